namespace Kerbside.Headless;

/// <summary>A clock that moves only when the host steps it, with a date that a test can set.</summary>
public sealed class ManualClock : IClock
{
    public double RealSeconds { get; private set; }

    /// <summary>The local date and time at the start of the run; it advances with the steps.</summary>
    public DateTime Start { get; set; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime LocalNow => Start.AddSeconds(RealSeconds);

    public DateTime UtcNow => DateTime.SpecifyKind(LocalNow, DateTimeKind.Utc);

    public void Advance(double seconds) => RealSeconds += seconds;
}
