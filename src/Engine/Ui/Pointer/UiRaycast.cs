namespace Kerbside.Engine;

/// <summary>
/// Finds the topmost graphic under a screen point: screen canvases from the highest sorting order down, and in
/// each the elements in reverse drawing order. A graphic counts when it is a raycast target, no canvas group above
/// it lets the pointer through, no mask above it cuts the point off, and its element is not flattened (scale zero).
/// </summary>
internal static class UiRaycast
{
    static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    public static Graphic? Topmost(IReadOnlyList<Canvas> sortedCanvases, Vector2 point)
    {
        for (var i = sortedCanvases.Count - 1; i >= 0; i--)
        {
            var canvas = sortedCanvases[i];
            if (!canvas.isActiveAndEnabled || !canvas.DrawsAlone || canvas.RootCanvas.renderMode != CanvasMode.Screen)
                continue;
            var clip = Everywhere;
            var blocks = true;
            if (!canvas.IsRoot)
                canvas.Inherited(out _, out clip, out blocks);
            if (Cast(canvas.transform, point, clip, blocks, top: true) is { } hit)
                return hit;
        }
        return null;
    }

    static Graphic? Cast(Transform here, Vector2 point, Rect clip, bool blocks, bool top = false)
    {
        var item = here.sceneObject;
        if (!item.Active || !top && Canvas.SplitsOff(item))
            return null;
        if (item.Get<CanvasGroup>() is { enabled: true } group)
            blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
        var rect = item.Get<UiRect>();
        if (rect is not null && (item.Get<RectMask>() is { enabled: true } || item.Get<Mask>() is { enabled: true }))
        {
            clip = clip.Intersect(UiGeometry.Bounds(here.LocalToWorld, rect.LaidRect));
            if (!clip.Contains(point))
                return null;
        }
        for (var c = here.childCount - 1; c >= 0; c--)
            if (Cast(here.GetChild(c), point, clip, blocks) is { } below)
                return below;
        if (!blocks || rect is null || !clip.Contains(point))
            return null;
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { raycastTarget: true } graphic && graphic.isActiveAndEnabled)
                return UiGeometry.Contains(here.LocalToWorld, rect.LaidRect, point) ? graphic : null;
        return null;
    }
}
