namespace Kerbside.Content;

/// <summary>What the modes beyond the career cost to unlock, in coins.</summary>
public static class ModePrices
{
    /// <summary>Set so that a career at two stars a level affords it by about level 8.</summary>
    public const int FreeRide = 800;
}
