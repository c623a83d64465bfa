/*
 * Gives outside code one set of static calls for a name, a component, or a list of either. Names
 * are resolved by Each, which walks the registry and acts on every component carrying that name;
 * lists of names go through ForNames and so reach Each once per name. Single components are
 * checked by Present, which logs a missing one, while lists of components go through ForItems,
 * which skips it silently. Components get into the registry through AddTweenToList and leave it
 * through RemoveTweenFromList.
 */
namespace Tavolin.Widget;

// The operations by name, and their forms for lists and arrays of names or components.
public sealed partial class UITween
{
    /// <summary>
    /// By default a tween already shown plays again. With ingorePreState false the test is made per
    /// component, so of two sharing the name, one shown and one not, just the second plays.
    /// </summary>
    public static void ShowTween(string? tweenId, bool ingorePreState = true) =>
        Each(tweenId, t => ShowTween(t, ingorePreState));

    public static void HideTween(string? tweenId, bool ingorePreState = true) =>
        Each(tweenId, t => HideTween(t, ingorePreState));

    public static void SetTweenShow(string? tweenId) => Each(tweenId, static t => t.SetShow());

    public static void SetTweenTarget(string? tweenId) => Each(tweenId, static t => t.SetTarget());

    public static void SetTweenHide(string? tweenId) => Each(tweenId, static t => t.SetHide());

    /// <summary>
    /// True as soon as one component with this name is tweening; false for a null, empty or unknown
    /// name.
    /// </summary>
    public static bool GetIsTweening(string? tweenId) =>
        !string.IsNullOrEmpty(tweenId) && registry.Any(t => t.tweenName == tweenId && t.isTweening);

    /// <summary>
    /// Without a tween, showing uses SetTweenTarget and not SetTweenShow: the target is where a
    /// show ends, whereas SetTweenShow puts the tween at its start. ingorePreState counts only when
    /// a tween is played.
    /// </summary>
    public static void ToggleToState(
        string? tweenName,
        bool showFlag,
        bool ingorePreState = true,
        bool withoutTween = false
    )
    {
        if (showFlag)
        {
            if (withoutTween)
                SetTweenTarget(tweenName);
            else
                ShowTween(tweenName, ingorePreState);
        }
        else if (withoutTween)
            SetTweenHide(tweenName);
        else
            HideTween(tweenName, ingorePreState);
    }

    public static void ShowTween(UITween? item, bool ingorePreState = true)
    {
        // Present must be tested first, as isShow is read from the item right after it.
        if (Present(item) && (ingorePreState || !item!.isShow))
            item!.Show();
    }

    public static void HideTween(UITween? item, bool ingorePreState = true)
    {
        if (Present(item) && (ingorePreState || !item!.isHide))
            item!.Hide();
    }

    public static void SetTweenShow(UITween? item)
    {
        if (Present(item))
            item!.SetShow();
    }

    public static void SetTweenTarget(UITween? item)
    {
        if (Present(item))
            item!.SetTarget();
    }

    public static void SetTweenHide(UITween? item)
    {
        if (Present(item))
            item!.SetHide();
    }

    public static void ToggleToState(
        UITween? item,
        bool showFlag,
        bool ingorePreState = true,
        bool withoutTween = false
    )
    {
        if (showFlag)
        {
            if (withoutTween)
                SetTweenTarget(item);
            else
                ShowTween(item, ingorePreState);
        }
        else if (withoutTween)
            SetTweenHide(item);
        else
            HideTween(item, ingorePreState);
    }

    /// <summary>
    /// A name listed twice is played twice, once per entry.
    /// </summary>
    public static void ShowTween(IEnumerable<string>? names, bool ingorePreState = true) =>
        ForNames(names, n => ShowTween(n, ingorePreState));

    public static void HideTween(IEnumerable<string>? names, bool ingorePreState = true) =>
        ForNames(names, n => HideTween(n, ingorePreState));

    public static void SetTweenShow(IEnumerable<string>? names) => ForNames(names, static n => SetTweenShow(n));

    public static void SetTweenTarget(IEnumerable<string>? names) => ForNames(names, static n => SetTweenTarget(n));

    public static void SetTweenHide(IEnumerable<string>? names) => ForNames(names, static n => SetTweenHide(n));

    /// <summary>
    /// ForItems has already dropped missing entries, so the error log in Present isn't reached from
    /// a list.
    /// </summary>
    public static void ShowTween(IEnumerable<UITween?>? items, bool ingorePreState = true) =>
        ForItems(items, t => ShowTween(t, ingorePreState));

    public static void HideTween(IEnumerable<UITween?>? items, bool ingorePreState = true) =>
        ForItems(items, t => HideTween(t, ingorePreState));

    public static void SetTweenShow(IEnumerable<UITween?>? items) => ForItems(items, static t => t.SetShow());

    public static void SetTweenTarget(IEnumerable<UITween?>? items) => ForItems(items, static t => t.SetTarget());

    public static void SetTweenHide(IEnumerable<UITween?>? items) => ForItems(items, static t => t.SetHide());

    public static void ToggleToState(
        IEnumerable<UITween?>? items,
        bool showFlag,
        bool ingorePreState = true,
        bool withoutTween = false
    ) => ForItems(items, t => ToggleToState(t, showFlag, ingorePreState, withoutTween));

    /// <summary>
    /// Keeps one entry per component; a second would make Each act on it twice in one call.
    /// </summary>
    public static void AddTweenToList(UITween item)
    {
        if (!registry.Contains(item))
            registry.Add(item);
    }

    public static void RemoveTweenFromList(UITween item) => registry.Remove(item);

    static bool Present(UITween? item)
    {
        if (item.Exists())
            return true;
        Log.Error("Target Item is null. --> " + Kerbside.Game.Seconds.Game());
        return false;
    }

    /// <summary>
    /// A null or empty name reaches no component, so tweens left without a name can't be triggered
    /// together by accident.
    /// </summary>
    static void Each(string? name, Action<UITween> act)
    {
        if (string.IsNullOrEmpty(name))
            return;
        // Count is read again on each pass, so a component registered by act joins the same walk:
        // with two entries and a third added during the first act, index 2 is visited too. A
        // foreach would throw on that change.
        for (var i = 0; i < registry.Count; i++)
            if (registry[i].tweenName == name)
                act(registry[i]);
    }

    /// <summary>
    /// A null list does nothing, and null or empty names inside it are dropped later by Each.
    /// </summary>
    static void ForNames(IEnumerable<string>? names, Action<string> act)
    {
        if (names is null)
            return;
        foreach (var name in names)
            act(name);
    }

    /// <summary>
    /// Accepts a null list and entries that are null or no longer exist. The list is enumerated
    /// directly, so act must not change it.
    /// </summary>
    static void ForItems(IEnumerable<UITween?>? items, Action<UITween> act)
    {
        if (items is null)
            return;
        foreach (var item in items)
            if (item.Exists())
                act(item!);
    }
}
