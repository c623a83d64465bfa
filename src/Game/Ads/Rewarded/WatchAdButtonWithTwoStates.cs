/*
 * Turns a tap into a rewarded video and swaps two scene objects to match the ad state kept by the
 * base class. A tap passes this component to SDKManager as the receiver, and the reward comes back
 * through OnRewardAdCompleted, which refreshes the state before OnReward is raised.
 */
namespace Kerbside.Game;

/// <summary>A rewarded-ad button with an available and an unavailable object, and analytics of its taps and rewards.</summary>
public sealed class WatchAdButtonWithTwoStates : RewardAdButtonBase
{
    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;
    public SceneObject? availableObject;
    public SceneObject? noAvailableObject;
    public GameEvent onNoAvailable = new();
    public GameEvent OnReward = new();

    protected override void ApplyLook(bool ready) => SetAdState();

    public void SetAdState()
    {
        ToggleActive(availableObject, adStateFlag);
        ToggleActive(noAvailableObject, !adStateFlag);
    }

    public void CheckVidwoAdPreloadState() => CheckAdState(false);

    public void OnClickWatchVideo()
    {
        // Readiness is asked again at the tap instead of trusting the look on screen; a tap with
        // no ad raises onNoAvailable and is not logged as a click.
        if (!IsRewardAdReady())
        {
            onNoAvailable.Invoke();
            return;
        }
        if (sendAnalyticsEvnet)
            AnalyticsEvent.LogItemClickEvent(AnalyticsEvent._watchAd, analyticsKeyWord);
        SDKManager.Instance()?.WatchRewardAd(this);
    }

    public override void OnRewardAdCompleted()
    {
        CheckAdState(false);
        if (sendAnalyticsEvnet)
            AnalyticsEvent.LogItemSuccessEvent(AnalyticsEvent._watchAd, analyticsKeyWord);
        OnReward.Invoke();
    }
}
