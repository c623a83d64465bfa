namespace Kerbside.Workbench;

/// <summary>
/// Free ride with a player's keys: round and round a list of places along the streets, planning again whenever
/// the bus strays or sticks, for as long as asked.
/// </summary>
public static class Cruise
{
    public static void Round(GameHost host, IReadOnlyList<Vector2> places, double seconds)
    {
        var bus = new BusPose(CarParkGameRule.single!.userCar!);
        var keys = new BusKeys();
        Roads.Country = null;
        Course.Fit(bus);
        var next = 0;
        Pilot? pilot = null;
        for (var t = 0.0; t < seconds; t += GameHost.FrameSeconds)
        {
            if (Vector2.Distance(bus.Rear, places[next]) < 12)
                (next, pilot) = ((next + 1) % places.Count, null);
            pilot ??= new Pilot(bus, keys, Plans.Through(bus, places[next], null));
            var reversed = World.FindFirst<DirCtrl>() is { button: { } pedal } && pedal.AxisMultiplier < 0;
            switch (pilot.Step((float)GameHost.FrameSeconds, reversed))
            {
                case Going.Stuck:
                    pilot = new Pilot(bus, keys, Plans.Back(bus, 10));
                    break;
                case Going.Arrived or Going.Strayed:
                    pilot = null;
                    break;
            }
            host.Step();
        }
        keys.ReleaseAll();
    }
}
