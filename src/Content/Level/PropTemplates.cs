namespace Kerbside.Content;

/// <summary>
/// What a level adds to the world, "Props/" plus the kind: cones and barriers to thread between, a gate the level
/// opens, buses parked to squeeze between, festival bunting, the town's traffic, and the zones that judge the driving (accident ground, no-hit zones, optional-target
/// zones, the rear-view zone, a finish line, and the area's edge). Zones are unit boxes sized by the entry's scale.
/// </summary>
internal static class PropTemplates
{
    static class Look
    {
        public static readonly Material Cone = Lit("Cone", "#F26B2B");
        public static readonly Material Band = Lit("Cone band", "#F6F4EE");
        public static readonly Material Barrier = Lit("Barrier", "#E8E4DA");
        public static readonly Material Stripe = Lit("Barrier stripe", "#F2594B");
        public static readonly Material Post = Lit("Gate post", "#3B4350");
        public static readonly Material BusPaint = Lit("Parked bus", "#E8E4DA");
        public static readonly Material BusBand = Lit("Parked bus band", "#19B8A6");
        public static readonly Material BusGlass = Lit("Parked bus glass", "#22303F");
        public static readonly Material Tyre = Lit("Parked bus tyre", "#1E1E22");
        public static readonly Material TailLamp = Lit("Parked bus lamp", "#A3201C");
        public static readonly Material Danger = Zone("Accident ground", "#F2594B40");
        public static readonly Material Careful = Zone("No-hit zone", "#FFB62760");
        public static readonly Material Optional = Zone("Optional zone", "#F2594B26");
        public static readonly Material Finish = Zone("Finish line", "#F6F4EE80");
        public static readonly Material Bunting = Lit("Bunting", "#FFFFFF");

        static Material Lit(string name, string hex) => new(Shader.Lit, name) { color = Color.Hex(hex) };

        static Material Zone(string name, string hex) => new(Shader.Transparent, name) { color = Color.Hex(hex) };
    }

    public static void Register()
    {
        Prop("Cone", Cone);
        Prop("Barrier", Barrier);
        Prop("Gate", Gate);
        Prop("ParkedBus", ParkedBus);
        Prop("Bunting", Bunting);
        Prop("DeadZone", root => Zone<DeadZone>(root, Look.Danger));
        Prop("NoHitZone", root => Zone<CanNotHitTrigger>(root, Look.Careful));
        Prop("OptionalZone", root => Zone<OtherMissionTrigger>(root, Look.Optional));
        Prop("RearViewZone", root => Zone<UseCarBackCameraTrigger>(root, null));
        Prop("OutsideZone", root => Zone<OutSideTriger>(root, null));
        Prop("EndLine", root => Zone<EndTriger>(root, Look.Finish));
        Prop("Traffic", root => root.Add<LevelTraffic>());
    }

    static void Prop(string kind, Action<SceneObject> build) =>
        Resources.RegisterTemplate(LevelFile.PropFolder + kind, build);

    /// <summary>A traffic cone light enough to knock over.</summary>
    static void Cone(SceneObject root)
    {
        Shape(root, "Foot", Meshes.Box(new Vector3(0.5f, 0.06f, 0.5f)), Look.Cone, new Vector3(0, 0.03f, 0));
        Shape(root, "Low", Meshes.Cylinder(0.2f, 0.3f, 12), Look.Cone, new Vector3(0, 0.21f, 0));
        Shape(root, "Band", Meshes.Cylinder(0.15f, 0.14f, 12), Look.Band, new Vector3(0, 0.43f, 0));
        Shape(root, "Top", Meshes.Cylinder(0.1f, 0.25f, 12), Look.Cone, new Vector3(0, 0.62f, 0));
        root.Add<BoxCollider>(c => (c.size, c.center) = (new Vector3(0.4f, 0.75f, 0.4f), new Vector3(0, 0.375f, 0)));
        root.Add<RigidBody>(b => b.mass = 4);
    }

    /// <summary>A red and white road barrier, 3 m long, that does not move.</summary>
    static void Barrier(SceneObject root)
    {
        Shape(root, "Board", Meshes.Box(new Vector3(3, 0.5f, 0.15f)), Look.Barrier, new Vector3(0, 0.8f, 0));
        for (var i = -1; i <= 1; i++)
            Shape(root, "Stripe", Meshes.Box(new Vector3(0.4f, 0.52f, 0.17f)), Look.Stripe, new Vector3(i, 0.8f, 0));
        foreach (var x in new[] { -1.3f, 1.3f })
            Shape(root, "Leg", Meshes.Box(new Vector3(0.1f, 0.8f, 0.5f)), Look.Post, new Vector3(x, 0.4f, 0));
        root.Add<BoxCollider>(c => (c.size, c.center) = (new Vector3(3, 1.1f, 0.5f), new Vector3(0, 0.55f, 0)));
    }

    /// <summary>A 12 m bus standing in a bay, that does not move: a solid block to park beside.</summary>
    static void ParkedBus(SceneObject root)
    {
        Shape(root, "Body", Meshes.Box(new Vector3(2.5f, 2.5f, 11.6f)), Look.BusPaint, new Vector3(0, 1.65f, 0));
        Shape(root, "Band", Meshes.Box(new Vector3(2.54f, 0.3f, 11.64f)), Look.BusBand, new Vector3(0, 1.1f, 0));
        Shape(root, "Windows", Meshes.Box(new Vector3(2.54f, 0.9f, 10.4f)), Look.BusGlass, new Vector3(0, 2.2f, -0.3f));
        Shape(root, "Windscreen", Meshes.Box(new Vector3(2.3f, 1.4f, 0.06f)), Look.BusGlass, new Vector3(0, 2f, 5.8f));
        Shape(
            root,
            "Rear window",
            Meshes.Box(new Vector3(1.9f, 0.8f, 0.06f)),
            Look.BusGlass,
            new Vector3(0, 2.3f, -5.8f)
        );
        foreach (var x in new[] { -1.0f, 1.0f })
            Shape(
                root,
                "Tail lamp",
                Meshes.Box(new Vector3(0.3f, 0.5f, 0.06f)),
                Look.TailLamp,
                new Vector3(x, 1.1f, -5.82f)
            );
        foreach (var z in new[] { -3.6f, 3.9f })
        foreach (var x in new[] { -1.05f, 1.05f })
            Shape(root, "Wheel", Meshes.Box(new Vector3(0.4f, 0.95f, 0.95f)), Look.Tyre, new Vector3(x, 0.48f, z));
        root.Add<BoxCollider>(c => (c.size, c.center) = (new Vector3(2.5f, 2.9f, 11.6f), new Vector3(0, 1.5f, 0)));
    }

    /// <summary>A boom across the road that lifts when the level opens its door.</summary>
    static void Gate(SceneObject root)
    {
        Shape(root, "Post", Meshes.Box(new Vector3(0.4f, 1.2f, 0.4f)), Look.Post, new Vector3(-4.6f, 0.6f, 0));
        var hinge = new SceneObject("Hinge", root.transform);
        hinge.transform.LocalPosition = new Vector3(-4.6f, 1.1f, 0);
        Shape(hinge, "Boom", Meshes.Box(new Vector3(8.6f, 0.18f, 0.18f)), Look.Barrier, new Vector3(4.3f, 0, 0));
        for (var i = 0; i < 4; i++)
            Shape(hinge, "Band", Meshes.Box(new Vector3(0.6f, 0.2f, 0.2f)), Look.Stripe, new Vector3(1 + i * 2, 0, 0));
        var lift = hinge.Add<UITween>(t =>
        {
            (t.tweenName, t.tweenType, t.ignoreTimeScale) = ("Door", UITween.UITweenType.uiRotate, false);
            (t.showStartAngle, t.showTargetAngle, t.hideAngle) = (Vector3.Zero, new Vector3(0, 0, 80), Vector3.Zero);
            (t.showTime, t.hideTime, t.hideActive) = (1.2f, 1.2f, true);
        });
        // The beacon on the post blinks while the gate works.
        var beacon = Shape(root, "Beacon", Meshes.Sphere(0.16f, 10, 6), Look.Post, new Vector3(-4.6f, 1.36f, 0));
        beacon.Add<ColorDoor>();
        // It also opens by itself for the bus, slowing it as a driver brakes for a barrier, and closes behind it.
        var sensor = new SceneObject("Sensor", root.transform) { layer = Layers.IgnoreRaycast };
        sensor.transform.LocalPosition = new Vector3(0, 1.5f, 0);
        sensor.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(9, 3, 6)));
        sensor.Add<DoorTrigger>(d => (d.targetLayerName, d.openDoorTweens) = ("Vehicle", [lift]));
    }

    /// <summary>
    /// A string of festival pennants between two poles 26 m apart along x, sagging from 6.4 m to 5.4 m, which a
    /// double-decker passes under. It stands in no one's way: the poles have no collider.
    /// </summary>
    static void Bunting(SceneObject root)
    {
        const float Half = 13,
            Top = 6.4f,
            Sag = 1;
        const int Flags = 24;
        var b = new MeshBuilder { color = WorldPalette.Metal };
        foreach (var x in new[] { -Half, Half })
            b.Post(new Vector3(x, 0, 0), 0.07f, Top + 0.3f, 6);
        static Vector3 Along(float t) => new(-Half + 2 * Half * t, Top - Sag * 4 * t * (1 - t), 0);
        for (var i = 0; i < Flags; i++)
        {
            b.color = WorldPalette.Metal;
            var (from, to) = (Along((float)i / Flags), Along((i + 1f) / Flags));
            var down = new Vector3(0, -0.04f, 0);
            TwoSided(b, from, to, to + down);
            TwoSided(b, from, to + down, from + down);
            b.color = WorldPalette.Awnings[i % WorldPalette.Awnings.Length];
            var (left, right) = (Along((i + 0.12f) / Flags), Along((i + 0.88f) / Flags));
            TwoSided(b, left, right, (left + right) / 2 + new Vector3(0, -0.55f, 0));
        }
        root.Add<MeshFilter>().sharedMesh = b.ToMesh("Bunting");
        root.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (Look.Bunting, false));
    }

    /// <summary>A triangle seen from both sides, as a pennant or a cord is.</summary>
    static void TwoSided(MeshBuilder b, Vector3 p, Vector3 q, Vector3 r)
    {
        var normal = Vector3.Normalize(Vector3.Cross(q - p, r - p));
        foreach (var side in new[] { normal, -normal })
            b.AddFacing(
                b.AddVertex(p, side, Vector2.Zero),
                b.AddVertex(q, side, Vector2.Zero),
                b.AddVertex(r, side, Vector2.Zero),
                side
            );
    }

    static void Zone<T>(SceneObject root, Material? look)
        where T : Component, new()
    {
        root.layer = Layers.IgnoreRaycast;
        root.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, Vector3.One));
        root.Add<T>();
        if (look is null)
            return;
        // Level files set a zone's middle on the road, so that its box reaches down into the kerbs and up over
        // the bus; its mark lies there too, just above the surface, where the driver sees it.
        var mark = new SceneObject("Mark", root.transform);
        mark.transform.LocalPosition = new Vector3(0, 0.01f, 0);
        mark.Add<MeshFilter>().sharedMesh = Meshes.Plane(1, 1);
        mark.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (look, false));
    }

    static SceneObject Shape(SceneObject parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var part = new SceneObject(name, parent.transform);
        part.transform.LocalPosition = at;
        part.Add<MeshFilter>().sharedMesh = mesh;
        part.Add<MeshRenderer>(r => r.sharedMaterial = material);
        return part;
    }
}
