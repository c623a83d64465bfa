using Kerbside.Desktop.Hosting;
using Kerbside.Desktop.Window;

namespace Kerbside.Desktop;

/// <summary>
/// The desktop program: reads the command line, opens the window, sets up the host and runs one game frame per
/// displayed frame until the window closes or the game quits.
/// </summary>
public static partial class Program
{
    public static int Main(string[] args)
    {
        HeapTuning.Apply();
        Platform.Clock = new SteadyClock();
        if (!args.Any(a => a is "--help" or "--version"))
            WarmUp.Begin();

        var options = LaunchOptions.Parse(args, out var problem);
        if (options is null)
            return Fail(problem!, 2);
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine($"Kerbside {GameVersion}");
            return 0;
        }

        using var window = GlWindow.Open("Kerbside", options.Width, options.Height, hidden: false, out var missing);
        if (window is null)
            return Fail(missing!, 1);
        window.UseVsync();
        Graphics.Device = window.Device;
        Gizmos.enabled = options.Gizmos;
        var (width, height) = window.PixelSize;
        Screen.SetSize(width, height);

        // Host services (folders, data-folder lock, log file, settings, shell, gamepad, preferences; audio joins
        // here too) start before any content is registered, so that the first scene finds them in place.
        var refused = ServicesStart.Begin(options.DataDirectory);
        if (refused != 0)
            return refused;
        StartServices(options);

        Kerbside.Content.GameContent.Register();
        DeveloperScenes.Register();
        if (options.Scene is { } scene)
        {
            if (!Scenes.Exists(scene))
            {
                ServicesStart.End();
                return Fail(
                    $"There is no scene named \"{scene}\"; the scenes are: {string.Join(", ", Scenes.KnownNames.Order(StringComparer.Ordinal))}.",
                    2
                );
            }
            Scenes.Load(scene);
        }
        else if (Scenes.BuildCount > 0)
            Scenes.Load(0);

        window.StartTextInput();
        try
        {
            Run(window);
        }
        catch (Exception error)
        {
            // The details go to the log; the console gets one plain line.
            Log.Exception(error, "the frame loop");
            ServicesStart.End();
            return Fail(
                $"Kerbside stopped after an error ({error.GetType().Name}: {error.Message}); the log in {Folders.Data} has the details.",
                70
            );
        }
        // The loop has finished its last frame: nothing draws from here on, the game hears that it quits, sound
        // stops, and only then do the card's things, the context and the window go (with the using).
        Graphics.Device = null;
        GameLoop.Quit();
        StopServices();
        ServicesStart.End();
        return 0;
    }

    static string GameVersion =>
        typeof(Program).Assembly.GetCustomAttributes(
            typeof(System.Reflection.AssemblyInformationalVersionAttribute),
            false
        )
            is [System.Reflection.AssemblyInformationalVersionAttribute info, ..]
            ? info.InformationalVersion
            : "0";

    /// <summary>Steps the game once per displayed frame; the swap waits for the display.</summary>
    static void Run(GlWindow window)
    {
        var events = new WindowEvents(window);
        var last = Platform.Clock.RealSeconds;
        var began = last;
        var shown = 0;
        var lastScene = "";
        while (true)
        {
            events.Pump();
            if (events.Closing || App.QuitRequested || X11Errors.WindowLost)
                break;
            if (events.Minimised)
                continue;
            var now = Platform.Clock.RealSeconds;
            // Time spent minimised is not game time.
            var delta = events.Restored ? 0 : now - last;
            events.Restored = false;
            last = now;
            GameLoop.Step(delta);
            if (!window.Swap())
            {
                Log.Info("The window went away during a frame; closing without touching it again");
                break;
            }
            shown++;
            if (Time.FrameCount == 1)
                Log.Info($"First frame shown {SinceStart:0.000} s after the process began, on {window.Device.Name}");
            if (Scenes.Active.name != lastScene)
            {
                lastScene = Scenes.Active.name;
                Log.Info($"Scene {lastScene} shown {SinceStart:0.000} s after the process began");
            }
            // Where the swap does not wait for the display, the frame waits, so that it never runs faster.
            var refresh = window.RefreshSeconds;
            GlWindow.WaitRest(refresh * 0.95 - (Platform.Clock.RealSeconds - now));
            if (App.QuitRequested)
                break;
        }
        var seconds = Platform.Clock.RealSeconds - began;
        if (shown > 0)
            Log.Info($"Showed {shown} frames in {seconds:0.0} s, {seconds * 1000 / shown:0.0} ms a frame");
    }

    static double SinceStart => (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>Further host services (sound output, ...) that other files of the program add.</summary>
    static partial void StartServices(LaunchOptions options);

    static partial void StopServices();

    static int Fail(string message, int code)
    {
        Console.Error.WriteLine(message);
        return code;
    }
}
