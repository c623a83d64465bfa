namespace Kerbside.Game;

/// <summary>The game's names, as the window, the files and the log show them.</summary>
public static class GameInfo
{
    public const string ProductName = "Kerbside";
}
