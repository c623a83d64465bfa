namespace Kerbside.Engine;

/// <summary>Point and rectangle arithmetic shared by drawing and the pointer.</summary>
internal static class UiGeometry
{
    /// <summary>Whether a point of the matrix's target plane lies in a local rectangle; a flattened one holds none.</summary>
    public static bool Contains(in Matrix4x4 toTarget, Rect local, Vector2 point)
    {
        var origin = Flat(Vector3.Transform(new Vector3(local.x, local.y, 0), toTarget));
        var across = Flat(Vector3.Transform(new Vector3(local.xMax, local.y, 0), toTarget)) - origin;
        var up = Flat(Vector3.Transform(new Vector3(local.x, local.yMax, 0), toTarget)) - origin;
        var area = Cross(across, up);
        if (MathF.Abs(area) < 1e-6f)
            return false;
        var d = point - origin;
        var u = Cross(d, up) / area;
        var v = Cross(across, d) / area;
        return u is >= 0 and <= 1 && v is >= 0 and <= 1;
    }

    /// <summary>The upright box around a local rectangle once transformed.</summary>
    public static Rect Bounds(in Matrix4x4 toTarget, Rect local)
    {
        var a = Flat(Vector3.Transform(new Vector3(local.x, local.y, 0), toTarget));
        var b = Flat(Vector3.Transform(new Vector3(local.xMax, local.y, 0), toTarget));
        var c = Flat(Vector3.Transform(new Vector3(local.xMax, local.yMax, 0), toTarget));
        var d = Flat(Vector3.Transform(new Vector3(local.x, local.yMax, 0), toTarget));
        return Rect.FromMinMax(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Maps a screen point into an element's own units; false when the element is flattened.</summary>
    public static bool ToLocal(in Matrix4x4 toTarget, Vector2 point, out Vector2 local)
    {
        if (!Matrix4x4.Invert(toTarget, out var back))
        {
            local = default;
            return false;
        }
        local = Flat(Vector3.Transform(new Vector3(point, 0), back));
        return true;
    }
}
