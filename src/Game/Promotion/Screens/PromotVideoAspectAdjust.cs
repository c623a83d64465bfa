namespace Kerbside.Game.Promotion;

/// <summary>How a picture is sized into its area.</summary>
public enum AspectAdjustType
{
    NoScaling = 0,
    FitVertically = 1,
    FitHorizontally = 2,
    FitInside = 3,
    FitOutside = 4,
    FitBetweenInsideAndOutSide = 5,
}

/// <summary>Sizes a video's image every frame so that the picture keeps the chosen fit inside an area.</summary>
public sealed class PromotVideoAspectAdjust : Component
{
    public AspectAdjustType adjustType = AspectAdjustType.NoScaling;
    public Vector2 limitAreaSize = new(96, 96);
    public Vector2 videoSourceSize = new(100, 100);

    /// <summary>Horizontal scale, vertical scale, and the scale chosen.</summary>
    public Vector3 sizeScale = new(1, 1, 0);
    public Vector2 targetSize = new(100, 100);
    public UiRect? limitAreaRect;
    public UiRect? _adjustTargetRect;
    public VideoPlayer? videoPlayer;

    /// <summary>The video's image, sized when set.</summary>
    public Image? videoImage;

    /// <summary>A still picture, sized when there is no video image.</summary>
    public Image? spriteImage;

    /// <summary>The picture to fit: the player's frame, else the video image's, else the still's.</summary>
    public Texture? sourceTexture =>
        videoPlayer is not null ? videoPlayer.texture
        : videoImage?.sprite?.texture is { } frame ? frame
        : spriteImage?.sprite?.texture;

    public UiRect? adjustTargetRect =>
        _adjustTargetRect = CheckAndGetRectTransform(_adjustTargetRect, (Component?)videoImage ?? spriteImage);

    /// <summary>The area is the component's own rectangle, and the image its first child's, unless they are set.</summary>
    protected override void OnAuthored() => FindParts();

    protected override void OnCreate() => FindParts();

    void FindParts()
    {
        limitAreaRect ??= sceneObject.Get<UiRect>();
        if (transform.childCount > 0 && transform.GetChild(0).sceneObject.Get<Image>() is { } first)
        {
            videoImage ??= first;
            spriteImage ??= first;
        }
    }

    protected override void OnFrame() => FreshImageSize();

    public void FreshImageSize()
    {
        if (limitAreaRect is not null)
            limitAreaSize = limitAreaRect.Size;
        if (sourceTexture is { } source)
            videoSourceSize = new Vector2(source.width, source.height);
        if (videoSourceSize.X <= 0 || videoSourceSize.Y <= 0)
            return;
        var sx = limitAreaSize.X / videoSourceSize.X;
        var sy = limitAreaSize.Y / videoSourceSize.Y;
        sizeScale = new Vector3(sx, sy, sizeScale.Z);
        if (adjustType == AspectAdjustType.NoScaling)
            targetSize = new Vector2(MathF.Ceiling(videoSourceSize.X * sx), MathF.Ceiling(videoSourceSize.Y * sy));
        else
        {
            var scale = adjustType switch
            {
                AspectAdjustType.FitVertically => sy,
                AspectAdjustType.FitHorizontally => sx,
                AspectAdjustType.FitInside => MathF.Min(sx, sy),
                AspectAdjustType.FitOutside => MathF.Max(sx, sy),
                _ => (sx + sy) / 2,
            };
            sizeScale.Z = scale;
            targetSize = new Vector2(
                MathF.Ceiling(videoSourceSize.X * scale),
                MathF.Ceiling(videoSourceSize.Y * scale)
            );
        }
        if (adjustTargetRect is { } target)
        {
            target.SetSizeWithCurrentAnchors(0, targetSize.X);
            target.SetSizeWithCurrentAnchors(1, targetSize.Y);
        }
    }

    /// <summary>The cached rectangle while it belongs to the item's object, else the item's own; none for no item.</summary>
    public static UiRect? CheckAndGetRectTransform(UiRect? rect, Component? item)
    {
        if (item is null || !item.Exists())
            return null;
        return rect.Exists() && rect.sceneObject == item.sceneObject ? rect : item.Get<UiRect>();
    }
}
