namespace Kerbside.Content;

/// <summary>
/// The one world of the level scene: the open Highlands round the origin, and north of them the town's three
/// districts, all laid out from the road graph.
/// </summary>
internal static class TownWorld
{
    public static WorldLook Build()
    {
        var look = new WorldLook();
        var graph = RoadGraph.World;
        var root = new SceneObject("World");
        var colliders = new SceneObject("World colliders", root.transform).transform;
        Ground(look, root.transform, colliders);
        RoadMeshes.Build(graph, look, root.transform);
        foreach (var block in Blocks.Build(graph))
            BlockBuilder.Build(graph, block, look, root.transform, colliders);
        return look;
    }

    /// <summary>Grass everywhere under the world, in tiles so that far ones are culled; one box to stand on.</summary>
    static void Ground(WorldLook look, Transform parent, Transform colliders)
    {
        var area = DistrictAreas.World;
        const float tile = 160;
        for (var x = area.x; x < area.xMax; x += tile)
        for (var z = area.y; z < area.yMax; z += tile)
        {
            var set = new MeshSet("Ground");
            var (x1, z1) = (MathF.Min(x + tile, area.xMax), MathF.Min(z + tile, area.yMax));
            var centre = new Vector3((x + x1) / 2, 0, (z + z1) / 2);
            var colour = DistrictAreas.At(centre) == District.Highlands ? WorldPalette.Meadow : WorldPalette.Grass;
            set.On(look.ground, colour).Strip(new Vector3(x, 0, centre.Z), new Vector3(x1, 0, centre.Z), z1 - z, 0, 8);
            set.Emit(parent, Layers.Ground, shadows: false);
        }
        var ground = new SceneObject("Ground", colliders) { layer = Layers.Ground };
        ground.transform.Position = new Vector3(area.center.X, -0.5f, area.center.Y);
        ground.Add<BoxCollider>(c => c.size = new Vector3(area.width, 1, area.height));
    }
}
