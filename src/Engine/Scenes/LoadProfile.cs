namespace Kerbside.Engine;

/// <summary>
/// A developer's split of a scene's load into its stages. It is on only when the process starts with
/// KERBSIDE_LOAD_PROFILE=1: the switch is read once into a read-only field, so that the optimised code leaves out
/// every check, and the game as shipped pays nothing for it.
/// </summary>
/// <remarks>
/// The stages tile the load: each lap closes the stage since the one before, so call <see cref="Mark"/> just before
/// the work that is to be split. A stage met twice adds up.
/// </remarks>
public static class LoadProfile
{
    public static readonly bool On = Environment.GetEnvironmentVariable("KERBSIDE_LOAD_PROFILE") == "1";

    static readonly List<string> order = [];
    static readonly Dictionary<string, double> stages = new(StringComparer.Ordinal);
    static Func<double> clock = () => Time.RealNow;
    static double last;

    /// <summary>Seconds from a steady clock of the host's choosing (the headless host's clock stands still).</summary>
    public static Func<double> Clock
    {
        get => clock;
        set => clock = value;
    }

    /// <summary>Starts the stage that the next lap closes.</summary>
    public static void Mark() => last = clock();

    /// <summary>Closes the stage running since the last lap or mark, under this name.</summary>
    public static void Lap(string stage)
    {
        var now = clock();
        if (stages.TryGetValue(stage, out var seconds))
            stages[stage] = seconds + now - last;
        else
        {
            order.Add(stage);
            stages[stage] = now - last;
        }
        last = now;
    }

    public static void Reset()
    {
        order.Clear();
        stages.Clear();
        Mark();
    }

    /// <summary>Milliseconds each stage took since the reset, in the order they were first met.</summary>
    public static IReadOnlyList<(string stage, double milliseconds)> Stages =>
        [.. order.Select(s => (s, stages[s] * 1000))];
}
