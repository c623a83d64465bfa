/*
 * Measures what the audio mixer really puts out: distance and side, volumes and fades, the
 * limiter, the choice of voices, clicks and allocation. AudioGame.Start makes a headless game
 * whose device keeps the samples, and AudioGame.Source makes looping speakers with steady or sine
 * clips, so levels can be worked out beforehand. The device takes 800 frames at 48000 Hz per step,
 * so 60 steps make one second. Tests step further than the window they measure, which leaves a
 * change time to settle before it is read.
 */
namespace Kerbside.Engine.Tests.Sound;

public sealed class MixerTests
{
    [Fact]
    public void A_3D_source_falls_quieter_with_distance_and_a_flat_one_does_not()
    {
        using var host = AudioGame.Start(out var capture);
        new SceneObject("Ears").Add<AudioListener>();
        var speaker = AudioGame.Source(AudioGame.Level(0.5f), new Vector3(0, 0, 1), spatial: 1);
        speaker.Play();
        host.Step(10);
        var near = capture.Level();

        speaker.transform.Position = new Vector3(0, 0, 8);
        // Ten steps give 8000 frames and Level reads the last 4800, so the first four steps, where
        // the gain may still be moving, are left out.
        host.Step(10);
        var far = capture.Level();
        // From 1 to 8 units away the level drops to an eighth: gain goes with the inverse of
        // distance.
        Assert.Equal(1 / 8f, far / near, 2);

        // The speaker is still 8 units away, so only the blend can bring the near level back.
        speaker.spatialBlend = 0;
        host.Step(10);
        Assert.Equal(near, capture.Level(), 2);
    }

    [Fact]
    public void With_no_listener_the_main_camera_hears_wherever_it_is()
    {
        using var host = AudioGame.Start(out var capture);
        var camera = new SceneObject("Camera") { tag = Tags.MainCamera };
        camera.Add<Camera>();
        camera.transform.Position = new Vector3(300, 0, 700);
        var beside = AudioGame.Source(AudioGame.Level(0.5f), new Vector3(300, 0, 702), spatial: 1);
        beside.Play();
        // The camera is 2 units from the speaker, while the origin is over 760 away. A mixer that
        // listened from the origin would be far below 0.2.
        host.Step(10);
        var heard = capture.Level();
        Assert.True(heard > 0.2f, $"level {heard}");

        // A listener, where there is one, hears instead.
        new SceneObject("Ears").Add<AudioListener>();
        host.Step(10);
        Assert.True(capture.Level() < heard / 50, $"level {capture.Level()} at the listener, {heard} at the camera");
    }

    [Fact]
    public void A_3D_source_is_heard_more_on_its_side()
    {
        using var host = AudioGame.Start(out var capture);
        new SceneObject("Ears").Add<AudioListener>();
        AudioGame.Source(AudioGame.Level(0.5f), new Vector3(5, 0, 0), spatial: 1).Play();
        host.Step(10);
        // Samples are interleaved left then right, so the last two are one frame, and the speaker
        // at positive X must favour the second.
        var left = capture.frames[^2];
        var right = capture.frames[^1];
        Assert.True(right > 3 * left, $"left {left}, right {right}");
    }

    [Fact]
    public void Master_volume_0_silences_everything_and_is_stored()
    {
        using var host = AudioGame.Start(out var capture);
        Assert.False(Audio.Master.HasStoredVolume);
        AudioGame.Source(AudioGame.Level(0.5f)).Play();
        host.Step(5);
        Assert.True(capture.Level() > 0.4f);

        Audio.Master.Volume = 0;
        host.Step(5);
        // The window is the last three of the five steps, so a short ramp down may pass before the
        // output has to be exactly 0.
        Assert.Equal(0, capture.Peak(0.05f));
        Assert.True(Audio.Master.HasStoredVolume);
    }

    [Fact]
    public void The_stored_volumes_come_back_after_a_restart()
    {
        using var host = AudioGame.Start(out _);
        Audio.Music.Volume = 0;
        Audio.Effects.Volume = 0.4f;
        host.Step();
        host.Restart();
        // A stored 0 must stay distinct from nothing stored, as the untouched Ambience group below
        // shows.
        Assert.True(Audio.Music.HasStoredVolume);
        Assert.Equal(0, Audio.Music.Volume);
        Assert.Equal(0.4f, Audio.Effects.Volume);
        Assert.False(Audio.Group("Ambience").HasStoredVolume);
    }

    [Fact]
    public void A_group_fade_reaches_its_target_on_real_time_and_leaves_the_volume_alone()
    {
        using var host = AudioGame.Start(out var capture);
        var song = AudioGame.Source(AudioGame.Level(0.5f));
        song.group = Audio.MusicName;
        song.Play();
        // With game time stopped, both the fade and the song must still move on.
        Time.Scale = 0;
        Audio.FadeGroup("Music", 0.25f, 1);
        host.Step(30);
        // Thirty steps are half of the one-second fade from 1 to 0.25, so the level is near 1 -
        // 0.75 / 2 = 0.625.
        Assert.InRange(Audio.Music.FadeLevel, 0.6f, 0.65f);
        host.Step(35);
        Assert.Equal(0.25f, Audio.Music.FadeLevel);
        // The clip's 0.5 times the fade's 0.25 is 0.125. The user's volume is a separate factor
        // and stays 1.
        Assert.InRange(capture.Level(0.02f), 0.124f, 0.126f);
        Assert.Equal(1, Audio.Music.Volume);
    }

    [Fact]
    public void Many_loud_sources_never_drive_the_output_past_1()
    {
        using var host = AudioGame.Start(out var capture);
        for (var i = 0; i < 20; i++)
            AudioGame.Source(AudioGame.Sine(220 + i * 7, 1, 1)).Play();
        host.Step(30);
        // Twenty sines of amplitude 1 could add up to far more than 1. The lower bound keeps
        // silence from passing as good limiting.
        Assert.InRange(capture.frames.Max(MathF.Abs), 0.5f, 1);
        Assert.True(Audio.LastPeak <= 1);
    }

    [Fact]
    public void After_a_loud_passage_the_limiter_lets_a_quiet_one_back_to_its_own_level()
    {
        using var host = AudioGame.Start(out var capture);
        // ToList makes the sources once; a lazy query would create new speakers on each pass, and
        // Stop would miss the ones playing.
        var crowd = Enumerable.Range(0, 20).Select(i => AudioGame.Source(AudioGame.Sine(220 + i * 7, 1, 1))).ToList();
        crowd.ForEach(s => s.Play());
        host.Step(30);
        crowd.ForEach(s => s.Stop());
        AudioGame.Source(AudioGame.Level(0.5f)).Play();
        host.Step(6);
        // Six steps on, the limiter still holds the 0.5 clip below its level, but not down to
        // silence.
        Assert.InRange(capture.Level(0.02f), 0.01f, 0.4f);

        // About a tenth of a second brings it most of the way; after two seconds it is whole and stays so.
        host.Step(120);
        Assert.InRange(capture.Level(0.5f), 0.499f, 0.5f);
        Assert.InRange(Audio.LastPeak, 0.499f, 0.5f);
    }

    [Fact]
    public void When_too_many_voices_sound_the_least_important_give_way()
    {
        using var host = AudioGame.Start(out _);
        var hum = AudioGame.Level(0.01f);
        var crowd = Enumerable.Range(0, Audio.MaxVoices).Select(_ => AudioGame.Source(hum)).ToList();
        crowd.ForEach(s => s.Play());
        var whisper = AudioGame.Source(hum);
        whisper.priority = 200;
        whisper.Play();
        // A higher number means less important. With all voices taken, 200 is refused at once
        // inside Play, without a step.
        Assert.False(whisper.isPlaying);

        var horn = AudioGame.Source(hum);
        horn.priority = 0;
        horn.Play();
        Assert.True(horn.isPlaying);
        Assert.Equal(Audio.MaxVoices, Audio.VoiceCount);
        // The horn at priority 0 takes the place of exactly one of the crowd, so the total stays
        // at the limit.
        Assert.Equal(Audio.MaxVoices - 1, crowd.Count(s => s.isPlaying));
    }

    [Fact]
    public void Settings_gone_wrong_never_reach_the_output()
    {
        using var host = AudioGame.Start(out var capture);
        var broken = AudioGame.Source(AudioGame.Level(0.5f));
        broken.pitch = float.NaN;
        broken.volume = float.PositiveInfinity;
        broken.Play();
        // Time is set after Play, so the bad value meets a voice that already sounds.
        broken.time = float.NaN;
        var placed = AudioGame.Source(AudioGame.Level(0.5f), new Vector3(float.NaN, 0, 0), spatial: 1);
        placed.Play();
        host.Step(5);
        Assert.All(capture.frames, s => Assert.True(float.IsFinite(s)));
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void Stopping_and_starting_a_loud_sound_does_not_click()
    {
        using var host = AudioGame.Start(out var capture);
        var hum = AudioGame.Source(AudioGame.Level(0.8f));
        hum.Play();
        host.Step(5);
        hum.Stop();
        // The source reports stopped at once, though the mixer may still be fading its tail.
        Assert.False(hum.isPlaying);
        host.Step(5);
        Assert.Equal(0, capture.Peak(0.05f));
        // The capture holds the start and the stop. A steady 0.8 cut dead would jump by 0.8; steps
        // under 0.01 mean a ramp of more than 80 samples.
        Assert.True(capture.LargestStep() < 0.01f, $"step {capture.LargestStep()}");
    }

    [Fact]
    public void A_source_plays_its_clip_to_the_end_at_its_pitch()
    {
        using var host = AudioGame.Start(out _);
        var blip = AudioGame.Source(AudioGame.Level(0.3f, 1), loop: false);
        blip.pitch = 2;
        blip.Play();
        // At pitch 2 the one-second clip lasts half a second, 30 steps: still playing after 25,
        // over after 35.
        host.Step(25);
        Assert.True(blip.isPlaying);
        host.Step(10);
        Assert.False(blip.isPlaying);

        blip.PlayOneShot(AudioGame.Level(0.3f, 0.5f));
        // A one-shot counts as playing too, though the source's own clip has ended.
        Assert.True(blip.isPlaying);
        blip.Pause();
        Assert.False(blip.isPlaying);
    }

    [Fact]
    public void Mixing_and_playing_named_sounds_allocate_nothing_once_warmed_up()
    {
        using var host = AudioGame.Start(out _);
        // The capture device grows a list with each write, which would be counted as allocation
        // below.
        Kerbside.Engine.Platform.AudioDevice = null;
        new SceneObject("Ears").Add<AudioListener>();
        AudioGame.Source(AudioGame.Sine(300, 2), new Vector3(2, 0, 0), spatial: 1).Play();
        AudioGame.Source(AudioGame.Sine(200, 2)).Play();
        Sounds.Register(new NamedSound { name = "Tick", clips = [AudioGame.Level(0.1f, 0.05f)] });
        // The warm-up runs the same calls as the measured loop, so one-time costs such as
        // compiling and first buffers are spent before counting starts.
        for (var i = 0; i < 100; i++)
        {
            if (i % 10 == 0)
                Sounds.Play("Tick");
            host.Step();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            if (i % 10 == 0)
                Sounds.Play("Tick");
            // Time and audio are stepped directly, which keeps the rest of the host's frame out of
            // the count.
            Time.BeginFrame(1.0 / 60);
            Audio.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
