using CultureInfo = System.Globalization.CultureInfo;

namespace Kerbside.Game;

/// <summary>
/// Shows what the offline ad network has on screen: a full-screen driving-tip card marked as an ad, with the
/// rewarded video's countdown and a close button, and the banner strip while a banner is meant to show.
/// </summary>
public sealed class OfflineAdScreen : Component
{
    public const string TemplatePath = "Ads/OfflineAdScreen";

    public SceneObject? fullScreen;
    public Text? tipText;
    public Text? countdownText;
    public SceneObject? banner;
    public Text? bannerText;

    /// <summary>The tips the cards show; one is drawn for each ad.</summary>
    public string[] tips = [];

    static OfflineAdNetwork? Network => Ads.Network as OfflineAdNetwork;

    /// <summary>Puts the view up once, when the network is the offline one and the view is packaged.</summary>
    public static void Install()
    {
        if (Network is null || World.FindFirst<OfflineAdScreen>(includeInactive: true) is not null)
            return;
        if (Resources.Load<SceneObject>(TemplatePath) is not { } template)
            return;
        var made = SceneObject.Instantiate(template);
        made.name = "OfflineAdScreen";
        SceneObject.KeepAcrossScenes(made);
    }

    protected override void OnLateFrame()
    {
        if (Network is not { } network)
            return;
        var showing = network.Showing != AdShowing.None;
        RewardAdButtonBase.ToggleActive(fullScreen, showing);
        if (showing)
        {
            if (tipText is not null && tips.Length > 0)
                tipText.text = tips[network.TipIndex % tips.Length];
            if (countdownText is not null)
                countdownText.text =
                    network.Showing == AdShowing.Rewarded && network.SecondsLeft > 0
                        ? "Reward in "
                            + MathF.Ceiling(network.SecondsLeft).ToString(CultureInfo.InvariantCulture)
                            + " s"
                    : network.Showing == AdShowing.Rewarded ? "Reward earned"
                    : "";
        }
        RewardAdButtonBase.ToggleActive(banner, network.BannerOnScreen && !showing);
        if (bannerText is not null && tips.Length > 0)
            bannerText.text = tips[0];
    }

    public void CloseAd() => Network?.Close();

    public void ClickAd() => Network?.Click();

    public void ClickBanner() => Network?.ClickBanner();
}
