/*
 * Draws a run of frames in memory, writes them as numbered PNG files into a folder beside the
 * wanted path and has ffmpeg join them into a clip there. Ensure is the way in; it blocks its
 * caller while the tool works and removes the folder in the end, on failure too. File and tool
 * errors it expects are logged, not thrown, so a caller must check that the clip exists.
 */
using System.Globalization;

namespace Kerbside.Content;

/// <summary>A short looping clip of our own, a bus crossing a street, made with the system's video tool when it is there.</summary>
static class SampleVideo
{
    /// <summary>
    /// Width and height must stay even, because yuv420p stores colour at half size both ways. At 12
    /// frames a second, 24 frames last two seconds.
    /// </summary>
    const int Width = 320;
    const int Height = 180;
    const int Frames = 24;

    /// <summary>Makes the clip at the path unless it is there already or there is no video tool.</summary>
    public static void Ensure(string path)
    {
        if (path.Length == 0 || File.Exists(path) || !VideoPlayer.IsAvailable)
            return;
        var folder = Path.Combine(Path.GetDirectoryName(path)!, "sample-frames");
        try
        {
            Directory.CreateDirectory(folder);
            for (var f = 0; f < Frames; f++)
                File.WriteAllBytes(
                    Path.Combine(folder, f.ToString("D2", CultureInfo.InvariantCulture) + ".png"),
                    ImageCodec.EncodePng(Frame(f))
                );
            using var tool = VideoTools.StartFfmpeg([
                "-y",
                "-framerate",
                "12",
                "-i",
                Path.Combine(folder, "%02d.png"),
                "-pix_fmt",
                "yuv420p",
                path,
            ]);
            if (tool is not null && !tool.WaitForExit(20_000))
                tool.Kill();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning("The sample video could not be made: " + error.Message);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    static Texture Frame(int index)
    {
        var picture = new Texture(Width, Height) { mipmaps = false };
        var sky = Color.Hex("#8FC3E8");
        var road = Color.Hex("#3B4350");
        var amber = Color.Hex("#FFB627");
        var glass = Color.Hex("#14233C");
        // The bus, 120 wide, starts just out of sight: frame 0 gives -120, frame 12 gives 100 and
        // frame 23 gives 301. A frame 24 would give 320, again out of sight, so the loop closes
        // without a jump.
        var left = index * (Width + 120) / Frames - 120;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var colour = y < 60 ? road : sky;
            if (y is > 26 and < 32 && x / 20 % 2 == 0)
                colour = Color.Hex("#F6F4EE");
            var inBus = x >= left && x < left + 120 && y >= 44 && y < 96;
            // Inside the bus x - left is never negative, so the remainder gives 5 columns of
            // amber, then 19 of glass, over and over.
            if (inBus)
                colour = y > 70 && y < 88 && (x - left) % 24 > 4 ? glass : amber;
            picture.SetPixel(x, y, colour);
        }
        return picture;
    }
}
