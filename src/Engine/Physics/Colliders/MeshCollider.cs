using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// Triangles that bodies rest on: ground, ramps, buildings. For static and kinematic objects; one-sided, facing
/// where the triangles wind clockwise when seen from the front.
/// </summary>
public sealed class MeshCollider : Collider
{
    public CollisionMesh? mesh;

    // Solver triangle number to mesh triangle number, and the frame the vertices were put in.
    internal Matrix4x4 meshToBody = Matrix4x4.Identity;

    internal override void BuildShapes(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion rotation)
    {
        if (mesh is null || mesh.TriangleCount == 0)
            return;
        meshToBody =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(offset);
        var placed = new JVector[mesh.Vertices.Length];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector3.Transform(mesh.Vertices[i], meshToBody).ToJ();
        var triangles = new TriangleMesh(placed, mesh.Indices, ignoreDegenerated: false);
        foreach (var triangle in TriangleShape.CreateAllShapes(triangles))
            into.Add(triangle);
    }

    /// <summary>The texture coordinate of a world point on the given triangle.</summary>
    internal Vector2 UvAt(int triangle, Vector3 worldPoint)
    {
        if (mesh is null)
            return Vector2.Zero;
        var bodyPoint = worldPoint;
        if (staticBody is { } still)
            bodyPoint = Vector3.Transform(
                worldPoint - still.Position.ToV(),
                Quaternion.Inverse(still.Orientation.ToQ())
            );
        else if (owner?.jbody is { } moving)
            bodyPoint = Vector3.Transform(
                worldPoint - moving.Position.ToV(),
                Quaternion.Inverse(moving.Orientation.ToQ())
            );
        Matrix4x4.Invert(meshToBody, out var bodyToMesh);
        return mesh.UvAt(triangle, Vector3.Transform(bodyPoint, bodyToMesh));
    }
}
