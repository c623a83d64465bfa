/*
 * Draws the 2D overlay's quads with one vertex upload and as few indexed draws as their pictures
 * allow. DrawOverlay has GroupOverlay chain the quads by picture and PlanOverlayDraws give each
 * group a texture unit, then writes the corners in group order, so that each draw covers one
 * unbroken range of the shared index buffer. CreateOverlayBuffers must have run before, because it
 * records the vertex layout and the index buffer in the vertex array. The scratch array and the
 * index buffer are kept between calls and only grow.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.OpenGl;

internal sealed unsafe partial class GlDevice
{
    /// <summary>Floats per overlay vertex: position 2, uv 2, colour 4, clip rectangle 4, picture slot 1.</summary>
    const int OverlayFloats = 13;

    /// <summary>The overlay programs' numbers of pictures: each pixel pays for every picture its program can pick.</summary>
    static readonly int[] OverlaySlotCounts = [1, 2, 4, 8];

    uint overlayVao;
    uint overlayVbo;
    uint overlayEbo;
    float[] overlayScratch = new float[4 * OverlayFloats * 256];
    /// <summary>
    /// Quads the index buffer already covers; zero until EnsureOverlayIndices first fills it.
    /// </summary>
    int overlayQuadsIndexed;

    /// <summary>
    /// Also the row length of overlayDrawTextures: the pictures of draw d start at d * 8, however
    /// few it uses.
    /// </summary>
    const int MaxOverlaySlots = 8;

    /// <summary>
    /// The index buffer is bound while the vertex array is, which ties the two together, so a later
    /// draw needs only the vertex array. A vertex takes 13 * 4 = 52 bytes, with its parts at bytes
    /// 0, 8, 16, 32 and 48.
    /// </summary>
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

    /// <summary>
    /// Draws the quads grouped by picture. A quad joins an earlier group with its picture when it overlaps none of
    /// the quads drawn between, so what is seen is the same as drawing them in order. A large group draws with a
    /// program of one picture; runs of small ones share a draw and a program that picks among a few.
    /// </summary>
    public void DrawOverlay(DrawList2D list, in Matrix4x4 toClip, bool depthTest)
    {
        var quads = list.Quads;
        if (quads.IsEmpty)
            return;
        // The state set below bypasses what DrawItems and SetBlend remember; without this reset
        // SetBlend could skip calls that are needed again.
        current = null;
        blendState = -1;
        if (depthTest)
            gl.Enable(EnableCap.DepthTest);
        else
            gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Alpha takes a source factor of One, so the target gathers coverage: 0.5 drawn over 0
        // leaves 0.5, where SrcAlpha would leave 0.25.
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
        // Bound before the indices are ensured, because an index buffer binding goes into
        // whichever vertex array is current.
        gl.BindVertexArray(overlayVao);
        EnsureOverlayIndices(quads.Length);

        var groups = GroupOverlay(quads);
        var draws = PlanOverlayDraws(groups);
        // Room for the whole list; fewer may be written, since GroupOverlay leaves out quads whose
        // clipped box is empty.
        var needed = quads.Length * 4 * OverlayFloats;
        if (overlayScratch.Length < needed)
            overlayScratch = new float[Math.Max(needed, overlayScratch.Length * 2)];
        var v = overlayScratch.AsSpan();
        var written = 0;
        for (var g = 0; g < groups; g++)
        for (var i = overlayGroups[g].first; i >= 0; i = overlayNext[i])
        {
            ref readonly var q = ref quads[i];
            var o = written++ * 4 * OverlayFloats;
            var slot = overlayGroups[g].slot;
            Corner(v, o, q.p0, q.uv0, q, slot);
            Corner(v, o + OverlayFloats, q.p1, q.uv1, q, slot);
            Corner(v, o + 2 * OverlayFloats, q.p2, q.uv2, q, slot);
            Corner(v, o + 3 * OverlayFloats, q.p3, q.uv3, q, slot);
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, overlayVbo);
        gl.BufferData<float>(
            BufferTargetARB.ArrayBuffer,
            v[..(written * 4 * OverlayFloats)],
            BufferUsageARB.StreamDraw
        );
        // Counted in quads, in the order they were written above. After a draw of 10 quads the
        // next begins at byte 10 * 6 * 4 = 240 of the indices.
        var start = 0;
        for (var d = 0; d < draws; d++)
        {
            ref readonly var draw = ref overlayDraws[d];
            var program = OverlayProgramFor(draw.pictures);
            gl.UseProgram(program.Id);
            Upload(gl, program["uToClip"], toClip);
            for (var unit = 0; unit < draw.pictures; unit++)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                gl.BindTexture(TextureTarget.Texture2D, overlayDrawTextures[d * MaxOverlaySlots + unit]);
            }
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(draw.quads * 6),
                DrawElementsType.UnsignedInt,
                (void*)(start * 6 * 4)
            );
            DrawCalls++;
            start += draw.quads;
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(0);
        Settle();
    }

    /// <summary>
    /// Picks the smallest program that has room: three pictures use the one for four. The programs
    /// must stand in the same order as OverlaySlotCounts.
    /// </summary>
    GlProgram OverlayProgramFor(int pictures)
    {
        for (var i = 0; i < OverlaySlotCounts.Length; i++)
            if (OverlaySlotCounts[i] >= pictures)
                return overlayPrograms[i];
        return overlayPrograms[^1];
    }

    /// <summary>
    /// Writes one vertex of 13 floats at offset o. Colour, clip rectangle and slot are repeated at
    /// all four corners, so they stay constant across the quad.
    /// </summary>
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
        // Both sides must be empty, the same test as in BoxOf; a rectangle 0 wide and 50 high
        // still clips.
        var open = clip.width <= 0 && clip.height <= 0;
        v[o + 8] = open ? -1e9f : clip.x;
        v[o + 9] = open ? -1e9f : clip.y;
        v[o + 10] = open ? 1e9f : clip.xMax;
        v[o + 11] = open ? 1e9f : clip.yMax;
        v[o + 12] = slot;
    }

    /// <summary>
    /// Each quad becomes two triangles over its four corners: quad 0 gives 0,1,2 and 0,2,3, quad 1
    /// gives 4,5,6 and 4,6,7. The pattern does not depend on what is drawn, so the buffer is
    /// refilled only to grow, at least doubling and never below 256 quads. The overlay's vertex
    /// array must be bound.
    /// </summary>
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
