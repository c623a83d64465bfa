/*
 * Tracks offer-wall games from tap to payment in two static lists that PromotPlayerPrefs stores.
 * AddOfferWallItem puts a tapped game in the click list, CheckNeedClaimReward asks whether one of
 * them is now installed with a positive reward, and TryClaimOfferWallReward raises
 * OnOfferWallReward with the sum and moves those records to the reward list. CheckInitedCacheData
 * must run before either list is used, and a change to the lists is followed by a save so that the
 * stored copies keep up.
 */
namespace Corvane;

// The offer wall's two histories and its claim: games tapped for their reward, and rewards paid.
public sealed partial class PromotOfferWallList
{
    public sealed class OfferWallRecordData
    {
        public string? gameId;
        public int rewardValue;
        public string? gameUrl;

        public static OfferWallRecordData GetFromGameInfo(PromotResponseGameInfo gameInfo) =>
            new()
            {
                gameId = gameInfo.game_id,
                rewardValue = GetOfferWallRewardValue(gameInfo, true),
                gameUrl = gameInfo.url,
            };

        public static bool ContainInList(List<OfferWallRecordData> list, string? gameId) =>
            list.Any(r => r.gameId == gameId);

        /// <summary>
        /// A reward of 0 or less never waits, whatever is installed; installation is looked up by
        /// gameUrl, not by gameId.
        /// </summary>
        public bool CheckWaitForClaimReward(CorvaneManagers manager) => rewardValue > 0 && manager.IsInstalled(gameUrl);

        public override string ToString() => $"gameId:{gameId} rewardValue:{rewardValue} gameUrl:{gameUrl}";
    }

    public delegate void OfferWallRewardHandler(int totalReward);

    /// <summary>
    /// True once both lists have been read; from then on the static lists are the working copy and
    /// this class only writes to storage.
    /// </summary>
    static bool initedRecordDatas;
    static List<OfferWallRecordData>? offerWallClickHistory = [];
    static List<OfferWallRecordData>? offerWallRewardHistory = [];

    /// <summary>Raised once per claim with its total; the game grants the reward in what it binds here.</summary>
    public static event OfferWallRewardHandler? OnOfferWallReward;

    public static IReadOnlyList<OfferWallRecordData> ClickHistory
    {
        get
        {
            CheckInitedCacheData();
            return offerWallClickHistory!;
        }
    }

    public static IReadOnlyList<OfferWallRecordData> RewardHistory
    {
        get
        {
            CheckInitedCacheData();
            return offerWallRewardHistory!;
        }
    }

    /// <summary>
    /// Passes on what PromotOfferRules.Reward reads: " 25 " gives 25, while "2.5" or null gives 0
    /// and, when asked, an error line with the raw text.
    /// </summary>
    public static int GetOfferWallRewardValue(PromotResponseGameInfo gameInfo, bool logEmptyError)
    {
        var value = PromotOfferRules.Reward(gameInfo);
        if (value == 0 && logEmptyError)
            PromotDebug.LogError($"Error Offer Wall Token Value: ({gameInfo.gtoken})");
        return value;
    }

    public static bool CheckAllowOfferWall(PromotResponseGameInfo gameInfo) => PromotOfferRules.HasOffer(gameInfo);

    /// <summary>
    /// Without a manager the answer is false, which hides the button and makes ShowOfferWall
    /// refuse.
    /// </summary>
    public static bool CheckAllowOfferWallButton() =>
        CorvaneManagers.InstanceIfAny?.CheckAllowOfferWallButton() ?? false;

    public static bool CheckHasAddRewardEvent(bool logNullError)
    {
        if (OnOfferWallReward is not null)
            return true;
        if (logNullError)
            PromotDebug.LogError("Didn't Add PromotOfferWallList.OnOfferWallReward Events");
        return false;
    }

    public static void CheckInitedCacheData()
    {
        if (initedRecordDatas)
            return;
        PromotPlayerPrefs.GetListValue(PromotPlayerPrefs.OfferWallClickHistoryPrefsKey, ref offerWallClickHistory);
        PromotPlayerPrefs.GetListValue(PromotPlayerPrefs.OfferWallRewardHistoryPrefsKey, ref offerWallRewardHistory);
        // Set last, so a read that throws leaves the flag down and the next call reads again.
        initedRecordDatas = true;
    }

    /// <summary>Notes a tap on an offer-wall card, once per game until its reward has been paid.</summary>
    public static void AddOfferWallItem(PromotResponseGameInfoAndResource game, bool isOfferWallRewardItem)
    {
        if (!isOfferWallRewardItem)
        {
            PromotDebug.Log("Ignore not offer wall item");
            return;
        }
        if (!CheckAllowOfferWall(game))
        {
            PromotDebug.Log("Ignore empty offer wall reward Infos item");
            return;
        }
        CheckInitedCacheData();
        var inClick = OfferWallRecordData.ContainInList(offerWallClickHistory!, game.game_id);
        // A paid game is turned away only while it is still installed. Once it has been removed,
        // or when there is no manager to ask, a tap adds it to the click list again.
        var inReward = !inClick && OfferWallRecordData.ContainInList(offerWallRewardHistory!, game.game_id);
        var installed = inReward && CorvaneManagers.InstanceIfAny is { } facade && facade.IsInstalled(game.url);
        if (inClick || (inReward && installed))
        {
            PromotDebug.LogWarning(
                $"offer wall Ignore already exist item. containedInClickHistory:({inClick}), containedInRewardHistory:({inReward}), isRewardAndInstalled:({installed})"
            );
            return;
        }
        offerWallClickHistory!.Add(OfferWallRecordData.GetFromGameInfo(game));
        SaveHistories();
    }

    /// <summary>
    /// The button passes true, so its mark stays off while no handler could grant the coins;
    /// CheckAutoClose passes false and looks at the records alone.
    /// </summary>
    public static bool CheckNeedClaimReward(bool requireHasAddRewardEvent)
    {
        CheckInitedCacheData();
        if (requireHasAddRewardEvent && OnOfferWallReward is null)
            return false;
        if (CorvaneManagers.InstanceIfAny is not { } facade || offerWallClickHistory!.Count == 0)
            return false;
        return offerWallClickHistory.Any(r => r.CheckWaitForClaimReward(facade));
    }

    /// <summary>
    /// Pays every waiting reward in one sum. The records move to the paid history only after the game has granted
    /// the sum, so a handler that fails leaves them waiting; the sum stops at the largest whole number.
    /// </summary>
    public static void TryClaimOfferWallReward()
    {
        if (!CheckHasAddRewardEvent(true))
            return;
        CheckInitedCacheData();
        if (CorvaneManagers.InstanceIfAny is not { } facade || offerWallClickHistory!.Count == 0)
            return;
        // ToList fixes the set here: the loop below removes from offerWallClickHistory, which
        // would break a query still reading it, and the records moved must be the ones summed.
        var claimed = offerWallClickHistory.Where(r => r.CheckWaitForClaimReward(facade)).ToList();
        // Adding as long keeps the sum from overflowing before the cap: two rewards of
        // 2,000,000,000 make 4,000,000,000, which is paid as 2,147,483,647.
        var total = (int)Math.Min(int.MaxValue, claimed.Sum(r => (long)r.rewardValue));
        PromotDebug.Log(
            $"TryClaimOfferWallReward. InstalledCount:({claimed.Count}), totalRewardValue:({total}). Detail:\n{JsonCustom.ToJson(claimed)}"
        );
        if (claimed.Count == 0)
            return;
        try
        {
            OnOfferWallReward?.Invoke(total);
        }
        catch (Exception error)
        {
            PromotDebug.LogError("Offer wall reward not granted, kept for the next claim: " + error.Message);
            return;
        }
        foreach (var record in claimed)
        {
            offerWallClickHistory.Remove(record);
            offerWallRewardHistory!.Add(record);
        }
        SaveHistories();
        facade.CheckAndRemoveInstallGames();
    }

    /// <summary>
    /// Gives records stored with a reward of 0 the amount their game carries now. OnAppFocus runs
    /// it before CheckAutoClose, so a record filled in here already counts as waiting there if its
    /// game is installed.
    /// </summary>
    public static void CheckUpdateErrorRewardValue()
    {
        CheckInitedCacheData();
        if (offerWallClickHistory!.Count == 0 || CorvaneManagers.InstanceIfAny is not { promotGames.Count: > 0 } facade)
            return;
        var changed = false;
        foreach (var record in offerWallClickHistory.Where(r => r.rewardValue == 0))
        {
            var game = facade.GetGameInfoFromAllGameList(record.gameId);
            if (game is null)
            {
                PromotDebug.LogWarning($"didn't find target game info. game id:({record.gameId})");
                continue;
            }
            var value = GetOfferWallRewardValue(game, true);
            // Still no amount: the record keeps its 0 and is tried again on the next call.
            if (value == 0)
                continue;
            PromotDebug.LogWarning(
                $"CheckUpdateErrorRewardValue. game id:({record.gameId}). Reward Value change from:({record.rewardValue}) to:({value})"
            );
            record.rewardValue = value;
            changed = true;
        }
        if (changed)
            PromotPlayerPrefs.SetListValue(PromotPlayerPrefs.OfferWallClickHistoryPrefsKey, offerWallClickHistory);
    }

    /// <summary>
    /// Writes both lists together, since a claim takes records out of one and puts them in the
    /// other.
    /// </summary>
    static void SaveHistories()
    {
        PromotPlayerPrefs.SetListValue(PromotPlayerPrefs.OfferWallClickHistoryPrefsKey, offerWallClickHistory!);
        PromotPlayerPrefs.SetListValue(PromotPlayerPrefs.OfferWallRewardHistoryPrefsKey, offerWallRewardHistory!);
    }
}
