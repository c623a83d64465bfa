namespace Tavolin.Widget;

/// <summary>Plays the show or hide of groups of widget tweens one group after another, for staggered screens.</summary>
public sealed class UITweenList : Component
{
    public sealed class TweenElement
    {
        /// <summary>Seconds this group adds, for it and every group after it.</summary>
        public float delayTime;
        public List<UITween?> items = [];
    }

    public delegate void TweenEventMethod(IEnumerable<UITween?> list, bool ingorePreState);

    public delegate void TweenStateMethod(IEnumerable<UITween?> list);

    public bool isAutoPlay;

    /// <summary>A group without an active item is skipped and takes no time slot.</summary>
    public bool ignoreInactiveItemDelay = true;
    public bool ignoreTimeScale = true;

    /// <summary>Seconds between two groups.</summary>
    public float showInterval = 0.3f;
    public float hideInterval = 0.3f;
    public bool hideElemntWithReverOrder = true;
    public List<TweenElement> elementList = [];
    public List<TweenElement> elementHideList = [];
    public bool delayToShow;
    public bool delayToHide;
    public float delayLeft = -1;

    Tween pending;

    protected override void OnStart()
    {
        if (isAutoPlay)
            ShowTweens();
    }

    /// <summary>Every group jumps to its start, then the show runs; gives its length in seconds.</summary>
    public float ShowTweens()
    {
        SetTweensInitShow();
        return StartTweens(UITween.ShowTween, elementList, showInterval, ignoreInactiveItemDelay, ignoreTimeScale);
    }

    public float HideTweens()
    {
        CheckElementHideList();
        return StartTweens(UITween.HideTween, elementHideList, hideInterval, ignoreInactiveItemDelay, ignoreTimeScale);
    }

    public void StartShowTweens() => ShowTweens();

    public void StartHideTweens() => HideTweens();

    /// <summary>Schedules the show after so many seconds of real time; a later request replaces an earlier one.</summary>
    public void ShowTweens(float delay) => Schedule(show: true, delay);

    public void HideTweens(float delay) => Schedule(show: false, delay);

    void Schedule(bool show, float delay)
    {
        pending.Kill();
        (delayToShow, delayToHide, delayLeft) = (show, !show, delay);
        pending = Tweens
            .After(
                delay,
                () =>
                {
                    (delayToShow, delayToHide, delayLeft) = (false, false, -1);
                    if (show)
                        ShowTweens();
                    else
                        HideTweens();
                },
                Clock.Real
            )
            .Target(this);
    }

    public void SetTweensInitShow() => SetTweenState(UITween.SetTweenShow, elementList);

    public void SetTweenInitHide()
    {
        CheckElementHideList();
        SetTweenState(UITween.SetTweenTarget, elementHideList);
    }

    public void CheckElementHideList()
    {
        if (!hideElemntWithReverOrder)
            return;
        elementHideList = [.. elementList];
        elementHideList.Reverse();
    }

    /// <summary>Plays the groups in order, one slot apart, each shifted by the delays before it; gives the total.</summary>
    public static float StartTweens(
        TweenEventMethod eventMethod,
        List<TweenElement> elementList,
        float interval,
        bool ignoreInactiveItemDelay,
        bool ignoreTimeScale
    )
    {
        var slot = interval > 0 ? interval : 0;
        var sum = 0f;
        var count = 0;
        foreach (var group in elementList)
        {
            if (group is null || (ignoreInactiveItemDelay && !CheckIfActiveItems(group)))
                continue;
            sum += group.delayTime;
            StartTweens(eventMethod, group.items, slot * count + sum, ignoreTimeScale);
            count++;
        }
        return sum + slot * count;
    }

    public static void StartTweens(
        TweenEventMethod eventMethod,
        List<UITween?> items,
        float delay,
        bool ignoreTimeScale
    )
    {
        if (delay > 0)
            Tweens.After(delay, () => eventMethod(items, true), ignoreTimeScale ? Clock.Real : Clock.Game);
        else
            eventMethod(items, true);
    }

    public static void SetTweenState(TweenStateMethod eventMethod, List<TweenElement> elementList)
    {
        foreach (var group in elementList)
            if (group is not null)
                eventMethod(group.items);
    }

    public static void SetTweenState(TweenStateMethod eventMethod, List<UITween?> items) => eventMethod(items);

    public static bool CheckIfActiveItems(TweenElement group) =>
        group.items.Any(item => item.Exists() && item.sceneObject.Active && item.sceneObject.ActiveInHierarchy);
}
