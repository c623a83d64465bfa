/*
 * Holds int, float and string values in one dictionary, so a key has one value of one type,
 * whichever setter ran last.
 */
namespace Kerbside.Engine;

// Until the preference file lands: the same calls on values held in memory for one run.
public static partial class Preferences
{
    /// <summary>
    /// Ordinal comparison keeps "Coins" and "coins" as separate keys.
    /// </summary>
    static Dictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>
    /// Nothing is converted: after SetFloat("x", 2), GetInt("x", 7) returns 7.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var v) && v is float f ? f : fallback;

    public static string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public static void SetInt(string key, int value) => values[key] = value;

    public static void SetFloat(string key, float value) => values[key] = value;

    public static void SetString(string key, string value) => values[key] = value;

    /// <summary>
    /// Ignores the stored type, so a getter may still return its fallback.
    /// </summary>
    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key) => values.Remove(key);
}
