/*
 * Builds the map selection in code and wires its controls to the components that run it. Build
 * creates the SceneSelect component before the controls, because the back and NEXT buttons bind
 * its handlers, then gives it the description label returned by Preview and the list maker.
 * Preview hands the large picture and its labels to a MapViewInfo. MapButton makes a single row,
 * which the LevelListMaker receives as its template. No state is kept here, so the running screen
 * depends on the references and object names set up during Build.
 */
namespace Kerbside.Content;

/// <summary>
/// The map selection: the four districts in a column, a large preview of the chosen one with its description, the
/// ways to unlock a locked map, and NEXT on to the garage.
/// </summary>
public static class SceneSelectScene
{
    public const string Name = "SceneSelect";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        MenuTemplates.Ensure();
        var canvas = Kit.Canvas("SceneSelectCanvas");
        canvas.tag = Tags.Parent;
        Kit.Backdrop(canvas.transform, Palette.NavyDeep);
        // At 35 per cent opacity the navy shows through the town, so it has to come after the
        // backdrop and before the controls.
        Kit.Picture(
            Kit.Element(canvas.transform, "Town", new Vector2(0.5f), Vector2.Zero, FrameArt.TownSize),
            KitArt.Sprite(FrameArt.Town),
            new Color(1, 1, 1, 0.35f)
        );
        var select = new SceneObject("SceneSelect").Add<SceneSelect>();
        MenuKit.TopBar(canvas.transform, "MAPS", select.OnBack);
        var coins = MenuKit.Coins(canvas.transform, toShop: true);
        coins.sceneObject.Add<Coins>(c => c.text = coins);
        select.info = Preview(canvas.transform);
        var list = Kit.Element(canvas.transform, "Maps", new Vector2(0.5f), new Vector2(236, 6), new Vector2(250, 300));
        var template = MapButton(list.transform);
        // One column of four rows, each 74 below the last. The offset of 111 is half the three
        // steps between first and last (3 * 74 / 2), which centres them at 111, 37, -37 and -111.
        // Rows are 64 high, so 10 stays free between them; a new step or row count needs a new
        // offset.
        select.sceneCreator = list.Add<LevelListMaker>(m =>
        {
            (m.copyLevel, m.tileX, m.tileY) = (template, 1, 4);
            (m.tileXDistance, m.tileYDistance, m.pageDistance) = (0, -74, 400);
            m.positionOffset = new Vector2(0, 111);
        });
        Kit.Button(
            canvas.transform,
            "Next",
            "NEXT",
            new Vector2(1, 0),
            new Vector2(-104, 44),
            new Vector2(176, 58),
            select.OnNext,
            Kit.Look.Main,
            "play"
        );
    }

    /// <summary>The chosen map large, its name, its description and where its unlock buttons stand.</summary>
    static Text Preview(Transform canvas)
    {
        var panel = Kit.Panel(canvas, "Preview", new Vector2(0.5f), new Vector2(-136, 0), new Vector2(420, 330));
        var frame = Kit.Element(
            panel.transform,
            "Frame",
            new Vector2(0.5f, 1),
            new Vector2(0, -114),
            new Vector2(392, 214)
        );
        var picture = Kit.Picture(frame, null, Color.White);
        // Without a kept aspect, a map's image stretches to fill the whole 392 by 214 frame.
        picture.preserveAspect = false;
        var lockIcon = Kit.Icon(frame.transform, "lock", new Vector2(0.5f), new Vector2(0, 0), 64, Palette.Amber);
        Kit.Picture(
            Kit.Element(frame.transform, "NameBand", new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(392, 44)),
            null,
            new Color(0.08f, 0.14f, 0.24f, 0.72f)
        );
        var name = Kit.Label(
            frame.transform,
            "MapName",
            "",
            26,
            new Vector2(0, 0),
            new Vector2(14, 22),
            new Vector2(300, 34),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        var view = new SceneObject("MapView", panel.transform).Add<MapViewInfo>(v =>
            (v.name, v.view, v.lockImage) = (name, picture, lockIcon)
        );
        var info = Kit.Label(
            panel.transform,
            "Info",
            "",
            16,
            new Vector2(0.5f, 0),
            new Vector2(0, 96),
            new Vector2(392, 24),
            color: Palette.TextDim
        );
        // The hint hangs under LockMapButton, so it shows and hides with that object. No reference
        // to either is kept here, so other code has to reach them through the hierarchy; keep the
        // name.
        Kit.Label(
            MenuKit
                .Pop(panel.transform, "LockMapButton", new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(392, 22))
                .transform,
            "LockHint",
            "Unlock this map to drive its ten levels.",
            14,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(392, 22),
            FontWeight.Bold,
            color: Palette.Amber
        );
        // MapViewInfo was added before this label existed, so its two hint fields are filled in
        // afterwards: the text here and the label's whole object below.
        view.openHintText = Kit.Label(
            panel.transform,
            "OpenHint",
            MapViewInfo.ReadyHint,
            15,
            new Vector2(0.5f, 0),
            new Vector2(0, 32),
            new Vector2(380, 24),
            FontWeight.Bold,
            color: Palette.Teal
        );
        view.openHint = view.openHintText.sceneObject;
        // Two empty markers that no field here refers to, so their names matter to whatever looks
        // them up. At 98 either side of the middle, two unlock buttons 180 wide would span 8 to
        // 188 each way, 16 apart. The open hint stands at nearly the same height and would overlap
        // them.
        Kit.Element(panel.transform, "BuyPosition1", new Vector2(0.5f, 0), new Vector2(-98, 30), new Vector2(10));
        Kit.Element(panel.transform, "BuyPosition2", new Vector2(0.5f, 0), new Vector2(98, 30), new Vector2(10));
        return info;
    }

    /// <summary>One map in the list: its postcard, name and price, and the two unlock buttons it brings along.</summary>
    static SceneObject MapButton(Transform list)
    {
        // Each part handed to SceneButton lies below this root, so a copy of the whole tree holds
        // a counterpart for each reference.
        var root = Kit.Element(list, "Map", new Vector2(0.5f), Vector2.Zero, new Vector2(250, 64));
        // Comes before the face because it is larger, 262 by 76 against 250 by 64: a rim of 6
        // shows all round, whereas drawn later it would cover the face.
        var outline = Kit.Picture(
            Kit.Element(root.transform, "Outline", new Vector2(0.5f), Vector2.Zero, new Vector2(262, 76)),
            KitArt.Sprite(KitArt.Round),
            Palette.Amber,
            sliced: true
        );
        var face = Kit.Picture(
            Kit.Fill(root.transform, "Face"),
            KitArt.Sprite(KitArt.Round),
            Palette.Navy,
            sliced: true,
            raycast: true
        );
        var thumb = Kit.Picture(
            Kit.Element(root.transform, "View", new Vector2(0, 0.5f), new Vector2(48, 0), new Vector2(84, 48)),
            null,
            Color.White
        );
        var lockIcon = Kit.Icon(root.transform, "lock", new Vector2(0, 0.5f), new Vector2(48, 0), 28, Palette.Amber);
        var title = Kit.LeftLabel(
            root.transform,
            "Name",
            "",
            17,
            new Vector2(100, 10),
            new Vector2(140, 24),
            FontWeight.Heavy
        );
        Kit.LeftLabel(
            root.transform,
            "Levels",
            "Ten levels",
            13,
            new Vector2(100, -12),
            new Vector2(140, 20),
            FontWeight.Bold,
            Palette.TextDim
        );
        var button = root.Add<SceneButton>(b =>
            (b.sceneName, b.view, b.lockImage, b.outLine) = (title, thumb, lockIcon, outline)
        );
        root.Add<Button>(b =>
            {
                b.targetGraphic = face;
                // The tints multiply the face's navy: white under the pointer leaves it unchanged,
                // so the resting state is set slightly darker to make hovering visible.
                b.colors.normalColor = new Color(0.92f, 0.92f, 0.92f);
                b.colors.highlightedColor = Color.White;
                b.colors.pressedColor = new Color(0.74f, 0.74f, 0.74f);
            })
            .onClick.Bind(button.OnClick);
        // The unlock buttons bind SceneButton's handlers and SceneButton refers back to the
        // buttons, so the component is made first and its three button fields are filled once both
        // exist. The caption "0" is a starting text; its label goes to SceneButton as needCoin.
        var buy = Kit.Button(
            root.transform,
            "BuyMap",
            "0",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(180, 52),
            button.OnBuy,
            Kit.Look.Main,
            "coin"
        );
        var watch = Kit.Button(
            root.transform,
            "WatchAdMap",
            "Watch ad",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(180, 52),
            button.OnWatchAd,
            Kit.Look.Success,
            "ad"
        );
        (button.buyButton, button.buyButton2, button.needCoin) = (buy.sceneObject, watch.sceneObject, buy.Caption());
        root.Add<UnlockAnimate>(a => a.list = [buy.transform, watch.transform]);
        return root;
    }
}
