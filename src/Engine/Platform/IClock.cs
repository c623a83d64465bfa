namespace Kerbside.Engine;

/// <summary>The host's clocks: a steady one for measuring, and the calendar.</summary>
public interface IClock
{
    /// <summary>Seconds since the process began; never goes back.</summary>
    double RealSeconds { get; }

    DateTime LocalNow { get; }

    DateTime UtcNow { get; }
}
