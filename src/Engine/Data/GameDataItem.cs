/*
 * Holds one item's fields as the raw text they were written in and turns that text into typed
 * values only when asked. GameDataTable creates the item while parsing and fills it through
 * SetScalar and SetList, each of which also records the field's line. The Try readers convert
 * afresh on each call and report a missing field or unfit text by returning false instead of
 * throwing.
 */
using System.Globalization;

namespace Kerbside.Engine;

/// <summary>One item of the game-data text: its key, its schema, and the text of each of its fields.</summary>
public sealed class GameDataItem
{
    readonly Dictionary<string, string> scalars = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<string>> lists = new(StringComparer.Ordinal);
    /// <summary>
    /// Both setters write here, so its keys are the full set of fields, single values and lists
    /// alike; Has, FieldNames and LineOf rely on that.
    /// </summary>
    readonly Dictionary<string, int> lines = new(StringComparer.Ordinal);

    internal GameDataItem(string key, string schema, int line)
    {
        Key = key;
        Schema = schema;
        Line = line;
    }

    public string Key { get; }

    public string Schema { get; }

    /// <summary>The line of the data text where the item begins, counted from 1.</summary>
    public int Line { get; }

    public IEnumerable<string> FieldNames => lines.Keys;

    /// <summary>The line of a field, or of the item when the field is missing.</summary>
    public int LineOf(string field) => lines.TryGetValue(field, out var line) ? line : Line;

    internal void SetScalar(string field, string value, int line)
    {
        scalars[field] = value;
        lines[field] = line;
    }

    /// <summary>
    /// The list is kept as given, not copied, and TryList hands out the same instance, so the
    /// caller must not change it afterwards.
    /// </summary>
    internal void SetList(string field, List<string> value, int line)
    {
        lists[field] = value;
        lines[field] = line;
    }

    public bool Has(string field) => lines.ContainsKey(field);

    public bool IsList(string field) => lists.ContainsKey(field);

    public bool TryText(string field, out string value) => scalars.TryGetValue(field, out value!);

    /// <summary>
    /// The invariant culture keeps the result the same on every machine. Spaces around the number
    /// and a leading sign are accepted, so " -12 " gives -12, while "1.5", "1,000" or a number too
    /// large for an int gives false.
    /// </summary>
    public bool TryInt(string field, out int value)
    {
        value = 0;
        return scalars.TryGetValue(field, out var text)
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>
    /// Exponents are accepted, so "1e3" gives 1000. The finite check is needed because "NaN" and
    /// "Infinity" parse successfully; use the value only when the result is true.
    /// </summary>
    public bool TryFloat(string field, out float value)
    {
        value = 0;
        return scalars.TryGetValue(field, out var text)
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }

    public bool TryBool(string field, out bool value)
    {
        value = false;
        if (!scalars.TryGetValue(field, out var text))
            return false;
        // Case and outer spaces are ignored, so " TRUE " reads as true, but "yes" is not a boolean
        // and gives false as the result.
        switch (text.Trim().ToLowerInvariant())
        {
            case "true":
            case "1":
                value = true;
                return true;
            case "false":
            case "0":
                return true;
            default:
                return false;
        }
    }

    /// <summary>A colour written as #RRGGBB or #RRGGBBAA.</summary>
    public bool TryColor(string field, out Color value)
    {
        value = default;
        // The shape is checked first, so Color.Hex is handed only a # followed by six or eight hex
        // digits.
        if (!scalars.TryGetValue(field, out var text) || !IsHexColor(text))
            return false;
        value = Color.Hex(text);
        return true;
    }

    public bool TryList(string field, out IReadOnlyList<string> value)
    {
        if (lists.TryGetValue(field, out var list))
        {
            value = list;
            return true;
        }
        // A missing field or a single value gives an empty list, never null.
        value = [];
        return false;
    }

    static bool IsHexColor(string text)
    {
        // Seven characters are # and RRGGBB, nine add AA. Testing the length first keeps empty
        // text from reaching text[0].
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        for (var i = 1; i < text.Length; i++)
            if (!Uri.IsHexDigit(text[i]))
                return false;
        return true;
    }
}
