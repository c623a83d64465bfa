namespace Kerbside.Engine;

/// <summary>
/// Marks what copies of an object share rather than duplicate: meshes, materials, pictures, sounds, fonts.
/// </summary>
public interface ISharedAsset;
