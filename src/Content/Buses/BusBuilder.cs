namespace Kerbside.Content;

/// <summary>
/// Builds a bus from its row: the drivable body with wheels and controller, then its shell (one mesh), lamps,
/// wipers, cab, doors, side rails, probes, and the components that drive and dress it.
/// </summary>
internal static partial class BusBuilder
{
    public static SceneObject Build(BusRow row)
    {
        var m = row.measures;
        var bus = VehicleBuilder.Build(m, row.key);
        bus.tag = "Player";
        var look = new BusMaterials(row);
        var (rails, holders) = Body(bus, row, look);
        var lamps = Lamps(bus.transform, row, look);
        var (wiperLeft, wiperRight) = Wipers(bus.transform, row, look);
        var cab = Cab(bus.transform, row, look);
        TellTales(bus.transform, lamps, look);
        WheelModels(bus, look);
        Probes(bus.transform, m, row);

        bus.Add<CarMachineCtrl>(c =>
        {
            (c.leftBackLight, c.rightBackLight) = (lamps.left, lamps.right);
            (c.backRunLight, c.breakLight) = (lamps.reversing, lamps.brake);
            (c.nearLight, c.farLight) = (lamps.dipped, lamps.full);
            (c.swperLeft, c.swperRight) = (wiperLeft, wiperRight);
            c.steeringWheel = cab.wheel;
            (c.insideSpeedArrow, c.insideRpmArrow, c.insideWaterArrow) = (cab.speed, cab.revs, cab.water);
        });
        bus.Add<BusNoises>();
        Dress(bus, row, look, rails, holders);
        foreach (var preset in BusCameras.For(row))
            bus.Add<OverrideMavuCamera>(o => (o.cameraName, o.cameraData) = (preset.name, preset));
        return bus;
    }

    /// <summary>The showroom's model: the same bus standing on its wheels, without physics, lamps or controls.</summary>
    public static SceneObject BuildShow(BusRow row)
    {
        var m = row.measures;
        var bus = new SceneObject("Show " + row.key) { layer = Layers.Vehicle };
        var look = new BusMaterials(row);
        var (rails, holders) = Body(bus, row, look);
        Wipers(bus.transform, row, look);
        Cab(bus.transform, row, look);
        foreach (var (x, z) in new[] { (-1, m.frontAxle), (1, m.frontAxle), (-1, m.rearAxle), (1, m.rearAxle) })
        {
            var wheel = Wheel(bus.transform, m.wheelRadius, look);
            wheel.transform.LocalPosition = new Vector3(x * m.track / 2, m.wheelRadius, z);
        }
        Dress(bus, row, look, rails, holders);
        return bus;
    }

    /// <summary>The shell as one mesh, the doors and the side rails.</summary>
    static (SceneObject[] rails, SceneObject[] holders) Body(SceneObject bus, BusRow row, BusMaterials look)
    {
        var mesh = new BusMesh(row.Back, row.measures.length, row.measures.height);
        Shell(mesh, row);
        var shell = Child("Shell", bus.transform);
        shell.Add<MeshFilter>().sharedMesh = mesh.ToMesh(row.key + " body");
        shell.Add<MeshRenderer>(r => r.sharedMaterials = look.BodySet);
        Doors(bus.transform, row, look);
        return Rails(bus.transform, row, look);
    }

    static void Dress(SceneObject bus, BusRow row, BusMaterials look, SceneObject[] rails, SceneObject[] holders) =>
        bus.Add<PartyBus>(p =>
        {
            p.CarName = row.key;
            (p.body, p.wheel) = (look.body, look.wheel);
            (p.borads, p.boradHolders) = (rails, holders);
        });

    static void Probes(Transform bus, VehicleMeasures m, BusRow row)
    {
        // The parking probe is the bus's footprint, a little inside the body, so a box holds it only when the
        // whole bus stands within the lines.
        var probe = Child(ParkTriger.ProbeName, bus);
        probe.layer = Layers.IgnoreRaycast;
        probe.transform.LocalPosition = new Vector3(0, 1, m.hullCenterZ);
        probe.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(m.width - 0.4f, 1, m.length - 1)));
        DoorPaths(probe, m, row);

        // The traffic zone around the bus.
        var zone = Child("CarMainTrigger", bus);
        zone.layer = Layers.IgnoreRaycast;
        zone.transform.LocalPosition = new Vector3(0, 2, m.hullCenterZ);
        zone.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(60, 8, 90)));
    }

    /// <summary>
    /// The paths through the front door, on the probe: in from the kerb, up the step and inside; out the same way. The
    /// points face the kerb, so that a person standing outside walks straight to the step.
    /// </summary>
    static void DoorPaths(SceneObject probe, VehicleMeasures m, BusRow row)
    {
        var door = (row.doors.Length > 0 ? row.doors[0] : 0) - m.hullCenterZ;
        var half = m.width / 2;
        var floor = row.windowSill - 0.75f;
        Transform Point(string name, float x, float y)
        {
            var point = Child(name, probe.transform);
            point.transform.LocalPosition = new Vector3(x, y - 1, door);
            return point.transform;
        }
        var kerb = Point("Kerb", half + 1.3f, 0);
        var step = Point("Step", half + 0.15f, MathF.Min(0.25f, floor));
        var inside = Point("Inside", half - 0.7f, floor);
        var outStep = Point("OutStep", half + 0.15f, MathF.Min(0.25f, floor));
        var outKerb = Point("OutKerb", half + 1.4f, 0);
        probe.Add<BusRoadInfo>(info =>
            (info.list, info.getOffPointList) = ([kerb, step, inside], [inside, outStep, outKerb])
        );
    }

    static SceneObject Child(string name, Transform parent) => new(name, parent) { layer = Layers.Vehicle };

    /// <summary>A piece of the bus's look: a mesh with its materials, no collider.</summary>
    static SceneObject Part(string name, Transform parent, Mesh mesh, Vector3 at, params Material[] materials)
    {
        var part = Child(name, parent);
        part.transform.LocalPosition = at;
        part.Add<MeshFilter>().sharedMesh = mesh;
        part.Add<MeshRenderer>(r => r.sharedMaterials = materials);
        return part;
    }

    /// <summary>A small mesh of plain coloured parts, built about its own origin.</summary>
    static Mesh Plain(string name, Action<BusMesh> build)
    {
        var mesh = new BusMesh(-10, 20, 5, BusMesh.Finish.Plain);
        build(mesh);
        return mesh.ToMesh(name);
    }
}
