namespace Kerbside.Engine;

/// <summary>
/// Plays a named sound when a panel on this object starts to show or to hide; the panel tweens send the two
/// messages by name.
/// </summary>
public sealed class PanelSounds : Component
{
    public string showSound = "";

    public string hideSound = "";

    public float volume = 1;

    public void MAVUUIShow() => Sounds.Play(showSound, volume);

    public void MAVUUIHide() => Sounds.Play(hideSound, volume);
}
