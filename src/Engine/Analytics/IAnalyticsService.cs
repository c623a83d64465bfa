namespace Kerbside.Engine;

/// <summary>
/// An analytics service as the game sees it: a start-up check, a collection switch, the user's property and id, a
/// session time-out, and events by name with at most one named whole-number parameter.
/// </summary>
public interface IAnalyticsService
{
    /// <summary>Checks that the service can run; the answer (0 means available) comes in a later frame.</summary>
    void CheckDependencies(Action<int> answered);

    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);

    void SetSessionTimeout(TimeSpan timeout);

    void LogEvent(string name);

    void LogEvent(string name, string parameter, int value);
}
