/*
 * Answers questions about ad readiness and manages the objects that hold the banner hidden. Banner
 * state combines three facts: the wish to show, the loaded flag and the list of locks. A wished,
 * unlocked banner is either waiting to load or showing, depending on readiness. LockBanner hides
 * it without touching the wish, which is how UnLockBanner knows whether to show it again.
 */
namespace Kerbside.Game;

public sealed partial class MediationAdsManagers
{
    public static bool IsInterstitialAdReady()
    {
        // Called for its effect: it finds or makes the wrapper before the network is asked.
        Instance();
        return Network.IsInterstitialReady;
    }

    public static bool IsRewardAdReady()
    {
        Instance();
        return Network.IsRewardedVideoAvailable;
    }

    public static bool IsBannerAdReady() => IsBannerAdReady(preBannerShowOptions);

    public static bool IsBannerAdReady(BannerShowOptions targetShowOptions)
    {
        Instance();
        return preBannerShowOptions.SameAs(targetShowOptions) && bannerLoaded;
    }

    public static bool IsWantShowShowBanner() => isBannerWantShowNow;

    /// <summary>
    /// Reads the field instead of calling Instance, so asking about locks never creates a wrapper.
    /// </summary>
    public static bool HasLockByItems() => _instance.Exists() && _instance.CheckIsLockBanner();

    public static bool IsWaitingLoadingBanner() => isBannerWantShowNow && !IsBannerAdReady() && !HasLockByItems();

    public static bool IsInShowingBanner() => isBannerWantShowNow && IsBannerAdReady() && !HasLockByItems();

    public static bool IsWaitingBySpecialItem(SceneObject? item) =>
        isBannerWantShowNow && item is not null && _instance.Exists() && _instance.CheckIsOnlyLockBySpecialItem(item);

    /// <summary>True while a living object holds the banner hidden; destroyed holders are dropped first.</summary>
    public bool CheckIsLockBanner()
    {
        lockBannerItems.RemoveAll(item => !item.Exists());
        return lockBannerItems.Count > 0;
    }

    /// <summary>
    /// CheckIsLockBanner must run first, as it drops destroyed holders. With this item and one
    /// destroyed object listed, the count falls from 2 to 1 and the answer is true.
    /// </summary>
    public bool CheckIsOnlyLockBySpecialItem(SceneObject item) =>
        CheckIsLockBanner() && lockBannerItems.Count == 1 && lockBannerItems[0] == item;

    public static void LockBanner(SceneObject item)
    {
        // An object is listed once however often it locks, so a single unlock releases it.
        if (Instance() is not { } wrapper || wrapper.lockBannerItems.Contains(item))
            return;
        Network.HideBanner();
        wrapper.lockBannerItems.Add(item);
    }

    public static void UnLockBanner(SceneObject item)
    {
        // Remove gives false for an object that holds no lock, so a stray unlock cannot bring the
        // banner up.
        if (!_instance.Exists() || !_instance!.lockBannerItems.Remove(item))
            return;
        if (isBannerWantShowNow && _instance.lockBannerItems.Count == 0)
            _instance.ShowBannerAd(preBannerShowOptions);
    }

    public static bool CompareShowOptions(BannerShowOptions option1, BannerShowOptions option2) =>
        option1.SameAs(option2);

    public static void CopyShowOptions(BannerShowOptions oldOption, BannerShowOptions value)
    {
        oldOption.Position = value.Position;
        oldOption.Size = value.Size;
    }

    public static string GetOptionsInfo(BannerShowOptions options) => $"{options.Position},{options.Size}";
}
