namespace Kerbside.Content;

/// <summary>What stands on top of an office tower.</summary>
internal enum TowerCrown
{
    /// <summary>A flat roof with the lift house and plant on it.</summary>
    Plant,

    /// <summary>Two shrinking boxes, the top one ringed by a band that glows at night.</summary>
    Stepped,

    /// <summary>A slim mast with a warning light.</summary>
    Spire,

    /// <summary>A metal pyramid.</summary>
    Pyramid,
}

/// <summary>
/// One kind of office tower: how many floors it has (from <see cref="floors"/>, up to <see cref="spread"/> more), in
/// how many tiers, each stepped back by <see cref="setback"/> metres on every side; the spacing of its mullions; its
/// crown; its glass and how much of a storey the glass takes.
/// </summary>
internal sealed record TowerStyle(
    int floors,
    int spread,
    int tiers,
    float setback,
    float mullionPitch,
    TowerCrown crown,
    Color glass,
    float band
);

/// <summary>Uptown's towers, one picked by each building's seed.</summary>
internal static class TowerStyles
{
    public static readonly TowerStyle[] All =
    [
        new(7, 5, 1, 0, 2.6f, TowerCrown.Plant, Color.Hex("#5F8FB4"), 0.6f),
        new(14, 10, 3, 2.4f, 3.0f, TowerCrown.Stepped, Color.Hex("#4C7C9E"), 0.7f),
        new(18, 10, 2, 3.2f, 2.2f, TowerCrown.Spire, Color.Hex("#6B9CB8"), 0.78f),
        new(10, 7, 2, 2.0f, 3.6f, TowerCrown.Pyramid, Color.Hex("#55798F"), 0.55f),
        new(9, 6, 2, 1.6f, 2.8f, TowerCrown.Plant, Color.Hex("#6F8FA0"), 0.5f),
    ];
}
