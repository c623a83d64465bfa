namespace Kerbside.Engine;

/// <summary>
/// Sorting of draw items: by queue, then solid ones by material, mesh and nearness, see-through ones far first.
/// Shadow casters go by mesh alone.
/// </summary>
internal static class DrawOrder
{
    public static readonly Comparison<DrawItem> FrontToBack = (a, b) =>
    {
        var queue = a.material.renderQueue.CompareTo(b.material.renderQueue);
        if (queue != 0)
            return queue;
        var material = a.material.GetHashCode().CompareTo(b.material.GetHashCode());
        if (material != 0)
            return material;
        // Copies of one mesh side by side, so that the device can draw them in one call.
        var mesh = a.mesh.GetHashCode().CompareTo(b.mesh.GetHashCode());
        return mesh != 0 ? mesh : a.depth.CompareTo(b.depth);
    };

    public static readonly Comparison<DrawItem> ByMesh = (a, b) =>
    {
        var mesh = a.mesh.GetHashCode().CompareTo(b.mesh.GetHashCode());
        return mesh != 0 ? mesh : a.subMesh.CompareTo(b.subMesh);
    };

    public static readonly Comparison<DrawItem> BackToFront = (a, b) =>
    {
        var queue = a.material.renderQueue.CompareTo(b.material.renderQueue);
        return queue != 0 ? queue : b.depth.CompareTo(a.depth);
    };
}
