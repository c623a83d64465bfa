namespace Kerbside.Game;

/// <summary>The refuel window: the time until full, the ad that fills it at once, and the ways out.</summary>
public sealed class OilAddCanvas : SDKComponent
{
    /// <summary>The mask over the ad button while the tank is full.</summary>
    public SceneObject? watchADsMask;

    public Text? remainTime_OneLife;

    /// <summary>Fuel units one rewarded ad gives.</summary>
    public float watchAdAwardPesent = 50;

    public Text? watchAdAwardPesentText;

    public SceneObject? garageButton;

    protected override void OnStart()
    {
        // The window's ad button starts the ad; its reward comes back to this window.
        if (sceneObject.GetInChildren<RewardWatchAdButton>(true) is { } adButton)
            adButton.availableActionButton = _ => SDKManager.Instance()?.WatchRewardAd(this);
        CheckBuyState();
        Broadcaster.AddObserver(this, nameof(CheckBuyState));
        StartFreshData();
    }

    protected override void OnFrame() => FreshTime();

    public void CheckBuyState()
    {
        var fuel = OilAdder.GetSington();
        watchADsMask?.SetActive(fuel.OilIsFull());
        garageButton?.SetActive(Scenes.Active.name.Contains("ingame", StringComparison.Ordinal));
    }

    public void StartFreshData()
    {
        if (watchAdAwardPesentText is not null)
            watchAdAwardPesentText.text = SettingText.Format(watchAdAwardPesent) + "%";
    }

    public void FreshTime()
    {
        var fuel = OilAdder.GetSington();
        OilAdder.SetTime(remainTime_OneLife, fuel.OilIsFull() ? 0 : fuel.remainAddoilTime);
    }

    /// <summary>The ad granted its reward: fuel, and the bus may drive again.</summary>
    public void SuccessWatchADs()
    {
        Sounds.Play("Buy");
        OilAdder.GetSington().WatchADsdPlayerLife(watchAdAwardPesent);
        if (CarParkGameRule.single?.userCar is { } bus)
            bus.canDrive = true;
        OnClose();
    }

    public override void OnRewardAdCompleted() => SuccessWatchADs();

    public void OnClose()
    {
        OilAdder.GetSington().postOnBuyOil = true;
        SceneObject.Destroy(sceneObject);
    }

    public void OnGarage() => Loading.LoadScene("Garage", "Loading");
}
