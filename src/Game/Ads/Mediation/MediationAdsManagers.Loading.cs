/*
 * Requests, shows, hides and destroys ads through the network. Banner requests end in ShowBannerAd
 * with options, which records the wish to show and the options, then either displays the loaded
 * banner or replaces it, and finally applies any lock. Load results arrive later through the event
 * handlers, which set bannerLoaded. A rewarded video is a pair of steps: ShowRewardAd stores the
 * callback and CompleteRewardVideo consumes it.
 */
namespace Kerbside.Game;

public sealed partial class MediationAdsManagers
{
    public void FetchAds()
    {
        FetchIntrstitialAd();
        FetchBannerAd();
    }

    public void FetchIntrstitialAd()
    {
        Append("Fetch IntrstitialAd");
        Network.LoadInterstitial();
    }

    /// <summary>
    /// When no ad is ready this call shows nothing; it only starts a load for a later call.
    /// </summary>
    public void ShowInterstitialAds()
    {
        Append("ShowInterstitialAds");
        if (Network.IsInterstitialReady)
            Network.ShowInterstitial();
        else
            FetchIntrstitialAd();
    }

    /// <summary>Reloads a banner that is not loaded; one nobody wanted stays hidden and unwanted.</summary>
    public void FetchBannerAd()
    {
        Append("Fetch FetchBannerAd");
        if (IsBannerAdReady())
            return;
        // Read first, because ShowBannerAd sets the wish to true; HideBannerAd then puts it back
        // to false for a mere preload.
        var wanted = isBannerWantShowNow;
        ShowBannerAd(preBannerShowOptions);
        if (!wanted)
            HideBannerAd();
    }

    public void LoadBanner(BannerShowOptions? options, bool hide)
    {
        ShowBannerAd(options);
        if (hide)
            HideBannerAd();
    }

    public void ShowBannerAd() => ShowBannerAd(preBannerShowOptions);

    public void ShowBannerAd(BannerShowOptions? options)
    {
        isBannerWantShowNow = true;
        options ??= preBannerShowOptions;
        Append("Show Banner Ad:" + GetOptionsInfo(options));
        // Both conditions are needed for reuse. With TOP,SmartBanner loaded, a request for
        // BOTTOM,SmartBanner fails SameAs, so the old banner is destroyed and a new one is loaded
        // at position 2.
        if (bannerLoaded && options.SameAs(preBannerShowOptions))
            Network.DisplayBanner();
        else
        {
            Append(
                "DestroyBannerAd To Reload:Banner Loaded "
                    + bannerLoaded
                    + " --> PreOption :"
                    + GetOptionsInfo(preBannerShowOptions)
                    + " --> now Option "
                    + GetOptionsInfo(options)
            );
            Network.DestroyBanner();
            // Copies the values rather than keeping the caller's object, so later changes to that
            // object cannot alter the remembered options.
            CopyShowOptions(preBannerShowOptions, options);
            Network.LoadBanner(options.GetBannerSize(), (AdBannerPlace)(int)options.Position);
        }
        // The wish stays, so the banner comes back when the last lock goes.
        if (CheckIsLockBanner())
            Network.HideBanner();
    }

    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        Append("HideBannerAd:");
        Network.HideBanner();
    }

    /// <summary>
    /// Forgets the wish and the loaded state but keeps the remembered options, so a later
    /// ShowBannerAd without arguments loads the same kind of banner.
    /// </summary>
    public void DestroyBannerAd()
    {
        Append("DestroyBannerAd:");
        isBannerWantShowNow = false;
        bannerLoaded = false;
        Network.DestroyBanner();
    }

    /// <summary>Starts the rewarded video; the callback runs once, when the network pays.</summary>
    public void ShowRewardAd(Action? rewardCallback)
    {
        rewardVideoCompleteCallBack = rewardCallback;
        var ready = IsRewardAdReady();
        Append("ShowRewardVideo : " + ready);
        if (ready)
            Network.ShowRewardedVideo();
    }

    public void CompleteRewardVideo()
    {
        Append("ShowRewardVideo : Complete  ");
        if (rewardVideoCompleteCallBack is not { } callback)
            return;
        // Emptied before the call, so a callback that starts another rewarded video does not have
        // its new callback wiped.
        rewardVideoCompleteCallBack = null;
        callback();
    }

    public void validateIntegration()
    {
        Append("validateIntegration: asks the ad network to check its integration");
        Network.ValidateIntegration();
    }
}
