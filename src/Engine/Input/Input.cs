namespace Kerbside.Engine;

/// <summary>Keys, pointer and axes as the game reads them.</summary>
public static partial class Input
{
    /// <summary>Takes in the events the host queued since the last frame.</summary>
    internal static void BeginFrame() { }

    /// <summary>Forgets this frame's presses and releases.</summary>
    internal static void EndFrame() { }
}
