/*
 * Checks layered texture compositing by its pixels, and the pointer handling of the example editor
 * window. The map tests build small textures, render a CompositeMap and read its OutputTexture
 * back, while the write mask test calls the shader's pixel function directly. Only the window test
 * needs a running game: it fixes the screen size, posts input events and steps the game so that
 * they are handled.
 */
using Kerbside.Game.DevTools;

namespace Kerbside.Game.Tests.DevTools;

public class CompositingTests
{
    static Texture Solid(int width, int height, Color colour)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, colour);
        return texture;
    }

    [Fact]
    public void A_map_without_enabled_layers_renders_transparent_black_and_sizes_follow_the_largest_layer()
    {
        var map = new CompositeMap
        {
            Layers =
            [
                new CompositeMapLayer(Solid(1024, 64, Color.White)) { Enabled = false },
                new CompositeMapLayer(Solid(64, 64, Color.White)) { Enabled = false },
            ],
        };
        map.Render();
        // Disabled layers count for nothing, not even for size: the output shrinks to a single
        // clear pixel although one layer is 1024 wide.
        Assert.Equal((1, 1), (map.OutputTexture!.width, map.OutputTexture.height));
        Assert.Equal(Color.Clear, map.OutputTexture.GetPixel(0, 0));

        map.Layers.ForEach(l => l.Enabled = true);
        Assert.Equal(new Vector2(1024, 64), map.GetOutputFileDimensions());
        var layer = new CompositeMapLayer(Solid(1024, 64, Color.White)) { Map = Solid(64, 64, Color.White) };
        Assert.Equal(new Vector2(1024, 64), layer.GetDimensions());
    }

    [Fact]
    public void Layers_stack_in_order_each_within_its_mask_by_its_operation()
    {
        var left = new Texture(2, 1);
        // The left pixel is inside the mask and the right one outside, so each output pixel shows
        // what a layer does on one side of it.
        left.SetPixel(0, 0, Color.White);
        left.SetPixel(1, 0, Color.Clear);
        var map = new CompositeMap
        {
            Layers =
            [
                new CompositeMapLayer { Mul = new Color(0.5f, 0.5f, 0.5f, 1) },
                new CompositeMapLayer(left) { Mul = new Color(1, 0, 0, 1), LayerOperation = eLayerOperation.Multiply },
                new CompositeMapLayer(left)
                {
                    Mul = new Color(0, 0.25f, 0, 1),
                    LayerOperation = eLayerOperation.Add,
                    InverseMask = true,
                },
            ],
        };
        // Rendering into a given 2 by 1 texture keeps one pixel for each half of the mask.
        map.OutputTexture = new Texture(2, 1);
        map.Render();
        // Left: grey 0.5 times red (1, 0, 0) gives (0.5, 0, 0), and the inverted layer does not
        // reach it. Right: the multiply is masked out and the add lifts green from 0.5 to 0.75.
        AssertNear(new Color(0.5f, 0, 0, 1), map.OutputTexture.GetPixel(0, 0));
        AssertNear(new Color(0.5f, 0.75f, 0.5f, 1), map.OutputTexture.GetPixel(1, 0));
    }

    [Fact]
    public void The_write_mask_keeps_the_channels_it_leaves_out()
    {
        // The mask (1, 0, 0, 1) writes red and alpha only, so green and blue stay at the 0.2 they
        // had before.
        var pixel = CompositeMapShader.Pixel(
            new Color(0.2f, 0.2f, 0.2f, 0.4f),
            new Color(1, 1, 1, 1),
            Vector4.One,
            eLayerOperation.Normal,
            new Vector4(1, 0, 0, 1)
        );
        AssertNear(new Color(1, 0.2f, 0.2f, 1), pixel);
    }

    [Fact]
    public void A_press_on_the_editor_window_selects_nothing_though_the_pointer_counts_from_the_bottom()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        Screen.SetSize(1280, 720);
        var editor = new SceneObject("Viewer").Add<InGameUsageExample>();
        game.Step();
        // The move comes before the press so that the pointer is already in place when the button
        // goes down.
        void Press(Vector2 at)
        {
            Input.Post(new InputEvent(InputEventKind.PointerMove, position: at));
            Input.Post(new InputEvent(InputEventKind.PointerDown, position: at));
            game.Step();
        }
        // 20 pixels below the top of the screen: inside the window at the top left.
        Press(new Vector2(50, 700));
        Assert.Equal(0, editor.NeedSelect);
        // The button must come up first, so that the next press counts as a new one.
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: new Vector2(50, 700)));
        game.Step();
        // 50 pixels above the bottom: the same x, well below the window.
        Press(new Vector2(50, 50));
        Assert.Equal(1, editor.NeedSelect);
    }

    /// <summary>
    /// Compares the channel that differs most. A NaN in any channel makes the maximum NaN, which
    /// fails the comparison too.
    /// </summary>
    static void AssertNear(Color expected, Color actual)
    {
        var d = MathF.Max(
            MathF.Max(MathF.Abs(expected.r - actual.r), MathF.Abs(expected.g - actual.g)),
            MathF.Max(MathF.Abs(expected.b - actual.b), MathF.Abs(expected.a - actual.a))
        );
        Assert.True(d < 0.01f, $"expected {expected}, got {actual}");
    }
}
