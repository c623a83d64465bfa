namespace Corvane;

/// <summary>The promotion screens' kit in the game's look: rounded navy panels, an amber main action, off-white text.</summary>
public static class PromotLook
{
    public static readonly Color navy = Color.Hex("#14233C");
    public static readonly Color amber = Color.Hex("#FFB627");
    public static readonly Color teal = Color.Hex("#19B8A6");
    public static readonly Color coral = Color.Hex("#F2594B");
    public static readonly Color offWhite = Color.Hex("#F6F4EE");
    public static readonly Color dim = Color.Lerp(offWhite, navy, 0.3f);
    public static readonly Color shade = new(0.03f, 0.06f, 0.1f, 0.72f);

    static class Shared
    {
        public static readonly Sprite rounded = RoundedSprite(48, 16);
    }

    /// <summary>A white rounded rectangle, nine-sliced so that it keeps its corners at any size.</summary>
    public static Sprite Rounded => Shared.rounded;

    public static UiRect Box(
        string name,
        Transform parent,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 offsetMin,
        Vector2 offsetMax
    )
    {
        var item = new SceneObject(name, parent);
        var rect = item.Add<UiRect>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.OffsetMin = offsetMin;
        rect.OffsetMax = offsetMax;
        return rect;
    }

    /// <summary>A screen of its own: a canvas drawn in the given order over the game, scaled with the window.</summary>
    public static SceneObject Screen(string name, int order)
    {
        var holder = new SceneObject(name);
        holder.Add<Canvas>(c => c.sortingOrder = order);
        holder.Add<CanvasScaler>();
        holder.Add<UiRect>();
        return holder;
    }

    /// <summary>
    /// A screen that shades the game and holds a navy panel in its middle, 660 by 400 units; the root is the shade.
    /// </summary>
    public static SceneObject Window(string name, int order, out UiRect root, out UiRect panel)
    {
        var window = Screen(name, order);
        root = Fill("Root", window.transform);
        Panel(root, shade, rounded: false);
        // A window over the whole screen keeps both banners off it while it is up, and a level's clock still.
        root.sceneObject.Add<Kerbside.Game.BannerToggler>(t => t.autoLockBanner = t.autoUnLockBanner = true);
        HoldsLevelTime(root);
        panel = Box("Panel", root.transform, new(0.5f, 0.5f), new(0.5f, 0.5f), new(-330, -200), new(330, 200));
        Panel(panel, navy);
        return window;
    }

    /// <summary>
    /// While this part of a promotion screen is up over a level, the level's time stands still, so that a house ad
    /// at a placement costs the player none of the countdown.
    /// </summary>
    public static Kerbside.Game.TimeFreezer HoldsLevelTime(UiRect root) =>
        root.sceneObject.Add<Kerbside.Game.TimeFreezer>(f =>
        {
            f.freezeTimeSceneKeywords = ["ingame"];
            f.alwaysUnFreeze = true;
        });

    /// <summary>A heading across the top of a panel.</summary>
    public static Text Title(UiRect panel, string text) =>
        Label(
            Box("Title", panel.transform, new(0, 1), new(1, 1), new(24, -58), new(-24, -14)),
            text,
            22,
            FontWeight.Heavy
        );

    public static UiRect Fill(string name, Transform parent, float inset = 0) =>
        Box(name, parent, Vector2.Zero, Vector2.One, new(inset, inset), new(-inset, -inset));

    public static Image Panel(UiRect rect, Color color, bool rounded = true)
    {
        var image = rect.sceneObject.Add<Image>();
        image.color = color;
        if (rounded)
        {
            image.sprite = Rounded;
            image.type = ImageType.Sliced;
        }
        return image;
    }

    public static Text Label(
        UiRect rect,
        string text,
        float size,
        FontWeight weight = FontWeight.Regular,
        TextAnchor alignment = TextAnchor.MiddleCenter
    )
    {
        var label = rect.sceneObject.Add<Text>();
        label.text = text;
        label.fontSize = size;
        label.weight = weight;
        label.alignment = alignment;
        label.color = offWhite;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// A rounded button with a soft shadow under its face; the face lightens under the pointer and darkens when
    /// pressed. The returned button's <see cref="Selectable.targetGraphic"/> is the face.
    /// </summary>
    /// <summary>A row of page dots, copied from <paramref name="dot"/> a spacing apart; amber marks the page in view.</summary>
    public static PromotScrollListPagePoint PageDots(
        UiRect row,
        UiRect dot,
        PromotScrollListPageSelect pages,
        float spacing
    )
    {
        var dotImage = Panel(dot, Color.White);
        return row.sceneObject.Add<PromotScrollListPagePoint>(p =>
        {
            p.scrollPageSelect = pages;
            p.pointPrefab = dotImage;
            p.pointParent = row;
            p.pointOffset = new Vector2(spacing, 0);
            p.spriteChangeState = false;
            p.colorChangeState = true;
            p.colorOn = amber;
            p.colorOff = new Color(1, 1, 1, 0.35f);
        });
    }

    public static Button ActionButton(UiRect rect, string text, Color color, Action onClick, float size = 15)
    {
        // The rectangle itself is the shadow, and the face stands on it three units up.
        Panel(rect, new Color(0, 0, 0, 0.3f));
        var face = Fill("Face", rect.transform);
        face.OffsetMin = new Vector2(0, 3);
        var faceImage = Panel(face, color);
        faceImage.raycastTarget = false;
        var button = rect.sceneObject.Add<Button>(b => b.targetGraphic = faceImage);
        button.onClick.AddListener(onClick);
        var label = Label(Fill("Label", face.transform), text, size, FontWeight.Heavy);
        label.color = color == amber ? navy : offWhite;
        return button;
    }

    static Sprite RoundedSprite(int size, int radius)
    {
        var texture = new Texture(size, size, name: "rounded") { mipmaps = false };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var dx = Math.Max(0, Math.Max(radius - x - 0.5f, x + 0.5f - (size - radius)));
            var dy = Math.Max(0, Math.Max(radius - y - 0.5f, y + 0.5f - (size - radius)));
            var alpha = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0, 1);
            texture.SetPixel(x, y, new Color(1, 1, 1, alpha));
        }
        texture.Apply();
        return new Sprite(texture, border: new Vector4(radius), name: "rounded") { pixelsPerUnit = 2 };
    }
}
