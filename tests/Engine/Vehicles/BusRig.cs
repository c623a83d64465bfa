using Kerbside.Engine.Tests.Physics;

namespace Kerbside.Engine.Tests.Vehicles;

/// <summary>A bus on the yard's ground with hand-set axes, and ways to drive it by the step.</summary>
public sealed class BusRig
{
    public readonly GameHost host;
    public readonly SceneObject bus;
    public readonly CarController car;
    public readonly RigidBody body;
    public readonly SetVehicleInput input = new();
    public int steps;

    public BusRig(GameHost host, Vector3 position = default, Quaternion? rotation = null, bool ground = true)
    {
        this.host = host;
        if (ground)
            Physics.PhysicsYard.Ground();
        bus = VehicleBuilder.Build(VehicleMeasures.Bus(), "Bus", position, rotation);
        car = bus.Get<CarController>()!;
        body = bus.Get<RigidBody>()!;
        car.input = input;
    }

    public float Seconds => steps * (float)Physics.PhysicsYard.Step;

    /// <summary>Forward speed, m/s.</summary>
    public float Forward => Vector3.Dot(body.Velocity, bus.transform.Forward);

    public void Run(int count = 1)
    {
        host.Steps(count);
        steps += count;
    }

    public void Run(float seconds) => Run((int)MathF.Round(seconds / (float)Physics.PhysicsYard.Step));

    /// <summary>Steps until the condition holds; false after the time allowed.</summary>
    public bool RunUntil(Func<bool> done, float maxSeconds)
    {
        var limit = steps + (int)(maxSeconds / Physics.PhysicsYard.Step);
        while (steps < limit)
        {
            if (done())
                return true;
            Run();
        }
        return done();
    }

    /// <summary>Holds a forward speed with the pedal alone, as a careful driver would.</summary>
    public void Cruise(float metresPerSecond, float direction = 1)
    {
        var error = metresPerSecond - MathF.Abs(Forward);
        input.vertical = direction * Math.Clamp(error * 0.8f + 0.15f, 0.08f, 1);
        input.jump = 0;
    }

    public void Settle() => Run(1.5f);
}
