/*
 * Lays out a form of drop-downs, fields and a switch, and hands them to one CorvaneDemo component
 * on the screen's root. The buttons below then call that component's methods, so the controls are
 * made first, the component second and the buttons last. The carousel alone is handled here, by
 * finding it again under the screen on each click.
 */
using Corvane;

namespace Kerbside.Content;

/// <summary>The promotion library's test screen: platform, package, culling, the more-games page, a banner, a mail link.</summary>
static class PromotionTestScene
{
    public const string Name = "PromotionTest";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var screen = DevScreen.Open("Promotion test", "Each platform or package change restarts the server requests");
        var platform = DevScreen.DropDown(
            screen,
            "Platform",
            24,
            78,
            180,
            DropDownItem.GetEnumStringList<PromotPlatformType>()
        );
        // The list starts with one entry, the application's own id, which DropDown also selects as
        // the first item.
        var bundles = DevScreen.DropDown(screen, "Package", 214, 78, 260, [PromotDevice.ApplicationId]);
        var bundle = DevScreen.Field(screen, "New package", 484, 78, 180);
        var type = DevScreen.DropDown(
            screen,
            "Banner size",
            24,
            150,
            180,
            DropDownItem.GetEnumStringList<PromotBannerType>()
        );
        var position = DevScreen.DropDown(
            screen,
            "Banner place",
            214,
            150,
            180,
            DropDownItem.GetEnumStringList<AdBannerPosition>()
        );
        var cull = DevScreen.Switch(screen, "Cull installed", 404, 178, 260, on: false);
        var head = DevScreen.Field(screen, "Link start", 24, 346, 180, "mailto:");
        var address = DevScreen.Field(screen, "Address", 214, 346, 260);
        var banner = DevScreen.BannerUnderTest();
        // The controls are assigned inside the Add callback, before any button can call into the
        // component.
        var demo = screen.sceneObject.Add<CorvaneDemo>(d =>
        {
            (d.platform, d.bundleDrowDown, d.bundleInput) = (platform, bundles, bundle);
            (d.bannerType, d.bannerPosition, d.bannerAdItem) = (type, position, banner);
            (d.CullInstallFlagToggle, d.startHead, d.targetEmail) = (cull, head, address);
        });
        // The top of 94 lines the button up with the field beside it: 94 + 36 / 2 = 112, and the
        // field's box is centred at 78 + 34 = 112.
        DevScreen.Action(screen, "Add", 674, 94, demo.AddBundle, width: 100);
        DevScreen.Heading(screen, "More games", 24, 232);
        DevScreen.Action(screen, "More games", 24, 252, demo.MoreGameList_ShowWithDelay, Kit.Look.Main);
        DevScreen.Action(screen, "Right now", 214, 252, () => demo.MoreGameList_ShowAndCheck(true));
        DevScreen.Action(screen, "Restart", 404, 252, demo.Init);
        DevScreen.Action(screen, "House interstitial", 24, 296, demo.ShowInterstitialAds);
        DevScreen.Action(screen, "Show banner", 214, 296, demo.ShowBannerAd);
        DevScreen.Action(screen, "Hide banner", 404, 296, demo.HideBannerAd);
        DevScreen.Action(screen, "Send mail", 484, 362, demo.SendEmail, width: 140);
        // The width of 182 ends the button at 594 + 182 = 776, leaving the 24 units that the left
        // column has.
        DevScreen.Action(screen, "Carousel", 594, 296, () => ToggleCarousel(screen), width: 182);
    }

    /// <summary>The promoted games' carousel over the screen, made on first use; it fills once a server answers.</summary>
    static void ToggleCarousel(Transform screen)
    {
        // Inactive objects must be searched too: a hidden carousel would otherwise be missed and a
        // second one built over it.
        var carousel = screen.sceneObject.GetInChildren<PromotCarousel>(includeInactive: true);
        if (carousel is null)
            PromotCarousel.Build(screen);
        else
            carousel.sceneObject.SetActive(!carousel.sceneObject.Active);
    }
}
