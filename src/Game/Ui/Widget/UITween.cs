using Kerbside.Game;

namespace Tavolin.Widget;

/// <summary>
/// The widget framework's own tween by name, with a registry apart from the panel tween's. Besides the panel kinds
/// it fades a canvas group, fills an image and walks a gradient; it raises start and end events, and carries the
/// one-shot end callback that widgets use to switch themselves off when their hide ends.
/// </summary>
public sealed partial class UITween : NamedTween
{
    public enum UITweenType
    {
        uiPosition = 0,
        uiScale = 1,
        uiRotate = 2,
        uiRectTransfrom = 3,
        uiColor = 4,
        CanvasGroupAlpha = 5,
        FillAmount = 6,
        uiColorGradient = 7,
    }

    static List<UITween> registry = [];

    public UITweenType tweenType = UITweenType.uiPosition;

    /// <summary>A hide first sets the target value; otherwise it starts from wherever the property is.</summary>
    public bool isHideFromTarget = true;

    public float startAlpha;
    public float showTargetAlpha;
    public float hideAlpha;
    public float startFillAmont;
    public float showTargetFillAmont;
    public float hideFillAmont;
    public float showStartColorGradient;
    public float showTargetColorGradient;
    public float hideColorGradient;
    public Gradient colorGradient = Gradient.Between(Color.White, Color.White);

    /// <summary>Position along colorGradient, 0 to 1.</summary>
    public float currentGradient;

    /// <summary>Called once, at the first tween end after it is set, and then cleared.</summary>
    public Action? OverCallBack;

    public GameEvent TweenStartEvent = new();
    public GameEvent TweenOverEvent = new();

    protected override int Kind => (int)tweenType;

    protected override bool HideStartsFromTarget => isHideFromTarget;

    protected override void OnDestroy() => lastTween.Kill();

    public void ShowAllThisName()
    {
        if (!isShow)
            ShowTween(tweenName, true);
    }

    public void HideAllThisName()
    {
        if (!isHide)
            HideTween(tweenName, true);
    }

    public void ShowUIByName() => ShowTween(tweenName, true);

    public void HideUIByName() => HideTween(tweenName, true);

    public void SetUIShowByName() => SetTweenShow(tweenName);

    public void SetUITargetByName() => SetTweenTarget(tweenName);

    public void SetUIHideByName() => SetTweenHide(tweenName);

    /// <summary>Plays the hide; the callback is not used.</summary>
    public void PerformOnHideTweens(Action? callBack) => Hide();

    public void DoTweenStartEvent() => TweenStartEvent.Invoke();

    public void DoTweenOverEvent() => TweenOverEvent.Invoke();

    protected override void BeforeOver()
    {
        var call = OverCallBack;
        OverCallBack = null;
        call?.Invoke();
        TweenOverEvent.Invoke();
    }

    protected override void AfterShowDelay() => TweenStartEvent.Invoke();

    protected override void OnJump(JumpTo to)
    {
        if (to == JumpTo.Start)
            TweenStartEvent.Invoke();
        else if (to == JumpTo.Hide)
            TweenOverEvent.Invoke();
    }

    protected override void Register() => AddTweenToList(this);

    protected override void Unregister() => RemoveTweenFromList(this);

    protected override void PlayName(string name, bool show)
    {
        if (show)
            ShowTween(name, true);
        else
            HideTween(name, true);
    }
}
