/*
 * Extends the inherited tween with kinds 5, 6 and 7, which are CanvasGroupAlpha, FillAmount and
 * uiColorGradient in UITweenType. Each override handles those numbers and leaves the lower ones to
 * the base class. SetValue jumps to a stored value, while StartTween animates towards one; both
 * write through AlphaValue, FillAmountValue or GradientValue. A new kind needs a case in each of
 * these overrides.
 */
namespace Tavolin.Widget;

// The widget tween's own kinds: canvas-group alpha, image fill and the walk along a gradient.
public sealed partial class UITween
{
    CanvasGroup? group;
    Image? image;

    /// <summary>
    /// The cached group is tested on each call, so one that no longer exists is looked up again. A
    /// failed lookup is not remembered either, which lets a group added later be found.
    /// </summary>
    public CanvasGroup? GetCanvasGroup() => group.Exists() ? group : group = Get<CanvasGroup>();

    public Image? GetUIImage() => image.Exists() ? image : image = Get<Image>();

    public void CheckAndAddCanvasGroup() => group = sceneObject.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// Without a canvas group a read gives 0 and a write is dropped; neither adds one.
    /// </summary>
    public float AlphaValue
    {
        get => GetCanvasGroup()?.alpha ?? 0;
        set
        {
            if (GetCanvasGroup() is { } g)
                g.alpha = value;
        }
    }

    public float FillAmountValue
    {
        get => GetUIImage()?.fillAmount ?? 0;
        set
        {
            if (GetUIImage() is { } i)
                i.fillAmount = value;
        }
    }

    public float GradientValue
    {
        set
        {
            // Stored first, because the repaint below evaluates the gradient at currentGradient.
            currentGradient = value;
            UpdateCurrentGradientColorValue();
        }
    }

    public void UpdateCurrentGradientColorValue() => GetColorValue = colorGradient.Evaluate(currentGradient);

    /// <summary>
    /// The gradient kind is always ready, since what it animates is this tween's own
    /// currentGradient.
    /// </summary>
    protected override bool HasProperty() =>
        Kind switch
        {
            5 => GetCanvasGroup() is not null,
            6 => GetUIImage() is not null,
            7 => true,
            _ => base.HasProperty(),
        };

    protected override object? AnimatedObject =>
        Kind switch
        {
            5 => GetCanvasGroup(),
            6 => GetUIImage(),
            7 => this,
            _ => base.AnimatedObject,
        };

    protected override void StopPropertyTweens()
    {
        // Gradient tweens are started with this component as target and id, so they are killed by
        // the same key.
        if (Kind == 7)
            Tweens.Kill(this);
        else
            base.StopPropertyTweens();
    }

    protected override void SetValue(JumpTo to)
    {
        switch (Kind)
        {
            case 5:
                AlphaValue = Pick(to, startAlpha, showTargetAlpha, hideAlpha);
                break;
            case 6:
                FillAmountValue = Pick(to, startFillAmont, showTargetFillAmont, hideFillAmont);
                break;
            case 7:
                GradientValue = Pick(to, showStartColorGradient, showTargetColorGradient, hideColorGradient);
                break;
            default:
                base.SetValue(to);
                break;
        }
    }

    protected override Tween StartTween(JumpTo? from, JumpTo to, float duration)
    {
        if (Kind < 5)
            return base.StartTween(from, to, duration);
        // With no component to animate, the caller receives a default Tween and no value is set.
        if (!HasProperty())
            return default;
        // Has to precede the tween, which starts from what its getter reads. With hideAlpha 0 and
        // the group at 0.4, a null from fades 0.4 to 0; from Target with showTargetAlpha 1 it
        // first jumps to 1, then fades 1 to 0.
        if (from is { } first)
            SetValue(first);
        return Kind switch
        {
            5 => Tweens
                .Value(
                    () => AlphaValue,
                    v => AlphaValue = v,
                    Pick(to, startAlpha, showTargetAlpha, hideAlpha),
                    duration
                )
                .Target(GetCanvasGroup()),
            6 => Tweens
                .Value(
                    () => FillAmountValue,
                    v => FillAmountValue = v,
                    Pick(to, startFillAmont, showTargetFillAmont, hideFillAmont),
                    duration
                )
                .Target(GetUIImage()),
            7 => Tweens
                .Value(
                    () => currentGradient,
                    v => GradientValue = v,
                    Pick(to, showStartColorGradient, showTargetColorGradient, hideColorGradient),
                    duration
                )
                .Target(this)
                .Id(this),
            _ => default,
        };
    }
}
