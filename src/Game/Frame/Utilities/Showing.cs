namespace Kerbside.Game;

/// <summary>
/// The one show-or-hide rule behind the helpers of that kind: a missing or destroyed object is passed over, and one
/// already in the asked state hears no switch-off and switch-on.
/// </summary>
public static class Showing
{
    public static void Set(SceneObject? item, bool on)
    {
        if (item.Exists() && item.Active != on)
            item.SetActive(on);
    }

    public static void Set(Component? component, bool on) => Set(component.Exists() ? component.sceneObject : null, on);

    public static void Set(IEnumerable<SceneObject?>? items, bool on)
    {
        foreach (var item in items ?? [])
            Set(item, on);
    }
}
