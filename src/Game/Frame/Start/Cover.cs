namespace Kerbside.Game;

/// <summary>
/// The title screen: makes the mode state and the game data, shows its panel, and leads the first tap to the help on
/// the very first launch and to the garage after that.
/// </summary>
public sealed class Cover : SDKComponent
{
    const string FirstTimeKey = "FristTime";

    public bool isSettingOpen;

    /// <summary>Shown while free ride is locked.</summary>
    public SceneObject? LockFreemodeImage;

    /// <summary>Shown while free ride is unlocked.</summary>
    public SceneObject? nomalFreemodeImage;

    protected override void OnCreate() => ModeInfo.GetSington().GameStartSet();

    protected override void OnStart()
    {
        UITween.ShowTween("Cover");
        CheckFreeModeIsUnlock();
        Main.Sington();
    }

    public void CheckFreeModeIsUnlock()
    {
        var unlocked = ModeInfo.GetSington().UnlockFreeMode();
        SceneLoading.SetActive(LockFreemodeImage, !unlocked);
        SceneLoading.SetActive(nomalFreemodeImage, unlocked);
    }

    public void OnTapToStart()
    {
        if (Preferences.GetInt(FirstTimeKey, 0) != 0)
            Loading.LoadScene("Garage", Loading.LoadingSceneName);
        else
            FirstHelp();
    }

    /// <summary>Career mode.</summary>
    public void OnProMode()
    {
        if (Preferences.GetInt(FirstTimeKey, 0) != 0)
            ChangeScene.StartChange("LevelSelect", 2);
        else
            FirstHelp();
        ModeInfo.GetSington().IsFreeMode = false;
    }

    public void OnFreeMode()
    {
        var mode = ModeInfo.GetSington();
        if (!mode.UnlockFreeMode())
        {
            UITween.ShowTween("FreeModePanel");
            return;
        }
        Loading.LoadScene("Garage", Loading.LoadingSceneName);
        mode.IsFreeMode = true;
        mode.HaveEnteredFreeMode = true;
    }

    public void HideFreePanel() => UITween.HideTween("FreeModePanel");

    public void OnSetting()
    {
        isSettingOpen = !isSettingOpen;
        if (isSettingOpen)
            UITween.ShowTween("Setting");
        else
            UITween.HideTween("Setting");
    }

    public void OnCloseSetting()
    {
        isSettingOpen = false;
        UITween.HideTween("Setting");
    }

    public void OnHelp() => ChangeScene.StartChange("Help", 2);

    void FirstHelp()
    {
        ChangeScene.StartChange("Help", 2);
        Preferences.SetInt(FirstTimeKey, 1);
    }
}
