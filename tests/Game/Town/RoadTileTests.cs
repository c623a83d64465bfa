/*
 * Checks that generated country roads join up, judged from the tiles' minimap pictures, and that
 * the exit tables the road shapes rely on are filled. The main test builds a road with
 * RoadMapCreator for several seeds, then uses RoadAt near the four edges of each tile to see where
 * road leaves it. Those open edges must match the directions to the tile's neighbours in the list.
 */
namespace Kerbside.Game.Tests.Town;

public sealed class RoadTileTests
{
    /// <summary>Whether a tile's own picture shows road at a point on the ground, turned as the tile is.</summary>
    static bool RoadAt(Map tile, Vector3 world)
    {
        // Undoes the tile's position and turn, giving metres from its centre, because the picture
        // itself is not turned.
        var local = Vector3.Transform(world - tile.transform.Position, Quaternion.Inverse(tile.transform.Rotation));
        var sprite = tile.Get<MiniMapKuai>()!.mapSprite!;
        var size = RoadMapCreator.TileSize;
        // Maps -size/2 to size/2 onto the sprite's width, so the centre lands at half of it; the
        // clamp keeps a point on the far edge within the last pixel.
        var x = (int)Math.Clamp((local.X + size / 2) / size * sprite.rect.width, 0, sprite.rect.width - 1);
        var y = (int)Math.Clamp((local.Z + size / 2) / size * sprite.rect.height, 0, sprite.rect.height - 1);
        // The sprite may be a part of a larger texture, hence the rect offset; dark red values
        // stand for asphalt.
        return sprite.texture.GetPixel((int)sprite.rect.x + x, (int)sprite.rect.y + y).r < 0.35f;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_generated_road_runs_unbroken_from_the_start_tile_through_every_tile_to_the_end(int seed)
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "road tiles", seed);
        var creator = new SceneObject("Roads").Add<RoadMapCreator>(r =>
        {
            // With autoCreat off, the road comes from the explicit CrearWorld call below.
            r.autoCreat = false;
            r.maps = [.. RoadTiles.Kinds.Select(k => Resources.Load<SceneObject>(k)!)];
            (r.easyCount, r.mediumCount, r.hardCount) = (3, 4, 2);
            r.startMap = Resources.Load<SceneObject>(RoadTiles.Start);
            r.endMap = Resources.Load<SceneObject>(RoadTiles.End);
        });
        host.Step();

        creator.CrearWorld();

        var tiles = creator.loadmap;
        // 3 + 4 + 2 tiles between the start and the end make 11.
        Assert.Equal(11, tiles.Count);
        Assert.Equal(Vector3.Zero, tiles[0].transform.Position);
        Assert.Equal(new Vector3(0, 0, 130), tiles[1].transform.Position);
        var half = RoadMapCreator.TileSize / 2;
        var sides = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ };
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            // Sampled one metre inside each edge, so the point lies clearly on this tile's own
            // picture.
            var open = sides.Where(s => RoadAt(tile, tile.transform.Position + s * (half - 1))).ToList();
            // The road crosses the edges it shares with the tiles before and after it, and no other edge.
            var joined = new List<Vector3>();
            // The first and last tiles have one neighbour, those between have two.
            if (i > 0)
                joined.Add(Vector3.Normalize(tiles[i - 1].transform.Position - tile.transform.Position));
            if (i + 1 < tiles.Count)
                joined.Add(Vector3.Normalize(tiles[i + 1].transform.Position - tile.transform.Position));
            // Equal counts, together with finding each joined side among the open ones, rule out
            // road running off an unshared edge.
            Assert.Equal(joined.Count, open.Count);
            foreach (var side in joined)
                Assert.Contains(open, s => Vector3.Dot(s, side) > 0.99f);
        }
    }

    [Fact]
    public void The_exit_tables_are_registered_for_both_shapes_and_every_way_in()
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "road tables");
        foreach (var table in new[] { Map.StraightTable, Map.CornerTable })
        {
            // Each way in needs at least one exit, and each exit its own rotation, so the two
            // arrays must be equally long.
            var rows = Resources.Load<SceneObject>(table)!.Get<Map>()!.mapDatas;
            foreach (var way in new[] { new Vector2(1, 0), new Vector2(-1, 0), new Vector2(0, 1), new Vector2(0, -1) })
                Assert.Contains(
                    rows,
                    r => r.inMap == way && r.outMap.Length == r.outRotate.Length && r.outMap.Length > 0
                );
        }
    }
}
