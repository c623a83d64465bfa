using System.Diagnostics;

namespace Kerbside.Workbench;

/// <summary>Prints rows of "name value unit": frame times, what a frame allocates, and the peak memory.</summary>
public static class BenchVerb
{
    public static int Run(string[] args)
    {
        var verdict = new Verdict("bench");
        using var host = WorkbenchGame.Start();
        host.Step(120);
        Row("step_ms", Measure(host, 600, out var stepAlloc), "ms");
        Row("step_alloc_bytes", stepAlloc, "bytes");

        Scenes.Load(WorkbenchGame.EmptyScene);
        host.Step(60);
        Row("empty_frame_ms", Measure(host, 600, out var emptyAlloc), "ms");
        Row("empty_frame_alloc_bytes", emptyAlloc, "bytes");
        if (emptyAlloc > 0)
            verdict.Fail($"an idle frame allocates {emptyAlloc} bytes");

        Row("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MB");
        return verdict.Finish();
    }

    /// <summary>Milliseconds per frame over many frames, and the bytes one frame allocates on average.</summary>
    static double Measure(GameHost host, int frames, out double allocatedPerFrame)
    {
        var clock = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        clock.Start();
        host.Step(frames);
        clock.Stop();
        allocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        return clock.Elapsed.TotalMilliseconds / frames;
    }

    static void Row(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.####} {unit}"));
}
