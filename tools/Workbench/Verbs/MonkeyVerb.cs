using System.Globalization;
using Kerbside.Workbench.Monkey;

namespace Kerbside.Workbench;

/// <summary>
/// Plays the game at random for a number of game minutes per seed, and fails on an exception, a screen with no way
/// out, a time scale stuck at 0, negative coins or a lost unlock, naming the seed and the step. With --kill it kills
/// a saving game at random moments instead and checks that the save opens and its coins match its purchases.
/// </summary>
public static class MonkeyVerb
{
    public static int Run(string[] args)
    {
        if (Option(args, "--save-worker") is { } folder)
            return SaveKillTest.Work(folder, (int)Number(args, "--seed", 1));
        if (Option(args, "--kill") is { } kills)
            return SaveKillTest.Run(int.Parse(kills, CultureInfo.InvariantCulture), (int)Number(args, "--seed", 1));
        var verdict = new Verdict("monkey");
        var first = (int)Number(args, "--seed", 1);
        var seeds = (int)Number(args, "--seeds", 1);
        var minutes = Number(args, "--minutes", 1);
        var server = args.Contains("--promo") ? PromoServer.PromoServer.StartAsync().GetAwaiter().GetResult() : null;
        try
        {
            for (var seed = first; seed < first + seeds; seed++)
            {
                var run = new MonkeyRun(seed, minutes, server);
                var ok = run.Play();
                Console.WriteLine(
                    ok
                        ? $"seed {seed}: {minutes} game minutes, {run.Step} steps, {run.Restarts} restarts, all well ({string.Join(" ", run.Visited)})"
                        : $"seed {seed} step {run.Step}: {run.Problem}"
                );
                if (args.Contains("--verbose"))
                    foreach (var error in run.Errors)
                        Console.WriteLine("  logged " + error);
                if (!ok || args.Contains("--verbose"))
                    Console.WriteLine("  last pressed: " + string.Join(", ", run.Pressed.TakeLast(ok ? 60 : 12)));
                if (!ok)
                    verdict.Fail($"seed {seed} step {run.Step}: {FirstLine(run.Problem)}");
            }
        }
        finally
        {
            server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
        return verdict.Finish();
    }

    static string FirstLine(string? text) => text?.Split('\n')[0] ?? "";

    static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    static double Number(string[] args, string name, double fallback) =>
        Option(args, name) is { } text && double.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : fallback;
}
