namespace Kerbside.Engine;

/// <summary>
/// A picture that cameras draw into instead of the screen. Materials and the interface show it through
/// <see cref="texture"/>; <see cref="ReadPixels"/> copies what was drawn into that texture's pixels.
/// </summary>
public sealed class RenderTarget : ISharedAsset
{
    public RenderTarget(int width, int height, bool depth = true, string name = "")
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        this.depth = depth;
        this.name = name;
        texture = new Texture(this.width, this.height, name: name) { mipmaps = false, renderTarget = this };
    }

    public string name;

    public int width { get; }

    public int height { get; }

    /// <summary>Whether it has a depth buffer, which 3D drawing needs.</summary>
    public bool depth { get; }

    /// <summary>The picture as materials and the interface use it; its pixels are filled only by read-back.</summary>
    public Texture texture { get; }

    /// <summary>Set once released; drawing into it again makes it anew.</summary>
    public bool released { get; private set; }

    /// <summary>Copies what was drawn into <see cref="texture"/>'s pixels and returns that texture.</summary>
    public Texture ReadPixels()
    {
        Graphics.ReadPixels(this, texture);
        return texture;
    }

    /// <summary>Frees the graphics memory now rather than when the target is forgotten.</summary>
    public void Release()
    {
        released = true;
        Graphics.Device?.Release(this);
    }

    public override string ToString() => $"RenderTarget {name} {width} x {height}";
}
