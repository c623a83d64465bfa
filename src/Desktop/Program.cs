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

        // Host services: the integrator sets up storage, audio, the data folder and the log file here, before any
        // content is registered, so that the first scene finds them in place.
        StartServices(options, DataFolder(options));

        Kerbside.Content.GameContent.Register();
        DeveloperScenes.Register();
        if (options.Scene is { } scene)
        {
            if (!Scenes.Exists(scene))
                return Fail(
                    $"There is no scene named \"{scene}\"; the scenes are: {string.Join(", ", Scenes.KnownNames.Order(StringComparer.Ordinal))}.",
                    2
                );
            Scenes.Load(scene);
        }
        else if (Scenes.BuildCount > 0)
            Scenes.Load(0);

        window.StartTextInput();
        Run(window);
        GameLoop.Quit();
        StopServices();
        return 0;
    }

    /// <summary>The game's own folder: --data-dir, else the user's application data folder.</summary>
    public static string DataFolder(LaunchOptions options) =>
        options.DataDirectory is { } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.Create
                ),
                "Kerbside"
            );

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
        while (true)
        {
            events.Pump();
            if (events.Closing || App.QuitRequested)
                break;
            if (events.Minimised)
                continue;
            var now = Platform.Clock.RealSeconds;
            // Time spent minimised is not game time.
            var delta = events.Restored ? 0 : now - last;
            events.Restored = false;
            last = now;
            GameLoop.Step(delta);
            window.Swap();
            if (App.QuitRequested)
                break;
        }
    }

    static partial void StartServices(LaunchOptions options, string dataFolder);

    static partial void StopServices();

    static int Fail(string message, int code)
    {
        Console.Error.WriteLine(message);
        return code;
    }
}
