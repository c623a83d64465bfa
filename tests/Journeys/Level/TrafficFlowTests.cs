namespace Kerbside.Journeys.Level;

/// <summary>Free ride for minutes of game time, the bus driving and standing in the lane among the traffic.</summary>
public sealed class TrafficFlowTests
{
    static void Press(Key key, bool down) =>
        Input.Post(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));

    sealed class Watch
    {
        public readonly HashSet<NpcCar> seen = [];
        public readonly List<string> problems = [];
        readonly Dictionary<NpcCar, (Vector3 at, double since)> still = [];
        readonly Dictionary<NpcCar, Vector3> last = [];
        int gone;

        public int Gone => gone;

        /// <summary>Cars that first came into the zone while the bus stood still.</summary>
        public int cameWhileStanding;

        /// <summary>Looks at cars driving along their roads, and how many of those found the car's body awake.</summary>
        public int drivingLooks,
            awakeLooks;
        readonly HashSet<NpcCar> falling = [];

        /// <summary>
        /// Looks each frame for a car whose body is thrown downwards: through the road it is gone within a frame or
        /// two, before the once-a-half-second look would see it below the street.
        /// </summary>
        public void Fling(EasyTrafficSystem traffic, double now)
        {
            foreach (var car in traffic.npcList)
                if (car.Exists() && car.sceneObject.Get<RigidBody>()!.Velocity.Y < -20 && falling.Add(car))
                    problems.Add($"a car was flung down at {now:0.0} s at {car.transform.Position}, {car.state}");
        }

        /// <summary>Looks at the traffic once: cars apart, none stuck for long without a reason, none lost in the zone.</summary>
        public void Look(EasyTrafficSystem traffic, CarController bus, double now)
        {
            var live = traffic.npcList.Where(car => car.Exists()).ToList();
            if (live.Count > traffic.maxNpc)
                problems.Add($"{live.Count} cars at {now:0} s");
            foreach (var car in last.Keys.Where(car => !car.Exists()).ToList())
            {
                gone++;
                // A car goes when it leaves the zone round the bus, which reaches 30 m to the sides and 45 m ahead
                // and behind: one that vanishes well inside it was lost.
                var at = bus.transform.InverseTransformPoint(last[car]);
                if (MathF.Abs(at.X) < 20 && MathF.Abs(at.Z) < 32)
                    problems.Add(
                        $"a car vanished {at.Z:0} m along and {at.X:0} m aside of the bus at {now:0} s, last at {last[car]}, bus {bus.transform.Position}"
                    );
                last.Remove(car);
                still.Remove(car);
            }
            foreach (var car in live)
            {
                if (car.transform.Position.Y < -0.3f && falling.Add(car))
                    problems.Add(
                        $"a car fell through the road at {now:0.0} s at {car.transform.Position}, {car.state}"
                    );
                if (car.state == NpcCarState.run)
                {
                    drivingLooks++;
                    if (!car.sceneObject.Get<RigidBody>()!.IsSleeping)
                        awakeLooks++;
                }
                if (seen.Add(car) && MathF.Abs(bus.speed) < 1)
                    cameWhileStanding++;
                last[car] = car.transform.Position;
                foreach (var other in live.Where(other => other != car))
                    if (Overlap(car, other))
                        problems.Add(
                            $"two cars on top of each other at {now:0} s: {car.transform.Position} {car.state} and {other.transform.Position} {other.state}, bus {bus.transform.Position}"
                        );
                var busAt = bus.transform.InverseTransformPoint(car.transform.Position);
                // Only a standing bus: a driven one may run into a car by its driver's fault.
                if (MathF.Abs(bus.speed) < 2 && MathF.Abs(busAt.X) < 1.6f && MathF.Abs(busAt.Z) < 7.5f)
                    problems.Add(
                        $"a car drove into the standing bus at {now:0} s at {busAt} facing {Vector3.Dot(car.transform.Forward, bus.transform.Forward):0.00} state {car.state} bus {bus.transform.Position}"
                    );
                if (!still.TryGetValue(car, out var was) || Vector3.Distance(was.at, car.transform.Position) > 1)
                    still[car] = (car.transform.Position, now);
                else if (now - was.since > 25 && !Queueing(car, live, bus))
                    problems.Add($"a car stood for {now - was.since:0} s with nothing in front of it");
            }
        }

        /// <summary>
        /// Two cars' footprints cross, seen from above: oncoming cars pass a lane apart, closer than a car's length,
        /// and that is no pile-up.
        /// </summary>
        static bool Overlap(NpcCar a, NpcCar b)
        {
            static (Vector2 centre, Vector2 along, Vector2 across, Vector2 half) Footprint(NpcCar car)
            {
                var box = car.sceneObject.Get<BoxCollider>()!;
                var centre = car.transform.TransformPoint(box.center);
                var forward = Vector2.Normalize(new Vector2(car.transform.Forward.X, car.transform.Forward.Z));
                return (
                    new Vector2(centre.X, centre.Z),
                    forward,
                    new Vector2(forward.Y, -forward.X),
                    new Vector2(box.size.X, box.size.Z) / 2
                );
            }
            var (p, q) = (Footprint(a), Footprint(b));
            var gap = q.centre - p.centre;
            // Two rectangles are apart if a line along one of their four sides parts them.
            foreach (var axis in (ReadOnlySpan<Vector2>)[p.along, p.across, q.along, q.across])
            {
                static float Reach((Vector2 centre, Vector2 along, Vector2 across, Vector2 half) f, Vector2 axis) =>
                    f.half.Y * MathF.Abs(Vector2.Dot(f.along, axis))
                    + f.half.X * MathF.Abs(Vector2.Dot(f.across, axis));
                if (MathF.Abs(Vector2.Dot(gap, axis)) > Reach(p, axis) + Reach(q, axis))
                    return false;
            }
            return true;
        }

        /// <summary>Standing behind the bus or behind a car that stands is a reason to stand.</summary>
        static bool Queueing(NpcCar car, List<NpcCar> live, CarController bus)
        {
            bool Ahead(Vector3 position)
            {
                var local = car.transform.InverseTransformPoint(position);
                return local.Z > 0 && local.Z < 16 && MathF.Abs(local.X) < 2;
            }
            // The bus is long: a car may wait behind its tail or nose where it stands across a junction.
            var busInWay = Enumerable
                .Range(-6, 13)
                .Any(along => Ahead(bus.transform.Position + bus.transform.Forward * along));
            return busInWay || live.Any(other => other != car && Ahead(other.transform.Position));
        }
    }

    [Fact]
    public void Traffic_flows_for_minutes_keeps_coming_round_a_standing_bus_queues_behind_it_and_never_piles_up_or_vanishes_in_sight()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        ModeInfo.GetSington();
        host.Step();
        ModeInfo.GetSington().IsFreeMode = true;
        var user = Main.Sington().GetUserData();
        (user.gameOil, user.MaxOil) = (100, 100);
        Scenes.Load("ingame");
        host.Run(1.5);
        var traffic = World.FindFirst<EasyTrafficSystem>()!;
        var bus = CarParkGameRule.single!.userCar!;
        var watch = new Watch();
        var clock = 0.0;
        void Wait(double seconds)
        {
            for (var t = 0.0; t < seconds; t += 0.5, clock += 0.5)
            {
                for (var f = 0; f < 30; f++)
                {
                    host.Step();
                    watch.Fling(traffic, clock);
                }
                watch.Look(traffic, bus, clock);
            }
        }
        void DriveFor(double seconds)
        {
            Press(Key.W, true);
            Wait(seconds);
            Press(Key.W, false);
            Press(Key.Space, true);
            Wait(4);
            Press(Key.Space, false);
        }

        // Up the street in stages, standing in the lane between them, for about four minutes in all.
        foreach (var (drive, stand) in new[] { (5.0, 45.0), (6.0, 45.0), (6.0, 45.0), (5.0, 45.0), (4.0, 30.0) })
        {
            DriveFor(drive);
            Wait(stand);
        }

        Assert.Empty(host.Failures);
        Assert.True(watch.problems.Count == 0, string.Join("\n", watch.problems.Distinct()));
        Assert.True(watch.seen.Count >= 4, $"only {watch.seen.Count} cars came by, bus at {bus.transform.Position}");
        // The street does not empty round a bus that waits: cars keep coming while it stands.
        Assert.True(watch.cameWhileStanding >= 6, $"only {watch.cameWhileStanding} cars came while the bus stood");
        Assert.True(clock > 220);
        // A car set along its road is no work for the physics: its body sleeps, but for a moment after a knock.
        Assert.True(
            watch.awakeLooks <= watch.drivingLooks / 20,
            $"{watch.awakeLooks} of {watch.drivingLooks} looks found a driving car awake"
        );
    }
}
