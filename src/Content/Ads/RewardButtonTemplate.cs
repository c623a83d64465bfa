namespace Kerbside.Content;

/// <summary>The rewarded-ad button for the windows that offer one: a play icon while an ad is ready, a dimmed one else.</summary>
public static class RewardButtonTemplate
{
    public const string Path = "Ads/RewardButton";

    public static void Build(SceneObject root)
    {
        var canvas = Kit.Canvas("Canvas", 60, root.transform);
        var ad = root.Add<RewardWatchAdButton>();
        var button = Kit.Button(
            canvas.transform,
            "WatchAd",
            "Watch ad",
            new Vector2(0.5f, 0),
            new Vector2(0, 120),
            new Vector2(220, 56),
            ad.OnClickWatchVideo,
            Kit.Look.Success,
            "play"
        );
        ad.adStateAvailableText = Kit.Label(
            button.transform,
            "Ready",
            "Ad ready",
            12,
            new Vector2(0.5f, 0),
            new Vector2(0, -12),
            new Vector2(200, 16),
            color: Palette.Teal
        ).sceneObject;
        ad.adStateNoAvailableText = Kit.Label(
            button.transform,
            "NotReady",
            "No ad right now",
            12,
            new Vector2(0.5f, 0),
            new Vector2(0, -12),
            new Vector2(200, 16),
            color: Palette.TextDim
        ).sceneObject;
    }
}
