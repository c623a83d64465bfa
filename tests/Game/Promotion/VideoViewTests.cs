/*
 * Checks the promotion video view: the copying of clips into the cache folder, the switch between
 * playing and still looks, the sizing of the picture, and playback itself. Paths enter through
 * SetVideoFilePath, and a host step lets the view and its state object react before the scene is
 * read. Only the playback test needs a real clip, which it makes with ffmpeg; the others use a few
 * bytes, a missing file or a blank texture.
 */
using Corvane;
using Kerbside.Tests;

namespace Kerbside.Game.Tests.Promotion;

public sealed class VideoViewTests
{
    [Fact]
    public void A_video_is_copied_once_and_a_failed_copy_plays_the_original()
    {
        using var host = PromotGame.Start();
        var origin = PromotCache.SaveFileToCachesDir("4_1.mp4", [1, 2, 3], true);
        var inner = PromotVideoPlayer.CheckCopyVideoFile(origin);
        Assert.NotEqual(origin, inner);
        Assert.StartsWith(Folders.Cache, inner);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(inner));

        // The source now holds other bytes, yet the earlier copy is returned untouched: an
        // existing copy is reused without comparing contents.
        PromotCache.SaveFileToCachesDir("4_1.mp4", [9], true);
        Assert.Equal(inner, PromotVideoPlayer.CheckCopyVideoFile(origin));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(inner));

        var other = PromotCache.SaveFileToCachesDir("4_2.mp4", [4], true);
        // With a plain file in place of the cache folder no copy can be written, so the call must
        // hand back the path it was given.
        Directory.Delete(Path.GetDirectoryName(inner)!, recursive: true);
        File.WriteAllText(Path.GetDirectoryName(inner)!, "a file where the folder should be");
        Assert.Equal(other, PromotVideoPlayer.CheckCopyVideoFile(other));
        // Of the copy attempts above, only the first reports a copy; the reuse and the failure do
        // not.
        Assert.Single(host.Lines("To InnerCache"));
        Assert.Equal("", PromotVideoPlayer.CheckCopyVideoFile(""));
    }

    [Fact]
    public void Without_a_path_the_view_stops_and_shows_its_still_picture()
    {
        using var host = PromotGame.Start();
        var still = new Sprite(new Texture(2, 2));
        var holder = new SceneObject("Video");
        var image = holder.Add<Image>();
        var view = holder.Add<PromotVideoPlayer>(v =>
        {
            v.videoImage = image;
            v.stillSprite = still;
        });
        var available = new SceneObject("Playing");
        var unavailable = new SceneObject("NoVideo");
        // The two lists are opposites: one is active while a path is set, the other when there is
        // none. The image is listed as a behaviour, so it is enabled and disabled rather than its
        // object.
        var states = holder.Add<PromotVideoPlayerStates>(s =>
        {
            s.availableItems = [available];
            s.unAvailableItems = [unavailable];
            s.availableBehaviours = [image];
        });
        view.playerState = [states];
        // No such file is created, so no frame can arrive and the look depends on the path alone.
        view.SetVideoFilePath(Path.Combine(host.DataFolder, "4_missing.mp4"));
        host.Step();
        // A path is set: the available look, even while no frame has come.
        Assert.True(available.Active);
        Assert.False(unavailable.Active);

        view.SetVideoFilePath("");
        host.Step();
        Assert.False(view.isPlaying);
        Assert.Same(still, view.videoImage!.sprite);
        Assert.False(available.Active);
        Assert.True(unavailable.Active);
        Assert.False(image.enabled);
        // Muting must reach the video controller even when no path is set.
        view.mute = true;
        Assert.True(PromotVideoPlayer.GetMute(view.videoCtrl));
    }

    /// <summary>
    /// The area is 200 by 100 and the picture 100 by 100. Fitting inside scales by 1, the smaller
    /// ratio, and outside by 2, the larger; the in-between fit lands on 1.5, hence 150. NoScaling
    /// gives the picture the area's own size.
    /// </summary>
    [Theory]
    [InlineData(Kerbside.Game.Promotion.AspectAdjustType.FitInside, 100, 100)]
    [InlineData(Kerbside.Game.Promotion.AspectAdjustType.FitOutside, 200, 200)]
    [InlineData(Kerbside.Game.Promotion.AspectAdjustType.FitBetweenInsideAndOutSide, 150, 150)]
    [InlineData(Kerbside.Game.Promotion.AspectAdjustType.NoScaling, 200, 100)]
    [InlineData(Kerbside.Game.Promotion.AspectAdjustType.FitVertically, 100, 100)]
    [InlineData(Kerbside.Game.Promotion.AspectAdjustType.FitHorizontally, 200, 200)]
    public void A_square_video_in_a_wide_area_takes_the_size_of_its_fit(
        Kerbside.Game.Promotion.AspectAdjustType fit,
        float width,
        float height
    )
    {
        using var host = PromotGame.Start();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<UiRect>();
        var area = new SceneObject("Area", canvas.transform).Add<UiRect>();
        area.SizeDelta = new Vector2(200, 100);
        var image = new SceneObject("Video", area.transform).Add<Image>();
        image.sprite = new Sprite(new Texture(100, 100));
        // The image is not assigned here; the component has to find it among the area's children,
        // as the Assert.Same below confirms.
        var adjust = area.sceneObject.Add<Kerbside.Game.Promotion.PromotVideoAspectAdjust>(a => a.adjustType = fit);
        host.Step(2);
        Assert.Same(image, adjust.videoImage);
        Assert.Equal(new Vector2(width, height), image.Get<UiRect>()!.SizeDelta);
    }

    [NeedsFact(Need.Ffmpeg)]
    public async Task The_same_path_twice_does_not_restart_the_video()
    {
        using var host = PromotGame.Start();
        var clip = Path.Combine(host.DataFolder, "4_clip.mp4");
        var make = new System.Diagnostics.ProcessStartInfo("ffmpeg") { RedirectStandardError = true };
        // One second of test pattern at ten frames a second. Both sides, 32 and 18, are even, as
        // yuv420p needs.
        foreach (
            var a in new[]
            {
                "-y",
                "-v",
                "error",
                "-f",
                "lavfi",
                "-i",
                "testsrc=s=32x18:r=10:d=1",
                "-pix_fmt",
                "yuv420p",
                clip,
            }
        )
            make.ArgumentList.Add(a);
        using (var process = System.Diagnostics.Process.Start(make)!)
        {
            // The error stream is drained before waiting, since a full pipe would block ffmpeg and
            // the wait would not end.
            process.StandardError.ReadToEnd();
            process.WaitForExit();
        }
        var holder = new SceneObject("Video");
        var image = holder.Add<Image>();
        var view = holder.Add<PromotVideoPlayer>(v => v.videoImage = image);
        view.SetVideoFilePath(clip);
        // Without this wait the steps could pass before any frame is decoded, and there would be
        // no sprite to see.
        await view.videoCtrl!.NextFrameDecoded();
        host.Step(3);
        Assert.True(view.isPlaying);
        Assert.NotNull(view.videoImage!.sprite);
        var time = view.videoCtrl.time;
        view.SetVideoFilePath(clip);
        host.Step();
        // A restart would have put the time back near zero, so a later time shows that the clip
        // kept running.
        Assert.True(view.videoCtrl.time > time);
    }
}
