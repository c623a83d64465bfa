namespace Kerbside.Engine;

/// <summary>What a body hears when it hits another: the other collider and how fast they met.</summary>
public sealed class Collision
{
    /// <summary>The other side's collider.</summary>
    public required Collider collider { get; init; }

    /// <summary>The other side's body; none for a static collider.</summary>
    public RigidBody? rigidBody { get; init; }

    /// <summary>The velocity of the other body relative to this one, from just before the impact.</summary>
    public Vector3 relativeVelocity { get; init; }

    /// <summary>A point of the latest contact, in the world.</summary>
    public Vector3 point { get; internal set; }

    /// <summary>The latest contact's normal, pointing from the other side towards this one.</summary>
    public Vector3 normal { get; internal set; }

    /// <summary>How many contact points the pair had at the latest step.</summary>
    public int contactCount { get; internal set; }

    public SceneObject sceneObject => collider.sceneObject;

    public Transform transform => collider.transform;
}
