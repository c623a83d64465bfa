/*
 * Connects the wrapper to the network's events and turns them into state changes, reloads and the
 * reward payout. InitMediation calls AddListenerEvents after initializing the network, and
 * OnDestroy of the active instance calls RemoveListenerEvents. The banner handlers maintain the
 * static bannerLoaded flag that the show and query methods read. Interstitial failures and
 * closings lead to the next load, and the rewarded event completes the callback stored by
 * ShowRewardAd. The other handlers only write to the log.
 */
namespace Kerbside.Game;

/// <summary>The network's events: each is logged, and a few reload or pay.</summary>
public sealed partial class MediationAdsManagers
{
    /// <summary>
    /// The event source the handlers are attached to, or null while unsubscribed. It is kept so
    /// that removal detaches from the very object used for adding, whatever Network.Events returns
    /// by then.
    /// </summary>
    AdNetworkEvents? listening;

    void AddListenerEvents()
    {
        // A second subscription would run each handler twice per event, so one failed load would
        // request two new ones.
        if (listening is not null)
            return;
        var events = listening = Network.Events;
        events.BannerLoaded += BannerAdLoadedEvent;
        events.BannerLoadFailed += BannerAdLoadFailedEvent;
        events.BannerClicked += BannerAdClickedEvent;
        events.BannerScreenPresented += BannerAdScreenPresentedEvent;
        events.BannerScreenDismissed += BannerAdScreenDismissedEvent;
        events.BannerLeftApplication += BannerAdLeftApplicationEvent;
        events.InterstitialReady += InterstitialAdReadyEvent;
        events.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        events.InterstitialShowSucceeded += InterstitialAdShowSucceededEvent;
        events.InterstitialShowFailed += InterstitialAdShowFailEvent;
        events.InterstitialClicked += InterstitialAdClickedEvent;
        events.InterstitialOpened += InterstitialAdOpenedEvent;
        events.InterstitialClosed += InterstitialAdClosedEvent;
        events.RewardedVideoRewarded += RewardedVideoAdRewardedEvent;
        events.RewardedVideoShowFailed += RewardedVideoAdShowFailedEvent;
        events.RewardedVideoClicked += RewardedVideoAdClickedEvent;
        events.RewardedVideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        events.RewardedVideoOpened += RewardedVideoAdOpenedEvent;
        events.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        events.RewardedVideoStarted += RewardedVideoAdStartedEvent;
        events.RewardedVideoEnded += RewardedVideoAdEndedEvent;
    }

    /// <summary>
    /// Mirrors AddListenerEvents line for line. A handler added there but not removed here would
    /// keep being called on a destroyed component, and the network's events would keep that
    /// component in memory.
    /// </summary>
    void RemoveListenerEvents()
    {
        if (listening is not { } events)
            return;
        // Clearing the field makes a repeated removal return early and lets a later
        // AddListenerEvents subscribe again.
        listening = null;
        events.BannerLoaded -= BannerAdLoadedEvent;
        events.BannerLoadFailed -= BannerAdLoadFailedEvent;
        events.BannerClicked -= BannerAdClickedEvent;
        events.BannerScreenPresented -= BannerAdScreenPresentedEvent;
        events.BannerScreenDismissed -= BannerAdScreenDismissedEvent;
        events.BannerLeftApplication -= BannerAdLeftApplicationEvent;
        events.InterstitialReady -= InterstitialAdReadyEvent;
        events.InterstitialLoadFailed -= InterstitialAdLoadFailedEvent;
        events.InterstitialShowSucceeded -= InterstitialAdShowSucceededEvent;
        events.InterstitialShowFailed -= InterstitialAdShowFailEvent;
        events.InterstitialClicked -= InterstitialAdClickedEvent;
        events.InterstitialOpened -= InterstitialAdOpenedEvent;
        events.InterstitialClosed -= InterstitialAdClosedEvent;
        events.RewardedVideoRewarded -= RewardedVideoAdRewardedEvent;
        events.RewardedVideoShowFailed -= RewardedVideoAdShowFailedEvent;
        events.RewardedVideoClicked -= RewardedVideoAdClickedEvent;
        events.RewardedVideoAvailabilityChanged -= RewardedVideoAvailabilityChangedEvent;
        events.RewardedVideoOpened -= RewardedVideoAdOpenedEvent;
        events.RewardedVideoClosed -= RewardedVideoAdClosedEvent;
        events.RewardedVideoStarted -= RewardedVideoAdStartedEvent;
        events.RewardedVideoEnded -= RewardedVideoAdEndedEvent;
    }

    void BannerAdLoadedEvent()
    {
        Append("BannerAdLoadedEvent:" + GetOptionsInfo(preBannerShowOptions));
        // From here on, ShowBannerAd with unchanged options displays this banner instead of
        // destroying and reloading it.
        bannerLoaded = true;
        // A lock can be taken while the banner is still loading, so the hide is repeated once it
        // has arrived.
        if (CheckIsLockBanner())
            Network.HideBanner();
    }

    void BannerAdLoadFailedEvent(string code, string description)
    {
        Append("BannerAdLoadFailedEvent, code: " + code + ", description : " + description);
        // Must be cleared before the refetch, because FetchBannerAd returns early while the
        // remembered banner counts as loaded.
        bannerLoaded = false;
        // With the setting off, the banner stays unloaded until some later fetch or show call asks
        // for it.
        if (autoRefetchWhileFetchFail)
            FetchBannerAd();
    }

    void BannerAdClickedEvent() => Append(nameof(BannerAdClickedEvent));

    void BannerAdScreenPresentedEvent() => Append(nameof(BannerAdScreenPresentedEvent));

    void BannerAdScreenDismissedEvent() => Append(nameof(BannerAdScreenDismissedEvent));

    void BannerAdLeftApplicationEvent() => Append(nameof(BannerAdLeftApplicationEvent));

    void InterstitialAdReadyEvent() => Append(nameof(InterstitialAdReadyEvent));

    void InterstitialAdLoadFailedEvent(string code, string description)
    {
        Append("InterstitialAdLoadFailedEvent, code: " + code + ", description : " + description);
        // With the setting off, the next request comes from a later fetch, or from
        // ShowInterstitialAds when it finds nothing ready.
        if (autoRefetchWhileFetchFail)
            FetchIntrstitialAd();
    }

    void InterstitialAdShowSucceededEvent() => Append(nameof(InterstitialAdShowSucceededEvent));

    void InterstitialAdShowFailEvent(string code, string description)
    {
        Append("InterstitialAdShowFailEvent, code :  " + code + ", description : " + description);
        // Requests a new ad whatever autoRefetchWhileFetchFail says; that setting governs failed
        // loads only, not failed shows.
        FetchIntrstitialAd();
    }

    void InterstitialAdClickedEvent() => Append(nameof(InterstitialAdClickedEvent));

    void InterstitialAdOpenedEvent() => Append(nameof(InterstitialAdOpenedEvent));

    void InterstitialAdClosedEvent()
    {
        Append(nameof(InterstitialAdClosedEvent));
        // A closed interstitial has been used up, so the next one is requested now to be ready for
        // the following ShowInterstitialAds.
        FetchIntrstitialAd();
    }

    public void InterstitialAdRewardedEvent() => Append(nameof(InterstitialAdRewardedEvent));

    public void ShowInterstitialHouseAd() => Append(nameof(ShowInterstitialHouseAd));

    /// <summary>
    /// The name and amount are only logged; what the player receives is decided by the callback
    /// given to ShowRewardAd. A repeated event pays nothing more, because CompleteRewardVideo
    /// empties the callback before running it.
    /// </summary>
    void RewardedVideoAdRewardedEvent(string name, int amount)
    {
        Append("RewardedVideoAdRewardedEvent, amount = " + amount + " name = " + name);
        CompleteRewardVideo();
    }

    void RewardedVideoAdShowFailedEvent(string code, string description) =>
        Append("RewardedVideoAdShowFailedEvent, code :  " + code + ", description : " + description);

    void RewardedVideoAdClickedEvent(string name) => Append("RewardedVideoAdClickedEvent, name = " + name);

    /// <summary>
    /// The value is not stored, since IsRewardAdReady asks the network afresh on each call.
    /// </summary>
    void RewardedVideoAvailabilityChangedEvent(bool available) =>
        Append("RewardedVideoAvailabilityChangedEvent, value = " + available);

    void RewardedVideoAdOpenedEvent() => Append(nameof(RewardedVideoAdOpenedEvent));

    /// <summary>
    /// Closing does not pay. Only the rewarded event completes the callback, so a video closed
    /// before that event gives nothing by itself.
    /// </summary>
    void RewardedVideoAdClosedEvent() => Append(nameof(RewardedVideoAdClosedEvent));

    void RewardedVideoAdStartedEvent() => Append(nameof(RewardedVideoAdStartedEvent));

    void RewardedVideoAdEndedEvent() => Append(nameof(RewardedVideoAdEndedEvent));
}
