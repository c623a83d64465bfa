/*
 * Adds two hidden cards to a level list whose canvas is already built, and makes two things on it
 * tappable to open them. Card does the shared work of holder, tween, panel, texts and close
 * button; Build supplies the words and the openers. The star count opens its card through the
 * returned tween, whereas the free-ride tip goes through LevelSelect. Both cards close through
 * LevelSelect.
 */
namespace Kerbside.Content;

/// <summary>
/// The level list's two small cards: how a level is won (opened from the star count) and what free ride is and how
/// it opens (opened from the free-ride tip). Both pop by their tween names.
/// </summary>
internal static class LevelSelectPanels
{
    /// <summary>
    /// These two strings are the names the tweens are registered under, so code that opens or
    /// closes a card by name should use the constants.
    /// </summary>
    public const string Task = "TaskPanel";
    public const string FreeModeTip = "LevelSceneFreeModeTip";

    public static void Build(Transform canvas, LevelSelect select)
    {
        var task = Card(
            canvas,
            Task,
            new Vector2(1, 1),
            new Vector2(-190, -150),
            "How a level is won",
            "Follow the arrow, stop at each stop and stand still in the glowing box. "
                + "The time left when you finish gives up to three stars, and coins with them.",
            select.OnCloseTaskPanel
        );
        // The star count opens the card.
        var stars = canvas.Children.First(c => c.sceneObject.name == "Stars");
        var face = stars.Children.First(c => c.sceneObject.name == "Face").sceneObject.Get<Image>()!;
        // Lets the picture catch the pointer; without that the button on its parent would get no
        // taps.
        face.raycastTarget = true;
        stars.sceneObject.Add<Button>(b => b.targetGraphic = face).onClick.Bind(task.ShowUIByName);
        // The returned tween is not kept, because this card is opened by LevelSelect and not by a
        // tween held here.
        Card(
            canvas,
            FreeModeTip,
            new Vector2(0, 0),
            new Vector2(230, 170),
            "Free ride",
            "Drive the whole town in traffic, with no clock. Fuel runs down while you press the pedal "
                + "and refills with time. Unlock it in the garage: PLAY, then Free ride.",
            select.OnHideTipIconClick
        );
        // The tip itself opens the card; a question mark on its corner says so.
        var tip = canvas.Children.First(c => c.sceneObject.name == "TipBack");
        var tipFace = tip.Children.First(c => c.sceneObject.name == "Face").sceneObject.Get<Image>()!;
        tip.sceneObject.Add<Button>(b => b.targetGraphic = tipFace).onClick.Bind(select.OnShowTipIconClick);
        var badge = Kit.Picture(
            Kit.Element(tip, "HelpBadge", new Vector2(1, 1), new Vector2(-6, -4), new Vector2(24)),
            KitArt.Sprite(KitArt.Round),
            Palette.Amber,
            sliced: true
        );
        Kit.Icon(badge.transform, "help", new Vector2(0.5f), Vector2.Zero, 16, Palette.Navy);
    }

    static UITween Card(
        Transform canvas,
        string tweenName,
        Vector2 anchor,
        Vector2 position,
        string title,
        string body,
        Action close
    )
    {
        var size = new Vector2(360, 150);
        // The holder stays active and carries the tween and the sounds, while the root inside it
        // is the part that is shown and hidden. Switching off the holder would put the tween out
        // of action too.
        var holder = Kit.Element(canvas, tweenName + "Holder", anchor, position, size);
        var root = Kit.Fill(holder.transform, tweenName);
        var tween = Kit.PopTween(holder, tweenName, root);
        Kit.PanelSounds(holder);
        var panel = Kit.Panel(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, size, Palette.NavyLight);
        Kit.Label(
            panel.transform,
            "Title",
            title,
            18,
            new Vector2(0, 1),
            new Vector2(20, -26),
            new Vector2(270, 26),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        // The width leaves 20 on each side: 360 - 40 = 320. The text's top is at y 29 from the
        // middle, 7 below the title's lower edge at 36, so longer words have to fit the 90 of
        // height.
        Kit.Label(
            panel.transform,
            "Body",
            body,
            14,
            new Vector2(0.5f),
            new Vector2(0, -16),
            new Vector2(size.X - 40, 90),
            align: TextAnchor.UpperLeft,
            color: Palette.TextDim
        );
        Kit.IconButton(
            panel.transform,
            tweenName + "Close",
            "close",
            new Vector2(1, 1),
            new Vector2(-26, -26),
            close,
            size: 34
        );
        // Hidden last, after its contents are in place, so the card waits unseen until its tween
        // shows it.
        root.SetActive(false);
        return tween;
    }
}
