namespace Kerbside.Workbench;

/// <summary>How a course is going.</summary>
public enum Going
{
    Driving,

    /// <summary>Stopped at the course's stopping point, or past the end of a course that drives through.</summary>
    Arrived,

    /// <summary>The pedal has been down for a while and the bus does not move.</summary>
    Stuck,

    /// <summary>The bus is too far off the course to come back to it: plan again.</summary>
    Strayed,
}

/// <summary>
/// Follows one course with the keys: it steers for a point a little way ahead of the fixed axle (pure pursuit),
/// holds the pedal or the brake for the speed the course allows, and changes gear when the course runs backwards.
/// </summary>
public sealed class Pilot(BusPose bus, BusKeys keys, Course course)
{
    const float StrayDistance = 6;
    const float StuckSeconds = 2.5f;

    /// <summary>Metres kept to a traffic car ahead when standing behind it.</summary>
    const float Yield = 4;

    /// <summary>Seconds waited behind a standing car before it is taken to be waiting for the bus.</summary>
    const float Patience = 6;

    float yielded;

    /// <summary>m/s: backing with a trailer is done at a crawl, and towing one at a steady pace that keeps it from swaying.</summary>
    const float TowingBack = 1.5f,
        TowingOn = 7;

    float along = course.Nearest(bus.Rear, 0, reach: 60);
    readonly Towing? trailer = Towing.Of(bus);

    Towing? towing => course.Reverse ? trailer : null;
    float still;
    float gearWait;

    public Course Course => course;

    public float Along => along;

    /// <summary>Metres off the course.</summary>
    public float Off { get; private set; }

    public Going Step(float seconds, bool reversed)
    {
        along = course.Nearest(bus.Rear, along);
        Off = Vector2.Distance(course.At(along), bus.Rear);
        if (Off > StrayDistance)
            return Release(Going.Strayed);
        if (reversed != course.Reverse)
            return ChangeGear(seconds);
        gearWait = 0;

        var moving = course.Reverse ? -bus.Speed : bus.Speed;
        Steer(MathF.Abs(moving));
        if (
            TrafficAhead.Gap(bus, course, along, moving, yielded < Patience) is { } gap
            && gap < Yield + moving * moving / 3
        )
        {
            // A car in the way: brake and wait behind it, as a driver does.
            keys.Pedal(false);
            keys.Brake(true);
            still = 0;
            yielded += seconds;
            return Going.Driving;
        }
        yielded = 0;
        if (course.StopAt is { } stop)
        {
            var left = stop - along;
            if (left <= 0.2f)
            {
                keys.Pedal(false);
                keys.Brake(true);
                return MathF.Abs(bus.Speed) < 0.05f ? Going.Arrived : Going.Driving;
            }
            return Throttle(MathF.Max(Wanted(left), 0.9f), moving, seconds);
        }
        if (along >= course.Length - 0.5f)
            return Going.Arrived;
        return Throttle(Capped(course.SpeedAt(along + 1)), moving, seconds);
    }

    float Wanted(float left) =>
        Capped(MathF.Min(course.SpeedAt(along + 0.5f), MathF.Sqrt(2 * course.StopBraking * left)));

    float Capped(float speed) => trailer is null ? speed : MathF.Min(speed, course.Reverse ? TowingBack : TowingOn);

    Going Throttle(float wanted, float moving, float seconds)
    {
        var pedal = moving < wanted - 0.15f;
        var brake = moving > wanted + 0.7f || moving < -0.3f;
        keys.Pedal(pedal && !brake);
        keys.Brake(brake);
        still = pedal && MathF.Abs(bus.Speed) < 0.2f ? still + seconds : 0;
        return still > StuckSeconds ? Release(Going.Stuck) : Going.Driving;
    }

    /// <summary>Pure pursuit: the wheel angle whose arc runs from the fixed axle through a point ahead on the course.</summary>
    void Steer(float speed)
    {
        if (towing is not null)
        {
            var behind = course.Nearest(towing.Axle, along + towing.Length);
            Turn(towing.WheelFor(course.At(behind + 6)));
            return;
        }
        var reach = course.Reverse ? Math.Clamp(3.5f + 0.3f * speed, 3.5f, 6) : Math.Clamp(3 + 0.55f * speed, 4, 11);
        var carrot = course.At(along + reach);
        var facing = course.Reverse ? -bus.Heading : bus.Heading;
        var to = carrot - bus.Rear;
        var distance = MathF.Max(to.Length(), 0.5f);
        var alpha = Course.SignedAngle(facing, to);
        var wheel = MathF.Atan(2 * bus.WheelBase * MathF.Sin(alpha) / distance) * Angles.ToDegrees;
        if (course.Reverse)
            wheel = -wheel;
        Turn(wheel);
    }

    /// <summary>Holds the steering keys that bring the wheels to an angle, degrees positive right.</summary>
    void Turn(float wheel)
    {
        wheel = Math.Clamp(wheel, -bus.SteeringLock, bus.SteeringLock);
        var now = bus.Steering;
        const float close = 1.2f;
        var side =
            wheel - now > close ? 1
            : wheel - now < -close ? -1
            // Near enough: keep the key down while the wheels are not past where they should be, for a key let go
            // brings them back to the middle at once.
            : MathF.Abs(wheel) > 0.3f && MathF.Abs(wheel) + 0.3f > MathF.Abs(now) ? MathF.Sign(wheel)
            : 0;
        keys.Steer((int)side);
    }

    /// <summary>Stops, then taps the gear key, and waits a moment for the selector to show the new gear.</summary>
    Going ChangeGear(float seconds)
    {
        keys.Pedal(false);
        keys.Steer(0);
        keys.Brake(true);
        if (MathF.Abs(bus.Speed) > 0.2f)
            return Going.Driving;
        gearWait += seconds;
        if (gearWait > 0.15f)
        {
            keys.Tap(Key.R);
            gearWait = -0.3f;
        }
        return Going.Driving;
    }

    Going Release(Going how)
    {
        keys.Pedal(false);
        keys.Steer(0);
        still = 0;
        return how;
    }
}
