namespace Kerbside.Engine;

/// <summary>The date and time of day, from the host; a test host can set it.</summary>
public static class Calendar
{
    public static DateTime Now => Platform.Clock.LocalNow;

    public static DateTime UtcNow => Platform.Clock.UtcNow;
}
