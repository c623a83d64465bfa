namespace Kerbside.Desktop;

public static partial class Program
{
    static AudioOutput? sound;

    /// <summary>The speakers; with no sound card the game runs silent.</summary>
    static partial void StartServices(LaunchOptions options) => sound = AudioOutput.Open();

    static partial void StopServices()
    {
        sound?.Dispose();
        sound = null;
    }
}
