namespace MobileScreenshot;

/// <summary>
/// The button that opens the gallery, with a badge counting the pictures saved since the gallery was last opened.
/// The count outlives the game.
/// </summary>
public sealed class MobileScreenshotBrowerButton : Component
{
    public const string ElementCountKey = "MobileScreenshotBrowerButton_ElementCount";

    static MobileScreenshotBrowerButton? _instance;
    static int elementCount;

    /// <summary>The badge dot: scale 1 shows it, 0 hides it.</summary>
    public Transform? dotFlag;

    /// <summary>Shows the number; optional.</summary>
    public Text? targetElementCountText;

    /// <summary>The button's own rectangle, which a saved picture flies into.</summary>
    public UiRect? rootTransform;

    public static int ElementCount => elementCount;

    public static MobileScreenshotBrowerButton? Instance() => _instance.Exists() ? _instance : null;

    public static int GetElementCount() => Preferences.GetInt(ElementCountKey);

    public static void SetElementCount(int count) => Preferences.SetInt(ElementCountKey, count);

    public static void FreshElementCount(int count)
    {
        elementCount = Math.Max(0, count);
        SetElementCount(elementCount);
        Instance()?.FreshElementCount(false);
    }

    public static void AddElementCount(int count) => FreshElementCount(elementCount + count);

    public static void ClearElementCount() => FreshElementCount(0);

    protected override void OnAuthored() => rootTransform = sceneObject.GetOrAdd<UiRect>();

    protected override void OnStart()
    {
        _instance = this;
        rootTransform ??= sceneObject.GetOrAdd<UiRect>();
        Get<Button>()?.onClick.AddListener(ShowScreenshotBrowser);
        elementCount = GetElementCount();
        FreshElementCount(true);
    }

    /// <summary>Shows the number; the dot pops up for the first picture and pulses for each one after.</summary>
    public void FreshElementCount(bool withoutTween)
    {
        if (targetElementCountText is not null)
            targetElementCountText.text = elementCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (dotFlag is null)
            return;
        Tweens.Kill(dotFlag);
        if (withoutTween)
            dotFlag.LocalScale = elementCount > 0 ? Vector3.One : Vector3.Zero;
        else if (elementCount == 0)
            Tweens.Scale(dotFlag, 0, 0.2f).RealTime();
        else if (dotFlag.LocalScale != Vector3.One)
            Tweens.Scale(dotFlag, 1, 0.5f).Ease(Ease.OutBack).RealTime();
        else
            Tweens.Scale(dotFlag, 1.2f, 0.2f).Loops(2, LoopStyle.Yoyo).RealTime();
    }

    /// <summary>Opens the gallery at the newest picture.</summary>
    public void ShowScreenshotBrowser() => MobileScreenshotManager.Instance.Show(0);

    /// <summary>Opens the gallery at the oldest of the pictures counted on the badge.</summary>
    public void ShowScreenshotBrowserWithIndex() => MobileScreenshotManager.Instance.Show(elementCount);
}
