/*
 * Keeps the widget entries in a plain list that every method reaches through GetDatabase, so a
 * null database field turns into an empty list on first use.
 */
using System.Globalization;

namespace Tavolin.Widget;

/// <summary>The widget data asset, loaded by resource path "WidgetDatabase": one entry per widget screen.</summary>
public sealed class WidgetDatabase
{
    public List<WidgetData>? database = [];

    public int COUNT => GetDatabase().Count;

    public List<WidgetData> GetDatabase() => database ??= [];

    public void Add(WidgetData npc) => GetDatabase().Add(npc);

    public void Remove(WidgetData npc) => GetDatabase().Remove(npc);

    public void RemoveAt(int index)
    {
        if (index >= 0 && index < GetDatabase().Count)
            GetDatabase().RemoveAt(index);
    }

    public WidgetData? GameUI(int index) => index >= 0 && index < GetDatabase().Count ? GetDatabase()[index] : null;

    /// <summary>
    /// Orders by the id's name, not its number: DailyPanel (3) comes before TopBar (0). The sort is
    /// not stable, so entries that share an id may swap, and WidgetManager.GetWidgetData takes the
    /// first.
    /// </summary>
    public void SortAlphabeticallyAtoZ()
    {
        var compare = CultureInfo.InvariantCulture.CompareInfo;
        GetDatabase().Sort((x, y) => compare.Compare(x.Id.ToString(), y.Id.ToString(), CompareOptions.None));
    }
}
