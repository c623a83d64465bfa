using Corvane;

namespace Kerbside.Workbench;

/// <summary>
/// Every level in two pictures: its start, once whatever opens over it is closed, and its hardest moment as the
/// autopilot meets it: backing into a box where the level has one (a bay, a gap at the kerb, the trailer), else
/// standing in its last box. Slow, so only with <c>shots DIR --levels</c>.
/// </summary>
public static class LevelShots
{
    public const string Switch = "--levels";

    /// <summary>Set when the pictures were asked for.</summary>
    public static bool Wanted { get; set; }

    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        if (!Wanted)
            return;
        for (var level = 1; level <= LevelFiles.Count; level++)
        {
            try
            {
                Shoot(game, level, save);
            }
            catch (Exception error)
            {
                verdict.Fail($"level {level} pictures: {error.Message}");
            }
        }
    }

    static void Shoot(GameHost game, int level, Action<string> save)
    {
        TimeManager.scale = 1;
        ModeInfo.GetSington().IsFreeMode = false;
        Main.Sington().GetUserData().nowlevel = level;
        Scenes.Load("ingame");
        game.Run(2.5);
        ClosePopups(game);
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
        Autopilot.PlayUntil(game, level, () => Backing() || (last is not null && last.time > 0.2f));
        ClosePopups(game);
        save($"level{level}-hardest");
    }

    /// <summary>The level's opening ad and the more-games page are closed first, as a player would.</summary>
    static void ClosePopups(GameHost game)
    {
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
                return;
            game.Run(0.5);
        }
    }
}
