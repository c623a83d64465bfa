/*
 * Checks immediate-mode controls, which are drawn and answered in the same OnGui call, and how
 * they share the screen and pointer with canvas elements. A small panel component keeps the state,
 * and Frame posts pointer events, steps the game and runs the drawing pass. Pointer positions
 * count up from the bottom of the 720 pixel screen while control rectangles count down from the
 * top, so the tests convert between them.
 */
using static Kerbside.Engine.Tests.Ui.UiGame;

namespace Kerbside.Engine.Tests.Ui;

public sealed class GuiTests
{
    /// <summary>
    /// The controls keep no values of their own here: the panel passes in its fields and stores
    /// what comes back on every pass.
    /// </summary>
    sealed class DevPanel : Component
    {
        public int presses;
        public bool sound = true;
        public float volume = 0.5f;
        public float fade;

        protected internal override void OnGui()
        {
            // Top-left origin: this button sits 20 pixels below the top of the screen.
            if (Gui.Button(new Rect(20, 20, 160, 40), "Reload"))
                presses++;
            sound = Gui.Toggle(new Rect(20, 70, 160, 24), sound, "Sound");
            volume = Gui.Slider(new Rect(20, 100, 200, 20), volume, 0, 1);
            if (fade > 0)
                Gui.DrawTexture(new Rect(0, 0, Screen.width, Screen.height), null, new Color(0, 0, 0, fade));
        }
    }

    /// <summary>
    /// Events are posted before the step so that this frame sees them, and the canvases are
    /// prepared before the immediate pass, which puts its quads on top.
    /// </summary>
    static void Frame(GameHost host, params (InputEventKind kind, Vector2 at)[] events)
    {
        foreach (var (kind, at) in events)
            Post(kind, at);
        host.Step();
        UiSystem.BeforeDraw();
        Gui.RunPass();
    }

    [Fact]
    public void Immediate_controls_answer_clicks_made_within_one_frame_measured_from_the_top_left()
    {
        using var host = Start();
        var panel = new SceneObject("Dev").Add<DevPanel>();
        Frame(host);

        // (100, 40) from the top left is (100, 680) from the bottom left of a 720 pixel screen.
        Frame(
            host,
            (InputEventKind.PointerDown, new Vector2(100, 680)),
            (InputEventKind.PointerUp, new Vector2(100, 680))
        );
        // The same numbers without the flip: 40 from the bottom is 680 from the top, far from the
        // button, so presses must stay at 1.
        Frame(
            host,
            (InputEventKind.PointerDown, new Vector2(100, 40)),
            (InputEventKind.PointerUp, new Vector2(100, 40))
        );
        // 82 pixels from the top falls within the toggle's 70 to 94 and switches it off.
        Frame(
            host,
            (InputEventKind.PointerDown, new Vector2(30, 720 - 82)),
            (InputEventKind.PointerUp, new Vector2(30, 720 - 82))
        );
        // 150 pixels along a 200 pixel slider gives 0.75. Press and release come in separate
        // frames here.
        Frame(host, (InputEventKind.PointerDown, new Vector2(20 + 150, 720 - 110)));
        Frame(host, (InputEventKind.PointerUp, new Vector2(20 + 150, 720 - 110)));

        Assert.Equal(1, panel.presses);
        Assert.False(panel.sound);
        Assert.Equal(0.75f, panel.volume, 2);
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void The_fade_covers_the_whole_screen_over_the_canvases_and_controls_keep_the_pointer_from_them()
    {
        using var host = Start();
        var canvas = Canvas();
        var clicks = 0;
        // At 1.6 pixels a unit its centre lies 480 left of and 312 above the middle of the screen,
        // that is at 160 across and 48 from the top, inside Reload.
        var under = Button("Under", canvas, new Vector2(-300, 195), new Vector2(100, 20), () => clicks++);
        var panel = new SceneObject("Dev").Add<DevPanel>(p => p.fade = 0.5f);
        Frame(host);

        // The fade is the panel's last draw call, so it has to be the last quad.
        var last = Graphics.Overlay.Quads[^1];
        Assert.Equal(new Rect(0, 0, 1280, 720), Rect.FromMinMax(last.p0, last.p2));
        Assert.Equal(0.5f, last.color.a);
        Assert.True(Graphics.Overlay.Quads[0].texture is null, "the canvas drew first");

        // The button at the top left lies under the developer panel's Reload button.
        var point = under.sceneObject.Get<UiRect>()!.ScreenRect.center;
        Frame(host, (InputEventKind.PointerDown, point), (InputEventKind.PointerUp, point));
        // The click goes to the immediate button alone, though the canvas button lies at the same
        // point.
        Assert.Equal(0, clicks);
        Assert.Equal(1, panel.presses);
        Assert.True(UiSystem.PointerOverUi);
    }
}
