using System.Globalization;

namespace Kerbside.Workbench;

/// <summary>
/// The checks of every level file beyond building it: its graph reaches the win, its stops have places for their
/// people, its boxes stand on open asphalt and hold every bus, its side tasks have judges, its star times are in
/// order and its generated road keeps clear of itself.
/// </summary>
public static class LevelLint
{
    /// <summary>The inside of a parking box, metres across and along.</summary>
    const float BoxWidth = 3.6f,
        BoxLength = 14;

    const int WaitingPlaces = 6;

    public static int Check(Verdict verdict)
    {
        var buses = Buses();
        var checkedLevels = 0;
        for (var number = 1; number <= LevelFiles.Count; number++)
        {
            var what = $"level {number}";
            if (!Resources.Exists("Level/Level" + number))
            {
                verdict.Fail($"{what}: there is no level file");
                continue;
            }
            LevelFile level;
            try
            {
                level = LevelFiles.Read(LevelFiles.PathOf(number));
            }
            catch (LevelFileError error)
            {
                verdict.Fail(error.Message);
                continue;
            }
            foreach (var problem in Problems(number, level, buses))
                verdict.Fail($"{what}: {problem}");
            checkedLevels++;
        }
        return checkedLevels;
    }

    /// <summary>The footprint of each bus's parking probe, across and along.</summary>
    static List<(string key, float width, float length)> Buses()
    {
        var found = new List<(string, float, float)>();
        foreach (var path in Resources.AllPaths.Where(p => p.StartsWith("Bus/", StringComparison.Ordinal)))
        {
            var bus = Resources.Load<SceneObject>(path);
            var probe = bus?.transform.Find(ParkTriger.ProbeName)?.sceneObject.Get<BoxCollider>();
            if (probe is not null)
                found.Add((path[4..], probe.size.X, probe.size.Z));
        }
        return found;
    }

    public static IEnumerable<string> Problems(
        int number,
        LevelFile level,
        List<(string key, float width, float length)> buses
    )
    {
        var record = Main.Sington().GetNowLevelData(number);
        if (!(0 < record.g1st && record.g1st < record.g2st && record.g2st < record.g3st && record.g3st < record.Time))
            yield return FormattableString.Invariant(
                $"star times out of order: {record.g1st}, {record.g2st}, {record.g3st} of {record.Time} s"
            );
        if (record.weather is < 0 or > 4)
            yield return $"weather {record.weather} is none of the four";
        if (!Reaches(level.Steps) && !level.Props.Any(p => p.Kind == "EndLine"))
            yield return "nothing leads from the start to a win";
        var entries = level.AllEntries.ToList();
        foreach (var stop in entries.Where(e => e.Kind is "GetOnBus" or "GetOffBus"))
        {
            var people = Setting(stop, stop.Kind == "GetOnBus" ? "waitPeopleCount" : "peopleNumber", 1);
            if (people < 1 || people > WaitingPlaces)
                yield return $"the stop on line {stop.Line} has {people} people for {WaitingPlaces} places";
        }
        foreach (var box in entries.Where(e => e.Kind is "ParkCar" or "GetOnBus" or "GetOffBus"))
        {
            if (!OnOpenGround(box, level))
                yield return $"the box on line {box.Line} is not on open asphalt";
            foreach (var (key, width, length) in buses)
                if (width > BoxWidth || length > BoxLength)
                    yield return $"the box on line {box.Line} cannot hold {key}";
        }
        var judged = entries
            .Where(e => e.Kind == "Task")
            .Select(e => Setting(e, "missionIndex", 2))
            .Concat(level.Tasks.Select(t => Setting(t, "missionId", 2)))
            .ToHashSet();
        string[] texts = [record.mission1, record.mission2, record.mission3];
        for (var i = 1; i <= 3; i++)
        {
            if (!string.IsNullOrEmpty(texts[i - 1]) && !judged.Contains(i))
                yield return $"side task {i} (\"{texts[i - 1]}\") has nothing that judges it";
            if (string.IsNullOrEmpty(texts[i - 1]) && judged.Contains(i))
                yield return $"side task {i} is judged but has no text";
        }
        if (level.Roads is { } roads)
        {
            var cells = roads.Cells().ToList();
            foreach (var cell in cells.GroupBy(c => c).Where(g => g.Count() > 1))
                yield return $"the country road crosses itself at tile {cell.Key}";
        }
    }

    static int Setting(LevelEntry entry, string name, int fallback) =>
        entry.Settings.FirstOrDefault(s => s.field == name) is { text: { } text }
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : fallback;

    /// <summary>
    /// True when the steps, run as the game runs them, come to a success step: one after another unless a jump says
    /// otherwise, a parent into its first child (or all of them), a child that completes its parent on to the
    /// parent's own next step.
    /// </summary>
    static bool Reaches(List<LevelEntry> steps)
    {
        if (steps.Count == 0 || steps[0].Kind != "SetCarPosition")
            return false;
        var started = new HashSet<LevelEntry>();
        var completed = new HashSet<LevelEntry>();
        var found = false;
        // Each place is the path of lists and indices from the top down to a step.
        void Start(List<(List<LevelEntry> list, int index)> path)
        {
            var (list, index) = path[^1];
            if (found || index < 0 || index >= list.Count || !started.Add(list[index]))
                return;
            var step = list[index];
            if (step.Kind == "Success")
            {
                found = true;
                return;
            }
            if (Flag(step, "isParent") && step.Children.Count > 0)
            {
                var all = Flag(step, "isParallel") ? step.Children.Count : 1;
                for (var c = 0; c < all; c++)
                    Start([.. path, (step.Children, c)]);
                if (!Flag(step, "isAutoComplete"))
                    return;
            }
            Complete(path);
        }
        void Complete(List<(List<LevelEntry> list, int index)> path)
        {
            var (list, index) = path[^1];
            var step = list[index];
            if (!completed.Add(step))
                return;
            if (Flag(step, "isCompleteParent") && path.Count > 1)
                Complete(path[..^1]);
            var next = Text(step, "jumpType") switch
            {
                "JUMP" => int.Parse(Text(step, "JumpTo"), CultureInfo.InvariantCulture),
                "BACK" => index - 1,
                _ => index + 1,
            };
            Start([.. path[..^1], (list, next)]);
        }
        Start([(steps, 0)]);
        return found;
    }

    static string Text(LevelEntry step, string field) => step.Settings.FirstOrDefault(s => s.field == field).text ?? "";

    static bool Flag(LevelEntry step, string field) => Text(step, field) == "true";

    /// <summary>Every corner of the box on a street, a yard or the level's own country road.</summary>
    static bool OnOpenGround(LevelEntry box, LevelFile level)
    {
        var turn = Angles.FromEuler(box.Angle);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // The box's lines may lie on the kerb's edge: its corners are judged a little inside them.
            var corner =
                box.At
                + Vector3.Transform(new Vector3(x * (BoxWidth / 2 - 0.35f), 0, z * (BoxLength / 2 - 0.35f)), turn);
            if (!OnRoad(corner, level))
                return false;
        }
        return true;
    }

    static bool OnRoad(Vector3 point, LevelFile level)
    {
        if (level.Roads is { } roads)
            return roads.Cells().Any(c => OnTileRoad(point, c));
        return RoadGraph.World.IsOnRoad(point) || Yards.At(point) is not null;
    }

    /// <summary>Near enough the tile's middle lines to be on its road; corners are judged by their arc's ring.</summary>
    static bool OnTileRoad(Vector3 point, (int x, int z) cell)
    {
        const float half = RoadMapCreator.TileSize / 2;
        var local = new Vector2(point.X - cell.x * RoadMapCreator.TileSize, point.Z - cell.z * RoadMapCreator.TileSize);
        if (MathF.Abs(local.X) > half || MathF.Abs(local.Y) > half)
            return false;
        return MathF.Abs(local.X) <= 4.5f || MathF.Abs(local.Y) <= 4.5f;
    }
}
