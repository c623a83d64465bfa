namespace Kerbside.Game;

/// <summary>The on and off looks of a switch, following its toggle every frame.</summary>
public sealed class ONOFF : Component
{
    public Image? on;
    public Image? off;
    public Toggle? toggle;

    protected override void OnStart() => toggle ??= Get<Toggle>();

    protected override void OnFrame()
    {
        if (!toggle.Exists())
            return;
        var isOn = toggle!.isOn;
        if (on.Exists())
            on!.enabled = isOn;
        if (off.Exists())
            off!.enabled = !isOn;
    }
}
