namespace Kerbside.Game;

/// <summary>Skips the current level for a rewarded ad; hidden by its scale while no ad is ready.</summary>
public sealed class SkipLevelButton : SDKComponent
{
    protected override void OnFrame()
    {
        var size = RewardAdButtonBase.IsRewardAdReady() ? 1 : 0;
        transform.LocalScale = new Vector3(size, size, size);
    }

    public void OnClick() => SDKManager.Instance()?.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        SoundSetting.StopMusic();
        TimeManager.scale = 1;
        // On the last level there is no level to move to: back to the cover, nothing changed.
        if (Main.Sington().IsLastLevel())
        {
            Loading.LoadScene("Cover");
            return;
        }
        Main.Sington().SetNextLevelUnlock();
        Main.Sington().GetUserData().nowlevel += 1;
        Loading.LoadScene(Scenes.Active.name, "Loading");
    }
}
