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
        BusContent.Register();
        Passengers.Register();
        TrafficCars.Register();
        SoundContent.Register();
        LevelFiles.Register();
        RoadTiles.Register();
        ScreenshotKit.Register();
        ScreenshotDemoScene.Register();
        DevToolScenes.Register();
        AdContent.Register();
    }

    /// <summary>The game data, pictures and templates without the scenes, for tests that build a stage of their own.</summary>
    public static void RegisterResources()
    {
        GameDataResource.Register();
        FrameContent.RegisterResources();
        BusContent.Register();
        Passengers.Register();
        TrafficCars.Register();
        LevelFiles.Register();
        RoadTiles.Register();
        ScreenshotKit.Register();
    }
}
