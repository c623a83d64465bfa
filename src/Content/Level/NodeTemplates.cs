namespace Kerbside.Content;

/// <summary>
/// The steps a level file names: "Nodes/" plus the kind. Each is a node with what its kind shows: a guide point's
/// glowing ring, a parking box with its five volumes and scrolling marking.
/// </summary>
internal static class NodeTemplates
{
    static class StopMaterials
    {
        public static readonly Material Frame = WorldMaterials.Lit("Stop frame", "#3B4350");
        public static readonly Material Wood = WorldMaterials.Lit("Stop bench", "#B07A4A");
        public static readonly Material Sign = WorldMaterials.Lit("Stop sign", "#19B8A6");
        public static readonly Material Glass = new(Shader.Transparent, "Stop glass")
        {
            color = Color.Hex("#A8D0E6AA"),
        };
    }

    public static void Register()
    {
        Resources.RegisterTemplate(LevelFile.StepFolder + "SetCarPosition", root => root.Add<SetCarPositionNode>());
        Resources.RegisterTemplate(LevelFile.StepFolder + "Success", root => root.Add<SuccessNode>());
        Resources.RegisterTemplate(LevelFile.StepFolder + "Pass", root => root.Add<NoUseNode>());
        Resources.RegisterTemplate(LevelFile.StepFolder + "Task", root => root.Add<CompleteOneMission>());
        Resources.RegisterTemplate(LevelFile.StepFolder + "Door", root => root.Add<DoorNode>());
        Resources.RegisterTemplate(LevelFile.StepFolder + "Tip", Tip);
        Resources.RegisterTemplate(LevelFile.StepFolder + "GuidePoint", GuidePoint);
        Resources.RegisterTemplate(LevelFile.StepFolder + "ParkCar", ParkCar);
        Resources.RegisterTemplate(LevelFile.StepFolder + "GetOnBus", GetOnBus);
        Resources.RegisterTemplate(LevelFile.StepFolder + "GetOffBus", GetOffBus);
        Detector<swperDetect>();
        Detector<KeepMaxSpeedDetect>();
        Detector<DoubleFlashDetect>();
        Detector<FirstCameraDetect>();
        Detector<FlashLightDetect>();
        Detector<CarDistanceDetect>();
        Detector<CtrlDetect>();
        Detector<CarNeedDetect>();
        Detector<InGameTimeDetect>();
        Detector<LowSpeedDetect>();
        Detector<CarHitDetect>();
        Detector<ParkFaildetect>();
        PropTemplates.Register();
        Resources.RegisterTemplate("LoadBar/Park", root => ParkBar(root));
        foreach (var bar in new[] { "EatInfo", "PackageInfo", "GasInfo", "RestInfo", "PoliceInfo", "HospitalInfo" })
            Resources.RegisterTemplate("LoadBar/" + bar, root => ParkBar(root));
    }

    /// <summary>A side task's judge, "Detectors/" plus its kind.</summary>
    static void Detector<T>()
        where T : SideTaskDetector, new() =>
        Resources.RegisterTemplate(LevelFile.TaskFolder + typeof(T).Name, root => root.Add<T>());

    /// <summary>A card in the middle of the screen with the tip's words and a tap to go on.</summary>
    static void Tip(SceneObject root)
    {
        var canvas = Kit.Canvas("TipCanvas", 40, root.transform);
        Kit.Backdrop(canvas.transform, new Color(0.05f, 0.08f, 0.14f, 0.45f), swallows: false);
        var card = Kit.Panel(canvas.transform, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440, 150));
        Kit.Label(card.transform, "Text", "", 20, new Vector2(0.5f, 0.58f), Vector2.Zero, new Vector2(400, 90));
        Kit.Label(
            card.transform,
            "Go on",
            "Tap to drive on",
            13,
            new Vector2(0.5f, 0.16f),
            Vector2.Zero,
            new Vector2(400, 20),
            color: Palette.Amber
        );
        root.Add<TipNode>(n => n.tip = canvas);
    }

    static readonly Material Glow = MakeGlow();

    static Material MakeGlow()
    {
        var glow = new Material(Shader.Emissive, "Guide glow") { color = Color.Hex("#19B8A6") };
        glow.SetColor(Material.EmissionProperty, Color.Hex("#19B8A6"));
        return glow;
    }

    static void GuidePoint(SceneObject root)
    {
        root.layer = Layers.IgnoreRaycast;
        root.Add<SphereCollider>(c => (c.isTrigger, c.radius) = (true, 4));
        var view = new SceneObject("View", root.transform);
        var ring = new SceneObject("Ring", view.transform);
        ring.transform.LocalPosition = new Vector3(0, 0.06f, 0);
        ring.Add<MeshFilter>().sharedMesh = Meshes.Cylinder(3.5f, 0.05f, 32);
        ring.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (Glow, false));
        view.Add<MiniMapPoint>();
        root.Add<GuidePointNode>(n => n.view = view);
    }

    static void ParkCar(SceneObject root) => root.Add<ParkCarNode>(n => n.parckAre = Box(root.transform));

    static void GetOnBus(SceneObject root)
    {
        var box = Box(root.transform);
        var (station, sign) = Stop(root.transform);
        root.Add<GetOnBusNode>(n =>
            (n.parkAre, n.busStation, n.busStationPost, n.peoplePositions) = (
                box,
                station,
                sign,
                Places(root.transform)
            )
        );
    }

    static void GetOffBus(SceneObject root)
    {
        var box = Box(root.transform);
        var (station, sign) = Stop(root.transform);
        root.Add<GetOffBusNode>(n =>
            (n.parkAre, n.busStation, n.busStationPost, n.peoplePositions) = (
                box,
                station,
                sign,
                Places(root.transform)
            )
        );
    }

    /// <summary>A shelter on the pavement to the right of the box, with its sign post.</summary>
    static (SceneObject station, SceneObject sign) Stop(Transform parent)
    {
        var station = new SceneObject("BusStation", parent);
        Shape(
            station,
            "Roof",
            Meshes.Box(new Vector3(1.6f, 0.12f, 4.2f)),
            StopMaterials.Frame,
            new Vector3(4.6f, 2.5f, 7)
        );
        Shape(
            station,
            "Back",
            Meshes.Box(new Vector3(0.06f, 2.2f, 4.0f)),
            StopMaterials.Glass,
            new Vector3(5.35f, 1.25f, 7)
        );
        foreach (var z in new[] { 5.1f, 8.9f })
            Shape(
                station,
                "Post",
                Meshes.Box(new Vector3(0.08f, 2.5f, 0.08f)),
                StopMaterials.Frame,
                new Vector3(5.3f, 1.25f, z)
            );
        Shape(
            station,
            "Bench",
            Meshes.Box(new Vector3(0.45f, 0.08f, 2.4f)),
            StopMaterials.Wood,
            new Vector3(5.0f, 0.55f, 7)
        );
        var sign = new SceneObject("Sign", parent);
        Shape(sign, "Pole", Meshes.Cylinder(0.05f, 2.6f), StopMaterials.Frame, new Vector3(3.7f, 1.3f, 10.5f));
        Shape(
            sign,
            "Plate",
            Meshes.Box(new Vector3(0.06f, 0.5f, 0.5f)),
            StopMaterials.Sign,
            new Vector3(3.7f, 2.55f, 10.5f)
        );
        return (station, sign);
    }

    /// <summary>Waiting places on the pavement beside the front door, and places further along for those who get off.</summary>
    static PeoplePositions Places(Transform parent)
    {
        var places = new SceneObject("PeoplePositions", parent);
        var positions = places.Add<PeoplePositions>();
        for (var i = 0; i < 6; i++)
        {
            var wait = new SceneObject($"Wait{i}", places.transform);
            wait.transform.LocalPosition = new Vector3(4.4f + (i % 2) * 0.6f, 0.15f, 2.6f + i * 0.75f);
            wait.transform.LocalEulerAngles = new Vector3(0, -90, 0);
            positions.emptyGetInPosition.Add(wait.transform);
            var off = new SceneObject($"Off{i}", places.transform);
            off.transform.LocalPosition = new Vector3(5.2f + (i % 2) * 0.5f, 0.15f, -1.5f - i * 0.8f);
            off.transform.LocalEulerAngles = new Vector3(0, 180, 0);
            positions.emptyGetOffPosition.Add(off.transform);
        }
        return positions;
    }

    static void Shape(SceneObject parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var part = new SceneObject(name, parent.transform);
        part.transform.LocalPosition = at;
        part.Add<MeshFilter>().sharedMesh = mesh;
        part.Add<MeshRenderer>(r => r.sharedMaterial = material);
    }

    /// <summary>A box a little larger than a 13 m coach: the bus's probe must stand in the centre, touching no side.</summary>
    static ParkArea Box(Transform parent)
    {
        var box = new SceneObject("ParkArea", parent);
        var area = box.Add<ParkArea>();
        area.parkinfo = Resources.Load<SceneObject>("LoadBar/Park");
        area.center = Volume(box.transform, ParkTriger.CenterName, Vector3.Zero, new Vector3(1.6f, 3, 2.4f));
        area.Sides =
        [
            // The bus's probe is its footprint: the lines are touched when any of it pokes out of the 3.6 by 14 m box.
            Volume(box.transform, "left", new Vector3(-2.3f, 0, 0), new Vector3(1, 3, 16)),
            Volume(box.transform, "right", new Vector3(2.3f, 0, 0), new Vector3(1, 3, 16)),
            Volume(box.transform, "front", new Vector3(0, 0, 7.5f), new Vector3(3.6f, 3, 1)),
            Volume(box.transform, "back", new Vector3(0, 0, -7.5f), new Vector3(3.6f, 3, 1)),
        ];
        var marking = new SceneObject("Marking", box.transform);
        marking.transform.LocalPosition = new Vector3(0, 0.04f, 0);
        marking.Add<MeshFilter>().sharedMesh = Meshes.Plane(3.6f, 14);
        marking.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (BoxMarking(), false));
        marking.Add<ParkTextrues>(t => (t.speed, t.color) = (0.6f, Color.Hex("#FFB627")));
        box.Add<MiniMapPoint>();
        return area;
    }

    static ParkTriger Volume(Transform parent, string name, Vector3 at, Vector3 size)
    {
        var volume = new SceneObject(name, parent) { layer = Layers.IgnoreRaycast };
        volume.transform.LocalPosition = at + new Vector3(0, 1.5f, 0);
        volume.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, size));
        return volume.Add<ParkTriger>();
    }

    static Material BoxMarking()
    {
        var marking = new Material(Shader.Scrolling, "Parking box")
        {
            mainTexture = Stripes(),
            color = Color.Hex("#FFB627CC"),
        };
        marking.mainTextureScale = new Vector2(1, 3);
        marking.SetColor(Material.EmissionProperty, new Color(0.35f, 0.22f, 0.02f));
        return marking;
    }

    /// <summary>An outline with chevrons pointing the way the bus should face.</summary>
    static Texture Stripes()
    {
        const int size = 64;
        var texture = new Texture(size, size, name: "Box stripes") { wrap = TextureWrap.Repeat };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var edge = x < 5 || x >= size - 5;
            var chevron = Math.Abs(Math.Abs(x - size / 2) - (y % 32)) < 3;
            texture.SetPixel(x, y, edge || chevron ? Color.White : Color.Clear);
        }
        texture.Apply();
        return texture;
    }

    /// <summary>The bar that fills while the bus holds still in a box.</summary>
    static void ParkBar(SceneObject root)
    {
        var canvas = Kit.Canvas("ParkBarCanvas", 20, root.transform);
        var frame = Kit.Panel(canvas.transform, "Bar", new Vector2(0.5f, 0.72f), Vector2.Zero, new Vector2(260, 30));
        var fill = Kit.Fill(frame.transform, "Fill", 6);
        var image = Kit.Picture(fill, null, Palette.Teal);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.fillAmount = 0;
        root.Add<ParkInfo>(p => p.bar = image);
    }
}
