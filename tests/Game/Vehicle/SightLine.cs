namespace Kerbside.Game.Tests.Vehicle;

/// <summary>Lines of sight through a model's triangles.</summary>
static class SightLine
{
    /// <summary>
    /// Whether the segment from one point to another passes through the triangle within the first
    /// <paramref name="upTo"/> of its length, so that what stands at its end may lie on the triangle itself.
    /// </summary>
    public static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c, float upTo)
    {
        var way = to - from;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
            return false;
        var t = from - a;
        var u = Vector3.Dot(t, p) / det;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(way, q) / det;
        var along = Vector3.Dot(ac, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && along > 0 && along < upTo;
    }
}
