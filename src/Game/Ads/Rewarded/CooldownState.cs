namespace Kerbside.Game;

/// <summary>
/// The stored cooldown of the rewarded buttons: a number of rewards, then a wait. The end of a wait is kept in the
/// refill clock's text, so it ends on time across New Year; an unreadable end counts as over.
/// </summary>
public sealed class CooldownState(string prefix)
{
    public string CanWatchKey => prefix + "CanWatch";
    public string LastReTimeKey => prefix + "LastReTime";
    public string CanWatchTimesKey => prefix + "CanWatchTimes";

    public bool Waiting => Preferences.GetInt(CanWatchKey, 1) != 1;

    /// <summary>Seconds left of the running wait; 0 or less once it is over, or when its end cannot be read.</summary>
    public float SecondsLeft(float waitTime) =>
        RefillClock.SecondsUntil(Preferences.GetString(LastReTimeKey), waitTime) ?? 0;

    /// <summary>Counts a reward; true when it begins a wait.</summary>
    public bool Reward(int watchTimes, float waitTime)
    {
        Preferences.SetString(LastReTimeKey, RefillClock.DeadlineText(waitTime));
        var count = Preferences.GetInt(CanWatchTimesKey, 0) + 1;
        if (count < watchTimes)
        {
            Preferences.SetInt(CanWatchTimesKey, count);
            return false;
        }
        Preferences.SetInt(CanWatchKey, 0);
        Preferences.SetInt(CanWatchTimesKey, 0);
        return true;
    }

    public void EndWait() => Preferences.SetInt(CanWatchKey, 1);
}
