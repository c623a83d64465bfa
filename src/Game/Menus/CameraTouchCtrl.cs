namespace Kerbside.Game;

/// <summary>
/// The garage's showroom camera pivot: orbits the bus slowly, turns with a horizontal drag, tilts with a vertical
/// one between 2 and 89 degrees, eases towards its target angles, and jumps back to its start on "ResetCamera".
/// </summary>
public sealed class CameraTouchCtrl : Component
{
    const float MinPitch = 2;
    const float MaxPitch = 89;

    public float speed = 0.5f;
    public Vector3 angle;
    public Vector3 nowAngle;
    public Vector3 oldAngle;
    public bool autoRoto = true;

    protected override void OnStart()
    {
        oldAngle = angle;
        nowAngle = angle;
        Broadcaster.AddObserver(this, "ResetCamera");
        speed = speed * 1280 / Math.Max(Screen.width, 1);
    }

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (autoRoto)
            angle.Y += OnScreenInput.GetAxis("TX") * speed * dt - 3 * dt;
        angle.X = Math.Clamp(angle.X - OnScreenInput.GetAxis("TY") * speed * dt, MinPitch, MaxPitch);
        nowAngle = Vector3.Lerp(nowAngle, angle, Math.Min(1, 5 * dt));
        transform.EulerAngles = nowAngle;
    }

    public void ResetCamera(Notification note) => angle = nowAngle = oldAngle;
}
