/*
 * Gives a rewarded-ad button its look and passes its clicks and completed rewards to the owner.
 * The base class calls ApplyLook when readiness changes, while a click checks readiness again and
 * picks the available or unavailable callbacks.
 */
namespace Kerbside.Game;

/// <summary>The rewarded-ad button of the menus' panels; its owner sets the callbacks and starts the ad itself.</summary>
public sealed class RewardWatchAdButton : RewardAdButtonBase
{
    public SceneObject? adStateAvailableText;
    public SceneObject? adStateNoAvailableText;
    public Image? adStateImage;
    public Sprite? availableSprite;
    public Sprite? noAvailableSprite;
    public Action? availableAction;
    public Action? noAvailableAction;
    public Action? finishWatchAdAction;
    /// <summary>
    /// The variants ending in Button receive this button, so one handler can serve several. Where
    /// both kinds are set, both run, the plain one first.
    /// </summary>
    public Action<RewardWatchAdButton>? availableActionButton;
    public Action<RewardWatchAdButton>? noAvailableActionButton;
    public Action<RewardWatchAdButton>? finishWatchAdActionButton;
    public bool showNoVailableAdDialog = true;

    protected override void ApplyLook(bool ready)
    {
        ToggleActive(adStateNoAvailableText, !ready);
        ToggleActive(adStateAvailableText, ready);
        // The image is optional, and one already destroyed is skipped as well.
        if (adStateImage.Exists())
            adStateImage.sprite = ready ? availableSprite : noAvailableSprite;
    }

    public void OnClickWatchVideo()
    {
        // Asks again instead of using adStateFlag, which dates from the last frame check.
        if (IsRewardAdReady())
        {
            availableAction?.Invoke();
            availableActionButton?.Invoke(this);
            return;
        }
        noAvailableAction?.Invoke();
        noAvailableActionButton?.Invoke(this);
        // The flag silences only the tip; the unavailable callbacks have already run.
        if (showNoVailableAdDialog)
            OnClickNoAvailableVideo();
    }

    public void OnClickNoAvailableVideo() => ShowNoAdTip(sceneObject, InfoWindowsCtrl.notAdCheckinternet);

    public override void OnRewardAdCompleted()
    {
        finishWatchAdAction?.Invoke();
        finishWatchAdActionButton?.Invoke(this);
    }
}
