/*
 * Calls the cover's button handlers directly and reads the outcome from the transition object at
 * ChangeScene.TemplatePath, from the static Loading.loadName and from the preferences. The cover
 * tests start through FrameGame, which registers no scenes, so a requested transition can be
 * inspected before it leads anywhere. The splash test instead starts GameHost with its own
 * two-scene build list, because it has to arrive at a real scene named Cover.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class CoverTests
{
    [Fact]
    public void The_first_tap_opens_the_help_and_later_taps_go_to_the_garage_through_the_loading_scene()
    {
        using var game = FrameGame.Start();
        var cover = new SceneObject("Cover").Add<Cover>();
        cover.OnTapToStart();
        Assert.Equal("Help", SceneObject.Find(ChangeScene.TemplatePath)!.Get<ChangeScene>()!.loadName);
        Assert.Equal(1, Preferences.GetInt("FristTime"));
        // The Help transition has to go first: a change asked for while another is under way is
        // dropped, and Find would return the old object with its old loadName.
        SceneObject.DestroyNow(SceneObject.Find(ChangeScene.TemplatePath));

        cover.OnTapToStart();
        Assert.Equal(
            ("Loading", "Garage"),
            (SceneObject.Find(ChangeScene.TemplatePath)!.Get<ChangeScene>()!.loadName, Loading.loadName)
        );
    }

    [Fact]
    public void Settings_open_and_close_by_their_tween_name_and_open_again_at_the_first_tap()
    {
        using var game = FrameGame.Start();
        var cover = new SceneObject("Cover").Add<Cover>();
        var panel = new SceneObject("Setting").Add<UITween>(t => t.tweenName = "Setting");
        cover.OnSetting();
        Assert.True(panel.isShow);
        cover.OnCloseSetting();
        Assert.True(panel.isHide);
        cover.OnSetting();
        Assert.True(panel.isShow);
    }

    [Fact]
    public void Free_ride_while_locked_shows_its_panel_and_changes_no_flag()
    {
        using var game = FrameGame.Start();
        var cover = new SceneObject("Cover").Add<Cover>();
        var panel = new SceneObject("FreeModePanel").Add<UITween>(t => t.tweenName = "FreeModePanel");
        cover.OnFreeMode();
        Assert.True(panel.isShow);
        var mode = ModeInfo.GetSington();
        Assert.Equal((false, false), (mode.IsFreeMode, mode.HaveEnteredFreeMode));
        Assert.Null(SceneObject.Find(ChangeScene.TemplatePath));

        // The same handler now takes the other branch: with the unlock flag set it turns on both
        // mode flags and heads for the garage.
        mode.FreeModeIsUnLock = true;
        cover.OnFreeMode();
        Assert.Equal((true, true, "Garage"), (mode.IsFreeMode, mode.HaveEnteredFreeMode, Loading.loadName));
    }

    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(3, 0.1)]
    public void The_splash_starts_loading_after_one_second_for_one_logo_and_a_tenth_for_several(int logos, double after)
    {
        using var game = GameHost.Start(BlankBuild);
        var splash = new SceneObject("Splash").Add<SplashScreen>(s =>
            s.splashAnims = [.. Enumerable.Range(0, logos).Select(_ => new SplashScreen.SplashImage())]
        );
        game.Step();
        // Brackets the delay from both sides. For one logo the checks fall at about 0.95 and 1.05
        // seconds, for three at about 0.05 and 0.15.
        game.Run(after - 0.05);
        Assert.Null(splash.async);
        game.Run(0.1);
        Assert.NotNull(splash.async);
        Assert.True(splash.hasStartUpBefore);
        Assert.True(game.RunUntil(() => Scenes.Active.name == "Cover", logos * 1.5 + 1));
    }

    /// <summary>A build list of two blank scenes, so that the splash has a cover to load.</summary>
    static void BlankBuild()
    {
        GameDataResource.Register();
        Scenes.AddToBuild(new SceneDefinition("Spalsh_ZKV", _ => { }));
        Scenes.AddToBuild(new SceneDefinition("Cover", _ => { }));
    }
}
