/*
 * Checks how the renderer groups what it draws, in two ways. Plain facts use DrawingGame with a
 * recording device and look at the draw items, meshes and materials it was given; the OpenGL facts
 * render offscreen and compare pixels, draw calls and live buffers. In both, the scene is built
 * first, then a frame is run, and the results are read afterwards. Graphics.Device is static, so
 * the tests with a recording device set it back to null at the end.
 */
namespace Kerbside.Engine.Tests.Rendering;

/// <summary>How the renderer cuts its draw calls: alike static things merged, copies of one mesh drawn at once.</summary>
public sealed class BatchingTests
{
    /// <summary>
    /// Five static cubes go in and three draws come out: the two plain walls, the glass pane, and
    /// the two brick cubes that share a texture. Later, changing the red material splits its wall
    /// off, which makes four.
    /// </summary>
    [Fact]
    public void Static_things_whose_materials_differ_only_in_colour_or_tiling_share_a_draw_and_keep_their_looks()
    {
        var (host, device) = DrawingGame.Start();
        using var _ = host;
        DrawingGame.Camera(new Vector3(2, 4, -10), new Vector3(2, 0, 0));
        var red = new Material(Shader.Lit, "red") { color = Color.Hex("#D94F45") };
        var cream = new Material(Shader.Lit, "cream") { color = Color.Hex("#F6F4EE") };
        var glass = new Material(Shader.Transparent, "glass") { color = new Color(0.6f, 0.8f, 1, 0.5f) };
        DrawingGame.Thing("red wall", Meshes.Cube(), red, new Vector3(0, 0, 0), still: true);
        DrawingGame.Thing("cream wall", Meshes.Cube(), cream, new Vector3(2, 0, 0), still: true);
        DrawingGame.Thing("pane", Meshes.Cube(), glass, new Vector3(4, 0, 0), still: true);
        var bricks = new Texture(2, 2);
        var small = new Material(Shader.Lit, "small bricks") { mainTexture = bricks, mainTextureScale = new(2, 2) };
        var large = new Material(Shader.Lit, "large bricks") { mainTexture = bricks, mainTextureScale = new(4, 4) };
        DrawingGame.Thing("small", Meshes.Cube(), small, new Vector3(0, 2, 0), still: true);
        DrawingGame.Thing("large", Meshes.Cube(), large, new Vector3(2, 2, 0), still: true);

        DrawingGame.Frame(host);

        var walls = Assert.Single(device.drawn, d => !d.material.isTransparent && d.material.mainTexture is null);
        // The merged material is white because each wall's colour now sits in the vertices, which
        // is how one draw can show both.
        Assert.Equal(Color.White, walls.material.color);
        Assert.Contains(Color.Hex("#D94F45"), walls.mesh.Colors);
        Assert.Contains(Color.Hex("#F6F4EE"), walls.mesh.Colors);
        Assert.Single(device.drawn, d => d.material.isTransparent);
        // The texture's placing moves into the coordinates: 0..1 becomes 0..2 on one, 0..4 on the other.
        var brickwork = Assert.Single(device.drawn, d => d.material.mainTexture == bricks);
        Assert.Equal(Vector2.One, brickwork.material.mainTextureScale);
        Assert.Equal(4, brickwork.mesh.uv.Max(uv => uv.X));
        Assert.Contains(brickwork.mesh.uv, uv => uv.X == 2);

        // A colour that changes once batched is drawn from the material again, and changes freely from then on.
        red.color = Color.Hex("#19B8A6");
        DrawingGame.Frame(host);
        // The four are the red wall, the cream wall, the pane and the brickwork. A batch still
        // holding the old red would leave the count at three.
        Assert.Equal(4, device.drawn.Count);
        Assert.Contains(device.drawn, d => d.material == red);
        red.color = Color.Hex("#FFB627");
        DrawingGame.Frame(host);
        // The second change shows through the same material, so the red wall has not been baked
        // into vertex colours again.
        Assert.Equal(Color.Hex("#FFB627"), device.drawn.Single(d => d.material == red).material.color);
        Graphics.Device = null;
    }

    [Fact]
    public void A_material_that_changes_while_shown_is_batched_apart_from_the_start_and_its_changes_remake_nothing()
    {
        var (host, device) = DrawingGame.Start();
        using var _ = host;
        DrawingGame.Camera(new Vector3(2, 4, -10), new Vector3(2, 0, 0));
        var wall = new Material(Shader.Lit, "wall") { color = Color.Hex("#F6F4EE") };
        var brick = new Material(Shader.Lit, "brick") { color = Color.Hex("#D94F45") };
        // Without changesWhileShown the window would be merged with the walls, and its first
        // change of colour would force the shared batch to be rebuilt.
        var glow = new Material(Shader.Lit, "glow") { color = Color.Hex("#203040"), changesWhileShown = true };
        DrawingGame.Thing("wall", Meshes.Cube(), wall, Vector3.Zero, still: true);
        DrawingGame.Thing("brick", Meshes.Cube(), brick, new Vector3(2, 0, 0), still: true);
        DrawingGame.Thing("window", Meshes.Cube(), glow, new Vector3(4, 0, 0), still: true);

        DrawingGame.Frame(host);
        // The wall and the brick make up this one draw; its mesh is kept to compare with the next
        // frame's.
        var town = Assert.Single(device.drawn, d => d.material != glow).mesh;
        Assert.Single(device.drawn, d => d.material == glow);
        glow.color = Color.Hex("#FFC77A");
        DrawingGame.Frame(host);

        // Being the same mesh object, and not just an equal one, shows that the change of glow did
        // not rebuild the walls' batch.
        Assert.Same(town, Assert.Single(device.drawn, d => d.material != glow).mesh);
        Assert.Equal(Color.Hex("#FFC77A"), device.drawn.Single(d => d.material == glow).material.color);
        Graphics.Device = null;
    }

    [Fact]
    public void Shapes_of_the_same_measures_are_one_mesh_and_copies_of_it_are_drawn_side_by_side()
    {
        // Shapes are shared by their measures, so a caller that changed such a mesh would change
        // it for whoever else asked for the same size. Here 1 against 1.1 in height, or 16 against
        // 20 in the cylinder's count, is enough for a separate mesh.
        Assert.Same(Meshes.Box(new Vector3(0.5f, 1, 0.5f)), Meshes.Box(new Vector3(0.5f, 1, 0.5f)));
        Assert.NotSame(Meshes.Box(new Vector3(0.5f, 1, 0.5f)), Meshes.Box(new Vector3(0.5f, 1.1f, 0.5f)));
        Assert.NotSame(Meshes.Cylinder(0.5f, 1, 16), Meshes.Cylinder(0.5f, 1, 20));

        var (host, device) = DrawingGame.Start();
        using var _ = host;
        DrawingGame.Camera(new Vector3(0, 3, -12), Vector3.Zero);
        var seat = new Material(Shader.Lit, "seat");
        var ball = Meshes.Sphere(0.4f);
        for (var i = 0; i < 4; i++)
        {
            // The depth goes 0, 6, 0, 6 for seats and balls alike, so sorting by distance alone
            // would mix the two meshes.
            DrawingGame.Thing($"seat {i}", Meshes.Cube(), seat, new Vector3(i - 2, 0, i % 2 * 6));
            DrawingGame.Thing($"ball {i}", ball, seat, new Vector3(i - 2, 2, i % 2 * 6));
        }

        DrawingGame.Frame(host);

        var meshes = device.drawn.Select(d => d.mesh).ToList();
        // The things are not static, so nothing is merged: each copy stays an item of its own, and
        // only the order lets copies be drawn together.
        Assert.Equal(8, meshes.Count);
        Assert.True(meshes.Take(4).Distinct().Count() == 1 && meshes.Skip(4).Distinct().Count() == 1);
        Graphics.Device = null;
    }

    [NeedsOpenGlFact]
    public void Copies_drawn_in_one_call_look_exactly_like_copies_drawn_one_by_one()
    {
        // The same scene is drawn twice, and only the sharing of the box mesh differs. Any
        // difference in the pixels therefore comes from drawing copies in one call.
        var shared = Picture(sameMesh: true, out var sharedCalls);
        var apart = Picture(sameMesh: false, out var apartCalls);

        // Fewer calls must be shown too, as equal pictures alone would also come from a renderer
        // that never joined copies.
        Assert.True(sharedCalls < apartCalls, $"{sharedCalls} calls for copies, {apartCalls} one by one");
        Assert.Equal(apart.Pixels, shared.Pixels);
    }

    [NeedsOpenGlFact]
    public void The_interface_draws_many_pictures_in_few_calls_each_quad_with_its_own_picture_in_order()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(120, 20);
        DrawingGame.Camera(Vector3.Zero, Vector3.UnitZ).clearFlags = CameraClear.SolidColor;
        host.Step();
        // Twelve swatches, each its own picture, more than one call can hold; the last covers the first's right half.
        var colours = Enumerable.Range(0, 12).Select(i => new Color(i / 11f, 1 - i / 11f, i % 2)).ToList();
        for (var i = 0; i < colours.Count; i++)
        {
            var swatch = new Texture(1, 1) { mipmaps = false };
            swatch.SetPixel(0, 0, colours[i]);
            swatch.Apply();
            // Swatch i covers x from 10i to 10i + 10, but the last one goes to x from 5 to 10,
            // over the right half of swatch 0. It shows there only if the quads keep their order
            // across calls.
            var area = i == 11 ? new Rect(5, 0, 5, 20) : new Rect(i * 10, 0, 10, 20);
            Graphics.Overlay.AddRect(area, new Rect(0, 0, 1, 1), Color.White, swatch, default);
        }

        // The quads were put into the overlay by hand, so the capture is told not to gather the
        // interface.
        var frame = offscreen.Capture(gatherInterface: false);

        Assert.True(offscreen.LastDrawCalls <= 4, $"{offscreen.LastDrawCalls} calls");
        // x = 2 lies in the uncovered left half of swatch 0, and x = 7 in the half that swatch 11
        // covers.
        Assert.Equal(colours[0].ToRgba32(), frame.GetPixel(2, 10).ToRgba32());
        Assert.Equal(colours[11].ToRgba32(), frame.GetPixel(7, 10).ToRgba32());
        // Each remaining swatch is read at its middle, for example x = 35 for swatch 3, so a quad
        // given its neighbour's picture would be noticed.
        for (var i = 1; i < 11; i++)
            Assert.Equal(colours[i].ToRgba32(), frame.GetPixel(i * 10 + 5, 10).ToRgba32());
    }

    /// <summary>
    /// Five quads of two pictures need three calls: both side-by-side reds, then both greens, then
    /// the small red on top. Joining the last red to the first call would save one more but put it
    /// under the green.
    /// </summary>
    [NeedsOpenGlFact]
    public void Large_interface_quads_go_one_picture_a_call_and_one_over_another_stays_on_top()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(640, 200);
        DrawingGame.Camera(Vector3.Zero, Vector3.UnitZ).clearFlags = CameraClear.SolidColor;
        host.Step();
        var (red, green) = (Swatch(Color.Red), Swatch(Color.Green));
        // In order: red, green, red beside them both, green over the first two, red over that green.
        (Texture picture, Rect area)[] quads =
        [
            (red, new Rect(0, 0, 200, 200)),
            (green, new Rect(220, 0, 200, 200)),
            (red, new Rect(440, 0, 200, 200)),
            (green, new Rect(100, 0, 200, 200)),
            (red, new Rect(150, 50, 100, 100)),
        ];
        foreach (var (picture, area) in quads)
            Graphics.Overlay.AddRect(area, new Rect(0, 0, 1, 1), Color.White, picture, default);

        var frame = offscreen.Capture(gatherInterface: false);

        // The third joins the first, as nothing drawn between them lies over it; the last must come after the green.
        Assert.Equal(3, offscreen.LastDrawCalls);
        // Each point tests one overlap. At (120, 20) the fourth quad lies over the first, so green
        // wins; at (200, 100) the fifth lies over the fourth, so red wins. The points at x = 350
        // and x = 500 lie in one quad each.
        foreach (
            var (x, y, colour) in new[]
            {
                (50, 100, Color.Red),
                (120, 20, Color.Green),
                (200, 100, Color.Red),
                (350, 100, Color.Green),
                (500, 100, Color.Red),
            }
        )
            Assert.True(frame.GetPixel(x, y).ToRgba32() == colour.ToRgba32(), $"{colour} at {x}, {y}");
    }

    [NeedsOpenGlFact]
    public void Static_batches_kept_on_the_card_alone_are_made_again_for_another_card()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        var camera = DrawingGame.Camera(new Vector3(0, 2, -6), Vector3.Zero);
        camera.clearFlags = CameraClear.SolidColor;
        camera.backgroundColor = Color.Black;
        var red = new Material(Shader.Unlit, "red") { color = Color.Red };
        DrawingGame.Thing("wall", Meshes.Cube(), red, Vector3.Zero, still: true);
        DrawingGame.Thing("other wall", Meshes.Cube(), red, new Vector3(1.5f, 0, 0), still: true);
        host.Step();
        // Each call opens an offscreen of its own and disposes of it before returning, while the
        // host and its scene live on. The second call therefore has to draw the same static batch
        // on a new device.
        Texture Drawn()
        {
            using var offscreen = Offscreen.Start(64, 48);
            return offscreen.Capture(gatherInterface: false);
        }

        var first = Drawn();
        var second = Drawn();

        // The camera looks at the wall in the origin, so the middle of the 64 by 48 picture falls
        // on it, and the unlit shader gives its red unchanged.
        Assert.Equal(Color.Red, first.GetPixel(32, 24));
        // Comparing all the pixels catches a batch that is missing or incomplete the second time.
        Assert.Equal(first.Pixels, second.Pixels);
    }

    [NeedsOpenGlFact]
    public void Batches_made_again_leave_the_card_at_once()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(64, 48);
        DrawingGame.Camera(new Vector3(0, 2, -6), Vector3.Zero);
        var red = new Material(Shader.Lit, "red") { color = Color.Red };
        var cream = new Material(Shader.Lit, "cream") { color = Color.Hex("#F6F4EE") };
        DrawingGame.Thing("red wall", Meshes.Cube(), red, Vector3.Zero, still: true);
        DrawingGame.Thing("cream wall", Meshes.Cube(), cream, new Vector3(1.5f, 0, 0), still: true);
        host.Step();
        offscreen.Capture(gatherInterface: false);
        // The count is taken after a first capture, once the merged batch has been put on the
        // card, so the later difference comes from the split alone.
        var merged = offscreen.LiveGpuObjects.buffers;

        // A colour changed once batched: the one batch of both gives way to one for each, its buffers freed now.
        red.color = Color.Green;
        host.Step();
        offscreen.Capture(gatherInterface: false);

        // Two batches in place of one are a net gain of one batch, which accounts for the 2
        // buffers. If the old batch's buffers were still alive, the count would be higher.
        Assert.Equal(merged + 2, offscreen.LiveGpuObjects.buffers);
    }

    /// <summary>
    /// A single pixel without mipmaps gives the same colour wherever and at whatever size a quad
    /// samples it, so pixel checks can be exact.
    /// </summary>
    static Texture Swatch(Color colour)
    {
        var swatch = new Texture(1, 1) { mipmaps = false };
        swatch.SetPixel(0, 0, colour);
        swatch.Apply();
        return swatch;
    }

    [Fact]
    public void A_static_mesh_across_the_town_is_cut_so_that_only_the_pieces_in_view_are_drawn()
    {
        var (host, device) = DrawingGame.Start();
        using var _ = host;
        DrawingGame.Camera(new Vector3(10, 5, -20), new Vector3(10, 0, 0));
        // The sun needs shadows switched on, or the list of casters checked below would stay
        // empty.
        var sun = new SceneObject("Sun").Add<Light>(l =>
            (l.type, l.shadows) = (LightType.Directional, LightShadows.Soft)
        );
        sun.transform.EulerAngles = new Vector3(50, 30, 0);
        // A fence 400 m long, of 4,000 posts: too big to copy into a batch, too long to cull whole.
        var builder = new MeshBuilder();
        for (var i = 0; i < 4000; i++)
            builder.AddBox(new Vector3(i * 0.1f, 0.5f, 0), new Vector3(0.05f, 1, 0.05f));
        var fence = builder.ToMesh("fence");
        var paint = new Material(Shader.Lit, "paint");
        DrawingGame.Thing("fence", fence, paint, Vector3.Zero, still: true);

        DrawingGame.Frame(host);

        var whole = fence.GetIndices(0).Length / 3;
        int Triangles(List<DrawItem> items) => items.Sum(d => d.mesh.GetIndices(d.subMesh).Length / 3);
        // The lower bound of 1 matters as much as the upper one: drawing nothing would also be
        // less than half the fence. The same limits hold for the casters, so the shadow pass must
        // cull by piece as well.
        Assert.InRange(Triangles(device.drawn), 1, whole / 2);
        Assert.InRange(Triangles(device.casters), 1, whole / 2);
        Assert.All(device.drawn, d => Assert.Equal(Matrix4x4.Identity, d.world));
        // The posts in view stand where they stood: the pieces are in world space.
        var near = device.drawn.SelectMany(d => d.mesh.vertices).Min(v => v.X);
        // The first post stands at x = 0, so the smallest x drawn must be close to it. A piece
        // whose vertices were counted from its own centre would give another value.
        Assert.InRange(near, -0.1f, 0.1f);
        Graphics.Device = null;
    }

    /// <summary>
    /// Builds a new mesh on each call, unlike Meshes.Cube(), which may be shared, so that no two
    /// boxes can be drawn as copies. The number goes only into the name.
    /// </summary>
    static Mesh Apart(int i)
    {
        var builder = new MeshBuilder();
        builder.AddBox(Vector3.Zero, Vector3.One);
        return builder.ToMesh($"box {i}");
    }

    // Lit boxes of one material, turned and stretched, some mirrored, with the sun's shadows.
    static Texture Picture(bool sameMesh, out int drawCalls)
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(160, 90);
        var camera = DrawingGame.Camera(new Vector3(0, 4, -9), new Vector3(0, 0.5f, 0));
        camera.clearFlags = CameraClear.SolidColor;
        camera.backgroundColor = Color.Black;
        var sun = new SceneObject("Sun").Add<Light>(l =>
            (l.type, l.shadows) = (LightType.Directional, LightShadows.Soft)
        );
        sun.transform.EulerAngles = new Vector3(50, 30, 0);
        var paint = new Material(Shader.Lit, "paint") { color = Color.Hex("#FFB627") };
        DrawingGame.Thing("ground", Meshes.Plane(30, 30), paint, Vector3.Zero);
        for (var i = 0; i < 6; i++)
        {
            // One by one: each box its own mesh, made apart from the shared shapes.
            var mesh = sameMesh ? Meshes.Cube() : Apart(i);
            var box = DrawingGame.Thing($"box {i}", mesh, paint, new Vector3(i * 1.6f - 4, 0.6f, i % 3));
            box.transform.EulerAngles = new Vector3(0, i * 25, i * 7);
            // Odd boxes have a negative x scale. Mirroring reverses the winding of their
            // triangles, so a single call for both kinds could show some boxes inside out unless
            // the renderer allows for it.
            box.transform.LocalScale = new Vector3(i % 2 == 0 ? 1 : -1, 1 + i * 0.2f, 0.8f);
        }
        host.Step();
        var frame = offscreen.Capture();
        // The count has to be read here, as the offscreen is disposed when the method returns.
        drawCalls = offscreen.LastDrawCalls;
        return frame;
    }
}
