namespace Kerbside.Workbench;

/// <summary>
/// The few manoeuvres the autopilot is told rather than works out: which boxes it backs into, from where, and along
/// which corners. A level's steps are known by their names in the level file.
/// </summary>
public static class Hints
{
    /// <summary>
    /// Drive forwards through <paramref name="lead"/> to <paramref name="start"/>, then back along
    /// <paramref name="back"/> into the box.
    /// </summary>
    public sealed record Turn(Vector2[] lead, Vector2 start, Vector2[] back);

    public sealed class Level(Dictionary<string, Turn> turns)
    {
        public Turn? Manoeuvre(string name) => turns.GetValueOrDefault(name);
    }

    static class Table
    {
        public static readonly Dictionary<int, Dictionary<string, Turn>> Levels = new() { };
    }

    public static Level? For(int level) => Table.Levels.TryGetValue(level, out var turns) ? new Level(turns) : null;
}
