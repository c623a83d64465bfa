namespace Kerbside.Content;

/// <summary>
/// The world's pictures on the minimap: the raster of the whole world cut into squares of the road tiles' size,
/// each a <see cref="MiniMapKuai"/> at its square's middle. Squares of plain open country are left out, so the
/// generated roads' own tiles show there.
/// </summary>
internal static class MinimapTiles
{
    const int Pixels = 96;

    // The world never changes, so its map is drawn once for the whole process, when first asked for; each level
    // gets its own texture over those same pixels, which nothing writes to.
    static class Shared
    {
        public static readonly byte[] atlas = Draw(
            new WorldRaster(RoadGraph.World, new WorldPlan(RoadGraph.World), Area())
        );
    }

    static (int i0, int i1, int j0, int j1) Cells()
    {
        var size = RoadMapCreator.TileSize;
        var world = DistrictAreas.World;
        return (
            (int)MathF.Floor(world.x / size + 0.5f),
            (int)MathF.Ceiling(world.xMax / size - 0.5f),
            (int)MathF.Floor(world.y / size + 0.5f),
            (int)MathF.Ceiling(world.yMax / size - 0.5f)
        );
    }

    static Rect Area()
    {
        var (i0, i1, j0, j1) = Cells();
        var size = RoadMapCreator.TileSize;
        return Rect.FromMinMax(new Vector2(i0 - 0.5f, j0 - 0.5f) * size, new Vector2(i1 + 0.5f, j1 + 0.5f) * size);
    }

    public static void Build(Transform parent)
    {
        var size = RoadMapCreator.TileSize;
        var (i0, i1, j0, j1) = Cells();
        var (columns, rows) = (i1 - i0 + 1, j1 - j0 + 1);
        var atlas = new Texture(columns * Pixels, rows * Pixels, Shared.atlas, "World map")
        {
            wrap = TextureWrap.Clamp,
            mipmaps = false,
        };
        var root = new SceneObject("Minimap tiles", parent);
        for (var j = 0; j < rows; j++)
        for (var i = 0; i < columns; i++)
        {
            var centre = new Vector2(i0 + i, j0 + j) * size;
            if (IsOpenCountry(centre, size))
                continue;
            var tile = new SceneObject($"Map {i0 + i} {j0 + j}", root.transform);
            tile.transform.Position = new Vector3(centre.X, 0, centre.Y);
            var sprite = new Sprite(atlas, new Rect(i * Pixels, j * Pixels, Pixels, Pixels), name: tile.name);
            tile.Add<MiniMapKuai>(k => (k.size, k.mapSprite) = (size, sprite));
        }
    }

    /// <summary>The atlas's pixels: each square of the world, in rows from the south, as RGBA bytes.</summary>
    static byte[] Draw(WorldRaster raster)
    {
        var size = RoadMapCreator.TileSize;
        var (i0, i1, j0, j1) = Cells();
        var (columns, rows) = (i1 - i0 + 1, j1 - j0 + 1);
        var width = columns * Pixels;
        var pixels = new byte[width * rows * Pixels * 4];
        var step = size / Pixels / WorldRaster.Metres;
        for (var j = 0; j < rows; j++)
        for (var i = 0; i < columns; i++)
        {
            var centre = new Vector2(i0 + i, j0 + j) * size;
            var (px, py) = raster.PixelOf(centre.X - size / 2, centre.Y - size / 2);
            for (var y = 0; y < Pixels; y++)
            for (var x = 0; x < Pixels; x++)
            {
                var c = raster.At(px + (int)(x * step), py + (int)(y * step));
                var at = ((j * Pixels + y) * width + i * Pixels + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
                    Byte(c.r),
                    Byte(c.g),
                    Byte(c.b),
                    Byte(c.a)
                );
            }
        }
        return pixels;
    }

    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);

    /// <summary>A square wholly inside the open country, where a level may lay its own road tiles.</summary>
    static bool IsOpenCountry(Vector2 centre, float size)
    {
        var open = DistrictAreas.OpenCountry;
        return centre.X - size / 2 >= open.x
            && centre.X + size / 2 <= open.xMax
            && centre.Y - size / 2 >= open.y
            && centre.Y + size / 2 <= open.yMax;
    }
}
