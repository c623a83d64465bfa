namespace Kerbside.Content;

/// <summary>Reads a text packaged into this assembly (YAML data, SVG pictures) by its path under the project.</summary>
public static class EmbeddedText
{
    public static bool Exists(string path) => typeof(EmbeddedText).Assembly.GetManifestResourceInfo(path) is not null;

    public static string Read(string path)
    {
        using var stream =
            typeof(EmbeddedText).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"No packaged text \"{path}\"");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
