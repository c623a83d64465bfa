namespace MobileScreenshot;

/// <summary>Holds game time still while a capture's preview or the gallery is up, and lets it run again after.</summary>
static class ScreenshotTime
{
    public static void Hold() => Time.Scale = 0;

    public static void Release() => Time.Scale = 1;
}
