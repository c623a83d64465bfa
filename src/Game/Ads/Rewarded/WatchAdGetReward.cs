/*
 * Pays rewards for watched ads until the stored cooldown starts a wait, then counts the wait down.
 * OnStart reads readiness and the cooldown, OnFrame refreshes both and ends the wait, and
 * OnRewardAdCompleted records each reward. All three finish through SetButtonState, which picks
 * the button to show from nowAdState and wait.
 */
using CultureInfo = System.Globalization.CultureInfo;

namespace Kerbside.Game;

/// <summary>A rewarded-ad button with a cooldown: a few rewards, then a wait with its countdown.</summary>
public sealed class WatchAdGetReward : SDKComponent
{
    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;

    /// <summary>Prefix of the three stored cooldown keys.</summary>
    public string keyWord = "";
    public Button? watchAdButton;
    public Button? waitAdButton;
    public Button? noAdButton;
    public Text? text;
    public int watchTimes = 3;

    /// <summary>Seconds of the wait.</summary>
    public float waitTime = 600;
    public bool nowAdState;
    public bool wait;

    /// <summary>Seconds before another reward is paid; a second report in quick succession pays nothing.</summary>
    public float keepTime;
    public GameEvent OnReward = new();
    public bool autoAddWatchAdButtonEffect = true;

    CooldownState Cooldown => new(keyWord);

    protected override void OnStart()
    {
        if (autoAddWatchAdButtonEffect)
        {
            watchAdButton?.sceneObject.Add<WatchAdGetRewardButtonEffect>();
            // The wait and no-ad buttons get the effect with its breathing off, so they still
            // swell under a press but otherwise keep still.
            if (waitAdButton is not null)
                waitAdButton.sceneObject.Add<WatchAdGetRewardButtonEffect>().IsAnimate = false;
            if (noAdButton is not null)
                noAdButton.sceneObject.Add<WatchAdGetRewardButtonEffect>().IsAnimate = false;
        }
        watchAdButton?.onClick.AddListener(OnWatchVideo);
        nowAdState = RewardAdButtonBase.IsRewardAdReady();
        // Read from the stored cooldown, so a wait begun earlier goes on here instead of starting
        // afresh.
        wait = Cooldown.Waiting;
        SetButtonState();
    }

    protected override void OnFrame()
    {
        nowAdState = RewardAdButtonBase.IsRewardAdReady();
        if (wait)
        {
            var left = Cooldown.SecondsLeft(waitTime);
            // Both casts drop the fraction: 125.5 seconds left gives 2 minutes and 5 seconds,
            // shown as "02:05".
            var minutes = (int)(left / 60);
            var seconds = (int)(left - minutes * 60);
            if (text is not null)
                text.text =
                    minutes.ToString("00", CultureInfo.InvariantCulture)
                    + ":"
                    + seconds.ToString("00", CultureInfo.InvariantCulture);
            if (left <= 0)
            {
                wait = false;
                Cooldown.EndWait();
            }
        }
        SetButtonState();
        if (keepTime > 0)
            keepTime -= Time.RealDelta;
    }

    public void OnWatchVideo()
    {
        if (sendAnalyticsEvnet)
            AnalyticsEvent.LogItemClickEvent(AnalyticsEvent._watchAd, analyticsKeyWord);
        SDKManager.Instance()?.WatchRewardAd(this);
    }

    public override void OnRewardAdCompleted()
    {
        Log.Info(name + "OnRewardAdCompleted");
        if (keepTime > 0)
            return;
        // Set before anything is paid, so a second report within half a second stops at the check
        // above and neither counts towards the cooldown nor raises OnReward.
        keepTime = 0.5f;
        wait = Cooldown.Reward(watchTimes, waitTime);
        nowAdState = RewardAdButtonBase.IsRewardAdReady();
        SetButtonState();
        if (sendAnalyticsEvnet)
            AnalyticsEvent.LogItemSuccessEvent(AnalyticsEvent._watchAd, analyticsKeyWord);
        OnReward.Invoke();
    }

    void SetButtonState()
    {
        // The three conditions exclude each other: a wait hides the other two buttons whatever the
        // ad state, and without a wait readiness chooses between them.
        RewardAdButtonBase.ToggleActive(watchAdButton?.sceneObject, nowAdState && !wait);
        RewardAdButtonBase.ToggleActive(noAdButton?.sceneObject, !nowAdState && !wait);
        RewardAdButtonBase.ToggleActive(waitAdButton?.sceneObject, wait);
    }
}
