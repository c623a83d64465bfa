/*
 * Checks the road that RoadMapCreator lays: how many tiles it takes of each difficulty, where they
 * go and how the end tile joins on. The turn and exit for a given entry direction come from two
 * table templates, registered when the host starts; the tiles themselves carry only flags. The
 * tests switch autoCreat off, fill in the creator, step the host and call CrearWorld themselves,
 * then read the creator's lists.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class RoadGeneratorTests
{
    /// <summary>Straights keep the heading; corners always turn right (east) when entered northwards.</summary>
    static void RegisterTables()
    {
        Resources.RegisterTemplate(
            Map.StraightTable,
            t => t.Add<Map>(m => m.mapDatas = [Row(new(0, 1), 0, new(0, 1)), Row(new(1, 0), 90, new(1, 0))])
        );
        // Directions are (X, Z) pairs: (0, 1) north leaves as (1, 0) east, and east leaves as (0,
        // -1) south. Neither table has a row for entering southwards, so a test road that starts
        // north can bend only once before its last tile.
        Resources.RegisterTemplate(
            Map.CornerTable,
            t => t.Add<Map>(m => m.mapDatas = [Row(new(0, 1), 0, new(1, 0)), Row(new(1, 0), 180, new(0, -1))])
        );
    }

    static MapData Row(Vector2 entry, float turn, Vector2 exit) =>
        new()
        {
            inMap = entry,
            outRotate = [turn],
            outMap = [exit],
        };

    static SceneObject Tile(
        string name,
        bool easy = false,
        bool medium = false,
        bool hard = false,
        bool corner = false
    ) => Templates.Build(name, t => t.Add<Map>(m => (m.easy, m.medium, m.hard, m.is90) = (easy, medium, hard, corner)));

    [Fact]
    public void The_walk_keeps_to_its_quotas_and_the_end_tile_faces_the_last_exit()
    {
        using var host = GameHost.Start(RegisterTables, "road tables");
        var creator = new SceneObject("Roads").Add<RoadMapCreator>(r =>
        {
            r.autoCreat = false;
            r.maps = [Tile("Easy", easy: true), Tile("Bend", medium: true, corner: true), Tile("Hard", hard: true)];
            (r.easyCount, r.mediumCount, r.hardCount) = (2, 1, 0);
            r.startMap = Tile("Start");
            r.endMap = Tile("End");
        });
        host.Step();

        creator.CrearWorld();

        Assert.Equal(3, creator.mapsName.Count);
        Assert.DoesNotContain("Hard", creator.mapsName);
        Assert.Equal(new Vector3(0, 0, 130), creator.mapsPosition[0]);
        // The list also holds the start and end tiles, so the last laid tile is second from the
        // end. Its own exit vector gives the expected place, 130 further on, which holds wherever
        // in the walk the bend fell.
        var last = creator.loadmap[^2];
        var end = creator.loadmap[^1];
        Assert.Equal(
            last.transform.Position + new Vector3(130 * last.outMapVec.X, 0, 130 * last.outMapVec.Y),
            end.transform.Position
        );
    }

    [Fact]
    public void A_negative_quota_lays_no_tile_and_the_end_follows_the_start()
    {
        using var host = GameHost.Start(RegisterTables, "road tables");
        var creator = new SceneObject("Roads").Add<RoadMapCreator>(r =>
        {
            r.autoCreat = false;
            r.maps = [Tile("Plain")];
            r.mediumCount = -1;
            r.startMap = Tile("Start");
            r.endMap = Tile("End");
        });
        host.Step();

        creator.CrearWorld();

        // The names cover only tiles taken from the quotas, while loadmap still has the start and
        // the end.
        Assert.Empty(creator.mapsName);
        Assert.Equal(2, creator.loadmap.Count);
    }
}
