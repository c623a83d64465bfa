namespace Kerbside.Content;

/// <summary>
/// Which way a tile may turn for the way the road comes in, and where the road then leaves. Turns are yaw
/// degrees (positive turns right). The straight runs along its own z; the corner joins its south edge to its
/// east edge, a right turn going north, a left turn coming from the east.
/// </summary>
internal static class ExitTables
{
    static readonly Vector2 North = new(0, 1),
        South = new(0, -1),
        East = new(1, 0),
        West = new(-1, 0);

    public static MapData[] Straight() =>
        [
            Row(North, (0, North), (180, North)),
            Row(South, (0, South), (180, South)),
            Row(East, (90, East), (270, East)),
            Row(West, (90, West), (270, West)),
        ];

    public static MapData[] Corner() =>
        [
            Row(North, (0, East), (90, West)),
            Row(East, (90, South), (180, North)),
            Row(South, (180, West), (270, East)),
            Row(West, (270, North), (0, South)),
        ];

    static MapData Row(Vector2 entry, params (float turn, Vector2 exit)[] ways) =>
        new()
        {
            inMap = entry,
            outRotate = [.. ways.Select(w => w.turn)],
            outMap = [.. ways.Select(w => w.exit)],
        };
}
