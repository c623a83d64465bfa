namespace MobileScreenshot;

/// <summary>
/// The popup that shows a picture right after its capture. The player saves it (it flies into the gallery button,
/// whose badge goes up) or discards it (its file is deleted); in auto-hide mode it saves itself after a while.
/// Once hidden it lets the manager take the next capture.
/// </summary>
public sealed class MobileScreenshotAutoShow : Component
{
    /// <summary>Preview every capture; when clear, captures are not previewed.</summary>
    public bool enableAutoShow = true;

    /// <summary>Seconds shown (twice that in auto-hide mode), and the base of the hiding times.</summary>
    public float autoHideShowDuration = 2;

    /// <summary>Seconds of the fade-out in auto-hide mode.</summary>
    public float hideTweenDuration = 0.5f;

    /// <summary>Seconds before the preview appears; 0 or less shows it at once.</summary>
    public float delayShow = -1;

    public bool autoHide;

    /// <summary>Hold game time at 0 while visible.</summary>
    public bool setTimeScale = true;

    public MobileScreenshotBrowerButton? browerButton;

    public MobileScreenshotElement? showElement;

    public float maxAnimationLocalScale = 0.25f;

    /// <summary>The part that moves, scales and turns.</summary>
    public Transform? animationRoot;

    /// <summary>Where a discarded picture slides to.</summary>
    public Transform? animationHidePosition;

    /// <summary>Where a saved picture flies when there is no gallery button to fly into.</summary>
    public Transform? animationSavePosition;

    /// <summary>Where a saved picture goes first.</summary>
    public Transform? animationSaveInitPosition;

    public Ease saveMoveTweenType = Ease.Linear;

    /// <summary>The preview's buttons (save, discard).</summary>
    public List<SceneObject> buttons = [];

    /// <summary>Seconds d1, d2, d3 of the save flight.</summary>
    public Vector3 saveAnimationDurationVector = new(0.4f, 0.25f, 0.75f);

    /// <summary>Degrees r1, r2, r3 of the save flight.</summary>
    public Vector3 saveAnimationRotationValueVector = new(20, -45, -405);

    /// <summary>The whole preview's opacity.</summary>
    public CanvasGroup? canvasGroup;

    /// <summary>The dimmed background behind the picture.</summary>
    public Image? bgMask;

    public float intervalLeft;

    Vector3 initLocalPosition;
    Vector3 initLocalScale = Vector3.One;
    Color initBgMaskColor = Color.Black;
    float opacity = 1;

    /// <summary>0 to 1; the canvas group's, when there is one.</summary>
    public float Opacity
    {
        get => canvasGroup?.alpha ?? opacity;
        set
        {
            opacity = value;
            if (canvasGroup is not null)
                canvasGroup.alpha = value;
        }
    }

    protected override void OnStart()
    {
        if (bgMask is not null)
            initBgMaskColor = bgMask.color;
        if (animationRoot is null)
            return;
        if (autoHide)
            animationRoot.LocalPosition = Vector3.Zero;
        initLocalPosition = animationRoot.LocalPosition;
        initLocalScale = animationRoot.LocalScale;
    }

    protected override void OnAuthored() => name = MobileScreenshotManager.GetShortTypeName<MobileScreenshotAutoShow>();

    protected override void OnFrame()
    {
        if (setTimeScale)
            ScreenshotTime.Hold();
        if (!autoHide)
            return;
        if (intervalLeft > 0)
        {
            intervalLeft -= Time.RealDelta;
            if (intervalLeft <= 0)
                Hide(false);
        }
        else if (Opacity > 0)
        {
            // One long frame never fades the picture away at once.
            Opacity -= Math.Clamp(Time.RealDelta, 0, 0.02f) / hideTweenDuration;
            if (Opacity <= 0)
                Hide(true);
        }
    }

    /// <summary>Shows a freshly saved picture; false (and nothing shown) for a capture that saved nothing.</summary>
    public bool ShowWithCheck(ScreenshotData? data)
    {
        browerButton ??= MobileScreenshotBrowerButton.Instance();
        if (!enableAutoShow || ScreenshotData.IsNullOrEmpty(data))
            return false;
        if (delayShow > 0)
            Tweens.After(delayShow, () => sceneObject.SetActive(true), Clock.Real);
        else
            sceneObject.SetActive(true);
        Opacity = 1;
        showElement?.Load(data);
        intervalLeft = autoHideShowDuration;
        if (autoHide)
        {
            intervalLeft = 2 * autoHideShowDuration;
            foreach (var button in buttons)
                button.SetActive(false);
        }
        return true;
    }

    public void Hide(bool withoutTween)
    {
        if (withoutTween)
        {
            Opacity = 0;
            sceneObject.SetActive(false);
            if (setTimeScale)
                ScreenshotTime.Release();
            MobileScreenshotManager.Instance.UnlockScreenshotProcess();
        }
        else if (autoHide)
            BeginSaveAnimation();
        else
            intervalLeft = -1;
    }

    public void SaveCurrentScreenshot() => BeginSaveAnimation();

    /// <summary>Deletes the shown picture's file and slides the preview away, leaving the badge as it was.</summary>
    public void DiscardCurrentScreenshot()
    {
        if (showElement?.data is { path.Length: > 0 } shown)
            ScreenshotFiles.Delete(shown.path);
        BeginHideAnimation(false);
    }

    /// <summary>
    /// The picture grows a little while turning, pauses, then spins into the gallery button while shrinking to an
    /// eighth; the badge goes up when it lands.
    /// </summary>
    public void BeginSaveAnimation()
    {
        var (d1, d2, d3) = (
            saveAnimationDurationVector.X,
            saveAnimationDurationVector.Y,
            saveAnimationDurationVector.Z
        );
        var (r1, r2, r3) = (
            saveAnimationRotationValueVector.X,
            saveAnimationRotationValueVector.Y,
            saveAnimationRotationValueVector.Z
        );
        if (animationRoot is not null)
        {
            var scale = maxAnimationLocalScale;
            var end = animationSavePosition?.Position ?? Vector3.Zero;
            if (browerButton.Exists() && browerButton.sceneObject.ActiveInHierarchy)
            {
                var target = browerButton.rootTransform ?? browerButton.sceneObject.GetOrAdd<UiRect>();
                var picture = animationRoot.sceneObject.Get<UiRect>();
                if (picture is not null && Diagonal(picture) > 0)
                    scale = Math.Clamp(2 * Diagonal(target) / Diagonal(picture), 0.01f, maxAnimationLocalScale);
                end = target.transform.Position;
            }
            var root = animationRoot;
            Tweens.Scale(root, scale, d1).RealTime();
            Tweens.Spin(root, new Vector3(0, 0, r1), d1).Relative().RealTime();
            if (animationSaveInitPosition is not null)
                Tweens.Move(root, animationSaveInitPosition.Position, d1).RealTime();
            var flight = d1 + 0.2f;
            Tweens.Move(root, end, d3).Delay(flight).Ease(saveMoveTweenType).RealTime();
            Tweens.Scale(root, scale * 0.125f, d3).Delay(flight).Ease(saveMoveTweenType).RealTime();
            Tweens.Spin(root, new Vector3(0, 0, r2), d2).Delay(flight).Relative().Ease(saveMoveTweenType).RealTime();
            Tweens
                .Spin(root, new Vector3(0, 0, r3), d3 - d2)
                .Delay(flight + d2)
                .Relative()
                .Ease(saveMoveTweenType)
                .RealTime();
        }
        // The landing does not hang on the picture's tweens, which may be switched off with the preview.
        Tweens.After(d1 + 0.2f + d3, () => EndAnimation(true), Clock.Real);
        HideBgAndButtons();
    }

    public void BeginHideAnimation(bool saveFlag)
    {
        var duration = autoHideShowDuration * 0.5f;
        if (animationRoot is not null && animationHidePosition is not null)
            Tweens.Move(animationRoot, animationHidePosition.Position, duration).RealTime();
        Tweens.After(duration, () => EndAnimation(saveFlag), Clock.Real);
        HideBgAndButtons();
    }

    public void HideBgAndButtons()
    {
        if (bgMask is not null)
        {
            var mask = bgMask;
            Tweens.Fade(() => mask.color, c => mask.color = c, 0, autoHideShowDuration * 0.25f).Target(mask).RealTime();
        }
        foreach (var button in buttons)
            if (button.Exists())
                button.SetActive(false);
    }

    public void EndAnimation(bool addElementFlag)
    {
        Log.Info("EndShowAnimation");
        if (addElementFlag)
            MobileScreenshotBrowerButton.AddElementCount(1);
        Hide(true);
        foreach (var button in buttons)
            if (button.Exists())
                button.SetActive(true);
        if (bgMask is not null)
        {
            Tweens.Kill(bgMask);
            bgMask.color = initBgMaskColor;
        }
        if (animationRoot is not null)
        {
            Tweens.Kill(animationRoot);
            animationRoot.LocalPosition = initLocalPosition;
            animationRoot.LocalScale = initLocalScale;
            animationRoot.LocalRotation = Quaternion.Identity;
        }
    }

    static float Diagonal(UiRect rect) => rect.rectangle.size.Length();
}
