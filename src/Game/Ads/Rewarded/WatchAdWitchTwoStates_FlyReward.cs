/*
 * Shows one of two objects by the readiness the base class passes to ApplyLook, and starts a
 * rewarded video on a tap, or raises onNoAvailable when no ad is ready. After a reward the state
 * is checked again before OnReward is raised.
 */
namespace Kerbside.Game;

/// <summary>The flying gift's rewarded-ad button: two looks, no analytics.</summary>
public sealed class WatchAdWitchTwoStates_FlyReward : RewardAdButtonBase
{
    public SceneObject? availableObject;
    public SceneObject? noAvailableObject;
    public GameEvent onNoAvailable = new();
    public GameEvent OnReward = new();

    protected override void ApplyLook(bool ready)
    {
        availableObject?.SetActive(ready);
        noAvailableObject?.SetActive(!ready);
    }

    public void OnClickWatchVideo()
    {
        if (IsRewardAdReady())
            SDKManager.Instance()?.WatchRewardAd(this);
        else
            onNoAvailable.Invoke();
    }

    public override void OnRewardAdCompleted()
    {
        CheckAdState(false);
        OnReward.Invoke();
    }
}
