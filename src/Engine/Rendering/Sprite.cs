namespace Kerbside.Engine;

/// <summary>A region of a texture used as a picture in the interface, with borders for nine-slice stretching.</summary>
public sealed class Sprite : ISharedAsset
{
    public Sprite(Texture texture, Rect? region = null, Vector4 border = default, string name = "")
    {
        this.texture = texture;
        rect = region ?? new Rect(0, 0, texture.width, texture.height);
        this.border = border;
        this.name = name.Length > 0 ? name : texture.name;
    }

    public string name;

    public Texture texture { get; }

    /// <summary>The region in texture pixels.</summary>
    public Rect rect { get; }

    /// <summary>Left, bottom, right and top borders in texture pixels, for sliced drawing.</summary>
    public Vector4 border { get; }

    /// <summary>Texture pixels per interface unit; 2 draws a 2x picture at its natural size.</summary>
    public float pixelsPerUnit = 1;

    public Vector2 NativeSize => rect.size / pixelsPerUnit;

    /// <summary>The region in texture coordinates 0 to 1.</summary>
    public Rect UvRect =>
        new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);
}
