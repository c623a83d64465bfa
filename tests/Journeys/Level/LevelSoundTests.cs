namespace Kerbside.Journeys.Level;

/// <summary>The sounds placed in the level: the harbour's surf, and the pause panel's own as it opens and closes.</summary>
public sealed class LevelSoundTests
{
    static GameHost Level(string map, int level)
    {
        var game = GameHost.Start(GameContent.Register, "game");
        var user = Main.Sington().GetUserData();
        (user.nowScene, user.nowlevel) = (map, level);
        Scenes.Load("ingame");
        game.Run(1.5);
        return game;
    }

    [Fact]
    public void The_surf_sounds_on_the_harbour_map_only_and_stops_when_the_level_is_left()
    {
        using (var game = Level("scene1", 5))
            Assert.False(Sounds.IsPlaying("Water_OceanLoop"));
        using (var game = Level("scene2", 11))
        {
            Assert.True(Sounds.IsPlaying("Water_OceanLoop"));
            Scenes.Load("Cover");
            game.Run(1);
            Assert.False(Sounds.IsPlaying("Water_OceanLoop"));
            Assert.Empty(game.Failures);
        }
    }

    [Fact]
    public void The_pause_panel_sounds_as_it_opens_and_as_it_closes()
    {
        // A level that opens without a tip, so that nothing stands over the pause button.
        using var game = Level("scene1", 8);
        var player = new Player(game);
        Assert.False(Sounds.IsPlaying(SoundContent.PanelShow));
        player.Click("Pause");
        game.Step(2);
        Assert.True(Sounds.IsPlaying(SoundContent.PanelShow));
        game.Run(1);
        player.Click("Resume");
        game.Step(2);
        Assert.True(Sounds.IsPlaying(SoundContent.PanelHide));
        Assert.Empty(game.Failures);
    }
}
