using Kerbside.Game.DevTools;

namespace Kerbside.Content;

/// <summary>
/// A yard at dusk where the small props and helpers that no level places are at work, each under a tag that names
/// it: a car whose lamps, reversing beep and roof pointer answer the second input layer, its centre-of-mass marker,
/// a figure that walks by the same layer, a light that cycles its colours, a lamp whose light is on only while the
/// lamp is seen, a follower that copies only its leader's nod and carries a camera that nods with it, the weather
/// controller's three skies and a chase camera that stands on the car and glides between two places.
/// </summary>
static partial class PropsYardScene
{
    public const string Name = "PropsYard";

    /// <summary>Where the car and the walker stand when the yard is reset.</summary>
    static readonly Vector3 CarMark = new(0, 0, 3),
        WalkerMark = new(-4.5f, 0, 3);

    /// <summary>The yard camera's place, its look over the yard and its look down, which leaves the lamp above it.</summary>
    static readonly Vector3 YardEye = new(0, 7, -10);
    static readonly Vector3 YardAngles = new(17, 0, 0),
        DownAngles = new(32, 0, 0);

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var look = SceneLook.Of(scene);
        Dusk(look);
        Ground();
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            (l.type, l.intensity, l.color) = (LightType.Directional, 0.45f, Color.Hex("#FFC89A"));
        });
        sun.transform.Rotation = Angles.FromEuler(28, -40, 0);

        var yard = new SceneObject("Yard camera") { tag = Tags.MainCamera }.Add<Camera>(c =>
            c.clearFlags = CameraClear.Sky
        );
        yard.transform.SetPositionAndRotation(YardEye, Angles.FromEuler(YardAngles));

        var car = Car(out var lights, out var pointer, out var centre);
        var walker = Walker();
        var colour = ColourLight();
        var lamp = Floodlight();
        var (boards, nodding) = NodPair();
        var (chase, near, far) = ChaseCamera(car.transform);
        var weather = Weather(look);

        var screen = DevScreen.Open(
            "Props yard",
            "Steer, then hold the throttle: the car, its lamps and the walker answer the second input layer",
            backdrop: false
        );
        // The tags have a canvas of their own under the screen's, so that the controls always cover them.
        var tags = Kit.Canvas("Tags", -1).transform;
        var person = walker.Get<Player>()!;
        var carCorner = new SceneObject("Tag point", car.transform);
        carCorner.transform.LocalPosition = new Vector3(1.1f, 1.8f, -1.9f);
        Tag(
            tags,
            carCorner.transform,
            0,
            "Car",
            () =>
                $"{LampsLine(lights)}\nTLJHear roof pointer {Number(pointer.nowangel)}°\nSetCenterOfMass {Point(centre.rigid?.centerOfMass ?? Vector3.Zero)}",
            beside: true
        );
        Tag(tags, walker.transform, 2.0f, "Walker", () => $"Player: {person.state}");
        Tag(tags, colour.transform, 1.2f, "Colour light", () => "LightChange: " + Rgb(colour.slight));
        Tag(tags, lamp.transform, 0, "Floodlight", () => "LampCull: light " + OnOff(lamp.light!.enabled), beside: true);
        Tag(tags, boards, 0.7f, "Nodding boards", () => "red turns and nods;\nteal (RotateFollow) nods only");

        var seen = Helpers(screen, [yard, chase, nodding], near, far, weather);
        Controls(screen, lights.Get<ThrottleCtrl1>()!, () => $"{seen()}; floodlight {OnOff(lamp.light!.enabled)}");
        RightColumn(
            screen,
            "Centre of mass",
            [
                ("Marker forward", () => Shift(centre, 0.4f)),
                ("Marker back", () => Shift(centre, -0.4f)),
                ("Reset yard", () => Reset(car, walker)),
            ]
        );
    }

    static void Dusk(SceneLook look)
    {
        look.skyTopColor = Color.Hex("#2C4A7A");
        look.skyHorizonColor = Color.Hex("#E8A27A");
        look.cloudiness = 0.25f;
        look.ambientSky = Color.Hex("#4A5878");
        look.ambientEquator = Color.Hex("#6A5A60");
        look.ambientGround = Color.Hex("#2A2630");
        look.fogColor = Color.Hex("#B98A78");
        (look.fogStart, look.fogEnd) = (40, 160);
    }

    static void Ground()
    {
        var floor = Piece(null, "Yard floor", Meshes.Box(new Vector3(60, 0.2f, 60)), Lit("Yard asphalt", "#4E535B"));
        floor.transform.Position = new Vector3(0, -0.1f, 10);
        floor.layer = Layers.Ground;
        floor.Add<BoxCollider>(c => c.size = new Vector3(60, 0.2f, 60));
        // Lines to judge the car's way by, a bay's width apart.
        var paint = Lit("Yard lines", "#D8D4C8");
        for (var i = -3; i <= 3; i++)
            Piece(null, "Line", Meshes.Box(new Vector3(0.12f, 0.02f, 30)), paint).transform.Position = new Vector3(
                i * 3.5f,
                0.01f,
                10
            );
    }

    /// <summary>
    /// A hatchback lifted off the traffic: its own driving and lamps give way to the second layer's driver, the
    /// lamps and beep controller, a swivelling roof pointer and a centre-of-mass marker under a pin.
    /// </summary>
    static SceneObject Car(out CarLightsCtrl lights, out TLJHear pointer, out SetCenterOfMass centre)
    {
        var car = SceneObject.Instantiate(Resources.Load<SceneObject>(TrafficCars.Folder + 1)!);
        car.name = "Yard car";
        car.Get<NpcCar>()!.enabled = false;
        var lamps = car.Get<TrafficCarLamps>()!;
        lamps.enabled = false;
        car.transform.Position = CarMark;
        car.Add<VirtualLayerDriver>();
        lights = car.Add<CarLightsCtrl>(c =>
            (c.breakLight, c.leftLight, c.rightLight) = (lamps.brakeLights, lamps.leftIndicators, lamps.rightIndicators)
        );
        car.Add<ThrottleCtrl1>();

        var roof = car.GetAllInChildren<Renderer>().Max(r => r.bounds.max.Y);
        var mount = new SceneObject("Roof pointer", car.transform);
        mount.transform.LocalPosition = new Vector3(0, roof, -0.3f);
        pointer = mount.Add<TLJHear>();
        // Its shape stands along its own z and points along its own -y, as the swivel's -90 degrees of pitch expects.
        var shape = new MeshBuilder { color = Color.Hex("#FFB627") };
        shape.AddBox(new Vector3(0, 0, 0.08f), new Vector3(0.3f, 0.3f, 0.16f));
        shape.AddBox(new Vector3(0, -0.9f, 0.12f), new Vector3(0.12f, 1.6f, 0.08f));
        shape.AddBox(new Vector3(0, -1.7f, 0.12f), new Vector3(0.34f, 0.14f, 0.08f));
        Piece(mount, "Pointer", shape.ToMesh("Roof pointer"), Lit("Pointer", "#FFFFFF"));

        var marker = new SceneObject("COM", car.transform);
        marker.transform.LocalPosition = new Vector3(0, 0.55f, 0.2f);
        // The marker sits inside the body; a pin above the roof shows where it is.
        var pin = Piece(marker, "Pin", Meshes.Cylinder(0.03f, 1.9f, 8), Glow("Pin", "#19B8A6"));
        pin.transform.LocalPosition = new Vector3(0, 0.95f, 0);
        Piece(pin, "Pin head", Meshes.Sphere(0.14f), Glow("Pin head", "#19B8A6")).transform.LocalPosition = new Vector3(
            0,
            0.95f,
            0
        );
        centre = car.Add<SetCenterOfMass>();
        return car;
    }

    /// <summary>A passenger taken from the stops, walked by the second layer's axes at a walking pace.</summary>
    static SceneObject Walker()
    {
        var walker = new SceneObject("Walker");
        walker.transform.Position = WalkerMark;
        var body = SceneObject.Instantiate(Resources.Load<SceneObject>(Passengers.Folder + Passengers.NameOf(2))!);
        body.transform.SetParent(walker.transform, false);
        body.transform.LocalPosition = Vector3.Zero;
        body.Get<DancePeople>()!.enabled = false;
        var animator = body.Get<FigureAnimator>()!;
        animator.AddTransition("*", DancePeople.IdleWalk, 0.2f).OnTrigger("Walk");
        animator.AddTransition("*", DancePeople.IdleStand, 0.3f).OnTrigger("Stand");
        walker.Add<Player>(p => (p.body, p.speed, p.groundLayer) = (body.transform, 1.6f, 1 << Layers.Ground));
        return walker;
    }

    /// <summary>A bulb on a post before a pale wall, which shows the light's colour.</summary>
    static LightChange ColourLight()
    {
        var wall = Piece(null, "Colour wall", Meshes.Box(new Vector3(5, 3, 0.3f)), Lit("Pale wall", "#E8E4DC"));
        wall.transform.Position = new Vector3(3.5f, 1.5f, 12);
        var post = Piece(null, "Bulb post", Meshes.Cylinder(0.06f, 2, 8), Lit("Post", "#3A3F48"));
        post.transform.Position = new Vector3(3.5f, 1, 10);
        var bulb = Piece(null, "Colour bulb", Meshes.Sphere(0.18f), Glow("Bulb", "#FFFFFF"));
        bulb.transform.Position = new Vector3(3.5f, 2.1f, 10);
        bulb.Add<Light>(l => (l.type, l.range, l.intensity) = (LightType.Point, 7, 3));
        return bulb.Add<LightChange>();
    }

    /// <summary>
    /// A floodlight on a mast, its head just under the top of the yard camera's view and its pool in the middle of the
    /// yard, so that looking down takes the lamp out of sight and leaves its pool in it.
    /// </summary>
    static LampCull Floodlight()
    {
        const float Height = 8;
        var mast = Piece(null, "Lamp mast", Meshes.Cylinder(0.12f, Height, 10), Lit("Pole", "#3A3F48"));
        mast.transform.Position = new Vector3(9.3f, Height / 2, 10);
        var head = Piece(null, "Lamp head", Meshes.Box(new Vector3(0.9f, 0.25f, 0.6f)), Glow("Lamp glass", "#FFE2A8"));
        head.transform.Position = new Vector3(9, Height, 10);
        var beam = new SceneObject("Lamp light", head.transform);
        beam.transform.Rotation = Angles.LookRotation(new Vector3(-7.5f, -Height, -2), Vector3.UnitY);
        var light = beam.Add<Light>(l =>
        {
            (l.type, l.range, l.intensity, l.spotAngle) = (LightType.Spot, 22, 7, 34);
            l.color = Color.Hex("#FFD49A");
        });
        return head.Add<LampCull>(c => c.light = light);
    }

    /// <summary>
    /// A board that turns and nods, and beside it one that copies only the nod, facing the yard with a camera on it
    /// that nods as well; gives the point between the boards and that camera.
    /// </summary>
    static (Transform boards, Camera nodding) NodPair()
    {
        const float Z = 10;
        SceneObject Board(string name, float x, string hex, float heading)
        {
            var post = Piece(null, name + " post", Meshes.Cylinder(0.06f, 1.6f, 8), Lit("Post", "#3A3F48"));
            post.transform.Position = new Vector3(x, 0.8f, Z);
            var stand = new SceneObject(name + " stand");
            stand.transform.SetPositionAndRotation(new Vector3(x, 1.7f, Z), Angles.AroundY(heading));
            var pivot = new SceneObject(name, stand.transform);
            var shape = new MeshBuilder { color = Color.Hex(hex) };
            shape.AddBox(Vector3.Zero, new Vector3(1.2f, 0.08f, 0.5f));
            shape.AddBox(new Vector3(0, 0, 0.45f), new Vector3(0.4f, 0.08f, 0.4f));
            Piece(pivot, "Board", shape.ToMesh(name + " board"), Lit("Board", "#FFFFFF"));
            return pivot;
        }
        var leader = Board("Leader", -5.5f, "#F2594B", 0).Add<Nodder>();
        // The follower faces the middle of the yard, so that its camera looks over it.
        var follower = Board("Follower", -8, "#19B8A6", 122);
        follower.Add<RotateFollow>(f => f.target = leader.transform);
        var nodding = new SceneObject("Nodding camera", follower.transform) { tag = Tags.MainCamera }.Add<Camera>(c =>
            (c.clearFlags, c.enabled) = (CameraClear.Sky, false)
        );
        nodding.transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var between = new SceneObject("Nodding boards");
        between.transform.Position = new Vector3(-6.75f, 1.7f, Z);
        return (between.transform, nodding);
    }

    /// <summary>
    /// A rig that stands on the car and faces its way, its camera behind and above; two places the camera glides to
    /// when their holders are shown.
    /// </summary>
    static (Camera chase, ShowCarCameraInfo near, ShowCarCameraInfo far) ChaseCamera(Transform car)
    {
        var rig = new SceneObject("Chase rig").Add<FixToTarget>(f => f.target = car);
        var camera = new SceneObject("Chase camera", rig.transform) { tag = Tags.MainCamera }.Add<Camera>(c =>
            c.clearFlags = CameraClear.Sky
        );
        camera.transform.LocalPosition = new Vector3(0, 4, -10);
        camera.transform.LocalEulerAngles = new Vector3(14, 0, 0);
        camera.enabled = false;
        ShowCarCameraInfo Place(string name, Vector3 at)
        {
            var holder = new SceneObject(name);
            holder.SetActive(false);
            return holder.Add<ShowCarCameraInfo>(s => s.targetPosition = at);
        }
        return (camera, Place("Near place", new Vector3(0, 2.4f, -5.5f)), Place("Far place", new Vector3(0, 6, -15)));
    }

    /// <summary>The weather controller over the scene's sky, with a light and a heavy snowfall over the yard.</summary>
    static WeatherCtrl Weather(SceneLook look)
    {
        SceneObject Fall(string name, float strength)
        {
            var fall = new SceneObject(name);
            fall.transform.Position = new Vector3(0, 9, 8);
            fall.Add<ParticleSystem>(p =>
            {
                p.LookLikeSnow(strength);
                p.emitterSize = new Vector3(36, 1, 30);
            });
            fall.SetActive(false);
            return fall;
        }
        return new SceneObject("Weather").Add<WeatherCtrl>(w =>
            (w.sky, w.snow1, w.snow2) = (look.sky, Fall("Light snow", 1), Fall("Heavy snow", 2.5f))
        );
    }

    static Material Lit(string name, string hex) => new(Shader.Lit, name) { color = Color.Hex(hex) };

    static Material Glow(string name, string hex)
    {
        var glow = new Material(Shader.Emissive, name) { color = Color.Hex(hex) };
        glow.SetColor(Material.EmissionProperty, Color.Hex(hex));
        return glow;
    }

    static SceneObject Piece(SceneObject? parent, string name, Mesh mesh, Material material)
    {
        var piece = new SceneObject(name, parent?.transform);
        piece.Add<MeshFilter>().sharedMesh = mesh;
        piece.Add<MeshRenderer>().sharedMaterial = material;
        return piece;
    }
}
