namespace Kerbside.Engine;

/// <summary>A build scene as the catalogue names it.</summary>
public sealed class SceneInfo(string name, int buildIndex)
{
    public string Name { get; } = name;

    public int BuildIndex { get; } = buildIndex;

    public override string ToString() => $"{Name} ({BuildIndex})";
}
