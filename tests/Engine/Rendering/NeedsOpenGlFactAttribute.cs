using Kerbside.Desktop;

namespace Kerbside.Engine.Tests.Rendering;

/// <summary>
/// A test that draws with OpenGL. Where no context can be had (no Mesa, no driver) it is skipped with the reason;
/// with CI set it runs anyway and fails, so that a machine set up wrongly cannot pass quietly.
/// </summary>
public sealed class NeedsOpenGlFactAttribute : FactAttribute
{
    static string? problem;
    static bool probed;

    public NeedsOpenGlFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") is { Length: > 0 })
            return;
        if (!probed)
        {
            probed = true;
            using var probe = OffscreenRenderer.TryStart(16, 16, out problem);
        }
        if (problem is not null)
            Skip = "needs OpenGL 3.3: " + problem;
    }
}

/// <summary>An offscreen renderer for one test, or a failure that says why there is none.</summary>
internal static class Offscreen
{
    public static OffscreenRenderer Start(int width, int height) =>
        OffscreenRenderer.TryStart(width, height, out var problem)
        ?? throw new InvalidOperationException("No OpenGL 3.3 context: " + problem);
}
