/*
 * Supplies the palette, the sprites and the small builders that the screenshot screens are put
 * together from. The icons are written as SVG text, turned into sprites by Svg and kept in Made,
 * whose sprites the properties hand out. Button is the widest builder: it places itself with
 * Element, draws its face with Panel and adds an icon, a word from Label, or both.
 */
namespace Kerbside.Content;

/// <summary>The screenshot screens' colours, rounded panels and icons.</summary>
static class ScreenshotLook
{
    public static readonly Color Navy = Color.Hex("#14233C");
    public static readonly Color Amber = Color.Hex("#FFB627");
    public static readonly Color Teal = Color.Hex("#19B8A6");
    public static readonly Color Coral = Color.Hex("#F2594B");
    public static readonly Color OffWhite = Color.Hex("#F6F4EE");

    /// <summary>
    /// Held apart from the colours so that reading a colour does not call for any drawing. The
    /// sprites share one class, so they are made together, once, and then reused.
    /// </summary>
    static class Made
    {
        /// <summary>
        /// Drawn in white so that an Image's colour tints it to any shade. The corner radius of 18
        /// lies within the border of 24, so slicing leaves the corners whole and stretches the
        /// middle 64 - 48 = 16 pixels.
        /// </summary>
        public static readonly Sprite Rounded = Svg(
            "rounded",
            64,
            "<rect x='0' y='0' width='64' height='64' rx='18' fill='#FFFFFF'/>",
            border: 24
        );

        /// <summary>
        /// The icons spell out the palette's hex values inside their SVG, so a change to Navy,
        /// OffWhite, Teal or Amber above does not reach them.
        /// </summary>
        public static readonly Sprite Camera = Svg(
            "camera",
            96,
            "<rect x='10' y='28' width='76' height='52' rx='10' fill='#F6F4EE'/>"
                + "<rect x='32' y='16' width='32' height='16' rx='5' fill='#F6F4EE'/>"
                + "<circle cx='48' cy='54' r='17' fill='#14233C'/><circle cx='48' cy='54' r='10' fill='#F6F4EE'/>"
        );

        public static readonly Sprite Gallery = Svg(
            "gallery",
            96,
            "<rect x='12' y='18' width='72' height='60' rx='8' fill='#F6F4EE'/>"
                + "<path d='M20 70 L40 44 L54 60 L64 50 L78 70 Z' fill='#19B8A6'/>"
                + "<circle cx='66' cy='34' r='7' fill='#FFB627'/>"
        );

        /// <summary>
        /// Points right, with its tip at x = 46; a button for the other direction has to mirror it.
        /// </summary>
        public static readonly Sprite Arrow = Svg(
            "arrow",
            64,
            "<path d='M22 10 L46 32 L22 54' stroke='#F6F4EE' stroke-width='9' fill='none' stroke-linecap='round' stroke-linejoin='round'/>"
        );

        /// <summary>
        /// The ring's length is about 2 x 3.14 x 24 = 151, so the dash of 110 leaves an opening of
        /// about 41. Without that opening its turning could not be seen.
        /// </summary>
        public static readonly Sprite Spinner = Svg(
            "spinner",
            64,
            "<circle cx='32' cy='32' r='24' stroke='#F6F4EE' stroke-width='7' fill='none' stroke-dasharray='110 50'/>"
        );
    }

    public static Sprite Rounded => Made.Rounded;

    public static Sprite CameraIcon => Made.Camera;

    public static Sprite GalleryIcon => Made.Gallery;

    public static Sprite ArrowIcon => Made.Arrow;

    public static Sprite SpinnerIcon => Made.Spinner;

    static Sprite Svg(string name, int size, string body, float border = 0)
    {
        // The viewBox matches the pixel size, so the coordinates in a body are pixels of the
        // finished image.
        var svg =
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}' viewBox='0 0 {size} {size}'>{body}</svg>";
        // If the rasterizer gives null, a 1 by 1 texture takes its place, so a failed icon does
        // not stop the screen from being built.
        var texture = ImageCodec.RasterizeSvg(svg, size, size, name) ?? new Texture(1, 1, name: name);
        // Images of 96 pixels and up count two pixels to a unit, so a 96 pixel icon measures 48
        // units. The 64 pixel ones stay at one to one, which keeps the rounded panel's border at
        // 24 units.
        return new Sprite(texture, border: new Vector4(border), name: name) { pixelsPerUnit = size >= 96 ? 2 : 1 };
    }

    /// <summary>A child element at a place and size, anchored to a point of its parent.</summary>
    public static UiRect Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = new SceneObject(name, parent).Add<UiRect>();
        // With both anchors on one point, SizeDelta is the element's actual size, and the central
        // pivot makes the position that of its centre. Anchored at the left edge, x = 40 and a
        // width of 56 span 12 to 68.
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static Image Panel(UiRect rect, Color colour)
    {
        var image = rect.sceneObject.Add<Image>();
        image.sprite = Rounded;
        // Slicing keeps the corners from being stretched with the panel, so one sprite serves
        // buttons of different shapes.
        image.type = ImageType.Sliced;
        image.color = colour;
        return image;
    }

    public static Text Label(
        Transform parent,
        string text,
        float size,
        Color colour,
        FontWeight weight = FontWeight.SemiBold
    )
    {
        var rect = new SceneObject("Label", parent).Add<UiRect>();
        // The label takes its parent's whole area and centres the text in it, so the parent alone
        // decides where the words stand.
        rect.Fill();
        var label = rect.sceneObject.Add<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = colour;
        label.weight = weight;
        label.alignment = TextAnchor.MiddleCenter;
        // The text lies over its parent, so it is kept out of pointer hits and a press on the word
        // reaches the button beneath.
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with an icon or a word on it.</summary>
    public static Button Button(
        string name,
        Transform parent,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        Color colour,
        Sprite? icon = null,
        string? word = null
    )
    {
        var rect = Element(name, parent, anchor, position, size);
        var button = rect.sceneObject.Add<Button>();
        button.targetGraphic = Panel(rect, colour);
        // The icon is added before the word and so is the button's first child, which
        // ScreenshotKit relies on to mirror its left arrow. With neither icon nor word the button
        // is a plain panel.
        if (icon is not null)
        {
            // The icon's box is 0.7 of the button each way, 39.2 on a 56 unit button;
            // preserveAspect keeps the icon in shape on an oblong one.
            var picture = Element("Icon", rect.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size * 0.7f)
                .sceneObject.Add<Image>();
            picture.sprite = icon;
            picture.preserveAspect = true;
            picture.raycastTarget = false;
        }
        // Dark words go on the light Amber face and light words on the rest. The test is for that
        // exact colour, so another pale face would still get OffWhite.
        if (word is not null)
            Label(rect.transform, word, 18, colour == Amber ? Navy : OffWhite, FontWeight.Bold);
        return button;
    }
}
