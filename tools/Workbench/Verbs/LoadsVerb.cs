using System.Diagnostics;
using System.Globalization;
using Kerbside.Desktop;

namespace Kerbside.Workbench;

/// <summary>
/// Splits free ride's load (or, with --level N, a career level's), as the bench's level_load_ms counts it (the scene built, its first frame stepped and
/// drawn), into its stages, for the first load of the process and for the loads after it. Rows are milliseconds,
/// "load N stage ms"; each load ends with its total and with a second drawn frame, to show what the first one paid
/// once.
/// </summary>
public static class LoadsVerb
{
    /// <summary>Read when the engine first looks at the load's profile: set here, before any scene is loaded.</summary>
    public const string Switch = "KERBSIDE_LOAD_PROFILE";

    public static int Run(string[] args)
    {
        var verdict = new Verdict("loads");
        var runs = 3;
        var level = 0;
        for (var i = 0; i + 1 < args.Length; i += 2)
            if (args[i] == "--runs")
                runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else if (args[i] == "--level")
                level = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
        Environment.SetEnvironmentVariable(Switch, "1");
        if (!LoadProfile.On)
        {
            verdict.Fail($"the load profile is off: {Switch} was read before it was set");
            return verdict.Finish();
        }
        LoadProfile.Clock = WorkbenchGame.Seconds;
        using var host = WorkbenchGame.StartSettled();
        using var renderer = WorkbenchGame.Renderer();
        for (var run = 1; run <= runs; run++)
        {
            ModeInfo.GetSington().IsFreeMode = level == 0;
            Main.Sington().GetUserData().nowlevel = Math.Max(1, level);
            // Each load lays out free ride's first entry, as the bench's does.
            Preferences.SetInt("FristTimeFreeModeEnterGame", 0);
            Scenes.Load("ingame");
            var total = Stopwatch.StartNew();
            LoadProfile.Reset();
            host.Step();
            LoadProfile.Lap("frame: the rest of the first step");
            renderer?.DrawOnly(gatherInterface: true);
            LoadProfile.Lap("draw: first frame");
            var load = total.Elapsed.TotalMilliseconds;
            foreach (var (stage, milliseconds) in LoadProfile.Stages)
                Row(run, stage, milliseconds);
            Row(run, "total", load);
            host.Step();
            var again = Stopwatch.StartNew();
            renderer?.DrawOnly(gatherInterface: true);
            Row(run, "draw: second frame", again.Elapsed.TotalMilliseconds);
            host.Run(1);
            Scenes.Load(WorkbenchGame.EmptyScene);
            host.Run(1);
        }
        return verdict.Finish();
    }

    static void Row(int run, string stage, double milliseconds) =>
        Console.WriteLine(FormattableString.Invariant($"load {run} {stage, -36} {milliseconds, 9:0.0} ms"));
}
