/*
 * Builds a developer screen for trying ad-related components that are otherwise not on a menu.
 * Build lays out one group at a time: it creates a control, then adds the component under test to
 * that control's object and gives it the parts it drives. Panel makes the three faces of the coin
 * offer, Badge the readiness dots, and HousePanel the overlay, which comes last so that it lies
 * over the rest. The Reload button enters the same scene again, for behaviour that depends on the
 * number of visits.
 */
using System.Globalization;
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>
/// The ad layer's buttons that no menu carries: coins for a video with the shop's cooldown, an interstitial button
/// that shows whether one is ready, the house-ad panel and its button, a store link, a level skip for a video, and a
/// note shown on every third visit.
/// </summary>
public static class AdButtonsScene
{
    public const string Name = "AdButtons";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var screen = DevScreen.Open("Ad buttons", "The ad layer's buttons that no menu carries; Reload visits again");
        DevScreen.Heading(screen, "Coins", 24, 76);
        var coins = DevScreen.Readout(screen, "Coins", 24, 96, 180, size: 16);
        // The component sits on the readout it writes to, so the label is both its host and its
        // target.
        coins.sceneObject.Add<Coins>(c => c.text = coins);

        DevScreen.Heading(screen, "Coins for a video", 24, 124);
        // The offer component has to be added before the faces, since Panel looks it up to bind
        // the watch button.
        var offer = Fill(screen, "Coins for a video").Add<ShopWacthAd>();
        Panel(offer.sceneObject, ShopWacthAd.WatchPanel, button: true);
        var none = Panel(offer.sceneObject, ShopWacthAd.NoAdPanel, button: false);
        Note(none, "No video is ready");
        var wait = Panel(offer.sceneObject, ShopWacthAd.WaitPanel, button: false);
        Note(wait, "Back in minutes:");
        // The minutes are a child of the waiting face, so they are seen only while that face is.
        offer.text = DevScreen.Readout(wait.transform, "Minutes", 150, 9, 40, size: 16);

        DevScreen.Heading(screen, "Interstitial", 24, 200);
        var state = DevScreen.Action(screen, "Interstitial", 24, 220, null, width: 210);
        var stateButton = state.sceneObject.Add<InterstitialAdStateButton>();
        // Both dots lie at the same place on the button. They go into opposite lists, so the
        // component can show one and hide the other.
        stateButton.availableStateItems = [Badge(state, "Ready", Palette.Teal)];
        stateButton.noAvailableStateItems = [Badge(state, "None", Palette.Coral)];
        state.onClick.AddListener(stateButton.ShowInterstitialAds);

        DevScreen.Heading(screen, "House-ad panel", 270, 124);
        var moreGames = DevScreen.Action(screen, "More games instead", 270, 144, null, width: 230);
        // No listener is attached here, so the click is left to the component. This button keeps
        // the default for showMoreGamesWhileNoReady and the next one turns it off, which lets the
        // two behaviours be compared.
        moreGames.sceneObject.Add<InterstitalHouseAdPanelButton>(b => b.analyticsKeyWord = "Ad buttons");
        var open = DevScreen.Action(screen, "Open the panel", 270, 188, null, width: 230);
        open.sceneObject.Add<InterstitalHouseAdPanelButton>(b => b.showMoreGamesWhileNoReady = false);

        DevScreen.Heading(screen, "Links and levels", 530, 124);
        var store = DevScreen.Action(screen, "This game's store page", 530, 144, null, width: 246);
        // The market scheme is opened by the store app on Android. The id is read from the running
        // app, so the link follows a change of package name.
        store.sceneObject.Add<OpenApp>(a => a.url = "market://details?id=" + App.Identifier);
        var level = DevScreen.Readout(screen, "Level", 530, 192, 246);
        // The level is read once, while the screen is built; nothing here refreshes the text, so
        // Reload is the way to see a new value. The invariant culture keeps the digits the same in
        // every language.
        level.text = "Career level " + Main.Sington().GetUserData().nowlevel.ToString(CultureInfo.InvariantCulture);
        var skip = DevScreen.Action(screen, "Skip it for a video", 530, 216, null, width: 246);
        skip.onClick.AddListener(skip.sceneObject.Add<SkipLevelButton>().OnClick);

        var every = DevScreen.Readout(screen, "Every third visit", 530, 270, 246);
        every.text = "Shown on every third visit";
        // Counting visits from zero, the third is number 2. The label's wording is fixed, so
        // change it together with this number.
        every.sceneObject.Add<HalvexItemShowCtrl>(h => (h.showCount, h.saveKey) = ([2], "AdButtonsNote"));
        DevScreen.Action(screen, "Reload", 530, 300, () => ChangeScene.StartChange(Name, 2), width: 246);

        HousePanel(screen);
    }

    /// <summary>One of the coin offer's three faces, all in one place; the offer shows one by tween name.</summary>
    static SceneObject Panel(SceneObject offer, string tweenName, bool button)
    {
        // Either way the face takes the same place and size, 210 by 36 for the boxes, so swapping
        // faces does not shift the layout. Only the watch face can be pressed.
        var face = button
            ? DevScreen
                .Action(offer.transform, "Watch for 1000 coins", 24, 144, null, Look.Main, width: 210)
                .sceneObject
            : DevScreen.Box(offer.transform, tweenName, 24, 144, 210, 36);
        if (button)
            face.Get<Button>()!.onClick.AddListener(offer.Get<ShopWacthAd>()!.OnWatchVideo);
        // The tween goes on the offer, not on the face it moves, so the offer carries three of
        // them and tells them apart by name. The names come from ShopWacthAd's own constants and
        // must match what it asks for.
        offer.Add<UITween>(t =>
        {
            t.tweenName = tweenName;
            t.tweenType = UITween.UITweenType.uiScale;
            (t.showStartScale, t.showTargetScale, t.hideScale) = (Vector3.One, Vector3.One, Vector3.One);
            // With start, target and hidden scale all equal to one, the face does not grow or
            // shrink as it changes.
            t.rootTarget = face;
        });
        return face;
    }

    static void Note(SceneObject box, string text) =>
        LeftLabel(
            box.transform,
            "Note",
            text,
            14,
            new Vector2(14, 0),
            new Vector2(150, 24),
            FontWeight.SemiBold,
            Palette.TextDim
        );

    /// <summary>A dot at the button's right end that tells whether an interstitial is ready.</summary>
    static SceneObject Badge(Button button, string name, Color color)
    {
        // Anchored to the right edge, the dot keeps its distance of 18 units whatever the button's
        // width: on the 210-unit button its offset falls at 192.
        var badge = Element(button.transform, name, new Vector2(1, 0.5f), new Vector2(-18, 0), new Vector2(12, 12));
        Picture(badge, KitArt.Sprite(KitArt.Round), color, sliced: true);
        return badge;
    }

    /// <summary>The house-ad panel, with nothing preloaded: it says so and closes.</summary>
    static void HousePanel(Transform screen)
    {
        var root = Element(screen, "House ad", new Vector2(0.5f), Vector2.Zero, new Vector2(800, 450));
        // The dimmed backdrop takes the pointer, so the controls beneath cannot be pressed while
        // the panel is open.
        Backdrop(root.transform, new Color(0, 0, 0, 0.55f), swallows: true);
        // Kit has to be named here, because a plain Panel would mean this class's own method,
        // which hides the imported one.
        var box = Kit.Panel(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(360, 170));
        var nothing = Label(
            box.transform,
            "Nothing preloaded",
            "No house ad is preloaded",
            18,
            new Vector2(0.5f),
            new Vector2(0, 34),
            new Vector2(320, 30),
            FontWeight.Bold
        );
        // The component lives on the screen, outside the root it controls, so hiding the root does
        // not switch off the component too.
        var panel = screen.sceneObject.Add<InterstitalHouseAdPanel>(p =>
        {
            p.itemRoot = root;
            p.newGameNoReadyItems = [nothing.sceneObject];
            p.analyticsKeyWord = "Ad buttons";
        });
        // Made after the component because its click is bound to that component's close method.
        Kit.Button(
            box.transform,
            "Close",
            "Close",
            new Vector2(0.5f),
            new Vector2(0, -36),
            new Vector2(160, 44),
            panel.CloseNewGamesPanel,
            Look.Main
        );
    }
}
