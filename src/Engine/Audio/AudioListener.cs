namespace Kerbside.Engine;

/// <summary>The ears of the game, usually on the main camera; the one enabled last is the one that hears.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => Audio.listener = this;

    protected internal override void OnDisable()
    {
        if (Audio.listener == this)
            Audio.listener = null;
    }
}
