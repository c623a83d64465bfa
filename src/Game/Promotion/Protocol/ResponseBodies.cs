/*
 * Holds the server's answers and makes them fit for use after parsing. ExplainValues is the entry
 * point: it marks the record as explained and calls CheckAndFixNullError, which the derived
 * records override to replace null lists, drop null entries or derive values. Until that has run,
 * lists may be null or hold null entries, and the allowed interstitial positions are not filled
 * in.
 */
using System.Text.Json.Serialization;

namespace Corvane;

// What the server answers. A member the record lacks is skipped; one the answer lacks keeps its default.

public class PromotResponseBodyBaseMessage
{
    public string? code;
    public string? msg;

    bool _explainedValueFlag;

    /// <summary>Set once the record has been explained after parsing; the server never sends it.</summary>
    [JsonIgnore]
    public bool ExplainedValueFlag
    {
        get => _explainedValueFlag;
        set => _explainedValueFlag = value;
    }

    public override string ToString() => ResponeState();

    public string ResponeState() => "{" + code + "," + msg + "}";

    public virtual void CheckAndFixNullError() { }

    public virtual void ExplainValues()
    {
        // The flag goes up before the repair runs, so an override already sees it set, and it
        // stays set if the override throws.
        ExplainedValueFlag = true;
        CheckAndFixNullError();
    }
}

public class PromotResponseBodyPromotFlag : PromotResponseBodyBaseMessage
{
    public bool enable_promote_other;
    public string? enable_cash_ad_banner = "";
    public string? enable_cash_ad_interstitial = "";
    public string? enable_cash_ad_rewardedvideo = "";
    public string? enable_offerwall = "";
    public string? enable_moregame_interstitial = "";
    public string? enable_interstitial_pos;

    /// <summary>Derived from <see cref="enable_interstitial_pos"/>; the server does not send it.</summary>
    public List<int> enable_interstitial_posList = [];
    public string? account_id;
    public string? game_id;
    public string? account_url;
    public string? game_url;

    public override void CheckAndFixNullError()
    {
        enable_interstitial_posList ??= [];
        // Emptying the list before filling it lets the record be explained twice without doubling
        // the positions.
        enable_interstitial_posList.Clear();
        enable_interstitial_posList.AddRange(JsonCustom.StringForceToListInt(enable_interstitial_pos));
    }

    /// <summary>Every placement is allowed unless the explained answer lists some; then only those.</summary>
    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition)
    {
        // All three conditions must hold before the list restricts anything, so a text that yields
        // no numbers allows every placement. With 2 and 5 in the list, GamePlay and GameFail pass
        // while GamePause, number 3, is refused.
        var listed =
            ExplainedValueFlag
            && !string.IsNullOrEmpty(enable_interstitial_pos)
            && enable_interstitial_posList is { Count: > 0 };
        var allowed = !listed || enable_interstitial_posList.Contains((int)adPosition);
        // Goes out as a warning at each call, whether or not the debug switch is on.
        PromotDebug.LogToDoTestInfo(
            $"CheckAllowInterstitialAd:({allowed}) position:({adPosition},{(int)adPosition}) explained:({ExplainedValueFlag}) "
                + $"pos:({enable_interstitial_pos}) count:({enable_interstitial_posList?.Count ?? 0})"
        );
        return allowed;
    }
}

public class PromotResponseBodyOnPromotGames : PromotResponseBodyBaseMessage
{
    public List<PromotResponseGameInfoAndResource> special_games = [];
    public List<PromotResponseGameInfoAndResource> inner_games = [];
    public List<PromotResponseGameInfoAndResource> ext_games = [];

    public override void CheckAndFixNullError()
    {
        // Passed by ref because a null list is replaced by a new one, which has to end up in the
        // field.
        PromotResponseGameInfoAndResource.CheckAndFixNullError(ref special_games);
        PromotResponseGameInfoAndResource.CheckAndFixNullError(ref inner_games);
        PromotResponseGameInfoAndResource.CheckAndFixNullError(ref ext_games);
    }

    /// <summary>The special games when there are any, else the inner games followed by the outside ones.</summary>
    public int SetPromotGameList(List<PromotResponseGameInfoAndResource> promotGames)
    {
        // Fills the caller's list in place, discarding what it held, and shares the game records
        // with this answer. Two special and five inner games give 2, since the groups are never
        // mixed; with no special games, five inner and three outside ones give 8.
        promotGames.Clear();
        if (special_games is { Count: > 0 })
            promotGames.AddRange(special_games);
        else
        {
            promotGames.AddRange(inner_games ?? []);
            promotGames.AddRange(ext_games ?? []);
        }
        return promotGames.Count;
    }

    /// <summary>
    /// A missing list counts as not containing the game.
    /// </summary>
    public bool CheckIfInSpecialGameList(string? game_id) =>
        special_games?.Any(g => g is not null && g.game_id == game_id) ?? false;
}

public class PromotResponseBodyUnPromotGames : PromotResponseBodyBaseMessage
{
    public List<PromotResponseGameInfoAndResource> games = [];

    public override void CheckAndFixNullError() => PromotResponseGameInfoAndResource.CheckAndFixNullError(ref games);
}

public class PromotResponseBodyPromotResources : PromotResponseBodyBaseMessage
{
    public List<PromotResponseGameIDResource> results = [];

    public override void CheckAndFixNullError()
    {
        results ??= [];
        // Null results go first, because the loop below calls a method on each one.
        results.RemoveAll(r => r is null);
        foreach (var result in results)
        {
            // The try sits inside the loop so that one failing result is logged and the remaining
            // ones are still repaired.
            try
            {
                result.CheckAndFixNullError();
            }
            catch (Exception error)
            {
                PromotDebug.LogError(
                    $"\n({nameof(PromotResponseGameIDResource)})\n -> List CheckAndFixNullError  Exception :\n({error.Message})"
                );
            }
        }
    }
}

public class PromotResponseBodyGameBroadcasts : PromotResponseBodyBaseMessage
{
    public List<PromotResponseBroadcastInfo> result = [];

    public override void CheckAndFixNullError()
    {
        result ??= [];
        // The items keep the order they arrived in; their sort key is not applied here.
        result.RemoveAll(r => r is null);
    }
}
