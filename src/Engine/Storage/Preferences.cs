namespace Kerbside.Engine;

/// <summary>
/// The key-value store of the player's progress and settings. Reads come from memory; writes gather in memory and
/// the end of the frame stores them in one transaction, so that a payment and what it bought are never parted.
/// Without a file (no host opened one, or the disk refused) the store lives in memory only.
/// </summary>
public static partial class Preferences
{
    /// <summary>How long to wait before trying a failed disk again, in seconds of real time.</summary>
    const float RetrySeconds = 10;

    static Dictionary<string, object> values = new(StringComparer.Ordinal);
    static Dictionary<string, object?> changes = new(StringComparer.Ordinal);
    static bool clearAll;
    static PreferenceFile? file;
    static float retryAt;
    static bool failing;
    static bool failingTold;
    static Queue<string> notices = new();

    /// <summary>Raised once, the first time the store cannot write; the game plays on in memory.</summary>
    public static event Action? StorageFailing;

    /// <summary>True while the last write to disk failed.</summary>
    public static bool IsFailing => failing;

    /// <summary>Where a damaged store was set aside at start-up, if it was.</summary>
    public static string? SetAsidePath { get; private set; }

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int v ? v : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is float v ? v : fallback;

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) is string v ? v : fallback;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value ?? "");

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    public static void DeleteAll()
    {
        values.Clear();
        changes.Clear();
        clearAll = true;
    }

    /// <summary>A message for the player about the store, once each: a damaged save set aside, or a disk that fails.</summary>
    public static bool TryTakeNotice(out string message) => notices.TryDequeue(out message!);

    static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
        changes[key] = value;
    }

    internal static void Commit()
    {
        if (changes.Count == 0 && !clearAll)
            return;
        if (file is null)
        {
            changes.Clear();
            clearAll = false;
            return;
        }
        // While the disk fails, the changes wait in memory and go out together when it works again.
        if (failing && Time.RealElapsed < retryAt)
            return;
        try
        {
            file.Write(clearAll, changes);
            changes.Clear();
            clearAll = false;
            if (failing)
                Log.Info("Saving works again");
            failing = false;
        }
        catch (Exception error) when (PreferenceFile.IsDiskTrouble(error))
        {
            failing = true;
            retryAt = Time.RealElapsed + RetrySeconds;
            TellFailing(error.Message);
        }
    }

    static void TellFailing(string reason)
    {
        if (failingTold)
            return;
        failingTold = true;
        Log.Error($"Progress cannot be saved: {reason}");
        notices.Enqueue("Your progress cannot be saved at the moment. The game goes on, and the last save is kept.");
        StorageFailing?.Invoke();
    }
}
