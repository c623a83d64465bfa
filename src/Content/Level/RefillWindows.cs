namespace Kerbside.Content;

/// <summary>The refuel window "OilAddCanvas" and the lives window "PPAddCanvas".</summary>
internal static class RefillWindows
{
    public static void Register()
    {
        Resources.RegisterTemplate("OilAddCanvas", Fuel);
        Resources.RegisterTemplate("PPAddCanvas", Lives);
    }

    static void Fuel(SceneObject root)
    {
        var panel = Window(root, "Out of fuel", "The tank fills again with time.");
        var remain = Kit.Label(
            panel,
            "Remain",
            "00:00",
            30,
            new Vector2(0.5f),
            new Vector2(0, 10),
            new Vector2(300, 40),
            FontWeight.Heavy,
            color: Palette.Amber
        );
        var canvas = root.Add<OilAddCanvas>(c => c.remainTime_OneLife = remain);
        var garage = Kit.Button(
            panel,
            "Garage",
            "Garage",
            new Vector2(0.5f),
            new Vector2(-70, -70),
            new Vector2(130, 48),
            canvas.OnGarage,
            icon: "bus"
        );
        Kit.Button(
            panel,
            "Close",
            "Close",
            new Vector2(0.5f),
            new Vector2(70, -70),
            new Vector2(130, 48),
            canvas.OnClose,
            Kit.Look.Main,
            "close"
        );
        canvas.garageButton = garage.sceneObject;
    }

    static void Lives(SceneObject root)
    {
        var panel = Window(root, "Lives", "A life comes back with time.");
        var remain = Kit.Label(
            panel,
            "Remain",
            "00:00",
            30,
            new Vector2(0.5f),
            new Vector2(0, 10),
            new Vector2(300, 40),
            FontWeight.Heavy,
            color: Palette.Amber
        );
        var canvas = root.Add<PPAdderCanvas>(c => c.remainTime_OneLife = remain);
        Kit.Button(
            panel,
            "Close",
            "Close",
            new Vector2(0.5f),
            new Vector2(0, -70),
            new Vector2(160, 48),
            canvas.OnClose,
            Kit.Look.Main,
            "close"
        );
    }

    static Transform Window(SceneObject root, string title, string line)
    {
        var canvas = Kit.Canvas("Window", 30, root.transform);
        Kit.Backdrop(canvas.transform, new Color(0.05f, 0.08f, 0.14f, 0.6f), swallows: true);
        var panel = Kit.Panel(canvas.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(360, 250));
        Kit.Title(panel.transform, title, 30, new Vector2(0.5f, 1), new Vector2(0, -40), 340);
        Kit.Label(
            panel.transform,
            "Line",
            line,
            15,
            new Vector2(0.5f, 1),
            new Vector2(0, -80),
            new Vector2(320, 24),
            color: Palette.TextDim
        );
        return panel.transform;
    }
}
