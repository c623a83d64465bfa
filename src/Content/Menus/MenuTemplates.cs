/*
 * Registers what the menus load by path: icons, map pictures, two dialogs, the mode panel and the
 * widget database that points to it. Ensure only hands over builder methods, and a builder such as
 * Dialog or UnlockPopup later receives a root to fill. Each builder puts its main component on
 * that root first, then makes the controls that call it and stores those it has to change.
 */
namespace Kerbside.Content;

/// <summary>The menus' templates and pictures: the message dialog and the menus' icons.</summary>
public static class MenuTemplates
{
    /// <summary>Registers them once; every menu scene asks for them before it builds.</summary>
    public static void Ensure()
    {
        // The icons come first because UnlockPopup loads "Icon/ad", which has to be registered by
        // the time that builder runs.
        MenuIcons.Register();
        MapPictures.Register();
        // The check on this and the following paths lets every scene call Ensure without
        // registering anything twice.
        if (!Resources.Exists(InfoWindowsCtrl.TemplatePath))
            Resources.RegisterTemplate(InfoWindowsCtrl.TemplatePath, Dialog);
        if (!Resources.Exists(ModePanel.Path))
            Resources.RegisterTemplate(ModePanel.Path, ModePanel.Build);
        // The database ties the widget's id to ModePanel.Path, the same constant the template was
        // registered under just above, so the two cannot drift apart.
        if (!Resources.Exists(Tavolin.Widget.WidgetManager.DatabasePath))
            Resources.Register(Tavolin.Widget.WidgetManager.DatabasePath, Widgets);
        if (!Resources.Exists(WatchAdToUnlockItem.TemplatePath))
            Resources.RegisterTemplate(WatchAdToUnlockItem.TemplatePath, UnlockPopup);
    }

    /// <summary>The widget screens of the menus: the mode panel is made anew at each opening.</summary>
    static Tavolin.Widget.WidgetDatabase Widgets() =>
        new() { database = [new() { Id = Tavolin.Widget.WidgetName.ModesSelectPanel, perfabPath = ModePanel.Path }] };

    static void UnlockPopup(SceneObject root)
    {
        var popup = root.Add<WatchAdToUnlockItem>();
        var panel = FrameTemplates.Dialog(root, "Unlock", new Vector2(440, 230), 940);
        popup.info = Kit.Label(
            panel.transform,
            "Question",
            "",
            18,
            new Vector2(0.5f, 1),
            new Vector2(0, -92),
            new Vector2(390, 40)
        );
        // The two buttons are 170 wide and stand at -92 and 92, which leaves 14 between them.
        var buy = Kit.Button(
            panel.transform,
            "BuyItem",
            "0",
            new Vector2(0.5f, 0),
            new Vector2(-92, 50),
            new Vector2(170, 54),
            popup.OnBuy,
            Kit.Look.Main,
            "coin"
        );
        popup.itembuyText = buy.Caption();
        var watch = Kit.Button(
            panel.transform,
            "WatchAdItem",
            "Watch ad",
            new Vector2(0.5f, 0),
            new Vector2(92, 50),
            new Vector2(170, 54),
            popup.OnWatchAd,
            Kit.Look.Success,
            "ad"
        );
        // Finds the button's icon by the start of its child's name, so that the picture can change
        // between the two sprites loaded next. First throws if no child matches, so the button
        // must be given an icon and the kit must go on naming it this way.
        popup.buttonimage = watch
            .transform.Children.First(c => c.sceneObject.name.StartsWith("Icon", StringComparison.Ordinal))
            .sceneObject.Get<Image>();
        (popup.havead, popup.noad) = (Resources.Load<Sprite>("Icon/ad"), Resources.Load<Sprite>("Icon/close"));
        var close = Kit.IconButton(
            panel.transform,
            "Close",
            "close",
            new Vector2(1, 1),
            new Vector2(-32, -32),
            popup.Close,
            size: 40
        );
        // Gets the same close button, so that going back and pressing the cross take one path.
        root.Add<ClosesOnBack>(c => c.close = close);
    }

    /// <summary>
    /// Makes both sets of answers at once: OK alone, or Yes and No. OK spans -90 to 90 and Yes 7 to
    /// 177, so they overlap and only one set may be active at a time.
    /// </summary>
    static void Dialog(SceneObject root)
    {
        var dialog = root.Add<InfoWindowsCtrl>();
        var panel = FrameTemplates.Dialog(root, "", new Vector2(440, 200), 950);
        dialog.info = Kit.Label(
            panel.transform,
            "Message",
            "",
            19,
            new Vector2(0.5f, 1),
            new Vector2(0, -62),
            new Vector2(390, 76),
            color: Palette.Text
        );
        var bottom = new Vector2(0.5f, 0);
        // Calls OnNo, as the No button does, so confirming a plain message never takes the path of
        // a Yes.
        dialog.ok = Kit.Button(
            panel.transform,
            "OK",
            "OK",
            bottom,
            new Vector2(0, 50),
            new Vector2(180, 54),
            dialog.OnNo,
            Kit.Look.Main,
            "check"
        ).sceneObject;
        dialog.yes = Kit.Button(
            panel.transform,
            "Yes",
            "Yes",
            bottom,
            new Vector2(92, 50),
            new Vector2(170, 54),
            dialog.OnYes,
            Kit.Look.Main,
            "check"
        ).sceneObject;
        dialog.no = Kit.Button(
            panel.transform,
            "No",
            "No",
            bottom,
            new Vector2(-92, 50),
            new Vector2(170, 54),
            dialog.OnNo,
            Kit.Look.Plain,
            "close"
        ).sceneObject;
    }
}
