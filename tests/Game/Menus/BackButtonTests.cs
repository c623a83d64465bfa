/*
 * Checks the garage's back button and the screen for choosing the controls. Back first closes an
 * open panel and only then leaves for the cover, which shows as a ChangeScene object in the scene.
 * The control choice is kept in Preferences and read when a CtrlChoose is made.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class BackButtonTests
{
    [Fact]
    public void Back_closes_the_mode_panel_first_ignores_a_second_press_within_a_second_then_leaves_for_the_cover()
    {
        using var game = MenuGame.Garage();
        var back = World.FindFirst<MainBackButton>()!;
        Garage.garage!.Play();
        game.Run(0.3);
        Assert.True(MainBackButton.NeedBackButton(""));
        back.OnBackClick();
        // Comes in the same frame as the first press. If it counted, the panel would already be
        // closed and this press would leave for the cover, which the search for ChangeScene below
        // would find.
        back.OnBackClick();
        game.Run(0.5);
        Assert.Equal(0, Tavolin.Widget.WidgetManager.Instance!.nowStackSize);
        Assert.Null(SceneObject.Find(ChangeScene.TemplatePath));
        Assert.False(MainBackButton.NeedBackButton(""));
        Assert.False(MainBackButton.OnBackAction(null, ""));

        // 0.5 and 0.6 make 1.1 seconds since the first press, just past the second in which
        // presses are ignored.
        game.Run(0.6);
        back.OnBackClick();
        Assert.Equal("Cover", SceneObject.Find(ChangeScene.TemplatePath)!.Get<ChangeScene>()!.loadName);
    }

    [Fact]
    public void A_stored_control_type_shows_its_check_mark_and_one_out_of_range_counts_as_the_first()
    {
        using var game = MenuGame.Stage();
        CtrlChoose Screen()
        {
            var choose = new SceneObject("Controls").Add<CtrlChoose>(c =>
                c.yess = [new SceneObject("Arrows"), new SceneObject("Wheel"), new SceneObject("Tilt")]
            );
            return choose;
        }
        Preferences.SetInt(CtrlChoose.PrefsKey, 2);
        var marks = Screen().yess;
        Assert.Equal([false, false, true], marks.Select(m => m!.Active));
        // Only 0 to 2 have a mark, so 7 falls back to index 0. A new screen is made because the
        // stored value is read at its start.
        Preferences.SetInt(CtrlChoose.PrefsKey, 7);
        var chosen = Screen();
        Assert.Equal([true, false, false], chosen.yess.Select(m => m!.Active));
        chosen.Choose2();
        // Stored numbers count from 0, so Choose2 writes 1; a result of -1 would mean nothing was
        // written.
        Assert.Equal((1, 1), (Preferences.GetInt(CtrlChoose.PrefsKey, -1), CtrlChoose.Stored));
    }
}
