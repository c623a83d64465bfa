namespace Kerbside.Game;

/// <summary>One row of a road tile's exit table: for the way the road comes in, the turns it may take and where it then leaves.</summary>
public sealed class MapData
{
    /// <summary>The direction of travel as the road enters.</summary>
    public Vector2 inMap;

    /// <summary>Turns of the tile about the vertical axis, in degrees.</summary>
    public float[] outRotate = [];

    /// <summary>The way out that goes with each turn, in the same order.</summary>
    public Vector2[] outMap = [];
}
