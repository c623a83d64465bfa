/*
 * Checks how playlists move through their tracks: in turn, by crossfade, on pause, and when the
 * music is still being made. Playlists is static and holds one current list, so each test starts a
 * fresh game and registers its lists before playing them. Tracks last one second, or 60 steps,
 * which lets a step count say which track is due. Changes show in Playlists.Track and in the
 * captured sound.
 */
namespace Kerbside.Engine.Tests.Sound;

public sealed class PlaylistTests
{
    static void Register(float crossfade, bool repeat = true) =>
        Playlists.Register(
            new Playlist
            {
                name = "Cover",
                tracks =
                [
                    AudioGame.Level(0.2f, 1, "one"),
                    AudioGame.Level(0.2f, 1, "two"),
                    AudioGame.Level(0.2f, 1, "three"),
                ],
                crossfade = crossfade,
                repeat = repeat,
            }
        );

    [Fact]
    public void A_playlist_plays_its_tracks_in_turn_and_starts_again()
    {
        using var host = AudioGame.Start(out _);
        Register(crossfade: 0);
        Playlists.Play("Cover");
        Assert.Equal(("Cover", 0), (Playlists.Current, Playlists.Track));
        host.Step(62);
        Assert.Equal(1, Playlists.Track);
        // Now 182 steps in, just past the three seconds of the whole list, so it has wrapped to
        // the first track.
        host.Step(120);
        Assert.Equal(0, Playlists.Track);

        Playlists.Play("Cover");
        Assert.Equal(0, Playlists.Track);
        Playlists.Next();
        Playlists.Next();
        Assert.Equal(2, Playlists.Track);
        Playlists.Previous();
        Assert.Equal(1, Playlists.Track);
    }

    [Fact]
    public void Tracks_crossfade_and_a_playlist_without_repeat_ends()
    {
        using var host = AudioGame.Start(out var capture);
        Register(crossfade: 0.5f, repeat: false);
        Playlists.Play("Cover");
        // A crossfade of 0.5 s starts the second track at step 30. At step 40 both sound, hence
        // two voices.
        host.Step(40);
        Assert.Equal(1, Playlists.Track);
        Assert.Equal(2, Audio.VoiceCount);
        // Overlaps shorten the list to 1 + 0.5 + 0.5 = 2 seconds, 120 steps, so by step 240 it has
        // ended and cleared the current list.
        host.Step(200);
        Assert.Null(Playlists.Current);
        Assert.Equal(0, capture.Peak(0.05f));
    }

    [Fact]
    public void Pause_holds_the_music_even_when_its_playlist_is_asked_for_again()
    {
        using var host = AudioGame.Start(out var capture);
        Register(crossfade: 0);
        Playlists.Play("Cover");
        host.Step(10);
        Playlists.Pause();
        // Asking for the list that is already current must not undo the pause. Left running, 130
        // steps would have reached the third track.
        Playlists.Play("Cover");
        host.Step(120);
        Assert.Equal(0, Playlists.Track);
        Assert.Equal(0, capture.Peak(0.05f));
        Playlists.Resume();
        Assert.True(Playlists.IsPlaying);
        host.Step(10);
        Assert.True(capture.Level() > 0.1f);
    }

    [Fact]
    public void A_playlist_still_being_made_starts_once_its_tracks_are_ready()
    {
        using var host = AudioGame.Start(out var capture);
        var made = new TaskCompletionSource();
        var playlist = new Playlist { name = "Slow", composing = made.Task };
        Playlists.Register(playlist);
        Playlists.Play("Slow");
        host.Step(10);
        // The list is current while it waits, and track -1 says that none has started.
        Assert.Equal(("Slow", -1), (Playlists.Current, Playlists.Track));
        Assert.Equal(0, capture.Peak(0.05f));

        // Tracks are added before the task completes, because its completion is what lets the list
        // start.
        playlist.tracks.Add(AudioGame.Level(0.5f, 1, "late"));
        made.SetResult();
        host.Step(10);
        Assert.Equal(0, Playlists.Track);
        Assert.True(capture.Level() > 0.1f);
    }

    [Fact]
    public async Task Music_made_on_demand_is_made_when_played_and_let_go_when_another_list_takes_over()
    {
        using var host = AudioGame.Start(out var capture);
        var made = 0;
        Register(crossfade: 0);
        var tune = new Playlist
        {
            name = "Tune",
            compose = () =>
            {
                made++;
                return [AudioGame.Level(0.5f, 1, "tune")];
            },
        };
        Playlists.Register(tune);
        // Registering composes nothing; the work begins with Play, which also sets the composing
        // task awaited below.
        Assert.Equal(0, made);

        Playlists.Play("Tune");
        await tune.composing!;
        host.Step(5);
        Assert.Equal(0, Playlists.Track);
        Assert.True(capture.Level() > 0.1f);
        Playlists.Play("Cover");
        // Switching lists drops the made tracks at once, without a step.
        Assert.Empty(tune.tracks);

        Playlists.Play("Tune");
        await tune.composing!;
        host.Step();
        Playlists.Stop();
        // The second Play had to compose again, hence 2, and Stop lets the tracks go just as a
        // switch does.
        Assert.Equal((2, 0), (made, tune.tracks.Count));
    }
}
