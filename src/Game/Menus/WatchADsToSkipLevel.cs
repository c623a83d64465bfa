namespace Kerbside.Game;

/// <summary>The skip-level offer of a level's screens: a granted rewarded ad opens the next level and plays it.</summary>
public sealed class WatchADsToSkipLevel : Component
{
    public RewardWatchAdButton? watchADToSkipLevel;

    protected override void OnStart()
    {
        if (!watchADToSkipLevel.Exists())
            return;
        watchADToSkipLevel!.finishWatchAdAction = SuccessSkipLevel;
        watchADToSkipLevel.availableActionButton = OnClickWatchVideo;
    }

    public void OnClickWatchVideo(RewardWatchAdButton target) => SDKManager.Instance()?.WatchRewardAd(target);

    public void SuccessSkipLevel()
    {
        var main = Main.Sington();
        if (main.IsLastLevel())
        {
            Loading.LoadScene("Cover", "Loading");
            return;
        }
        main.SetNextLevelUnlock();
        var user = main.GetUserData();
        user.nowlevel += 1;
        TimeManager.scale = 1;
        // A next level on another map is reached through the map selection, as after a win.
        if (main.GetNowLevelData(user.nowlevel).belongscene is { Length: > 0 } map && map != user.nowScene)
        {
            Loading.LoadScene("SceneSelect", "Loading");
            return;
        }
        Loading.LoadScene(Scenes.Active.name, "Loading");
    }
}
