/*
 * Plays free ride in a hosted game and checks the traffic, the fuel, the big map, the refuel
 * window and the place the bus comes back to. Each test takes its host from StartFreeRide, which
 * sets the mode flag and the fuel before it loads the scene. Input is posted first and takes
 * effect as the host steps or runs, so the checks come after a run. The game's state is read
 * through statics such as ModeInfo, Main and CarParkGameRule.
 */
namespace Kerbside.Journeys.Level;

public sealed class FreeRideTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose of it. The fuel counts against a MaxOil
    /// of 100, so 100 is a full tank and 0.3 is almost dry.
    /// </summary>
    static GameHost StartFreeRide(float fuel)
    {
        var host = GameHost.Start(GameContent.Register, "game");
        // The mode state clears its flags once on the very first start; let that happen first.
        ModeInfo.GetSington();
        host.Step();
        ModeInfo.GetSington().IsFreeMode = true;
        var user = Main.Sington().GetUserData();
        (user.gameOil, user.MaxOil, user.oilUseEmptyTime) = (fuel, 100, 120);
        Scenes.Load("ingame");
        host.Run(1.5);
        return host;
    }

    /// <summary>
    /// Posts a single event, so the key stays down through later runs until a second call with
    /// false lets it go.
    /// </summary>
    static void Hold(Key key, bool down) =>
        Input.Post(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));

    [Fact]
    public void Traffic_comes_and_goes_around_the_bus_and_the_fuel_gauge_shows()
    {
        using var host = StartFreeRide(fuel: 100);
        var traffic = World.FindFirst<EasyTrafficSystem>()!;
        Hold(Key.W, true);
        host.Run(20);
        Hold(Key.W, false);

        Assert.Empty(host.Failures);
        Assert.Contains(traffic.npcList, car => car.Exists());
        Assert.True(CarParkGameRule.single!.freeModeShow!.ActiveInHierarchy);
        Assert.True(Main.Sington().GetUserData().gameOil < 100);
    }

    [Fact]
    public void The_big_map_opens_over_the_driving_controls_and_the_pause_panel_over_it()
    {
        using var host = StartFreeRide(fuel: 100);
        // The centre of this control is the probe point: the raycast there tells what lies on top,
        // first something outside the map, then the map, then something outside it again.
        var steer = SceneObject.Find("Right")!.Get<UiRect>()!.ScreenRect.center;
        var map = World.FindFirst<MiniMap>()!;
        Assert.False(map.transform.IsChildOf(UiSystem.Raycast(steer)!.transform));

        map.OpenBigMap();
        host.Run(0.7);
        Assert.True(UiSystem.Raycast(steer)!.transform.IsChildOf(map.transform));

        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.P));
        host.Step();
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.P));
        host.Run(0.7);
        Assert.True(SceneObject.Find("PausePanel")!.ActiveInHierarchy);
        Assert.False(UiSystem.Raycast(steer)!.transform.IsChildOf(map.transform));
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void Running_dry_opens_the_refuel_window_once()
    {
        using var host = StartFreeRide(fuel: 0.3f);
        Hold(Key.W, true);
        host.Run(3);
        Hold(Key.W, false);
        host.Run(0.5);

        Assert.Empty(host.Failures);
        Assert.Equal(0, Main.Sington().GetUserData().gameOil);
        // Single fails on a second window as well as on none, so a tank that stays empty for the
        // rest of the run must not open another.
        Assert.Single(World.FindAll<OilAddCanvas>());
    }

    [Fact]
    public void Coming_back_to_free_ride_sets_the_bus_down_on_its_wheels_where_it_was_left()
    {
        using var host = StartFreeRide(fuel: 100);
        host.Run(2);
        // Read before the reload, so that the later entry is compared with where the bus stood at
        // this moment.
        var left = ModeInfo.GetSington().oldCarPosition();

        // A later entry makes no level: the bus is set down at the stored pose, and so is it by the reset button.
        Scenes.Load("ingame");
        host.Run(4);
        var bus = CarParkGameRule.single!.userCar!.transform;
        // A dot product above 0.95 allows a tilt of about 18 degrees, so a bus on its side or roof
        // fails.
        Assert.True(Vector3.Dot(bus.Up, Vector3.UnitY) > 0.95f, $"the bus stands at {bus.EulerAngles}");
        Assert.True(Vector2.Distance(new(bus.Position.X, bus.Position.Z), new(left.X, left.Z)) < 2);

        CarParkGameRule.single.OnResetPosition();
        host.Run(4);
        Assert.True(Vector3.Dot(bus.Up, Vector3.UnitY) > 0.95f, $"the bus stands at {bus.EulerAngles} after a reset");
        Assert.Empty(host.Failures);
    }
}
