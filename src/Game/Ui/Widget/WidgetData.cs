namespace Tavolin.Widget;

/// <summary>How one widget is made: its template's resource path and whether it is pooled or a dialog.</summary>
public sealed class WidgetData
{
    public WidgetName Id = WidgetName.None;
    public string perfabPath = "";

    /// <summary>An instance stays alive for reuse after it is closed.</summary>
    public bool PoolOnLoad;

    /// <summary>A dialog replaces a dialog below it, even when the push keeps the one below.</summary>
    public bool dialogWidget;
}
