namespace MobileScreenshot;

/// <summary>One page of the gallery, also the picture of the preview: a screenshot, or an empty tinted page.</summary>
public sealed class MobileScreenshotElement : Component
{
    /// <summary>Interface units; the page's own width.</summary>
    public float width = 400;

    public MobileScreenshotScrollView? scrollView;

    public MobileScreenshotManager? manager;

    /// <summary>The tint of a page without picture.</summary>
    public Color emptyColor = Color.Grey;

    public ScreenshotData? data;

    /// <summary>What the page shows: a picture and its tint.</summary>
    public Sprite? sprite;

    public Color tint = Color.White;

    public float Width => width;

    public float Position
    {
        get => transform.LocalPosition.X;
        set => transform.LocalPosition = transform.LocalPosition with { X = value };
    }

    public void Load(ScreenshotData? targetData)
    {
        manager ??= MobileScreenshotManager.Instance;
        if (targetData != data || (targetData is not null && sprite != targetData.sprite))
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
        sprite = data!.Load(manager);
        if (sprite is null && File.Exists(data.path))
            Clear();
        else
            tint = Color.White;
    }

    public void Clear()
    {
        sprite = null;
        tint = emptyColor;
    }
}
