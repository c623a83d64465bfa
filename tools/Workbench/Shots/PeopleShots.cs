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
        for (var i = 0; i < Passengers.Count; i++)
        {
            var row = i / 10;
            var person = SceneObject.Instantiate(
                Resources.Load<SceneObject>(Passengers.Folder + Passengers.NameOf(i))!
            );
            person.transform.Position = new Vector3((i % 10 - 4.5f) * 1.0f + row * 0.5f, 0, row * 1.4f);
            person.transform.EulerAngles = new Vector3(0, 180, 0);
            figures.Add(person.Get<DancePeople>()!);
        }
        camera.transform.Position = new Vector3(0.25f, 2.4f, -8.4f);
        camera.transform.LookAt(new Vector3(0.25f, 0.75f, 0.7f));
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
            camera.transform.Position = new Vector3(3.6f, 2.3f, -5.6f);
            camera.transform.LookAt(new Vector3(0, 0.7f, 0));
            game.Run(0.3);
            save($"traffic-car-{i + 1}");
        }
    }

    static void Boarding(GameHost game, Action<string> save)
    {
        TimeManager.scale = 1;
        Main.Sington().GetUserData().nowlevel = 2;
        Scenes.Load("ingame");
        game.Run(1.5);
        // The stop as the bus comes down the street, seen from across the road.
        Autopilot.DriveTo(game, 8, 6);
        Autopilot.DriveTo(game, 30, 1.2);
        if (CarParkGameRule.single?.followCamera is { } rig)
        {
            rig.enabled = false;
            rig.transform.SetPositionAndRotation(new Vector3(0.5f, 2.0f, 44), Angles.FromEuler(6, 148, 0));
            rig.AnchorPoint!.LocalPosition = Vector3.Zero;
            game.Run(0.1);
            save("people-stop-waving");
            rig.enabled = true;
        }
        Autopilot.DriveTo(game, 30);
        var board = World.FindFirst<GetOnBusNode>(includeInactive: true)!;
        game.RunUntil(() => board.getInList.Any(p => p.walkToTarget), 10);
        game.Run(0.8);
        save("people-boarding");
        game.Run(1.6);
        save("people-boarding-later");
        var alight = World.FindFirst<GetOffBusNode>(includeInactive: true)!;
        if (!game.RunUntil(() => !board.isActive && board.name.EndsWith("--Done", StringComparison.Ordinal), 30))
            throw new InvalidOperationException("the boarding stop never finished");
        Autopilot.DriveTo(game, 150);
        game.RunUntil(() => alight.getOutList.Count > 1, 10);
        game.Run(1.2);
        save("people-alighting");
    }

    static void Traffic(GameHost game, Action<string> save)
    {
        TimeManager.scale = 1;
        ModeInfo.GetSington().IsFreeMode = true;
        Scenes.Load("ingame");
        game.Run(1.5);
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
        game.Run(7);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Space));
        game.Run(5);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Space));
        save("traffic-street");
        if (CarParkGameRule.single?.followCamera is { } rig)
        {
            rig.ChangeCameraByName("Camera2", false);
            game.Run(0.2);
            save("traffic-street-high");
        }
        ModeInfo.GetSington().IsFreeMode = false;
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
