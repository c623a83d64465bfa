/*
 * Ties a banner to the life of its component: start loads it, disable and destroy close it, and
 * each frame checks whether the server still allows the network banner. The work goes through
 * SDKManager, and without an instance of it nothing happens. LoadBannerAd registers the component
 * with the manager and CloseBanner takes it off again, which is how a forcing screen gains and
 * gives up its banner lock.
 */
namespace Kerbside.Game;

/// <summary>Puts a banner on the screen it belongs to while that screen is up.</summary>
public sealed class SDKBannerAdComponent : SDKComponent
{
    public enum PromotBannerOption
    {
        None = 0,
        ForcePromotBanner = 1,
    }

    /// <summary>Closing destroys the network banner and reloads it hidden, instead of only hiding it.</summary>
    public bool destroyToClose;
    public PromotBannerOption promotBannerOption = PromotBannerOption.None;
    public BannerShowOptions ShowOption = new();

    /// <summary>
    /// Shared by all these components: the first load goes to LoadBannerAd, and later screens may
    /// show a banner that is already there.
    /// </summary>
    static bool hasInitBanner;

    public bool isBannerAdReadyFlag => SDKManager.Instance()?.IsBannerAdReady(ShowOption) ?? false;

    protected override void OnStart() => LoadBannerAd();

    protected override void OnDisable() => CloseBanner();

    protected override void OnDestroy() => CloseBanner();

    protected override void OnFrame()
    {
        // With the server's banner switch off the house banner takes over for good.
        if (promotBannerOption == PromotBannerOption.ForcePromotBanner || SDKManager.Instance() is not { } ads)
            return;
        if (ads.CheckIfEnableCashAd_Banner())
            return;
        // The order matters: the network banner is closed first, and the option must be set before
        // loading, since the manager ignores a component whose option is None. The forced option
        // then makes the check above return early on later frames.
        CloseBanner();
        promotBannerOption = PromotBannerOption.ForcePromotBanner;
        LoadBannerAd();
    }

    public override void FreashData()
    {
        if (SDKManager.Instance() is { isBannerOpen: true })
            LoadBannerAd();
        else
            CloseBanner();
    }

    public void LoadBannerAd()
    {
        if (SDKManager.Instance() is not { } ads)
            return;
        if (promotBannerOption == PromotBannerOption.None && !ads.CheckIfEnableCashAd_Banner())
            promotBannerOption = PromotBannerOption.ForcePromotBanner;
        if (hasInitBanner && isBannerAdReadyFlag)
            ads.ShowBannerAd(ShowOption);
        else
        {
            hasInitBanner = true;
            ads.LoadBannerAd(ShowOption, false);
        }
        ads.AddSpecialPromotBannerOptionComponent(this);
    }

    public void CloseBanner()
    {
        if (SDKManager.Instance() is not { } ads)
            return;
        if (destroyToClose)
        {
            ads.DestroyBannerAd();
            ads.LoadBannerAd(ShowOption, true);
        }
        else
            ads.HideBannerAd();
        ads.RemoveSpecialPromotBannerOptionComponent(this);
    }
}
