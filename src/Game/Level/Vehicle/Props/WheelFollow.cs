namespace Kerbside.Game;

/// <summary>A wheel model that stands where its physics wheel is: steered, sprung and spinning.</summary>
public sealed class WheelFollow : Component
{
    public WheelCollider? wheel;
    public Vector3 pos;
    public Quaternion rot = Quaternion.Identity;

    protected override void OnFrame()
    {
        if (!wheel.Exists())
            return;
        wheel!.GetWorldPose(out pos, out rot);
        transform.SetPositionAndRotation(pos, rot);
    }
}
