/*
 * Gives layer numbers their names and turns layers into bit masks, where layer n is bit n. Mask
 * looks up each name through NameToLayer and joins the bits; InMask tests one bit.
 */
namespace Kerbside.Engine;

/// <summary>The named layers, those the game puts objects on or casts against; the other numbers are unnamed.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Vehicle = 8;
    public const int Wheel = 9;
    public const int Ground = 10;
    public const int Item = 12;
    public const int SmallItem = 14;
    public const int Build = 15;
    public const int Goods = 16;
    public const int CarCreatTrigger = 17;
    public const int NpcCar = 18;
    public const int Tree = 19;

    /// <summary>Every layer, as a mask: bits 0 to 30.</summary>
    public const int Everything = int.MaxValue;

    /// <summary>
    /// A new constant needs a row here too, or lookup by name misses it. Matching is exact and
    /// case-sensitive: "Ignore Raycast" has a space.
    /// </summary>
    static readonly (string name, int number)[] named =
    [
        ("Default", Default),
        ("Ignore Raycast", IgnoreRaycast),
        ("Water", Water),
        ("UI", UI),
        ("Vehicle", Vehicle),
        ("Wheel", Wheel),
        ("Ground", Ground),
        ("Item", Item),
        ("SmallItem", SmallItem),
        ("Build", Build),
        ("Goods", Goods),
        ("CarCreatTrigger", CarCreatTrigger),
        ("NpcCar", NpcCar),
        ("Tree", Tree),
    ];

    public static IReadOnlyList<(string name, int number)> Named => named;

    /// <summary>The number of a named layer, or -1.</summary>
    public static int NameToLayer(string name)
    {
        foreach (var (layerName, number) in named)
            if (layerName == name)
                return number;
        return -1;
    }

    /// <summary>
    /// Unknown names are skipped, because shifting by -1 would set bit 31. "Water" and "UI" give 16
    /// | 32 = 48; no names give 0.
    /// </summary>
    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
            if (NameToLayer(name) is >= 0 and var number)
                mask |= 1 << number;
        return mask;
    }

    /// <summary>
    /// C# uses the low five bits of the shift count, so layer must be 0 to 31; layer 31 is not in
    /// Everything.
    /// </summary>
    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
