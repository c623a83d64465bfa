/*
 * Closes the town with two walls that meet at the north-east corner, half a unit outside the edges
 * of the blocks. Build lays walls and trees in one MeshSet, while Wall pairs its visible stretch
 * with a separate collider.
 */
namespace Kerbside.Content;

/// <summary>The town's outer walls on the north and east, with a row of trees behind them.</summary>
internal static class WorldEdge
{
    public static void Build(WorldLook look, Transform parent, Transform colliders)
    {
        var set = new MeshSet("World edge");
        var stone = Color.Hex("#C9BFAE");
        var (north, east, south) = (Blocks.NorthEdge, Blocks.EastEdge, Blocks.SouthEdge);
        Wall(
            set,
            look,
            colliders,
            new Vector3(-340, 0, north + 0.5f),
            new Vector3(east + 0.5f, 0, north + 0.5f),
            stone
        );
        Wall(
            set,
            look,
            colliders,
            new Vector3(east + 0.5f, 0, south),
            new Vector3(east + 0.5f, 0, north + 0.5f),
            stone
        );
        // Trees stand 6 outside the edge, behind the wall and 16 apart; the loop stops before the
        // corner.
        for (var x = -330f; x < east; x += 16)
            PropKit.Tree(set, look, new Vector3(x, 0, north + 6), 1.6f, (int)x);
        for (var z = south + 8; z < north; z += 16)
            PropKit.Tree(set, look, new Vector3(east + 6, 0, z), 1.6f, (int)z);
        set.Emit(parent, Layers.Build);
    }

    static void Wall(MeshSet set, WorldLook look, Transform colliders, Vector3 a, Vector3 b, Color colour)
    {
        PropKit.Wall(set, look, a, b, 0.8f, 2.8f, colour);
        var along = b - a;
        // Centred at 2.5 and 5 high, the collider runs from the ground up to 5. The two ends must
        // differ, or Normalize has no direction to give.
        BlockBuilder.Solid(
            colliders,
            (a + b) / 2 + new Vector3(0, 2.5f, 0),
            new Vector3(1, 5, along.Length()),
            RoadGraph.HeadingOf(Vector3.Normalize(along))
        );
    }
}
