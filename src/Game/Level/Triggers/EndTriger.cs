namespace Kerbside.Game;

/// <summary>A finish line: the bus crossing it wins the level.</summary>
public sealed class EndTriger : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.CompareTag(Tags.Player))
            Broadcaster.Post("MissionComplete", this);
    }
}
