/*
 * Loads the PropsYard scene in a headless game and works its props by clicking and holding named
 * controls, then reads the outcome from the components behind them. Both tests begin with Open,
 * which returns the running host and the Player that posts the pointer events; The finds a prop by
 * its type and Lit reads a set of lamps. World, Scenes and Camera are static, so a host must be
 * running before anything is looked up.
 */
using Kerbside.Game.DevTools;

namespace Kerbside.Journeys.DevTools;

/// <summary>The props yard worked through its buttons: each prop answers what a developer does to it.</summary>
public sealed class PropsYardJourneys
{
    /// <summary>
    /// Throws rather than returning null, so a prop missing from the scene fails the test with its
    /// type name.
    /// </summary>
    static T The<T>()
        where T : Component => World.FindFirst<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}");

    static (GameHost game, Player player) Open()
    {
        var game = GameHost.Start(GameContent.Register);
        Screen.SetSize(1280, 720);
        Scenes.Load("PropsYard");
        game.Run(1.5);
        return (game, new Player(game));
    }

    /// <summary>
    /// All is true for an empty array, so the length test keeps a lamp set with nothing in it from
    /// counting as lit. One dark lamp is enough to make the set count as not lit.
    /// </summary>
    static bool Lit(SceneObject[] lamps) => lamps.Length > 0 && lamps.All(l => l.Active);

    [Fact]
    public void The_throttle_and_steering_of_the_second_layer_drive_the_car_its_lamps_its_pointer_and_the_walker()
    {
        var (game, player) = Open();
        // The host arrives through a deconstruction, which cannot carry using itself; this second
        // name is what disposes it when the test ends.
        using var _ = game;
        var car = The<VirtualLayerDriver>().transform;
        var lamps = The<CarLightsCtrl>();
        var pointer = The<TLJHear>();
        // The walking figure in the yard is a different type from the Player that clicks, hence
        // the full name.
        var walker = The<Kerbside.Game.Player>();
        var (carFrom, walkerFrom) = (car.Position, walker.transform.Position);

        player.Click("Steer right");
        // The checks run inside the callback because Hold posts the release straight after it;
        // once Hold returns, the axis is back at 0.
        player.Hold(
            "Throttle",
            1.5,
            () =>
            {
                Assert.Equal(1, VirtualInput.GetAxis("Vertical"));
                Assert.True(Lit(lamps.rightLight) && !Lit(lamps.leftLight) && !Lit(lamps.breakLight));
                Assert.Equal(10, pointer.nowangel);
                Assert.Equal(Kerbside.Game.Player.PlayerState.walk, walker.state);
            }
        );
        Assert.Equal(0, VirtualInput.GetAxis("Vertical"));
        // The dot product keeps only the movement along world Z: a slide of (5, 0, 1) gives 1 and
        // fails.
        Assert.True(Vector3.Dot(car.Position - carFrom, Vector3.UnitZ) > 2, $"the car drove on to {car.Position}");
        // A left turn of 10 degrees fails whether it reads as -10 or as 350.
        Assert.True(car.EulerAngles.Y is > 5 and < 90, $"the car turned right to {car.EulerAngles.Y}");
        Assert.True(Vector3.Distance(walker.transform.Position, walkerFrom) > 1, "the walker walked");
        // Hold already steps one frame after the release; the lamps get one more to follow the
        // axis.
        game.Step();
        Assert.False(Lit(lamps.rightLight), "the turn lamp goes out with the throttle");

        // Backing fast enough beeps, for as long as the throttle is held.
        player.Click("Forward gear");
        player.Click("Steer straight");
        player.Hold("Throttle", 2, () => Assert.True(lamps.isBackPlaying, "the reversing beep plays"));
        game.Step();
        Assert.False(lamps.isBackPlaying);
        player.Hold("Brake", 0.3, () => Assert.True(Lit(lamps.breakLight)));
        game.Step();
        Assert.False(Lit(lamps.breakLight));

        player.Click("Reset yard");
        game.Step(2);
        Assert.Equal(carFrom, car.Position);
        Assert.Equal(walkerFrom, walker.transform.Position);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_weather_marker_cameras_and_followers_each_do_their_one_thing()
    {
        var (game, player) = Open();
        using var _ = game;
        var weather = The<WeatherCtrl>();
        player.Click("Heavy snow");
        Assert.Equal(0.83f, weather.sky!.GetFloat(SceneChanger.SkyExposure));
        Assert.True(weather.snow2!.Active);
        player.Click("Clear sky");
        Assert.Equal(1.73f, weather.sky.GetFloat(SceneChanger.SkyExposure));

        var centre = The<SetCenterOfMass>();
        // Taken before the click because the check is relative: from a Z of 0, the marker must end
        // near 0.4.
        var before = centre.rigid!.centerOfMass;
        player.Click("Marker forward");
        Assert.Equal(before.Z + 0.4f, centre.rigid.centerOfMass.Z, 0.01f);

        // Kept so that the last camera click can be shown to bring back this very camera, not
        // merely a similar one.
        var yard = Camera.main!;
        player.Click("Chase: far");
        game.Run(0.6);
        var chase = Camera.main!;
        Assert.NotSame(yard, chase);
        Assert.Same(The<FixToTarget>().transform, chase.transform.parent);
        Assert.Equal(new Vector3(0, 6, -15), chase.transform.LocalPosition);
        player.Click("Nodding camera");
        Assert.Same(The<RotateFollow>().transform, Camera.main!.transform.parent);
        player.Click("Yard camera");
        Assert.Same(yard, Camera.main);

        // The follower copies the leader's nod and none of its turn, on its own stand.
        game.Run(0.7);
        var leader = The<Nodder>().transform.EulerAngles;
        var follower = The<RotateFollow>().transform.LocalEulerAngles;
        // The leader must really have turned, or a follower standing at 0 would prove nothing.
        Assert.True(leader.Y > 20, $"the leader turned to {leader.Y}");
        Assert.Equal(leader.X, follower.X, 0.5f);
        // Wrapping turns a reading of 359.8 into -0.2, so a tiny negative turn stays within the
        // tolerance.
        Assert.Equal(0, Angles.Wrap180(follower.Y), 0.5f);
        Assert.Empty(game.Failures);
    }
}
