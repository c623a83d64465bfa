/*
 * Paints one road edge at a time as flat strips and triangles added to two mesh builders, one
 * white and one yellow. Edge finds the stretch between the trimmed ends, draws the long lines and
 * parking bays along the forward lane, then calls Approach for each end that meets a junction,
 * except on country roads. Positions are a distance along a lane and an offset to the right of its
 * centre line, which the graph turns into world points. No state is kept here; the caller emits
 * the builders after the last edge.
 */
namespace Kerbside.Content;

/// <summary>
/// The paint on an edge: centre and lane lines, edge lines, the stop lines, zebra crossings and arrows before town
/// junctions, and the bays of parking strips.
/// </summary>
internal static class RoadMarkings
{
    const float Dash = 3,
        Gap = 5,
        Thin = 0.15f;

    public static void Edge(RoadGraph graph, int e, MeshBuilder white, MeshBuilder yellow)
    {
        var edge = graph.Edges[e];
        var forward = new Lane(e, true);
        var length = graph.EdgeLength(e);
        var start = graph.Trim(edge.from);
        var end = length - graph.Trim(edge.to);
        if (end - start < 4)
            return;
        if (edge.kind == RoadKind.Avenue)
        {
            Line(graph, forward, yellow, -0.2f, start, end, Thin);
            Line(graph, forward, yellow, 0.2f, start, end, Thin);
        }
        else
            Dashed(graph, forward, white, 0, start, end);
        // Starts at 1 because the centre line is already painted, so an edge with one lane each
        // way gets no lines here.
        for (var l = 1; l < edge.lanes; l++)
        {
            Dashed(graph, forward, white, l * edge.LaneWidth, start, end);
            Dashed(graph, forward, white, -l * edge.LaneWidth, start, end);
        }
        if (edge.kind is RoadKind.Avenue or RoadKind.Country or RoadKind.Quay)
        {
            Line(graph, forward, white, edge.width / 2 - 0.3f, start, end, Thin);
            Line(graph, forward, white, -edge.width / 2 + 0.3f, start, end, Thin);
        }
        if (edge.parking)
            foreach (var side in new[] { 1f, -1f })
            {
                Line(graph, forward, white, side * (edge.width / 2), start, end, Thin);
                // Thin dividers across the strip, 6.5 m apart: with start 10 and end 40 they fall
                // at 16.5, 23, 29.5 and 36.
                for (var d = start + 6.5f; d < end - 3; d += 6.5f)
                    Mark(graph, forward, white, side * edge.ParkingOffset, d, 0.15f, RoadEdge.ParkingStrip - 0.4f);
            }
        foreach (var atEnd in new[] { true, false })
        {
            // The lane that arrives at this end of the edge.
            var lane = atEnd ? forward : forward.Reverse;
            var node = atEnd ? edge.to : edge.from;
            if (!graph.IsJunction(node) || edge.kind == RoadKind.Country)
                continue;
            // Distances run from the lane's own start, so the reverse lane needs the mirrored
            // value: on a 100 m edge with start 12, it arrives at 88.
            var near = atEnd ? end : length - start;
            Approach(graph, lane, edge, near, white);
        }
    }

    /// <summary>Before a junction: a zebra across the road, the stop line and, on avenues, an arrow in each lane.</summary>
    static void Approach(RoadGraph graph, Lane lane, RoadEdge edge, float near, MeshBuilder white)
    {
        var stripes = (int)(edge.width / 1.1f);
        for (var i = 0; i < stripes; i++)
        {
            // Spreads the stripes evenly: a width of 8 gives 7 stripes from -3.45 to 3.75, 1.2
            // apart. The Max keeps a single stripe from dividing by zero.
            var across = -edge.width / 2 + 0.55f + i * (edge.width - 0.8f) / MathF.Max(1, stripes - 1);
            Mark(graph, lane, white, across, near - 2.6f, 3.6f, 0.5f);
        }
        // Covers only the right half, where traffic arrives, and ends 1 m short of the zebra.
        Mark(graph, lane, white, edge.width / 4, near - 5.6f, 0.4f, edge.width / 2 - 0.2f);
        if (edge.kind != RoadKind.Avenue)
            return;
        for (var l = 0; l < edge.lanes; l++)
        {
            var across = edge.LaneWidth * (l + 0.5f);
            Mark(graph, lane, white, across, near - 17, 3.2f, 0.22f);
            // The head's base, at near - 15.4, is exactly where the 3.2 m shaft ends.
            var tip = graph.LanePoint(lane, near - 13.4f, across);
            var direction = graph.LaneDirection(lane);
            var side = RoadGraph.RightOf(direction) * 0.55f;
            var baseCentre = graph.LanePoint(lane, near - 15.4f, across);
            white.Triangle(Paint(baseCentre - side), Paint(tip), Paint(baseCentre + side), Vector3.UnitY);
        }
    }

    static void Dashed(RoadGraph graph, Lane lane, MeshBuilder b, float across, float start, float end)
    {
        // Only whole dashes are drawn: from 10 to 30 they start at 11 and 19, as one at 27 would
        // pass 29.
        for (var d = start + 1; d + Dash <= end - 1; d += Dash + Gap)
            Mark(graph, lane, b, across, d + Dash / 2, Dash, Thin);
    }

    static void Line(RoadGraph graph, Lane lane, MeshBuilder b, float across, float start, float end, float width) =>
        b.Strip(graph.LanePoint(lane, start, across), graph.LanePoint(lane, end, across), width, RoadMeshes.PaintY);

    /// <summary>A painted rectangle centred <paramref name="along"/> the lane, <paramref name="across"/> right of its centre line.</summary>
    static void Mark(RoadGraph graph, Lane lane, MeshBuilder b, float across, float along, float length, float width) =>
        b.Strip(
            graph.LanePoint(lane, along - length / 2, across),
            graph.LanePoint(lane, along + length / 2, across),
            width,
            RoadMeshes.PaintY
        );

    static Vector3 Paint(Vector3 p) => new(p.X, RoadMeshes.PaintY, p.Z);
}
