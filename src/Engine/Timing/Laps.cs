namespace Kerbside.Engine;

/// <summary>
/// Named spans on one steady clock, for the developer's profiles: each lap closes the span since the one before (or
/// since a mark), and a name met again adds up. Totals come in the order their names were first met.
/// </summary>
internal sealed class Laps
{
    readonly List<string> order = [];
    readonly Dictionary<string, (double seconds, long count)> totals = new(StringComparer.Ordinal);
    double last;

    /// <summary>Seconds from a steady clock of the host's choosing (the headless host's clock stands still).</summary>
    public Func<double> Clock { get; set; } = () => Time.RealNow;

    /// <summary>Starts the span that the next lap closes.</summary>
    public void Mark() => last = Clock();

    /// <summary>Closes the span running since the last lap or mark, under this name.</summary>
    public void Lap(string name)
    {
        var now = Clock();
        if (totals.TryGetValue(name, out var total))
            totals[name] = (total.seconds + now - last, total.count + 1);
        else
        {
            order.Add(name);
            totals[name] = (now - last, 1);
        }
        last = now;
    }

    public void Reset()
    {
        order.Clear();
        totals.Clear();
        Mark();
    }

    /// <summary>Seconds under each name since the reset, and how many laps it closed.</summary>
    public IEnumerable<(string name, double seconds, long count)> Totals =>
        order.Select(name => (name, totals[name].seconds, totals[name].count));
}
