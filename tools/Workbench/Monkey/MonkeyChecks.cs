namespace Kerbside.Workbench.Monkey;

/// <summary>
/// What must hold at every second of a monkey's game: no exception, a way out of every screen, a time scale that
/// comes back from 0, coins that never go below 0, and nothing once unlocked that is locked again.
/// </summary>
public sealed class MonkeyChecks
{
    /// <summary>Real seconds a screen may show no control before it counts as a dead end (loading, splash).</summary>
    public const double MaxSecondsWithoutControl = 30;

    /// <summary>Real seconds the ingame scene may stand still with no panel raised over it.</summary>
    public const double MaxSecondsFrozen = 10;

    readonly HashSet<string> unlocked = [];
    double withoutControl;
    double frozen;
    int failuresSeen;

    /// <summary>The problem found, or null; <paramref name="seconds"/> of real time passed since the last check.</summary>
    public string? Check(GameHost host, double seconds)
    {
        if (host.Failures.Count > failuresSeen)
            return "exception: " + host.Failures[failuresSeen];
        failuresSeen = host.Failures.Count;

        var controls = MonkeyControls.Reachable().Count;
        withoutControl = controls > 0 || Scenes.Active.name == "ingame" ? 0 : withoutControl + seconds;
        if (withoutControl > MaxSecondsWithoutControl)
            return $"no way out of {Scenes.Active.name}: nothing to press for {withoutControl:0} s";

        var stopped = Scenes.Active.name == "ingame" && Time.Scale == 0 && controls == 0;
        frozen = stopped ? frozen + seconds : 0;
        if (frozen > MaxSecondsFrozen)
            return $"time scale stuck at 0 in {Scenes.Active.name} with nothing to press";

        var user = Main.Sington().GetUserData();
        if (user.money < 0)
            return $"negative coins: {user.money}";

        var now = Unlocks();
        foreach (var (key, open) in now)
            if (open)
                unlocked.Add(key);
        var lost = unlocked.Where(k => !now.GetValueOrDefault(k)).ToList();
        if (lost.Count > 0)
            return "unlock lost: " + string.Join(", ", lost);
        return null;
    }

    /// <summary>A restart keeps what was unlocked; the counters of the last run start again.</summary>
    public void Restarted()
    {
        failuresSeen = 0;
        withoutControl = 0;
        frozen = 0;
    }

    /// <summary>Every bus, level, part, map and the free ride, with whether it is unlocked now.</summary>
    static Dictionary<string, bool> Unlocks()
    {
        var all = new Dictionary<string, bool>();
        foreach (var car in GameDataExtensions.GetDataList<CarData>())
            all[car.Key] = car.isunlcok;
        foreach (var level in GameDataExtensions.GetDataList<LevelDataData>())
            all[level.Key] = level.isunlcok;
        foreach (var item in GameDataExtensions.GetDataList<ItemData>())
            all[item.Key] = item.isunlcok;
        foreach (var scene in GameDataExtensions.GetDataList<SceneDataData>())
            all[scene.Key] = scene.isunlcok;
        all["free ride"] = ModeInfo.GetSington().FreeModeIsUnLock;
        return all;
    }
}
