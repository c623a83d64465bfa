/*
 * Turns setting types and values into culture-independent text for storage and reads bools, ints
 * and floats back. TagOf names the type, Format writes the value, and the Parse methods accept
 * what Format wrote, ignoring surrounding spaces but throwing on empty or malformed text.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>The type tags and value texts of exported settings; levels store them, so the forms never change.</summary>
public static class SettingText
{
    public const string Bool = "System.Boolean";
    public const string Int = "System.Int32";
    public const string Float = "System.Single";
    public const string Text = "System.String";
    public const string ListPrefix = "List.";

    public static string TagOf(Type type)
    {
        if (type == typeof(bool))
            return Bool;
        if (type == typeof(int))
            return Int;
        if (type == typeof(float))
            return Float;
        if (type == typeof(string))
            return Text;
        if (type.IsEnum)
            return EnumTag(type);
        return type.FullName ?? type.Name;
    }

    /// <summary>A nested enumeration is tagged like "MissionNode+JumpType", outside any namespace.</summary>
    static string EnumTag(Type type)
    {
        // The namespace and its dot are cut off, so "Kerbside.Game.MissionNode+JumpType" gives
        // "MissionNode+JumpType"; a type without a namespace keeps its full name.
        var full = type.FullName ?? type.Name;
        return type.Namespace is { Length: > 0 } space && full.StartsWith(space + ".", StringComparison.Ordinal)
            ? full[(space.Length + 1)..]
            : full;
    }

    /// <summary>
    /// Null becomes an empty text. Floats keep seven significant digits, so 16777216 is written as
    /// "1.677722E+07", an exponent form ParseFloat accepts.
    /// </summary>
    public static string Format(object? value) =>
        value switch
        {
            null => "",
            bool b => b ? "True" : "False",
            int i => i.ToString(CultureInfo.InvariantCulture),
            float f => f.ToString("G7", CultureInfo.InvariantCulture),
            Enum e => e.ToString(),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    public static bool ParseBool(string text) => bool.Parse(text.Trim());

    public static int ParseInt(string text) =>
        int.Parse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) =>
        float.Parse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
}
