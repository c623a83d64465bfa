using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>
/// The shared look of the developer and test screens: a navy screen with a title, a row of notes, a quit button in
/// the corner, columns of buttons laid out from the top left, read-outs, fields, drop-downs and an on-screen log.
/// Positions are canvas units from the top left of the 800 × 450 layout.
/// </summary>
public static partial class DevScreen
{
    public const string QuitButton = "Quit";

    /// <summary>A screen's canvas with its backdrop, title, note and quit button.</summary>
    public static Transform Open(string title, string note, bool backdrop = true, int order = 0)
    {
        var root = Kit.Canvas(title + " screen", order);
        if (backdrop)
            Backdrop(root.transform, Palette.NavyDeep);
        var bar = Element(root.transform, "Top bar", new Vector2(0.5f, 1), new Vector2(0, -32), new Vector2(800, 64));
        Picture(bar, null, Palette.Navy);
        LeftLabel(bar.transform, "Title", title, 24, new Vector2(24, 6), new Vector2(560, 32), FontWeight.Heavy);
        LeftLabel(
            bar.transform,
            "Note",
            note,
            13,
            new Vector2(24, -17),
            new Vector2(600, 18),
            FontWeight.Regular,
            Palette.TextDim
        );
        Quit(bar.transform);
        return root.transform;
    }

    /// <summary>
    /// Only the quit button, in the same top right corner, for a screen that shows a scene whole and has no bar.
    /// </summary>
    public static void QuitCorner(string name)
    {
        var root = Kit.Canvas(name + " screen");
        var corner = Element(root.transform, "Corner", new Vector2(0.5f, 1), new Vector2(0, -32), new Vector2(800, 64));
        Quit(corner.transform);
    }

    static void Quit(Transform bar) =>
        Kit.Button(
            bar,
            QuitButton,
            "Quit",
            new Vector2(1, 0.5f),
            new Vector2(-70, 0),
            new Vector2(110, 40),
            ExitGame.QuitGame,
            Look.Danger
        );

    /// <summary>The top left corner, as an anchor and as a pivot.</summary>
    static Vector2 TopLeft => new(0, 1);

    /// <summary>A button whose top left corner sits at (x, y) from the screen's top left.</summary>
    public static Button Action(
        Transform parent,
        string name,
        float x,
        float y,
        Action? onClick,
        Look look = Look.Plain,
        float width = 180,
        float height = 36
    )
    {
        var button = Kit.Button(
            parent,
            name,
            name,
            TopLeft,
            new Vector2(x + width / 2, -y - height / 2),
            new Vector2(width, height),
            onClick,
            look
        );
        return button;
    }

    /// <summary>A column of plain buttons; the first may be the screen's main action.</summary>
    public static List<Button> Column(
        Transform parent,
        float x,
        float y,
        IEnumerable<(string name, Action action)> buttons,
        bool firstIsMain = false,
        float width = 180
    )
    {
        var made = new List<Button>();
        foreach (var (name, action) in buttons)
        {
            made.Add(
                Action(parent, name, x, y, action, firstIsMain && made.Count == 0 ? Look.Main : Look.Plain, width)
            );
            y += 44;
        }
        return made;
    }

    /// <summary>A small heading over a group of controls.</summary>
    public static Text Heading(Transform parent, string text, float x, float y, float width = 240) =>
        Label(
            parent,
            "Heading " + text,
            text.ToUpperInvariant(),
            13,
            TopLeft,
            new Vector2(x, -y),
            new Vector2(width, 18),
            FontWeight.Bold,
            TextAnchor.MiddleLeft,
            Palette.Amber,
            TopLeft
        );

    /// <summary>A line of text the screen keeps up to date.</summary>
    public static Text Readout(
        Transform parent,
        string name,
        float x,
        float y,
        float width,
        float height = 22,
        float size = 14
    ) =>
        Label(
            parent,
            name,
            "",
            size,
            TopLeft,
            new Vector2(x, -y),
            new Vector2(width, height),
            FontWeight.Regular,
            TextAnchor.UpperLeft,
            Palette.Text,
            TopLeft
        );

    /// <summary>A navy panel whose top left corner sits at (x, y).</summary>
    public static SceneObject Box(Transform parent, string name, float x, float y, float width, float height) =>
        Panel(parent, name, TopLeft, new Vector2(x + width / 2, -y - height / 2), new Vector2(width, height));

    /// <summary>
    /// A banner component for a screen to try, in the bottom strip: the top one would cover the screen's title and
    /// note, where the game's menus leave it room.
    /// </summary>
    public static SDKBannerAdComponent BannerUnderTest() =>
        new SceneObject("Banner under test").Add<SDKBannerAdComponent>(b =>
            b.ShowOption = new BannerShowOptions(AdBannerPosition.BOTTOM, Corvane.PromotBannerType.SmartBanner)
        );

    /// <summary>A log of numbered lines in a panel, newest at the bottom.</summary>
    public static ScrollableText Log(Transform parent, float x, float y, float width, float height)
    {
        var box = Box(parent, "Log", x, y, width, height);
        // The text grows upwards from the bottom of a clipped viewport, so the newest lines stay in sight.
        var viewport = Fill(box.transform, "Viewport", 12);
        viewport.Add<RectMask>();
        var text = Label(
            viewport.transform,
            "Log text",
            "",
            13,
            new Vector2(0.5f, 0),
            Vector2.Zero,
            new Vector2(width - 24, height - 24),
            FontWeight.Regular,
            TextAnchor.LowerLeft,
            pivot: new Vector2(0.5f, 0)
        );
        return box.Add<ScrollableText>(s =>
        {
            s.textCompoment = text;
            s.pageCount = (int)((height - 24) / 17);
            s.fontSizeScale = new Vector2(0.56f, 1.3f);
        });
    }
}
