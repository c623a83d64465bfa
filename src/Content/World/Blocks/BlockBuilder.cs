namespace Kerbside.Content;

/// <summary>Builds a block: its slab, the buildings along its streets and what fills its middle.</summary>
internal static class BlockBuilder
{
    public static void Build(RoadGraph graph, Block block, WorldLook look, Transform parent, Transform colliders)
    {
        var set = new MeshSet(block.name);
        BlockSlab.Build(graph, block, set, look, colliders);
        var seed = (int)(block.cell.x * 7 + block.cell.y * 13);
        var buildings = new List<(Footing at, float height)>();
        void Row(
            (float, float) widths,
            (float, float) depths,
            float gap,
            Func<MeshSet, WorldLook, Footing, int, float> kind
        )
        {
            var i = 0;
            foreach (var at in Frontage.Lay(block, widths, depths, gap, seed))
                buildings.Add((at, kind(set, look, at, seed + i++ * 31)));
        }
        switch (block.use)
        {
            case BlockUse.Houses or BlockUse.Market or BlockUse.Church:
                Row((7, 12), (10, 13), 0, BuildingKit.House);
                break;
            case BlockUse.HarbourHouses:
                Row((12, 20), (12, 16), 2, BuildingKit.HarbourHouse);
                break;
            case BlockUse.Warehouses or BlockUse.Brewery:
                Row((28, 44), (18, 24), 6, BuildingKit.Warehouse);
                break;
            case BlockUse.Towers or BlockUse.Plaza or BlockUse.Station:
                Row((22, 32), (20, 26), 8, BuildingKit.Tower);
                break;
            case BlockUse.Apartments:
                Row((22, 34), (12, 15), 6, BuildingKit.Apartments);
                break;
        }
        foreach (var (at, height) in buildings)
            Solid(colliders, at.Centre(height / 2), new Vector3(at.width, height, at.depth), at.yaw);
        set.Emit(parent);
    }

    public static void Solid(Transform parent, Vector3 centre, Vector3 size, float yaw)
    {
        var thing = new SceneObject("Building", parent) { layer = Layers.Build };
        thing.transform.Position = centre;
        thing.transform.EulerAngles = new Vector3(0, yaw, 0);
        thing.Add<BoxCollider>(c => c.size = size);
    }
}
