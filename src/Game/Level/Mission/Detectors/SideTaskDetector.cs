namespace Kerbside.Game;

/// <summary>
/// Watches one driving counter of the level and reports a side task done or failed once, then switches its own
/// object off.
/// </summary>
public abstract class SideTaskDetector : EasyPrefabExData
{
    /// <summary>The side task it reports, 1 to 3.</summary>
    public int missionId = 2;

    protected static InGameMission? Counters => CarParkGameRule.single?.ingameMission;

    protected void Done()
    {
        CarParkGameRule.single?.CompleteInGameMission(missionId);
        sceneObject.SetActive(false);
    }

    protected void Failed()
    {
        CarParkGameRule.single?.FailInGameMission(missionId);
        sceneObject.SetActive(false);
    }
}
