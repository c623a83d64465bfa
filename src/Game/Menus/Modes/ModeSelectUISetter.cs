/*
 * Asks each entry's mode button whether it is current, sorts the entries' objects into a show list
 * and a hide list, and applies both. The first pass runs in OnCreate or OnStart, as setInAwake
 * says; later ones follow the "SetModeUI" broadcast that ModeSelectBaseButton.SaveChangeMode
 * posts.
 */
namespace Kerbside.Game;

/// <summary>Shows the objects of the current mode and hides those of the others, refreshed on "SetModeUI".</summary>
public sealed class ModeSelectUISetter : Component
{
    public sealed class ModeItems
    {
        public ModeSelectBaseButton? modeType;
        public GameEvent initAction = new();
        public List<SceneObject> items = [];
    }

    public bool setInAwake;
    public List<bool> flags = [];
    public List<ModeItems> modeItems = [];

    protected override void OnCreate()
    {
        if (setInAwake)
            SetModeUI();
    }

    protected override void OnStart()
    {
        Broadcaster.AddObserver(this, "SetModeUI");
        if (!setInAwake)
            SetModeUI();
    }

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    public void SetModeUI()
    {
        // A missing mode button counts as not current but still takes its place, so flags and
        // modeItems keep matching indexes.
        flags = modeItems.Select(m => m.modeType.Exists() && m.modeType!.IsCurrentMode).ToList();
        SetModeUI(flags, false);
    }

    public void SetModeUI(List<bool> flags, bool all)
    {
        var show = new List<SceneObject>();
        var hide = new List<SceneObject>();
        for (var i = 0; i < modeItems.Count; i++)
        {
            // A flags list shorter than modeItems counts as false for the rest, so those objects
            // are hidden.
            var flag = all || (i < flags.Count && flags[i]);
            AddTOItemList(show, hide, flag, modeItems[i].items);
            if (!all && flag)
                modeItems[i].initAction.Invoke();
        }
        // Hiding goes first, so an object listed under both the current mode and another one ends
        // up shown.
        ToggleOjectActive(hide, false);
        ToggleOjectActive(show, true);
    }

    public static void AddTOItemList(
        List<SceneObject> showItems,
        List<SceneObject> hideItems,
        bool showFlag,
        List<SceneObject> items
    ) => (showFlag ? showItems : hideItems).AddRange(items);

    public static void ToggleOjectActive(List<SceneObject>? list, bool flag) =>
        UnlockTypePanel.ToggleOjectActive(list, flag);

    public static void ToggleOjectActive(SceneObject? obj, bool flag) => UnlockTypePanel.ToggleOjectActive(obj, flag);
}
