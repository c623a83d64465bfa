namespace Kerbside.Engine;

/// <summary>
/// The ears of the game where they are not the main camera's: the one enabled last is the one that hears. With none
/// enabled, the main camera hears.
/// </summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => Audio.listener = this;

    protected internal override void OnDisable()
    {
        if (Audio.listener == this)
            Audio.listener = null;
    }
}
