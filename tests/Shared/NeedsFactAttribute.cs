namespace Kerbside.Tests;

/// <summary>What a test needs from the machine beyond the SDK.</summary>
[Flags]
public enum Need
{
    None = 0,

    /// <summary>A virtual screen (Xvfb) or a display, and xdotool to drive it.</summary>
    Screen = 1,

    /// <summary>The system's ffmpeg.</summary>
    Ffmpeg = 2,

    /// <summary>An OpenGL 3.3 context for the offscreen renderer.</summary>
    OpenGl = 4,
}

/// <summary>
/// A test that needs more than the SDK: without it, the test is skipped and says why; with CI set it runs anyway and
/// fails, so that a machine set up wrongly cannot pass quietly.
/// </summary>
public sealed class NeedsFactAttribute : FactAttribute
{
    public NeedsFactAttribute(Need needs)
    {
        if (Environment.GetEnvironmentVariable("CI") is { Length: > 0 })
            return;
        var missing = Machine.Missing(needs);
        if (missing.Count > 0)
            Skip = "needs " + string.Join(" and ", missing);
    }
}

public static class Machine
{
    public static List<string> Missing(Need needs)
    {
        var missing = new List<string>();
        if (needs.HasFlag(Need.Screen))
        {
            if (!OnPath("Xvfb") && Environment.GetEnvironmentVariable("DISPLAY") is null)
                missing.Add("a virtual screen (Xvfb)");
            if (!OnPath("xdotool"))
                missing.Add("xdotool");
        }
        if (needs.HasFlag(Need.Ffmpeg) && !OnPath("ffmpeg"))
            missing.Add("ffmpeg");
        if (needs.HasFlag(Need.OpenGl) && OpenGlProblem() is { } problem)
            missing.Add("OpenGL 3.3 (" + problem + ")");
        return missing;
    }

    static string? openGlProblem;
    static bool openGlProbed;

    static string? OpenGlProblem()
    {
        if (!openGlProbed)
        {
            openGlProbed = true;
            // The probe leaves the screen size as the tests found it.
            var (width, height) = (Screen.width, Screen.height);
            using (Kerbside.Desktop.OffscreenRenderer.TryStart(16, 16, out openGlProblem)) { }
            Screen.SetSize(width, height);
        }
        return openGlProblem;
    }

    public static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
