namespace Kerbside.Game;

// Buying, upgrading, painting and starting play.
public sealed partial class Garage
{
    public void PaintClick() => Tab("PaintBanner", paintButton);

    public void WheelClick() => Tab("WheelBanner", wheelButton);

    public void UpgradeClick()
    {
        Tab("UpgradeButton", upgradeButton);
        // The controls inside the banner hear their tween only while the banner is open.
        FreshUpgradeMask();
    }

    /// <summary>The side rails' tab, beside paint and wheels.</summary>
    public void BoardClick() => Tab("RailBanner", boardButton);

    public void BuyCar()
    {
        if (NowCarOwned)
            return;
        InfoWindowsCtrl.AddInfo(sceneObject, "Do you wanna buy this vehicle?", "BuyCarYes", false, "");
    }

    public void BuyCarYes()
    {
        var car = GetNowCar();
        // A bus already owned is never paid for again.
        if (car.isunlcok)
            return;
        var user = Main.Sington().GetUserData();
        if (user.money < car.money)
        {
            ShowNoEnoughCoins();
            return;
        }
        user.money -= car.money;
        UnlockVehicleSuccess();
    }

    public void UnlockVehicleSuccess()
    {
        GetNowCar().isunlcok = true;
        FreashPage();
        SoundSetting.PlaySound("Buy");
    }

    public void OnClickUpdate()
    {
        if (!CanUpgrade())
            return;
        InfoWindowsCtrl.AddInfo(sceneObject, "Do you wanna upgrade this vehicle?", "UpgradeYes", false, "");
    }

    public void UpgradeYes()
    {
        if (!CanUpgrade())
            return;
        var user = Main.Sington().GetUserData();
        var price = GetNowCar().upDateMoney;
        if (user.money < price)
        {
            ShowNoEnoughCoins();
            return;
        }
        user.money -= price;
        UpgradeVehicleSuccess();
    }

    /// <summary>One level up; refused beyond the highest level and for a bus the player does not own.</summary>
    public void UpgradeVehicleSuccess()
    {
        if (!CanUpgrade())
            return;
        GetNowCar().nowLevel += 1;
        FreashPage();
        SoundSetting.PlaySound("upgrade");
    }

    /// <summary>An upgrade paid by a rewarded ad instead of coins.</summary>
    public void OnFullUpdate()
    {
        if (!CanUpgrade())
            return;
        if (RewardAdButtonBase.IsRewardAdReady())
            SDKManager.Instance()!.WatchRewardAd(this);
        else
            InfoWindowsCtrl.AddInfo(sceneObject, InfoWindowsCtrl.notAdCheckinternet, "", true, "");
    }

    public override void OnRewardAdCompleted() => UpgradeVehicleSuccess();

    public void ChangeColor(Notification note)
    {
        if (!NowCarOwned || (note.sender as ItemBuyButton)?.data is not { } item)
            return;
        GetNowCar().nowpaint = item;
        Broadcaster.Post("FreashPartyBusSurface", this);
        SoundSetting.PlaySound("Paint");
    }

    public void ChangeWheel(Notification note)
    {
        if (!NowCarOwned || (note.sender as ItemBuyButton)?.data is not { } item)
            return;
        GetNowCar().nowwheel = item;
        Broadcaster.Post("FreashPartyBusSurface", this);
        SoundSetting.PlaySound("WheelUpdate");
    }

    /// <summary>
    /// A bus record keeps no chosen side rail, so the choice is kept beside it, for the bus body to show; the
    /// surfaces are refreshed as for the other parts.
    /// </summary>
    public void ChangeBoard(Notification note)
    {
        if (!NowCarOwned)
            return;
        if ((note.sender as ItemBuyButton)?.data is { } item)
            Preferences.SetString(BoardPrefsKey(GetNowCar()), item.Key);
        Broadcaster.Post("FreashPartyBusSurface", this);
        SoundSetting.PlaySound("WheelUpdate");
    }

    /// <summary>Opens the mode panel; a locked bus is not started.</summary>
    public void Play()
    {
        if (!NowCarOwned)
        {
            InfoWindowsCtrl.AddInfo(sceneObject, LockedBusTip, "", true, "");
            return;
        }
        Tavolin.Widget.WidgetManager.Instance?.Push(
            Tavolin.Widget.WidgetName.ModesSelectPanel,
            isPlayHideTween: true,
            lastActive: true,
            lastInteractive: false,
            firstChild: false,
            isPlayShowTween: true
        );
    }

    public void OnModePlay()
    {
        if (!NowCarOwned)
            return;
        if (ModeInfo.GetSington().IsInFreeMode() && OilAdder.GetSington().OilPesent() <= 1)
        {
            Broadcaster.Post("OnBuyOil", this);
            return;
        }
        Invoke(nameof(DelayPlay), 0.1f);
    }

    public void DelayPlay()
    {
        Main.Sington().GetUserData().nowcar = GetNowCar().Key;
        if (ModeInfo.GetSington().IsInFreeMode())
            Loading.LoadScene("ingame", "Loading");
        else
            ChangeScene.StartChange("LevelSelect", 2);
    }

    /// <summary>Where the chosen side rail of a bus is kept: its key and "_nowborad".</summary>
    public static string BoardPrefsKey(CarData car) => car.Key + "_nowborad";

    /// <summary>The side rail chosen for a bus: the first of its list until one is chosen.</summary>
    public static string ChosenBoard(CarData car) =>
        Preferences.GetString(BoardPrefsKey(car), car.borad_list.FirstOrDefault()?.Key ?? "");

    /// <summary>Whether the part is the one the shown bus wears.</summary>
    public bool IsChosenPart(ItemBuyButton.ItemType type, string key)
    {
        if (cars.Count == 0)
            return false;
        var car = GetNowCar();
        return type switch
        {
            ItemBuyButton.ItemType.paint => car.nowpaint?.Key == key,
            ItemBuyButton.ItemType.wheel => car.nowwheel?.Key == key,
            _ => ChosenBoard(car) == key,
        };
    }

    public const string LockedBusTip = "Unlock this bus to drive it.";

    bool CanUpgrade() => NowCarOwned && GetNowCar().nowLevel < MaxLevel;

    void ShowNoEnoughCoins() =>
        InfoWindowsCtrl.AddInfo(sceneObject, InfoWindowsCtrl.notEnoughMoney, "GoShop", false, "");

    void Tab(string shown, ThreeStateButton? chosen)
    {
        foreach (var banner in (string[])["PaintBanner", "WheelBanner", "RailBanner", "UpgradeButton"])
            if (banner == shown)
                UITween.ShowTween(banner);
            else
                UITween.HideTween(banner);
        foreach (var button in (ThreeStateButton?[])[paintButton, wheelButton, boardButton, upgradeButton])
            if (button.Exists())
                button!.SetChoosed(button == chosen);
    }
}
