namespace Kerbside.Engine;

/// <summary>The row of measures a vehicle is built from; the defaults are a believable 12 m city bus.</summary>
public sealed class VehicleMeasures
{
    public float length = 12;
    public float width = 2.5f;
    public float height = 3.2f;

    /// <summary>Height of the hull's floor above the road at rest.</summary>
    public float groundClearance = 0.35f;

    /// <summary>Where the hull's middle sits along the vehicle, from the origin between the axles' mounts.</summary>
    public float hullCenterZ = 0.2f;

    /// <summary>Kilograms.</summary>
    public float mass = 11_000;

    /// <summary>Metres above the road; at 1.5 m a bus at full lock rolls over.</summary>
    public float centerOfMassHeight = 1.0f;

    public float frontAxle = 3.6f;
    public float rearAxle = -2.4f;
    public float track = 2.1f;
    public float wheelRadius = 0.5f;
    public float suspensionDistance = 0.3f;
    public float springFrequency = 1.5f;
    public float dampingRatio = 0.5f;
    public float tyreFriction = 0.8f;

    public float steerAngle = 42;
    public float wheelTorque = 4500;
    public float enginePower = 200_000;
    public float brakeTorque = 7000;

    /// <summary>km/h.</summary>
    public float topSpeed = 70;
    public float reverseTopSpeed = 20;

    /// <summary>Where a trailer hitches on, in the vehicle's frame; none for no hitch.</summary>
    public Vector3? hitch = new(0, 0.9f, -5.9f);

    public static VehicleMeasures Bus() => new();

    public static VehicleMeasures Car() =>
        new()
        {
            length = 4.3f,
            width = 1.8f,
            height = 1.45f,
            groundClearance = 0.18f,
            hullCenterZ = 0.05f,
            mass = 1300,
            centerOfMassHeight = 0.55f,
            frontAxle = 1.35f,
            rearAxle = -1.3f,
            track = 1.55f,
            wheelRadius = 0.32f,
            suspensionDistance = 0.2f,
            springFrequency = 1.8f,
            steerAngle = 35,
            wheelTorque = 900,
            enginePower = 80_000,
            brakeTorque = 1500,
            topSpeed = 120,
            reverseTopSpeed = 25,
            hitch = null,
        };

    /// <summary>A one-axle box trailer with its tow bar forward.</summary>
    public static VehicleMeasures Trailer() =>
        new()
        {
            length = 6,
            width = 2.4f,
            height = 2.6f,
            groundClearance = 0.45f,
            hullCenterZ = 0,
            mass = 3000,
            centerOfMassHeight = 1.0f,
            frontAxle = float.NaN,
            rearAxle = -0.8f,
            track = 2.0f,
            hitch = new Vector3(0, 0.9f, 3.9f),
        };

    /// <summary>How far the spring is pressed when the vehicle stands still.</summary>
    public float RestCompression =>
        MathF.Min(PhysicsWorld.Gravity / Sq(2 * MathF.PI * springFrequency), suspensionDistance);

    static float Sq(float x) => x * x;
}
