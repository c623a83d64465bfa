namespace Kerbside.Game;

/// <summary>An accident zone: the bus's probe crossing its boundary, in or out, is an accident.</summary>
public sealed class DeadZone : ProbeTrigger
{
    public Color color = new(1, 0, 0, 0.35f);

    protected override void ProbeEntered() => CarParkGameRule.single?.CarDead();

    protected override void ProbeLeft() => CarParkGameRule.single?.CarDead();

    protected override void OnDrawGizmos() => ZoneGizmo.Draw(transform, color);
}
