namespace Kerbside.Game;

/// <summary>Tells the fuel that the throttle is held in a free-ride level; fuel use ends with the level.</summary>
public sealed class OilUseCheck : Component
{
    /// <summary>The on-screen throttle axis.</summary>
    public string oilAxis = "Vertical";

    public bool canUseOil;

    protected override void OnStart() => canUseOil = ModeInfo.GetSington().IsFreeMode;

    protected override void OnFrame() => CheckUse();

    public void CheckUse() => OilAdder.GetSington().decreaseOil = canUseOil && OnScreenInput.GetAxis(oilAxis) != 0;

    // Leaving the level with the pedal held must not go on draining the tank in the menus.
    protected override void OnDestroy()
    {
        if (canUseOil)
            OilAdder.GetSington().decreaseOil = false;
    }
}
