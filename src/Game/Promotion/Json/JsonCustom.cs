using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane;

/// <summary>
/// The promotion library's gateway to JSON. Writing gives pure ASCII with no white space, so that the signed text
/// and the sent text are the same bytes; reading forgives a server that sends numbers and switches as texts.
/// </summary>
public static class JsonCustom
{
    /// <summary>Longest stretch of a bad answer that goes into the log.</summary>
    const int LoggedJsonLength = 2000;

    static bool needRegisterCustomImporter = true;

    static class Shared
    {
        public static readonly JsonSerializerOptions options = new()
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            MaxDepth = 32,
            Converters =
            {
                new LenientBoolConverter(),
                new LenientIntConverter(),
                new LenientFloatConverter(),
                new LenientDoubleConverter(),
                new LenientIntListConverter(),
                new LenientResourceTypeConverter(),
            },
        };
    }

    public static string ToJson(object? obj)
    {
        var text = JsonSerializer.Serialize(obj, obj?.GetType() ?? typeof(object), Shared.options);
        return ToAscii(text);
    }

    public static T? ToObject<T>(string? json)
        where T : class => ToObject<T>(json, out _);

    public static T? ToObject<T>(string? json, out bool successFlag)
        where T : class
    {
        successFlag = true;
        RegisterCustomImporter();
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "", Shared.options);
        }
        catch (Exception error)
        {
            var shown = json is { Length: > LoggedJsonLength } ? json[..LoggedJsonLength] + "…" : json;
            PromotDebug.LogError(
                "Json To " + typeof(T).Name + " Error. json: " + shown + " -> Exception:" + error.Message
            );
            successFlag = false;
            return null;
        }
    }

    /// <summary>The readers are part of the options from the start; the flag only records the first use.</summary>
    public static void RegisterCustomImporter()
    {
        if (needRegisterCustomImporter)
            needRegisterCustomImporter = false;
    }

    public static bool StringForceToBool(string? input) => StringForceToBool(input, false);

    /// <summary>Empty gives <paramref name="emptyStrValue"/>; on, 1 and true (any case, trimmed) are on; all else is off.</summary>
    public static bool StringForceToBool(string? input, bool emptyStrValue)
    {
        if (string.IsNullOrEmpty(input))
            return emptyStrValue;
        var text = input.Trim().ToLowerInvariant();
        return text is "on" or "1" or "true";
    }

    public delegate bool Parser<T>(string text, NumberStyles styles, IFormatProvider provider, out T value);

    /// <summary>Numbers are read in the invariant culture; a bad one reads as 0 after an error line.</summary>
    public static T StringForceParse<T>(string? input, Parser<T> parseFunc)
        where T : struct
    {
        if (string.IsNullOrEmpty(input))
            return default;
        var text = input.Trim();
        var styles = typeof(T) == typeof(int) ? NumberStyles.Integer : NumberStyles.Float;
        if (parseFunc(text, styles, CultureInfo.InvariantCulture, out var value))
            return value;
        PromotDebug.LogError(
            string.Format(
                CultureInfo.InvariantCulture,
                "StringTryToParse {0} error. input:({1}). exception:({2})",
                typeof(T).FullName,
                text,
                "not a number"
            )
        );
        return default;
    }

    public static int StringForceToInt(string? input) => StringForceParse<int>(input, int.TryParse);

    public static float StringForceToFloat(string? input) => StringForceParse<float>(input, float.TryParse);

    public static double StringForceToDouble(string? input) => StringForceParse<double>(input, double.TryParse);

    public static List<int> StringForceToListInt(string? input) => StringForceToListInt(input, ",");

    public static List<int> StringForceToListInt(string? input, string seperator)
    {
        var list = new List<int>();
        if (string.IsNullOrEmpty(input))
            return list;
        var text = input;
        if (text.Length >= 2 && ((text[0] == '"' && text[^1] == '"') || (text[0] == '[' && text[^1] == ']')))
            text = text[1..^1];
        foreach (var piece in text.Split(seperator.ToCharArray()))
            list.Add(StringForceToInt(piece.Trim()));
        return list;
    }

    public static T StringForceToEnum<T>(string? input)
        where T : struct, Enum
    {
        if (input is not null && Enum.GetNames<T>().Contains(input))
            return Enum.Parse<T>(input);
        var number = StringForceToInt(input);
        foreach (var value in Enum.GetValues<T>())
            if (Convert.ToInt32(value, CultureInfo.InvariantCulture) == number)
                return value;
        PromotDebug.LogError(
            string.Format(
                CultureInfo.InvariantCulture,
                "StringForceToEnum {0}. error. input:({1}). return default value:({2})",
                typeof(T).FullName,
                input,
                default(T)
            )
        );
        return default;
    }

    public static List<string> EnumIntToString(IEnumerable<PromotResourceType>? array) =>
        array?.Select(t => ((int)t).ToString(CultureInfo.InvariantCulture)).ToList() ?? [];

    /// <summary>The record after a trip to JSON text and back; a development check of the records.</summary>
    public static T? TestJson<T>(T obj)
        where T : class
    {
        string json;
        try
        {
            json = ToJson(obj);
        }
        catch (Exception error)
        {
            var name = typeof(T).Name;
            PromotDebug.LogError($"TestJson. ({name}) to json error. input:({obj}). exception:({error.Message})");
            PromotDebug.LogError($"TestJson. ignore json to ({name}). because ({name}) to json is error");
            return obj;
        }
        return ToObject<T>(json);
    }

    // Only texts hold characters outside printable ASCII, so escaping them after writing keeps the JSON valid.
    static string ToAscii(string text)
    {
        var plain = true;
        foreach (var c in text)
            if (c < 32 || c > 126)
            {
                plain = false;
                break;
            }
        if (plain)
            return text;
        var result = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            if (c >= 32 && c <= 126)
                result.Append(c);
            else
                result.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
        }
        return result.ToString();
    }
}
