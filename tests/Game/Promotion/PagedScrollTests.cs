/*
 * Moves scroll content by hand and by time and checks where the page selector, its dots and the
 * idle auto-advance end up. The selector turns the content's position into a page index, raises
 * its page event, and slides the content to the exact page on release. The dots listen to that
 * event and recolour themselves, and the dot window shifts their row to keep the current one
 * visible. The auto-advance drives either a selector or a plain scroll view after a time without
 * touches. A larger x means a later page here, and tweens and timers only progress while the host
 * runs.
 */
using Corvane;
using Kerbside.Game.Promotion;

namespace Kerbside.Game.Tests.Promotion;

/// <summary>Pages over a scroll view: the selector, its dots, the dot window and the idle auto-advance.</summary>
public sealed class PagedScrollTests
{
    /// <summary>A horizontal scroll view whose content starts at x = 40, and a selector of 100-unit pages on it.</summary>
    static (ScrollRect view, PromotScrollListPageSelect select) Pages(int pages, bool inertia = false)
    {
        // The viewport is 300 wide and the content 3000, so there is ample room to move. The page
        // size of 100 is not set here but is the selector's own.
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<UiRect>().SizeDelta = new Vector2(1280, 720);
        var viewport = new SceneObject("Viewport", canvas.transform);
        viewport.Add<UiRect>().SizeDelta = new Vector2(300, 100);
        viewport.Add<Image>();
        var content = new SceneObject("Content", viewport.transform).Add<UiRect>();
        content.SizeDelta = new Vector2(3000, 100);
        // Starting at 40 instead of 0 shows that pages are measured from the content's first
        // position: page n rests at 40 + 100n.
        content.AnchoredPosition = new Vector2(40, 0);
        var view = viewport.Add<ScrollRect>(s =>
        {
            s.content = content;
            s.vertical = false;
            s.inertia = inertia;
            // With inertia asked for, the view starts out elastic too, so a test can see the
            // selector switch both off. Either one would pull the content away from its page.
            s.movementType = inertia ? MovementType.Elastic : MovementType.Unrestricted;
        });
        var select = viewport.Add<PromotScrollListPageSelect>(p =>
        {
            p._scrollRect = view;
            p._maxPage = pages;
        });
        return (view, select);
    }

    static float ContentX(ScrollRect view) => view.content!.AnchoredPosition.X;

    static PointerData Dragging()
    {
        // The interface makes pointers; a test borrows one and marks it as dragging.
        var pointer = (PointerData)
            typeof(PointerData)
                .GetConstructor(
                    System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic,
                    [typeof(int)]
                )!
                .Invoke([0]);
        typeof(PointerData).GetProperty(nameof(PointerData.dragging))!.SetValue(pointer, true);
        return pointer;
    }

    /// <summary>Drags the content by dx over the given seconds, then lets go.</summary>
    static void Drag(GameHost host, ScrollRect view, PromotScrollListPageSelect select, float dx, double seconds)
    {
        var pointer = Dragging();
        // This call comes before any movement, so the selector meets the drag while the content is
        // still at rest.
        select.OnDrag(pointer);
        // The distance is spread evenly over whole frames, at least one, so the selector sees a
        // steady drag whose length in time is what tells a flick from a slow pull.
        var frames = Math.Max(1, (int)Math.Round(seconds / GameHost.FrameSeconds));
        for (var i = 0; i < frames; i++)
        {
            view.content!.AnchoredPosition += new Vector2(dx / frames, 0);
            select.OnDrag(pointer);
            host.Step();
        }
        select.OnEndDrag(pointer);
    }

    [Fact]
    public void A_long_drag_takes_the_page_it_passes_and_a_quick_flick_steps_one_and_both_settle_exactly_on_pages()
    {
        using var host = GameHost.Start(() => { }, "paged");
        var (view, select) = Pages(5, inertia: true);
        var raised = 0;
        select.pageChangeEvent.AddListener(() => raised++);
        host.Step();
        // A paged view must neither coast nor spring back.
        Assert.False(view.inertia);
        Assert.Equal(MovementType.Unrestricted, view.movementType);
        // The first step raises the event once without any page change, which lets listeners such
        // as the dots draw their starting state.
        Assert.Equal(1, raised);

        // More than half a page changes the page while dragging; exactly half does not.
        Drag(host, view, select, 50, 0.5);
        // 50 of 100 units is exactly half, so the page stays 0 and the content slides back to 40.
        // One unit more, below, makes it page 1, resting at 140.
        Assert.Equal(0, select.nowPage);
        host.Run(1);
        Assert.Equal(40, ContentX(view));
        Drag(host, view, select, 51, 0.5);
        Assert.Equal(1, select.nowPage);
        Assert.True(raised > 25, "every frame of a drag raises the page event");
        host.Run(1);
        // Pages count from where the content started.
        Assert.Equal(140, ContentX(view));
        Assert.False(select.inSnapingPosition);

        // A flick of 40 units within 0.2 s steps on; the same drag over 0.3 s snaps back.
        Drag(host, view, select, 40, 0.2);
        // 40 units are less than half a page, so distance alone would keep page 1; the short
        // duration is what steps to page 2, at 40 + 200 = 240.
        Assert.Equal(2, select.nowPage);
        host.Run(1);
        Assert.Equal(240, ContentX(view));
        Drag(host, view, select, 40, 0.3);
        Assert.Equal(2, select.nowPage);
        host.Run(1);
        Assert.Equal(240, ContentX(view));

        // Index 9 is held at the last of five pages, 4, at 40 + 400 = 440. Without a tween the
        // position is right immediately, so no frame is run before the check.
        select.SetAndClampNowPageIndex(9, withoutTween: true);
        Assert.Equal(4, select.nowPage);
        Assert.Equal(440, ContentX(view));
        Assert.Empty(host.Failures);
    }

    /// <summary>
    /// A partly filled page counts as a whole one: 11 cards at 4 per page is 2.75, so 3 pages. No
    /// cards still give one page, and 0 per page gives one page instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(11, 4, 3)]
    [InlineData(0, 4, 1)]
    [InlineData(8, 4, 2)]
    [InlineData(5, 0, 1)]
    public void Pages_are_counted_from_the_cards(int cards, int perPage, int pages)
    {
        using var host = GameHost.Start(() => { }, "paged");
        var (_, select) = Pages(5);
        select.SetMaxPage(cards, perPage);
        Assert.Equal(pages, select.maxPage);
        // 2.5 pages give 2 and 3.5 give 4: an exact half goes to the even page. The start offset
        // of 40 plays no part, and the result is not limited by the page count, which can be as
        // low as 1 here.
        Assert.Equal(2, select.GetPageOffset(250));
        Assert.Equal(4, select.GetPageOffset(350));
    }

    [Fact]
    public void Dots_show_one_per_page_none_for_one_page_and_a_window_of_six_keeps_the_current_dot_in_sight()
    {
        using var host = GameHost.Start(() => { }, "paged");
        var (_, select) = Pages(1);
        var row = new SceneObject("Dots", select.transform).Add<UiRect>();
        var template = new SceneObject("Dot", row.transform).Add<UiRect>().sceneObject.Add<Image>();
        var points = row.sceneObject.Add<PromotScrollListPagePoint>(p =>
        {
            p.scrollPageSelect = select;
            p.pointPrefab = template;
            p.pointOffset = new Vector2(10, 0);
            // Only the colour marks the current dot in this test, so no sprites are needed.
            p.spriteChangeState = false;
            p.colorChangeState = true;
            p.colorOn = Color.Red;
        });
        var area = new SceneObject("Window", select.transform).Add<UiRect>().sceneObject;
        var before = new SceneObject("Before", area.transform);
        var after = new SceneObject("After", area.transform);
        var window = area.Add<PromotScrollListPagePointArea>(a =>
        {
            a.pagePoint = points;
            a.minArrowFlag = before;
            a.maxArrowFlag = after;
        });
        // Without this listener the dots would not hear of page changes and the colours checked
        // below would stay as they were.
        select.pageChangeEvent.AddListener(points.FreshPointIndex);
        host.Step();
        Assert.DoesNotContain(points.pointList, d => d.sceneObject.Active);

        // The count changes while the dots already exist; they must pick it up by themselves in
        // the next step.
        select.maxPage = 10;
        host.Step();
        Assert.Equal(10, points.pointList.Count(d => d.sceneObject.Active));
        Assert.False(template.sceneObject.Active);
        // Ten dots 10 apart are centred on the row, so the first lies at -(10 - 1) * 10 / 2 = -45.
        // The window of six is 6 * 10 = 60 wide.
        Assert.Equal(-45, points.pointList[0].Get<UiRect>()!.AnchoredPosition.X);
        Assert.Equal(60, area.Get<UiRect>()!.SizeDelta.X);
        // Page 0: dots 0 to 5 fill the window, so the row sits 20 units right.
        Assert.Equal(20, row.AnchoredPosition.X);
        Assert.Equal(Color.Red, points.pointList[0].color);

        // With the row at 0 the window spans -30 to 30 and shows dots 2 (at -25) to 7 (at 25). The
        // row moved just far enough to bring dot 7 in at the edge.
        select.SetAndClampNowPageIndex(7);
        host.Step();
        Assert.Equal(0, row.AnchoredPosition.X);
        Assert.Equal(Color.Red, points.pointList[7].color);
        Assert.NotEqual(Color.Red, points.pointList[0].color);
        // Dot 4 lies at -5, already in sight, so the row must not move.
        select.SetAndClampNowPageIndex(4);
        host.Step();
        Assert.Equal(0, row.AnchoredPosition.X);
        Assert.Empty(host.Failures);
    }

    /// <summary>
    /// From page 0 of three, Restart jumps from the last page back to the first, while Yoyo turns
    /// round at the last page and walks back.
    /// </summary>
    [Theory]
    [InlineData(EmptyTouchAutoActionDeal.LoopType.Restart, new[] { 1, 2, 0, 1 })]
    [InlineData(EmptyTouchAutoActionDeal.LoopType.Yoyo, new[] { 1, 2, 1, 0 })]
    public void Left_alone_the_pages_turn_two_seconds_after_the_last_touch_then_every_second(
        EmptyTouchAutoActionDeal.LoopType loop,
        int[] pages
    )
    {
        using var host = GameHost.Start(() => { }, "paged");
        var (_, select) = Pages(3);
        var auto = select.sceneObject.Add<EmptyTouchAutoActionDeal>(a =>
        {
            a.pageSelect = select;
            a.moveLoopType = loop;
        });
        host.Run(1.9);
        Assert.Equal(0, select.nowPage);
        // A touch starts the two seconds again.
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: new Vector2(5, 5)));
        host.Step();
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: new Vector2(5, 5)));
        // Counted from the release, 1.9 s is still short of the two seconds, though far more has
        // passed since the start. The 0.2 s that follow cross the limit.
        host.Run(1.9);
        Assert.Equal(0, select.nowPage);
        var seen = new List<int>();
        host.Run(0.2);
        seen.Add(select.nowPage);
        // The samples now fall about 0.1 s after each turn, so every full second must show exactly
        // one more page.
        for (var i = 0; i < 3; i++)
        {
            host.Run(1);
            seen.Add(select.nowPage);
        }
        Assert.Equal(pages, seen);
        Assert.True(auto.nextActionTimeLeft <= 1);
    }

    [Fact]
    public void A_plain_scroll_view_moves_on_by_one_element_and_starts_over_at_its_end()
    {
        using var host = GameHost.Start(() => { }, "paged");
        var (view, select) = Pages(1);
        // The selector is switched off so that it cannot snap the content to its pages while the
        // plain view is being moved.
        select.enabled = false;
        view.content!.AnchoredPosition = Vector2.Zero;
        view.content.SizeDelta = new Vector2(500, 100);
        var auto = view.sceneObject.Add<EmptyTouchAutoActionDeal>(a =>
        {
            a.scrollRect = view;
            a.elementOffset = 150;
            a.actionIntervalAfterPointUp = 1;
        });
        host.Step();
        // The content, 200 wider than its view, moves between -100 and 100 about its centre pivot.
        auto.TriggerAutoAction();
        // The move is a tween, so time has to pass before the position is read. From 0, a step of
        // 150 would overshoot and is held at the end, 100.
        host.Run(0.6);
        Assert.Equal(100, ContentX(view), 0.01f);
        Assert.Equal(new Vector2(-100, 100), auto.contentPositionRange);
        // The content already stands at the end of its range, so the next action starts over at
        // the other end, -100.
        auto.TriggerAutoAction();
        host.Run(0.6);
        Assert.Equal(-100, ContentX(view), 0.01f);
        Assert.Empty(host.Failures);
    }
}
