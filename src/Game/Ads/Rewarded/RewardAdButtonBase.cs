namespace Kerbside.Game;

/// <summary>
/// What every rewarded-ad button shares: it starts with its unavailable look and, every frame, re-applies its look
/// when the readiness of a rewarded ad has changed.
/// </summary>
public abstract class RewardAdButtonBase : SDKComponent
{
    public bool adStateFlag;
    public bool preAdStateFalg = true;

    public static bool IsRewardAdReady() => SDKManager.Instance()?.IsRewardAdReady() ?? false;

    protected override void OnCreate()
    {
        ApplyLook(adStateFlag);
        preAdStateFalg = adStateFlag;
    }

    protected override void OnFrame() => CheckAdState(false);

    public void CheckAdState(bool ignorePreState)
    {
        adStateFlag = IsRewardAdReady();
        if (!ignorePreState && adStateFlag == preAdStateFalg)
            return;
        preAdStateFalg = adStateFlag;
        ApplyLook(adStateFlag);
    }

    protected abstract void ApplyLook(bool ready);

    /// <summary>
    /// The menus' tip dialog, whose OK closes it; where no dialog template is packaged, the message box with an OK
    /// that closes the box, as a tip must never leave a box on screen with no way out.
    /// </summary>
    public static void ShowNoAdTip(SceneObject owner, string text)
    {
        if (InfoWindowsCtrl.AddInfo(owner, text, "", true, "") is null)
            MessageBox.ShowTip(text, "OK", () => MessageBox.Instance()?.CloseMessageBox());
    }

    /// <summary>Sets an object's active state only when it exists and differs.</summary>
    public static void ToggleActive(SceneObject? target, bool flag) => Showing.Set(target, flag);
}
