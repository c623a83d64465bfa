using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Tests.Catalogue;

/// <summary>
/// A folder's table as the manifest lays it out: the generated entries with the places left empty (kinds of resource
/// the game has none of to spare) put back, so that positions and counts read as the whole table does.
/// </summary>
static class CatalogueTable
{
    public const string Waiting = "?";

    public static List<string> Paths(string folder, IReadOnlyList<IResourceHandle> own)
    {
        var table = own.Select(h => h.Path).ToList();
        foreach (var entry in CatalogueManifest.Waiting.Where(w => w.Folder == folder).OrderBy(w => w.Position))
            table.Insert(entry.Position, Waiting);
        return table;
    }

    public static int WaitingIn(string folder) => CatalogueManifest.Waiting.Count(w => w.Folder == folder);

    public static int WaitingUnder(string folder) =>
        CatalogueManifest.Waiting.Count(w =>
            folder.Length == 0 || w.Folder == folder || w.Folder.StartsWith(folder + "/", StringComparison.Ordinal)
        );

    /// <summary>The typed filter for the kind a handle reports, whatever engine type stands for that kind.</summary>
    public static List<IResourceHandle> OfKindOf(IResourceHandle sample, Func<Type, object> filter) =>
        ((System.Collections.IEnumerable)filter(sample.AssetType)).Cast<IResourceHandle>().ToList();
}
