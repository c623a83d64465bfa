namespace Kerbside.Engine;

internal static partial class StaticBatches
{
    sealed class Batch
    {
        public required Mesh mesh;
        public required Material material;
        public required int layer;
        public required bool castShadows;
        public required bool receiveShadows;
        public required Bounds bounds;
        public required List<MeshRenderer> members;
    }

    /// <summary>
    /// Gathers the pieces of one batch. Its mesh holds no vertices of its own: they are made from the pieces when the
    /// device first needs them and let go once it has sent them, as the pieces' own meshes hold the same vertices.
    /// </summary>
    sealed class Builder(Material material, int layer, bool castShadows, bool receiveShadows)
    {
        readonly List<(Mesh mesh, int subMesh, Matrix4x4 world, Color tint, Vector4 placing)> pieces = [];
        readonly List<MeshRenderer> members = [];

        public int vertexCount { get; private set; }

        /// <summary>Takes a sub-mesh, to be put in world space with its colours times the tint and its texture placed.</summary>
        public void Append(Mesh mesh, int subMesh, Matrix4x4 world, MeshRenderer renderer, Color tint, Vector4 placing)
        {
            pieces.Add((mesh, subMesh, world, tint, placing));
            vertexCount += mesh.vertexCount;
            if (members.Count == 0 || members[^1] != renderer)
                members.Add(renderer);
        }

        public Batch Finish()
        {
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var (mesh, _, world, _, _) in pieces)
            foreach (var p in mesh.vertices)
            {
                var placed = Vector3.Transform(p, world);
                (min, max) = (Vector3.Min(min, placed), Vector3.Max(max, placed));
            }
            var batched = new Mesh($"static {material.name}")
            {
                onCardOnly = true,
                refill = Fill,
                Bounds = Bounds.FromMinMax(min, max),
            };
            return new Batch
            {
                mesh = batched,
                material = material,
                layer = layer,
                castShadows = castShadows,
                receiveShadows = receiveShadows,
                bounds = batched.Bounds,
                members = members,
            };
        }

        /// <summary>The batch's vertices in world space and its triangles, with arrays of the exact size.</summary>
        void Fill(Mesh batched)
        {
            var (vertices, triangles) = (0, 0);
            foreach (var (mesh, subMesh, _, _, _) in pieces)
                (vertices, triangles) = (vertices + mesh.vertexCount, triangles + mesh.GetIndices(subMesh).Length / 3);
            var positions = new Vector3[vertices];
            var normals = new Vector3[vertices];
            var uvs = new Vector2[vertices];
            var colors = new Color[vertices];
            var indices = new int[triangles * 3];
            var v = 0;
            var n = 0;
            foreach (var (mesh, subMesh, world, tint, placing) in pieces)
            {
                var start = v;
                Matrix4x4.Invert(world, out var inverse);
                var normalMatrix = Matrix4x4.Transpose(inverse);
                var source = mesh.vertices;
                var sourceNormals = mesh.Normals;
                var sourceUvs = mesh.uv;
                var sourceColors = mesh.Colors;
                for (var i = 0; i < source.Length; i++, v++)
                {
                    positions[v] = Vector3.Transform(source[i], world);
                    var normal =
                        i < sourceNormals.Length
                            ? Vector3.TransformNormal(sourceNormals[i], normalMatrix)
                            : Vector3.UnitY;
                    normals[v] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
                    var uv = i < sourceUvs.Length ? sourceUvs[i] : Vector2.Zero;
                    uvs[v] = new Vector2(uv.X * placing.X + placing.Z, uv.Y * placing.Y + placing.W);
                    colors[v] = (i < sourceColors.Length ? sourceColors[i] : Color.White) * tint;
                }
                // A mirrored object turns its triangles inside out; swap two corners to keep their fronts.
                var mirrored = world.GetDeterminant() < 0;
                var part = mesh.GetIndices(subMesh);
                for (var i = 0; i + 2 < part.Length; i += 3)
                {
                    indices[n++] = start + part[i];
                    indices[n++] = start + (mirrored ? part[i + 2] : part[i + 1]);
                    indices[n++] = start + (mirrored ? part[i + 1] : part[i + 2]);
                }
            }
            batched.Refilled(positions, normals, uvs, colors, indices);
        }
    }
}
