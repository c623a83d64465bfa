namespace Kerbside.Engine;

/// <summary>
/// A developer's split of the frame into its phases, and of the script phases into component types. It is on only
/// when the process starts with KERBSIDE_FRAME_PROFILE=1: the switch is read once into a read-only field, so that
/// the optimised frame leaves out every check, and the game as shipped pays nothing for it.
/// </summary>
/// <remarks>
/// The phases tile the frame: each lap closes the phase since the one before. Time spent outside a frame (between
/// <see cref="Reset"/> and the first lap, or between frames) lands in the first phase of the next frame, so call
/// <see cref="Mark"/> before the work that is to be split.
/// </remarks>
public static class FrameProfile
{
    public static readonly bool On = Environment.GetEnvironmentVariable("KERBSIDE_FRAME_PROFILE") == "1";

    static readonly Laps phases = new();
    static readonly Dictionary<(string, Type), Total> components = [];

    /// <summary>Seconds from a steady clock of the host's choosing (the headless host's clock stands still).</summary>
    public static Func<double> Clock
    {
        get => phases.Clock;
        set => phases.Clock = value;
    }

    /// <summary>Starts the phase that the next lap closes.</summary>
    public static void Mark() => phases.Mark();

    /// <summary>Closes the phase running since the last lap or mark, under this name.</summary>
    public static void Lap(string phase) => phases.Lap(phase);

    /// <summary>Times one component's hook, under the hook's name and its type.</summary>
    internal static void TimeHook(string hook, Component component, Action<Component> step)
    {
        var start = phases.Clock();
        try
        {
            step(component);
        }
        finally
        {
            var key = (hook, component.GetType());
            components.TryGetValue(key, out var total);
            components[key] = new Total(total.seconds + phases.Clock() - start, total.count + 1);
        }
    }

    public static void Reset()
    {
        components.Clear();
        phases.Reset();
    }

    /// <summary>Milliseconds each phase took over all the frames since the reset, and how often it ran.</summary>
    public static IReadOnlyList<(string phase, double milliseconds, long count)> Phases =>
        [.. phases.Totals.Select(p => (p.name, p.seconds * 1000, p.count))];

    /// <summary>Milliseconds per hook and component type since the reset, and how many calls.</summary>
    public static IReadOnlyList<(string hook, string type, double milliseconds, long count)> Components =>
        [.. components.Select(c => (c.Key.Item1, c.Key.Item2.Name, c.Value.seconds * 1000, c.Value.count))];

    readonly record struct Total(double seconds, long count);
}
