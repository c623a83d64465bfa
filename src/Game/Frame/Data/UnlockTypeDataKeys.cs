/*
 * Numbers the ways to pay an UnLockItemData; unset reads None.
 */
namespace Kerbside.Game;

public enum UnlockTypeDataKeys
{
    None = 0,
    Coin = 1,
    WatchAd = 3,
    CoinAndWatchAd = 5,
    Gift = 7,
}
