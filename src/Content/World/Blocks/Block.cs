namespace Kerbside.Content;

/// <summary>
/// A town block between street centre lines. <see cref="slab"/> is its raised pavement and ground, from kerb to
/// kerb; its corners are rounded where a junction's kerb curves round them.
/// </summary>
internal sealed record Block(string name, District district, BlockUse use, Rect cell, Rect slab, BlockCorners rounded)
{
    /// <summary>Sides of the slab that face a street, where buildings stand back behind the pavement.</summary>
    public required BlockSides streets { get; init; }
}

[Flags]
internal enum BlockCorners
{
    None = 0,
    SouthWest = 1,
    SouthEast = 2,
    NorthWest = 4,
    NorthEast = 8,
}

[Flags]
internal enum BlockSides
{
    None = 0,
    South = 1,
    North = 2,
    West = 4,
    East = 8,
}
