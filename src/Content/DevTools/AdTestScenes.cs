/*
 * Builds three developer screens, for the ad wrapper, the SDK helpers and a single banner. Each
 * builder follows the same path: it ensures the frame services, opens a screen, creates the inputs
 * and readouts, and hands them to a demo component added to the screen. The buttons and listeners
 * come after that, because they are bound to the component's methods. The builders share no state,
 * so each screen can be opened by itself.
 */
using Corvane;
using Kerbside.Game.DevTools;
using PromotBannerOption = Kerbside.Game.SDKBannerAdComponent.PromotBannerOption;

namespace Kerbside.Content;

/// <summary>The three screens that drive the ad layer by hand.</summary>
static class AdTestScenes
{
    public const string AdsName = "AdsTest";
    public const string SdkName = "SdkDemo";
    public const string BannerName = "BannerTest";

    public static void BuildAds(Scene scene)
    {
        FrameServices.Ensure();
        var screen = DevScreen.Open(
            "Ads test",
            "The mediation wrapper and the ad facade; the log shows the wrapper's lines"
        );
        // The log is made first because the demo takes it as its console.
        var log = DevScreen.Log(screen, 440, 240, 340, 190);
        var debug = DevScreen.Switch(screen, "Debug log", 440, 80, 340);
        var refetch = DevScreen.Switch(screen, "Refetch after a failure", 440, 132, 340);
        var house = DevScreen.Switch(screen, "House ads if none", 440, 184, 340);
        // The demo holds the switches themselves, and the listeners below also tell it of each
        // change. A new switch needs both: a field to hold it and a listener.
        var demo = screen.sceneObject.Add<AdsTestDemo>(d =>
            (d.console, d.mediationDebugLog, d.autoRefetch, d.showHouseadWhileNoAds) = (log, debug, refetch, house)
        );
        debug.onValueChanged.AddListener(demo.ToggleMediationDebug);
        refetch.onValueChanged.AddListener(demo.ToggleAutoFetch);
        house.onValueChanged.AddListener(demo.ToggleShowHouseAdsWhileNoInterstitialAd);
        DevScreen.Heading(screen, "Banner", 24, 92);
        // LoadBannerAd takes an argument, so it is wrapped in a lambda that passes false; the
        // other three are passed as they are.
        DevScreen.Column(
            screen,
            24,
            112,
            [
                ("Load banner", () => demo.LoadBannerAd(false)),
                ("Show banner", demo.ShowBannerAd),
                ("Hide banner", demo.HideBannerAd),
                ("Destroy banner", demo.DestoryBanner),
            ],
            width: 190
        );
        DevScreen.Heading(screen, "Full screen", 224, 92);
        DevScreen.Column(
            screen,
            224,
            112,
            [
                ("Rewarded video", demo.ShowRewardVideo),
                ("Interstitial", demo.ShowInterstitialAd),
                ("House interstitial", demo.ShowInterstitialHouseAd),
                ("Fetch ads", demo.FetchAds),
            ],
            firstIsMain: true,
            width: 190
        );
        // The width spans both columns above: 190 + 10 + 190 = 390, from 24 to 414, which keeps it
        // clear of the log at 440.
        DevScreen.Action(screen, "Check integration", 24, 300, demo.ValidateIntegration, width: 390);
    }

    public static void BuildSdk(Scene scene)
    {
        FrameServices.Ensure();
        var screen = DevScreen.Open(
            "SDK demo",
            "Scenes, rating, time scale, analytics, placements; the dot follows a press"
        );
        // The dot starts 220 units right of the screen's centre and 80 below it; the demo gets its
        // rectangle, and so can move it.
        var dot = Kit.Element(screen, "Dot", new Vector2(0.5f), new Vector2(220, -80), new Vector2(18, 18));
        Kit.Picture(dot, KitArt.Sprite(KitArt.Round), Palette.Amber, sliced: true);
        var level = DevScreen.Field(screen, "Level or event", 24, 78, 180, "level3");
        var count = DevScreen.Field(screen, "Hit count", 214, 78, 90);
        DevScreen.Heading(screen, "Time scale", 320, 86, 120);
        var scale = DevScreen.Readout(screen, "Time scale", 320, 112, 120);
        // The choices are taken from the enum itself, so a new placement appears in the list
        // without a change here.
        var placement = DevScreen.DropDown(
            screen,
            "Placement",
            470,
            78,
            200,
            DropDownItem.GetEnumStringList<InterstitialAdPosition>()
        );
        // The scene names are plain text that has to match the names those scenes are registered
        // under; a mismatch would not show up when compiling.
        var demo = screen.sceneObject.Add<SDKDemoScene>(d =>
        {
            (d.dot, d.levelInputField, d.levelIndexInputField) = (dot.Get<UiRect>(), level, count);
            (d.timeScaleText, d.adPositionDownItem) = (scale, placement);
            (d.coverSceneName, d.gameScenName) = ("Cover", "ingame");
        });
        // The typed text is dropped because the demo already holds this field and can read it.
        // Listening for the end of the edit spares it the half-typed numbers.
        count.onEndEdit.AddListener(_ => demo.LevelIndexChange());
        // The offer wall entry calls the reward handler directly with a fixed 120, so the tip can
        // be tried without completing an offer.
        DevScreen.Column(
            screen,
            24,
            140,
            [
                ("Ad by placement", demo.ShowAdByPosition),
                ("Any interstitial", demo.ShowAd),
                ("Analytics hit", demo.TestAnalytics),
                ("Offer wall tip", () => demo.OnOfferWallReward(120)),
                ("Delete all data", demo.DeleteAllPlayerPrefs),
            ],
            firstIsMain: true
        );
        DevScreen.Column(
            screen,
            214,
            140,
            [
                ("Complete level", demo.TriggerComplete),
                ("Rate me", demo.ShowRateme),
                ("Reset rating", demo.ResetShowRateme),
                ("Freeze time", demo.SetTimeScaleFreeze),
                ("Normal time", demo.SetTimeScaleNormal),
            ]
        );
        // The third column continues the 190-unit steps of the others, 24, 214 and 404, but starts
        // lower, at 300.
        DevScreen.Column(screen, 404, 300, [("Reload", demo.Reload), ("Cover scene", demo.LoadCoverScene)]);
    }

    public static void BuildBanner(Scene scene)
    {
        FrameServices.Ensure();
        var screen = DevScreen.Open("Banner test", "One banner component: its size, position and house-banner option");
        // The banner is fetched before the controls and handed to the test below, which works on
        // this one component throughout.
        var banner = DevScreen.BannerUnderTest();
        var size = DevScreen.DropDown(screen, "Size", 24, 78, 200, DropDownItem.GetEnumStringList<PromotBannerType>());
        var position = DevScreen.DropDown(
            screen,
            "Position",
            244,
            78,
            200,
            DropDownItem.GetEnumStringList<AdBannerPosition>()
        );
        // The option type is nested in the banner component, hence the alias at the top. At 24,
        // 244 and 464 the three drop-downs, each 200 wide, stand 20 units apart.
        var option = DevScreen.DropDown(
            screen,
            "Option",
            464,
            78,
            200,
            DropDownItem.GetEnumStringList<PromotBannerOption>()
        );
        // The test component takes lists of drop-downs, so each one goes in as a list of one.
        // Size, position and option must go to their own fields, because all three are the same
        // kind of control and a swap would still compile.
        var test = screen.sceneObject.Add<SDKBannarTest>(t =>
        {
            t.bannerLoader = banner;
            (t.bannerSizeTypeItemList, t.positionTypeItemList, t.bannerPromotOptionTypeItemList) = (
                [size],
                [position],
                [option]
            );
        });
        // Nothing here listens to the drop-downs, so picking a value calls no method from this
        // screen; these two buttons are what call the test.
        DevScreen.Column(
            screen,
            24,
            300,
            [("Show banner", test.ShowBannerAd), ("Close banner", test.CloseBannerAd)],
            firstIsMain: true
        );
    }
}
