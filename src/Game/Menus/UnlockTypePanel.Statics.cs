namespace Kerbside.Game;

// The tests of an unlock-type string, and the small switches other screens use to change only what differs.
public sealed partial class UnlockTypePanel
{
    public static bool UnlockTypeAvailable(string? unlockType, UnlockTypeDataKeys targetType) =>
        string.IsNullOrEmpty(unlockType) || unlockType.Contains(targetType.ToString(), StringComparison.Ordinal);

    public static bool UnlockTypeAvailable(UnlockTypeData? unlockType, UnlockTypeDataKeys targetType) =>
        UnlockTypeAvailable(unlockType?.Key, targetType);

    public static bool CoinUnlockAvailable(string? unlockType) =>
        UnlockTypeAvailable(unlockType, UnlockTypeDataKeys.Coin);

    public static bool WatchUnlockAvailable(string? unlockType) =>
        UnlockTypeAvailable(unlockType, UnlockTypeDataKeys.WatchAd);

    public static bool GiftUnlockAvailable(string? unlockType) =>
        UnlockTypeAvailable(unlockType, UnlockTypeDataKeys.Gift);

    public static bool OnlyUnlockTypeAvailable(string? unlockType, UnlockTypeDataKeys targetType) =>
        string.Equals(unlockType, targetType.ToString(), StringComparison.Ordinal);

    public static bool OnlyCoinUnlockAvailable(string? unlockType) =>
        OnlyUnlockTypeAvailable(unlockType, UnlockTypeDataKeys.Coin);

    public static bool OnlyWatchUnlockAvailable(string? unlockType) =>
        OnlyUnlockTypeAvailable(unlockType, UnlockTypeDataKeys.WatchAd);

    public static bool OnlyGiftUnlockAvailable(string? unlockType) =>
        OnlyUnlockTypeAvailable(unlockType, UnlockTypeDataKeys.Gift);

    /// <summary>Sets the object's own active state only when it differs, so that no switch-off and switch-on is heard.</summary>
    public static void ToggleOjectActive(SceneObject? obj, bool flag) => Showing.Set(obj, flag);

    public static void ToggleOjectActive(IEnumerable<SceneObject?>? list, bool flag) => Showing.Set(list, flag);

    public static void ToggleOjectActive(bool flag, params SceneObject?[]? objs) => ToggleOjectActive(objs, flag);

    public static void ToggleOjectActive<T>(T? obj, bool flag)
        where T : Component => ToggleOjectActive(obj.Exists() ? obj!.sceneObject : null, flag);

    public static void ToggleOjectActive<T>(IEnumerable<T?>? list, bool flag)
        where T : Component
    {
        if (list is null)
            return;
        foreach (var obj in list)
            ToggleOjectActive(obj, flag);
    }

    public static void ToggleButtonInteractable(Button? btn, bool flag)
    {
        if (btn.Exists() && btn!.interactable != flag)
            btn.interactable = flag;
    }

    /// <summary>Appends the items to the show list when flag is on, else to the hide list; a missing one is skipped.</summary>
    public static void AddList<T>(ref List<T>? showList, ref List<T>? hideList, IEnumerable<T?>? items, bool flag)
    {
        if (items is null)
            return;
        var target = flag ? (showList ??= []) : (hideList ??= []);
        foreach (var item in items)
            if (item is not null)
                target.Add(item);
    }

    /// <summary>Removes the first occurrence of each of the items from the list, where there is one.</summary>
    public static void RemoveRanger<T>(List<T>? list, IEnumerable<T>? items)
    {
        if (list is null || items is null)
            return;
        foreach (var item in items)
            list.Remove(item);
    }

    public static void InvokeAction(Action? action) => action?.Invoke();

    public static Sprite? GetIcon(string iconPath) => Resources.Load<Sprite>(iconPath);

    public static string GetActionInfo(Delegate? action)
    {
        if (action is null)
            return " null Action";
        var target = action.Target?.ToString() ?? " -> null target";
        return target + " --> " + action.Method.Name + " -- ";
    }
}
