namespace Kerbside.Game;

/// <summary>A button's click sound, played as the pointer goes down and muted with the sound effects.</summary>
public sealed class ButtonSound : Component, IPointerDownHandler
{
    public AudioClip? click;

    /// <summary>Loudness of the click, 0 to 1.</summary>
    public float volume = 1;
    public AudioSource? source;

    protected override void OnStart()
    {
        source = sceneObject.Add<AudioSource>(s =>
        {
            s.clip = click;
            s.loop = false;
        });
        SoundSetting.AdditionSoundAudio(source, false);
    }

    public void OnPointerDown(PointerData pointer)
    {
        if (source.Exists() && click is not null)
            source!.PlayOneShot(click, volume);
    }
}
