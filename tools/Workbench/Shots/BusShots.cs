namespace Kerbside.Workbench;

/// <summary>
/// Pictures of the buses: each in the garage's showroom, on the street from the chase camera and from the cab,
/// and the cover with its bus.
/// </summary>
public static class BusShots
{
    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        var user = Main.Sington().GetUserData();
        var chosen = user.nowcar;
        foreach (var key in BusHandling.Keys)
            Try(
                verdict,
                $"garage {key}",
                () =>
                {
                    TimeManager.scale = 1;
                    user.nowcar = key;
                    Scenes.Load("Garage");
                    game.Run(0.3);
                    // The daily bonus would stand in front of the bus.
                    Garage.garage?.daily?.SetActive(false);
                    game.Run(1.2);
                    save($"bus-garage-{key}");
                }
            );
        Try(
            verdict,
            "garage parts",
            () =>
            {
                // Every paint, wheel and rail of the coach at once, as a stranger flicking through them would see.
                var record = GameDataExtensions.TryGetCustom<CarData>("car8")!;
                (record.nowpaint, record.nowwheel) = (
                    GameDataExtensions.TryGetCustom<ItemData>("car8_Paint3"),
                    GameDataExtensions.TryGetCustom<ItemData>("car8_Wheel4")
                );
                user.nowcar = "car8";
                record.isunlcok = true;
                Scenes.Load("Garage");
                game.Run(0.3);
                Garage.garage?.daily?.SetActive(false);
                game.Run(1.2);
                save("bus-garage-car8-paint3");
                Garage.garage!.WheelClick();
                game.Run(1);
                save("bus-garage-car8-wheels");
                Garage.garage!.BoardClick();
                game.Run(1);
                if (World.FindAll<ItemBuyButton>().FirstOrDefault(b => b.data?.Key == "car8_Borad5") is { } rail)
                {
                    rail.data!.isunlcok = true;
                    rail.OnClick();
                    game.Run(0.5);
                    save("bus-garage-car8-rail5");
                    rail.data.isunlcok = false;
                }
                record.isunlcok = false;
            }
        );
        foreach (var key in new[] { "car2", "car4", "car5" })
            Try(
                verdict,
                $"doors {key}",
                () =>
                {
                    // The kerb side with the doors open, as passengers see the bus pull in.
                    user.nowcar = key;
                    Scenes.Load("Garage");
                    game.Run(0.3);
                    Garage.garage?.daily?.SetActive(false);
                    var orbit = World.FindFirst<CameraTouchCtrl>()!;
                    orbit.angle = orbit.nowAngle = new Vector3(6, -75, 0);
                    UITween.ShowTween("OpenBusDoor");
                    game.Run(1.2);
                    save($"bus-doors-{key}");
                }
            );
        Try(
            verdict,
            "front",
            () =>
            {
                // Close to the city bus's face: the board's words, the lamps, the grille and the wipers.
                user.nowcar = "car2";
                Scenes.Load("Garage");
                game.Run(0.3);
                Garage.garage?.daily?.SetActive(false);
                var orbit = World.FindFirst<CameraTouchCtrl>()!;
                (orbit.autoRoto, orbit.angle, orbit.nowAngle) = (false, new Vector3(4, 200, 0), new Vector3(4, 200, 0));
                var camera = World.FindFirst<ShowroomFraming>()!;
                camera.enabled = false;
                camera.transform.LocalPosition = new Vector3(0, 0, -9);
                orbit.transform.Position = new Vector3(0, 1.6f, 4);
                game.Run(0.5);
                save("bus-front-car2");
            }
        );
        Try(
            verdict,
            "lamps",
            () =>
            {
                // Braking with the hazard lights and headlights on, seen from behind.
                TimeManager.scale = 1;
                user.nowcar = "car5";
                user.nowlevel = 1;
                Scenes.Load("ingame");
                game.Run(1.5);
                ShotOverlays.DismissTips(game);
                foreach (var key in new[] { Key.X, Key.L })
                {
                    Input.Post(new InputEvent(InputEventKind.KeyDown, key));
                    Input.Post(new InputEvent(InputEventKind.KeyUp, key));
                    game.Run(0.1);
                }
                Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Space));
                CarParkGameRule.single!.followCamera!.ChangeCameraByName("Camera1", false);
                // The hazard lights blink on every second from a hundredth after the switch.
                game.Run(0.82);
                save("bus-lamps-car5");
                Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Space));
            }
        );
        Try(
            verdict,
            "trailer",
            () =>
            {
                TimeManager.scale = 1;
                user.nowcar = "car2";
                user.nowlevel = 1;
                Scenes.Load("ingame");
                game.Run(1.3);
                ShotOverlays.DismissTips(game);
                var bus = CarParkGameRule.single!.userCar!.sceneObject;
                var trailer = SceneObject.Instantiate(Resources.Load<SceneObject>(BusContent.TrailerTemplate)!);
                // A trailer takes its start pose from its own settings, as a level lays it out.
                trailer.Get<Trailer>()!.pos = bus.transform.TransformPoint(new Vector3(0, 0.1f, -11));
                trailer.Get<Trailer>()!.angle = bus.transform.EulerAngles;
                game.Run(0.6);
                new SceneObject("Coupling").Add<ConnectBodyToTruck>(c => c.body = trailer).ParkOK(bus);
                game.Run(0.5);
                Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
                game.Run(4);
                ShotOverlays.DismissTips(game);
                Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
                game.Run(3);
                // Crates loaded onto the trailer's roof rack, the last one on top of the first.
                var roof = VehicleMeasures.Trailer().height + 0.42f;
                foreach (
                    var at in new[]
                    {
                        new Vector3(-0.45f, 0, -1.2f),
                        new Vector3(0.45f, 0, -0.9f),
                        new Vector3(0, 0, 0.6f),
                    }
                )
                {
                    var crate = SceneObject.Instantiate(Resources.Load<SceneObject>(BusContent.CargoTemplate)!);
                    crate.transform.SetPositionAndRotation(
                        trailer.transform.TransformPoint(at + new Vector3(0, roof, 0)),
                        trailer.transform.Rotation
                    );
                }
                game.Run(1.5);
                CarParkGameRule.single!.followCamera!.ChangeCameraByName("CarBack2", false);
                game.Run(1);
                save("bus-trailer");
            }
        );
        foreach (var key in BusHandling.Keys)
            Try(
                verdict,
                $"street {key}",
                () =>
                {
                    // Free ride, so that no tip stands in front of the bus.
                    user.nowcar = key;
                    WorldShots.FreeRideAt(game, Places.Get("OldTown/MarketStop"), 70);
                    World.FindFirst<SceneChanger>()?.SetWeatherData(0);
                    Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
                    game.Run(3);
                    Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
                    Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Q));
                    Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Q));
                    game.Run(1.2);
                    save($"bus-chase-{key}");
                    // The cab as the driver sees it, with the HUD and the controls over it.
                    World.FindFirst<CarParkUICtrl>(includeInactive: true)?.sceneObject.SetActive(true);
                    World.FindFirst<TruckUi>(includeInactive: true)?.sceneObject.SetActive(true);
                    CarParkGameRule.single!.followCamera!.ChangeCameraByName("FristCamera", false);
                    game.Run(0.6);
                    // Taken while the left indicator blinks on, which its tell-tale on the dashboard shows.
                    var bus = CarParkGameRule.single.userCar!;
                    if (bus.Get<CarMachineCtrl>() is { backFlashType: not 1 } controls)
                        controls.LeftFlash();
                    var blinking = bus.transform.Find("Left indicator")!.sceneObject;
                    if (!game.RunUntil(() => blinking.ActiveInHierarchy, 1.5))
                        verdict.Fail($"{key}: the left indicator never blinked on");
                    save($"bus-cab-{key}");
                }
            );
        Try(
            verdict,
            "snow",
            () =>
            {
                // Snow on the roofs of the bus and of the traffic about it, from the high view behind.
                user.nowcar = "car3";
                WorldShots.FreeRideAt(game, Places.Get("Uptown/TowerStop"), 40);
                var weather = World.FindFirst<SceneChanger>()!;
                weather.SetWeatherData(0);
                weather.SetSmallSnow();
                CarParkGameRule.single!.followCamera!.ChangeCameraByName("Camera2", false);
                game.Run(5);
                save("bus-snow");
                weather.SetNormal();
            }
        );
        Try(
            verdict,
            "free-ride stop",
            () =>
            {
                // People waiting at one of free ride's own stops, seen as the bus draws up.
                user.nowcar = "car1";
                WorldShots.FreeRideAt(game, Places.Get("OldTown/MillStop"), 4);
                CarParkGameRule.single!.followCamera!.ChangeCameraByName("Camera2", false);
                World.FindFirst<SceneChanger>()?.SetWeatherData(0);
                game.Run(2);
                save("bus-free-ride-stop");
            }
        );
        ModeInfo.GetSington().IsFreeMode = false;
        user.nowcar = chosen;
        Try(
            verdict,
            "cover",
            () =>
            {
                TimeManager.scale = 1;
                Scenes.Load("Cover");
                game.Run(1.5);
                save("bus-cover");
            }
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
