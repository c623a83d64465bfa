namespace Corvane;

// What the statistic endpoints receive.

/// <summary>One game card's impression or click: the game and the media it showed.</summary>
public class PromotEventBodyPromotIDs
{
    public string game_id;

    /// <summary>Its own copy, so that a card refilled later does not change an event that is still waiting.</summary>
    public List<string> resource_ids;

    public PromotEventBodyPromotIDs(string game_id, IEnumerable<string>? resource_ids)
    {
        this.game_id = game_id;
        this.resource_ids = resource_ids is null ? [] : [.. resource_ids];
    }
}

public class PromotEventBodyDeviceAndPromotIds(string _device_id, IEnumerable<PromotEventBodyPromotIDs> ids)
{
    public string device_id = _device_id;
    public List<PromotEventBodyPromotIDs> info = [.. ids];
}

public class PromotEventBodyClientDevice(string _bundle, PromotPlatformType _platform, string _device_id)
    : PromotRequestBodyGameKey(_bundle, _platform)
{
    public string device_id = _device_id;
}

public class PromotEventBodyGameInstallStart(string _game_id, string _country, string _lang)
{
    public string game_id = _game_id;
    public string country = _country;
    public string lang = _lang;
}

public class PromotEventBodyGameInnerInstallClick(string _game_id, string _promot_account_id, string _promot_game_id)
{
    public string game_id = _game_id;
    public string promot_account_id = _promot_account_id;
    public string promot_game_id = _promot_game_id;
}

public class PromotEventBodyGameFavorite(string _game_id, IEnumerable<string> _tags)
{
    public string game_id = _game_id;
    public List<string> tags = [.. _tags];
}
