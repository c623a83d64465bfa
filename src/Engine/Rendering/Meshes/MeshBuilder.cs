/*
 * Collects vertex data and indices in growable lists, then copies them into a mesh. Shape methods
 * add their vertices first and join them by the returned indices, since the winding checks read
 * positions already stored. Triangles land in the sub-mesh selected at that moment, and vertices
 * take the colour set at that moment, so both are set before a shape is added. One vertex list
 * serves all sub-meshes, and ToMesh copies the lists, leaving the builder usable afterwards.
 */
namespace Kerbside.Engine;

/// <summary>
/// Gathers vertices and triangles, one list per sub-mesh, and makes a <see cref="Mesh"/>. Faces are flat-shaded
/// unless given shared vertices; triangles are wound clockwise seen from their front.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// The four vertex lists grow together in AddVertex, so one index addresses the same vertex in
    /// each.
    /// </summary>
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    /// <summary>
    /// Starts with one empty list so that triangles can be added before any sub-mesh is chosen.
    /// </summary>
    readonly List<List<int>> parts =
    [
        [],
    ];

    /// <summary>The colour given to vertices added from now on.</summary>
    public Color color = Color.White;

    /// <summary>The sub-mesh that triangles go to from now on.</summary>
    public int subMesh
    {
        get => current;
        set
        {
            // Negative values become 0. Choosing 3 on a new builder also creates empty lists 1 and
            // 2, so AddTriangle can index without a check.
            current = Math.Max(0, value);
            while (parts.Count <= current)
                parts.Add([]);
        }
    }

    int current;

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    /// <summary>
    /// Keeps the corner order as given, so the caller answers for the winding; AddOutward and
    /// AddFacing work it out first.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        var list = parts[current];
        list.Add(a);
        list.Add(b);
        list.Add(c);
    }

    /// <summary>A flat quad facing along <paramref name="normal"/>, with <paramref name="up"/> as its upward side.</summary>
    public void AddQuad(
        Vector3 centre,
        Vector3 normal,
        Vector3 up,
        float width,
        float height,
        Vector2 uvScale = default
    )
    {
        var n = Vector3.Normalize(normal);
        // Only the part of up at right angles to the normal is kept, so up may lean but must not
        // be parallel to the normal, which would leave no direction to normalise.
        var v = Vector3.Normalize(up - n * Vector3.Dot(up, n));
        var u = Vector3.Cross(n, v);
        var hu = u * width * 0.5f;
        var hv = v * height * 0.5f;
        // A zero scale, given or omitted, means the texture covers the quad once.
        var uvs = uvScale == default ? Vector2.One : uvScale;
        var a = AddVertex(centre - hu - hv, n, new Vector2(0, 0));
        var b = AddVertex(centre - hu + hv, n, new Vector2(0, uvs.Y));
        var c = AddVertex(centre + hu + hv, n, new Vector2(uvs.X, uvs.Y));
        var d = AddVertex(centre + hu - hv, n, new Vector2(uvs.X, 0));
        // With normal +Y and up +Z, u is +X: the corners run (-x,-z), (-x,+z), (+x,+z), and the
        // cross product of their edges points along +Y.
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A box with its own flat faces.</summary>
    public void AddBox(Vector3 centre, Vector3 size)
    {
        // Six separate quads give 24 vertices, so no normal is shared across an edge. Top and
        // bottom take Z as up because Y is parallel to their normals.
        var h = size * 0.5f;
        AddQuad(centre + new Vector3(0, h.Y, 0), Vector3.UnitY, Vector3.UnitZ, size.X, size.Z);
        AddQuad(centre - new Vector3(0, h.Y, 0), -Vector3.UnitY, -Vector3.UnitZ, size.X, size.Z);
        AddQuad(centre + new Vector3(h.X, 0, 0), Vector3.UnitX, Vector3.UnitY, size.Z, size.Y);
        AddQuad(centre - new Vector3(h.X, 0, 0), -Vector3.UnitX, Vector3.UnitY, size.Z, size.Y);
        AddQuad(centre + new Vector3(0, 0, h.Z), Vector3.UnitZ, Vector3.UnitY, size.X, size.Y);
        AddQuad(centre - new Vector3(0, 0, h.Z), -Vector3.UnitZ, Vector3.UnitY, size.X, size.Y);
    }

    /// <summary>A smooth sphere of rings and segments.</summary>
    public void AddSphere(Vector3 centre, float radius, int segments = 24, int rings = 12)
    {
        var start = positions.Count;
        for (var r = 0; r <= rings; r++)
        {
            // Latitude runs from -π/2 at the bottom pole to π/2 at the top.
            var lat = MathF.PI * r / rings - MathF.PI / 2;
            // The inclusive bound repeats the first column at the seam, letting u reach 1 instead
            // of wrapping back; 24 segments and 12 rings make 25 × 13 = 325 vertices.
            for (var s = 0; s <= segments; s++)
            {
                var lon = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
                AddVertex(centre + n * radius, n, new Vector2((float)s / segments, (float)r / rings));
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
        for (var s = 0; s < segments; s++)
        {
            var a = start + r * row + s;
            AddOutward(a, a + row, a + row + 1, centre);
            AddOutward(a, a + row + 1, a + 1, centre);
        }
    }

    /// <summary>An upright cylinder with flat caps.</summary>
    public void AddCylinder(Vector3 baseCentre, float radius, float height, int segments = 16)
    {
        // Side vertices come in pairs, bottom then top, so segment s starts at start + 2s and its
        // neighbour's pair follows at +2 and +3.
        var start = positions.Count;
        var middle = baseCentre + new Vector3(0, height / 2, 0);
        for (var s = 0; s <= segments; s++)
        {
            var a = MathF.Tau * s / segments;
            var n = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            AddVertex(baseCentre + n * radius, n, new Vector2((float)s / segments, 0));
            AddVertex(baseCentre + n * radius + new Vector3(0, height, 0), n, new Vector2((float)s / segments, 1));
        }
        for (var s = 0; s < segments; s++)
        {
            var a = start + s * 2;
            AddOutward(a, a + 1, a + 3, middle);
            AddOutward(a, a + 3, a + 2, middle);
        }
        foreach (var top in new[] { false, true })
        {
            var y = top ? height : 0;
            var n = top ? Vector3.UnitY : -Vector3.UnitY;
            // Caps get vertices of their own, as the side's normals point outwards and sharing
            // them would shade the rim smoothly.
            var hub = AddVertex(baseCentre + new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
            var ring = positions.Count;
            for (var s = 0; s <= segments; s++)
            {
                var a = MathF.Tau * s / segments;
                var p = new Vector3(MathF.Sin(a) * radius, y, MathF.Cos(a) * radius);
                AddVertex(baseCentre + p, n, new Vector2(0.5f + p.X / radius / 2, 0.5f + p.Z / radius / 2));
            }
            // Both rings run the same way round, so AddFacing keeps the order for the top cap and
            // swaps it for the bottom one.
            for (var s = 0; s < segments; s++)
                AddFacing(hub, ring + s, ring + s + 1, n);
        }
    }

    /// <summary>A triangle turned so that its front faces away from a point inside the shape.</summary>
    public void AddOutward(int a, int b, int c, Vector3 inside)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        // Measures from the inside point to the triangle's centre, which tells outward from inward
        // for convex shapes around that point.
        var outward = (positions[a] + positions[b] + positions[c]) / 3 - inside;
        if (Vector3.Dot(face, outward) >= 0)
            AddTriangle(a, b, c);
        else
            AddTriangle(a, c, b);
    }

    /// <summary>A triangle turned so that its front faces along a direction.</summary>
    public void AddFacing(int a, int b, int c, Vector3 direction)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        // A triangle without area gives zero and keeps its order.
        if (Vector3.Dot(face, direction) >= 0)
            AddTriangle(a, b, c);
        else
            AddTriangle(a, c, b);
    }

    public Mesh ToMesh(string name = "")
    {
        var mesh = new Mesh(name)
        {
            vertices = [.. positions],
            Normals = [.. normals],
            uv = [.. uvs],
            Colors = [.. colors],
        };
        // Sized before filling so that empty sub-meshes keep their place and material indices
        // still match.
        mesh.subMeshCount = parts.Count;
        for (var i = 0; i < parts.Count; i++)
            mesh.SetIndices([.. parts[i]], i);
        // Bounds are not updated by the setters, so they are computed once the positions are in.
        mesh.RecalculateBounds();
        return mesh;
    }
}
