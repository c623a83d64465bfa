namespace Kerbside.Game;

/// <summary>A price handed to the unlock panel; never stored.</summary>
public sealed class UnLockItemData
{
    /// <summary>Coins.</summary>
    public int money;

    public UnlockTypeDataKeys unlockType;
}
