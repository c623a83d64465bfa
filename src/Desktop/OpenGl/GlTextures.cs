using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Kerbside.Engine.Texture;

namespace Kerbside.Desktop.OpenGl;

/// <summary>Pictures and render targets on the card, made on first use and uploaded again when a picture changes.</summary>
internal sealed class GlTextures(GL gl)
{
    /// <summary>GL_TEXTURE_MAX_ANISOTROPY, from the extension that OpenGL 4.6 made core.</summary>
    const TextureParameterName MaxAnisotropy = (TextureParameterName)0x84FE;

    /// <summary>Sharper roads at a glancing angle; 0 where the card lacks it or a software rasteriser would pay.</summary>
    public float anisotropy;

    readonly ConditionalWeakTable<Texture, GlTexture> textures = new();
    readonly ConditionalWeakTable<RenderTarget, GlTarget> targets = new();
    readonly ConcurrentQueue<uint> deadTextures = new();
    readonly ConcurrentQueue<(uint fbo, uint color, uint depth)> deadTargets = new();
    uint white;

    /// <summary>Pictures on the card: uploaded ones, render targets' colours, the white one and the shadow map.</summary>
    public int Live { get; private set; } = 1;

    public uint White => white != 0 ? white : white = MakeWhite();

    /// <summary>The card's name for a picture, uploading it when it is new or changed.</summary>
    public uint Get(Texture? texture)
    {
        if (texture is null)
            return White;
        if (texture.renderTarget is { } target)
            return Target(target).Color;
        if (!textures.TryGetValue(texture, out var entry))
        {
            entry = new GlTexture(gl.GenTexture(), deadTextures);
            textures.Add(texture, entry);
            Live++;
        }
        if (entry.version != texture.version)
            Upload(entry, texture);
        return entry.Id;
    }

    public GlTarget Target(RenderTarget target)
    {
        if (targets.TryGetValue(target, out var made) && !made.Released)
            return made;
        if (made is not null)
            targets.Remove(target);
        made = new GlTarget(gl, target, deadTargets);
        targets.Add(target, made);
        Live++;
        return made;
    }

    public void Release(RenderTarget target)
    {
        if (targets.TryGetValue(target, out var made))
        {
            if (!made.Released)
                Live--;
            made.Free(gl);
            targets.Remove(target);
        }
    }

    /// <summary>Gives back what forgotten pictures held; called once a frame on the render thread.</summary>
    public void Sweep()
    {
        while (deadTextures.TryDequeue(out var id))
        {
            gl.DeleteTexture(id);
            Live--;
        }
        while (deadTargets.TryDequeue(out var t))
        {
            gl.DeleteFramebuffer(t.fbo);
            gl.DeleteTexture(t.color);
            gl.DeleteRenderbuffer(t.depth);
            Live--;
        }
    }

    /// <summary>Deletes every picture and target on the card; the context must be current, and nothing is drawn after.</summary>
    public void FreeAll()
    {
        Sweep();
        foreach (var (_, entry) in textures)
            entry.Free(gl);
        foreach (var (_, target) in targets)
            target.Free(gl);
        textures.Clear();
        targets.Clear();
        if (white != 0)
            gl.DeleteTexture(white);
        white = 0;
    }

    unsafe void Upload(GlTexture entry, Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, entry.Id);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* pixels = texture.Pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)texture.width,
                (uint)texture.height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        var mip = texture.mipmaps && texture.filter != TextureFilter.Point;
        if (mip)
            UploadSmallerLevels(texture);
        var minify = texture.filter switch
        {
            TextureFilter.Point => GLEnum.Nearest,
            _ when mip => texture.filter == TextureFilter.Trilinear
                ? GLEnum.LinearMipmapLinear
                : GLEnum.LinearMipmapNearest,
            _ => GLEnum.Linear,
        };
        var magnify = texture.filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = texture.wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (mip && anisotropy > 1)
            gl.TexParameter(TextureTarget.Texture2D, MaxAnisotropy, anisotropy);
        entry.version = texture.version;
    }

    /// <summary>
    /// The picture's smaller levels, made here rather than by
    /// the card: a software rasteriser builds a program of its own for each kind of picture it shrinks, and paid a
    /// tenth of a second or more for each of the first few.
    /// </summary>
    unsafe void UploadSmallerLevels(Texture texture)
    {
        var (width, height) = (texture.width, texture.height);
        var source = texture.Pixels;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var into = level % 2 == 1 ? Scratch(ref oddLevels, w * h * 4) : Scratch(ref evenLevels, w * h * 4);
            Halve(source, width, height, into, w, h);
            fixed (byte* pixels = into)
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    level,
                    InternalFormat.Rgba8,
                    (uint)w,
                    (uint)h,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
            (source, width, height) = (into, w, h);
        }
    }

    byte[] oddLevels = [];
    byte[] evenLevels = [];

    static byte[] Scratch(ref byte[] buffer, int bytes)
    {
        if (buffer.Length < bytes)
            buffer = new byte[Math.Max(bytes, buffer.Length * 2)];
        return buffer;
    }

    /// <summary>
    /// One level down, as the card does it: each new pixel's centre read from the level above with bilinear
    /// filtering, which on an even side is the average of the two beneath it and on an odd side leans across three.
    /// </summary>
    static void Halve(byte[] source, int width, int height, byte[] into, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            var (y0, y1, fy) = Tap(y, height, h);
            for (var x = 0; x < w; x++)
            {
                var (x0, x1, fx) = Tap(x, width, w);
                var (a, b) = ((y0 * width + x0) * 4, (y0 * width + x1) * 4);
                var (c, d) = ((y1 * width + x0) * 4, (y1 * width + x1) * 4);
                var o = (y * w + x) * 4;
                for (var k = 0; k < 4; k++)
                {
                    var low = source[a + k] + (source[b + k] - source[a + k]) * fx;
                    var high = source[c + k] + (source[d + k] - source[c + k]) * fx;
                    into[o + k] = (byte)(low + (high - low) * fy + 0.5f);
                }
            }
        }
    }

    /// <summary>The two texels of a side that a new pixel's centre falls between, and how far it lies towards the second.</summary>
    static (int first, int second, float towards) Tap(int i, int size, int newSize)
    {
        var at = (i + 0.5f) * size / newSize - 0.5f;
        var first = Math.Clamp((int)MathF.Floor(at), 0, size - 1);
        return (first, Math.Min(first + 1, size - 1), Math.Clamp(at - first, 0, 1));
    }

    unsafe uint MakeWhite()
    {
        var id = gl.GenTexture();
        Live++;
        gl.BindTexture(TextureTarget.Texture2D, id);
        uint pixel = 0xFFFFFFFF;
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            1,
            1,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            &pixel
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        return id;
    }

    sealed class GlTexture(uint id, ConcurrentQueue<uint> graveyard)
    {
        bool freed;

        public uint Id { get; } = id;

        public int version = -1;

        public void Free(GL gl)
        {
            if (freed)
                return;
            freed = true;
            gl.DeleteTexture(Id);
        }

        ~GlTexture()
        {
            if (!freed)
                graveyard.Enqueue(Id);
        }
    }
}

/// <summary>A framebuffer with a colour picture and, when asked for, a depth buffer.</summary>
internal sealed class GlTarget
{
    readonly ConcurrentQueue<(uint, uint, uint)> graveyard;

    public unsafe GlTarget(GL gl, RenderTarget target, ConcurrentQueue<(uint, uint, uint)> graveyard)
    {
        this.graveyard = graveyard;
        Width = target.width;
        Height = target.height;
        Fbo = gl.GenFramebuffer();
        Color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Color);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)Width,
            (uint)Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Fbo);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Color,
            0
        );
        if (target.depth)
        {
            Depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, Depth);
            gl.RenderbufferStorage(
                RenderbufferTarget.Renderbuffer,
                InternalFormat.DepthComponent24,
                (uint)Width,
                (uint)Height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer,
                Depth
            );
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    ~GlTarget()
    {
        if (!Released)
            graveyard.Enqueue((Fbo, Color, Depth));
    }

    public int Width { get; }

    public int Height { get; }

    public uint Fbo { get; }

    public uint Color { get; }

    public uint Depth { get; }

    public bool Released { get; private set; }

    public void Free(GL gl)
    {
        if (Released)
            return;
        Released = true;
        gl.DeleteFramebuffer(Fbo);
        gl.DeleteTexture(Color);
        if (Depth != 0)
            gl.DeleteRenderbuffer(Depth);
    }
}
