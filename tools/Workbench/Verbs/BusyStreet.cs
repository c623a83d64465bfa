using System.Diagnostics;
using Kerbside.Desktop;

namespace Kerbside.Workbench;

/// <summary>Free ride with its traffic out, the busiest street the game has, with the bus driving down it.</summary>
public static class BusyStreet
{
    /// <summary>The key held down from the start, so that the bus keeps driving.</summary>
    public const Key DriveKey = Key.W;

    /// <summary>
    /// Loads free ride, drives until the traffic is out and fills the street up. Returns the traffic, and the
    /// milliseconds from the load up to the level's first drawn frame (its first frame alone, with no renderer).
    /// </summary>
    public static EasyTrafficSystem? Enter(GameHost host, OffscreenRenderer? renderer, out double loadMilliseconds)
    {
        ModeInfo.GetSington().IsFreeMode = true;
        Scenes.Load("ingame");
        var loading = Stopwatch.StartNew();
        host.Step();
        renderer?.DrawOnly(gatherInterface: true);
        loadMilliseconds = loading.Elapsed.TotalMilliseconds;
        // These seconds pass at a display's pace, as they do for a player: run back to back, they would be over
        // before the runtime has finished compiling the level's code, and the figure would be that of its first,
        // unoptimised tier.
        AtDisplayPace(host, 2);
        Input.Post(new InputEvent(InputEventKind.KeyDown, DriveKey));
        var traffic = World.FindFirst<EasyTrafficSystem>();
        AtDisplayPace(host, 3);
        // The short street rarely fills on its own; the spawn points nearest the bus make up the rest.
        if (traffic is not null)
            FillTraffic(traffic);
        AtDisplayPace(host, 1);
        return traffic;
    }

    static void FillTraffic(EasyTrafficSystem traffic)
    {
        var bus = CarParkGameRule.single?.userCar?.transform.Position ?? Vector3.Zero;
        var points = traffic
            .GetAllInChildren<CreatCarTrigger>(includeInactive: true)
            .OrderBy(p => Vector3.DistanceSquared(p.transform.Position, bus))
            .ToList();
        var used = new HashSet<CreatCarTrigger>();
        // A spawn point makes a car 69 times in 100; each takes at most one, so that no two cars stand in one place.
        for (var round = 0; round < 20 && traffic.npcList.Count < traffic.maxNpc; round++)
            foreach (var point in points)
            {
                point.ClearEmpty();
                if (point.occupyCars.Count > 0 || used.Contains(point) || traffic.npcList.Count >= traffic.maxNpc)
                    continue;
                var before = traffic.npcList.Count;
                traffic.CreatCar(point);
                if (traffic.npcList.Count > before)
                    used.Add(point);
            }
    }

    /// <summary>Runs this many seconds of frames, none sooner than a 60 Hz display would show it.</summary>
    public static void AtDisplayPace(GameHost host, double seconds)
    {
        var clock = Stopwatch.StartNew();
        var frames = (int)Math.Ceiling(seconds / GameHost.FrameSeconds);
        for (var i = 1; i <= frames; i++)
        {
            host.Step();
            var ahead = i * GameHost.FrameSeconds - clock.Elapsed.TotalSeconds;
            if (ahead > 0)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
    }
}
