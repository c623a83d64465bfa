/*
 * Chooses the next broadcast to show, looks games up by id, and takes installed games out of the
 * promoted lists. A broadcast pick refills a shared scratch list and moves on from the item shown
 * before, starting media downloads as it checks them. Culling reads the installed ids from
 * promotGames, removes them from all the PromotedLists, and calls Init when that leaves no
 * promoted game.
 */
namespace Corvane;

// The news pick, games looked up by id, the offer-wall button's rule and the culling of installed games.
public sealed partial class CorvaneManagers
{
    /// <summary>
    /// Scratch list for GetPromotBroadcastInfo, cleared and refilled on each pick, so nothing may
    /// rely on its content between calls.
    /// </summary>
    static List<PromotResponseBroadcastInfo> tempBroadcastReadyList = [];

    /// <summary>Every list that holds promoted games: all of them, and each kind's picks and ready ones.</summary>
    List<PromotResponseGameInfoAndResource>[] PromotedLists =>
        [
            promotGames,
            promotBannerResourceReadyGames,
            promotInterstitialGames,
            promotInterstitialResourceReadyGames,
            promotFullScreenInterstitialGames,
            promotFullScreenInterstitialResourceReadyGames,
            promotVideoGames,
            promotVideoResourceReadyGames,
        ];

    public PromotResponseBroadcastInfo? GetPromotBroadcastInfo(
        PromotResponseBroadcastInfo? preShowItem,
        PromotBroadcastType[]? displayTypes
    )
    {
        if (promotBroadcasts is null)
        {
            PromotDebug.LogError("error: null promotBroadcasts");
            return null;
        }
        if (promotBroadcasts.result is null)
        {
            PromotDebug.LogError("error: null promotBroadcasts.result");
            return null;
        }
        tempBroadcastReadyList.Clear();
        if (promotBroadcasts.ExplainedValueFlag)
            foreach (var item in promotBroadcasts.result)
            {
                var kind = item.CheckBroadcastType();
                if (!PromotResponseBroadcastInfo.CheckContainInDisplayTypes(displayTypes, kind))
                    continue;
                // A media-only item needs its image or its video loaded, not both. Passing true
                // also starts a missing download, so an item skipped now can qualify on a later
                // call; the video is asked for only while the image is not ready.
                if (
                    kind == PromotBroadcastType.MediaOnly
                    && !IsResourceReady(true, item.imageResourceInfo)
                    && !IsResourceReady(true, item.videoResourceInfo)
                )
                    continue;
                tempBroadcastReadyList.Add(item);
            }
        if (tempBroadcastReadyList.Count == 0)
            return null;
        // Steps round the ready items: with three of them and the last (2) shown before, (2 + 1) %
        // 3 gives 0. A null item, or one no longer ready, counts as -1 and so also starts at 0.
        var at = preShowItem is null ? -1 : tempBroadcastReadyList.IndexOf(preShowItem);
        return tempBroadcastReadyList[(at + 1) % tempBroadcastReadyList.Count];
    }

    /// <summary>
    /// Promoted games win over the other games when both lists hold the id; null when neither does.
    /// </summary>
    public PromotResponseGameInfoAndResource? GetGameInfoFromAllGameList(string? gameId)
    {
        var index = FindGameInfoListIndex(promotGames, gameId);
        if (index >= 0)
            return promotGames[index];
        index = FindGameInfoListIndex(unPromotGames, gameId);
        return index >= 0 ? unPromotGames[index] : null;
    }

    public bool IsInstalled(PromotResponseGameInfo game) => IsInstalled(game.url);

    public bool IsInstalled(string? gameUrl) =>
        PromotPlatform.IsInstalled(platform, gameUrl, simulateInstallInEditor ? simulateInstallPercent : 0);

    public void CheckAndRemoveInstallGames()
    {
        nowLoadScene = GetCurrentSceneName();
        if (!cullInstalledGames)
            return;
        if (!enablePromot || promotGames.Count == 0)
        {
            PromotDebug.PrintMessage(
                "CheckAndRemoveInstallGameCount :  enablePromot -> "
                    + enablePromot
                    + " -> promotGames count -> "
                    + promotGames.Count
            );
            return;
        }
        // ToList fixes the ids before the removal below changes promotGames, the list this query
        // reads.
        var installed = promotGames.Where(IsInstalled).Select(g => g.game_id).ToList();
        // Simulated installs count for one culling pass; while the flag stays false, IsInstalled
        // passes 0 percent.
        simulateInstallInEditor = false;
        PromotDebug.PrintMessage(
            $"CheckAndRemoveInstallGames : promotGames.count:({promotGames.Count}), target Remove Count:({installed.Count})"
        );
        foreach (var id in installed)
        foreach (var list in PromotedLists)
            list.RemoveAll(g => g.game_id == id);
        // Starts over only when this pass emptied the list; a list that was empty before has
        // already returned above.
        if (installed.Count > 0 && promotGames.Count == 0)
        {
            PromotDebug.LogError("CheckAndRemoveInstallGames : Empty Game List -->  Init :");
            Init(false);
        }
    }

    /// <summary>The offer-wall button shows when promotion offers rewards, or while an earned reward waits.</summary>
    public bool CheckAllowOfferWallButton()
    {
        if (
            enableOfferWall
            && promotGamesCount > 0
            && (!cullEmptyOfferWallReward || promotGames.Any(PromotOfferRules.HasOffer))
        )
            return true;
        // Also reached with the offer wall disabled, so a reward already earned can still be
        // claimed.
        return PromotOfferWallList.CheckNeedClaimReward(true);
    }

    public static int FindGameInfoListIndex(List<PromotResponseGameInfoAndResource> list, string? gameId) =>
        list.FindIndex(g => g.game_id == gameId);

    public int GetAdditionGameIndex(string? game_id) => FindGameInfoListIndex(promotGames_Addition, game_id);
}
