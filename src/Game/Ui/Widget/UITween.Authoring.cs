/*
 * Fills a tween's stored values from the live object, or from another tween. The Update methods
 * each name a slot (start, target or hide) and call Capture, which reads the property chosen by
 * tweenType and lets Put write it into that slot's field. The forms taking a list go through
 * ForItems, which passes over missing entries. CopySettings works field by field between two
 * components and doesn't read the animated property.
 */
namespace Tavolin.Widget;

// Authoring: capture the property's current value as a start, target or hide value, and copy a template's settings.
public sealed partial class UITween
{
    /// <summary>
    /// Pose the object as it should look when the show begins, then call this; the other two slots
    /// keep their values.
    /// </summary>
    public void UpdateShowStartValue() => Capture(JumpTo.Start);

    public void UpdateTargetValue() => Capture(JumpTo.Target);

    public void UpdateHideValue() => Capture(JumpTo.Hide);

    public static void UpdateShowStartValue(IEnumerable<UITween?> items) =>
        ForItems(items, static t => t.UpdateShowStartValue());

    public static void UpdateTargetValue(IEnumerable<UITween?> items) =>
        ForItems(items, static t => t.UpdateTargetValue());

    public static void UpdateHideValue(IEnumerable<UITween?> items) => ForItems(items, static t => t.UpdateHideValue());

    /// <summary>
    /// Works the other way from the captures above: it stores nothing in a slot, but paints each
    /// item with the colour found at its currentGradient.
    /// </summary>
    public static void UpdateCurrentGradientColorValue(IEnumerable<UITween?> items) =>
        ForItems(items, static t => t.UpdateCurrentGradientColorValue());

    /// <summary>
    /// Only the fields of the current tweenType are touched. With uiScale and JumpTo.Target, for
    /// example, GetScaleValue goes into showTargetScale, while showStartScale, hideScale and the
    /// positions, angles and colours stay as they were. A kind whose guard fails matches no case,
    /// so nothing is written.
    /// </summary>
    void Capture(JumpTo into)
    {
        switch (tweenType)
        {
            case UITweenType.uiPosition:
                // The three fields must be passed in the order start, target, hide. They share one
                // type, so a swapped pair would still compile and the value would land in the
                // wrong slot.
                Put(ref showStartPosition, ref showTargetPosition, ref hidePosition, into, GetPositionValue);
                break;
            case UITweenType.uiScale:
                Put(ref showStartScale, ref showTargetScale, ref hideScale, into, GetScaleValue);
                break;
            case UITweenType.uiRotate:
                Put(ref showStartAngle, ref showTargetAngle, ref hideAngle, into, GetRotationValue);
                break;
            case UITweenType.uiRectTransfrom:
                Put(ref showStartSize, ref showTargetSize, ref hideSize, into, GetUiRectSizeValue);
                break;
            // The guard keeps the stored colours untouched when there is no image to read a colour
            // from.
            case UITweenType.uiColor when GetImage() is not null:
                Put(ref showStartColor, ref showTargetColor, ref hideColor, into, GetColorValue);
                break;
            case UITweenType.CanvasGroupAlpha:
                // Must come before the read: AlphaValue gives 0 when there is no canvas group, and
                // that 0 would be stored as if it had been captured. As a side effect, capturing
                // can add a CanvasGroup to the object.
                CheckAndAddCanvasGroup();
                Put(ref startAlpha, ref showTargetAlpha, ref hideAlpha, into, AlphaValue);
                break;
            // FillAmountValue reads 0 without an image, so the guard prevents a meaningless 0 from
            // replacing a stored fill amount. Unlike the canvas group, the image is not added when
            // missing.
            case UITweenType.FillAmount when GetUIImage() is not null:
                Put(ref startFillAmont, ref showTargetFillAmont, ref hideFillAmont, into, FillAmountValue);
                break;
            case UITweenType.uiColorGradient:
                // Captures the position along the gradient, not the colour seen there: at
                // currentGradient 0.25 the slot receives 0.25. No component is needed, because the
                // position is a field of the tween itself.
                Put(
                    ref showStartColorGradient,
                    ref showTargetColorGradient,
                    ref hideColorGradient,
                    into,
                    currentGradient
                );
                break;
        }
    }

    /// <summary>
    /// Takes the fields by ref so that one helper serves floats, vectors and colours alike, and
    /// writes exactly one of them. Anything other than Start or Target falls to hide, so a further
    /// JumpTo value would need its own branch here.
    /// </summary>
    static void Put<T>(ref T start, ref T target, ref T hide, JumpTo into, T value)
    {
        if (into == JumpTo.Start)
            start = value;
        else if (into == JumpTo.Target)
            target = value;
        else
            hide = value;
    }

    /// <summary>Copies a template tween's settings; the fill amounts, the gradient and isHideFromTarget are left alone.</summary>
    public static void CopySettings(UITween target, UITween template)
    {
        (target.tweenType, target.tweenName) = (template.tweenType, template.tweenName);
        (target.showTime, target.hideTime, target.showDelayTime, target.hideDelayTime) = (
            template.showTime,
            template.hideTime,
            template.showDelayTime,
            template.hideDelayTime
        );
        (target.showEase, target.hideEase, target.useShowAnmation, target.useHideAnmation) = (
            template.showEase,
            template.hideEase,
            template.useShowAnmation,
            template.useHideAnmation
        );
        (target.showAnimationCurve, target.hideAnimationgCurve) = (
            template.showAnimationCurve,
            template.hideAnimationgCurve
        );
        // The state flags isShow and isHide further down are copied along with the settings. A
        // later ShowTween or HideTween on the target with ingorePreState false therefore decides
        // by the state the template had when it was copied.
        target.ignoreTimeScale = template.ignoreTimeScale;
        (target.showLoopTime, target.hideLoopTime, target.showLoopType, target.hideLoopType) = (
            template.showLoopTime,
            template.hideLoopTime,
            template.showLoopType,
            template.hideLoopType
        );
        (target.autoPlay, target.autoPlayThisID, target.isTweening, target.isRelated) = (
            template.autoPlay,
            template.autoPlayThisID,
            template.isTweening,
            template.isRelated
        );
        (target.isTransfromPosition, target.isSprite, target.isShow, target.isHide) = (
            template.isTransfromPosition,
            template.isSprite,
            template.isShow,
            template.isHide
        );
        target.useTweenOverCall = template.useTweenOverCall;
        (target.ShowOverNextIDToPlayer, target.HideOverNextIDToPlayer) = (
            template.ShowOverNextIDToPlayer,
            template.HideOverNextIDToPlayer
        );
        (target.ShowOverNextIDToPlayerDelay, target.HideOverNextIDToPlayerDelay) = (
            template.ShowOverNextIDToPlayerDelay,
            template.HideOverNextIDToPlayerDelay
        );
        (target.showOverIsUseShow, target.HideOverIsUseShow) = (template.showOverIsUseShow, template.HideOverIsUseShow);
        (target.showStartPosition, target.showTargetPosition, target.hidePosition) = (
            template.showStartPosition,
            template.showTargetPosition,
            template.hidePosition
        );
        (target.showStartAngle, target.showTargetAngle, target.hideAngle) = (
            template.showStartAngle,
            template.showTargetAngle,
            template.hideAngle
        );
        (target.showStartScale, target.showTargetScale, target.hideScale) = (
            template.showStartScale,
            template.showTargetScale,
            template.hideScale
        );
        (target.showStartSize, target.showTargetSize, target.hideSize) = (
            template.showStartSize,
            template.showTargetSize,
            template.hideSize
        );
        (target.showStartColor, target.showTargetColor, target.hideColor) = (
            template.showStartColor,
            template.showTargetColor,
            template.hideColor
        );
        (target.startAlpha, target.showTargetAlpha, target.hideAlpha) = (
            template.startAlpha,
            template.showTargetAlpha,
            template.hideAlpha
        );
        (target.hideActive, target.showActive) = (template.hideActive, template.showActive);
        (target.OverCallBack, target.TweenStartEvent, target.TweenOverEvent) = (
            template.OverCallBack,
            template.TweenStartEvent,
            template.TweenOverEvent
        );
        // A root that points at the template's own object is turned into the target's own object,
        // so the copy refers to itself and not back to the template. Any other existing root is
        // shared by both, and a missing one becomes null. Example: template A with root A copied
        // to B gives root B; with root P it gives root P.
        target.rootTarget =
            !template.rootTarget.Exists() ? null
            : template.rootTarget == template.sceneObject ? target.sceneObject
            : template.rootTarget;
    }
}
