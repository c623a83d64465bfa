/*
 * Pins the numbers behind scroll views and scrollbars. The first tests call static functions of
 * ScrollRectAdjust with plain values, and the grid test adds a real layout group whose width has
 * to be laid out before it is measured. The last two build a Scrollbar with a ScrollbarAdjust on
 * the same object and step the game, one reading the drawn handle, the other dragging it with
 * pointer events.
 */
namespace Kerbside.Game.Tests.Ui;

public sealed class ScrollArithmeticTests
{
    /// <summary>
    /// Content of 1000 in a view of 400 overhangs by 600. Anchored and pivoted at 1 it may move
    /// from 0 to 600, at 0 from -600 to 0. Content of 300 fits, so both ends of the range meet at
    /// the centred position: 0 with centre anchors, and -50 from the edge at 1, half of the spare
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(400, 1000, 1, 1, 1, 0, 600)]
    [InlineData(400, 1000, 0, 0, 0, -600, 0)]
    [InlineData(400, 300, 0.5f, 0.5f, 0.5f, 0, 0)]
    [InlineData(400, 300, 1, 1, 1, -50, -50)]
    public void A_content_may_move_by_its_overhang_shifted_by_its_anchors_and_pivot(
        float view,
        float content,
        float anchorMin,
        float anchorMax,
        float pivot,
        float min,
        float max
    )
    {
        ScrollRectAdjust.GetPositionRange(
            out var range,
            out _,
            out _,
            out _,
            view,
            content,
            anchorMin,
            anchorMax,
            pivot
        );
        Assert.Equal(new Vector2(min, max), range);
    }

    [Fact]
    public void Counts_sizes_and_scroll_positions_of_element_lines()
    {
        // Three elements need 3 * 100 + 2 * 10 + 20 = 340 and fit into 400, while a fourth would
        // need 450. The size check below uses the same sum.
        Assert.Equal(3, ScrollRectAdjust.GetMaxElementCount(400, 100, 10, 20));
        // A zero element size with zero spacing yields a count of 0 instead of a division by zero.
        Assert.Equal(0, ScrollRectAdjust.GetMaxElementCount(400, 0, 0, 0));
        Assert.Equal(340, ScrollRectAdjust.GetMinLayoutSize(3, 100, 10, 20));
        // With ten in all, 4 gives 0.5 but 3 gives 0.3, so the result is not simply the first
        // argument divided by the second. A total of zero gives 0.
        Assert.Equal(0.5f, ScrollRectAdjust.CacualteNormalizedPosition(4, 10, 1));
        Assert.Equal(0.3f, ScrollRectAdjust.CacualteNormalizedPosition(3, 10, 1), 5);
        Assert.Equal(0, ScrollRectAdjust.CacualteNormalizedPosition(3, 0, 1));
    }

    [Fact]
    public void A_grid_is_as_long_as_its_lines_of_cells()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var grid = new SceneObject("Grid", canvas.transform);
        grid.Add<UiRect>().SizeDelta = new Vector2(500, 100);
        // The grid must have its width of 500 before its columns can be counted.
        UiSystem.UpdateLayout();
        var layout = grid.Add<GridLayoutGroup>(g =>
            (g.cellSize, g.spacing) = (new Vector2(100, 100), new Vector2(10, 10))
        );
        // Four cells fit across, as 4 * 100 + 3 * 10 = 430 and a fifth would need 540. Ten cells
        // then take three rows: 3 * 100 + 2 * 10 = 320. With no layout group at all the length is
        // 0.
        Assert.Equal(320, ScrollRectAdjust.CaculateLayoutSize(10, layout, null, ScrollRectAdjust.Axis.Vertical));
        Assert.Equal(0, ScrollRectAdjust.CaculateLayoutSize(10, null, null, ScrollRectAdjust.Axis.Vertical));
    }

    [Fact]
    public void The_visible_handle_follows_the_scrollbar_and_takes_its_share_of_the_bar()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var bar = new SceneObject("Bar", canvas.transform);
        bar.Add<UiRect>().SizeDelta = new Vector2(400, 20);
        var handle = new SceneObject("Handle", bar.transform);
        handle.Add<UiRect>();
        handle.Add<Image>();
        var scrollbar = bar.Add<Scrollbar>(s => s.handleRect = handle.Get<UiRect>());
        scrollbar.size = 0.5f;
        scrollbar.value = 1;
        UiSystem.UpdateLayout();
        var adjust = bar.Add<ScrollbarAdjust>(a =>
            (a.scrollbar, a.handle, a.scrollBarRect) = (scrollbar, handle.Get<UiRect>(), bar.Get<UiRect>())
        );
        game.Step(2);
        // The scrollbar's own handle stays in place but is no longer drawn; the clone is the one
        // to be seen.
        Assert.False(handle.Get<Image>()!.enabled);
        // Size 0.5 of a 400-unit bar makes the clone 200 wide. At value 1 it touches the right
        // end, which puts its centre (400 - 200) / 2 = 100 from the middle.
        Assert.Equal(new Vector2(200, 20), adjust.targetCloneHandle!.SizeDelta);
        Assert.Equal(100, adjust.targetCloneHandle.AnchoredPosition.X, 1);
        Assert.Equal(0.25f, adjust.MaxOffsetValue());
    }

    [Fact]
    public void A_thin_bar_is_grabbed_above_its_line_and_dragged_to_its_end()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        Screen.SetSize(800, 450);
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        canvas.Add<UiRect>();
        var bar = new SceneObject("Bar", canvas.transform);
        bar.Add<UiRect>().SizeDelta = new Vector2(400, 6);
        var handle = new SceneObject("Handle", bar.transform);
        handle.Add<UiRect>();
        handle.Add<Image>();
        var scrollbar = bar.Add<Scrollbar>(s => (s.handleRect, s.size) = (handle.Get<UiRect>(), 0.25f));
        bar.Add<ScrollbarAdjust>(a =>
            (a.scrollbar, a.handle, a.scrollBarRect, a.expandScrollBarAreaValue) = (
                scrollbar,
                handle.Get<UiRect>(),
                bar.Get<UiRect>(),
                4
            )
        );
        game.Step(2);
        UiSystem.UpdateLayout();

        // Ten units above the middle of a six-unit bar, then along to its right end.
        var start = new Vector2(400 - 150, 225 + 10);
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: start));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: start));
        game.Step();
        // The handle takes a quarter of the bar, 100 units, and so has 300 to travel. Ten moves of
        // 40 pixels carry the pointer 400, beyond that, and the value must still end at 1.
        for (var i = 1; i <= 10; i++)
        {
            Input.Post(new InputEvent(InputEventKind.PointerMove, position: start + new Vector2(40 * i, 0)));
            game.Step();
        }
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: start + new Vector2(400, 0)));
        game.Step(2);
        Assert.Equal(1, scrollbar.value, 0.02f);
    }
}
