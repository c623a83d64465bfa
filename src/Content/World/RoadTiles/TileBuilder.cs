/*
 * Turns a tile shape into scenery, colliders and map data under one root object, when a template
 * registered by RoadTiles is built. Build fetches the centre line from TilePaths, and Road,
 * Fences, Nature and the minimap picture all work from that same list of points, so they agree on
 * where the road runs. Drawn pieces gather in one MeshSet, which is emitted after the last step
 * that adds to it, while solid boxes go under a separate child object. Start and end tiles get
 * their stand or farm yard on top of the common steps.
 */
namespace Kerbside.Content;

/// <summary>
/// Builds a tile: the country road along its centre line with its lines and verges, fences on both sides, marker
/// posts, pines and rocks in the fields, a stand at the start and a farm yard at the end, and its minimap picture.
/// </summary>
internal static class TileBuilder
{
    /// <summary>
    /// Measured across the road: the asphalt ends 3.5 m from the centre line, the verge at 5.1 m,
    /// and the fences stand at 10.5 m.
    /// </summary>
    const float RoadWidth = 7,
        Verge = 1.6f,
        FenceAt = 10.5f;

    public static void Build(
        SceneObject root,
        WorldLook look,
        TileShape shape,
        bool easy = false,
        bool medium = false,
        bool hard = false
    )
    {
        root.Add<Map>(m =>
        {
            (m.easy, m.medium, m.hard) = (easy, medium, hard);
            // RoadTiles sets the same flag on the corner's exit table, so tile and table agree on
            // which shape turns.
            m.is90 = shape == TileShape.Corner;
            m.outMapVec = new Vector2(0, 1);
        });
        var path = TilePaths.Of(shape);
        var set = new MeshSet("Tile");
        var colliders = new SceneObject("Tile colliders", root.transform).transform;
        Road(set, look, path);
        Fences(set, look, path, colliders, shape);
        Nature(set, look, path, colliders, shape);
        if (shape == TileShape.Start)
            Stand(set, look);
        if (shape == TileShape.End)
            Farm(set, look, colliders);
        set.Emit(root.transform, Layers.Ground);
        root.Add<MiniMapKuai>(k => (k.size, k.mapSprite) = (RoadMapCreator.TileSize, TilePicture.Of(path, shape)));
    }

    static void Road(MeshSet set, WorldLook look, List<Vector3> path)
    {
        var asphalt = set.On(look.asphalt, WorldPalette.AsphaltDark);
        var verge = set.On(look.verge, WorldPalette.CountryVerge);
        var white = set.On(look.paint, WorldPalette.Line);
        // Works on pairs of neighbouring points, so a path of fewer than two draws nothing.
        // Neighbours must differ, as normalizing a zero vector gives NaN.
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var (a, b) = (path[i], path[i + 1]);
            // Overlap the pieces a little so the curve shows no cracks.
            var along = Vector3.Normalize(b - a) * 0.15f;
            asphalt.Strip(a - along, b + along, RoadWidth, RoadMeshes.AsphaltY, 6);
            // The verge is a single strip 10.2 m wide that also spans the asphalt, so the heights
            // of the two decide which one shows in the middle.
            verge.Strip(a - along, b + along, RoadWidth + Verge * 2, 0.012f);
            var side = RoadGraph.RightOf(Vector3.Normalize(b - a));
            foreach (var s in new[] { -1f, 1f })
                white.Strip(
                    a + side * (s * (RoadWidth / 2 - 0.35f)) - along,
                    b + side * (s * (RoadWidth / 2 - 0.35f)) + along,
                    0.15f,
                    RoadMeshes.PaintY
                );
            // Centre dashes go on alternate pieces and cover their middle 60 per cent: a 5 m piece
            // gets a 3 m dash from 1 m to 4 m. Dash length therefore follows the spacing of the
            // path's points.
            if (i % 2 == 0)
                white.Strip(a + (b - a) * 0.2f, a + (b - a) * 0.8f, 0.15f, RoadMeshes.PaintY);
        }
    }

    /// <summary>Post-and-rail fences along both sides, each stretch with a wall the bus cannot pass.</summary>
    static void Fences(MeshSet set, WorldLook look, List<Vector3> path, Transform colliders, TileShape shape)
    {
        var wood = Color.Hex("#9B7653");
        var marker = set.On(look.paint, WorldPalette.Frame);
        var reflector = set.On(look.glow, Color.Hex("#F25A3C"));
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var (a, b) = (path[i], path[i + 1]);
            var side = RoadGraph.RightOf(Vector3.Normalize(b - a));
            foreach (var s in new[] { -1f, 1f })
            {
                var (p, q) = (a + side * (s * FenceAt), b + side * (s * FenceAt));
                // Leaves the middle of the start and end tiles open for the stand and the yard.
                // Both ends must lie within 26 m, so a piece from z 20 to z 30 keeps its fence.
                // Skipping also drops the marker posts.
                if (shape is TileShape.Start or TileShape.End && MathF.Abs(a.Z) < 26 && MathF.Abs(b.Z) < 26)
                    continue;
                PropKit.Fence(set, look, p, q, wood);
                var centre = (p + q) / 2 + new Vector3(0, 0.7f, 0);
                // The length is taken between p and q, not a and b, because on a bend the outer
                // fence is longer than the road beside it. The extra 0.3 m makes neighbouring
                // walls overlap and closes the joint.
                BlockBuilder.Solid(
                    colliders,
                    centre,
                    new Vector3(0.3f, 1.4f, Vector3.Distance(p, q) + 0.3f),
                    RoadGraph.HeadingOf(Vector3.Normalize(q - p))
                );
                // Marker posts stand at the verge's outer edge on every fourth piece, and are
                // drawn without a collider.
                if (i % 4 == 0)
                {
                    var post = a + side * (s * (RoadWidth / 2 + Verge));
                    marker.Box(post + new Vector3(0, 0.55f, 0), new Vector3(0.16f, 1.1f, 0.16f));
                    reflector.Box(post + new Vector3(0, 0.9f, 0), new Vector3(0.18f, 0.14f, 0.18f));
                }
            }
        }
    }

    /// <summary>Pines and rocks in the fields, clear of the road and of the tile's edges.</summary>
    static void Nature(MeshSet set, WorldLook look, List<Vector3> path, Transform colliders, TileShape shape)
    {
        // The shape is the seed, so a tile of one shape gets the same scatter each time it is
        // built.
        var seed = (int)shape * 97;
        var placed = 0;
        // Stops at 26 things or 120 tries, whichever comes first, so a tile with little free
        // ground may hold fewer.
        for (var i = 0; i < 120 && placed < 26; i++)
        {
            // Maps the hash to a fraction from 0 to 0.999, then to a position at least 5 m inside
            // the tile's edges.
            var x = -TilePaths.Half + 5 + (Facades.Hash(seed, i, 1) % 1000) / 1000f * (TilePaths.Half * 2 - 10);
            var z = -TilePaths.Half + 5 + (Facades.Hash(seed, i, 2) % 1000) / 1000f * (TilePaths.Half * 2 - 10);
            var at = new Vector3(x, 0, z);
            // Keeps 15.5 m from the path's points, which is 5 m beyond the fence line. Distance is
            // to the points, not to the lines between them, so the spacing of the points matters.
            if (path.Min(p => Vector3.Distance(p, at)) < FenceAt + 5)
                continue;
            // Covers the yard, 30 m to either side, and the barn, whose back wall is at z -29.
            if (shape == TileShape.End && MathF.Abs(x) < 34 && MathF.Abs(z) < 30)
                continue;
            placed++;
            // Every fifth thing is a rock, so a full tile has 5 rocks and 21 pines. Rocks are 1,
            // 1.6 or 2.2 in size and get no collider; pines scale from 1.1 to 1.7 and get a solid
            // trunk.
            if (placed % 5 == 0)
            {
                PropKit.Rock(set, look, at, 1 + placed % 3 * 0.6f);
                continue;
            }
            PropKit.Pine(set, look, at, 1.1f + placed % 4 * 0.2f, Color.White);
            BlockBuilder.Solid(colliders, at + new Vector3(0, 1.5f, 0), new Vector3(0.8f, 3, 0.8f), 0);
        }
    }

    /// <summary>The start: a wide paved stand where the bus waits, with a sign.</summary>
    static void Stand(MeshSet set, WorldLook look)
    {
        // Raised 4 mm above the road's asphalt, which it overlaps, so the two surfaces don't
        // flicker. The bay lines below are raised by the same amount to stay above it.
        set.On(look.asphalt, WorldPalette.Asphalt)
            .Strip(new Vector3(0, 0, -48), new Vector3(0, 0, -12), 18, RoadMeshes.AsphaltY + 0.004f, 6);
        var white = set.On(look.paint, WorldPalette.Line);
        // The bay is 4 m wide and runs from z -37 to -23, centred on the bus's starting place at z
        // -30; move them together.
        foreach (var x in new[] { -2f, 2f })
            white.Strip(new Vector3(x, 0, -37), new Vector3(x, 0, -23), 0.15f, RoadMeshes.PaintY + 0.004f);
        var metal = set.On(look.paint, WorldPalette.Metal);
        metal.Post(new Vector3(6.5f, 0, -22), 0.06f, 2.6f, 6);
        set.On(look.paint, Color.Hex("#19B8A6")).Box(new Vector3(6.5f, 2.7f, -22), new Vector3(1.1f, 0.7f, 0.08f));
    }

    /// <summary>The end: a gravel farm yard with a barn, where the road stops.</summary>
    static void Farm(MeshSet set, WorldLook look, Transform colliders)
    {
        // Laid 4 mm below the asphalt's height, so the road still shows where it crosses the
        // gravel.
        set.On(look.asphalt, Color.Hex("#B8AE96"))
            .Strip(new Vector3(-30, 0, 0), new Vector3(30, 0, 0), 40, RoadMeshes.AsphaltY - 0.004f, 6);
        var barn = new Footing(new Vector3(0, 0, -22), 0, 24, 14);
        BuildingKit.Body(set, look, barn, 7, Color.Hex("#B5483C"));
        // The roof is 15 by 25 m over walls of 14 by 24 m, an overhang of half a metre all round,
        // and is turned 90 degrees to lie along the barn's width.
        set.On(look.paint, Color.Hex("#5D5750")).GableRoof(barn.Centre(7), 15, 25, 4, 90);
        Facades.Pane(set.On(look.paint, WorldPalette.Frame), barn.OnFront(0, 2.8f), barn.Forward, barn.Right, 6, 5.4f);
        // The door is smaller than its frame and set 0.06 m further out, so it shows in front with
        // a 0.3 m border at the sides.
        Facades.Pane(
            set.On(look.paint, WorldPalette.Wood),
            barn.OnFront(0, 2.7f, 0.06f),
            barn.Forward,
            barn.Right,
            5.4f,
            5
        );
        // Repeats the footing's 24 by 14 m and the 7 m wall height, so a change to the barn's size
        // has to be made here too.
        BlockBuilder.Solid(colliders, barn.Centre(3.5f), new Vector3(24, 7, 14), 0);
        foreach (var x in new[] { -30f, 30f })
            PropKit.Fence(set, look, new Vector3(x, 0, -20), new Vector3(x, 0, 20), Color.Hex("#9B7653"));
    }
}
