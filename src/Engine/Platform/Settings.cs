using System.Globalization;
using System.Text.Json;

namespace Kerbside.Engine;

/// <summary>
/// A build's configuration: <c>settings.json</c> beside the program, overridden key by key by one in the data
/// folder. Keys are paths of names joined by dots, such as "promotion.address". Values are never logged: some are
/// secrets.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static Dictionary<string, string> values = new(StringComparer.Ordinal);

    /// <summary>Reads both files, the data folder's last; throws <see cref="SettingsFileException"/> for a malformed one.</summary>
    public static void Load(string packagedFolder, string? dataFolder)
    {
        var loaded = new Dictionary<string, string>(StringComparer.Ordinal);
        ReadInto(loaded, Path.Combine(packagedFolder, FileName));
        if (dataFolder is not null)
            ReadInto(loaded, Path.Combine(dataFolder, FileName));
        values = loaded;
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public static bool GetBool(string key, bool fallback = false) =>
        GetString(key) switch
        {
            "true" => true,
            "false" => false,
            _ => fallback,
        };

    /// <summary>Sets a value in memory only, for hosts and tests.</summary>
    public static void Set(string key, string value) => values[key] = value;

    static void ReadInto(Dictionary<string, string> into, string path)
    {
        if (!File.Exists(path))
            return;
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsFileException(path, $"The settings file {path} cannot be read: {error.Message}");
        }
        try
        {
            using var document = JsonDocument.Parse(
                text,
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
            );
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new SettingsFileException(path, $"The settings file {path} must hold one JSON object {{ ... }}");
            Flatten(into, "", document.RootElement);
        }
        catch (JsonException error)
        {
            var line = (error.LineNumber ?? 0) + 1;
            var column = (error.BytePositionInLine ?? 0) + 1;
            var reason = error.Message.Split(" LineNumber:", 2)[0].Split(" Path:", 2)[0].TrimEnd('.', ' ');
            throw new SettingsFileException(
                path,
                $"The settings file {path} is not valid JSON at line {line}, column {column}: {reason}"
            );
        }
    }

    static void Flatten(Dictionary<string, string> into, string prefix, JsonElement element)
    {
        foreach (var property in element.EnumerateObject())
        {
            var key = prefix + property.Name;
            var value = property.Value;
            switch (value.ValueKind)
            {
                case JsonValueKind.Object:
                    Flatten(into, key + ".", value);
                    break;
                case JsonValueKind.String:
                    into[key] = value.GetString()!;
                    break;
                case JsonValueKind.Null:
                    into.Remove(key);
                    break;
                default:
                    // Numbers keep their text, bools read "true" or "false", lists stay JSON.
                    into[key] = value.GetRawText();
                    break;
            }
        }
    }
}
