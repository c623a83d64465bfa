namespace MobileScreenshot;

/// <summary>One stored screenshot: its file, and the picture and sprite while they are loaded.</summary>
public sealed class ScreenshotData : IEquatable<ScreenshotData>
{
    public Texture? tex;

    public Sprite? sprite;

    public string path = "";

    public ScreenshotData() { }

    public ScreenshotData(string filePath) => path = filePath;

    public static ScreenshotData Empty => Blank.Record;

    public string shotFileName
    {
        get
        {
            var cut = path.LastIndexOf(ScreenshotFiles.FolderSeparatedStr(path), StringComparison.Ordinal);
            return cut < 0 ? path : path[(cut + 1)..];
        }
    }

    public static bool IsNullOrEmpty(ScreenshotData? data) => data is null || data.path.Length == 0;

    /// <summary>The sprite of the picture, read from its file when it is not in memory; none when it cannot be.</summary>
    public Sprite? Load(MobileScreenshotManager manager)
    {
        if (sprite is not null && sprite.texture == tex)
            return sprite;
        if (path.Length == 0 || !File.Exists(path))
            return null;
        tex ??= LoadTextureByIO(path, manager.screenshotTargetSize);
        if (tex is null)
            return sprite;
        sprite = new Sprite(tex, name: shotFileName);
        return sprite;
    }

    /// <summary>The picture in the file, at its own size; none when the file cannot be read or is no picture.</summary>
    public static Texture? LoadTextureByIO(string path, Vector2 size)
    {
        try
        {
            var picture = ImageCodec.Decode(File.ReadAllBytes(path), Path.GetFileName(path));
            if (picture is null)
                Log.Error($"Not a picture: {path}");
            else
                picture.mipmaps = false;
            return picture;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the picture {path}: {error.Message}");
            return null;
        }
        catch (ArgumentException)
        {
            // The decoder refuses bytes it finds no picture format for.
            Log.Error($"Not a picture: {path}");
            return null;
        }
    }

    /// <summary>Lets go of the picture and its sprite; a later load reads the file again.</summary>
    public void Dispose()
    {
        sprite = null;
        tex = null;
    }

    public bool Equals(ScreenshotData? other) =>
        other is not null && other.GetType() == GetType() && string.Equals(path, other.path, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as ScreenshotData);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(path);

    public static bool operator ==(ScreenshotData? left, ScreenshotData? right) =>
        left is null ? right is null : left.Equals(right);

    public static bool operator !=(ScreenshotData? left, ScreenshotData? right) => !(left == right);

    public override string ToString() => path.Length == 0 ? "(no screenshot)" : path;

    static class Blank
    {
        public static readonly ScreenshotData Record = new();
    }
}
