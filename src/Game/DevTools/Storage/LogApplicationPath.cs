using System.Globalization;
using Corvane;

namespace Kerbside.Game.DevTools;

/// <summary>
/// Shows the folders the game may use and a running clock, and copies packaged files into the promotion media
/// cache, telling every step in an on-screen log.
/// </summary>
public sealed class LogApplicationPath : Component
{
    /// <summary>{0} is the real time since start in seconds.</summary>
    public string timeFormat = "{0}";

    public Text? timeText;

    /// <summary>The on-screen log; a plain text, since a text field keeps to one line.</summary>
    public Text? infoText;

    /// <summary>Files under the packaged folder to copy into the cache.</summary>
    public List<string> ItemPaths = [];

    public static string CachesDir => PromotCache.CachesDir;

    public static string SaveFileToCachesDir(string fileName, byte[] data) =>
        PromotCache.SaveFileToCachesDir(fileName, data, false);

    protected override void OnFrame()
    {
        if (timeText is not null)
            timeText.text = string.Format(CultureInfo.InvariantCulture, timeFormat, Time.RealElapsed);
    }

    public void OpenCacheFolder() => UrlOpener.Open(CachesDir);

    public void LogApplicationPathInfo()
    {
        if (infoText is not null)
            infoText.text = "";
        AsppendInfo("CachesDir:" + new string(' ', 13) + "\n  " + CachesDir);
        AsppendInfo("\ndataPath:" + new string(' ', 11) + "\n  " + Folders.Packaged);
        AsppendInfo("\ntemporaryCachePath: \n  " + Folders.Cache);
        AsppendInfo("\npersistentDataPath: \n  " + Folders.Data);
        AsppendInfo("\nstreamingAssetsPath:\n  " + Folders.Packaged);
    }

    public void AsppendInfo(string info)
    {
        var entry = info + " ->Time  " + Time.RealElapsed.ToString(CultureInfo.InvariantCulture);
        if (infoText is null)
            Log.Error(entry);
        else
            infoText.text = infoText.text + "\n" + entry;
    }

    public void TryToCacheItem() => StartRoutine(WriteItemToCache(ItemPaths));

    /// <summary>Copies each packaged file into the cache, one a frame, and never over a file already there.</summary>
    public IEnumerator<object?> WriteItemToCache(List<string> ItemPaths)
    {
        AsppendInfo("Start ToCache Item Count:" + ItemPaths.Count);
        for (var i = 0; i < ItemPaths.Count; i++)
        {
            var entry = ItemPaths[i];
            AsppendInfo("WriteItemToCache:  " + entry);
            var location = Folders.Packaged.TrimEnd('/', '\\') + "/" + entry;
            AsppendInfo("WriteItemToCache:  " + location);
            var (bytes, error) = Read(location);
            if (bytes is not null)
            {
                if (CachesDir.Contains(Folders.Packaged.TrimEnd('/', '\\'), StringComparison.Ordinal))
                    AsppendInfo("Ignore Same streamingAssetsPath:");
                else
                {
                    try
                    {
                        AsppendInfo("Write ToCache File :" + SaveFileToCachesDir(entry, bytes));
                    }
                    catch (Exception failure)
                    {
                        AsppendInfo("Write ToCache File Error:" + failure.Message);
                    }
                }
            }
            else
                AsppendInfo("www.error:     " + error);
            yield return Wait.EndOfFrame;
        }
        AsppendInfo("End ToCache Item Count:" + ItemPaths.Count);
        yield return Wait.EndOfFrame;
    }

    static (byte[]? bytes, string error) Read(string location)
    {
        try
        {
            return (File.ReadAllBytes(location), "");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return (null, failure.Message);
        }
    }

    public void Reload() => Scenes.Load(Scenes.Active.name);

    public void Quit()
    {
        if (!App.IsEditor)
            App.Quit();
    }
}
