/*
 * Checks what is shown in place of a network interstitial when the network has none: the
 * more-games page at a pause, and a house interstitial at the splash. A promotion journey supplies
 * the host, and both fallbacks are made ready before the first request. The second request follows
 * with the page already shown, so the order of the two matters.
 */
using Corvane;
using Kerbside.Journeys.Promotion;

namespace Kerbside.Journeys.Ads;

public sealed class FallbackJourneys
{
    [Fact]
    public async Task Without_a_network_interstitial_the_more_games_page_comes_first_then_a_house_interstitial()
    {
        await using var journey = await PromoJourney.Start();
        PromotDevice.ApplicationId = "com.example.kerbside";
        var facade = CorvaneManagers.Instance!;
        facade.promotInterstitialResourceTypes = [PromotResourceType.InterstitialHouseAd];
        var page = PromotMoreGamesList.Instance();
        page.InitWithCheckTimeout();
        var ads = SDKManager.Instance()!;
        // Both fallbacks must be ready before asking, so that the page appearing first shows
        // precedence and not that it was the only one available.
        Assert.True(await journey.Until(() => facade.IsPromotInterstitialReady() && page.readyToShow));
        Assert.False(ads.IsInterstitialAdReady());

        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePause, false);
        journey.Host.Step();
        Assert.True(PromotMoreGamesList.InShowing);
        Assert.False(facade.InShowingInterstitalTypePromotItem);
        // The {0} is literal text in the stored key, not a place to be filled in.
        Assert.Equal(1, Preferences.GetInt("GamePause_house-ad page popup times {0}", 0));

        // The splash passes over the page when it has just failed.
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.SplashScreen, true);
        journey.Host.Step();
        Assert.True(facade.InShowingInterstitalTypePromotItem);
        Assert.Equal(1, Preferences.GetInt("SplashScreen_house interstitial popup times {0}", 0));
        // Neither request may have reached the network, which stays without anything showing.
        Assert.Equal(AdShowing.None, ((OfflineAdNetwork)Engine.Ads.Network).Showing);
        Assert.Empty(journey.Host.Failures);
    }
}
