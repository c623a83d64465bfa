namespace Kerbside.Workbench;

/// <summary>
/// The world in pictures: each district from the chase camera in each weather, the cab view, and the Highlands in
/// snow, all in free ride with its traffic.
/// </summary>
public static class WorldShots
{
    static readonly string[] weathers = ["noon", "evening", "rain", "night"];

    /// <summary>Where each district is shown from: a place and how far back along its heading the bus stands.</summary>
    static readonly (string place, float back)[] views =
    [
        ("OldTown/MarketStop", 30),
        ("Harbour/NetStreetStop", 30),
        ("Uptown/TowerStop", 40),
        ("Highlands/CountryStop", 20),
    ];

    /// <summary>Places worth a look of their own: the yards, the depot, the station and the quays.</summary>
    static readonly (string place, float back)[] sights =
    [
        ("Harbour/Quay2", 20),
        ("Harbour/ContainerBay2", 30),
        ("Harbour/Gate1", 20),
        ("Uptown/DepotBay2", 30),
        ("Uptown/StationStop", 30),
        ("OldTown/MarketBay2", 25),
        ("OldTown/ChurchStop", 30),
    ];

    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        try
        {
            TimeManager.scale = 1;
            ModeInfo.GetSington().IsFreeMode = true;
            Scenes.Load("ingame");
            game.Run(2);
            foreach (var (name, back) in views)
            {
                var place = Places.Get(name);
                for (var w = 0; w < weathers.Length; w++)
                {
                    Put(game, place, back);
                    World.FindFirst<SceneChanger>()?.SetWeatherData(w);
                    game.Run(1.2);
                    save($"world-{place.district}-{weathers[w]}");
                }
            }
            World.FindFirst<SceneChanger>()?.SetWeatherData(0);
            foreach (var (name, back) in sights)
            {
                Put(game, Places.Get(name), back);
                game.Run(0.5);
                save($"world-sight-{name.Replace('/', '-')}");
            }
            Put(game, Places.Get("OldTown/MarketStop"), 40);
            CarParkGameRule.single?.followCamera?.ChangeCameraByName("FristCamera", true);
            game.Run(1);
            save("world-cab");
            CarParkGameRule.single?.followCamera?.ChangeCameraByName("Camera1", true);
            var snow = World.FindFirst<SceneChanger>();
            Tiles(game);
            snow?.SetSmallSnow();
            game.Run(1.2);
            save("world-tiles-snow");
            snow?.SetBigSnow();
            game.Run(1.2);
            save("world-tiles-heavy-snow");
            snow?.SetNormal();
            snow?.SetWeatherData(1);
            game.Run(1.2);
            save("world-tiles-evening");
        }
        catch (Exception error)
        {
            verdict.Fail($"world: {error.Message}");
        }
        finally
        {
            ModeInfo.GetSington().IsFreeMode = false;
        }
    }

    /// <summary>A generated country road from the origin, as a Highlands level lays one, with the bus on its start.</summary>
    static void Tiles(GameHost game)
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
        Put(game, start, 0);
    }

    /// <summary>Stands the bus on the lane behind a place, facing it, and lets the camera catch up.</summary>
    static void Put(GameHost game, Place place, float back)
    {
        if (CarParkGameRule.single?.userCar is not { } bus)
            return;
        var at = place.position - place.Forward * back + Vector3.UnitY * 0.6f;
        // Traffic that happens to stand where the bus lands would lift it; send those cars away first.
        foreach (var car in World.FindAll<NpcCar>())
            if (Vector3.Distance(car.transform.Position, at) < 25)
                SceneObject.DestroyNow(car.sceneObject);
        bus.transform.SetPositionAndRotation(at, Angles.FromEuler(place.Angles));
        bus.speed = 0;
        if (bus.Get<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        game.Run(1.5);
        // Settling on its springs can roll the bus back a little, which turns the camera to the rear view.
        CarParkGameRule.single.followCamera?.ChangeCameraByName("Camera1", true);
        game.Run(0.3);
    }
}
