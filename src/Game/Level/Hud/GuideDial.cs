namespace Kerbside.Game;

/// <summary>
/// In the cab view, where the guide arrow on the roof is out of sight, a dial on the HUD points the way to the
/// arrow's target as the driver faces; it shows only while the arrow itself would.
/// </summary>
public sealed class GuideDial : Component
{
    public CarParkGameRule? rule;

    /// <summary>The dial's face, shown and hidden as a whole.</summary>
    public SceneObject? face;

    /// <summary>The needle: an arrow drawn pointing up, turned about the dial's middle.</summary>
    public Image? needle;

    public Color mainColor = Color.Green;

    public Color otherColor = Color.Red;

    /// <summary>The camera preset seen from the driver's seat.</summary>
    public string cabView = "FristCamera";

    bool shown;

    protected override void OnStart() => face?.SetActive(false);

    protected override void OnLateFrame()
    {
        var arrow = rule?.arrow;
        var bus = rule?.userCar;
        var show =
            arrow is not null
            && bus is not null
            && arrow.lookTarget.Exists()
            && arrow.transform.LocalScale != Vector3.Zero
            && rule!.followCamera?.nowFollowData?.name == cabView;
        if (show != shown)
            face?.SetActive(shown = show);
        if (!show || needle is null)
            return;
        var way = arrow!.lookTarget!.Position - bus!.transform.Position;
        var ahead = bus.transform.Forward;
        var turn = Angles.DeltaAngle(Heading(ahead), Heading(way));
        // A turn to the right is clockwise on the screen.
        needle.transform.LocalEulerAngles = new Vector3(0, 0, -turn);
        needle.color = rule!.arrowLookOther ? otherColor : mainColor;
    }

    /// <summary>Degrees a direction turns right of +z in the ground's plane.</summary>
    static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Angles.ToDegrees;
}
