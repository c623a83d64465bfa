namespace Corvane;

/// <summary>
/// The more-games window in the game's look: a tab of the promoted games and a tab of all the maker's other games,
/// each a scrolled row of cards, with buttons that page the row and a close button.
/// </summary>
public static class PromotMoregamesLook
{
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
        PromotLook.ActionButton(
            PromotLook.Box("Previous", othersPanel, new(0, 0), new(0, 0), new(20, 16), new(130, 52)),
            "‹ Back",
            PromotLook.teal,
            () => otherList.ScrollPageOffset(-1),
            15
        );
        PromotLook.ActionButton(
            PromotLook.Box("Next", othersPanel, new(1, 0), new(1, 0), new(-130, 16), new(-20, 52)),
            "More ›",
            PromotLook.amber,
            () => NextPage(otherList),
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

    /// <summary>Pages on along the row, and asks for more games once the row's end is in view.</summary>
    static void NextPage(PromotScrollList list)
    {
        if (list.scrollbar is not { } bar || bar.size >= 0.999f || bar.value >= 0.9f)
            list.LoadNextPage();
        list.ScrollPageOffset(1);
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
