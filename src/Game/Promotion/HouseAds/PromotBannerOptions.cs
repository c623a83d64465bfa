/*
 * Names the sizes and screen edges that PromotBanner matches its layout against, and pairs one of
 * each as the options for showing it.
 */
namespace Corvane;

public enum PromotBannerType
{
    SmartBanner = 0,
    Banner = 1,
}

public enum PromotBannerPosition
{
    Top = 0,
    Botton = 1,
}

/// <summary>Where the house banner sits and how large it is.</summary>
public sealed class PromotBannerShowOptions
{
    public PromotBannerPosition Position = PromotBannerPosition.Top;
    /// <summary>
    /// Differs from PromotBanner.nowType, which starts as SmartBanner.
    /// </summary>
    public PromotBannerType Size = PromotBannerType.Banner;

    public PromotBannerShowOptions() { }

    public PromotBannerShowOptions(PromotBannerPosition targetPosition, PromotBannerType targetSize)
    {
        Position = targetPosition;
        Size = targetSize;
    }
}
