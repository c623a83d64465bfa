/*
 * Turns one Block into scenery and colliders. Build lays the slab, then picks by the block's use
 * which rows of buildings, landmarks, lawns or cargo go on it. Drawing code adds its geometry to
 * one shared MeshSet, which is emitted once at the end, while colliders become scene objects under
 * their own parent. Variation comes from a seed taken from the block's position and passed through
 * Facades.Hash, not from a running random source.
 */
namespace Kerbside.Content;

/// <summary>Builds a block: its slab, the buildings along its streets and what fills its middle.</summary>
internal static class BlockBuilder
{
    public static void Build(RoadGraph graph, Block block, WorldLook look, Transform parent, Transform colliders)
    {
        var set = new MeshSet(block.name);
        BlockSlab.Build(graph, block, set, look, colliders);
        // Depends only on where the cell lies, so a block does not change with the order in which
        // blocks are built. A cell at (10, 20) gives 70 + 260 = 330.
        var seed = (int)(block.cell.x * 7 + block.cell.y * 13);
        var buildings = new List<(Footing at, float height)>();
        var all = BlockSides.South | BlockSides.North | BlockSides.West | BlockSides.East;
        var keepOut = new List<Rect> { Landmarks.ViaductCorridor, Landmarks.StationPlan, Landmarks.ChurchPlan };
        // Lays buildings along the given sides, or all four when none are named. Each call to kind
        // draws a building and returns its height, which is kept with the footing for the
        // colliders and for ShedYard. Seeds step by 31 within a row: 330, 361, 392.
        void Row(
            (float, float) widths,
            (float, float) depths,
            float gap,
            Func<MeshSet, WorldLook, Footing, int, float> kind,
            BlockSides? sides = null
        )
        {
            var i = 0;
            foreach (var at in Frontage.Lay(block, widths, depths, gap, seed, sides ?? all, keepOut))
                buildings.Add((at, kind(set, look, at, seed + i++ * 31)));
        }
        // There is no default case, so a use not listed here gets its slab and nothing more. A
        // park adds no buildings, and its trees make their own colliders.
        switch (block.use)
        {
            case BlockUse.Houses:
                Row((7, 12), (10, 13), 0, BuildingKit.House);
                Courtyard(block, set, look, seed);
                break;
            case BlockUse.Market:
                Row((7, 12), (10, 13), 0, BuildingKit.House, BlockSides.North);
                Landmarks.Market(set, look, colliders);
                break;
            case BlockUse.Church:
                Row((7, 12), (10, 13), 0, BuildingKit.House, BlockSides.North | BlockSides.South | BlockSides.East);
                Landmarks.Church(set, look, colliders);
                break;
            case BlockUse.Park:
                Park(block, set, look, colliders, seed);
                break;
            case BlockUse.HarbourHouses:
                Row((12, 20), (12, 16), 2, BuildingKit.HarbourHouse);
                Courtyard(block, set, look, seed);
                break;
            case BlockUse.Warehouses or BlockUse.Brewery:
                Row((28, 44), (18, 24), 6, BuildingKit.Warehouse);
                // The brewery shares the warehouses' row but gets no cargo. This must follow Row,
                // because ShedYard reads the footings Row has gathered.
                if (block.use == BlockUse.Warehouses)
                    ShedYard(block, set, look, colliders, buildings, seed);
                break;
            case BlockUse.Towers or BlockUse.Plaza or BlockUse.Station:
                Row((22, 32), (20, 26), 8, BuildingKit.Tower);
                break;
            case BlockUse.Apartments:
                Row((22, 34), (12, 15), 6, BuildingKit.Apartments);
                Courtyard(block, set, look, seed);
                break;
        }
        // A box collider extends evenly from its centre, hence half the height.
        foreach (var (at, height) in buildings)
            Solid(colliders, at.Centre(height / 2), new Vector3(at.width, height, at.depth), at.yaw);
        // Must stay last, after every step that draws into the set.
        set.Emit(parent);
    }

    /// <summary>Cargo stacked on the open paving between a block's sheds, where it stands clear of them.</summary>
    static void ShedYard(
        Block block,
        MeshSet set,
        WorldLook look,
        Transform colliders,
        List<(Footing at, float height)> sheds,
        int seed
    )
    {
        var yard = Frontage.Grow(block.slab, -(Blocks.Pavement + 6));
        // Each shed's plan is widened by 7.5, so a stack's origin keeps at least that far from the
        // walls.
        var clear = sheds.Select(s => Frontage.Grow(s.at.Plan(), 7.5f)).ToList();
        var spots = new List<Vector3>();
        // Tries a grid of 17 by 13 that starts 4 inside the yard. A yard of 60 by 40 gives four
        // columns and three rows, 12 candidates before the sheds are ruled out; one too small
        // gives none.
        for (var x = yard.x + 4; x < yard.xMax - 4; x += 17)
        for (var z = yard.y + 4; z < yard.yMax - 4; z += 13)
            if (!clear.Any(r => r.Contains(new Vector2(x, z))))
                spots.Add(new Vector3(x, BlockSlab.Height, z));
        // Six at most, spread over the open paving rather than crowded into one corner of it.
        var step = Math.Max(1, spots.Count / 6);
        // The hash picks the starting spot. With 24 spots the step is 4, and a start of 2 takes 2,
        // 6, 10, 14, 18 and 22. The lower limit of 1 on the step avoids a remainder by zero when
        // there are fewer than six spots.
        for (var i = Facades.Hash(seed, 3, 89) % step; i < spots.Count; i += step)
            Harbour.Cargo(set, look, colliders, spots[i], seed + i);
    }

    /// <summary>A lawn with a few trees in the middle of a block, behind its houses.</summary>
    static void Courtyard(Block block, MeshSet set, WorldLook look, int seed)
    {
        // Shrinks the slab by 22 on each side, so it must measure at least 52 both ways to get a
        // lawn.
        var inner = Frontage.Grow(block.slab, -22);
        if (inner.width < 8 || inner.height < 8)
            return;
        Lawn(set, look, inner);
        for (var i = 0; i < 4; i++)
        {
            // Keeps trees in the middle three fifths of the lawn: a remainder of 50 lands at 0.2 +
            // 0.3, the centre. The different last arguments, 41 and 43, keep x and z from moving
            // together along a diagonal.
            var x = inner.x + inner.width * (0.2f + 0.6f * (Facades.Hash(seed, i, 41) % 100) / 100f);
            var z = inner.y + inner.height * (0.2f + 0.6f * (Facades.Hash(seed, i, 43) % 100) / 100f);
            PropKit.Tree(set, look, new Vector3(x, BlockSlab.Height, z), 1.2f, seed + i);
        }
    }

    /// <summary>The city park: lawns crossed by two paths, trees, benches along the paths.</summary>
    static void Park(Block block, MeshSet set, WorldLook look, Transform colliders, int seed)
    {
        var lawn = Frontage.Grow(block.slab, -Blocks.Pavement);
        Lawn(set, look, lawn);
        var path = set.On(look.paving, WorldPalette.Cobble);
        // The paths lie at 0.012 above the slab and the lawn at 0.006, so the surfaces do not
        // flicker through one another.
        var (c, y) = (lawn.center, BlockSlab.Height + 0.012f);
        path.Strip(new Vector3(lawn.x, 0, c.Y), new Vector3(lawn.xMax, 0, c.Y), 3, y, 2);
        path.Strip(new Vector3(c.X, 0, lawn.y), new Vector3(c.X, 0, lawn.yMax), 3, y, 2);
        for (var i = 0; i < 28; i++)
        {
            var x = lawn.x + 4 + (lawn.width - 8) * (Facades.Hash(seed, i, 47) % 100) / 100f;
            var z = lawn.y + 4 + (lawn.height - 8) * (Facades.Hash(seed, i, 53) % 100) / 100f;
            // Paths are 3 wide, so this leaves at least 2.5 between a path's edge and a trunk's
            // centre. Skipped tries are not repeated, so fewer than 28 trees may stand.
            if (MathF.Abs(x - c.X) < 4 || MathF.Abs(z - c.Y) < 4)
                continue;
            var foot = new Vector3(x, BlockSlab.Height, z);
            PropKit.Tree(set, look, foot, 1 + Facades.Hash(seed, i, 59) % 5 * 0.12f, seed + i);
            Solid(colliders, foot + new Vector3(0, 1.2f, 0), new Vector3(0.5f, 2.4f, 0.5f), 0);
        }
        // Six benches run evenly beside the path along z, 1.5 beyond its edge. On a lawn 124 deep
        // they stand at 12, 32, 52, 72, 92 and 112, clear of the crossing at 62.
        for (var i = 0; i < 6; i++)
            PropKit.Bench(
                set,
                look,
                new Vector3(c.X + 3, BlockSlab.Height, lawn.y + 12 + i * (lawn.height - 24) / 5),
                270
            );
    }

    /// <summary>
    /// Covers the rectangle with a single strip along its middle line, as wide as the area is deep.
    /// </summary>
    static void Lawn(MeshSet set, WorldLook look, Rect area) =>
        set.On(look.ground, WorldPalette.Grass)
            .Strip(
                new Vector3(area.x, 0, area.center.Y),
                new Vector3(area.xMax, 0, area.center.Y),
                area.height,
                BlockSlab.Height + 0.006f,
                8
            );

    /// <summary>
    /// Takes the box's centre, not its foot, with its full size and a turn in degrees about the
    /// vertical. Park trees use it too, so an object named "Building" may be a trunk.
    /// </summary>
    public static BoxCollider Solid(Transform parent, Vector3 centre, Vector3 size, float yaw)
    {
        var thing = new SceneObject("Building", parent) { layer = Layers.Build };
        thing.transform.Position = centre;
        thing.transform.EulerAngles = new Vector3(0, yaw, 0);
        return thing.Add<BoxCollider>(c => c.size = size);
    }
}
