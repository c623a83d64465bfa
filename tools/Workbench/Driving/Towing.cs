namespace Kerbside.Workbench;

/// <summary>
/// Backing with a trailer, as a driver does it: watch where the trailer goes, not the bus. The trailer's axle is
/// steered onto the course by pure pursuit; the bend it needs gives the angle the hitch should stand at, and the
/// bus's wheels are turned to bring the hitch to that angle (the wrong way round, as backing a trailer asks).
/// </summary>
public sealed class Towing
{
    readonly BusPose bus;
    readonly Transform trailer;
    readonly float axleZ;

    /// <summary>Metres from the bus's fixed axle back to the hitch, and from the hitch back to the trailer's axle.</summary>
    readonly float overhang,
        drawbar;

    Towing(BusPose bus, Transform trailer)
    {
        this.bus = bus;
        this.trailer = trailer;
        var wheels = trailer.sceneObject.GetAllInChildren<WheelCollider>().ToList();
        axleZ = wheels.Count > 0 ? wheels.Average(w => trailer.InverseTransformPoint(w.transform.Position).Z) : 0;
        var hitch = trailer.sceneObject.Get<BallJoint>()!.anchor.Z;
        drawbar = hitch - axleZ;
        overhang = MathF.Max(0, bus.RearToHitch);
    }

    /// <summary>The trailer the bus has on its hitch now, if any.</summary>
    public static Towing? Of(BusPose bus) =>
        bus.Car.sceneObject.Get<PartyBus>() is { nowConnetBody: { } body }
        && body.Get<BallJoint>() is { connectedBody: not null }
            ? new Towing(bus, body.transform)
            : null;

    /// <summary>Metres between the bus's fixed axle and the trailer's, along the way.</summary>
    public float Length => overhang + drawbar;

    public Vector2 Axle => BusPose.Flat(trailer.TransformPoint(new Vector3(0, 0, axleZ)));

    public Vector2 Heading => Vector2.Normalize(BusPose.Flat(trailer.Forward));

    /// <summary>Degrees, positive when the bus points to the right of the trailer.</summary>
    public float HitchAngle => Course.SignedAngle(Heading, bus.Heading) * Angles.ToDegrees;

    /// <summary>The wheel angle, degrees and positive right, that backs the trailer's axle towards a point.</summary>
    public float WheelFor(Vector2 carrot)
    {
        var to = carrot - Axle;
        var distance = MathF.Max(to.Length(), 1);
        var alpha = Course.SignedAngle(-Heading, to);
        var bend = 2 * MathF.Sin(alpha) / distance;
        var wanted = -(MathF.Atan(bend * drawbar) + MathF.Atan(bend * overhang));
        wanted = Math.Clamp(wanted, -0.5f, 0.5f);
        var hitch = HitchAngle * Angles.ToRadians;
        return 2 * (hitch - wanted) * Angles.ToDegrees;
    }
}
