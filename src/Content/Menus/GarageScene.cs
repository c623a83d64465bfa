/*
 * Assembles the garage scene around one Garage component. Build makes the turntable and that
 * component first, then the canvas, and passes the component to the helpers, which build their
 * part of the screen, store its texts and objects in the garage's fields and bind buttons to its
 * methods. The order of calls is also the drawing order: the drag pad lies at the bottom, the lock
 * band over the tabs and PLAY, and the daily bonus on top.
 */
namespace Kerbside.Content;

/// <summary>
/// The garage: the chosen bus on a turntable under a warm sun, its bars, the paint, wheel and upgrade tabs, the
/// lock band with its unlock options, the coins, the fuel gauge, the daily bonus and PLAY with its mode panel.
/// </summary>
public static class GarageScene
{
    public const string Name = "Garage";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        MenuTemplates.Ensure();
        var busSpace = ShowroomSetting.Build(scene);
        // The bus space is set in the initializer, and the component comes before the canvas
        // because nearly all the controls below bind to its methods or fill its fields.
        var garage = new SceneObject("Garage").Add<Garage>(g => g.busSpace = busSpace);
        var canvas = Kit.Canvas("GarageCanvas");
        // The widgets of the garage, such as the mode panel, open on its canvas.
        canvas.tag = Tags.Parent;
        new SceneObject("Widgets").Add<Tavolin.Widget.WidgetManager>();
        // Invisible but still catches the pointer, so dragging on empty screen reaches the drag
        // pad. As it is the first child, the controls added later lie above it and get their own
        // taps.
        Kit.Backdrop(canvas.transform, Color.Clear, swallows: true).sceneObject.Add<GarageDragPad>();
        // Back closes the mode panel first, and leaves for the cover when nothing is open.
        MenuKit
            .TopBar(canvas.transform, "GARAGE", null, backed: true)
            .sceneObject.Add<MainBackButton>(b => b.backSceneName = "Cover");
        var (offer, offerPanel) = MenuKit.Offer(
            canvas.transform,
            "UnlockAllBuses",
            "All eight buses",
            "every bus, at once",
            25000,
            new Vector2(0.5f, 1),
            new Vector2(0, -36)
        );
        garage.unlockAllCars = offer.Add<UnlockAllItems_Cars>(o =>
            (o.unlockTypePanel, o.analyticsKeyWord) = (offerPanel, "All buses")
        );
        garage.coinsText = MenuKit.Coins(canvas.transform, toShop: true);
        FuelGauge(canvas.transform);
        Info(canvas.transform, garage);
        // The arrows mirror each other at x -235 and 235. The garage receives their scene objects
        // rather than the buttons, so it can only switch them as a whole.
        garage.leftButton = Kit.IconButton(
            canvas.transform,
            "Previous",
            "left",
            new Vector2(0.5f, 0),
            new Vector2(-235, 200),
            garage.OnLeft,
            size: 52
        ).sceneObject;
        garage.rightButton = Kit.IconButton(
            canvas.transform,
            "Next",
            "right",
            new Vector2(0.5f, 0),
            new Vector2(235, 200),
            garage.OnRight,
            size: 52
        ).sceneObject;
        GarageTabs.Build(canvas.transform, garage);
        var play = Kit.Button(
            canvas.transform,
            "Play",
            "PLAY",
            new Vector2(1, 0),
            new Vector2(-104, 48),
            new Vector2(176, 62),
            garage.Play,
            Kit.Look.Main,
            "play"
        );
        // From here on the detector also switches PLAY's active state, so other code that hides or
        // shows this object has to reckon with it.
        GaragePlayConflict.Add(canvas, play.sceneObject);
        // Must come after the tabs and PLAY: as a later sibling it is drawn over them and takes
        // their taps. Built earlier, it would leave them usable on a locked bus.
        LockBand(canvas.transform, garage);
        ScreenshotKit.AddButtons(canvas.transform, new Vector2(1, 1), new Vector2(-44, -140));
        // Built last so that the popup covers the whole screen, lock band included.
        garage.daily = DailyBonusWindow.Build(canvas.transform);
    }

    static void FuelGauge(Transform canvas)
    {
        // Laid out for a width of 150: the icon takes x 10 to 34, the track 42 to 98 and the
        // percentage 102 to 142. Widening one part means moving the others.
        var pill = Kit.Element(canvas, "Fuel", new Vector2(1, 1), new Vector2(-92, -84), new Vector2(150, 38));
        Kit.Picture(Kit.Fill(pill.transform, "Face"), KitArt.Sprite(KitArt.Pill), Palette.Navy, sliced: true);
        Kit.Icon(pill.transform, "fuel", new Vector2(0, 0.5f), new Vector2(22, 0), 24, Palette.Teal);
        var track = Kit.Element(pill.transform, "Track", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(56, 10));
        Kit.Picture(Kit.Fill(track.transform, "Back"), KitArt.Sprite(KitArt.Pill), Palette.NavyDeep, sliced: true);
        // The level is shown by the image's fill amount, from 0 to 1, not by resizing it, so the
        // bar keeps its place in the track at any value.
        var fill = Kit.Picture(Kit.Fill(track.transform, "Level"), null, Palette.Teal);
        (fill.type, fill.fillMethod) = (ImageType.Filled, FillMethod.Horizontal);
        var percent = Kit.Label(
            pill.transform,
            "Percent",
            "100%",
            14,
            new Vector2(1, 0.5f),
            new Vector2(-8, 0),
            new Vector2(40, 30),
            FontWeight.Bold,
            TextAnchor.MiddleRight,
            pivot: new Vector2(1, 0.5f)
        );
        // Takes over the bar and the text; the "100%" given above is only what the label holds
        // until this component writes to it.
        pill.Add<OiShowlPanel>(p => (p.pesentImage, p.pesentText) = (fill, percent));
    }

    static void Info(Transform canvas, Garage garage)
    {
        var panel = Kit.Panel(canvas, "BusInfo", new Vector2(0, 1), new Vector2(126, -150), new Vector2(216, 132));
        var name = Kit.Label(
            panel.transform,
            "BusName",
            "",
            20,
            new Vector2(0, 1),
            new Vector2(14, -22),
            new Vector2(190, 28),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        var level = Kit.Label(
            panel.transform,
            "BusLevel",
            "",
            14,
            new Vector2(1, 1),
            new Vector2(-14, -22),
            new Vector2(80, 24),
            FontWeight.Bold,
            TextAnchor.MiddleRight,
            Palette.Amber,
            new Vector2(1, 0.5f)
        );
        (garage.speedLevel, garage.speedMaxLevel) = MenuKit.Bar(
            panel.transform,
            "Speed",
            "Speed",
            new Vector2(10, -52)
        );
        (garage.handlLevel, garage.handlMaxLevel) = MenuKit.Bar(
            panel.transform,
            "Handling",
            "Handling",
            new Vector2(10, -92)
        );
        // Sits on the garage's own object rather than on the panel, and is given the two labels,
        // which start out empty.
        garage.sceneObject.Add<GarageCaption>(c => (c.busName, c.busLevel) = (name, level));
    }

    /// <summary>Over the tabs and PLAY while the shown bus is locked: its price and the ways to unlock it.</summary>
    static void LockBand(Transform canvas, Garage garage)
    {
        // Centred at y 83 and 154 high, the band covers y 6 to 160 from the bottom. That hides the
        // tabs (110 to 150), their banners (18 to 94) and PLAY (17 to 79), yet leaves the arrows
        // (174 to 226) free, so the player can still move on from a locked bus.
        var band = MenuKit.Pop(canvas, "CarLock", new Vector2(0.5f, 0), new Vector2(0, 83), new Vector2(780, 154));
        // As wide as the screen, so that on a wide one no tab or PLAY peeks out beside it.
        var holder = band.transform.parent!.sceneObject.Get<UiRect>()!;
        (holder.AnchorMin, holder.AnchorMax, holder.SizeDelta) = (
            Vector2.Zero,
            new Vector2(1, 0),
            new Vector2(-20, 154)
        );
        var face = Kit.Panel(band.transform, "LockPanel", new Vector2(0.5f), Vector2.Zero, new Vector2(780, 154));
        // The panel is made 780 wide, so it has to be stretched to follow the widened holder. That
        // is the canvas width less 20: 1260 on a canvas of 1280. Without this the tabs would show
        // on either side of the face.
        face.Get<UiRect>()!.Fill();
        Kit.Icon(face.transform, "lock", new Vector2(0, 0.5f), new Vector2(52, 10), 48, Palette.Amber);
        Kit.Label(
            face.transform,
            "LockTitle",
            "Locked",
            24,
            new Vector2(0, 0.5f),
            new Vector2(92, 22),
            new Vector2(260, 32),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        Kit.Label(
            face.transform,
            "LockHint",
            "Unlock this bus to drive, paint and upgrade it.",
            15,
            new Vector2(0, 0.5f),
            new Vector2(92, -10),
            new Vector2(300, 40),
            color: Palette.TextDim,
            align: TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        // Added before the buttons because they bind its unlock methods.
        var panel = face.Add<UnlockTypePanel>();
        // Room for two buttons of 170: the coin button spans x 5 to 175 and the ad button 185 to
        // 355, each held by its own edge, so hiding one does not move the other.
        var options = Kit.Element(
            face.transform,
            "Options",
            new Vector2(1, 0.5f),
            new Vector2(-190, 0),
            new Vector2(360, 70)
        );
        panel.unlockTypesRoot = options;
        var buy = Kit.Button(
            options.transform,
            "BuyBus",
            "0",
            new Vector2(0, 0.5f),
            new Vector2(90, 0),
            new Vector2(170, 58),
            panel.UnLockByCashBuy,
            Kit.Look.Main,
            "coin"
        );
        panel.coinUnlockRoot = buy.sceneObject;
        // The button's caption doubles as the price text; its "0" stands only until the panel
        // writes the price of the shown bus.
        panel.coinPriceText = buy.Caption();
        panel.watchUnlockRoot = Kit.Button(
            options.transform,
            "WatchAd",
            "Watch ad",
            new Vector2(1, 0.5f),
            new Vector2(-90, 0),
            new Vector2(170, 58),
            panel.UnLockByWatchAd,
            Kit.Look.Success,
            "ad"
        ).sceneObject;
        // No bus is unlocked as a gift, so the gift option has no button here.
        garage.unlockPanel = panel;
    }
}
