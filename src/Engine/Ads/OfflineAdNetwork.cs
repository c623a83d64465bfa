namespace Kerbside.Engine;

/// <summary>
/// An ad network that needs no connection: its ads are the game's own driving tips, marked as ads. It raises every
/// event a real network would, always in a later frame. An interstitial takes three minutes to load, so they stay
/// rare; a rewarded video runs five seconds and pays only when watched to the end.
/// </summary>
public sealed class OfflineAdNetwork : IAdNetwork
{
    public const float InterstitialLoadSeconds = 180;
    public const float RewardedSeconds = 5;
    public const float BannerLoadSeconds = 1;
    public const string RewardName = "reward";

    readonly List<(float due, int frame, Action raise)> pending = [];
    readonly List<Action> raising = [];
    int bannerGeneration;
    float? interstitialReadyAt;
    bool interstitialReady;
    bool initialized;
    bool bannerLoaded;
    bool rewardEarned;

    public AdNetworkEvents Events { get; } = new();

    public bool IsInterstitialReady => interstitialReady;

    public bool IsRewardedVideoAvailable => initialized && Showing == AdShowing.None;

    /// <summary>The full-screen ad on show, for the view that draws it.</summary>
    public AdShowing Showing { get; private set; }

    /// <summary>Real seconds left until a rewarded video has been watched; 0 once it has.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>Which tip the ad on screen shows; the view picks the words.</summary>
    public int TipIndex { get; private set; }

    public bool BannerVisible { get; private set; }

    public AdBannerSize BannerSize { get; private set; }

    public AdBannerPlace BannerPlace { get; private set; } = AdBannerPlace.Top;

    public void Initialize(string appKey, IReadOnlyList<string> adUnits)
    {
        if (initialized)
            return;
        initialized = true;
        Later(0, () => Events.RaiseRewardedVideoAvailabilityChanged(true));
    }

    public void OnPause(bool paused) { }

    public void ValidateIntegration() =>
        Log.Info("Offline ad network: nothing to validate, every ad is the game's own");

    public void LoadInterstitial()
    {
        if (interstitialReady || interstitialReadyAt is not null)
            return;
        interstitialReadyAt = Time.RealElapsed + InterstitialLoadSeconds;
    }

    public void ShowInterstitial()
    {
        if (!interstitialReady || Showing != AdShowing.None)
        {
            Later(0, () => Events.RaiseInterstitialShowFailed("509", "No ad is ready to show"));
            return;
        }
        interstitialReady = false;
        Begin(AdShowing.Interstitial);
        Later(0, Events.RaiseInterstitialOpened);
        Later(0, Events.RaiseInterstitialShowSucceeded);
    }

    public void LoadBanner(AdBannerSize size, AdBannerPlace place)
    {
        BannerSize = size;
        BannerPlace = place;
        bannerLoaded = false;
        BannerVisible = true;
        var generation = ++bannerGeneration;
        Later(
            BannerLoadSeconds,
            () =>
            {
                // A banner destroyed or replaced while it loaded never reports.
                if (generation != bannerGeneration)
                    return;
                bannerLoaded = true;
                Events.RaiseBannerLoaded();
            }
        );
    }

    public void DisplayBanner() => BannerVisible = true;

    public void HideBanner() => BannerVisible = false;

    public void DestroyBanner()
    {
        BannerVisible = false;
        bannerLoaded = false;
        bannerGeneration++;
    }

    /// <summary>True while a banner has loaded and is meant to be on screen.</summary>
    public bool BannerOnScreen => bannerLoaded && BannerVisible;

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
        {
            Later(0, () => Events.RaiseRewardedVideoShowFailed("509", "No video is available"));
            return;
        }
        Begin(AdShowing.Rewarded);
        SecondsLeft = RewardedSeconds;
        rewardEarned = false;
        Later(0, Events.RaiseRewardedVideoOpened);
        Later(0, Events.RaiseRewardedVideoStarted);
        Later(0, () => Events.RaiseRewardedVideoAvailabilityChanged(false));
    }

    /// <summary>The player tapped the ad.</summary>
    public void Click()
    {
        switch (Showing)
        {
            case AdShowing.Interstitial:
                Later(0, Events.RaiseInterstitialClicked);
                break;
            case AdShowing.Rewarded:
                Later(0, () => Events.RaiseRewardedVideoClicked(RewardName));
                break;
        }
    }

    public void ClickBanner()
    {
        if (BannerOnScreen)
            Later(0, Events.RaiseBannerClicked);
    }

    /// <summary>The player closed the ad; a rewarded video closed before its end pays nothing.</summary>
    public void Close()
    {
        var closing = Showing;
        Showing = AdShowing.None;
        if (closing == AdShowing.Interstitial)
            Later(0, Events.RaiseInterstitialClosed);
        else if (closing == AdShowing.Rewarded)
        {
            Later(0, Events.RaiseRewardedVideoClosed);
            Later(0, () => Events.RaiseRewardedVideoAvailabilityChanged(true));
        }
    }

    void Begin(AdShowing kind)
    {
        Showing = kind;
        TipIndex = Dice.Range(0, 1 << 16);
    }

    void Later(float seconds, Action raise) => pending.Add((Time.RealElapsed + seconds, Time.FrameCount, raise));

    /// <summary>Raises what has fallen due; a call made in this frame is never answered in this frame.</summary>
    internal void Step()
    {
        var now = Time.RealElapsed;
        if (interstitialReadyAt is { } readyAt && now >= readyAt)
        {
            interstitialReadyAt = null;
            interstitialReady = true;
            Events.RaiseInterstitialReady();
        }
        if (Showing == AdShowing.Rewarded && SecondsLeft > 0)
        {
            SecondsLeft = MathF.Max(0, SecondsLeft - Time.RealDelta);
            if (SecondsLeft == 0 && !rewardEarned)
            {
                rewardEarned = true;
                Events.RaiseRewardedVideoEnded();
                Events.RaiseRewardedVideoRewarded(RewardName, 1);
            }
        }
        if (pending.Count == 0)
            return;
        raising.Clear();
        for (var i = 0; i < pending.Count; i++)
            if (pending[i].due <= now && pending[i].frame < Time.FrameCount)
            {
                raising.Add(pending[i].raise);
                pending.RemoveAt(i--);
            }
        foreach (var raise in raising)
            raise();
    }
}
