/*
 * Builds the career's level list in code and wires it to a single LevelSelect component. Build
 * registers the shared resources, makes the canvas and the component, then adds the controls: each
 * one either calls a LevelSelect method when pressed or is stored in one of its fields to be
 * changed later. Stars and FreeRide fill further fields of that same component, while Icon returns
 * the one level tile that the list maker takes as its model. The component therefore has to exist
 * before any control is made.
 */
namespace Kerbside.Content;

/// <summary>The career's level list: pages of level icons with their lock and stars, the star count towards free ride.</summary>
public static class LevelSelectScene
{
    public const string Name = "LevelSelect";

    /// <summary>
    /// An icon is 104 wide and high, so these steps leave gaps of 24 across and 20 down. A page of
    /// five columns is 4 * 128 + 104 = 616 wide and fits the 700 panel. With pages 760 apart, the
    /// next page's first icon starts at 760 - 308 = 452 from the centre, well past the panel's edge
    /// at 350, so a resting page shows no part of its neighbour.
    /// </summary>
    const float Column = 128;
    const float Row = 124;
    const float Page = 760;

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        // Registers the "left" and "right" icons, among others, so it has to run before the page
        // arrows below ask for them by name.
        MenuTemplates.Ensure();
        var canvas = Kit.Canvas("LevelSelectCanvas");
        Kit.Backdrop(canvas.transform, Palette.NavyDeep);
        // Added after the backdrop and at 35% opacity, so the navy shows through the town and
        // keeps it dim behind the list.
        Kit.Picture(
            Kit.Element(canvas.transform, "Town", new Vector2(0.5f), Vector2.Zero, FrameArt.TownSize),
            KitArt.Sprite(FrameArt.Town),
            new Color(1, 1, 1, 0.35f)
        );
        // Lives on a scene object of its own, not under the canvas, and comes first because the
        // buttons below take its methods as their handlers.
        var select = new SceneObject("LevelSelect").Add<LevelSelect>(s => s.glideToPage = true);
        MenuKit.TopBar(canvas.transform, "CAREER", select.Back);
        Stars(canvas.transform, select);
        // The chosen map's name, which leads to the map selection.
        select.mapName = Kit.Button(
                canvas.transform,
                "Maps",
                "OLD TOWN",
                new Vector2(0.5f, 1),
                new Vector2(0, -36),
                new Vector2(230, 44),
                select.OnMaps,
                Kit.Look.Plain,
                "grid"
            )
            .Caption();
        var view = Kit.Panel(canvas.transform, "Levels", new Vector2(0.5f), new Vector2(0, -12), new Vector2(700, 300));
        var clip = Kit.Fill(view.transform, "Clip", 6);
        // The mask cuts off what reaches outside the clip area, which hides the other pages while
        // Pages slides beneath it.
        clip.Add<RectMask>();
        var pages = Kit.Element(clip.transform, "Pages", new Vector2(0.5f), Vector2.Zero, new Vector2(Page, 300));
        // This is the moving part: the panel and the clip stay in place, and the tiles are
        // children of Pages, so shifting this one rectangle shifts all the pages together.
        select.mapPanel = pages.Get<UiRect>();
        var icon = Icon(pages.transform);
        // Five by two tiles make ten levels to a page, the number the unlock offer below names.
        // The row step is negative because y grows upwards here. From the offset (-256, 62) the
        // columns fall at -256, -128, 0, 128 and 256 and the rows at 62 and -62, which centres the
        // grid; a change to the tile counts needs a new offset.
        select.maker = pages.Add<LevelListMaker>(m =>
        {
            (m.copyLevel, m.tileX, m.tileY) = (icon, 5, 2);
            (m.tileXDistance, m.tileYDistance, m.pageDistance) = (Column, -Row, Page);
            m.positionOffset = new Vector2(-2 * Column, Row / 2);
        });
        // The y of -12 is the Levels panel's own offset, so both arrows stand at its mid-height.
        // The field keeps the scene object, so the whole arrow can be switched off, not just its
        // click.
        select.previousPage = Kit.IconButton(
            canvas.transform,
            "PreviousPage",
            "left",
            new Vector2(0, 0.5f),
            new Vector2(26, -12),
            select.PreviousPage,
            size: 44
        ).sceneObject;
        select.nextPage = Kit.IconButton(
            canvas.transform,
            "NextPage",
            "right",
            new Vector2(1, 0.5f),
            new Vector2(-26, -12),
            select.NextPage,
            size: 44
        ).sceneObject;
        // The offer is 300 wide, so a centre 162 from the right edge leaves a margin of 12.
        var (offer, offerPanel) = MenuKit.Offer(
            canvas.transform,
            "UnlockAllLevels",
            "All ten levels",
            "of this map, at once",
            3000,
            new Vector2(1, 0),
            new Vector2(-162, 32)
        );
        // Sits on the offer's own object and is handed the panel that holds the price of 3000, so
        // the rule for the whole list and its payment stay together.
        select.unlockAllLevels = offer.Add<UnlockAllItems_Levels>(o =>
            (o.unlockTypePanel, o.analyticsKeyWord) = (offerPanel, "All levels")
        );
        // The first text is worded for an open free ride and the second for a locked one; keep
        // that order when rewording them.
        select.tipTexts =
        [
            "Free ride is open: the whole town is yours.",
            "Unlock free ride in the garage: PLAY, then Free ride.",
        ];
        FreeRide(canvas.transform, select);
        LevelSelectPanels.Build(canvas.transform, select);
    }

    /// <summary>The free-ride entry at the foot of the list, with its lock, its new-mode dot and its tip.</summary>
    static void FreeRide(Transform canvas, LevelSelect select)
    {
        var button = Kit.Button(
            canvas,
            "FreeRide",
            "Free ride",
            new Vector2(0, 0),
            new Vector2(112, 32),
            new Vector2(190, 50),
            select.OnFreeRide,
            Kit.Look.Plain,
            "road"
        );
        select.LockFreemodeImage = Kit.Icon(
            button.transform,
            "lock",
            new Vector2(1, 1),
            new Vector2(-14, -12),
            22,
            Palette.Amber
        ).sceneObject;
        select.redIcon = Kit.Picture(
            Kit.Element(button.transform, "NewDot", new Vector2(1, 1), new Vector2(-4, -2), new Vector2(18)),
            KitArt.Sprite(KitArt.Round),
            Palette.Coral,
            sliced: true
        );
        // Scales the dot between 0.7 and 1.15 over 0.6 seconds, so its 18 units run from 12.6 to
        // 20.7. It is added to the dot's own object, so it goes when the dot is switched off.
        select.iconUiTween = select.redIcon.sceneObject.Add<UITween>(t =>
        {
            t.tweenName = "iconButton";
            t.tweenType = UITween.UITweenType.uiScale;
            t.showStartScale = new Vector3(0.7f);
            t.showTargetScale = new Vector3(1.15f);
            t.showTime = 0.6f;
        });
        // The tip stands on a panel of its own, as the cover's picture behind it is busy.
        Kit.Panel(canvas, "TipBack", new Vector2(0, 0), new Vector2(344, 32), new Vector2(268, 46), Palette.Navy);
        // The pivot is at the left, so the text starts at 218 and ends at 478. Its back is centred
        // on 344 and spans 210 to 478, which leaves 8 units before the first letter.
        select.tipText = Kit.Label(
            canvas,
            "Tip",
            "",
            13,
            new Vector2(0, 0),
            new Vector2(218, 32),
            new Vector2(260, 40),
            FontWeight.Bold,
            TextAnchor.MiddleLeft,
            Palette.TextDim,
            new Vector2(0, 0.5f)
        );
    }

    static void Stars(Transform canvas, LevelSelect select)
    {
        var pill = Kit.Element(canvas, "Stars", new Vector2(1, 1), new Vector2(-100, -36), new Vector2(170, 42));
        Kit.Picture(Kit.Fill(pill.transform, "Face"), KitArt.Sprite(KitArt.Pill), Palette.Navy, sliced: true);
        Kit.Icon(pill.transform, "star", new Vector2(0, 0.5f), new Vector2(22, 0), 26, Palette.Amber);
        // Right-aligned in a box that ends at 82, while the target starts at 84 with its own
        // slash. The two labels so read as one figure, such as "7/20", however many digits the
        // first has.
        select.mapStarsNow = Kit.Label(
            pill.transform,
            "Now",
            "0",
            19,
            new Vector2(0, 0.5f),
            new Vector2(42, 2),
            new Vector2(40, 30),
            FontWeight.Heavy,
            TextAnchor.MiddleRight,
            pivot: new Vector2(0, 0.5f)
        );
        select.mapStarsTotal = Kit.LeftLabel(
            pill.transform,
            "Target",
            "/0",
            15,
            new Vector2(84, 2),
            new Vector2(50, 30),
            FontWeight.Bold,
            Palette.TextDim
        );
        var track = Kit.Element(pill.transform, "Track", new Vector2(0.5f, 0), new Vector2(10, 7), new Vector2(110, 5));
        Kit.Picture(Kit.Fill(track.transform, "Back"), null, Palette.NavyDeep);
        // Covers the same area as Back and lies over it. The filled type set next reveals it from
        // one side by its fill amount, so progress never needs a change of size.
        select.mapStarsFill = Kit.Picture(Kit.Fill(track.transform, "Fill"), null, Palette.Amber);
        (select.mapStarsFill.type, select.mapStarsFill.fillMethod) = (ImageType.Filled, FillMethod.Horizontal);
    }

    static SceneObject Icon(Transform pages)
    {
        var root = Kit.Element(pages, "Level", new Vector2(0.5f), Vector2.Zero, new Vector2(104, 104));
        var shadow = Kit.Element(root.transform, "Shadow", new Vector2(0.5f), new Vector2(0, -4), new Vector2(124));
        Kit.Picture(shadow, KitArt.Sprite(KitArt.RoundShadow), Palette.Shadow, sliced: true);
        // The face takes the pointer, and the button on the root above it receives the click.
        var face = Kit.Picture(
            Kit.Fill(root.transform, "Face"),
            KitArt.Sprite(KitArt.Round),
            Palette.NavyLight,
            sliced: true,
            raycast: true
        );
        var number = Kit.Label(
            root.transform,
            "Number",
            "1",
            36,
            new Vector2(0.5f),
            new Vector2(0, 10),
            new Vector2(96, 46),
            FontWeight.Heavy
        );
        var locked = Kit.Icon(root.transform, "lock", new Vector2(0.5f), new Vector2(0, -26), 28, Palette.TextDim);
        var stars = new Image[3];
        // The stars stand at x -26, 0 and 26. The middle one nearly covers the lock at (0, -26),
        // so a tile should show either its lock or its stars.
        for (var i = 0; i < 3; i++)
            stars[i] = Kit.Icon(
                root.transform,
                "star",
                new Vector2(0.5f),
                new Vector2(-26 + i * 26, -28),
                22,
                Palette.Amber
            );
        var icon = root.Add<LevelIcon>(l => (l.levelText, l.lockimage, l.stars) = (number, locked, stars));
        // The click is bound to a method of the LevelIcon on the same root, not to a lambda, so
        // that a copied tile can answer with its own component.
        root.Add<Button>(b =>
            {
                b.targetGraphic = face;
                // These colours multiply the face's colour and can only darken it. Resting at 0.92
                // leaves room for the highlight at full white to look brighter.
                b.colors.normalColor = new Color(0.92f, 0.92f, 0.92f);
                b.colors.highlightedColor = Color.White;
                b.colors.pressedColor = new Color(0.74f, 0.74f, 0.74f);
            })
            .onClick.Bind(icon.OnClick);
        return root;
    }
}
