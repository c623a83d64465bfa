namespace Kerbside.Game;

/// <summary>
/// Runs a level in the "ingame" scene: chooses career or free ride, makes the bus and the level, runs the countdown,
/// turns the mission graph's win into stars and coins, a time-out or an accident into the fail screen, pauses and
/// resumes, and leaves for the next level, the cover, the garage or a restart. Every level component reaches it
/// through <see cref="single"/>. The first outcome of a level stands: later reports are ignored, so nothing is paid
/// twice and a win never turns into a fail.
/// </summary>
public sealed partial class CarParkGameRule : Component
{
    /// <summary>The rules object of the running level; set when it is created and never cleared.</summary>
    public static CarParkGameRule? single;

    public InGameMission? ingameMission;

    public CarController? userCar;

    public CarParkUICtrl? uiCtrl;

    /// <summary>Holds the bus's last reset pose.</summary>
    public EasyTrafficSystem? trafficSystem;

    /// <summary>Seconds left in the level; in an editor level, seconds elapsed.</summary>
    public float time = 100;

    public bool decreaseTime = true;

    /// <summary>The time-out has fired.</summary>
    public bool isFail;

    /// <summary>The level is laid out in the scene itself: no template, and the clock counts up from 1.</summary>
    public bool EditorLevel;

    public bool isFreeMode;

    public SceneObject? freeModeShow;

    public SceneObject? proModeShow;

    /// <summary>The minimap panel, shown by its tween name in free ride.</summary>
    public UITween? map;

    public SceneObject? freeModeUnLockTip;

    public Image? blackPanel;

    /// <summary>Where the bus is made, as a child; none makes it at the top of the scene.</summary>
    public Transform? busParent;

    LevelDataData? _nowLevelData;

    float s1Time,
        s2Time,
        s3Time;

    LevelOutcome outcome;

    /// <summary>The level's record; a level without one falls back to the first, with a log line.</summary>
    public LevelDataData nowLevelData
    {
        get
        {
            if (_nowLevelData is null || GameDataExtensions.IsNullOrEmpty(_nowLevelData))
            {
                var main = Main.Sington();
                var wanted = main.GetUserData().nowlevel;
                _nowLevelData = main.GetNowLevelData(wanted);
                if (GameDataExtensions.IsNullOrEmpty(_nowLevelData))
                {
                    Log.Error($"There is no level {wanted}; playing level 1 -> Time: {Time.RealElapsed}");
                    _nowLevelData = main.GetNowLevelData(1);
                }
            }
            return _nowLevelData;
        }
    }

    /// <summary>The level number the user record names.</summary>
    int NowLevel => Main.Sington().GetUserData().nowlevel;

    protected override void OnCreate()
    {
        single = this;
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(Corvane.InterstitialAdPosition.GamePlay, false);
        isFreeMode = ModeInfo.GetSington().IsInFreeMode();
        freeModeShow?.SetActive(isFreeMode);
        proModeShow?.SetActive(!isFreeMode);
        decreaseTime = !isFreeMode;
        if (map is not null)
        {
            if (isFreeMode)
                map.ShowAllThisName();
            else
                map.HideAllThisName();
        }
        if (blackPanel is not null)
        {
            var panel = blackPanel;
            panel.sceneObject.SetActive(true);
            Tweens
                .Value(() => panel.color, c => panel.color = c, new Color(0, 0, 0, 0), 3)
                .Target(this)
                .OnDone(() => panel.sceneObject.SetActive(false));
        }
    }

    protected override void OnStart()
    {
        Broadcaster.AddObserver(this, nameof(MissionComplete));
        if (LoadProfile.On)
            LoadProfile.Lap("frame: starts before the rules");
        if (isFreeMode)
            StartFreeRide();
        else
            StartCareer();
        if (LoadProfile.On)
            LoadProfile.Lap("rules: bus and level");
        FollowBus();
        ChangeToLookMain();
        Preferences.SetInt("NowCamera", 0);
        StartRoutine(StarThresholds());
        InvokeRepeating(nameof(FreashLookTarget), 0.1f, 1);
        Invoke(isFreeMode ? nameof(PlayFreeModeMusic) : nameof(PlayMusic), 0.1f);
        if (LoadProfile.On)
            LoadProfile.Lap("rules: cameras");
    }

    /// <summary>The career's music.</summary>
    public void PlayMusic() => SoundSetting.StartPlaylist(LevelSounds.CareerMusic);

    /// <summary>Free ride's music.</summary>
    public void PlayFreeModeMusic() => SoundSetting.StartPlaylist(LevelSounds.FreeRideMusic);

    void StartCareer()
    {
        ingameMission?.InitData(nowLevelData);
        CreateBus();
        if (EditorLevel)
        {
            time = 1;
            return;
        }
        var path = "Level/Level" + NowLevel;
        if (Resources.Load<SceneObject>(path) is { } level)
            SceneObject.Instantiate(level);
        else
            Log.Error($"There is no level template \"{path}\" -> Time: {Time.RealElapsed}");
        time = nowLevelData.Time;
    }

    void StartFreeRide()
    {
        time = 1000;
        decreaseTime = false;
        CreateBus();
        var mode = ModeInfo.GetSington();
        if (Preferences.GetInt("FristTimeFreeModeEnterGame") != 0)
        {
            PlaceBus(mode.oldCarPosition(), mode.oldCarAngle());
            return;
        }
        ingameMission?.InitData(Main.Sington().GetNowLevelData(1));
        if (Resources.Load<SceneObject>("Level/Level_FreeMode") is { } level)
            SceneObject.Instantiate(level);
        Preferences.SetInt("FristTimeFreeModeEnterGame", 1);
    }

    /// <summary>Makes the user's bus; a bus key with no template falls back to the first bus, with a log line.</summary>
    void CreateBus()
    {
        var key = Main.Sington().GetUserData().nowcar;
        var template = Resources.Load<SceneObject>("Bus/" + key);
        if (template is null)
        {
            Log.Error($"There is no bus \"{key}\"; driving car1 -> Time: {Time.RealElapsed}");
            template = Resources.Load<SceneObject>("Bus/car1");
        }
        if (template is null)
            return;
        if (LoadProfile.On)
            LoadProfile.Lap("rules: bus template");
        var bus = SceneObject.Instantiate(template, busParent);
        userCar = bus.GetInChildren<CarController>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (EditorLevel)
        {
            if (decreaseTime)
                time += Time.Delta;
        }
        else
        {
            if (time > 0 && decreaseTime)
                time -= Time.Delta;
            if (time <= 0 && !isFail)
                TimeOut();
        }
        CountFirstCamera();
    }

    void TimeOut()
    {
        isFail = true;
        if (!Decide(LevelOutcome.Failed))
            return;
        uiCtrl?.ShowInfo("Time Out!");
        Tweens.After(1, ShowFail, Clock.Real).Target(this);
        LevelSounds.Play("TimeOut");
    }

    /// <summary>Counts the three HUD stars down as the time left falls to each threshold.</summary>
    IEnumerator<object?> StarThresholds()
    {
        var record = nowLevelData;
        (s1Time, s2Time, s3Time) = (record.g1st, record.g2st, record.g3st);
        ShowBest(s3Time);
        while (time > s3Time)
            yield return null;
        UITween.HideTween("BestStar1");
        ShowBest(s2Time);
        while (time > s2Time)
            yield return null;
        UITween.HideTween("BestStar2");
        ShowBest(s1Time);
        while (time > s1Time)
            yield return null;
        UITween.HideTween("BestStar3");
        ShowBest(0);
    }

    void ShowBest(float seconds)
    {
        if (uiCtrl?.bestTime is { } text)
            text.text = CarParkUICtrl.GetTimeString(seconds);
        // With every star gone there is no time left to beat.
        uiCtrl?.bestTimeRow?.SetActive(seconds > 0);
    }

    public void FreashLookTarget()
    {
        if (arrow is null || ingameMission is null || userCar is null)
            return;
        arrow.lookTarget = ingameMission.GetNearestTarget(userCar.transform, arrowLookOther);
        if (arrowLookOther && arrow.lookTarget is null)
            ChangeToLookMain();
    }

    /// <summary>The level has been won or lost; what comes later changes nothing.</summary>
    public bool IsDecided => outcome != LevelOutcome.Playing;

    /// <summary>Takes the first outcome of the level; false when one was already decided.</summary>
    bool Decide(LevelOutcome result)
    {
        if (outcome != LevelOutcome.Playing)
            return false;
        outcome = result;
        return true;
    }

    public string PlayNextMuisc() => "";
}

/// <summary>How a level has ended, if it has.</summary>
internal enum LevelOutcome
{
    Playing,
    Won,
    Failed,
}
