using System.Diagnostics;
using System.Globalization;

namespace Kerbside.Workbench;

/// <summary>
/// The autopilot plays levels with a player's keys only and prints a row a level: result, time left, stars and hits.
/// With no level named it plays every level there is, several at once in child processes of its own.
/// </summary>
public static class DriveVerb
{
    public static int Run(string[] args)
    {
        if (args.Contains("--trace"))
            LevelDriver.Tracing = Console.Error;
        if (args.Contains("--row"))
            return RunOne(args);
        var verdict = new Verdict("drive");
        var bus = args.SkipWhile(a => a != "--bus").Skip(1).FirstOrDefault();
        var named = args.Where(a => a != bus)
            .Select(a => int.TryParse(a, CultureInfo.InvariantCulture, out var n) ? n : 0)
            .Where(n => n > 0)
            .ToList();
        var levels = named.Count > 0 ? named : LevelsThereAre();
        var results = levels.Count > 1 && !args.Contains("--here") ? InChildren(levels, bus) : Here(levels, bus);
        foreach (var result in results.OrderBy(r => r.Level))
        {
            Console.WriteLine(result.Row());
            if (!result.Won)
                verdict.Fail($"level {result.Level} was {result.Result}");
            // The times are set from the first bus's runs: it must earn every star without a knock, the others only win.
            else if (result.Stars < 3 && bus is null or "car1")
                verdict.Fail($"level {result.Level} was won with {result.Stars} stars");
            else if (result.Hits > 0 && bus is null or "car1")
                verdict.Fail($"level {result.Level} was won with {result.Hits} hits");
            // A bus keeps to its own side of the street, but for the odd moment round a stop or a parked car.
            else if (result.WrongSide > WrongSideShare * result.Street)
                verdict.Fail(
                    FormattableString.Invariant(
                        $"level {result.Level} was driven over the centre line for {result.WrongSide:0.0} s"
                    )
                );
        }
        Console.WriteLine($"{results.Count(r => r.Won)} of {levels.Count} levels won");
        return verdict.Finish();
    }

    /// <summary>The career's levels that the game packages, asked of a game that has registered its content.</summary>
    static List<int> LevelsThereAre()
    {
        using var host = WorkbenchGame.Start();
        return [.. Enumerable.Range(1, 40).Where(n => Resources.Exists("Level/Level" + n))];
    }

    static List<LevelResult> Here(List<int> levels, string? bus)
    {
        var results = new List<LevelResult>();
        foreach (var level in levels)
        {
            using var host = WorkbenchGame.Start();
            results.Add(Autopilot.Play(host, level, bus));
        }
        return results;
    }

    /// <summary>One game per child process, as many at once as there are processors; each child prints one row.</summary>
    static List<LevelResult> InChildren(List<int> levels, string? bus)
    {
        var self = Environment.ProcessPath!;
        var entry = typeof(DriveVerb).Assembly.Location;
        var runsItself = Path.GetFileNameWithoutExtension(self) != "dotnet";
        var results = new List<LevelResult>();
        var gate = new object();
        // The longest levels first, so that none is left to run alone at the end.
        var longestFirst = LongestFirst(levels);
        Parallel.ForEach(
            longestFirst,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount) },
            level =>
            {
                var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
                if (!runsItself)
                    start.ArgumentList.Add(entry);
                foreach (var arg in new[] { "drive", level.ToString(CultureInfo.InvariantCulture), "--row" })
                    start.ArgumentList.Add(arg);
                if (bus is not null)
                {
                    start.ArgumentList.Add("--bus");
                    start.ArgumentList.Add(bus);
                }
                using var child = Process.Start(start)!;
                var output = child.StandardOutput.ReadToEnd();
                child.WaitForExit();
                var row = output.Split('\n').FirstOrDefault(l => l.StartsWith(RowMark, StringComparison.Ordinal));
                var result = row is null
                    ? new LevelResult(
                        level,
                        "broken",
                        0,
                        0,
                        0,
                        0,
                        0,
                        (0, 0),
                        0,
                        0,
                        $"the child ended with {child.ExitCode}"
                    )
                    : Parse(row[RowMark.Length..]);
                lock (gate)
                    results.Add(result);
            }
        );
        return results;
    }

    const string RowMark = "result: ";

    /// <summary>The most of the time driven along the streets that a bus may spend over the centre line.</summary>
    const float WrongSideShare = 0.05f;

    static List<int> LongestFirst(List<int> levels)
    {
        using var host = WorkbenchGame.Start();
        return [.. levels.OrderByDescending(l => Main.Sington().GetNowLevelData(l).Time)];
    }

    /// <summary>A child's one level, as a line its parent reads back.</summary>
    public static int RunOne(string[] args)
    {
        var level = args.Select(a => int.TryParse(a, CultureInfo.InvariantCulture, out var n) ? n : 0)
            .First(n => n > 0);
        var bus = args.SkipWhile(a => a != "--bus").Skip(1).FirstOrDefault();
        using var host = WorkbenchGame.Start();
        var r = Autopilot.Play(host, level, bus);
        Console.WriteLine(
            RowMark
                + string.Join(
                    '|',
                    r.Level,
                    r.Result,
                    r.TimeLeft.ToString("R", CultureInfo.InvariantCulture),
                    r.Driven.ToString("R", CultureInfo.InvariantCulture),
                    r.Played.ToString("R", CultureInfo.InvariantCulture),
                    r.Stars,
                    r.Hits,
                    r.Tasks.done,
                    r.Tasks.of,
                    r.Street.ToString("R", CultureInfo.InvariantCulture),
                    r.WrongSide.ToString("R", CultureInfo.InvariantCulture),
                    r.Note.Replace('|', '/')
                )
        );
        return 0;
    }

    static LevelResult Parse(string row)
    {
        var f = row.Split('|');
        float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
        int I(string s) => int.Parse(s, CultureInfo.InvariantCulture);
        return new LevelResult(
            I(f[0]),
            f[1],
            F(f[2]),
            F(f[3]),
            F(f[4]),
            I(f[5]),
            I(f[6]),
            (I(f[7]), I(f[8])),
            F(f[9]),
            F(f[10]),
            f[11]
        );
    }
}
