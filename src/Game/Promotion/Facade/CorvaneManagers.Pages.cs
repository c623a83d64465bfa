/*
 * Fetches the other games page by page and uses some of them to replace promoted games found
 * installed. The success handler advances the page number, filters the page, sets replacements
 * aside, stores the rest and decides whether to ask for the next page at once. Replacements wait
 * in promotGames_Addition while their media are requested; the answer moves each known one to
 * promotGames or back to unPromotGames. Entries of promotGames_Addition and promotGames_Installed
 * are paired by position, so they must be removed together.
 */
namespace Corvane;

// The pages of the maker's other games, and the replacements that stand in for promoted games already installed.
public sealed partial class CorvaneManagers
{
    /// <summary>Next page of other games to ask for; −1 once the list has ended.</summary>
    public int unPromotGamesCurrentPage = 1;

    /// <summary>Games per page, learnt from the first page that holds any; −1 until then.</summary>
    public int unPromotGamesPageElementCount = -1;
    public List<PromotResponseGameInfoAndResource> unPromotGames = [];
    /// <summary>
    /// Used both for the request and for the filter, so a page's games without an icon are dropped.
    /// </summary>
    readonly PromotResourceType[] unPromotResourceTypes = [PromotResourceType.Icon];
    /// <summary>
    /// Counts pages in a row that held games but left none to store; it stops an endless chain of
    /// automatic requests.
    /// </summary>
    int filteredPagesInARow;

    void RequestUnPromotListFromServer()
    {
        PromotDebug.PrintMessage("RequestUnPromotListFromServer : target Page " + unPromotGamesCurrentPage);
        if (!enablePromot)
        {
            // Refusals take the same path as server failures, so that waiting callers still get an
            // answer.
            RequestUnPromotListFail(PromotDebug.HasDisablePromot);
            return;
        }
        if (unPromotGamesCurrentPage == -1)
        {
            RequestUnPromotListFail(PromotDebug.HasReachTheEnd);
            return;
        }
        // The number is copied because unPromotGamesCurrentPage can change before the answer
        // arrives; the handler compares the two.
        var page = unPromotGamesCurrentPage;
        Request<PromotResponseBodyUnPromotGames>(
            (ok, fail) =>
                ServerConnector.RequestUnPromotGameList(bundle, platform, page, ok, fail, unPromotResourceTypes),
            answer => RequestUnPromotListSuccess(answer, page),
            RequestUnPromotListFail
        );
    }

    void RequestUnPromotListFail(string failInfo)
    {
        PromotDebug.LogError("RequestUnPromotListFail:" + failInfo);
        // Here another request is still running, so the waiting callers are left in place for its
        // answer.
        if (failInfo == PromotDebug.WaitForLastOneRequest)
            return;
        // Nobody is left waiting: the screens hear of the failure (or of the end) and may ask again.
        FailWaitingUnPromotRequests(failInfo);
        AnswerWaitingPromotRequests(failInfo);
    }

    void RequestUnPromotListSuccess(PromotResponseBodyUnPromotGames answer, int page)
    {
        try
        {
            // Drops a late or repeated answer. If page 3 arrives again when page 4 is due, storing
            // it would advance the number twice and skip a page.
            if (page != unPromotGamesCurrentPage)
                return;
            var games = new List<PromotResponseGameInfoAndResource>(answer.games ?? []);
            PromotDebug.PrintMessage(
                "GetUnPromotListSuccess:"
                    + answer.ResponeState()
                    + ", current page :"
                    + page
                    + ", game Count :"
                    + games.Count
            );
            pagesAnswered++;
            // The end is judged on the unfiltered page: one whose games are all filtered out below
            // does not end the list.
            if (games.Count == 0)
            {
                PromotDebug.PrintMessage("RequestUnPromotListSuccess Reach End page :" + page);
                unPromotGamesCurrentPage = -1;
            }
            else
            {
                unPromotGamesCurrentPage++;
                // Learnt before the filters run, so it is the number of games the server sent and
                // not the number kept.
                if (unPromotGamesPageElementCount <= 0)
                    unPromotGamesPageElementCount = games.Count;
                CullUnMatchResourceTypesGameList(games, unPromotResourceTypes);
                if (cullInstalledGames)
                    games.RemoveAll(IsInstalled);
                // A server that repeats a game on a later page must not make it show twice.
                games.RemoveAll(g =>
                    FindGameInfoListIndex(unPromotGames, g.game_id) >= 0
                    || FindGameInfoListIndex(promotGames, g.game_id) >= 0
                );
            }
            // Runs after the filters, so that only usable games are chosen, and before AddRange,
            // because it takes its picks out of the page; otherwise they would also be listed as
            // other games.
            var candidates = TakeReplacements(games);
            // With replacements on the way, the promoted-games callback waits for their media
            // answer; without any it is called now.
            if (candidates.Count > 0)
                RequestAdditionResourceFromServer(candidates);
            else
                InvokePromotGameInfosCallback();
            unPromotGames.AddRange(games);
            InvokeUnPromotGameInfosCallback();
            PromotOfferWallList.CheckUpdateErrorRewardValue();
            // For example, a page of 10 games that are all filtered out raises the count by one,
            // and a following page with 2 left sets it back to 0. A page used up entirely by
            // replacements counts as empty too, while reaching the end resets the count.
            filteredPagesInARow = games.Count == 0 && unPromotGamesCurrentPage != -1 ? filteredPagesInARow + 1 : 0;
            // Another page is wanted when this one added nothing or callers are still waiting
            // after the callback.
            var wanted = games.Count == 0 || cacheGetUnPromotGameInfosCallbacks.Count > 0;
            if (unPromotGamesCurrentPage == -1)
                FailWaitingUnPromotRequests(PromotDebug.HasReachTheEnd);
            else if (wanted && filteredPagesInARow < maxFilteredPagesInARow)
                RequestUnPromotListFromServer();
            else if (filteredPagesInARow >= maxFilteredPagesInARow)
                FailWaitingUnPromotRequests("Too many filtered pages");
        }
        catch (Exception error)
        {
            PromotDebug.LogError("RequestUnPromotListSuccess Error:" + error.Message);
        }
    }

    /// <summary>
    /// Picks a candidate for installed games that have none yet and moves it from the page to
    /// promotGames_Addition. With cullInstalledGames off nothing is picked.
    /// </summary>
    List<PromotResponseGameInfoAndResource> TakeReplacements(List<PromotResponseGameInfoAndResource> page)
    {
        var candidates = new List<PromotResponseGameInfoAndResource>();
        if (promotGames_Addition.Count >= promotGames_Installed.Count || page.Count == 0)
            return candidates;
        // Saved before the loop because Add changes the count. With 5 installed games and 2
        // candidates pending, start is 2 and the first three games of the page are examined.
        var start = promotGames_Addition.Count;
        for (var i = 0; start + i < promotGames_Installed.Count && i < page.Count; i++)
        {
            var game = page[i];
            if (cullInstalledGames && !IsInstalled(game))
            {
                PromotDebug.PrintMessage(
                    "Replace Promot Target :" + promotGames_Installed[start + i] + " with :" + game
                );
                promotGames_Addition.Add(game);
                candidates.Add(game);
            }
        }
        // Removal waits until the loop is over, since removing inside it would shift the games
        // that page[i] refers to.
        foreach (var game in candidates)
            page.Remove(game);
        return candidates;
    }

    void RequestAdditionResourceFromServer(List<PromotResponseGameInfoAndResource> candidates)
    {
        PromotDebug.PrintMessage("RequestAdditionResourceFromServer:");
        if (!enablePromot)
        {
            RequestAdditionResourceFail(PromotDebug.HasDisablePromot);
            return;
        }
        var ids = candidates
            .Select(g => new PromotRequestBodyGameIDResourceType(
                g.game_id ?? "",
                JsonCustom.EnumIntToString(promotListResourceTypes)
            ))
            .ToList();
        Request<PromotResponseBodyPromotResources>(
            (ok, fail) => ServerConnector.RequestGamePromotResources(ok, fail, ids),
            RequestAdditionResourceSuccess,
            RequestAdditionResourceFail
        );
    }

    void RequestAdditionResourceSuccess(PromotResponseBodyPromotResources answer)
    {
        try
        {
            PromotDebug.PrintMessage(
                "RequestAdditionResourceSuccess: result count "
                    + answer.results.Count
                    + " old Promot Game Count "
                    + promotGames.Count
            );
            foreach (var result in answer.results)
            {
                // Each result has its own try, so one that fails is logged and the others are
                // still handled.
                try
                {
                    // Matched by id because the order of the results need not be that of the
                    // candidates.
                    var index = GetAdditionGameIndex(result.game_id);
                    if (index < 0)
                    {
                        PromotDebug.LogError("Unknown Addition Game Id:" + result.game_id);
                        continue;
                    }
                    var candidate = promotGames_Addition[index];
                    // A candidate joins the promoted games only if it has all the required media;
                    // otherwise it returns to the other games.
                    if (ContainTargetResourceTypes(result.resources, promotListReplaceRequireResourceTypes))
                    {
                        candidate.resources = result.resources;
                        promotGames.Add(candidate);
                        var replaced = index < promotGames_Installed.Count ? promotGames_Installed[index] : null;
                        PromotDebug.PrintMessage("Replace Promot Success :" + replaced + " with :" + candidate);
                    }
                    else
                    {
                        PromotDebug.LogError(
                            "Replace Promot Fail, Un Contain Promot Resource Type return back to unPromot "
                                + candidate.name
                        );
                        unPromotGames.Add(candidate);
                    }
                    // Both lists lose the same position, which keeps later pairs aligned. The
                    // bounds check covers an installed list that is shorter than the candidates.
                    promotGames_Addition.RemoveAt(index);
                    if (index < promotGames_Installed.Count)
                        promotGames_Installed.RemoveAt(index);
                }
                catch (Exception error)
                {
                    PromotDebug.LogError("Error Deal Addition Game Id:" + result.game_id + "->" + error.Message);
                }
            }
            InvokePromotGameInfosCallback();
        }
        catch (Exception error)
        {
            PromotDebug.LogError("RequestAdditionResourceSuccess exception:" + error.Message);
        }
    }

    /// <summary>
    /// Returns all pending candidates to the front of the other games. promotGames_Installed is
    /// left as it is, so a later page can offer replacements again.
    /// </summary>
    void RequestAdditionResourceFail(string failInfo)
    {
        PromotDebug.LogError("RequestAdditionResourceFail:" + failInfo);
        // The copy has to come before Clear, or the candidates would be lost from both lists.
        unPromotGames.InsertRange(0, promotGames_Addition);
        promotGames_Addition.Clear();
        AnswerWaitingPromotRequests(failInfo);
    }
}
