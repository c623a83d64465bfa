/*
 * Builds the records the game sends as requests. The constructors turn numbers and enum values
 * into text that does not vary with the player's culture, and put media types into string lists.
 * One chain of classes grows by inheritance, from bundle and platform to media types to a page;
 * the others name games by id.
 */
using System.Globalization;

namespace Corvane;

// What the game sends. Every member is a JSON string or a list, so that the signed text never depends on how a
// number is written.

public class PromotRequestBodyGameKey
{
    public string bundle;
    public string platform;

    public PromotRequestBodyGameKey(string _bundle, PromotPlatformType _platform)
    {
        bundle = _bundle;
        // Sends the enum's number and not its name: Android_TapTap becomes "2" and Unknown becomes
        // "-1".
        platform = ((int)_platform).ToString(CultureInfo.InvariantCulture);
    }
}

public class PromotRequestBodyResourceType : PromotRequestBodyGameKey
{
    public List<string> resource_type = [];

    public PromotRequestBodyResourceType(
        string _bundle,
        PromotPlatformType _platform,
        PromotResourceType[]? _resource_type
    )
        : base(_bundle, _platform) => SetResourceTypesJson(resource_type, _resource_type);

    /// <summary>
    /// Refills the given list in place, and clears it first so that a second call replaces the
    /// types instead of adding to them.
    /// </summary>
    public static void SetResourceTypesJson(List<string> resource_type, PromotResourceType[]? _resource_type)
    {
        resource_type.Clear();
        resource_type.AddRange(JsonCustom.EnumIntToString(_resource_type));
    }
}

public class PromotRequestBodyResourceTypeAndPage : PromotRequestBodyResourceType
{
    public string page;

    public PromotRequestBodyResourceTypeAndPage(
        string _bundle,
        PromotPlatformType _platform,
        int _page,
        PromotResourceType[]? _resource_type
    )
        : base(_bundle, _platform, _resource_type) => page = _page.ToString(CultureInfo.InvariantCulture);
}

public class PromotRequestBodyGameIDResourceType
{
    public string game_id;
    public List<string> resource_type;

    public PromotRequestBodyGameIDResourceType(string game_id, PromotResourceType[]? _resource_type)
    {
        this.game_id = game_id;
        resource_type = JsonCustom.EnumIntToString(_resource_type);
    }

    /// <summary>
    /// Keeps the caller's list itself, so a later change to that list also changes this record.
    /// </summary>
    public PromotRequestBodyGameIDResourceType(string game_id, List<string> _resource_type)
    {
        this.game_id = game_id;
        resource_type = _resource_type;
    }
}

public class PromotRequestBodyGameResourceList(List<PromotRequestBodyGameIDResourceType> _game_ids)
{
    /// <summary>
    /// Copies the list but shares the records in it: adding to the caller's list has no effect
    /// here, while editing one of its records does.
    /// </summary>
    public List<PromotRequestBodyGameIDResourceType> game_ids = [.. _game_ids];
}

public class PromotRequestBodyGameBroadcast(string _gameId, string _lang)
{
    public string game_id = _gameId;
    public string lang = _lang;
}
