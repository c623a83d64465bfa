namespace Kerbside.Engine;

/// <summary>A packaged text, such as the game data, registered as a resource.</summary>
public sealed class TextResource(string text)
{
    public string text { get; } = text;
}
