namespace Kerbside.Workbench;

/// <summary>
/// What the autopilot reads off the bus, as a player reads it off the screen: where it stands, which way it faces,
/// how fast it goes, the gear, and the places of its axles and of its parking probe. Positions are on the ground
/// plane, x and z.
/// </summary>
public sealed class BusPose
{
    readonly CarController car;
    readonly Transform probe;
    readonly float rearZ;
    readonly float frontZ;

    public BusPose(CarController car)
    {
        this.car = car;
        probe = car.transform.Find(ParkTriger.ProbeName)!;
        var wheels = car.GetAllInChildren<WheelCollider>().ToList();
        var steered = wheels.Where(w => car.steeredWheels.Contains(w)).ToList();
        var fixedWheels = wheels.Except(steered).ToList();
        frontZ = steered.Count > 0 ? steered.Average(w => Local(w.transform.Position).Y) : 3.6f;
        rearZ = fixedWheels.Count > 0 ? fixedWheels.Average(w => Local(w.transform.Position).Y) : -2.4f;
        ProbeZ = Local(probe.Position).Y;
        ProbeLength = probe.sceneObject.Get<BoxCollider>()?.size.Z ?? 11;
        var hitch = car.transform.Find(ConnectBodyToTruck.ConnectorName);
        RearToHitch = hitch is null ? 0 : rearZ - Local(hitch.Position).Y;
    }

    /// <summary>Metres from the fixed axle back to the trailer hitch.</summary>
    public float RearToHitch { get; }

    public CarController Car => car;

    /// <summary>Metres between the axles.</summary>
    public float WheelBase => frontZ - rearZ;

    /// <summary>Where the fixed axle's middle stands, the point that follows a path.</summary>
    public Vector2 Rear => Flat(car.transform.Position) + Heading * rearZ;

    /// <summary>The probe's middle: the point a box judges.</summary>
    public Vector2 Probe => Flat(probe.Position);

    /// <summary>How far ahead of the fixed axle the probe's middle is, in metres.</summary>
    public float ProbeAhead => ProbeZ - rearZ;

    public float ProbeZ { get; }

    public float ProbeLength { get; }

    public Vector2 Heading => Vector2.Normalize(Flat(car.transform.Forward));

    /// <summary>m/s along the bus, negative backwards.</summary>
    public float Speed => car.ForwardSpeed / 3.6f;

    /// <summary>The steering as the wheels show it, degrees, positive right.</summary>
    public float Steering => car.SteeringAngle;

    public float SteeringLock => car.SteeringLock;

    /// <summary>m/s the bus can reach.</summary>
    public float TopSpeed => car.topSpeed / 3.6f;

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>A world point in the bus's own plane: x right, y forward.</summary>
    Vector2 Local(Vector3 world)
    {
        var d = Flat(world - car.transform.Position);
        var f = Heading;
        return new Vector2(d.X * f.Y - d.Y * f.X, Vector2.Dot(d, f));
    }
}
