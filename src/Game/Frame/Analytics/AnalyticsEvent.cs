/*
 * Turns words into event names and sends them to the analytics service or, early in the run, parks
 * them with HeldAnalytics. The LogEventName and LogEventCount overloads end in LogEventHit, which
 * tidies the name and chooses the route by real time since start-up. HeldAnalytics later calls
 * Send itself, so both routes meet there and raise Sent. Counted events keep their number in
 * Preferences under the event's text. The instance switch sendAnalyticsEvnet is not consulted by
 * the static log methods.
 */
using System.Globalization;
using System.Text;

namespace Kerbside.Game;

/// <summary>
/// Base of components that log analytics, and the game's one path to the analytics service. An event's name is made
/// of words joined by spaces, trimmed, spaces turned to "_", and "Event_" in front when it does not begin with a
/// letter; events of the first 10 s are held until 11 s after start-up.
/// </summary>
public partial class AnalyticsEvent : Component
{
    /// <summary>Seconds after start-up before which events are held back.</summary>
    public const float HoldUntil = 10;

    /// <summary>
    /// These words become part of the sent names, with spaces as underscores, so _showMenu ends as
    /// "Show_Menu"; changing a value renames the events built from it.
    /// </summary>
    public const string _unlock = "Unlock";
    public const string _upgrade = "Upgrade";
    public const string _vehicle = "Vehicle";
    public const string _map = "Map";
    public const string _paint = "Paint";
    public const string _wheel = "Wheel";
    public const string _gameMode = "GameMode";
    public const string _unlockVehicle = "UnlockVehicle";
    public const string _unlockScene = "UnlockMap";
    public const string _unlockPaint = "UnlockPaint";
    public const string _unlockWheel = "UnlockWheel";
    public const string _unlockGameMode = "UnlockGameMode";
    public const string _upgradeVehicle = "UpgradeVehicle";
    public const string _freeCoin = "Free Coins";
    public const string _addOil = "Add Oil";
    public const string _flyGift = "Fly Gift";
    public const string _clicked = "Clicked";
    public const string _success = "Success";
    public const string _coins = "Coins";
    public const string _watchAd = "Watch Ad";
    public const string _gold = "Gold";
    public const string _by = "By";
    public const string _byCoins = "ByCoins";
    public const string _byWatchAd = "ByWatch Ad";
    public const string _byGold = "ByGold";
    public const string _show = "Show";
    public const string _showMenu = "Show Menu";
    public const string _showButton = "Show Button";
    public const string _inGamePlay = "InGamePlay";
    public const string _houseAdBaner = "HouseAdBanner";
    public const string _houseAdNewsPanel = "HouseAdNewsPanel";
    public const string _houseAdInterstitial = "HouseAdInterstitial";

    /// <summary>
    /// Must itself begin with one of eventStartLetters, because LogEventHit does not check the name
    /// again after adding it.
    /// </summary>
    public static string eventStartHeader = "Event_";
    public static string eventStartLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Where sent events go: the analytics service listens here.</summary>
    public static event Action<AnalyticsHit>? Sent;

    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;

    public void LogAnalyticsEvent(string eventCategory)
    {
        if (sendAnalyticsEvnet)
            LogEventName(eventCategory);
    }

    public static string InfoBuilder(params string?[] words)
    {
        var text = new StringBuilder();
        for (var i = 0; i < words.Length; i++)
        {
            if (string.IsNullOrEmpty(words[i]))
                continue;
            text.Append(words[i]);
            // The space depends on position, not on whether a filled word follows: "Paint",
            // "Coin", "" gives "Paint Coin " with a trailing space, which LogEventHit trims.
            if (i < words.Length - 1)
                text.Append(' ');
        }
        return text.ToString();
    }

    public static void LogEventName(string eventCategory) => LogEventHit(eventCategory, "", 0);

    public static void LogEventName(params string?[] words) => LogEventHit(InfoBuilder(words), "", 0);

    public static void LogEventHit(string eventName, string parameterName, long parameterValue)
    {
        var name = (eventName ?? "").Trim().Replace(' ', '_');
        if (name.Length == 0)
        {
            Log.Error("Error Empty Event Name. " + Seconds.Real());
            return;
        }
        // "3 Stars" arrives here as "3_Stars" and leaves as "Event_3_Stars"; the event still goes
        // out, though the change is logged as an error.
        if (!eventStartLetters.Contains(name[0], StringComparison.Ordinal))
        {
            Log.Error(
                "Event Name Start with letter, change from "
                    + name
                    + " to "
                    + eventStartHeader
                    + name
                    + " --> "
                    + Seconds.Real()
            );
            name = eventStartHeader + name;
        }
        var hit = new AnalyticsHit(name, parameterName ?? "", parameterValue, Time.RealElapsed);
        // Events from second 10 on go straight out, so one logged at 10.5 s overtakes those held
        // until 11.
        if (Time.RealElapsed < HoldUntil)
        {
            // Wakes the analytics start-up, so that it is ready when the held events go out.
            AnalyticsSington.Sington();
            // Used for the log line only: at 4 s it is 10 - 4 + 1 = 7, which agrees with the fixed
            // due time of 11 passed to Hold.
            var delay = HoldUntil - Time.RealElapsed + 1;
            // Written as information: the log keeps its errors for faults.
            Log.Info(
                " delay "
                    + delay.ToString(CultureInfo.InvariantCulture)
                    + "s action bacause too early whill cause crash"
                    + Seconds.Real()
            );
            HeldAnalytics.Hold(hit, HoldUntil + 1);
            return;
        }
        Send(hit);
    }

    /// <summary>
    /// Called by LogEventHit and by HeldAnalytics, which first replaces realTime with the moment of
    /// sending. Without a parameter name the value does not reach the service; otherwise it is
    /// clamped to int, so 3,000,000,000 goes as 2,147,483,647. Listeners of Sent get the hit with
    /// the full long.
    /// </summary>
    internal static void Send(AnalyticsHit hit)
    {
        AnalyticsSington.Sington();
        if (hit.parameterName.Length == 0)
            Analytics.Service.LogEvent(hit.name);
        else
            Analytics.Service.LogEvent(
                hit.name,
                hit.parameterName,
                (int)Math.Clamp(hit.parameterValue, int.MinValue, int.MaxValue)
            );
        Sent?.Invoke(hit);
    }

    /// <summary>Counts the event on this device and sends it with the count, in its "{0}" or after a space.</summary>
    public static void LogEventCount(string eventName)
    {
        if (string.IsNullOrEmpty(eventName))
            return;
        // The raw text, "{0}" included, is the Preferences key, so rewording an event restarts its
        // count at 1. The first "exit page display times {0}" goes out as
        // "exit_page_display_times_1".
        var count = AddAndGetCountValue(eventName);
        var name = eventName.Contains("{0}", StringComparison.Ordinal)
            ? eventName.Replace("{0}", count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            : eventName + " " + count.ToString(CultureInfo.InvariantCulture);
        LogEventName(name);
    }

    /// <summary>
    /// "car" and "show" are counted under "car_show" and first sent as "car_show_1"; an empty item
    /// key neither counts nor logs.
    /// </summary>
    public static void LogEventCount(string itemKey, string eventType)
    {
        if (!string.IsNullOrEmpty(itemKey))
            LogEventCount(itemKey + "_" + eventType);
    }

    public static int AddAndGetCountValue(string countPrefsKey)
    {
        var count = Preferences.GetInt(countPrefsKey, 0) + 1;
        Preferences.SetInt(countPrefsKey, count);
        return count;
    }

    /// <summary>
    /// Unlike InfoBuilder this does not skip an empty part, so an empty menu name leaves a leading
    /// space in the key.
    /// </summary>
    public static string GetFullAnalyticsKeyName(string menuAnalyticsName, string itemAnalyticsKey) =>
        menuAnalyticsName + " " + itemAnalyticsKey;

    public static void CheckLogEvent(bool sendAnalyticsEvnet, Action? analyticsEvent)
    {
        if (sendAnalyticsEvnet)
            analyticsEvent?.Invoke();
    }

    public static void CheckLogEvent(AnalyticsEvent? item, Action? analyticsEvent)
    {
        if (item.Exists() && item.sendAnalyticsEvnet)
            analyticsEvent?.Invoke();
    }
}
