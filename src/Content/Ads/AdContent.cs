/*
 * Hands Resources one builder callback per template name; each callback fills the root object it
 * is given. The SDK manager and the promotion facade also have fields set as they are added, other
 * components go on bare, and the offline ad and the reward button are left to their own Build
 * methods.
 */
using Corvane;

namespace Kerbside.Content;

/// <summary>The ad facade's and the promotion's templates, the rate-me handler, and the view of the offline ads.</summary>
public static class AdContent
{
    public static void Register()
    {
        Resources.RegisterTemplate(
            SDKManager.TemplateName,
            root =>
            {
                var app = root.Add<AppInfos>();
                var publisher = root.Add<PublisherInfos>();
                // The two info components go on the root first, because the manager's initialiser
                // takes references to them.
                root.Add<SDKManager>(s =>
                {
                    s.appInfos = app;
                    s.publisherInfos = publisher;
                });
            }
        );
        Resources.RegisterTemplate(MediationAdsManagers.GetTargetName(), root => root.Add<MediationAdsManagers>());
        Resources.RegisterTemplate(RatemeLevelHandler.TemplateName, root => root.Add<RatemeLevelHandler>());
        Resources.RegisterTemplate(OfflineAdScreen.TemplatePath, OfflineAdView.Build);
        Resources.RegisterTemplate(RewardButtonTemplate.Path, RewardButtonTemplate.Build);
        Resources.RegisterTemplate(CorvaneManagers.GetTargetName(), PromotionTemplate);
    }

    /// <summary>The promotion facade and the media each house ad needs: a game is shown once those are loaded.</summary>
    static void PromotionTemplate(SceneObject root) =>
        root.Add<CorvaneManagers>(c =>
        {
            c.promotListResourceTypes =
            [
                PromotResourceType.Icon,
                PromotResourceType.InterstitialHouseAd,
                PromotResourceType.FullScreenHouseAd,
                PromotResourceType.ShortVideo,
            ];
            c.promotBannerResourceTypes = [PromotResourceType.Icon];
            c.promotInterstitialResourceTypes = [PromotResourceType.InterstitialHouseAd];
            c.promotFullScreenInterstitialResourceTypes = [PromotResourceType.FullScreenHouseAd];
            // The only placement here that lists two kinds. Together these four placement lists
            // name the same four kinds as promotListResourceTypes above, so change them in step.
            c.promotVideoResourceTypes = [PromotResourceType.Icon, PromotResourceType.ShortVideo];
        });
}
