/*
 * Tests the minimap: where it puts icons, and how the big map opens and closes. Start builds the
 * panel, centre and content below a canvas and wires them before the first frame.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class MinimapTests
{
    /// <summary>
    /// The setup runs in the same callback as the wiring, so its settings are in place before the
    /// map starts.
    /// </summary>
    static (GameHost host, MiniMap map, UiRect content) Start(Action<MiniMap> setup)
    {
        var host = GameHost.Start(() => { }, "empty");
        var canvas = new SceneObject("Hud").Add<Canvas>();
        var panel = new SceneObject("MiniMap", canvas.transform);
        panel.Add<UiRect>();
        var centre = new SceneObject("Centre", panel.transform).Add<UiRect>();
        var content = new SceneObject("Map", centre.transform).Add<UiRect>();
        var map = panel.Add<MiniMap>(m =>
        {
            (m.map, m.center) = (content, centre);
            setup(m);
        });
        host.Step();
        return (host, map, content);
    }

    [Fact]
    public void An_icon_sits_at_the_world_x_and_z_times_the_scale_plus_the_offset_and_registers_once()
    {
        var (host, map, _) = Start(m => (m.scale, m.centeroffset) = (0.5f, new Vector2(10, 0)));
        using var _ = host;
        var bus = new SceneObject("Bus");
        bus.transform.Position = new Vector3(250, 0, -40);
        var point = bus.Add<MiniMapPoint>(p => p.alwaysShow = false);
        host.Step(2);
        // The point has registered itself during the frames above, so adding it again must not
        // make a second entry.
        map.AddPoint(point);

        Assert.Single(map.points);
        // x is 250 * 0.5 + 10 = 135 and y is -40 * 0.5 + 0 = -20. The world's z becomes the map's
        // y.
        Assert.Equal(new Vector2(135, -20), point.inMiniMapUI!.sceneObject.Get<UiRect>()!.AnchoredPosition);
    }

    [Fact]
    public void Closing_the_big_map_resumes_the_game_and_a_tap_while_open_does_nothing()
    {
        var (host, map, _) = Start(m => m.setTimeScale = true);
        using var _ = host;

        map.OnPointerDown(null!);
        // Gives the map time to open fully, after which the game stands still. A second tap must
        // then leave it open, since only OnClose closes it.
        host.Run(0.6);
        Assert.True(map.isOpen);
        Assert.Equal(0, TimeManager.scale);
        map.OnPointerDown(null!);
        Assert.True(map.isOpen);

        map.OnClose();
        Assert.False(map.isOpen);
        Assert.Equal(1, TimeManager.scale);
        Assert.True(map.followPlayer);
    }
}
