/*
 * Splits a mesh that runs across the town into world-space pieces, which Rebuild adds to batches
 * with an identity matrix because their vertices are already moved. For each sub-mesh, Cut sorts
 * whole triangles into ground patches by their centres, then walks the triangles once per patch,
 * renumbering the vertices that patch uses. Piece turns each resulting vertex list and index array
 * into a mesh.
 */
namespace Kerbside.Engine;

internal static partial class StaticBatches
{
    /// <summary>A big mesh's triangles in world space, one piece for each patch that they stand on and each material.</summary>
    static List<(Mesh piece, Material material)> Cut(MeshRenderer renderer, Mesh mesh, Matrix4x4 world)
    {
        var vertices = mesh.vertices;
        Matrix4x4.Invert(world, out var inverse);
        // Normals need the inverse transpose to stay perpendicular to their surfaces under uneven
        // scaling.
        var normalMatrix = Matrix4x4.Transpose(inverse);
        // A negative determinant means the transform mirrors, which turns triangles inside out
        // once it is baked into the vertices.
        var mirrored = world.GetDeterminant() < 0;
        var pieces = new List<(Mesh, Material)>();
        // Where each vertex went in the piece being made, valid while its stamp is that piece's.
        var (at, stamp) = (new int[vertices.Length], new int[vertices.Length]);
        var piece = 0;
        var cells = new Dictionary<(int, int), int>();
        for (var s = 0; s < mesh.subMeshCount; s++)
        {
            if (renderer.MaterialFor(s) is not { } material || mesh.GetTopology(s) != MeshTopology.Triangles)
                continue;
            // Patches start afresh for each sub-mesh, so a piece holds triangles of one material
            // only.
            cells.Clear();
            var part = mesh.GetIndices(s);
            var cellOf = new int[part.Length / 3];
            var sizes = new List<int>();
            for (var t = 0; t < cellOf.Length; t++)
            {
                var centre = Vector3.Transform(
                    (vertices[part[3 * t]] + vertices[part[3 * t + 1]] + vertices[part[3 * t + 2]]) / 3,
                    world
                );
                // Floor keeps patches even across zero: with 80 m patches, a centre at X = -10
                // falls in patch -1, where a bare cast would give 0.
                var cell = ((int)MathF.Floor(centre.X / Patch), (int)MathF.Floor(centre.Z / Patch));
                if (!cells.TryGetValue(cell, out var c))
                {
                    cells[cell] = c = sizes.Count;
                    sizes.Add(0);
                }
                cellOf[t] = c;
                sizes[c]++;
            }
            for (var c = 0; c < sizes.Count; c++)
            {
                // Counts on across sub-meshes, so older stamps go stale without clearing. The
                // first piece is 1, as fresh stamps are 0.
                piece++;
                var indices = new int[sizes[c] * 3];
                var sources = new List<int>();
                var n = 0;
                for (var t = 0; t < cellOf.Length; t++)
                {
                    if (cellOf[t] != c)
                        continue;
                    for (var k = 0; k < 3; k++)
                    {
                        // When mirrored, corners are read 0, 2, 1 to turn the winding back.
                        var v = part[3 * t + (mirrored && k > 0 ? 3 - k : k)];
                        if (stamp[v] != piece)
                        {
                            (stamp[v], at[v]) = (piece, sources.Count);
                            sources.Add(v);
                        }
                        indices[n++] = at[v];
                    }
                }
                pieces.Add((Piece(mesh, sources, indices, world, normalMatrix), material));
            }
        }
        return pieces;
    }

    /// <summary>The vertices a piece uses, put in world space, with its triangles.</summary>
    static Mesh Piece(Mesh mesh, List<int> sources, int[] indices, Matrix4x4 world, Matrix4x4 normalMatrix)
    {
        var (source, sourceNormals, sourceUvs, sourceColors) = (mesh.vertices, mesh.Normals, mesh.uv, mesh.Colors);
        var positions = new Vector3[sources.Count];
        var normals = new Vector3[sources.Count];
        var uvs = new Vector2[sources.Count];
        var colors = new Color[sources.Count];
        for (var v = 0; v < sources.Count; v++)
        {
            var i = sources[v];
            positions[v] = Vector3.Transform(source[i], world);
            // Vertices beyond the end of a shorter attribute array get defaults: normal up, zero
            // uv, white.
            var normal =
                i < sourceNormals.Length ? Vector3.TransformNormal(sourceNormals[i], normalMatrix) : Vector3.UnitY;
            // A zero-length normal can't be normalised, so it points up instead.
            normals[v] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
            uvs[v] = i < sourceUvs.Length ? sourceUvs[i] : Vector2.Zero;
            colors[v] = i < sourceColors.Length ? sourceColors[i] : Color.White;
        }
        var piece = new Mesh(mesh.name)
        {
            vertices = positions,
            Normals = normals,
            uv = uvs,
            Colors = colors,
            triangles = indices,
        };
        // Rebuild picks the piece's batch cell from these bounds.
        piece.RecalculateBounds();
        return piece;
    }
}
