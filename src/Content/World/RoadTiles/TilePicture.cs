/*
 * Renders a tile's centre line as a small square map sprite, painting each pixel as road or
 * country by its centre's distance to the line.
 */
namespace Kerbside.Content;

/// <summary>A road tile's minimap picture: its road on its field, drawn from the tile's centre line.</summary>
internal static class TilePicture
{
    const int Pixels = 64;

    public static Sprite Of(List<Vector3> path, TileShape shape)
    {
        var texture = new Texture(Pixels, Pixels, name: $"Tile map {shape}") { wrap = TextureWrap.Clamp };
        var metres = RoadMapCreator.TileSize / Pixels;
        for (var y = 0; y < Pixels; y++)
        for (var x = 0; x < Pixels; x++)
        {
            // The half pixel samples pixel centres, so on a 130 m tile x runs from about -64 to
            // 64; rows go up with z.
            var p = new Vector3(-TilePaths.Half + (x + 0.5f) * metres, 0, -TilePaths.Half + (y + 0.5f) * metres);
            var road = Distance(path, p) < 4.5f;
            var yard = shape == TileShape.End && MathF.Abs(p.X) < 30 && MathF.Abs(p.Z) < 20;
            texture.SetPixel(x, y, road || yard ? MapColours.Road : MapColours.Country);
        }
        texture.Apply();
        return new Sprite(texture, name: texture.name);
    }

    static float Distance(List<Vector3> path, Vector3 p)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var (a, b) = (path[i], path[i + 1]);
            var ab = b - a;
            // Clamping t keeps the nearest point on the segment, so the road ends in a round cap
            // 4.5 m past its last point.
            var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
            best = MathF.Min(best, Vector3.Distance(p, a + ab * t));
        }
        return best;
    }
}
