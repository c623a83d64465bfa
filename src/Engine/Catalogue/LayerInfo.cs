namespace Kerbside.Engine;

/// <summary>A named layer as the catalogue names it.</summary>
public sealed class LayerInfo(string name, int number)
{
    public string Name { get; } = name;

    public int Number { get; } = number;

    /// <summary>The layer's bit: 1 shifted left by its number.</summary>
    public int Mask { get; } = 1 << number;

    public override string ToString() => $"{Name} ({Number})";
}
