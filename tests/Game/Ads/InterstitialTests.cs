/*
 * Runs interstitial requests from the SDKManager calls through to the ad network. Most tests build
 * a fresh AdStage, load an interstitial, ask for it, step the host and only then read two results:
 * what AdStage.Network is showing, and the popup counter in Preferences. The two are checked apart
 * because they can differ: a request may be counted though nothing shows, or show without being
 * counted. The last two tests need no loaded ad, since one calls the house-ad draw directly and
 * the other adds a second SDKManager to the scene.
 */
using Corvane;
using Kind = Kerbside.Game.SDKManager.InterstitialAdsType;

namespace Kerbside.Game.Tests.Ads;

public sealed class InterstitialTests
{
    [Theory]
    [InlineData(InterstitialAdPosition.SplashScreen)]
    [InlineData(InterstitialAdPosition.GamePlay)]
    [InlineData(InterstitialAdPosition.GamePause)]
    [InlineData(InterstitialAdPosition.GameComplete)]
    [InlineData(InterstitialAdPosition.GameFail)]
    [InlineData(InterstitialAdPosition.ExitDialog)]
    public void A_loaded_interstitial_shows_at_each_placement_and_is_counted_under_its_name(
        InterstitialAdPosition placement
    )
    {
        using var stage = new AdStage();
        stage.LoadInterstitial();
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(placement, false);
        stage.host.Step(2);
        Assert.Equal(AdShowing.Interstitial, AdStage.Network.Showing);
        Assert.True(Engine.Ads.CoversGame);
        // The counter's key is the placement's enum name joined to a fixed text whose "{0}" stays
        // in the key unfilled, for example "GamePlay_interstitial popup times {0}".
        Assert.Equal(1, Preferences.GetInt(placement + "_interstitial popup times {0}", 0));

        AdStage.Network.Close();
        stage.host.Step(3);
        Assert.Equal(AdShowing.None, AdStage.Network.Showing);
        // Closing asks for the next one at once; it takes its three minutes.
        Assert.False(AdStage.Network.IsInterstitialReady);
        Assert.Empty(stage.host.Failures);
    }

    [Fact]
    public void A_placement_the_server_refuses_shows_nothing_and_counts_nothing()
    {
        using var stage = new AdStage();
        stage.LoadInterstitial();
        var flag = AdStage.Promotion.PromotFlag;
        flag.ExplainedValueFlag = true;
        // The text and the list carry the same single value. With it GamePause is turned down and
        // GamePlay goes through, so the two halves of the test differ only in the placement asked
        // for.
        flag.enable_interstitial_pos = "2";
        flag.enable_interstitial_posList = [2];
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePause, false);
        stage.host.Step(2);
        Assert.Equal(AdShowing.None, AdStage.Network.Showing);
        Assert.Equal(0, Preferences.GetInt("GamePause_interstitial popup times {0}", 0));

        // Nothing is loaded again in between, so this also proves that the refused request did not
        // use up the interstitial that was ready.
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePlay, false);
        stage.host.Step(2);
        Assert.Equal(AdShowing.Interstitial, AdStage.Network.Showing);
    }

    [Fact]
    public void With_the_stored_switch_off_the_placement_is_counted_but_nothing_shows_even_after_a_restart()
    {
        using var stage = new AdStage();
        stage.Ads.CloseInterstitialAllTheTime();
        // The switch is read back only after a restart, which proves that it was stored and not
        // just held in memory. The interstitial is loaded after that, so an empty network is not
        // the reason nothing shows.
        stage.Restart();
        Assert.False(stage.Ads.isInterstitialOpen);
        stage.LoadInterstitial();
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameComplete, false);
        stage.host.Step(2);
        Assert.Equal(AdShowing.None, AdStage.Network.Showing);
        // The stored switch acts after the count, so the counter reads 1 here, while a placement
        // refused by the server leaves it at 0.
        Assert.Equal(1, Preferences.GetInt("GameComplete_interstitial popup times {0}", 0));
    }

    [Fact]
    public void The_servers_network_switch_keeps_a_loaded_interstitial_off_screen()
    {
        using var stage = new AdStage();
        stage.LoadInterstitial();
        AdStage.Promotion.PromotFlag.enable_cash_ad_interstitial = "false";
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameFail, false);
        // The second request names an ad kind instead of a placement, so the server's switch is
        // tried on both routes to the network.
        stage.Ads.ShowInterstitialAds(Kind.InterstitialAd, false);
        stage.host.Step(2);
        Assert.Equal(AdShowing.None, AdStage.Network.Showing);
        Assert.Equal(0, Preferences.GetInt("GameFail_interstitial popup times {0}", 0));
    }

    [Fact]
    public void An_empty_analytics_name_counts_nothing_but_still_shows()
    {
        using var stage = new AdStage();
        stage.LoadInterstitial();
        SDKManager.ShowInterstitialAdWithoutAdPosition(false, "");
        stage.host.Step(2);
        Assert.Equal(AdShowing.Interstitial, AdStage.Network.Showing);
        // An empty name would give a key that starts with the underscore, so that is the key which
        // must still read 0.
        Assert.Equal(0, Preferences.GetInt("_interstitial popup times {0}", 0));
    }

    /// <summary>
    /// With both kinds on, the draw splits between 50 and 51: up to 50 gives the full-screen kind,
    /// above it the ordinary one. With only the full-screen kind on, r has no say, as the row with
    /// 99 shows. Without it the ordinary kind results, even when both are off.
    /// </summary>
    [Theory]
    [InlineData(true, true, 50, Kind.FullScreenInterstitialHouseAd)]
    [InlineData(true, true, 51, Kind.InterstitialHouseAd)]
    [InlineData(false, true, 99, Kind.FullScreenInterstitialHouseAd)]
    [InlineData(true, false, 0, Kind.InterstitialHouseAd)]
    [InlineData(false, false, 0, Kind.InterstitialHouseAd)]
    public void The_draw_between_the_house_kinds(bool house, bool fullScreen, int r, Kind expected)
    {
        // The kind starts as InterstitialHouseAd, so only the rows that expect the full-screen
        // kind need the call to change it.
        var kind = Kind.InterstitialHouseAd;
        SDKManager.PickHouseAdType(ref kind, house, fullScreen, r);
        Assert.Equal(expected, kind);
    }

    [Fact]
    public void A_second_facade_brought_by_a_scene_destroys_itself()
    {
        using var stage = new AdStage();
        var second = new SceneObject("Another").Add<SDKManager>();
        // No step is taken before this check: the duplicate must be gone by the time Add returns,
        // with the first instance still in charge and no second ads manager left behind.
        Assert.False(second.Exists());
        Assert.Same(stage.Ads, SDKManager.Instance());
        Assert.Single(World.FindAll<MediationAdsManagers>());
    }
}
