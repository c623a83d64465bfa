namespace Kerbside.Game;

/// <summary>
/// The mode panel that PLAY opens in the garage: career leads to the level list; free ride starts the open world,
/// once it has been unlocked through its own unlock panel.
/// </summary>
public sealed class GarageModes : Component
{
    public Garage? garage;
    public Button? freeRide;

    /// <summary>Shown while free ride is locked: its price and the ways to unlock it.</summary>
    public SceneObject? freeRideLock;

    public UnlockTypePanel? freeRideUnlock;
    public string freeRideUnlockType = nameof(UnlockTypeDataKeys.CoinAndWatchAd);
    public int freeRidePrice = 800;

    public const string LastChooseModeIndexPrefKey = "LastChooseModeIndex";

    /// <summary>One mark per mode, career first, shown on the mode chosen last.</summary>
    public SceneObject?[] selectFlags = [];

    /// <summary>The mode chosen last; a stored value out of range is held to the modes there are.</summary>
    public int LastChooseModeIndex
    {
        get => Math.Clamp(Preferences.GetInt(LastChooseModeIndexPrefKey, 0), 0, Math.Max(selectFlags.Length - 1, 0));
        set => Preferences.SetInt(LastChooseModeIndexPrefKey, value);
    }

    protected override void OnEnable()
    {
        Fresh();
        var last = LastChooseModeIndex;
        for (var i = 0; i < selectFlags.Length; i++)
            UnlockTypePanel.ToggleOjectActive(selectFlags[i], i == last);
    }

    public void Fresh()
    {
        var open = ModeInfo.GetSington().FreeModeIsUnLock;
        UnlockTypePanel.ToggleOjectActive(freeRideLock, !open);
        freeRideUnlock?.SetUnlockData(freeRideUnlockType, !open, freeRidePrice, FreeRideUnlocked);
        freeRideUnlock?.SetUnlockAnalyticsAction("Free ride");
    }

    public void OnCareer()
    {
        LastChooseModeIndex = 0;
        ModeInfo.GetSington().IsFreeMode = false;
        Broadcaster.Post("SetModeUI", this);
        (garage ?? Garage.garage)?.OnModePlay();
    }

    public void OnFreeRide()
    {
        var mode = ModeInfo.GetSington();
        if (!mode.FreeModeIsUnLock)
            return;
        LastChooseModeIndex = 1;
        mode.IsFreeMode = true;
        Broadcaster.Post("SetModeUI", this);
        (garage ?? Garage.garage)?.OnModePlay();
        mode.HaveEnteredFreeMode = true;
    }

    public void FreeRideUnlocked()
    {
        ModeInfo.GetSington().FreeModeIsUnLock = true;
        Fresh();
        SoundSetting.PlaySound("Buy");
        Broadcaster.Post("PurchaseRewardEvent", this);
    }
}
