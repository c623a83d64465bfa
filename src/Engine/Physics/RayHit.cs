namespace Kerbside.Engine;

/// <summary>Where a ray met a collider.</summary>
public struct RayHit
{
    public Collider collider;
    public Vector3 point;
    public Vector3 normal;

    /// <summary>Metres from the ray's origin.</summary>
    public float distance;

    /// <summary>The mesh's texture coordinate at the point, for mesh colliders with coordinates; else zero.</summary>
    public Vector2 textureCoord;

    /// <summary>The mesh triangle that was hit, or -1.</summary>
    public int triangleIndex;

    public readonly RigidBody? rigidBody => collider.attachedRigidBody;

    public readonly Transform transform => collider.transform;
}
