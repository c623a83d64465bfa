/*
 * Checks how the promotion list lays out and fills its cards. The first two theories call static
 * sizing functions that turn widths, gaps and view height into column and filler counts. The facts
 * then build a real list in a running host, feed it pages of games through AddInfos or SetInfos,
 * and read back the cards it made and the flag objects it switched on. Cards are cloned from a
 * prefab in the same row.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class ScrollListTests
{
    /// <summary>
    /// With cards of 300 and gaps of 20, three take 940 of the 1000 and a fourth would need 1260.
    /// In a width of 200 not even one fits, and the answer is still 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, 20, 20, 3)]
    [InlineData(200, 300, 20, 20, 1)]
    public void A_grid_takes_as_many_columns_as_fit_and_at_least_one(
        float size,
        float card,
        float spacing,
        float padding,
        int columns
    ) => Assert.Equal(columns, PromotScrollList.GetMaxElementCount(size, card, spacing, padding));

    [Theory]
    // Two cards of 200 with 10 between in a view 1000 high: content 410, three fillers take it to 1040.
    [InlineData(true, 2, 1, 410, 3, 1040)]
    [InlineData(false, 2, 1, 410, 0, 1000)]
    // Seven games in rows of three, two rows short: the partial row is completed and two full rows added.
    [InlineData(true, 7, 3, 610, 8, 1030)]
    public void A_short_list_is_filled_out_to_the_view_in_whole_cells(
        bool withFiller,
        int games,
        int perRow,
        float size,
        int fillers,
        float filled
    )
    {
        using var host = PromotGame.Start();
        var template = withFiller ? new SceneObject("Filler").Add<UiRect>() : null;
        // The size goes in by ref and comes back as the filled size. Without a template no filler
        // can be made, so 410 is simply raised to the view's 1000.
        var target = size;
        Assert.Equal(
            fillers,
            PromotScrollList.CaculateEmptySpaceElement(template, games, perRow, ref target, 1000, 210)
        );
        Assert.Equal(filled, target);
    }

    [Fact]
    public void Pages_are_taken_up_to_the_limit_and_an_empty_page_shows_the_end()
    {
        using var host = PromotGame.Start();
        var parent = new SceneObject("Row").Add<UiRect>();
        var list = new SceneObject("List").Add<PromotScrollList>(l =>
        {
            l.itemParent = parent;
            l.itemPrefab = PromotDetailFillItem.Build(parent.transform);
            l.maxCountLimit = 5;
            l.dragToLoadMoreContentFlags = [new SceneObject("Drag")];
            l.hasLoadAllContentFlags = [new SceneObject("All")];
            l.emptyItemFlags = [new SceneObject("Empty")];
        });
        list.AddInfos([.. Games("a", 3)]);
        Assert.True(list.dragToLoadMoreContentFlags[0].Active);
        Assert.False(list.emptyItemFlags[0].Active);
        // Three held plus four new make seven, cut to the limit of five: a0, a1, a2, b0, b1. That
        // is why the last card is b1.
        list.AddInfos([.. Games("b", 4)]);
        Assert.Equal(5, list.infos.Count);
        Assert.True(list.hasLoadAllContent);
        Assert.Equal(5, list.items.Count(i => i.sceneObject.Active));
        Assert.Equal("b1", list.items[4].Game!.game_id);
        Assert.False(list.template().Active, "the template in the row stays hidden");

        // A shorter set hides surplus cards instead of destroying them, so five objects remain
        // with two active.
        list.SetInfos([.. Games("c", 2)]);
        Assert.Equal(2, list.items.Count(i => i.sceneObject.Active));
        Assert.Equal(5, list.items.Count);
        // Two games are under the limit of five, so after this reset only the empty page can mark
        // the list as complete.
        list.hasLoadAllContent = false;
        list.AddInfos([]);
        Assert.True(list.hasLoadAllContentFlags[0].Active);
        Assert.False(list.dragToLoadMoreContentFlags[0].Active);
    }

    [Fact]
    public void A_list_for_the_offer_wall_drops_games_without_a_reward_or_the_media_it_needs()
    {
        using var host = PromotGame.Start();
        var parent = new SceneObject("Row").Add<UiRect>();
        var list = new SceneObject("List").Add<PromotScrollList>(l =>
        {
            l.itemParent = parent;
            l.itemPrefab = PromotDetailFillItem.Build(parent.transform);
            l.cullEmptyOfferWallReward = true;
            l.isOfferWallRewardItem = true;
        });
        var games = Games("g", 3).ToList();
        // Only g0 gets both a reward text and an amount. g1 gets the amount alone and g2 neither,
        // so one card is left.
        games[0].gtoken_desc = "Play";
        games[0].gtoken = "25";
        games[1].gtoken = "25";
        list.AddInfos(games);
        var card = Assert.Single(list.items, i => i.sceneObject.Active);
        Assert.Equal("g0", card.Game!.game_id);
        Assert.True(card.isOfferWallRewardItem);
        Assert.Equal("+25 coins", card.details!.text);
    }

    /// <summary>
    /// The sequence is lazy and builds new records on each enumeration, so a caller that edits
    /// games must first put them in a list.
    /// </summary>
    static IEnumerable<PromotResponseGameInfoAndResource> Games(string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => RecordTests.Game(prefix + i, PromotResourceType.Icon));
}

static class ListProbe
{
    public static SceneObject template(this PromotScrollList list) => list.itemPrefab!.sceneObject;
}
