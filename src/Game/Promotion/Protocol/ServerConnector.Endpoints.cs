/*
 * Pairs each endpoint with its request record and with the type of answer its callback receives.
 * The public request and event methods end in ConnectAPI, some by way of SendInnerClick or a
 * SendPromotEvent overload, which build a record shared by several events. None of them is an
 * iterator itself, so the record is built during the call, with the device id of that moment, and
 * only the returned routine remains to be run. A new endpoint needs a path, a record and a method
 * that joins them.
 */
namespace Corvane;

// The thirteen endpoints: each builds its request record and returns the routine, which the caller starts.
public static partial class ServerConnector
{
    public const string getGamePromotFlagAPI = "/game/promote/enable";
    public const string getPromotGameListAPI = "/game/promote/active/list";
    public const string getUnPromotGameListAPI = "/game/promote/inactive/list";
    public const string getGameResourceListAPI = "/game/resource/list";
    public const string getGameBroadcastListApi = "/game/broadcast";
    /// <summary>
    /// From here on the paths report events. Their callbacks take the plain base message, so only
    /// code and msg come back to the caller.
    /// </summary>
    public const string sendResourceDisplayedEventApi = "/statistic/resource/show";
    public const string sendResourceClickEventApi = "/statistic/resource/click";
    public const string sendGameStartEventApi = "/statistic/game/start";
    public const string sendGameInstalledEventApi = "/statistic/game/install";
    public const string sendGameInnerInstallOtherEventApi = "/statistic/game/innerinstall";
    public const string sendGameInnerFirstClickEventApi = "/statistic/game/innerfirstclick";
    public const string sendGameInnerEachClickEventApi = "/statistic/game/inneratclick";
    public const string sendGameFavoriteTagEventApi = "/statistic/game/favorite";

    /// <summary>The device id the statistics carry: the engine's, unless a test gives its own.</summary>
    static string deviceId = "";

    public static string DeviceId
    {
        // Setting null or an empty text takes the override away, and the engine's id is used
        // again. The id is read anew at each access and not stored here.
        get => deviceId.Length > 0 ? deviceId : Device.UniqueId;
        set => deviceId = value ?? "";
    }

    /// <summary>
    /// The type of successCallback fixes the answer type for ConnectAPI, even when the callback
    /// passed is null. This request and the one for unpromoted games pass true as the last
    /// argument; the other fixed requests pass false.
    /// </summary>
    public static IEnumerator<object?> RequestGamePromotFlag(
        string bundle,
        PromotPlatformType platform,
        Action<PromotResponseBodyPromotFlag>? successCallback,
        Action<string>? failCallback
    ) =>
        ConnectAPI(
            getGamePromotFlagAPI,
            new PromotRequestBodyGameKey(bundle, platform),
            successCallback,
            failCallback,
            true
        );

    /// <summary>
    /// The wanted media types are turned into text during the call, so changing the array
    /// afterwards does not alter the request.
    /// </summary>
    public static IEnumerator<object?> RequestPromotGameList(
        string bundle,
        PromotPlatformType platform,
        Action<PromotResponseBodyOnPromotGames>? successCallback,
        Action<string>? failCallback,
        PromotResourceType[]? _resource_type
    ) =>
        ConnectAPI(
            getPromotGameListAPI,
            new PromotRequestBodyResourceType(bundle, platform, _resource_type),
            successCallback,
            failCallback,
            false
        );

    /// <summary>
    /// Of the two game lists only this one is paged: a call asks for a single page, and the caller
    /// has to keep track of which page comes next.
    /// </summary>
    public static IEnumerator<object?> RequestUnPromotGameList(
        string bundle,
        PromotPlatformType platform,
        int page,
        Action<PromotResponseBodyUnPromotGames>? successCallback,
        Action<string>? failCallback,
        PromotResourceType[]? resource_type
    ) =>
        ConnectAPI(
            getUnPromotGameListAPI,
            new PromotRequestBodyResourceTypeAndPage(bundle, platform, page, resource_type),
            successCallback,
            failCallback,
            true
        );

    /// <summary>
    /// Asks for the media of several games at once, each with its own wanted types. The list is
    /// copied, but its records are shared, so they should not be edited while the request is
    /// waiting.
    /// </summary>
    public static IEnumerator<object?> RequestGamePromotResources(
        Action<PromotResponseBodyPromotResources>? successCallback,
        Action<string>? failCallback,
        List<PromotRequestBodyGameIDResourceType> _game_ids
    ) =>
        ConnectAPI(
            getGameResourceListAPI,
            new PromotRequestBodyGameResourceList(_game_ids),
            successCallback,
            failCallback,
            false
        );

    /// <summary>
    /// Names the game by its server id, not by bundle and platform, so the caller must already know
    /// that id.
    /// </summary>
    public static IEnumerator<object?> RequestGameBroadcastList(
        string _gameId,
        string _lang,
        Action<PromotResponseBodyGameBroadcasts>? successCallback,
        Action<string>? failCallback
    ) =>
        ConnectAPI(
            getGameBroadcastListApi,
            new PromotRequestBodyGameBroadcast(_gameId, _lang),
            successCallback,
            failCallback,
            false
        );

    /// <summary>
    /// Impressions and clicks send the same record and differ only in the path. The device id is
    /// added by SendPromotEvent, so callers supply just the games and the media shown.
    /// </summary>
    public static IEnumerator<object?> SendDisplayedEvenst(
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback,
        PromotEventBodyPromotIDs[] promotIds
    ) => SendPromotEvent(sendResourceDisplayedEventApi, successCallback, failCallback, false, promotIds);

    public static IEnumerator<object?> SendClickEvenst(
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback,
        PromotEventBodyPromotIDs[] promotIds
    ) => SendPromotEvent(sendResourceClickEventApi, successCallback, failCallback, false, promotIds);

    /// <summary>
    /// The string in second place selects the overload that sends bundle, platform and device id
    /// instead of a list of games.
    /// </summary>
    public static IEnumerator<object?> SendGameStartEvent(
        string bundle,
        PromotPlatformType platform,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback
    ) => SendPromotEvent(sendGameStartEventApi, bundle, platform, successCallback, failCallback, false);

    /// <summary>
    /// Carries the game id, country and language but no device id, unlike the start event above.
    /// </summary>
    public static IEnumerator<object?> SendGameInstalledEvent(
        string game_id,
        string country,
        string lang,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback
    ) =>
        ConnectAPI(
            sendGameInstalledEventApi,
            new PromotEventBodyGameInstallStart(game_id, country, lang),
            successCallback,
            failCallback,
            false
        );

    /// <summary>
    /// This event and the two click events below take three strings in a row, so swapped arguments
    /// still compile; keep the order of game, promoting account and promoting game as
    /// SendInnerClick passes it on.
    /// </summary>
    public static IEnumerator<object?> SendGameInnerInstallOtherEvent(
        string game_id,
        string promot_account_id,
        string promot_game_id,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback
    ) =>
        SendInnerClick(
            sendGameInnerInstallOtherEventApi,
            game_id,
            promot_account_id,
            promot_game_id,
            successCallback,
            failCallback
        );

    public static IEnumerator<object?> SendGameInnerFirstClickEvent(
        string game_id,
        string promot_account_id,
        string promot_game_id,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback
    ) =>
        SendInnerClick(
            sendGameInnerFirstClickEventApi,
            game_id,
            promot_account_id,
            promot_game_id,
            successCallback,
            failCallback
        );

    /// <summary>
    /// Nothing here limits how often the event goes out; each call makes a new record and a new
    /// routine.
    /// </summary>
    public static IEnumerator<object?> SendGameInnerEachClickEvent(
        string game_id,
        string promot_account_id,
        string promot_game_id,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback
    ) =>
        SendInnerClick(
            sendGameInnerEachClickEventApi,
            game_id,
            promot_account_id,
            promot_game_id,
            successCallback,
            failCallback
        );

    /// <summary>
    /// The one place where the install, first-click and each-click events get their record, so a
    /// change to its content reaches all three; only the path tells them apart.
    /// </summary>
    static IEnumerator<object?> SendInnerClick(
        string api,
        string game_id,
        string promot_account_id,
        string promot_game_id,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback
    ) =>
        ConnectAPI(
            api,
            new PromotEventBodyGameInnerInstallClick(game_id, promot_account_id, promot_game_id),
            successCallback,
            failCallback,
            false
        );

    /// <summary>
    /// The tags are copied, so the caller may change its list afterwards. The list must not be
    /// null: copying it would throw in this call, before any routine is returned.
    /// </summary>
    public static IEnumerator<object?> SendGameFavoriteTagEventEvent(
        string game_id,
        List<string> tags,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback
    ) =>
        ConnectAPI(
            sendGameFavoriteTagEventApi,
            new PromotEventBodyGameFavorite(game_id, tags),
            successCallback,
            failCallback,
            false
        );

    /// <summary>
    /// Sends media events under the current DeviceId. The array must not be null, as it is copied
    /// into the record straight away; an empty one gives a record without games.
    /// </summary>
    public static IEnumerator<object?> SendPromotEvent(
        string api,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback,
        bool checkActioning,
        PromotEventBodyPromotIDs[] promotIds
    ) =>
        ConnectAPI(
            api,
            new PromotEventBodyDeviceAndPromotIds(DeviceId, promotIds),
            successCallback,
            failCallback,
            checkActioning
        );

    /// <summary>
    /// Identifies the client by bundle, platform number and device id, for events that concern the
    /// running game and not particular media. As in the other overload, the caller chooses
    /// checkActioning, which goes to ConnectAPI unchanged.
    /// </summary>
    public static IEnumerator<object?> SendPromotEvent(
        string api,
        string bundle,
        PromotPlatformType platform,
        Action<PromotResponseBodyBaseMessage>? successCallback,
        Action<string>? failCallback,
        bool checkActioning
    ) =>
        ConnectAPI(
            api,
            new PromotEventBodyClientDevice(bundle, platform, DeviceId),
            successCallback,
            failCallback,
            checkActioning
        );
}
