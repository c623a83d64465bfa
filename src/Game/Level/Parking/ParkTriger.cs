namespace Kerbside.Game;

/// <summary>One of a parking box's five volumes: it counts the bus probes ("ParkCube") inside it.</summary>
public sealed class ParkTriger : Component
{
    public const string ProbeName = "ParkCube";
    public const string CenterName = "center";

    public int hitCount;

    /// <summary>The probe that entered last; cleared when any probe leaves.</summary>
    public Transform? target;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.name != ProbeName)
            return;
        hitCount++;
        target = other.transform;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.name != ProbeName)
            return;
        hitCount--;
        target = null;
        // Every time the probe leaves a box's centre counts, driving away after success included.
        if (name == CenterName && CarParkGameRule.single?.ingameMission is { } mission)
            mission.parkFailTimes++;
    }
}
