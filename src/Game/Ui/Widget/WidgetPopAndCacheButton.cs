namespace Tavolin.Widget;

/// <summary>
/// Closes every open widget at once into a cache that outlives the scene, so that the next press, or the back
/// button, opens them again in the order they had.
/// </summary>
public sealed class WidgetPopAndCacheButton : Component
{
    static List<WidgetPushData> cacheWidgets = [];

    /// <summary>The button listened to; the one on the same object.</summary>
    public Button? button;

    public static int cacheWidgetCount => cacheWidgets.Count;

    protected override void OnAuthored() => button = Get<Button>();

    protected override void OnStart()
    {
        if (button.Exists())
            button.onClick.AddListener(OnButtonClick);
    }

    public void OnButtonClick()
    {
        if (cacheWidgets.Count > 0)
            CheckPushCacheWidgets(true);
        else
            CacheWidgets();
    }

    public static void CacheWidgets()
    {
        if (cacheWidgets.Count > 0)
            Log.Error("Already Cache widgets before, Please push it before cache widgets again");
        if (WidgetManager.Instance is not { } manager)
            return;
        manager.ClearNullItems();
        while (manager.nowStackSize > 0)
        {
            var top = manager.GetWidget(0)!;
            var below = manager.GetWidget(1);
            cacheWidgets.Insert(
                0,
                new WidgetPushData(
                    top.Id,
                    false,
                    true,
                    below?.Interactable ?? false,
                    top.transform.GetSiblingIndex() == 0,
                    true
                )
            );
            manager.Pop(false);
        }
    }

    /// <summary>Whether a cache waits on an empty stack; with pushCache, the cache is pushed back in any case.</summary>
    public static bool CheckPushCacheWidgets(bool pushCache = false)
    {
        var waiting = cacheWidgets.Count > 0 && (WidgetManager.Instance?.nowStackSize ?? 0) == 0;
        if (pushCache)
            PushCacheWidgets();
        return waiting;
    }

    public static void PushCacheWidgets()
    {
        var cached = cacheWidgets.ToList();
        cacheWidgets.Clear();
        WidgetManager.Instance?.PushWidgets(cached);
    }
}
