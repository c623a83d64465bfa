/*
 * Writes four vertices and six indices per particle into the mesh's own arrays, replacing an array
 * only when it is too short. Arrays may therefore be longer than the live particles need, and the
 * spare indices are zeroed so that stale quads vanish. Bounds and version are updated last, once
 * the contents are complete.
 */
namespace Kerbside.Engine;

/// <summary>Turns particles into camera-facing quads in a reused mesh.</summary>
internal static class QuadMesh
{
    public static void Fill(
        Mesh mesh,
        Vector3 eye,
        Vector3 right,
        Vector3 up,
        Vector3[] positions,
        Vector3[] velocities,
        float[] ages,
        float[] lifetimes,
        int count,
        float size,
        float stretch,
        Color color
    )
    {
        var vertices = Reuse(mesh.vertices, count * 4);
        var uvs = Reuse(mesh.uv, count * 4);
        var colors = Reuse(mesh.Colors, count * 4);
        var indices = Reuse(mesh.triangles, count * 6);
        var half = size * 0.5f;
        for (var i = 0; i < count; i++)
        {
            var p = positions[i];
            Vector3 across,
                along;
            if (stretch > 0)
            {
                // The quad's length is speed times stretch: speed 10 with stretch 0.1 is 1 unit
                // long, while size sets only the width.
                var motion = velocities[i] * stretch;
                var toEye = eye - p;
                var side = Vector3.Cross(motion, toEye);
                // Motion that is zero or points straight at the eye leaves no usable sideways
                // direction, so the camera's right stands in.
                across = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) * half : right * half;
                along = motion * 0.5f;
            }
            else
            {
                across = right * half;
                along = up * half;
            }
            // Fade in and out so that nothing pops.
            var life = ages[i] / lifetimes[i];
            // Opacity climbs over the first eighth of life and falls over the last quarter: life
            // 0.05 and life 0.9 both give 0.4.
            var fade = MathF.Min(1, MathF.Min(life * 8, (1 - life) * 4));
            var c = color.WithAlpha(color.a * fade);
            var v = i * 4;
            vertices[v] = p - across - along;
            vertices[v + 1] = p - across + along;
            vertices[v + 2] = p + across + along;
            vertices[v + 3] = p + across - along;
            uvs[v] = new Vector2(0, 0);
            uvs[v + 1] = new Vector2(0, 1);
            uvs[v + 2] = new Vector2(1, 1);
            uvs[v + 3] = new Vector2(1, 0);
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = c;
            var t = i * 6;
            indices[t] = v;
            indices[t + 1] = v + 1;
            indices[t + 2] = v + 2;
            indices[t + 3] = v;
            indices[t + 4] = v + 2;
            indices[t + 5] = v + 3;
        }
        // Unused space at the end draws nothing: degenerate triangles.
        for (var t = count * 6; t < indices.Length; t++)
            indices[t] = 0;
        // Reused arrays were written in place and need no assignment; only newly allocated ones
        // are handed over.
        if (!ReferenceEquals(vertices, mesh.vertices))
            mesh.vertices = vertices;
        if (!ReferenceEquals(uvs, mesh.uv))
            mesh.uv = uvs;
        if (!ReferenceEquals(colors, mesh.Colors))
            mesh.Colors = colors;
        if (!ReferenceEquals(indices, mesh.triangles))
            mesh.triangles = indices;
        // Reads the first position even when count is 0, so positions must not be empty.
        var box = new Bounds(positions[0], Vector3.Zero);
        for (var i = 1; i < count; i++)
            box.Encapsulate(positions[i]);
        mesh.Bounds = box;
        // Writing in place does not raise the version, so without this call the renderer would
        // keep drawing its old copy.
        mesh.MarkChanged();
    }

    // Grows by doubling, so a steady count of particles allocates nothing.
    static T[] Reuse<T>(T[] array, int needed)
    {
        if (array.Length >= needed)
            return array;
        // For 100 particles the 400 vertices needed grow 64 to 512. Old contents are not carried
        // over, as Fill rewrites what it uses.
        var size = Math.Max(64, array.Length);
        while (size < needed)
            size *= 2;
        return new T[size];
    }
}
