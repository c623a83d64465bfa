/*
 * Checks the mission's counters, which add up how long cab controls are used, how far and how fast
 * the bus drives, and what it hits. Each test works the bus through keys in a BusYard, lets time
 * pass, and compares the counters with the time or distance that should have been added. Durations
 * are checked as ranges, because key taps and whole steps add a little time around each run.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class CounterTests
{
    [Fact]
    public void Indicators_switch_over_and_off_and_each_counts_its_own_time()
    {
        using var yard = new BusYard();
        var m = yard.mission;
        yard.Tap(Key.Q);
        // The values of backFlashType seen here are 0 for off, 1 for left, 2 for right and 3 for
        // both sides together.
        Assert.Equal(1, yard.cockpit.backFlashType);
        yard.host.Run(2);
        Assert.InRange(m.openLeftFlashTime, 1.9f, 2.2f);

        // Pressing the other side's key goes straight from 1 to 2 with no off state between;
        // pressing the same key again gives 0.
        yard.Tap(Key.E);
        Assert.Equal(2, yard.cockpit.backFlashType);
        yard.host.Run(1);
        Assert.InRange(m.openRightFlashTime, 0.9f, 1.2f);
        yard.Tap(Key.E);
        Assert.Equal(0, yard.cockpit.backFlashType);
        Assert.False(yard.cockpit.leftBackLight!.Active || yard.cockpit.rightBackLight!.Active);

        yard.Tap(Key.X);
        yard.host.Run(1);
        Assert.Equal(3, yard.cockpit.backFlashType);
        Assert.InRange(m.doubleFlashKeepTime, 0.9f, 1.2f);
        // Taken while both sides are flashing, so the unchanged value a second later shows that
        // this mode adds to its own counter and not to the left one.
        var left = m.openLeftFlashTime;
        yard.host.Run(1);
        Assert.Equal(left, m.openLeftFlashTime);
    }

    [Fact]
    public void The_indicator_lamps_blink_every_half_second()
    {
        using var yard = new BusYard();
        yard.Tap(Key.Q);
        var seen = new List<bool>();
        for (var i = 0; i < 8; i++)
        {
            // Samples are one blink phase apart, so they alternate and 4 of the 8 are lit
            // whichever phase comes first.
            seen.Add(yard.cockpit.leftBackLight!.Active);
            yard.host.Run(0.5);
        }
        Assert.Equal(4, seen.Count(on => on));
        Assert.False(yard.cockpit.rightBackLight!.Active);
    }

    [Fact]
    public void Wipers_headlights_and_the_control_scheme_count_while_on()
    {
        using var yard = new BusYard();
        yard.Tap(Key.V);
        Assert.True(yard.cockpit.swperOn);
        yard.host.Run(1);
        Assert.InRange(yard.mission.swperKeepTime, 0.9f, 1.2f);
        // The angle is read at a single instant, one second in, so a different run length could
        // catch the wiper passing through zero.
        Assert.NotEqual(0, Angles.Wrap180(yard.cockpit.swperLeft!.LocalEulerAngles.X));
        yard.Tap(Key.V);
        var wiped = yard.mission.swperKeepTime;
        yard.host.Run(1);
        Assert.Equal(wiped, yard.mission.swperKeepTime);
        // The two runs above add only 2 s, so passing 3 also depends on time spent in the yard's
        // set-up and the taps.
        Assert.True(yard.mission.arrowCtrlKeeptime > 3);
        Assert.Equal(0, yard.mission.wheelCtrlKeepTime);

        var states = new List<(int, bool, bool)>();
        for (var i = 0; i < 3; i++)
        {
            // Three taps make a full cycle: near light, far light, then both off.
            yard.Tap(Key.L);
            states.Add((yard.cockpit.carLightState, yard.cockpit.nearLight!.Active, yard.cockpit.farLight!.Active));
        }
        Assert.Equal([(1, true, false), (2, false, true), (0, false, false)], states);
    }

    [Fact]
    public void Distance_and_time_above_top_speed_grow_while_driving()
    {
        using var yard = new BusYard();
        // topSpeed is in km/h, so 15 is about 4.2 m/s. The low limit lets the bus reach it early
        // enough to collect more than 2 s there.
        yard.car.topSpeed = 15;
        var start = yard.bus.transform.Position;
        yard.Hold(8, Key.W);
        // Height is left out, and a straight line is a fair measure only because the bus is never
        // steered. The counter may differ by 5%, or 1.5 m in 30 m.
        var travelled = Vector2.Distance(
            new(start.X, start.Z),
            new(yard.bus.transform.Position.X, yard.bus.transform.Position.Z)
        );
        Assert.True(travelled > 10);
        Assert.Equal(travelled, yard.mission.totalRunDistance, travelled * 0.05f);
        Assert.True(yard.mission.maxSpeedKeepTime > 2, $"{yard.mission.maxSpeedKeepTime} s near the top speed");
        Assert.Equal(yard.car.speed, yard.mission.nowCarspeed, 0.5f);
    }

    [Theory]
    [InlineData(true, Layers.NpcCar, 1, 1)]
    [InlineData(true, Layers.Build, 1, 0)]
    [InlineData(false, Layers.NpcCar, 0, 0)]
    public void A_hard_hit_counts_only_inside_a_no_hit_zone_and_a_traffic_car_counts_twice(
        bool inZone,
        int layer,
        int hits,
        int npcHits
    )
    {
        using var yard = new BusYard(build: () =>
            BusYard.Wall("Obstacle", new Vector3(0, 1.5f, 40), new Vector3(8, 3, 1), Layers.Build)
        );
        // Replaces the layer the wall was built with, so the same obstacle can act as a building
        // or a traffic car.
        SceneObject.Find("Obstacle")!.layer = layer;
        yard.mission.isInCanNotHitTrigger = inZone;
        yard.Hold(10, Key.W);
        // The hit itself always shakes the camera; only the counters depend on the zone.
        Assert.Contains("Info: Shake", yard.host.LogLines);
        // W is held on after the impact, so a total of 1 also shows that pushing against the
        // obstacle adds no further hits.
        Assert.Equal(hits, yard.mission.totalHitTimes);
        Assert.Equal(npcHits, yard.mission.npcHitTimes);
    }
}
