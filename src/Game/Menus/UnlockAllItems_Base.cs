/*
 * Holds the list given to SetDatas and shows its own object while IsInShowCondition finds
 * something locked there. When the unlock panel reports success, UnlockAllSuccess opens the
 * records, posts the configured messages and ends with "PurchaseRewardEvent", which this class
 * also observes to refresh itself after other purchases. Subclasses can change how a record is
 * opened and when the offer shows.
 */
namespace Kerbside.Game;

/// <summary>An offer that unlocks every record of a list at once; shown only while something in it is locked.</summary>
public class UnlockAllItems_Base<T> : AnalyticsEvent
    where T : IGameData, IPropertyIsunlcok
{
    public UnlockTypePanel? unlockTypePanel;
    public List<string> unlockSuccessMessages = [""];
    public List<T> allDatas = [];

    protected override void OnStart()
    {
        if (unlockTypePanel.Exists())
        {
            unlockTypePanel!.UpdatePriceTexts();
            unlockTypePanel.SetUnlockAnalyticsAction(analyticsKeyWord);
            unlockTypePanel.SetUnlockSuccessCallback(() => UnlockAllSuccess(), null);
        }
        Broadcaster.AddObserver(this, "PurchaseRewardEvent");
    }

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    public void SetDatas(List<T> list)
    {
        allDatas = list;
        FreshState();
    }

    public void FreshState() => UnlockTypePanel.ToggleOjectActive(sceneObject, IsInShowCondition());

    public void PurchaseRewardEvent() => FreshState();

    public virtual void UnlockAllSuccess()
    {
        // The records are opened before anything is posted, so a listener that reads them during a
        // message finds them unlocked.
        foreach (var data in allDatas)
            SetItemUnlock(data);
        foreach (var message in unlockSuccessMessages)
            if (!string.IsNullOrEmpty(message))
                Broadcaster.Post(message, this);
        FreshState();
        Broadcaster.Post("PurchaseRewardEvent", this);
    }

    public virtual void SetItemUnlock(T data) => data.isunlcok = true;

    public virtual bool IsInShowCondition() => HasLockItems(allDatas);

    /// <summary>
    /// A null list, an empty one and null entries all count as nothing locked, so the offer stays
    /// hidden until SetDatas brings a locked record.
    /// </summary>
    public static bool HasLockItems(IEnumerable<T>? list) => list?.Any(d => d is not null && !d.isunlcok) ?? false;
}
