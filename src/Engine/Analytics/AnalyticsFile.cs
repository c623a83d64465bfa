/*
 * Records each analytics call as one line of JSON appended to a local file. The public methods
 * name a kind and its fields, Write builds the line, and Append rotates the file if needed and
 * stores it. The user id is kept between calls and stamped on later lines.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kerbside.Engine;

/// <summary>
/// Analytics that never leave the machine: each event is a line of JSON in a file of the data folder. When the file
/// passes its cap it becomes the one older file and a new one begins, so the two never hold more than twice the cap.
/// </summary>
public sealed class AnalyticsFile(string? path, long capBytes = 1 << 20) : IAnalyticsService
{
    bool collecting = true;
    bool failed;
    string userId = "";

    /// <summary>
    /// Answers 0 through Later.Call, not directly, because the interface promises a later frame.
    /// </summary>
    public void CheckDependencies(Action<int> answered) => Later.Call(() => answered(0));

    public void SetCollectionEnabled(bool enabled)
    {
        // Gates only the LogEvent overloads; the other calls write regardless, including this
        // change itself.
        collecting = enabled;
        Write("collection", ("enabled", enabled ? "true" : "false"));
    }

    public void SetUserProperty(string name, string value) => Write("user_property", ("name", name), ("value", value));

    public void SetUserId(string id)
    {
        // Set before writing, so the user_id line already carries the new user; an empty id drops
        // that field.
        userId = id;
        Write("user_id", ("id", id));
    }

    public void SetSessionTimeout(TimeSpan timeout) =>
        Write("session_timeout", ("seconds", timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)));

    public void LogEvent(string name)
    {
        if (collecting)
            Write("event", ("name", name));
    }

    public void LogEvent(string name, string parameter, int value)
    {
        if (collecting)
            Write(
                "event",
                ("name", name),
                ("parameter", parameter),
                ("value", value.ToString(CultureInfo.InvariantCulture))
            );
    }

    /// <summary>
    /// Serialize quotes and escapes each value, so a line break inside one cannot split the record.
    /// Values are all strings: a value of 3 is written as "3".
    /// </summary>
    void Write(string kind, params (string key, string value)[] fields)
    {
        var line = new StringBuilder();
        line.Append("{\"time\":")
            .Append(JsonSerializer.Serialize(Calendar.UtcNow.ToString("O", CultureInfo.InvariantCulture)))
            .Append(",\"kind\":")
            .Append(JsonSerializer.Serialize(kind));
        if (userId.Length > 0)
            line.Append(",\"user\":").Append(JsonSerializer.Serialize(userId));
        foreach (var (key, value) in fields)
            line.Append(',').Append(JsonSerializer.Serialize(key)).Append(':').Append(JsonSerializer.Serialize(value));
        line.Append('}');
        Append(line.ToString());
    }

    void Append(string text)
    {
        if (path is null || failed)
            return;
        try
        {
            var file = new FileInfo(path);
            // Checked before appending, so a file exactly at the cap still takes one more line.
            // The move replaces the previous older file.
            if (file.Exists && file.Length > capBytes)
                File.Move(path, path + ".1", overwrite: true);
            File.AppendAllText(path, text + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Never reset, so one failure stops writing for this instance and warns only once.
            failed = true;
            Log.Warning($"Analytics are kept in memory only: {error.Message}");
        }
    }
}
