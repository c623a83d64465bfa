namespace Kerbside.Engine;

/// <summary>A sorting layer of the 2D drawing order as the catalogue names it.</summary>
public sealed class SortingLayerInfo(string name, int id)
{
    public string Name { get; } = name;

    public int Id { get; } = id;

    public override string ToString() => $"{Name} ({Id})";
}
