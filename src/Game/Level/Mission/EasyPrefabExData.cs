using System.Collections.Concurrent;
using System.Reflection;

namespace Kerbside.Game;

/// <summary>
/// Base of every component whose settings a level stores as text records: it writes its chosen public fields into
/// <see cref="dataList"/> and sets them back by field name on a fresh copy.
/// </summary>
public abstract class EasyPrefabExData : Component
{
    static readonly ConcurrentDictionary<(Type, string), FieldInfo?> fields = new();

    public List<EasyPrefabsStringData> dataList = [];

    /// <summary>Writes this component's settings; a subclass calls its base first, then registers its own in order.</summary>
    public virtual void GetExData() => dataList.Clear();

    /// <summary>Sets the settings from records, in order, so that a later record for a field wins.</summary>
    public virtual void SetExData(List<EasyPrefabsStringData> list)
    {
        foreach (var record in list)
            Apply(record);
    }

    public void RegisterValue<T>(T addValue, string variable) =>
        dataList.Add(new EasyPrefabsStringData(variable, SettingText.TagOf(typeof(T)), SettingText.Format(addValue)));

    public void RegisterListValue<T>(List<T> addValue, string variable) =>
        dataList.Add(
            new EasyPrefabsStringData(
                variable,
                SettingText.ListPrefix + SettingText.TagOf(typeof(T)),
                ListToString(addValue)
            )
        );

    public static string ListToString<T>(List<T> list) =>
        string.Join(",", list.Select(item => SettingText.Format(item)));

    /// <summary>Splits at every comma and parses each trimmed piece; an empty text is an empty list.</summary>
    public static List<T> StringToList<T>(string value, Func<string, T> typeParse) =>
        value.Length == 0 ? [] : [.. value.Split(',').Select(piece => typeParse(piece.Trim()))];

    /// <summary>The member of the enumeration with that name, or its default (with an error) when there is none.</summary>
    public static T GetEnumValue<T>(string enumTypeValueString)
        where T : struct, Enum
    {
        try
        {
            return Enum.Parse<T>(enumTypeValueString);
        }
        catch (ArgumentException error)
        {
            Log.Error("Parse Error:" + error.Message);
            return default;
        }
    }

    void Apply(EasyPrefabsStringData record)
    {
        var field = fields.GetOrAdd(
            (GetType(), record.Name),
            static key => key.Item1.GetField(key.Item2, BindingFlags.Instance | BindingFlags.Public)
        );
        if (field is null)
        {
            Log.Info($"{name} didn't have a field :({record.Name})");
            return;
        }
        try
        {
            object? parsed = record.type switch
            {
                SettingText.Bool => SettingText.ParseBool(record.value),
                SettingText.Float => SettingText.ParseFloat(record.value),
                SettingText.Int => SettingText.ParseInt(record.value),
                SettingText.Text => record.value,
                SettingText.ListPrefix + SettingText.Bool => StringToList(record.value, SettingText.ParseBool),
                SettingText.ListPrefix + SettingText.Float => StringToList(record.value, SettingText.ParseFloat),
                SettingText.ListPrefix + SettingText.Int => StringToList(record.value, SettingText.ParseInt),
                _ => Skip.Value,
            };
            if (parsed is Skip)
                return;
            field.SetValue(this, parsed);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Error(
                $"{name} -> Field Name {record.Name} Set Value Error  -> type {record.type} ->value  {record.value}"
            );
        }
    }

    /// <summary>Marks a record whose type this base does not set (an enumeration, say).</summary>
    sealed class Skip
    {
        public static readonly Skip Value = new();
    }
}
