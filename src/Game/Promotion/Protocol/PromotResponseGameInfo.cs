using System.Globalization;

namespace Corvane;

/// <summary>A promoted game as the server describes it. Two records are the same game when their ids are.</summary>
public class PromotResponseGameInfo
{
    public string? name;
    public string? game_id;

    /// <summary>Offer-wall reward for installing the game, a whole number written as text.</summary>
    public string? gtoken;
    public string? gtoken_desc;

    /// <summary>Empty means free.</summary>
    public string? price;
    public string? url;
    public bool interstitial;

    /// <summary>Install count, possibly a range such as 1,000+ - 5,000+.</summary>
    public string? install;
    public float rating_value;
    public string? rating_count;

    public string GetRatingValueShowString() => string.Format(CultureInfo.InvariantCulture, "({0:f1})", rating_value);

    public string GetRatingCountShowString() => string.IsNullOrEmpty(rating_count) ? "" : $"({rating_count})";

    public string GetInstallCountShowString()
    {
        if (string.IsNullOrEmpty(install))
            return "";
        var dash = install.IndexOf('-');
        return "(" + (dash >= 0 ? install[..dash].Trim() : install) + ")";
    }

    public bool IsFreeDownload() => string.IsNullOrEmpty(price);

    public override string ToString() => $"id:({game_id}), name:({name}), url:({url}), interstitial:({interstitial})";
}

/// <summary>A game with its media and tags: what the promotion screens call a game.</summary>
public class PromotResponseGameInfoAndResource
    : PromotResponseGameInfo,
        PromotResponseResourceInfo.InterfaceResourceInfo
{
    public List<PromotResponseResourceInfo> resources = [];
    public List<PromotResponseGameTagInfo> tags = [];

    public override string ToString() => $"{base.ToString()}, resourceCount:({resources?.Count ?? 0})";

    public virtual PromotResponseResourceInfo? GetResource(PromotResourceType resource_type, bool logTargetTypeError) =>
        PromotResponseResourceInfo.GetResource(resources, resource_type, logTargetTypeError);

    public List<string?> GetTagIds() => tags.Select(t => t?.tag_id).ToList();

    public bool HasResources(IEnumerable<PromotResourceType>? types) =>
        types is null || types.All(t => PromotResponseResourceInfo.GetResource(resources, t, false) is not null);

    /// <summary>
    /// Makes a received list safe to walk: no missing games or lists, and names with their ampersands decoded. A
    /// missing game is dropped rather than left for the screens to trip over.
    /// </summary>
    public static void CheckAndFixNullError(ref List<PromotResponseGameInfoAndResource> list)
    {
        list ??= [];
        if (list.RemoveAll(g => g is null) > 0)
            PromotDebug.LogError("List CheckAndFixNullError  Exception a game is missing");
        foreach (var game in list)
        {
            try
            {
                if (game.name is not null && game.name.Contains("&amp;", StringComparison.Ordinal))
                    game.name = game.name.Replace("&amp;", "&", StringComparison.Ordinal);
                game.resources ??= [];
                game.tags ??= [];
                game.resources.RemoveAll(r => r is null);
                game.tags.RemoveAll(t => t is null);
            }
            catch (Exception error)
            {
                PromotDebug.LogError(" CheckAndFixNullError " + game.name + " Exception " + error.Message);
            }
        }
    }
}
