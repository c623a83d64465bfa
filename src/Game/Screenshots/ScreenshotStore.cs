/*
 * Keeps integers by key in process memory only; nothing here writes them to disk.
 */
namespace MobileScreenshot;

/// <summary>The screenshot feature's few stored numbers.</summary>
static class ScreenshotStore
{
    static Dictionary<string, int> values = [];

    /// <summary>
    /// A key never set reads the same as a stored 0.
    /// </summary>
    public static int GetInt(string key) => values.TryGetValue(key, out var value) ? value : 0;

    public static void SetInt(string key, int value) => values[key] = value;
}
