namespace Kerbside.Engine;

/// <summary>What every entry of a resource catalogue answers to, whatever kind of asset it stands for.</summary>
public interface IResourceHandle
{
    /// <summary>The file name without extension, as the catalogue lists it.</summary>
    string Name { get; }

    /// <summary>The path below the packaged resources, as <see cref="Resources.Load{T}"/> takes it.</summary>
    string Path { get; }

    /// <summary>The engine type of the asset; kinds are told apart by identity of this type.</summary>
    Type AssetType { get; }

    /// <summary>Lets go of the asset, if one was loaded; a handle that holds nothing does nothing.</summary>
    void Unload();
}
