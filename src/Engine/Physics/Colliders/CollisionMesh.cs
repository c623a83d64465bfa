/*
 * Holds a triangle mesh, whose array lengths are checked at construction, and finds the texture
 * coordinate at a point of a triangle. UvAt looks up the three corners, has Barycentric weigh them
 * by the point, and blends their coordinates. The arrays are kept as passed, not copied, so a
 * caller that changes them later changes the mesh.
 */
namespace Kerbside.Engine;

/// <summary>Triangles for a mesh collider: positions, three indices a triangle, and optional texture coordinates.</summary>
public sealed class CollisionMesh(Vector3[] vertices, int[] indices, Vector2[]? uvs = null)
{
    public Vector3[] Vertices { get; } = vertices;

    public int[] Indices { get; } =
        indices.Length % 3 == 0 ? indices : throw new ArgumentException("three indices a triangle", nameof(indices));

    public Vector2[]? Uvs { get; } =
        uvs is null || uvs.Length == vertices.Length
            ? uvs
            : throw new ArgumentException("one texture coordinate a vertex", nameof(uvs));

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The texture coordinate at a point of a triangle, from its barycentric weights.</summary>
    public Vector2 UvAt(int triangle, Vector3 localPoint)
    {
        // A triangle number out of range, such as -1, gives zero rather than an exception.
        if (Uvs is null || triangle < 0 || triangle >= TriangleCount)
            return Vector2.Zero;
        int i0 = Indices[triangle * 3],
            i1 = Indices[triangle * 3 + 1],
            i2 = Indices[triangle * 3 + 2];
        var (u, v, w) = Barycentric(localPoint, Vertices[i0], Vertices[i1], Vertices[i2]);
        return Uvs[i0] * u + Uvs[i1] * v + Uvs[i2] * w;
    }

    /// <summary>
    /// The weights of a, b and c, which sum to 1. With a (0,0,0), b (1,0,0), c (0,1,0) and p
    /// (0.25,0.5,0) they are (0.25, 0.25, 0.5). A point outside the triangle gets weights below 0
    /// or above 1.
    /// </summary>
    static (float, float, float) Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 v0 = b - a,
            v1 = c - a,
            v2 = p - a;
        float d00 = Vector3.Dot(v0, v0),
            d01 = Vector3.Dot(v0, v1),
            d11 = Vector3.Dot(v1, v1);
        float d20 = Vector3.Dot(v2, v0),
            d21 = Vector3.Dot(v2, v1);
        var denominator = d00 * d11 - d01 * d01;
        // A triangle squashed to a line or a point has a denominator near zero; its first corner
        // then takes the whole weight instead of dividing by it.
        if (MathF.Abs(denominator) < 1e-12f)
            return (1, 0, 0);
        var v = (d11 * d20 - d01 * d21) / denominator;
        var w = (d00 * d21 - d01 * d20) / denominator;
        return (1 - v - w, v, w);
    }
}
