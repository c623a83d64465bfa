/*
 * Turns the list of yards into ground, paint, walls and contents, with one mesh set per yard.
 * Build lays the ground, outlines the bays, then picks the contents by the yard's name, and emits
 * the set last so that whatever the builders added is included. Enclose is also called by Harbour
 * and Depot, with their own colour and height, and relies on Open to split an edge into the
 * stretches between driveways. Rects lie flat on the map, so their y is world z.
 */
namespace Kerbside.Content;

/// <summary>
/// The yards: asphalt at road level across their driveways, painted bays for their places, and what each one
/// holds (containers and a crane, the ferry terminal's gates, the depot's hall, walls and fences round them).
/// </summary>
internal static class YardBuilder
{
    const float Y = RoadMeshes.AsphaltY;

    public static void Build(WorldLook look, Transform parent, Transform colliders)
    {
        foreach (var yard in Yards.All)
        {
            var set = new MeshSet(yard.name);
            var asphalt = set.On(
                look.asphalt,
                yard.name.Contains("Quay") ? WorldPalette.Concrete : WorldPalette.Asphalt
            );
            Ground(asphalt, yard.area);
            foreach (var opening in yard.openings)
                Ground(asphalt, opening);
            foreach (var place in Places.All.Where(p => Yards.At(p.position) == yard))
                if (place.kind is PlaceKind.Bay or PlaceKind.ReverseBay or PlaceKind.DepotBay)
                    Box(
                        set.On(
                            look.paint,
                            place.kind == PlaceKind.DepotBay ? WorldPalette.LineYellow : WorldPalette.Line
                        ),
                        place
                    );
            // Names must match exactly; one not listed here gets the low metal rail. The two quays
            // are not enclosed, which leaves their water side open.
            switch (yard.name)
            {
                case "Harbour/ContainerYard":
                    Harbour.Containers(set, look, yard, colliders);
                    break;
                case "Harbour/FerryTerminal":
                    Harbour.Terminal(set, look, yard, colliders);
                    break;
                case "Harbour/WestQuay" or "Harbour/NorthQuay":
                    Harbour.QuayEdge(set, look, yard, colliders);
                    break;
                case "Uptown/Depot":
                    Depot.Build(set, look, yard, colliders);
                    break;
                case "OldTown/BreweryYard":
                    Enclose(set, look, yard, colliders, WorldPalette.Brick, 2.4f);
                    break;
                case "OldTown/ChurchSquare":
                    Enclose(set, look, yard, colliders, WorldPalette.Concrete, 0.6f);
                    break;
                default:
                    Enclose(set, look, yard, colliders, WorldPalette.Metal, 0.9f);
                    break;
            }
            set.Emit(parent, Layers.Ground);
        }
    }

    static void Ground(MeshBuilder b, Rect area) =>
        b.Strip(new Vector3(area.x, 0, area.center.Y), new Vector3(area.xMax, 0, area.center.Y), area.height, Y, 6);

    /// <summary>A painted outline round a place, 3.8 m wide and long enough for a coach.</summary>
    static void Box(MeshBuilder b, Place place)
    {
        var (f, r) = (place.Forward, RoadGraph.RightOf(place.Forward));
        const float halfLength = 7.4f,
            halfWidth = 1.9f;
        // Raised 0.02 over the asphalt so that the paint doesn't flicker against it. The height is
        // in the points here, so the strips are given 0 for theirs.
        var lift = new Vector3(0, Y + 0.02f, 0);
        foreach (var side in new[] { -1f, 1f })
            b.Strip(
                place.position + r * (side * halfWidth) - f * halfLength + lift,
                place.position + r * (side * halfWidth) + f * halfLength + lift,
                0.15f,
                0
            );
        // Closes the rear end. The front stays open, except that a reversing bay gets a thick bar
        // 0.6 short of it, 6.8 from the centre.
        b.Strip(
            place.position - f * halfLength - r * halfWidth + lift,
            place.position - f * halfLength + r * halfWidth + lift,
            0.15f,
            0
        );
        if (place.kind == PlaceKind.ReverseBay)
            b.Strip(
                place.position + f * (halfLength - 0.6f) - r * halfWidth + lift,
                place.position + f * (halfLength - 0.6f) + r * halfWidth + lift,
                0.5f,
                0
            );
    }

    /// <summary>A wall or rail round a yard's edges, open at its driveways.</summary>
    public static void Enclose(MeshSet set, WorldLook look, Yard yard, Transform colliders, Color colour, float height)
    {
        var a = yard.area;
        var corners = new[]
        {
            new Vector2(a.x, a.y),
            new Vector2(a.xMax, a.y),
            new Vector2(a.xMax, a.yMax),
            new Vector2(a.x, a.yMax),
        };
        for (var i = 0; i < 4; i++)
        {
            // The remainder joins the last corner to the first and closes the ring.
            var (p, q) = (corners[i], corners[(i + 1) % 4]);
            foreach (var (s, t) in Open(p, q, yard.openings))
            {
                var (from, to) = (new Vector3(s.X, BlockSlab.Height, s.Y), new Vector3(t.X, BlockSlab.Height, t.Y));
                // Drops slivers, and also keeps Normalize below from a zero length, which would
                // give no direction.
                if (Vector3.Distance(from, to) < 0.5f)
                    continue;
                set.On(look.paint, colour).Slab(from, to, 0.3f, BlockSlab.Height, BlockSlab.Height + height);
                var centre = (from + to) / 2 + new Vector3(0, height / 2, 0);
                var along = to - from;
                BlockBuilder.Solid(
                    colliders,
                    centre,
                    new Vector3(0.3f, height, along.Length()),
                    RoadGraph.HeadingOf(Vector3.Normalize(along))
                );
            }
        }
    }

    /// <summary>The stretches of an edge that no opening crosses.</summary>
    static IEnumerable<(Vector2, Vector2)> Open(Vector2 p, Vector2 q, IReadOnlyList<Rect> openings)
    {
        // Cuts are distances along the edge from p. The two ends must differ, since the direction
        // divides by the distance between them.
        var cuts = new List<(float, float)>();
        var length = Vector2.Distance(p, q);
        var direction = (q - p) / length;
        foreach (var o in openings)
        {
            // Grown a little so that an opening which merely touches the edge still contains
            // points on it.
            var grown = Frontage.Grow(o, 0.2f);
            var samples = Enumerable
                .Range(0, (int)length + 1)
                .Select(i => (float)i)
                .Where(d => grown.Contains(p + direction * d))
                .ToList();
            // Samples are a metre apart, so the cut is widened by half a metre at both ends. On an
            // edge 30 long, an opening from 10 to 16 gives samples 10 to 16, a cut from 9.5 to
            // 16.5, and stretches 0 to 9.5 and 16.5 to 30.
            if (samples.Count > 0)
                cuts.Add((samples.Min() - 0.5f, samples.Max() + 0.5f));
        }
        cuts.Sort();
        var at = 0f;
        foreach (var (s, e) in cuts)
        {
            if (s > at)
                yield return (p + direction * at, p + direction * s);
            // Cuts come sorted by start, but one may lie inside an earlier, longer one; the
            // maximum keeps the walk from going back and walling part of an opening.
            at = MathF.Max(at, e);
        }
        if (at < length)
            yield return (p + direction * at, q);
    }
}
