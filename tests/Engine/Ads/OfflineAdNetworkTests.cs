/*
 * Checks an ad network that runs without an ad service: its loading times, the order of its events
 * and its hold on game time. Each test takes a fresh headless game from Start, calls the network,
 * moves time on through the host, and compares the events heard, in order, with an exact list.
 * Answers come while frames run, so the host is stepped between a call and the check of its
 * outcome.
 */
namespace Kerbside.Engine.Tests.Ads;

public sealed class OfflineAdNetworkTests
{
    /// <summary>
    /// Handlers are attached before Initialize, so an event raised during start-up would land in
    /// the list too. The caller owns the host and must dispose it.
    /// </summary>
    static (GameHost host, OfflineAdNetwork network, List<string> heard) Start()
    {
        var host = GameHost.Start(() => { }, "empty");
        var network = new OfflineAdNetwork();
        Engine.Ads.Network = network;
        var heard = new List<string>();
        var events = network.Events;
        events.InterstitialReady += () => heard.Add("interstitial ready");
        events.InterstitialOpened += () => heard.Add("interstitial opened");
        events.InterstitialClosed += () => heard.Add("interstitial closed");
        events.InterstitialShowFailed += (_, _) => heard.Add("interstitial failed");
        events.RewardedVideoRewarded += (name, amount) => heard.Add($"rewarded {amount}");
        events.RewardedVideoClosed += () => heard.Add("rewarded closed");
        events.BannerLoaded += () => heard.Add("banner loaded");
        network.Initialize("key", ["rewardedvideo", "interstitial", "banner"]);
        return (host, network, heard);
    }

    [Fact]
    public void A_rewarded_video_pays_once_when_watched_to_the_end_and_holds_game_time_meanwhile()
    {
        var (host, network, heard) = Start();
        using var _ = host;
        host.Step();
        var gameTime = Time.Elapsed;

        network.ShowRewardedVideo();
        // Half a second beyond the full length earns the reward. Game time must still read the
        // same to three decimals, though the host ran all that while.
        host.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
        Assert.Equal(gameTime, Time.Elapsed, 3);
        network.Close();
        host.Step(2);

        Assert.Equal(["rewarded 1", "rewarded closed"], heard);
        Assert.True(network.IsRewardedVideoAvailable);
    }

    [Fact]
    public void A_rewarded_video_closed_early_pays_nothing()
    {
        var (host, network, heard) = Start();
        using var _ = host;
        host.Step();

        network.ShowRewardedVideo();
        host.Run(2);
        network.Close();
        // Five more seconds give a late reward the chance to show up; the list must still hold
        // just the close.
        host.Run(5);

        Assert.Equal(["rewarded closed"], heard);
    }

    [Fact]
    public void An_interstitial_takes_three_minutes_to_load_and_answers_on_a_later_frame()
    {
        var (host, network, heard) = Start();
        using var _ = host;
        network.LoadInterstitial();
        // Nothing is loaded yet, so this show fails, and the failure is heard after the next step,
        // not inside the call.
        network.ShowInterstitial();
        Assert.Empty(heard);
        host.Step();
        Assert.Equal(["interstitial failed"], heard);

        host.Run(OfflineAdNetwork.InterstitialLoadSeconds - 1);
        Assert.False(network.IsInterstitialReady);
        // One second short of the load time it was not ready; these 1.1 seconds carry it about a
        // tenth past.
        host.Run(1.1);
        Assert.True(network.IsInterstitialReady);

        network.ShowInterstitial();
        host.Step();
        network.Close();
        host.Step();
        Assert.Equal(
            ["interstitial failed", "interstitial ready", "interstitial opened", "interstitial closed"],
            heard
        );
    }

    [Fact]
    public void A_banner_destroyed_while_loading_never_reports()
    {
        var (host, network, heard) = Start();
        using var _ = host;
        network.LoadBanner(AdBannerSize.Smart, AdBannerPlace.Top);
        network.DestroyBanner();
        // The first load's report must go with its banner: one report is heard, not two, and the
        // place is that of this second request.
        network.LoadBanner(AdBannerSize.Standard, AdBannerPlace.Bottom);
        host.Run(2);

        Assert.Equal(["banner loaded"], heard);
        Assert.True(network.BannerOnScreen);
        Assert.Equal(AdBannerPlace.Bottom, network.BannerPlace);
    }
}
