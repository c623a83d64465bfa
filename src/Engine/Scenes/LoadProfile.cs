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

    static readonly Laps laps = new();

    /// <summary>Seconds from a steady clock of the host's choosing (the headless host's clock stands still).</summary>
    public static Func<double> Clock
    {
        get => laps.Clock;
        set => laps.Clock = value;
    }

    /// <summary>Starts the stage that the next lap closes.</summary>
    public static void Mark() => laps.Mark();

    /// <summary>Closes the stage running since the last lap or mark, under this name.</summary>
    public static void Lap(string stage) => laps.Lap(stage);

    public static void Reset() => laps.Reset();

    /// <summary>Milliseconds each stage took since the reset, in the order they were first met.</summary>
    public static IReadOnlyList<(string stage, double milliseconds)> Stages =>
        [.. laps.Totals.Select(s => (s.name, s.seconds * 1000))];
}
