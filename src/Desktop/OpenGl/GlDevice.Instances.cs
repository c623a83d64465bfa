using Silk.NET.OpenGL;

namespace Kerbside.Desktop.OpenGl;

/// <summary>
/// Placing what is drawn: one thing gets its matrices as constant vertex attributes; a run of copies of one mesh
/// with one material (seats, wheels, a row of cars) goes to the card as one instanced draw, a row of matrices each.
/// </summary>
internal sealed unsafe partial class GlDevice
{
    /// <summary>Floats per copy: the model matrix, then the normal matrix.</summary>
    const int InstanceFloats = 25;

    uint instanceVbo;
    float[] instanceScratch = new float[InstanceFloats * 64];

    /// <summary>How many items from <paramref name="start"/> on can be drawn as copies of the first.</summary>
    static int RunLength(ReadOnlySpan<DrawItem> items, int start)
    {
        ref readonly var first = ref items[start];
        var mirrored = first.world.GetDeterminant() < 0;
        var end = start + 1;
        while (
            end < items.Length
            && items[end].mesh == first.mesh
            && items[end].subMesh == first.subMesh
            && items[end].material == first.material
            && items[end].receiveShadows == first.receiveShadows
            && items[end].lights == first.lights
            && items[end].world.GetDeterminant() < 0 == mirrored
        )
            end++;
        return end - start;
    }

    /// <summary>How many casters from <paramref name="start"/> on share a mesh: the depth program cares for nothing else.</summary>
    static int ShadowRunLength(ReadOnlySpan<DrawItem> casters, int start)
    {
        var end = start + 1;
        while (
            end < casters.Length
            && casters[end].mesh == casters[start].mesh
            && casters[end].subMesh == casters[start].subMesh
        )
            end++;
        return end - start;
    }

    /// <summary>Sets the matrices of the next single draw.</summary>
    void Place(in Matrix4x4 m, bool withNormals)
    {
        gl.VertexAttrib4(4, m.M11, m.M12, m.M13, m.M14);
        gl.VertexAttrib4(5, m.M21, m.M22, m.M23, m.M24);
        gl.VertexAttrib4(6, m.M31, m.M32, m.M33, m.M34);
        gl.VertexAttrib4(7, m.M41, m.M42, m.M43, m.M44);
        if (!withNormals)
            return;
        Matrix4x4.Invert(m, out var inverse);
        // The inverse's transpose, which the program reads column by column.
        gl.VertexAttrib3(8, inverse.M11, inverse.M21, inverse.M31);
        gl.VertexAttrib3(9, inverse.M12, inverse.M22, inverse.M32);
        gl.VertexAttrib3(10, inverse.M13, inverse.M23, inverse.M33);
    }

    /// <summary>Draws one sub-mesh once per item of the run, each at its own place, in one call.</summary>
    void DrawCopies(GlMesh entry, int subMesh, ReadOnlySpan<DrawItem> run)
    {
        if (subMesh >= entry.counts.Length || entry.counts[subMesh] == 0)
            return;
        var floats = run.Length * InstanceFloats;
        if (instanceScratch.Length < floats)
            instanceScratch = new float[Math.Max(floats, instanceScratch.Length * 2)];
        for (var i = 0; i < run.Length; i++)
        {
            ref readonly var m = ref run[i].world;
            Matrix4x4.Invert(m, out var inverse);
            var f = instanceScratch.AsSpan(i * InstanceFloats, InstanceFloats);
            (f[0], f[1], f[2], f[3]) = (m.M11, m.M12, m.M13, m.M14);
            (f[4], f[5], f[6], f[7]) = (m.M21, m.M22, m.M23, m.M24);
            (f[8], f[9], f[10], f[11]) = (m.M31, m.M32, m.M33, m.M34);
            (f[12], f[13], f[14], f[15]) = (m.M41, m.M42, m.M43, m.M44);
            (f[16], f[17], f[18]) = (inverse.M11, inverse.M21, inverse.M31);
            (f[19], f[20], f[21]) = (inverse.M12, inverse.M22, inverse.M32);
            (f[22], f[23], f[24]) = (inverse.M13, inverse.M23, inverse.M33);
        }
        if (instanceVbo == 0)
            instanceVbo = gl.GenBuffer();
        gl.BindVertexArray(entry.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceVbo);
        // A fresh store each time, so that the driver never waits for the copies drawn before.
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, instanceScratch.AsSpan(0, floats), BufferUsageARB.StreamDraw);
        const uint stride = InstanceFloats * 4;
        for (uint column = 0; column < 4; column++)
        {
            gl.VertexAttribPointer(4 + column, 4, VertexAttribPointerType.Float, false, stride, (void*)(column * 16));
            gl.VertexAttribDivisor(4 + column, 1);
            gl.EnableVertexAttribArray(4 + column);
        }
        for (uint column = 0; column < 3; column++)
        {
            gl.VertexAttribPointer(
                8 + column,
                3,
                VertexAttribPointerType.Float,
                false,
                stride,
                (void*)(64 + column * 12)
            );
            gl.VertexAttribDivisor(8 + column, 1);
            gl.EnableVertexAttribArray(8 + column);
        }
        var mode = entry.topologies[subMesh] == MeshTopology.Lines ? PrimitiveType.Lines : PrimitiveType.Triangles;
        gl.DrawElementsInstanced(
            mode,
            (uint)entry.counts[subMesh],
            DrawElementsType.UnsignedInt,
            (void*)(entry.starts[subMesh] * 4),
            (uint)run.Length
        );
        DrawCalls++;
        // Single draws read the constants again.
        for (uint location = 4; location <= 10; location++)
            gl.DisableVertexAttribArray(location);
    }
}
