namespace Kerbside.Game;

/// <summary>The drive and reverse selector: it turns the pedal's sign.</summary>
public sealed class DirCtrl : Component
{
    public DpadAxis? button;

    /// <summary>The drive symbol.</summary>
    public SceneObject? dButton;

    /// <summary>The reverse symbol.</summary>
    public SceneObject? rButton;

    protected override void OnStart() => OnUp();

    /// <summary>Drive.</summary>
    public void OnUp()
    {
        if (button.Exists())
            button!.AxisMultiplier = 1;
        Show(rButton, false);
        Show(dButton, true);
    }

    /// <summary>Reverse.</summary>
    public void OnDown()
    {
        Show(rButton, true);
        Show(dButton, false);
        if (button.Exists())
            button!.AxisMultiplier = -1;
    }

    /// <summary>Drive when in reverse, reverse when in drive: the R key.</summary>
    public void Toggle()
    {
        if (button.Exists() && button!.AxisMultiplier == 1)
            OnDown();
        else
            OnUp();
    }

    static void Show(SceneObject? symbol, bool on)
    {
        if (symbol.Exists())
            symbol!.SetActive(on);
    }
}
