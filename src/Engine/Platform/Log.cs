namespace Kerbside.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string line);
}

/// <summary>The game's log. Lines go to the host's sink; the console stays quiet.</summary>
public static class Log
{
    /// <summary>Raised for every line, for tools that show the log.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error, string context) =>
        Write(LogLevel.Error, $"{context}: {error.GetType().Name}: {error.Message}\n{error.StackTrace}");

    static void Write(LogLevel level, string message)
    {
        Platform.LogSink?.Write(level, message);
        Written?.Invoke(level, message);
    }
}
