namespace Kerbside.Content;

/// <summary>Pieces the menu screens share: the top bar, the coin pill, bars, popups and banners that pop by name.</summary>
internal static class MenuKit
{
    /// <summary>The label of a kit button, which an owner rewrites, such as a price.</summary>
    public static Text Caption(this Button button) =>
        button.transform.Children.First(c => c.sceneObject.name == "Label").sceneObject.Get<Text>()!;

    /// <summary>A back button at the top left and the screen's title beside it; returns the back button.</summary>
    public static Button TopBar(Transform canvas, string title, Action? back, bool backed = false)
    {
        var button = Kit.IconButton(canvas, "Back", "back", new Vector2(0, 1), new Vector2(40, -36), back, size: 48);
        // Over a bright 3D scene the title stands on a pill of its own.
        if (backed)
            Kit.Picture(
                Kit.Element(canvas, "TitleBack", new Vector2(0, 1), new Vector2(140, -36), new Vector2(148, 44)),
                KitArt.Sprite(KitArt.Pill),
                Palette.Navy,
                sliced: true
            );
        Kit.Label(
            canvas,
            "Title",
            title,
            30,
            new Vector2(0, 1),
            new Vector2(76, -36),
            new Vector2(300, 44),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        return button;
    }

    /// <summary>The coin balance in a pill at the top right; with <paramref name="toShop"/>, a plus at its end opens the shop.</summary>
    public static Text Coins(Transform canvas, bool toShop = false)
    {
        var pill = Kit.Element(canvas, "Coins", new Vector2(1, 1), new Vector2(-92, -36), new Vector2(150, 42));
        // Coin rewards fly here.
        pill.Add<FinalPosition>(f => f.positionType = FinalPosition.PositionType.Money);
        Kit.Picture(Kit.Fill(pill.transform, "Face"), KitArt.Sprite(KitArt.Pill), Palette.Navy, sliced: true);
        Kit.Icon(pill.transform, "coin", new Vector2(0, 0.5f), new Vector2(22, 0), 28, Palette.Amber);
        if (toShop)
        {
            var counter = pill.Add<Coins>();
            Kit.IconButton(
                pill.transform,
                "ToShop",
                "plus",
                new Vector2(1, 0.5f),
                new Vector2(-20, 0),
                counter.OnShop,
                Kit.Look.Main,
                32
            );
        }
        return Kit.LeftLabel(
            pill.transform,
            "Amount",
            "0",
            19,
            new Vector2(42, 0),
            new Vector2(100, 36),
            FontWeight.Heavy
        );
    }

    /// <summary>A read-only bar: the dim track shows the highest level, the bright fill the present one.</summary>
    public static (Slider now, Slider max) Bar(Transform parent, string name, string caption, Vector2 position)
    {
        Kit.Label(
            parent,
            name + "Caption",
            caption,
            14,
            new Vector2(0, 1),
            position,
            new Vector2(200, 20),
            FontWeight.Bold,
            TextAnchor.MiddleLeft,
            Palette.TextDim,
            new Vector2(0, 0.5f)
        );
        var track = Kit.Element(
            parent,
            name,
            new Vector2(0, 1),
            position + new Vector2(0, -20),
            new Vector2(196, 12),
            new Vector2(0, 0.5f)
        );
        Kit.Picture(Kit.Fill(track.transform, "Track"), KitArt.Sprite(KitArt.Pill), Palette.NavyDeep, sliced: true);
        var max = Fill(track.transform, name + "Max", new Color(0.10f, 0.72f, 0.65f, 0.35f));
        var now = Fill(track.transform, name + "Now", Palette.Teal);
        return (now, max);
    }

    static Slider Fill(Transform track, string name, Color color)
    {
        var area = Kit.Fill(track, name);
        var fill = Kit.Fill(area.transform, "Fill");
        Kit.Picture(fill, KitArt.Sprite(KitArt.Pill), color, sliced: true);
        return area.Add<Slider>(s =>
        {
            s.fillRect = fill.Get<UiRect>();
            s.interactable = false;
        });
    }

    /// <summary>A group that pops in and out by its tween name, and is switched off while hidden.</summary>
    public static SceneObject Pop(Transform parent, string tweenName, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = Kit.Element(parent, tweenName + "Holder", anchor, position, size);
        var root = Kit.Fill(holder.transform, tweenName);
        Kit.PopTween(holder, tweenName, root);
        return root;
    }

    /// <summary>A dimmed popup over the whole canvas, with a title and a close button; hidden at first.</summary>
    public static (SceneObject root, SceneObject panel) Popup(Transform canvas, string name, string title, Vector2 size)
    {
        var root = Kit.Fill(canvas, name);
        root.Add<RaisedPanel>();
        Kit.Backdrop(root.transform, new Color(0.03f, 0.06f, 0.12f, 0.6f), swallows: true);
        var panel = Kit.Panel(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, size);
        Kit.Title(panel.transform, title, 28, new Vector2(0.5f, 1), new Vector2(0, -40), size.X - 100);
        var close = Kit.IconButton(
            panel.transform,
            "Close",
            "close",
            new Vector2(1, 1),
            new Vector2(-32, -32),
            root.Add<PopupCloser>().Close,
            size: 40
        );
        root.Add<ClosesOnBack>(c => c.close = close);
        root.SetActive(false);
        return (root, panel);
    }

    /// <summary>
    /// A small offer that unlocks a whole list for coins: its title, its hint and the price button. The returned
    /// object is the offer's own, which shows only while something in the list is locked.
    /// </summary>
    public static (SceneObject root, UnlockTypePanel panel) Offer(
        Transform parent,
        string name,
        string title,
        string hint,
        int price,
        Vector2 anchor,
        Vector2 position
    )
    {
        var root = Kit.Panel(parent, name, anchor, position, new Vector2(300, 58), Palette.NavyLight);
        Kit.Icon(root.transform, "lock", new Vector2(0, 0.5f), new Vector2(24, 0), 26, Palette.Amber);
        Kit.LeftLabel(
            root.transform,
            "OfferTitle",
            title,
            16,
            new Vector2(44, 10),
            new Vector2(130, 22),
            FontWeight.Heavy
        );
        Kit.LeftLabel(
            root.transform,
            "OfferHint",
            hint,
            12,
            new Vector2(44, -11),
            new Vector2(130, 18),
            FontWeight.Bold,
            Palette.TextDim
        );
        var panel = root.Add<UnlockTypePanel>(p => p.coin = price);
        var buy = Kit.Button(
            root.transform,
            name + "Buy",
            "0",
            new Vector2(1, 0.5f),
            new Vector2(-62, 0),
            new Vector2(112, 42),
            panel.UnLockByCashBuy,
            Kit.Look.Main,
            "coin"
        );
        (panel.coinUnlockRoot, panel.coinPriceText) = (buy.sceneObject, buy.Caption());
        panel.SetUnlockType(nameof(UnlockTypeDataKeys.Coin), true);
        return (root, panel);
    }
}
