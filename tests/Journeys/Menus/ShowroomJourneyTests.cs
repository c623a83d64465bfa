/*
 * Plays the garage and the cover in a headless game and checks which bus is on show, how the
 * camera frames it and which paint it wears. The garage tests reach a bus either through the
 * player's buttons or by setting the garage's index and refreshing the page, then let the game run
 * before they measure. Shown finds the one active bus in the world, and OnScreen turns its meshes
 * into a pixel box that can be compared with the panels around it.
 */
using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>The buses on show: in the garage's showroom as the player steps and paints, and on the cover.</summary>
public sealed class ShowroomJourneyTests
{
    /// <summary>
    /// Single throws on none and on two, so using this also checks that exactly one bus is active
    /// and that the one before it was put away.
    /// </summary>
    static PartyBus Shown() => World.FindAll<PartyBus>().Single(p => p.sceneObject.ActiveInHierarchy);

    [Fact]
    public void The_showroom_shows_the_bus_stepped_to_framed_for_its_size_and_a_new_paint_at_once()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.OpenGarage();
        Assert.Equal("car1", Shown().CarName);
        var camera = World.FindFirst<ShowroomFraming>()!.transform;
        // The camera sits at a negative local Z, so the sign is turned to make a larger number
        // mean farther back.
        var minibusDistance = -camera.LocalPosition.Z;

        player.Click("Next");
        game.Run(2);
        Assert.Equal("car2", Shown().CarName);
        Assert.True(-camera.LocalPosition.Z > minibusDistance + 3, "the camera backs off for the longer bus");

        player.Click("Previous");
        game.Run(0.5);
        var button = World.FindAll<ItemBuyButton>().First(b => b.data?.Key == "car1_Paint3");
        var paint = button.data!;
        // Unlocking the paint directly leaves the purchase out of the test: the click then only
        // has to put the paint on, and two frames later the bus must wear that very texture
        // object.
        paint.isunlcok = true;
        button.OnClick();
        game.Step(2);
        Assert.Same(Resources.Load<Texture>(PartyBus.TextureFolder + paint.resouce), Shown().body!.mainTexture);
        Assert.Empty(game.Failures);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_bus_turns_on_show_clear_of_the_top_bar_and_the_tabs(int width, int height)
    {
        using var game = GameHost.Start(GameContent.Register);
        // The screen size outlives this game host, so the finally block puts 1280 by 720 back even
        // when an assertion fails; otherwise later tests would measure on the wrong size.
        Screen.SetSize(width, height);
        try
        {
            Scenes.Load("Garage");
            game.Run(1);
            var garage = Garage.garage!;
            garage.daily?.SetActive(false);
            var orbit = World.FindFirst<CameraTouchCtrl>()!;
            // Left on, the automatic turning would move the view away from the yaw set in the
            // loop.
            orbit.autoRoto = false;
            // Screen y grows upwards here: the bus must stay below the lower edge (y) of the top
            // bar and above the upper edge (yMax) of the tabs.
            var top = SceneObject.Find("UnlockAllBuses")!.Get<UiRect>()!.ScreenRect.y;
            var tabs = SceneObject.Find("PaintTab")!.Get<UiRect>()!.ScreenRect.yMax;
            for (var i = 0; i < garage.cars.Count; i++)
            {
                garage.nowCar = i;
                garage.FreashPage();
                foreach (var yaw in new[] { -142f, -90f, 0f, 45f })
                {
                    // The target and the current angle are set together, so the view measured
                    // after the run belongs to this yaw and not to a turn from the last one.
                    orbit.angle = orbit.nowAngle = new Vector3(12.5f, yaw, 0);
                    game.Run(2);
                    var shown = OnScreen(Shown());
                    // On a locked page the limit is the top of the lock panel, which is looked up
                    // only then; on other pages it is the top of the tabs.
                    var bottom = garage.isnowPageLock
                        ? SceneObject.Find("LockPanel")!.Get<UiRect>()!.ScreenRect.yMax
                        : tabs;
                    var bus = $"{garage.GetNowCar().Key} turned {yaw}";
                    Assert.True(shown.yMax < top, $"{bus}: its roof at {shown.yMax} reaches the top bar at {top}");
                    Assert.True(shown.y > bottom, $"{bus}: its wheels at {shown.y} reach the panel at {bottom}");
                    Assert.InRange(shown.x, 0, width);
                    Assert.InRange(shown.xMax, 0, width);
                }
            }
            Assert.Empty(game.Failures);
        }
        finally
        {
            Screen.SetSize(1280, 720);
        }
    }

    /// <summary>The box on the screen, in pixels, that the bus's parts take.</summary>
    static Rect OnScreen(PartyBus bus)
    {
        var camera = Camera.main!;
        // The extremes start the wrong way round so that the first corner replaces both. Parts
        // without a mesh are passed over and leave them untouched.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in bus.sceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (part.sceneObject.Get<MeshFilter>()?.sharedMesh is not { } mesh)
                continue;
            var box = mesh.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                // Bits 0, 1 and 2 of the corner number choose the side on x, y and z, so 0 to 7
                // reach all eight corners: corner 5, binary 101, takes the signs 1, -1, 1.
                var local =
                    box.center
                    + box.extents
                        * new Vector3(
                            (corner & 1) == 0 ? -1 : 1,
                            (corner & 2) == 0 ? -1 : 1,
                            (corner & 4) == 0 ? -1 : 1
                        );
                var point = camera.WorldToScreenPoint(part.transform.TransformPoint(local));
                (min, max) = (
                    Vector2.Min(min, new Vector2(point.X, point.Y)),
                    Vector2.Max(max, new Vector2(point.X, point.Y))
                );
            }
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    [Fact]
    public void The_cover_shows_the_player_s_own_bus_at_its_stop()
    {
        using var game = GameHost.Start(GameContent.Register);
        // The chosen bus goes into the user data before the scene loads, so the cover already
        // finds it when it is set up.
        Main.Sington().GetUserData().nowcar = "car5";
        Scenes.Load("Cover");
        game.Run(1);
        Assert.Equal("car5", Shown().CarName);
        Assert.NotNull(Camera.main);
        Assert.Empty(game.Failures);
    }
}
