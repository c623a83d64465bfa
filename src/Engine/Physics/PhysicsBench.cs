namespace Kerbside.Engine;

/// <summary>What one physics step cost: the median and the fastest batch's milliseconds a step, and bytes allocated.</summary>
public readonly record struct PhysicsBenchResult(
    double stepMilliseconds,
    double fastestStepMilliseconds,
    double allocatedBytesPerStep,
    int steps
);

/// <summary>
/// A busy street for measuring one physics step: a bus with a trailer driving round, ten cars standing at the kerb,
/// 2,000 static colliders (kerbs, posts, walls) and the triggers of five parking boxes. Built in the active scene of a running game.
/// </summary>
public sealed class PhysicsBench
{
    public const int StaticColliders = 2000;
    public const int Cars = 10;

    readonly SetVehicleInput driver = new() { vertical = 0.5f, horizontal = 0.35f };

    PhysicsBench()
    {
        var ground = new SceneObject("Bench Ground") { layer = Layers.Ground };
        ground.transform.Position = new Vector3(0, -0.5f, 0);
        ground.Add<BoxCollider>(box => box.size = new Vector3(1200, 1, 1200));
        // Rows of kerb stones and posts around the square the bus circles in; the ground is one of the 2,000.
        var placed = 1;
        for (var ring = 0; placed < StaticColliders; ring++)
        for (var i = 0; i < 100 && placed < StaticColliders; i++, placed++)
        {
            var angle = i * MathF.Tau / 100;
            var radius = 45 + ring * 6;
            var stone = new SceneObject("Bench Kerb") { layer = Layers.Build };
            stone.transform.SetPositionAndRotation(
                new Vector3(MathF.Cos(angle) * radius, 0.3f, MathF.Sin(angle) * radius),
                Angles.AroundY(-angle * Angles.ToDegrees)
            );
            stone.Add<BoxCollider>(box => box.size = new Vector3(0.4f, 0.6f, 2.5f));
        }
        bus = VehicleBuilder.Build(VehicleMeasures.Bus(), "Bench Bus", new Vector3(0, 0, -15));
        bus.Get<CarController>()!.input = driver;
        // The bus's parking probe and the zone around it that the traffic and the level triggers listen for.
        Trigger("ParkCube", bus.transform, new Vector3(0, 1, 0), new Vector3(1, 1, 1));
        Trigger("CarMainTrigger", bus.transform, new Vector3(0, 1.5f, 0), new Vector3(60, 10, 80));
        // Five parking boxes of five volumes each.
        for (var i = 0; i < 25; i++)
            Trigger("Bench Park", null, new Vector3(-20 + i % 5 * 10, 1, -20 + i / 5 * 10), new Vector3(3, 2, 13))
                .Add<Counter>();
        var trailer = VehicleBuilder.BuildTrailer(VehicleMeasures.Trailer(), "Bench Trailer", new Vector3(0, 0, -25));
        VehicleBuilder.Hitch(trailer, bus);
        for (var i = 0; i < Cars; i++)
        {
            var car = VehicleBuilder.Build(
                VehicleMeasures.Car(),
                "Bench Car",
                new Vector3(-30 + i * 6, 0, 38),
                Angles.AroundY(90)
            );
            car.Get<CarController>()!.input = new SetVehicleInput();
        }
    }

    readonly SceneObject bus;

    static SceneObject Trigger(string name, Transform? parent, Vector3 position, Vector3 size)
    {
        var volume = new SceneObject(name, parent);
        volume.transform.LocalPosition = position;
        volume.Add<BoxCollider>(box =>
        {
            box.size = size;
            box.isTrigger = true;
        });
        return volume;
    }

    /// <summary>Listens on a parking volume, as the level's own counters do.</summary>
    sealed class Counter : Component
    {
        public int inside;

        protected internal override void OnTriggerBegin(Collider other) => inside++;

        protected internal override void OnTriggerEnd(Collider other) => inside--;
    }

    /// <summary>The bus, for a look at where it went.</summary>
    public SceneObject Bus => bus;

    /// <summary>Builds the street in the active scene.</summary>
    public static PhysicsBench Build() => new();

    /// <summary>
    /// Builds the street in the active scene of a running game and measures it: the Workbench's figures
    /// physics_step_ms and its allocation. Load another scene afterwards to be rid of the street.
    /// </summary>
    public static PhysicsBenchResult Run(Func<double> clockSeconds, int steps = 2000) =>
        Build().Measure(steps, clockSeconds);

    /// <summary>One physics step as the frame runs it: the step hooks, the solver, triggers and collisions.</summary>
    public void Step() => GameLoop.RunPhysicsStep();

    /// <summary>
    /// Settles the street, then times batches of steps with the caller's clock (seconds) and counts what they
    /// allocate. The time is the median batch's, so that a busy machine's stalls do not count.
    /// </summary>
    public PhysicsBenchResult Measure(int steps, Func<double> clockSeconds, int warmUpSteps = 1500, int batches = 20)
    {
        Lifecycle.RunPendingStarts();
        for (var i = 0; i < warmUpSteps; i++)
            Step();
        var perBatch = Math.Max(steps / Math.Max(batches, 1), 1);
        var times = new double[Math.Max(batches, 1)];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var b = 0; b < times.Length; b++)
        {
            var start = clockSeconds();
            for (var i = 0; i < perBatch; i++)
                Step();
            times[b] = (clockSeconds() - start) * 1000 / perBatch;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        var measured = perBatch * times.Length;
        return new PhysicsBenchResult(times[times.Length / 2], times[0], allocated / (double)measured, measured);
    }
}
