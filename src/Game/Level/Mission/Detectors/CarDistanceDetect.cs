/*
 * Compares the level's totalRunDistance with a set limit every frame and calls Done once it is
 * passed.
 */
namespace Kerbside.Game;

/// <summary>The bus has driven further than <see cref="distance"/> metres.</summary>
public sealed class CarDistanceDetect : SideTaskDetector
{
    public float distance = 100;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(distance, nameof(distance));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnFrame()
    {
        // The comparison is strict: exactly 100 does not pass.
        if (Counters is { } counters && counters.totalRunDistance > distance)
            Done();
    }
}
