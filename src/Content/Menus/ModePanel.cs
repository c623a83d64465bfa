/*
 * Fills the root of the mode panel's template, which MenuTemplates registers under Path.
 * Components that act for the whole panel go on the root, and what the player sees goes on a
 * centred child panel. Build makes the state label and the unlock row first because the cards need
 * them, then the two cards, and last the components that take both cards: ModeSelect,
 * ModeUnlockStateItems and the tag setter. A new mode has to be added to each of these.
 */
using Tavolin.Widget;

namespace Kerbside.Content;

/// <summary>
/// The mode panel, a widget that PLAY pushes over the garage: career and free ride as two cards, the chosen one
/// ringed in amber, a line on its lock state, and PLAY, or the ways to unlock a locked mode in its place.
/// </summary>
internal static class ModePanel
{
    /// <summary>
    /// Serves both as the template's path and as the widget database's entry for this panel.
    /// </summary>
    public const string Path = "Menus/ModesSelectPanel";

    static readonly Vector2 size = new(480, 330);

    public static void Build(SceneObject root)
    {
        root.layer = Layers.UI;
        root.Add<UiRect>().Fill();
        root.Add<CanvasGroup>();
        root.Add<RaisedPanel>();
        // Covers the screen and swallows input, so that a press beside the panel does not reach
        // the garage behind it.
        Kit.Backdrop(root.transform, new Color(0.03f, 0.06f, 0.12f, 0.6f), swallows: true);
        var panel = Kit.Panel(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, size);
        // Scales only the panel, its root target, so the dimmed backdrop keeps covering the whole
        // screen. It opens from 0.85 to full size, 408 to 480 wide, and closes towards 0.9 in a
        // shorter time.
        root.Add<Tavolin.Widget.UITween>(t =>
        {
            t.tweenType = Tavolin.Widget.UITween.UITweenType.uiScale;
            t.showStartScale = new Vector3(0.85f);
            t.showTargetScale = Vector3.One;
            t.hideScale = new Vector3(0.9f);
            t.showTime = 0.2f;
            t.hideTime = 0.12f;
            t.rootTarget = panel;
        });
        Kit.PanelSounds(root);
        root.Add<Widget>();
        Kit.Title(panel.transform, "Choose a mode", 28, new Vector2(0.5f, 1), new Vector2(0, -40), size.X - 100);
        // A copy of this template closes itself through a component of its own, as a lambda would not follow it.
        var closer = root.Add<WidgetButton>();
        Kit.IconButton(
            panel.transform,
            "Close",
            "close",
            new Vector2(1, 1),
            new Vector2(-32, -32),
            closer.OnPopClick,
            size: 40
        );
        var modes = root.Add<ModeSelect>(m => m.initWithLastMode = true);
        // Both cards receive this one label, so it has room for a single mode's state at a time.
        var describe = Kit.Label(
            panel.transform,
            "ModeState",
            "",
            16,
            new Vector2(0.5f),
            new Vector2(0, -66),
            new Vector2(420, 24),
            FontWeight.Bold,
            color: Palette.TextDim
        );
        var unlock = UnlockRow(panel.transform);
        var career = Card<ModeSelect_Career>(panel.transform, "Career", "flag", -106, describe);
        // Only free ride is given an unlock row and a price, payable in coins or by an ad; career
        // gets neither. At -106 and 106 the rings, 196 wide, leave 16 between them.
        var free = Card<ModeSelect_FreeRide>(panel.transform, "Free ride", "road", 106, describe);
        (free.unLockType, free.unLockItemPrice) = (
            unlock,
            new UnLockItemData { money = ModePrices.FreeRide, unlockType = UnlockTypeDataKeys.CoinAndWatchAd }
        );
        modes.modeList = [career, free];
        // Shares its place, 44 above the bottom edge, with the unlock row. Its scene object is
        // stored so that it can be switched off while the row is shown.
        modes.playButton = Kit.Button(
            panel.transform,
            "PlayMode",
            "PLAY",
            new Vector2(0.5f, 0),
            new Vector2(0, 44),
            new Vector2(220, 56),
            modes.OnPlayCurrentSeelctMode,
            Kit.Look.Main,
            "play"
        ).sceneObject;
        root.Add<ModeUnlockStateItems>(u => u.modeList = [career, free]);
        LastPlayed(panel.transform, root, career, free);
    }

    /// <summary>
    /// The type argument picks the component that stands for the mode, so both cards share one look
    /// while each keeps its own class.
    /// </summary>
    static T Card<T>(Transform panel, string mode, string icon, float x, Text describe)
        where T : ModeSelectBaseButton, new()
    {
        // Made before the card so that it lies behind it. It is 16 larger each way, 196 by 138
        // against 180 by 122, so once switched on it shows as a border of 8 units.
        var ring = Kit.Element(panel, mode + "Chosen", new Vector2(0.5f), new Vector2(x, 28), new Vector2(196, 138));
        Kit.Picture(ring, KitArt.Sprite(KitArt.Round), Palette.Amber, sliced: true);
        ring.SetActive(false);
        // Takes no action yet, as its handler belongs to the component added below, which needs
        // the card's object first; the click is bound at the end.
        var card = Kit.Choice(
            panel,
            mode,
            mode,
            icon,
            new Vector2(0.5f),
            new Vector2(x, 28),
            new Vector2(180, 122),
            null
        );
        var lockIcon = Kit.Icon(card.transform, "lock", new Vector2(1, 1), new Vector2(-22, -22), 26, Palette.Amber);
        lockIcon.sceneObject.SetActive(false);
        // The ring and the lock go in as lists of objects to switch, and both start switched off.
        // With the mode's name in place of {0}, the texts read "Free ride: ready to drive" and
        // "Unlock Free ride now?".
        var button = card.sceneObject.Add<T>(b =>
        {
            b.modeName = mode;
            b.selectFlags = [ring];
            b.lockStateItems = [lockIcon.sceneObject];
            b.unlockStateDescribleText = describe;
            b.hasUnLockDescribleFormat = "{0}: ready to drive";
            b.lockDescribleFormat = "Unlock {0} now?";
        });
        card.onClick.Bind(button.OnClick);
        return button;
    }

    /// <summary>Where PLAY stands: coins or an ad, for a locked mode.</summary>
    static UnlockTypePanel UnlockRow(Transform panel)
    {
        // ModeSelect owns the tween name, so it can pop this row in and out by that name without
        // holding a reference to it.
        var row = MenuKit.Pop(
            panel,
            ModeSelect.UnlockPanelTween,
            new Vector2(0.5f, 0),
            new Vector2(0, 44),
            new Vector2(400, 56)
        );
        var unlock = row.Add<UnlockTypePanel>();
        // At -100 and 100 the two buttons, each 184 wide, leave 16 between them and span 384 of
        // the row's 400.
        var buy = Kit.Button(
            row.transform,
            "BuyFreeRide",
            "0",
            new Vector2(0.5f),
            new Vector2(-100, 0),
            new Vector2(184, 54),
            unlock.UnLockByCashBuy,
            Kit.Look.Main,
            "coin"
        );
        var watch = Kit.Button(
            row.transform,
            "WatchAdFreeRide",
            "Watch ad",
            new Vector2(0.5f),
            new Vector2(100, 0),
            new Vector2(184, 54),
            unlock.UnLockByWatchAd,
            Kit.Look.Success,
            "ad"
        );
        (unlock.unlockTypesRoot, unlock.coinUnlockRoot, unlock.coinPriceText, unlock.watchUnlockRoot) = (
            row,
            buy.sceneObject,
            buy.Caption(),
            watch.sceneObject
        );
        return unlock;
    }

    /// <summary>A tag on the card of the mode played last, which follows the mode state.</summary>
    static void LastPlayed(Transform panel, SceneObject root, ModeSelectBaseButton career, ModeSelectBaseButton free)
    {
        // Takes the x of a card. At y 94 and 20 high, the tag spans 84 to 104 and so straddles the
        // card's top edge at 28 + 61 = 89. It must be made after the cards to lie over them.
        SceneObject Tag(float x)
        {
            var tag = Kit.Element(panel, "LastPlayed", new Vector2(0.5f), new Vector2(x, 94), new Vector2(96, 20));
            Kit.Picture(tag, KitArt.Sprite(KitArt.Pill), Palette.Teal, sliced: true);
            Kit.Label(
                tag.transform,
                "Label",
                "CURRENT",
                11,
                new Vector2(0.5f),
                Vector2.Zero,
                new Vector2(92, 18),
                FontWeight.Heavy
            );
            return tag;
        }
        var careerTag = Tag(-106);
        var freeTag = Tag(106);
        // Pairs each mode with its own tag. Both tags are left on here, and which of them shows is
        // up to this component.
        root.Add<ModeSelectUISetter>(s =>
            s.modeItems = [
                new() { modeType = career, items = [careerTag] },
                new() { modeType = free, items = [freeTag] },
            ]
        );
    }
}
