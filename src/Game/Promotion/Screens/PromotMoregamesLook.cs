namespace Corvane;

/// <summary>The more-games window in the game's look: two tabs, six cards, paging and a close button.</summary>
public static class PromotMoregamesLook
{
    public const int CardCount = 6;

    public static SceneObject Build()
    {
        var window = PromotLook.Screen(nameof(PromotMoregames), 860);
        var root = PromotLook.Fill("Root", window.transform);
        PromotLook.Panel(root, PromotLook.shade, rounded: false);
        var panel = PromotLook.Box(
            "Panel",
            root.transform,
            new(0.5f, 0.5f),
            new(0.5f, 0.5f),
            new(-330, -200),
            new(330, 200)
        );
        PromotLook.Panel(panel, PromotLook.navy);
        PromotMoregames? moregames = null;
        var featured = PromotLook.ActionButton(
            PromotLook.Box("Featured", panel.transform, new(0, 1), new(0, 1), new(20, -56), new(170, -16)),
            "Featured",
            PromotLook.amber,
            () => moregames?.ShowTab(0),
            15
        );
        var all = PromotLook.ActionButton(
            PromotLook.Box("All", panel.transform, new(0, 1), new(0, 1), new(180, -56), new(330, -16)),
            "All games",
            PromotLook.amber,
            () => moregames?.ShowTab(1),
            15
        );
        PromotLook.ActionButton(
            PromotLook.Box("Close", panel.transform, new(1, 1), new(1, 1), new(-130, -56), new(-20, -16)),
            "Close",
            PromotLook.teal,
            () => moregames?.Close(),
            15
        );
        var grid = PromotLook.Box("Cards", panel.transform, new(0, 0), new(1, 1), new(20, 64), new(-20, -66));
        var layout = grid.sceneObject.Add<GridLayoutGroup>();
        layout.cellSize = new(98, 164);
        layout.spacing = new(6, 8);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = CardCount;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var cards = new List<PromotGameCard>();
        for (var i = 0; i < CardCount; i++)
            cards.Add(PromotGameCard.Build(grid.transform));
        PromotLook.ActionButton(
            PromotLook.Box("Previous", panel.transform, new(0, 0), new(0, 0), new(20, 16), new(130, 52)),
            "‹ Back",
            PromotLook.teal,
            () => moregames?.PreviousPage(),
            15
        );
        PromotLook.ActionButton(
            PromotLook.Box("Next", panel.transform, new(1, 0), new(1, 0), new(-130, 16), new(-20, 52)),
            "More ›",
            PromotLook.amber,
            () => moregames?.NextPage(),
            15
        );
        var label = PromotLook.Label(
            PromotLook.Box("Page", panel.transform, new(0.5f, 0), new(0.5f, 0), new(-150, 16), new(150, 52)),
            "",
            14
        );
        moregames = window.Add<PromotMoregames>(m =>
        {
            m.cards = cards;
            m.grid = layout;
            m.pageLabel = label;
            m.tabMarks = [(Image)featured.targetGraphic!, (Image)all.targetGraphic!];
        });
        return window;
    }
}
