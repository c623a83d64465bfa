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

    /// <summary>The banner strip, and how far its middle sits from the edge it hangs from.</summary>
    public UiRect? bannerStrip;
    public float bannerInset = 26;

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
        PlaceBanner(network.BannerPlace);
        if (bannerText is not null && tips.Length > 0)
            bannerText.text = tips[0];
    }

    /// <summary>Hangs the strip from the top or the bottom edge, where the banner was asked for.</summary>
    void PlaceBanner(AdBannerPlace place)
    {
        if (bannerStrip is null)
            return;
        var top = place == AdBannerPlace.Top;
        var anchor = new Vector2(0.5f, top ? 1 : 0);
        if (bannerStrip.AnchorMin == anchor)
            return;
        bannerStrip.AnchorMin = bannerStrip.AnchorMax = anchor;
        bannerStrip.AnchoredPosition = new Vector2(0, top ? -bannerInset : bannerInset);
    }

    public void CloseAd() => Network?.Close();

    public void ClickAd() => Network?.Click();

    public void ClickBanner() => Network?.ClickBanner();
}
