namespace Kerbside.Content;

/// <summary>
/// The one world of the level scene: the open Highlands round the origin, and north of them the town's three
/// districts, all laid out from the road graph.
/// </summary>
internal static class TownWorld
{
    /// <summary>
    /// Builds the world; the minimap's pictures of it only where the minimap is shown (free ride), as the first of
    /// them in a process draws the whole town from above.
    /// </summary>
    public static WorldLook Build(bool minimap)
    {
        var look = new WorldLook();
        if (LoadProfile.On)
            LoadProfile.Lap("world: materials");
        var graph = RoadGraph.World;
        var root = new SceneObject("World");
        var colliders = new SceneObject("World colliders", root.transform).transform;
        Ground(look, root.transform, colliders);
        if (LoadProfile.On)
            LoadProfile.Lap("world: ground");
        RoadMeshes.Build(graph, look, root.transform);
        if (LoadProfile.On)
            LoadProfile.Lap("world: roads");
        var plan = new WorldPlan(graph);
        if (LoadProfile.On)
            LoadProfile.Lap("world: plan");
        foreach (var block in plan.blocks)
            BlockBuilder.Build(graph, block, look, root.transform, colliders);
        if (LoadProfile.On)
            LoadProfile.Lap("world: blocks");
        StreetProps.Build(plan, look, root.transform, colliders);
        if (LoadProfile.On)
            LoadProfile.Lap("world: street props");
        Crowds.Build(plan, root.transform);
        if (LoadProfile.On)
            LoadProfile.Lap("world: crowds");
        YardBuilder.Build(look, root.transform, colliders);
        if (LoadProfile.On)
            LoadProfile.Lap("world: yards");
        var landmarks = new MeshSet("Viaduct");
        Landmarks.Viaduct(landmarks, look, graph, colliders);
        landmarks.Emit(root.transform);
        if (LoadProfile.On)
            LoadProfile.Lap("world: landmarks");
        Highlands.Build(look, root.transform, colliders);
        if (LoadProfile.On)
            LoadProfile.Lap("world: highlands");
        Waterside.Build(look, root.transform, colliders);
        if (LoadProfile.On)
            LoadProfile.Lap("world: waterside");
        WorldEdge.Build(look, root.transform, colliders);
        if (LoadProfile.On)
            LoadProfile.Lap("world: edge");
        if (minimap)
            MinimapTiles.Build(root.transform);
        if (LoadProfile.On)
            LoadProfile.Lap("world: minimap");
        return look;
    }

    /// <summary>Grass under the whole world but the sea, in tiles so that far ones are culled; boxes to stand on.</summary>
    static void Ground(WorldLook look, Transform parent, Transform colliders)
    {
        const float tile = 320;
        foreach (var piece in BlockSlab.Pieces(DistrictAreas.World, [.. Waterside.Sea]))
        {
            for (var x = piece.x; x < piece.xMax - 0.01f; x += tile)
            for (var z = piece.y; z < piece.yMax - 0.01f; z += tile)
            {
                var set = new MeshSet("Ground");
                var (x1, z1) = (MathF.Min(x + tile, piece.xMax), MathF.Min(z + tile, piece.yMax));
                var centre = new Vector3((x + x1) / 2, 0, (z + z1) / 2);
                var highland = DistrictAreas.At(centre) == District.Highlands;
                set.On(highland ? look.highland : look.ground, highland ? Color.White : WorldPalette.Grass)
                    .Strip(new Vector3(x, 0, centre.Z), new Vector3(x1, 0, centre.Z), z1 - z, 0, 8);
                set.Emit(parent, Layers.Ground, shadows: false);
            }
            var ground = new SceneObject("Ground", colliders) { layer = Layers.Ground };
            ground.transform.Position = new Vector3(piece.center.X, -0.5f, piece.center.Y);
            ground.Add<BoxCollider>(c => c.size = new Vector3(piece.width, 1, piece.height));
        }
    }
}
