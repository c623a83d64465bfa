using System.Diagnostics;
using System.Globalization;
using Kerbside.Desktop;

namespace Kerbside.Workbench;

/// <summary>
/// Prints rows of "name value unit": the frame without drawing in the level, what it allocates, the bare frame, a
/// physics step, the level's load, drawn frames on the offscreen renderer, the real program's first frame, and the
/// peak memory.
/// </summary>
public static class BenchVerb
{
    public static int Run(string[] args)
    {
        var verdict = new Verdict("bench");
        using (var host = WorkbenchGame.Start())
        {
            // Past the start-up's one-off work (the analytics held back for the first seconds go out at 11 s).
            Scenes.Load(WorkbenchGame.EmptyScene);
            host.Run(15);
            Row("empty_frame_ms", Measure(host, 600, out var emptyAlloc), "ms");
            Row("empty_frame_alloc_bytes", emptyAlloc, "bytes");
            if (emptyAlloc > 0)
                verdict.Fail($"an idle frame allocates {emptyAlloc} bytes");

            var physics = PhysicsBench.Run(Seconds);
            Row("physics_step_ms", physics.stepMilliseconds, "ms");
            Row("physics_step_alloc_bytes", physics.allocatedBytesPerStep, "bytes");
            Scenes.Load(WorkbenchGame.EmptyScene);
            host.Step(2);

            Main.Sington().GetUserData().nowlevel = 1;
            Scenes.Load("ingame");
            var loading = Stopwatch.StartNew();
            host.Step();
            Row("level_load_ms", loading.Elapsed.TotalMilliseconds, "ms");
            host.Run(2);
            Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
            host.Step(120);
            Row("step_ms", Measure(host, 300, out var stepAlloc), "ms");
            Row("step_alloc_bytes", stepAlloc, "bytes");
            Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
            DrawnFrames(host, verdict);
        }
        FirstFrame(verdict);
        Row("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MB");
        return verdict.Finish();
    }

    static double Seconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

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

    /// <summary>The level drawn at 1280 by 720 with shadows, frame after frame, on whatever OpenGL is here.</summary>
    static void DrawnFrames(GameHost host, Verdict verdict)
    {
        using var renderer = OffscreenRenderer.TryStart(1280, 720, out var problem);
        if (renderer is null)
        {
            Console.WriteLine($"# no drawn frames: {problem}");
            return;
        }
        var times = new List<double>();
        var clock = new Stopwatch();
        for (var i = 0; i < 90; i++)
        {
            host.Step();
            clock.Restart();
            renderer.Capture();
            clock.Stop();
            if (i >= 30)
                times.Add(clock.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        Row("frame_ms", times[times.Count / 2], "ms");
        Row("frame_p99_ms", times[(int)(times.Count * 0.99)], "ms");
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
        string? line = null;
        for (var i = 0; i < 100 && line is null; i++)
        {
            Thread.Sleep(100);
            if (File.Exists(log))
                line = ReadShared(log).FirstOrDefault(l => l.Contains("First frame shown", StringComparison.Ordinal));
        }
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        var words = line?.Split(' ');
        var index = words is null ? -1 : Array.IndexOf(words, "shown");
        if (
            index < 0
            || !double.TryParse(words![index + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        )
        {
            verdict.Fail("the program never reported its first frame");
            return;
        }
        Row("first_frame_ms", seconds * 1000, "ms");
        if (seconds > 1)
            verdict.Fail($"the first frame came {seconds:0.00} s after the start");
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
