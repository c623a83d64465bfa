/*
 * Checks what the renderer leaves out and in which order it draws the rest. Each test gets a new
 * host and recording device, places a camera and things, runs a frame, and reads the device's
 * lists: drawn for the views, casters for the shadow pass, targets for the surfaces drawn to.
 * Things are told apart in those lists by their world matrix or depth, as the recorded items are
 * not looked up by name.
 */
namespace Kerbside.Engine.Tests.Rendering;

public sealed class CullingAndOrderTests : IDisposable
{
    readonly GameHost host;
    readonly RecordingDevice device;
    readonly Mesh cube = Meshes.Cube();
    readonly Material paint = new(Shader.Lit, "paint");

    public CullingAndOrderTests() => (host, device) = DrawingGame.Start();

    public void Dispose()
    {
        Graphics.Device = null;
        host.Dispose();
    }

    [Fact]
    public void What_lies_behind_the_camera_or_off_its_layers_is_not_drawn()
    {
        // The mask has every layer's bit set except that of the water layer.
        DrawingGame.Camera(Vector3.Zero, new Vector3(0, 0, 10)).cullingMask = ~(1 << Layers.Water);
        var ahead = DrawingGame.Thing("ahead", cube, paint, new Vector3(0, 0, 10));
        var behind = DrawingGame.Thing("behind", cube, paint, new Vector3(0, 0, -10));
        var aside = DrawingGame.Thing("far right", cube, paint, new Vector3(60, 0, 10));
        var hidden = DrawingGame.Thing("on water layer", cube, paint, new Vector3(1, 0, 10));
        // This cube stands right beside the visible one, so only its layer can keep it from being
        // drawn.
        hidden.sceneObject.layer = Layers.Water;

        DrawingGame.Frame(host);

        Assert.Single(device.drawn);
        Assert.Equal(ahead.transform.LocalToWorld, device.drawn[0].world);
        Assert.True(ahead.isVisible);
        // Visibility is kept on each renderer as well as in the device's list, and the two must
        // agree.
        Assert.False(behind.isVisible);
        Assert.False(aside.isVisible);
        Assert.False(hidden.isVisible);
    }

    [Fact]
    public void A_layer_with_a_draw_distance_stops_drawing_beyond_it()
    {
        var camera = DrawingGame.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        // The array has one entry for each of the 32 layers, and an entry left at 0 sets no limit:
        // the building at 60 is still drawn, though the cone at 40 is past its layer's 30.
        camera.layerCullDistances = new float[32];
        camera.layerCullDistances[Layers.SmallItem] = 30;
        var near = DrawingGame.Thing("near cone", cube, paint, new Vector3(0, 0, 20));
        var far = DrawingGame.Thing("far cone", cube, paint, new Vector3(0, 0, 40));
        var farBuilding = DrawingGame.Thing("far building", cube, paint, new Vector3(0, 0, 60), still: true);
        near.sceneObject.layer = far.sceneObject.layer = Layers.SmallItem;

        DrawingGame.Frame(host);

        Assert.True(near.isVisible);
        Assert.False(far.isVisible);
        Assert.True(farBuilding.isVisible);
    }

    /// <summary>
    /// Things are added in a mixed order, so the expected one can come only from sorting. Grouping
    /// copies outranks distance: the box at 30 is drawn before the ball at 12, because it follows
    /// the box at 8.
    /// </summary>
    [Fact]
    public void Solid_things_draw_near_first_copies_together_and_glass_far_first_after_them()
    {
        DrawingGame.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        // Transparent things blend with what is already on the screen, so the glass at 20 has to
        // come before the glass at 5, and both after everything solid.
        var glass = new Material(Shader.Transparent, "glass");
        var brick = new Material(Shader.Lit, "brick");
        DrawingGame.Thing("far glass", cube, glass, new Vector3(0, 0, 20));
        DrawingGame.Thing("near glass", cube, glass, new Vector3(0, 0, 5));
        DrawingGame.Thing("far box", cube, paint, new Vector3(0, 0, 30));
        DrawingGame.Thing("near box", cube, paint, new Vector3(0, 0, 8));
        DrawingGame.Thing("far ball", Meshes.Sphere(0.5f), brick, new Vector3(0, 0, 40));
        DrawingGame.Thing("near ball", Meshes.Sphere(0.5f), brick, new Vector3(0, 0, 12));
        DrawingGame.Thing("post", Meshes.Cylinder(0.2f, 1, 12), paint, new Vector3(0, 0, 18));

        DrawingGame.Frame(host);

        // The boxes' run first, as it holds the nearest thing, then the balls', then the post, whatever their materials.
        Assert.Equal([8f, 30f, 12f, 40f, 18f, 20f, 5f], device.drawn.Select(d => d.world.Translation.Z));
        Assert.Equal(1, device.skies);
    }

    [Fact]
    public void Static_things_sharing_a_material_are_drawn_in_one_call_and_leave_the_batch_when_switched_off()
    {
        DrawingGame.Camera(new Vector3(10, 5, -15), new Vector3(10, 0, 0));
        var stone = new Material(Shader.Lit, "stone");
        var kerbs = Enumerable
            .Range(0, 20)
            .Select(i => DrawingGame.Thing($"kerb {i}", cube, stone, new Vector3(i + 1, 0, 0), still: true))
            .ToList();
        // This cube has the kerbs' mesh and material but is not static, so it stays out of their
        // batch and makes the second draw.
        DrawingGame.Thing("moving", cube, stone, new Vector3(0, 2, 0));

        DrawingGame.Frame(host);
        Assert.Equal(2, device.drawn.Count);
        // A batch has a mesh of its own, so the item that does not use the shared cube must be the
        // batch.
        var batch = device.drawn.Single(d => d.mesh != cube);
        Assert.Equal(20 * cube.vertexCount, batch.mesh.vertexCount);
        // The kerbs are drawn only through the batch, yet each must still report itself visible.
        Assert.True(kerbs.All(k => k.isVisible));

        kerbs[0].sceneObject.SetActive(false);
        DrawingGame.Frame(host);
        // One kerb fewer means 19 cubes' worth of vertices: the batch is made again without it, as
        // a merged mesh cannot hide a part of itself.
        Assert.Equal(19 * cube.vertexCount, device.drawn.Single(d => d.mesh != cube).mesh.vertexCount);
    }

    [Fact]
    public void The_sun_casts_from_solid_things_only_and_only_when_it_has_shadows()
    {
        DrawingGame.Camera(new Vector3(0, 5, -10), Vector3.Zero);
        var sun = new SceneObject("Sun").Add<Light>(l => l.type = LightType.Directional);
        sun.transform.EulerAngles = new Vector3(50, 30, 0);
        DrawingGame.Thing("box", cube, paint, Vector3.Zero);
        DrawingGame.Thing("pane", cube, new Material(Shader.Transparent), new Vector3(2, 0, 0));

        DrawingGame.Frame(host);
        // A light left without a shadow setting casts nothing, so the shadow pass receives no
        // items.
        Assert.Empty(device.casters);

        sun.shadows = LightShadows.Soft;
        DrawingGame.Frame(host);
        Assert.Single(device.casters);
        // The pane is still drawn for the view; being transparent only keeps it out of the
        // casters.
        Assert.Equal(2, device.drawn.Count);
    }

    [Fact]
    public void Shadows_leave_out_casters_whose_shadow_misses_the_view_and_things_beyond_the_map()
    {
        DrawingGame.Camera(new Vector3(0, 2, -10), new Vector3(0, 0, 10));
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            l.type = LightType.Directional;
            l.shadows = LightShadows.Soft;
        });
        // Low from the right: shadows fall leftwards.
        sun.transform.LookAt(new Vector3(-1, -0.5f, 0));
        var tower = Meshes.Cube();
        var right = DrawingGame.Thing("tower right of the view", tower, paint, new Vector3(30, 0, 10));
        var left = DrawingGame.Thing("tower left of the view", tower, paint, new Vector3(-30, 0, 10));
        // The light moves two units sideways for each unit down. With a cube one unit high, the
        // right tower's top is 10 above its centre, so its shadow reaches 20 to the left by the
        // centre's height, from x = 30 to x = 10.
        right.transform.LocalScale = left.transform.LocalScale = new Vector3(2, 20, 2);
        var near = DrawingGame.Thing("near box", cube, paint, new Vector3(0, 0, 10));
        var far = DrawingGame.Thing("far box", cube, paint, new Vector3(0, 0, 400));

        DrawingGame.Frame(host);

        // The right tower's shadow reaches into the view; the left one's falls away from it.
        Assert.Contains(device.casters, c => c.world == right.transform.LocalToWorld);
        Assert.DoesNotContain(device.casters, c => c.world == left.transform.LocalToWorld);
        // The map lies about the near part of the view: a thing beyond it is drawn without looking it up.
        Assert.True(device.drawn.Single(d => d.world == near.transform.LocalToWorld).receiveShadows);
        // The box at 400 is still drawn, so this checks only the shadow lookup and not culling.
        Assert.False(device.drawn.Single(d => d.world == far.transform.LocalToWorld).receiveShadows);
    }

    [Fact]
    public void Cameras_with_a_target_draw_before_the_screen_and_screen_cameras_by_depth()
    {
        var main = DrawingGame.Camera(Vector3.Zero, Vector3.UnitZ);
        main.depth = 1;
        var back = DrawingGame.Camera(Vector3.Zero, Vector3.UnitZ);
        back.depth = -1;
        // Taking the tag off the other two cameras leaves this test with one that Camera.main can
        // find.
        back.tag = Tags.Untagged;
        var map = DrawingGame.Camera(Vector3.Zero, Vector3.UnitZ);
        map.tag = Tags.Untagged;
        // The map has the highest depth of the three, so it would come last if depth alone
        // decided; its target is what puts it first.
        map.depth = 5;
        map.targetTexture = new RenderTarget(64, 64);
        map.rect = new Rect(0, 0, 0.5f, 1);

        DrawingGame.Frame(host);

        Assert.Equal(main, Camera.main);
        Assert.Equal(map.targetTexture, device.targets[0].target);
        // The camera's rect is a share of its own target and not of the screen: half of 64 gives a
        // width of 32, at the full height of 64.
        Assert.Equal(new Rect(0, 0, 32, 64), device.targets[0].viewport);
        // A null target stands for the screen itself.
        Assert.Null(device.targets[1].target);
        Assert.Equal(3 + 1, device.targets.Count); // the three cameras, then the interface
    }
}
