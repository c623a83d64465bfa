/*
 * Keeps one engine mesh in OpenGL buffers and records where each sub-mesh lies in them. The
 * constructor makes the buffers and fixes the vertex layout; Upload fills them and can be called
 * again whenever the mesh changes. The device compares version with the mesh's to decide when, and
 * draws from starts, counts and topologies. The buffers end in one of two ways: Free deletes them
 * at once, or the finalizer queues them for the device.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.OpenGl;

/// <summary>
/// A mesh on the card: one interleaved vertex buffer (position, normal, uv, colour bytes) and one index buffer
/// holding every sub-mesh in turn. Forgotten meshes give their buffers back on the render thread.
/// </summary>
internal sealed class GlMesh
{
    /// <summary>
    /// Bytes in a vertex: 12 of position, 12 of normal, 8 of uv and 4 of colour. The attribute
    /// offsets below and the slots written in Upload must change with it.
    /// </summary>
    public const int Stride = 36;

    readonly ConcurrentQueue<(uint vao, uint vbo, uint ebo)> graveyard;

    public GlMesh(GL gl, ConcurrentQueue<(uint, uint, uint)> graveyard)
    {
        this.graveyard = graveyard;
        Vao = gl.GenVertexArray();
        Vbo = gl.GenBuffer();
        Ebo = gl.GenBuffer();
        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Ebo);
        unsafe
        {
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Stride, (void*)0);
            gl.EnableVertexAttribArray(1);
            gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, Stride, (void*)12);
            gl.EnableVertexAttribArray(2);
            gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, Stride, (void*)24);
            gl.EnableVertexAttribArray(3);
            // Normalised, so that colour bytes from 0 to 255 reach the shader as 0 to 1.
            gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, Stride, (void*)32);
        }
        gl.BindVertexArray(0);
    }

    bool freed;

    /// <summary>
    /// Runs on the finalizer thread, where the context is not current, so it only queues the names.
    /// After Free it must not: OpenGL may have given the same names to newer objects, which would
    /// then be deleted.
    /// </summary>
    ~GlMesh()
    {
        if (!freed)
            graveyard.Enqueue((Vao, Vbo, Ebo));
    }

    /// <summary>Deletes the buffers now, with the context current.</summary>
    public void Free(GL gl)
    {
        freed = true;
        gl.DeleteVertexArray(Vao);
        gl.DeleteBuffer(Vbo);
        gl.DeleteBuffer(Ebo);
    }

    public uint Vao { get; }

    public uint Vbo { get; }

    public uint Ebo { get; }

    /// <summary>
    /// Set to the mesh's version at the end of an upload; -1 stands for nothing uploaded yet.
    /// </summary>
    public int version = -1;

    public int[] starts = [];

    public int[] counts = [];

    public MeshTopology[] topologies = [];

    /// <summary>Writes the mesh into the buffers; scratch space is reused so that a streamed mesh allocates nothing.</summary>
    public void Upload(GL gl, Mesh mesh, ref byte[] vertexScratch, ref int[] indexScratch)
    {
        var count = mesh.vertexCount;
        var bytes = count * Stride;
        // At least doubles when it grows, so a mesh that gets slowly bigger does not allocate each
        // time: from 65536 bytes, a need of 72000 gives 131072.
        if (vertexScratch.Length < bytes)
            vertexScratch = new byte[Math.Max(bytes, vertexScratch.Length * 2)];
        var positions = mesh.vertices;
        var normals = mesh.Normals;
        var uvs = mesh.uv;
        var colors = mesh.Colors;
        var floats = MemoryMarshal.Cast<byte, float>(vertexScratch.AsSpan(0, bytes));
        // The same bytes seen as whole numbers, so that a packed colour can be written among the
        // floats.
        var raw = MemoryMarshal.Cast<byte, uint>(vertexScratch.AsSpan(0, bytes));
        for (var i = 0; i < count; i++)
        {
            // Nine 4-byte slots a vertex, so vertex 2 starts at slot 18 and its colour is slot 26.
            var f = i * (Stride / 4);
            var p = positions[i];
            floats[f] = p.X;
            floats[f + 1] = p.Y;
            floats[f + 2] = p.Z;
            // Normals, uvs and colours may be missing or shorter than the positions; the gaps are
            // filled with an upward normal, a zero uv and opaque white.
            var n = i < normals.Length ? normals[i] : Vector3.UnitY;
            floats[f + 3] = n.X;
            floats[f + 4] = n.Y;
            floats[f + 5] = n.Z;
            var uv = i < uvs.Length ? uvs[i] : Vector2.Zero;
            floats[f + 6] = uv.X;
            floats[f + 7] = uv.Y;
            raw[f + 8] = i < colors.Length ? colors[i].ToRgba32() : 0xFFFFFFFF;
        }

        var subMeshes = mesh.subMeshCount;
        if (starts.Length != subMeshes)
        {
            starts = new int[subMeshes];
            counts = new int[subMeshes];
            topologies = new MeshTopology[subMeshes];
        }
        var total = 0;
        for (var s = 0; s < subMeshes; s++)
            total += mesh.GetIndices(s).Length;
        if (indexScratch.Length < total)
            indexScratch = new int[Math.Max(total, indexScratch.Length * 2)];
        // Sub-meshes are laid end to end: with 6 and 3 indices, starts become 0 and 6 and the
        // total 9. The indices are copied unchanged, so they count from the mesh's first vertex.
        var at = 0;
        for (var s = 0; s < subMeshes; s++)
        {
            var part = mesh.GetIndices(s);
            part.CopyTo(indexScratch, at);
            starts[s] = at;
            counts[s] = part.Length;
            topologies[s] = mesh.GetTopology(s);
            at += part.Length;
        }

        var usage = mesh.dynamic ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        // The index buffer's binding belongs to the vertex array, so this mesh's array is bound
        // first; otherwise the binding would land in whichever array was bound before.
        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vbo);
        // Only the part filled this time is sent, as the scratch array may hold an earlier mesh's
        // data beyond it.
        gl.BufferData<byte>(BufferTargetARB.ArrayBuffer, vertexScratch.AsSpan(0, bytes), usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Ebo);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indexScratch.AsSpan(0, total), usage);
        gl.BindVertexArray(0);
        // Set last, so an upload that throws is tried again at the next draw.
        version = mesh.version;
    }
}
