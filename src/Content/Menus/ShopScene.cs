/*
 * Builds the shop screen in code and wires the two ways it pays coins. Build creates the Shop
 * component first, since the top bar and Offer both bind its methods. Offer makes three buttons
 * for the video's states and hands them to a WatchAdGetReward, whose reward event calls the Shop
 * and starts a flying label. The offer wall takes another route: it receives GrantOfferCoins as a
 * callback, which changes the user's balance directly.
 */
namespace Kerbside.Content;

/// <summary>The shop: the coin balance and a rewarded video that pays coins.</summary>
public static class ShopScene
{
    public const string Name = "Shop";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        MenuTemplates.Ensure();
        var canvas = Kit.Canvas("ShopCanvas");
        Kit.Backdrop(canvas.transform, Palette.NavyDeep);
        Kit.Picture(
            Kit.Element(canvas.transform, "Town", new Vector2(0.5f), Vector2.Zero, FrameArt.TownSize),
            KitArt.Sprite(FrameArt.Town),
            new Color(1, 1, 1, 0.35f)
        );
        var shop = new SceneObject("Shop").Add<Shop>();
        MenuKit.TopBar(canvas.transform, "SHOP", shop.Back);
        var coins = MenuKit.Coins(canvas.transform);
        coins.sceneObject.Add<Coins>(c => c.text = coins);
        var panel = Kit.Panel(canvas.transform, "Offer", new Vector2(0.5f), new Vector2(0, -10), new Vector2(420, 290));
        Kit.Icon(panel.transform, "coin", new Vector2(0.5f, 1), new Vector2(0, -66), 72, Palette.Amber);
        // The amount is plain text here and again in Offer's flying label, while the credit is
        // made by Shop.GetVideoRew; a new reward has to be changed in each place.
        Kit.Title(panel.transform, "+5,000 coins", 30, new Vector2(0.5f, 1), new Vector2(0, -136), 380);
        Kit.Label(
            panel.transform,
            "OfferHint",
            "Watch a short video to top up your coins.",
            15,
            new Vector2(0.5f, 1),
            new Vector2(0, -170),
            new Vector2(380, 24),
            color: Palette.TextDim
        );
        Offer(panel.transform, shop);
        Corvane.PromotionCorners.AddToShop(canvas.transform, GrantOfferCoins);
        // The shop's free strip along the bottom carries a banner while the shop is open.
        new SceneObject("Banner").Add<SDKBannerAdComponent>(b =>
            b.ShowOption = new BannerShowOptions(AdBannerPosition.BOTTOM, Corvane.PromotBannerType.Banner)
        );
    }

    /// <summary>
    /// The video offer: the watch button while a video is ready, a no-video button while none is, and after three
    /// videos a wait of ten minutes with its countdown. Each video's reward goes to the shop.
    /// </summary>
    static void Offer(Transform panel, Shop shop)
    {
        // The three buttons share the centre of this one element, so they would cover each other
        // if shown together.
        var offer = Kit.Element(panel, "VideoOffer", new Vector2(0.5f, 0), new Vector2(0, 42), new Vector2(260, 54));
        var watch = Kit.Button(
            offer.transform,
            "WatchVideo",
            "Watch video",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(220, 54),
            null,
            Kit.Look.Main,
            "ad"
        );
        var none = Kit.Button(
            offer.transform,
            "NoVideo",
            "No video right now",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(260, 54),
            null
        );
        // Bound after creation because the handler belongs to a component on the button's own
        // object, which must exist first.
        none.onClick.Bind(none.sceneObject.Add<NoADAvailable>().OnClick);
        // The caption stays empty because two labels fill the button: the line is aligned right
        // and the countdown left, so they meet and read as one sentence.
        var wait = Kit.Button(
            offer.transform,
            "WaitVideo",
            "",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(260, 54),
            null
        );
        Kit.Label(
            wait.transform,
            "WaitLine",
            "More videos in",
            16,
            new Vector2(0.5f),
            new Vector2(-34, 0),
            new Vector2(150, 24),
            FontWeight.Bold,
            TextAnchor.MiddleRight,
            Palette.TextDim
        );
        // "10:00" is only the text shown at first; changing it does not change the length of the
        // wait.
        var countdown = Kit.Label(
            wait.transform,
            "WaitTime",
            "10:00",
            20,
            new Vector2(0.5f),
            new Vector2(84, 0),
            new Vector2(70, 26),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            Palette.Amber
        );
        // The tuple assigns by position and the three buttons share a type, so swapping two of
        // them would still compile and show the wrong button for a state.
        var ad = offer.Add<WatchAdGetReward>(w =>
            (w.analyticsKeyWord, w.watchAdButton, w.noAdButton, w.waitAdButton, w.text) = (
                "Shop",
                watch,
                none,
                wait,
                countdown
            )
        );
        ad.OnReward.Bind(shop.GetVideoRew);
        var flight = CoinFlight.Label(panel, "+5,000", new Vector2(0.5f, 1), new Vector2(130, -66));
        ad.OnReward.Bind(offer.Add<FlightAfterAd>(f => f.flight = flight).Play);
    }

    /// <summary>Offer-wall coins, held below the largest balance a save can keep.</summary>
    static void GrantOfferCoins(int reward)
    {
        var user = Main.Sington().GetUserData();
        // The sum is made in long, then clamped, so the cast back to int fits. For example,
        // 2,147,483,000 + 5,000 would wrap to a negative int, but here it stops at 2,147,483,647.
        // A negative reward larger than the balance stops at 0.
        user.money = (int)Math.Clamp((long)user.money + reward, 0, int.MaxValue);
    }
}
