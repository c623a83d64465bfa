/*
 * Builds the one-off landmarks from boxes, posts, roofs and panes added to a shared MeshSet, with
 * simpler invisible solids placed under the colliders transform. Church, Market and Viaduct do not
 * depend on each other and can run in any order, but none of them emits the set, so the caller has
 * to do that afterwards. The public rects give each site's ground plan, with y as world z. Market
 * and the station hall are laid out from their rects, while the church, the deck and the train use
 * coordinates of their own.
 */
namespace Kerbside.Content;

/// <summary>The buildings that are one of a kind: the church, the market's fountain and stalls, the station and viaduct.</summary>
internal static class Landmarks
{
    /// <summary>The railway viaduct's line across Uptown, and the height under its deck.</summary>
    public const float ViaductZ = 860,
        ViaductClearance = 6.6f;

    /// <summary>
    /// Church does not read this rect, so the two must be moved together. It leaves room round the
    /// nave, which covers x -125 to -109 and z 968 to 1002.
    /// </summary>
    public static Rect ChurchPlan => Rect.FromMinMax(new Vector2(-128, 955), new Vector2(-106, 1004));

    public static Rect MarketPlaza => Rect.FromMinMax(new Vector2(-70, 812), new Vector2(24, 894));

    public static Rect StationPlan => Rect.FromMinMax(new Vector2(372, 846), new Vector2(452, 874));

    /// <summary>
    /// Wider than what it covers: 8 metres either side of the line against 4.5 for the deck, and it
    /// begins at x 200 where the deck begins at 212.
    /// </summary>
    public static Rect ViaductCorridor =>
        Rect.FromMinMax(new Vector2(200, ViaductZ - 8), new Vector2(Blocks.EastEdge, ViaductZ + 8));

    public static void Church(MeshSet set, WorldLook look, Transform colliders)
    {
        var stone = Color.Hex("#E6DCC8");
        var nave = new Footing(new Vector3(-117, BlockSlab.Height, 968), 180, 16, 34);
        BuildingKit.Body(set, look, nave, 11, stone);
        // One metre wider and longer than the nave's 16 by 34, which gives eaves of half a metre
        // all round.
        set.On(look.paint, Color.Hex("#5D6B7A")).GableRoof(nave.Centre(11), 17, 35, 6, 0);
        BlockBuilder.Solid(colliders, nave.Centre(6), new Vector3(16, 12, 34), 180);
        foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i < 5; i++)
            {
                // Half the nave's width is 8, so 8.05 sets the glass just proud of the wall. The
                // five windows sit at -14, -7, 0, 7 and 14 from the middle. Stepping along world z
                // works only because the nave is aligned with that axis.
                var centre = nave.Centre(0) + nave.Right * (side * 8.05f) + new Vector3(0, 5.5f, -14 + i * 7);
                Facades.Pane(
                    set.On(look.windows, Color.Hex("#7E6BB0")),
                    centre,
                    nave.Right * side,
                    -nave.Forward * side,
                    1.6f,
                    5
                );
            }
        var tower = new Footing(new Vector3(-117, BlockSlab.Height, 957), 180, 7, 7);
        BuildingKit.Body(set, look, tower, 24, stone);
        set.On(look.paint, Color.Hex("#4F7A6A")).Cone(tower.Centre(24), 4.6f, 12, 4);
        Facades.Pane(set.On(look.paint, WorldPalette.Frame), tower.OnFront(0, 19), tower.Forward, tower.Right, 3, 3);
        // Set 0.08 out against the default 0.04 of the pane behind, so the two do not share a
        // plane and flicker.
        Facades.Pane(
            set.On(look.paint, WorldPalette.Metal),
            tower.OnFront(0, 19, 0.08f),
            tower.Forward,
            tower.Right,
            0.2f,
            1.3f
        );
        Facades.Door(set, look, tower, 0);
        // 36 metres tall to take in the 24 of the tower and the 12 of its roof.
        BlockBuilder.Solid(colliders, tower.Centre(18), new Vector3(7, 36, 7), 180);
    }

    /// <summary>The market square: a fountain in the middle, stalls with striped roofs, trees and benches round it.</summary>
    public static void Market(MeshSet set, WorldLook look, Transform colliders)
    {
        var plaza = MarketPlaza;
        var centre = new Vector3(plaza.center.X, BlockSlab.Height, plaza.center.Y);
        var stone = set.On(look.paint, Color.Hex("#D8CFC0"));
        stone.Post(centre, 5, 0.7f, 16);
        set.On(look.water, Color.White).Post(centre + new Vector3(0, 0.1f, 0), 4.5f, 0.5f, 16);
        stone.Post(centre, 0.6f, 2.4f, 8);
        stone.Post(centre + new Vector3(0, 2.4f, 0), 1.6f, 0.3f, 10);
        // A plain square box 9 metres across stands in for the round basin of radius 5.
        BlockBuilder.Solid(colliders, centre + new Vector3(0, 0.5f, 0), new Vector3(9, 1, 9), 0);
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees from +z: even steps put trees 22 metres out along the axes, odd
            // ones put benches 9 metres out on the diagonals. The trees reach z 831 and 875,
            // between the stall rows at 821 and 880.
            var angle = MathF.Tau * i / 8;
            var around = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            if (i % 2 == 0)
                PropKit.Tree(set, look, centre + around * 22, 1.1f, i);
            else
                PropKit.Bench(set, look, centre + around * 9, RoadGraph.HeadingOf(around));
        }
        // Two rows of stalls, the market's far side and the side along South Road, so the square is busy from
        // either street.
        for (var i = 0; i < 6; i++)
            foreach (var (z, seed) in new[] { (plaza.yMax - 14, i), (plaza.y + 9, i + 3) })
            {
                var at = new Vector3(plaza.x + 10 + i * 14, BlockSlab.Height, z);
                Stall(set, look, at, seed);
                BlockBuilder.Solid(colliders, at + new Vector3(0, 1.15f, 0), new Vector3(3.6f, 2.3f, 1.9f), 0);
            }
    }

    static void Stall(MeshSet set, WorldLook look, Vector3 at, int seed)
    {
        // The remainder wraps the seed round the palette, so any seed from zero up is valid. The
        // goods below use the colour two places on from the roof's.
        var colour = WorldPalette.Awnings[seed % WorldPalette.Awnings.Length];
        set.On(look.paint, WorldPalette.Wood).Box(at + new Vector3(0, 0.5f, 0), new Vector3(3.4f, 1, 1.6f));
        var posts = set.On(look.paint, WorldPalette.Metal);
        foreach (var x in new[] { -1.6f, 1.6f })
        foreach (var z in new[] { -0.9f, 0.9f })
            posts.Post(at + new Vector3(x, 0, z), 0.05f, 2.3f, 4);
        // Turned by 90 degrees so the 3.8 metre length lies along x, over posts 3.2 metres apart.
        set.On(look.paint, colour).GableRoof(at + new Vector3(0, 2.3f, 0), 2.4f, 3.8f, 0.7f, 90);
        set.On(look.paint, WorldPalette.Awnings[(seed + 2) % WorldPalette.Awnings.Length])
            .Box(at + new Vector3(0, 1.1f, 0), new Vector3(3, 0.25f, 1.2f));
    }

    /// <summary>The railway viaduct over Uptown, with a train standing at the station, and the station beneath.</summary>
    public static void Viaduct(MeshSet set, WorldLook look, RoadGraph graph, Transform colliders)
    {
        var (x0, x1) = (212f, Blocks.EastEdge);
        var deck = set.On(look.paint, Color.Hex("#C9C2B6"));
        var y = ViaductClearance;
        // The box is centred 0.6 above the clearance and is 1.2 thick, so its underside is exactly
        // at ViaductClearance and its top at 7.8, where the parapets start.
        deck.Box(new Vector3((x0 + x1) / 2, y + 0.6f, ViaductZ), new Vector3(x1 - x0, 1.2f, 9));
        var rail = set.On(look.paint, WorldPalette.Metal);
        foreach (var side in new[] { -4.4f, 4.4f })
            rail.Box(new Vector3((x0 + x1) / 2, y + 1.8f, ViaductZ + side), new Vector3(x1 - x0, 1.2f, 0.15f));
        rail.Box(new Vector3((x0 + x1) / 2, y + 1.3f, ViaductZ - 1), new Vector3(x1 - x0, 0.15f, 0.2f));
        rail.Box(new Vector3((x0 + x1) / 2, y + 1.3f, ViaductZ + 1), new Vector3(x1 - x0, 0.15f, 0.2f));
        for (var x = x0 + 8; x < x1; x += 24)
        {
            var foot = new Vector3(x, 0, ViaductZ);
            // A pier is left out if its middle, or a point 2.5 metres either way along the line,
            // is on a road. That is wider than the pier's half width of 1.1, so some room is left
            // beside the carriageway. The deck is one box and is unaffected; one missing pier
            // makes a 48 metre span.
            if (
                graph.IsOnRoad(foot)
                || graph.IsOnRoad(foot + new Vector3(2.5f, 0, 0))
                || graph.IsOnRoad(foot - new Vector3(2.5f, 0, 0))
            )
                continue;
            deck.Box(new Vector3(x, y / 2, ViaductZ), new Vector3(2.2f, y, 6));
            BlockBuilder.Solid(colliders, new Vector3(x, y / 2, ViaductZ), new Vector3(2.2f, y, 6), 0);
        }
        // A three-car train at the platform.
        for (var i = 0; i < 3; i++)
        {
            // Cars 20 metres long at a 21 metre pitch leave one metre between them and cover x 375
            // to 437, within the station's 372 to 452. The 385 is fixed, so moving StationPlan
            // does not move the train.
            var car = new Vector3(385 + i * 21, y + 3, ViaductZ - 1.5f);
            set.On(look.paint, Color.Hex("#F4F1EA")).Box(car, new Vector3(20, 3.2f, 3));
            // Slightly larger than the car in length and width, so the stripe shows on the outside
            // instead of being buried in the body.
            set.On(look.paint, Color.Hex("#19B8A6"))
                .Box(car - new Vector3(0, 1.1f, 0), new Vector3(20.05f, 0.5f, 3.05f));
            set.On(look.windows, WorldPalette.Glass).Box(car + new Vector3(0, 0.5f, 0), new Vector3(18, 1, 3.06f));
        }
        var station = StationPlan;
        var hall = new Footing(
            new Vector3(station.center.X, BlockSlab.Height, station.y),
            180,
            station.width,
            station.height
        );
        // The hall's height counts from the slab it stands on, while the deck's underside is
        // measured from zero. The 0.3 taken off allows for that difference, so a change to either
        // height affects the fit.
        BuildingKit.Body(set, look, hall, y - 0.3f, WorldPalette.Frame);
        Facades.Pane(
            set.On(look.windows, WorldPalette.Glass),
            hall.OnFront(0, 2.6f),
            hall.Forward,
            hall.Right,
            station.width - 6,
            3.6f
        );
        Facades.Pane(
            set.On(look.glow, Color.Hex("#FFB627")),
            hall.OnFront(0, 5.3f, 0.08f),
            hall.Forward,
            hall.Right,
            18,
            1.2f
        );
        BlockBuilder.Solid(colliders, hall.Centre(y / 2), new Vector3(station.width, y, station.height), 180);
    }
}
