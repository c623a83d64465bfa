/*
 * Serves house promotion to the game's screens: banners, interstitials, the more-games window and
 * lists of games. ShowBannerAd records that a banner is wanted, and LockBanner and UnLockBanner
 * hide and restore it around other screens. List requests wait in two queues until the loaded
 * games can serve them, they are failed, or their screen is gone. A request's callbacks are
 * cleared before they run, so it is not answered again. The wanted flag and the last banner
 * options are static, while the locks, queues and created objects belong to the facade instance.
 */
namespace Corvane;

// Serving screens: lists of games on request, store pages, and the house objects the facade owns.
public sealed partial class CorvaneManagers
{
    public List<GetGameInfoRequest> cacheGetPromotGameInfosCallbacks = [];
    public List<GetGameInfoRequest> cacheGetUnPromotGameInfosCallbacks = [];

    /// <summary>House objects made on demand from their templates (or their looks), kept across scenes.</summary>
    public PromotBanner? currentPromotBannerItem;
    public PromotInterstital? currentPromotInterstital;
    public PromotFullScreenInterstital? currentPromotFullScreenInterstital;
    public SceneObject? currentPromotMoregames;
    /// <summary>
    /// Objects that currently hold the banner down, one entry for each, so it returns only after
    /// the last has let go.
    /// </summary>
    public List<object> lockBannerItems = [];
    static bool isBannerWantShowNow;
    static PromotBannerShowOptions preBannerShowOptions = new();

    /// <summary>The game wants the house banner shown.</summary>
    public static bool IsBannerWantShowNow => isBannerWantShowNow;

    public static PromotBannerShowOptions PreBannerShowOptions => preBannerShowOptions;

    public bool InShowingPromotMoregames => IsShown(currentPromotMoregames);

    public bool InShowingInterstitalTypePromotItem =>
        IsShown(currentPromotInterstital?.sceneObject) || IsShown(currentPromotFullScreenInterstital?.sceneObject);

    static bool IsShown(SceneObject? house) => house.Exists() && house.Active;

    public bool bannerLoaded => IsPromotBannerReady();

    public void ShowBannerAd() => ShowBannerAd(null);

    /// <summary>Shows the house banner with these options; it stays hidden while locked or while promotion is off.</summary>
    public void ShowBannerAd(PromotBannerShowOptions? options)
    {
        // Recorded even if the banner ends up hidden below, because UnLockBanner uses the flag to
        // decide whether to bring it back.
        isBannerWantShowNow = true;
        options ??= preBannerShowOptions;
        // The values are copied, so a caller that edits its options later does not change the
        // saved ones. When no options were given, both names refer to the saved object and nothing
        // is copied.
        if (!CompareShowOptions(options, preBannerShowOptions))
            CopyShowOptions(preBannerShowOptions, options);
        // Loading comes before the lock test, so a locked banner can still be prepared with the
        // new size and position.
        PromotBanner.Load(ref currentPromotBannerItem, PromotHouseAdLook.Banner, options.Size, options.Position);
        if (currentPromotBannerItem is { } banner && (CheckIsLockBanner() || !enablePromot))
            PromotItem.Hide(banner);
    }

    public void LoadBanner(PromotBannerShowOptions? options, bool hide = false)
    {
        ShowBannerAd(options);
        // Hiding also clears the wanted flag, so a later unlock does not bring the banner up; that
        // takes another ShowBannerAd.
        if (hide)
            HideBannerAd();
    }

    /// <summary>
    /// Keeps the object and the saved options, so a plain ShowBannerAd afterwards uses the same
    /// size and position.
    /// </summary>
    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        PromotItem.Hide(currentPromotBannerItem);
    }

    public void DestroyBannerAd()
    {
        isBannerWantShowNow = false;
        PromotItem.Destroy(currentPromotBannerItem);
        currentPromotBannerItem = null;
    }

    /// <summary>
    /// Judged from the wanted flag, readiness, locks and the object's existence; its active state
    /// is not consulted.
    /// </summary>
    public static bool IsInShowingBanner() =>
        InstanceIfAny is { } facade
        && isBannerWantShowNow
        && facade.bannerLoaded
        && !facade.CheckIsLockBanner()
        && facade.currentPromotBannerItem is not null
        && facade.currentPromotBannerItem.Exists();

    public static void LockBanner(object item)
    {
        // A repeated lock by the same object adds nothing, so a single UnLockBanner releases it.
        if (InstanceIfAny is not { } facade || facade.lockBannerItems.Contains(item))
            return;
        PromotItem.Hide(facade.currentPromotBannerItem);
        facade.lockBannerItems.Add(item);
    }

    public static void UnLockBanner(object item)
    {
        if (InstanceIfAny is not { } facade)
            return;
        facade.lockBannerItems.Remove(item);
        // With two holders, the first unlock leaves one entry and the banner stays hidden; the
        // second shows it with the saved options, if it is still wanted.
        if (isBannerWantShowNow && !facade.CheckIsLockBanner())
            facade.ShowBannerAd();
    }

    public bool CheckIsLockBanner()
    {
        // Clearing destroyed holders first keeps a screen that went away without unlocking from
        // blocking the banner.
        ClearNullLockBannerItems();
        return lockBannerItems.Count > 0;
    }

    public void ClearNullLockBannerItems() => lockBannerItems.RemoveAll(IsGone);

    public static bool CompareShowOptions(PromotBannerShowOptions a, PromotBannerShowOptions b) =>
        a.Position == b.Position && a.Size == b.Size;

    public static void CopyShowOptions(PromotBannerShowOptions target, PromotBannerShowOptions source)
    {
        target.Position = source.Position;
        target.Size = source.Size;
    }

    public static string GetOptionsInfo(PromotBannerShowOptions options) => $"{options.Position},{options.Size}";

    public void ShowInterstitialAds()
    {
        var ready = IsPromotInterstitialReady();
        PromotDebug.Log("enablePromot" + enablePromot + " --> IsPromotInterstitialReady:" + ready);
        if (ready && enablePromot)
            PromotItem.Display(ref currentPromotInterstital, () => PromotHouseAdLook.Interstitial(false));
    }

    public void ShowFullScreenInterstitialAds()
    {
        var ready = IsPromotFullScreenInterstitialReady();
        PromotDebug.Log("enablePromot" + enablePromot + " --> IsPromotFullScreenInterstitialReady:" + ready);
        if (ready && enablePromot)
            PromotItem.Display(ref currentPromotFullScreenInterstital, () => PromotHouseAdLook.Interstitial(true));
    }

    public bool OpenGameMarketPage() => PromotPlatform.OpenMarketPage(promotFlag.game_url);

    public bool OpenPromotMoreGames(bool isPublisher)
    {
        bool result;
        if (isPublisher)
            result = PromotPlatform.OpenMarketPage(promotFlag.account_url);
        else
        {
            // The window is kept in the field, so the next call reuses it; this branch reports
            // success because Display returns an active window.
            currentPromotMoregames = Display(
                currentPromotMoregames,
                nameof(PromotMoregames),
                PromotMoregamesLook.Build
            );
            result = true;
        }
        PromotDebug.Log("Open Promot MoreGames : isPublisher" + isPublisher + " -> result :" + result);
        return result;
    }

    /// <summary>Asks for the promoted games; the callback hears once they are there, the fail callback if they never come.</summary>
    public GetGameInfoRequest GetPromotGameInfos(
        object? item,
        Action<List<PromotResponseGameInfoAndResource>> callback,
        Action<string>? failCallback = null
    )
    {
        // The promoted list is handed over whole, so the start index and page count play no part
        // and are 0.
        var request = CreateInvokRequestList(item, callback, failCallback, 0, 0);
        // Queued before any attempt to answer, so games already loaded reach the callback before
        // this method returns; otherwise the request waits.
        cacheGetPromotGameInfosCallbacks.Add(request);
        if (!PromotSettings.Current.IsConfigured)
            AnswerWaitingPromotRequests("Not Configured");
        else
            InvokePromotGameInfosCallback();
        return request;
    }

    /// <summary>Asks for other games from <paramref name="startIndex"/>; an empty list, or none, marks the end.</summary>
    public GetGameInfoRequest GetUnPromotGameInfos(
        object? item,
        Action<List<PromotResponseGameInfoAndResource>?> callback,
        int startIndex,
        Action<string>? failCallback = null
    )
    {
        // The current pagesAnswered is stored with the request, which lets it tell later whether a
        // page has arrived since.
        var request = CreateInvokRequestList(item, callback!, failCallback, startIndex, pagesAnswered);
        cacheGetUnPromotGameInfosCallbacks.Add(request);
        if (!PromotSettings.Current.IsConfigured || !enablePromot)
        {
            // Applies to the whole queue, and loaded games are tried first, so a request may be
            // served here although promotion is off.
            FailWaitingUnPromotRequests(PromotDebug.HasDisablePromot);
            return request;
        }
        InvokeUnPromotGameInfosCallback();
        // A page is fetched only for a request still waiting, with inActioning false, the end not
        // reached and too few games loaded. With a start of 20 and a page size of 10, that means
        // fewer than 30 games; a page size of 0 counts as 1.
        if (
            cacheGetUnPromotGameInfosCallbacks.Contains(request)
            && !inActioning
            && !HasReachUnPromotListEnd
            && unPromotGames.Count < startIndex + Math.Max(1, unPromotGamesPageElementCount)
        )
            RequestUnPromotListFromServer();
        return request;
    }

    public void InvokePromotGameInfosCallback()
    {
        // An empty list is not an answer, so requests stay queued until games arrive or they are
        // failed.
        if (promotGames.Count == 0)
            return;
        InvokRequestList(cacheGetPromotGameInfosCallbacks, InvokePromotGameInfosCallback);
    }

    public bool InvokePromotGameInfosCallback(GetGameInfoRequest request)
    {
        if (promotGames.Count == 0 || request.callback is null)
            return request.isDone;
        request.state = PromotResourceInfoLoaderState.Success;
        // Detached before it runs, so a callback that triggers another pass over the queue cannot
        // be served twice.
        var callback = request.callback;
        request.callback = null;
        request.failCallback = null;
        try
        {
            // The screen gets a new list, so adding or removing entries there leaves promotGames
            // alone.
            callback([.. promotGames]);
        }
        catch (Exception error)
        {
            PromotDebug.LogError("Invoke PromotGameInfosCallback Error:" + error.Message);
        }
        return true;
    }

    public void InvokeUnPromotGameInfosCallback()
    {
        // An empty list that has reached its end still goes on, because the waiting requests need
        // their end mark.
        if (unPromotGames.Count == 0 && !HasReachUnPromotListEnd)
            return;
        InvokRequestList(cacheGetUnPromotGameInfosCallbacks, InvokeUnPromotGameInfosCallback);
    }

    /// <summary>
    /// Serves a request with up to a page of games from its start. A page that arrived after the request serves it
    /// even when filtering left it short; the end of the list serves it with what remains and then the end mark.
    /// </summary>
    public bool InvokeUnPromotGameInfosCallback(GetGameInfoRequest request)
    {
        var start = request.targetIndex;
        var pageSize = unPromotGamesPageElementCount;
        var count = unPromotGames.Count;
        if (request.callback is null)
            return request.isDone;
        var ended = HasReachUnPromotListEnd;
        // Returning false keeps the request queued: a negative start has no range, and without a
        // page size nothing can be cut until the list has ended.
        if (start < 0 || (pageSize <= 0 && !ended))
            return false;
        var arrivedSince = pagesAnswered > request.targetCount;
        // A full page, the end of the list or a newer short page will do. With a start of 20, a
        // page size of 10 and 24 games, the request waits until the list ends or another page has
        // arrived.
        if (!(count >= start + pageSize || ended || (arrivedSince && count > start)))
            return false;
        // In that example take is 4. With a start of 24 and the list ended it is 0, and the
        // callback gets an empty list.
        var take = Math.Clamp(count - start, 0, Math.Max(pageSize, 0));
        request.state = PromotResourceInfoLoaderState.Success;
        var callback = request.callback;
        request.callback = null;
        request.failCallback = null;
        try
        {
            callback(unPromotGames.GetRange(start, take));
            // The end mark is a second call with null, so callbacks must expect both. An exception
            // from the first call skips it.
            if (start + take >= count && ended)
                callback(null!);
        }
        catch (Exception error)
        {
            PromotDebug.LogError("Invoke UnPromotGameInfosCallBack Error:" + error.Message);
        }
        return true;
    }

    public static GetGameInfoRequest CreateInvokRequestList(
        object? item,
        Action<List<PromotResponseGameInfoAndResource>> callback,
        Action<string>? failCallback,
        int targetIndex,
        int pagesSeen
    ) =>
        new()
        {
            item = item,
            callback = callback,
            failCallback = failCallback,
            targetIndex = targetIndex,
            targetCount = pagesSeen,
            state = PromotResourceInfoLoaderState.InRequesting,
        };

    /// <summary>Serves what can be served and drops requests whose screen is gone.</summary>
    public static void InvokRequestList(List<GetGameInfoRequest> requests, GetGameInfoRequest.InvokRequestMethod serve)
    {
        // Walks a copy, because serving runs screen code that may queue new requests and finished
        // entries are removed from the list itself. The test for a gone screen comes first, so its
        // callback is not run.
        foreach (var request in requests.ToList())
            if (IsGone(request.item) || serve(request))
                requests.Remove(request);
    }

    /// <summary>Waiting screens hear that the promoted games cannot come now, unless some are there after all.</summary>
    void AnswerWaitingPromotRequests(string failure)
    {
        if (promotGames.Count > 0)
        {
            InvokePromotGameInfosCallback();
            return;
        }
        FailRequests(cacheGetPromotGameInfosCallbacks, failure);
    }

    void FailWaitingUnPromotRequests(string failure)
    {
        // Loaded games get the first chance, and only requests still waiting are failed. Reaching
        // the end counts as an answer, so nothing is failed after it.
        InvokeUnPromotGameInfosCallback();
        if (HasReachUnPromotListEnd)
            return;
        FailRequests(cacheGetUnPromotGameInfosCallbacks, failure);
    }

    static void FailRequests(List<GetGameInfoRequest> requests, string failure)
    {
        foreach (var request in requests.ToList())
        {
            // Removed and cleared before the fail callback runs, so a screen that asks again from
            // inside it queues a new request this pass does not touch.
            requests.Remove(request);
            var fail = request.failCallback;
            request.callback = null;
            request.failCallback = null;
            request.state = PromotResourceInfoLoaderState.Failed;
            if (fail is null || IsGone(request.item))
                continue;
            try
            {
                fail(failure);
            }
            catch (Exception error)
            {
                PromotDebug.LogError("Invoke list request fail callback Error:" + error.Message);
            }
        }
    }

    /// <summary>
    /// A null item means the caller named no owner, so its request is kept; only scene objects and
    /// components can be found destroyed.
    /// </summary>
    static bool IsGone(object? item) =>
        item switch
        {
            null => false,
            SceneObject target => !target.Exists(),
            Component component => !component.Exists(),
            _ => false,
        };

    /// <summary>Makes a house window from its template on first use and shows it.</summary>
    static SceneObject? Display(SceneObject? current, string templateName, Func<SceneObject> look)
    {
        // A destroyed window counts as missing and is built again, from the template if there is
        // one and otherwise by the look delegate.
        if (current is null || !current.Exists())
        {
            var template = Resources.Load<SceneObject>(templateName);
            current = template is null ? look() : SceneObject.Instantiate(template);
            current.name = templateName;
            SceneObject.KeepAcrossScenes(current);
        }
        // Done on each call, so a window that was only deactivated opens again.
        current.SetActive(true);
        return current;
    }

    void DestroyHouseObjects()
    {
        PromotItem.Destroy(currentPromotBannerItem);
        PromotItem.Destroy(currentPromotInterstital);
        PromotItem.Destroy(currentPromotFullScreenInterstital);
        if (currentPromotMoregames.Exists())
            SceneObject.Destroy(currentPromotMoregames);
        // Dropping the references makes the next request build new objects; locks and banner
        // options are left to ClearBannerState.
        currentPromotBannerItem = null;
        currentPromotInterstital = null;
        currentPromotFullScreenInterstital = null;
        currentPromotMoregames = null;
    }

    void ClearBannerState()
    {
        lockBannerItems.Clear();
        // This flag and the options are static and would otherwise outlive the facade instance.
        isBannerWantShowNow = false;
        preBannerShowOptions = new PromotBannerShowOptions();
    }
}
