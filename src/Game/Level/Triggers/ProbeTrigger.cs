namespace Kerbside.Game;

/// <summary>A level zone that notices the bus by its parking probe entering and leaving.</summary>
public abstract class ProbeTrigger : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.name == ParkTriger.ProbeName)
            ProbeEntered();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.name == ParkTriger.ProbeName)
            ProbeLeft();
    }

    protected abstract void ProbeEntered();

    protected abstract void ProbeLeft();
}
