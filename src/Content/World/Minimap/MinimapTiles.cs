namespace Kerbside.Content;

/// <summary>
/// The world's pictures on the minimap: the raster of the whole world cut into squares of the road tiles' size,
/// each a <see cref="MiniMapKuai"/> at its square's middle. Squares of plain open country are left out, so the
/// generated roads' own tiles show there.
/// </summary>
internal static class MinimapTiles
{
    const int Pixels = 64;

    public static void Build(RoadGraph graph, WorldPlan plan, Transform parent)
    {
        var size = RoadMapCreator.TileSize;
        var world = DistrictAreas.World;
        var (i0, i1) = ((int)MathF.Floor(world.x / size + 0.5f), (int)MathF.Ceiling(world.xMax / size - 0.5f));
        var (j0, j1) = ((int)MathF.Floor(world.y / size + 0.5f), (int)MathF.Ceiling(world.yMax / size - 0.5f));
        var raster = new WorldRaster(
            graph,
            plan,
            Rect.FromMinMax(new Vector2(i0 - 0.5f, j0 - 0.5f) * size, new Vector2(i1 + 0.5f, j1 + 0.5f) * size)
        );
        var columns = i1 - i0 + 1;
        var rows = j1 - j0 + 1;
        var atlas = new Texture(columns * Pixels, rows * Pixels, name: "World map") { wrap = TextureWrap.Clamp };
        var step = size / Pixels / WorldRaster.Metres;
        var root = new SceneObject("Minimap tiles", parent);
        for (var j = 0; j < rows; j++)
        for (var i = 0; i < columns; i++)
        {
            var centre = new Vector2(i0 + i, j0 + j) * size;
            if (IsOpenCountry(centre, size))
                continue;
            var (px, py) = raster.PixelOf(centre.X - size / 2, centre.Y - size / 2);
            for (var y = 0; y < Pixels; y++)
            for (var x = 0; x < Pixels; x++)
                atlas.SetPixel(i * Pixels + x, j * Pixels + y, raster.At(px + (int)(x * step), py + (int)(y * step)));
            var tile = new SceneObject($"Map {i0 + i} {j0 + j}", root.transform);
            tile.transform.Position = new Vector3(centre.X, 0, centre.Y);
            var sprite = new Sprite(atlas, new Rect(i * Pixels, j * Pixels, Pixels, Pixels), name: tile.name);
            tile.Add<MiniMapKuai>(k => (k.size, k.mapSprite) = (size, sprite));
        }
        atlas.Apply();
    }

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
