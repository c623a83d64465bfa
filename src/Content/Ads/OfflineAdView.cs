/*
 * Builds two canvases under one root, a full-screen card and a strip along the bottom, both driven
 * by one OfflineAdScreen. The screen component is added first because the buttons bind to its
 * methods, and its references to the widgets are filled in last, once they exist. Build itself
 * puts no tip or countdown text on show; it leaves blank labels for the screen.
 */
namespace Kerbside.Content;

/// <summary>The offline ads as the player sees them: a driving-tip card marked "Ad", and a thin banner strip.</summary>
static class OfflineAdView
{
    static readonly string[] Tips =
    [
        "Swing wide before a tight corner: a 12 m bus turns around its rear axle.",
        "Brake early and gently; passengers notice every jolt.",
        "Use the mirrors camera when you reverse into a bay.",
        "Indicate before you pull away from a stop.",
        "Wet roads double your braking distance.",
        "Slow down near crossings, even on green.",
    ];

    public static void Build(SceneObject root)
    {
        var screen = root.Add<OfflineAdScreen>(s => s.tips = Tips);

        var full = Kit.Canvas("Ad", 2000, root.transform);
        full.Add<RaisedPanel>();
        // At alpha 0.9 a tenth of what lies behind the ad still shows through.
        Kit.Backdrop(full.transform, new Color(0.02f, 0.04f, 0.09f, 0.9f), swallows: true);
        var card = Kit.Panel(full.transform, "Card", new Vector2(0.5f), Vector2.Zero, new Vector2(560, 320));
        // A tap on the card is a click on the ad; the close button above it only closes.
        card.Add<Button>().onClick.Bind(screen.ClickAd);
        var tag = Kit.Element(card.transform, "AdTag", new Vector2(0, 1), new Vector2(40, -30), new Vector2(54, 28));
        Kit.Picture(tag, KitArt.Sprite(KitArt.Round), Palette.Amber, sliced: true);
        Kit.Label(
            tag.transform,
            "Label",
            "Ad",
            17,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(54, 28),
            FontWeight.Heavy,
            color: Palette.Ink
        );
        Kit.Title(card.transform, "Driving tip", 30, new Vector2(0.5f, 1), new Vector2(0, -50), 400);
        var tip = Kit.Label(card.transform, "Tip", "", 21, new Vector2(0.5f), new Vector2(0, 5), new Vector2(480, 120));
        var countdown = Kit.Label(
            card.transform,
            "Countdown",
            "",
            17,
            new Vector2(0.5f, 0),
            new Vector2(0, 40),
            new Vector2(400, 30),
            color: Palette.TextDim
        );
        // The button is kept because the back handler below is given the same one, so a tap and
        // Esc share it.
        var close = Kit.CornerButton(card.transform, "CloseAd", screen.CloseAd);
        // Esc closes the ad first, not the pause panel or the popup under it.
        full.Add<ClosesOnBack>(c => c.close = close);

        var strip = Kit.Canvas("Banner", 40, root.transform);
        var bar = Kit.Element(strip.transform, "Strip", new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(320, 44));
        // The picture takes pointer hits so that the button added to the same object can be
        // tapped.
        Kit.Picture(bar, KitArt.Sprite(KitArt.Round), Palette.NavyLight, sliced: true, raycast: true);
        bar.Add<Button>().onClick.Bind(screen.ClickBanner);
        var mark = Kit.Element(bar.transform, "AdTag", new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(34, 20));
        Kit.Picture(mark, KitArt.Sprite(KitArt.Round), Palette.Amber, sliced: true);
        Kit.Label(
            mark.transform,
            "Label",
            "Ad",
            12,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(34, 20),
            FontWeight.Heavy,
            color: Palette.Ink
        );
        // The text is shifted 18 right to clear the mark. With rects centred on their positions,
        // the mark covers 7 to 41 from the bar's left edge and the text 48 to 308 of its 320.
        var words = Kit.Label(
            bar.transform,
            "Tip",
            "",
            11,
            new Vector2(0.5f),
            new Vector2(18, 0),
            new Vector2(260, 40)
        );

        screen.fullScreen = full;
        screen.tipText = tip;
        screen.countdownText = countdown;
        screen.banner = strip;
        screen.bannerText = words;
        // The screen gets the visible bar's rectangle here, while banner above is the whole canvas
        // that holds it.
        screen.bannerStrip = bar.Get<UiRect>();
        // Both canvases start hidden. They are switched off themselves rather than the root, so
        // this leaves the OfflineAdScreen on the root active.
        full.SetActive(false);
        strip.SetActive(false);
    }
}
