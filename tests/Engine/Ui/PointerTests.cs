/*
 * Checks how pointer input reaches interface elements: clicks, drags, hovering, fingers, and which
 * element wins where several overlap. Tests either queue raw events with Post or
 * UiSystem.PostFinger, which host.Step then delivers, or use host.Click and host.Drag, which work
 * on a named target; host.Click throws when that target cannot be reached. Positions are in screen
 * pixels, and the usual 1280 x 720 screen shows 1.6 of them per canvas unit, with the canvas
 * centre at (640, 360). Handlers count or list what they receive, and the tests compare those
 * records.
 */
using static Kerbside.Engine.Tests.Ui.UiGame;

namespace Kerbside.Engine.Tests.Ui;

public sealed class PointerTests
{
    [Fact]
    public void A_press_and_release_within_one_frame_clicks_a_button()
    {
        using var host = Start();
        var canvas = Canvas();
        var clicks = 0;
        Button("Play", canvas, Vector2.Zero, new Vector2(200, 60), () => clicks++);
        host.Step();

        // 1280 x 720 shows the 800 x 450 canvas at 1.6 pixels a unit: the button spans 480..800 by 312..408.
        Post(InputEventKind.PointerDown, new Vector2(640, 360));
        Post(InputEventKind.PointerUp, new Vector2(640, 360));
        host.Step();
        Assert.Equal(1, clicks);

        // Ten pixels left of the button's edge, so the count has to stay at one.
        Post(InputEventKind.PointerDown, new Vector2(470, 360));
        Post(InputEventKind.PointerUp, new Vector2(470, 360));
        host.Step();
        Assert.Equal(1, clicks);
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void A_release_away_from_the_press_or_after_a_drag_is_no_click()
    {
        using var host = Start();
        var canvas = Canvas();
        var clicks = 0;
        var button = Button("Play", canvas, Vector2.Zero, new Vector2(200, 60), () => clicks++);
        host.Step();

        Post(InputEventKind.PointerDown, new Vector2(640, 360));
        Post(InputEventKind.PointerUp, new Vector2(100, 100));
        host.Step();
        Assert.Equal(0, clicks);

        // A full click straight afterwards shows that the abandoned press has left the button
        // usable.
        host.Click(button.sceneObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Nothing_at_scale_zero_hidden_or_under_a_raised_panel_takes_the_pointer()
    {
        using var host = Start();
        var canvas = Canvas();
        var clicks = 0;
        var button = Button("Play", canvas, Vector2.Zero, new Vector2(200, 60), () => clicks++);
        host.Step();

        button.transform.LocalScale = Vector3.Zero;
        host.Step();
        // host.Click refuses a target it cannot hit, whereas the posted events that follow simply
        // reach nothing. Both ways are tried while the scale is zero.
        Assert.Throws<InvalidOperationException>(() => host.Click(button.sceneObject));
        Post(InputEventKind.PointerDown, new Vector2(640, 360));
        Post(InputEventKind.PointerUp, new Vector2(640, 360));
        host.Step();
        Assert.Equal(0, clicks);
        button.transform.LocalScale = Vector3.One;

        // Order 10 puts the dialog above the button's canvas, so its backdrop takes the pointer
        // even though the button itself is back at full size.
        var panel = Canvas("Dialog", order: 10);
        var backdrop = Blocker("Backdrop", panel);
        backdrop.sceneObject.Add<RaisedPanel>();
        host.Step();
        var covered = Assert.Throws<InvalidOperationException>(() => host.Click(button.sceneObject));
        Assert.Contains("covered by \"Dialog/Backdrop\"", covered.Message);
        // The raised panel claims the keyboard for as long as it is active; the claim is checked
        // again after the panel is switched off.
        Assert.True(UiSystem.KeyboardClaimed);
        Post(InputEventKind.PointerMove, new Vector2(640, 360));
        host.Step();
        Assert.True(UiSystem.PointerOverUi);

        // A group that lets the pointer through uncovers what lies beneath.
        panel.sceneObject.Add<CanvasGroup>(g => g.blocksRaycasts = false);
        host.Click(button.sceneObject);
        Assert.Equal(1, clicks);

        panel.sceneObject.SetActive(false);
        // The dialog is gone as well by now, so the refusal below comes from the button being
        // inactive and not from something covering it.
        button.sceneObject.SetActive(false);
        host.Step();
        Assert.False(UiSystem.KeyboardClaimed);
        Assert.Throws<InvalidOperationException>(() => host.Click(button.sceneObject));
    }

    [Fact]
    public void Canvases_take_the_pointer_from_the_highest_sorting_order_down_and_children_before_parents()
    {
        using var host = Start();
        var low = Canvas("Low", order: 0);
        var high = Canvas("High", order: 5);
        var pressed = new List<string>();
        // Under and Over share a centre, and Over is the child, so it must win inside its own 100
        // units and leave the rest of the 300 to its parent.
        var under = Button("Under", high, Vector2.Zero, new Vector2(300, 300), () => pressed.Add("under"));
        Button("Over", under, Vector2.Zero, new Vector2(100, 100), () => pressed.Add("over"));
        Button("Elsewhere", low, Vector2.Zero, new Vector2(300, 300), () => pressed.Add("low"));
        host.Step();

        host.Click(SceneObject.Find("Over")!);
        host.Click(under.sceneObject.transform.Find("Over")!.sceneObject);
        // 120 units right of the centre is beyond Over, which ends at 50, but within Under, which
        // ends at 150. The button on the lower canvas covers this point too and must not hear the
        // press.
        Post(InputEventKind.PointerDown, new Vector2(640 + 120 * 1.6f, 360));
        Post(InputEventKind.PointerUp, new Vector2(640 + 120 * 1.6f, 360));
        host.Step();

        // Dropping the canvas below order 0 turns the result round: the same centre point now
        // belongs to the button on the other canvas.
        high.sortingOrder = -1;
        host.Step();
        Post(InputEventKind.PointerDown, new Vector2(640, 360));
        Post(InputEventKind.PointerUp, new Vector2(640, 360));
        host.Step();
        Assert.Equal(["over", "over", "under", "low"], pressed);
    }

    [Fact]
    public void A_nested_canvas_that_overrides_the_order_draws_and_takes_the_pointer_by_its_own()
    {
        using var host = Start();
        var scene = Canvas("Scene", order: 0);
        var hud = Canvas("Hud", order: 5);
        var pressed = new List<string>();
        Button("Hud button", hud, Vector2.Zero, new Vector2(200, 200), () => pressed.Add("hud"));
        // The dialog is a child of the canvas with order 0, so without an order of its own it
        // would lie below the Hud at 5.
        var dialogObject = new SceneObject("Dialog", scene.transform);
        dialogObject.Add<UiRect>().Fill();
        var dialog = dialogObject.Add<Canvas>(c =>
        {
            c.overrideSorting = true;
            c.sortingOrder = 10;
        });
        Button("Ok", dialog, Vector2.Zero, new Vector2(100, 100), () => pressed.Add("ok"));
        host.Step();

        host.Click(SceneObject.Find("Ok")!);
        UiSystem.BeforeDraw();
        var last = Graphics.Overlay.Quads[^1];
        // The last quad is drawn on top. Its corner is half of the 100-unit button, 50 * 1.6 = 80
        // pixels, from the screen's centre, so it is the Ok button.
        Assert.Equal(new Vector2(640 - 80, 360 - 80), last.p0);

        // Now the dialog falls back to its parent's order, and the larger Hud button covers Ok, so
        // the click is refused.
        dialog.overrideSorting = false;
        host.Step();
        Assert.Throws<InvalidOperationException>(() => host.Click(SceneObject.Find("Ok")!));
        Assert.Equal(["ok"], pressed);
    }

    [Fact]
    public void A_button_that_closes_its_own_panel_when_clicked_leaves_the_pointer_working()
    {
        using var host = Start();
        var canvas = Canvas();
        var panel = Element("Panel", canvas, Vector2.Zero, new Vector2(400, 300));
        panel.sceneObject.Add<Image>();
        var closes = 0;
        // Declared before it is built because the click handler refers to the button that Button
        // has yet to return.
        Button close = null!;
        close = Button(
            "Close",
            panel,
            Vector2.Zero,
            new Vector2(100, 40),
            () =>
            {
                closes++;
                // Hides and destroys the very button whose click is being handled, so the pointer
                // code must cope with its target vanishing during the call.
                panel.sceneObject.SetActive(false);
                SceneObject.Destroy(close.sceneObject);
            }
        );
        var behind = 0;
        // As the first sibling this button lies under the panel, so a click on it can succeed only
        // once the panel has closed.
        Button("Behind", canvas, new Vector2(0, 0), new Vector2(50, 20), () => behind++).transform.SetAsFirstSibling();
        host.Step();

        host.Click(close);
        host.Click(SceneObject.Find("Behind")!);
        Post(InputEventKind.PointerDown, new Vector2(640, 360));
        Post(InputEventKind.PointerMove, new Vector2(700, 300));
        // Released 60 pixels from the press, outside a button that reaches only 40 pixels to each
        // side, so Behind keeps its count of one.
        Post(InputEventKind.PointerUp, new Vector2(700, 300));
        host.Step();

        Assert.Equal(1, closes);
        Assert.Equal(1, behind);
        Assert.False(close.Exists());
        Assert.Empty(host.Failures);
    }

    /// <summary>
    /// Records a drag for the test below: the order of events by name, and the sum of the movement
    /// reported.
    /// </summary>
    sealed class Wheel : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public List<string> heard = [];
        public Vector2 moved;

        public void OnPointerDown(PointerData pointer) => heard.Add("down");

        public void OnDrag(PointerData pointer)
        {
            // Every delta is summed, but \"drag\" is listed just once, so the expected list does
            // not depend on the number of frames.
            moved += pointer.delta;
            if (!heard.Contains("drag") && pointer.dragging)
                heard.Add("drag");
        }

        public void OnPointerUp(PointerData pointer) => heard.Add("up");
    }

    [Fact]
    public void A_component_that_handles_drags_hears_every_step_of_one()
    {
        using var host = Start();
        var canvas = Canvas();
        var wheel = Element("Wheel", canvas, Vector2.Zero, new Vector2(150, 150));
        wheel.sceneObject.Add<Image>();
        var handler = wheel.sceneObject.Add<Wheel>();
        host.Step();

        host.Drag(wheel.sceneObject, new Vector2(100, -40), frames: 5);

        Assert.Equal(["down", "drag", "up"], handler.heard);
        // The first few pixels of a drag only decide that it is one.
        Assert.InRange(handler.moved.X, 90, 100);
        Assert.InRange(handler.moved.Y, -40, -30);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_in_it_scrolls_instead_of_clicking()
    {
        using var host = Start();
        var canvas = Canvas();
        // Twenty rows make the content 876 units high in a view of 200, which leaves plenty of
        // room to scroll.
        var (scroll, content) = ListFixture.List(canvas, rows: 20);
        var clicks = 0;
        // The button is on the second row, 44 to 84 units below the top and so in view. The press
        // lands on it, but the movement has to go to the list around it.
        content.transform.GetChild(1).sceneObject.Add<Button>().onClick.AddListener(() => clicks++);
        host.Step();
        var before = content.AnchoredPosition;

        host.Drag(content.transform.GetChild(1).sceneObject, new Vector2(0, 80), frames: 4);

        Assert.Equal(0, clicks);
        // Scrolling towards later rows raises the content. The limit is well below the distance
        // dragged, which leaves room for what is spent on recognising the drag.
        Assert.True(content.AnchoredPosition.Y > before.Y + 40, $"the list moved to {content.AnchoredPosition}");
        Assert.NotNull(scroll);
    }

    /// <summary>
    /// Records events along with the pointer's id, so that a test can tell the mouse, 0, from a
    /// finger, 1.
    /// </summary>
    sealed class Pedal : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public bool held;
        public List<string> heard = [];

        public void OnPointerDown(PointerData pointer)
        {
            held = true;
            heard.Add($"down {pointer.pointerId}");
        }

        public void OnPointerUp(PointerData pointer)
        {
            held = false;
            heard.Add($"up {pointer.pointerId}");
        }

        public void OnPointerEnter(PointerData pointer) => heard.Add($"enter {pointer.pointerId}");

        public void OnPointerExit(PointerData pointer) => heard.Add($"exit {pointer.pointerId}");
    }

    [Fact]
    public void A_finger_holds_one_control_while_the_mouse_clicks_another()
    {
        using var host = Start();
        var canvas = Canvas();
        var pedalRect = Element("Pedal", canvas, new Vector2(300, -150), new Vector2(80, 120));
        pedalRect.sceneObject.Add<Image>();
        var pedal = pedalRect.sceneObject.Add<Pedal>();
        var clicks = 0;
        var horn = Button("Horn", canvas, Vector2.Zero, new Vector2(80, 80), () => clicks++);
        host.Step();

        var onPedal = pedalRect.ScreenRect.center;
        UiSystem.PostFinger(1, InputEventKind.PointerDown, onPedal);
        host.Step();
        // The mouse clicks while finger 1 is still down. The pedal must stay held, so presses have
        // to be tracked for each pointer separately.
        host.Click(horn);
        Assert.True(pedal.held);
        UiSystem.PostFinger(1, InputEventKind.PointerUp, onPedal);
        host.Step();

        Assert.False(pedal.held);
        Assert.Equal(1, clicks);
        // No entry carries id 0, so nothing the mouse did on the horn reached the pedal.
        Assert.Equal(["enter 1", "down 1", "up 1"], pedal.heard);
        Assert.NotNull(horn);
    }

    [Fact]
    public void Hovering_enters_an_element_and_its_parents_and_leaving_exits_only_what_was_left()
    {
        using var host = Start();
        var canvas = Canvas();
        var outer = Element("Outer", canvas, Vector2.Zero, new Vector2(300, 300));
        outer.sceneObject.Add<Image>();
        var outerProbe = outer.sceneObject.Add<Pedal>();
        var inner = Element("Inner", outer, Vector2.Zero, new Vector2(100, 100));
        inner.sceneObject.Add<Image>();
        var innerProbe = inner.sceneObject.Add<Pedal>();
        host.Step();

        Post(InputEventKind.PointerMove, new Vector2(640, 360));
        // 192 pixels right of the centre is outside the inner element, which ends at 80, but
        // inside the outer one, which ends at 240. Only the inner one is left here; the outer one
        // is left by the next move.
        Post(InputEventKind.PointerMove, new Vector2(640 + 120 * 1.6f, 360));
        Post(InputEventKind.PointerMove, new Vector2(10, 10));
        host.Step();

        // A single enter shows that going from the inner element to bare outer space does not
        // count as leaving and entering the outer one again. All three moves came in one step, so
        // each is handled in turn.
        Assert.Equal(["enter 0", "exit 0"], outerProbe.heard);
        Assert.Equal(["enter 0", "exit 0"], innerProbe.heard);
    }
}
