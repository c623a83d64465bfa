using System.Globalization;

namespace Corvane;

/// <summary>
/// The promotion library's one logger: every line carries the same prefix and the real seconds since start-up, and
/// the chatty trace lines can be switched off as a group.
/// </summary>
public static class PromotDebug
{
    public const string additionInfoFormat = "Corvane:\t{0} -> Time:{1}";
    public const string WaitForLastOneRequest = "Wait For Last One Request";
    public const string HasDisablePromot = "Has Disable Promot";
    public const string HasReachTheEnd = "Has Reach The End";
    const string TestMark = " <- todo test log -> ";

    static bool _showDebugLog;

    public static bool showDebugLog => _showDebugLog;

    public static void SetDebug(bool flag) => _showDebugLog = flag;

    /// <summary>A trace line, written only while the debug switch is on.</summary>
    public static void Log(string? message, object? context = null)
    {
        if (_showDebugLog)
            Kerbside.Engine.Log.Info(AppendInfo(message));
    }

    public static void PrintMessage(string? message, object? context = null) =>
        Kerbside.Engine.Log.Info(AppendInfo(message));

    public static void LogWarning(string? message, object? context = null) =>
        Kerbside.Engine.Log.Warning(AppendInfo(message));

    public static void LogError(string? message, object? context = null) =>
        Kerbside.Engine.Log.Error(AppendInfo(message));

    public static void LogToDoTestInfo(string? message, object? context = null) =>
        Kerbside.Engine.Log.Warning(TestMark + AppendInfo(message));

    public static string AppendInfo(string? message)
    {
        var seconds = Kerbside.Engine.Platform.HasClock ? Kerbside.Engine.Time.RealNow : 0;
        return string.Format(
            CultureInfo.InvariantCulture,
            additionInfoFormat,
            message ?? "",
            seconds.ToString(CultureInfo.InvariantCulture)
        );
    }
}
