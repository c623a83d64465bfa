namespace Kerbside.Content;

/// <summary>
/// The geometry of one patch of the world, gathered per material and colour, then made into one static object per
/// material: a block of houses costs one draw per material, not one per window.
/// </summary>
internal sealed class MeshSet(string name)
{
    const int MaxVertices = 60000;

    /// <summary>The layer of detail, drawn only near the camera.</summary>
    public const int Detail = Layers.SmallItem;

    readonly Dictionary<(Material, Color, bool), MeshBuilder> parts = [];

    /// <summary>
    /// The builder whose vertices take a material and a colour. Detail (windows, doors, awnings) goes on a layer
    /// that the camera stops drawing at a middle distance, where the haze would blur it anyway.
    /// </summary>
    public MeshBuilder On(Material material, Color color, bool detail = false)
    {
        if (!parts.TryGetValue((material, color, detail), out var builder))
            parts[(material, color, detail)] = builder = new MeshBuilder { color = color };
        return builder;
    }

    /// <summary>Makes the static objects, under <paramref name="parent"/>, on a layer; then the set is empty.</summary>
    public void Emit(Transform? parent, int layer = Layers.Build, bool shadows = true)
    {
        foreach (var group in parts.Where(p => p.Value.VertexCount > 0).GroupBy(p => (p.Key.Item1, p.Key.Item3)))
        {
            var (material, detail) = group.Key;
            var meshes = group.Select(p => p.Value.ToMesh()).ToList();
            var start = 0;
            while (start < meshes.Count)
            {
                var count = 0;
                var vertices = 0;
                while (
                    start + count < meshes.Count
                    && (count == 0 || vertices + meshes[start + count].vertexCount <= MaxVertices)
                )
                    vertices += meshes[start + count++].vertexCount;
                Make(
                    parent,
                    detail ? Detail : layer,
                    shadows && !detail,
                    material,
                    Combine(meshes.GetRange(start, count))
                );
                start += count;
            }
        }
        parts.Clear();
    }

    void Make(Transform? parent, int layer, bool shadows, Material material, Mesh mesh)
    {
        var thing = new SceneObject($"{name} {material.name}", parent) { layer = layer };
        thing.Add<MeshFilter>().sharedMesh = mesh;
        thing.Add<MeshRenderer>(r =>
        {
            r.sharedMaterial = material;
            r.isStatic = true;
            r.castShadows = shadows && !material.isTransparent;
        });
    }

    /// <summary>One mesh of several, into arrays sized once, so building the town leaves little garbage behind.</summary>
    Mesh Combine(List<Mesh> meshes)
    {
        if (meshes.Count == 1)
            return meshes[0];
        var (vertexCount, indexCount) = (meshes.Sum(m => m.vertexCount), meshes.Sum(m => m.GetIndices(0).Length));
        var (positions, normals, uvs, colors) = (
            new Vector3[vertexCount],
            new Vector3[vertexCount],
            new Vector2[vertexCount],
            new Color[vertexCount]
        );
        var indices = new int[indexCount];
        var (v, i) = (0, 0);
        foreach (var mesh in meshes)
        {
            mesh.vertices.CopyTo(positions, v);
            mesh.Normals.CopyTo(normals, v);
            mesh.uv.CopyTo(uvs, v);
            mesh.Colors.CopyTo(colors, v);
            foreach (var index in mesh.GetIndices(0))
                indices[i++] = index + v;
            v += mesh.vertexCount;
        }
        var combined = new Mesh(name)
        {
            vertices = positions,
            Normals = normals,
            uv = uvs,
            Colors = colors,
            triangles = indices,
        };
        combined.RecalculateBounds();
        return combined;
    }
}
