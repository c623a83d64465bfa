/*
 * Asks the widget stack once a frame, through WidgetButton and WidgetManager, whether a conflict
 * exists, and passes one flag on to the listed objects when the answer changes. CheckAvailable
 * turns the conflict list into that flag, CheckState compares it with preStateFlag, and
 * SetState(bool) applies it. True means that no listed widget is open, so the objects in
 * setInverseActiveItems are on only during a conflict.
 */
namespace Tavolin.Widget;

/// <summary>Switches objects between an available and an unavailable look while any of a list of widgets is open.</summary>
public sealed class WidgetConflictDetect : Component
{
    public List<WidgetName> conflictWidgets = [];

    /// <summary>A conflict widget counts only while on top; otherwise anywhere on the stack.</summary>
    public bool requireTopWidget = true;
    public bool stateFlag;
    public bool preStateFlag = true;
    public List<SceneObject?> setActiveItems = [];
    public List<SceneObject?> setInverseActiveItems = [];
    public List<Transform?> scaleItems = [];
    public Vector3 availableStateScale = Vector3.One;
    public Vector3 unAvailableStateScale = Vector3.One;
    public List<Transform?> positionItems = [];
    public Vector3 availableStatePosition;
    public Vector3 unAvailableStatePosition;

    protected override void OnStart() => SetState(CheckAvailable());

    protected override void OnFrame() => CheckState();

    /// <summary>
    /// A composite's current tab counts only through the top check; the search of the whole stack
    /// compares the widgets' own ids. Without a manager both halves are false, so nothing
    /// conflicts.
    /// </summary>
    public static bool CheckIsTargetWidgetState(WidgetName id, bool requireTopWidget) =>
        WidgetButton.CheckTopWidget(id) || (!requireTopWidget && WidgetManager.Instance?.GetWidget(id) is not null);

    public static bool CheckWidgetContainInList(IEnumerable<WidgetName> ids, bool requireTopWidget) =>
        ids.Any(id => CheckIsTargetWidgetState(id, requireTopWidget));

    public bool CheckAvailable() => !CheckWidgetContainInList(conflictWidgets, requireTopWidget);

    public void CheckState()
    {
        stateFlag = CheckAvailable();
        if (stateFlag == preStateFlag)
            return;
        preStateFlag = stateFlag;
        SetState(stateFlag);
    }

    /// <summary>
    /// Applies stateFlag as it stands, without asking the stack again, and even when it equals
    /// preStateFlag.
    /// </summary>
    public void SetState()
    {
        preStateFlag = stateFlag;
        SetState(stateFlag);
    }

    public void SetState(bool flag)
    {
        foreach (var item in setActiveItems)
            Toggle(item, flag);
        foreach (var item in setInverseActiveItems)
            Toggle(item, !flag);
        foreach (var item in scaleItems)
            if (item.Exists())
                item.LocalScale = flag ? availableStateScale : unAvailableStateScale;
        // Positions here are local positions of the UI rectangles' transforms.
        foreach (var item in positionItems)
            if (item.Exists())
                item.LocalPosition = flag ? availableStatePosition : unAvailableStatePosition;
    }

    /// <summary>
    /// Skips missing objects and those already in the wanted state, so SetActive runs only for a
    /// real change.
    /// </summary>
    static void Toggle(SceneObject? item, bool on)
    {
        if (item.Exists() && item.Active != on)
            item.SetActive(on);
    }
}
