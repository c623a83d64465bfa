/*
 * Checks the message dialog and the unlock popup on a bare stage. Both are opened by a static
 * AddInfo that takes a target object and the names of methods to send to it. The nested Answers
 * component is put on that target and records which messages arrive and in what order. Each dialog
 * type keeps its current instance in a static sington, which the tests expect to be null once it
 * has closed.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class InfoWindowsCtrlTests
{
    [Fact]
    public void A_second_dialog_replaces_the_first_and_a_tip_shows_only_ok()
    {
        using var game = MenuGame.Stage();
        InfoWindowsCtrl.AddInfo(null, "first", "", false, "");
        var second = InfoWindowsCtrl.AddInfo(null, "second", "", true, "")!;
        game.Step();
        Assert.Single(World.FindAll<InfoWindowsCtrl>());
        Assert.Equal("second", second.info!.text);
        // Hidden buttons are scaled to 0 and shown ones to 1, so the scale is what has to be read
        // here.
        Assert.Equal(
            (1f, 0f, 0f),
            (second.ok!.transform.LocalScale.X, second.yes!.transform.LocalScale.X, second.no!.transform.LocalScale.X)
        );
    }

    [Fact]
    public void Yes_and_no_send_their_message_names_to_the_target_and_close()
    {
        using var game = MenuGame.Stage();
        var target = new SceneObject("Target");
        var answers = target.Add<Answers>();
        InfoWindowsCtrl.AddInfo(target, "Sure?", "Agreed", false, "Refused")!.OnYes();
        InfoWindowsCtrl.AddInfo(target, "Sure?", "Agreed", false, "Refused")!.OnNo();
        InfoWindowsCtrl.AddInfo(target, "Sure?", "", false, "")!.OnNo();
        game.Step();
        Assert.Equal(["yes", "no"], answers.heard);
        Assert.Null(InfoWindowsCtrl.sington);
        Assert.Empty(World.FindAll<InfoWindowsCtrl>());
    }

    [Fact]
    public void The_unlock_popup_pays_by_message_and_while_no_ad_is_ready_opens_the_tip_over_itself()
    {
        using var game = MenuGame.Stage();
        var target = new SceneObject("Target");
        var answers = target.Add<Answers>();
        var popup = WatchAdToUnlockItem.AddInfo(target, "Unlock?", "150", "Agreed", "Refused")!;
        Assert.Equal("150", popup.itembuyText!.text);
        popup.OnBuy();
        game.Step();
        Assert.Equal(["yes"], answers.heard);
        Assert.Null(WatchAdToUnlockItem.sington);

        popup = WatchAdToUnlockItem.AddInfo(target, "Unlock?", "150", "Agreed", "Refused")!;
        // The first call starts a video and leaves the popup open while it plays.
        popup.OnWatchAd();
        game.Step();
        // The video plays, so no second one is ready until it ends.
        popup.OnWatchAd();
        game.Step();
        Assert.True(popup.Exists());
        Assert.Equal("No Ad Available PLEASE CHECK YOUR INTERNET CONNECTION.", InfoWindowsCtrl.sington!.info!.text);
        // The run outlasts the rewarded video by half a second before it is closed. Closing it
        // sends the popup's second message, so the name passed as \"Refused\" is the one that
        // reports a watched ad.
        game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
        ((OfflineAdNetwork)Engine.Ads.Network).Close();
        game.Step(2);
        Assert.Equal(["yes", "no"], answers.heard);
        Assert.False(popup.Exists());
    }

    sealed class Answers : Component
    {
        /// <summary>
        /// Kept in order of arrival, so a message sent twice or too early shows up in the
        /// comparison.
        /// </summary>
        public List<string> heard = [];

        /// <summary>
        /// This method and the next are reached by the names passed to AddInfo. Renaming one
        /// without changing those strings would break the link without a compile error.
        /// </summary>
        public void Agreed() => heard.Add("yes");

        public void Refused() => heard.Add("no");
    }
}
