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
            Put(game, Places.Get("OldTown/MarketStop"), 40);
            World.FindFirst<SceneChanger>()?.SetWeatherData(0);
            CarParkGameRule.single?.followCamera?.ChangeCameraByName("FristCamera", true);
            game.Run(1);
            save("world-cab");
            CarParkGameRule.single?.followCamera?.ChangeCameraByName("Camera1", true);
            var snow = World.FindFirst<SceneChanger>();
            Put(game, Places.Get("Highlands/FreeRideStart"), 0);
            snow?.SetBigSnow();
            game.Run(1.2);
            save("world-Highlands-snow");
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

    /// <summary>Stands the bus on the lane behind a place, facing it, and lets the camera catch up.</summary>
    static void Put(GameHost game, Place place, float back)
    {
        if (CarParkGameRule.single?.userCar is not { } bus)
            return;
        var at = place.position - place.Forward * back + Vector3.UnitY * 0.6f;
        bus.transform.SetPositionAndRotation(at, Angles.FromEuler(place.Angles));
        bus.speed = 0;
        if (bus.Get<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        CarParkGameRule.single.followCamera?.ChangeCameraByName("Camera1", true);
        game.Run(1.5);
    }
}
