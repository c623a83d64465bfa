/*
 * Loads what the promotion server says about this game and keeps it in fields the rest of the
 * class reads. A full Init resets the shared state and asks for the flag; its answer triggers the
 * start and install events, the promoted list and the broadcasts. A soft one, Init(false), keeps
 * the flag and broadcasts it has and begins at the list. Requests go through Request, which drops
 * answers from before the latest Init. The flag and the list are each asked for a second time
 * after a failure, and then the waiting callers are told.
 */
namespace Corvane;

// Start-up and the chain of server requests: flag, promoted list and news; the other games' pages follow the list.
public sealed partial class CorvaneManagers
{
    /// <summary>
    /// Each flag answer replaces the whole object. A soft Init keeps it, because the list request
    /// reads enablePromot from it and the broadcasts request its game_id.
    /// </summary>
    PromotResponseBodyPromotFlag promotFlag = new();
    /// <summary>
    /// Set on the first failure and not lowered by a success, so a full Init allows one retry in
    /// total. A soft Init leaves it as it is.
    /// </summary>
    bool hasRetryRequestPromotFlag;
    bool hasRetryRequestPromotList;
    PromotResponseBodyOnPromotGames promotGamesInfo = new();
    /// <summary>
    /// Init and each list answer empty and refill this same list, so code holding a reference sees
    /// the games change; copy it before looping over code that may start either.
    /// </summary>
    public List<PromotResponseGameInfoAndResource> promotGames = [];
    public List<PromotResponseGameInfoAndResource> promotGames_Installed = [];
    public List<PromotResponseGameInfoAndResource> promotGames_Addition = [];
    public List<PromotResponseGameInfoAndResource> promotInterstitialGames = [];
    public List<PromotResponseGameInfoAndResource> promotFullScreenInterstitialGames = [];
    public List<PromotResponseGameInfoAndResource> promotVideoGames = [];

    PromotResponseBodyGameBroadcasts _promotBroadcasts = new();
    /// <summary>
    /// Delegates compare by method and target: the same method on the same object shares one count,
    /// while lambdas over fresh captures are counted apart.
    /// </summary>
    Dictionary<Delegate, int> retryActionRecord = [];
    int defaultMaxRetryCount = 1;
    int expireRestarts;

    /// <summary>Pages answered since start-up; a waiting request is served once a page has come after it.</summary>
    int pagesAnswered;

    public PromotResponseBodyPromotFlag PromotFlag => promotFlag;

    /// <summary>
    /// The setter writes into the current flag object, so the value lasts until the next flag
    /// answer or full Init replaces that object.
    /// </summary>
    public bool enablePromot
    {
        get => promotFlag.enable_promote_other;
        set => promotFlag.enable_promote_other = value;
    }

    /// <summary>
    /// Unlike the offer wall and the more-game interstitial, the three cash-ad switches do not
    /// depend on enablePromot; turning promotion off leaves them unchanged.
    /// </summary>
    public bool enableCashAd_Banner => JsonCustom.StringForceToBool(promotFlag.enable_cash_ad_banner, true);

    public bool enableCashAd_Interstitial => JsonCustom.StringForceToBool(promotFlag.enable_cash_ad_interstitial, true);

    public bool enableCashAd_RewardVideo => JsonCustom.StringForceToBool(promotFlag.enable_cash_ad_rewardedvideo, true);

    public bool enableOfferWall => enablePromot && JsonCustom.StringForceToBool(promotFlag.enable_offerwall, true);

    public bool enableMoreGameInsterstitial =>
        enablePromot && JsonCustom.StringForceToBool(promotFlag.enable_moregame_interstitial, true);

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition) =>
        promotFlag.CheckAllowInterstitialAd(adPosition);

    /// <summary>
    /// Reports 0 while promotion is off even if promotGames still holds entries, which makes
    /// hasLoadPromotGameList false as well.
    /// </summary>
    public int promotGamesCount => enablePromot ? promotGames.Count : 0;

    public bool hasLoadPromotGameList => promotGamesCount > 0;

    public PromotResponseBodyGameBroadcasts promotBroadcasts
    {
        get => _promotBroadcasts;
        // Null is swapped for an empty object, so readers need no null check.
        set => _promotBroadcasts = value ?? new();
    }

    public bool inActioning => ServerConnector.inActioning;

    public bool HasReachUnPromotListEnd => unPromotGamesCurrentPage == -1;

    /// <summary>
    /// The wanted stretch ends at targetIndex + targetCount. With index 8 and count 4, 10 loaded
    /// entries ask for more (10 &lt; 12) and 12 do not; once the last page is reached the answer is
    /// false whatever is missing.
    /// </summary>
    public bool NeedLoadMore(int currentCount, int targetIndex, int targetCount) =>
        !HasReachUnPromotListEnd && currentCount < targetIndex + targetCount;

    /// <summary>
    /// A negative maximum selects the default of 1, and 0 forbids any retry. With the default, an
    /// unrecorded action passes (0 &lt; 1) and after one AddRetryActionRecord it is refused (1 &lt;
    /// 1).
    /// </summary>
    public bool CheckCanRetryAction(Delegate action, int maxRetryCount)
    {
        var limit = maxRetryCount < 0 ? defaultMaxRetryCount : maxRetryCount;
        return retryActionRecord.GetValueOrDefault(action) < limit;
    }

    /// <summary>
    /// Counts without testing the limit, so callers check CheckCanRetryAction first. Init forgets
    /// the counts.
    /// </summary>
    public void AddRetryActionRecord(Delegate action) =>
        retryActionRecord[action] = retryActionRecord.GetValueOrDefault(action) + 1;

    public void Init(string? locationZone, string? deviceLanguage)
    {
        PromotDebug.Log(
            $"{GetTargetName()}.Init. locationZone:({locationZone}), deviceLanguage:({deviceLanguage}), hasSetCountryAndLang:({hasSetCountryAndLang})"
        );
        // Set before Init(true) because the install event and the broadcasts refuse to go out
        // without it, and they send the language stored below.
        hasSetCountryAndLang = true;
        country = string.IsNullOrEmpty(locationZone) ? unknownCountryOrLang : locationZone;
        lang = string.IsNullOrEmpty(deviceLanguage) ? unknownCountryOrLang : deviceLanguage;
        Init(true);
    }

    /// <summary>
    /// Reuses the country and language of an earlier call; if there was none, the install event and
    /// the broadcasts log an error and are skipped.
    /// </summary>
    public void Init() => Init(true);

    /// <summary>Starts over: stops what is in flight, clears what the server said, and asks again.</summary>
    public void Init(bool forceClearAll)
    {
        // Raised before anything is stopped, so a callback that still arrives carries an older
        // number and Request ignores it.
        generation++;
        StopRunning();
        // Requests stopped here never answer; what they were sending goes out again later.
        ServerConnector.inActioning = false;
        // Has to follow StopRunning: the callbacks that would have cleared the in-flight marks can
        // no longer do so.
        RequeueInFlightEvents();
        if (forceClearAll)
        {
            // A soft start keeps this count, so it runs on across soft restarts until a full one.
            expireRestarts = 0;
            PromotCache.ClaimCachesDirFiles(maxVideoCacheResourceCount, maxImageCacheResourceCount);
        }
        PromotPlatform.SetTargetPromotPlatform(platform);
        PromotPlatform.ClearCacheInstalledInfos();
        autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
        requireAutoFreshResourceTypes.Clear();
        DestroyHouseObjects();
        retryActionRecord.Clear();
        if (forceClearAll)
        {
            promotFlag = new PromotResponseBodyPromotFlag();
            hasRetryRequestPromotFlag = false;
        }
        hasRetryRequestPromotList = false;
        promotGamesInfo = new PromotResponseBodyOnPromotGames();
        foreach (var list in PromotedLists)
            list.Clear();
        promotGames_Installed.Clear();
        promotGames_Addition.Clear();
        foreach (var entry in unSpeicalItemResourceReadyInfoList)
            entry.resourceReadyGames.Clear();
        // Back to the first page, which also takes away the -1 that marks the end of the list.
        unPromotGamesCurrentPage = 1;
        unPromotGamesPageElementCount = -1;
        unPromotGames.Clear();
        filteredPagesInARow = 0;
        if (forceClearAll)
            promotBroadcasts = new PromotResponseBodyGameBroadcasts();
        ClearLoaders(forceClearAll);
        ClearBannerState();
        // Zero frees the next batch from the waiting time left by a send before the restart.
        nextSendClickEventTime = 0;
        nextSendDisplayEventTime = 0;
        currentClickEventIds.Clear();
        // A non-empty in-sending list blocks the next batch, and the request that would empty it
        // has been stopped, so entries left here would block clicks for good. The same holds for
        // impressions below.
        inSendingClickEventIds.Clear();
        currentDisplayedEventIds.Clear();
        inSendingDisplayedEventIds.Clear();
        cacheGetPromotGameInfosCallbacks.Clear();
        cacheGetUnPromotGameInfosCallbacks.Clear();
        // Tested after the reset, so an unconfigured game still ends up with empty lists and no
        // running requests.
        if (!PromotSettings.Current.IsConfigured)
        {
            PromotDebug.PrintMessage("Promotion server not configured: promotion stays off");
            return;
        }
        // The full path asks for the flag alone, since RequestPromotFlagSuccess starts the list
        // and broadcasts; the soft path has a flag already and starts both itself.
        if (forceClearAll)
            RequestPromotFlagFromServer();
        else
        {
            RequestPromotListFromServer();
            RequestPromotBroadcastsFromServer();
        }
    }

    /// <summary>Starts a server request whose answer counts only if no re-initialisation came in between.</summary>
    void Request<T>(Func<Action<T>, Action<string>, IEnumerator<object?>> make, Action<T> success, Action<string> fail)
    {
        // The number is copied at the moment of asking. Asked at 3 and answered after an Init
        // raised it to 4, both success and fail are swallowed; so any in-flight mark a caller sets
        // must also be cleared by Init.
        var asked = generation;
        // Going through Run registers the routine, which lets StopRunning end it together with its
        // web request.
        Run(
            make(
                answer =>
                {
                    if (asked == generation)
                        success(answer);
                },
                text =>
                {
                    if (asked == generation)
                        fail(text);
                }
            )
        );
    }

    void RequestPromotFlagFromServer()
    {
        PromotDebug.PrintMessage("RequestPromotFlagFromServer:");
        Request<PromotResponseBodyPromotFlag>(
            (ok, fail) => ServerConnector.RequestGamePromotFlag(bundle, platform, ok, fail),
            RequestPromotFlagSuccess,
            RequestPromotFlagFail
        );
    }

    void RequestPromotFlagSuccess(PromotResponseBodyPromotFlag answer)
    {
        PromotDebug.PrintMessage("RequestPromotFlagSuccess:" + answer.ResponeState());
        // Stored before the calls below, because they read game_id and enablePromot from it.
        promotFlag = answer;
        SendGameStartEventToServer();
        SendGameInstalledEventToServer();
        RequestPromotListFromServer();
        RequestPromotBroadcastsFromServer();
    }

    void RequestPromotFlagFail(string failInfo)
    {
        PromotDebug.LogError("RequestPromotFlagFail:" + failInfo);
        // Leaves before the retry is used up and without answering the waiting callers.
        if (failInfo == PromotDebug.WaitForLastOneRequest)
            return;
        if (hasRetryRequestPromotFlag)
        {
            AnswerWaitingPromotRequests(failInfo);
            return;
        }
        // Marked before asking again, so a second failure ends in the branch above instead of
        // looping.
        hasRetryRequestPromotFlag = true;
        // A plain substring test: a text holding both "code" and "2001" anywhere gives up at once.
        // Any other first failure is retried, and the second one answers the waiting callers.
        if (!string.IsNullOrEmpty(failInfo) && failInfo.Contains("code") && failInfo.Contains("2001"))
        {
            AnswerWaitingPromotRequests(failInfo);
            return;
        }
        PromotDebug.PrintMessage("Retry RequestPromotFlagFromServer");
        RequestPromotFlagFromServer();
    }

    void RequestPromotListFromServer()
    {
        PromotDebug.PrintMessage("RequestPromotListFromServer:");
        // Takes the failure path without a request; the enablePromot test there skips the retry,
        // so waiting callers get HasDisablePromot straight away.
        if (!enablePromot)
        {
            RequestPromotListFail(PromotDebug.HasDisablePromot);
            return;
        }
        Request<PromotResponseBodyOnPromotGames>(
            (ok, fail) => ServerConnector.RequestPromotGameList(bundle, platform, ok, fail, promotListResourceTypes),
            RequestPromotListSuccess,
            RequestPromotListFail
        );
    }

    void RequestPromotListFail(string failInfo)
    {
        PromotDebug.LogError("RequestPromotListFail:" + failInfo);
        // One retry per Init, as a success does not lower the mark. It is set before the request
        // because a failure comes back into this method.
        if (enablePromot && !hasRetryRequestPromotList)
        {
            hasRetryRequestPromotList = true;
            PromotDebug.PrintMessage("Retry RequestPromotListFromServer");
            RequestPromotListFromServer();
            return;
        }
        AnswerWaitingPromotRequests(failInfo);
    }

    void RequestPromotListSuccess(PromotResponseBodyOnPromotGames answer)
    {
        // An exception in any step is logged and skips the steps after it, including the request
        // for the other games' pages.
        try
        {
            promotGamesInfo = answer;
            promotGames.Clear();
            promotGames_Installed.Clear();
            var count = answer.SetPromotGameList(promotGames);
            PromotDebug.PrintMessage("RequestPromotListSuccess:" + answer.ResponeState() + ", game count:" + count);
            if (cullInstalledGames)
            {
                // Loops over a copy because the body removes games from promotGames.
                foreach (var game in promotGames.ToList())
                    if (IsInstalled(game))
                    {
                        promotGames_Installed.Add(game);
                        promotGames.Remove(game);
                    }
            }
            promotInterstitialGames.Clear();
            promotInterstitialGames.AddRange(promotGames.Where(g => g.interstitial));
            // With no game flagged for interstitials, all promoted games stand in: of 5 games with
            // 2 flagged the list holds 2, with none flagged it holds 5.
            if (promotInterstitialGames.Count == 0)
                promotInterstitialGames.AddRange(promotGames);
            // Both copies are taken before the culling below, so each list loses games by its own
            // resource types and not by those of another.
            promotFullScreenInterstitialGames.Clear();
            promotFullScreenInterstitialGames.AddRange(promotInterstitialGames);
            promotVideoGames.Clear();
            promotVideoGames.AddRange(promotInterstitialGames);
            CullUnMatchResourceTypesGameList(promotInterstitialGames, promotInterstitialResourceTypes);
            CullUnMatchResourceTypesGameList(
                promotFullScreenInterstitialGames,
                promotFullScreenInterstitialResourceTypes
            );
            CullUnMatchResourceTypesGameList(promotVideoGames, promotVideoResourceTypes);
            // The ready lists may still name games of the previous answer, so they are emptied
            // before readiness is worked out again.
            promotBannerResourceReadyGames.Clear();
            promotInterstitialResourceReadyGames.Clear();
            promotFullScreenInterstitialResourceReadyGames.Clear();
            promotVideoResourceReadyGames.Clear();
            FreshResourceReadyGameList(true);
            RequestUnPromotListFromServer();
        }
        catch (Exception error)
        {
            PromotDebug.LogError("Callback Excute Error:" + error.Message);
        }
    }

    void RequestPromotBroadcastsFromServer()
    {
        PromotDebug.PrintMessage($"RequestPromotBroadcastsFromServer. hasSetCountryAndLang({hasSetCountryAndLang}). ");
        if (!hasSetCountryAndLang)
        {
            PromotDebug.LogError(
                "Require  Call  SetCountryAndLang Method to set require infos. before call RequestPromotBroadcastsFromServer"
            );
            return;
        }
        // A failure here is only logged, with no retry, so the broadcasts held before stay in
        // place.
        Request<PromotResponseBodyGameBroadcasts>(
            (ok, fail) => ServerConnector.RequestGameBroadcastList(promotFlag.game_id ?? "", lang, ok, fail),
            RequestPromotBroadcastsSuccess,
            text => PromotDebug.LogError("RequestPromotBroadcastsFail:" + text)
        );
    }

    void RequestPromotBroadcastsSuccess(PromotResponseBodyGameBroadcasts answer)
    {
        PromotDebug.PrintMessage("RequestPromotBroadcastsSuccess:" + answer.ResponeState());
        promotBroadcasts = answer;
        // Sorts the list inside the object just stored, so promotBroadcasts shows ascending order
        // too. List.Sort is not stable: entries with equal sort values may come in any order.
        answer.result.Sort((a, b) => a.sort.CompareTo(b.sort));
        GetPromotBroadcastInfo(null, null);
    }

    /// <summary>Development check: the kept answers survive a trip to JSON and back.</summary>
    public void TestMsgJsonConvert()
    {
        if (!App.IsEditor)
            return;
        JsonCustom.TestJson(promotFlag);
        JsonCustom.TestJson(promotGamesInfo);
        JsonCustom.TestJson(unPromotGames);
        JsonCustom.TestJson(promotBroadcasts);
    }
}
