namespace Kerbside.Game;

/// <summary>
/// The sound and music mutes, kept as the stored volumes of the sound and music groups, and the component of a
/// settings panel with a toggle for each. It keeps every open panel in step, applies the mutes again after each
/// scene change, and keeps three registries of extra sources that follow the mutes; one of them also falls silent
/// while time is frozen, watched by a hidden component kept across scenes.
/// </summary>
public sealed partial class SoundSetting : Component
{
    public const string WatcherName = "SoundsTimeFreezeChecker";

    static List<SoundSetting> soundSettingList = [];
    static List<AudioSource> additionSoundList = [];
    static List<AudioSource> additionSoundMuteInTimeFreezeList = [];
    static List<AudioSource> additionMusicList = [];
    static bool preNotMuteTimeFreeze;
    static SoundSetting? TimeFreezeChecker;

    public bool debugLog;

    /// <summary>Bind the toggles' change events to OnSound and OnMusic.</summary>
    public bool addChangeEventListener = true;

    /// <summary>On: music plays.</summary>
    public Toggle? music;

    /// <summary>On: sound effects play.</summary>
    public Toggle? sound;
    public bool hasInit;

    /// <summary>The scene for which the mutes were last applied.</summary>
    public string nowScene = "";

    /// <summary>A stored sound volume of 0; no stored volume counts as on.</summary>
    public static bool MixerMuted
    {
        get => Audio.Effects.HasStoredVolume && Audio.Effects.Volume == 0;
        set
        {
            Audio.Effects.Volume = value ? 0 : 1;
            ToggleMute(additionSoundList, value);
            // Unmuting during a freeze leaves the freeze registry silent.
            if (value || !IsTimeFreeze)
                ToggleMute(additionSoundMuteInTimeFreezeList, value);
        }
    }

    public static bool MusicMuted
    {
        get => Audio.Music.HasStoredVolume && Audio.Music.Volume == 0;
        set
        {
            Audio.Music.Volume = value ? 0 : 1;
            ToggleMute(additionMusicList, MusicMuted);
            if (value)
                Playlists.Pause();
            else
                Playlists.Resume();
        }
    }

    public static bool IsTimeFreeze => TimeManager.IsTimeFreeze;

    public List<AudioSource> viewAdditionSoundList => additionSoundList;

    public List<AudioSource> viewAdditionSoundMuteInTimeFreezeList => additionSoundMuteInTimeFreezeList;

    public List<AudioSource> viewAdditionMusicList => additionMusicList;

    protected override void OnStart()
    {
        soundSettingList.Add(this);
        Init();
    }

    protected override void OnFrame()
    {
        if (preNotMuteTimeFreeze != IsTimeFreeze && !MixerMuted)
        {
            preNotMuteTimeFreeze = IsTimeFreeze;
            ToggleMute(additionSoundMuteInTimeFreezeList, IsTimeFreeze);
        }
        var scene = Scenes.Active.name;
        if (scene != nowScene)
        {
            nowScene = scene;
            MusicMuted = MusicMuted;
            MixerMuted = MixerMuted;
        }
    }

    public void Init()
    {
        if (hasInit)
            return;
        hasInit = true;
        CheckTimeFreezeCheckerManager();
        if (sound.Exists() && addChangeEventListener)
            sound!.onValueChanged.AddListener(OnSound);
        if (music.Exists() && addChangeEventListener)
            music!.onValueChanged.AddListener(OnMusic);
        FreshState();
        FreshStaticList();
    }

    /// <summary>Shows the mutes on this panel's toggles.</summary>
    public void FreshState()
    {
        Debug(" -> FreshState ");
        if (sound.Exists())
        {
            sound!.isOn = !MixerMuted;
            Debug(" -> sound toggle item (" + sound.name + ") -> set isOn " + sound.isOn);
        }
        if (music.Exists())
        {
            music!.isOn = !MusicMuted;
            Debug(" -> music toggle item (" + music.name + ") -> set isOn " + music.isOn);
        }
    }

    public static void ForceAllFreshState()
    {
        soundSettingList.RemoveAll(panel => !panel.Exists());
        foreach (var panel in soundSettingList.ToList())
            panel.FreshState();
    }

    /// <summary>Drops destroyed sources from the registries.</summary>
    public void FreshStaticList()
    {
        additionSoundList.RemoveAll(s => !s.Exists());
        additionSoundMuteInTimeFreezeList.RemoveAll(s => !s.Exists());
        additionMusicList.RemoveAll(s => !s.Exists());
    }

    public void OnSound(bool ison)
    {
        Debug(" -> OnSound set isOn " + ison);
        MixerMuted = !ison;
    }

    public void OnMusic(bool ison)
    {
        Debug(" -> OnMusic set isOn " + ison);
        MusicMuted = !ison;
    }

    public void OnSoundToggle()
    {
        MixerMuted = !MixerMuted;
        ForceAllFreshState();
    }

    public void OnMusicToggle()
    {
        MusicMuted = !MusicMuted;
        ForceAllFreshState();
    }

    public void OnBack() => Broadcaster.Post("OnPanelBack", this);

    /// <summary>Makes the hidden freeze watcher once.</summary>
    public static void CheckTimeFreezeCheckerManager()
    {
        if (TimeFreezeChecker.Exists())
            return;
        var holder = new SceneObject(WatcherName);
        SceneObject.KeepAcrossScenes(holder);
        TimeFreezeChecker = holder.Add<SoundSetting>();
    }

    /// <summary>Mutes or unmutes sources: a muted source that plays is paused, an unmuted one that does not is resumed.</summary>
    public static void ToggleMute(List<AudioSource>? list, bool mute)
    {
        if (list is null)
            return;
        foreach (var source in list.ToList())
        {
            if (!source.Exists() || source.mute == mute)
                continue;
            source.mute = mute;
            if (mute && source.isPlaying)
                source.Pause();
            else if (!mute && !source.isPlaying)
                source.UnPause();
        }
    }

    void Debug(string text)
    {
        if (debugLog)
            Log.Error(name + text + " -> " + Seconds.Real());
    }
}
