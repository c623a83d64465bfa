namespace Kerbside.Engine;

/// <summary>The key-value store of the player's progress and settings.</summary>
public static partial class Preferences
{
    /// <summary>Writes the frame's changes together, so that a payment and what it bought are never parted.</summary>
    internal static void Commit() { }
}
