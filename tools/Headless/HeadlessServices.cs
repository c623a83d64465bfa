using System.Runtime.CompilerServices;

namespace Kerbside.Headless;

/// <summary>
/// The services a headless game gets at every boot: folders inside the host's data folder, the settings, the
/// preference file and a system shell that only records what it was asked. The host runs one game at a time by
/// itself, so it takes no instance lock, and a game that saves nothing leaves its data folder empty.
/// </summary>
public static class HeadlessServices
{
    static PreferenceFile? openFile;

    /// <summary>The shell of the running game: the links it opened and the screen-saver switch.</summary>
    public static HeadlessShell Shell { get; private set; } = new();

#pragma warning disable CA2255 // The host's own assembly wires its layers together as it loads.
    [ModuleInitializer]
    internal static void Join() => GameHost.HostBoot += Boot;
#pragma warning restore CA2255

    /// <summary>Waits until every web request in flight has its answer (or has failed), so that the next frame sees it.</summary>
    public static bool AwaitRequests(TimeSpan limit) =>
        Task.WaitAll([.. WebRequest.InFlight.Select(r => r.Finished)], limit);

    /// <summary>Lets go of the last game's preference file, as the end of its process would.</summary>
    public static void Shutdown()
    {
        openFile?.Dispose();
        openFile = null;
    }

    static void Boot(GameHost host)
    {
        // The previous run ends as a closed process would.
        Shutdown();

        var data = host.DataFolder;
        Folders.Set(data, Path.Combine(data, "cache"), Path.Combine(data, "pictures"), AppContext.BaseDirectory);
        Settings.Load(Folders.Packaged, data);
        Platform.Shell = Shell = new HeadlessShell();
        openFile = Preferences.Open(data);
    }
}

/// <summary>A system shell with no system behind it: it keeps what the game asked of it, for tests to read.</summary>
public sealed class HeadlessShell : ISystemShell
{
    readonly List<string> opened = [];

    public string Locale { get; set; } = "en-US";

    public IReadOnlyList<string> Opened => opened;

    public bool ScreenSaverAllowed { get; private set; } = true;

    public bool OpenExternal(string url)
    {
        opened.Add(url);
        return true;
    }

    public void AllowScreenSaver(bool allowed) => ScreenSaverAllowed = allowed;
}
