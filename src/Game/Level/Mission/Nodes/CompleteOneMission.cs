namespace Kerbside.Game;

/// <summary>Reports one side task as done and moves on.</summary>
public sealed class CompleteOneMission : MissionNode
{
    /// <summary>The side task, 1 to 3.</summary>
    public int missionIndex = 2;

    public override void MissionStart()
    {
        base.MissionStart();
        CarParkGameRule.single?.CompleteInGameMission(missionIndex);
        MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionIndex, nameof(missionIndex));
    }
}
