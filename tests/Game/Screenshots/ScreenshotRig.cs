using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

/// <summary>A capture button: the manager switches it off while a capture is under way.</summary>
sealed class CaptureButton : Component;

/// <summary>
/// A headless game with the screenshot manager, its preview, gallery and gallery button, on a 320 × 180 screen
/// whose finished frame is a picture the test paints.
/// </summary>
sealed class ScreenshotRig : IDisposable
{
    public static readonly DateTime Taken = new(2023, 11, 5, 14, 30, 7);

    public readonly GameHost game;
    public readonly MobileScreenshotManager manager;
    public readonly MobileScreenshotAutoShow preview;
    public readonly MobileScreenshotScrollView gallery;
    public readonly MobileScreenshotBrowerButton badge;
    public readonly CaptureButton button;
    public Texture? frame;

    public ScreenshotRig(Action<MobileScreenshotManager>? setup = null, string? dataFolder = null)
    {
        game = GameHost.Start(() => { }, "screenshots", date: Taken, dataFolder: dataFolder);
        Screen.SetSize(320, 180);
        frame = TextureUtilityTests.Solid(new Color(0.2f, 0.6f, 0.3f), 320, 180);

        var root = new SceneObject("Screenshots");
        var previewObject = new SceneObject("Preview", root.transform);
        var shown = new SceneObject("Picture", previewObject.transform).Add<MobileScreenshotElement>();
        preview = previewObject.Add<MobileScreenshotAutoShow>(p =>
        {
            p.showElement = shown;
            p.animationRoot = shown.transform;
        });

        var galleryObject = new SceneObject("Gallery", root.transform);
        var pages = new SceneObject("Pages", galleryObject.transform);
        var page = new SceneObject("Page", pages.transform).Add<MobileScreenshotElement>(e => e.width = 300);
        gallery = galleryObject.Add<MobileScreenshotScrollView>(g =>
        {
            g.pageRoot = pages.transform;
            g.elementPrefab = page;
        });

        var badgeObject = new SceneObject("Gallery button", root.transform);
        badgeObject.transform.LocalPosition = new Vector3(300, 20, 0);
        var dot = new SceneObject("Dot", badgeObject.transform).transform;
        badge = badgeObject.Add<MobileScreenshotBrowerButton>(b => b.dotFlag = dot);
        button = new SceneObject("Camera button", root.transform).Add<CaptureButton>();
        manager = root.Add<MobileScreenshotManager>(m =>
        {
            m.screenshotAutoShow = preview;
            m.scrollViewCanvas = gallery;
            m.frameReader = (_, _) => frame;
            setup?.Invoke(m);
        });
        gallery.manager = manager;
        game.Step();
    }

    public string Folder => ScreenshotFiles.GetScreenshotFolder();

    /// <summary>A full-screen capture, stepped to the end of its frame; the record the callback received.</summary>
    public ScreenshotData? Capture()
    {
        ScreenshotData? received = null;
        manager.GetScreenshot(button, d => received = d);
        game.Step();
        return received;
    }

    public void Dispose()
    {
        Assert.Empty(game.Failures);
        game.Dispose();
    }
}
