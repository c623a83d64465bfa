/*
 * Drives a bus on flat ground through its pedal and reads back what the car controller reports
 * about motion, gears, steering and sound. Each test starts its own host, builds a BusRig on it
 * and lets the bus settle before touching the controls, so the drop onto its wheels does not
 * colour the readings. Inputs stay as last set, so a pedal pressed once is held through the later
 * runs. Physics only moves on when the rig or the host is stepped.
 */
using Kerbside.Engine.Tests.Physics;

namespace Kerbside.Engine.Tests.Vehicles;

public sealed class CarControllerTests
{
    /// <summary>
    /// Records what the engine sets on a sound without playing anything; Play and Stop only flip
    /// the flag that the tests read.
    /// </summary>
    sealed class FakeSound(string name) : IVehicleSound
    {
        public readonly string name = name;
        public float Volume { get; set; }
        public float Pitch { get; set; } = 1;
        public bool IsPlaying { get; private set; }

        public void Play() => IsPlaying = true;

        public void Stop() => IsPlaying = false;
    }

    [Fact]
    public void Switching_driving_off_brings_the_bus_to_rest_and_holds_it_whatever_the_pedal()
    {
        using var host = PhysicsYard.Start();
        var rig = new BusRig(host);
        rig.Settle();
        rig.input.vertical = 1;
        // The bus has to be moving before the switch, or coming to rest would prove nothing; the
        // pedal stays fully down from here on.
        Assert.True(rig.RunUntil(() => rig.car.speed >= 30, 20));

        rig.car.canDrive = false;
        Assert.True(rig.RunUntil(() => rig.car.speed < 0.05f, 10));
        var stopped = rig.bus.transform.Position;
        // The float suffix matters: 3f runs three seconds, while a plain 3 would pick the other
        // overload and run three steps.
        rig.Run(3f);

        Assert.True(rig.car.IsHolding);
        // Measured from where the bus first fell below 0.05, so up to 2 cm of settling is allowed
        // but no creep under the held pedal.
        Assert.InRange(Vector3.Distance(stopped, rig.bus.transform.Position), 0, 0.02f);
    }

    [Fact]
    public void The_gear_direction_turns_the_pedal_round_and_a_stopped_engine_does_not_drive()
    {
        using var host = PhysicsYard.Start();
        var rig = new BusRig(host);
        rig.Settle();
        rig.car.gearDirection = -1;
        rig.input.vertical = 1;
        rig.Run(3f);
        // The pedal is still at +1, so only the gear direction of -1 can account for the backward
        // motion.
        Assert.True(rig.Forward < -1);
        Assert.Equal(-1, rig.car.Gear);
        Assert.True(rig.car.ForwardSpeed < 0);

        rig.car.speed = 0;
        // This is a toggle, so it stops the engine only because the engine is running by now; the
        // pedal remains at full while the bus is watched for 3 s.
        rig.car.ToggleEngine();
        rig.car.gearDirection = 1;
        rig.Run(3f);
        Assert.False(rig.car.EngineRunning);
        Assert.Equal(0, rig.car.EngineRpm);
        Assert.InRange(rig.car.speed, 0, 0.05f);
    }

    [Fact]
    public void The_steering_lock_narrows_with_speed_and_the_gears_climb()
    {
        using var host = PhysicsYard.Start();
        var rig = new BusRig(host);
        rig.Settle();
        // Read at a standstill, before the velocity is set, so that it gives the widest lock for
        // comparison.
        var bayLock = rig.car.SteeringLock;
        // Puts the bus straight at 60 km/h, about 16.7 m/s, instead of spending time accelerating;
        // the second that follows gives the gears time to climb.
        rig.body.Velocity = rig.bus.transform.Forward * (60 / 3.6f);
        rig.input.vertical = 1;
        rig.Run(1f);

        Assert.Equal(42, bayLock, 3);
        Assert.InRange(rig.car.SteeringLock, 2, 8);
        Assert.True(rig.car.Gear >= 3, $"gear {rig.car.Gear}");
        Assert.InRange(rig.car.EngineRpm, rig.car.idleRpm, rig.car.maxRpm);
    }

    [Fact]
    public void Engine_and_tyre_sounds_come_from_the_factory_and_follow_the_engine()
    {
        using var host = PhysicsYard.Start();
        var made = new List<(SceneObject owner, FakeSound sound)>();
        // Installed before the bus is built, so that its sounds come from here; the list keeps
        // them in order of creation, which the indexes below rely on: 0 is the engine, 1 the skid.
        VehicleSounds.Factory = (owner, name) =>
        {
            var sound = new FakeSound(name);
            made.Add((owner, sound));
            return sound;
        };
        var rig = new BusRig(host);
        rig.Settle();
        var idle = made[0].sound.Pitch;
        rig.input.vertical = 1;
        rig.Run(6f);

        Assert.Equal(["Engine", "Skid"], made.Select(m => m.sound.name));
        Assert.All(made, m => Assert.Same(rig.bus, m.owner));
        Assert.All(made, m => Assert.True(m.sound.IsPlaying));
        Assert.True(made[0].sound.Pitch > idle);
        Assert.True(made[0].sound.Volume > 0);
        // Driving straight ahead makes no skid, so that sound is playing but silent.
        Assert.Equal(0, made[1].sound.Volume);
    }

    [Fact]
    public void A_body_switched_off_and_on_again_keeps_its_wheels()
    {
        using var host = PhysicsYard.Start();
        var rig = new BusRig(host);
        rig.Settle();
        rig.body.enabled = false;
        // Steps pass while the body is off so that its removal takes effect before it returns;
        // they go through the host and are not added to the rig's own count.
        host.Steps(2);
        rig.body.enabled = true;
        rig.input.vertical = 1;
        rig.Run(3f);

        Assert.True(rig.Forward > 2, $"the bus drove off at {rig.Forward} m/s");
        Assert.InRange(rig.bus.transform.Position.Y, -0.1f, 0.1f);
        Assert.Empty(host.Failures);
    }
}
