/*
 * Registers extra audio sources in one of three static lists and forwards named sounds and
 * playlists to the audio services. Adding a source first drops destroyed entries, then gives the
 * source the current mute; later changes reach it through the mute setters and the per-frame
 * freeze check, which walk the same lists. Sound calls ignore an empty name, while playlist starts
 * all end in one method that also respects the music mute.
 */
namespace Kerbside.Game;

// The extra sources that follow the mutes, and the named sounds and playlists.
public sealed partial class SoundSetting
{
    public static void AdditionSoundAudio(AudioSource? audio, bool muteInTimeFreeze)
    {
        // The watcher's frame loop is what mutes the freeze registry when time stops, so it must
        // exist even in a scene without a settings panel.
        CheckTimeFreezeCheckerManager();
        var registry = muteInTimeFreeze ? additionSoundMuteInTimeFreezeList : additionSoundList;
        registry.RemoveAll(s => !s.Exists());
        if (audio.Exists() && !registry.Contains(audio!))
        {
            registry.Add(audio!);
            // Sets only the flag, and only on a newly registered source; the list overload goes
            // through ToggleMute, which also pauses or resumes.
            audio!.mute = MixerMuted;
        }
    }

    public static void AdditionSoundAudio(List<AudioSource>? audios, bool muteInTimeFreeze)
    {
        CheckTimeFreezeCheckerManager();
        var registry = muteInTimeFreeze ? additionSoundMuteInTimeFreezeList : additionSoundList;
        Add(registry, audios);
        ToggleMute(audios, MixerMuted);
    }

    public static void AdditionMusicAudio(AudioSource? audio)
    {
        additionMusicList.RemoveAll(s => !s.Exists());
        if (audio.Exists() && !additionMusicList.Contains(audio!))
        {
            additionMusicList.Add(audio!);
            audio!.mute = MusicMuted;
        }
    }

    public static void AdditionMusicAudio(List<AudioSource>? audios)
    {
        Add(additionMusicList, audios);
        ToggleMute(audios, MusicMuted);
    }

    public static void PlaySound(string sType, float volume = 1, float pitch = 1, float delay = 0)
    {
        if (!string.IsNullOrEmpty(sType))
            Sounds.Play(sType, volume, pitch, delay);
    }

    public static void PlaySound(
        string sType,
        Vector3 sposition,
        Transform? parent,
        float volume = 1,
        float pitch = 1,
        float delay = 0
    )
    {
        if (string.IsNullOrEmpty(sType))
            return;
        // A living parent wins and the position is then ignored; a null or destroyed one falls
        // back to the position.
        if (parent.Exists())
            Sounds.PlayOn(sType, parent!, volume, pitch, delay);
        else
            Sounds.PlayAt(sType, sposition, volume, pitch, delay);
    }

    public static void PlaySoundDelay(string sType, float delay) => PlaySound(sType, 1, 1, delay);

    public static AudioSource? PlaySoundWithReturn(string sType, float pitch = 1) =>
        string.IsNullOrEmpty(sType) ? null : Sounds.Play(sType, 1, pitch);

    public static void StopSound(string sType)
    {
        if (!string.IsNullOrEmpty(sType))
            Sounds.Stop(sType);
    }

    public static void FadeOutAllOfSound(string sType, float fadeTime)
    {
        if (!string.IsNullOrEmpty(sType))
            Sounds.FadeOut(sType, fadeTime);
    }

    /// <summary>Starts a playlist now, or after a delay on real or game time.</summary>
    public static void PlayMusic(string playlistName, float delayTime = 0, bool ignoreTimeScale = true)
    {
        // A delayed start is a tween, so a ChangeScene transition that kills all tweens before the
        // delay ends also cancels the music.
        if (delayTime <= 0)
            StartPlaylist(playlistName);
        else
            Tweens.After(delayTime, () => StartPlaylist(playlistName), ignoreTimeScale ? Clock.Real : Clock.Game);
    }

    /// <summary>Starts the playlist unless it is the one already playing.</summary>
    public static void StartPlaylist(string playlistName)
    {
        if (string.IsNullOrEmpty(playlistName) || (Playlists.Current == playlistName && Playlists.IsPlaying))
            return;
        Playlists.Play(playlistName);
        // Started first and then paused, so that unmuting, which only resumes, has this playlist
        // to continue.
        if (MusicMuted)
            Playlists.Pause();
    }

    public static void PauseMusic() => Playlists.Pause();

    public static void ResumeMusic() => Playlists.Resume();

    public static void StopMusic() => Playlists.Stop();

    static void Add(List<AudioSource> registry, List<AudioSource>? audios)
    {
        // Skipping sources already held lets SoundOpenClose search repeatedly without duplicates;
        // a null list still purges destroyed entries.
        registry.RemoveAll(s => !s.Exists());
        foreach (var source in audios ?? [])
            if (source.Exists() && !registry.Contains(source))
                registry.Add(source);
    }
}
