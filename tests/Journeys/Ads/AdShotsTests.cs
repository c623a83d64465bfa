/*
 * Draws the offline banner and the rewarded card in an offscreen renderer and saves a picture of
 * each for a person to look at. The checks cover only that the banner is up and that the host
 * recorded no failures, not how the pictures look. The renderer is started before the game and
 * captured after each wait.
 */
using Kerbside.Desktop;

namespace Kerbside.Journeys.Ads;

/// <summary>Pictures of the offline ads: the rewarded card with its countdown, and the banner strip in a menu.</summary>
public sealed class AdShotsTests
{
    [Fact]
    public void The_tip_card_and_the_banner_strip_are_drawn()
    {
        var folder =
            Environment.GetEnvironmentVariable("KERBSIDE_SHOTS")
            ?? Path.Combine(Path.GetTempPath(), "kerbside-ad-shots");
        Directory.CreateDirectory(folder);
        using var renderer = OffscreenRenderer.TryStart(1280, 720, out var problem);
        if (renderer is null)
        {
            // With no renderer the test fails with the reason if CI is set to a non-empty value.
            // Elsewhere it returns early and passes without any pictures.
            Assert.True(Environment.GetEnvironmentVariable("CI") is not { Length: > 0 }, problem);
            return;
        }
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        var menu = new SceneObject("MenuBanner").Add<SDKBannerAdComponent>();
        game.Run(1.5);
        Assert.True(((OfflineAdNetwork)Engine.Ads.Network).BannerOnScreen);
        Save(renderer, folder, "banner");
        player.Click("Play");

        var target = new SceneObject("Target").Add<SDKComponent>();
        SDKManager.Instance()!.WatchRewardAd(target);
        game.Run(1.2);
        // Captured before CloseAd is clicked, while the card is still up.
        Save(renderer, folder, "rewarded");
        player.Click("CloseAd");
        SceneObject.Destroy(menu.sceneObject);
        Assert.Empty(game.Failures);
    }

    /// <summary>
    /// The name "banner" becomes ad-banner.png. A picture from an earlier run is overwritten.
    /// </summary>
    static void Save(OffscreenRenderer renderer, string folder, string screen) =>
        File.WriteAllBytes(Path.Combine(folder, $"ad-{screen}.png"), ImageCodec.EncodePng(renderer.Capture()));
}
