using Kerbside.Game.DevTools;

namespace Kerbside.Content;

/// <summary>The folders the game may use, a running clock, and packaged files copied into the promotion cache.</summary>
public static class StoragePathsScene
{
    public const string Name = "StoragePaths";

    /// <summary>A picture packaged beside the program, named as the media cache names its files.</summary>
    public const string BadgeFile = "1_kerbside-badge.svg";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var screen = DevScreen.Open(
            "Storage paths",
            "The folders of this game, and packaged files copied into the media cache"
        );
        var clock = DevScreen.Readout(screen, "Clock", 40, 400, 200, size: 13);
        var logBox = DevScreen.Box(screen, "Folders", 270, 96, 500, 330);
        // The log grows upwards from the bottom of a clipped viewport, so the newest lines stay in sight.
        var viewport = Kit.Fill(logBox.transform, "Viewport", 12);
        viewport.Add<RectMask>();
        var log = Kit.Label(
            viewport.transform,
            "Folder log",
            "",
            13,
            new Vector2(0.5f, 0),
            Vector2.Zero,
            new Vector2(476, 306),
            FontWeight.Regular,
            TextAnchor.LowerLeft,
            pivot: new Vector2(0.5f, 0)
        );
        log.sceneObject.Add<ContentSizeFitter>();
        var paths = screen.sceneObject.Add<LogApplicationPath>(p =>
        {
            p.timeText = clock;
            p.timeFormat = "Running {0:0.0} s";
            p.infoText = log;
            p.ItemPaths = [BadgeFile, "1_missing-file.png"];
        });
        DevScreen.Heading(screen, "Folders", 40, 96);
        DevScreen.Column(
            screen,
            40,
            120,
            [
                ("Show folders", paths.LogApplicationPathInfo),
                ("Copy to cache", paths.TryToCacheItem),
                ("Open cache", paths.OpenCacheFolder),
                ("Reload", paths.Reload),
            ],
            firstIsMain: true,
            width: 200
        );
    }
}
