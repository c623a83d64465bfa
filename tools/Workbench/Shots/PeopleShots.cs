namespace Kerbside.Workbench;

/// <summary>
/// Pictures of the people and the traffic: a stop while passengers board, the twenty passengers in a line-up and in
/// their four moves, each traffic car in a studio, and traffic on the street in free ride.
/// </summary>
public static class PeopleShots
{
    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        Try(verdict, "people line-up", () => LineUp(game, save));
        Try(verdict, "traffic cars", () => Cars(game, save));
        Try(verdict, "boarding", () => Boarding(game, save));
        Try(verdict, "traffic", () => Traffic(game, save));
    }

    static void LineUp(GameHost game, Action<string> save)
    {
        var camera = Studio(game);
        var figures = new List<DancePeople>();
        // The ten shortest in front and the ten tallest behind, each behind a gap.
        var byHeight = Enumerable
            .Range(0, Passengers.Count)
            .Select(i =>
                SceneObject.Instantiate(Resources.Load<SceneObject>(Passengers.Folder + Passengers.NameOf(i))!)
            )
            .OrderBy(person => person.transform.Find("Hips")!.LocalPosition.Y)
            .ToList();
        for (var i = 0; i < byHeight.Count; i++)
        {
            var person = byHeight[i];
            var back = i >= 10 ? 1 : 0;
            var place = i % 10;
            person.transform.Position = new Vector3((place - 4.5f) * 1.05f + back * 0.52f, 0, back * 1.3f);
            person.transform.EulerAngles = new Vector3(0, 180 + (place % 3 - 1) * 12, 0);
            figures.Add(person.Get<DancePeople>()!);
        }
        // Far enough back that the line fits a narrow screen as well as a wide one.
        var distance = Fit(camera, 5.6f, 7.5f);
        camera.transform.Position = new Vector3(0.25f, 1.7f, -distance);
        camera.transform.LookAt(new Vector3(0.25f, 0.95f, 0.6f));
        game.Run(1.3);
        save("people-lineup");

        camera.transform.Position = new Vector3(-2.4f, 1.3f, -4.2f);
        camera.transform.LookAt(new Vector3(-2.4f, 0.9f, 0));
        save("people-lineup-close");

        // The four moves side by side.
        foreach (var figure in figures)
            figure.sceneObject.SetActive(false);
        string[] moves = [DancePeople.IdleStand, DancePeople.IdleWalk, DancePeople.UphillWalk, DancePeople.HandUpState];
        for (var i = 0; i < moves.Length; i++)
        {
            var figure = figures[i * 5 + 2];
            figure.sceneObject.SetActive(true);
            figure.transform.Position = new Vector3((i - 1.5f) * 1.3f, 0, 0);
            figure.transform.EulerAngles = new Vector3(0, 150, 0);
            figure.GetInChildren<FigureAnimator>()!.Play(moves[i]);
        }
        camera.transform.Position = new Vector3(0, 1.4f, -5.2f);
        camera.transform.LookAt(new Vector3(0, 0.85f, 0));
        game.Run(0.45);
        save("people-moves");
    }

    static void Cars(GameHost game, Action<string> save)
    {
        var cars = TrafficCars.All();
        for (var i = 0; i < cars.Length; i++)
        {
            var camera = Studio(game);
            var car = SceneObject.Instantiate(cars[i]);
            car.transform.EulerAngles = new Vector3(0, 105, 0);
            // The studio has no road: the car stands still with its brake lamps lit.
            car.Get<NpcCar>()!.enabled = false;
            if (car.Get<TrafficCarLamps>() is { } lamps)
                lamps.Brake(true);
            var reach = Fit(camera, car.Get<BoxCollider>()!.size.Z * 0.62f, 6.6f) / 6.6f;
            camera.transform.Position = new Vector3(3.6f, 2.3f, -5.6f) * reach;
            camera.transform.LookAt(new Vector3(0, 0.8f, 0));
            game.Run(0.3);
            save($"traffic-car-{i + 1}");
        }

        // From behind, braking and signalling right.
        {
            var camera = Studio(game);
            var car = SceneObject.Instantiate(cars[1]);
            car.transform.EulerAngles = new Vector3(0, -20, 0);
            car.Get<NpcCar>()!.enabled = false;
            var lamps = car.Get<TrafficCarLamps>()!;
            lamps.Brake(true);
            lamps.Indicate(1);
            camera.transform.Position = new Vector3(-2.2f, 1.9f, -6.4f);
            camera.transform.LookAt(new Vector3(0, 0.7f, 0));
            game.Run(0.2);
            save("traffic-car-lamps");
        }
    }

    static void Boarding(GameHost game, Action<string> save)
    {
        TimeManager.scale = 1;
        Main.Sington().GetUserData().nowlevel = 2;
        Scenes.Load("ingame");
        game.Run(1.5);
        // The stop as the bus comes down the street, seen from across the road.
        var board = World.FindFirst<GetOnBusNode>(includeInactive: true)!;
        var stop = board.parkAre!.transform;
        Autopilot.PlayUntil(
            game,
            2,
            () => Vector3.Distance(CarParkGameRule.single!.userCar!.transform.Position, stop.Position) < 30
        );
        if (CarParkGameRule.single?.followCamera is { } rig)
        {
            rig.enabled = false;
            rig.transform.Position = stop.TransformPoint(new Vector3(-7, 2.0f, 14));
            rig.transform.LookAt(stop.TransformPoint(new Vector3(4, 1, 4)));
            rig.AnchorPoint!.LocalPosition = Vector3.Zero;
            // A clean look at the stop: the HUD and the bus's controls stand aside for this one.
            var hud = World.FindFirst<CarParkUICtrl>()?.sceneObject;
            var controls = World.FindFirst<TruckUi>()?.sceneObject;
            hud?.SetActive(false);
            controls?.SetActive(false);
            game.Run(0.1);
            save("people-stop-waving");
            hud?.SetActive(true);
            controls?.SetActive(true);
            rig.enabled = true;
        }
        Autopilot.PlayUntil(game, 2, () => board.parkAre!.succeed);
        game.RunUntil(() => board.getInList.Any(p => p.walkToTarget), 10);
        game.Run(0.8);
        save("people-boarding");
        game.Run(1.6);
        save("people-boarding-later");
        var alight = World.FindFirst<GetOffBusNode>(includeInactive: true)!;
        if (!game.RunUntil(() => !board.isActive && board.name.EndsWith("--Done", StringComparison.Ordinal), 30))
            throw new InvalidOperationException("the boarding stop never finished");
        Autopilot.PlayUntil(game, 2, () => alight.parkAre!.succeed);
        game.RunUntil(() => alight.getOutList.Count > 1, 10);
        game.Run(3.5);
        save("people-alighting");
    }

    static void Traffic(GameHost game, Action<string> save)
    {
        // Where free ride first starts, in Old Town's streets; an earlier picture may have left it elsewhere.
        WorldShots.FreeRideAt(game, Places.Get("OldTown/FreeRideStart"), 0);
        World.FindFirst<CarParkUICtrl>(includeInactive: true)?.sceneObject.SetActive(true);
        World.FindFirst<TruckUi>(includeInactive: true)?.sceneObject.SetActive(true);
        // Driving brings spawn points into the zone round the bus, and cars with them.
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
        var traffic = World.FindFirst<EasyTrafficSystem>()!;
        game.RunUntil(() => traffic.npcList.Count(car => car.Exists()) >= 3, 24);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Space));
        var bus = CarParkGameRule.single!.userCar!;
        List<NpcCar> Near() =>
            [
                .. traffic
                    .npcList.Where(car => car.Exists())
                    .Where(car => Vector3.Distance(car.transform.Position, bus.transform.Position) < 40)
                    .OrderBy(car => Vector3.Distance(car.transform.Position, bus.transform.Position)),
            ];
        // Two cars near, one of them ahead of the bus, where the chase camera sees it.
        bool OneAhead() =>
            Near()
                .Select(car => bus.transform.InverseTransformPoint(car.transform.Position))
                .Any(at => at.Z > 8 && at.Z < 45);
        game.Run(3);
        game.RunUntil(() => Near().Count >= 2 && OneAhead(), 30);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Space));
        save("traffic-street");
        var rig = CarParkGameRule.single.followCamera!;
        rig.ChangeCameraByName("Camera2", false);
        game.Run(0.2);
        save("traffic-street-high");

        // Beside the nearest car: its lamps and wheels at work in the street.
        if (Near().FirstOrDefault() is { } car)
        {
            rig.enabled = false;
            rig.AnchorPoint!.LocalPosition = Vector3.Zero;
            // From its left, over the other lane, where no awning or shop front stands in the way.
            var at =
                car.transform.Position + car.transform.Forward * 7 - car.transform.Right * 3.5f + Vector3.UnitY * 1.6f;
            rig.transform.Position = at;
            rig.transform.Rotation = Angles.LookRotation(
                car.transform.Position + Vector3.UnitY * 0.6f - at,
                Vector3.UnitY
            );
            game.Run(0.05);
            save("traffic-street-close");
            rig.enabled = true;
        }
        ModeInfo.GetSington().IsFreeMode = false;
    }

    /// <summary>How far back a camera must stand to see a width either side, and at least <paramref name="least"/>.</summary>
    static float Fit(Camera camera, float halfWidth, float least)
    {
        var halfAngle = MathF.Atan(MathF.Tan(camera.fieldOfView / 2 * Angles.ToRadians) * camera.aspect);
        return MathF.Max(least, halfWidth / MathF.Tan(halfAngle) + 0.5f);
    }

    /// <summary>An empty scene with a sunlit floor and a camera.</summary>
    static Camera Studio(GameHost game)
    {
        TimeManager.scale = 1;
        Scenes.Load(WorkbenchGame.EmptyScene);
        game.Run(0.1);
        var look = SceneLook.Of(Scenes.Active);
        look.sky = SceneLook.DefaultSky();
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            (l.type, l.shadows, l.intensity) = (LightType.Directional, LightShadows.Soft, 1.15f);
            l.color = Color.Hex("#FFF1DC");
        });
        sun.transform.EulerAngles = new Vector3(45, -30, 0);
        look.sun = sun;
        var floor = new SceneObject("Floor");
        floor.Add<MeshFilter>().sharedMesh = Meshes.Box(new Vector3(40, 0.2f, 40));
        floor.transform.Position = new Vector3(0, -0.1f, 0);
        floor.Add<MeshRenderer>(r =>
            r.sharedMaterial = new Material(Shader.Lit, "Floor") { color = Color.Hex("#C9CFC4") }
        );
        floor.Add<BoxCollider>(c => c.size = new Vector3(40, 0.2f, 40));
        floor.layer = Layers.Ground;
        return new SceneObject("Main Camera") { tag = Tags.MainCamera }.Add<Camera>(c =>
            (c.fieldOfView, c.farClipPlane) = (40, 300)
        );
    }

    static void Try(Verdict verdict, string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            verdict.Fail($"{what}: {error.Message}");
        }
    }
}
