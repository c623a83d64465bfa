/*
 * Remembers one clicked promoted game together with two flags that ResetValues lowers again, so a
 * refilled record counts as unreported for both events.
 */
namespace Corvane;

/// <summary>A promoted game the player clicked, kept until its install and first click have been reported.</summary>
public class InnerInstallOtherRecordData
{
    public string? gameName;
    public string? gameId;
    public string? gameUrl;
    public string? promot_account_id;
    public string? promot_game_id;
    public bool hasSendInnerInstallOther;
    public bool hasSendInnerFirstClick;

    public void ResetValues(PromotResponseGameInfo gameInfo, string? _promot_account_id, string? _promot_game_id)
    {
        gameName = gameInfo.name;
        gameId = gameInfo.game_id;
        gameUrl = gameInfo.url;
        hasSendInnerInstallOther = false;
        hasSendInnerFirstClick = false;
    }

    /// <summary>
    /// Compares ids only, and the first match wins; a null list or no match gives null, and null
    /// entries are passed over.
    /// </summary>
    public static InnerInstallOtherRecordData? CheckGetFromList(
        List<InnerInstallOtherRecordData>? list,
        string? gameId
    ) => list?.FirstOrDefault(r => r is not null && r.gameId == gameId);
}
