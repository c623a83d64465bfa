namespace Kerbside.Workbench;

/// <summary>
/// Every level in two pictures: its start, and its hardest moment as the autopilot meets it: backing into a bay
/// where the level has one, else standing in its last box. Slow, so only with <c>shots DIR --levels</c>.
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
        // The level's opening ad is closed first, as a player would.
        while (SceneObject.Find("CloseAd") is { ActiveInHierarchy: true } close)
        {
            game.Click(close);
            game.Run(0.5);
        }
        save($"level{level}-start");
        var rule = CarParkGameRule.single!;
        var boxes = World
            .FindAll<MissionNode>(includeInactive: true)
            .Select(LevelDriver.BoxOf)
            .OfType<ParkArea>()
            .ToList();
        var last = boxes.LastOrDefault();
        bool Backing() => rule.userCar is { ForwardSpeed: < -3 };
        Autopilot.PlayUntil(game, level, () => Backing() || (last is not null && last.time > 0.2f));
        save($"level{level}-hardest");
    }
}
