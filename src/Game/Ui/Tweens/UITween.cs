namespace Kerbside.Game;

/// <summary>
/// The panel tween that panels, badges and a few scene objects carry, so that any code can show or hide them by
/// name. Every enabled component is in one registry, in the order it was enabled.
/// </summary>
public sealed class UITween : NamedTween
{
    public enum UITweenType
    {
        uiPosition = 0,
        uiScale = 1,
        uiRotate = 2,
        uiRectTransfrom = 3,
        uiColor = 4,
    }

    static List<UITween> registry = [];

    public UITweenType tweenType = UITweenType.uiPosition;

    protected override int Kind => (int)tweenType;

    public static void ShowTween(string tweenId) => Each(tweenId, static t => t.Show());

    public static void HideTween(string tweenId) => Each(tweenId, static t => t.Hide());

    public static void SetTweenShow(string tweenId) => Each(tweenId, static t => t.SetShow());

    public static void SetTweenTarget(string tweenId) => Each(tweenId, static t => t.SetTarget());

    public static void SetTweenHide(string tweenId) => Each(tweenId, static t => t.SetHide());

    public static bool GetIsTweening(string tweenId) =>
        !string.IsNullOrEmpty(tweenId) && registry.Any(t => t.tweenName == tweenId && t.isTweening);

    public static void AddTweenToList(UITween item)
    {
        if (!registry.Contains(item))
            registry.Add(item);
    }

    public static void RemoveTweenFromList(UITween item) => registry.Remove(item);

    public void ShowAllThisName()
    {
        if (!isShow)
            ShowTween(tweenName);
    }

    public void HideAllThisName()
    {
        if (!isHide)
            HideTween(tweenName);
    }

    public void ShowUIByName() => ShowTween(tweenName);

    public void HideUIByName() => HideTween(tweenName);

    protected override void Register() => AddTweenToList(this);

    protected override void Unregister() => RemoveTweenFromList(this);

    protected override void PlayName(string name, bool show)
    {
        if (show)
            ShowTween(name);
        else
            HideTween(name);
    }

    // A walk by index, so that a component that the walk itself enables is reached by the same call.
    static void Each(string name, Action<UITween> act)
    {
        if (string.IsNullOrEmpty(name))
            return;
        for (var i = 0; i < registry.Count; i++)
            if (registry[i].tweenName == name)
                act(registry[i]);
    }
}
