namespace Corvane;

/// <summary>
/// The file cache of promotion media: one file per resource, named by type and id, in a folder of the game's own
/// cache. Only names of that form are read, written or trimmed, so nothing the server sends reaches another file.
/// </summary>
public static class PromotCache
{
    public const string filePathHead = "file:///";
    const string FolderName = "cachePromot/";
    const string VideoPrefix = "4_";

    /// <summary>The game's own cache folder; none leaves the cache off (media stay in memory).</summary>
    static string? baseFolder;
    static string _CachesDir = "";
    static string? _SelfCacheDir;

    public static string CachesDir
    {
        get
        {
            if (_CachesDir.Length == 0 && string.IsNullOrEmpty(baseFolder) && Folders.IsSet)
                baseFolder = Folders.Cache;
            if (_CachesDir.Length == 0 && !string.IsNullOrEmpty(baseFolder))
                ChooseFolder(baseFolder);
            return _CachesDir;
        }
    }

    public static string SelfCacheDir => CachesDir.Length == 0 ? "" : _SelfCacheDir ?? "";

    /// <summary>Points the cache at the game's own cache folder; the folder is chosen again on next use.</summary>
    public static void SetBaseFolder(string? folder)
    {
        baseFolder = folder;
        _CachesDir = "";
        _SelfCacheDir = null;
    }

    /// <summary>Type number, "_", then letters, digits, dots, dashes and underscores: what the records name.</summary>
    public static bool IsCacheFileName(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName))
            return false;
        var underscore = fileName.IndexOf('_');
        if (underscore <= 0 || fileName.AsSpan(0, underscore).ContainsAnyExceptInRange('0', '9'))
            return false;
        foreach (var c in fileName)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-'))
                return false;
        return true;
    }

    /// <summary>The full path of a cache file, or empty when the name is not one.</summary>
    public static string GetCacheFullPath(string? fileName)
    {
        if (!IsCacheFileName(fileName))
        {
            PromotDebug.LogError("Not a cache file name:(" + fileName + ")");
            return "";
        }
        var folder = CachesDir;
        return folder.Length == 0 ? "" : folder + fileName;
    }

    /// <summary>Writes the whole file or nothing: bytes go to a side file that then takes the name.</summary>
    public static string SaveFileToCachesDir(string? fileName, byte[] data, bool overrideFile)
    {
        var path = GetCacheFullPath(fileName);
        if (path.Length == 0)
            return "";
        var partial = path + ".part";
        try
        {
            if (!overrideFile && File.Exists(path))
                return path;
            try
            {
                File.WriteAllBytes(partial, data);
                File.Move(partial, path, overwrite: true);
                return path;
            }
            catch (Exception error)
            {
                PromotDebug.LogError(
                    "SaveFileToCachesDir WriteAllBytes :"
                        + path
                        + "-> bytes:"
                        + data.Length
                        + " ExceptionType "
                        + error.GetType().Name
                        + " --> Error:"
                        + error.Message
                );
                TryDelete(partial);
                return "";
            }
        }
        catch (Exception error)
        {
            PromotDebug.LogError(
                "SaveFileToCachesDir " + path + " ExceptionType " + error.GetType().Name + " --> Error:" + error.Message
            );
            return "";
        }
    }

    public static bool CheckCachesDirFileExit(string? fileName)
    {
        CheckCachesDirFileExit(fileName, out var found);
        return found;
    }

    public static string CheckCachesDirFileExitPath(string? fileName) => CheckCachesDirFileExit(fileName, out _);

    public static string CheckCachesDirFileExit(string? fileName, out bool result)
    {
        result = false;
        var path = "";
        try
        {
            path = GetCacheFullPath(fileName);
            if (path.Length > 0 && File.Exists(path))
            {
                result = true;
                return path;
            }
            return "";
        }
        catch (Exception error)
        {
            PromotDebug.LogError("CheckCachesDirFileExit Error:" + error.Message);
            return result ? path : "";
        }
    }

    /// <summary>Deletes a cache file, for one that failed its digest or did not decode.</summary>
    public static void DeleteCacheFile(string? fileName)
    {
        var path = GetCacheFullPath(fileName);
        if (path.Length > 0)
            TryDelete(path);
    }

    /// <summary>Keeps the newest videos and the newest other media; other files in the folder are left alone.</summary>
    public static void ClaimCachesDirFiles(int maxVideoCount, int maxImageCount)
    {
        var folder = CachesDir;
        if (folder.Length == 0)
            return;
        List<FileInfo> files;
        try
        {
            files = new DirectoryInfo(folder).GetFiles().Where(f => IsCacheFileName(f.Name)).ToList();
        }
        catch (Exception error)
        {
            PromotDebug.LogError("ClaimCachesDirFiles cannot list " + folder + " -> " + error.Message);
            return;
        }
        var videos = files.Where(f => f.Name.StartsWith(VideoPrefix, StringComparison.Ordinal)).ToList();
        var images = files.Where(f => !f.Name.StartsWith(VideoPrefix, StringComparison.Ordinal)).ToList();
        PromotDebug.PrintMessage("Video Count:" + videos.Count + " maxVideoCount:" + maxVideoCount);
        ClampFileCount(videos, maxVideoCount);
        PromotDebug.PrintMessage("Image Count:" + images.Count + " maxImageCount:" + maxImageCount);
        ClampFileCount(images, maxImageCount);
    }

    /// <summary>Deletes all but the newest <paramref name="maxCount"/> files; 0 or less means no limit.</summary>
    public static void ClampFileCount(List<FileInfo> fileInfos, int maxCount)
    {
        if (maxCount <= 0 || fileInfos.Count <= maxCount)
            return;
        fileInfos.Sort((a, b) => b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc));
        for (var i = fileInfos.Count - 1; i >= maxCount; i--)
        {
            var file = fileInfos[i];
            PromotDebug.PrintMessage("Delete Cache File" + file.Name + " -> " + file.LastAccessTimeUtc.ToString("O"));
            TryDelete(file.FullName);
            fileInfos.RemoveAt(i);
        }
    }

    /// <summary>The first candidate that can be created and listed; the last one when none can.</summary>
    public static string CheckCacheDirAvaille(IReadOnlyList<string> folders)
    {
        foreach (var folder in folders)
        {
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception error)
            {
                PromotDebug.LogError(
                    "PromotCache --> Common CacheFolder:"
                        + folders[0]
                        + ". CreateDirectory Access Denied! --> Use Self Cache Folder:"
                        + _SelfCacheDir
                        + "-> "
                        + error.Message
                );
                continue;
            }
            try
            {
                Directory.GetFiles(folder);
                return folder;
            }
            catch (Exception error)
            {
                PromotDebug.LogError(
                    "PromotCache --> Common CacheFolder:"
                        + folders[0]
                        + ". GetFiles Access Denied! --> Use Self Cache Folder:"
                        + _SelfCacheDir
                        + "-> "
                        + error.Message
                );
            }
        }
        return folders.Count > 0 ? folders[^1] : "";
    }

    static void ChooseFolder(string folder)
    {
        var self = folder.Replace('\\', '/').TrimEnd('/') + "/";
        _SelfCacheDir = self;
        _CachesDir = CheckCacheDirAvaille([self + FolderName, self]);
        PromotDebug.LogWarning("PromotCache.CachesDir:" + _CachesDir);
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error)
        {
            PromotDebug.LogError("Cannot delete " + path + " -> " + error.Message);
        }
    }
}
