/*
 * Drives a scrolling list and its scrollbar the way a player would, with drags, the wheel and
 * pointer presses on a headless game, then checks where the content ends up. A test starts its own
 * host, builds the interface, steps once so it is laid out, and acts on it. Pointer positions are
 * in screen pixels while content positions are in canvas units, 1.6 pixels to a unit at 1280 x
 * 720. A content Y of 0 is the top of the list, and it grows as the list scrolls down.
 */
using static Kerbside.Engine.Tests.Ui.UiGame;

namespace Kerbside.Engine.Tests.Ui;

public sealed class ScrollTests
{
    [Fact]
    public void A_flicked_list_glides_on_after_the_finger_lifts_then_slows_and_stops()
    {
        using var host = Start();
        // Forty rows leave far more to scroll than the drag covers, so the glide has room to die
        // out by itself instead of meeting the end.
        var (scroll, content) = ListFixture.List(Canvas(), rows: 40);
        host.Step();

        host.DragFrom(new Vector2(640, 330), new Vector2(0, 120), frames: 4);
        var released = content.AnchoredPosition.Y;
        host.Step(10);
        var gliding = content.AnchoredPosition.Y;
        host.Run(6);
        var settled = content.AnchoredPosition.Y;
        host.Step(30);

        Assert.True(gliding > released + 10, $"after the flick the list stood still at {gliding}");
        Assert.True(settled > gliding);
        // Exact equality, with no rounding: the list must really stand still over the last 30
        // steps, not merely creep.
        Assert.Equal(settled, content.AnchoredPosition.Y);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void A_list_pulled_past_its_end_springs_back_and_a_clamped_one_never_leaves_it()
    {
        using var host = Start();
        var (scroll, content) = ListFixture.List(Canvas(), rows: 10);
        host.Step();

        // The list is already at its top, so dragging downwards pulls the content to a negative Y.
        host.DragFrom(new Vector2(640, 330), new Vector2(0, -150), frames: 5);
        Assert.True(content.AnchoredPosition.Y < -5, $"the pull showed {content.AnchoredPosition.Y}");
        host.Run(2);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);

        // The same list is reused from rest at 0, so the movement type is what differs from the
        // pull above.
        scroll.movementType = MovementType.Clamped;
        host.DragFrom(new Vector2(640, 330), new Vector2(0, -150), frames: 5);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);

        // Ten rows of 40 with 4 between are 436 units in a view of 200.
        host.DragFrom(new Vector2(640, 200), new Vector2(0, 2000), frames: 5);
        // The drag of 2000 pixels is 1250 units, well past the 436 - 200 = 236 there are to
        // scroll; the run lets any leftover motion end.
        host.Run(3);
        Assert.Equal(236, content.AnchoredPosition.Y, 1);
        Assert.Equal(0, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_wheel_and_a_scrollbar_move_the_list_and_the_bar_follows_it()
    {
        using var host = Start();
        var canvas = Canvas();
        var (scroll, content) = ListFixture.List(canvas, rows: 10);
        scroll.movementType = MovementType.Clamped;
        var barRect = Element("Bar", canvas, new Vector2(170, 0), new Vector2(12, 200));
        barRect.sceneObject.Add<Image>();
        var handle = Element("Handle", barRect, Vector2.Zero, Vector2.Zero);
        handle.sceneObject.Add<Image>();
        var bar = barRect.sceneObject.Add<Scrollbar>(b =>
        {
            b.handleRect = handle;
            b.direction = Direction.BottomToTop;
        });
        scroll.verticalScrollbar = bar;
        // Puts the list through a disable and an enable with the bar already assigned, before the
        // first frame.
        scroll.enabled = false;
        scroll.enabled = true;
        host.Step();

        host.Scroll(scroll.sceneObject, -2);
        Assert.Equal(60, content.AnchoredPosition.Y, 1);
        host.Step();
        // The bar's size is the visible share, 200 / 436 = 0.459. Its value counts from the
        // bottom, so 60 units down from the top reads 1 - 60 / 236 = 0.746.
        Assert.Equal(200f / 436, bar.size, 3);
        Assert.Equal(1 - 60f / 236, bar.value, 3);

        bar.value = 0;
        Assert.Equal(236, content.AnchoredPosition.Y, 1);
        scroll.verticalNormalizedPosition = 1;
        host.Step();
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
        Assert.Equal(1, bar.value, 3);
    }

    /// <summary>
    /// With size 0.5 the handle has 0.5 of the bar left to travel, so value 0.25 starts it at 0.125
    /// and ends it at 0.625. The two reversed directions mirror that to 0.375 and 0.875.
    /// </summary>
    [Theory]
    [InlineData(Direction.LeftToRight, 0, 0.125f, 0.625f)]
    [InlineData(Direction.RightToLeft, 0, 0.375f, 0.875f)]
    [InlineData(Direction.BottomToTop, 1, 0.125f, 0.625f)]
    [InlineData(Direction.TopToBottom, 1, 0.375f, 0.875f)]
    public void A_scrollbar_handle_spans_its_size_at_its_value_in_the_bar_direction(
        Direction direction,
        int axis,
        float from,
        float to
    )
    {
        using var host = Start();
        var canvas = Canvas();
        var barRect = Element("Bar", canvas, Vector2.Zero, new Vector2(200, 200));
        barRect.sceneObject.Add<Image>();
        var handle = Element("Handle", barRect, Vector2.Zero, Vector2.Zero);
        var bar = barRect.sceneObject.Add<Scrollbar>(b =>
        {
            b.handleRect = handle;
            b.direction = direction;
        });
        bar.size = 0.5f;
        bar.value = 0.25f;
        host.Step();

        Assert.Equal(from, axis == 0 ? handle.AnchorMin.X : handle.AnchorMin.Y, 3);
        Assert.Equal(to, axis == 0 ? handle.AnchorMax.X : handle.AnchorMax.Y, 3);

        // A press on the bar beyond the handle's end moves it a page that way.
        var end = barRect.ScreenRect;
        // Two pixels inside the end where the value is 1, which swaps sides for the reversed
        // directions.
        var far = direction switch
        {
            Direction.LeftToRight => new Vector2(end.xMax - 2, end.center.Y),
            Direction.RightToLeft => new Vector2(end.x + 2, end.center.Y),
            Direction.BottomToTop => new Vector2(end.center.X, end.yMax - 2),
            _ => new Vector2(end.center.X, end.y + 2),
        };
        Post(InputEventKind.PointerDown, far);
        Post(InputEventKind.PointerUp, far);
        host.Step();
        Assert.Equal(1, bar.value, 3);
    }
}
