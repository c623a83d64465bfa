/*
 * Checks sounds played by registered name: their sources, delays, copy limits, fades and the
 * components that use them. Each test starts a headless game, registers a steady clip under a name
 * and then plays it through Sounds, which finds the clip and supplies the source. Registration
 * comes first, since an unknown name yields null. Steps are a sixtieth of a second, and waits are
 * chosen so that the varied pitch cannot change the outcome.
 */
namespace Kerbside.Engine.Tests.Sound;

public sealed class SoundTests
{
    static void Register(string name, float seconds, int maxVoices = 4) =>
        Sounds.Register(
            new NamedSound
            {
                name = name,
                clips = [AudioGame.Level(0.3f, seconds, name)],
                maxVoices = maxVoices,
                pitchVariation = 0.1f,
            }
        );

    [Fact]
    public void A_named_sound_plays_through_a_source_of_its_own_until_it_ends()
    {
        using var host = AudioGame.Start(out var capture);
        Register("Ding", 0.5f);
        var source = Sounds.Play("Ding", volume: 0.5f);
        Assert.NotNull(source);
        Assert.True(source.isPlaying);
        Assert.InRange(source.pitch, 0.9f, 1.1f);
        Assert.Equal(0.5f, source.volume);
        host.Step(10);
        Assert.True(Sounds.IsPlaying("Ding"));
        Assert.True(capture.Level() > 0.1f);
        // Pitch between 0.9 and 1.1 makes the half-second clip last about 27 to 33 steps, so it
        // sounds at 10 and is over at 40 whichever was drawn.
        host.Step(30);
        Assert.False(Sounds.IsPlaying("Ding"));
        Assert.Null(Sounds.Play(""));
        Assert.Null(Sounds.Play("Nothing"));
    }

    [Fact]
    public void A_delayed_sound_waits_on_real_time_and_stop_cancels_it()
    {
        using var host = AudioGame.Start(out _);
        Register("Star", 0.5f);
        Time.Scale = 0;
        // A delayed play has no source to return yet, but the name already counts as playing.
        Assert.Null(Sounds.Play("Star", delay: 1));
        Assert.True(Sounds.IsPlaying("Star"));
        host.Step(30);
        Assert.Equal(0, Audio.VoiceCount);
        // 65 steps pass the one-second delay although game time stands still.
        host.Step(35);
        Assert.Equal(1, Audio.VoiceCount);

        Sounds.Play("Star", delay: 1);
        Sounds.Stop("Star");
        // The cancelled sound would have begun at step 60 and still be heard at 70, so silence
        // here proves that Stop reached the waiting one as well.
        host.Step(70);
        Assert.False(Sounds.IsPlaying("Star"));
    }

    [Fact]
    public void A_sound_may_follow_an_object_and_only_so_many_copies_sound_at_once()
    {
        using var host = AudioGame.Start(out _);
        Register("Beeper", 2, maxVoices: 2);
        var bus = new SceneObject("Bus").transform;
        var beep = Sounds.PlayOn("Beeper", bus)!;
        Assert.Equal(1, beep.spatialBlend);
        bus.Position = new Vector3(3, 0, 4);
        host.Step();
        // The source catches up with the bus when a frame runs, hence the step after the move.
        Assert.Equal(bus.Position, beep.transform.Position);

        Sounds.Play("Beeper");
        // This is the third copy with a limit of two, and the oldest, the one on the bus, gives
        // way.
        Sounds.Play("Beeper");
        host.Step();
        Assert.False(beep.isPlaying);
        Assert.True(Sounds.IsPlaying("Beeper"));
    }

    [Fact]
    public void A_source_set_up_from_a_named_sound_waits_on_its_object_to_be_played()
    {
        using var host = AudioGame.Start(out _);
        Register("Engine", 1);
        var bus = new SceneObject("Bus");
        var engine = Sounds.SourceOn(bus, "Engine", loop: true)!;
        Assert.Same(bus, engine.sceneObject);
        Assert.Equal((1f, true, false), (engine.spatialBlend, engine.loop, engine.isPlaying));
        engine.Play();
        engine.pitch = 1.5f;
        // 90 steps at pitch 1.5 use up 2.25 seconds of a one-second clip, so it can still be
        // playing only by looping.
        host.Step(90);
        Assert.True(engine.isPlaying);
        Assert.Null(Sounds.SourceOn(bus, "Nothing"));

        var registered = new List<AudioSource>();
        // The factory hands each source it makes to the callback, which lets the test see that the
        // wrapper's pitch and looping reach the real source.
        var tyres = VehicleAudio.Factory(registered.Add)(bus, "Engine")!;
        tyres.Play();
        tyres.Pitch = 0.8f;
        Assert.True(tyres.IsPlaying);
        Assert.Equal(0.8f, registered.Single().pitch);
        Assert.True(registered.Single().loop);
    }

    [Fact]
    public void Fading_out_a_named_sound_stops_it_at_silence()
    {
        using var host = AudioGame.Start(out var capture);
        Register("Rain", 5);
        Sounds.Play("Rain");
        host.Step(10);
        Sounds.FadeOut("Rain", 0.5f);
        // Half of the 30-step fade: quieter, but still playing. Twenty more steps take it past the
        // end, where the sound is stopped and not just silent.
        host.Step(15);
        Assert.True(Sounds.IsPlaying("Rain"));
        host.Step(20);
        Assert.False(Sounds.IsPlaying("Rain"));
        Assert.Equal(0, capture.Peak(0.05f));
    }

    [Fact]
    public void A_panel_plays_its_show_and_hide_sounds_on_the_messages_of_its_tweens()
    {
        using var host = AudioGame.Start(out _);
        Register("Whoosh", 0.3f);
        var panel = new SceneObject("Panel");
        panel.Add<PanelSounds>(p => p.showSound = "Whoosh");
        panel.SendMessage("MAVUUIShow");
        Assert.True(Sounds.IsPlaying("Whoosh"));
        // No hide sound is set on this panel, and the hide message must pass without a warning in
        // the log.
        panel.SendMessage("MAVUUIHide");
        Assert.DoesNotContain(host.LogLines, l => l.StartsWith("Warning"));
    }
}
