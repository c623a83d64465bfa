namespace Kerbside.Workbench;

/// <summary>
/// The way between two places on the ground: along the level's country road where it has one, along the town's
/// roads where the world knows them, else straight across open ground.
/// </summary>
public static class Roads
{
    /// <summary>The generated road of the level being driven; set when the level starts.</summary>
    public static TileRoad? Country { get; set; }

    /// <summary>The corners of a drive from one point to another, both ends included.</summary>
    public static List<Vector2> Between(Vector2 from, Vector2 to) => Country?.Between(from, to) ?? [from, to];
}
