/*
 * Walks the menus of a headless game from launch: splash, cover, help, settings, the exit dialog
 * and the way to the garage. Each test starts its own GameHost, gives it to a Player and waits for
 * the cover before clicking. The tests of stored choices call Restart on the same host, wait for
 * the cover again and read the values back through the game's own classes. The short runs between
 * clicks matter, since a click lands where the control stands at that moment.
 */
namespace Kerbside.Journeys.Frame;

public sealed class FrameJourneyTests
{
    [Fact]
    public void A_first_launch_goes_splash_cover_help_back_and_out_through_the_exit_dialog()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        Assert.Equal("Spalsh_ZKV", player.Scene);

        player.WaitForScene("Cover");
        player.Click("Play");
        player.WaitForScene("Help");
        player.Click("Back");
        player.WaitForScene("Cover");

        player.Press(Key.Escape);
        Assert.NotNull(SceneObject.Find("ExitGame"));
        Assert.True(TimeManager.IsTimeFreeze);
        // Nothing is configured to show more games, so that button is not offered.
        Assert.False(SceneObject.Find("MoreGames")?.ActiveInHierarchy ?? false);
        // Escape on an open dialog must leave exactly one: none would mean it closed, two that
        // another was stacked on it.
        player.Press(Key.Escape);
        Assert.Single(World.FindAll<ExitGame>());
        player.Click("Stay");
        game.Step(2);
        Assert.Null(SceneObject.Find("ExitGame"));
        Assert.False(TimeManager.IsTimeFreeze);

        // Set while no dialog is open; the next one to open must pick the name up and offer the
        // button.
        SDKManager.Instance()!.publisherInfos!.AndroidPublisherName = "Some Maker";
        player.Press(Key.Escape);
        // A missing button gives null here, which fails just as a hidden one does.
        Assert.True(SceneObject.Find("MoreGames")?.ActiveInHierarchy);
        player.Click("Quit");
        Assert.True(App.QuitRequested);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_cover_plays_the_menu_tune_and_its_buttons_click_unless_sound_is_off()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        game.Run(0.2);
        Assert.Equal("Cover", Playlists.Current);

        var settings = SceneObject.Find("Settings")!.Get<ButtonSound>()!;
        var middle = settings.Get<UiRect>()!.ScreenRect.center;
        // Pressed by hand because Click would also release, and the sound is checked between the
        // two. The release below completes the click, which opens the settings used next.
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: middle));
        game.Step();
        Assert.True(settings.source!.isPlaying);
        Assert.False(settings.source.mute);
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: middle));
        game.Step();

        game.Run(0.3);
        player.Click("Sound");
        Assert.True(SoundSetting.MixerMuted);
        // The same source that played unmuted above, so the change comes from the Sound button.
        Assert.True(settings.source.mute);
        player.Click("Close");
        game.Run(0.3);
        player.Click("Help");
        player.WaitForScene("Help");
        Assert.Equal("Cover", Playlists.Current);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_settings_open_and_close_and_the_steering_choice_survives_a_restart()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        player.Click("Settings");
        game.Run(0.3);
        player.Click("SteerWheel");
        player.Click("Close");
        game.Run(0.3);
        // Looks for Setting, the page, not for the Settings button that opens it.
        Assert.False(SceneObject.Find("Setting") is not null);

        // The player object stays usable across the restart, as it keeps only the host and looks
        // controls up anew at each click.
        game.Restart();
        player.WaitForScene("Cover");
        Assert.Equal(1, SteeringChoice.Current);
        player.Click("Settings");
        game.Run(0.3);
        // Any shown Chosen mark passes, so which choice was kept rests on the SteeringChoice check
        // above.
        Assert.True(
            SceneObject.Find("SteerWheel/Chosen") is not null
                || World.FindAll<UiRect>().Any(r => r.name == "Chosen" && r.sceneObject.ActiveInHierarchy)
        );
    }

    [Fact]
    public void Later_taps_go_to_the_garage_through_the_loading_scene_and_the_data_survives_a_restart()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        Main.Sington().GetUserData().money = 1234;
        // With this set the launch no longer counts as the first, so Play leads to Loading instead
        // of Help.
        Preferences.SetInt("FristTime", 1);
        game.Step();

        game.Restart();
        player.WaitForScene("Cover");
        Assert.Equal(1234, Main.Sington().GetUserData().money);
        player.Click("Play");
        player.WaitForScene("Loading");
        // The journey stops at the loading scene and reads its destination, without waiting for
        // the garage.
        Assert.Equal("Garage", Loading.loadName);
    }

    [Fact]
    public void Mutes_set_in_the_cover_settings_survive_a_restart()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        player.Click("Settings");
        game.Run(0.3);
        player.Click("Music");
        Assert.True(SoundSetting.MusicMuted);
        Assert.False(SoundSetting.MixerMuted);

        game.Restart();
        player.WaitForScene("Cover");
        Assert.True(SoundSetting.MusicMuted);
        player.Click("Settings");
        game.Run(0.3);
        // A toggle that is on means sound is heard, so a muted one reads false. Single also fails
        // if the name is absent or shared.
        Assert.False(World.FindAll<Toggle>().Single(t => t.name == "Music").isOn);
        Assert.True(World.FindAll<Toggle>().Single(t => t.name == "Sound").isOn);
    }
}
