using Corvane;

namespace Kerbside.Game.Tests.Ads;

/// <summary>A game with the ad facade and its templates, the offline ad network, and nothing else on stage.</summary>
sealed class AdStage : IDisposable
{
    public readonly GameHost host;

    public AdStage(DateTime? date = null)
    {
        host = GameHost.Start(
            () =>
            {
                GameContent.RegisterResources();
                AdContent.Register();
            },
            "ad-stage",
            date: date
        );
        Ads = SDKManager.Instance()!;
        host.Step(2);
    }

    public SDKManager Ads { get; private set; }

    public static OfflineAdNetwork Network => (OfflineAdNetwork)Engine.Ads.Network;

    public static CorvaneManagers Promotion => CorvaneManagers.Instance!;

    /// <summary>Runs until the three-minute interstitial has loaded.</summary>
    public void LoadInterstitial() =>
        Assert.True(host.RunUntil(() => Network.IsInterstitialReady, 200), "no interstitial loaded");

    /// <summary>Starts a rewarded video for this target and plays it to its end.</summary>
    public void WatchToTheEnd(SDKComponent target)
    {
        Ads.WatchRewardAd(target);
        host.Step(2);
        Assert.Equal(AdShowing.Rewarded, Network.Showing);
        host.Run(OfflineAdNetwork.RewardedSeconds + 0.2);
        Network.Close();
        host.Step(2);
    }

    public void Restart()
    {
        host.Step();
        host.Restart();
        Ads = SDKManager.Instance()!;
        host.Step(2);
    }

    public IEnumerable<string> Events => File.Exists(host.AnalyticsPath) ? File.ReadAllLines(host.AnalyticsPath) : [];

    public void Dispose() => host.Dispose();
}

/// <summary>A target that counts its rewards.</summary>
sealed class Counted : SDKComponent
{
    public int rewards;

    public override void OnRewardAdCompleted() => rewards++;
}
