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
        public static readonly Material White = WorldMaterials.Lit("Stop white", "#F6F4EE");
        public static readonly Material Ink = WorldMaterials.Lit("Stop ink", "#22303F");
        public static readonly Material Glass = new(Shader.Transparent, "Stop glass")
        {
            color = Color.Hex("#BFE0F07A"),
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
        Resources.RegisterTemplate(LevelFile.PropFolder + "Stop", StandAloneStop);
        TrailerNodes.Register();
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
        Resources.RegisterTemplate("LoadBar/Park", root => ParkBar(root, "Parking: hold still"));
        foreach (
            var (bar, caption) in new[]
            {
                ("EatInfo", "Lunch break: hold still"),
                ("PackageInfo", "Loading parcels: hold still"),
                ("GasInfo", "Filling up: hold still"),
                ("RestInfo", "Resting: hold still"),
                ("PoliceInfo", "Police check: hold still"),
                ("HospitalInfo", "Hospital stop: hold still"),
            }
        )
            Resources.RegisterTemplate("LoadBar/" + bar, root => ParkBar(root, caption));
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
            "Click or press W to drive on",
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
        // The ring fills most of a junction, so that a bus turning in early or swinging wide still crosses it; the
        // trigger reaches a little past its edge, so that a bus seen over the ring has touched it.
        root.Add<SphereCollider>(c => (c.isTrigger, c.radius) = (true, 5.5f));
        var view = new SceneObject("View", root.transform);
        var ring = new SceneObject("Ring", view.transform);
        ring.transform.LocalPosition = new Vector3(0, 0.06f, 0);
        ring.Add<MeshFilter>().sharedMesh = Meshes.Cylinder(5, 0.05f, 32);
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

    /// <summary>
    /// A glass shelter on the pavement to the right of the box, open to the kerb: posts, a roof with a coloured
    /// fascia, glass at the back and the ends, a slatted bench and a timetable panel; and ahead of it, by the kerb,
    /// the stop's pole with its plate facing the traffic.
    /// </summary>
    static (SceneObject station, SceneObject sign) Stop(Transform parent)
    {
        const float floor = 0.15f;
        const float front = 4.3f;
        const float back = 5.62f;
        const float from = 5.0f;
        const float to = 9.2f;
        const float middle = (from + to) / 2;
        const float length = to - from;
        var station = new SceneObject("BusStation", parent);
        void Piece(string name, Vector3 size, Material material, Vector3 at) =>
            Shape(station, name, Meshes.Box(size), material, at);

        foreach (var x in new[] { front, back })
        foreach (var z in new[] { from, to })
            Piece("Post", new Vector3(0.09f, 2.45f, 0.09f), StopMaterials.Frame, new Vector3(x, floor + 1.225f, z));
        Piece(
            "Roof",
            new Vector3(1.75f, 0.1f, length + 0.4f),
            StopMaterials.Frame,
            new Vector3(4.95f, floor + 2.5f, middle)
        );
        Piece(
            "Fascia",
            new Vector3(0.08f, 0.22f, length + 0.4f),
            StopMaterials.Sign,
            new Vector3(4.06f, floor + 2.47f, middle)
        );
        Piece(
            "Fascia stripe",
            new Vector3(0.085f, 0.04f, length + 0.4f),
            StopMaterials.White,
            new Vector3(4.06f, floor + 2.42f, middle)
        );
        Piece(
            "Back rail",
            new Vector3(0.06f, 0.06f, length),
            StopMaterials.Frame,
            new Vector3(back, floor + 0.3f, middle)
        );
        Piece(
            "Back rail",
            new Vector3(0.06f, 0.06f, length),
            StopMaterials.Frame,
            new Vector3(back, floor + 2.3f, middle)
        );
        Piece(
            "Back glass",
            new Vector3(0.03f, 1.94f, length - 0.1f),
            StopMaterials.Glass,
            new Vector3(back, floor + 1.3f, middle)
        );
        foreach (var z in new[] { from, to })
        {
            Piece(
                "End glass",
                new Vector3(0.75f, 1.94f, 0.03f),
                StopMaterials.Glass,
                new Vector3(5.2f, floor + 1.3f, z)
            );
            Piece("End rail", new Vector3(0.8f, 0.06f, 0.06f), StopMaterials.Frame, new Vector3(5.2f, floor + 2.3f, z));
        }

        // A bench of slats on two legs, with a back.
        for (var i = 0; i < 3; i++)
            Piece(
                "Seat",
                new Vector3(0.12f, 0.05f, 2.3f),
                StopMaterials.Wood,
                new Vector3(5.08f + i * 0.15f, floor + 0.48f, 6.9f)
            );
        for (var i = 0; i < 2; i++)
            Piece(
                "Back",
                new Vector3(0.04f, 0.1f, 2.3f),
                StopMaterials.Wood,
                new Vector3(5.5f, floor + 0.68f + i * 0.16f, 6.9f)
            );
        foreach (var z in new[] { 5.9f, 7.9f })
            Piece("Leg", new Vector3(0.46f, 0.46f, 0.06f), StopMaterials.Frame, new Vector3(5.3f, floor + 0.23f, z));

        // The timetable: a framed white board with a coloured head and rows of times.
        Piece(
            "Timetable frame",
            new Vector3(0.05f, 1.25f, 0.85f),
            StopMaterials.Frame,
            new Vector3(5.57f, floor + 1.35f, 8.55f)
        );
        Piece(
            "Timetable",
            new Vector3(0.06f, 1.13f, 0.73f),
            StopMaterials.White,
            new Vector3(5.565f, floor + 1.35f, 8.55f)
        );
        Piece(
            "Timetable head",
            new Vector3(0.065f, 0.16f, 0.73f),
            StopMaterials.Sign,
            new Vector3(5.563f, floor + 1.83f, 8.55f)
        );
        for (var row = 0; row < 7; row++)
            foreach (var (z, width) in new[] { (8.36f, 0.22f), (8.68f, 0.3f) })
                Piece(
                    "Times",
                    new Vector3(0.066f, 0.035f, width),
                    StopMaterials.Ink,
                    new Vector3(5.562f, floor + 1.64f - row * 0.11f, z)
                );

        // The people waiting wave when the bus comes down the lane towards them.
        var waves = new SceneObject("WaveZone", station.transform) { layer = Layers.IgnoreRaycast };
        waves.transform.LocalPosition = new Vector3(0, 1.5f, -22);
        waves.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(6, 3, 34)));
        waves.Add<HandUP>();

        var sign = new SceneObject("Sign", parent);
        const float poleX = 3.05f;
        const float poleZ = 10.6f;
        Shape(
            sign,
            "Pole",
            Meshes.Cylinder(0.045f, 2.75f),
            StopMaterials.Frame,
            new Vector3(poleX, floor + 1.375f, poleZ)
        );
        Shape(
            sign,
            "Pole cap",
            Meshes.Sphere(0.06f, 10, 6),
            StopMaterials.Frame,
            new Vector3(poleX, floor + 2.76f, poleZ)
        );
        Shape(
            sign,
            "Plate",
            Meshes.Box(new Vector3(0.6f, 0.56f, 0.04f)),
            StopMaterials.Sign,
            new Vector3(poleX, floor + 2.42f, poleZ)
        );
        Shape(
            sign,
            "Plate rim",
            Meshes.Box(new Vector3(0.64f, 0.6f, 0.03f)),
            StopMaterials.White,
            new Vector3(poleX, floor + 2.42f, poleZ)
        );
        foreach (var face in new[] { -1f, 1f })
        {
            // A bus drawn in white on both faces.
            var z = poleZ + face * 0.025f;
            Shape(
                sign,
                "Bus",
                Meshes.Box(new Vector3(0.38f, 0.2f, 0.01f)),
                StopMaterials.White,
                new Vector3(poleX, floor + 2.46f, z)
            );
            for (var i = 0; i < 3; i++)
                Shape(
                    sign,
                    "Window",
                    Meshes.Box(new Vector3(0.09f, 0.07f, 0.012f)),
                    StopMaterials.Sign,
                    new Vector3(poleX - 0.12f + i * 0.12f, floor + 2.5f, z)
                );
            foreach (var x in new[] { -0.11f, 0.11f })
                Shape(
                    sign,
                    "Wheel",
                    Meshes.Box(new Vector3(0.07f, 0.07f, 0.014f)),
                    StopMaterials.Ink,
                    new Vector3(poleX + x, floor + 2.35f, z)
                );
        }
        Shape(
            sign,
            "Pole timetable",
            Meshes.Box(new Vector3(0.3f, 0.42f, 0.08f)),
            StopMaterials.White,
            new Vector3(poleX, floor + 1.55f, poleZ)
        );
        Shape(
            sign,
            "Pole timetable head",
            Meshes.Box(new Vector3(0.3f, 0.08f, 0.085f)),
            StopMaterials.Sign,
            new Vector3(poleX, floor + 1.72f, poleZ)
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

    /// <summary>
    /// A stop that is no step of the level: people wait at it, and board one after another once the bus stands in
    /// its box; when all are in, the stop is gone. Its box sleeps until its people are there.
    /// </summary>
    static void StandAloneStop(SceneObject root)
    {
        var box = Box(root.transform);
        var (station, _) = Stop(root.transform);
        // The shelter is a dozen pieces: like the street's other props it is drawn from no further than 170 m, as
        // free ride's stops stand across the town all the while.
        foreach (var piece in station.GetAllInChildren<MeshRenderer>(includeInactive: true))
            piece.sceneObject.layer = Layers.Item;
        var stop = box.sceneObject.Add<BusParkMission>();
        box.sceneObject.SetActive(false);
        var places = Places(root.transform);
        root.Add<StopCrowd>(c => (c.stop, c.places) = (stop, places));
    }

    static void Shape(SceneObject parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var part = new SceneObject(name, parent.transform);
        part.transform.LocalPosition = at;
        part.Add<MeshFilter>().sharedMesh = mesh;
        part.Add<MeshRenderer>(r => r.sharedMaterial = material);
    }

    /// <summary>A box a little larger than a 13 m coach: the bus's probe must stand in the centre, touching no side.</summary>
    internal static ParkArea Box(Transform parent)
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
            Volume(box.transform, "front", new Vector3(0, 0, 7.5f), new Vector3(ParkArea.StandardWidth, 3, 1)),
            Volume(box.transform, "back", new Vector3(0, 0, -7.5f), new Vector3(ParkArea.StandardWidth, 3, 1)),
        ];
        var marking = new SceneObject("Marking", box.transform);
        marking.transform.LocalPosition = new Vector3(0, 0.04f, 0);
        area.marking = marking.transform;
        marking.Add<MeshFilter>().sharedMesh = ParkMarking.Mesh(ParkArea.StandardWidth, 14);
        marking.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (ParkMarking.Paint(), false));
        marking.Add<ParkTextrues>(t => (t.speed, t.color) = (0.6f, Color.Hex("#FFB627")));
        // Teal while the time runs, coral while the bus is in but over a line or facing the wrong way.
        marking.Add<ParkGlow>(g =>
            (g.area, g.holding, g.blocked) = (area, Color.Hex("#19B8A6DD"), Color.Hex("#F2594BDD"))
        );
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

    /// <summary>
    /// The bar that fills while the bus holds still in a box, under its caption, where the HUD says what a box
    /// still waits for.
    /// </summary>
    static void ParkBar(SceneObject root, string caption)
    {
        var canvas = Kit.Canvas("ParkBarCanvas", 20, root.transform);
        var frame = Kit.Panel(
            canvas.transform,
            "Bar",
            new Vector2(0.5f, 1),
            new Vector2(0, -148),
            new Vector2(280, 50)
        );
        Kit.Icon(frame.transform, "park", new Vector2(0, 0.5f), new Vector2(24, 0), 24, Palette.Teal);
        Kit.Label(
            frame.transform,
            "Caption",
            caption,
            14,
            new Vector2(0.5f),
            new Vector2(16, 9),
            new Vector2(220, 20),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft
        );
        var track = Kit.Element(
            frame.transform,
            "Track",
            new Vector2(0.5f),
            new Vector2(16, -10),
            new Vector2(220, 10)
        );
        Kit.Picture(Kit.Fill(track.transform, "Back"), KitArt.Sprite(KitArt.Pill), Palette.NavyDeep, sliced: true);
        var fill = Kit.Fill(track.transform, "Fill");
        var image = Kit.Picture(fill, null, Palette.Teal);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.fillAmount = 0;
        root.Add<ParkInfo>(p => p.bar = image);
    }
}
