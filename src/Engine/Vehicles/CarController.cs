namespace Kerbside.Engine;

/// <summary>
/// Drives a body on wheel colliders from three axes: "Horizontal" steers, "Vertical" is the pedal (positive
/// forwards, negative backwards) and "Jump" brakes. Steering narrows with speed, so that the keys are precise in a
/// bay and calm on an avenue. With no pedal at walking pace, or when it may not drive, the vehicle stops and holds.
/// </summary>
public sealed class CarController : Component
{
    /// <summary>The player may drive; when off the vehicle brakes to a stop and holds.</summary>
    public bool canDrive = true;

    /// <summary>km/h.</summary>
    public float topSpeed = 70;

    /// <summary>km/h.</summary>
    public float reverseTopSpeed = 20;

    /// <summary>Degrees the inner front wheel turns at full lock, at walking pace.</summary>
    public float steerAngle = 42;

    /// <summary>m/s up to which the whole lock is there: walking pace in a bay.</summary>
    public float steerFullLockSpeed = 1.5f;

    /// <summary>m/s beyond <see cref="steerFullLockSpeed"/> at which the lock has narrowed to half.</summary>
    public float steerHalfSpeed = 6;

    /// <summary>Degrees per second the wheels turn towards where the axis points.</summary>
    public float steerRate = 120;

    /// <summary>N·m per driven wheel, up to <see cref="enginePower"/>.</summary>
    public float wheelTorque = 4500;

    /// <summary>Watts.</summary>
    public float enginePower = 200_000;

    /// <summary>N·m per wheel.</summary>
    public float brakeTorque = 7000;

    /// <summary>m/s under which a released pedal holds the vehicle still.</summary>
    public float holdSpeed = 1.5f;

    /// <summary>+1 drives forwards on a positive pedal, -1 backwards; the game's gear selector sets it.</summary>
    public float gearDirection = 1;

    public float[] gearRatios = [4.0f, 2.5f, 1.6f, 1.15f, 0.85f];
    public float finalDrive = 5.2f;
    public float idleRpm = 800;
    public float maxRpm = 6000;

    /// <summary>Shares of <see cref="maxRpm"/> at which the automatic box changes up and down.</summary>
    public float upshiftShare = 0.55f;
    public float downshiftShare = 0.25f;

    public WheelCollider[] steeredWheels = [];
    public WheelCollider[] drivenWheels = [];

    /// <summary>Where the axes come from; none reads <see cref="VehicleInput.Source"/>.</summary>
    public IVehicleInput? input;

    /// <summary>Makes the engine and tyre sounds; none uses <see cref="VehicleSounds.Factory"/>.</summary>
    public VehicleSoundFactory? soundFactory;

    public string engineSoundName = "Engine";
    public string tyreSoundName = "Skid";

    RigidBody? body;
    bool engineOn = true;
    float steering;
    float wheelBase = 6;
    float track = 2.1f;
    IVehicleSound? engineSound;
    IVehicleSound? tyreSound;

    /// <summary>Forward speed in km/h, negative when reversing.</summary>
    public float ForwardSpeed { get; private set; }

    /// <summary>km/h, whichever way. Setting it keeps the direction of travel; 0 stops the vehicle.</summary>
    public float speed
    {
        get => MathF.Abs(ForwardSpeed);
        set
        {
            body ??= Get<RigidBody>();
            if (body is null)
                return;
            var now = body.Velocity;
            body.Velocity = now.LengthSquared() > 1e-8f ? Vector3.Normalize(now) * (value / 3.6f) : Vector3.Zero;
            if (value == 0)
                body.AngularVelocity = Vector3.Zero;
            ForwardSpeed = MathF.Sign(ForwardSpeed) * value;
        }
    }

    public float EngineRpm { get; private set; }

    /// <summary>1 and up forwards, -1 in reverse.</summary>
    public int Gear { get; private set; } = 1;

    public bool EngineRunning => engineOn;

    /// <summary>Degrees the wheels point now, before the inner and outer wheel part.</summary>
    public float SteeringAngle => steering;

    /// <summary>The lock allowed at the present speed, in degrees.</summary>
    public float SteeringLock =>
        steerAngle
        / (
            1 + Sq(MathF.Max(MathF.Abs(ForwardSpeed) / 3.6f - steerFullLockSpeed, 0) / MathF.Max(steerHalfSpeed, 0.01f))
        );

    public bool IsHolding { get; private set; }

    public void ToggleEngine() => engineOn = !engineOn;

    protected internal override void OnStart()
    {
        body = Get<RigidBody>();
        MeasureAxles();
        var factory = soundFactory ?? VehicleSounds.Factory;
        engineSound = factory?.Invoke(sceneObject, engineSoundName);
        tyreSound = factory?.Invoke(sceneObject, tyreSoundName);
        if (engineSound is not null)
        {
            engineSound.Volume = 0;
            engineSound.Play();
        }
        if (tyreSound is not null)
        {
            tyreSound.Volume = 0;
            tyreSound.Play();
        }
    }

    protected internal override void OnPhysicsStep()
    {
        if (body?.jbody is null || body.isKinematic)
            return;
        var source = input ?? VehicleInput.Source;
        var steer = Math.Clamp(source.GetAxis("Horizontal"), -1, 1);
        var pedal = Math.Clamp(source.GetAxis("Vertical"), -1, 1) * MathF.Sign(gearDirection == 0 ? 1 : gearDirection);
        var brakeAxis = Math.Clamp(source.GetAxis("Jump"), 0, 1);

        // A parked vehicle that nobody drives costs nothing.
        if (body.IsSleeping && steer == 0 && pedal == 0)
        {
            ForwardSpeed = 0;
            IsHolding = true;
            return;
        }
        var forward = Vector3.Dot(body.Velocity, body.transform.Forward);
        ForwardSpeed = forward * 3.6f;
        if (!canDrive || !engineOn)
            pedal = 0;

        // A pedal against the motion brakes first; it drives the other way only once nearly stopped.
        var brake = brakeAxis;
        var drive = pedal;
        if (pedal * forward < 0 && MathF.Abs(forward) > 0.5f)
        {
            brake = MathF.Max(brake, MathF.Abs(pedal));
            drive = 0;
        }
        IsHolding = !canDrive || (MathF.Abs(pedal) < 0.05f && MathF.Abs(forward) < holdSpeed);
        if (IsHolding)
            brake = 1;
        if (brake > 0)
            drive = 0;

        if (body.IsSleeping && (drive != 0 || (steer != 0 && !IsHolding)))
            body.WakeUp();

        SteerWheels(steer);
        DriveWheels(drive, forward);
        foreach (var wheel in body.wheels)
            wheel.brakeTorque = brake * brakeTorque;
        ShiftGears(forward, drive);
    }

    protected internal override void OnFrame()
    {
        if (engineSound is not null)
        {
            engineSound.Volume = engineOn ? 0.4f + 0.6f * Math.Clamp(EngineRpm / maxRpm, 0, 1) : 0;
            engineSound.Pitch = 0.6f + 1.2f * Math.Clamp(EngineRpm / maxRpm, 0, 1);
        }
        if (tyreSound is not null && body is not null)
        {
            var slide = 0f;
            foreach (var wheel in body.wheels)
                if (wheel.IsGrounded)
                    slide = MathF.Max(slide, MathF.Abs(wheel.SidewaysSlip));
            tyreSound.Volume = Math.Clamp((slide - 1.5f) / 4, 0, 1);
        }
    }

    void SteerWheels(float axis)
    {
        var target = axis * SteeringLock;
        var step = steerRate * Time.FixedDelta;
        steering += Math.Clamp(target - steering, -step, step);
        // Ackermann: the inner wheel turns further than the outer, both about one centre on the rear axle's line.
        var inner = MathF.Abs(steering) * Angles.ToRadians;
        var outer = inner < 1e-4f ? 0 : MathF.Atan(wheelBase / (wheelBase / MathF.Tan(inner) + track));
        foreach (var wheel in steeredWheels)
        {
            var right = wheel.mount.X > 0;
            var isInner = steering > 0 == right;
            wheel.steerAngle = MathF.Sign(steering) * (isInner ? inner : outer) * Angles.ToDegrees;
        }
    }

    void DriveWheels(float pedal, float forward)
    {
        var limit = (pedal >= 0 ? topSpeed : reverseTopSpeed) / 3.6f;
        var speedNow = MathF.Abs(forward);
        // Fade the drive out over the last 2 km/h below the top speed.
        var fade = Math.Clamp((limit - speedNow) / (2 / 3.6f), 0, 1);
        var count = Math.Max(drivenWheels.Length, 1);
        var radius = drivenWheels.Length > 0 ? drivenWheels[0].radius : 0.5f;
        var spin = MathF.Max(speedNow / radius, 1e-3f);
        var torque = MathF.Min(wheelTorque, enginePower / count / spin) * pedal * fade;
        foreach (var wheel in drivenWheels)
            wheel.motorTorque = torque;
    }

    void ShiftGears(float forward, float pedal)
    {
        if (!engineOn)
        {
            EngineRpm = 0;
            return;
        }
        if (forward < -0.3f || (pedal < 0 && forward < 0.3f))
            Gear = -1;
        else if (Gear < 1)
            Gear = 1;
        var radius = drivenWheels.Length > 0 ? drivenWheels[0].radius : 0.5f;
        var wheelRpm = MathF.Abs(forward) / radius * 60 / (2 * MathF.PI);
        var ratio = Gear < 0 ? gearRatios[0] : gearRatios[Math.Clamp(Gear - 1, 0, gearRatios.Length - 1)];
        var rpm = wheelRpm * ratio * finalDrive;
        if (Gear > 0 && rpm > upshiftShare * maxRpm && Gear < gearRatios.Length)
            Gear++;
        else if (Gear > 1 && rpm < downshiftShare * maxRpm)
            Gear--;
        ratio = Gear < 0 ? gearRatios[0] : gearRatios[Math.Clamp(Gear - 1, 0, gearRatios.Length - 1)];
        var revving = idleRpm + MathF.Abs(pedal) * 0.3f * (maxRpm - idleRpm);
        EngineRpm = Math.Clamp(
            MathF.Max(wheelRpm * ratio * finalDrive, pedal != 0 && MathF.Abs(forward) < 1 ? revving : idleRpm),
            idleRpm,
            maxRpm
        );
    }

    void MeasureAxles()
    {
        if (body is null || steeredWheels.Length == 0)
            return;
        var front = 0f;
        var left = float.MaxValue;
        var right = float.MinValue;
        foreach (var wheel in steeredWheels)
        {
            front += wheel.mount.Z / steeredWheels.Length;
            left = MathF.Min(left, wheel.mount.X);
            right = MathF.Max(right, wheel.mount.X);
        }
        var rear = 0f;
        var rearCount = 0;
        foreach (var wheel in body.wheels)
            if (Array.IndexOf(steeredWheels, wheel) < 0)
            {
                rear += wheel.mount.Z;
                rearCount++;
            }
        if (rearCount > 0)
            wheelBase = MathF.Max(front - rear / rearCount, 0.5f);
        track = MathF.Max(right - left, 0.1f);
    }

    static float Sq(float x) => x * x;
}
