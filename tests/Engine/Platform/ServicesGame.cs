namespace Kerbside.Engine.Tests.Platform;

/// <summary>A headless game of no content of its own, for the engine's services; the build list is the process's.</summary>
public static class ServicesGame
{
    public static GameHost Start(string? dataFolder = null) =>
        GameHost.Start(static () => { }, "services", dataFolder: dataFolder);
}

/// <summary>A folder of its own for a test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } =
        System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kerbside-tests", Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException) { }
    }
}
