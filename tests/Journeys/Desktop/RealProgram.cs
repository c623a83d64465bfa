/*
 * Starts the built program on an Xvfb screen and lets a test click, press keys, take photographs
 * and close the window. The constructor works in a fixed order: the screen comes first, because
 * its display number goes into the environment of every later process, then the game, and it
 * returns once the game's window is found. Each action after that is a short xdotool or ffmpeg
 * process on the same display. Dispose ends the game before the screen and then removes the data
 * folder.
 */
using System.Diagnostics;

namespace Kerbside.Journeys.Desktop;

/// <summary>
/// The real program in a real window on a virtual screen of its own, driven with the real mouse and keyboard
/// through xdotool, and photographed with ffmpeg.
/// </summary>
public sealed class RealProgram : IDisposable
{
    readonly Process screen;
    readonly Process game;
    /// <summary>
    /// Set by StartScreen and read by Start, Capture and Photograph, so none of them may run before
    /// the screen is up.
    /// </summary>
    string display = "";

    public RealProgram(string arguments, int width = 1280, int height = 720)
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "kerbside-window", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Width = width;
        Height = height;
        screen = StartScreen(width, height);
        // A zero exit code from either tool shows that the screen answers; xdotool is asked when
        // xdpyinfo does not succeed.
        WaitFor(() => Run("xdpyinfo", "") == 0 || Run("xdotool", "getmouselocation") == 0, 5, "the virtual screen");
        game = Start(ProgramPath(), $"--data-dir \"{DataFolder}\" --size {width}x{height} {arguments}", quiet: true);
        // An early exit ends the wait as well, so a crash at launch is reported with its exit code
        // and not as a 30-second timeout.
        WaitFor(() => FindWindow() is not null || game.HasExited, 30, "the game's window");
        if (game.HasExited)
            throw new InvalidOperationException(
                $"The program ended with code {game.ExitCode} before it opened a window"
            );
    }

    public string DataFolder { get; }

    public int Width { get; }

    public int Height { get; }

    public bool HasExited => game.HasExited;

    public int ExitCode => game.ExitCode;

    /// <summary>Clicks with the real mouse at a point given with its origin at the bottom left, as the game counts.</summary>
    public void Click(int x, int bottomUpY)
    {
        // xdotool counts rows from the top, so the row is turned over: on a 720-high screen, 669
        // from the bottom becomes 720 - 1 - 669 = 50. With --sync the pointer has arrived before
        // the click is sent.
        Xdotool($"mousemove --sync {x} {Height - 1 - bottomUpY}");
        Xdotool("click 1");
    }

    public void Key(string name) => Xdotool($"key --window {FindWindow()} {name}");

    /// <summary>A photograph of the screen, bottom row first like a texture.</summary>
    public Texture Photograph()
    {
        var file = Path.Combine(DataFolder, $"photo-{Guid.NewGuid():N}.png");
        var code = Run(
            "ffmpeg",
            $"-loglevel error -y -f x11grab -video_size {Width}x{Height} -i {display} -frames:v 1 \"{file}\""
        );
        // The exit code is tested first, so the file is read only after ffmpeg has succeeded.
        if (code != 0 || ImageCodec.Decode(File.ReadAllBytes(file)) is not { } picture)
            throw new InvalidOperationException("Could not photograph the screen");
        return picture;
    }

    public bool WaitForExit(double seconds) => game.WaitForExit(TimeSpan.FromSeconds(seconds));

    public void Close()
    {
        // Does nothing once the game has ended or has no window, so Dispose can call it again
        // after a test has.
        if (!game.HasExited && FindWindow() is { } window)
            Xdotool($"windowclose {window}");
    }

    public void Dispose()
    {
        Close();
        // The game gets five seconds to end by itself before it is killed along with its child
        // processes.
        if (!game.WaitForExit(5000))
            game.Kill(entireProcessTree: true);
        screen.Kill();
        screen.WaitForExit(2000);
        // A folder that cannot be deleted does not fail the test.
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException) { }
    }

    string? FindWindow()
    {
        // The pattern is anchored at both ends, so only a window titled exactly Kerbside matches.
        // With no match the output is empty and the result is null.
        var output = Capture("xdotool", "search --name ^Kerbside$");
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
    }

    void Xdotool(string arguments)
    {
        if (Run("xdotool", arguments) != 0)
            throw new InvalidOperationException($"xdotool {arguments} failed");
    }

    static string ProgramPath()
    {
        var root = AppContext.BaseDirectory;
        // Climbs until the solution file is found; above the root GetDirectoryName gives null,
        // which ends the search with an exception.
        while (!File.Exists(Path.Combine(root, "Kerbside.slnx")))
            root =
                Path.GetDirectoryName(root)
                ?? throw new InvalidOperationException("The project's folder is not above the tests");
        // Release is looked for first, so a debug build is used only where there is no release
        // one.
        foreach (var configuration in new[] { "release", "debug" })
        {
            var folder = Path.Combine(root, "artifacts", "bin", "Kerbside.Desktop", configuration);
            var candidates = Directory.Exists(folder)
                ? Directory.GetFiles(folder, "Kerbside.Desktop", SearchOption.AllDirectories)
                : [];
            if (candidates.Length > 0)
                return candidates[0];
        }
        throw new InvalidOperationException("Build the program first: dotnet build src/Desktop");
    }

    /// <summary>
    /// A virtual screen on a display number that the X server picks as free and reports on its output, so that
    /// test runs side by side on one machine never share a screen.
    /// </summary>
    Process StartScreen(int width, int height)
    {
        var info = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(info) ?? throw new InvalidOperationException("Could not start Xvfb");
        process.ErrorDataReceived += (_, _) => { };
        // Standard error is drained so that a full pipe cannot stall Xvfb. Standard output is read
        // directly, because -displayfd 1 writes the display number there.
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
            throw new InvalidOperationException("Xvfb did not report its display");
        display = ":" + number.Trim();
        return process;
    }

    Process Start(string program, string arguments, bool quiet)
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = quiet,
            RedirectStandardError = quiet,
            UseShellExecute = false,
        };
        info.Environment["DISPLAY"] = display;
        var process = Process.Start(info) ?? throw new InvalidOperationException($"Could not start {program}");
        if (quiet)
        {
            // The empty handlers throw the output away; left unread, it could fill the pipe and
            // block the program.
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }
        return process;
    }

    int Run(string program, string arguments)
    {
        using var process = Start(program, arguments, quiet: true);
        process.WaitForExit();
        return process.ExitCode;
    }

    string Capture(string program, string arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, UseShellExecute = false };
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        // Reads to the end before waiting: the other way round, a program with a full pipe and
        // this thread would wait for each other.
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return text;
    }

    /// <summary>
    /// Tests the condition before the clock, so it is tried at least once, and then about every 50
    /// ms.
    /// </summary>
    static void WaitFor(Func<bool> done, double seconds, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Waited {seconds} s for {what}");
            Thread.Sleep(50);
        }
    }
}
