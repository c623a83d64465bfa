namespace Kerbside.Game;

/// <summary>A side task done once one counter of seconds has passed <see cref="keepTime"/>.</summary>
public abstract class KeptTimeDetector : SideTaskDetector
{
    public float keepTime = 5;

    protected abstract float Kept(InGameMission counters);

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, nameof(keepTime));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnFrame()
    {
        if (Counters is { } counters && Kept(counters) > keepTime)
            Done();
    }
}

/// <summary>The wipers have been on long enough.</summary>
public sealed class swperDetect : KeptTimeDetector
{
    protected override float Kept(InGameMission counters) => counters.swperKeepTime;
}

/// <summary>The bus has run at its top speed long enough.</summary>
public sealed class KeepMaxSpeedDetect : KeptTimeDetector
{
    protected override float Kept(InGameMission counters) => counters.maxSpeedKeepTime;
}

/// <summary>The hazard lights have been on long enough.</summary>
public sealed class DoubleFlashDetect : KeptTimeDetector
{
    public DoubleFlashDetect() => keepTime = 1;

    protected override float Kept(InGameMission counters) => counters.doubleFlashKeepTime;
}

/// <summary>The player has driven from the first camera long enough.</summary>
public sealed class FirstCameraDetect : KeptTimeDetector
{
    protected override float Kept(InGameMission counters) => counters.firstCameraKeepTime;
}
