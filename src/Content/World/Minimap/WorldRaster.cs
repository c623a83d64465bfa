/*
 * Paints a grid of colours once, in the constructor, and afterwards just answers lookups through
 * At and PixelOf. Layers go on from the bottom up and overwrite what lies beneath, so the order of
 * the calls decides what shows, with roads on top. Plain rectangles go through Fill, while Roads
 * asks the graph about single pixel centres, so asphalt that is no rectangle keeps its shape.
 */
namespace Kerbside.Content;

/// <summary>
/// The world drawn flat from above, a pixel every <see cref="Metres"/> metres: water, grass, blocks, yards and
/// the road graph's asphalt. The minimap's tiles are cut from it.
/// </summary>
internal sealed class WorldRaster
{
    public const float Metres = 2;

    public readonly Rect area;
    public readonly int width,
        height;
    readonly Color[] pixels;

    public WorldRaster(RoadGraph graph, WorldPlan plan, Rect area)
    {
        // PixelOf reads area, and Fill reads the size and the pixels, so all of these are set
        // before the first Fill.
        this.area = area;
        // Rounded up so that a part-pixel at the far edge is still covered: 101 m gives 51 pixels.
        width = (int)MathF.Ceiling(area.width / Metres);
        height = (int)MathF.Ceiling(area.height / Metres);
        pixels = new Color[width * height];
        Fill(area, MapColours.Grass);
        Fill(DistrictAreas.OpenCountry, MapColours.Country);
        foreach (var sea in Waterside.Sea)
            Fill(sea, MapColours.Water);
        foreach (var block in plan.blocks)
            Fill(block.slab, MapColours.Block);
        foreach (var yard in Yards.All)
        {
            Fill(yard.area, MapColours.Yard);
            foreach (var opening in yard.openings)
                Fill(opening, MapColours.Yard);
        }
        Roads(graph);
    }

    public Color At(int x, int y) =>
        x < 0 || y < 0 || x >= width || y >= height ? MapColours.Clear : pixels[y * width + x];

    /// <summary>The pixel that covers a point on the ground.</summary>
    public (int x, int y) PixelOf(float worldX, float worldZ) =>
        ((int)MathF.Floor((worldX - area.x) / Metres), (int)MathF.Floor((worldZ - area.y) / Metres));

    /// <summary>
    /// Both end pixels are included: 0 to 10 m from the area's corner paints pixels 0 to 5.
    /// Clamping lets a rectangle hang over the area or miss it altogether.
    /// </summary>
    void Fill(Rect r, Color colour)
    {
        var (x0, y0) = PixelOf(r.x, r.y);
        var (x1, y1) = PixelOf(r.xMax, r.yMax);
        for (var y = Math.Max(0, y0); y <= Math.Min(height - 1, y1); y++)
        for (var x = Math.Max(0, x0); x <= Math.Min(width - 1, x1); x++)
            pixels[y * width + x] = colour;
    }

    /// <summary>Every pixel near an edge or node, tested against that piece of the graph's own asphalt.</summary>
    void Roads(RoadGraph graph)
    {
        // The box round a and b, widened by reach, merely limits which pixels are tested; the
        // predicate decides. Too small a reach would cut asphalt off.
        void Around(Vector3 a, Vector3 b, float reach, Func<Vector3, bool> on)
        {
            var (x0, y0) = PixelOf(MathF.Min(a.X, b.X) - reach, MathF.Min(a.Z, b.Z) - reach);
            var (x1, y1) = PixelOf(MathF.Max(a.X, b.X) + reach, MathF.Max(a.Z, b.Z) + reach);
            for (var y = Math.Max(0, y0); y <= Math.Min(height - 1, y1); y++)
            for (var x = Math.Max(0, x0); x <= Math.Min(width - 1, x1); x++)
                if (on(new Vector3(area.x + (x + 0.5f) * Metres, 0, area.y + (y + 0.5f) * Metres)))
                    pixels[y * width + x] = MapColours.Road;
        }
        for (var e = 0; e < graph.Edges.Count; e++)
        {
            var edge = graph.Edges[e];
            var index = e;
            Around(
                graph.Nodes[edge.from].position,
                graph.Nodes[edge.to].position,
                edge.KerbOffset + 1,
                p => graph.OnEdge(index, p)
            );
        }
        for (var n = 0; n < graph.Nodes.Count; n++)
        {
            var node = n;
            var reach = graph.JunctionHalf(n) + RoadGraph.CornerRadius + RoadGraph.TurningCircle;
            Around(graph.Nodes[n].position, graph.Nodes[n].position, reach, p => graph.OnNode(node, p));
        }
    }
}
