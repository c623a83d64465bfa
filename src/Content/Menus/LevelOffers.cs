namespace Kerbside.Content;

/// <summary>The offers on a level's end panels: twice the coins for an ad after a win, a skip for an ad after a fail.</summary>
internal static class LevelOffers
{
    /// <summary>Over the win panel's buttons: an ad pays the level's coins once more, and the total counts up.</summary>
    public static void WinReward(Transform panel, Transform buttons, Text total)
    {
        var responses = panel.sceneObject.Add<RewardResponses>();
        var fly = Kit.Label(
            total.transform.parent!,
            "CoinsFly",
            "+0",
            22,
            new Vector2(1, 0),
            new Vector2(-50, 30),
            new Vector2(140, 26),
            FontWeight.Heavy,
            TextAnchor.MiddleRight,
            Palette.Amber
        );
        var anim = fly.sceneObject.Add<GetRewardAnim>(a => (a.targetText, a.animTime) = (fly.transform, 1.2f));
        (responses.cashAnim, responses.cashAnimText, responses.TargetText) = (fly.sceneObject, fly, total);
        var offer = Kit.Element(buttons, "DoubleCoins", new Vector2(0.5f), new Vector2(0, 62), new Vector2(250, 46));
        var ad = offer.Add<WatchAdButtonWithTwoStates>(w => w.analyticsKeyWord = "Double coins");
        var watch = Kit.Button(
            offer.transform,
            "WatchAdDouble",
            "Double coins",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(250, 46),
            ad.OnClickWatchVideo,
            Kit.Look.Success,
            "ad"
        );
        var none = Kit.Label(
            offer.transform,
            "NoAdDouble",
            "No ad to double the coins right now",
            13,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(300, 20),
            FontWeight.Bold,
            color: Palette.TextDim
        );
        (ad.availableObject, ad.noAvailableObject) = (watch.sceneObject, none.sceneObject);
        ad.OnReward.Bind(responses.DoubleReward);
        anim.sceneObject.SetActive(false);
    }

    /// <summary>At the fail panel's foot while the next level is still locked: an ad opens it and plays it.</summary>
    public static void SkipOffer(Transform panel)
    {
        var offer = Kit.Element(panel, "SkipLevel", new Vector2(0.5f, 0), new Vector2(0, 44), new Vector2(260, 48));
        offer.Add<NextLevelIsUnlock>();
        var ad = offer.Add<RewardWatchAdButton>();
        offer.Add<WatchADsToSkipLevel>(s => s.watchADToSkipLevel = ad);
        var watch = Kit.Button(
            offer.transform,
            "WatchAdSkip",
            "Skip this level",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(260, 48),
            ad.OnClickWatchVideo,
            Kit.Look.Success,
            "ad"
        );
        var none = Kit.Label(
            offer.transform,
            "NoAdSkip",
            "No ad to skip this level right now",
            13,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(300, 20),
            FontWeight.Bold,
            color: Palette.TextDim
        );
        (ad.adStateAvailableText, ad.adStateNoAvailableText) = (watch.sceneObject, none.sceneObject);
    }
}
