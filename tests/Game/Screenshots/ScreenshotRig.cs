/*
 * Builds the small world that the screenshot tests share: a canvas with preview, gallery, gallery
 * button and camera button, all wired to one manager. The constructor makes the parts first, hands
 * them to the manager and steps one frame, after which a test may call Capture or drive the parts
 * directly. The manager reads its picture from the frame field instead of a real renderer.
 * Disposing the rig also checks that the game recorded no failures.
 */
using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

/// <summary>
/// A headless game with the screenshot manager, its preview, gallery and gallery button, on a 320 × 180 screen
/// whose finished frame is a picture the test paints.
/// </summary>
sealed class ScreenshotRig : IDisposable
{
    /// <summary>
    /// Fixed so that tests can expect exact file names, such as 20231105143007.jpg.
    /// </summary>
    public static readonly DateTime Taken = new(2023, 11, 5, 14, 30, 7);

    public readonly GameHost game;
    public readonly MobileScreenshotManager manager;
    public readonly MobileScreenshotAutoShow preview;
    public readonly MobileScreenshotScrollView gallery;
    public readonly MobileScreenshotBrowerButton badge;
    public readonly Button button;
    /// <summary>
    /// Read at the moment of capture, so a test can swap the picture after construction.
    /// </summary>
    public Texture? frame;

    /// <summary>
    /// The setup callback runs after the default wiring and can override it, for instance by
    /// setting screenshotAutoShow to null. A dataFolder passed in stays the test's own to delete.
    /// </summary>
    public ScreenshotRig(Action<MobileScreenshotManager>? setup = null, string? dataFolder = null)
    {
        game = GameHost.Start(() => { }, "screenshots", date: Taken, dataFolder: dataFolder);
        Screen.SetSize(320, 180);
        frame = TextureUtilityTests.Solid(new Color(0.2f, 0.6f, 0.3f), 320, 180);

        var root = new SceneObject("Screenshots");
        root.Add<Canvas>();
        var previewObject = new SceneObject("Preview", root.transform);
        // Made before the preview because the preview's initialiser refers to it.
        var shown = new SceneObject("Picture", previewObject.transform).Add<MobileScreenshotElement>();
        preview = previewObject.Add<MobileScreenshotAutoShow>(p =>
        {
            p.showElement = shown;
            p.animationRoot = shown.transform;
        });

        var galleryObject = new SceneObject("Gallery", root.transform);
        var pages = new SceneObject("Pages", galleryObject.transform);
        var pageObject = new SceneObject("Page", pages.transform);
        pageObject.Add<UiRect>().SizeDelta = new Vector2(300, 200);
        var page = pageObject.Add<MobileScreenshotElement>();
        var counter = new SceneObject("Counter", galleryObject.transform).Add<Text>();
        gallery = galleryObject.Add<MobileScreenshotScrollView>(g =>
        {
            g.pageRoot = pages.transform;
            g.elementPrefab = page;
            g.pageIndexText = counter;
        });

        var badgeObject = new SceneObject("Gallery button", root.transform);
        badgeObject.transform.LocalPosition = new Vector3(300, 20, 0);
        var dot = new SceneObject("Dot", badgeObject.transform).transform;
        var number = new SceneObject("Number", badgeObject.transform).Add<Text>();
        badgeObject.Add<Button>();
        badge = badgeObject.Add<MobileScreenshotBrowerButton>(b =>
        {
            b.dotFlag = dot;
            b.targetElementCountText = number;
        });
        button = new SceneObject("Camera button", root.transform).Add<Button>();
        manager = root.Add<MobileScreenshotManager>(m =>
        {
            m.screenshotAutoShow = preview;
            m.scrollViewCanvas = gallery;
            m.frameReader = (_, _) => frame;
            setup?.Invoke(m);
        });
        // Manager and gallery refer to each other, so this link can be set only once both exist,
        // and it is in place before the first step.
        gallery.manager = manager;
        game.Step();
    }

    /// <summary>
    /// Asked for afresh on each read, since the folder depends on what the data folder holds.
    /// </summary>
    public string Folder => ScreenshotFiles.GetScreenshotFolder();

    /// <summary>A full-screen capture, stepped to the end of its frame; the record the callback received.</summary>
    public ScreenshotData? Capture()
    {
        // Stays null if the callback has not run by the end of the step.
        ScreenshotData? received = null;
        manager.GetScreenshot(button, d => received = d);
        game.Step();
        return received;
    }

    /// <summary>
    /// Failures are read before the host goes, so each test using the rig checks them without
    /// asking.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(game.Failures);
        game.Dispose();
    }
}
