namespace Kerbside.Workbench;

/// <summary>
/// The world in pictures: each district from the chase camera in each weather and in snow, the cab view, the
/// sights, and a generated country road in the Highlands. Every picture starts free ride afresh at its own pose,
/// as a player who left free ride there would come back to it.
/// </summary>
public static class WorldShots
{
    static readonly string[] weathers = ["noon", "evening", "rain", "night"];

    /// <summary>Where each district is shown from: a place and how far back along its heading the bus stands.</summary>
    static readonly (string place, float back)[] views =
    [
        ("OldTown/MarketStop", 30),
        ("Harbour/NetStreetStop", 45),
        ("Uptown/TowerStop", 40),
        ("Highlands/CountryStop", 20),
    ];

    /// <summary>Places worth a look of their own: the yards, the depot, the station and the quays.</summary>
    static readonly (string place, float back)[] sights =
    [
        ("Harbour/Quay2", 20),
        ("Harbour/ContainerBay2", 30),
        ("Harbour/Gate2", 4),
        ("Uptown/DepotBay2", 30),
        ("Uptown/StationStop", 30),
        ("OldTown/MarketBay2", 25),
        ("OldTown/ChurchStop", 30),
    ];

    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        // The city bus in its first livery: the town's own bus.
        var user = Main.Sington().GetUserData();
        var chosen = user.nowcar;
        user.nowcar = "car2";
        foreach (var (name, back) in views)
            Try(verdict, name, () => DistrictViews(game, save, Places.Get(name), back));
        foreach (var (name, back) in sights)
            Try(
                verdict,
                name,
                () =>
                {
                    FreeRideAt(game, Places.Get(name), back);
                    Weather(game, 0);
                    Expect(name);
                    save($"world-sight-{name.Replace('/', '-')}");
                }
            );
        Try(verdict, "skyline", () => Skyline(game, save));
        Try(verdict, "crowd", () => CrowdFarOff(game, save));
        Try(verdict, "bend", () => Bend(game, save));
        Try(
            verdict,
            "cab",
            () =>
            {
                FreeRideAt(game, Places.Get("OldTown/MarketStop"), 40);
                Weather(game, 0);
                CarParkGameRule.single?.followCamera?.ChangeCameraByName("FristCamera", false);
                game.Run(0.5);
                Expect("cab");
                save("world-cab");
                // Rain on the windscreen's far side and the wipers at work; then the road in the headlights.
                Switch(game, c => c.OnSwper());
                Weather(game, 2);
                save("world-cab-rain");
                Switch(game, c => c.OnSwper());
                Switch(game, c => c.OnCarLight());
                Weather(game, 3);
                save("world-cab-night");
            }
        );
        Try(verdict, "tiles", () => Tiles(game, save));
        ModeInfo.GetSington().IsFreeMode = false;
        user.nowcar = chosen;
    }

    /// <summary>
    /// Uptown's towers from the fields south of town, where their tiers, crowns and spires stand against the sky;
    /// then the same at night, with their offices lit.
    /// </summary>
    static void Skyline(GameHost game, Action<string> save)
    {
        FreeRideAt(game, Places.Get("Uptown/TowerStop"), 40);
        Weather(game, 0);
        var rig = CarParkGameRule.single!.followCamera!;
        rig.enabled = false;
        rig.AnchorPoint!.LocalPosition = Vector3.Zero;
        var at = new Vector3(330, 22, 520);
        rig.transform.Position = at;
        rig.transform.Rotation = Angles.LookRotation(new Vector3(420, 45, 860) - at, Vector3.UnitY);
        game.Run(0.1);
        save("world-skyline-Uptown");
        Weather(game, 3);
        save("world-skyline-Uptown-night");
        rig.enabled = true;
    }

    /// <summary>
    /// The bend where North Street turns into East Street, from above its inside: the pavement's corner follows
    /// the curve of the carriageway, clear of the traffic lane that sweeps round it.
    /// </summary>
    static void Bend(GameHost game, Action<string> save)
    {
        FreeRideAt(game, Places.Get("Uptown/StationStop"), 30);
        Weather(game, 0);
        var rig = CarParkGameRule.single!.followCamera!;
        var camera = rig.sceneObject.GetInChildren<Camera>()!;
        rig.enabled = false;
        var at = new Vector3(604, 55, 1022);
        camera.transform.Position = at;
        camera.transform.Rotation = Angles.LookRotation(new Vector3(614, 0, 1034) - at, Vector3.UnitY);
        game.Run(0.1);
        save("world-bend");
        rig.enabled = true;
    }

    /// <summary>
    /// The market square's crowd from down the street, where most of its people show their far forms; then the same
    /// through a long lens, to see those forms up close.
    /// </summary>
    static void CrowdFarOff(GameHost game, Action<string> save)
    {
        var stop = Places.Get("OldTown/MarketStop");
        FreeRideAt(game, stop, 150);
        Weather(game, 0);
        Expect("the market, far off");
        save("world-crowd-far");
        var rig = CarParkGameRule.single!.followCamera!;
        var camera = rig.sceneObject.GetInChildren<Camera>()!;
        var (eye, was) = (camera.transform.Position, camera.fieldOfView);
        rig.enabled = false;
        var right = new Vector3(stop.Forward.Z, 0, -stop.Forward.X);
        camera.transform.Rotation = Angles.LookRotation(
            stop.position + right * 30 + stop.Forward * 10 - eye,
            Vector3.UnitY
        );
        camera.fieldOfView = 9;
        game.Run(0.1);
        save("world-crowd-far-close");
        camera.fieldOfView = was;
        rig.enabled = true;
    }

    /// <summary>A district in each weather, then in light and heavy snow, the bus standing where it was put.</summary>
    static void DistrictViews(GameHost game, Action<string> save, Place place, float back)
    {
        FreeRideAt(game, place, back);
        for (var w = 0; w < weathers.Length; w++)
        {
            // Dipped headlights at night, as anybody would drive.
            if (weathers[w] == "night")
                Switch(game, c => c.OnCarLight());
            Weather(game, w);
            Expect(place.name);
            save($"world-{place.district}-{weathers[w]}");
        }
        // Full beam, then off again.
        Switch(game, c => c.OnCarLight());
        Switch(game, c => c.OnCarLight());
        var weather = World.FindFirst<SceneChanger>()!;
        weather.SetWeatherData(0);
        weather.SetSmallSnow();
        game.Run(1.5);
        Expect(place.name);
        save($"world-{place.district}-snow");
        weather.SetBigSnow();
        game.Run(1.5);
        save($"world-{place.district}-heavy-snow");
        weather.SetNormal();
    }

    /// <summary>
    /// Starts free ride with the bus on the lane behind a place, facing it: the resume pose is the pose a player
    /// left free ride in, so the level puts the bus there itself. The HUD stands aside so the world can be seen.
    /// </summary>
    public static void FreeRideAt(GameHost game, Place place, float back, Action? beforeLanding = null)
    {
        TimeManager.scale = 1;
        var mode = ModeInfo.GetSington();
        mode.IsFreeMode = true;
        Preferences.SetInt("FristTimeFreeModeEnterGame", 1);
        mode.StoreCarPosition(place.position - place.Forward * back, place.Angles);
        Scenes.Load("ingame");
        game.Step();
        beforeLanding?.Invoke();
        // The bus comes down from above its pose onto its springs; the weather takes its pick at 0.3 s.
        game.Run(2.5);
        CarParkGameRule.single?.followCamera?.ChangeCameraByName("Camera1", false);
        World.FindFirst<CarParkUICtrl>()?.sceneObject.SetActive(false);
        World.FindFirst<TruckUi>()?.sceneObject.SetActive(false);
    }

    /// <summary>
    /// Works a switch of the bus as its button would: the HUD, and with it the buttons that the keys press, stands
    /// aside for these pictures.
    /// </summary>
    static void Switch(GameHost game, Action<CarMachineCtrl> press)
    {
        if (CarParkGameRule.single?.userCar?.sceneObject.Get<CarMachineCtrl>() is { } controls)
            press(controls);
        game.Step();
    }

    static void Weather(GameHost game, int index)
    {
        World.FindFirst<SceneChanger>()?.SetWeatherData(index);
        game.Run(1.2);
    }

    /// <summary>Fails the picture when the bus is no longer driving where it was put: a picture of nothing.</summary>
    static void Expect(string where)
    {
        if (CarParkGameRule.single is not { userCar: { } bus } rule)
            throw new InvalidOperationException($"no bus at {where}");
        if (rule.isFail || rule.uiCtrl?.isShowFail == true)
            throw new InvalidOperationException($"free ride ended at {where}");
        var stored = ModeInfo.GetSington().oldCarPosition();
        var moved = Vector3.Distance(bus.transform.Position with { Y = 0 }, stored with { Y = 0 });
        if (moved > 3)
            throw new InvalidOperationException($"the bus moved {moved:0.0} m from {where}");
    }

    /// <summary>A generated country road from the origin, as a Highlands level lays one, with the bus on its start.</summary>
    static void Tiles(GameHost game, Action<string> save)
    {
        var start = new Place(
            "Tiles/Start",
            District.Highlands,
            PlaceKind.Open,
            new Vector3(0, 0, -30),
            0,
            0,
            default,
            []
        );
        // The tiles are laid before the bus comes down on them.
        FreeRideAt(
            game,
            start,
            0,
            () =>
            {
                var roads = new SceneObject("Roads").Add<RoadMapCreator>(r =>
                {
                    r.autoCreat = false;
                    r.maps = [.. RoadTiles.Kinds.Select(k => Resources.Load<SceneObject>(k)!)];
                    (r.easyCount, r.mediumCount, r.hardCount) = (2, 2, 1);
                    r.startMap = Resources.Load<SceneObject>(RoadTiles.Start);
                    r.endMap = Resources.Load<SceneObject>(RoadTiles.End);
                });
                game.Step();
                roads.CrearWorld();
            }
        );
        Weather(game, 0);
        var weather = World.FindFirst<SceneChanger>()!;
        weather.SetSmallSnow();
        game.Run(1.2);
        save("world-tiles-snow");
        weather.SetBigSnow();
        game.Run(1.2);
        save("world-tiles-heavy-snow");
        weather.SetNormal();
        Weather(game, 1);
        save("world-tiles-evening");
    }

    static void Try(Verdict verdict, string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            verdict.Fail($"world {what}: {error.Message}");
        }
    }
}
