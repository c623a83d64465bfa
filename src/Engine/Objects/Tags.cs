namespace Kerbside.Engine;

/// <summary>The tags the game gives its objects.</summary>
public static class Tags
{
    /// <summary>Every object's tag until it is given another.</summary>
    public const string Untagged = "Untagged";

    /// <summary>The camera that draws the scene: <c>Camera.main</c>.</summary>
    public const string MainCamera = "MainCamera";

    /// <summary>The bus, which triggers and passengers look for.</summary>
    public const string Player = "Player";

    /// <summary>The canvas that menu screens without a canvas of their own go under.</summary>
    public const string Parent = "Parent";

    public static readonly IReadOnlyList<string> All = [Untagged, MainCamera, Player, Parent];
}
