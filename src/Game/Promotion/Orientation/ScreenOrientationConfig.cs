namespace Corvane;

/// <summary>An orientation wish for the screen: one fixed orientation, or turning freely among the allowed ones.</summary>
public class ScreenOrientationConfig
{
    static ScreenOrientationConfig initOrientationConfig = new();

    public string? name;
    public ScreenOrientation orientation = ScreenOrientation.AutoRotation;
    public bool autorotateToLandscapeRight;
    public bool autorotateToLandscapeLeft;
    public bool autorotateToPortrait;
    public bool autorotateToPortraitUpsideDown;

    /// <summary>What the screen has now; more than one permission counts as turning freely.</summary>
    public static ScreenOrientationConfig GetOrientationConfig()
    {
        var config = new ScreenOrientationConfig
        {
            orientation = PromotOrientationManager.screenOrientation,
            autorotateToLandscapeRight = Screen.autorotateToLandscapeRight,
            autorotateToLandscapeLeft = Screen.autorotateToLandscapeLeft,
            autorotateToPortrait = Screen.autorotateToPortrait,
            autorotateToPortraitUpsideDown = Screen.autorotateToPortraitUpsideDown,
        };
        if (CheckIsAutoRotation(config))
            config.orientation = ScreenOrientation.AutoRotation;
        return config;
    }

    /// <summary>The configuration the game started with, taken once, at the first call.</summary>
    public static ScreenOrientationConfig InitOrientationConfig()
    {
        if (initOrientationConfig.name is null)
        {
            initOrientationConfig = GetOrientationConfig();
            initOrientationConfig.name = "Init Orientation Config";
        }
        return initOrientationConfig;
    }

    public static bool CheckIsAutoRotation(ScreenOrientationConfig config) =>
        (config.autorotateToLandscapeRight ? 1 : 0)
            + (config.autorotateToLandscapeLeft ? 1 : 0)
            + (config.autorotateToPortrait ? 1 : 0)
            + (config.autorotateToPortraitUpsideDown ? 1 : 0)
        > 1;

    /// <summary>Portrait or landscape (as <see cref="ScreenOrientation.LandscapeLeft"/>); anything else is the screen's own.</summary>
    public static ScreenOrientation ClampScreenDirectionType(ScreenOrientation target) =>
        target switch
        {
            ScreenOrientation.PortraitUpsideDown => ScreenOrientation.Portrait,
            ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => ScreenOrientation.LandscapeLeft,
            _ => PromotOrientationManager.screenDirection,
        };

    public override string ToString() =>
        $"{name} Config {orientation}:{autorotateToLandscapeLeft},{autorotateToLandscapeRight},{autorotateToPortrait},{autorotateToPortraitUpsideDown}";
}
