/*
 * Pressing scales the target to scaleTarget, and releasing or leaving it scales back to oldScale.
 */
namespace Kerbside.Game;

/// <summary>The gift's buttons grow while pressed, on real time so that they answer while the game stands still.</summary>
public sealed class ButtonScaleTween_FlyReward : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public bool isRelative;
    public bool hasCaculateScaleValue;
    public Vector3 scaleTarget = new(1.1f);

    /// <summary>Seconds.</summary>
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;
    public Vector3 oldScale = Vector3.One;
    public Transform? animRoot;

    Transform Target => animRoot.Exists() ? animRoot! : transform;

    public void OnPointerDown(PointerData pointer)
    {
        // The first press turns scaleTarget into a size relative to the resting one: at scale 2
        // with oldScale 1, a target of 1.1 becomes 2.2 and oldScale becomes 2. It is done once,
        // because a later press may catch the scale in mid-tween.
        if (isRelative && !hasCaculateScaleValue)
        {
            hasCaculateScaleValue = true;
            var now = Target.LocalScale;
            scaleTarget = new Vector3(
                now.X * scaleTarget.X / oldScale.X,
                now.Y * scaleTarget.Y / oldScale.Y,
                now.Z * scaleTarget.Z / oldScale.Z
            );
            oldScale = now;
        }
        To(scaleTarget);
    }

    public void OnPointerUp(PointerData pointer) => To(oldScale);

    public void OnPointerExit(PointerData pointer) => To(oldScale);

    void To(Vector3 scale)
    {
        // Ends the running tween first, so that press and release never pull the scale two ways.
        Tweens.Kill(Target);
        Tweens.Scale(Target, scale, tweenTime).Ease(ease).RealTime();
    }
}
