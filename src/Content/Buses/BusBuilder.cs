namespace Kerbside.Content;

/// <summary>
/// Builds a bus from its row: the drivable body with wheels and controller, then its shell, lamps, wipers, cab,
/// probes, and the components that drive and dress it.
/// </summary>
internal static partial class BusBuilder
{
    public static SceneObject Build(BusRow row)
    {
        var m = row.measures;
        var bus = VehicleBuilder.Build(m, row.key);
        bus.tag = "Player";
        var look = new BusMaterials(row);
        var shell = Child("Shell", bus.transform);
        Shell(shell.transform, row, look);
        var lamps = Lamps(bus.transform, row, look);
        var (wiperLeft, wiperRight) = Wipers(bus.transform, row, look);
        var cab = Cab(bus.transform, row, look);
        WheelModels(bus, look);
        Probes(bus.transform, m, row);

        bus.Add<CarMachineCtrl>(c =>
        {
            (c.leftBackLight, c.rightBackLight) = (lamps.left, lamps.right);
            (c.backRunLight, c.breakLight) = (lamps.reversing, lamps.brake);
            (c.nearLight, c.farLight) = (lamps.dipped, lamps.full);
            (c.swperLeft, c.swperRight) = (wiperLeft, wiperRight);
            c.steeringWheel = cab;
        });
        bus.Add<PartyBus>(p =>
        {
            p.CarName = row.key;
            (p.body, p.wheel) = (look.body, look.wheel);
        });
        foreach (var preset in BusCameras.For(row))
            bus.Add<OverrideMavuCamera>(o => (o.cameraName, o.cameraData) = (preset.name, preset));
        return bus;
    }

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
        Transform Point(string name, float x, float y)
        {
            var point = Child(name, probe.transform);
            point.transform.LocalPosition = new Vector3(x, y - 1, door);
            return point.transform;
        }
        var kerb = Point("Kerb", half + 1.3f, 0);
        var step = Point("Step", half + 0.15f, 0.25f);
        var inside = Point("Inside", half - 0.7f, 0.55f);
        var outStep = Point("OutStep", half + 0.15f, 0.25f);
        var outKerb = Point("OutKerb", half + 1.4f, 0);
        probe.Add<BusRoadInfo>(info =>
            (info.list, info.getOffPointList) = ([kerb, step, inside], [inside, outStep, outKerb])
        );
    }

    static void WheelModels(SceneObject bus, BusMaterials look)
    {
        foreach (var wheel in bus.GetAllInChildren<WheelCollider>())
        {
            var model = Child("Model " + wheel.sceneObject.name[^2..], bus.transform);
            model.Add<WheelFollow>(f => f.wheel = wheel);
            var side = wheel.transform.LocalPosition.X < 0 ? -1 : 1;
            var tyre = Part("Tyre", model.transform, Meshes.Cylinder(wheel.radius, 0.32f, 20), look.tyre, Vector3.Zero);
            tyre.transform.LocalRotation = Angles.FromEuler(0, 0, 90);
            var hub = Part(
                "Hub",
                model.transform,
                Meshes.Cylinder(wheel.radius * 0.62f, 0.34f, 16),
                look.wheel,
                new Vector3(side * 0.01f, 0, 0)
            );
            hub.transform.LocalRotation = Angles.FromEuler(0, 0, 90);
        }
    }

    static SceneObject Child(string name, Transform parent) => new(name, parent) { layer = Layers.Vehicle };

    /// <summary>A piece of the bus's look: a mesh with a material, no collider.</summary>
    static SceneObject Part(
        string name,
        Transform parent,
        Mesh mesh,
        Material material,
        Vector3 at,
        Vector3? size = null
    )
    {
        var part = Child(name, parent);
        part.transform.LocalPosition = at;
        part.Add<MeshFilter>().sharedMesh = mesh;
        part.Add<MeshRenderer>(r => r.sharedMaterial = material);
        return part;
    }

    static SceneObject Block(string name, Transform parent, Vector3 centre, Vector3 size, Material material) =>
        Part(name, parent, Meshes.Box(size), material, centre);
}
