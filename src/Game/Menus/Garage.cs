namespace Kerbside.Game;

/// <summary>
/// The garage scene's controller: one showroom model per bus, one shown at a time, with its unlock panel, its
/// speed and handling bars, its upgrade price and part lists, and the way into play through the mode panel.
/// </summary>
public sealed partial class Garage : SDKComponent
{
    public const int MaxLevel = 5;
    public const float SpeedScale = 90;
    public const float HandlingScale = 50;

    static Garage? _garage;

    public UnlockAllItems_Cars? unlockAllCars;
    public UnlockTypePanel? unlockPanel;
    public int nowCar;
    public List<CarData> cars = [];
    public List<SceneObject> carShows = [];
    public Transform? busSpace;
    public SceneObject? rightButton;
    public SceneObject? leftButton;
    public ItemListCtrl? paints;
    public ItemListCtrl? wheels;
    public ItemListCtrl? borads;
    public Slider? speedLevel;
    public Slider? speedMaxLevel;
    public Slider? handlLevel;
    public Slider? handlMaxLevel;
    public Text? upDateNeedMoney;
    public bool isnowPageLock;
    public SceneObject? daily;
    public ThreeStateButton? paintButton;
    public ThreeStateButton? wheelButton;
    public ThreeStateButton? upgradeButton;

    /// <summary>The side rails' tab.</summary>
    public ThreeStateButton? boardButton;

    /// <summary>The model shown for a bus whose own showroom model is not there.</summary>
    public string fallbackShow = "Bus/car1";

    /// <summary>The coin balance shown on the garage.</summary>
    public Text? coinsText;

    /// <summary>The garage of the open scene.</summary>
    public static Garage? garage => _garage.Exists() ? _garage : null;

    protected override void OnCreate() => _garage = this;

    protected override void OnStart()
    {
        UITween.SetTweenHide("CarLock");
        isnowPageLock = false;
        cars = GameDataExtensions.GetDataList<CarData>();
        var chosen = Main.Sington().GetUserData().nowcar;
        for (var i = 0; i < cars.Count; i++)
        {
            carShows.Add(MakeShow(cars[i]));
            if (string.Equals(cars[i].Key, chosen, StringComparison.Ordinal))
                nowCar = i;
        }
        nowCar = Math.Clamp(nowCar, 0, Math.Max(cars.Count - 1, 0));
        FreashPage();
        PaintClick();
        Broadcaster.AddObserver(this, "ChangeColor");
        Broadcaster.AddObserver(this, "ChangeWheel");
        Broadcaster.AddObserver(this, "ChangeBoard");
        if (daily.Exists() && !DailyBonusCtrl.IsGot())
            daily!.SetActive(true);
    }

    /// <summary>The balance last written to the counter: the text is made again only when it changes.</summary>
    int? shownCoins;

    protected override void OnFrame()
    {
        var coins = Main.Sington().GetUserData().money;
        if (coinsText.Exists() && coins != shownCoins)
            (coinsText!.text, shownCoins) = (Coins.Balance(coins), coins);
    }

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    public CarData GetNowCar() => cars[nowCar];

    /// <summary>Whether the shown bus is the player's: only such a bus is painted, upgraded or driven.</summary>
    public bool NowCarOwned => cars.Count > 0 && GetNowCar().isunlcok;

    public void FreashPage()
    {
        if (cars.Count == 0)
            return;
        FreshUnlockAllItem();
        UnlockTypePanel.ToggleOjectActive(leftButton, nowCar != 0);
        UnlockTypePanel.ToggleOjectActive(rightButton, nowCar + 1 != cars.Count);
        for (var i = 0; i < carShows.Count; i++)
            UnlockTypePanel.ToggleOjectActive(carShows[i], i == nowCar);
        var car = GetNowCar();
        if (!car.isunlcok)
        {
            if (!isnowPageLock)
            {
                UITween.SetTweenTarget("CarLock");
                isnowPageLock = true;
            }
            Broadcaster.Post("ResetCamera", this);
        }
        else if (isnowPageLock)
        {
            UITween.SetTweenHide("CarLock");
            isnowPageLock = false;
        }
        paints?.CreatList(car.paint_list);
        wheels?.CreatList(car.wheel_list);
        borads?.CreatList(car.borad_list);
        unlockPanel?.SetUnlockData(car, UnlockVehicleSuccess);
        if (upDateNeedMoney.Exists())
            upDateNeedMoney!.text = car.upDateMoney.ToString(System.Globalization.CultureInfo.InvariantCulture);
        FreshUpgradeMask();
        SetBar(speedLevel, (car.speed + car.speedAdd * car.nowLevel) / SpeedScale);
        SetBar(speedMaxLevel, (car.speed + car.speedAdd * MaxLevel) / SpeedScale);
        SetBar(handlLevel, (car.handl + car.handlAdd * car.nowLevel) / HandlingScale);
        SetBar(handlMaxLevel, (car.handl + car.handlAdd * MaxLevel) / HandlingScale);
    }

    /// <summary>The upgrade controls show while the shown bus is below the highest level.</summary>
    public void FreshUpgradeMask()
    {
        if (cars.Count > 0 && GetNowCar().nowLevel < MaxLevel)
            UITween.ShowTween("UpgradeButtonMask");
        else
            UITween.HideTween("UpgradeButtonMask");
    }

    public void OnLeft()
    {
        nowCar = Math.Max(nowCar - 1, 0);
        FreashPage();
    }

    public void OnRight()
    {
        if (nowCar + 1 != cars.Count)
            nowCar++;
        FreashPage();
    }

    public void FreshUnlockAllItem()
    {
        if (unlockAllCars.Exists())
            unlockAllCars!.SetGarage(this);
    }

    public void GoShop() => ChangeScene.StartChange("Shop", 2);

    public void OnBack() => ChangeScene.StartChange("Cover", 2);

    SceneObject MakeShow(CarData car)
    {
        var template =
            Resources.Load<SceneObject>("ShowBus/" + car.toshow)
            ?? Resources.Load<SceneObject>("Bus/" + car.Key)
            ?? Resources.Load<SceneObject>(fallbackShow);
        var show = template is null ? new SceneObject("Show " + car.Key) : SceneObject.Instantiate(template);
        show.transform.SetParent(busSpace, keepWorldPose: false);
        // A showroom model stands still on its turntable, and brings no driving controls or cameras with it.
        foreach (var body in show.GetAllInChildren<RigidBody>(includeInactive: true))
            body.isKinematic = true;
        foreach (var controls in show.GetAllInChildren<CarMachineCtrl>(includeInactive: true))
            controls.enabled = false;
        foreach (var view in show.GetAllInChildren<OverrideMavuCamera>(includeInactive: true))
            view.enabled = false;
        return show;
    }

    static void SetBar(Slider? bar, float value)
    {
        if (bar.Exists())
            bar!.value = value;
    }
}
