namespace Kerbside.Engine;

/// <summary>A named input axis as the catalogue names it.</summary>
public sealed class InputAxis(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
