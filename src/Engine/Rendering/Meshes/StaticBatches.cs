namespace Kerbside.Engine;

/// <summary>
/// Merges static renderers that look alike, share a layer and stand on one patch of ground into one world-space mesh
/// each, so that a street of kerbs, walls and windows costs a few draw calls. Materials that differ only in colour
/// and texture placing share a batch, both carried by the vertices; a material that changes once batched is given a
/// batch of its own from then on. A mesh too big to copy is drawn as it is, unless it runs across the town: then it is
/// cut along the patches and its pieces join their batches. Batches are made again when a static renderer comes, goes
/// or changes materials, and for another graphics card, as the card alone keeps their vertices once it has them.
/// </summary>
internal static class StaticBatches
{
    /// <summary>Metres on a side of the ground patches that batches are cut along, so that culling still helps.</summary>
    const float Patch = 80;

    /// <summary>Patches on a side of a cell of the coarse grid, for pieces half a patch across or more.</summary>
    const int CoarseCells = 2;

    const int MaxVertices = 65000;

    /// <summary>
    /// A mesh this big is already a batch of its own making (a block's walls): copying it would hold its vertices
    /// twice for a draw call saved, so it is drawn as it is.
    /// </summary>
    const int OwnBatch = 8192;

    static List<MeshRenderer> members = [];
    static List<Batch> batches = [];
    static List<(Material material, int version)> baked = [];
    static HashSet<Material> lively = [];
    static bool dirty;
    static IGraphicsDevice? builtFor;

    public static void Add(MeshRenderer renderer)
    {
        members.Add(renderer);
        dirty = true;
    }

    public static void Remove(MeshRenderer renderer)
    {
        if (members.Remove(renderer))
            dirty = true;
        renderer.batched = false;
    }

    public static void Invalidate() => dirty = true;

    /// <summary>Makes the batches again if they changed; before renderers are gathered, so batched ones stay out.</summary>
    public static void Refresh()
    {
        for (var i = 0; i < baked.Count; i++)
            if (baked[i].material.version != baked[i].version)
            {
                // Its colour lives in vertices now; from here on it keeps a batch of its own and changes freely.
                lively.Add(baked[i].material);
                dirty = true;
            }
        // The batches live on the card once sent; another card needs them made again.
        if (Graphics.Device != builtFor)
            dirty = true;
        if (dirty)
            Rebuild();
    }

    public static void Collect(CameraPass pass)
    {
        foreach (var batch in batches)
        {
            if (!pass.SeesLayer(batch.layer))
                continue;
            if (pass.GatheringCasters && !batch.castShadows)
                continue;
            if (!pass.Sees(batch.bounds, null) || pass.TooFar(batch.bounds, batch.layer))
                continue;
            if (!pass.GatheringCasters)
                foreach (var member in batch.members)
                    member.isVisible = true;
            pass.Add(batch.mesh, 0, batch.material, Matrix4x4.Identity, batch.receiveShadows);
        }
    }

    static void Rebuild()
    {
        dirty = false;
        // The old batches leave the card now, so that it never holds two towns at once.
        if (builtFor is not null && builtFor == Graphics.Device)
            foreach (var batch in batches)
                builtFor.Release(batch.mesh);
        builtFor = Graphics.Device;
        batches.Clear();
        baked.Clear();
        var looks = new List<Material>();
        // Each material's look, found once: a town has thousands of pieces and a few dozen materials.
        var lookOf = new Dictionary<Material, Material>();
        var bakedNow = new HashSet<Material>();
        var open = new Dictionary<(Material, int, bool, bool, int, int), Builder>();
        var built = new List<Builder>();
        foreach (var renderer in members)
        {
            renderer.batched = false;
            if (renderer.Mesh is not { } mesh || mesh.vertexCount == 0)
                continue;
            var world = renderer.transform.LocalToWorld;
            var box = mesh.Bounds.Transformed(world);
            if (mesh.vertexCount < OwnBatch)
            {
                for (var s = 0; s < mesh.subMeshCount; s++)
                    if (renderer.MaterialFor(s) is { } material && mesh.GetTopology(s) == MeshTopology.Triangles)
                        Add(renderer, mesh, s, material, world, box);
            }
            else if (MathF.Max(box.size.X, box.size.Z) > Patch * 2)
            {
                // A big mesh that runs across the town (a fence, the world's rim) is cut along the patches and
                // joins their batches, so that only the pieces in view cost anything.
                foreach (var (piece, material) in Cut(renderer, mesh, world))
                    Add(renderer, piece, 0, material, Matrix4x4.Identity, piece.Bounds);
            }
            else
                // One of a block's size is drawn as it is.
                continue;
            renderer.batched = true;
        }
        foreach (var builder in built)
            batches.Add(builder.Finish());

        void Add(MeshRenderer renderer, Mesh mesh, int s, Material material, Matrix4x4 world, Bounds box)
        {
            // A piece half a patch across or more (a field, a long pavement) gains little from patches, and goes
            // with others like it onto a coarser grid whose cells are numbered apart from the patches'. Cells much
            // coarser would cost more vertices, the shadows' above all, than the draws they save.
            var coarse = MathF.Max(box.size.X, box.size.Z) > Patch / 2;
            var cell = coarse ? Patch * CoarseCells : Patch;
            var patchX = (int)MathF.Floor(box.center.X / cell) * 2 + (coarse ? 1 : 0);
            var patchZ = (int)MathF.Floor(box.center.Z / cell);
            var layer = renderer.sceneObject.layer;
            if (!lookOf.TryGetValue(material, out var look))
                lookOf[material] = look = LookOf(material, looks);
            var key = (look, layer, renderer.castShadows, renderer.receiveShadows, patchX, patchZ);
            if (!open.TryGetValue(key, out var builder) || builder.vertexCount + mesh.vertexCount > MaxVertices)
            {
                builder = new Builder(look, layer, renderer.castShadows, renderer.receiveShadows);
                open[key] = builder;
                built.Add(builder);
            }
            var merged = look != material;
            builder.Append(
                mesh,
                s,
                world,
                renderer,
                merged ? material.color : Color.White,
                merged ? material.GetTextureTransform(Material.MainTextureProperty) : new Vector4(1, 1, 0, 0)
            );
            if (look != material && bakedNow.Add(material))
                baked.Add((material, material.version));
        }
    }

    /// <summary>A big mesh's triangles in world space, one piece for each patch that they stand on and each material.</summary>
    static List<(Mesh piece, Material material)> Cut(MeshRenderer renderer, Mesh mesh, Matrix4x4 world)
    {
        var vertices = mesh.vertices;
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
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
            var normal =
                i < sourceNormals.Length ? Vector3.TransformNormal(sourceNormals[i], normalMatrix) : Vector3.UnitY;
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
        piece.RecalculateBounds();
        return piece;
    }

    /// <summary>
    /// The material a batch draws with: a white copy shared by every material that looks alike but for its colour,
    /// or the material itself when its colour changes at run time.
    /// </summary>
    static Material LookOf(Material material, List<Material> looks)
    {
        if (material.changesWhileShown || lively.Contains(material) || material.shader.name == Shader.Sky)
            return material;
        foreach (var look in looks)
            if (look.LooksLikeBesidesColor(material))
                return look;
        var made = new Material(material)
        {
            name = $"{material.name} (batched)",
            color = Color.White,
            mainTextureScale = Vector2.One,
            mainTextureOffset = Vector2.Zero,
        };
        looks.Add(made);
        return made;
    }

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
