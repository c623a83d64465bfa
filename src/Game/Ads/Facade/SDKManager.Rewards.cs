namespace Kerbside.Game;

/// <summary>Rewarded ads: one target at a time, paid through its hook when the network reports the reward.</summary>
public sealed partial class SDKManager
{
    public void WatchRewardAd(SDKComponent target)
    {
        if (!IsRewardAdReady())
        {
            Log.Info("ignore WatchRewardAd action while reward ad didn't ready yet.");
            return;
        }
        rewardResultMessTarget = target;
        MediationAdsManagers.Instance()?.ShowRewardAd(WatchRewardAdComplete);
    }

    public void WatchRewardAdComplete()
    {
        if (rewardResultMessTarget.Exists())
            rewardResultMessTarget.OnRewardAdCompleted();
        else
            Log.Error("Null Error rewardResultMessTarget" + Seconds.Game());
    }
}
