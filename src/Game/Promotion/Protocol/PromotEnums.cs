namespace Corvane;

/// <summary>Kinds of promotion media, as numbered by the server.</summary>
public enum PromotResourceType
{
    Icon = 0,
    InterstitialHouseAd = 1,
    RectangleHouseAd = 2,
    FullScreenHouseAd = 3,
    ShortVideo = 4,
    BroadcastImage = 101,
    BroadcastVideo = 102,
}

public enum PromotPlatformType
{
    Unknown = -1,
    Android = 0,
    IOS = 1,
    Android_TapTap = 2,
}

/// <summary>What a news item carries; the values are flags, so text with media is 4, not 3.</summary>
public enum PromotBroadcastType
{
    None = 0,
    TextOnly = 1,
    MediaOnly = 2,
    TextAndMedia = 4,
}

public enum PromotResourceInfoLoaderState
{
    None = 0,
    InRequesting = 1,
    Success = 2,
    Failed = 3,
    DelayInRequesting = 4,
}

/// <summary>Where the game asks for an interstitial; the server's allowed list holds these numbers.</summary>
public enum InterstitialAdPosition
{
    SplashScreen = 1,
    GamePlay = 2,
    GamePause = 3,
    GameComplete = 4,
    GameFail = 5,
    ExitDialog = 6,
}
