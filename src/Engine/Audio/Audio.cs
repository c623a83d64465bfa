namespace Kerbside.Engine;

/// <summary>The sound system's place in the frame.</summary>
public static partial class Audio
{
    /// <summary>Follows the listener and the sources, and feeds the device.</summary>
    internal static void Step() { }
}
