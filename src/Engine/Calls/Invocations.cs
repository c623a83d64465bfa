namespace Kerbside.Engine;

/// <summary>Delayed and repeating calls by method name, on game time. They outlast a sleeping object but not their component.</summary>
internal static class Invocations
{
    sealed class Entry
    {
        public required Component Target;
        public required string Method;
        public float Due;
        public float Rate;
        public bool Cancelled;
    }

    static List<Entry> entries = [];
    static List<Entry> due = [];

    public static void Schedule(Component target, string method, float delay, float rate)
    {
        if (!NamedCalls.Has(target, method))
        {
            Log.Error($"{target.GetType().Name} has no method \"{method}\" to invoke");
            return;
        }
        entries.Add(
            new Entry
            {
                Target = target,
                Method = method,
                Due = Time.Elapsed + MathF.Max(0, delay),
                Rate = rate,
            }
        );
    }

    public static void Cancel(Component target, string? method)
    {
        foreach (var entry in entries)
            if (entry.Target == target && (method is null || entry.Method == method))
                entry.Cancelled = true;
    }

    /// <summary>Runs what has fallen due, in the order it falls due.</summary>
    public static void Step()
    {
        if (entries.Count == 0)
            return;
        var now = Time.Elapsed;
        due.Clear();
        foreach (var entry in entries)
            if (!entry.Cancelled && entry.Due <= now)
                due.Add(entry);
        if (due.Count > 1)
            due.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        foreach (var entry in due)
        {
            if (entry.Cancelled || entry.Target.IsDestroyed)
            {
                entry.Cancelled = true;
                continue;
            }
            if (entry.Rate > 0)
            {
                // At most one call a frame; a long stall does not bring a burst of catch-up calls.
                entry.Due += entry.Rate;
                if (entry.Due <= now)
                    entry.Due = now + entry.Rate;
            }
            else
                entry.Cancelled = true;
            NamedCalls.Call(entry.Target, entry.Method, null);
        }
        entries.RemoveAll(static e => e.Cancelled);
    }
}
