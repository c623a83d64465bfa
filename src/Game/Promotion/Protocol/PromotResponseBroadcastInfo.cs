/*
 * Describes one news item and derives two things from its received fields: the kind of item, and a
 * resource record for its image or video. Both are worked out on first use and then kept in
 * private fields, so the text and the addresses have to be filled in before anyone asks.
 * CheckContainInDisplayTypes then matches a kind against the ones a caller wants to show.
 */
using System.Text.Json.Serialization;

namespace Corvane;

/// <summary>One news item: text, an image or a video, and a link opened on tap.</summary>
public class PromotResponseBroadcastInfo
{
    public string? content;
    public string? image;
    public string? video;
    public string? link;

    /// <summary>Ordering key, ascending.</summary>
    public int sort;

    PromotResponseResourceInfo? _imageResourceInfo;
    PromotResponseResourceInfo? _videoResourceInfo;
    PromotBroadcastType _cacheBroadcastType;

    [JsonIgnore]
    public PromotResponseResourceInfo? imageResourceInfo => CheckResourceInfo(ref _imageResourceInfo, image, false);

    [JsonIgnore]
    public PromotResponseResourceInfo? videoResourceInfo => CheckResourceInfo(ref _videoResourceInfo, video, true);

    public PromotBroadcastType CheckBroadcastType()
    {
        // None doubles as "not worked out yet": an item without text and media is examined again
        // at each call, while any other answer sticks even if the fields change later.
        if (_cacheBroadcastType != PromotBroadcastType.None)
            return _cacheBroadcastType;
        var media = !string.IsNullOrEmpty(image) || !string.IsNullOrEmpty(video);
        _cacheBroadcastType = string.IsNullOrEmpty(content)
            ? (media ? PromotBroadcastType.MediaOnly : PromotBroadcastType.None)
            : (media ? PromotBroadcastType.TextAndMedia : PromotBroadcastType.TextOnly);
        return _cacheBroadcastType;
    }

    /// <summary>No wanted kinds, or a first kind of None, accepts every kind; a None further on accepts the rest.</summary>
    public static bool CheckContainInDisplayTypes(
        IReadOnlyList<PromotBroadcastType>? displayTypes,
        PromotBroadcastType broadcastType
    )
    {
        if (displayTypes is null || displayTypes.Count == 0 || displayTypes[0] == PromotBroadcastType.None)
            return true;
        foreach (var kind in displayTypes)
            if (kind == broadcastType || kind == PromotBroadcastType.None)
                return true;
        return false;
    }

    /// <summary>
    /// Builds the record only while none with a url is stored; a later change of the address is
    /// therefore not picked up.
    /// </summary>
    static PromotResponseResourceInfo? CheckResourceInfo(
        ref PromotResponseResourceInfo? stored,
        string? url,
        bool isVideo
    )
    {
        if ((stored is null || string.IsNullOrEmpty(stored.url)) && !string.IsNullOrEmpty(url))
            stored = GetResourceInfoFormUrl(url, isVideo);
        return stored;
    }

    /// <summary>A resource record for a news medium: named after the last part of its path, never digest-checked.</summary>
    public static PromotResponseResourceInfo? GetResourceInfoFormUrl(string? url, bool isVideo)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and the whole text is the
        // name. For example, a/pic.png?v=2 gives the name pic.png and the id pic, which as an
        // image is cached as 101_pic.png.
        var slash = url.LastIndexOf('/');
        var name = url[(slash + 1)..];
        var query = name.IndexOf('?');
        if (query >= 0)
            name = name[..query];
        var dot = name.LastIndexOf('.');
        return new PromotResponseResourceInfo
        {
            url = url,
            resource_type = isVideo ? PromotResourceType.BroadcastVideo : PromotResourceType.BroadcastImage,
            name = name,
            resource_id = dot >= 0 ? name[..dot] : name,
        };
    }
}
