namespace Kerbside.Game.DevTools;

/// <summary>Narrows the results of the selector on its own object; each kind of condition judges in its own way.</summary>
public class SelectorCondition : Component
{
    public GameObjectSelector? targetSelector;

    /// <summary>The component type the kind reads its results as; none keeps the selector's.</summary>
    protected virtual string? TargetTypeName => null;

    public virtual void Reset()
    {
        targetSelector = Get<GameObjectSelector>();
        if (TargetTypeName is { } type && targetSelector is not null)
            targetSelector.targetTypeName = type;
    }

    protected override void OnAuthored() => Reset();

    /// <summary>A fresh search, then this condition's cull.</summary>
    public virtual void CullResultWithResearch()
    {
        targetSelector!.SearchType();
        CullResult();
    }

    public virtual void CullResult() { }

    /// <summary>Drops missing items and earlier repeats: the last of each survives, in order.</summary>
    public static void CullDuplicateItems<T>(ref List<T> list)
        where T : class
    {
        TarnwickMethod.ClearNullItem(list);
        for (var i = 0; i < list.Count; )
        {
            var item = list[i];
            if (list.Skip(i + 1).Any(later => Equals(later, item)))
                list.RemoveAt(i);
            else
                i++;
        }
    }

    /// <summary>The results, ready for a cull: none without a selector, missing ones dropped.</summary>
    protected List<Component>? Results()
    {
        if (!targetSelector.Exists())
            return null;
        TarnwickMethod.ClearNullItem(targetSelector!.results);
        return targetSelector.results;
    }

    /// <summary>For each entry in order, removes every result that matches it.</summary>
    protected static void Except<TEntry>(
        List<Component> results,
        List<TEntry> entries,
        Func<Component, TEntry, bool> matches
    )
    {
        foreach (var entry in entries)
            results.RemoveAll(r => matches(r, entry));
    }

    /// <summary>When there are entries, removes every result that matches none of them.</summary>
    protected static void Expect<TEntry>(
        List<Component> results,
        List<TEntry> entries,
        Func<Component, TEntry, bool> matches
    )
    {
        if (entries.Count > 0)
            results.RemoveAll(r => !entries.Any(e => matches(r, e)));
    }

    /// <summary>Keeps results by the count of some part: with only the single flag, those of at most one; with only the multi flag, those of two or more.</summary>
    protected static void CullByCount(List<Component> results, bool single, bool multi, Func<Component, int> count)
    {
        if (single == multi)
            return;
        results.RemoveAll(r => single ? count(r) >= 2 : count(r) <= 1);
    }
}
