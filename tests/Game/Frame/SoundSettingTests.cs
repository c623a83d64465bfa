/*
 * Checks the static sound switches together with the sources registered through
 * AdditionSoundAudio. A source registered with false follows the sound switch, and one registered
 * with true is silenced while time is frozen. Open SoundSetting panels mirror the same state, so a
 * change made through one shows in the toggles of the others.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class SoundSettingTests
{
    static AudioSource Playing(string name)
    {
        var source = new SceneObject(name).Add<AudioSource>(s =>
        {
            // One second of silence, looped so that the source never ends by itself and isPlaying
            // changes only through the code under test.
            s.clip = new AudioClip(name, new float[48000], 1, 48000);
            s.loop = true;
        });
        source.Play();
        return source;
    }

    [Fact]
    public void With_no_stored_volumes_nothing_is_muted_and_a_mute_pauses_playing_extra_sources()
    {
        using var game = FrameGame.Start();
        Assert.False(SoundSetting.MixerMuted);
        Assert.False(SoundSetting.MusicMuted);
        var click = Playing("Click");
        SoundSetting.AdditionSoundAudio(click, false);

        SoundSetting.MixerMuted = true;
        Assert.True(click.mute);
        Assert.False(click.isPlaying);
        Assert.Equal(0f, Audio.Effects.Volume);

        SoundSetting.MixerMuted = false;
        Assert.False(click.mute);
        // The source plays on without a new call to Play, so muting paused it and did not stop it.
        Assert.True(click.isPlaying);
    }

    [Fact]
    public void Freezing_time_silences_the_freeze_registry_within_a_frame_unless_sound_is_off()
    {
        using var game = FrameGame.Start();
        var engine = Playing("Engine");
        SoundSetting.AdditionSoundAudio(engine, true);
        var dialog = new SceneObject("Dialog");
        TimeManager.FreezeTime(dialog);
        game.Step();
        Assert.True(engine.mute);
        SceneObject.Destroy(dialog);
        // Several steps are needed because time resumes only some frames after the destroyed
        // dialog is gone.
        game.Step(3);
        Assert.False(engine.mute);

        SoundSetting.MixerMuted = true;
        SoundSetting.MixerMuted = false;
        var again = new SceneObject("Again");
        TimeManager.FreezeTime(again);
        // Sound goes off before a frame has passed, so the freeze is handled while everything is
        // already muted. Turning sound on again must still leave the engine muted, since Again
        // keeps time frozen.
        SoundSetting.MixerMuted = true;
        game.Step(2);
        SoundSetting.MixerMuted = false;
        Assert.True(engine.mute);
    }

    [Fact]
    public void Flipping_sound_updates_the_toggles_of_every_open_panel()
    {
        using var game = FrameGame.Start();
        var panels = Enumerable
            .Range(0, 2)
            .Select(i =>
            {
                var toggle = new SceneObject("Toggle" + i).Add<Toggle>();
                return (toggle, panel: new SceneObject("Panel" + i).Add<SoundSetting>(s => s.sound = toggle));
            })
            .ToList();
        game.Step();
        // The toggle shows sound as on, so it is the inverse of MixerMuted.
        Assert.All(panels, p => Assert.True(p.toggle.isOn));
        panels[0].panel.OnSoundToggle();
        Assert.True(SoundSetting.MixerMuted);
        Assert.All(panels, p => Assert.False(p.toggle.isOn));
        panels[1].toggle.isOn = true;
        Assert.False(SoundSetting.MixerMuted);
    }
}
