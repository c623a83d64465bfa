namespace Kerbside.Engine;

/// <summary>
/// What a host gives the engine: clocks, the log's destination, folders and the devices. The desktop program and
/// the headless host each fill it in before the first frame.
/// </summary>
public static class Platform
{
    static IClock? clock;

    public static IClock Clock
    {
        get => clock ?? throw new InvalidOperationException("The host has not set a clock");
        set => clock = value;
    }

    public static bool HasClock => clock is not null;

    /// <summary>Where the log goes; none keeps it in memory only.</summary>
    public static ILogSink? LogSink { get; set; }

    /// <summary>The system's own services: the link opener, the screen saver, the language; none does nothing.</summary>
    public static ISystemShell? Shell { get; set; }

    /// <summary>Where the mixed sound goes; none plays silently, at the same pace.</summary>
    public static IAudioDevice? AudioDevice { get; set; }
}
