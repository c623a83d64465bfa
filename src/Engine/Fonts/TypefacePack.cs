using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Kerbside.Engine;

/// <summary>
/// Reads the typeface files out of the font package that the engine embeds as it was downloaded. Its one managed
/// resource is an index (int32 length, then int32 version, int32 count and rows of path, offset and size) followed
/// by the files themselves.
/// </summary>
internal static class TypefacePack
{
    const string EmbeddedName = "Kerbside.Fonts.pack";

    /// <summary>Every file of the pack by file name, such as "Inter-Bold.ttf".</summary>
    public static Dictionary<string, byte[]> ReadAll()
    {
        using var packed =
            Assembly.GetExecutingAssembly().GetManifestResourceStream(EmbeddedName)
            ?? throw new InvalidOperationException("The engine was built without its typeface");
        using var pe = new PEReader(packed);
        var metadata = pe.GetMetadataReader();
        var resources = pe.PEHeaders.CorHeader!.ResourcesDirectory;
        var section = pe.GetSectionData(resources.RelativeVirtualAddress).GetContent();

        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (!resource.Implementation.IsNil)
                continue;
            var at = (int)resource.Offset;
            var length = BitConverter.ToInt32(section.AsSpan(at, 4));
            ReadIndexed(section.AsSpan(at + 4, length).ToArray(), files);
        }
        return files;
    }

    static void ReadIndexed(byte[] blob, Dictionary<string, byte[]> into)
    {
        using var reader = new BinaryReader(new MemoryStream(blob));
        var indexLength = reader.ReadInt32();
        var dataStart = 4 + indexLength;
        reader.ReadInt32(); // version
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            if (!path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase))
                continue;
            if (dataStart + offset + size > blob.Length || offset < 0 || size <= 0)
                continue;
            into[path[(path.LastIndexOf('/') + 1)..]] = blob.AsSpan(dataStart + offset, size).ToArray();
        }
    }
}
