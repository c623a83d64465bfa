namespace Kerbside.Game;

/// <summary>One field of a schema as written in the schema file: int, float, bool, string, color, ref or list.</summary>
public sealed record GameDataField(string Name, string Kind, string Target);

/// <summary>One schema as written in the schema file: the item keys it must have and its fields.</summary>
public sealed record GameDataSchema(
    string Name,
    string RecordType,
    IReadOnlyList<string> Items,
    IReadOnlyList<GameDataField> Fields
);
