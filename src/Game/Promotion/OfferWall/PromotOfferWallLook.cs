/*
 * Builds the wall window in code for PromotOfferWallList.Instance when no template resource is
 * found. The panel gets its title, card row and two buttons first, and the component is added last
 * with rootItem and list filled in, as Instance calls InitItems on it soon afterwards.
 */
namespace Corvane;

/// <summary>The offer wall in the game's look: the reward games on a scrolled row of cards, a claim button and a close button.</summary>
public static class PromotOfferWallLook
{
    public static SceneObject Build()
    {
        var window = PromotLook.Window(nameof(PromotOfferWallList), 880, out var root, out var panel);
        PromotLook.Title(panel, "Install a game, play it, earn coins");
        var list = PromotScrollListLook.Row<PromotScrollList_PromotGames>(panel.transform, new(20, 84), new(-20, -66));
        list.isOfferWallRewardItem = true;
        list.cullEmptyOfferWallReward = true;
        // Declared before the Close button because its handler captures the variable, not its
        // value, and so finds the wall assigned further down.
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
