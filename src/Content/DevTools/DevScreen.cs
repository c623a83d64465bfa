using Kerbside.Game.DevTools;
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>
/// The shared look of the developer and test screens: a navy screen with a title, a row of notes, a quit button in
/// the corner, columns of buttons laid out from the top left, read-outs, fields, drop-downs and an on-screen log.
/// Positions are canvas units from the top left of the 800 × 450 layout.
/// </summary>
public static class DevScreen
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
        Label(
            bar.transform,
            "Title",
            title,
            24,
            new Vector2(0, 0.5f),
            new Vector2(24, 6),
            new Vector2(560, 32),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        Label(
            bar.transform,
            "Note",
            note,
            13,
            new Vector2(0, 0.5f),
            new Vector2(24, -17),
            new Vector2(600, 18),
            FontWeight.Regular,
            TextAnchor.MiddleLeft,
            Palette.TextDim,
            new Vector2(0, 0.5f)
        );
        Kit.Button(
            bar.transform,
            QuitButton,
            "Quit",
            new Vector2(1, 0.5f),
            new Vector2(-70, 0),
            new Vector2(110, 40),
            ExitGame.QuitGame,
            Look.Danger
        );
        return root.transform;
    }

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

    /// <summary>A 32-unit box under a small label that names it; the box's top edge is 18 units below y.</summary>
    static SceneObject LabelledBox(Transform parent, string name, float x, float y, float width)
    {
        Label(
            parent,
            name + " label",
            name,
            12,
            TopLeft,
            new Vector2(x, -y),
            new Vector2(width, 16),
            FontWeight.SemiBold,
            TextAnchor.MiddleLeft,
            Palette.TextDim,
            TopLeft
        );
        var root = Element(parent, name, TopLeft, new Vector2(x + width / 2, -y - 34), new Vector2(width, 32));
        return root;
    }

    /// <summary>A text field with its label above it.</summary>
    public static InputField Field(Transform parent, string name, float x, float y, float width, string text = "")
    {
        var root = LabelledBox(parent, name, x, y, width);
        Picture(root, KitArt.Sprite(KitArt.Round), Palette.NavyLight, sliced: true, raycast: true);
        var label = Label(
            root.transform,
            "Text",
            text,
            14,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(width - 20, 28),
            FontWeight.Regular,
            TextAnchor.MiddleLeft
        );
        var field = root.Add<InputField>(f => f.textComponent = label);
        field.SetTextWithoutNotify(text);
        return field;
    }

    /// <summary>A drop-down with its label above it; clicking the box opens the list below it.</summary>
    public static DropDownItem DropDown(
        Transform parent,
        string name,
        float x,
        float y,
        float width,
        List<string> items
    )
    {
        var root = LabelledBox(parent, name, x, y, width);
        // The list lays its entries out from their top edges.
        DropDownItemElement Entry(string entryName, Transform under, Color face, float pivotY = 0.5f)
        {
            var entry = Element(
                under,
                entryName,
                new Vector2(0.5f),
                Vector2.Zero,
                new Vector2(width, 30),
                new Vector2(0.5f, pivotY)
            );
            var image = Picture(entry, KitArt.Sprite(KitArt.Round), face, sliced: true, raycast: true);
            entry.Add<Button>(b => b.targetGraphic = image);
            var check = Picture(
                Element(entry.transform, "Check", new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(10, 10)),
                KitArt.Sprite(KitArt.Round),
                Palette.Amber,
                sliced: true
            );
            var text = Label(
                entry.transform,
                "Text",
                "",
                14,
                new Vector2(0.5f),
                new Vector2(-6, 0),
                new Vector2(width - 32, 26),
                FontWeight.SemiBold,
                TextAnchor.MiddleLeft
            );
            return entry.Add<DropDownItemElement>(e => (e.checkImage, e.elementText) = (check, text));
        }
        var select = Entry("Select", root.transform, Palette.NavyLight);
        // The select box shows a chevron where the entries show their check: down while shut, up while open.
        SceneObject.DestroyNow(select.checkImage!.sceneObject);
        select.checkImage = null;
        var chevron = Icon(select.transform, "play", new Vector2(1, 0.5f), new Vector2(-16, 0), 14, Palette.Amber);
        var list = Element(root.transform, "Items", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(width, 0));
        list.Add<CanvasGroup>();
        var template = Entry("Template", list.transform, Palette.Navy, pivotY: 1);
        var mask = Fill(root.transform, "Mask");
        Picture(mask, null, new Color(0, 0, 0, 0.01f), raycast: true);
        mask.SetActive(false);
        var drop = root.Add<DropDownItem>(d =>
        {
            (d.selectValue, d.itemPrefab, d.itemButtonRoot, d.menuBgMask) = (
                select,
                template,
                list.Get<UiRect>(),
                mask.Get<UiRect>()
            );
            d.itemList = items;
            // Only the list rises over the screen while it is open, and goes back when it closes.
            d._menuRoot = list.transform;
            d.foldArrowFlag = chevron.uiRect;
            (d.foldArrowRotation, d.unfoldArrowRotation) = (new Vector3(0, 0, -90), new Vector3(0, 0, 90));
        });
        root.Add<DropDownButtons>();
        drop.Init(items, items.Count > 0 ? items[0] : "");
        return drop;
    }

    /// <summary>A switch with its label, its top left corner at (x, y).</summary>
    public static Toggle Switch(Transform parent, string name, float x, float y, float width = 240, bool on = true)
    {
        var toggle = Kit.Switch(parent, name, name, "gear", TopLeft, new Vector2(x + width / 2, -y - 24), width);
        toggle.SetIsOnWithoutNotify(on);
        return toggle;
    }
}
