namespace Kerbside.Game;

/// <summary>An unlock-all offer over a limited list of goods, such as the buses.</summary>
public class UnlockAllItems_LimitGood<T> : UnlockAllItems_Base<T>
    where T : IGameData, IPropertyIsunlcok
{
    public override void SetItemUnlock(T data) => data.isunlcok = true;
}
