namespace Kerbside.Content;

/// <summary>Makes the game's scenes and resources known to the engine; a host calls it once, before the first frame.</summary>
public static class GameContent
{
    public static void Register()
    {
        // A test run may start games with several content sets; the build list takes each scene once.
        if (Resources.Exists(GameDataExtensions.DataResource))
            return;
        GameDataResource.Register();
        FrameContent.Register();
        ScreenshotKit.Register();
        ScreenshotDemoScene.Register();
    }
}
