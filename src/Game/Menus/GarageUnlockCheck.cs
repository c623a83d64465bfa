namespace Kerbside.Game;

/// <summary>
/// The small badges on the paint, wheel and upgrade tabs: they tell that a rewarded ad could unlock something there
/// for the shown bus, and are all off for a locked bus or while no rewarded ad is ready.
/// </summary>
public sealed class GarageUnlockCheck : Component
{
    public Garage? targetGarage;
    public SceneObject? paintUnlockAvailable;
    public SceneObject? tyreUnlockAvailable;
    public SceneObject? upgradeAvailable;
    public float freshInterval = 0.2f;

    /// <summary>Seconds until the next refresh; a negative value stops the refreshes.</summary>
    public float freshLeftTime;

    protected override void OnFrame()
    {
        if (freshLeftTime < 0)
            return;
        freshLeftTime -= Time.Delta;
        if (freshLeftTime <= 0)
            FreshState();
    }

    public void FreshState()
    {
        freshLeftTime = freshInterval;
        var garage = targetGarage ?? Garage.garage;
        if (garage is null || garage.cars.Count == 0)
            return;
        var car = garage.GetNowCar();
        var coins = Main.Sington().GetUserData().money;
        UnlockTypePanel.ToggleOjectActive(paintUnlockAvailable, car.isunlcok && CheckItemUnlock(car.paint_list, coins));
        UnlockTypePanel.ToggleOjectActive(tyreUnlockAvailable, car.isunlcok && CheckItemUnlock(car.wheel_list, coins));
        UnlockTypePanel.ToggleOjectActive(upgradeAvailable, car.isunlcok && CheckUpgrade(car, coins));
    }

    /// <summary>An ad is ready and a part of the list is still locked; the coins play no part.</summary>
    public static bool CheckItemUnlock(IEnumerable<ItemData?>? itemList, int coinCount) =>
        RewardAdButtonBase.IsRewardAdReady() && (itemList?.Any(i => i is not null && !i.isunlcok) ?? false);

    public static bool CheckUpgrade(CarData targetCar, int coinCount) =>
        RewardAdButtonBase.IsRewardAdReady() && targetCar.nowLevel != Garage.MaxLevel;

    /// <summary>Some locked bus could be bought now with the coins there are, or unlocked by a ready ad.</summary>
    public static bool CheckBuyCar(IEnumerable<CarData>? carList, int coinCount)
    {
        var adReady = RewardAdButtonBase.IsRewardAdReady();
        return carList?.Any(car =>
                !car.isunlcok
                && (
                    (coinCount >= car.money && UnlockTypePanel.CoinUnlockAvailable(car.unlockType?.Key))
                    || (adReady && UnlockTypePanel.WatchUnlockAvailable(car.unlockType?.Key))
                )
            )
            ?? false;
    }
}
