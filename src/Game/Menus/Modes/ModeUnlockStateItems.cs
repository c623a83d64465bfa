/*
 * Gathers the state objects of the listed mode buttons into one show list and one hide list, then
 * switches them. Both lists are rebuilt on each pass, so a changed isUnlock shows on the next
 * frame without any event.
 */
namespace Kerbside.Game;

/// <summary>Every frame, shows the objects of each mode's locked or unlocked state; shown wins over hidden.</summary>
public sealed class ModeUnlockStateItems : Component
{
    public List<ModeSelectBaseButton> modeList = [];
    public List<SceneObject> showItems = [];
    public List<SceneObject> hideItems = [];

    protected override void OnStart() => CheckShowItems();

    protected override void OnFrame() => CheckShowItems();

    public void CheckShowItems()
    {
        showItems.Clear();
        hideItems.Clear();
        foreach (var mode in modeList)
        {
            if (!mode.Exists())
                continue;
            var open = mode.isUnlock;
            AddItem(showItems, hideItems, open, mode.hasUnLockStateItems);
            AddItem(showItems, hideItems, !open, mode.lockStateItems);
        }
        // Modes may share an object: when an open mode shows it and a locked one hides it, it has
        // to leave the hide list, or it would be switched off and on again every frame.
        CullItems(hideItems, showItems);
        UnlockTypePanel.ToggleOjectActive(hideItems, false);
        UnlockTypePanel.ToggleOjectActive(showItems, true);
    }

    public void GetModeList() =>
        modeList = sceneObject
            .GetAllInChildren<ModeSelectBaseButton>(includeInactive: true)
            .OrderBy(b => b.transform.Position.X)
            .ToList();

    public static void AddItem(
        List<SceneObject> showItems,
        List<SceneObject> hideItems,
        bool flag,
        IEnumerable<SceneObject>? items
    )
    {
        // AddList takes its lists by ref and as nullable, so locals are passed; a list it put in
        // their place would not reach the caller.
        List<SceneObject>? show = showItems,
            hide = hideItems;
        UnlockTypePanel.AddList(ref show, ref hide, items, flag);
    }

    public static void CullItems(List<SceneObject> allItems, IEnumerable<SceneObject> targetCullItems) =>
        UnlockTypePanel.RemoveRanger(allItems, targetCullItems);
}
