using System.Security.Cryptography;

namespace Corvane;

/// <summary>One promotion medium on its way from the server to the screen: state, verified bytes, file and picture.</summary>
public class PromotResourceInfoLoader
{
    public PromotResourceInfoLoaderState state;
    public PromotResponseResourceInfo resourceInfo;
    public byte[]? data;
    Sprite? _sprite;
    string? _filePath;

    /// <summary>Game time at which a failed download may be tried again.</summary>
    public float retryAfter;

    public PromotResourceInfoLoader(PromotResponseResourceInfo resourceInfo) => this.resourceInfo = resourceInfo;

    public bool InRequesting =>
        state is PromotResourceInfoLoaderState.InRequesting or PromotResourceInfoLoaderState.DelayInRequesting;

    public void ResetInfo(PromotResponseResourceInfo info)
    {
        resourceInfo = info;
        data = null;
        _sprite = null;
        _filePath = "";
        state = PromotResourceInfoLoaderState.None;
    }

    public string GetCachesDirFilePath() => PromotCache.CheckCachesDirFileExitPath(resourceInfo.GetCacheFileName());

    /// <summary>Takes downloaded or cached bytes: checks their size and digest, writes the cache file and succeeds.</summary>
    public void SetData(byte[]? array)
    {
        if (array is null || array.Length == 0)
        {
            PromotDebug.LogError($"Error downLoad Data, resourceInfo:({resourceInfo.Info()}) ");
            Fail();
            return;
        }
        if (array.Length > PromotLimits.MaxBytes(resourceInfo.resource_type))
        {
            PromotDebug.LogError(
                $"Error downLoad Data too large ({array.Length} bytes), resourceInfo:({resourceInfo.Info()}) "
            );
            Fail();
            return;
        }
        if (!string.IsNullOrEmpty(resourceInfo.md5) && !CheckMd5(array, resourceInfo.md5))
        {
            PromotDebug.LogError("Error Data File MD5" + resourceInfo);
            // A cached copy that fails its digest must not be found again.
            PromotCache.DeleteCacheFile(resourceInfo.GetCacheFileName());
            Fail();
            return;
        }
        data = array;
        _filePath = PromotCache.SaveFileToCachesDir(resourceInfo.GetCacheFileName(), array, false);
        state = PromotResourceInfoLoaderState.Success;
    }

    public static bool CheckMd5(byte[] bs, string? fileMd5Value)
    {
        var digest = Convert.ToHexStringLower(MD5.HashData(bs));
        if (fileMd5Value == digest)
            return true;
        PromotDebug.LogError($"FileMD5:{fileMd5Value}, current md5 {digest}");
        return false;
    }

    /// <summary>The decoded picture, made once; a picture too large or not decodable fails the loader.</summary>
    public Sprite? GetSprite()
    {
        if (_sprite is not null || state != PromotResourceInfoLoaderState.Success)
            return _sprite;
        if (data is null || data.Length == 0)
        {
            PromotDebug.LogError("Data Load Error with empty");
            return null;
        }
        try
        {
            if (!ImageHeader.TryReadSize(data, out var width, out var height))
                throw new InvalidDataException("not a PNG or JPG picture");
            if (width > PromotLimits.MaxImageSide || height > PromotLimits.MaxImageSide)
                throw new InvalidDataException($"picture of {width} x {height} is too large");
            var texture =
                ImageCodec.Decode(data, resourceInfo.GetCacheFileName())
                ?? throw new InvalidDataException("the picture does not decode");
            texture.mipmaps = false;
            _sprite = new Sprite(texture, name: resourceInfo.GetCacheFileName());
            return _sprite;
        }
        catch (Exception error)
        {
            PromotDebug.LogError(resourceInfo.url + "except :" + error.Message);
            PromotCache.DeleteCacheFile(resourceInfo.GetCacheFileName());
            _filePath = "";
            Fail();
            return null;
        }
    }

    public string GetFilePath()
    {
        if (!string.IsNullOrEmpty(_filePath) || state != PromotResourceInfoLoaderState.Success)
            return _filePath ?? "";
        if (data is null || data.Length == 0)
        {
            PromotDebug.LogError("Data Load Error with empty");
            return _filePath ?? "";
        }
        try
        {
            _filePath = GetCachesDirFilePath();
        }
        catch (Exception error)
        {
            PromotDebug.LogError(resourceInfo.url + "except :" + error.Message);
            _filePath = "";
            Fail();
        }
        return _filePath;
    }

    public override string ToString() =>
        $"({(resourceInfo is null ? "Null Resource Info" : resourceInfo.resource_id)},{state})";

    public static int IndexOf(List<PromotResourceInfoLoader> list, PromotResponseResourceInfo resourceInfo) =>
        list.FindIndex(l => l.resourceInfo?.resource_id == resourceInfo.resource_id);

    public static int IndexOf(List<PromotResourceInfoLoader> list, PromotResourceInfoLoader infoLoader) =>
        IndexOf(list, infoLoader.resourceInfo);

    public static bool Contains(List<PromotResourceInfoLoader> list, PromotResourceInfoLoader infoLoader) =>
        IndexOf(list, infoLoader) != -1;

    public static void AddWithCheck(List<PromotResourceInfoLoader> list, PromotResourceInfoLoader infoLoader)
    {
        if (!Contains(list, infoLoader))
            list.Add(infoLoader);
    }

    public static bool RemoveWithCheck(List<PromotResourceInfoLoader> list, PromotResourceInfoLoader infoLoader)
    {
        var index = IndexOf(list, infoLoader);
        if (index < 0)
            return false;
        list.RemoveAt(index);
        return true;
    }

    void Fail()
    {
        data = null;
        state = PromotResourceInfoLoaderState.Failed;
    }
}

/// <summary>The loaders of one resource type.</summary>
public class PromotResourceInfoLoaderArray
{
    public PromotResourceType resourceType;
    public List<PromotResourceInfoLoader> loaders = [];

    public static List<PromotResourceInfoLoader> GetLoaders(
        List<PromotResourceInfoLoaderArray> list,
        PromotResourceType resourceType
    )
    {
        foreach (var group in list)
            if (group.resourceType == resourceType)
                return group.loaders;
        var created = new PromotResourceInfoLoaderArray { resourceType = resourceType };
        list.Add(created);
        return created.loaders;
    }
}

/// <summary>The games whose media are ready for one set of resource types.</summary>
public class PromotResourceReadyInfo
{
    public List<PromotResourceType> resourceTypes = [];
    public List<PromotResponseGameInfoAndResource> resourceReadyGames = [];
}
