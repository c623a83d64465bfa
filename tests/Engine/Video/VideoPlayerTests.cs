/*
 * Plays short clips made on the spot by ffmpeg and checks the picture, sound, timing and refusals
 * of the video player. Started and Advance alternate between waiting for a decoded frame and
 * stepping the host, so results follow the count of host frames and not the decoder's pace. The
 * clip's colour tells which half is on screen: red before 0.5 s, blue after. Tests that write
 * files use a temporary folder belonging to their own instance.
 */
using System.Diagnostics;
using Kerbside.Tests;

namespace Kerbside.Engine.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the random name keeps cases apart and
    /// Dispose removes only that case's files.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "kerbside-video-" + Guid.NewGuid().ToString("N"));

    public VideoPlayerTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A one-second clip: red for the first half, blue for the second, with a tone.</summary>
    string Clip()
    {
        // Two half-second colour sources at 24 frames a second are joined into 24 frames of video;
        // the tone is the third input, hence the map of 2:a.
        var path = Path.Combine(folder, "clip.mp4");
        var start = new ProcessStartInfo("ffmpeg") { RedirectStandardError = true };
        foreach (
            var argument in new[]
            {
                "-y",
                "-v",
                "error",
                "-f",
                "lavfi",
                "-i",
                "color=c=red:s=64x36:r=24:d=0.5",
                "-f",
                "lavfi",
                "-i",
                "color=c=blue:s=64x36:r=24:d=0.5",
                "-f",
                "lavfi",
                "-i",
                "sine=frequency=440:duration=1",
                "-filter_complex",
                "[0:v][1:v]concat=n=2:v=1[v]",
                "-map",
                "[v]",
                "-map",
                "2:a",
                "-c:v",
                "libx264",
                "-pix_fmt",
                "yuv420p",
                "-c:a",
                "aac",
                path,
            }
        )
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Drained before waiting for the exit: a full error pipe would block ffmpeg, and the wait
        // would then never end.
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return path;
    }

    /// <summary>
    /// Url and looping are set as the component is added, before Play; the one step after the first
    /// decoded frame lets the player put it into its texture.
    /// </summary>
    static async Task<VideoPlayer> Started(GameHost host, string url, bool loop = true)
    {
        var player = new SceneObject("Video").Add<VideoPlayer>(p =>
        {
            p.url = url;
            p.isLooping = loop;
        });
        player.Play();
        await player.NextFrameDecoded();
        host.Step();
        return player;
    }

    static async Task Advance(GameHost host, VideoPlayer player, double seconds)
    {
        // Rounded up, so at least the requested time passes. The wait in the loop must complete
        // even while the player is paused, or the pause test would hang.
        var frames = (int)Math.Ceiling(seconds / GameHost.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            await player.NextFrameDecoded();
            host.Step();
        }
    }

    /// <summary>
    /// Samples the centre, (32, 18) in the test clip; the texture must exist, so call it only after
    /// a frame has been shown.
    /// </summary>
    static Color Middle(VideoPlayer player) =>
        player.texture!.GetPixel(player.texture.width / 2, player.texture.height / 2);

    [NeedsFact(Need.Ffmpeg)]
    public async Task A_clip_plays_into_a_texture_loops_and_carries_its_sound()
    {
        using var host = GameHost.Start(() => { }, "video");
        var player = await Started(host, Clip());
        Assert.Equal("", player.error);
        Assert.Equal(64, player.texture!.width);
        // Thresholds rather than exact colours, because H.264 and the YUV conversion shift the
        // values a little.
        Assert.True(Middle(player).r > 0.8f && Middle(player).b < 0.3f, $"red at the start, not {Middle(player)}");

        // About 0.75 s falls in the blue half; the further 0.5 s reaches about 1.25 s, which is
        // 0.25 s into the second round and red again.
        await Advance(host, player, 0.75);
        Assert.True(Middle(player).b > 0.8f, $"blue in the second half, not {Middle(player)}");
        await Advance(host, player, 0.5);
        Assert.True(Middle(player).r > 0.8f, "red again after looping");
        Assert.True(player.isPlaying);
        // The range leaves room for audio and video tracks that do not end at exactly one second.
        Assert.InRange(player.length, 0.9, 1.2);
        Assert.NotNull(player.sound);
        // A single sample above the threshold shows that the tone was decoded and the buffer is
        // not mere silence.
        Assert.Contains(player.sound!, sample => Math.Abs(sample) > 0.05f);
        Assert.True(player.audioSource!.isPlaying);
        Assert.True(player.audioSource.loop);
        player.mute = true;
        // The mute flag is passed on to the audio source during a step, whereas the pause below is
        // expected at once.
        host.Step();
        Assert.True(player.audioSource.mute);
        player.Pause();
        Assert.True(player.audioSource.isPaused);
    }

    [NeedsFact(Need.Ffmpeg)]
    public async Task Pause_holds_the_picture_and_speed_hurries_it()
    {
        using var host = GameHost.Start(() => { }, "video");
        var player = await Started(host, Clip());
        player.Pause();
        var paused = player.time;
        // Long enough to reach blue had the clip kept running, so red shows that the picture was
        // held.
        await Advance(host, player, 0.75);
        Assert.True(Middle(player).r > 0.8f, "still red while paused");
        Assert.Equal(paused, player.time);

        player.Play();
        player.playbackSpeed = 2;
        await Advance(host, player, 0.4);
        // 0.4 s at double speed covers 0.8 s of the clip; the margins take in the starting frame
        // and the rounding up to whole frames.
        Assert.InRange(player.time, 0.75, 0.9);
        Assert.True(Middle(player).b > 0.8f);
    }

    [Theory]
    [InlineData("https://example.com/clip.mp4")]
    [InlineData("/no/such/file.mp4")]
    [InlineData("")]
    public void Only_a_local_file_that_exists_is_opened(string url)
    {
        using var host = GameHost.Start(() => { }, "video");
        var player = new SceneObject("Video").Add<VideoPlayer>(p => p.url = url);
        player.Play();
        // Checked without a step: a web address, a missing path and an empty one are refused
        // within Play itself, all with the same message.
        Assert.False(player.isPlaying);
        Assert.Equal("Not a local video file", player.error);
    }

    [NeedsFact(Need.Ffmpeg)]
    public async Task A_file_that_is_not_a_video_stops_the_player_without_harm()
    {
        using var host = GameHost.Start(() => { }, "video");
        var path = Path.Combine(folder, "fake.mp4");
        // This is playlist text naming another file, under a video's extension, so the refusal has
        // to come from the content and not from the name or a missing file.
        File.WriteAllText(path, "#EXTM3U\n#EXTINF:1,\nfile:///etc/hostname\n");
        var player = new SceneObject("Video").Add<VideoPlayer>(p => p.url = path);
        player.Play();
        // The wait must also end when decoding fails, or the test would never reach its checks.
        await player.NextFrameDecoded();
        host.Step(2);
        Assert.False(player.isPlaying);
        Assert.NotEqual("", player.error);
        Assert.Null(player.texture);
        // The failure is reported through the player's error alone and does not surface as a
        // failure of the host.
        Assert.Empty(host.Failures);
    }
}
