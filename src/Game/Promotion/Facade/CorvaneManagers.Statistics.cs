/*
 * Reports player events to the promotion server through Request. Impressions and clicks gather in
 * waiting lists and leave in batches, one batch of each kind at a time, by way of
 * CheckSendPromotEventsToServer. A click also feeds per-game records kept by PromotPlayerPrefs,
 * from which first clicks, each click and later installs are reported singly. The Check methods
 * send at most one batch of a kind or one record per call, so they have to be called again and
 * again to drain what waits. Init calls RequeueInFlightEvents to release the in-flight marks of
 * stopped requests.
 */
namespace Corvane;

// What the player saw and did: start and install, card impressions and clicks in batches, the first and every
// click of a promoted game, its later install, and the tags of clicked games.
public sealed partial class CorvaneManagers
{
    float checkAutoSendTime;
    /// <summary>
    /// Earliest moment the next click batch may leave; it is moved on when a batch starts, not when
    /// it is answered.
    /// </summary>
    float nextSendClickEventTime;
    float nextSendDisplayEventTime;
    float nextSendInnerInstallOtherEventTime = -1;
    /// <summary>
    /// Not null while an install report is under way, which holds back the next one. Both callbacks
    /// clear it, and so does RequeueInFlightEvents.
    /// </summary>
    InnerInstallOtherRecordData? nowSendInstallOtherData;

    /// <summary>The install of the running game is being reported: a second flag answer must not report it again.</summary>
    bool installInFlight;
    InnerInstallOtherRecordData? nowSendFirstClickData;
    List<InnerInstallOtherRecordData> waitForSendFirstClickDatas = [];
    InnerInstallOtherRecordData? nowSendEachClickData;
    List<InnerInstallOtherRecordData> waitForSendEachClickDatas = [];
    /// <summary>
    /// Events wait here, move to the in-sending list when a batch starts, and come back if it
    /// fails.
    /// </summary>
    public List<PromotEventBodyPromotIDs> currentClickEventIds = [];
    public List<PromotEventBodyPromotIDs> inSendingClickEventIds = [];
    public List<PromotEventBodyPromotIDs> currentDisplayedEventIds = [];
    public List<PromotEventBodyPromotIDs> inSendingDisplayedEventIds = [];

    /// <summary>A card's game and the media it showed.</summary>
    public readonly record struct CardShown(
        PromotResponseGameInfoAndResource game,
        IReadOnlyList<string> resourceIds,
        bool isOfferWallRewardItem = false
    );

    /// <summary>
    /// Goes out after every flag answer, with no sent mark; a failure is logged and not repeated.
    /// </summary>
    public void SendGameStartEventToServer()
    {
        PromotDebug.PrintMessage("SendGameStartEventToServer:");
        Request<PromotResponseBodyBaseMessage>(
            (ok, fail) => ServerConnector.SendGameStartEvent(bundle, platform, ok, fail),
            answer => PromotDebug.PrintMessage("SendGameStartEventSuccess:" + answer),
            text => PromotDebug.LogError("SendGameStartEventFail:" + text)
        );
    }

    public void SendGameInstalledEventToServer()
    {
        PromotDebug.PrintMessage($"SendGameInstalledEventToServer. hasSetCountryAndLang({hasSetCountryAndLang}). ");
        // The report carries country and language, so it is held back until Init has been given
        // them.
        if (!hasSetCountryAndLang)
        {
            PromotDebug.LogError(
                "Require  Call  SetCountryAndLang Method to set require infos. before call SendGameInstalledEventToServer"
            );
            return;
        }
        var sent = PromotPlayerPrefs.hasSendInstalledEvent;
        PromotDebug.PrintMessage($"SendGameInstallEventToServer.hasSendInstalledEvent:({sent})");
        if (sent || installInFlight)
            return;
        // Blocks a second report until one of the callbacks lowers it. Request swallows callbacks
        // after a restart, which is why RequeueInFlightEvents lowers it too.
        installInFlight = true;
        Request<PromotResponseBodyBaseMessage>(
            (ok, fail) => ServerConnector.SendGameInstalledEvent(promotFlag.game_id ?? "", country, lang, ok, fail),
            answer =>
            {
                installInFlight = false;
                // Saved on success alone, so a failed report is tried again at the next flag
                // answer.
                PromotPlayerPrefs.hasSendInstalledEvent = true;
                PromotDebug.PrintMessage("SendGameInstalledEventSuccess:" + answer);
            },
            text =>
            {
                installInFlight = false;
                PromotDebug.LogError("SendGameInstalledEventFail:" + text);
            }
        );
    }

    /// <summary>
    /// Without checkSendCondition the impression is merely stored, and a later check sends it.
    /// </summary>
    public void AddDisplayedEvent(CardShown item, bool checkSendCondition = false)
    {
        AddPromotEvents(currentDisplayedEventIds, item, maxUnsentEvents);
        if (checkSendCondition)
            CheckSendDisplayedEventToServer();
    }

    /// <summary>A card was clicked: count it, note the game for its install, send its tags.</summary>
    public void AddClickEvent(CardShown item)
    {
        // Added before the check below, so this click can leave in the batch that check starts.
        AddPromotEvents(currentClickEventIds, item, maxUnsentEvents);
        CheckSendClickEventToServer();
        CheckAddInnerInstallOtherAndClickEvent(item.game);
        SendFavoriteTagEventToServer(item.game);
        PromotOfferWallList.AddOfferWallItem(item.game, item.isOfferWallRewardItem);
    }

    /// <summary>
    /// A card without media ids is logged and not recorded. Above the cap the oldest entries go:
    /// with a cap of 100, the 101st event pushes out the first. A cap of 0 or less means no limit.
    /// </summary>
    public static void AddPromotEvents(List<PromotEventBodyPromotIDs> list, CardShown item, int cap)
    {
        if (item.resourceIds.Count == 0)
        {
            PromotDebug.LogError(item.game.name + $" -> Null Promot Event Resource Ids of {item.game.name}, ");
            return;
        }
        list.Add(new PromotEventBodyPromotIDs(item.game.game_id ?? "", item.resourceIds));
        // A server out of reach must not make the game hoard events without end.
        if (cap > 0 && list.Count > cap)
            list.RemoveRange(0, list.Count - cap);
    }

    /// <summary>
    /// Clicks hand in their own time field by reference and their own two lists, so impressions
    /// neither delay nor block them.
    /// </summary>
    public void CheckSendClickEventToServer() =>
        CheckSendPromotEventsToServer(
            ref nextSendClickEventTime,
            currentClickEventIds,
            inSendingClickEventIds,
            ServerConnector.SendClickEvenst,
            "SendClickEvent"
        );

    public void CheckSendDisplayedEventToServer() =>
        CheckSendPromotEventsToServer(
            ref nextSendDisplayEventTime,
            currentDisplayedEventIds,
            inSendingDisplayedEventIds,
            ServerConnector.SendDisplayedEvenst,
            "SendDisplayedEvent"
        );

    void CheckSendPromotEventsToServer(
        ref float nextSendTime,
        List<PromotEventBodyPromotIDs> waiting,
        List<PromotEventBodyPromotIDs> inSending,
        Func<
            Action<PromotResponseBodyBaseMessage>?,
            Action<string>?,
            PromotEventBodyPromotIDs[],
            IEnumerator<object?>
        > sender,
        string handler
    )
    {
        // Stops when nothing waits, a batch is still out or the interval is running. With an
        // interval of 10, a batch sent at 50 sets 60: a call at 55 returns, a call at 60 sends.
        if (waiting.Count == 0 || inSending.Count > 0 || nextSendTime > NowTime)
            return;
        // Moved on before the answer is known, so a failed batch waits out the interval as well.
        nextSendTime = NowTime + minSendEventOffsetTime;
        inSending.AddRange(waiting);
        waiting.Clear();
        // The array is a snapshot for the sender, unaffected when a callback or Init empties
        // inSending. Events that come in meanwhile collect in waiting.
        var batch = inSending.ToArray();
        Request<PromotResponseBodyBaseMessage>(
            (ok, fail) => sender(ok, fail, batch),
            answer =>
            {
                inSending.Clear();
                PromotDebug.Log(handler + "Success:" + answer);
            },
            text =>
            {
                // Failed events rejoin those that came in meanwhile, and the sum can pass the cap:
                // 60 waiting and 70 returned make 130, cut to 100 when that is the cap.
                waiting.AddRange(inSending);
                inSending.Clear();
                if (maxUnsentEvents > 0 && waiting.Count > maxUnsentEvents)
                    waiting.RemoveRange(0, waiting.Count - maxUnsentEvents);
                PromotDebug.LogError(handler + "Fail:" + text);
            }
        );
    }

    public void CheckAutoSendDelayEvents()
    {
        // Automatic sending waits one interval longer than a direct check. With an interval of 10
        // and a batch sent at 50, the next time is 60, and this method sends once now - 10 exceeds
        // 60, so after 70.
        checkAutoSendTime = NowTime - minSendEventOffsetTime;
        if (nextSendClickEventTime < checkAutoSendTime)
            CheckSendClickEventToServer();
        if (checkAutoSendTime > nextSendDisplayEventTime)
            CheckSendDisplayedEventToServer();
    }

    public void CheckAddInnerInstallOtherAndClickEvent(PromotResponseGameInfoAndResource game)
    {
        var id = game.game_id;
        var old = PromotPlayerPrefs.CheckHasRecordInnerInstallOtherClickEvent(id);
        // Install tracking is armed for a game clicked for the first time, or again when its
        // install was reported and it has since been removed. A record still waiting for its
        // install is left alone.
        var mayArm = old is null || (old.hasSendInnerInstallOther && !IsInstalled(game));
        PromotDebug.Log(
            $"CheckAddInnerInstallOtherAndClickEvent: GameID:({id}), oldData:({old is not null}), allowAddCheckInstallFlag:({mayArm})"
        );
        var special = promotGamesInfo.CheckIfInSpecialGameList(id);
        // One of the two ids is filled and the other left empty: special games are credited to the
        // running game's id, all others to the account id.
        var accountId = special ? "" : promotFlag.account_id ?? "";
        var gameId = special ? promotFlag.game_id ?? "" : "";
        if (mayArm)
        {
            if (old is not null)
            {
                old.ResetValues(game, accountId, gameId);
                old.promot_account_id = accountId;
                old.promot_game_id = gameId;
                PromotPlayerPrefs.SaveInnerInstallOtheRecordData();
            }
            else
                PromotPlayerPrefs.AddInnerInstallOtherClickEvent(game, accountId, gameId);
        }
        // One stored record per game serves both queues below, so its sent mark holds across
        // clicks.
        var first =
            PromotPlayerPrefs.CheckHasRecordInnerFirstClickEvent(id)
            ?? PromotPlayerPrefs.AddInnerFirstClickEvent(game, accountId, gameId);
        if (!first.hasSendInnerFirstClick && !waitForSendFirstClickDatas.Contains(first))
            waitForSendFirstClickDatas.Add(first);
        // Added without a duplicate test because every click counts. Two clicks on a new game
        // before anything is sent leave one entry in the first-click queue and two here.
        waitForSendEachClickDatas.Add(first);
    }

    public void CheckSendFirstClickAndEachClickEvent()
    {
        // First-click and each-click reports share one slot: while either is out, neither queue
        // moves.
        if (!string.IsNullOrEmpty(nowSendFirstClickData?.gameId) || !string.IsNullOrEmpty(nowSendEachClickData?.gameId))
            return;
        // One record leaves per call, and each-click reports wait until the first-click queue is
        // empty.
        if (waitForSendFirstClickDatas.Count > 0)
        {
            var data = waitForSendFirstClickDatas[0];
            waitForSendFirstClickDatas.RemoveAt(0);
            SendGameInnerFirstClickEvent(data);
        }
        else if (waitForSendEachClickDatas.Count > 0)
        {
            var data = waitForSendEachClickDatas[0];
            waitForSendEachClickDatas.RemoveAt(0);
            SendGameInnerEachClickEvent(data);
        }
    }

    public void SendGameInnerFirstClickEvent(InnerInstallOtherRecordData data)
    {
        nowSendFirstClickData = data;
        Request<PromotResponseBodyBaseMessage>(
            (ok, fail) =>
                ServerConnector.SendGameInnerFirstClickEvent(
                    data.gameId ?? "",
                    data.promot_account_id ?? "",
                    data.promot_game_id ?? "",
                    ok,
                    fail
                ),
            answer =>
            {
                PromotDebug.Log("SendGameInnerFirstClickEventSuccess:" + answer);
                // Marked and saved before the slot is freed, so later clicks on this game no
                // longer queue a first-click report.
                data.hasSendInnerFirstClick = true;
                PromotPlayerPrefs.SaveInnerFirstClickRecordData();
                nowSendFirstClickData = null;
            },
            text =>
            {
                PromotDebug.LogError("SendGameInnerFirstClickEventFail:" + text);
                nowSendFirstClickData = null;
                // A failed first click is sent as an ordinary click instead. Its mark stays false,
                // so the game's next click queues the first-click report again.
                SendGameInnerEachClickEvent(data);
            }
        );
    }

    public void SendGameInnerEachClickEvent(InnerInstallOtherRecordData data)
    {
        nowSendEachClickData = data;
        Request<PromotResponseBodyBaseMessage>(
            (ok, fail) =>
                ServerConnector.SendGameInnerEachClickEvent(
                    data.gameId ?? "",
                    data.promot_account_id ?? "",
                    data.promot_game_id ?? "",
                    ok,
                    fail
                ),
            answer =>
            {
                PromotDebug.Log("SendGameInnerEachClickEventSuccess:" + answer);
                nowSendEachClickData = null;
            },
            text =>
            {
                PromotDebug.LogError("SendGameInnerEachClickEventFail:" + text);
                // Frees the slot without queueing the record again: a failed each-click report is
                // logged and dropped.
                nowSendEachClickData = null;
            }
        );
    }

    /// <summary>Reports the first clicked game that is installed now and not yet reported, one at a time.</summary>
    public void CheckSendInnerInstallOtherEvent()
    {
        if (nowSendInstallOtherData is not null || !PromotSettings.Current.IsConfigured)
            return;
        nextSendInnerInstallOtherEventTime = -1;
        // Takes the first match in stored order and tests installation by the game's url. A failed
        // report leaves its record unmarked, so a later call can pick it again.
        var due = PromotPlayerPrefs
            .GetInnerInstallOtherRecordData()
            .FirstOrDefault(r => !r.hasSendInnerInstallOther && IsInstalled(r.gameUrl));
        if (due is null)
            return;
        nowSendInstallOtherData = due;
        nextSendInnerInstallOtherEventTime = NowTime + minSendEventOffsetTime;
        Request<PromotResponseBodyBaseMessage>(
            (ok, fail) =>
                ServerConnector.SendGameInnerInstallOtherEvent(
                    due.gameId ?? "",
                    due.promot_account_id ?? "",
                    due.promot_game_id ?? "",
                    ok,
                    fail
                ),
            answer =>
            {
                PromotDebug.PrintMessage("SendInnerInstallOtherEventSuccess:" + answer);
                // Set on success alone; the mark ends the search for this game until a click after
                // its removal arms it again.
                due.hasSendInnerInstallOther = true;
                PromotPlayerPrefs.SaveInnerInstallOtheRecordData();
                nowSendInstallOtherData = null;
            },
            text =>
            {
                PromotDebug.LogError("SendInnerInstallOtherEventFail:" + text);
                nowSendInstallOtherData = null;
            }
        );
    }

    public void SendFavoriteTagEventToServer(PromotResponseGameInfoAndResource game)
    {
        if (game.tags.Count == 0)
        {
            PromotDebug.Log($"SendFavoriteTagEventToServer:, GameID:({game.game_id}) didn't contain any tags ");
            return;
        }
        PromotDebug.PrintMessage($"SendFavoriteTagEventToServer:, runging GameID:({promotFlag.game_id})");
        // Null tag ids become empty strings, so the number of entries sent equals the number of
        // ids.
        var tags = game.GetTagIds().Select(t => t ?? "").ToList();
        Request<PromotResponseBodyBaseMessage>(
            (ok, fail) => ServerConnector.SendGameFavoriteTagEventEvent(promotFlag.game_id ?? "", tags, ok, fail),
            answer => PromotDebug.PrintMessage("SendFavoriteTagEventSuccess:" + answer),
            text => PromotDebug.LogError("SendFavoriteTagEventFail:" + text)
        );
    }

    /// <summary>Events whose requests a re-initialisation stopped wait to be sent again.</summary>
    void RequeueInFlightEvents()
    {
        installInFlight = false;
        if (nowSendFirstClickData is { } first)
        {
            // Put back at the front to go out first, unless it was already reported or another
            // click has queued the same record.
            if (!first.hasSendInnerFirstClick && !waitForSendFirstClickDatas.Contains(first))
                waitForSendFirstClickDatas.Insert(0, first);
            nowSendFirstClickData = null;
        }
        if (nowSendEachClickData is { } each)
        {
            // No duplicate test here, since equal entries stand for separate clicks.
            waitForSendEachClickDatas.Insert(0, each);
            nowSendEachClickData = null;
        }
        if (nowSendInstallOtherData is not null)
        {
            // Needs no queue: the stored record is still unmarked, so
            // CheckSendInnerInstallOtherEvent finds it again once this slot is empty.
            nowSendInstallOtherData = null;
            nextSendInnerInstallOtherEventTime = NowTime + minSendEventOffsetTime;
        }
    }
}
