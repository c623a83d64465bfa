/*
 * Follows a screenshot from the button press to its file, its preview and the gallery. Each test
 * builds a ScreenshotRig, captures through it, and runs the game clock so that the preview's
 * animations can finish. From capture until the preview has closed the manager is in process: the
 * button is off, time stands still and new requests are dropped. Closing goes by saving, which
 * raises the badge, or by discarding, which deletes the file.
 */
using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

public class CaptureFlowTests
{
    static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_screen_capture_saves_the_frame_with_its_logo_and_shows_it_in_the_preview()
    {
        using var rig = new ScreenshotRig(m => m.screenshotLogo = TextureUtilityTests.Solid(Red, 16, 16));
        var record = rig.Capture()!;

        var saved = ImageCodec.Decode(File.ReadAllBytes(record.path))!;
        // 320 × 180 cut down to multiples of 8.
        Assert.Equal((320, 176), (saved.width, saved.height));
        // A 16 by 16 logo in the corner covers x 304 to 319 and y 0 to 15, counted from the
        // bottom, so this pixel is at its middle.
        Assert.True(saved.GetPixel(312, 8).r > 0.9f, "the logo sits in the lower right corner");
        Assert.True(saved.GetPixel(100, 100).g > 0.5f && saved.GetPixel(100, 100).r < 0.3f, "the scene is kept");

        Assert.True(rig.preview.sceneObject.Active);
        Assert.Same(record, rig.preview.showElement!.data);
        Assert.Same(record, rig.manager.currnetScreenshotData);
        // The game is paused while the preview is up.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_button_stays_off_and_further_requests_are_dropped_until_the_preview_closes()
    {
        using var rig = new ScreenshotRig();
        rig.Capture();
        Assert.False(rig.button.enabled);

        var called = false;
        // The request is dropped, not queued: its callback does not run, and the camera call below
        // returns null without writing a second file.
        rig.manager.GetScreenshot(rig.button, _ => called = true);
        rig.game.Step();
        Assert.False(called);
        Assert.Null(rig.manager.GetScreenshot(new SceneObject("Camera").Add<Camera>(), rig.button));
        Assert.Single(ScreenshotFiles.LoadScreenshotPaths());

        rig.preview.SaveCurrentScreenshot();
        // At 0.9 s the picture is still in flight. The further 0.6 s passes the landing at 1.35 s,
        // and only then is the button given back.
        rig.game.Run(0.9);
        var flying = rig.preview.animationRoot!;
        Assert.True(flying.LocalScale.X < 0.25f, "the picture shrinks on its way to the gallery button");
        Assert.True(flying.Position.X > 10, "and moves toward it");
        Assert.False(rig.button.enabled);
        rig.game.Run(0.6);

        Assert.True(rig.button.enabled);
        Assert.False(rig.manager.inProcess);
        Assert.False(rig.preview.sceneObject.Active);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Saving_raises_the_badge_and_discarding_deletes_the_file_and_leaves_the_badge()
    {
        using var rig = new ScreenshotRig();
        var kept = rig.Capture()!;
        rig.preview.SaveCurrentScreenshot();
        // The picture lands after 1.35 s, and the dot then takes 0.5 s to pop up.
        rig.game.Run(2);
        Assert.Equal(1, MobileScreenshotBrowerButton.ElementCount);
        Assert.Equal("1", rig.badge.targetElementCountText!.text);
        Assert.Equal(1, rig.badge.dotFlag!.LocalScale.X, 0.01f);
        // The flight moves this object, so it must be back at its origin for the next preview.
        Assert.Equal(Vector3.Zero, rig.preview.animationRoot!.LocalPosition);

        // Moves the clock on so that the two captures do not fall in the same second.
        rig.game.Clock.Advance(1);
        var dropped = rig.Capture()!;
        rig.preview.DiscardCurrentScreenshot();
        rig.game.Run(1.5);

        Assert.True(File.Exists(kept.path));
        Assert.False(File.Exists(dropped.path));
        Assert.Equal(1, MobileScreenshotBrowerButton.GetElementCount());
        Assert.False(rig.manager.inProcess);
    }

    [Fact]
    public void A_capture_that_saves_nothing_is_not_previewed_and_lets_time_run_again()
    {
        using var rig = new ScreenshotRig();
        // With no frame to read, the capture still hands back a record, but an empty one.
        rig.frame = null;
        var record = rig.Capture()!;

        Assert.True(ScreenshotData.IsNullOrEmpty(record));
        Assert.False(rig.preview.sceneObject.Active);
        // A failed capture has no preview to close, so button and time have to be restored by the
        // capture itself.
        Assert.True(rig.button.enabled);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void In_auto_hide_mode_the_preview_saves_itself_after_twice_its_show_time()
    {
        using var rig = new ScreenshotRig();
        rig.preview.autoHide = true;
        rig.Capture();

        // The first look comes just before the preview saves itself. The total of 6.4 s also
        // leaves room for the 1.35 s flight to the gallery button.
        rig.game.Run(3.9);
        Assert.True(rig.preview.sceneObject.Active);
        rig.game.Run(2.5);

        Assert.False(rig.preview.sceneObject.Active);
        // The badge shows that hiding by itself counts as saving, not as discarding.
        Assert.Equal(1, MobileScreenshotBrowerButton.ElementCount);
        Assert.False(rig.manager.inProcess);
    }

    [Fact]
    public void Opening_the_gallery_lists_the_pictures_newest_first_and_clears_the_badge()
    {
        // Without a preview nothing has to be closed between captures, so three can follow one
        // another.
        using var rig = new ScreenshotRig(m => m.screenshotAutoShow = null);
        for (var i = 0; i < 3; i++)
        {
            rig.Capture();
            rig.game.Clock.Advance(1);
        }
        // The badge is raised by hand, because saving in the preview, which would do it, is left
        // out here.
        MobileScreenshotBrowerButton.AddElementCount(3);

        rig.badge.ShowScreenshotBrowser();

        Assert.True(rig.gallery.sceneObject.Active);
        Assert.Equal(ScreenshotFiles.LoadScreenshotPaths(), rig.manager.dataList.Select(d => d.path));
        Assert.Equal("1 / 3", rig.gallery.pageIndexText!.text);
        Assert.Equal(0, MobileScreenshotBrowerButton.GetElementCount());
        Assert.Equal(3, rig.gallery.screenshotElementList.Count);
        rig.game.Step();
        Assert.Equal(0, Time.Scale);
        Assert.NotNull(rig.gallery.currentElement!.sprite);

        rig.manager.Hide();
        Assert.False(rig.gallery.sceneObject.Active);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_camera_capture_without_a_camera_returns_none_and_leaves_the_button_on()
    {
        using var rig = new ScreenshotRig();
        // The cast picks the overload that takes a camera.
        Assert.Null(rig.manager.GetScreenshot((Camera?)null, rig.button));
        Assert.True(rig.button.enabled);
        Assert.False(rig.manager.inProcess);
    }

    [Fact]
    public void Without_the_size_limit_the_file_has_the_screen_s_size_and_without_a_logo_it_is_not_stamped()
    {
        using var rig = new ScreenshotRig(m =>
        {
            m.limitScreenshotSize = false;
            m.screenshotAutoShow = null;
        });
        var record = rig.Capture()!;
        var saved = ImageCodec.Decode(File.ReadAllBytes(record.path))!;
        Assert.Equal((320, 180), (saved.width, saved.height));
        // This pixel lies in the corner a logo would cover, and it still has the green of the
        // scene.
        Assert.True(saved.GetPixel(315, 3).g > 0.5f, "no logo in the corner");
    }

    [Fact]
    public void A_delayed_preview_appears_a_second_later_with_its_picture_already_loaded()
    {
        using var rig = new ScreenshotRig();
        rig.preview.delayShow = 1;
        var record = rig.Capture()!;

        Assert.False(rig.preview.sceneObject.Active);
        // Only showing is delayed; the picture is loaded at once, so the preview does not open
        // blank.
        Assert.Same(record, rig.preview.showElement!.data);
        Assert.NotNull(rig.preview.showElement.sprite);
        rig.game.Run(1.1);
        Assert.True(rig.preview.sceneObject.Active);
    }
}
