/*
 * Reads and writes the promotion's flags and lists as text in the current PromotPrefsStore. The
 * two record lists are parsed from JSON on first use and then held in static fields, which later
 * calls search and extend. Adding a record changes the held list and writes all of it back; a
 * record changed in place reaches the store only through the matching Save method.
 */
namespace Corvane;

/// <summary>
/// The promotion library's saved state: the one-time install mark, the clicked promoted games whose install and
/// first click are still to be reported, and JSON lists for the offer wall. Every key begins with "Corvane.".
/// </summary>
public static class PromotPlayerPrefs
{
    public const string PrefsKeyHeader = "Corvane.";
    public const string HasSendInstallEventPrefsKey = PrefsKeyHeader + "HasSendInstallEvent";
    public const string InnerInstallOtherRecordDatasPrefsKey = PrefsKeyHeader + "InnerInstallOtherRecordDatas";
    public const string InnerFirstClickRecordDatasPrefsKey = PrefsKeyHeader + "InnerFirstClickRecordDatas";
    public const string OfferWallClickHistoryPrefsKey = PrefsKeyHeader + "OfferWallClickHistory";
    public const string OfferWallRewardHistoryPrefsKey = PrefsKeyHeader + "OfferWallRewardHistory";

    /// <summary>
    /// Keys already read in this run. They tell a list that was read and found empty from one that
    /// was never read, so an empty list is not parsed again on each call.
    /// </summary>
    static List<string> initedListPrefsKeys = [];
    static List<InnerInstallOtherRecordData>? innerInstallOtherRecordDatas;
    static List<InnerInstallOtherRecordData>? innerFirstClickRecordList;

    /// <summary>
    /// Asked for at each use, so a change of the current store applies to the next read or write,
    /// while record lists already held stay as they are.
    /// </summary>
    static PromotPrefsStore.IStore Store => PromotPrefsStore.Current;

    /// <summary>"true" or "false" in any case, trimmed; any other stored text reads as false, not as the default.</summary>
    public static bool GetBool(string key, bool defaultValue)
    {
        var text =
            Store.HasKey(key) ? Store.GetString(key)
            : defaultValue ? "True"
            : "False";
        // The default went through the same text form above, so it is parsed here too. A stored "
        // TRUE " gives true; a stored "1" gives false even when the default is true.
        return bool.TryParse(text.Trim(), out var value) && value;
    }

    public static void SetBool(string key, bool value) => Store.SetString(key, value ? "True" : "False");

    public static bool hasSendInstalledEvent
    {
        get => GetBool(HasSendInstallEventPrefsKey, false);
        set => SetBool(HasSendInstallEventPrefsKey, value);
    }

    /// <summary>
    /// Parses the stored list anew at each call and never gives null: a missing key, a JSON null or
    /// an exception, which is logged, gives an empty list.
    /// </summary>
    public static List<T> GetListValue<T>(string key)
        where T : class
    {
        // Marked before the read, so a key whose text fails to parse also counts as read.
        if (!initedListPrefsKeys.Contains(key))
            initedListPrefsKeys.Add(key);
        try
        {
            if (Store.HasKey(key) && JsonCustom.ToObject<List<T>>(Store.GetString(key)) is { } list)
            {
                // Null entries in the JSON are dropped, so callers can use each item without a
                // check.
                list.RemoveAll(item => item is null);
                return list;
            }
        }
        catch (Exception error)
        {
            PromotDebug.LogError(error.ToString());
        }
        return [];
    }

    /// <summary>Reads the list once per run: again only when it is missing, or empty and never read.</summary>
    public static void GetListValue<T>(string key, ref List<T>? list)
        where T : class
    {
        if (list is null || (list.Count == 0 && !initedListPrefsKeys.Contains(key)))
            list = GetListValue<T>(key);
    }

    /// <summary>
    /// Replaces the whole stored list, so the value must hold the old entries as well as the new.
    /// </summary>
    public static void SetListValue<T>(string key, List<T> value) => Store.SetString(key, JsonCustom.ToJson(value));

    /// <summary>
    /// Gives the held list itself, not a copy: what a caller changes in it is seen by later calls,
    /// but is stored only by SaveInnerInstallOtheRecordData.
    /// </summary>
    public static List<InnerInstallOtherRecordData> GetInnerInstallOtherRecordData()
    {
        GetListValue(InnerInstallOtherRecordDatasPrefsKey, ref innerInstallOtherRecordDatas);
        return innerInstallOtherRecordDatas!;
    }

    public static InnerInstallOtherRecordData? CheckHasRecordInnerInstallOtherClickEvent(string? game_id) =>
        InnerInstallOtherRecordData.CheckGetFromList(GetInnerInstallOtherRecordData(), game_id);

    /// <summary>
    /// Does not look for an earlier record of the same game;
    /// CheckHasRecordInnerInstallOtherClickEvent answers that.
    /// </summary>
    public static InnerInstallOtherRecordData AddInnerInstallOtherClickEvent(
        PromotResponseGameInfo gameInfo,
        string? promot_account_id,
        string? promot_game_id
    )
    {
        var record = NewRecord(gameInfo, promot_account_id, promot_game_id);
        // Added before saving, because the save writes out the held list.
        GetInnerInstallOtherRecordData().Add(record);
        SaveInnerInstallOtheRecordData();
        return record;
    }

    public static void SaveInnerInstallOtheRecordData() =>
        SetListValue(InnerInstallOtherRecordDatasPrefsKey, GetInnerInstallOtherRecordData());

    /// <summary>
    /// First clicks have their own list and key, so a game's record here can be added and saved
    /// apart from its install record.
    /// </summary>
    public static List<InnerInstallOtherRecordData> GetInnerFirstClickRecordData()
    {
        GetListValue(InnerFirstClickRecordDatasPrefsKey, ref innerFirstClickRecordList);
        return innerFirstClickRecordList!;
    }

    public static InnerInstallOtherRecordData? CheckHasRecordInnerFirstClickEvent(string? game_id) =>
        InnerInstallOtherRecordData.CheckGetFromList(GetInnerFirstClickRecordData(), game_id);

    /// <summary>
    /// Works as AddInnerInstallOtherClickEvent does, on the first-click list, and stores the record
    /// before returning it.
    /// </summary>
    public static InnerInstallOtherRecordData AddInnerFirstClickEvent(
        PromotResponseGameInfo gameInfo,
        string? promot_account_id,
        string? promot_game_id
    )
    {
        var record = NewRecord(gameInfo, promot_account_id, promot_game_id);
        GetInnerFirstClickRecordData().Add(record);
        SaveInnerFirstClickRecordData();
        return record;
    }

    public static void SaveInnerFirstClickRecordData() =>
        SetListValue(InnerFirstClickRecordDatasPrefsKey, GetInnerFirstClickRecordData());

    /// <summary>
    /// Builds a record for either list but neither adds nor saves it; both are left to the caller.
    /// </summary>
    static InnerInstallOtherRecordData NewRecord(PromotResponseGameInfo gameInfo, string? accountId, string? gameId)
    {
        var record = new InnerInstallOtherRecordData { promot_account_id = accountId, promot_game_id = gameId };
        record.ResetValues(gameInfo, accountId, gameId);
        return record;
    }
}
