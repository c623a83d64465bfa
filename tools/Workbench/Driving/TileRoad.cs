namespace Kerbside.Workbench;

/// <summary>
/// The middle of the right-hand lane of a level's generated country road, worked out from the tiles the road
/// generator laid: straight across a straight, round a quarter circle on a corner.
/// </summary>
public sealed class TileRoad
{
    const float Half = RoadMapCreator.TileSize / 2;

    /// <summary>Metres right of the road's middle where the bus keeps.</summary>
    public const float Lane = 1.75f;

    readonly List<Vector2> points = [];

    TileRoad(List<Vector2> cells)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            var into = i > 0 ? Vector2.Normalize(cells[i] - cells[i - 1]) : new Vector2(0, 1);
            var outOf = i + 1 < cells.Count ? Vector2.Normalize(cells[i + 1] - cells[i]) : into;
            Lay(cells[i], into, outOf);
        }
    }

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The road of the level now running, or none when it has no generated road.</summary>
    public static TileRoad? OfLevel()
    {
        var generator = World.FindFirst<RoadMapCreator>();
        if (generator is null || generator.mapsPosition.Count == 0)
            return null;
        var cells = new List<Vector2> { BusPose.Flat(generator.startMapPosition) };
        cells.AddRange(generator.mapsPosition.Select(BusPose.Flat));
        cells.Add(BusPose.Flat(generator.endMapPosition));
        return new TileRoad(cells);
    }

    void Lay(Vector2 centre, Vector2 into, Vector2 outOf)
    {
        static Vector2 Right(Vector2 way) => new(way.Y, -way.X);
        if (Vector2.Dot(into, outOf) > 0.5f)
        {
            for (var s = -Half; s < Half; s += 2)
                points.Add(centre + into * s + Right(into) * Lane);
            return;
        }
        // The arc's centre is the tile corner between the way in and the way out.
        var pivot = centre - into * Half + outOf * Half;
        var turnsRight = Vector2.Dot(Right(into), outOf) > 0;
        var radius = Half + (turnsRight ? -Lane : Lane);
        for (var i = 0; i < 40; i++)
        {
            var a = MathF.PI / 2 * i / 40;
            points.Add(pivot + (-outOf * MathF.Cos(a) + into * MathF.Sin(a)) * radius);
        }
    }

    /// <summary>The lane's corners from near one point to near another, or none when either is off the road.</summary>
    public List<Vector2>? Between(Vector2 from, Vector2 to)
    {
        var (i, di) = Nearest(from);
        var (j, dj) = Nearest(to);
        if (di > 15 || dj > 15 || j <= i + 2)
            return null;
        var corners = new List<Vector2> { from };
        for (var k = i + 3; k < j - 1; k += 3)
            corners.Add(points[k]);
        corners.Add(to);
        return corners;
    }

    (int index, float distance) Nearest(Vector2 at)
    {
        var best = 0;
        var distance = float.MaxValue;
        for (var k = 0; k < points.Count; k++)
        {
            var d = Vector2.Distance(points[k], at);
            if (d < distance)
                (best, distance) = (k, d);
        }
        return (best, distance);
    }
}
