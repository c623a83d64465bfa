namespace Kerbside.Game;

/// <summary>The lives window: the time until the next life and the ad that gives one at once.</summary>
public sealed class PPAdderCanvas : SDKComponent
{
    /// <summary>The template the lives window is made from.</summary>
    public const string Template = "PPAddCanvas";

    public SceneObject? watchADsMask;

    public Text? remainTime_OneLife;

    protected override void OnStart()
    {
        // The window's ad button starts the ad; its reward comes back to this window.
        if (sceneObject.GetInChildren<RewardWatchAdButton>(true) is { } adButton)
            adButton.availableActionButton = _ => SDKManager.Instance()?.WatchRewardAd(this);
        CheckBuyState();
        Broadcaster.AddObserver(this, nameof(CheckBuyState));
    }

    protected override void OnFrame() => FreshTime();

    /// <summary>The ad is masked from ten lives up, whatever the most is.</summary>
    public void CheckBuyState() => watchADsMask?.SetActive(PPAdder.GetSington().playerLife >= 10);

    public void FreshTime()
    {
        var lives = PPAdder.GetSington();
        OilAdder.SetTime(remainTime_OneLife, lives.IsFull ? 0 : lives.nowLifeWaitTime);
    }

    public void SuccessWatchADs()
    {
        Sounds.Play("Buy");
        PPAdder.GetSington().AddPlayerLife(1);
        SceneObject.Destroy(sceneObject);
    }

    public override void OnRewardAdCompleted() => SuccessWatchADs();

    public void OnClose() => SceneObject.Destroy(sceneObject);
}
