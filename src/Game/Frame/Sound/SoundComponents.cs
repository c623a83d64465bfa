namespace Kerbside.Game;

/// <summary>Puts the audio sources under its object in the registry that also falls silent while time is frozen.</summary>
public sealed class SoundOpenClose : Component
{
    public List<AudioSource> audioSource = [];
    public List<float> audioSourceValue = [];

    protected override void OnStart()
    {
        Broadcaster.AddObserver(this, nameof(CloseAudioSource));
        Broadcaster.AddObserver(this, nameof(OpenAudioSource));
        Search();
    }

    public void CloseAudioSource() => Search();

    public void OpenAudioSource() { }

    void Search()
    {
        audioSource = GetAllInChildren<AudioSource>().Where(s => s.isActiveAndEnabled).ToList();
        SoundSetting.AdditionSoundAudio(audioSource, true);
    }
}

/// <summary>Starts its scene's playlist shortly after the scene starts.</summary>
public sealed class BGMStayCtrl : Component
{
    public string MusicName = "Cover";

    protected override void OnStart() => Invoke(nameof(PlayBGM), 0.1f);

    public void PlayBGM() => SoundSetting.StartPlaylist(MusicName);
}

/// <summary>Plays one named sound while its object is on.</summary>
public sealed class SceneSoundPlay : Component
{
    public string soundName = "Water_OceanLoop";

    protected override void OnStart() => SoundSetting.PlaySound(soundName, 1);

    protected override void OnDisable() => SoundSetting.StopSound(soundName);
}
