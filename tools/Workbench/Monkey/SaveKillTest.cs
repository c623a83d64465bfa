using System.Diagnostics;
using System.Globalization;

namespace Kerbside.Workbench.Monkey;

/// <summary>
/// Kills a game at random moments while it saves, again and again on the same data folder, and after each kill opens
/// the save as the next start would: it must open, and its coins must equal what was earned less the price of every
/// bus that is unlocked, so that no payment is ever parted from what it bought.
/// </summary>
public static class SaveKillTest
{
    const string Start = "Monkey.startCoins";
    const string Earned = "Monkey.earned";

    /// <summary>The buses the worker buys and sells back; the first bus is the player's own from the start.</summary>
    static readonly string[] buses = ["car2", "car3", "car4", "car5", "car6", "car7", "car8"];

    public static int Run(int kills, int seed)
    {
        var verdict = new Verdict("monkey --kill");
        var folder = Path.Combine(
            Path.GetTempPath(),
            "kerbside-kill-test",
            seed.ToString(CultureInfo.InvariantCulture)
        );
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var dice = new Random(seed);
        var opened = 0;
        for (var kill = 1; kill <= kills && verdict.Problems.Count == 0; kill++)
        {
            var after = dice.Next(5, 1500);
            if (!KillWhileSaving(folder, kill, after, out var why))
            {
                verdict.Fail($"kill {kill}: the worker did not start: {why}");
                break;
            }
            var problem = Inspect(folder, out var summary);
            if (problem is null)
                opened++;
            else
                verdict.Fail($"kill {kill} after {after} ms: {problem}");
            if (kill % 10 == 0 || problem is not null)
                Console.WriteLine($"kill {kill} after {after} ms: {summary}");
        }
        Console.WriteLine($"{opened} of {kills} kills left a save that opens with coins matching purchases");
        return verdict.Finish();
    }

    static bool KillWhileSaving(string folder, int kill, int afterMs, out string why)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(SaveKillTest).Assembly.Location);
        foreach (
            var arg in new[]
            {
                "monkey",
                "--save-worker",
                folder,
                "--seed",
                kill.ToString(CultureInfo.InvariantCulture),
            }
        )
            start.ArgumentList.Add(arg);
        using var worker = Process.Start(start)!;
        why = "";
        // Saving has begun once the worker says so; the kill comes a random time later.
        string? line;
        while ((line = worker.StandardOutput.ReadLine()) is not null && line != "saving") { }
        if (line is null)
        {
            why = worker.StandardError.ReadToEnd();
            worker.WaitForExit();
            return false;
        }
        Thread.Sleep(afterMs);
        worker.Kill(entireProcessTree: true);
        worker.WaitForExit();
        return true;
    }

    /// <summary>Opens the save as the game would; the problem, or null with a summary of what was found.</summary>
    static string? Inspect(string folder, out string summary)
    {
        using var host = GameHost.Start(GameContent.Register, "monkey-save", dataFolder: folder);
        var user = Main.Sington().GetUserData();
        var bought = buses.Where(b => Bus(b).isunlcok).ToList();
        var expected =
            (long)Preferences.GetInt(Start) + Preferences.GetInt(Earned) - bought.Sum(b => (long)Bus(b).money);
        summary = $"{user.money} coins, {bought.Count} buses bought, {Preferences.GetInt(Earned)} earned";
        if (Preferences.SetAsidePath is not null || Preferences.IsFailing)
            return "the save did not open: " + (Preferences.SetAsidePath ?? "storage failing");
        if (Preferences.HasKey(Start) && user.money != expected)
            return $"coins {user.money} but earnings less purchases make {expected} ({summary})";
        return null;
    }

    static CarData Bus(string key) => GameDataExtensions.TryGetCustom<CarData>(key)!;

    /// <summary>The child: earns and buys, one change a frame, committing every frame, until it is killed.</summary>
    public static int Work(string folder, int seed)
    {
        using var host = GameHost.Start(GameContent.Register, "monkey-save", seed, dataFolder: folder);
        var user = Main.Sington().GetUserData();
        foreach (var bus in buses)
            if (Bus(bus).isunlcok && !Preferences.HasKey(Start))
                Bus(bus).isunlcok = false;
        if (!Preferences.HasKey(Start))
        {
            Preferences.SetInt(Start, user.money);
            Preferences.SetInt(Earned, 0);
        }
        host.Step();
        Console.WriteLine("saving");
        var dice = new Random(seed);
        while (true)
        {
            var roll = dice.Next(0, 10);
            if (roll < 6)
            {
                var earned = dice.Next(1, 400);
                user.money += earned;
                Preferences.SetInt(Earned, Preferences.GetInt(Earned) + earned);
            }
            else if (buses.Select(Bus).FirstOrDefault(b => !b.isunlcok && b.money <= user.money) is { } buy)
            {
                user.money -= buy.money;
                buy.isunlcok = true;
            }
            else if (roll == 9)
            {
                // Everything sold back, so the buying goes on.
                foreach (var sold in buses.Select(Bus).Where(b => b.isunlcok))
                {
                    user.money += sold.money;
                    sold.isunlcok = false;
                }
            }
            host.Step();
        }
    }
}
