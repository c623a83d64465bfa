using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane;

// Readers that take a server's numbers and switches written as texts. Anything they do not name (a number in a
// text member, null in a number) still fails the whole answer, as the standard reader does.

sealed class LenientBoolConverter : JsonConverter<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            JsonTokenType.Number when reader.TryGetInt64(out var number) => number == 1,
            JsonTokenType.String => JsonCustom.StringForceToBool(reader.GetString()),
            _ => throw new JsonException($"Cannot read {reader.TokenType} as a flag"),
        };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}

sealed class LenientIntConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetInt32(out var number) => number,
            JsonTokenType.String => JsonCustom.StringForceToInt(reader.GetString()),
            _ => throw new JsonException($"Cannot read {reader.TokenType} as a whole number"),
        };

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}

sealed class LenientFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number => reader.GetSingle(),
            JsonTokenType.String => JsonCustom.StringForceToFloat(reader.GetString()),
            _ => throw new JsonException($"Cannot read {reader.TokenType} as a number"),
        };

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}

sealed class LenientDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number => reader.GetDouble(),
            JsonTokenType.String => JsonCustom.StringForceToDouble(reader.GetString()),
            _ => throw new JsonException($"Cannot read {reader.TokenType} as a number"),
        };

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}

sealed class LenientIntListConverter : JsonConverter<List<int>>
{
    public override List<int>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Null:
                return null;
            case JsonTokenType.String:
                return JsonCustom.StringForceToListInt(reader.GetString());
            case JsonTokenType.StartArray:
                var list = new List<int>();
                var element = new LenientIntConverter();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    list.Add(element.Read(ref reader, typeof(int), options));
                return list;
            default:
                throw new JsonException($"Cannot read {reader.TokenType} as a list of numbers");
        }
    }

    public override void Write(Utf8JsonWriter writer, List<int> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var item in value)
            writer.WriteNumberValue(item);
        writer.WriteEndArray();
    }
}

sealed class LenientResourceTypeConverter : JsonConverter<PromotResourceType>
{
    public override PromotResourceType Read(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    ) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetInt32(out var number) => (PromotResourceType)number,
            JsonTokenType.String => JsonCustom.StringForceToEnum<PromotResourceType>(reader.GetString()),
            _ => throw new JsonException($"Cannot read {reader.TokenType} as a resource type"),
        };

    public override void Write(Utf8JsonWriter writer, PromotResourceType value, JsonSerializerOptions options) =>
        writer.WriteNumberValue((int)value);
}
