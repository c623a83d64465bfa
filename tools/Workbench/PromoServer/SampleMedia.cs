/*
 * Makes the sample images and clips from a seed, so that the same seed draws the same picture on
 * each run. Picture and Jpeg share Draw, which computes each pixel in turn, and differ only in the
 * encoding. Clips come from an ffmpeg process and are cached for the life of the process, since
 * starting it is slow beside drawing. If no clip can be made, a short text takes its place and
 * callers carry on.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kerbside.Workbench.PromoServer;

/// <summary>Pictures and clips for the made-up games: a bus on a coloured ground, drawn in code.</summary>
public static class SampleMedia
{
    static readonly Color[] grounds =
    [
        new(0.08f, 0.14f, 0.24f),
        new(0.10f, 0.72f, 0.65f),
        new(0.95f, 0.35f, 0.29f),
        new(0.35f, 0.30f, 0.62f),
        new(0.20f, 0.55f, 0.85f),
    ];

    static readonly Color amber = new(1f, 0.71f, 0.15f);
    static readonly Color offWhite = new(0.96f, 0.96f, 0.93f);
    /// <summary>
    /// Holds at most three entries for seeds of zero and up, because the key is the seed modulo 3.
    /// The arrays are shared between callers, so they must not be changed.
    /// </summary>
    static readonly ConcurrentDictionary<int, byte[]> videos = new();

    public static byte[] Picture(int width, int height, int seed) => ImageCodec.EncodePng(Draw(width, height, seed));

    public static byte[] Jpeg(int width, int height, int seed) => ImageCodec.EncodeJpg(Draw(width, height, seed), 90);

    /// <summary>A two-second clip with a tone, made by the system's ffmpeg; a few bytes stand in without it.</summary>
    public static byte[] Video(int seed) => videos.GetOrAdd(seed % 3, MakeVideo);

    static Texture Draw(int width, int height, int seed)
    {
        var texture = new Texture(width, height);
        // With five grounds, an offset of 2 never picks the same colour twice. Seed 11 takes
        // ground 1 and stripe 3. Seeds must not be negative, or the index would be too.
        var ground = grounds[seed % grounds.Length];
        var stripe = grounds[(seed + 2) % grounds.Length];
        // The bus is scaled by the shorter side, so it fits wide and tall pictures alike.
        var size = Math.Min(width, height);
        var busWidth = size * 0.8f;
        var busHeight = size * 0.36f;
        var left = (width - busWidth) / 2;
        var bottom = height * 0.3f;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var shade = 0.8f + 0.2f * y / height;
            // Whole-number division cuts x + y into diagonal bands; for a shorter side of 180 they
            // are 180 / 6 + 1 = 31 steps wide. The + 1 keeps the divisor above zero for tiny
            // pictures. The seed shifts the bands.
            var color = ((x + y + seed * 7) / (size / 6 + 1)) % 2 == 0 ? ground : Mix(ground, stripe, 0.25f);
            color = new Color(color.r * shade, color.g * shade, color.b * shade);
            var inBus = x >= left && x < left + busWidth && y >= bottom && y < bottom + busHeight;
            if (inBus)
            {
                color = amber;
                var windowRow = y > bottom + busHeight * 0.5f && y < bottom + busHeight * 0.85f;
                // Runs from 0 to 6 along the bus, so its fraction is the place within one of six
                // windows; the outer 15 percent on each side stays amber as a frame.
                var column = (x - left) / busWidth * 6;
                if (windowRow && column % 1 > 0.15f && column % 1 < 0.85f)
                    color = offWhite;
            }
            // Drawn after the body so that the wheels cover it, and tested outside the bus as
            // well, because they are centred on its lower edge. The radius is the root of 0.006,
            // about 0.077 of the shorter side: roughly 14 pixels for 180.
            foreach (var wheel in new[] { left + busWidth * 0.22f, left + busWidth * 0.78f })
            {
                var dx = x - wheel;
                var dy = y - bottom;
                if (dx * dx + dy * dy < size * size * 0.006f)
                    color = new Color(0.1f, 0.1f, 0.12f);
            }
            texture.SetPixel(x, y, color);
        }
        return texture;
    }

    static Color Mix(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t);

    /// <summary>
    /// Variants 0, 1 and 2 differ in hue (0, 120 and 240 degrees) and tone (330, 440 and 550 Hz).
    /// </summary>
    static byte[] MakeVideo(int variant)
    {
        // The process id keeps two running programs from writing to the same file.
        var file = Path.Combine(Path.GetTempPath(), $"kerbside-sample-{Environment.ProcessId}-{variant}.mp4");
        try
        {
            var start = new ProcessStartInfo("ffmpeg") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (
                var argument in new[]
                {
                    "-y",
                    "-loglevel",
                    "error",
                    "-f",
                    "lavfi",
                    "-i",
                    $"testsrc2=size=192x108:rate=15:duration=2,hue=h={variant * 120}",
                    "-f",
                    "lavfi",
                    "-i",
                    $"sine=frequency={330 + variant * 110}:duration=2",
                    "-c:v",
                    "libx264",
                    "-pix_fmt",
                    "yuv420p",
                    "-c:a",
                    "aac",
                    "-shortest",
                    "-movflags",
                    "+faststart",
                    file,
                }
            )
                start.ArgumentList.Add(argument);
            using var process = Process.Start(start)!;
            process.StandardOutput.ReadToEnd();
            process.StandardError.ReadToEnd();
            process.WaitForExit(30_000);
            // Any other outcome falls through to the text at the end. A missing ffmpeg makes
            // Process.Start throw, which the empty catch turns into the same result.
            if (process.ExitCode == 0 && File.Exists(file))
                return File.ReadAllBytes(file);
        }
        catch (Exception) { }
        finally
        {
            // Runs after the bytes are read, and also clears a partly written file when ffmpeg
            // fails.
            if (File.Exists(file))
                File.Delete(file);
        }
        // The catalogue takes size and digest from whatever bytes it is given, so these still
        // match their description.
        return "sample clip: ffmpeg was not found"u8.ToArray();
    }
}
