/*
 * Checks how a list of levels is laid out in pages, how one icon reacts to a tap, and how the
 * level screen picks what to show. The layout tests build a small maker by hand on a bare stage.
 * The last test starts the full game content, because it needs the real maps, levels and scene.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class LevelListTests
{
    /// <summary>
    /// Builds a maker with plain templates for the entry and, if asked, for the page background.
    /// Without the latter, pagebg stays unset and the list must still be laid out.
    /// </summary>
    static LevelListMaker Maker(bool withPages = true)
    {
        var root = new SceneObject("Pages");
        root.Add<UiRect>();
        var maker = root.Add<LevelListMaker>();
        maker.copyLevel = new SceneObject("Level", root.transform);
        maker.copyLevel.Add<UiRect>();
        if (withPages)
        {
            maker.pagebg = new SceneObject("Page", root.transform);
            maker.pagebg.Add<UiRect>();
        }
        return maker;
    }

    /// <summary>
    /// The made backgrounds are told by the prefix with its underscore, so neither the template
    /// \"Page\" nor the root \"Pages\" is counted.
    /// </summary>
    static int Pages() => World.FindAll<UiRect>().Count(r => r.name.StartsWith("Page_", StringComparison.Ordinal));

    /// <summary>
    /// Ten entries fill a page and a part-filled page counts in full, so 41 entries need 5. Asking
    /// for 0 still makes one entry, and a list of one gets no background.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 4)]
    [InlineData(41, 41, 5)]
    [InlineData(10, 10, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 1, 0)]
    public void Entries_and_one_background_per_page_are_made(int asked, int entries, int pages)
    {
        using var game = MenuGame.Stage();
        var maker = Maker();
        Assert.Equal(entries, maker.MakeList(asked).Count);
        Assert.Equal(pages, Pages());
    }

    [Fact]
    public void The_eleventh_icon_opens_the_second_page()
    {
        using var game = MenuGame.Stage();
        var maker = Maker(false);
        maker.positionOffset = new Vector2(5, 7);
        var list = maker.MakeList(40);
        // Less the offset of (5, 7), the eleventh entry lies at (1280, 0) and the tenth at (40,
        // 10). The offset is thus added once to an entry and not again for each page.
        Assert.Equal(new Vector2(1285, 7), list[10].Get<UiRect>()!.AnchoredPosition);
        Assert.Equal(new Vector2(45, 17), list[9].Get<UiRect>()!.AnchoredPosition);
        // Levels count from 1 and pages from 0, so level 11 is on page 1.
        Assert.Equal(1, maker.GetLevelPage(11));
        Assert.Equal(7, LevelSelect.LevelNumber("level7"));
    }

    [Fact]
    public void A_locked_icon_loads_nothing_and_an_unlocked_one_sets_the_level_first()
    {
        using var game = MenuGame.Stage();
        var icon = new SceneObject("Icon").Add<LevelIcon>();
        icon.stars = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Star").Add<Image>())];
        (icon.level, icon.starCount) = (5, 2);
        icon.SetLock();
        icon.OnClick();
        Assert.Equal("", Loading.loadName);
        icon.SetUnLock();
        // Two stars earned light the first two of the three images.
        Assert.Equal([true, true, false], icon.stars.Select(s => s.sceneObject.Active));
        icon.OnClick();
        Assert.Equal((5, "ingame"), (MenuGame.User.nowlevel, Loading.loadName));
    }

    [Fact]
    public void The_list_shows_the_chosen_maps_levels_locked_while_the_map_is_locked_and_a_level_out_of_range_opens_the_first_page()
    {
        using var game = GameHost.Start(GameContent.Register);
        var user = Main.Sington().GetUserData();
        (user.nowScene, user.nowlevel) = ("scene2", 17);
        // Level 11 is itself unlocked, so finding it locked below proves that the locked map
        // overrides the level's own flag.
        Main.Sington().GetNowLevelData(11).isunlcok = true;
        Scenes.Load("LevelSelect");
        game.Run(2);
        var select = World.FindFirst<LevelSelect>()!;
        Assert.Equal(Enumerable.Range(11, 10), select.levelItems.Select(i => i.level));
        Assert.True(select.levelItems[0].islock);
        Assert.False(select.unlockAllLevels!.sceneObject.Active);

        GameDataExtensions.TryGetCustom<SceneDataData>("scene2")!.isunlcok = true;
        user.nowlevel = 99;
        Scenes.Load("LevelSelect");
        game.Run(2);
        // The scene was loaded again, so the screen has to be looked up anew. Level 11 now shows
        // its own unlocked state, level 12 is still locked, and level 99 falls back to page 0.
        select = World.FindFirst<LevelSelect>()!;
        Assert.Equal((false, true, 0), (select.levelItems[0].islock, select.levelItems[1].islock, select.page));
        Assert.True(select.unlockAllLevels!.sceneObject.Active);
        Assert.Empty(game.Failures);
    }
}
