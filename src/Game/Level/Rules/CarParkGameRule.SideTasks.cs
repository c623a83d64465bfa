namespace Kerbside.Game;

public sealed partial class CarParkGameRule
{
    /// <summary>A side task is done: its banner shows with the success look. Side tasks change neither stars nor coins.</summary>
    public void CompleteInGameMission(int index)
    {
        if (ingameMission is null)
            return;
        ingameMission.OpenStar(index);
        uiCtrl?.ShowMissionInfo(ingameMission.SucceedInfo(index), true);
        ingameMission.FreashStars();
    }

    /// <summary>A side task has failed: its banner shows with the failure look.</summary>
    public void FailInGameMission(int index)
    {
        if (ingameMission is null)
            return;
        ingameMission.CloseStar(index);
        uiCtrl?.ShowMissionInfo(ingameMission.FailInfo(index), false);
        ingameMission.FreashStars();
    }
}
