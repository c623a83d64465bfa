namespace Kerbside.Game;

/// <summary>
/// The one piece of code behind both tweens by name: one component animates one property of its own object from a
/// start to a target value on show and to a hide value on hide, switches a root object at the end, announces each
/// animation with "MAVUUIShow" or "MAVUUIHide", and may chain to another name. The panel tween and the widget tween
/// are thin faces over it with registries of their own.
/// </summary>
public abstract partial class NamedTween : Component
{
    public string tweenName = "";

    /// <summary>Seconds.</summary>
    public float showTime = 0.5f;
    public float hideTime = 0.5f;

    /// <summary>Seconds before the tween moves and before its message is sent.</summary>
    public float showDelayTime;
    public float hideDelayTime;

    public Ease showEase = Ease.Linear;
    public Ease hideEase = Ease.Linear;
    public bool useShowAnmation;
    public bool useHideAnmation;
    public Curve showAnimationCurve = new();
    public Curve hideAnimationgCurve = new();

    /// <summary>Run on real time, so that menus move while the game is paused.</summary>
    public bool ignoreTimeScale = true;
    public int showLoopTime = 1;
    public int hideLoopTime = 1;
    public LoopStyle showLoopType = LoopStyle.Restart;
    public LoopStyle hideLoopType = LoopStyle.Restart;

    public bool autoPlay;
    public bool autoPlayThisID;
    public bool isTweening;

    /// <summary>Target and hide values are offsets from the value at the tween's start.</summary>
    public bool isRelated;
    public bool isTransfromPosition;

    /// <summary>Kept for templates; the game's pictures are all UI graphics, so this tints the graphic too.</summary>
    public bool isSprite;
    public bool isShow;
    public bool isHide;

    public bool useTweenOverCall;
    public string ShowOverNextIDToPlayer = "";
    public string HideOverNextIDToPlayer = "";
    public float ShowOverNextIDToPlayerDelay;
    public float HideOverNextIDToPlayerDelay;
    public bool showOverIsUseShow = true;
    public bool HideOverIsUseShow = true;

    public Vector3 showStartPosition;
    public Vector3 showTargetPosition;
    public Vector3 hidePosition;
    public Vector3 showStartScale;
    public Vector3 showTargetScale;
    public Vector3 hideScale;
    public Vector3 showStartAngle;
    public Vector3 showTargetAngle;
    public Vector3 hideAngle;
    public Vector2 showStartSize;
    public Vector2 showTargetSize;
    public Vector2 hideSize;
    public Color showStartColor;
    public Color showTargetColor;
    public Color hideColor;

    public bool hideActive;
    public bool showActive = true;

    /// <summary>Switched on at every start and to showActive or hideActive at every end.</summary>
    public SceneObject? rootTarget;

    /// <summary>The tween most recently started.</summary>
    protected Tween lastTween;

    /// <summary>The kind of property, as the number of the face's own kinds.</summary>
    protected abstract int Kind { get; }

    /// <summary>Whether a hide first sets the target value.</summary>
    protected virtual bool HideStartsFromTarget => true;

    protected abstract void Register();

    protected abstract void Unregister();

    /// <summary>Plays a name of this face, for chaining.</summary>
    protected abstract void PlayName(string name, bool show);

    protected override void OnCreate()
    {
        isTweening = false;
        SetActive();
    }

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Unregister();

    protected override void OnStart()
    {
        if (autoPlay)
            Show();
        if (autoPlayThisID)
            PlayName(tweenName, show: true);
    }

    public void Show() => Play(show: true);

    public void Hide() => Play(show: false);

    public void SetShow() => Jump(JumpTo.Start);

    public void SetTarget() => Jump(JumpTo.Target);

    public void SetHide() => Jump(JumpTo.Hide);

    /// <summary>Gives the root object the state of the last request.</summary>
    public void SetActive()
    {
        if (!rootTarget.Exists())
            return;
        if (isShow)
            rootTarget!.SetActive(showActive);
        else if (isHide)
            rootTarget!.SetActive(hideActive);
    }

    /// <summary>The end of every tween of the component.</summary>
    public void TweenOver()
    {
        BeforeOver();
        isTweening = false;
        SetActive();
        if (!useTweenOverCall)
            return;
        if (isShow && !string.IsNullOrEmpty(ShowOverNextIDToPlayer))
            Chain(ShowOverNextIDToPlayer, ShowOverNextIDToPlayerDelay, showOverIsUseShow);
        if (isHide && !string.IsNullOrEmpty(HideOverNextIDToPlayer))
            Chain(HideOverNextIDToPlayer, HideOverNextIDToPlayerDelay, HideOverIsUseShow);
    }

    public void ShowOverPlayNextTween() => PlayName(ShowOverNextIDToPlayer, showOverIsUseShow);

    public void HideOverPlayNextTween() => PlayName(HideOverNextIDToPlayer, HideOverIsUseShow);

    /// <summary>Before the end handling: the widget tween's one-shot callback and end event.</summary>
    protected virtual void BeforeOver() { }

    /// <summary>After the show delay, for the widget tween's start event.</summary>
    protected virtual void AfterShowDelay() { }

    /// <summary>When a jump has set the flags, before any value moves.</summary>
    protected virtual void OnJump(JumpTo to) { }

    protected Clock TweenClock => ignoreTimeScale ? Clock.Real : Clock.Game;

    void Play(bool show)
    {
        if (rootTarget.Exists())
            rootTarget.SetActive(true);
        isShow = show;
        isHide = !show;
        var delay = show ? showDelayTime : hideDelayTime;
        var message = show ? "MAVUUIShow" : "MAVUUIHide";
        Tweens.After(delay, () => SendMessage(message), TweenClock).Target(this);
        if (show)
            Tweens.After(delay, AfterShowDelay, Clock.Real).Target(this);

        Tween tween;
        if (show)
            tween = StartTween(isRelated ? null : JumpTo.Start, JumpTo.Target, showTime);
        else
            tween = StartTween(!isRelated && HideStartsFromTarget ? JumpTo.Target : null, JumpTo.Hide, hideTime);
        if (!tween.IsAlive)
        {
            lastTween = default;
            return;
        }
        tween
            .Delay(delay)
            .Loops(show ? showLoopTime : hideLoopTime, show ? showLoopType : hideLoopType)
            .On(TweenClock)
            .Relative(isRelated)
            .OnDone(TweenOver);
        if (show ? useShowAnmation : useHideAnmation)
            tween.Ease(show ? showAnimationCurve : hideAnimationgCurve);
        else
            tween.Ease(show ? showEase : hideEase);
        isTweening = true;
        lastTween = tween;
    }

    void Jump(JumpTo to)
    {
        isShow = to == JumpTo.Target;
        isHide = !isShow;
        OnJump(to);
        if (HasProperty())
        {
            StopPropertyTweens();
            SetValue(to);
        }
        isTweening = false;
        SetActive();
    }

    void Chain(string name, float delay, bool show)
    {
        if (delay == 0)
            PlayName(name, show);
        else
            Tweens.After(delay, () => PlayName(name, show), TweenClock).Target(this);
    }

    protected enum JumpTo
    {
        Start,
        Target,
        Hide,
    }
}
