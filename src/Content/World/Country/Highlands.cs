namespace Kerbside.Content;

/// <summary>
/// The open country round the origin: its grass, pines and rocks along the rim (never where road tiles may lie),
/// hills beyond the fence that closes the world, and the fields and hedges between it and the town.
/// </summary>
internal static class Highlands
{
    /// <summary>The fence round the Highlands, just outside the open square.</summary>
    public const float Fence = 520;

    public static void Build(WorldLook look, Transform parent, Transform colliders)
    {
        var open = DistrictAreas.OpenCountry;
        var near = new MeshSet("Highland rim");
        // Pines and rocks in a band just inside the fence, clear of where tiles three cells out can reach.
        for (var i = 0; i < 260; i++)
        {
            var t = (Facades.Hash(i, 1, 61) % 10000) / 10000f;
            var depth = 458 + (Facades.Hash(i, 2, 61) % 100) / 100f * 56;
            var edge = Facades.Hash(i, 3, 61) % 3;
            var along = -Fence + t * Fence * 2;
            var at = edge switch
            {
                0 => new Vector3(along, 0, -depth),
                1 => new Vector3(-depth, 0, along),
                _ => new Vector3(depth, 0, along),
            };
            if (at.Z > 500)
                continue;
            if (i % 6 == 0)
                PropKit.Rock(near, look, at, 1.2f + i % 4 * 0.5f);
            else
                PropKit.Pine(near, look, at, 1.2f + (i % 5) * 0.2f, Color.White);
        }
        Hills(near, look);
        near.Emit(parent, Layers.Tree);
        var fences = new MeshSet("Highland fence");
        var wood = Color.Hex("#9B7653");
        Line(fences, look, colliders, new Vector3(-Fence, 0, -Fence), new Vector3(Fence, 0, -Fence), wood);
        Line(fences, look, colliders, new Vector3(-Fence, 0, -Fence), new Vector3(-Fence, 0, 600), wood);
        Line(fences, look, colliders, new Vector3(Fence, 0, -Fence), new Vector3(Fence, 0, Blocks.SouthEdge), wood);
        Line(fences, look, colliders, new Vector3(-Fence, 0, 600), new Vector3(RoadLayout.QuayWest, 0, 600), wood);
        Line(
            fences,
            look,
            colliders,
            new Vector3(Fence, 0, Blocks.SouthEdge),
            new Vector3(Blocks.EastEdge, 0, Blocks.SouthEdge),
            wood
        );
        Fields(fences, look);
        CountryRoad(fences, look, colliders);
        fences.Emit(parent, Layers.Build);
        _ = open;
    }

    /// <summary>A fence the bus cannot pass, with a tall invisible wall behind it.</summary>
    static void Line(MeshSet set, WorldLook look, Transform colliders, Vector3 a, Vector3 b, Color colour)
    {
        PropKit.Fence(set, look, a, b, colour, 1.3f);
        var along = b - a;
        BlockBuilder.Solid(
            colliders,
            (a + b) / 2 + new Vector3(0, 2, 0),
            new Vector3(0.6f, 4, along.Length()),
            RoadGraph.HeadingOf(Vector3.Normalize(along))
        );
    }

    /// <summary>Rolling hills beyond the fence on three sides, with pines on their slopes.</summary>
    static void Hills(MeshSet set, WorldLook look)
    {
        var grass = set.On(look.highland, Color.White);
        for (var i = 0; i < 40; i++)
        {
            var t = -1 + 2 * (i % 14) / 13f;
            var side = i / 14;
            var radius = 60 + Facades.Hash(i, 4, 67) % 50;
            var height = 18 + Facades.Hash(i, 5, 67) % 30;
            var reach = Fence + radius * 0.75f + 10;
            var at = side switch
            {
                0 => new Vector3(t * 640, 0, -reach),
                1 => new Vector3(-reach, 0, t * 560),
                _ => new Vector3(reach, 0, t * 560),
            };
            Mound(grass, at, radius, height);
            for (var p = 0; p < 5; p++)
            {
                var angle = Facades.Hash(i, p, 71) % 360 * MathF.PI / 180;
                var r = radius * 0.35f * (0.5f + p * 0.12f);
                var foot = at + new Vector3(MathF.Sin(angle) * r, 0, MathF.Cos(angle) * r);
                foot.Y = height * (1 - r * r / (radius * radius)) * 0.95f;
                PropKit.Pine(set, look, foot, 1.5f, Color.White);
            }
        }
    }

    /// <summary>A smooth low dome: a height field over rings, dropping to the ground at its radius.</summary>
    static void Mound(MeshBuilder b, Vector3 centre, float radius, float height)
    {
        const int rings = 4,
            segments = 12;
        Vector3 At(int ring, int segment)
        {
            var r = radius * ring / rings;
            var angle = MathF.Tau * segment / segments;
            return centre
                + new Vector3(MathF.Sin(angle) * r, height * (1 - (r / radius) * (r / radius)), MathF.Cos(angle) * r);
        }
        for (var ring = 0; ring < rings; ring++)
        for (var s = 0; s < segments; s++)
        {
            var (p0, p1, p2, p3) = (At(ring, s), At(ring + 1, s), At(ring + 1, s + 1), At(ring, s + 1));
            var normal = Vector3.Normalize(Vector3.Cross(p1 - p0, p2 - p0));
            if (normal.Y < 0)
                normal = -normal;
            b.Quad(p0, p1, p2, p3, normal);
        }
    }

    /// <summary>
    /// The country road's dressing: pale verges, white marker posts with red reflectors and a rail fence on each
    /// side, and pines in the fields beside it.
    /// </summary>
    static void CountryRoad(MeshSet set, WorldLook look, Transform colliders)
    {
        var graph = RoadGraph.World;
        var verge = set.On(look.verge, WorldPalette.CountryVerge);
        var marker = set.On(look.paint, WorldPalette.Frame);
        var reflector = set.On(look.glow, Color.Hex("#F25A3C"));
        for (var e = 0; e < graph.Edges.Count; e++)
        {
            var edge = graph.Edges[e];
            if (edge.kind != RoadKind.Country)
                continue;
            var lane = new Lane(e, true);
            var (start, end) = graph.LaneSpan(lane);
            verge.Strip(graph.LanePoint(lane, start, 0), graph.LanePoint(lane, end, 0), edge.width + 3.2f, 0.012f);
            foreach (var side in new[] { -1f, 1f })
            {
                for (var d = start + 4; d < end - 2; d += 12)
                {
                    var post = graph.LanePoint(lane, d, side * (edge.KerbOffset + 1.2f));
                    marker.Box(post + new Vector3(0, 0.55f, 0), new Vector3(0.16f, 1.1f, 0.16f));
                    reflector.Box(post + new Vector3(0, 0.9f, 0), new Vector3(0.18f, 0.14f, 0.18f));
                }
                // The fences stop short of the turning circle at the road's end.
                var last = graph.IsDeadEnd(edge.to) ? end - RoadGraph.TurningCircle - 4 : end - 2;
                var first = graph.IsDeadEnd(edge.from) ? start + RoadGraph.TurningCircle + 4 : start + 2;
                var (a, b) = (graph.LanePoint(lane, first, side * 9), graph.LanePoint(lane, last, side * 9));
                if (Vector3.Distance(a, b) > 4)
                    Line(set, look, colliders, a, b, Color.Hex("#9B7653"));
            }
        }
        // Pines in the fields either side of the road, in small groups.
        for (var i = 0; i < 90; i++)
        {
            var x = -470 + (Facades.Hash(i, 7, 73) % 1000) / 1000f * 940;
            var z = 505 + (Facades.Hash(i, 8, 73) % 1000) / 1000f * 128;
            var at = new Vector3(x, 0, z);
            if (graph.IsOnRoad(at) || MathF.Abs(x + 20) < 45 || MathF.Abs(z - 540) < 3)
                continue;
            PropKit.Pine(set, look, at, 1 + i % 4 * 0.25f, Color.White);
            BlockBuilder.Solid(colliders, at + new Vector3(0, 1.5f, 0), new Vector3(0.8f, 3, 0.8f), 0);
        }
    }

    /// <summary>Fields and hedges between the open country and the town, either side of the country road.</summary>
    static void Fields(MeshSet set, WorldLook look)
    {
        var hedge = set.On(look.paint, Color.Hex("#4F8F45"));
        foreach (var (x0, x1) in new[] { (-500f, -90f), (60f, 500f) })
        {
            hedge.Slab(new Vector3(x0, 0, 540), new Vector3(x1, 0, 540), 1.4f, 0, 1.3f);
            var crop = set.On(look.ground, Color.Hex("#C9C46A"));
            crop.Strip(new Vector3(x0 + 10, 0, 590), new Vector3(x1 - 10, 0, 590), 90, 0.015f, 8);
        }
    }
}
