namespace Kerbside.Content;

/// <summary>
/// The developer and test screens. Each is known by name only, opened with <c>--scene NAME</c>, and is no part of
/// the build list, so no menu of the game leads to them; each has a quit button in its top right corner.
/// </summary>
public static class DevToolScenes
{
    /// <summary>Every developer and test screen, with a line that says what it is for.</summary>
    public static IReadOnlyList<(string name, string purpose)> All => [.. Table.rows.Select(r => (r.name, r.purpose))];

    static class Table
    {
        /// <summary>The screenshot screen is registered beside the screenshot kit; the rest are built here.</summary>
        public static readonly (string name, string purpose, Action<Scene>? build)[] rows =
        [
            (ScreenshotDemoScene.Name, "screenshots: every way of capturing, the preview and the gallery", null),
            (
                CompositingViewerScene.Name,
                "a bus whose paint is built from layers; pick and recolour its regions",
                CompositingViewerScene.Build
            ),
            (
                VideoTestScene.Name,
                "the video view and player: files, play, pause, loop, speed, mute",
                VideoTestScene.Build
            ),
            (
                AdTestScenes.AdsName,
                "the ad layer: banners, interstitials, a rewarded video, with its log",
                AdTestScenes.BuildAds
            ),
            (
                AdTestScenes.SdkName,
                "scene changes, rating, time scale, analytics hits and placements",
                AdTestScenes.BuildSdk
            ),
            (AdTestScenes.BannerName, "one banner's size, position and house-banner option", AdTestScenes.BuildBanner),
            (
                PromotionTestScene.Name,
                "the promotion library: platform, package, more-games page, banner",
                PromotionTestScene.Build
            ),
            (
                AdButtonsScene.Name,
                "the ad buttons no menu carries: coins for a video, skip, house ad, store link",
                AdButtonsScene.Build
            ),
            (
                UiPiecesScene.Name,
                "the UI kit's rarer pieces: drag paging with dots, moving parts, a marquee, tip pictures",
                UiPiecesScene.Build
            ),
            (MessageBoxDemoScene.Name, "the three forms of the message box", MessageBoxDemoScene.Build),
            (
                StoragePathsScene.Name,
                "the folders the game uses, and packaged files copied into the cache",
                StoragePathsScene.Build
            ),
            (
                SceneToolsScene.Name,
                "the object selector, the scene tools and the rarer controls",
                SceneToolsScene.Build
            ),
            (
                PropsYardScene.Name,
                "the props no level places, at work: lamps, swivel, walker, lights, weather and camera helpers",
                PropsYardScene.Build
            ),
        ];
    }

    public static void Register()
    {
        foreach (var (name, _, build) in Table.rows)
            if (build is not null)
                Scenes.AddByName(new SceneDefinition(name, build));
        DevMaterials.Register();
        Resources.Register("CompositeMap", () => Shader.Find(Kerbside.Game.DevTools.CompositeMapShader.Name));
    }
}
