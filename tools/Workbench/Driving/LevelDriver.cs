namespace Kerbside.Workbench;

/// <summary>
/// Plays the running level as a player would: it looks for the step that waits (a box, a guide point, a tip),
/// drives there with the keys, holds the brake while passengers walk, taps the tips away and the buttons that the
/// side tasks ask for, and plans again whenever the bus strays, sticks or misses a box.
/// </summary>
public sealed class LevelDriver
{
    const double Limit = 900;

    readonly GameHost host;
    readonly CarParkGameRule rule;
    readonly BusPose bus;
    readonly BusKeys keys = new();
    readonly HitCounter hits;
    readonly SideTaskHands hands;
    readonly LaneWatch lanes;
    readonly int level;
    MissionNode? goal;
    Pilot? pilot;
    int tries;
    bool backing;

    /// <summary>Of a manoeuvre into a box: 0 driving to where it starts, 1 backing in.</summary>
    int stage;
    double waited;

    public LevelDriver(GameHost host, int level)
    {
        this.host = host;
        rule = CarParkGameRule.single!;
        bus = new BusPose(rule.userCar!);
        hits = rule.userCar!.sceneObject.Add<HitCounter>();
        hands = new SideTaskHands(keys, () => MathF.Abs(bus.Speed) < 0.2f);
        this.level = level;
        lanes = new LaneWatch(bus);
        Roads.Country = TileRoad.OfLevel();
        Course.Fit(bus);
    }

    public int Hits => hits.hits;

    public (int done, int of) Tasks => hands.Tasks;

    public LaneWatch Lanes => lanes;

    /// <summary>Game seconds from the start until the level was decided.</summary>
    public float Played { get; private set; }

    /// <summary>Drives until the level is won or lost, or the time allowed runs out; true when it was won.</summary>
    public bool Play(Func<bool>? until = null)
    {
        for (var t = 0.0; t < Limit; t += GameHost.FrameSeconds)
        {
            Played = (float)t;
            if (Decided() || until?.Invoke() == true)
                break;
            Frame((float)GameHost.FrameSeconds);
            lanes.Frame((float)GameHost.FrameSeconds);
            host.Step();
        }
        keys.ReleaseAll();
        if (until is null)
            host.RunUntil(() => Won, 6);
        return Won;
    }

    /// <summary>The win panel is up, and neither a time-out nor an accident came first.</summary>
    public bool Won =>
        rule.uiCtrl?.win is { ActiveInHierarchy: true } && !rule.isFail && rule.uiCtrl.isShowFail != true;

    bool Decided() => rule.isFail || rule.uiCtrl?.isShowFail == true || TimeManager.scale == 0.5f;

    void Frame(float seconds)
    {
        // An ad over the level is closed as a player closes it.
        if (SceneObject.Find("CloseAd") is { ActiveInHierarchy: true } close)
        {
            host.Click(close);
            return;
        }
        hands.Frame(seconds);
        if (World.FindAll<TipNode>().Any(tip => tip is { isActive: true, readOver: true }))
        {
            TapScreen();
            return;
        }
        var next = Waiting();
        if (next != goal)
        {
            (goal, pilot, tries, backing, waited, stage, backOuts) = (next, null, 0, false, 0, 0, 0);
        }
        if (goal is null || !rule.userCar!.canDrive)
        {
            Hold();
            return;
        }
        var box = BoxOf(goal);
        if (box is { succeed: true })
        {
            Hold();
            return;
        }
        if (pilot is null)
        {
            pilot = Plan();
            Tracing?.WriteLine(
                "plan "
                    + string.Join(
                        " ",
                        pilot
                            .Course.Points.Where((p, i) => i % 5 == 0)
                            .Select(p => FormattableString.Invariant($"{p.X:0.0},{p.Y:0.0}"))
                    )
            );
        }
        var going = pilot.Step(seconds, Reversed());
        Trace(going);
        if (backing)
        {
            if (going != Going.Driving)
                (pilot, backing) = (null, false);
            return;
        }
        switch (going)
        {
            case Going.Arrived when stage == 0 && Manoeuvre() is not null:
                (pilot, stage) = (null, 1);
                break;
            case Going.Arrived when box is not null:
                keys.Brake(true);
                waited += seconds;
                // Standing in the box but not counted: out and in again.
                if (waited > box.completeTime + 1.5f && box.time <= 0)
                    Retry();
                break;
            case Going.Arrived:
            case Going.Strayed:
                pilot = null;
                break;
            case Going.Stuck:
                Retry();
                break;
        }
    }

    /// <summary>Set to see the autopilot think, twice a second.</summary>
    public static TextWriter? Tracing { get; set; }

    double traced;

    void Trace(Going going)
    {
        traced += GameHost.FrameSeconds;
        if (Tracing is null || traced < 0.5)
            return;
        traced = 0;
        var (p, h) = (bus.Rear, bus.Heading);
        var towing = Towing.Of(bus);
        foreach (var car in rule.trafficSystem?.npcList ?? [])
            if (
                car.Exists()
                && (
                    Vector2.Distance(BusPose.Flat(car.transform.Position), bus.Rear) < 30
                    || car.transform.Position.Y < -0.5f
                )
            )
                Tracing.WriteLine(
                    FormattableString.Invariant(
                        $"   car {car.transform.Position.X:0.0} {car.transform.Position.Z:0.0} y {car.transform.Position.Y:0.0} up {car.transform.Up.Y:0.00} head {car.transform.EulerAngles.Y:0} v {car.nowSpeed:0.0} {car.state}"
                    )
                );
        Tracing.WriteLine(
            FormattableString.Invariant(
                $"{rule.time, 6:0.0} {goal?.nodeName, -12} st{stage} {going, -8} rear {p.X, 6:0.0} {p.Y, 6:0.0} head {MathF.Atan2(h.X, h.Y) * Angles.ToDegrees, 5:0} v {bus.Speed, 5:0.0} steer {bus.Steering, 5:0} off {pilot!.Off, 4:0.0} at {pilot.Along, 5:0}/{pilot.Course.Length:0} rev {Reversed()} box {BoxOf(goal!)?.time ?? -1:0.0}{(towing is null ? "" : $" hitch {towing.HitchAngle:0} axle {towing.Axle.X:0.0} {towing.Axle.Y:0.0}")} cam {rule.followCamera?.nowFollowData?.name} cars {rule.trafficSystem?.npcList.Count(c => c.Exists())} gap {TrafficAhead.Gap(bus, pilot.Course, pilot.Along, bus.Speed) ?? -1:0}"
            )
        );
    }

    /// <summary>Backs off a little way, then plans again.</summary>
    void Retry()
    {
        tries++;
        waited = 0;
        backing = true;
        if (
            Manoeuvre() is not null
            && BoxOf(goal!) is { } box
            && Vector2.Distance(BusPose.Flat(box.transform.Position), bus.Probe) < 30
        )
        {
            // Out along the box's line and straight back in: the second try needs no turn.
            stage = 1;
            pilot = new Pilot(bus, keys, Plans.OutAlong(bus, box.transform, 24));
            return;
        }
        stage = 0;
        // Back out onto the box's line, so that the next go runs straight in.
        pilot =
            BoxOf(goal!) is { } into && Vector2.Distance(BusPose.Flat(into.transform.Position), bus.Probe) < 25
                ? new Pilot(bus, keys, Plans.BackOnto(bus, into.transform))
                : new Pilot(bus, keys, Plans.Back(bus, 12));
    }

    Pilot Plan()
    {
        // Nose-in at the end of a yard, the way on lies behind: back out first.
        if (backOuts < 2 && stage == 0 && Behind())
        {
            backOuts++;
            backing = true;
            return new Pilot(bus, keys, Plans.Back(bus, 16));
        }
        Course course;
        // Where a task asks for the top speed, the straights are driven flat out; the bends still hold it down.
        var top = SideTaskHands.FlatOut ? bus.TopSpeed + 1 : Plans.TownSpeed;
        if (goal is GuidePointNode point)
            course = Plans.Through(bus, BusPose.Flat(point.transform.Position), After(point), top);
        else if (BoxOf(goal!) is { } box)
            course = Manoeuvre() switch
            {
                { } turn when stage == 0 && Vector2.Distance(turn.start, bus.Rear) < 1.5f => Backing(box, turn),
                { } turn when stage == 0 => Plans.To(bus, turn.start, turn.lead, top),
                { } turn => Plans.BackInto(bus, box.transform, tries > 0 ? [] : turn.back),
                null => Plans.IntoBox(bus, box.transform, top),
            };
        else
            course = Plans.Through(bus, bus.Rear + bus.Heading * 20, null, top);
        return new Pilot(bus, keys, course);
    }

    int backOuts;

    /// <summary>Already where the backing starts.</summary>
    Course Backing(ParkArea box, Hints.Turn turn)
    {
        stage = 1;
        return Plans.BackInto(bus, box.transform, turn.back);
    }

    /// <summary>The bus stands in a yard facing away from its way out, and its next place is outside.</summary>
    bool Behind()
    {
        if (Yards.At(new Vector3(bus.Rear.X, 0, bus.Rear.Y)) is not { } yard || goal is null)
            return false;
        var target = BoxOf(goal) is { } box
            ? BusPose.Flat(box.transform.Position)
            : BusPose.Flat(goal.transform.Position);
        if (yard.area.Contains(target))
            return false;
        var exit = yard.openings.Select(o => o.center).MinBy(o => Vector2.Distance(o, bus.Rear));
        return Vector2.Dot(Vector2.Normalize(exit - bus.Rear), bus.Heading) < -0.2f;
    }

    Hints.Turn? Manoeuvre() =>
        goal is null ? null
        : BoxOf(goal) is not { } box ? null
        : turns.TryGetValue(box, out var known) ? known
        : turns[box] =
            Hints.For(level, goal.nodeName)?.Invoke(bus, box.transform) ?? Plans.BackingInto(bus, box.transform);

    readonly Dictionary<ParkArea, Hints.Turn?> turns = [];

    /// <summary>Where the level goes after a guide point, so the bus does not slow down for it.</summary>
    static Vector2? After(MissionNode node)
    {
        var parent = node.transform.parent;
        if (parent is null)
            return null;
        var index = node.transform.GetSiblingIndex();
        for (var i = index + 1; i < parent.childCount; i++)
        {
            var sibling = parent.GetChild(i).sceneObject.Get<MissionNode>();
            if (sibling is not null && BoxOf(sibling) is { } box)
                return BusPose.Flat(box.transform.Position);
        }
        return null;
    }

    void Hold()
    {
        keys.Pedal(false);
        keys.Steer(0);
        keys.Brake(true);
    }

    bool Reversed() => World.FindFirst<DirCtrl>() is { button: { } pedal } && pedal.AxisMultiplier < 0;

    /// <summary>The step that waits for the bus: the nearest running one that has a place.</summary>
    MissionNode? Waiting()
    {
        MissionNode? best = null;
        var bestDistance = float.MaxValue;
        foreach (var node in World.FindAll<MissionNode>())
        {
            if (!node.isActive || !HasPlace(node))
                continue;
            if (BoxOf(node) is { succeed: true })
                return node;
            var d = Vector2.Distance(BusPose.Flat(node.transform.Position), bus.Rear);
            if (d < bestDistance)
                (best, bestDistance) = (node, d);
        }
        return best;
    }

    static bool HasPlace(MissionNode node) =>
        node is GuidePointNode { isOther: false } || (BoxOf(node) is not null && !IsOptional(node));

    static bool IsOptional(MissionNode node) =>
        node switch
        {
            ParkCarNode park => park.isOther,
            GetBodyNode body => body.isOther,
            UnlockBodyNode drop => drop.isOther,
            _ => false,
        };

    public static ParkArea? BoxOf(MissionNode step) =>
        step switch
        {
            ParkCarNode park => park.parckAre,
            StopNode stop => stop.parkAre,
            GetBodyNode body => body.parkAre,
            UnlockBodyNode drop => drop.parckAre,
            _ => null,
        };

    static void TapScreen()
    {
        var middle = new Vector2(Screen.width / 2f, Screen.height / 2f);
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: middle));
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: middle));
    }
}
