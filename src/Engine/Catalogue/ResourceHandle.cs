namespace Kerbside.Engine;

/// <summary>A catalogue entry for one packaged resource of type <typeparamref name="T"/>, loaded on first ask.</summary>
public class ResourceHandle<T> : IResourceHandle
    where T : class
{
    T? asset;

    public ResourceHandle(string name, string path)
    {
        Name = name;
        Path = path;
    }

    public string Name { get; }

    public string Path { get; }

    public Type AssetType => typeof(T);

    public bool IsLoaded => asset is not null;

    /// <summary>The asset, loaded by its path the first time; none when nothing of this type is packaged there.</summary>
    public T? Load() => asset ??= Resources.Load<T>(Path);

    // The engine shares a resource among all who loaded it, so letting go is all a handle can do.
    public void Unload() => asset = null;

    public override string ToString() => $"{Path} ({typeof(T).Name})";
}
