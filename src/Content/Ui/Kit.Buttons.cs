/*
 * Builds the kit's pressable controls as small trees of elements under a root that carries the
 * behaviour. Button does the main work: Choice calls it with no text and lays its own icon and
 * label over the face, and IconButton calls it with an icon alone, as does CornerButton through
 * IconButton. Switch builds a separate tree around a Toggle. Both trees have one face picture that
 * takes the pointer, and both pass their root to Click for the sound. The art and sounds are
 * looked up during building, so they must be registered first.
 */
namespace Kerbside.Content;

// Buttons: a rounded face with a shadow, an optional icon and a label; lighter under the pointer, darker when pressed.
public static partial class Kit
{
    public enum Look
    {
        /// <summary>Amber: the one main action of a screen.</summary>
        Main,
        Plain,
        Success,
        Danger,
    }

    /// <summary>
    /// With a null onClick nothing is bound, and the caller can bind to the returned button. With
    /// neither icon nor text the label is still made, only blank.
    /// </summary>
    public static Button Button(
        Transform parent,
        string name,
        string text,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        Action? onClick,
        Look look = Look.Plain,
        string icon = ""
    )
    {
        var (face, ink) = Colors(look);
        var root = Element(parent, name, anchor, position, size);
        // The shadow art has a blurred margin of 20 pixels, or 10 canvas units at the kit's
        // density of 2. Growing the element by 22, which is 11 a side, puts the shadow's own edge
        // 1 unit outside the face before it drops by 4.
        var shadow = Element(root.transform, "Shadow", new Vector2(0.5f), new Vector2(0, -4), size + new Vector2(22));
        Picture(shadow, KitArt.Sprite(KitArt.RoundShadow), Palette.Shadow, sliced: true);
        var faceImage = Picture(
            Fill(root.transform, "Face"),
            KitArt.Sprite(KitArt.Round),
            face,
            sliced: true,
            raycast: true
        );
        var button = root.Add<Button>(b =>
        {
            b.targetGraphic = faceImage;
            // State colours multiply the face's colour and so can only darken it. Resting at 0.92
            // leaves room for the hover state to look brighter at full white.
            b.colors.normalColor = new Color(0.92f, 0.92f, 0.92f);
            b.colors.highlightedColor = Color.White;
            b.colors.pressedColor = new Color(0.74f, 0.74f, 0.74f);
        });
        if (onClick is not null)
            button.onClick.Bind(onClick);
        Click(root);
        var labelSize = size.Y >= 50 ? 22 : 17;
        if (icon.Length > 0 && text.Length > 0)
        {
            // The icon ends and the label begins at 0.8 of the height. On a 200 by 60 button the
            // icon is 30 wide and centred at 33, so it spans 18 to 48, and the 140 wide label box
            // spans 48 to 188. The button must be wider than it is high, or the box has no width.
            var iconSize = size.Y * 0.5f;
            Icon(root.transform, icon, new Vector2(0, 0.5f), new Vector2(size.Y * 0.55f, 0), iconSize, ink);
            Label(
                root.transform,
                "Label",
                text,
                labelSize,
                new Vector2(0.5f),
                new Vector2(size.Y * 0.3f, 0),
                new Vector2(size.X - size.Y, size.Y),
                FontWeight.Heavy,
                color: ink
            );
        }
        else if (icon.Length > 0)
            Icon(root.transform, icon, new Vector2(0.5f), Vector2.Zero, size.Y * 0.55f, ink);
        else
            Label(
                root.transform,
                "Label",
                text,
                labelSize,
                new Vector2(0.5f),
                Vector2.Zero,
                size - new Vector2(16, 0),
                FontWeight.Heavy,
                color: ink
            );
        return button;
    }

    /// <summary>A square choice with its icon above its label, such as a steering scheme.</summary>
    public static Button Choice(
        Transform parent,
        string name,
        string text,
        string icon,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        Action? onClick
    )
    {
        var button = Button(parent, name, "", anchor, position, size, onClick);
        // Offsets run down from the top edge for the icon and up from the bottom edge for the
        // label. At a height of 100 the icon covers 16 to 56 from the top and the label 67 to 89.
        Icon(button.transform, icon, new Vector2(0.5f, 1), new Vector2(0, -size.Y * 0.36f), size.Y * 0.4f);
        Label(
            button.transform,
            "Label",
            text,
            15,
            new Vector2(0.5f, 0),
            new Vector2(0, size.Y * 0.22f),
            new Vector2(size.X - 8, 22),
            FontWeight.Bold
        );
        return button;
    }

    /// <summary>A round button with only an icon, such as back, close or settings.</summary>
    public static Button IconButton(
        Transform parent,
        string name,
        string icon,
        Vector2 anchor,
        Vector2 position,
        Action? onClick,
        Look look = Look.Plain,
        float size = 52
    ) => Button(parent, name, "", anchor, position, new Vector2(size), onClick, look, icon);

    /// <summary>The small round button in a panel's top right corner: close, unless another icon is given.</summary>
    public static Button CornerButton(Transform panel, string name, Action? onClick, string icon = "close") =>
        IconButton(panel, name, icon, new Vector2(1, 1), new Vector2(-32, -32), onClick, size: 40);

    /// <summary>A switch with an icon and a label, such as sound or music.</summary>
    public static Toggle Switch(
        Transform parent,
        string name,
        string text,
        string icon,
        Vector2 anchor,
        Vector2 position,
        float width = 300
    )
    {
        var root = Element(parent, name, anchor, position, new Vector2(width, 48));
        Picture(
            Fill(root.transform, "Face"),
            KitArt.Sprite(KitArt.Round),
            Palette.NavyLight,
            sliced: true,
            raycast: true
        );
        Icon(root.transform, icon, new Vector2(0, 0.5f), new Vector2(30, 0), 26);
        // At the default width of 300 the label runs from 56 to 216 and the track from 226 to 286,
        // a gap of 10 that holds at other widths too. The width has to exceed 140 to leave the
        // label any room.
        LeftLabel(root.transform, "Label", text, 18, new Vector2(56, 0), new Vector2(width - 140, 40), FontWeight.Bold);
        var track = Element(root.transform, "Track", new Vector2(1, 0.5f), new Vector2(-44, 0), new Vector2(60, 30));
        var off = Picture(track, KitArt.Sprite(KitArt.SwitchOff), Color.White);
        var on = Picture(Fill(track.transform, "On"), KitArt.Sprite(KitArt.SwitchOn), Color.White);
        var toggle = root.Add<Toggle>(t =>
        {
            t.targetGraphic = off;
            t.graphic = on;
            // The switch starts on, so a caller showing a stored setting has to set isOn on the
            // returned toggle.
            t.isOn = true;
        });
        root.Add<ONOFF>(o => (o.on, o.off, o.toggle) = (on, off, toggle));
        Click(root);
        return toggle;
    }

    /// <summary>The kit's click, as the pointer goes down on a control; muted with the sound effects.</summary>
    static void Click(SceneObject control)
    {
        // A sound that is not found, or has no clips, leaves the control silent. Otherwise the
        // first clip is used, and the volume is read once, as the control is built.
        if (Sounds.Find(ClickSound) is { clips: [var clip, ..] } sound)
            control.Add<ButtonSound>(b => (b.click, b.volume) = (clip, sound.volume));
    }

    const string ClickSound = "Click";

    /// <summary>
    /// Amber is light and takes dark ink, while the other faces take the off-white text colour.
    /// Plain has no arm of its own, and a new Look would also come out navy until it gets one.
    /// </summary>
    static (Color face, Color ink) Colors(Look look) =>
        look switch
        {
            Look.Main => (Palette.Amber, Palette.Ink),
            Look.Success => (Palette.Teal, Palette.Text),
            Look.Danger => (Palette.Coral, Palette.Text),
            _ => (Palette.NavyLight, Palette.Text),
        };
}
