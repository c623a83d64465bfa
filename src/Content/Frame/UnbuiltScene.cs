namespace Kerbside.Content;

/// <summary>The place of a build scene whose screens are not registered yet: its name and the way back to the cover.</summary>
public static class UnbuiltScene
{
    public static void Build(string name)
    {
        FrameServices.Ensure();
        var canvas = Kit.Canvas(name + "Canvas");
        Kit.Backdrop(canvas.transform, Palette.NavyDeep);
        Kit.Title(canvas.transform, name, 40, new Vector2(0.5f), new Vector2(0, 40));
        var back = new SceneObject("Back").Add<HelpBack>();
        Kit.Button(
            canvas.transform,
            "Back",
            "Back to the cover",
            new Vector2(0.5f),
            new Vector2(0, -40),
            new Vector2(260, 56),
            back.OnBack,
            Kit.Look.Main,
            "back"
        );
    }
}
