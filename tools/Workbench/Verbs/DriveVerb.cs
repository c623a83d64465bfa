using System.Globalization;

namespace Kerbside.Workbench;

/// <summary>
/// The autopilot plays levels with a player's keys only and prints a row a level: result, time left, stars and hits.
/// With no level named it plays every level there is.
/// </summary>
public static class DriveVerb
{
    public static int Run(string[] args)
    {
        var verdict = new Verdict("drive");
        var bus = args.SkipWhile(a => a != "--bus").Skip(1).FirstOrDefault();
        var named = args.TakeWhile(a => a != "--bus")
            .Select(a => int.TryParse(a, CultureInfo.InvariantCulture, out var n) ? n : 0)
            .Where(n => n > 0)
            .ToList();
        var levels = named.Count > 0 ? named : LevelsThereAre();
        var won = 0;
        foreach (var level in levels)
        {
            var (result, left, stars, hits) = Play(level, bus);
            Console.WriteLine(
                FormattableString.Invariant($"level{level} {result} {left:0.0} s left {stars} stars {hits} hits")
            );
            if (result == "won")
                won++;
            else
                verdict.Fail($"level {level} was {result}");
        }
        Console.WriteLine($"{won} of {levels.Count} levels won");
        return verdict.Finish();
    }

    /// <summary>The career's levels that the game packages, asked of a game that has registered its content.</summary>
    static List<int> LevelsThereAre()
    {
        using var host = WorkbenchGame.Start();
        return [.. Enumerable.Range(1, 40).Where(n => Resources.Exists("Level/Level" + n))];
    }

    static (string result, float left, int stars, int hits) Play(int level, string? bus)
    {
        using var host = WorkbenchGame.Start();
        var user = Main.Sington().GetUserData();
        user.nowlevel = level;
        if (bus is not null)
            user.nowcar = bus;
        Scenes.Load("ingame");
        host.Run(1.5);
        var rule = CarParkGameRule.single!;
        try
        {
            foreach (var step in Steps())
                if (StopOf(step) is { } box)
                    Autopilot.ServeStep(host, step, box.transform.Position.Z);
        }
        catch (InvalidOperationException)
        {
            return ("stuck", rule.time, 0, rule.ingameMission?.totalHitTimes ?? 0);
        }
        host.RunUntil(() => TimeManager.scale == 0, 10);
        var stars = Main.Sington().GetNowLevelData(level).nowStars;
        var result =
            rule.isFail || rule.uiCtrl?.isShowFail == true ? "failed"
            : TimeManager.scale == 0 ? "won"
            : "unfinished";
        return (result, rule.time, stars, rule.ingameMission?.totalHitTimes ?? 0);
    }

    /// <summary>The level's steps in the order they run.</summary>
    static IEnumerable<MissionNode> Steps() =>
        World.FindAll<MissionNode>(includeInactive: true).OrderBy(n => n.transform.GetSiblingIndex());

    static ParkArea? StopOf(MissionNode step) =>
        step switch
        {
            ParkCarNode park => park.parckAre,
            StopNode stop => stop.parkAre,
            GetBodyNode body => body.parkAre,
            UnlockBodyNode drop => drop.parckAre,
            _ => null,
        };
}
