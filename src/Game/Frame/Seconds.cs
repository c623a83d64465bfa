using System.Globalization;

namespace Kerbside.Game;

/// <summary>How the game's log lines write the time since start-up.</summary>
public static class Seconds
{
    /// <summary>Real seconds since start-up, in the general number format.</summary>
    public static string Real() => Time.RealElapsed.ToString(CultureInfo.InvariantCulture);

    /// <summary>Game seconds since start-up.</summary>
    public static string Game() => Time.Elapsed.ToString(CultureInfo.InvariantCulture);
}
