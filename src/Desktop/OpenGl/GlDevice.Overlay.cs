using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Kerbside.Engine.Shader;
using Texture = Kerbside.Engine.Texture;

namespace Kerbside.Desktop.OpenGl;

internal sealed unsafe partial class GlDevice
{
    /// <summary>Floats per overlay vertex: position 2, uv 2, colour 4, clip rectangle 4.</summary>
    const int OverlayFloats = 12;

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
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            var o = i * 4 * OverlayFloats;
            Corner(v, o, q.p0, q.uv0, q);
            Corner(v, o + OverlayFloats, q.p1, q.uv1, q);
            Corner(v, o + 2 * OverlayFloats, q.p2, q.uv2, q);
            Corner(v, o + 3 * OverlayFloats, q.p3, q.uv3, q);
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, overlayVbo);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, v[..needed], BufferUsageARB.StreamDraw);

        // One call per run of quads that share a picture.
        var start = 0;
        while (start < quads.Length)
        {
            var texture = quads[start].texture;
            var end = start + 1;
            while (end < quads.Length && ReferenceEquals(quads[end].texture, texture))
                end++;
            gl.BindTexture(TextureTarget.Texture2D, textures.Get(texture));
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)((end - start) * 6),
                DrawElementsType.UnsignedInt,
                (void*)(start * 6 * 4)
            );
            DrawCalls++;
            start = end;
        }
        gl.BindVertexArray(0);
    }

    static void Corner(Span<float> v, int o, Vector2 p, Vector2 uv, in Quad2D q)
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
