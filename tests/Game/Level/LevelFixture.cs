namespace Kerbside.Game.Tests.Level;

/// <summary>A rules object with its side-task record and a HUD whose banner holds every message it is given.</summary>
public sealed class LevelFixture
{
    public required CarParkGameRule Rule { get; init; }

    public required InGameMission Counters { get; init; }

    public required MissionInfoUI Banner { get; init; }

    /// <summary>The banner's messages as "done: ..." or "failed: ...", in order.</summary>
    public List<string> Reports => [.. Banner.infoList.Select(m => $"{(m.isSuccess ? "done" : "failed")}: {m.info}")];

    /// <summary>Starts the level as an editor level, then gives it the side-task texts.</summary>
    public static LevelFixture Build(GameHost host, params string[] sideTasks)
    {
        var root = new SceneObject("Level");
        root.SetActive(false);
        var rule = root.Add<CarParkGameRule>();
        var counters = root.Add<InGameMission>();
        // A banner that never frees itself keeps every message in its queue, for the test to read.
        var banner = root.Add<MissionInfoUI>(b => b.isCanUse = false);
        rule.ingameMission = counters;
        rule.uiCtrl = root.Add<CarParkUICtrl>(h => (h.missionInfoUI, h.gameRule) = (banner, rule));
        rule.EditorLevel = true;
        root.SetActive(true);
        host.Step();
        counters.missionInfos = [.. sideTasks];
        return new LevelFixture
        {
            Rule = rule,
            Counters = counters,
            Banner = banner,
        };
    }
}
