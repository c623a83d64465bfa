namespace Kerbside.Engine;

/// <summary>Which layers meet: solid contacts, triggers and casts by layer all consult this matrix.</summary>
public static class CollisionLayers
{
    // Bit b of row a is set when layers a and b ignore each other.
    static int[] ignored = new int[32];

    public static void IgnoreCollision(int layerA, int layerB, bool ignore = true)
    {
        if (layerA is < 0 or > 31 || layerB is < 0 or > 31)
            throw new ArgumentOutOfRangeException(nameof(layerA), "a layer is 0 to 31");
        Set(layerA, layerB, ignore);
        Set(layerB, layerA, ignore);
    }

    public static bool GetIgnoreCollision(int layerA, int layerB) => (ignored[layerA & 31] & (1 << (layerB & 31))) != 0;

    static void Set(int a, int b, bool ignore)
    {
        if (ignore)
            ignored[a] |= 1 << b;
        else
            ignored[a] &= ~(1 << b);
    }
}
