namespace Kerbside.Workbench;

/// <summary>
/// The few manoeuvres the autopilot is told rather than works out from the world's places: which boxes it backs
/// into and how. A level's steps are known by their names in the level file.
/// </summary>
public static class Hints
{
    /// <summary>
    /// Drive forwards through <paramref name="lead"/> to <paramref name="start"/>, then back along
    /// <paramref name="back"/> into the box.
    /// </summary>
    public sealed record Turn(Vector2[] lead, Vector2 start, Vector2[] back);

    /// <summary>How to back into a box, worked out from the bus and the box when it is needed.</summary>
    public delegate Turn Manoeuvre(BusPose bus, Transform box);

    static class Table
    {
        public static readonly Dictionary<(int level, string step), Manoeuvre> Steps = new()
        {
            // The container bay's stack stands close beside the way past its mouth: a wider turn keeps the nose off it.
            [(17, "GetOffBus")] = (bus, box) => Plans.IntoReverseBay(bus, box, 15),
            [(16, "Hitch")] = BackFromHere,
            [(20, "Hitch")] = BackFromHere,
            [(33, "Hitch")] = BackFromHere,
            [(33, "Dock")] = PassAndBack(30),
            [(36, "Hitch")] = BackFromHere,
            [(36, "Dock")] = PassAndBack(30),
            [(37, "Hitch")] = BackFromHere,
            [(37, "Dock")] = PassAndBack(30),
        };
    }

    /// <summary>A box straight behind the bus where it stands: back into it at once.</summary>
    static Turn BackFromHere(BusPose bus, Transform box) => new([], bus.Rear, []);

    /// <summary>A box on the road that the bus passes, to stop so far beyond it, and backs into along the road.</summary>
    static Manoeuvre PassAndBack(float beyond) =>
        (bus, box) =>
        {
            var forward = Vector2.Normalize(BusPose.Flat(box.Forward));
            var goal = BusPose.Flat(box.Position) - forward * bus.ProbeAhead;
            return new Turn([], goal + forward * beyond, []);
        };

    public static Manoeuvre? For(int level, string step) => Table.Steps.GetValueOrDefault((level, step));
}
