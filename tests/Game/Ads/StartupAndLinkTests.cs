/*
 * Checks what the game sets up around its ads: analytics at start-up, one-time version actions,
 * store and publisher links, the more-games tap and the skip-level reward. Results are read where
 * they end up, which is the stage's recorded events, the host's log, Preferences or the user data.
 * Each test opens its own AdStage, and most call the code under test directly, without a button or
 * a video in between.
 */
namespace Kerbside.Game.Tests.Ads;

public sealed class StartupAndLinkTests
{
    [Fact]
    public void Start_up_configures_analytics_with_the_user_id_setting_and_the_counted_events_reach_the_file()
    {
        using var stage = new AdStage();
        // Analytics is not ready at once, so the host runs well into start-up before the state and
        // the events are read.
        stage.host.Run(12);
        var sington = World.FindFirst<AnalyticsSington>()!;
        Assert.True(sington.analyticsInitialized);
        Assert.Equal(0, sington.dependencyStatus);
        Assert.Contains(stage.Events, l => l.Contains("\"kind\":\"user_id\""));
        Assert.Contains(stage.Events, l => l.Contains("\"session_timeout\"") && l.Contains("1800"));

        stage.LoadInterstitial();
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(Corvane.InterstitialAdPosition.GameComplete, false);
        stage.host.Step(2);
        // The event's name is the counter's text with underscores for spaces and the new count in
        // place of "{0}", so a first showing ends in "_1".
        Assert.Contains(stage.Events, l => l.Contains("GameComplete_interstitial_popup_times_1"));
    }

    [Fact]
    public void A_version_action_runs_once_and_one_that_throws_is_marked_done()
    {
        using var stage = new AdStage();
        var runs = 0;
        var ok = new AppVersionAction.VersionAction("1.0", "1", () => runs++);
        var bad = new AppVersionAction.VersionAction("1.0", "2", () => throw new InvalidOperationException("broken"));
        AppVersionAction.VersionAction.CheckAndInvoke([ok, bad]);
        // The second pass must run neither action. The one that throws is marked as done too, so
        // it is not tried again, and its exception goes to the log without reaching the caller.
        AppVersionAction.VersionAction.CheckAndInvoke([ok, bad]);
        Assert.Equal(1, runs);
        Assert.Equal(1, Preferences.GetInt(bad.prefsKey, 0));
        Assert.Contains(
            stage.host.LogLines,
            l => l.Contains("VersionAction (1.0:2) exception Invoke Addition Action : broken")
        );
        Assert.Contains(stage.host.LogLines, l => l.Contains("VersionAction (1.0:1) Has Been Invoke Addition Action"));
    }

    [Fact]
    public void Links_fall_back_to_the_store_form_of_the_game_and_the_publishers_name()
    {
        using var stage = new AdStage();
        Assert.StartsWith("market://details?id=", stage.Ads.GetGameMarketUrl());
        var publisher = stage.Ads.publisherInfos!;
        publisher.AndroidPublisherName = "Some Maker";
        // Without an ID the link is a search by name, with the space escaped as %20. Once an ID is
        // set it takes precedence, although the name is still there.
        Assert.Equal("market://search?q=pub:Some%20Maker", publisher.PublisherPageLink());
        publisher.AndroidPublisherID = "42";
        Assert.Equal("market://dev?id=42", publisher.PublisherPageLink());
    }

    [Fact]
    public void A_keyword_more_games_tap_is_counted_before_the_publisher_page_opens()
    {
        using var stage = new AdStage();
        stage.Ads.OpenMoreGames(false, MoreGameDialogType.SplashMoreGameList, "cover moregames");
        Assert.Equal(1, Preferences.GetInt("cover moregames tap times {0}", 0));
        Assert.Contains(stage.host.LogLines, l => l.Contains("Publisher Page:"));
    }

    [Fact]
    public void Skipping_the_last_level_goes_to_the_cover_and_stores_no_level()
    {
        using var stage = new AdStage();
        var user = Main.Sington().GetUserData();
        var last = 1;
        // Finds the last level by trying the keys upwards from 1 until one is missing, so the test
        // holds whatever number of levels the game has. It relies on the numbers having no gaps.
        while (GameDataExtensions.ExistKey(Main.GetLevelDataKey(last + 1)))
            last++;
        user.nowlevel = last;
        var skip = new SceneObject("Skip").Add<SkipLevelButton>();
        stage.host.Step();
        Assert.Equal(1, skip.transform.LocalScale.X);
        // The reward is reported directly, without playing a video. On the last level there is no
        // next one to store, so nowlevel stays put and the cover is loaded; from level 1 the same
        // call moves to 2.
        skip.OnRewardAdCompleted();
        Assert.Equal(last, user.nowlevel);
        Assert.Equal("Cover", Loading.loadName);

        user.nowlevel = 1;
        skip.OnRewardAdCompleted();
        Assert.Equal(2, user.nowlevel);
    }
}
