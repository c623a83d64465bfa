namespace Kerbside.Game;

/// <summary>
/// Base of every game-data record: the item key, and the two loads, defaults first and then stored values. A record
/// with an empty key stands for an item that was not found.
/// </summary>
public abstract class IGameData
{
    protected IGameData() { }

    /// <summary>Sets only the key; nothing is loaded.</summary>
    protected IGameData(string key) => Key = key;

    public string Key { get; protected set; } = "";

    /// <summary>Takes the item's defaults from the data text, then the stored values.</summary>
    public virtual void LoadFromDict(string dataKey, GameDataItem values) => Key = dataKey;

    /// <summary>Takes the stored values over the current ones.</summary>
    public virtual void LoadFromSavedData(string dataKey) => Key = dataKey;

    public void SetNullDataState() => Key = "";
}
