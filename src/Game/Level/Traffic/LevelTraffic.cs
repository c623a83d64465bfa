namespace Kerbside.Game;

/// <summary>A career level with traffic: the town's cars drive about the bus, at most <see cref="count"/> at once.</summary>
public sealed class LevelTraffic : EasyPrefabExData
{
    public int count = 4;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(count, nameof(count));
    }

    protected override void OnStart()
    {
        if (CarParkGameRule.single?.trafficSystem is { } traffic)
            traffic.maxNpc = count;
    }
}
