namespace Corvane;

// The card's media slots: each takes the loader of one medium of its game, and shows it once loaded.
public sealed partial class PromotDetailFillItem
{
    /// <summary>Per platform, objects shown only on that platform.</summary>
    public sealed class PromotPlatformTypeFlags
    {
        public PromotPlatformType platformType;
        public List<SceneObject> platformFlags = [];
    }

    /// <summary>One medium of the card's game, of the kind the slot names.</summary>
    public abstract class DetailResourceInfo
    {
        public PromotResourceType resourceType;
        public PromotResourceInfoLoader? infoLoader;

        /// <summary>True once the medium has loaded; a failed download is asked for again.</summary>
        public virtual bool CheckInfo()
        {
            if (infoLoader is null)
                return false;
            if (infoLoader.state == PromotResourceInfoLoaderState.Failed)
            {
                CorvaneManagers.InstanceIfAny?.StartReLoadFailResourceDatas(infoLoader);
                return false;
            }
            return infoLoader.state == PromotResourceInfoLoaderState.Success;
        }
    }

    /// <summary>A picture slot: blank while its image loads.</summary>
    public sealed class ImageInfo : DetailResourceInfo
    {
        public Image? image;

        public override bool CheckInfo()
        {
            if (image is null || infoLoader is null)
                return false;
            if (infoLoader.state == PromotResourceInfoLoaderState.Failed)
            {
                CorvaneManagers.InstanceIfAny?.StartReLoadFailResourceDatas(infoLoader);
                return false;
            }
            var sprite = infoLoader.GetSprite();
            if (image.sprite != sprite)
                image.sprite = sprite;
            return sprite is not null;
        }
    }

    /// <summary>A video slot: tells its listeners the file to play, or the empty text for none, whenever that changes.</summary>
    public sealed class VideoInfo : DetailResourceInfo
    {
        public string preVideo = "";
        public string nowVideo = "";
        public GameEvent<string> stateChangeEvent = new();
        public bool hasInited;

        public override bool CheckInfo()
        {
            var loaded = base.CheckInfo();
            nowVideo = loaded ? infoLoader!.GetFilePath() : "";
            if (nowVideo == preVideo && hasInited)
                return loaded;
            hasInited = true;
            preVideo = nowVideo;
            try
            {
                stateChangeEvent.Invoke(nowVideo);
            }
            catch (Exception error)
            {
                PromotDebug.LogError("Invoke VideoStateChageEvent :" + preVideo + " -> exception :" + error.Message);
            }
            return loaded;
        }
    }

    public static void SetPlatformType(List<PromotPlatformTypeFlags>? flags, PromotPlatformType targetType)
    {
        foreach (var entry in flags ?? [])
            SetActive(entry.platformFlags, entry.platformType == targetType);
    }

    public static void CheckDetailInfos<T>(List<T>? slots)
        where T : DetailResourceInfo
    {
        foreach (var slot in slots ?? [])
            slot.CheckInfo();
    }

    /// <summary>Each slot takes the facade's loader of the game's first medium of its kind, or none.</summary>
    public static void GetInfoLoaders<T>(PromotResponseGameInfoAndResource info, List<T>? slots)
        where T : DetailResourceInfo
    {
        var facade = CorvaneManagers.InstanceIfAny;
        foreach (var slot in slots ?? [])
            slot.infoLoader =
                facade is not null && info.GetResource(slot.resourceType, false) is { } resource
                    ? facade.GetResourceLoader(true, resource)
                    : null;
    }

    public static void AddResourceIds<T>(List<string> ids, List<T>? slots, ref bool hasVideoInfo)
        where T : DetailResourceInfo
    {
        foreach (var slot in slots ?? [])
        {
            if (slot.infoLoader?.resourceInfo is not { } resource)
                continue;
            var type = resource.resource_type;
            if (!hasVideoInfo)
            {
                ids.Add(resource.resource_id ?? "");
                if (type == PromotResourceType.ShortVideo)
                    hasVideoInfo = true;
            }
            else if (type is PromotResourceType.Icon or PromotResourceType.ShortVideo)
                ids.Add(resource.resource_id ?? "");
        }
    }
}
