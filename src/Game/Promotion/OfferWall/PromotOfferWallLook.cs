namespace Corvane;

/// <summary>The offer wall in the game's look: the reward games on a scrolled row of cards, a claim button and a close button.</summary>
public static class PromotOfferWallLook
{
    public static SceneObject Build()
    {
        var window = PromotLook.Screen(nameof(PromotOfferWallList), 880);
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
        PromotLook.Label(
            PromotLook.Box("Title", panel.transform, new(0, 1), new(1, 1), new(24, -58), new(-24, -14)),
            "Install a game, play it, earn coins",
            22,
            FontWeight.Heavy
        );
        var list = PromotScrollListLook.Row<PromotScrollList_PromotGames>(panel.transform, new(20, 84), new(-20, -66));
        list.isOfferWallRewardItem = true;
        list.cullEmptyOfferWallReward = true;
        PromotOfferWallList? wall = null;
        PromotLook.ActionButton(
            PromotLook.Box("Claim", panel.transform, new(0.5f, 0), new(0.5f, 0), new(-190, 16), new(-10, 56)),
            "Claim coins",
            PromotLook.amber,
            PromotOfferWallList.TryClaimOfferWallReward,
            17
        );
        PromotLook.ActionButton(
            PromotLook.Box("Close", panel.transform, new(0.5f, 0), new(0.5f, 0), new(10, 16), new(190, 56)),
            "Close",
            PromotLook.teal,
            () => wall?.Close(),
            17
        );
        wall = window.Add<PromotOfferWallList>(w =>
        {
            w.rootItem = root.sceneObject;
            w.list = list;
        });
        return window;
    }
}
