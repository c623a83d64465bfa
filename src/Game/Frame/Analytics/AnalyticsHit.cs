namespace Kerbside.Game;

/// <summary>One analytics event as it leaves the game: its final name and at most one integer parameter.</summary>
public readonly record struct AnalyticsHit(string name, string parameterName, long parameterValue, float realTime);
