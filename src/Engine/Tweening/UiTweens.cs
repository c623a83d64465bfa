namespace Kerbside.Engine;

// Shortcuts for interface elements. Each belongs to its element: killed with it, and ended silently once it is gone.
public static partial class Tweens
{
    /// <summary>The element's place against its anchors, in canvas units.</summary>
    public static Tween MoveAnchored(UiRect rect, Vector2 to, float duration) =>
        Value(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration).Target(rect);

    /// <summary>The element's size beyond its anchors.</summary>
    public static Tween Size(UiRect rect, Vector2 to, float duration) =>
        Value(() => rect.SizeDelta, v => rect.SizeDelta = v, to, duration).Target(rect);

    /// <summary>The colour of a picture or a text, alpha included.</summary>
    public static Tween Tint(Graphic graphic, Color to, float duration) =>
        Value(() => graphic.color, v => graphic.color = v, to, duration).Target(graphic);

    /// <summary>Only the alpha of a picture or a text.</summary>
    public static Tween Fade(Graphic graphic, float to, float duration) =>
        Value(() => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), to, duration).Target(graphic);

    /// <summary>The alpha of a whole group of elements.</summary>
    public static Tween Fade(CanvasGroup group, float to, float duration) =>
        Value(() => group.alpha, a => group.alpha = a, to, duration).Target(group);

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public static Tween Fill(Image image, float to, float duration) =>
        Value(() => image.fillAmount, f => image.fillAmount = f, to, duration).Target(image);
}
