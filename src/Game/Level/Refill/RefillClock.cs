using CultureInfo = System.Globalization.CultureInfo;
using NumberStyles = System.Globalization.NumberStyles;

namespace Kerbside.Game;

/// <summary>
/// The stored form of every refill and cooldown deadline: the day of the year times 86400 plus the seconds since
/// local midnight, plus the wait, as the decimal text of a double. The value starts again each year, so a deadline
/// is read in whichever year puts it nearest to now, with the true lengths of the years, and never further off than
/// one interval: a clock put back an hour delays nothing by more than that.
/// </summary>
public static class RefillClock
{
    const double Day = 86400;

    /// <summary>The clock value of a moment of the local calendar.</summary>
    public static double ValueOf(DateTime local) => local.DayOfYear * Day + local.TimeOfDay.TotalSeconds;

    public static double Now => ValueOf(Calendar.Now);

    /// <summary>The text stored for a deadline that lies this many seconds from now.</summary>
    public static string DeadlineText(double waitSeconds) => Format(Now + waitSeconds);

    public static string Format(double clockValue) => clockValue.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out double clockValue) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out clockValue)
        && double.IsFinite(clockValue);

    /// <summary>
    /// Seconds from now until a stored deadline (negative once it has passed), or none when the text is missing or
    /// unreadable; never more than <paramref name="interval"/>.
    /// </summary>
    public static float? SecondsUntil(string? storedText, float interval) =>
        TryParse(storedText, out var deadline) ? SecondsUntil(deadline, Calendar.Now, interval) : null;

    public static float SecondsUntil(double deadline, DateTime now, float interval)
    {
        var value = ValueOf(now);
        var thisYear = deadline - value;
        var storedLastYear = deadline - (value + DaysIn(now.Year - 1) * Day);
        var storedNextYear = deadline + DaysIn(now.Year) * Day - value;
        var nearest = thisYear;
        foreach (var candidate in new[] { storedLastYear, storedNextYear })
            if (Math.Abs(candidate) < Math.Abs(nearest))
                nearest = candidate;
        return (float)Math.Min(nearest, interval);
    }

    static int DaysIn(int year) => DateTime.IsLeapYear(year) ? 366 : 365;
}

/// <summary>What one frame of a refill finds: the units that have fallen due and the seconds to the next one.</summary>
/// <param name="Units">Whole intervals that have passed since the deadline, at least one once it is due.</param>
/// <param name="Left">Seconds to the deadline as read (negative once passed); none when it was long overdue.</param>
public readonly record struct RefillStep(int Units, float? Left)
{
    /// <summary>
    /// Reads the deadline under a key and, once it is due or unreadable, stores the next one an interval from now.
    /// </summary>
    public static RefillStep Take(string key, float interval)
    {
        if (RefillClock.SecondsUntil(Preferences.GetString(key), interval) is not { } left)
        {
            Reset(key, interval);
            return new RefillStep(0, interval);
        }
        if (left > 0)
            return new RefillStep(0, left);
        Reset(key, interval);
        return left < -interval ? new RefillStep((int)MathF.Abs(left / interval), null) : new RefillStep(1, left);
    }

    public static void Reset(string key, float interval) =>
        Preferences.SetString(key, RefillClock.DeadlineText(interval));
}
