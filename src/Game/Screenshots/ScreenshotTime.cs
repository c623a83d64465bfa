using Kerbside.Game;

namespace MobileScreenshot;

/// <summary>Holds game time still while a capture's preview or the gallery is up, and lets it run again after.</summary>
static class ScreenshotTime
{
    public static void Hold() => TimeManager.scale = 0;

    public static void Release() => TimeManager.scale = 1;
}
