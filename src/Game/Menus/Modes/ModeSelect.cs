namespace Kerbside.Game;

/// <summary>
/// The mode panel that PLAY opens in the garage: it keeps the mode buttons, selects one when it opens, remembers the
/// one chosen last, offers the unlock of a locked mode, and plays the selected mode.
/// </summary>
public sealed class ModeSelect : Component
{
    public const string LastChooseModeIndexPrefKey = "LastChooseModeIndex";

    /// <summary>The tween name of the mode unlock panel.</summary>
    public const string UnlockPanelTween = "ModelPanel";

    public bool autoHideInStart = true;
    public bool initWithLockMode;
    public bool onlyFirstShowInitWithLockMode;
    public bool initWithLastMode;
    public ModeSelectBaseButton? currentModeButton;
    public List<ModeSelectBaseButton> modeList = [];

    /// <summary>The play button, shown while the selected mode can be played; the unlock panel stands in for it.</summary>
    public SceneObject? playButton;

    /// <summary>No mode panel has been opened yet in this run of the game.</summary>
    public static bool isFirstShowUp = true;

    bool unlockPanelShown;

    /// <summary>The mode chosen last; a stored value out of range is held to the modes there are.</summary>
    public int LastChooseModeIndex
    {
        get => Math.Clamp(Preferences.GetInt(LastChooseModeIndexPrefKey, 0), 0, Math.Max(modeList.Count - 1, 0));
        set => Preferences.SetInt(LastChooseModeIndexPrefKey, value);
    }

    protected override void OnStart()
    {
        if (autoHideInStart)
            TogglePanel(false, true);
        Broadcaster.AddObserver(this, "PurchaseRewardEvent");
        InitSelect();
    }

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    void InitSelect()
    {
        if (modeList.Count == 0)
            return;
        var candidate = currentModeButton ?? modeList[^1];
        if (initWithLockMode && (isFirstShowUp || !onlyFirstShowInitWithLockMode))
            candidate = modeList.FirstOrDefault(m => !m.isUnlock) ?? candidate;
        else if (initWithLastMode)
            candidate = modeList[LastChooseModeIndex];
        isFirstShowUp = false;
        OnModeSelect(candidate, true);
    }

    public void OnModeSelect(ModeSelectBaseButton? evt) => OnModeSelect(evt, false);

    public void OnModeSelect(ModeSelectBaseButton? evt, bool forceFresh)
    {
        if (evt is null)
        {
            Log.Error("Null evt Error");
            return;
        }
        if (!forceFresh && evt == currentModeButton)
        {
            evt.FreshModeInfo();
            FreshPlayState();
            return;
        }
        for (var i = 0; i < modeList.Count; i++)
            if (modeList[i] == evt)
                LastChooseModeIndex = i;
            else
                modeList[i].FreshSelectState(false);
        evt.FreshSelectState(true);
        currentModeButton = evt;
        FreshPlayState();
    }

    /// <summary>A locked mode is not played: its unlock panel is shown instead.</summary>
    public void OnPlayCurrentSeelctMode()
    {
        if (currentModeButton is not { } mode)
            return;
        if (!mode.isUnlock)
        {
            FreshPlayState();
            return;
        }
        mode.PlayMode();
    }

    /// <summary>A mode was unlocked somewhere: the panel shows play again.</summary>
    public void PurchaseRewardEvent() => FreshPlayState();

    void FreshPlayState()
    {
        var locked = currentModeButton is { isUnlock: false };
        UnlockTypePanel.ToggleOjectActive(playButton, !locked);
        if (locked != unlockPanelShown)
            TogglePanel(locked);
    }

    public void TogglePanel(bool flag) => TogglePanel(flag, false);

    public void TogglePanel(bool flag, bool init)
    {
        unlockPanelShown = flag;
        if (init)
        {
            if (flag)
                UITween.SetTweenTarget(UnlockPanelTween);
            else
                UITween.SetTweenHide(UnlockPanelTween);
            return;
        }
        if (flag)
        {
            AnalyticsEvent.LogItemShowEvent("Unlock Mode panel");
            UITween.ShowTween(UnlockPanelTween);
        }
        else
        {
            AnalyticsEvent.LogItemShowEvent("Hide Unlock Mode panel");
            UITween.HideTween(UnlockPanelTween);
        }
    }

    /// <summary>An authoring aid: every mode button under the panel, left to right.</summary>
    public void GetModeList() =>
        modeList = sceneObject
            .GetAllInChildren<ModeSelectBaseButton>(includeInactive: true)
            .OrderBy(b => b.transform.Position.X)
            .ToList();

    public void RefreshModeData() { }

    public static bool PlayerPrefsIntToBool(string key) => Preferences.GetInt(key, 0) == 1;

    public static bool PlayerPrefsIntToBool(string key, int defaultValue) => Preferences.GetInt(key, defaultValue) == 1;

    public static void BoolToPlayerPrefsInt(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
