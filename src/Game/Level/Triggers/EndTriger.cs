namespace Kerbside.Game;

/// <summary>A finish line: the bus crossing it wins the level.</summary>
public sealed class EndTriger : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (IsPlayer(other))
            Broadcaster.Post("MissionComplete", this);
    }

    /// <summary>
    /// The bus's own body: a solid collider tagged as the player, or carried by the player's rigid body, so that the
    /// bus counts once whichever part of it carries the tag.
    /// </summary>
    public static bool IsPlayer(Collider other) =>
        !other.isTrigger && (other.CompareTag(Tags.Player) || other.attachedRigidBody?.CompareTag(Tags.Player) == true);
}
