namespace Kerbside.Engine;

/// <summary>
/// Developer drawings in the world, shown with --gizmos: components draw them from their gizmo hook each frame, and
/// they are drawn over the main camera's view as thin lines.
/// </summary>
public static class Gizmos
{
    static List<Vector3> points = [];
    static List<Color> colors = [];

    public static Color color = Color.White;

    /// <summary>Set by the host to show gizmos.</summary>
    public static bool enabled;

    public static void DrawLine(Vector3 from, Vector3 to)
    {
        points.Add(from);
        points.Add(to);
        colors.Add(color);
        colors.Add(color);
    }

    public static void DrawWireCube(Vector3 centre, Vector3 size)
    {
        var h = size * 0.5f;
        Span<Vector3> c = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
            c[i] =
                centre + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
        for (var i = 0; i < 8; i++)
        for (var bit = 1; bit < 8; bit <<= 1)
            if ((i & bit) == 0)
                DrawLine(c[i], c[i | bit]);
    }

    public static void DrawWireSphere(Vector3 centre, float radius)
    {
        const int Steps = 24;
        for (var i = 0; i < Steps; i++)
        {
            var a = i * MathF.Tau / Steps;
            var b = (i + 1) * MathF.Tau / Steps;
            var (ca, sa, cb, sb) = (
                MathF.Cos(a) * radius,
                MathF.Sin(a) * radius,
                MathF.Cos(b) * radius,
                MathF.Sin(b) * radius
            );
            DrawLine(centre + new Vector3(ca, sa, 0), centre + new Vector3(cb, sb, 0));
            DrawLine(centre + new Vector3(ca, 0, sa), centre + new Vector3(cb, 0, sb));
            DrawLine(centre + new Vector3(0, ca, sa), centre + new Vector3(0, cb, sb));
        }
    }

    /// <summary>Moves this frame's lines into a line mesh, and forgets them.</summary>
    internal static bool Take(Mesh into)
    {
        if (points.Count == 0)
            return false;
        var indices = new int[points.Count];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i;
        into.Clear();
        into.vertices = [.. points];
        into.Colors = [.. colors];
        into.SetIndices(indices, 0, MeshTopology.Lines);
        into.RecalculateBounds();
        points.Clear();
        colors.Clear();
        return true;
    }
}
