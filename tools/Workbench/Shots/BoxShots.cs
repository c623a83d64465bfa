namespace Kerbside.Workbench;

/// <summary>
/// Each box of the levels as the player first sees it coming: the autopilot drives the level, and a picture is taken
/// when the next box is ahead of the camera and within 60 m of it, the distance from which a marking must read (or
/// within the metres given with <c>--near M</c>). Slow, so only with <c>shots DIR --boxes [N…]</c>.
/// </summary>
public static class BoxShots
{
    public const string Switch = "--boxes";

    /// <summary>Metres from the camera to the box's middle.</summary>
    public static float Distance { get; set; } = 60;

    public static bool Wanted { get; set; }

    /// <summary>The levels named after the switch, if any: only their boxes are drawn.</summary>
    public static IReadOnlyList<int> Only { get; set; } = [];

    public static IReadOnlyList<int> Named(string[] args) => LevelShots.Named(args, Switch);

    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        LevelShots.EachLevel(Only, verdict, "box pictures", level => Shoot(game, level, save));
    }

    static void Shoot(GameHost game, int level, Action<string> save)
    {
        LevelShots.Open(game, level);
        var boxes = World
            .FindAll<MissionNode>(includeInactive: true)
            .Select(LevelDriver.BoxOf)
            .OfType<ParkArea>()
            .Distinct()
            .ToList();
        var next = 0;
        bool Seen()
        {
            while (next < boxes.Count && boxes[next].succeed)
                next++;
            if (next >= boxes.Count)
                return true;
            var box = boxes[next];
            if (box.sceneObject.ActiveInHierarchy && Camera.main is { } camera)
            {
                var toBox = box.transform.Position - camera.transform.Position;
                var metres = toBox.Length();
                // In the middle half of the picture's width, not beside or behind the camera.
                if (metres < Distance && Vector3.Dot(toBox / metres, camera.transform.Forward) > 0.93f)
                {
                    save($"level{level}-box{next + 1}");
                    next++;
                }
            }
            return next >= boxes.Count;
        }
        Autopilot.PlayUntil(game, level, Seen);
    }
}
