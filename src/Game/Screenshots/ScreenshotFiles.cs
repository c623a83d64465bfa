using System.Globalization;
using System.Text.RegularExpressions;

namespace MobileScreenshot;

/// <summary>
/// The pictures folder and the picture files in it. Only files named as screenshots are ever listed or deleted,
/// since the folder may fall back to the data folder, where the save lives.
/// </summary>
public static partial class ScreenshotFiles
{
    static string targetSaveFolderPath = "";

    static class Names
    {
        /// <summary>Texts that a folder name may not hold, removed from the product name in this order.</summary>
        public static readonly IReadOnlyList<string> invalidChars = ["\\", "/", ":", "*", "?", "\"", "|", "<", ">"];
    }

    public static IReadOnlyList<string> invalidCharList => Names.invalidChars;

    /// <summary>Year, month, day, hour, minute and second, then the extension with its dot.</summary>
    public const string NameFormat = "{0:D4}{1:D2}{2:D2}{3:D2}{4:D2}{5:D2}{6}";

    [GeneratedRegex(@"^\d{14}(_\d{2,})?\.(jpg|png)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex ScreenshotName();

    /// <summary>Whether a file name (without folder) is one this game gives its screenshots.</summary>
    public static bool IsScreenshotName(string fileName) => ScreenshotName().IsMatch(fileName);

    /// <summary>"/" when the path (or, for an empty one, the data folder) holds one anywhere, else a backslash.</summary>
    public static string FolderSeparatedStr(string path) =>
        (path.Length == 0 && Folders.IsSet ? Folders.Data : path).Contains('/') ? "/" : "\\";

    public static string RemoveInvlidFileNameChar(string filename)
    {
        foreach (var text in Names.invalidChars)
            filename = filename.Replace(text, "", StringComparison.Ordinal);
        return filename;
    }

    /// <summary>
    /// The pictures folder that the host chose, ending with a separator; the data folder itself when that cannot be
    /// made or read; empty while the host has set no folders. Decided once a game.
    /// </summary>
    public static string GetScreenshotFolder()
    {
        if (targetSaveFolderPath.Length > 0)
            return targetSaveFolderPath;
        if (!Folders.IsSet)
        {
            Log.Error("ScreenShot --> The host has set no folders, so no picture can be saved");
            return "";
        }
        var folder = WithSeparator(Folders.Pictures);
        try
        {
            Directory.CreateDirectory(folder);
            _ = Directory.GetFiles(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(
                $"ScreenShot --> Save Folder:{folder} Access Denied! --> Use Self persistentDataPath Folder:{Folders.Data}"
            );
            folder = WithSeparator(Folders.Data);
        }
        Log.Info("ScreenShot Folder: " + folder);
        targetSaveFolderPath = folder;
        return folder;
    }

    static string WithSeparator(string folder)
    {
        var separator = FolderSeparatedStr(folder);
        return folder.EndsWith(separator, StringComparison.Ordinal) ? folder : folder + separator;
    }

    /// <summary>
    /// The pictures folder and a name from the local date and time; "jpg" when the format is empty or "jpg", else
    /// "png". A name already taken in that second gets the next free number, so no picture replaces another.
    /// </summary>
    public static string GetFullFileName(string formatStr)
    {
        var now = Kerbside.Engine.Calendar.Now;
        var folder = GetScreenshotFolder();
        if (folder.Length == 0)
            return "";
        var extension = formatStr.Length == 0 || formatStr == "jpg" ? "jpg" : "png";
        if (!extension.StartsWith('.'))
            extension = "." + extension;
        var stem = string.Format(
            CultureInfo.InvariantCulture,
            NameFormat,
            now.Year,
            now.Month,
            now.Day,
            now.Hour,
            now.Minute,
            now.Second,
            ""
        );
        var path = folder + stem + extension;
        for (var n = 1; File.Exists(path); n++)
            path = folder + stem + "_" + n.ToString("D2", CultureInfo.InvariantCulture) + extension;
        return path;
    }

    /// <summary>PNG for a path with the extension png, JPG at quality 100 for any other.</summary>
    public static bool IsPngPath(string path) =>
        string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase);

    /// <summary>Writes the picture to the path; a blank record when there is no path or the write fails.</summary>
    public static ScreenshotData TextureToFile(Texture tex, string path)
    {
        var data = new ScreenshotData();
        if (path.Length == 0)
        {
            Log.Info("invalid file path");
            return data;
        }
        try
        {
            var bytes = IsPngPath(path) ? ImageCodec.EncodePng(tex) : ImageCodec.EncodeJpg(tex, 100);
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
                Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, bytes);
            Log.Info("Save Screenshot " + path);
            data.path = path;
            data.tex = tex;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
        return data;
    }

    /// <summary>The screenshots in the pictures folder, newest name first; other files there are left out.</summary>
    public static List<string> LoadScreenshotPaths()
    {
        var paths = new List<string>();
        try
        {
            var folder = GetScreenshotFolder();
            if (folder.Length > 0)
            {
                Directory.CreateDirectory(folder);
                foreach (var file in Directory.GetFiles(folder))
                    if (IsScreenshotName(Path.GetFileName(file)))
                        paths.Add(file);
            }
        }
        catch (Exception error)
        {
            Log.Error("Search screenshots path error :" + error.Message);
        }
        paths.Sort((x, y) => string.CompareOrdinal(y, x));
        return paths;
    }

    /// <summary>Deletes the screenshots, newest first, stopping at the first that cannot be deleted.</summary>
    public static void DeleteAll()
    {
        foreach (var path in LoadScreenshotPaths())
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception error)
            {
                Log.Error("Clear Screenshot Error : " + error.Message);
                return;
            }
        }
    }

    /// <summary>Deletes one screenshot of the pictures folder; any other path is refused.</summary>
    public static bool Delete(string path)
    {
        var folder = GetScreenshotFolder();
        if (
            folder.Length == 0
            || !IsScreenshotName(Path.GetFileName(path))
            || !string.Equals(
                Path.GetDirectoryName(Path.GetFullPath(path)),
                Path.GetFullPath(folder).TrimEnd('/', '\\')
            )
        )
        {
            Log.Warning("Not a screenshot, so not deleted: " + path);
            return false;
        }
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Delete Screenshot Error : " + error.Message);
            return false;
        }
    }
}
