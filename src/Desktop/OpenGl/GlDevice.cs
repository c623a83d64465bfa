/*
 * Sets up and frees the OpenGL objects behind a frame, and carries meshes from the engine to the
 * card. BeginFrame clears out dead meshes and sets the shared state, SetTarget picks the
 * framebuffer and area, Clear and the draws work inside that area, and EndFrame finishes. Ready
 * finds or makes the GlMesh for an engine mesh and uploads it when its version has moved on;
 * DrawSubMesh then draws a range of its indices. The methods share the context's bindings, so they
 * must run on the thread where that context is current.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Shader = Kerbside.Engine.Shader;
using Texture = Kerbside.Engine.Texture;

namespace Kerbside.Desktop.OpenGl;

/// <summary>The renderer's device on OpenGL 3.3 core: programs, buffers, the shadow map and the 2D overlay.</summary>
internal sealed unsafe partial class GlDevice : IGraphicsDevice, IDisposable
{
    readonly GL gl;
    readonly GlTextures textures;
    /// <summary>
    /// Keyed weakly: an entry lives only as long as its engine mesh, so a mesh dropped without
    /// Release is still collected, and the GlMesh finalizer then reports its buffers to deadMeshes.
    /// </summary>
    readonly ConditionalWeakTable<Mesh, GlMesh> meshes = new();
    /// <summary>
    /// Vertex array, vertex buffer and index buffer, in that order. The finalizer thread adds to it
    /// while the render thread takes from it, hence the concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<(uint, uint, uint)> deadMeshes = new();
    readonly GlProgram shadowProgram;
    readonly GlProgram skyProgram;
    readonly GlProgram[] overlayPrograms;
    readonly uint emptyVao;
    readonly uint shadowFbo;
    readonly uint shadowTexture;
    readonly int shadowSize;
    /// <summary>
    /// Reused between uploads and replaced through a ref by GlMesh.Upload when a mesh is too big
    /// for it. At 36 bytes a vertex, the first size holds 1820 vertices.
    /// </summary>
    byte[] vertexScratch = new byte[64 * 1024];
    int[] indexScratch = new int[16 * 1024];
    float shadowBias;
    int viewStamp;
    /// <summary>
    /// Counts entries whose buffers still exist, so a collected mesh stays in the count until
    /// BeginFrame deletes its buffers.
    /// </summary>
    int liveMeshes;
    int screenWidth;
    int screenHeight;
    RenderTarget? currentTarget;

    public GlDevice(GL gl)
    {
        this.gl = gl;
        textures = new GlTextures(gl);
        var renderer = gl.GetStringS(StringName.Renderer) ?? "";
        Name = $"{gl.GetStringS(StringName.Vendor)} {renderer} ({gl.GetStringS(StringName.Version)})";
        // Judged by the renderer's name alone. It has to be known before the shadow map is sized
        // and before multisampling and anisotropy are chosen below.
        IsSoftware =
            renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("software", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase);

        shadowProgram = new GlProgram(gl, "Shadow", GlShaderSources.ShadowVertex, GlShaderSources.ShadowFragment);
        skyProgram = new GlProgram(gl, Shader.Sky, GlShaderSources.SkyVertex, GlShaderSources.SkyFragment);
        // One program for each slot count, so that a draw with few pictures can use a shader that
        // samples few.
        overlayPrograms = new GlProgram[OverlaySlotCounts.Length];
        for (var i = 0; i < overlayPrograms.Length; i++)
        {
            var slots = OverlaySlotCounts[i];
            var p = overlayPrograms[i] = new GlProgram(
                gl,
                $"{Shader.Overlay} {slots}",
                GlShaderSources.OverlayVertex,
                GlShaderSources.OverlayFragment,
                $"SLOTS {slots}"
            );
            // Uniform1 writes to the program in use, so this must come first. Each sampler is tied
            // for good to the texture unit of its own number: uTexture0 reads unit 0, uTexture1
            // unit 1.
            gl.UseProgram(p.Id);
            for (var unit = 0; unit < slots; unit++)
                gl.Uniform1(p[$"uTexture{unit}"], unit);
        }
        // The core profile refuses to draw with no vertex array bound, even when a shader such as
        // the sky's takes its corners from gl_VertexID and reads no attributes.
        emptyVao = gl.GenVertexArray();

        shadowSize = Graphics.ShadowMapSizeFor(IsSoftware);
        shadowTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent24,
            (uint)shadowSize,
            (uint)shadowSize,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            null
        );
        // With the comparison mode below, linear filtering blends the results of neighbouring
        // depth tests rather than the depths, which softens the shadow's edge.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // The surface shader reads this map through a sampler2DShadow, which needs comparison
        // switched on. With Lequal a lookup gives 1, lit, where the point's depth is no greater
        // than the stored one, and 0 where something nearer to the sun covers it.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        shadowFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFbo);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            shadowTexture,
            0
        );
        // This framebuffer has depth and no colour. Unless both colour buffers are turned off,
        // OpenGL 3.3 counts it as incomplete and will not draw to it.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        CreateOverlayBuffers();
        Multisample = !IsSoftware;
        if (!IsSoftware && HasExtension("GL_EXT_texture_filter_anisotropic"))
            textures.anisotropy = 8;
    }

    /// <summary>
    /// Asks for the names one at a time by index, since the core profile no longer offers the
    /// single string of all extensions.
    /// </summary>
    bool HasExtension(string name)
    {
        gl.GetInteger(GetPName.NumExtensions, out var count);
        for (uint i = 0; i < count; i++)
            if (gl.GetStringS(StringName.Extensions, i) == name)
                return true;
        return false;
    }

    public string Name { get; }

    public bool IsSoftware { get; }

    public int DrawCalls { get; private set; }

    /// <summary>What the device holds on the card: buffers (two a mesh, two for the overlay), pictures and programs.</summary>
    public (int buffers, int textures, int programs) LiveObjects =>
        (2 * liveMeshes + 2, textures.Live, programs.Count + 2 + overlayPrograms.Length);

    public void BeginFrame(int width, int height)
    {
        screenWidth = width;
        screenHeight = height;
        DrawCalls = 0;
        // Deleting needs the context, which the finalizer thread lacks, so buffers of collected
        // meshes wait here for the next frame.
        while (deadMeshes.TryDequeue(out var dead))
        {
            gl.DeleteVertexArray(dead.Item1);
            gl.DeleteBuffer(dead.Item2);
            gl.DeleteBuffer(dead.Item3);
            liveMeshes--;
        }
        textures.Sweep();
        // The scissor limits clears as well as draws, so Clear wipes only the viewport last given
        // to SetTarget and leaves the rest of the target alone.
        gl.Enable(EnableCap.ScissorTest);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
    }

    /// <summary>Where "the screen" is drawn when there is no window to show it: the offscreen renderer's picture.</summary>
    public RenderTarget? ScreenTarget { get; set; }

    public void SetTarget(RenderTarget? target, Rect viewport)
    {
        target ??= ScreenTarget;
        currentTarget = target;
        if (target is null)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer());
        else
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, textures.Target(target).Fbo);
        // Fractions are cut off, and the size is held to at least 1, so an empty or negative
        // viewport becomes one pixel wide or high instead of an OpenGL error.
        var x = (int)viewport.x;
        var y = (int)viewport.y;
        var w = (uint)Math.Max(1, viewport.width);
        var h = (uint)Math.Max(1, viewport.height);
        gl.Viewport(x, y, w, h);
        gl.Scissor(x, y, w, h);
    }

    public void Clear(Color? color, bool depth)
    {
        var mask = (ClearBufferMask)0;
        if (color is { } c)
        {
            gl.ClearColor(c.r, c.g, c.b, c.a);
            // A clear obeys the write masks. If an earlier draw had left colour writes off, the
            // clear would do nothing; the depth mask below is set for the same reason.
            gl.ColorMask(true, true, true, true);
            mask |= ClearBufferMask.ColorBufferBit;
        }
        if (depth)
        {
            gl.DepthMask(true);
            mask |= ClearBufferMask.DepthBufferBit;
        }
        if (mask != 0)
            gl.Clear(mask);
        Settle();
    }

    public void Release(RenderTarget target) => textures.Release(target);

    public void Release(Mesh mesh)
    {
        // A mesh that was never drawn, or is already released, has no entry and is left alone. If
        // it is drawn after release, Ready makes a new entry.
        if (!meshes.TryGetValue(mesh, out var entry))
            return;
        entry.Free(gl);
        meshes.Remove(mesh);
        liveMeshes--;
    }

    public void EndFrame()
    {
        if (ScreenTarget is null)
            Resolve();
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        Settle();
    }

    /// <summary>
    /// While the frame is profiled, waits for the card after each step, so that the step's lap holds the card's
    /// work too rather than the next one's.
    /// </summary>
    void Settle()
    {
        if (FrameProfile.On)
            gl.Finish();
    }

    public void ReadPixels(RenderTarget? target, Texture into)
    {
        var screen = target is null;
        target ??= ScreenTarget;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target is null ? 0 : textures.Target(target).Fbo);
        // Rows are packed with no padding, as the byte arithmetic below expects.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        // Reads only the area both pictures share. Pixels of a larger texture outside it keep
        // their colour.
        var width = Math.Min(into.width, target?.width ?? screenWidth);
        var height = Math.Min(into.height, target?.height ?? screenHeight);
        if (width == into.width)
            fixed (byte* pixels = into.Pixels)
                gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        else
        {
            // ReadPixels writes rows of the read width, so a narrower source goes through a buffer
            // and is spread out row by row. For a source 200 wide and a texture 256 wide, row 1 is
            // taken from byte 800 and put at byte 1024.
            var rows = new byte[width * height * 4];
            fixed (byte* pixels = rows)
                gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            for (var y = 0; y < height; y++)
                rows.AsSpan(y * width * 4, width * 4).CopyTo(into.Pixels.AsSpan(y * into.width * 4));
        }
        // The screen's alpha means nothing; a picture of it is opaque.
        if (screen)
            for (var i = 3; i < into.Pixels.Length; i += 4)
                into.Pixels[i] = 255;
        // Only the read binding was changed, so it alone is pointed back at the current target.
        gl.BindFramebuffer(
            FramebufferTarget.ReadFramebuffer,
            currentTarget is null ? 0 : textures.Target(currentTarget).Fbo
        );
        into.Apply();
    }

    /// <summary>
    /// Deletes everything this device made on the card, while its context is current: the window calls this before
    /// it destroys the context. Nothing may be drawn with the device afterwards.
    /// </summary>
    public void Dispose()
    {
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Collected meshes have left the table, so this queue is the only place that still knows
        // their buffers.
        while (deadMeshes.TryDequeue(out var dead))
        {
            gl.DeleteVertexArray(dead.Item1);
            gl.DeleteBuffer(dead.Item2);
            gl.DeleteBuffer(dead.Item3);
        }
        // Free also marks the entry, so its finalizer will not queue names that are already
        // deleted.
        foreach (var (_, entry) in meshes)
            entry.Free(gl);
        meshes.Clear();
        textures.FreeAll();
        foreach (var program in programs.Values)
            gl.DeleteProgram(program.Id);
        programs.Clear();
        foreach (var program in overlayPrograms.Append(shadowProgram).Append(skyProgram))
            gl.DeleteProgram(program.Id);
        gl.DeleteFramebuffer(shadowFbo);
        gl.DeleteTexture(shadowTexture);
        gl.DeleteVertexArray(emptyVao);
        gl.DeleteVertexArray(overlayVao);
        gl.DeleteBuffer(overlayVbo);
        gl.DeleteBuffer(overlayEbo);
        if (instanceVbo != 0)
            gl.DeleteBuffer(instanceVbo);
        FreeMultisampleBuffers();
    }

    /// <summary>
    /// Returns the mesh's entry with its buffers up to date; a mesh that has not changed costs a
    /// lookup and a comparison.
    /// </summary>
    GlMesh Ready(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var entry))
        {
            entry = new GlMesh(gl, deadMeshes);
            meshes.Add(mesh, entry);
            liveMeshes++;
        }
        if (entry.version != mesh.version)
        {
            entry.Upload(gl, mesh, ref vertexScratch, ref indexScratch);
            // The engine's copy may go only after the upload has read it.
            if (mesh.onCardOnly)
                mesh.ForgetContents();
        }
        return entry;
    }

    void DrawSubMesh(GlMesh entry, int subMesh)
    {
        // Sub-meshes the entry does not have, and empty ones, are skipped and not counted as draw
        // calls.
        if (subMesh >= entry.counts.Length || entry.counts[subMesh] == 0)
            return;
        gl.BindVertexArray(entry.Vao);
        var mode = entry.topologies[subMesh] == MeshTopology.Lines ? PrimitiveType.Lines : PrimitiveType.Triangles;
        // The last argument is an offset in bytes into the bound index buffer, and an index takes
        // 4: a sub-mesh that starts at index 6 starts at byte 24.
        gl.DrawElements(
            mode,
            (uint)entry.counts[subMesh],
            DrawElementsType.UnsignedInt,
            (void*)(entry.starts[subMesh] * 4)
        );
        DrawCalls++;
    }

    /// <summary>
    /// Skips a uniform the program does not use, whose location is -1. The matrix lies in memory
    /// row by row and OpenGL reads it column by column, so with no transpose asked for, it arrives
    /// in the form the shaders multiply with the vector on the right.
    /// </summary>
    static void Upload(GL gl, int location, in Matrix4x4 m)
    {
        if (location < 0)
            return;
        fixed (float* values = &m.M11)
            gl.UniformMatrix4(location, 1, false, values);
    }
}
