using System.Diagnostics;
using System.Globalization;

namespace Kerbside.Engine;

/// <summary>
/// The system's ffmpeg and ffprobe, when installed. They are started directly with an argument list (never through
/// a shell), and told to open nothing but the one local file and only video containers, so that a crafted file
/// cannot make them read other files or the network.
/// </summary>
public static class VideoTools
{
    static class Found
    {
        public static readonly string? ffmpeg = Find("ffmpeg");
        public static readonly string? ffprobe = Find("ffprobe");
    }

    const string Containers = "mov,mp4,m4a,3gp,3g2,mj2,matroska,webm";

    public static bool IsAvailable => Found.ffmpeg is not null && Found.ffprobe is not null;

    /// <summary>The input arguments that keep the tools to one local file.</summary>
    public static IEnumerable<string> SafeInput(string fullPath) =>
        ["-protocol_whitelist", "file", "-format_whitelist", Containers, "-i", "file:" + fullPath];

    /// <summary>A full path when it names an existing local file; none for addresses and missing files.</summary>
    public static string? LocalFile(string? pathOrUrl)
    {
        if (string.IsNullOrWhiteSpace(pathOrUrl))
            return null;
        var path = pathOrUrl;
        if (Uri.TryCreate(pathOrUrl, UriKind.Absolute, out var uri) && !Path.IsPathRooted(pathOrUrl))
        {
            if (!uri.IsFile)
                return null;
            path = uri.LocalPath;
        }
        else if (pathOrUrl.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
            return null;
        try
        {
            var full = Path.GetFullPath(path);
            return File.Exists(full) ? full : null;
        }
        catch (Exception error) when (error is ArgumentException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Width, height and seconds of a video's first picture stream; none when it has none.</summary>
    public static (int width, int height, double seconds)? Probe(string fullPath)
    {
        if (Found.ffprobe is null)
            return null;
        var start = Start(
            Found.ffprobe,
            [
                "-v",
                "error",
                "-protocol_whitelist",
                "file",
                "-format_whitelist",
                Containers,
                "-select_streams",
                "v:0",
                "-show_entries",
                "stream=width,height:format=duration",
                "-of",
                "default=noprint_wrappers=1",
                "file:" + fullPath,
            ]
        );
        using var process = Process.Start(start);
        if (process is null)
            return null;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        if (!process.WaitForExit(10_000) || process.ExitCode != 0)
            return null;
        int width = 0,
            height = 0;
        double seconds = 0;
        foreach (var line in output.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split('=', 2);
            if (parts.Length != 2)
                continue;
            switch (parts[0])
            {
                case "width":
                    int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out width);
                    break;
                case "height":
                    int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out height);
                    break;
                case "duration":
                    double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out seconds);
                    break;
            }
        }
        return width > 0 && height > 0 ? (width, height, seconds) : null;
    }

    /// <summary>Starts ffmpeg with these arguments, its output piped; none when ffmpeg is missing.</summary>
    public static Process? StartFfmpeg(IEnumerable<string> arguments) =>
        Found.ffmpeg is null ? null : Process.Start(Start(Found.ffmpeg, ["-nostdin", "-v", "error", .. arguments]));

    static ProcessStartInfo Start(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = false,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    static string? Find(string name)
    {
        var names = OperatingSystem.IsWindows() ? new[] { name + ".exe" } : new[] { name };
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0)
                continue;
            foreach (var candidate in names)
            {
                var path = Path.Combine(folder, candidate);
                if (File.Exists(path))
                    return path;
            }
        }
        return null;
    }
}
