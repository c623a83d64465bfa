/*
 * Registers its virtual axis with the on-screen input while enabled and feeds it on each frame;
 * the axis object is created once and reused, so enabling again registers the same one.
 */
namespace Kerbside.Game;

/// <summary>Steers by tilting the device: its sideways acceleration, scaled and not clamped.</summary>
public sealed class AccelerometerAxis : Component
{
    public string axisName = "Horizontal";
    public float gyroTiltMultiplier = 2;

    OnScreenAxis? valueAxis;

    protected override void OnEnable()
    {
        valueAxis ??= new OnScreenAxis(axisName);
        OnScreenInput.Register(valueAxis);
    }

    protected override void OnDisable()
    {
        if (valueAxis is not null)
            OnScreenInput.Unregister(valueAxis);
    }

    protected override void OnFrame() => valueAxis?.Update(Input.Acceleration.X * gyroTiltMultiplier);
}
