namespace Kerbside.Content;

/// <summary>Makes the game's scenes and resources known to the engine; a host calls it once, before the first frame.</summary>
public static class GameContent
{
    public static void Register() { }
}
