namespace Kerbside.Engine;

/// <summary>
/// Sorting of draw items: by queue, then solid ones in runs of one mesh and material (copies drawn in one call), the
/// run with the nearest thing first, so that what lies behind is mostly hidden before it would be shaded; see-through
/// ones far first. Shadow casters go by mesh alone.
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

    /// <summary>Sorts solid items: gathers the runs, then puts the runs near first.</summary>
    public static void NearRunsFirst(List<DrawItem> items)
    {
        items.Sort(FrontToBack);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < span.Length; )
        {
            var end = i + 1;
            while (end < span.Length && span[end].mesh == span[i].mesh && span[end].material == span[i].material)
                end++;
            for (var k = i; k < end; k++)
                span[k].runDepth = span[i].depth;
            i = end;
        }
        items.Sort(ByRunDepth);
    }

    static readonly Comparison<DrawItem> ByRunDepth = (a, b) =>
    {
        var queue = a.material.renderQueue.CompareTo(b.material.renderQueue);
        if (queue != 0)
            return queue;
        var run = a.runDepth.CompareTo(b.runDepth);
        return run != 0 ? run : FrontToBack(a, b);
    };
}
