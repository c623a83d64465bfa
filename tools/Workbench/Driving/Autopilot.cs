namespace Kerbside.Workbench;

/// <summary>
/// Plays career levels with a player's keys and taps only, never moving the bus, a box or the clock by other means.
/// </summary>
public static class Autopilot
{
    /// <summary>Plays the level already running until something is so, as for a picture of that moment.</summary>
    public static void PlayUntil(GameHost host, int level, Func<bool> until) =>
        new LevelDriver(host, level).Play(until);

    /// <summary>Starts a level in a running game, in the bus named or the one chosen, and plays it to the end.</summary>
    public static LevelResult Play(GameHost host, int level, string? bus = null)
    {
        var user = Main.Sington().GetUserData();
        user.nowlevel = level;
        if (bus is not null)
            user.nowcar = bus;
        GarageChoices.For(level);
        var record = Main.Sington().GetNowLevelData(level);
        Scenes.Load("ingame");
        host.Run(1.5);
        var rule = CarParkGameRule.single!;
        var driver = new LevelDriver(host, level);
        var won = driver.Play();
        var stars = won ? Main.Sington().GetNowLevelData(level).nowStars : 0;
        var result =
            won ? "won"
            : rule.isFail ? "timeout"
            : rule.uiCtrl?.isShowFail == true || TimeManager.scale == 0.5f ? "crashed"
            : "stuck";
        var note = host.Failures.Count > 0 ? host.Failures[0].Split('\n')[0] : "";
        return new LevelResult(
            level,
            result,
            rule.time,
            record.Time - rule.time,
            driver.Played,
            stars,
            driver.Hits,
            driver.Tasks,
            driver.Lanes.Street,
            driver.Lanes.WrongSide,
            note
        );
    }
}
