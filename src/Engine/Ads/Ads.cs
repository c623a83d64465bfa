namespace Kerbside.Engine;

/// <summary>The ad network the host installed; the offline one unless a host chose another.</summary>
public static class Ads
{
    static IAdNetwork? network;

    public static IAdNetwork Network
    {
        get => network ??= new OfflineAdNetwork();
        set => network = value;
    }

    /// <summary>True while a full-screen ad covers the game: game time stands still under it.</summary>
    public static bool CoversGame => network is OfflineAdNetwork { Showing: not AdShowing.None };

    /// <summary>Delivers the network's events that have fallen due; once a frame.</summary>
    internal static void Step() => (network as OfflineAdNetwork)?.Step();
}
