/*
 * Keeps its transform at the target plus an offset and silences a looping rain sound by volume
 * alone, so the loop is not restarted afterwards.
 */
namespace Kerbside.Game;

/// <summary>The rain follows its target and sounds, silent while the game is paused or the sound is muted.</summary>
public sealed class weatherFollow : Component
{
    public Transform? target;

    public Vector3 offset;

    public AudioClip? rainSoundclip;

    public AudioSource? rainaudio;

    protected override void OnStart()
    {
        var holder = new SceneObject("Rain", transform);
        rainaudio = holder.Add<AudioSource>(source =>
        {
            source.clip = rainSoundclip;
            source.loop = true;
            source.minDistance = 10;
            source.maxDistance = 20;
            // Fully 2D, so the rain is equally loud wherever the listener is.
            source.spatialBlend = 0;
        });
        rainaudio.Play();
    }

    protected override void OnFrame()
    {
        if (target.Exists())
            transform.Position = target!.Position + offset;
        if (rainaudio is null)
            return;
        // A volume of 0 counts as muted only when it has been stored.
        var muted = Audio.Effects.HasStoredVolume && Audio.Effects.Volume == 0;
        rainaudio.volume = TimeManager.scale == 0 || muted ? 0 : 1;
    }
}
