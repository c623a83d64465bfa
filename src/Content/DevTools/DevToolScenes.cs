namespace Kerbside.Content;

/// <summary>
/// The developer and test screens. Each is known by name only, opened with <c>--scene NAME</c>, and is no part of
/// the build list, so no menu of the game leads to them; each has a quit button in its top right corner.
/// </summary>
public static class DevToolScenes
{
    /// <summary>Every developer and test screen, with a line that says what it is for.</summary>
    public static IReadOnlyList<(string name, string purpose)> All => Table.all;

    static class Table
    {
        public static readonly (string name, string purpose)[] all =
        [
            (ScreenshotDemoScene.Name, "screenshots: every way of capturing, the preview and the gallery"),
            (CompositingViewerScene.Name, "a bus whose paint is built from layers; pick and recolour its regions"),
            (VideoTestScene.Name, "the video view and player: files, play, pause, loop, speed, mute"),
            (AdTestScenes.AdsName, "the ad layer: banners, interstitials, a rewarded video, with its log"),
            (AdTestScenes.SdkName, "scene changes, rating, time scale, analytics hits and placements"),
            (AdTestScenes.BannerName, "one banner's size, position and house-banner option"),
            (PromotionTestScene.Name, "the promotion library: platform, package, more-games page, banner"),
            (MessageBoxDemoScene.Name, "the three forms of the message box"),
            (StoragePathsScene.Name, "the folders the game uses, and packaged files copied into the cache"),
            (SceneToolsScene.Name, "the object selector, the scene tools and the rarer controls"),
        ];
    }

    public static void Register()
    {
        Scenes.AddByName(new SceneDefinition(CompositingViewerScene.Name, CompositingViewerScene.Build));
        Scenes.AddByName(new SceneDefinition(VideoTestScene.Name, VideoTestScene.Build));
        Scenes.AddByName(new SceneDefinition(AdTestScenes.AdsName, AdTestScenes.BuildAds));
        Scenes.AddByName(new SceneDefinition(AdTestScenes.SdkName, AdTestScenes.BuildSdk));
        Scenes.AddByName(new SceneDefinition(AdTestScenes.BannerName, AdTestScenes.BuildBanner));
        Scenes.AddByName(new SceneDefinition(PromotionTestScene.Name, PromotionTestScene.Build));
        Scenes.AddByName(new SceneDefinition(MessageBoxDemoScene.Name, MessageBoxDemoScene.Build));
        Scenes.AddByName(new SceneDefinition(StoragePathsScene.Name, StoragePathsScene.Build));
        Scenes.AddByName(new SceneDefinition(SceneToolsScene.Name, SceneToolsScene.Build));
        DevMaterials.Register();
        Resources.Register("CompositeMap", () => Shader.Find(Kerbside.Game.DevTools.CompositeMapShader.Name));
    }
}
