/*
 * Carries news from an ad network to whoever subscribed, through one event and one matching Raise
 * method for each kind of news. C# lets only the declaring class invoke its events, so a network
 * calls the internal Raise methods, which keeps raising inside the engine assembly while
 * subscribing stays public. OfflineAdNetwork does so from its per-frame step. Handlers run
 * synchronously inside the Raise call, in the order they subscribed, and an exception from one
 * skips the rest and reaches the network. An event without subscribers does nothing and is not
 * kept for later ones.
 */
namespace Kerbside.Engine;

/// <summary>Everything an ad network tells the game. Handlers run on the main thread, in a frame after the request.</summary>
public sealed class AdNetworkEvents
{
    /// <summary>
    /// Under OfflineAdNetwork this follows LoadBanner by about a second, unless the banner was
    /// destroyed or replaced meanwhile.
    /// </summary>
    public event Action? BannerLoaded;
    public event Action<string, string>? BannerLoadFailed;
    public event Action? BannerClicked;
    public event Action? BannerScreenPresented;
    public event Action? BannerScreenDismissed;
    public event Action? BannerLeftApplication;

    public event Action? InterstitialReady;
    public event Action<string, string>? InterstitialLoadFailed;
    public event Action? InterstitialShowSucceeded;
    public event Action<string, string>? InterstitialShowFailed;
    public event Action? InterstitialClicked;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;

    /// <summary>The reward's name and amount.</summary>
    public event Action<string, int>? RewardedVideoRewarded;
    public event Action<string, string>? RewardedVideoShowFailed;
    public event Action<string>? RewardedVideoClicked;
    /// <summary>
    /// OfflineAdNetwork sends true after initialising, false after a video opens and true again
    /// after it closes.
    /// </summary>
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoClosed;
    public event Action? RewardedVideoStarted;
    public event Action? RewardedVideoEnded;

    internal void RaiseBannerLoaded() => BannerLoaded?.Invoke();

    internal void RaiseBannerLoadFailed(string code, string description) => BannerLoadFailed?.Invoke(code, description);

    internal void RaiseBannerClicked() => BannerClicked?.Invoke();

    internal void RaiseBannerScreenPresented() => BannerScreenPresented?.Invoke();

    internal void RaiseBannerScreenDismissed() => BannerScreenDismissed?.Invoke();

    internal void RaiseBannerLeftApplication() => BannerLeftApplication?.Invoke();

    /// <summary>
    /// OfflineAdNetwork marks the ad ready before calling this, so a handler may show it at once.
    /// </summary>
    internal void RaiseInterstitialReady() => InterstitialReady?.Invoke();

    internal void RaiseInterstitialLoadFailed(string code, string description) =>
        InterstitialLoadFailed?.Invoke(code, description);

    internal void RaiseInterstitialShowSucceeded() => InterstitialShowSucceeded?.Invoke();

    internal void RaiseInterstitialShowFailed(string code, string description) =>
        InterstitialShowFailed?.Invoke(code, description);

    internal void RaiseInterstitialClicked() => InterstitialClicked?.Invoke();

    internal void RaiseInterstitialOpened() => InterstitialOpened?.Invoke();

    internal void RaiseInterstitialClosed() => InterstitialClosed?.Invoke();

    internal void RaiseRewardedVideoRewarded(string name, int amount) => RewardedVideoRewarded?.Invoke(name, amount);

    internal void RaiseRewardedVideoShowFailed(string code, string description) =>
        RewardedVideoShowFailed?.Invoke(code, description);

    internal void RaiseRewardedVideoClicked(string name) => RewardedVideoClicked?.Invoke(name);

    internal void RaiseRewardedVideoAvailabilityChanged(bool available) =>
        RewardedVideoAvailabilityChanged?.Invoke(available);

    internal void RaiseRewardedVideoOpened() => RewardedVideoOpened?.Invoke();

    internal void RaiseRewardedVideoClosed() => RewardedVideoClosed?.Invoke();

    internal void RaiseRewardedVideoStarted() => RewardedVideoStarted?.Invoke();

    /// <summary>
    /// OfflineAdNetwork calls this when the countdown reaches 0, just before the reward; a video
    /// closed early skips both.
    /// </summary>
    internal void RaiseRewardedVideoEnded() => RewardedVideoEnded?.Invoke();
}
