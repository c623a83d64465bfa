/*
 * Builds two pop-up windows in code and registers each builder under a resource name, so a window
 * is put together on the root object its builder receives. Both builders work in the same order:
 * the shared frame, the countdown label, the window's component on the root, the ad offer, then
 * the buttons. The order matters because the component is given the label when it is added, while
 * the buttons are bound to the component's own methods. The helpers hand back the objects that the
 * component needs to reach later.
 */
namespace Kerbside.Content;

/// <summary>The refuel window "OilAddCanvas" and the lives window "PPAddCanvas".</summary>
internal static class RefillWindows
{
    public static void Register()
    {
        Resources.RegisterTemplate("OilAddCanvas", Fuel);
        Resources.RegisterTemplate("PPAddCanvas", Lives);
    }

    static void Fuel(SceneObject root)
    {
        var panel = Window(root, "Out of fuel", "The tank fills again with time.");
        var remain = Remain(panel);
        // The component comes before the buttons, which take its OnGarage and OnClose as their
        // handlers.
        var canvas = root.Add<OilAddCanvas>(c => c.remainTime_OneLife = remain);
        (canvas.watchADsMask, canvas.watchAdAwardPesentText) = AdOffer(panel, "Fill up", "The tank is full");
        // The window hides its Garage button where the garage is not a way on; the row keeps what is left centred.
        var row = Kit.Element(panel, "Buttons", new Vector2(0.5f, 0), new Vector2(0, 44), new Vector2(280, 48));
        // The buttons keep their own widths: 130 + 20 + 130 fills the row's 280 exactly, so a
        // wider button or gap needs a wider row.
        row.Add<HorizontalLayoutGroup>(g =>
            (g.spacing, g.childAlignment, g.childControlWidth, g.childForceExpandWidth) = (
                20,
                TextAnchor.MiddleCenter,
                false,
                false
            )
        );
        var garage = Kit.Button(
            row.transform,
            "Garage",
            "Garage",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(130, 48),
            canvas.OnGarage,
            icon: "bus"
        );
        var close = Kit.Button(
            row.transform,
            "Close",
            "Close",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(130, 48),
            canvas.OnClose,
            Kit.Look.Main,
            "close"
        );
        root.Add<ClosesOnBack>(c => c.close = close);
        // Set only now, since the button needed the component's handler before it could be made.
        canvas.garageButton = garage.sceneObject;
    }

    /// <summary>
    /// With a single way out there is no row here: Close sits straight on the panel, at the same
    /// height of 44 as the fuel window's buttons.
    /// </summary>
    static void Lives(SceneObject root)
    {
        var panel = Window(root, "Lives", "A life comes back with time.");
        var remain = Remain(panel);
        var canvas = root.Add<PPAdderCanvas>(c => c.remainTime_OneLife = remain);
        var (mask, award) = AdOffer(panel, "Get a life", "Your lives are full");
        canvas.watchADsMask = mask;
        // The award is fixed text, so the label is not passed to the component. In the fuel window
        // the component holds the label, which starts empty.
        award.text = "+1";
        var close = Kit.Button(
            panel,
            "Close",
            "Close",
            new Vector2(0.5f, 0),
            new Vector2(0, 44),
            new Vector2(160, 48),
            canvas.OnClose,
            Kit.Look.Main,
            "close"
        );
        root.Add<ClosesOnBack>(c => c.close = close);
    }

    /// <summary>The time until the next unit, large, in the middle of the window.</summary>
    static Text Remain(Transform panel) =>
        Kit.Label(
            panel,
            "Remain",
            "00:00",
            30,
            new Vector2(0.5f),
            new Vector2(0, 34),
            new Vector2(300, 40),
            FontWeight.Heavy,
            color: Palette.Amber
        );

    /// <summary>
    /// The rewarded ad that refills at once: the button while an ad is ready, a line while none is, and a mask with
    /// its own words while there is nothing to fill. The window's component starts the ad and takes its reward.
    /// </summary>
    static (SceneObject mask, Text award) AdOffer(Transform panel, string caption, string full)
    {
        var offer = Kit.Element(panel, "WatchAd", new Vector2(0.5f), new Vector2(0, -22), new Vector2(260, 50));
        var ad = offer.Add<RewardWatchAdButton>();
        var watch = Kit.Button(
            offer.transform,
            "WatchAdRefill",
            caption,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(260, 50),
            ad.OnClickWatchVideo,
            Kit.Look.Success,
            "ad"
        );
        // A child of the button, held to its right end, so it shows and hides with it.
        var award = Kit.Label(
            watch.transform,
            "Award",
            "",
            16,
            new Vector2(1, 0.5f),
            new Vector2(-34, 0),
            new Vector2(60, 24),
            FontWeight.Heavy
        );
        // Shares the button's centre, as the two stand for opposite ad states; both must exist
        // before they are handed to the ad component.
        var none = Kit.Label(
            offer.transform,
            "NoAdRefill",
            "No ad right now",
            14,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(260, 20),
            FontWeight.Bold,
            color: Palette.TextDim
        );
        (ad.adStateAvailableText, ad.adStateNoAvailableText) = (watch.sceneObject, none.sceneObject);
        // Made after the button and the line, and at 270 by 56 slightly larger than the 260 by 50
        // button, so that it covers the whole offer.
        var mask = Kit.Panel(
            offer.transform,
            "Full",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(270, 56),
            Palette.NavyDeep
        );
        Kit.Label(
            mask.transform,
            "Text",
            full,
            16,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(260, 24),
            FontWeight.Bold,
            color: Palette.TextDim
        );
        // Starts hidden, leaving the offer in view; both callers pass the mask to their component
        // as watchADsMask.
        mask.SetActive(false);
        return (mask, award);
    }

    /// <summary>
    /// Returns the panel, not the canvas, so what callers add is placed against the 360 by 320
    /// frame. Title and line hang from its top edge, leaving the middle and bottom to the caller.
    /// </summary>
    static Transform Window(SceneObject root, string title, string line)
    {
        var canvas = Kit.Canvas("Window", 30, root.transform);
        // Made before the panel so that it lies behind it.
        Kit.Backdrop(canvas.transform, new Color(0.05f, 0.08f, 0.14f, 0.6f), swallows: true);
        var panel = Kit.Panel(canvas.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(360, 320));
        Kit.Title(panel.transform, title, 30, new Vector2(0.5f, 1), new Vector2(0, -40), 340);
        Kit.Label(
            panel.transform,
            "Line",
            line,
            15,
            new Vector2(0.5f, 1),
            new Vector2(0, -80),
            new Vector2(320, 24),
            color: Palette.TextDim
        );
        return panel.transform;
    }
}
