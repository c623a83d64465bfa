namespace Kerbside.Engine;

/// <summary>What the catalogue does with a list of its entries.</summary>
public static class CatalogueLists
{
    /// <summary>A new list of the entries whose asset type is exactly <typeparamref name="T"/>, neither base nor derived.</summary>
    public static List<ResourceHandle<T>> OfKind<T>(IReadOnlyList<IResourceHandle> handles)
        where T : class
    {
        var kind = typeof(T);
        var found = new List<ResourceHandle<T>>();
        for (var i = 0; i < handles.Count; i++)
            if (handles[i].AssetType == kind && handles[i] is ResourceHandle<T> typed)
                found.Add(typed);
        return found;
    }

    /// <summary>Asks each entry, first to last, to let go of its asset.</summary>
    public static void UnloadAll(IReadOnlyList<IResourceHandle> handles)
    {
        for (var i = 0; i < handles.Count; i++)
            handles[i].Unload();
    }
}
