/*
 * Checks the paging of the gallery: the counter, the number of page objects, looping, settling
 * after a drag and the release of pictures outside the load limit. Limits and looping are set
 * before Load, which builds the pages; the tests then move by ShowPageElement, PageStep or a drag.
 * A page index may run past either end and is wrapped to a record, while the page position moves
 * by -310 for each page forward.
 */
using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

public class GalleryTests
{
    // The page template is 300 wide and the pages 10 apart.
    const float Page = 310;

    /// <summary>
    /// The paths lead nowhere, so each record brings its own small texture in place of a file to
    /// load.
    /// </summary>
    static List<ScreenshotData> Records(int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => new ScreenshotData($"/nowhere/{i:D2}.jpg") { tex = new Texture(1, 1) })
            .ToList();

    /// <summary>
    /// The shown number is the wrapped index plus one, padded to the width of the total: page 7 of
    /// 5 wraps to 2 and shows 3, and page 2 of 12 shows 03. No records give 0 / 0.
    /// </summary>
    [Theory]
    [InlineData(12, 2, "03 / 12")]
    [InlineData(5, 0, "1 / 5")]
    [InlineData(5, 7, "3 / 5")]
    [InlineData(0, 0, "0 / 0")]
    public void The_counter_shows_the_wrapped_page_against_the_total(int count, int page, string text)
    {
        using var rig = new ScreenshotRig();
        rig.gallery.Load(Records(count), 0);
        rig.gallery.ShowPageElement(page, true);
        Assert.Equal(text, rig.gallery.pageIndexText!.text);
    }

    /// <summary>
    /// There are 2 × side + 1 pages, so a side of 5 gives eleven. A limit of 2 becomes 3 and brings
    /// the side down to 0, a limit of 4 becomes 5 and leaves the side at 1, and -1 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, -1, "Element_0 Element_1 Element_2")]
    [InlineData(1, 2, 0, 3, "Element_0")]
    [InlineData(1, 4, 1, 5, "Element_0 Element_1 Element_2")]
    [InlineData(
        5,
        -1,
        5,
        -1,
        "Element_00 Element_01 Element_02 Element_03 Element_04 Element_05 Element_06 Element_07 Element_08 Element_09 Element_10"
    )]
    public void The_load_limit_bounds_the_pages_and_is_made_odd(
        int side,
        int limit,
        int sideAfter,
        int limitAfter,
        string pages
    )
    {
        using var rig = new ScreenshotRig();
        rig.gallery.preLoadCountInSidee = side;
        rig.gallery.preLoadDataLimit = limit;
        rig.gallery.Load(Records(3), 0);
        Assert.Equal((sideAfter, limitAfter), (rig.gallery.preLoadCountInSidee, rig.gallery.preLoadDataLimit));
        Assert.Equal(pages, string.Join(" ", rig.gallery.screenshotElementList.Select(e => e.name)));
    }

    [Fact]
    public void Stepping_loops_round_and_many_rounds_bring_the_index_back_without_a_visible_jump()
    {
        using var rig = new ScreenshotRig();
        var records = Records(3);
        rig.gallery.Load(records, 0);
        rig.gallery.PageStep(-1, true);
        Assert.Same(records[2], rig.gallery.currentData);
        rig.gallery.ShowPageElement(0, true);

        // Sixteen steps are five rounds of three and one more, so the index must read 1 and not
        // 16.
        for (var i = 0; i < 16; i++)
            rig.gallery.PageStep(1, true);

        Assert.Equal(1, rig.gallery.TargetDataIndex);
        Assert.Same(records[1], rig.gallery.currentData);
        Assert.Equal("2 / 3", rig.gallery.pageIndexText!.text);
    }

    [Fact]
    public void Without_looping_the_arrows_stop_at_the_ends()
    {
        using var rig = new ScreenshotRig();
        var left = new SceneObject("Left").Add<Button>();
        var right = new SceneObject("Right").Add<Button>();
        rig.gallery.leftButton = left;
        rig.gallery.rightButton = right;
        rig.gallery.loop = false;
        rig.gallery.Load(Records(3), 0);

        rig.gallery.ShowPageElement(0, true);
        Assert.Equal((false, true), (left.interactable, right.interactable));
        rig.gallery.ShowPageElement(2, true);
        Assert.Equal((true, false), (left.interactable, right.interactable));
    }

    /// <summary>
    /// Dragging left makes the position negative: -0.6 of a page is -186 and settles on page 1.
    /// Exact halves go toward 0, so -1.5 gives page 1. The index is not wrapped here, so 0.6 gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 1)]
    [InlineData(-0.4f, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(0.6f, -1)]
    public void A_released_drag_settles_on_the_nearest_page_and_halves_go_toward_page_0(float pages, int settles)
    {
        using var rig = new ScreenshotRig();
        rig.gallery.Load(Records(5), 0);
        rig.gallery.sceneObject.SetActive(true);
        rig.gallery.OnBeginDrag();
        rig.gallery.PagePosition = pages * Page;
        rig.gallery.OnEndDrag();
        Assert.Equal(settles, rig.gallery.TargetDataIndex);

        // The target is known at release, but the position glides there, and 1.1 s is enough for
        // it to arrive.
        rig.game.Run(1.1);
        Assert.Equal(-settles * Page, rig.gallery.PagePosition, 0.01f);
    }

    /// <summary>
    /// A limit of 5 keeps the shown page and two on each side, wrapped over 20: page 0 keeps 18,
    /// 19, 0, 1 and 2, page 30 counts as 10, and -1 as 19.
    /// </summary>
    [Theory]
    [InlineData(10, "8 9 10 11 12")]
    [InlineData(0, "0 1 2 18 19")]
    [InlineData(30, "8 9 10 11 12")]
    [InlineData(-1, "0 1 17 18 19")]
    public void With_a_load_limit_only_the_pictures_round_the_shown_page_stay_loaded(int page, string kept)
    {
        using var rig = new ScreenshotRig();
        var records = Records(20);
        rig.gallery.preLoadDataLimit = 5;
        rig.gallery.Load(records, 0);
        // All twenty get a texture again after Load, so whatever is missing afterwards was
        // released by the call below.
        foreach (var record in records)
            record.tex = new Texture(1, 1);

        rig.gallery.FreshElementDatas(page);

        Assert.Equal(kept, string.Join(" ", Enumerable.Range(0, 20).Where(i => records[i].tex is not null)));
    }

    [Fact]
    public void A_file_that_is_no_picture_gives_an_empty_page()
    {
        using var rig = new ScreenshotRig();
        var broken = Path.Combine(rig.Folder, "20231105143007.jpg");
        // Nothing has been captured yet, so the folder may not exist.
        Directory.CreateDirectory(rig.Folder);
        File.WriteAllText(broken, "not a picture");
        var page = rig.gallery.elementPrefab!;

        page.Load(new ScreenshotData(broken));

        // A file that cannot be decoded must not throw: the page stays without a sprite, takes its
        // empty colour and logs the reason.
        Assert.Null(page.sprite);
        Assert.Equal(page.emptyColor, page.tint);
        Assert.Contains(rig.game.LogLines, l => l.Contains("Not a picture"));
    }
}
