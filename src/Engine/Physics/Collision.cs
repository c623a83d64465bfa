namespace Kerbside.Engine;

/// <summary>What a body hears when it hits another: the other collider and how fast they met.</summary>
public sealed class Collision
{
    public required Collider collider { get; init; }

    /// <summary>The velocity of the other body relative to this one, from just before the impact.</summary>
    public Vector3 relativeVelocity { get; init; }

    public Vector3 point { get; init; }

    public Vector3 normal { get; init; }

    public SceneObject sceneObject => collider.sceneObject;

    public Transform transform => collider.transform;
}
