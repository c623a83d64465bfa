namespace Kerbside.Game;

/// <summary>Both indicators have each been on long enough, in any order; the hazard lights count for neither.</summary>
public sealed class FlashLightDetect : SideTaskDetector
{
    public float leftKeepTime = 1;

    public float rightKeepTime = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(leftKeepTime, nameof(leftKeepTime));
        RegisterValue(rightKeepTime, nameof(rightKeepTime));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnFrame()
    {
        if (Counters is { } c && c.openLeftFlashTime > leftKeepTime && c.openRightFlashTime > rightKeepTime)
            Done();
    }
}
