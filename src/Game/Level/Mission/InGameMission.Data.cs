namespace Kerbside.Game;

public sealed partial class InGameMission
{
    LevelDataData? levelData;

    /// <summary>Takes the level's record and its three side-task texts.</summary>
    public void InitData(LevelDataData data)
    {
        levelData = data;
        missionInfos = [data.mission1, data.mission2, data.mission3];
    }
}
