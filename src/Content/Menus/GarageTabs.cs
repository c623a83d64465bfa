/*
 * Builds the strip at the garage's lower left: four tabs and, below them, one banner for each.
 * Build stores the tabs and the three part lists in the garage's fields, then adds the upgrade
 * banner and the check that lights the ad badges. Paint, wheels and rails share Row, which makes
 * one template button for an ItemListCtrl to copy; the upgrade banner is laid out on its own. Tabs
 * and banners take their widths from the same constants, so their edges line up.
 */
namespace Kerbside.Content;

/// <summary>The garage's paint, wheel and upgrade tabs and the banner each one opens.</summary>
internal static class GarageTabs
{
    public static void Build(Transform canvas, Garage garage)
    {
        garage.paintButton = Tab(canvas, "PaintTab", "Paint", "paint", 0, garage.PaintClick);
        garage.wheelButton = Tab(canvas, "WheelTab", "Wheels", "wheel", 1, garage.WheelClick);
        garage.boardButton = Tab(canvas, "RailTab", "Rails", "Installed", 2, garage.BoardClick);
        garage.upgradeButton = Tab(canvas, "UpgradeTab", "Upgrade", "upgrade", 3, garage.UpgradeClick);
        garage.paints = Row(canvas, "PaintBanner", ItemBuyButton.ItemType.paint);
        garage.wheels = Row(canvas, "WheelBanner", ItemBuyButton.ItemType.wheel);
        garage.borads = Row(canvas, "RailBanner", ItemBuyButton.ItemType.board);
        Upgrade(canvas, garage);
        // Has to follow the tabs, since the badges are made as children of the buttons stored
        // above. The rail tab gets no badge.
        garage.sceneObject.Add<GarageUnlockCheck>(c =>
        {
            c.targetGarage = garage;
            c.paintUnlockAvailable = Badge(garage.paintButton);
            c.tyreUnlockAvailable = Badge(garage.wheelButton);
            c.upgradeAvailable = Badge(garage.upgradeButton);
        });
    }

    const float TabWidth = 112;
    /// <summary>
    /// The step from one tab's centre to the next, which leaves 6 between tabs 112 wide.
    /// </summary>
    const float TabSpace = 118;
    /// <summary>
    /// The width of the four tabs with their gaps: 3 * 118 + 112 = 466. The 3 is the number of
    /// steps between tabs, so a fifth tab would need 4 here.
    /// </summary>
    const float BannerWidth = TabSpace * 3 + TabWidth;

    /// <summary>
    /// The place counts from 0 at the left. Place 0 is centred at 12 + 56 = 68 and spans 12 to 124;
    /// place 3 is centred at 422 and ends at 478, which is also the banner's right edge.
    /// </summary>
    static ThreeStateButton Tab(Transform canvas, string name, string text, string icon, int place, Action click)
    {
        var button = Kit.Button(
            canvas,
            name,
            text,
            new Vector2(0, 0),
            new Vector2(12 + TabWidth / 2 + place * TabSpace, 130),
            new Vector2(TabWidth, 40),
            click,
            Kit.Look.Plain,
            icon
        );
        // A little smaller than a button's usual label, so that "Upgrade" keeps clear of its icon and edge.
        button.Caption().fontSize = 15.5f;
        var mark = Kit.Element(button.transform, "Chosen", new Vector2(0.5f, 0), new Vector2(0, 3), new Vector2(60, 5));
        Kit.Picture(mark, KitArt.Sprite(KitArt.Pill), Palette.Amber, sliced: true);
        return button.sceneObject.Add<ThreeStateButton>(t => t.selectedObj = mark);
    }

    /// <summary>A coral dot with the ad sign on a tab's corner: a rewarded ad could unlock something there.</summary>
    static SceneObject Badge(ThreeStateButton tab)
    {
        // Starts hidden; the GarageUnlockCheck holds it and decides when it shows.
        var badge = Kit.Element(tab.transform, "AdBadge", new Vector2(1, 1), new Vector2(-4, -2), new Vector2(22));
        Kit.Picture(badge, KitArt.Sprite(KitArt.Round), Palette.Coral, sliced: true);
        Kit.Icon(badge.transform, "ad", new Vector2(0.5f), Vector2.Zero, 14, Palette.Text);
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// The name given here is the one the pop is registered under, so it must stay equal to the
    /// name used to open the banner. At y 56 and 76 high it reaches up to 94, clear of the tabs,
    /// which begin at 110.
    /// </summary>
    static SceneObject Banner(Transform canvas, string tweenName)
    {
        var root = MenuKit.Pop(
            canvas,
            tweenName,
            new Vector2(0, 0),
            new Vector2(12 + BannerWidth / 2, 56),
            new Vector2(BannerWidth, 76)
        );
        Kit.Panel(root.transform, "Face", new Vector2(0.5f), Vector2.Zero, new Vector2(BannerWidth, 76));
        return root;
    }

    static ItemListCtrl Row(Transform canvas, string tweenName, ItemBuyButton.ItemType type)
    {
        var banner = Banner(canvas, tweenName);
        // Pivoted on its left edge, so the row stays 8 from the banner's side if its width
        // changes.
        var plane = Kit.Element(
            banner.transform,
            "Row",
            new Vector2(0, 0.5f),
            new Vector2(8, 0),
            new Vector2(320, 70),
            new Vector2(0, 0.5f)
        );
        // Only a pattern for the list, which gets it as copyobj. The list's space of 64 is a
        // part's width of 54 plus 10, so the two should change together.
        var template = PartButton(plane.transform, type);
        return banner.Add<ItemListCtrl>(l =>
        {
            (l.plane, l.copyobj, l.OffSet, l.space) = (plane.Get<UiRect>(), template, 32, 64);
        });
    }

    /// <summary>
    /// The pieces are made from back to front: ring, face, swatch, lock. The ring is a fill with a
    /// margin of -3, so it sticks out behind the face and only its rim is seen.
    /// </summary>
    static SceneObject PartButton(Transform plane, ItemBuyButton.ItemType type)
    {
        var root = Kit.Element(plane, "Part", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(54, 54));
        // An amber ring around the part the bus wears.
        var chosen = Kit.Picture(
            Kit.Fill(root.transform, "Worn", -3),
            KitArt.Sprite(KitArt.Round),
            Palette.Amber,
            sliced: true
        );
        // The one piece asked to catch taps, and also the graphic the button tints.
        var face = Kit.Picture(
            Kit.Fill(root.transform, "Face"),
            KitArt.Sprite(KitArt.Round),
            Palette.NavyLight,
            sliced: true,
            raycast: true
        );
        var swatch = Kit.Element(
            root.transform,
            "Swatch",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(type == ItemBuyButton.ItemType.paint ? 38 : 42)
        );
        // A paint is shown by tinting a plain pill, which is white because the tint multiplies the
        // sprite's colour. Wheels and rails start from a shared picture instead. Either way the
        // image ends up in the part's paintColor field.
        var picture =
            type == ItemBuyButton.ItemType.paint
                ? Kit.Picture(swatch, KitArt.Sprite(KitArt.Pill), Color.White, sliced: true)
                : Kit.Picture(swatch, Resources.Load<Sprite>("Icon/Installed"), Color.White);
        var lockIcon = Kit.Icon(root.transform, "lock", new Vector2(1, 1), new Vector2(-12, -12), 20, Palette.Amber);
        // Comes before the Button, whose click is bound to this component's OnClick.
        var part = root.Add<ItemBuyButton>(b =>
            (b.paintColor, b.button, b.carlock, b.type, b.chosenMark) = (
                picture,
                face,
                lockIcon,
                type,
                chosen.sceneObject
            )
        );
        root.Add<Button>(b =>
            {
                b.targetGraphic = face;
                // These colours multiply the face's own: above 1 brightens it a little, and 0.74
                // darkens it while pressed.
                b.colors.highlightedColor = new Color(1.1f, 1.1f, 1.1f);
                b.colors.pressedColor = new Color(0.74f, 0.74f, 0.74f);
            })
            .onClick.Bind(part.OnClick);
        return root;
    }

    /// <summary>
    /// Two layers in one banner. The "Top level reached" text lies at the bottom, and the group
    /// with the hint and buttons covers it with a panel of the same size, so putting the group away
    /// is enough to reveal the text.
    /// </summary>
    static void Upgrade(Transform canvas, Garage garage)
    {
        var banner = Banner(canvas, "UpgradeButton");
        Kit.Label(
            banner.transform,
            "MaxLevel",
            "Top level reached",
            17,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(300, 30),
            FontWeight.Bold,
            color: Palette.Teal
        );
        // A pop of its own inside the banner, so it can be opened and closed apart from it.
        var group = MenuKit.Pop(
            banner.transform,
            "UpgradeButtonMask",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(BannerWidth, 76)
        );
        Kit.Panel(group.transform, "Face", new Vector2(0.5f), Vector2.Zero, new Vector2(BannerWidth, 76));
        Kit.Label(
            group.transform,
            "UpgradeHint",
            "Next level: more speed and grip",
            14,
            new Vector2(0, 0.5f),
            new Vector2(16, 0),
            new Vector2(200, 50),
            color: Palette.TextDim,
            align: TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        var button = Kit.Button(
            group.transform,
            "Upgrade",
            "0",
            new Vector2(1, 0.5f),
            new Vector2(-84, 0),
            new Vector2(150, 52),
            garage.OnClickUpdate,
            Kit.Look.Main,
            "coin"
        );
        // The caption is where the garage writes the upgrade's cost; "0" is just the starting
        // text.
        garage.upDateNeedMoney = button.Caption();
        // Spans 164 to 216 from the right edge, 5 clear of the coin button, which ends at 159.
        Kit.Button(
            group.transform,
            "UpgradeByAd",
            "",
            new Vector2(1, 0.5f),
            new Vector2(-190, 0),
            new Vector2(52, 52),
            garage.OnFullUpdate,
            Kit.Look.Success,
            "ad"
        );
    }
}
