/*
 * Pairs a banner position with a banner type. The ad wrapper remembers the last requested pair and
 * compares new requests with it to decide whether a loaded banner can be reused.
 */
using Corvane;

namespace Kerbside.Game;

/// <summary>Where the network banner sits and how large it is.</summary>
public sealed class BannerShowOptions
{
    public AdBannerPosition Position = AdBannerPosition.TOP;
    public PromotBannerType Size = PromotBannerType.SmartBanner;

    public BannerShowOptions() { }

    public BannerShowOptions(AdBannerPosition position, PromotBannerType size)
    {
        Position = position;
        Size = size;
    }

    public AdBannerSize GetBannerSize() => Size == PromotBannerType.Banner ? AdBannerSize.Standard : AdBannerSize.Smart;

    /// <summary>
    /// Compares field values, so two separate instances can match; null never does.
    /// </summary>
    public bool SameAs(BannerShowOptions? other) =>
        other is not null && other.Position == Position && other.Size == Size;
}

/// <summary>The network's banner positions.</summary>
public enum AdBannerPosition
{
    /// <summary>
    /// The number is cast straight to AdBannerPlace when a banner loads, so it must agree with that
    /// enum.
    /// </summary>
    TOP = 1,
    BOTTOM = 2,
}
