namespace Kerbside.Game;

/// <summary>A throttle button of the second input layer: held, it drives its axis forwards or backwards by the gear toggle.</summary>
public sealed class ThrottleCtrl1 : Component
{
    /// <summary>On: forwards.</summary>
    public Toggle? gears;

    public string Name = "Vertical";

    public void OnThrottleDown()
    {
        if (gears.Exists() && gears!.isOn)
            VirtualInput.SetAxisPositive(Name);
        else
            VirtualInput.SetAxisNegative(Name);
    }

    public void OnThrottleUp() => VirtualInput.SetAxisZero(Name);
}
