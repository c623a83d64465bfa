using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Kerbside.Engine.Shader;
using Texture = Kerbside.Engine.Texture;

namespace Kerbside.Desktop.OpenGl;

internal sealed unsafe partial class GlDevice
{
    /// <summary>Floats per overlay vertex: position 2, uv 2, colour 4, clip rectangle 4, picture slot 1.</summary>
    const int OverlayFloats = 13;

    /// <summary>Pictures one overlay draw can sample from, each on its own texture unit.</summary>
    const int OverlaySlots = 8;

    readonly uint[] overlayBound = new uint[OverlaySlots];

    uint overlayVao;
    uint overlayVbo;
    uint overlayEbo;
    float[] overlayScratch = new float[4 * OverlayFloats * 256];
    int overlayQuadsIndexed;

    void CreateOverlayBuffers()
    {
        overlayVao = gl.GenVertexArray();
        overlayVbo = gl.GenBuffer();
        overlayEbo = gl.GenBuffer();
        gl.BindVertexArray(overlayVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, overlayVbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, overlayEbo);
        const uint stride = OverlayFloats * 4;
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)8);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)16);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.Float, false, stride, (void*)32);
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribPointer(4, 1, VertexAttribPointerType.Float, false, stride, (void*)48);
        gl.BindVertexArray(0);
    }

    public void DrawOverlay(DrawList2D list, in Matrix4x4 toClip, bool depthTest)
    {
        var quads = list.Quads;
        if (quads.IsEmpty)
            return;
        gl.UseProgram(overlayProgram.Id);
        current = null;
        blendState = -1;
        Upload(gl, overlayProgram["uToClip"], toClip);
        if (depthTest)
            gl.Enable(EnableCap.DepthTest);
        else
            gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(overlayVao);
        EnsureOverlayIndices(quads.Length);

        var needed = quads.Length * 4 * OverlayFloats;
        if (overlayScratch.Length < needed)
            overlayScratch = new float[Math.Max(needed, overlayScratch.Length * 2)];
        var v = overlayScratch.AsSpan();
        // Quads keep their order; a run ends only when it would need a ninth picture.
        var runStart = 0;
        var bound = 0;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            var id = textures.Get(q.texture);
            var slot = Array.IndexOf(overlayBound, id, 0, bound);
            if (slot < 0)
            {
                if (bound == OverlaySlots)
                {
                    DrawOverlayRun(v, runStart, i, bound);
                    runStart = i;
                    bound = 0;
                }
                slot = bound;
                overlayBound[bound++] = id;
            }
            var o = i * 4 * OverlayFloats;
            Corner(v, o, q.p0, q.uv0, q, slot);
            Corner(v, o + OverlayFloats, q.p1, q.uv1, q, slot);
            Corner(v, o + 2 * OverlayFloats, q.p2, q.uv2, q, slot);
            Corner(v, o + 3 * OverlayFloats, q.p3, q.uv3, q, slot);
        }
        DrawOverlayRun(v, runStart, quads.Length, bound);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws quads <paramref name="start"/> to <paramref name="end"/> with their pictures on the first units.</summary>
    void DrawOverlayRun(Span<float> v, int start, int end, int bound)
    {
        if (end <= start)
            return;
        for (var unit = 0; unit < bound; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, overlayBound[unit]);
        }
        var from = start * 4 * OverlayFloats;
        var to = end * 4 * OverlayFloats;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, overlayVbo);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, v[from..to], BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)((end - start) * 6), DrawElementsType.UnsignedInt, (void*)0);
        DrawCalls++;
    }

    static void Corner(Span<float> v, int o, Vector2 p, Vector2 uv, in Quad2D q, int slot)
    {
        v[o] = p.X;
        v[o + 1] = p.Y;
        v[o + 2] = uv.X;
        v[o + 3] = uv.Y;
        v[o + 4] = q.color.r;
        v[o + 5] = q.color.g;
        v[o + 6] = q.color.b;
        v[o + 7] = q.color.a;
        // An empty clip rectangle means no clipping.
        var clip = q.clip;
        var open = clip.width <= 0 && clip.height <= 0;
        v[o + 8] = open ? -1e9f : clip.x;
        v[o + 9] = open ? -1e9f : clip.y;
        v[o + 10] = open ? 1e9f : clip.xMax;
        v[o + 11] = open ? 1e9f : clip.yMax;
        v[o + 12] = slot;
    }

    void EnsureOverlayIndices(int quads)
    {
        if (quads <= overlayQuadsIndexed)
            return;
        var count = Math.Max(quads, overlayQuadsIndexed * 2);
        count = Math.Max(count, 256);
        var indices = new int[count * 6];
        for (var i = 0; i < count; i++)
        {
            var b = i * 4;
            var t = i * 6;
            indices[t] = b;
            indices[t + 1] = b + 1;
            indices[t + 2] = b + 2;
            indices[t + 3] = b;
            indices[t + 4] = b + 2;
            indices[t + 5] = b + 3;
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, overlayEbo);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        overlayQuadsIndexed = count;
    }
}
