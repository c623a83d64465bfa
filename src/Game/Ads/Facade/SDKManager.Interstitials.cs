/*
 * Takes a request for an interstitial to one of three outcomes: the network's ad, a house ad from
 * the promotion library, or the more-games page. A request from a placement passes the server's
 * placement list, then a fixed order of preference, and reaches ShowInterstitialAds with its kind
 * settled unless the more-games page takes its place. Callers that name a kind enter at
 * ShowInterstitialAds directly and may let DetectTargetAdType swap it by readiness.
 * ShowInterstitialAds tests isInterstitialOpen, the stored switch, and hands over to the source.
 * Server switches and readiness are read afresh on each request.
 */
using Corvane;

namespace Kerbside.Game;

/// <summary>Server switches, readiness and the choice of which interstitial to show; nothing is remembered between requests.</summary>
public sealed partial class SDKManager
{
    /// <summary>
    /// Null when there is no promotion library, so each switch below names its own fallback: the
    /// three network switches then count as on and the more-games switch as off. Network ads thus
    /// do not depend on the library being there.
    /// </summary>
    static CorvaneManagers? Promotion => CorvaneManagers.Instance;

    public bool CheckIfEnableCashAd_Banner() => Promotion?.enableCashAd_Banner ?? true;

    public bool CheckIfEnableCashAd_Interstitial() => Promotion?.enableCashAd_Interstitial ?? true;

    public bool CheckIfEnableCashAd_RewardVideo() => Promotion?.enableCashAd_RewardVideo ?? true;

    public bool CheckIfEnableMoregameInterstitial() => Promotion?.enableMoreGameInsterstitial ?? false;

    // A switched-off source is never asked.
    public bool IsInterstitialAdReady() =>
        CheckIfEnableCashAd_Interstitial() && MediationAdsManagers.IsInterstitialAdReady();

    public bool IsBannerAdReady() => CheckIfEnableCashAd_Banner() && MediationAdsManagers.IsBannerAdReady();

    public bool IsBannerAdReady(BannerShowOptions options) =>
        CheckIfEnableCashAd_Banner() && MediationAdsManagers.IsBannerAdReady(options);

    public bool IsRewardAdReady() => CheckIfEnableCashAd_RewardVideo() && MediationAdsManagers.IsRewardAdReady();

    /// <summary>
    /// House readiness does not take enablePromot into account; ShowInterstitialAds tests that
    /// switch when it shows the ad.
    /// </summary>
    public bool IsInterstitialHouseAdReady() => Promotion?.IsPromotInterstitialReady() ?? false;

    public bool IsFullScreenInterstitialHouseAdReady() => Promotion?.IsPromotFullScreenInterstitialReady() ?? false;

    /// <summary>The placement entry point: the server's placement list decides whether anything is tried.</summary>
    public static void ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition adPosition, bool ignoreMoreGameList)
    {
        // Without the promotion library there is no list to ask, and the request goes ahead.
        if (Promotion is { } promotion && !promotion.CheckAllowInterstitialAd(adPosition))
            return;
        ShowInterstitialAdWithoutAdPosition(ignoreMoreGameList, adPosition.ToString());
    }

    /// <summary>The network interstitial first, then the more-games page, then a house interstitial.</summary>
    public static void ShowInterstitialAdWithoutAdPosition(bool ignoreMoreGameList, string menuAnalyticsName)
    {
        if (Instance() is not { } ads)
            return;
        const string indent = "\n    ";
        Log.Info(
            "ShowInterstitialAdByCheckAllAdTypes:"
                + indent
                + $"IsInterstitialAdReady:({ads.IsInterstitialAdReady()}), CheckIfEnableCashAd_Interstitial:({ads.CheckIfEnableCashAd_Interstitial()})"
                + indent
                + $"ignoreMoreGameList:({ignoreMoreGameList}), CheckIfEnableMoregameInterstitial:({ads.CheckIfEnableMoregameInterstitial()})"
                + indent
                + $"IsInterstitialHouseAdReady:({ads.IsInterstitialHouseAdReady()})"
                + indent
                + $"IsFullScreenInterstitialHouseAdReady:({ads.IsFullScreenInterstitialHouseAdReady()})"
                + indent
                + $"->Time:({Seconds.Real()})"
        );
        // Readiness already includes the server's switch, so with network interstitials switched
        // off the request falls through to the next choice.
        if (ads.IsInterstitialAdReady())
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "interstitial popup times {0}");
            ads.ShowInterstitialAds(InterstitialAdsType.InterstitialAd, false);
            return;
        }
        // The pattern also fails when there is no page object, so the request then moves on to the
        // house ads.
        if (
            !ignoreMoreGameList
            && ads.CheckIfEnableMoregameInterstitial()
            && PromotMoreGamesList.Instance() is { readyToShow: true } page
        )
        {
            // The page stands in for an interstitial whatever the stored switch says.
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house-ad page popup times {0}");
            page.ShowAndCheckRightNow(null, null, false);
            return;
        }
        var house = ads.IsInterstitialHouseAdReady();
        var fullScreen = ads.IsFullScreenInterstitialHouseAdReady();
        if (!house && !fullScreen)
            return;
        AnalyticsEvent.LogEventCount(menuAnalyticsName, "house interstitial popup times {0}");
        // The plain house kind is only the starting point of the draw. With just the full-screen
        // ad ready any number switches to it, with just the plain one ready none does, and with
        // both ready 0 to 50 switch and 51 to 99 do not.
        var kind = InterstitialAdsType.InterstitialHouseAd;
        CheckRandomHouseAdType(ref kind, house, fullScreen);
        // The kind is settled, so auto-detection stays off; turned on, it would draw a second
        // time.
        ads.ShowInterstitialAds(kind, false);
    }

    public void ShowInterstitialAds(InterstitialAdsType adType) =>
        ShowInterstitialAds(adType, showHouseAdWhileNoInterstitialAds);

    public void ShowInterstitialAds(InterstitialAdsType adType, bool autoDetectAdStateAndChangeType)
    {
        Log.Info(
            $"ShowInterstitialAds : {isInterstitialOpen} --> ad type :{adType}, interstital Ad State: {IsInterstitialAdReady()}, autoDetectAdStateAndChangeType:{autoDetectAdStateAndChangeType}, --> Time : {Seconds.Real()}"
        );
        // The stored switch stops network and house ads alike, before a kind is chosen.
        if (!isInterstitialOpen)
            return;
        var promotionOn = Promotion?.enablePromot ?? false;
        // With auto-detection off the requested kind is kept as long as its own source is switched
        // on, even if no ad is ready. A kind whose source is off goes through detection: a network
        // request with the network switch off becomes a house ad if one is ready.
        var kind = autoDetectAdStateAndChangeType
            ? DetectTargetAdType(adType)
            : adType switch
            {
                InterstitialAdsType.InterstitialAd when CheckIfEnableCashAd_Interstitial() => adType,
                InterstitialAdsType.InterstitialAd => DetectTargetAdType(adType),
                _ when promotionOn => adType,
                _ => DetectTargetAdType(adType),
            };
        // The guards are needed after detection as well, because it returns the requested kind
        // unchanged when nothing is ready and does not look at enablePromot. A kind whose guard
        // fails matches no case, and nothing is shown.
        switch (kind)
        {
            case InterstitialAdsType.InterstitialAd when CheckIfEnableCashAd_Interstitial():
                MediationAdsManagers.Instance()?.ShowInterstitialAds();
                break;
            case InterstitialAdsType.InterstitialHouseAd when promotionOn:
                Promotion?.ShowInterstitialAds();
                break;
            case InterstitialAdsType.FullScreenInterstitialHouseAd when promotionOn:
                Promotion?.ShowFullScreenInterstitialAds();
                break;
        }
    }

    /// <summary>The kind to show in place of the requested one, by what is ready now.</summary>
    public InterstitialAdsType DetectTargetAdType(InterstitialAdsType sourceAdType)
    {
        var a = IsInterstitialAdReady();
        var h = IsInterstitialHouseAdReady();
        var f = IsFullScreenInterstitialHouseAdReady();
        // Each request prefers its own kind. A network request falls back to the plain house ad,
        // then the full-screen one; a house request tries the other house kind before the network.
        // With nothing ready the request comes back as it was.
        var target = sourceAdType switch
        {
            InterstitialAdsType.InterstitialAd => a ? sourceAdType
            : h ? InterstitialAdsType.InterstitialHouseAd
            : f ? InterstitialAdsType.FullScreenInterstitialHouseAd
            : sourceAdType,
            InterstitialAdsType.InterstitialHouseAd => h ? sourceAdType
            : f ? InterstitialAdsType.FullScreenInterstitialHouseAd
            : a ? InterstitialAdsType.InterstitialAd
            : sourceAdType,
            _ => f ? sourceAdType
            : h ? InterstitialAdsType.InterstitialHouseAd
            : a ? InterstitialAdsType.InterstitialAd
            : sourceAdType,
        };
        // The draw can replace even a ready house kind that was asked for: with both ready, a
        // request for InterstitialHouseAd becomes full-screen on a draw of 30 and stays on a draw
        // of 70.
        CheckRandomHouseAdType(ref target, h, f);
        Log.Info(
            $"DetectTargetAdType: Ad State {a}, {h}, {f}, SourceType{sourceAdType}, TargetType {target} -- -> Time : {Seconds.Real()}"
        );
        return target;
    }

    /// <summary>Between the two house kinds: 51 draws in 100 take the other kind when it is ready.</summary>
    public static void CheckRandomHouseAdType(
        ref InterstitialAdsType targetType,
        bool isInterstitialHouseAdReadyFlag,
        bool isFullScreenInterstitialHouseAdReadyFlag
    )
    {
        if (targetType != InterstitialAdsType.InterstitialAd)
            PickHouseAdType(
                ref targetType,
                isInterstitialHouseAdReadyFlag,
                isFullScreenInterstitialHouseAdReadyFlag,
                Dice.Range(0, 100)
            );
    }

    /// <summary>The draw with its number given, 0 to 99.</summary>
    public static void PickHouseAdType(
        ref InterstitialAdsType targetType,
        bool isInterstitialHouseAdReadyFlag,
        bool isFullScreenInterstitialHouseAdReadyFlag,
        int r
    )
    {
        // Without this check the network kind would be taken for the full-screen one below, as
        // isHouse is false for both.
        if (targetType == InterstitialAdsType.InterstitialAd)
            return;
        var isHouse = targetType == InterstitialAdsType.InterstitialHouseAd;
        var selfReady = isHouse ? isInterstitialHouseAdReadyFlag : isFullScreenInterstitialHouseAdReadyFlag;
        var otherReady = isHouse ? isFullScreenInterstitialHouseAdReadyFlag : isInterstitialHouseAdReadyFlag;
        var other = isHouse
            ? InterstitialAdsType.FullScreenInterstitialHouseAd
            : InterstitialAdsType.InterstitialHouseAd;
        if (otherReady && (r <= 50 || !selfReady))
            targetType = other;
    }

    /// <summary>Nothing is ever preloaded for the house-ad panel; it relies on this answer.</summary>
    public static bool GetPreLoadInterstitialAdsInfo(ref Sprite? sprite, ref string link) => false;
}
