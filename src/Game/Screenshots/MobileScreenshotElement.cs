namespace MobileScreenshot;

/// <summary>One page of the gallery, also the picture of the preview: a screenshot, or an empty tinted page.</summary>
public sealed class MobileScreenshotElement : Component
{
    /// <summary>Shows the picture; the page's own image unless set.</summary>
    public Image? image;

    public MobileScreenshotScrollView? scrollView;

    public MobileScreenshotManager? manager;

    /// <summary>The tint of a page without picture.</summary>
    public Color emptyColor = Color.Grey;

    public ScreenshotData? data;

    Image Picture => image ??= sceneObject.GetOrAdd<Image>();

    /// <summary>The picture shown, none for an empty page.</summary>
    public Sprite? sprite => Picture.sprite;

    public Color tint => Picture.color;

    /// <summary>
    /// Interface units: the width of the image's rectangle. The gallery's page template is switched off, and so not
    /// laid out; its width then is the size it was given.
    /// </summary>
    public float Width => Picture.uiRect.rectangle.width is > 0 and var laid ? laid : Picture.uiRect.SizeDelta.X;

    /// <summary>The page's place along the strip.</summary>
    public float Position
    {
        get => transform.LocalPosition.X;
        set => StripPlacement.SetX(transform, value);
    }

    protected override void OnAuthored() => image = sceneObject.GetOrAdd<Image>();

    public void Load(ScreenshotData? targetData)
    {
        manager ??= MobileScreenshotManager.Instance;
        if (targetData != data || (targetData is not null && Picture.sprite != targetData.sprite))
        {
            data = targetData;
            ReLoad();
        }
    }

    /// <summary>
    /// Shows the record's picture. A file that is gone leaves a white page, over which the gallery's spinner turns;
    /// a file that is there but holds no picture gives an empty page.
    /// </summary>
    public void ReLoad()
    {
        if (ScreenshotData.IsNullOrEmpty(data) || manager is null)
        {
            Clear();
            return;
        }
        var loaded = data!.Load(manager);
        if (loaded is null && File.Exists(data.path))
        {
            Clear();
            return;
        }
        Picture.sprite = loaded;
        Picture.color = Color.White;
    }

    public void Clear()
    {
        Picture.sprite = null;
        Picture.color = emptyColor;
    }

    /// <summary>Whether the page stands at the strip's centre mark.</summary>
    public bool ShowedFlag() =>
        scrollView?.showPosition is { } mark
        && MathF.Abs(Picture.uiRect.transform.Position.X - mark.transform.Position.X) <= Width / 2;
}
