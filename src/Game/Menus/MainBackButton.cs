using Tavolin.Widget;

namespace Kerbside.Game;

/// <summary>
/// The on-screen back button of the menus: it closes the open widget first, brings back widgets that wait in the
/// cache, and only then leaves the scene. A second press within a second is ignored.
/// </summary>
public sealed class MainBackButton : Component
{
    public Button? backButton;

    /// <summary>The scene left to when no widget is open; empty means none.</summary>
    public string backSceneName = "Cover";

    /// <summary>Seconds of real time between two accepted presses.</summary>
    public float clickMinInterval = 1;
    public float lastClickTime = -1;

    /// <summary>Hide the button while it has nothing to do, and show the conflicting items then.</summary>
    public bool checkifNeedItem;
    public List<SceneObject> conflitItems = [];

    protected override void OnStart()
    {
        lastClickTime = -1;
        backButton ??= Get<Button>();
        backButton?.onClick.AddListener(OnBackClick);
    }

    protected override void OnDestroy() => backButton?.onClick.RemoveListener(OnBackClick);

    protected override void OnFrame()
    {
        if (!checkifNeedItem)
            return;
        var need = NeedBackButton(backSceneName);
        transform.LocalScale = need ? Vector3.One : Vector3.Zero;
        UnlockTypePanel.ToggleOjectActive(conflitItems, !need);
    }

    public void OnBackClick()
    {
        var now = Time.RealElapsed;
        if (lastClickTime >= 0 && now - lastClickTime < clickMinInterval)
        {
            Log.Error("Ignore Double Click");
            return;
        }
        lastClickTime = now;
        OnBackAction(backButton, backSceneName);
    }

    public static bool NeedBackButton(string backSceneName)
    {
        var widgets = WidgetManager.Instance;
        widgets?.ClearNullItems();
        if (WidgetPopAndCacheButton.CheckPushCacheWidgets(false) || (widgets?.nowStackSize ?? 0) > 0)
            return true;
        return !string.IsNullOrEmpty(backSceneName);
    }

    /// <summary>One step back; whether there was anything to do.</summary>
    public static bool OnBackAction(object? aSender, string backSceneName)
    {
        if (WidgetPopAndCacheButton.CheckPushCacheWidgets(false))
        {
            WidgetPopAndCacheButton.PushCacheWidgets();
            return true;
        }
        var widgets = WidgetManager.Instance;
        widgets?.ClearNullItems();
        if (widgets is null || widgets.nowStackSize == 0)
        {
            if (string.IsNullOrEmpty(backSceneName))
                return false;
            ChangeScene.StartChange(backSceneName, 2);
            return true;
        }
        widgets.Pop(true);
        return true;
    }
}
