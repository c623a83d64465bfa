/*
 * Checks where the interface system places elements and how often it lays them out. Each test
 * starts its own host, builds elements under a canvas, calls host.Step so that layout runs, and
 * compares sizes and positions with numbers worked out by hand. Sizes and anchored positions are
 * in canvas units, while ScreenRect is in pixels, so the two differ by canvas.ScaleFactor. The
 * later tests compare the shared counter UiSystem.LayoutRuns before and after a change, which is
 * why they step a few frames first and let the layout settle.
 */
using static Kerbside.Engine.Tests.Ui.UiGame;

namespace Kerbside.Engine.Tests.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// The expected units follow from a scale that is the smaller of width / 800 and height / 450.
    /// At 1024 x 768 that is 1.28 (against 1.71), which gives 800 x 600; at 2560 x 1080 it is 2.4
    /// (against 3.2), which gives 1066.67 x 450. So one side sits at its minimum and the other is
    /// at or above its own.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 800, 450)]
    [InlineData(1024, 768, 800, 600)]
    [InlineData(960, 720, 800, 600)]
    [InlineData(2560, 1080, 1066.67f, 450)]
    [InlineData(3440, 1440, 1075, 450)]
    public void A_canvas_is_at_least_800_by_450_units_from_4_3_to_21_9(
        int width,
        int height,
        float units,
        float unitsUp
    )
    {
        using var host = Start(width, height);
        var canvas = Canvas();
        var corner = Element("Corner", canvas, new Vector2(-10, -10), new Vector2(20, 20));
        // Both anchors on the top-right corner make the position count from there, so the centre
        // lies 10 units inside each edge whatever the canvas size.
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        host.Step();

        Assert.Equal(units, canvas.Rect.Size.X, 1);
        Assert.Equal(unitsUp, canvas.Rect.Size.Y, 1);
        var scale = canvas.ScaleFactor;
        // The inset grows with the scale: at 1280 x 720 it is 10 * 1.6 = 16 pixels, so the centre
        // is expected at (1264, 704).
        Assert.Equal(width - 10 * scale, corner.ScreenRect.center.X, 2);
        Assert.Equal(height - 10 * scale, corner.ScreenRect.center.Y, 2);
    }

    [Fact]
    public void Anchors_stretch_an_element_with_its_parent_and_offsets_inset_it()
    {
        using var host = Start();
        var canvas = Canvas();
        var bar = Element("Bar", canvas, Vector2.Zero, Vector2.Zero);
        // Anchors at (0, 1) and (1, 1) span the parent's top edge, so the width follows the parent
        // while the height comes from the offsets alone.
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.OffsetMin = new Vector2(10, -60);
        bar.OffsetMax = new Vector2(-10, 0);
        host.Step();
        // Width is 800 - 10 - 10 = 780 and height is 0 - (-60) = 60. The equal insets leave the
        // top-centre pivot exactly on the middle of the top edge, hence an anchored position of
        // zero.
        Assert.Equal(new Vector2(780, 60), bar.Size);
        Assert.Equal(new Vector2(0, 0), bar.AnchoredPosition);

        // The wider screen makes the canvas 1066.67 units wide. The bar must follow with the same
        // 10-unit insets, without its offsets being set again.
        Screen.SetSize(2560, 1080);
        host.Step();
        Assert.Equal(new Vector2(1066.67f - 20, 60).X, bar.Size.X, 1);

        // Moving the transform itself, as a tween may, moves the anchored position with it.
        bar.transform.LocalPosition += new Vector3(5, -7, 0);
        // Read without a step in between: the anchored position has to follow the transform at
        // once, not at the next layout.
        Assert.Equal(new Vector2(5, -7), bar.AnchoredPosition);
        // Axis 1 is the vertical one, and the new height is also readable without a step.
        bar.SetSizeWithCurrentAnchors(1, 80);
        Assert.Equal(80, bar.Size.Y);
    }

    [Fact]
    public void An_element_moved_to_another_parent_stays_where_it_was_on_the_screen_or_takes_its_place_there()
    {
        using var host = Start();
        var canvas = Canvas();
        var left = Element("Left", canvas, new Vector2(-200, 0), new Vector2(300, 300));
        var right = Element("Right", canvas, new Vector2(200, 50), new Vector2(300, 300));
        right.AnchorMin = right.AnchorMax = new Vector2(1, 0.5f);
        // Counted from the canvas's right edge now: on an 800-unit canvas that is 400 - 200 = 200
        // units right of the centre.
        right.AnchoredPosition = new Vector2(-200, 50);
        var coin = Element("Coin", left, new Vector2(30, 40), new Vector2(20, 20));
        var other = Element("Other", left, new Vector2(30, 40), new Vector2(20, 20));
        host.Step();
        var seen = coin.ScreenRect.center;

        // The two children start at the same place and differ only in keepWorldPose. The coin
        // keeps its place on the screen, so its anchored position must change; the other keeps its
        // anchored position, so its place on the screen must change.
        coin.transform.SetParent(right.transform);
        other.transform.SetParent(right.transform, keepWorldPose: false);
        host.Step();

        Assert.Equal(seen.X, coin.ScreenRect.center.X, 2);
        Assert.Equal(seen.Y, coin.ScreenRect.center.Y, 2);
        Assert.Equal(new Vector2(30, 40), other.AnchoredPosition);
        // A 1280 x 720 screen shows 1.6 pixels a unit, so the offset of (30, 40) units is (48, 64)
        // pixels from the new parent's centre.
        Assert.Equal(right.ScreenRect.center + new Vector2(30, 40) * 1.6f, other.ScreenRect.center);
    }

    [Fact]
    public void A_column_stacks_children_with_padding_and_spacing_and_a_fitter_sizes_it_to_them()
    {
        using var host = Start();
        var canvas = Canvas();
        var column = Element("Column", canvas, Vector2.Zero, new Vector2(200, 0));
        // With the pivot on the top edge the column grows downwards, and the rows' local positions
        // are measured from its top.
        column.Pivot = new Vector2(0.5f, 1);
        column.sceneObject.Add<VerticalLayoutGroup>(g =>
        {
            g.padding = new RectOffset(10, 10, 5, 15);
            g.spacing = 8;
            g.childForceExpandHeight = false;
        });
        column.sceneObject.Add<ContentSizeFitter>();
        var heights = new[] { 30f, 50f, 20f };
        // ToArray matters here: the projection creates scene objects, so a lazy query would create
        // none before the step and a new set at each later enumeration.
        var rows = heights
            .Select(
                (h, i) =>
                {
                    var row = Element($"Row {i}", column, Vector2.Zero, Vector2.Zero);
                    row.sceneObject.Add<LayoutElement>(e => e.preferredHeight = h);
                    return row;
                }
            )
            .ToArray();
        host.Step();

        Assert.Equal(5 + 30 + 8 + 50 + 8 + 20 + 15, column.Size.Y);
        // Adding half the height to a row's centre gives its top edge, and the minus sign turns
        // that into a distance below the column's top: 5, then 5 + 30 + 8 = 43, then 43 + 50 + 8 =
        // 101.
        Assert.Equal(new[] { 5f, 43f, 101f }, rows.Select(r => -(r.transform.LocalPosition.Y + r.Size.Y / 2)));
        // The rows were made with no width; the group stretches them over the column's 200 units
        // less 10 of padding on each side.
        Assert.All(rows, r => Assert.Equal(180, r.Size.X));

        // A hidden row must give up its 50 units and one of the 8-unit gaps as well, which takes
        // the column from 136 to 78.
        rows[1].sceneObject.SetActive(false);
        host.Step();
        Assert.Equal(5 + 30 + 8 + 20 + 15, column.Size.Y);
    }

    [Fact]
    public void A_row_shares_spare_room_by_flexibility_and_aligns_what_it_does_not_fill()
    {
        using var host = Start();
        var canvas = Canvas();
        var row = Element("Row", canvas, Vector2.Zero, new Vector2(400, 50));
        var group = row.sceneObject.Add<HorizontalLayoutGroup>(g =>
        {
            g.spacing = 10;
            // Left off so that the 240 spare units stay empty, which is what makes the alignment
            // visible.
            g.childForceExpandWidth = false;
            g.childAlignment = TextAnchor.MiddleRight;
        });
        var a = Element("A", row, Vector2.Zero, Vector2.Zero);
        a.sceneObject.Add<LayoutElement>(e => e.preferredWidth = 100);
        var b = Element("B", row, Vector2.Zero, Vector2.Zero);
        b.sceneObject.Add<LayoutElement>(e => e.preferredWidth = 50);
        host.Step();
        // 160 units of children at the right of 400.
        Assert.Equal(240 - 200 + 50, a.transform.LocalPosition.X);
        Assert.Equal(400 - 200 - 25, b.transform.LocalPosition.X);

        // B is now the one child that asks for spare room, so it takes all 240 units on top of its
        // preferred 50, and A stays at 100.
        b.sceneObject.Get<LayoutElement>()!.flexibleWidth = 1;
        host.Step();
        Assert.Equal(100, a.Size.X);
        Assert.Equal(290, b.Size.X);
        Assert.NotNull(group);
    }

    /// <summary>
    /// A row holds as many cells as fit with 10-unit gaps between them. At 500 wide, four cells
    /// need 430 and five would need 540, so ten cells make three rows. A grid of 80 is too narrow
    /// for one cell but still gets one column, and at 1000 the seven cells do not fill their only
    /// row.
    /// </summary>
    [Theory]
    [InlineData(500, 10, 4, 3)]
    [InlineData(80, 10, 1, 10)]
    [InlineData(1000, 7, 7, 1)]
    public void A_grid_fills_rows_of_whole_cells_and_starts_new_rows_below(float width, int count, int perRow, int rows)
    {
        using var host = Start();
        var canvas = Canvas();
        var grid = Element("Grid", canvas, Vector2.Zero, new Vector2(width, 100));
        grid.Pivot = new Vector2(0.5f, 1);
        grid.sceneObject.Add<GridLayoutGroup>(g =>
        {
            g.cellSize = new Vector2(100, 100);
            g.spacing = new Vector2(10, 10);
        });
        grid.sceneObject.Add<ContentSizeFitter>();
        var cells = Enumerable
            .Range(0, count)
            .Select(i => Element($"Cell {i}", grid, Vector2.Zero, Vector2.Zero))
            .ToArray();
        host.Step();

        // The last row has no gap below it, so three rows are 300 + 20 = 320 units high; the
        // fitter replaces the 100 given above.
        Assert.Equal(rows * 100 + (rows - 1) * 10, grid.Size.Y);
        Assert.Equal(cells[0].transform.LocalPosition.Y, cells[perRow - 1].transform.LocalPosition.Y);
        // When one row holds every cell there is no cells[perRow] to look at. Otherwise that cell
        // opens the second row, one cell plus one gap lower.
        if (count > perRow)
            Assert.Equal(cells[0].transform.LocalPosition.Y - 110, cells[perRow].transform.LocalPosition.Y);
    }

    [Fact]
    public void Layout_runs_again_only_when_something_it_reads_changed_and_a_still_frame_allocates_nothing()
    {
        using var host = Start();
        UiShowcase.Build();
        host.Step(3);
        var laid = UiSystem.LayoutRuns;
        host.Step(5);
        Assert.Equal(laid, UiSystem.LayoutRuns);

        // Warm up first: the runtime recompiles hot methods as it goes.
        for (var i = 0; i < 100; i++)
            UiSystem.BeforeDraw();
        // This counter covers the current thread alone, so work on other threads cannot disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            UiSystem.BeforeDraw();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(laid, UiSystem.LayoutRuns);
        // Guards the zero above: an interface that drew nothing would pass the allocation check
        // without proving anything.
        Assert.True(Graphics.Overlay.Count > 100);

        // Two changes before one step must still cost a single layout run, so the counter goes up
        // by one, not two.
        SceneObject.Find("Title")!.Get<Text>()!.fontSize = 20;
        SceneObject.Find("Row 3")!.Get<LayoutElement>()!.preferredHeight = 60;
        host.Step();
        Assert.Equal(laid + 1, UiSystem.LayoutRuns);
        Assert.Equal(60, SceneObject.Find("Row 3")!.Get<UiRect>()!.Size.Y);
    }

    /// <summary>
    /// Each name picks a case of the switch in the test below. The flag tells whether the change
    /// also alters what is shown: a fitter that is turned off calls for a layout, yet the title
    /// keeps the size it already had.
    /// </summary>
    public static TheoryData<string, bool> ChangesLayoutReads =>
        new()
        {
            { "group spacing", true },
            { "element turned off", true },
            { "moved under another element", true },
            { "measured text", true },
            { "fitter turned off", false },
        };

    [Theory]
    [MemberData(nameof(ChangesLayoutReads))]
    public void Each_change_that_layout_reads_lays_the_interface_out_again_once(string change, bool moves)
    {
        using var host = Start();
        UiShowcase.Build();
        var play = SceneObject.Find("Play")!;
        var title = SceneObject.Find("Title")!;
        var icon = SceneObject.Find("Icon")!;
        // Ties the title's width to its text, so that the \"measured text\" case has a size that
        // can change.
        title.Add<ContentSizeFitter>(f => f.horizontalFit = FitMode.PreferredSize);
        host.Step(3);
        var laid = UiSystem.LayoutRuns;
        (Rect, Rect, Vector2) Shown() =>
            (play.Get<UiRect>()!.ScreenRect, icon.Get<UiRect>()!.ScreenRect, title.Get<UiRect>()!.Size);
        var before = Shown();
        // A name without a case would change nothing, and the run count checked below would then
        // fail the test.
        switch (change)
        {
            case "group spacing":
                SceneObject.Find("Buttons")!.Get<VerticalLayoutGroup>()!.spacing += 20;
                break;
            case "element turned off":
                play.Get<LayoutElement>()!.enabled = false;
                break;
            case "moved under another element":
                icon.transform.SetParent(SceneObject.Find("Sound")!.transform, keepWorldPose: false);
                break;
            case "measured text":
                title.Get<Text>()!.text += " and more";
                break;
            case "fitter turned off":
                title.Get<ContentSizeFitter>()!.enabled = false;
                break;
        }
        host.Step();
        Assert.Equal(laid + 1, UiSystem.LayoutRuns);
        Assert.Equal(moves, before != Shown());
        // Further frames must not add runs: a layout that marked its own results as changes would
        // show up here.
        host.Step(3);
        Assert.Equal(laid + 1, UiSystem.LayoutRuns);
    }

    [Fact]
    public void A_marker_moved_or_grown_takes_what_it_holds_along_at_once_and_the_interface_is_not_laid_out_again_unless_a_group_places_it()
    {
        using var host = Start();
        var canvas = Canvas();
        var map = Element("Map", canvas, Vector2.Zero, new Vector2(200, 200));
        var marker = Element("Marker", map, new Vector2(10, 10), new Vector2(20, 20));
        var label = Element("Label", marker, new Vector2(0, 15), new Vector2(40, 10));
        var row = Element("Row", canvas, new Vector2(0, -150), new Vector2(300, 40));
        row.sceneObject.Add<HorizontalLayoutGroup>();
        var cell = Element("Cell", row, Vector2.Zero, new Vector2(50, 40));
        host.Step(2);
        var laid = UiSystem.LayoutRuns;
        var (labelAt, cellAt) = (label.ScreenRect.center, cell.ScreenRect.center);

        // Moves the marker by (20, -30) units. The label is read before any step, so the shift
        // must already have reached the child, at 1.6 pixels a unit (32, -48).
        marker.AnchoredPosition = new Vector2(30, -20);
        var moved = label.ScreenRect.center - labelAt;
        host.Step(2);

        var scale = canvas.ScaleFactor;
        Assert.Equal(20 * scale, moved.X, 2);
        Assert.Equal(-30 * scale, moved.Y, 2);
        Assert.Equal(moved, label.ScreenRect.center - labelAt);
        Assert.Equal(laid, UiSystem.LayoutRuns);

        // Grown, it takes what is stretched inside it along.
        var fill = Element("Fill", marker, Vector2.Zero, Vector2.Zero);
        (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, Vector2.One);
        // Adding the stretched child may itself cause a layout, so the count is taken again after
        // this step.
        host.Step();
        laid = UiSystem.LayoutRuns;
        // Only the marker's height changes, from 20 to 60. The fill's anchors span the marker, so
        // its height must be 60 before any layout runs.
        marker.SizeDelta = new Vector2(20, 60);
        Assert.Equal(60, fill.Size.Y, 2);
        host.Step();
        Assert.Equal(laid, UiSystem.LayoutRuns);

        // A cell is where its row puts it, whatever it is told.
        cell.AnchoredPosition = new Vector2(90, 90);
        host.Step();
        // Unlike the marker, the cell belongs to a group, so moving it does cost one run, and that
        // run puts it back where it was.
        Assert.Equal(laid + 1, UiSystem.LayoutRuns);
        Assert.Equal(cellAt, cell.ScreenRect.center);
    }
}
