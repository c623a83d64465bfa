/*
 * Drives the cover by button names and reads the outcome from the components behind it. Two tests
 * go through a Player that waits for the cover and then clicks, checking scenes and panel state.
 * The gift test uses the cover only as a running game and calls the gift component directly,
 * watching which playlist is current.
 */
using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>The cover's help page, its free-ride panel and the flying gift's music, as a new player meets them.</summary>
public sealed class CoverJourneyTests
{
    /// <summary>
    /// The half second after the scene arrives lets the cover settle before the first click.
    /// </summary>
    static Player Cover(GameHost game)
    {
        var player = new Player(game);
        player.WaitForScene("Cover");
        game.Run(0.5);
        return player;
    }

    [Fact]
    public void The_help_page_slides_in_on_first_launch_and_its_main_button_leads_on_to_the_garage()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = Cover(game);
        player.Click("Play");
        player.WaitForScene("Help");
        game.Run(0.5);
        Assert.True(World.FindAll<UITween>().Single(t => t.tweenName == "Help").isShow);
        player.Click("Drive");
        player.WaitForScene("Garage");
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Locked_free_ride_opens_its_panel_with_the_lock_and_the_close_button_puts_it_away()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = Cover(game);
        player.Click("FreeRide");
        game.Run(0.5);
        var panel = World.FindAll<FreeModePopPanel>().Single();
        Assert.True(panel.sceneObject.ActiveInHierarchy);
        // In this pair the lock picture must be on and the normal one off, so showing both would
        // fail too.
        Assert.Equal((true, false), (panel.LockFreemodeImage!.Active, panel.nomalFreemodeImage!.Active));
        player.Click("Close");
        game.Run(0.5);
        Assert.False(panel.sceneObject.ActiveInHierarchy);
        Assert.Equal("Cover", player.Scene);
    }

    [Fact]
    public void The_flying_gift_plays_its_own_tune_and_hands_the_music_back_when_its_show_ends()
    {
        using var game = GameHost.Start(GameContent.Register);
        Cover(game);
        // Sets a known tune first, since the last check needs something for the gift to hand back.
        SoundSetting.StartPlaylist("Cover");
        var gift = new SceneObject("Gift").Add<FlyRewardControl>();
        // One frame passes between adding the component and starting its show, so the engine can
        // start it up.
        game.Step();
        gift.StartShow();
        Assert.Equal("GIFT", Playlists.Current);
        gift.ShowOver();
        Assert.Equal("Cover", Playlists.Current);
    }
}
