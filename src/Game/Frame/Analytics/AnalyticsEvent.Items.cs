/*
 * Builds event names from the fixed words of AnalyticsEvent and the caller's item type, keyword
 * and button or unlock type, ending in the stage: shown, clicked or succeeded. Each method only
 * chooses the words and their order; LogEventName joins them, skips empty ones and passes the name
 * on to be sent or held. None of them reads the sendAnalyticsEvnet switch, so a caller that must
 * respect it goes through CheckLogEvent.
 */
namespace Kerbside.Game;

// The item events: fixed words around an item type, a keyword and a button or unlock type.
public partial class AnalyticsEvent
{
    public static void LogItemShowEvent(string itemType) => LogEventName(itemType, _show);

    public static void LogItemShowEvent(string itemType, string keyword) => LogEventName(itemType, keyword, _show);

    public static void LogItemShowMenuEvent(string itemType) => LogEventName(itemType, _showMenu);

    public static void LogItemShowMenuEvent(string itemType, string keyword) =>
        LogEventName(itemType, keyword, _showMenu);

    public static void LogItemClickEvent(string itemType) => LogEventName(itemType, _clicked);

    public static void LogItemClickEvent(string itemType, string keyword) => LogEventName(itemType, keyword, _clicked);

    /// <summary>
    /// An empty keyword drops out, so "Paint", "" and "Coin" give "Paint_Coin_Clicked", the same
    /// name the two-argument overload gives for "Paint" and "Coin".
    /// </summary>
    public static void LogItemClickEvent(string itemType, string keyword, string buttonType) =>
        LogEventName(itemType, keyword, buttonType, _clicked);

    public static void LogItemSuccessEvent(string itemType) => LogEventName(itemType, _success);

    public static void LogItemSuccessEvent(string itemType, string keyword) =>
        LogEventName(itemType, keyword, _success);

    public static void LogItemSuccessEvent(string itemType, string keyword, string buttonType) =>
        LogEventName(itemType, keyword, buttonType, _success);

    public static void LogUnlockItemShowMenuEvent(string itemType) => LogEventName(_unlock, itemType, _showMenu);

    public static void LogUnlockItemShowMenuEvent(string itemType, string keyword) =>
        LogEventName(_unlock, itemType, keyword, _showMenu);

    /// <summary>
    /// The second argument here is the unlock type, while in the two-argument
    /// LogUnlockItemShowMenuEvent it is the keyword; both are strings, so the compiler does not
    /// catch a mix-up.
    /// </summary>
    public static void LogUnlockItemClickEvent(string itemType, string unlockType) =>
        LogEventName(_unlock, itemType, unlockType, _clicked);

    public static void LogUnlockItemClickEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _clicked);

    public static void LogUnlockItemSuccessEvent(string itemType, string unlockType) =>
        LogEventName(_unlock, itemType, unlockType, _success);

    public static void LogUnlockItemSuccessEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _success);

    public static void LogUnlockGameModeShowMenu(string keyword, string unlockType) =>
        LogEventName(_gameMode + keyword, unlockType, _showMenu);

    /// <summary>
    /// "Race" and "Coin" give "Unlock_GameMode_Race_Coin_Clicked".
    /// </summary>
    public static void LogUnlockGameModeClick(string keyword, string unlockType) =>
        LogEventName(_unlock, _gameMode, keyword, unlockType, _clicked);

    public static void LogUnlockGameModeSuccess(string keyword, string unlockType) =>
        LogEventName(_unlock, _gameMode, keyword, unlockType, _success);
}
