namespace Kerbside.Engine;

public enum AdBannerSize
{
    /// <summary>Stretches across the screen's width.</summary>
    Smart,

    /// <summary>The standard 320 by 50 strip.</summary>
    Standard,
}

public enum AdBannerPlace
{
    Top = 1,
    Bottom = 2,
}

/// <summary>What an ad on screen is, for the view that draws it.</summary>
public enum AdShowing
{
    None,
    Interstitial,
    Rewarded,
}
