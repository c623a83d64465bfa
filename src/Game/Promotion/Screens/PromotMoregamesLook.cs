namespace Corvane;

/// <summary>
/// The more-games window in the game's look: a tab of the promoted games and a tab of all the maker's other games,
/// each a scrolled row of cards, with buttons that page the row and a close button.
/// </summary>
public static class PromotMoregamesLook
{
    /// <summary>Cards the all-games row shows at once, and the distance from one card to the next.</summary>
    const int CardsPerPage = 6;
    const float CardStep = 104;

    public static SceneObject Build()
    {
        var window = PromotLook.Window(nameof(PromotMoregames), 860, out var root, out var panel);
        PromotMoregames? moregames = null;
        var featured = TabButton(panel.transform, "Featured", "Featured", 20, () => moregames);
        var all = TabButton(panel.transform, "All", "All games", 180, () => moregames);
        PromotLook.ActionButton(
            PromotLook.Box("Close", panel.transform, new(1, 1), new(1, 1), new(-130, -56), new(-20, -16)),
            "Close",
            PromotLook.teal,
            () => moregames?.Close(),
            15
        );

        // The tabs slide within this masked area; the three places are where a panel hides and shows.
        var pages = PromotLook.Box("Pages", panel.transform, new(0, 0), new(1, 1), new(0, 0), new(0, -66));
        pages.sceneObject.Add<RectMask>();
        var left = Place(pages.transform, "LeftSide", -660);
        var centre = Place(pages.transform, "Centre", 0);
        var right = Place(pages.transform, "RightSide", 660);
        var promoted = Tab(pages.transform, "FeaturedTab", out var promotedPanel);
        // A spotlight on one game with a house-ad picture, over the row of all the promoted games.
        PromotHouseAdLook.Spotlight(promotedPanel, new(20, -118), new(-20, -6));
        var featuredList = PromotScrollListLook.Row<PromotScrollList_PromotGames>(
            promotedPanel,
            new(20, 6),
            new(-20, -124)
        );
        var others = Tab(pages.transform, "AllTab", out var othersPanel);
        var otherList = PromotScrollListLook.Row<PromotScrollList_UnPromotGames>(
            othersPanel,
            new(20, 70),
            new(-20, -10)
        );
        otherList.loadingMoreContentFlags = [Note(othersPanel, "Loading", "Loading more games…")];
        otherList.hasLoadAllContentFlags = [Note(othersPanel, "AllLoaded", "That is every game")];
        var paging = Paged(othersPanel, otherList);
        PromotLook.ActionButton(
            PromotLook.Box("Previous", othersPanel, new(0, 0), new(0, 0), new(20, 16), new(130, 52)),
            "‹ Back",
            PromotLook.teal,
            () => paging.PageStep(-1),
            15
        );
        PromotLook.ActionButton(
            PromotLook.Box("Next", othersPanel, new(1, 0), new(1, 0), new(-130, 16), new(-20, 52)),
            "More ›",
            PromotLook.amber,
            () => NextPage(otherList, paging),
            15
        );
        // Reaching the end of the row asks for the next page.
        otherList.scrollRect!.onValueChanged.AddListener(at =>
        {
            if (at.X > 0.9f)
                otherList.LoadNextPage();
        });

        moregames = window.Add<PromotMoregames>(m =>
        {
            m.tweenDuration = 0.25f;
            m.leftSideHideTransform = left;
            m.centerShowTransform = centre;
            m.rightSideHideTransform = right;
            m.taps =
            [
                new PromotMoregamesTap
                {
                    tapIndex = 0,
                    tapButton = featured,
                    tapWindow = promoted,
                    scrollList = featuredList,
                },
                new PromotMoregamesTap
                {
                    tapIndex = 1,
                    tapButton = all,
                    tapWindow = others,
                    scrollList = otherList,
                },
            ];
        });
        return window;
    }

    /// <summary>A page on along the row; on the last page, asks for more games first.</summary>
    static void NextPage(PromotScrollList list, PromotScrollListPageSelect pages)
    {
        if (pages.nowPage >= pages.maxPage - 1)
            list.LoadNextPage();
        pages.PageStep(1);
    }

    /// <summary>
    /// Pages the row by as many cards as the view shows, with a window of dots under it and arrows where dots are
    /// hidden; left alone, the pages turn by themselves and start over after the last.
    /// </summary>
    static PromotScrollListPageSelect Paged(Transform panel, PromotScrollList list)
    {
        var view = list.scrollRect!;
        // The last page may be short of cards: the row is let stand there rather than pulled back.
        view.movementType = MovementType.Unrestricted;
        view.inertia = false;
        var pages = view.sceneObject.Add<PromotScrollListPageSelect>(p =>
        {
            p.scrollList = list;
            p.pageElementCount = CardsPerPage;
            p.pageOffset = -CardsPerPage * CardStep;
            p._maxPage = 1;
        });
        var window = PromotLook.Box("PageDots", panel, new(0.5f, 0), new(0.5f, 0), new(-48, 58), new(48, 66));
        window.sceneObject.Add<RectMask>();
        var row = PromotLook.Box(
            "Dots",
            window.transform,
            new(0.5f, 0.5f),
            new(0.5f, 0.5f),
            Vector2.Zero,
            Vector2.Zero
        );
        var dot = PromotLook.Box("Dot", row.transform, new(0.5f, 0.5f), new(0.5f, 0.5f), new(-4, -4), new(4, 4));
        var points = PromotLook.PageDots(row, dot, pages, 16);
        pages.pageChangeEvent.AddListener(points.FreshPointIndex);
        window.sceneObject.Add<PromotScrollListPagePointArea>(a =>
        {
            a.pagePoint = points;
            a.minArrowFlag = Arrow(panel, "DotsBefore", "‹", -62);
            a.maxArrowFlag = Arrow(panel, "DotsAfter", "›", 62);
        });
        var auto = panel.sceneObject.Add<Kerbside.Game.Promotion.EmptyTouchAutoActionDeal>(a =>
        {
            a.pageSelect = pages;
            a.actionIntervalAfterPointUp = 10;
            a.actionIntervalAfterPreAction = 6;
        });
        // Turning onto the last page fetched asks for the next, so that the row starts over only once it is complete.
        auto.addtionActionAfterAutoAction.AddListener(() =>
        {
            if (pages.nowPage >= pages.maxPage - 1)
                list.LoadNextPage();
        });
        return pages;
    }

    static SceneObject Arrow(Transform panel, string name, string text, float x)
    {
        var arrow = PromotLook.Label(
            PromotLook.Box(name, panel, new(0.5f, 0), new(0.5f, 0), new(x - 8, 52), new(x + 8, 72)),
            text,
            14,
            FontWeight.Heavy
        );
        arrow.color = PromotLook.dim;
        return arrow.sceneObject;
    }

    static PromotMoregameTapButton TabButton(
        Transform panel,
        string name,
        string text,
        float left,
        Func<PromotMoregames?> window
    )
    {
        PromotMoregameTapButton? tab = null;
        var button = PromotLook.ActionButton(
            PromotLook.Box(name, panel, new(0, 1), new(0, 1), new(left, -56), new(left + 150, -16)),
            text,
            PromotLook.amber,
            () => tab?.InvokeClickEvent(),
            15
        );
        tab = button.sceneObject.Add<PromotMoregameTapButton>(t =>
        {
            t.stateImage = (Image)button.targetGraphic!;
            t.onStateImageColor = PromotLook.amber;
            t.offStateImageColor = Color.Lerp(PromotLook.navy, Color.White, 0.15f);
            t.stateLable = button.GetInChildren<Text>();
            t.onStateLableColor = PromotLook.navy;
            t.offStateLableColor = PromotLook.offWhite;
        });
        tab.onClickEvent.AddListener(b => window()?.OnTapClick(b));
        return tab;
    }

    static UiRect Place(Transform pages, string name, float x)
    {
        var place = PromotLook.Fill(name, pages);
        place.AnchoredPosition = new Vector2(x, 0);
        return place;
    }

    static UiRect Tab(Transform pages, string name, out Transform content)
    {
        var tab = PromotLook.Fill(name, pages);
        content = tab.transform;
        return tab;
    }

    static SceneObject Note(Transform panel, string name, string text)
    {
        var note = PromotLook.Label(
            PromotLook.Box(name, panel, new(0.5f, 0), new(0.5f, 0), new(-150, 16), new(150, 52)),
            text,
            14
        );
        note.color = PromotLook.dim;
        return note.sceneObject;
    }
}
