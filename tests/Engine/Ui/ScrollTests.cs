using static Kerbside.Engine.Tests.Ui.UiGame;

namespace Kerbside.Engine.Tests.Ui;

public sealed class ScrollTests
{
    [Fact]
    public void A_flicked_list_glides_on_after_the_finger_lifts_then_slows_and_stops()
    {
        using var host = Start();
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
        Assert.Equal(settled, content.AnchoredPosition.Y);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void A_list_pulled_past_its_end_springs_back_and_a_clamped_one_never_leaves_it()
    {
        using var host = Start();
        var (scroll, content) = ListFixture.List(Canvas(), rows: 10);
        host.Step();

        host.DragFrom(new Vector2(640, 330), new Vector2(0, -150), frames: 5);
        Assert.True(content.AnchoredPosition.Y < -5, $"the pull showed {content.AnchoredPosition.Y}");
        host.Run(2);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);

        scroll.movementType = MovementType.Clamped;
        host.DragFrom(new Vector2(640, 330), new Vector2(0, -150), frames: 5);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);

        // Ten rows of 40 with 4 between are 436 units in a view of 200.
        host.DragFrom(new Vector2(640, 200), new Vector2(0, 2000), frames: 5);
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
        scroll.enabled = false;
        scroll.enabled = true;
        host.Step();

        host.Scroll(scroll.sceneObject, -2);
        Assert.Equal(60, content.AnchoredPosition.Y, 1);
        host.Step();
        Assert.Equal(200f / 436, bar.size, 3);
        Assert.Equal(1 - 60f / 236, bar.value, 3);

        bar.value = 0;
        Assert.Equal(236, content.AnchoredPosition.Y, 1);
        scroll.verticalNormalizedPosition = 1;
        host.Step();
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
        Assert.Equal(1, bar.value, 3);
    }
}
