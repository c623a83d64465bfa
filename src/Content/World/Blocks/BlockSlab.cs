/*
 * Builds the raised pavement of a town block as drawn geometry and as box colliders. Build gathers
 * every rectangle that must stay out of the slab (yards, their openings, rounded corner squares),
 * has Pieces cut what is left into plain rectangles, and gives each one a kerb-coloured box, a
 * paved top and a collider. Corner then fills each square taken out for a junction with a quarter
 * circle, so Corners has to describe the same square for both steps. Rectangles here lie flat on
 * the ground: their y and height run along world Z.
 */
namespace Kerbside.Content;

/// <summary>
/// A block's raised pavement: its slab cut into rectangles around the yards and driveways that lie at road level,
/// with the corners rounded along the junctions' kerbs; boxes to stand on for the wheels.
/// </summary>
internal static class BlockSlab
{
    public const float Height = 0.15f;

    public static void Build(RoadGraph graph, Block block, MeshSet set, WorldLook look, Transform colliders)
    {
        var holes = new List<Rect>();
        foreach (var yard in Yards.All)
        {
            if (Overlaps(yard.area, block.slab))
                holes.Add(yard.area);
            // Openings are tested apart from their yard, so a driveway cuts a slab even where the
            // yard's own area doesn't reach it.
            foreach (var opening in yard.openings)
                if (Overlaps(opening, block.slab))
                    holes.Add(opening);
        }
        // Held as a list because the corners are used twice: first as holes in the slab, then to
        // be filled with quarter circles.
        var corners = Corners(graph, block).ToList();
        holes.AddRange(corners.Select(c => c.square));
        var top = set.On(look.paving, block.district == District.OldTown ? WorldPalette.Cobble : WorldPalette.Pavement);
        var side = set.On(look.paint, WorldPalette.Kerb);
        foreach (var piece in Pieces(block.slab, holes))
        {
            var centre = new Vector3(piece.center.X, Height / 2, piece.center.Y);
            side.Box(centre, new Vector3(piece.width, Height, piece.height));
            var (a, b) = (new Vector3(piece.x, 0, piece.center.Y), new Vector3(piece.xMax, 0, piece.center.Y));
            // The paving lies 2 mm above the box's top face; at the same height the two surfaces
            // would flicker through each other. Corner uses the same lift, so the paving runs on
            // level into the rounded corners.
            top.Strip(a, b, piece.height, Height + 0.002f, 2);
            Solid(colliders, centre, new Vector3(piece.width, Height, piece.height));
        }
        foreach (var (square, kerbCentre) in corners)
            Corner(square, kerbCentre, top, side, colliders);
    }

    /// <summary>
    /// The corners that a junction's kerb curves round: the square to leave out of the slab, and the centre of
    /// the kerb's quarter circle, which is also the square's corner nearest the block.
    /// </summary>
    static IEnumerable<(Rect square, Vector3 kerbCentre)> Corners(RoadGraph graph, Block block)
    {
        foreach (
            var (flag, x, z, sx, sz) in new[]
            {
                (BlockCorners.SouthWest, block.cell.x, block.cell.y, 1f, 1f),
                (BlockCorners.SouthEast, block.cell.xMax, block.cell.y, -1f, 1f),
                (BlockCorners.NorthWest, block.cell.x, block.cell.yMax, 1f, -1f),
                (BlockCorners.NorthEast, block.cell.xMax, block.cell.yMax, -1f, -1f),
            }
        )
        {
            if (!block.rounded.HasFlag(flag))
                continue;
            // First throws when no node matches. A rounded flag is set in Blocks only when a node
            // lies within the same 0.5 m of the cell's corner, so the two tolerances must change
            // together.
            var node = Enumerable
                .Range(0, graph.Nodes.Count)
                .First(n =>
                    MathF.Abs(graph.Nodes[n].position.X - x) < 0.5f && MathF.Abs(graph.Nodes[n].position.Z - z) < 0.5f
                );
            // Moving the kerb's centre in by the junction's half width plus the radius makes the
            // arc end exactly at the half width: with a half of 5 and a radius of 3, the centre is
            // 8 from the node and the arc comes back to 5.
            var outer = graph.JunctionHalf(node) + RoadGraph.CornerRadius;
            var kerbCentre = new Vector3(x + sx * outer, 0, z + sz * outer);
            var near = new Vector2(sx > 0 ? block.slab.x : block.slab.xMax, sz > 0 ? block.slab.y : block.slab.yMax);
            // Which of the two points has the smaller x or z depends on the corner, so Min and Max
            // put them in order.
            var square = Rect.FromMinMax(
                Vector2.Min(near, new Vector2(kerbCentre.X, kerbCentre.Z)),
                Vector2.Max(near, new Vector2(kerbCentre.X, kerbCentre.Z))
            );
            yield return (square, kerbCentre);
        }
    }

    /// <summary>The quarter circle of pavement inside a rounded corner.</summary>
    static void Corner(Rect square, Vector3 kerbCentre, MeshBuilder top, MeshBuilder side, Transform colliders)
    {
        // The quarter faces the square's far corner, away from the block.
        var far = new Vector2(
            MathF.Abs(square.x - kerbCentre.X) < 0.01f ? square.xMax : square.x,
            MathF.Abs(square.y - kerbCentre.Z) < 0.01f ? square.yMax : square.y
        );
        // The signs, 1 or -1 on each axis, mirror one quarter circle into all four corners.
        var sx = MathF.Sign(far.X - kerbCentre.X);
        var sz = MathF.Sign(far.Y - kerbCentre.Z);
        const int steps = 8;
        var lift = new Vector3(0, Height + 0.002f, 0);
        var up = new Vector3(0, Height, 0);
        var centre = kerbCentre;
        for (var i = 0; i < steps; i++)
        {
            // Each step spans 11.25 degrees, from the x axis at angle 0 to the z axis at 90. Each
            // wedge shares its end point with the next one's start, so the kerb has no gaps.
            var p = Arc(centre, sx, sz, MathF.PI / 2 * i / steps);
            var q = Arc(centre, sx, sz, MathF.PI / 2 * (i + 1) / steps);
            top.Triangle(centre + lift, p + lift, q + lift, Vector3.UnitY);
            var outward = Vector3.Normalize((p + q) / 2 - centre);
            side.Quad(p, p + up, q + up, q, outward);
        }
        // A square of 0.7 of the radius reaches 0.7 × 1.414, or 0.99 of it, along the diagonal, so
        // the collider's outer corner stays just inside the arc.
        var size = RoadGraph.CornerRadius * 0.7f;
        Solid(colliders, centre + new Vector3(sx, 0, sz) * (size / 2) + up / 2, new Vector3(size, Height, size));
    }

    static Vector3 Arc(Vector3 centre, float sx, float sz, float angle) =>
        centre + new Vector3(sx * MathF.Cos(angle), 0, sz * MathF.Sin(angle)) * RoadGraph.CornerRadius;

    /// <summary>The slab less its holes, as rectangles: a grid on every edge, its free cells merged along rows.</summary>
    public static List<Rect> Pieces(Rect slab, List<Rect> holes)
    {
        // Sorted sets keep the grid lines in order and drop repeated edges, which would otherwise
        // make cells of no width.
        var xs = new SortedSet<float> { slab.x, slab.xMax };
        var zs = new SortedSet<float> { slab.y, slab.yMax };
        foreach (var hole in holes)
        {
            // Edges on or beyond the slab's border are left out, which clips a hole that reaches
            // past it.
            foreach (var x in new[] { hole.x, hole.xMax })
                if (x > slab.x && x < slab.xMax)
                    xs.Add(x);
            foreach (var z in new[] { hole.y, hole.yMax })
                if (z > slab.y && z < slab.yMax)
                    zs.Add(z);
        }
        var (xl, zl) = (xs.ToList(), zs.ToList());
        var pieces = new List<Rect>();
        for (var j = 0; j + 1 < zl.Count; j++)
        {
            float? runStart = null;
            // Runs one step past the last cell, where free is false, so that a run reaching the
            // slab's far edge is closed too.
            for (var i = 0; i + 1 <= xl.Count; i++)
            {
                // No hole edge crosses a cell, so testing its middle decides for the whole cell. A
                // 10 by 10 slab with a hole from 4 to 6 both ways gives four pieces: a full row,
                // two side pieces and another full row.
                var free =
                    i + 1 < xl.Count
                    && !holes.Any(h => h.Contains(new Vector2((xl[i] + xl[i + 1]) / 2, (zl[j] + zl[j + 1]) / 2)));
                if (free && runStart is null)
                    runStart = xl[i];
                if (!free && runStart is { } s)
                {
                    pieces.Add(Rect.FromMinMax(new Vector2(s, zl[j]), new Vector2(xl[i], zl[j + 1])));
                    runStart = null;
                }
            }
        }
        return pieces;
    }

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge don't overlap.
    /// </summary>
    static bool Overlaps(Rect a, Rect b) => a.x < b.xMax && a.xMax > b.x && a.y < b.yMax && a.yMax > b.y;

    static void Solid(Transform parent, Vector3 centre, Vector3 size)
    {
        var thing = new SceneObject("Pavement", parent) { layer = Layers.Ground };
        thing.transform.Position = centre;
        thing.Add<BoxCollider>(c => c.size = size);
    }
}
