/*
 * Keeps a list of clicked games and a list of paid rewards in PromotPlayerPrefs, under the same
 * two keys that PromotOfferWallList uses. Each read of Clicks or Rewards goes through GetListValue
 * with a static field, and AddOfferWallItem looks a game up in Clicks, appends it and hands the
 * list back to SetListValue.
 */
namespace Corvane;

/// <summary>The offer wall's two histories: games clicked for their reward, and rewards already paid.</summary>
public static class PromotOfferWallHistory
{
    public class OfferWallRecordData
    {
        public string? gameId;
        public int rewardValue;
        public string? gameUrl;
    }

    static List<OfferWallRecordData>? clicks;
    static List<OfferWallRecordData>? rewards;

    public static List<OfferWallRecordData> Clicks
    {
        get
        {
            PromotPlayerPrefs.GetListValue(PromotPlayerPrefs.OfferWallClickHistoryPrefsKey, ref clicks);
            return clicks!;
        }
    }

    public static List<OfferWallRecordData> Rewards
    {
        get
        {
            PromotPlayerPrefs.GetListValue(PromotPlayerPrefs.OfferWallRewardHistoryPrefsKey, ref rewards);
            return rewards!;
        }
    }

    /// <summary>Notes a click on a game with an offer, once per game.</summary>
    public static void AddOfferWallItem(PromotResponseGameInfoAndResource game)
    {
        // Only Clicks is searched, so a game found in Rewards alone can still be added.
        if (!PromotOfferRules.HasOffer(game) || Clicks.Any(r => r.gameId == game.game_id))
            return;
        Clicks.Add(
            new OfferWallRecordData
            {
                gameId = game.game_id,
                rewardValue = PromotOfferRules.Reward(game),
                gameUrl = game.url,
            }
        );
        PromotPlayerPrefs.SetListValue(PromotPlayerPrefs.OfferWallClickHistoryPrefsKey, Clicks);
    }
}
