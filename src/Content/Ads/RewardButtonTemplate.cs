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
        // Both notes stand in the same place under the button; the ad's state shows one of them.
        SceneObject Note(string name, string text, Color colour) =>
            Kit.Label(
                button.transform,
                name,
                text,
                12,
                new Vector2(0.5f, 0),
                new Vector2(0, -12),
                new Vector2(200, 16),
                color: colour
            ).sceneObject;
        ad.adStateAvailableText = Note("Ready", "Ad ready", Palette.Teal);
        ad.adStateNoAvailableText = Note("NotReady", "No ad right now", Palette.TextDim);
    }
}
