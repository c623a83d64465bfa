using System.Diagnostics;
using System.Globalization;
using Kerbside.Desktop;

namespace Kerbside.Workbench;

/// <summary>
/// Prints rows of "name value unit": the frame without drawing in the level, what it allocates, the bare frame, a
/// physics step, the level's load up to its first drawn frame, drawn frames on the offscreen renderer, the real
/// program's first frame, and the peak memory.
/// </summary>
public static class BenchVerb
{
    public static int Run(string[] args)
    {
        var verdict = new Verdict("bench");
        using (var host = WorkbenchGame.StartSettled())
        {
            Row("empty_frame_ms", Measure(host, 600, out var emptyAlloc), "ms");
            Row("empty_frame_alloc_bytes", emptyAlloc, "bytes");
            if (emptyAlloc > 0)
                verdict.Fail($"an idle frame allocates {emptyAlloc} bytes");

            var physics = PhysicsBench.Run(WorkbenchGame.Seconds);
            Row("physics_step_ms", physics.stepMilliseconds, "ms");
            Row("physics_step_alloc_bytes", physics.allocatedBytesPerStep, "bytes");
            Scenes.Load(WorkbenchGame.EmptyScene);
            host.Step(2);

            // Drawing starts before the level loads, as in the program, so that the load's row counts the level's
            // first drawn frame too: its batches made, its meshes and pictures sent to the card, its programs built.
            using var renderer = WorkbenchGame.Renderer();
            var drive = FreeRide(host, renderer, verdict);
            if (renderer is not null)
                DrawnFrames(host, renderer);
            Input.Post(new InputEvent(InputEventKind.KeyUp, drive));
        }
        FirstFrame(verdict);
        Row("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MB");
        return verdict.Finish();
    }

    /// <summary>
    /// Free ride with its traffic, the busiest street the game has: loads it, drives until the traffic is out, then
    /// measures the frame without drawing while the bus keeps driving. Returns the key it holds down.
    /// </summary>
    static Key FreeRide(GameHost host, OffscreenRenderer? renderer, Verdict verdict)
    {
        var traffic = BusyStreet.Enter(host, renderer, out var loadMilliseconds);
        Row("level_load_ms", loadMilliseconds, "ms");
        Row("traffic_cars", traffic?.npcList.Count ?? 0, "cars");
        var fullCollections = GC.CollectionCount(2);
        var step = MeasureBlocks(host, 10, 30, out var stepAlloc);
        Row("step_ms", step.mean, "ms");
        Row("step_median_ms", step.median, "ms");
        Row("step_alloc_bytes", stepAlloc, "bytes");
        Row("traffic_cars_after", traffic?.npcList.Count(c => c.Exists()) ?? 0, "cars");
        var collected = GC.CollectionCount(2) - fullCollections;
        Row("step_full_collections", collected, "collections");
        if (collected > 0)
            verdict.Fail($"driving in free ride made {collected} full collections");
        return BusyStreet.DriveKey;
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

    /// <summary>
    /// Milliseconds per frame in blocks of frames back to back: the mean over all of them, which the limit is for,
    /// and the median block, which a block slowed by another program taking the processor moves little, to tell a
    /// busy machine from a slow frame. The bytes are a frame's average.
    /// </summary>
    static (double median, double mean) MeasureBlocks(
        GameHost host,
        int blocks,
        int frames,
        out double allocatedPerFrame
    )
    {
        var times = new double[blocks];
        var allocated = 0.0;
        for (var i = 0; i < blocks; i++)
        {
            times[i] = Measure(host, frames, out var bytes);
            allocated += bytes;
        }
        allocatedPerFrame = allocated / blocks;
        var mean = times.Average();
        Array.Sort(times);
        return ((times[(blocks - 1) / 2] + times[blocks / 2]) / 2, mean);
    }

    /// <summary>The level drawn at 1280 by 720 with shadows, frame after frame, on whatever OpenGL is here.</summary>
    static void DrawnFrames(GameHost host, OffscreenRenderer renderer)
    {
        var times = new List<double>();
        var clock = new Stopwatch();
        var me = Process.GetCurrentProcess();
        var busy = TimeSpan.Zero;
        for (var i = 0; i < 90; i++)
        {
            host.Step();
            me.Refresh();
            var before = me.TotalProcessorTime;
            clock.Restart();
            renderer.DrawOnly(gatherInterface: true);
            clock.Stop();
            me.Refresh();
            if (i < 30)
                continue;
            times.Add(clock.Elapsed.TotalMilliseconds);
            busy += me.TotalProcessorTime - before;
        }
        times.Sort();
        Row("frame_ms", times[times.Count / 2], "ms");
        Row("frame_p99_ms", times[(int)(times.Count * 0.99)], "ms");
        // The processor time of every thread (the software rasteriser's too): steadier than the clock on a busy machine.
        Row("frame_cpu_ms", busy.TotalMilliseconds / times.Count, "ms");
        Row("draw_calls", renderer.LastDrawCalls, "calls");
    }

    /// <summary>Starts the real program and reads from its log how long the first frame took to appear.</summary>
    static void FirstFrame(Verdict verdict)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            Console.WriteLine("# no first_frame_ms: there is no display");
            return;
        }
        var program = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Kerbside.Desktop.exe" : "Kerbside.Desktop"
        );
        if (!File.Exists(program))
        {
            Console.WriteLine("# no first_frame_ms: the program is not built beside the Workbench");
            return;
        }
        var data = Directory.CreateTempSubdirectory("kerbside-bench-");
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in new[] { "--data-dir", data.FullName })
            info.ArgumentList.Add(argument);
        info.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(info)!;
        var log = Path.Combine(data.FullName, "kerbside.log");
        double? first = null,
            cover = null;
        for (var i = 0; i < 150 && cover is null; i++)
        {
            Thread.Sleep(100);
            if (!File.Exists(log))
                continue;
            var lines = ReadShared(log);
            first ??= SecondsIn(lines, "First frame shown");
            cover ??= SecondsIn(lines, $"Scene {Kerbside.Content.CoverScene.Name} shown");
        }
        // The cover's 3D bus and tune are in by now.
        Thread.Sleep(1500);
        var peak = ProgramPeakMegabytes(game);
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        if (first is not { } seconds)
        {
            verdict.Fail("the program never reported its first frame");
            return;
        }
        Row("first_frame_ms", seconds * 1000, "ms");
        if (seconds > 1)
            verdict.Fail($"the first frame came {seconds:0.00} s after the start");
        if (cover is { } shown)
            Row("cover_shown_ms", shown * 1000, "ms");
        else
            verdict.Fail("the program never showed the cover");
        if (peak > 0)
            Row("program_peak_memory_mb", peak, "MB");
    }

    /// <summary>The seconds after the start that the first log line with these words gives.</summary>
    static double? SecondsIn(string[] lines, string words)
    {
        var line = lines.FirstOrDefault(l => l.Contains(words, StringComparison.Ordinal));
        var tail = line?[(line.IndexOf(words, StringComparison.Ordinal) + words.Length)..].Trim().Split(' ');
        return
            tail is { Length: > 0 }
            && double.TryParse(tail[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : null;
    }

    /// <summary>The most memory the running program has held, where the system tells (Linux); else 0.</summary>
    static double ProgramPeakMegabytes(Process game)
    {
        var status = $"/proc/{game.Id}/status";
        if (!File.Exists(status))
            return 0;
        var line = File.ReadAllLines(status).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        var kilobytes = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
        return double.TryParse(kilobytes, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kb)
            ? kb / 1024
            : 0;
    }

    static string[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n');
    }

    static void Row(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.####} {unit}"));
}
