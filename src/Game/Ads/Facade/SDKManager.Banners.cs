/*
 * Passes banner calls on to the network side (MediationAdsManagers) and decides in
 * CheckPromotBannerState whether the house banner (CorvaneManagers) shows instead.
 * SDKBannerAdComponent registers a forcing screen here, which is remembered in one field and locks
 * the banners for its scene object. The state check takes such an item, compares it with the locks
 * held, and then shows or hides the house banner.
 */
using Corvane;

namespace Kerbside.Game;

/// <summary>
/// Banner operations and the per-frame choice between the network banner and the house banner: the house banner
/// fills in while the network one loads, and stands in for it while a forcing screen is the only lock.
/// </summary>
public sealed partial class SDKManager
{
    /// <summary>
    /// Loading and showing need isBannerOpen, but hiding and destroying do not, so a banner can
    /// still be taken down after the flag goes off.
    /// </summary>
    public void LoadBannerAd(BannerShowOptions? options, bool hide)
    {
        Log.Info($"LoadBannerAd : {isBannerOpen} --> Hide : {hide} --> Time :{Seconds.Real()}");
        if (isBannerOpen)
            MediationAdsManagers.Instance()?.LoadBanner(options, hide);
    }

    public void ShowBannerAd(BannerShowOptions? options)
    {
        Log.Info("ShowBanner : " + isBannerOpen + "--> Time :" + Seconds.Real());
        if (isBannerOpen)
            MediationAdsManagers.Instance()?.ShowBannerAd(options);
    }

    public void HideBannerAd()
    {
        Log.Info("HideBannerAd : --> Time :" + Seconds.Real());
        MediationAdsManagers.Instance()?.HideBannerAd();
    }

    public void DestroyBannerAd()
    {
        Log.Info("DestroyBannerAd : --> Time :" + Seconds.Real());
        MediationAdsManagers.Instance()?.DestroyBannerAd();
    }

    /// <summary>A lock hides both banners.</summary>
    public static void LockBanner(SceneObject item)
    {
        MediationAdsManagers.LockBanner(item);
        CorvaneManagers.InstanceIfAny?.HideBannerAd();
    }

    public static void UnLockBanner(SceneObject item) => MediationAdsManagers.UnLockBanner(item);

    public void AddSpecialPromotBannerOptionComponent(SDKBannerAdComponent target)
    {
        Log.Info(
            "AddSpecialPromotBannerOption :"
                + target.promotBannerOption
                + " --> Pre Special :"
                + SpecialName()
                + " --> Time :"
                + Seconds.Real()
        );
        if (target.promotBannerOption == SDKBannerAdComponent.PromotBannerOption.None)
            return;
        // There is one slot: the latest forcing screen takes it over, and only the holder's
        // removal clears it.
        specialPromotBannerOptionBanenr = target.sceneObject;
        LockBanner(target.sceneObject);
    }

    public void RemoveSpecialPromotBannerOptionComponent(SDKBannerAdComponent target)
    {
        Log.Info(
            "RemoveSpecialPromotBannerOption "
                + target.promotBannerOption
                + " --> Pre Special"
                + SpecialName()
                + " --> Time "
                + Seconds.Real()
        );
        // Only the holder unlocks, so a screen closing late does not release another's lock, and a
        // second CloseBanner, from OnDestroy after OnDisable, changes nothing here.
        if (specialPromotBannerOptionBanenr.Exists() && specialPromotBannerOptionBanenr == target.sceneObject)
        {
            UnLockBanner(target.sceneObject);
            specialPromotBannerOptionBanenr = null;
        }
    }

    string SpecialName() => specialPromotBannerOptionBanenr.Exists() ? specialPromotBannerOptionBanenr.name : " null";

    /// <summary>Copies the network banner's place and size into the house banner's; true when nothing had to change.</summary>
    public static bool CheckBannerOptions(
        AdBannerPosition networkBannerPosition,
        PromotBannerType networkBannerSize,
        PromotBannerShowOptions promotBannerOption
    )
    {
        var position =
            networkBannerPosition == AdBannerPosition.TOP ? PromotBannerPosition.Top : PromotBannerPosition.Botton;
        // Compared before the values are overwritten. A house banner at Botton with the network at
        // TOP gives false once, and true on the next call if nothing moved.
        var same = promotBannerOption.Position == position && promotBannerOption.Size == networkBannerSize;
        promotBannerOption.Position = position;
        promotBannerOption.Size = networkBannerSize;
        return same;
    }

    /// <summary>
    /// Works as a chain of early exits that hide the house banner; only a call that gets past them
    /// all reaches the show step at the end.
    /// </summary>
    public static void CheckPromotBannerState(SceneObject? specialitem)
    {
        var promotion = CorvaneManagers.InstanceIfAny;
        var ads = instance;
        if (ads is null || !ads.isBannerOpen || !MediationAdsManagers.IsWantShowShowBanner())
        {
            HideHouseBanner(promotion);
            return;
        }
        // While the network banner loads this block is skipped, so the house banner may fill in
        // even without a forcing item.
        if (!MediationAdsManagers.IsWaitingLoadingBanner())
        {
            var houseReady = promotion?.IsPromotBannerReady() ?? false;
            if (!specialitem.Exists())
            {
                HideHouseBanner(promotion);
                return;
            }
            // With no house banner to offer and the network allowed, the forcing item's lock is
            // released so that it does not keep the network banner away.
            if (!houseReady && ads.CheckIfEnableCashAd_Banner())
            {
                UnLockBanner(specialitem!);
                HideHouseBanner(promotion);
                return;
            }
            // With no lock left, as after the release above, the forcing item's lock is put back.
            // LockBanner also hides the house banner, so the flow must go on to the show step
            // rather than return.
            if (!MediationAdsManagers.HasLockByItems())
                LockBanner(specialitem!);
            else if (!MediationAdsManagers.IsWaitingBySpecialItem(specialitem))
            {
                HideHouseBanner(promotion);
                return;
            }
        }
        if (promotion is null)
            return;
        var changed = !CheckBannerOptions(
            MediationAdsManagers.preBannerPosition,
            MediationAdsManagers.preBannerSize,
            CorvaneManagers.PreBannerShowOptions
        );
        // Shows again only after a change of place or size, or when no house banner is up, so
        // repeated checks do not restart a banner that already fits.
        if ((changed || !CorvaneManagers.IsInShowingBanner()) && promotion.IsPromotBannerReady())
            promotion.ShowBannerAd(CorvaneManagers.PreBannerShowOptions);
    }

    static void HideHouseBanner(CorvaneManagers? promotion)
    {
        if (promotion is not null && CorvaneManagers.IsInShowingBanner())
            promotion.HideBannerAd();
    }
}
