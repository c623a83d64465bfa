namespace Kerbside.Engine;

public enum MeshTopology
{
    Triangles,
    Lines,
}

/// <summary>
/// A shape: vertex positions with normals, texture coordinates and colours, and one list of indices per sub-mesh
/// (one material each). Triangles are wound clockwise seen from their front. The renderer uploads the mesh again
/// whenever <see cref="version"/> changes.
/// </summary>
public sealed class Mesh : ISharedAsset
{
    Vector3[] positions = [];
    Vector3[] normals = [];
    Vector2[] uvs = [];
    Color[] colors = [];
    int[][] subMeshes =
    [
        [],
    ];
    MeshTopology[] topologies = [MeshTopology.Triangles];
    Bounds bounds;

    public Mesh(string name = "") => this.name = name;

    public string name;

    /// <summary>Goes up with every change; the renderer keeps its own copy until then.</summary>
    public int version { get; private set; } = 1;

    /// <summary>A mesh that changes every frame (particles, lines): the renderer streams it rather than keeps it.</summary>
    public bool dynamic;

    public int vertexCount => Filled().positions.Length;

    public Vector3[] vertices
    {
        get => Filled().positions;
        set
        {
            positions = value;
            Changed();
        }
    }

    public Vector3[] Normals
    {
        get => Filled().normals;
        set
        {
            normals = value;
            Changed();
        }
    }

    public Vector2[] uv
    {
        get => Filled().uvs;
        set
        {
            uvs = value;
            Changed();
        }
    }

    public Color[] Colors
    {
        get => Filled().colors;
        set
        {
            colors = value;
            Changed();
        }
    }

    /// <summary>The indices of the first sub-mesh; setting it makes the mesh one sub-mesh.</summary>
    public int[] triangles
    {
        get => Filled().subMeshes[0];
        set
        {
            subMeshes = [value];
            topologies = [MeshTopology.Triangles];
            Changed();
        }
    }

    public int subMeshCount
    {
        get => subMeshes.Length;
        set
        {
            var count = Math.Max(1, value);
            Array.Resize(ref subMeshes, count);
            Array.Resize(ref topologies, count);
            for (var i = 0; i < count; i++)
                subMeshes[i] ??= [];
            Changed();
        }
    }

    /// <summary>
    /// Set on a mesh that only the graphics card needs once it holds a copy (a static batch): the device lets go of
    /// its vertices and indices here after sending them, and the box stays for culling.
    /// </summary>
    internal bool onCardOnly;

    /// <summary>Lets go of the vertices and indices, keeping the box, the sub-meshes' count and the version.</summary>
    internal void ForgetContents()
    {
        (positions, normals, uvs, colors) = ([], [], [], []);
        for (var i = 0; i < subMeshes.Length; i++)
            subMeshes[i] = [];
    }

    /// <summary>
    /// Makes the contents of a mesh that keeps none of its own (a static batch, whose sources hold the same
    /// vertices) whenever they are asked for; the device sends them and lets them go.
    /// </summary>
    internal Action<Mesh>? refill;

    Mesh Filled()
    {
        if (refill is { } make && positions.Length == 0)
            make(this);
        return this;
    }

    /// <summary>Puts in contents made by <see cref="refill"/>: one sub-mesh of triangles, the version unchanged.</summary>
    internal void Refilled(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[] colors, int[] indices)
    {
        (this.positions, this.normals, this.uvs, this.colors) = (positions, normals, uvs, colors);
        subMeshes = [indices];
        topologies = [MeshTopology.Triangles];
    }

    public Bounds Bounds
    {
        get => bounds;
        set => bounds = value;
    }

    public int[] GetIndices(int subMesh) => Filled().subMeshes[subMesh];

    public MeshTopology GetTopology(int subMesh) => topologies[subMesh];

    public void SetIndices(int[] indices, int subMesh, MeshTopology topology = MeshTopology.Triangles)
    {
        if (subMesh >= subMeshes.Length)
            subMeshCount = subMesh + 1;
        subMeshes[subMesh] = indices;
        topologies[subMesh] = topology;
        Changed();
    }

    /// <summary>Number of triangles (or line segments) over every sub-mesh.</summary>
    public int PrimitiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < subMeshes.Length; i++)
                count += subMeshes[i].Length / (topologies[i] == MeshTopology.Lines ? 2 : 3);
            return count;
        }
    }

    public void Clear()
    {
        positions = [];
        normals = [];
        uvs = [];
        colors = [];
        subMeshes =
        [
            [],
        ];
        topologies = [MeshTopology.Triangles];
        bounds = default;
        Changed();
    }

    /// <summary>Tells the renderer that the arrays were changed in place.</summary>
    public void MarkChanged() => Changed();

    public void RecalculateBounds()
    {
        if (positions.Length == 0)
        {
            bounds = default;
            return;
        }
        var min = positions[0];
        var max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals from the triangles, each face weighted by its area; split vertices stay sharp.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[positions.Length];
        for (var s = 0; s < subMeshes.Length; s++)
        {
            if (topologies[s] != MeshTopology.Triangles)
                continue;
            var indices = subMeshes[s];
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                int a = indices[i],
                    b = indices[i + 1],
                    c = indices[i + 2];
                // Clockwise from the front in a left-handed world: (b - a) x (c - a) points out of the front.
                var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }
        for (var i = 0; i < sums.Length; i++)
            sums[i] = sums[i].LengthSquared() > 1e-20f ? Vector3.Normalize(sums[i]) : Vector3.UnitY;
        normals = sums;
        Changed();
    }

    void Changed() => version++;

    public override string ToString() => $"Mesh {name} ({positions.Length} vertices)";
}
