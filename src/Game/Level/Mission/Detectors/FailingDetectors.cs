namespace Kerbside.Game;

/// <summary>Fails when fewer than <see cref="maxTime"/> seconds are left.</summary>
public sealed class InGameTimeDetect : SideTaskDetector
{
    public int maxTime = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(maxTime, nameof(maxTime));
    }

    protected override void OnFrame()
    {
        if (CarParkGameRule.single is { } rule && rule.time < maxTime)
            Failed();
    }
}

/// <summary>Fails once the bus has spent <see cref="keepTime"/> seconds below <see cref="lowSpeed"/>, standing included.</summary>
public sealed class LowSpeedDetect : SideTaskDetector
{
    public float lowSpeed = 5;

    /// <summary>The budget of slow seconds; it is spent as the bus dawdles.</summary>
    public float keepTime = 10;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(lowSpeed, nameof(lowSpeed));
        RegisterValue(keepTime, nameof(keepTime));
    }

    protected override void OnFrame()
    {
        if (Counters is not { } counters || counters.nowCarspeed >= lowSpeed)
            return;
        keepTime -= Time.Delta;
        if (keepTime < 0)
            Failed();
    }
}

/// <summary>Fails at the <see cref="maxTime"/>th counted hit: on traffic cars only, or on anything.</summary>
public sealed class CarHitDetect : SideTaskDetector
{
    public bool onlyNpc;

    public int maxTime = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(onlyNpc, nameof(onlyNpc));
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(maxTime, nameof(maxTime));
    }

    protected override void OnFrame()
    {
        if (Counters is { } counters && (onlyNpc ? counters.npcHitTimes : counters.totalHitTimes) >= maxTime)
            Failed();
    }
}

/// <summary>Fails at the <see cref="maxTime"/>th time the bus leaves the centre of a parking box.</summary>
public sealed class ParkFaildetect : SideTaskDetector
{
    public int maxTime = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(maxTime, nameof(maxTime));
    }

    protected override void OnFrame()
    {
        if (Counters is { } counters && counters.parkFailTimes >= maxTime)
            Failed();
    }
}
