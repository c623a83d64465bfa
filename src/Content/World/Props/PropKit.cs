/*
 * Builds props out of simple solids, placed by offsets from a point on the ground. Each method
 * asks the MeshSet for a builder by material and colour, then adds its pieces there, keeping no
 * state of its own. Nothing here makes a collider: StreetProps and TileBuilder add those
 * themselves where a prop should stop a bus, with sizes that have to follow the shapes drawn here.
 * The callers also emit the set once their props are in it.
 */
namespace Kerbside.Content;

/// <summary>Street furniture and nature, each a handful of low-poly pieces added to a patch's mesh set.</summary>
internal static class PropKit
{
    public const float LampHeight = 6.2f;

    /// <summary>A street lamp: a post, an arm over the road and a glowing head. Returns the head's position.</summary>
    public static Vector3 Lamp(MeshSet set, WorldLook look, Vector3 foot, Vector3 towardsRoad)
    {
        // The offsets along towardsRoad are in metres, so it has to be a level vector of length
        // one.
        var metal = set.On(look.paint, WorldPalette.Metal);
        metal.Post(foot, 0.09f, LampHeight, 6);
        metal.Box(foot + new Vector3(0, 0.3f, 0), new Vector3(0.32f, 0.6f, 0.32f));
        // The arm is 1.5 m long and centred 0.7 m out, so it runs from just behind the post to
        // 1.45 m, past the head's centre at 1.35 m.
        var arm = foot + towardsRoad * 0.7f + new Vector3(0, LampHeight - 0.05f, 0);
        metal.Box(arm, new Vector3(0.12f, 0.12f, 1.5f), RoadGraph.HeadingOf(towardsRoad));
        var head = foot + towardsRoad * 1.35f + new Vector3(0, LampHeight - 0.2f, 0);
        metal.Box(head + new Vector3(0, 0.1f, 0), new Vector3(0.5f, 0.14f, 0.8f), RoadGraph.HeadingOf(towardsRoad));
        // The glowing slab sits directly under the metal housing: its top is at 6.02 m and the
        // housing starts at 6.03 m.
        set.On(look.glow, Color.Hex("#FFF4D6"))
            .Box(head - new Vector3(0, 0.02f, 0), new Vector3(0.38f, 0.08f, 0.62f), RoadGraph.HeadingOf(towardsRoad));
        // StreetProps records this point in look.lamps for some of its lamps, so moving the head
        // moves those entries too.
        return head;
    }

    /// <summary>A round-crowned street tree.</summary>
    public static void Tree(MeshSet set, WorldLook look, Vector3 foot, float size, int seed)
    {
        set.On(look.paint, WorldPalette.Trunk).Post(foot, 0.16f * size, 2.4f * size, 5);
        // The hash depends on the seed alone here, so a tree keeps its leaf colour from one build
        // to the next.
        var leaves = Facades.Hash(seed, 1, 9) % 2 == 0 ? WorldPalette.Leaves : WorldPalette.LeavesLight;
        var crown = set.On(look.paint, leaves);
        // All offsets and radii scale with size, which keeps the three blobs overlapping and the
        // trunk's top, at 2.4 times size, inside the largest one.
        crown.Blob(foot + new Vector3(0, 3.4f * size, 0), 1.7f * size);
        crown.Blob(foot + new Vector3(0.7f * size, 2.9f * size, 0.3f * size), 1.1f * size);
        crown.Blob(foot + new Vector3(-0.6f * size, 3.0f * size, -0.4f * size), 1.2f * size);
    }

    /// <summary>A pine of the Highlands: a trunk under three stacked cones.</summary>
    public static void Pine(MeshSet set, WorldLook look, Vector3 foot, float size, Color needles)
    {
        set.On(look.paint, WorldPalette.Trunk).Post(foot, 0.22f * size, 2 * size, 5);
        // The crown goes on look.needles while the trunk goes on look.paint, so a change to the
        // needles' material leaves the trunk alone.
        var crown = set.On(look.needles, needles);
        crown.Cone(foot + new Vector3(0, 1.4f * size, 0), 2.3f * size, 3.4f * size);
        crown.Cone(foot + new Vector3(0, 3.0f * size, 0), 1.8f * size, 3.0f * size);
        crown.Cone(foot + new Vector3(0, 4.5f * size, 0), 1.2f * size, 2.6f * size);
    }

    /// <summary>A wooden bench facing along <paramref name="facing"/>.</summary>
    public static void Bench(MeshSet set, WorldLook look, Vector3 foot, float facing)
    {
        var wood = set.On(look.paint, WorldPalette.Wood);
        var forward = RoadGraph.DirectionOf(facing);
        wood.Box(foot + new Vector3(0, 0.45f, 0), new Vector3(1.8f, 0.08f, 0.5f), facing);
        // The back rest stands at the rear edge of the seat, which is 0.5 m deep, hence 0.25 m
        // against the facing.
        wood.Box(foot + new Vector3(0, 0.8f, 0) - forward * 0.25f, new Vector3(1.8f, 0.45f, 0.07f), facing);
        var right = RoadGraph.RightOf(forward);
        var metal = set.On(look.paint, WorldPalette.Metal);
        foreach (var side in new[] { -0.75f, 0.75f })
            metal.Box(foot + right * side + new Vector3(0, 0.22f, 0), new Vector3(0.08f, 0.45f, 0.45f), facing);
    }

    public static void Bin(MeshSet set, WorldLook look, Vector3 foot)
    {
        set.On(look.paint, Color.Hex("#2E7D5B")).Post(foot, 0.28f, 0.9f, 7);
        // The lid starts at the body's top, 0.9 m up, and is slightly wider, so its rim overhangs.
        // Change both heights together.
        set.On(look.paint, WorldPalette.Metal).Post(foot + new Vector3(0, 0.9f, 0), 0.31f, 0.08f, 7);
    }

    /// <summary>A short post that keeps cars off an edge.</summary>
    public static void Bollard(MeshSet set, WorldLook look, Vector3 foot, Color colour) =>
        set.On(look.paint, colour).Post(foot, 0.14f, 0.9f, 6);

    /// <summary>A traffic light on a pole at a corner, facing the traffic that comes towards it.</summary>
    public static void TrafficLight(MeshSet set, WorldLook look, Vector3 foot, float facing)
    {
        var metal = set.On(look.paint, WorldPalette.Metal);
        metal.Post(foot, 0.08f, 3.2f, 6);
        var forward = RoadGraph.DirectionOf(facing);
        // The housing is 1 m tall and centred at 3.5 m, so its lower end at 3.0 m overlaps the 3.2
        // m post and leaves no gap.
        var box = foot + new Vector3(0, 3.5f, 0);
        metal.Box(box, new Vector3(0.34f, 1.0f, 0.3f), facing);
        var lamps = new[] { Color.Hex("#E8453C"), Color.Hex("#F2B233"), Color.Hex("#3CC26A") };
        // Red comes first and highest: the lamps sit at 3.8, 3.5 and 3.2 m. At 0.16 m forward they
        // stand just proud of the housing's face at 0.15 m. All three use the glow material at
        // once.
        for (var i = 0; i < 3; i++)
            set.On(look.glow, lamps[i])
                .Box(
                    box + forward * 0.16f + new Vector3(0, 0.3f - i * 0.3f, 0),
                    new Vector3(0.2f, 0.2f, 0.03f),
                    facing
                );
    }

    /// <summary>A parked car on the kerb side, its nose along <paramref name="facing"/>.</summary>
    public static void ParkedCar(MeshSet set, WorldLook look, Vector3 at, float facing, int seed)
    {
        // The remainder keeps the index within the palette, whatever its length, and the same seed
        // gives the same paint.
        var paint = WorldPalette.Cars[Facades.Hash(seed, 1, 5) % WorldPalette.Cars.Length];
        var forward = RoadGraph.DirectionOf(facing);
        var right = RoadGraph.RightOf(forward);
        set.On(look.paint, paint).Box(at + new Vector3(0, 0.65f, 0), new Vector3(1.8f, 0.7f, 4.2f), facing);
        set.On(look.paint, paint)
            .Box(at + new Vector3(0, 1.25f, 0) - forward * 0.3f, new Vector3(1.6f, 0.55f, 2.2f), facing);
        // The glass is 0.04 m wider than the cabin but 0.2 m shorter, so it shows at the sides and
        // stays hidden inside at the front and back.
        set.On(look.windows, WorldPalette.Glass)
            .Box(at + new Vector3(0, 1.25f, 0) - forward * 0.3f, new Vector3(1.64f, 0.42f, 2.0f), facing);
        var tyre = set.On(look.paint, Color.Hex("#1E1E22"));
        // Wheel centres are at half the tyre's 0.64 m height, so the tyres just touch the ground.
        // The body they carry is 1.8 by 4.2 m, the same footprint as the collider StreetProps
        // gives a parked car.
        foreach (var f in new[] { -1.35f, 1.35f })
        foreach (var s in new[] { -0.8f, 0.8f })
            tyre.Box(at + forward * f + right * s + new Vector3(0, 0.32f, 0), new Vector3(0.25f, 0.64f, 0.64f), facing);
        set.On(look.glow, Color.Hex("#FFF6E0"))
            .Box(at + forward * 2.1f + new Vector3(0, 0.7f, 0), new Vector3(1.4f, 0.12f, 0.04f), facing);
    }

    /// <summary>A grey boulder, a little sunk into the ground.</summary>
    public static void Rock(MeshSet set, WorldLook look, Vector3 at, float size) =>
        set.On(look.paint, WorldPalette.Rock).AddSphere(at + new Vector3(0, size * 0.3f, 0), size, 5, 3);

    /// <summary>A post-and-rail fence from a to b.</summary>
    public static void Fence(MeshSet set, WorldLook look, Vector3 a, Vector3 b, Color colour, float height = 1.1f)
    {
        var builder = set.On(look.paint, colour);
        var length = Vector3.Distance(a, b);
        // This counts the gaps, and the loop sets one post more: 10 m gives 3 gaps and 4 posts,
        // 3.33 m apart. The minimum of one gives a short fence a post at both ends and keeps the
        // Lerp from dividing by zero.
        var posts = Math.Max(1, (int)(length / 3));
        for (var i = 0; i <= posts; i++)
            builder.Box(
                Vector3.Lerp(a, b, i / (float)posts) + new Vector3(0, height / 2, 0),
                new Vector3(0.14f, height, 0.14f)
            );
        foreach (var y in new[] { height * 0.45f, height * 0.85f })
            builder.Slab(a + new Vector3(0, 0, 0), b, 0.06f, y - 0.05f, y + 0.05f);
    }

    /// <summary>A solid wall from a to b.</summary>
    public static void Wall(
        MeshSet set,
        WorldLook look,
        Vector3 a,
        Vector3 b,
        float thickness,
        float height,
        Color colour
    )
    {
        set.On(look.paint, colour).Slab(a, b, thickness, 0, height);
        // The coping lies on top of the given height, so the finished wall is 0.15 m taller than
        // height, and it juts out 0.05 m on both sides.
        set.On(look.paint, Color.Lerp(colour, Color.White, 0.3f)).Slab(a, b, thickness + 0.1f, height, height + 0.15f);
    }
}
