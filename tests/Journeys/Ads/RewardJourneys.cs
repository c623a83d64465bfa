/*
 * Plays the rewarded-ad button twice over the offline ad network and checks that the wallet counts
 * a reward just for the ad watched to its end. The wallet goes to WatchRewardAd as the component
 * whose callback does the counting, and both rounds share it, so the count reads 0 and then 1.
 */
namespace Kerbside.Journeys.Ads;

public sealed class RewardJourneys
{
    sealed class Wallet : SDKComponent
    {
        public int rewards;

        public override void OnRewardAdCompleted() => rewards++;
    }

    [Fact]
    public void A_rewarded_ad_closed_early_pays_nothing_and_one_watched_to_the_end_pays_once()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        player.WaitForScene("Cover");
        var wallet = new SceneObject("Wallet").Add<Wallet>();
        var button = SceneObject
            .Instantiate(Resources.Load<SceneObject>(RewardButtonTemplate.Path)!)
            .Get<RewardWatchAdButton>()!;
        button.availableActionButton = _ => SDKManager.Instance()!.WatchRewardAd(wallet);
        game.Step(2);
        Assert.True(button.adStateAvailableText!.Active);

        player.Click("WatchAd");
        game.Step();
        Assert.Equal(AdShowing.Rewarded, ((OfflineAdNetwork)Engine.Ads.Network).Showing);
        game.Run(2);
        player.Click("CloseAd");
        game.Run(6);
        Assert.Equal(0, wallet.rewards);

        player.Click("WatchAd");
        // Half a second past RewardedSeconds, so that the close comes after the full length and
        // not during it.
        game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
        player.Click("CloseAd");
        game.Run(1);
        Assert.Equal(1, wallet.rewards);
        Assert.Contains(File.ReadAllLines(game.AnalyticsPath), l => l.Contains("\"kind\":\"user_id\""));
        Assert.Empty(game.Failures);
    }
}
