namespace Kerbside.Game;

/// <summary>The draw the people pools share: an index over a hundred times the count, folded back.</summary>
internal static class RandomPool
{
    public static int Index(int count) => Dice.Range(0, 100 * count) % count;

    /// <summary>Moves one drawn entry from the free list to the taken list; none when nothing is free.</summary>
    public static T? Take<T>(List<T> free, List<T> taken)
        where T : class
    {
        if (free.Count == 0)
            return null;
        var index = Index(free.Count);
        var chosen = free[index];
        free.RemoveAt(index);
        taken.Add(chosen);
        return chosen;
    }
}
