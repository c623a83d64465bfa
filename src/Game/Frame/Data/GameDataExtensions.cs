namespace Kerbside.Game;

/// <summary>The game's only way into the game data: opens the store once, and fetches records and item keys.</summary>
public static class GameDataExtensions
{
    /// <summary>The resource that holds the game-data text.</summary>
    public static string DataResource => "Data/GameData";

    static bool needsOpening = true;

    /// <summary>Opens the store at most once a process; a failure is logged and never retried.</summary>
    public static void InitGameDataManager()
    {
        if (!needsOpening)
            return;
        needsOpening = false;
        if (!GameDataStore.OpenResource(DataResource))
            Log.Error("Error initializing! " + GameDataStore.Error);
    }

    public static IReadOnlyDictionary<string, GameDataItem> GetDataDictionary()
    {
        InitGameDataManager();
        return GameDataStore.Items;
    }

    /// <summary>The schema of a record type: its name without the last four letters, "Data".</summary>
    public static string SchemaOf<T>() => SchemaOf(typeof(T));

    public static string SchemaOf(Type type) =>
        type.Name.EndsWith("Data", StringComparison.Ordinal) ? type.Name[..^4] : type.Name;

    public static T? TryGetCustom<T>(string key)
        where T : IGameData, new() => TryGetCustom(key, out T value) ? value : null;

    /// <summary>Always builds the record; for a missing item it has an empty key and only stored values.</summary>
    public static bool TryGetCustom<T>(string key, out T value)
        where T : IGameData, new()
    {
        value = new T();
        if (!string.IsNullOrEmpty(key) && GetDataDictionary().TryGetValue(key, out var item))
        {
            value.LoadFromDict(key, item);
            return true;
        }
        value.LoadFromSavedData(key ?? "");
        value.SetNullDataState();
        Log.Error($"No {typeof(T).Name} of key \"{key}\"");
        return false;
    }

    public static T? TryGetCustom<T>(IReadOnlyList<T>? dataList, string key)
        where T : IGameData => TryGetCustom(dataList, key, out var value) ? value : null;

    public static bool TryGetCustom<T>(IReadOnlyList<T>? dataList, string key, out T? value)
        where T : IGameData
    {
        var index = GetElementIndex(dataList, key);
        value = index >= 0 ? dataList![index] : null;
        return value is not null;
    }

    public static List<T> GetDataList<T>()
        where T : IGameData, new() => GetDataList<T>(SchemaOf<T>());

    public static List<T> GetDataList<T>(string schema)
        where T : IGameData, new() => GetDataList<T>((IEnumerable<string>)GetKeysList(schema));

    /// <summary>A fresh record for each key in order; keys without an item are skipped.</summary>
    public static List<T> GetDataList<T>(IEnumerable<string> dataKeys)
        where T : IGameData, new()
    {
        var list = new List<T>();
        foreach (var key in dataKeys)
            if (TryGetCustom<T>(key) is { } record)
                list.Add(record);
        return list;
    }

    public static List<string> GetKeysList<T>()
        where T : IGameData => GetKeysList(SchemaOf<T>());

    public static List<string> GetKeysList(string schema)
    {
        InitGameDataManager();
        return [.. GameDataStore.KeysOf(schema)];
    }

    public static List<string> GetKeysList<T>(IEnumerable<T> dataValues)
        where T : IGameData => dataValues.Select(value => value?.Key ?? "").ToList();

    /// <summary>The position of the first record with that key, or -1; missing entries are reported and skipped.</summary>
    public static int GetElementIndex<T>(IReadOnlyList<T>? list, string targetKey)
        where T : IGameData
    {
        if (string.IsNullOrEmpty(targetKey))
        {
            Log.Error("Data Key is null");
            return -1;
        }
        if (list is null)
            return -1;
        for (var i = 0; i < list.Count; i++)
        {
            if (IsNullOrEmpty(list[i]))
            {
                Log.Error("Error : list[" + i + "] is null!");
                continue;
            }
            if (string.Equals(list[i].Key, targetKey, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    public static int GetElementIndex<T>(IReadOnlyList<T>? list, T? data)
        where T : IGameData => GetElementIndex(list, data?.Key ?? "");

    public static bool IsNullOrEmpty<T>(T? value)
        where T : IGameData => value is null || string.IsNullOrEmpty(value.Key);

    public static bool ExistKey(string key)
    {
        if (!string.IsNullOrEmpty(key) && GetDataDictionary().ContainsKey(key))
            return true;
        Log.Error("Null Item Of Target Key:" + key);
        return false;
    }

    /// <summary>
    /// A reference after the stored values: the record of the stored key when it differs from the current one. A
    /// stored key whose item no longer exists is ignored, so the default stays.
    /// </summary>
    public static T? StoredReference<T>(string dataKey, string field, T? current)
        where T : IGameData, new()
    {
        var stored = FieldStore.StoredText(dataKey, field);
        if (stored is null || string.Equals(stored, current?.Key ?? "", StringComparison.Ordinal))
            return current;
        if (!GetDataDictionary().ContainsKey(stored))
        {
            Log.Warning($"{dataKey}_{field} names \"{stored}\", which no longer exists; keeping the default");
            return current;
        }
        return TryGetCustom<T>(stored);
    }

    /// <summary>The stored form of a list of records: their keys, comma-separated.</summary>
    public static string JoinKeys<T>(IEnumerable<T> list)
        where T : IGameData => string.Join(",", list.Select(item => item?.Key ?? ""));
}
