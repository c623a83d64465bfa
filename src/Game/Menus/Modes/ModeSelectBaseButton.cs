namespace Kerbside.Game;

/// <summary>
/// One mode of the mode panel: its name, its lock and selection looks and its unlock through the shared unlock
/// panel. The base mode is always locked and never current; its subclasses say what their mode is.
/// </summary>
public class ModeSelectBaseButton : Component
{
    public string modeName = "";
    public List<Text> modeNameTexts = [];
    public bool autoEnterModeAfterUnlock;
    public Text? unlockStateDescribleText;
    public string lockDescribleFormat = "Unlock {0} Now?";
    public string hasUnLockDescribleFormat = "{0} Unlocked";
    public UnlockTypePanel? unLockType;
    public UnLockItemData unLockItemPrice = new();
    public List<SceneObject> lockStateItems = [];
    public List<SceneObject> hasUnLockStateItems = [];
    public List<SceneObject> selectFlags = [];
    public List<SceneObject> unSelectFlags = [];

    public virtual bool isUnlock
    {
        get => false;
        set { }
    }

    public virtual bool IsCurrentMode => false;

    protected override void OnStart() => FreshModeNameText();

    /// <summary>The button's tap: the mode panel above it selects this mode.</summary>
    public void OnClick() => GetInParent<ModeSelect>()?.OnModeSelect(this);

    public virtual void PlayMode() => AnalyticsEvent.LogItemClickEvent(modeName + " Enter");

    public virtual void SaveChangeMode() => Broadcaster.Post("SetModeUI", this);

    public void FreshModeInfo()
    {
        FreshModeNameText();
        AnalyticsEvent.LogItemClickEvent(modeName + " Click");
        var open = isUnlock;
        UnlockTypePanel.ToggleOjectActive(lockStateItems, !open);
        UnlockTypePanel.ToggleOjectActive(hasUnLockStateItems, open);
        if (!open && unLockType.Exists())
        {
            unLockType!.SetUnlockData(unLockItemPrice, true, UnlockSuccess);
            if (autoEnterModeAfterUnlock)
                unLockType.SetUnlockSuccessCallback(UnlockSuccess, PlayMode);
            unLockType.SetUnlockAnalyticsAction(modeName);
        }
        if (unlockStateDescribleText.Exists())
            unlockStateDescribleText!.text = string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                open ? hasUnLockDescribleFormat : lockDescribleFormat,
                modeName
            );
    }

    public void FreshSelectState(bool flag)
    {
        if (flag)
            FreshModeInfo();
        UnlockTypePanel.ToggleOjectActive(selectFlags, flag);
        UnlockTypePanel.ToggleOjectActive(unSelectFlags, !flag);
    }

    public void FreshModeNameText()
    {
        if (modeName.Length > 0)
            name = modeName;
        foreach (var label in modeNameTexts)
            if (label.Exists())
                label.text = modeName;
    }

    /// <summary>The unlock panel's success: the mode opens for good and every offer looks again.</summary>
    public void UnlockSuccess()
    {
        isUnlock = true;
        FreshModeInfo();
        SoundSetting.PlaySound("Buy");
        Broadcaster.Post("PurchaseRewardEvent", this);
    }

    public static void LoadGameScene(string sceneName) => Loading.LoadScene(sceneName, "Loading");

    public void RefreshModeData() { }
}
