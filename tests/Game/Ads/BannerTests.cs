/*
 * Checks when the network banner appears on screen, driving the ad wrapper and SDK facade against
 * the offline network. Showing is a lasting wish: it is carried out at once if a suitable banner
 * is loaded, after a reload if the options differ, and held back while any object keeps a lock.
 * Each stage test runs 1.5 s where a banner has to load, and reads the outcome from the network
 * that the stage installed.
 */
using Corvane;

namespace Kerbside.Game.Tests.Ads;

public sealed class BannerTests
{
    static readonly BannerShowOptions Top = new();
    static readonly BannerShowOptions Bottom = new(AdBannerPosition.BOTTOM, PromotBannerType.Banner);

    [Fact]
    public void The_same_options_only_show_the_loaded_banner_and_others_reload_it_where_asked()
    {
        using var stage = new AdStage();
        var wrapper = MediationAdsManagers.Instance()!;
        // Time for the first banner to load; being ready does not put it on screen, as the next
        // checks show.
        stage.host.Run(1.5);
        Assert.True(MediationAdsManagers.IsBannerAdReady());
        Assert.False(AdStage.Network.BannerOnScreen);

        wrapper.ShowBannerAd(Top);
        // No step in between: these options match the loaded banner, so it only has to be shown.
        Assert.True(AdStage.Network.BannerOnScreen);
        Assert.True(MediationAdsManagers.IsInShowingBanner());

        wrapper.ShowBannerAd(Bottom);
        // Different options take the old banner down at once, and the new one appears only after
        // it has loaded.
        Assert.False(AdStage.Network.BannerOnScreen);
        stage.host.Run(1.5);
        Assert.True(AdStage.Network.BannerOnScreen);
        Assert.Equal(AdBannerPlace.Bottom, AdStage.Network.BannerPlace);
        Assert.Equal(AdBannerSize.Standard, AdStage.Network.BannerSize);
    }

    [Fact]
    public void A_lock_holds_the_banner_hidden_until_its_holder_lets_go_or_is_destroyed()
    {
        using var stage = new AdStage();
        var wrapper = MediationAdsManagers.Instance()!;
        stage.host.Run(1.5);
        var dialog = new SceneObject("Dialog");
        var other = new SceneObject("Other");
        SDKManager.LockBanner(dialog);
        wrapper.ShowBannerAd(Bottom);
        // The banner has time to load under the lock, so it stays hidden because of the lock and
        // not for want of a banner.
        stage.host.Run(1.5);
        Assert.False(AdStage.Network.BannerOnScreen);

        // Only the object that took the lock can release it; another object's unlock changes
        // nothing.
        SDKManager.UnLockBanner(other);
        Assert.False(AdStage.Network.BannerOnScreen);
        SDKManager.UnLockBanner(dialog);
        // The request made under the lock was remembered, so the banner returns without a second
        // show call.
        Assert.True(AdStage.Network.BannerOnScreen);

        SDKManager.LockBanner(dialog);
        SceneObject.Destroy(dialog);
        // The step lets the destruction take effect; a lock whose holder is gone no longer counts.
        stage.host.Step();
        Assert.False(MediationAdsManagers.HasLockByItems());
        Assert.True(MediationAdsManagers.IsInShowingBanner());

        // Unlocking a banner nobody wants brings nothing back.
        wrapper.HideBannerAd();
        SDKManager.LockBanner(other);
        SDKManager.UnLockBanner(other);
        Assert.False(AdStage.Network.BannerOnScreen);
    }

    [Fact]
    public void A_banner_screen_shows_its_banner_while_it_is_up_and_the_stored_switch_keeps_it_off()
    {
        using var stage = new AdStage();
        var screen = new SceneObject("Menu").Add<SDKBannerAdComponent>();
        stage.host.Run(1.5);
        Assert.True(AdStage.Network.BannerOnScreen);
        screen.sceneObject.SetActive(false);
        Assert.False(AdStage.Network.BannerOnScreen);

        stage.Ads.CloseBannerAllTheTime();
        // The screen comes back and the components are refreshed, both of which could bring the
        // banner up; the switch must win over them.
        screen.sceneObject.SetActive(true);
        stage.Ads.FreashSDKComponents();
        stage.host.Run(1.5);
        Assert.False(AdStage.Network.BannerOnScreen);
    }

    [Theory]
    [InlineData(AdBannerPosition.TOP, PromotBannerPosition.Top)]
    [InlineData(AdBannerPosition.BOTTOM, PromotBannerPosition.Botton)]
    public void The_house_banner_takes_the_network_banners_place(AdBannerPosition network, PromotBannerPosition house)
    {
        var options = new PromotBannerShowOptions(PromotBannerPosition.Top, PromotBannerType.SmartBanner);
        // The options object is changed in place and the result tells whether it already matched:
        // starting from Top, TOP gives true, while BOTTOM moves it to Botton and gives false.
        var same = SDKManager.CheckBannerOptions(network, PromotBannerType.SmartBanner, options);
        Assert.Equal(house, options.Position);
        Assert.Equal(network == AdBannerPosition.TOP, same);
    }
}
