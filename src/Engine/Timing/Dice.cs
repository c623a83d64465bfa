namespace Kerbside.Engine;

/// <summary>The game's one source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    static Random random = new(1);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from min up to, but not including, max.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A real number from min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>0 to 1, both included.</summary>
    public static float Value => (float)(random.Next(0, 1 << 24) / (double)((1 << 24) - 1));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
