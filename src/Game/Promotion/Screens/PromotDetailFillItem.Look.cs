/*
 * Builds the card's scene objects in code and hands them to the fields that the filling and
 * reporting code reads. The card comes back empty, and FillInfo later gives it a game and arms its
 * impression.
 */
using Kerbside.Game.Promotion;

namespace Corvane;

public sealed partial class PromotDetailFillItem
{
    /// <summary>A card in the game's look, 98 × 164 units.</summary>
    public static PromotDetailFillItem Build(Transform parent)
    {
        var root = new SceneObject("GameCard", parent);
        var rect = root.Add<UiRect>();
        rect.SizeDelta = new Vector2(98, 164);
        PromotLook.Panel(rect, Color.Lerp(PromotLook.navy, Color.White, 0.08f));
        // Down from the top edge: a 72 × 72 picture at 8 to 80, name at 84 to 104, details to 122,
        // button from 132.
        var iconRect = PromotLook.Box("Icon", root.transform, new(0.5f, 1), new(0.5f, 1), new(-36, -80), new(36, -8));
        var image = iconRect.sceneObject.Add<Image>();
        image.preserveAspect = true;
        var name = PromotLook.Label(
            PromotLook.Box("Name", root.transform, new(0, 1), new(1, 1), new(4, -104), new(-4, -84)),
            "",
            12,
            FontWeight.Bold
        );
        var info = PromotLook.Label(
            PromotLook.Box("Details", root.transform, new(0, 1), new(1, 1), new(4, -122), new(-4, -104)),
            "",
            11
        );
        info.color = PromotLook.dim;
        foreach (var label in new[] { name, info })
        {
            // Long names shrink to fit on one line rather than run into the next label.
            label.wrap = false;
            label.bestFit = true;
            label.minSize = 8;
            label.maxSize = label.fontSize;
        }
        // Sits on the root because, with no check points listed, it measures its own object's
        // rectangle, here the whole card.
        var checker = root.Add<PromotInScreenChecker>();
        var card = root.Add<PromotDetailFillItem>(c =>
        {
            c.inScreenChecker = checker;
            c.icon = image;
            c.title = name;
            c.details = info;
        });
        // Teal, so that the screen's one main action stays the amber one.
        card.downloadButton = PromotLook.ActionButton(
            PromotLook.Box("Install", root.transform, new(0, 0), new(1, 0), new(10, 8), new(-10, 32)),
            "Get",
            PromotLook.teal,
            card.Click,
            13
        );
        // Both button lists stay empty, so SetDownLoadButtons hides and reshows downloadButton on
        // each fill.
        return card;
    }
}
