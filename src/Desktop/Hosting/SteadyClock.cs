using System.Diagnostics;

namespace Kerbside.Desktop.Hosting;

/// <summary>The desktop's clocks: a monotonic counter from process start, and the system calendar.</summary>
internal sealed class SteadyClock : IClock
{
    readonly long start = Stopwatch.GetTimestamp();

    public double RealSeconds => Stopwatch.GetElapsedTime(start).TotalSeconds;

    public DateTime LocalNow => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
}
