namespace Kerbside.Workbench;

/// <summary>
/// The traffic cars the bus would meet on its course, as a driver sees them through the windscreen: those in the
/// lane ahead, and those about to cross it.
/// </summary>
public static class TrafficAhead
{
    /// <summary>Metres either side of the course within which a car is in the bus's way.</summary>
    const float Corridor = 2.6f;

    /// <summary>Seconds ahead that a moving car is looked for where it will be.</summary>
    const float Foresight = 1.5f;

    /// <summary>Metres from the leading end of the bus to the nearest car on the course ahead; none for a clear way.</summary>
    /// <remarks>Once the bus has waited long, a standing car is taken to be waiting for the bus, and is passed.</remarks>
    public static float? Gap(BusPose bus, Course course, float along, float moving, bool patient = true)
    {
        if (CarParkGameRule.single?.trafficSystem is not { } traffic)
            return null;
        // The course follows the fixed axle; the bus's leading end stands this far along it.
        var lead = course.Reverse ? 3.5f : bus.WheelBase + 2.8f;
        var reach = lead + 10 + MathF.Max(0, moving) * 3;
        float? nearest = null;
        foreach (var car in traffic.npcList)
        {
            if (!car.Exists() || (!patient && car.nowSpeed < 0.5f))
                continue;
            var here = BusPose.Flat(car.transform.Position);
            var later = here + BusPose.Flat(car.transform.Forward) * car.nowSpeed * Foresight;
            foreach (var at in new[] { here, later })
            {
                if (Vector2.Distance(at, bus.Rear) > reach + 10)
                    continue;
                var metre = course.Nearest(at, along, reach);
                var ahead = metre - along - lead - car.halfLength;
                if (metre <= along || metre - along > reach || Vector2.Distance(course.At(metre), at) > Corridor)
                    continue;
                nearest = MathF.Min(nearest ?? float.MaxValue, MathF.Max(0, ahead));
            }
        }
        return nearest;
    }
}
