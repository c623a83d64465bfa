namespace Kerbside.Game;

/// <summary>
/// The level's heads-up display: the countdown, the info line, the next star threshold, the side-task banner and
/// the pause, win and fail panels, which appear and disappear by tween name.
/// </summary>
public sealed class CarParkUICtrl : Component
{
    public CarParkGameRule? gameRule;

    public MissionInfoUI? missionInfoUI;

    public Text? gameTimeText;

    public Text? infoText;

    public Text? failInfoText;

    public SceneObject? pause;

    public SceneObject? win;

    public SceneObject? fail;

    public Text? starBonue;

    public Text? timeBonus;

    public Text? totalBonus;

    public Text? starInfo;

    public Text? timeInfo;

    public Text? goodsBonus;

    public Text? goodInfo;

    public Text? bestTime;

    /// <summary>The stars still to be had and <see cref="bestTime"/>; put away once no star is left.</summary>
    public SceneObject? bestTimeRow;

    /// <summary>A cover taken away half a second after the level starts.</summary>
    public SceneObject? blackmask;

    public bool isShowFail;

    public SceneObject[] ctrls = [];

    /// <summary>The camera preset buttons; each names its preset, and the fourth is the rear view.</summary>
    public TwoStateButton[] cameraButtons = [];

    Tween pauseOff;

    protected override void OnStart()
    {
        if (blackmask is not null)
            SceneObject.Destroy(blackmask, 0.5f);
        FreashCtrl();
    }

    protected override void OnFrame() => FreashTime();

    public void ShowInfo(string info)
    {
        SetText(infoText, info);
        SetText(failInfoText, info);
        UITween.ShowTween("ShowInfo");
    }

    /// <summary>Opens the fail panel once a level; later calls change nothing.</summary>
    public void OpenFail()
    {
        if (isShowFail)
            return;
        fail?.SetActive(true);
        UITween.ShowTween("Fail");
        isShowFail = true;
    }

    public void OpenWin()
    {
        win?.SetActive(true);
        UITween.ShowTween("win");
    }

    public void OpenPause()
    {
        // A pause reopened while the last one was still closing keeps its panel.
        pauseOff.Kill();
        pause?.SetActive(true);
        SetPauseBlocks(true);
        UITween.ShowTween("Pause");
    }

    public void ClosePause()
    {
        FreashCtrl();
        // The panel fades out over a second, but the controls under it take keys and fingers at once.
        SetPauseBlocks(false);
        UITween.HideTween("Pause");
        pauseOff = Tweens.After(1, () => pause?.SetActive(false), Clock.Real).Target(this);
    }

    void SetPauseBlocks(bool blocks)
    {
        if (pause?.Get<CanvasGroup>() is { } group)
            group.blocksRaycasts = blocks;
    }

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB, int Personbonus)
    {
        SetText(starBonue, Number(starB));
        SetText(timeBonus, Number(timeB));
        SetText(totalBonus, Number(starB + timeB));
        SetText(starInfo, starsinfoB);
        SetText(timeInfo, timeinfoB);
    }

    public void SetGoodInfo(int goodNumber_, string goodInfo_)
    {
        SetText(goodsBonus, Number(goodNumber_));
        SetText(goodInfo, goodInfo_);
    }

    public void ShowMissionInfo(string info, bool issuccess) => missionInfoUI?.ShowInfo(info, issuccess);

    /// <summary>Seconds as minutes and seconds, each at least two digits: 75.9 gives "01:15".</summary>
    public static string GetTimeString(float mtime)
    {
        var minutes = (int)(mtime / 60);
        var seconds = (int)(mtime - minutes * 60);
        return $"{Math.Max(0, minutes):00}:{Math.Max(0, seconds):00}";
    }

    public void FreashCtrl() => Broadcaster.Post("FreashCtrl", this);

    public void FreashTime()
    {
        if (gameRule is null)
            return;
        // The text is made again only when the shown second changes, so a running clock allocates once a second.
        var shown = (int)MathF.Floor(gameRule.time);
        if (shown == shownSecond && gameTimeText?.text.Length > 0)
            return;
        shownSecond = shown;
        SetText(gameTimeText, GetTimeString(gameRule.time));
    }

    int shownSecond = int.MinValue;

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static void SetText(Text? target, string value)
    {
        if (target is not null && target.text != value)
            target.text = value;
    }
}
