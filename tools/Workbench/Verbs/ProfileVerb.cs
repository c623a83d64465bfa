using System.Diagnostics;
using System.Globalization;
using Kerbside.Desktop;

namespace Kerbside.Workbench;

/// <summary>
/// Splits the bench's busy street into the frame's phases: the frame without drawing, phase by phase and by
/// component type, then drawn frames, phase by phase with the card's work waited for at each. Rows are
/// milliseconds per frame. The split costs something itself, so its sum runs above the bench's figures. With
/// --picture FILE it saves the last drawn frame, to compare a change of the renderer against the picture before.
/// </summary>
public static class ProfileVerb
{
    /// <summary>Set before the engine first looks at it, which is what the frame's profile reads.</summary>
    public const string Switch = "KERBSIDE_FRAME_PROFILE";

    public static int Run(string[] args)
    {
        var verdict = new Verdict("profile");
        if (!FrameProfile.On)
        {
            verdict.Fail($"the frame profile is off: {Switch} was not set when the engine started");
            return verdict.Finish();
        }
        var frames = 300;
        string? picture = null;
        for (var i = 0; i + 1 < args.Length; i += 2)
            if (args[i] == "--frames")
                frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else if (args[i] == "--picture")
                picture = args[i + 1];
        FrameProfile.Clock = WorkbenchGame.Seconds;
        using var host = WorkbenchGame.StartSettled();
        using var renderer = WorkbenchGame.Renderer();
        BusyStreet.Enter(host, renderer, out _);
        BusyStreet.AtDisplayPace(host, 2);

        FrameProfile.Reset();
        host.Step(frames);
        Report("step", frames, components: true);

        if (renderer is not null)
        {
            for (var i = 0; i < 30; i++)
            {
                host.Step();
                renderer.DrawOnly(gatherInterface: true);
            }
            var drawn = frames / 3;
            FrameProfile.Reset();
            for (var i = 0; i < drawn; i++)
            {
                host.Step();
                renderer.DrawOnly(gatherInterface: true);
            }
            Report("drawn", drawn, components: false);
            if (picture is not null)
                File.WriteAllBytes(picture, ImageCodec.EncodePng(renderer.Capture()));
            Console.WriteLine($"draw_calls {renderer.LastDrawCalls}");
        }
        Input.Post(new InputEvent(InputEventKind.KeyUp, BusyStreet.DriveKey));
        return verdict.Finish();
    }

    static void Report(string what, int frames, bool components)
    {
        var total = 0.0;
        foreach (var (phase, milliseconds, count) in FrameProfile.Phases)
        {
            total += milliseconds;
            Row($"{what} {phase}", milliseconds / frames, count / (double)frames);
        }
        Row($"{what} total", total / frames, 1);
        if (!components)
            return;
        foreach (
            var (hook, type, milliseconds, count) in FrameProfile
                .Components.OrderByDescending(c => c.milliseconds)
                .Take(30)
        )
            Row($"{what} {hook} hook: {type}", milliseconds / frames, count / (double)frames);
    }

    static void Row(string name, double milliseconds, double perFrame) =>
        Console.WriteLine(FormattableString.Invariant($"{milliseconds, 8:0.0000} ms {perFrame, 7:0.##}x  {name}"));
}
