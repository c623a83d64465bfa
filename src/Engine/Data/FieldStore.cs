namespace Kerbside.Engine;

/// <summary>
/// Backs each game-data field with the preference store, under the item key, "_" and the field name. A stored value
/// of the wrong type counts as none, so the field keeps its default.
/// </summary>
public static class FieldStore
{
    public static string PrefsKey(string itemKey, string field) => itemKey + "_" + field;

    public static int ReadInt(string itemKey, string field, int current)
    {
        var key = PrefsKey(itemKey, field);
        // Two different defaults give the same answer only when an integer is stored.
        var stored = Preferences.GetInt(key, 0);
        return stored == Preferences.GetInt(key, 1) ? stored : current;
    }

    public static float ReadFloat(string itemKey, string field, float current)
    {
        var key = PrefsKey(itemKey, field);
        var stored = Preferences.GetFloat(key, 0);
        return stored.Equals(Preferences.GetFloat(key, 1)) && float.IsFinite(stored) ? stored : current;
    }

    /// <summary>True only when the stored integer is exactly 1; the current value when none is stored.</summary>
    public static bool ReadBool(string itemKey, string field, bool current)
    {
        var key = PrefsKey(itemKey, field);
        var stored = Preferences.GetInt(key, 0);
        return stored == Preferences.GetInt(key, 1) ? stored == 1 : current;
    }

    public static string ReadText(string itemKey, string field, string current) =>
        StoredText(itemKey, field) ?? current;

    /// <summary>The stored text, or none when nothing (or something other than text) is stored.</summary>
    public static string? StoredText(string itemKey, string field)
    {
        var key = PrefsKey(itemKey, field);
        var stored = Preferences.GetString(key, "");
        return stored == Preferences.GetString(key, "\u0001") ? stored : null;
    }

    public static void WriteInt(string itemKey, string field, int value) =>
        Preferences.SetInt(PrefsKey(itemKey, field), value);

    public static void WriteFloat(string itemKey, string field, float value) =>
        Preferences.SetFloat(PrefsKey(itemKey, field), value);

    public static void WriteBool(string itemKey, string field, bool value) =>
        Preferences.SetInt(PrefsKey(itemKey, field), value ? 1 : 0);

    public static void WriteText(string itemKey, string field, string value) =>
        Preferences.SetString(PrefsKey(itemKey, field), value);

    public static void Delete(string itemKey, string field) => Preferences.DeleteKey(PrefsKey(itemKey, field));
}
