namespace Kerbside.Engine;

/// <summary>A sprite on an element, plain, nine-sliced, tiled or partly filled; without a sprite, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    public ImageType type = ImageType.Simple;

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool preserveAspect;

    /// <summary>Sliced and tiled: whether the middle is drawn.</summary>
    public bool fillCenter = true;

    /// <summary>Scales the sliced borders: 2 draws them half as wide.</summary>
    public float pixelsPerUnitMultiplier = 1;

    public FillMethod fillMethod = FillMethod.Radial360;

    /// <summary>0 to 1: how much of a filled image shows.</summary>
    public float fillAmount = 1;

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial90: the corner, 0 bottom
    /// left then clockwise. Radial180 and Radial360: 0 bottom, 1 left, 2 top, 3 right.
    /// </summary>
    public int fillOrigin;

    public bool fillClockwise = true;

    // A control's pressed or hovered picture shows in place of the sprite without replacing it.
    internal Sprite? overrideSprite;

    public Sprite? ShownSprite => overrideSprite ?? sprite;

    /// <summary>Sizes the element to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (ShownSprite is not { } shown)
            return;
        var r = uiRect;
        r.AnchorMax = r.AnchorMin;
        r.SizeDelta = shown.NativeSize;
    }

    internal override float PreferredSize(int axis, float width) =>
        ShownSprite is { } s
            ? (
                type == ImageType.Sliced || type == ImageType.Tiled ? MinSize(axis)
                : axis == 0 ? s.NativeSize.X
                : s.NativeSize.Y
            )
            : 0;

    internal override float MinSize(int axis)
    {
        if (type != ImageType.Sliced || ShownSprite is not { } s)
            return 0;
        var b = s.border / (s.pixelsPerUnit * pixelsPerUnitMultiplier);
        return axis == 0 ? b.X + b.Z : b.Y + b.W;
    }

    internal override void Paint(UiPainter painter, Rect area)
    {
        var shown = ShownSprite;
        var colour = ShownColor;
        var uv = shown?.UvRect ?? new Rect(0, 0, 1, 1);
        var texture = shown?.texture;
        switch (type)
        {
            case ImageType.Sliced when shown is not null && shown.border != Vector4.Zero:
                ImagePainting.Sliced(painter, area, shown, pixelsPerUnitMultiplier, fillCenter, colour);
                break;
            case ImageType.Tiled when shown is not null:
                ImagePainting.Tiled(painter, area, shown, colour);
                break;
            case ImageType.Filled
                when shown is not null
                    && shown.border != Vector4.Zero
                    && fillMethod is FillMethod.Horizontal or FillMethod.Vertical:
                // A bar with rounded ends keeps its ends as it fills, instead of stretching them.
                if (ImagePainting.FilledPart(Fit(area, shown), fillMethod, fillAmount, fillOrigin) is { } part)
                    ImagePainting.Sliced(painter, part, shown, pixelsPerUnitMultiplier, true, colour);
                break;
            case ImageType.Filled:
                ImagePainting.Filled(
                    painter,
                    Fit(area, shown),
                    uv,
                    texture,
                    colour,
                    fillMethod,
                    fillAmount,
                    fillOrigin,
                    fillClockwise
                );
                break;
            default:
                painter.Rect(Fit(area, shown), uv, colour, texture);
                break;
        }
    }

    Rect Fit(Rect area, Sprite? shown)
    {
        if (!preserveAspect || shown is null || shown.rect.height <= 0 || area.height <= 0)
            return area;
        var want = shown.rect.width / shown.rect.height;
        var have = area.width / area.height;
        var pivot = uiRect.Pivot;
        if (have > want)
        {
            var width = area.height * want;
            return new Rect(area.x + (area.width - width) * pivot.X, area.y, width, area.height);
        }
        var height = area.width / want;
        return new Rect(area.x, area.y + (area.height - height) * pivot.Y, area.width, height);
    }
}
