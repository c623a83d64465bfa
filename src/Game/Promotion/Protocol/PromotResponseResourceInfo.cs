/*
 * Models a medium, the lists that hold media, and the file name a medium gets in the cache. The
 * static GetResource does the searching by type; the list class and the game record both reach it
 * through InterfaceResourceInfo. For the cache, GetCacheFileName puts a raw name together and
 * SafeFileName then cleans and shortens it.
 */
using System.Globalization;
using System.Text;

namespace Corvane;

/// <summary>One medium of a game. Two resources are the same when their ids are.</summary>
public class PromotResponseResourceInfo
{
    /// <summary>Longest cache file name; ids and names come from the server.</summary>
    const int MaxFileNameLength = 120;

    public string? resource_id;
    public PromotResourceType resource_type;
    public string? name;
    public string? size;
    public string? md5;
    public string? url;

    public interface InterfaceResourceInfo
    {
        PromotResponseResourceInfo? GetResource(PromotResourceType resource_type, bool logTargetTypeError);
    }

    /// <summary>
    /// Type number, "_", id and extension, as 4_123.mp4. Characters that could reach outside the cache folder are
    /// replaced, so any id or name the server sends stays one plain file name.
    /// </summary>
    public string GetCacheFileName()
    {
        if (string.IsNullOrEmpty(name))
            return "";
        // The name gives only its extension when there is an id to stand in for the rest;
        // otherwise the whole name is used. For type 4 and id 123, clip.mp4 gives 4_123.mp4 and
        // clip gives 4_123clip; without an id, clip.mp4 gives 4_clip.mp4.
        var suffix = name;
        var dot = name.LastIndexOf('.');
        if (!string.IsNullOrEmpty(resource_id) && dot >= 0)
            suffix = name[dot..];
        var fileName = ((int)resource_type).ToString(CultureInfo.InvariantCulture) + "_" + resource_id + suffix;
        return SafeFileName(fileName);
    }

    public static string SafeFileName(string fileName)
    {
        // Replaces one character by one, so a/b c.png becomes a_b_c.png, and stops at 120
        // characters by dropping the tail.
        var safe = new StringBuilder(Math.Min(fileName.Length, MaxFileNameLength));
        foreach (var c in fileName)
        {
            if (safe.Length == MaxFileNameLength)
                break;
            safe.Append(char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-' ? c : '_');
        }
        return safe.ToString();
    }

    public static PromotResponseResourceInfo? GetResource(
        List<PromotResponseResourceInfo>? resourcesList,
        PromotResourceType resource_type,
        bool logTargetTypeError
    )
    {
        // An empty or null list is logged whatever logTargetTypeError says; the flag governs only
        // the message for a filled list that lacks the type.
        if (resourcesList is null || resourcesList.Count == 0)
        {
            PromotDebug.PrintMessage(" Empty Resource List, Require " + resource_type);
            return null;
        }
        // With several media of one type the first in the list wins, so list order matters.
        foreach (var resource in resourcesList)
            if (resource is not null && resource.resource_type == resource_type)
                return resource;
        if (logTargetTypeError)
            PromotDebug.PrintMessage(" Not Find Target Resource type " + resource_type);
        return null;
    }

    public override string ToString() => $"({resource_id},{resource_type},{url})";

    public string Info() => $"({name},{size},{resource_type},{GetCacheFileName()},{url})";
}

public class PromotResponseGameTagInfo
{
    public string? tag_id;
    public string? name;
}

public class PromotResponseResourceInfoList : PromotResponseResourceInfo.InterfaceResourceInfo
{
    public List<PromotResponseResourceInfo> resources = [];

    public virtual PromotResponseResourceInfo? GetResource(PromotResourceType resource_type, bool logTargetTypeError) =>
        PromotResponseResourceInfo.GetResource(resources, resource_type, logTargetTypeError);

    public virtual void CheckAndFixNullError()
    {
        try
        {
            // Only a missing list is repaired; null entries stay in it, and GetResource steps over
            // them.
            resources ??= [];
        }
        catch (Exception error)
        {
            PromotDebug.LogError($"\n({this})\n -> CheckAndFixNullError  Exception :\n({error.Message})");
        }
    }

    public override string ToString() => GetType().Name;
}

public class PromotResponseGameIDResource : PromotResponseResourceInfoList
{
    public string? game_id;

    public override string ToString() => "game_id: " + game_id + " " + (resources?.Count ?? 0);
}
