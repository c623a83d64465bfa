/*
 * Each pointer event starts a scale tween from wherever the button stands: toward scaleTarget on
 * press, back to oldScale on release or exit. UpdateScaleValue takes the current scale as the
 * resting one, so call it while the button is at rest.
 */
namespace Kerbside.Game;

/// <summary>Press feedback: the button grows while held and returns when released or left.</summary>
public sealed class ButtonScaleTween : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Vector3 scaleTarget = new(1.1f);

    /// <summary>Seconds.</summary>
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;
    public Vector3 oldScale = Vector3.One;

    public void OnPointerDown(PointerData pointer) => To(scaleTarget);

    public void OnPointerUp(PointerData pointer) => To(oldScale);

    public void OnPointerExit(PointerData pointer) => To(oldScale);

    public void UpdateScaleValue()
    {
        oldScale = transform.LocalScale;
        scaleTarget = oldScale * 1.1f;
    }

    void To(Vector3 scale)
    {
        // Ends the running tween first; otherwise a quick release would leave two tweens writing
        // one scale.
        Tweens.Kill(transform);
        Tweens.Scale(transform, scale, tweenTime).Ease(ease).RealTime();
    }
}
