namespace Kerbside.Game;

/// <summary>The traffic cars driving now, so that each can see those ahead of it.</summary>
internal static class Traffic
{
    public static List<NpcCar> live = [];
}
