namespace Kerbside.Engine;

/// <summary>Sorting of draw items: by queue, then solid ones by material and nearness, see-through ones far first.</summary>
internal static class DrawOrder
{
    public static readonly Comparison<DrawItem> FrontToBack = (a, b) =>
    {
        var queue = a.material.renderQueue.CompareTo(b.material.renderQueue);
        if (queue != 0)
            return queue;
        var material = a.material.GetHashCode().CompareTo(b.material.GetHashCode());
        return material != 0 ? material : a.depth.CompareTo(b.depth);
    };

    public static readonly Comparison<DrawItem> BackToFront = (a, b) =>
    {
        var queue = a.material.renderQueue.CompareTo(b.material.renderQueue);
        return queue != 0 ? queue : b.depth.CompareTo(a.depth);
    };
}
