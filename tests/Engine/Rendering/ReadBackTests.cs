/*
 * Draws small scenes through real OpenGL and checks single pixels of the result. Each test starts
 * a host and then an offscreen renderer, places a camera and objects, steps the game so they are
 * ready, and captures a frame. Pixel rows count from the bottom. Chosen pixels lie well inside a
 * shape or well outside it, so rounding at edges does not matter.
 */
using Kerbside.Desktop;

namespace Kerbside.Engine.Tests.Rendering;

/// <summary>What the OpenGL device really draws, read back from the card.</summary>
public sealed class ReadBackTests
{
    /// <summary>
    /// A flat background in a known colour lets a test tell "nothing drawn here" from a drawn
    /// surface by exact comparison.
    /// </summary>
    static Camera LookingAhead(Color background)
    {
        var camera = DrawingGame.Camera(Vector3.Zero, Vector3.UnitZ);
        camera.clearFlags = CameraClear.SolidColor;
        camera.backgroundColor = background;
        return camera;
    }

    static void Quad(Color color, Vector3 at, float size = 2)
    {
        var quad = new SceneObject("Quad");
        quad.Add<MeshFilter>().sharedMesh = Meshes.Quad(size, size);
        quad.Add<MeshRenderer>().sharedMaterial = new Material(Shader.Unlit) { color = color };
        quad.transform.Position = at;
    }

    [NeedsOpenGlFact]
    public void A_red_unlit_quad_in_front_of_the_camera_fills_the_centre_pixel_and_the_top_stays_clear()
    {
        // Disposal runs in reverse order, so the offscreen renderer goes before the host it draws
        // for.
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(64, 48);
        LookingAhead(Color.Blue);
        Quad(Color.Red, new Vector3(0, 0, 5));
        // A small green one up high shows that rows come back bottom first.
        Quad(Color.Green, new Vector3(0, 2.2f, 5), 0.5f);
        host.Step();

        var frame = offscreen.Capture();

        Assert.Equal(Color.Red, frame.GetPixel(32, 24));
        Assert.Equal(Color.Blue, frame.GetPixel(1, 1));
        Assert.Equal(Color.Green, frame.GetPixel(32, 41));
        // Row 6 mirrors row 41 in a picture 48 high (47 - 41), so an upside-down capture would
        // show green here.
        Assert.Equal(Color.Blue, frame.GetPixel(32, 6));
    }

    [NeedsOpenGlFact]
    public void A_cutout_leaves_holes_where_its_picture_is_see_through_and_glass_blends()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(64, 32);
        LookingAhead(Color.Blue);
        // One clear texel on the left and one white on the right. Point filtering without mipmaps
        // keeps them from mixing, so each half of the fence is wholly hole or wholly solid.
        var holes = new Texture(2, 1) { filter = TextureFilter.Point, mipmaps = false };
        holes.SetPixel(0, 0, Color.Clear);
        holes.SetPixel(1, 0, Color.White);
        holes.Apply();
        var fence = new SceneObject("Fence");
        fence.Add<MeshFilter>().sharedMesh = Meshes.Quad(4, 1);
        fence.Add<MeshRenderer>().sharedMaterial = new Material(Shader.Cutout) { mainTexture = holes };
        fence.transform.Position = new Vector3(0, 0, 2);
        var glass = new SceneObject("Glass");
        glass.Add<MeshFilter>().sharedMesh = Meshes.Quad(1, 1);
        // Half alpha alone does not place the quad among the blended things; the transparent queue
        // does, so it is drawn over what lies behind.
        glass.Add<MeshRenderer>().sharedMaterial = new Material(Shader.Unlit)
        {
            color = new Color(1, 0, 0, 0.5f),
            renderQueue = RenderQueue.Transparent,
        };
        // The glass spans heights 0.1 to 1.1, and near the picture's top it is seen above the
        // fence against the blue background: half of red plus half of blue gives 0.5 in each.
        glass.transform.Position = new Vector3(0, 0.6f, 1);
        host.Step();

        var frame = offscreen.Capture();

        Assert.Equal(Color.Blue, frame.GetPixel(16, 16));
        Assert.NotEqual(Color.Blue, frame.GetPixel(48, 16));
        var blend = frame.GetPixel(32, 30);
        Assert.True(
            MathF.Abs(blend.r - 0.5f) < 0.03f && MathF.Abs(blend.b - 0.5f) < 0.03f,
            $"half red over blue gives {blend}"
        );
    }

    [NeedsOpenGlFact]
    public void A_camera_draws_into_its_target_which_reads_back_as_a_texture()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(32, 32);
        var camera = LookingAhead(Color.Black);
        // The target differs in size and shape from the 32 by 32 screen, so reading back the wrong
        // surface would fail the size check.
        camera.targetTexture = new RenderTarget(16, 8);
        Quad(new Color(1, 0.5f, 0), new Vector3(0, 0, 1));
        host.Step();

        // Draws straight away into the camera's own target; no screen capture is needed before
        // reading it.
        camera.Render();
        var picture = camera.targetTexture.ReadPixels();

        Assert.Equal((16, 8), (picture.width, picture.height));
        // A channel of 0.5 is 127.5 out of 255 and may land on either neighbour, hence the
        // tolerance of one step.
        Assert.Equal(new Color(1, 0.5f, 0).ToRgba32(), picture.GetPixel(8, 4).ToRgba32(), new Rgba32Near(1));
    }

    [NeedsOpenGlFact]
    public void The_showcase_street_draws_a_sky_above_a_road_within_the_draw_call_budget()
    {
        using var host = GameHost.Start(DeveloperScenes.Register, "showcase");
        using var offscreen = Offscreen.Start(320, 180);
        Scenes.Load(DeveloperScenes.Noon);
        host.Step(2);

        var frame = offscreen.Capture();

        // Row 175 of 180 is near the top and row 5 near the bottom, so these sample the sky and
        // the road.
        var sky = frame.GetPixel(160, 175);
        var road = frame.GetPixel(160, 5);
        Assert.True(sky.b > sky.r + 0.1f, $"the sky is {sky}");
        Assert.True(MathF.Abs(road.r - road.b) < 0.1f && road.r < 0.6f, $"the road is {road}");
        // The lower bound catches a street that failed to appear, the upper one is the budget.
        Assert.InRange(offscreen.LastDrawCalls, 10, 200);
        var times = offscreen.TimeFrames(3, () => host.Step());
        Assert.True(times.medianMs > 0 && times.p99Ms >= times.medianMs);
        Assert.Equal(offscreen.LastDrawCalls, times.drawCalls);
        Assert.Empty(host.Failures);
    }

    [NeedsOpenGlFact]
    public void The_interface_draws_over_the_view_in_screen_pixels_within_its_clip_and_world_lists_hide_behind_things()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(64, 64);
        LookingAhead(Color.Black);
        Quad(Color.Red, new Vector3(0, 0, 2), 0.5f);
        host.Step();
        // Half see-through white over the lower left, clipped to its lower half.
        Graphics.Overlay.AddRect(
            new Rect(0, 0, 32, 32),
            new Rect(0, 0, 1, 1),
            new Color(1, 1, 1, 0.5f),
            null,
            new Rect(0, 0, 32, 16)
        );
        // A world list 4 m square, 5 m away, behind the red quad, facing the camera.
        var world = new DrawList2D();
        world.AddRect(new Rect(-2, -2, 4, 4), new Rect(0, 0, 1, 1), Color.Blue, null, default);
        Graphics.AddWorldOverlay(world, Matrix4x4.CreateTranslation(0, 0, 5));

        // The lists were filled by hand after the step, so the capture is told not to gather the
        // interface itself.
        var frame = offscreen.Capture(gatherInterface: false);

        // White at half alpha over black gives mid grey. The next pixel checked, row 24, is inside
        // the 32-high rectangle but above the 16-high clip, so it stays black.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f).ToRgba32(), frame.GetPixel(8, 8).ToRgba32(), new Rgba32Near(2));
        Assert.Equal(Color.Black, frame.GetPixel(8, 24));
        // The red quad, 2 m away, covers the list at 5 m in the centre. Seen from the camera it
        // reaches a slope of 0.25 / 2 = 0.125 and the list 2 / 5 = 0.4, so row 48 shows blue past
        // its edge.
        Assert.Equal(Color.Red, frame.GetPixel(32, 32));
        Assert.Equal(Color.Blue, frame.GetPixel(32, 48));
        // Drawing empties the overlay; otherwise its rectangles would be drawn again next frame.
        Assert.Equal(0, Graphics.Overlay.Count);
    }

    [NeedsOpenGlFact]
    public void Snow_lies_on_the_tops_of_what_holds_it_above_the_snow_line_and_never_on_walls()
    {
        using var host = GameHost.Start(static () => { }, "rendering");
        using var offscreen = Offscreen.Start(32, 32);
        // The slight offset in z keeps the view from being exactly vertical, where the up
        // direction would not settle which way the camera is rolled.
        var camera = DrawingGame.Camera(new Vector3(0, 8, -0.01f), Vector3.Zero);
        (camera.clearFlags, camera.backgroundColor) = (CameraClear.SolidColor, Color.Black);
        var holds = new Material(Shader.Lit) { color = Color.Red };
        holds.SetFloat(Material.HoldsSnowProperty, 1);
        // The box is 1 high and centred at 0.5, so its top is at 1, above the snow line of 0.3.
        // Lowered to -0.4 further down, its top is at 0.1, below the line.
        var roof = DrawingGame.Thing("Roof", Meshes.Box(new Vector3(3, 1, 3)), holds, new Vector3(0, 0.5f, 0));
        var look = SceneLook.Active;
        (look.snow, look.snowLine) = (1, 0.3f);
        // Steps before capturing so that changes just made to the roof, camera or look are in the
        // picture.
        Color Middle()
        {
            host.Step();
            return offscreen.Capture(gatherInterface: false).GetPixel(16, 16);
        }

        var snowy = Middle();
        roof.sharedMaterial = new Material(Shader.Lit) { color = Color.Red };
        var bare = Middle();
        roof.sharedMaterial = holds;
        roof.transform.Position = new Vector3(0, -0.4f, 0);
        var underTheLine = Middle();
        roof.transform.Position = new Vector3(0, 0.5f, 0);
        // The camera now faces the side of the box at height 0.5, above the snow line, so a wall
        // without snow is due to its direction and not its height.
        camera.transform.Position = new Vector3(0, 0.5f, -6);
        camera.transform.LookAt(new Vector3(0, 0.5f, 0));
        var wall = Middle();
        camera.transform.Position = new Vector3(0, 8, -0.01f);
        camera.transform.LookAt(Vector3.Zero);
        look.snow = 0;
        var thawed = Middle();

        // The roof is pure red, so strong green and blue can come from the snow alone; the bare
        // cases must show almost no green.
        Assert.True(snowy.g > 0.4f && snowy.b > 0.4f, $"a roof under snow is {snowy}");
        foreach (
            var (what, red) in new[]
            {
                ("bare", bare),
                ("under the line", underTheLine),
                ("wall", wall),
                ("thawed", thawed),
            }
        )
            Assert.True(red.r > 0.2f && red.g < 0.1f, $"the {what} top is {red}");
    }

    /// <summary>
    /// Compares packed colours channel by channel: with tolerance 1, 127 matches 128 but not 129.
    /// Comparing the whole numbers would let a small change in a high byte look huge.
    /// </summary>
    sealed class Rgba32Near(int tolerance) : IEqualityComparer<uint>
    {
        public bool Equals(uint a, uint b)
        {
            // Each byte is cast to int before subtracting, since an unsigned difference would wrap
            // round when the second is larger.
            for (var shift = 0; shift < 32; shift += 8)
                if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > tolerance)
                    return false;
            return true;
        }

        /// <summary>
        /// Values that count as equal must share a hash, and nearness gives no natural groups, so
        /// one constant serves for all.
        /// </summary>
        public int GetHashCode(uint v) => 0;
    }
}
