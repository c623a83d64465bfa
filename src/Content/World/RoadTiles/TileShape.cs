namespace Kerbside.Content;

/// <summary>The road through a tile, as a centre line in the tile's own space (its middle at the origin, 130 m a side).</summary>
internal enum TileShape
{
    Straight,
    Corner,
    Winding,
    Start,
    End,
}

internal static class TilePaths
{
    public const float Half = RoadMapCreator.TileSize / 2;

    /// <summary>Points along the centre line, from where the road enters to where it leaves or ends.</summary>
    public static List<Vector3> Of(TileShape shape)
    {
        var points = new List<Vector3>();
        const int steps = 26;
        for (var i = 0; i <= steps; i++)
        {
            var s = i / (float)steps;
            points.Add(
                shape switch
                {
                    // A quarter circle from the south edge to the east edge.
                    TileShape.Corner => new Vector3(
                        Half - Half * MathF.Cos(s * MathF.PI / 2),
                        0,
                        -Half + Half * MathF.Sin(s * MathF.PI / 2)
                    ),
                    // Out to one side and back across to the other, level with the neighbours at both edges.
                    TileShape.Winding => new Vector3(
                        15 * MathF.Pow(MathF.Sin(MathF.PI * s), 2) * MathF.Cos(MathF.PI * s) * 2.6f,
                        0,
                        -Half + s * Half * 2
                    ),
                    TileShape.Start => new Vector3(0, 0, -36 + s * (Half + 36)),
                    TileShape.End => new Vector3(0, 0, Half - s * (Half - 12)),
                    _ => new Vector3(0, 0, -Half + s * Half * 2),
                }
            );
        }
        return points;
    }
}
