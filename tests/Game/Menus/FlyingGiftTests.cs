/*
 * Checks the gift that flies past in the menu and the dialog that offers it. FlyRewardControl
 * waits, shows the gift and lets FlyFollowSpline carry it along a path; the follower's end event
 * closes the show and the wait begins anew. The dialog holds game time still while it is open and
 * runs the action of the button chosen.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class FlyingGiftTests
{
    static (FlyRewardControl control, FlyFollowSpline follower) Gift(GameHost game)
    {
        var root = new SceneObject("GiftRoot");
        var path = new SceneObject("Path").Add<Spline>();
        path.AddPoint(Vector3.Zero);
        path.AddPoint(new Vector3(100, 0, 0));
        var gift = new SceneObject("Gift", root.transform);
        var follower = gift.Add<FlyFollowSpline>(f => f.Speed = 50);
        var control = root.Add<FlyRewardControl>(c => (c.flyingGift, c.pathList) = (gift, [path]));
        // Ties the end of the flight to the end of the show; without it the control would not hear
        // that the gift has arrived.
        follower.overEvents.Bind(control.Close);
        game.Step();
        return (control, follower);
    }

    [Fact]
    public void The_gift_waits_two_minutes_of_game_time_and_ends_its_show_at_99_percent_of_its_path()
    {
        using var game = MenuGame.Stage();
        var (control, follower) = Gift(game);
        // 150 seconds at scale 0 are longer than the whole wait, so a gift here would mean that
        // real time is counted.
        TimeManager.scale = 0;
        game.Run(150);
        Assert.False(control.flyingGift!.Active);
        TimeManager.scale = 1;
        game.Run(119);
        Assert.False(control.isShowing);
        // 119 and 1.5 make 120.5 seconds of game time, just past the two minutes.
        game.Run(1.5);
        Assert.True(control.isShowing && control.flyingGift.Active);
        // 100 units at 50 a second: the end is reported at 99 units, a little under two seconds in.
        game.Run(1.95);
        Assert.False(control.isShowing);
        Assert.InRange(follower.TF, 0.99f, 1);
        // The wait counts down and was set back to its full length on closing, so less than a
        // second of it is gone.
        Assert.InRange(control.nowTime, control.intervalTime - 1, control.intervalTime);
    }

    [Fact]
    public void The_later_of_two_dialogs_wins_its_buttons_run_once_and_the_game_stands_still_while_it_is_open()
    {
        using var game = MenuGame.Stage();
        var info = new SceneObject("Info").Add<Text>();
        var dialog = new SceneObject("Dialog").Add<DialogPanel_FlyReward>(d =>
            (d.info, d.ok, d.yes, d.no) = (info, new SceneObject("Ok"), new SceneObject("Yes"), new SceneObject("No"))
        );
        var runs = new List<string>();
        dialog.ShowInfo("first", () => runs.Add("first"), true, null, null, null);
        // Replaces the first message before a frame has run. The false asks for the yes and no
        // buttons instead of the single ok, and the fourth argument is what a watched ad runs.
        dialog.ShowInfo("second", null, false, () => runs.Add("watched"), null, () => runs.Add("no"));
        game.Run(0.2);
        Assert.Equal(("second", 0f), (dialog.info!.text, TimeManager.scale));
        Assert.Equal((false, true, true), (dialog.ok!.Active, dialog.yes!.Active, dialog.no!.Active));
        dialog.OnWatchAdSucceed();
        // The first call has used up the actions and closed the dialog, so neither this one nor
        // OnOK may add to the list.
        dialog.OnWatchAdSucceed();
        dialog.OnOK();
        Assert.Equal(["watched"], runs);
        Assert.Equal((1f, false), (TimeManager.scale, dialog.sceneObject.Active));

        dialog.ShowInfo("No Ad Available", null, true, null, null, null);
        game.Run(0.2);
        // This one message is swapped for the text in InfoWindowsCtrl, so the dialog does not show
        // what was passed in.
        Assert.Equal(InfoWindowsCtrl.notAdCheckinternet, dialog.info.text);
    }
}
