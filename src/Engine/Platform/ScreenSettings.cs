namespace Kerbside.Engine;

/// <summary>The screen's shape and sleep settings that the game asks for.</summary>
public static partial class Screen
{
    static ScreenOrientation forcedOrientation = ScreenOrientation.AutoRotation;
    static int sleep = SleepTimeout.SystemSetting;

    /// <summary>Recorded only: a desktop window keeps the shape the player gave it.</summary>
    public static ScreenOrientation orientation
    {
        get => forcedOrientation;
        set => forcedOrientation = value;
    }

    /// <summary>Recorded only, like <see cref="orientation"/>: which orientations a turning screen may take.</summary>
    public static bool autorotateToLandscapeLeft { get; set; } = true;

    public static bool autorotateToLandscapeRight { get; set; } = true;

    public static bool autorotateToPortrait { get; set; }

    public static bool autorotateToPortraitUpsideDown { get; set; }

    /// <summary><see cref="SleepTimeout.NeverSleep"/> keeps the screen awake; anything else leaves it to the system.</summary>
    public static int sleepTimeout
    {
        get => sleep;
        set
        {
            sleep = value;
            Platform.Shell?.AllowScreenSaver(value != SleepTimeout.NeverSleep);
        }
    }
}

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}

public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}
