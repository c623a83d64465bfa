/*
 * Checks the scene objects through which a player meets ads and links: the house-ad panel, the
 * interstitial state button, the social and store buttons and the shop's coin offer. Each test
 * opens an AdStage, builds the few objects a component refers to, and steps the host so that the
 * component can set their visibility. The assertions then read Active on those objects, or isShow
 * and isHide on the tweens, along with any counters and money the action changed.
 */
namespace Kerbside.Game.Tests.Ads;

public sealed class PanelAndButtonTests
{
    [Fact]
    public void The_house_ad_panel_with_its_defaults_sends_the_player_to_the_more_games_request_and_stays_shut()
    {
        using var stage = new AdStage();
        var root = new SceneObject("Items");
        // The root is handed over in the callback of Add, and one step later the panel has shut it
        // without being asked.
        var panel = new SceneObject("HouseAdPanel").Add<InterstitalHouseAdPanel>(p => p.itemRoot = root);
        stage.host.Step();
        Assert.False(root.Active);

        InterstitalHouseAdPanel.Show("pause", null, true, false);
        Assert.False(root.Active);
        // The tap is counted under the name passed to Show even though the panel did not open.
        Assert.Equal(1, Preferences.GetInt("pause tap times {0}", 0));

        var noReady = new SceneObject("NoReady");
        // The item is switched off first, so finding it active afterwards proves that Show turned
        // it on.
        noReady.SetActive(false);
        panel.newGameNoReadyItems = [noReady];
        InterstitalHouseAdPanel.Show("", null, false, false);
        Assert.True(root.Active);
        Assert.True(noReady.Active);
    }

    [Fact]
    public void A_panel_asked_for_with_none_in_the_scene_only_logs()
    {
        using var stage = new AdStage();
        // Show is static and has to find a panel itself. With none there it must return after
        // logging, because an exception would end the test here.
        InterstitalHouseAdPanel.Show("x", null, false, false);
        Assert.Contains(stage.host.LogLines, l => l.StartsWith("Error: Null InterstitalHouseAdPanel"));
    }

    [Fact]
    public void The_interstitial_state_button_shows_its_available_look_once_the_network_one_has_loaded()
    {
        using var stage = new AdStage();
        var available = new SceneObject("Available");
        var none = new SceneObject("None");
        new SceneObject("State").Add<InterstitialAdStateButton>(b =>
        {
            // With detection off and the kind fixed, the look depends on the network interstitial
            // alone, which is not loaded until LoadInterstitial below.
            b.autoDetectAdStateAndChangeType = false;
            b.adType = SDKManager.InterstitialAdsType.InterstitialAd;
            b.availableStateItems = [available];
            b.noAvailableStateItems = [none];
        });
        stage.host.Step(2);
        Assert.False(available.Active);
        Assert.True(none.Active);
        stage.LoadInterstitial();
        stage.host.Step();
        Assert.True(available.Active);
        Assert.False(none.Active);
    }

    [Fact]
    public void Social_and_store_buttons_whose_link_is_not_set_are_hidden()
    {
        using var stage = new AdStage();
        // Only this link is filled in, so the Twitter button is the one of the three that stays
        // visible after the step.
        stage.Ads.publisherInfos!.twitterWebsiteLink = "https://example.org/maker";
        var facebook = new SceneObject("Facebook").Add<FaceBookButton>();
        var twitter = new SceneObject("Twitter").Add<TwitterButton>();
        var app = new SceneObject("App").Add<OpenApp>();
        stage.host.Step();
        Assert.False(facebook.sceneObject.Active);
        Assert.True(twitter.sceneObject.Active);
        Assert.False(app.sceneObject.Active);
        // A link already in the market form comes back unchanged.
        Assert.Equal("market://details?id=x", OpenApp.StoreForm("market://details?id=x"));
    }

    [Fact]
    public void The_shop_pays_its_coins_for_each_reward()
    {
        using var stage = new AdStage();
        // The shop's panels are the plain named tweens, switched at once.
        var panels = new[] { "WatchAd", "NoAdToWatch", "Wait" }.ToDictionary(
            n => n,
            n => new SceneObject(n).Add<UITween>(t => t.tweenName = n)
        );
        stage.host.Step();
        var shop = new SceneObject("Shop").Add<ShopWacthAd>();
        stage.host.Step();
        Assert.True(panels["WatchAd"].isShow);
        Assert.True(panels["Wait"].isHide);
        // The balance is read before the video, so the check rests on the 1000 coins added and not
        // on what a new user starts with.
        var before = Main.Sington().GetUserData().money;
        stage.WatchToTheEnd(shop);
        Assert.Equal(before + 1000, Main.Sington().GetUserData().money);
        // One reward raises the stored count to 1, short of the three that start the wait.
        Assert.Equal(1, Preferences.GetInt("CanWatchTimes", 0));
        // No wait after one reward: once the next ad is ready, the watch panel is back.
        Assert.True(panels["WatchAd"].isShow);
        Assert.True(panels["Wait"].isHide);
    }
}
