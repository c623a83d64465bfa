/*
 * Plays out how a level ends, pauses and restarts, and checks the effect on the saved records, the
 * coins, the lives and the time scale. StartLevelOne loads the game data, selects level 1 and
 * builds the rules with LevelFixture. Win then sets the time left and posts the completion message
 * the rules listen for. Expected coins are worked out from the level's own record, so a change of
 * prices in the data does not break the tests.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class LevelRulesTests
{
    /// <summary>
    /// Starts level 1 with the given best result already on record. The records are set before the
    /// level is built, so the rules start with them.
    /// </summary>
    static (GameHost host, CarParkGameRule rule) StartLevelOne(int bestStars = 0)
    {
        var host = GameHost.Start(GameDataResource.Register, "game data");
        Main.Sington().GetUserData().nowlevel = 1;
        Main.Sington().GetNowLevelData(1).nowStars = bestStars;
        var level = LevelFixture.Build(host);
        // The fixture starts the rules as an editor level. The flag is cleared afterwards so that
        // the outcome counts as that of a normal level.
        level.Rule.EditorLevel = false;
        return (host, level.Rule);
    }

    static void Win(GameHost host, CarParkGameRule rule, float timeLeft)
    {
        rule.time = timeLeft;
        // The clock is stopped so that the time left is still exactly timeLeft when the win is
        // counted.
        rule.decreaseTime = false;
        Broadcaster.Post("MissionComplete", "test");
        // The win is worked out over some time, so the results can be read only after this run.
        host.Run(2.2);
    }

    [Fact]
    public void A_win_pays_the_new_stars_and_the_time_left_and_unlocks_the_next_level()
    {
        var (host, rule) = StartLevelOne();
        using var _ = host;
        var coins = Main.Sington().GetUserData().money;

        // Between the second and the third star's time: two stars, their coins and the coins for each second left.
        var record = Main.Sington().GetNowLevelData(1);
        // Halfway between the two limits is enough for two stars but not for three, whatever the
        // values in the data.
        var left = (record.g2st + record.g3st) / 2;
        Win(host, rule, left);

        Assert.Equal(2, Main.Sington().GetNowLevelData(1).nowStars);
        // No stars were on record, so both are new and each pays record.money. The time bonus is
        // cut to whole coins after multiplying, not second by second.
        Assert.Equal(coins + 2 * record.money + (int)(left * record.exmoney), Main.Sington().GetUserData().money);
        Assert.True(Main.Sington().GetNowLevelData(2).isunlcok);
        Assert.Equal(0, TimeManager.scale);
    }

    [Fact]
    public void Fewer_stars_than_the_best_pay_only_the_time_and_the_first_outcome_stands()
    {
        var (host, rule) = StartLevelOne(bestStars: 3);
        using var _ = host;
        var coins = Main.Sington().GetUserData().money;

        var record = Main.Sington().GetNowLevelData(1);
        // Above the third limit the win earns three stars. The record already has three, so no
        // star is new and only the time left pays.
        var left = record.g3st + 5;
        Win(host, rule, left);
        // The level is already won. A second completion must not pay again, and the bus's death
        // must not bring up the fail screen.
        Broadcaster.Post("MissionComplete", "again");
        rule.CarDead();
        host.Run(4);

        Assert.Equal(3, Main.Sington().GetNowLevelData(1).nowStars);
        Assert.Equal(coins + (int)(left * record.exmoney), Main.Sington().GetUserData().money);
        Assert.False(rule.uiCtrl!.isShowFail);
    }

    [Fact]
    public void Running_out_of_time_shows_the_fail_screen_a_second_later()
    {
        var (host, rule) = StartLevelOne();
        using var _ = host;
        rule.time = 0.5f;
        rule.decreaseTime = true;

        // The time runs out at 0.5 s, so at 0.7 s the level has failed but the screen is still to
        // come. It is due at about 1.5 s, and the next run reaches 1.8 s.
        host.Run(0.7);
        Assert.True(rule.isFail);
        Assert.False(rule.uiCtrl!.isShowFail);
        host.Run(1.1);

        Assert.True(rule.uiCtrl.isShowFail);
        Assert.Equal(0, TimeManager.scale);
    }

    [Fact]
    public void Resuming_lets_go_of_a_pedal_held_through_the_pause()
    {
        var (host, rule) = StartLevelOne();
        using var _ = host;
        var pedal = new SceneObject("Pedal").Add<DpadAxis>(a => (a.AxisName, a.AxisMultiplier) = ("Vertical", 1));
        host.Step();
        // Finger 0 goes down and is never lifted. Unless resuming lets go of it, the axis would
        // stay at 1; a LastFingerId of -1 means that no finger holds the pedal.
        pedal.Press(Vector2.Zero, null, 0);
        Assert.Equal(1, OnScreenInput.GetAxis("Vertical"));

        rule.ShowPause();
        rule.HidePause();

        Assert.Equal(0, OnScreenInput.GetAxis("Vertical"));
        Assert.Equal(-1, pedal.LastFingerId);
        Assert.Equal(1, TimeManager.scale);
    }

    [Theory]
    [InlineData(false, "InGame")]
    [InlineData(true, "FreeModeInGame")]
    public void A_level_starts_its_own_music_a_moment_after_it_starts(bool freeRide, string music)
    {
        using var host = GameHost.Start(GameDataResource.Register, "game data");
        foreach (var name in (string[])["InGame", "FreeModeInGame"])
            Playlists.Register(new Playlist { name = name, tracks = [new AudioClip(name, new float[800], 1, 8000)] });
        // Set before the level is built, because the rules choose the playlist by mode when they
        // start.
        ModeInfo.GetSington().IsFreeMode = freeRide;
        LevelFixture.Build(host);
        Assert.Null(Playlists.Current);

        host.Run(0.2);

        Assert.Equal(music, Playlists.Current);
    }

    [Fact]
    public void Another_try_costs_a_life_and_with_none_left_the_lives_window_opens_instead()
    {
        var (host, rule) = StartLevelOne();
        using var _ = host;
        // The lives window is made from this template, so it has to be registered before the
        // second try asks for it.
        Resources.RegisterTemplate(PPAdderCanvas.Template, root => root.Add<PPAdderCanvas>());
        var user = Main.Sington().GetUserData();
        user.gamePP = 1;
        // A marker that is no scene's name. If it changes, a load was requested; if it stays, none
        // was.
        Loading.loadName = "none";

        rule.OnRetry();
        // The only life is spent and the active scene is set to load again, without the lives
        // window.
        Assert.Equal((0, Scenes.Active.name), (user.gamePP, Loading.loadName));
        Assert.Null(World.FindFirst<PPAdderCanvas>());

        Loading.loadName = "none";
        rule.OnRetry();
        host.Step();
        Assert.Equal((0, "none"), (user.gamePP, Loading.loadName));
        Assert.NotNull(World.FindFirst<PPAdderCanvas>());
    }
}
