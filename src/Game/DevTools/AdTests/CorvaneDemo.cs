/*
 * Wires test controls to the promotion library's manager and to one banner component. OnStart
 * takes the manager, and a second later InitItems copies the current settings into the controls
 * and attaches the handlers. From then on a changed control writes its setting first and then
 * restarts what depends on it: the manager through Init, the banner through CheckReload. The
 * remaining methods drive the more-games page, a house interstitial and the mail link directly.
 */
using Kerbside.Game;

namespace Corvane;

/// <summary>
/// The promotion library's test screen: switch the platform and package id (each restarts the server requests),
/// cull installed games, drive the more-games page with and without its time-out, reload a banner with other
/// options, ask for a house interstitial and open a mail link typed in two fields.
/// </summary>
public sealed class CorvaneDemo : Component
{
    public InputField? startHead;

    public InputField? targetEmail;

    public DropDownItem? bundleDrowDown;

    public InputField? bundleInput;

    public DropDownItem? platform;

    public CorvaneManagers? manager;

    public DropDownItem? bannerType;

    public DropDownItem? bannerPosition;

    public SDKBannerAdComponent? bannerAdItem;

    public Toggle? CullInstallFlagToggle;

    protected override void OnStart()
    {
        manager = CorvaneManagers.Instance;
        // The controls are filled once the facade has woken, whatever the game's time scale.
        StartRoutine(InitLater());
    }

    IEnumerator<object?> InitLater()
    {
        yield return Wait.RealSeconds(1);
        InitItems();
    }

    /// <summary>
    /// Each control gets its current value before its listener is attached, so filling the screen
    /// cannot run a handler and restart the requests. A control is skipped when it, or the object
    /// it edits, is missing.
    /// </summary>
    public void InitItems()
    {
        if (platform is not null && manager is not null)
        {
            platform.Init(manager.platform);
            platform.ValueChangeEvent.AddListener(ChangePlatform);
        }
        if (bundleDrowDown is not null && manager is not null)
        {
            bundleDrowDown.Init(bundleDrowDown.itemList, manager.bundle);
            bundleDrowDown.ValueChangeEvent.AddListener(ChangeBundle);
        }
        if (bannerType is not null && bannerAdItem is not null)
        {
            bannerType.Init(bannerAdItem.ShowOption.Size);
            bannerType.ValueChangeEvent.AddListener(ChangeBannerType);
        }
        if (bannerPosition is not null && bannerAdItem is not null)
        {
            bannerPosition.Init(bannerAdItem.ShowOption.Position);
            bannerPosition.ValueChangeEvent.AddListener(ChangeBannerPosition);
        }
        if (CullInstallFlagToggle is not null && manager is not null)
        {
            CullInstallFlagToggle.SetIsOnWithoutNotify(manager.cullInstalledGames);
            CullInstallFlagToggle.onValueChanged.AddListener(manager.SetCullInstallFlag);
        }
    }

    public void MoreGamesList_InitWithCheckTimeout()
    {
        var page = PromotMoreGamesList.Instance();
        // Logged at error level only as a trace; nothing has failed at this point.
        PromotDebug.LogError("MoreGamesList_InitWithCheckTimeout", sceneObject);
        page.InitWithCheckTimeout(page.defaultMaxTimeout);
    }

    /// <summary>
    /// Starts the page's time-out check before asking it to show, with forceTimeOut off.
    /// </summary>
    public void MoreGameList_ShowWithDelay()
    {
        MoreGamesList_InitWithCheckTimeout();
        MoreGameList_ShowAndCheck(false);
    }

    public void MoreGameList_ShowAndCheck(bool forceTimeOut)
    {
        var page = PromotMoreGamesList.Instance();
        PromotDebug.LogError("MoreGameList_ShowAndCheck,  forceTimeOut" + forceTimeOut, sceneObject);
        // Built once and shared by both callbacks, so the tip names the forceTimeOut value that
        // this request was made with.
        var header = "Show MoreGameList With forceTimeOut:" + forceTimeOut;
        page.ShowAndCheck(
            () => ShowTip(header + " Success"),
            () => ShowTip(header + " Fail"),
            forceTimeOut,
            false,
            false
        );
    }

    public void ShowTip(string info) => MessageBox.ShowTip(info, "OK", () => MessageBox.Instance()?.CloseMessageBox());

    public void ChangePlatform(DropDownItem evt)
    {
        // A choice that is not a name of the enum leaves the platform as it was and restarts
        // nothing.
        if (manager is null || !evt.TryGetEnumValue<PromotPlatformType>(out var chosen))
            return;
        // The platform must be set before Init, so that the restarted requests go out for the new
        // one.
        manager.platform = chosen;
        Init();
    }

    public void Init() => manager?.Init(true);

    /// <summary>
    /// Adds the typed package id to the drop-down's own list unless it is there already. The
    /// present value is passed back as the selection, so the new id still has to be picked before
    /// ChangeBundle hands it to the manager.
    /// </summary>
    public void AddBundle()
    {
        if (bundleInput is null || bundleDrowDown is null)
            return;
        var list = bundleDrowDown.itemList;
        if (!list.Contains(bundleInput.text))
            list.Add(bundleInput.text);
        bundleDrowDown.Init(list, bundleDrowDown.Value);
    }

    public void ChangeBundle(DropDownItem evt) => ChangeBundle(evt.Value);

    public void ChangeBundle(string bundle)
    {
        if (manager is null)
            return;
        manager.bundle = bundle;
        manager.Init(true);
    }

    public void ChangeBannerType(DropDownItem evt)
    {
        if (bannerAdItem is null || !evt.TryGetEnumValue<PromotBannerType>(out var size))
            return;
        // ShowOption is changed in place on the banner component, so the next load from any button
        // here uses the new size too.
        bannerAdItem.ShowOption.Size = size;
        CheckReload();
    }

    public void ChangeBannerPosition(DropDownItem evt)
    {
        if (bannerAdItem is null || !evt.TryGetEnumValue<AdBannerPosition>(out var position))
            return;
        bannerAdItem.ShowOption.Position = position;
        CheckReload();
    }

    /// <summary>
    /// Closes the banner before loading it again, so that the one on screen gives way to one made
    /// with the changed options.
    /// </summary>
    public void CheckReload()
    {
        bannerAdItem?.CloseBanner();
        bannerAdItem?.LoadBannerAd();
    }

    public void HideBannerAd() => bannerAdItem?.CloseBanner();

    public void ShowBannerAd() => bannerAdItem?.LoadBannerAd();

    /// <summary>The link is the two fields joined; the shell opens mail links and web links only.</summary>
    public void SendEmail()
    {
        // A missing field counts as empty text, so the link is then just the other field. Nothing
        // is put between the two, so the first must hold the whole start of the link, such as
        // "mailto:".
        var link = (startHead?.text ?? "") + (targetEmail?.text ?? "");
        Log.Info(
            "SendEmail:"
                + link
                + " --> Time "
                + Time.Elapsed.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        UrlOpener.Open(link);
    }

    public void ShowInterstitialAds() =>
        SDKManager.Instance()?.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);
}
