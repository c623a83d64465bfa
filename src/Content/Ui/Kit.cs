namespace Kerbside.Content;

/// <summary>
/// The shared kit of every screen: canvases, rounded panels with a shadow, buttons with a hover and a pressed look,
/// icons and labels. Screens are short trees over these.
/// </summary>
public static partial class Kit
{
    /// <summary>A full-screen canvas laid out on 800 × 450 units, held from 4:3 to 21:9.</summary>
    public static SceneObject Canvas(string name, int order = 0, Transform? parent = null)
    {
        var root = new SceneObject(name, parent) { layer = Layers.UI };
        root.Add<Canvas>(c => c.sortingOrder = order);
        root.Add<CanvasScaler>();
        root.Add<UiRect>();
        return root;
    }

    /// <summary>An element placed by anchors: the fractions of its parent it hangs from, its offset and its size.</summary>
    public static SceneObject Element(
        Transform parent,
        string name,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        Vector2? pivot = null
    )
    {
        var element = new SceneObject(name, parent) { layer = Layers.UI };
        element.Add<UiRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = anchor;
            r.Pivot = pivot ?? new Vector2(0.5f);
            r.SizeDelta = size;
            r.AnchoredPosition = position;
        });
        return element;
    }

    /// <summary>An element that fills its parent, less an inset on every side.</summary>
    public static SceneObject Fill(Transform parent, string name, float inset = 0)
    {
        var element = new SceneObject(name, parent) { layer = Layers.UI };
        element.Add<UiRect>().Fill(inset);
        return element;
    }

    public static Image Picture(
        SceneObject on,
        Sprite? sprite,
        Color color,
        bool sliced = false,
        bool raycast = false
    ) =>
        on.Add<Image>(i =>
        {
            i.sprite = sprite;
            i.color = color;
            i.type = sliced ? ImageType.Sliced : ImageType.Simple;
            i.preserveAspect = !sliced;
            i.raycastTarget = raycast;
        });

    /// <summary>A plain colour over the whole parent, such as a backdrop or a dimmer that swallows the pointer.</summary>
    public static Image Backdrop(Transform parent, Color color, bool swallows = false) =>
        Picture(Fill(parent, "Backdrop"), null, color, raycast: swallows);

    /// <summary>A rounded panel with its shadow, in navy unless told otherwise.</summary>
    public static SceneObject Panel(
        Transform parent,
        string name,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        Color? color = null
    )
    {
        var panel = Element(parent, name, anchor, position, size);
        var shadow = Element(panel.transform, "Shadow", new Vector2(0.5f), new Vector2(0, -5), size + new Vector2(26));
        Picture(shadow, KitArt.Sprite(KitArt.RoundShadow), Palette.Shadow, sliced: true);
        var face = Fill(panel.transform, "Face");
        Picture(face, KitArt.Sprite(KitArt.Round), color ?? Palette.Navy, sliced: true, raycast: true);
        return panel;
    }

    public static Text Label(
        Transform parent,
        string name,
        string text,
        float size,
        Vector2 anchor,
        Vector2 position,
        Vector2 box,
        FontWeight weight = FontWeight.SemiBold,
        TextAnchor align = TextAnchor.MiddleCenter,
        Color? color = null,
        Vector2? pivot = null
    ) =>
        Element(parent, name, anchor, position, box, pivot)
            .Add<Text>(t =>
            {
                t.text = text;
                t.fontSize = size;
                t.weight = weight;
                t.alignment = align;
                t.color = color ?? Palette.Text;
                t.raycastTarget = false;
            });

    /// <summary>A label that starts at a point beside its parent's left edge and reads on to the right.</summary>
    public static Text LeftLabel(
        Transform parent,
        string name,
        string text,
        float size,
        Vector2 position,
        Vector2 box,
        FontWeight weight = FontWeight.SemiBold,
        Color? color = null
    ) =>
        Label(
            parent,
            name,
            text,
            size,
            new Vector2(0, 0.5f),
            position,
            box,
            weight,
            TextAnchor.MiddleLeft,
            color,
            new Vector2(0, 0.5f)
        );

    /// <summary>A heavy title.</summary>
    public static Text Title(
        Transform parent,
        string text,
        float size,
        Vector2 anchor,
        Vector2 position,
        float width = 600
    ) => Label(parent, "Title", text, size, anchor, position, new Vector2(width, size * 1.4f), FontWeight.Heavy);

    public static Image Icon(
        Transform parent,
        string icon,
        Vector2 anchor,
        Vector2 position,
        float size,
        Color? color = null
    ) =>
        Picture(
            Element(parent, "Icon " + icon, anchor, position, new Vector2(size)),
            Resources.Load<Sprite>("Icon/" + icon),
            color ?? Palette.Text
        );
}
