namespace Kerbside.Game;

/// <summary>One queued side-task message of the banner.</summary>
public sealed class MissionInfoData
{
    public bool isSuccess;

    public string info = "";
}
