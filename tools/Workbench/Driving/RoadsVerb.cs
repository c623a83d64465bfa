using System.Globalization;

namespace Kerbside.Workbench;

/// <summary>
/// Authoring: generates a level's country road with the game's own generator from a seed and prints the roads
/// section to keep in the level file. Seeds whose road would cross itself or leave the open country are passed
/// over, and the seed used is printed with it.
/// </summary>
public static class RoadsVerb
{
    /// <summary>Tile cells either way of the origin that stay inside the open country.</summary>
    const int Reach = 3;

    public static int Run(string[] args)
    {
        if (args.Length > 0 && args[0] == "--turns")
            return Turns(args[1..]);
        var numbers = args.Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
        var (seed, straights, corners, snow) = (
            numbers[0],
            numbers[1],
            numbers[2],
            numbers.Length > 3 ? numbers[3] : 0
        );
        using var host = WorkbenchGame.Start();
        for (var tried = 0; tried < 500; tried++, seed++)
        {
            Dice.Seed(seed);
            var generator = new SceneObject("Roads").Add<RoadMapCreator>();
            generator.maps = [Tile("Straight"), Tile("Corner")];
            (generator.startMap, generator.endMap) = (Tile(LevelRoads.StartTile), Tile(LevelRoads.EndTile));
            (generator.easyCount, generator.mediumCount) = (straights, corners);
            generator.CrearWorld();
            var roads = new LevelRoads
            {
                Snow = snow,
                Start = (generator.startMapPosition, generator.startMapAngle.Y),
                End = (generator.endMapPosition, generator.endMapAngle.Y),
            };
            for (var i = 0; i < generator.mapsName.Count; i++)
                roads.Tiles.Add((generator.mapsName[i], generator.mapsPosition[i], generator.mapsAnlge[i].Y));
            SceneObject.DestroyNow(generator.sceneObject);
            var cells = roads.Cells().ToList();
            if (
                cells.Distinct().Count() != cells.Count
                || cells.Any(c => Math.Abs(c.x) > Reach || Math.Abs(c.z) > Reach)
            )
                continue;
            Console.WriteLine($"# Generated with seed {seed}: {straights} straights, {corners} corners.");
            Console.WriteLine("roads:");
            Console.WriteLine($"  snow: {snow}");
            Console.WriteLine($"  start: {Pose(roads.Start.at, roads.Start.turn)}");
            Console.WriteLine("  tiles:");
            foreach (var (name, at, turn) in roads.Tiles)
                Console.WriteLine($"    - {name}: {Pose(at, turn)}");
            Console.WriteLine($"  end: {Pose(roads.End.at, roads.End.turn)}");
            return 0;
        }
        Console.Error.WriteLine("no seed gave a road that keeps to itself");
        return 1;
    }

    /// <summary>
    /// Authoring: the turns of the way through the named places, one after the other, where a level's guide points
    /// go so that the arrow follows the streets.
    /// </summary>
    static int Turns(string[] places)
    {
        for (var i = 0; i + 1 < places.Length; i++)
        {
            var (from, to) = (Places.Get(places[i]), Places.Get(places[i + 1]));
            // Only the streets between: the places' own ways in and out are the boxes' business.
            var route = RoadGraph
                .World.Route(from, to)
                .Select(BusPose.Flat)
                .Skip(from.approach.Count + 1)
                .SkipLast(to.approach.Count + 1)
                .ToList();
            Console.WriteLine($"# {places[i]} to {places[i + 1]}: {route.Count} points");
            // A turn is a run of points where the way bends; its guide point is the run's middle.
            var run = new List<(Vector2 at, float turn)>();
            for (var k = 1; k < route.Count; k++)
            {
                var bend =
                    k + 1 < route.Count
                    && (route[k] - route[k - 1]).Length() > 0.3f
                    && (route[k + 1] - route[k]).Length() > 0.3f
                        ? Course.SignedAngle(route[k] - route[k - 1], route[k + 1] - route[k]) * Angles.ToDegrees
                        : 0;
                if (MathF.Abs(bend) > 2)
                {
                    run.Add((route[k], bend));
                    continue;
                }
                var total = run.Sum(r => r.turn);
                if (MathF.Abs(total) > 30)
                {
                    var middle = run[run.Count / 2].at;
                    Console.WriteLine(
                        FormattableString.Invariant(
                            $"  - GuidePoint: {{ at: [{middle.X:0.#}, 0, {middle.Y:0.#}] }}  # {total:0} degrees"
                        )
                    );
                }
                run.Clear();
            }
        }
        return 0;
    }

    static SceneObject Tile(string name) => Resources.Load<SceneObject>(LevelRoads.TileFolder + name)!;

    static string Pose(Vector3 at, float turn) =>
        FormattableString.Invariant($"[{MathF.Round(at.X)}, {MathF.Round(at.Z)}, {MathF.Round(turn) % 360}]");
}
