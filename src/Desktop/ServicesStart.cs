using SDL;

namespace Kerbside.Desktop;

/// <summary>
/// Starts and ends the engine's services on a desktop: folders, the single-copy lock, the log, the settings, the
/// system shell, the gamepad and the preference file. The console stays quiet unless start-up fails.
/// </summary>
public static class ServicesStart
{
    public const int ExitBadSettings = 2;
    public const int ExitFolderInUse = 3;

    static InstanceLock? held;
    static LogFile? log;
    static DesktopGamepad? gamepad;

    /// <summary>
    /// Call after the clock is set and before the first frame. 0 when the game may run; otherwise the exit code, with
    /// a plain message already shown.
    /// </summary>
    public static int Begin(string? dataDirectory)
    {
        var folders = ServicesFolders.Choose(dataDirectory);
        Folders.Set(folders.data, folders.cache, folders.pictures, folders.packaged);
        try
        {
            held = InstanceLock.Acquire(Folders.Data);
        }
        catch (DataFolderInUseException refused)
        {
            return Refuse(refused.Message + ". Close it first, or start this one with --data-dir.", ExitFolderInUse);
        }
        log = new LogFile(Folders.Data);
        Platform.LogSink = log;
        try
        {
            Settings.Load(Folders.Packaged, Folders.Data);
        }
        catch (SettingsFileException malformed)
        {
            Log.Error(malformed.Message);
            End();
            return Refuse(malformed.Message, ExitBadSettings);
        }
        Platform.Shell = new ServicesShell();
        gamepad = new DesktopGamepad();
        Input.Gamepad = gamepad;
        Preferences.Open(Folders.Data);
        Log.Info($"{App.ProductName} {App.Version}, data in {Folders.Data}");
        return 0;
    }

    /// <summary>Call once after the last frame: the frame's writes go out and the data folder is let go.</summary>
    public static void End()
    {
        Preferences.Close();
        gamepad?.Dispose();
        gamepad = null;
        Platform.LogSink = null;
        log?.Dispose();
        log = null;
        held?.Dispose();
        held = null;
    }

    static unsafe int Refuse(string message, int code)
    {
        Console.Error.WriteLine(message);
        // Shown too when there is a desktop to show it on; started from a file manager, nobody reads the console.
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.ProductName, message, null);
        return code;
    }
}
