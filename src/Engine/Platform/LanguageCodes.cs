/*
 * Reduces a system locale to its leading language code and looks that up in a fixed table, giving
 * Unknown for whatever the table lacks. Device.Language calls it with the shell's locale on each
 * read.
 */
namespace Kerbside.Engine;

/// <summary>Two-letter language codes of the system's locale and the languages they name.</summary>
internal static class LanguageCodes
{
    /// <summary>
    /// Keys match in any case, so "EN" finds English. The indexer form lets a repeated key
    /// overwrite the earlier entry instead of throwing when the class loads.
    /// </summary>
    static readonly Dictionary<string, SystemLanguage> byCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = SystemLanguage.Arabic,
        ["zh"] = SystemLanguage.Chinese,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>"en-GB", "en_GB.UTF-8" and "en" all give English.</summary>
    public static SystemLanguage Of(string? locale)
    {
        // Null arrives here when no shell is set, since Device passes Platform.Shell?.Locale.
        if (string.IsNullOrWhiteSpace(locale))
            return SystemLanguage.Unknown;
        // Split gives at least one piece, so index 0 exists even without a separator; "zh-Hant-TW"
        // gives "zh".
        var code = locale.Split('-', '_', '.', '@')[0];
        // "C.UTF-8" leaves "C", which has no entry and so gives Unknown.
        return byCode.GetValueOrDefault(code, SystemLanguage.Unknown);
    }
}
