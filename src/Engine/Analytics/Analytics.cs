namespace Kerbside.Engine;

/// <summary>The analytics service the host installed; without one, events are only kept in memory.</summary>
public static class Analytics
{
    static IAnalyticsService? service;

    public static IAnalyticsService Service
    {
        get => service ??= new AnalyticsFile(null);
        set => service = value;
    }
}
