namespace Kerbside.Engine;

/// <summary>A settings file that cannot be read; the message names the file and the place.</summary>
public sealed class SettingsFileException(string path, string message) : Exception(message)
{
    public string FilePath { get; } = path;
}
