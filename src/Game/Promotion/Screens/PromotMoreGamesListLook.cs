namespace Corvane;

/// <summary>The more-games page in the game's look: a shaded screen, a navy panel, six game cards and a close button.</summary>
public static class PromotMoreGamesListLook
{
    public const int CardCount = 6;

    static void FitTo(ScreenOrientation direction, UiRect panel, UiRect title, PromotMoreGamesList list)
    {
        var portrait = direction == ScreenOrientation.Portrait;
        // The title takes two lines on the narrow panel.
        title.OffsetMin = new(24, portrait ? -96 : -58);
        panel.OffsetMin = portrait ? new(-205, -360) : new(-330, -200);
        panel.OffsetMax = portrait ? new(205, 360) : new(330, 200);
        list.maxColumns = portrait ? 3 : CardCount;
        list.LayoutCards();
    }

    public static SceneObject Build()
    {
        var page = PromotLook.Window(nameof(PromotMoreGamesList), 900, out var root, out var panel);
        var title = PromotLook.Title(panel, "More games from the makers of Kerbside");
        var grid = PromotLook.Box("Cards", panel.transform, new(0, 0), new(1, 1), new(20, 70), new(-20, -66));
        var layout = grid.sceneObject.Add<GridLayoutGroup>();
        layout.cellSize = new(98, 164);
        layout.spacing = new(6, 8);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = CardCount;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var cards = new List<PromotDetailFillItem>();
        for (var i = 0; i < CardCount; i++)
            cards.Add(PromotDetailFillItem.Build(grid.transform));
        PromotMoreGamesList? list = null;
        PromotLook.ActionButton(
            PromotLook.Box("Close", panel.transform, new(0.5f, 0), new(0.5f, 0), new(-90, 16), new(90, 56)),
            "Continue",
            PromotLook.amber,
            () => list?.CloseGameList(),
            17
        );
        list = page.Add<PromotMoreGamesList>(l =>
        {
            l.rootItem = root.sceneObject;
            l.cards = cards;
            l.grid = layout;
            l.gameTitles = [];
            l.timeFreezer = root.sceneObject.Get<Kerbside.Game.TimeFreezer>();
        });
        // The page is laid out for landscape and asks for it while open; in a window taller than wide it stacks the
        // cards in rows of three on a taller panel.
        PromotCanvasOrientation? turning = null;
        turning = page.Add<PromotCanvasOrientation>(o =>
        {
            o.setDeviceOrientation = true;
            o.targetScreenOrientation = new ScreenOrientationConfig
            {
                name = "Landscape",
                orientation = ScreenOrientation.LandscapeLeft,
            };
            o._canvasOrientationChangeEvent.AddListener(() =>
                FitTo(turning!.canvasDirection, panel, title.Get<UiRect>()!, list)
            );
        });
        return page;
    }
}
