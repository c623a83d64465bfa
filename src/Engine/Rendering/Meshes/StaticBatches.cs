namespace Kerbside.Engine;

/// <summary>
/// Merges static renderers that look alike, share a layer and stand on one patch of ground into one world-space mesh
/// each, so that a street of kerbs, walls and windows costs a few draw calls. Materials that differ only in colour
/// and texture placing share a batch, both carried by the vertices; a material that changes once batched is given a
/// batch of its own from then on. A mesh too big to copy is drawn as it is, unless it runs across the town: then it is
/// cut along the patches and its pieces join their batches. Batches are made again when a static renderer comes, goes
/// or changes materials, and for another graphics card, as the card alone keeps their vertices once it has them.
/// </summary>
internal static partial class StaticBatches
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
}
