namespace Kerbside.Content;

/// <summary>Where the passers-by are: Old Town's market square, the city park, and the pavements by the stops.</summary>
internal static class Crowds
{
    /// <summary>Metres from the kerb to where people walk on a pavement: behind the benches, short of the house fronts.</summary>
    const float PavementWalk = 3.3f;

    public static void Build(WorldPlan plan, Transform parent)
    {
        var crowd = new Crowd(new SceneObject("Passers-by", parent).transform);
        Market(crowd);
        foreach (var park in plan.blocks.Where(b => b.use == BlockUse.Park))
            Park(crowd, park);
        foreach (var place in Places.All.Where(p => p.kind == PlaceKind.Stop && p.district != District.Highlands))
            Stop(crowd, plan, place);
    }

    /// <summary>Shoppers at the stalls, a pair by the fountain, and people crossing the square.</summary>
    static void Market(Crowd crowd)
    {
        var plaza = Landmarks.MarketPlaza;
        var y = BlockSlab.Height;
        var fountain = new Vector3(plaza.center.X, y, plaza.center.Y);
        // Shoppers before most stalls of both rows, one or two at each.
        for (var i = 0; i < 6; i++)
        {
            var x = plaza.x + 10 + i * 14;
            if (i != 3)
                crowd.Stand(new Vector3(x + 0.8f, y, plaza.yMax - 17.6f), 0, i);
            if (i % 2 == 0)
                crowd.Stand(new Vector3(x - 0.9f, y, plaza.yMax - 17.9f), 15, i + 50);
            if (i != 2)
                crowd.Stand(new Vector3(x - 0.6f, y, plaza.y + 12.4f), 180, i + 60);
        }
        crowd.Stand(new Vector3(plaza.x + 38.6f, y, plaza.yMax - 17.4f), 10, 11);
        crowd.Pair(fountain + new Vector3(7.2f, 0, -1.5f), 90, 21);
        crowd.Pair(fountain + new Vector3(-13, 0, 6), 30, 23);
        crowd.Walk(new Vector3(plaza.x + 4, y, plaza.y + 26), new Vector3(plaza.xMax - 4, y, plaza.y + 26), 31);
        crowd.Walk(new Vector3(plaza.xMax - 8, y, plaza.yMax - 27), new Vector3(plaza.x + 8, y, plaza.yMax - 26), 33);
        crowd.Walk(new Vector3(plaza.x + 20, y, plaza.y + 18), new Vector3(plaza.x + 20, y, plaza.yMax - 22), 35);
        crowd.Walk(new Vector3(plaza.xMax - 6, y, plaza.y + 20), new Vector3(plaza.xMax - 6, y, plaza.yMax - 22), 37);
        crowd.Walk(new Vector3(plaza.x + 6, y, plaza.y + 31), new Vector3(plaza.xMax - 12, y, plaza.y + 31), 38);
        crowd.Walk(new Vector3(plaza.x + 34, y, plaza.y + 16), new Vector3(plaza.x + 30, y, plaza.yMax - 21), 39);
        crowd.Pair(new Vector3(plaza.x + 12, y, plaza.y + 40), 120, 25);
    }

    /// <summary>Walkers on the park's two paths and people by its benches.</summary>
    static void Park(Crowd crowd, Block park)
    {
        var lawn = Frontage.Grow(park.slab, -Blocks.Pavement);
        var (c, y) = (lawn.center, BlockSlab.Height + 0.012f);
        crowd.Walk(new Vector3(lawn.x + 3, y, c.Y - 0.6f), new Vector3(lawn.xMax - 3, y, c.Y - 0.6f), 41);
        crowd.Walk(new Vector3(lawn.xMax - 10, y, c.Y + 0.7f), new Vector3(lawn.x + 20, y, c.Y + 0.7f), 43);
        crowd.Walk(new Vector3(c.X - 0.6f, y, lawn.y + 3), new Vector3(c.X - 0.6f, y, lawn.yMax - 3), 45);
        for (var i = 0; i < 6; i += 2)
            crowd.Stand(new Vector3(c.X + 1.4f, y, lawn.y + 13.2f + i * (lawn.height - 24) / 5), 270, 47 + i);
    }

    /// <summary>A pair waiting a little behind a stop and someone walking the pavement ahead of it.</summary>
    static void Stop(Crowd crowd, WorldPlan plan, Place place)
    {
        var graph = plan.graph;
        var (lane, along) = (place.road.lane, place.road.along);
        var edge = graph.Edges[lane.edge];
        var (start, end) = graph.LaneSpan(lane);
        Vector3 Pavement(float d, float across) =>
            graph.LanePoint(lane, d, edge.KerbOffset + across) + new Vector3(0, BlockSlab.Height, 0);
        bool Clear(Vector3 p) => plan.OnSlab(p) && !graph.IsOnRoad(p);
        var seed = Facades.Hash((int)place.position.X, (int)place.position.Z, 3);
        var heading = RoadGraph.HeadingOf(graph.LaneDirection(lane));
        var pair = Pavement(along - 15, 2.9f);
        if (along - 15 > start + 4 && Clear(pair))
            crowd.Pair(pair, heading, seed);
        var (from, to) = (along + 20, MathF.Min(along + 44, end - 6));
        if (to - from > 8 && Clear(Pavement(from, PavementWalk)) && Clear(Pavement(to, PavementWalk)))
            crowd.Walk(Pavement(from, PavementWalk), Pavement(to, PavementWalk), seed + 1);
        var (back, near) = (MathF.Max(start + 6, along - 50), along - 26);
        if (near - back > 8 && Clear(Pavement(back, PavementWalk)) && Clear(Pavement(near, PavementWalk)))
            crowd.Walk(Pavement(near, PavementWalk), Pavement(back, PavementWalk), seed + 2);
    }
}
