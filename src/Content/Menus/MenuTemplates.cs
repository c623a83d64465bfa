namespace Kerbside.Content;

/// <summary>The menus' templates and pictures: the message dialog and the menus' icons.</summary>
public static class MenuTemplates
{
    /// <summary>Registers them once; every menu scene asks for them before it builds.</summary>
    public static void Ensure()
    {
        MenuIcons.Register();
        if (!Resources.Exists(InfoWindowsCtrl.TemplatePath))
            Resources.RegisterTemplate(InfoWindowsCtrl.TemplatePath, Dialog);
    }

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
