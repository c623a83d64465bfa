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
        var busSpace = Showroom();
        var garage = new SceneObject("Garage").Add<Garage>(g => g.busSpace = busSpace);
        var canvas = Kit.Canvas("GarageCanvas");
        // The widgets of the garage, such as the mode panel, open on its canvas.
        canvas.tag = "Parent";
        new SceneObject("Widgets").Add<Tavolin.Widget.WidgetManager>();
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
        garage.coinsText = MenuKit.Coins(canvas.transform);
        FuelGauge(canvas.transform);
        Info(canvas.transform, garage);
        garage.leftButton = Kit.IconButton(
            canvas.transform,
            "Previous",
            "left",
            new Vector2(0.5f),
            new Vector2(-150, -40),
            garage.OnLeft,
            size: 52
        ).sceneObject;
        garage.rightButton = Kit.IconButton(
            canvas.transform,
            "Next",
            "right",
            new Vector2(0.5f),
            new Vector2(150, -40),
            garage.OnRight,
            size: 52
        ).sceneObject;
        GarageTabs.Build(canvas.transform, garage);
        Kit.Button(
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
        LockBand(canvas.transform, garage);
        ScreenshotKit.AddButtons(canvas.transform, new Vector2(1, 1), new Vector2(-44, -134));
        garage.daily = DailyBonusWindow.Build(canvas.transform);
    }

    /// <summary>The 3D showroom; the returned place holds the bus models.</summary>
    static Transform Showroom()
    {
        // The camera hangs off a pivot over the turntable and orbits it; a drag over the showroom turns and tilts it.
        var pivot = new SceneObject("Showroom Pivot");
        pivot.transform.Position = new Vector3(0, 0.2f, 0);
        pivot.Add<CameraTouchCtrl>(c => c.angle = new Vector3(12.5f, -38, 0));
        var camera = new SceneObject("Showroom Camera", pivot.transform) { tag = Tags.MainCamera };
        camera.Add<Camera>(c => (c.fieldOfView, c.clearFlags, c.farClipPlane) = (38, CameraClear.Sky, 400));
        camera.transform.LocalPosition = new Vector3(0, 0, -26.5f);
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            (l.type, l.shadows, l.intensity) = (LightType.Directional, LightShadows.Soft, 1.2f);
            l.color = Color.Hex("#FFF1DC");
        });
        sun.transform.EulerAngles = new Vector3(46, -40, 0);
        Solid("Floor", Meshes.Plane(120, 120), WorldMaterials.Pavement, new Vector3(0, 0, 6));
        Solid("Lawn", Meshes.Plane(400, 400), WorldMaterials.Grass, new Vector3(0, -0.02f, 40));
        var table = Solid(
            "Turntable",
            Meshes.Cylinder(7.2f, 0.3f, 48),
            new Material(Shader.Lit, "Turntable") { color = Color.Hex("#2A3D5C") },
            new Vector3(0, 0.15f, 0)
        );
        Solid(
            "Ring",
            Meshes.Cylinder(7.6f, 0.16f, 48),
            new Material(Shader.Lit, "Ring") { color = Color.Hex("#FFB627") },
            new Vector3(0, 0.08f, 0)
        );
        var space = new SceneObject("BusSpace", table.transform);
        space.transform.LocalPosition = new Vector3(0, 0.15f, 0);
        return space.transform;
    }

    static SceneObject Solid(string name, Mesh mesh, Material material, Vector3 at)
    {
        var solid = new SceneObject(name);
        solid.transform.Position = at;
        solid.Add<MeshFilter>().sharedMesh = mesh;
        solid.Add<MeshRenderer>(r => r.sharedMaterial = material);
        return solid;
    }

    static void FuelGauge(Transform canvas)
    {
        var pill = Kit.Element(canvas, "Fuel", new Vector2(1, 1), new Vector2(-92, -84), new Vector2(150, 38));
        Kit.Picture(Kit.Fill(pill.transform, "Face"), KitArt.Sprite(KitArt.Pill), Palette.Navy, sliced: true);
        Kit.Icon(pill.transform, "fuel", new Vector2(0, 0.5f), new Vector2(22, 0), 24, Palette.Teal);
        var track = Kit.Element(pill.transform, "Track", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(56, 10));
        Kit.Picture(Kit.Fill(track.transform, "Back"), KitArt.Sprite(KitArt.Pill), Palette.NavyDeep, sliced: true);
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
        garage.sceneObject.Add<GarageCaption>(c => (c.busName, c.busLevel) = (name, level));
    }

    /// <summary>Over the tabs and PLAY while the shown bus is locked: its price and the ways to unlock it.</summary>
    static void LockBand(Transform canvas, Garage garage)
    {
        var band = MenuKit.Pop(canvas, "CarLock", new Vector2(0.5f, 0), new Vector2(0, 83), new Vector2(780, 154));
        // As wide as the screen, so that on a wide one no tab or PLAY peeks out beside it.
        var holder = band.transform.parent!.sceneObject.Get<UiRect>()!;
        (holder.AnchorMin, holder.AnchorMax, holder.SizeDelta) = (Vector2.Zero, new Vector2(1, 0), new Vector2(-20, 154));
        var face = Kit.Panel(band.transform, "LockPanel", new Vector2(0.5f), Vector2.Zero, new Vector2(780, 154));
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
        var panel = face.Add<UnlockTypePanel>();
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
