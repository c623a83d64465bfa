namespace Kerbside.Content;

/// <summary>The pieces the control panel is made of: placed nodes, rounded panels, icons, labels and buttons.</summary>
internal static class ControlKit
{
    /// <summary>An element placed from an anchor of its parent: its pivot sits at the anchor plus the position.</summary>
    public static SceneObject Node(
        string name,
        Transform parent,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        Vector2? pivot = null
    ) => Kit.Element(parent, name, anchor, position, size, pivot ?? anchor);

    public static Image Panel(SceneObject node, Color color, float radius = 14, bool takesPointer = false)
    {
        var image = node.Add<Image>();
        image.sprite = ControlPictures.Panel(radius);
        image.type = ImageType.Sliced;
        image.color = color;
        image.raycastTarget = takesPointer;
        return image;
    }

    /// <summary>An icon centred in its parent.</summary>
    public static Image Icon(
        string name,
        Transform parent,
        string icon,
        Vector2 size,
        Color color,
        Vector2 offset = default
    )
    {
        var node = Node(name, parent, new Vector2(0.5f), offset, size);
        var image = node.Add<Image>();
        image.sprite = ControlPictures.Icon(icon, size);
        image.color = color;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(
        string name,
        Transform parent,
        string text,
        float size,
        Color color,
        FontWeight weight = FontWeight.Bold,
        Vector2 offset = default,
        Vector2? box = null
    )
    {
        var node = Node(name, parent, new Vector2(0.5f), offset, box ?? new Vector2(120, size * 1.6f));
        var label = node.Add<Text>();
        label.text = text;
        label.fontSize = size;
        label.weight = weight;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        label.wrap = false;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// A button with looks: a navy face for the normal look and a ringed face for each lit look after it (the
    /// looks the cockpit switches between), with an icon on top.
    /// </summary>
    public static TwoStateButton LookButton(
        string name,
        Transform parent,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        string icon,
        Color iconColor,
        params Color[] lit
    )
    {
        var node = Node(name, parent, anchor, position, size);
        var radius = MathF.Min(size.X, size.Y) * 0.28f;
        var looks = new List<Sprite> { ControlPictures.Face(size, radius, ControlLook.Navy, null) };
        foreach (var ring in lit)
            looks.Add(ControlPictures.Face(size, radius, ControlLook.Navy, ring));
        var image = node.Add<Image>();
        image.sprite = looks[0];
        Pressable(node, image, icon, MathF.Min(size.X, size.Y) * 0.62f, iconColor);
        return node.Add<TwoStateButton>(b => b.icons = [.. looks]);
    }

    /// <summary>A rounded button with an icon; its face darkens under the pointer and more when pressed.</summary>
    public static Button Button(
        string name,
        Transform parent,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        string icon,
        Color face,
        Color iconColor,
        float iconScale = 0.55f
    )
    {
        var node = Node(name, parent, anchor, position, size);
        var image = Panel(node, face, MathF.Min(size.X, size.Y) * 0.28f, takesPointer: true);
        return Pressable(node, image, icon, MathF.Min(size.X, size.Y) * iconScale, iconColor);
    }

    /// <summary>An icon over the face, and a button whose face darkens under the pointer and more when pressed.</summary>
    static Button Pressable(SceneObject node, Image face, string icon, float iconSide, Color iconColor)
    {
        Icon("Icon", node.transform, icon, new Vector2(iconSide), iconColor);
        var button = node.Add<Button>();
        button.targetGraphic = face;
        button.colors.highlightedColor = new Color(0.9f, 0.9f, 0.92f);
        button.colors.pressedColor = new Color(0.72f, 0.72f, 0.76f);
        return button;
    }
}
