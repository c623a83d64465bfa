namespace Kerbside.Game;

/// <summary>One exported setting of a node or detector: the field's name, a type tag and the value as text.</summary>
public sealed class EasyPrefabsStringData
{
    public string Name = "";

    public string type = "";

    public string value = "";

    public EasyPrefabsStringData() { }

    public EasyPrefabsStringData(string name, string type, string value)
    {
        Name = name;
        this.type = type;
        this.value = value;
    }

    public override string ToString() => $"({Name},{type}, {value})";
}
