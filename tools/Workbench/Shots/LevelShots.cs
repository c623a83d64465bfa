using System.Globalization;
using Corvane;

namespace Kerbside.Workbench;

/// <summary>
/// Every level in two pictures: its start, once whatever opens over it is closed, and its hardest moment as the
/// autopilot meets it: with a trailer, backing it into its bay or swinging it round a corner; else backing into a
/// box where the level has one (a bay, a gap at the kerb), else standing in its last box. Slow, so only with
/// <c>shots DIR --levels</c>.
/// </summary>
public static class LevelShots
{
    public const string Switch = "--levels";

    /// <summary>Set when the pictures were asked for.</summary>
    public static bool Wanted { get; set; }

    /// <summary>The levels named after the switch, if any: only their pictures are drawn.</summary>
    public static IReadOnlyList<int> Only { get; set; } = [];

    public static IReadOnlyList<int> Named(string[] args) => Named(args, Switch);

    /// <summary>The level numbers that follow a switch, up to the next switch.</summary>
    public static IReadOnlyList<int> Named(string[] args, string after) =>
        [
            .. args.SkipWhile(a => a != after)
                .Skip(1)
                .TakeWhile(a => !a.StartsWith("--", StringComparison.Ordinal))
                .Select(a => int.TryParse(a, CultureInfo.InvariantCulture, out var n) ? n : 0)
                .Where(n => n > 0),
        ];

    /// <summary>
    /// Shoots each level asked for, or every level when none was named; a level that fails is reported, and the
    /// rest are shot all the same.
    /// </summary>
    internal static void EachLevel(IReadOnlyList<int> only, Verdict verdict, string what, Action<int> shoot)
    {
        var levels = only.Count > 0 ? only : Enumerable.Range(1, LevelFiles.Count).ToList();
        foreach (var level in levels)
        {
            try
            {
                shoot(level);
            }
            catch (Exception error)
            {
                verdict.Fail($"level {level} {what}: {error.Message}");
            }
        }
    }

    /// <summary>A career level opened as the player opens it, and run until it stands ready.</summary>
    internal static void Open(GameHost game, int level)
    {
        TimeManager.scale = 1;
        ModeInfo.GetSington().IsFreeMode = false;
        Main.Sington().GetUserData().nowlevel = level;
        Scenes.Load("ingame");
        game.Run(2.5);
    }

    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        if (Wanted)
            EachLevel(Only, verdict, "pictures", level => Shoot(game, level, save));
    }

    static void Shoot(GameHost game, int level, Action<string> save)
    {
        Open(game, level);
        // The opening ad holds the game still, so once it is closed the camera is given time to settle behind the bus.
        if (ClosePopups(game))
            game.Run(1.5);
        save($"level{level}-start");
        var rule = CarParkGameRule.single!;
        var boxes = World
            .FindAll<MissionNode>(includeInactive: true)
            .Select(LevelDriver.BoxOf)
            .OfType<ParkArea>()
            .ToList();
        var last = boxes.LastOrDefault();
        // Backing in, not backing off: reversing with a box close behind the bus.
        bool Backing() =>
            rule.userCar is { ForwardSpeed: < -3 } bus
            && boxes.Any(box =>
                box.sceneObject.ActiveInHierarchy
                && !box.succeed
                && Vector3.Distance(box.transform.Position, bus.transform.Position) < 22
                && Vector3.Dot(box.transform.Position - bus.transform.Position, bus.transform.Forward) < 0
            );
        var pose = new BusPose(rule.userCar!);
        var drop = World.FindFirst<UnlockBodyNode>(includeInactive: true);
        // A trailer that is left by driving on into its box is at its hardest swinging round a corner behind the bus.
        var droppedForwards = drop is not null && Hints.For(level, drop.nodeName) is null;
        bool Hardest() =>
            drop is null ? Backing()
            : Towing.Of(pose) is not { } trailer ? false
            : droppedForwards ? MathF.Abs(trailer.HitchAngle) > 25
            : Backing();
        Autopilot.PlayUntil(game, level, () => Hardest() || (last is not null && last.time > 0.2f));
        ClosePopups(game);
        save($"level{level}-hardest");
    }

    /// <summary>The level's opening ad and the more-games page are closed first, as a player would; true when one was.</summary>
    static bool ClosePopups(GameHost game)
    {
        var closed = false;
        for (var i = 0; i < 6; i++)
        {
            if (SceneObject.Find("CloseAd") is { ActiveInHierarchy: true } close)
                game.Click(close);
            else if (
                World.FindFirst<PromotMoreGamesList>() is { InShowingPromotMoregameList: true } page
                && page.transform.FindDeep("Close") is { } button
            )
                game.Click(button.sceneObject);
            else
                return closed;
            closed = true;
            game.Run(0.5);
        }
        return closed;
    }
}
