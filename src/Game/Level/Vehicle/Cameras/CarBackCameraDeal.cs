namespace Kerbside.Game;

/// <summary>Turns the rear view 45 degrees sideways while the bus is in a rear-view zone.</summary>
public sealed class CarBackCameraDeal : Component
{
    public const string RearView = "CarBack";

    public bool useAngel;
    public SmoothFollow? followcamera;

    protected override void OnStart() => followcamera = Get<SmoothFollow>();

    protected override void OnFrame()
    {
        if (followcamera.Exists() && followcamera!.nowFollowData is { name: RearView } rear)
            rear.angleOffset.Y = useAngel ? -45 : 0;
    }
}
