/*
 * Follows a rewarded video from the request to the payment, and the waiting time that limits how
 * often it can be repeated. WatchRewardAd remembers a target, the network plays for
 * OfflineAdNetwork.RewardedSeconds, and the target's OnRewardAdCompleted then pays.
 * WatchAdGetReward and ShopWacthAd both keep their limit in Preferences, under CanWatch and
 * CanWatchTimes, so it is stored outside the components. Time passes only through host.Run, in
 * seconds, and host.Step, in frames, which lets a test cross a ten-minute wait at once.
 */
namespace Kerbside.Game.Tests.Ads;

public sealed class RewardTests
{
    [Fact]
    public void A_video_watched_to_the_end_pays_once_and_one_closed_early_pays_nothing()
    {
        using var stage = new AdStage();
        var target = new SceneObject("Target").Add<Counted>();
        Assert.True(stage.Ads.IsRewardAdReady());

        stage.WatchToTheEnd(target);
        Assert.Equal(1, target.rewards);
        // A second reward report for the same video finds nothing pending.
        MediationAdsManagers.Instance()!.CompleteRewardVideo();
        Assert.Equal(1, target.rewards);

        stage.Ads.WatchRewardAd(target);
        // Two seconds is short of the full video. The longer run after closing gives a late
        // payment time to turn up before the count is read again.
        stage.host.Run(2);
        AdStage.Network.Close();
        stage.host.Run(6);
        Assert.Equal(1, target.rewards);
        Assert.Empty(stage.host.Failures);
    }

    [Fact]
    public void A_target_destroyed_before_the_reward_gets_nothing_and_the_error_is_logged()
    {
        using var stage = new AdStage();
        var target = new SceneObject("Target").Add<Counted>();
        stage.Ads.WatchRewardAd(target);
        stage.host.Step(2);
        // The target disappears while the video is playing, so the loss is noticed only when the
        // reward is due. The extra 0.2 seconds below carry the run past that moment.
        SceneObject.Destroy(target.sceneObject);
        stage.host.Run(OfflineAdNetwork.RewardedSeconds + 0.2);
        Assert.Contains(stage.host.LogLines, l => l.Contains("Null Error rewardResultMessTarget"));
    }

    [Fact]
    public void With_the_servers_reward_switch_off_no_video_starts()
    {
        using var stage = new AdStage();
        AdStage.Promotion.PromotFlag.enable_cash_ad_rewardedvideo = "false";
        var target = new SceneObject("Target").Add<Counted>();
        stage.Ads.WatchRewardAd(target);
        stage.host.Run(1);
        Assert.Equal(AdShowing.None, AdStage.Network.Showing);
        Assert.Contains(stage.host.LogLines, l => l.Contains("ignore WatchRewardAd"));
    }

    [Fact]
    public void A_tap_while_no_video_is_ready_brings_a_tip_whose_OK_closes_it_with_or_without_the_menus_dialog()
    {
        using var stage = new AdStage();
        // Switching rewarded videos off is what makes none ready, so a tap leads to the tip and
        // not to a video.
        AdStage.Promotion.PromotFlag.enable_cash_ad_rewardedvideo = "false";
        var button = new SceneObject("Skip").Add<RewardWatchAdButton>();
        stage.host.Step(2);

        // Without the menus' dialog the message box stands in, and its OK still closes it.
        button.OnClickWatchVideo();
        stage.host.Step();
        var box = MessageBox.Instance()!;
        Assert.Equal("Please check your internet connection", box.messageText!.text);
        box.okButton!.onClick.Invoke();
        stage.host.Step();
        Assert.False(box.Exists());

        // From here the menus' dialog can be made, so the same tap brings up InfoWindowsCtrl in
        // place of the message box.
        MenuTemplates.Ensure();
        button.OnClickWatchVideo();
        stage.host.Step();
        var dialog = InfoWindowsCtrl.sington!;
        Assert.Equal("Please check your internet connection", dialog.info!.text);
        Assert.Equal(1f, dialog.ok!.transform.LocalScale.X);
        dialog.OnNo();
        stage.host.Step();
        // The static reference must be cleared along with the dialog, or later code would go on
        // finding a closed one.
        Assert.Null(InfoWindowsCtrl.sington);
        Assert.Empty(stage.host.Failures);
    }

    [Fact]
    public void The_cooldown_button_pays_three_times_then_waits_ten_minutes_and_comes_back()
    {
        using var stage = new AdStage();
        var (button, watch, wait, label) = CooldownButton();
        var paid = 0;
        button.OnReward.AddListener(() => paid++);
        stage.host.Step(2);
        Assert.True(watch.Active);

        // The reward is paid once the video has run its length, before the ad is closed. Closing
        // it and stepping then lets the next round start with nothing on screen.
        for (var i = 0; i < 3; i++)
        {
            stage.Ads.WatchRewardAd(button);
            stage.host.Run(OfflineAdNetwork.RewardedSeconds + 0.2);
            AdStage.Network.Close();
            stage.host.Step(2);
        }
        Assert.Equal(3, paid);
        Assert.True(wait.Active);
        Assert.False(watch.Active);
        // The fallback is the opposite of the expected value, so a key that was never written
        // fails the check. The reads of CanWatch further down follow the same rule.
        Assert.Equal(0, Preferences.GetInt("CanWatch", 1));

        stage.host.Run(1);
        // About a second into the wait the label shows nine minutes and fifty-odd seconds. Only
        // the start is compared, so a few frames more or less do not matter.
        Assert.StartsWith("09:5", label.text);
        stage.host.Run(600);
        Assert.True(watch.Active);
        Assert.Equal(1, Preferences.GetInt("CanWatch", 0));
    }

    [Fact]
    public void Two_reward_reports_in_quick_succession_pay_once()
    {
        using var stage = new AdStage();
        var (button, _, _, _) = CooldownButton();
        var paid = 0;
        button.OnReward.AddListener(() => paid++);
        stage.host.Step(2);
        button.OnRewardAdCompleted();
        // No step lies between the two reports, so the second comes at the same moment and must
        // neither pay nor raise the stored count.
        button.OnRewardAdCompleted();
        Assert.Equal(1, paid);
        Assert.Equal(1, Preferences.GetInt("CanWatchTimes", 0));
    }

    [Theory]
    [InlineData("not a number")]
    [InlineData("")]
    public void A_wait_whose_end_cannot_be_read_counts_as_over(string stored)
    {
        using var stage = new AdStage();
        // The unfinished wait is stored before the button is built, so the button starts up inside
        // it. An end time that cannot be read must release the player, or the wait would never
        // finish.
        Preferences.SetInt("CanWatch", 0);
        Preferences.SetString("LastReTime", stored);
        var (_, watch, wait, _) = CooldownButton();
        stage.host.Step(3);
        Assert.True(watch.Active);
        Assert.False(wait.Active);
        Assert.Equal(1, Preferences.GetInt("CanWatch", 0));
    }

    [Fact]
    public void A_wait_begun_just_before_New_Year_ends_ten_minutes_later()
    {
        // The clock starts five minutes before the year turns, so the ten-minute wait ends in the
        // new year.
        using var stage = new AdStage(new DateTime(2026, 12, 31, 23, 55, 0));
        var (button, watch, wait, _) = CooldownButton();
        // One reward is now enough to start the wait, in place of three.
        button.watchTimes = 1;
        stage.host.Step(2);
        button.OnRewardAdCompleted();
        // 300 seconds reach midnight with half the wait left. The 301 that follow make 601 in all,
        // just past the 600 of the wait. Comparing times without the year would go wrong in
        // between.
        stage.host.Run(300);
        Assert.True(wait.Active, "the wait ended when the year turned");
        stage.host.Run(301);
        Assert.True(watch.Active);
    }

    [Fact]
    public void The_shops_coin_offer_pays_a_thousand_a_video_shows_the_wait_after_each_and_waits_ten_minutes_after_three()
    {
        using var stage = new AdStage();
        var panels = new[] { ShopWacthAd.WatchPanel, ShopWacthAd.NoAdPanel, ShopWacthAd.WaitPanel }.ToDictionary(
            name => name,
            name => new SceneObject(name).Add<UITween>(t => t.tweenName = name)
        );
        // Joins the names of all panels on show, so being equal to a single name also proves that
        // the other two are hidden.
        string Shown() => string.Join(",", panels.Where(p => p.Value.isShow).Select(p => p.Key));
        var minutes = new SceneObject("Minutes").Add<Text>();
        var offer = new SceneObject("Coins for an ad").Add<ShopWacthAd>(s => s.text = minutes);
        var money = Main.Sington().GetUserData().money;
        stage.host.Step(2);
        Assert.Equal(ShopWacthAd.WatchPanel, Shown());

        for (var i = 1; i <= 3; i++)
        {
            stage.WatchToTheEnd(offer);
            Assert.Equal(money + 1000 * i, Main.Sington().GetUserData().money);
            // The wait panel shows after a reward until the next video is ready, or until the wait is over.
            Assert.Equal(i < 3 ? ShopWacthAd.WatchPanel : ShopWacthAd.WaitPanel, Shown());
        }
        Assert.Equal(0, Preferences.GetInt("CanWatch", 1));
        stage.host.Run(1);
        // A little under ten minutes are left and the text still reads 10, so a minute that has
        // begun counts as a whole one.
        Assert.Equal("10", minutes.text);
        stage.host.Run(600);
        Assert.Equal(ShopWacthAd.WatchPanel, Shown());
        Assert.Equal(1, Preferences.GetInt("CanWatch", 0));

        // Without a video to watch, the offer says so and pays nothing.
        AdStage.Promotion.PromotFlag.enable_cash_ad_rewardedvideo = "false";
        // A new offer is added after the switch goes off, so it meets the missing video from its
        // first step.
        var later = new SceneObject("Coins for an ad, later").Add<ShopWacthAd>();
        stage.host.Step(2);
        Assert.Equal(ShopWacthAd.NoAdPanel, Shown());
        later.OnWatchVideo();
        stage.host.Run(OfflineAdNetwork.RewardedSeconds + 1);
        // The balance stays at the three rewards paid earlier, although the run is longer than a
        // whole video.
        Assert.Equal(money + 3000, Main.Sington().GetUserData().money);
        Assert.Empty(stage.host.Failures);
    }

    /// <summary>
    /// Builds the button with everything it refers to and returns the scene objects, whose Active
    /// the tests read. The host must be stepped before those states mean anything, and any stored
    /// wait has to be in Preferences before the button first steps.
    /// </summary>
    static (WatchAdGetReward button, SceneObject watch, SceneObject wait, Text label) CooldownButton()
    {
        var root = new SceneObject("Cooldown");
        var watch = new SceneObject("Watch", root.transform).Add<Button>();
        var waiting = new SceneObject("Wait", root.transform);
        var noAd = new SceneObject("NoAd", root.transform).Add<Button>();
        var label = new SceneObject("Label", waiting.transform).Add<Text>();
        // The component sits on the root, above the objects it switches, so hiding one of them
        // does not make the component itself inactive.
        var button = root.Add<WatchAdGetReward>(b =>
        {
            b.watchAdButton = watch;
            b.waitAdButton = waiting.Add<Button>();
            b.noAdButton = noAd;
            b.text = label;
        });
        return (button, watch.sceneObject, waiting, label);
    }
}
