/*
 * Turns canvas hierarchies into quads, afresh on each DrawAll call. DrawAll picks the target list,
 * pixel scale, starting opacity and clip for each canvas that draws alone, then Draw walks down
 * its branch. Opacity and clip travel as arguments, so a change reaches descendants but not
 * siblings. The one shared painter is loaded again at each element before its graphics paint, so a
 * graphic can rely on its settings only during its own Paint call.
 */
namespace Kerbside.Engine;

/// <summary>
/// Fills the draw lists: screen canvases into the overlay in sorting order, each world canvas into a list of its
/// own in the canvas's units. Elements draw in hierarchy order, children over their parent; canvas groups fade
/// their branch and masks clip it.
/// </summary>
internal static class UiDrawing
{
    static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    static UiPainter painter = new();
    /// <summary>
    /// Lists are cleared and filled again rather than rebuilt; an entry stays, and keeps its canvas
    /// reachable, until Forget removes it.
    /// </summary>
    static Dictionary<Canvas, DrawList2D> worldLists = [];
    static List<(DrawList2D quads, Matrix4x4 toWorld)> worldCanvases = [];

    /// <summary>The world canvases handed to the renderer this frame: quads in canvas units, and where they stand.</summary>
    public static IReadOnlyList<(DrawList2D quads, Matrix4x4 toWorld)> WorldCanvases => worldCanvases;

    public static void DrawAll(IReadOnlyList<Canvas> sorted)
    {
        var overlay = Graphics.Overlay;
        overlay.Clear();
        worldCanvases.Clear();
        var screen = new Rect(0, 0, Screen.width, Screen.height);
        for (var i = 0; i < sorted.Count; i++)
        {
            var canvas = sorted[i];
            if (!canvas.isActiveAndEnabled || !canvas.DrawsAlone)
                continue;
            if (!canvas.IsRoot)
            {
                // This walk starts partway down a hierarchy, so the opacity and clip of the
                // ancestors have to be fetched instead of arriving as arguments.
                canvas.Inherited(out var alpha, out var clip, out _);
                painter.target = overlay;
                painter.pixelScale = canvas.RootCanvas.ScaleFactor;
                Draw(canvas.transform, Matrix4x4.Identity, alpha, clip, top: true);
            }
            else if (canvas.renderMode == CanvasMode.Screen)
            {
                painter.target = overlay;
                painter.pixelScale = canvas.ScaleFactor;
                Draw(canvas.transform, Matrix4x4.Identity, 1, screen, top: true);
            }
            else
            {
                if (!worldLists.TryGetValue(canvas, out var list))
                    worldLists[canvas] = list = new DrawList2D();
                list.Clear();
                painter.target = list;
                painter.pixelScale = MathF.Max(0.01f, canvas.textPixelsPerUnit);
                var toWorld = canvas.transform.LocalToWorld;
                // Element matrices lead to world space; multiplying by this inverse brings them
                // back to canvas units, and toWorld later places the finished list.
                Matrix4x4.Invert(toWorld, out var fromWorld);
                Draw(canvas.transform, fromWorld, 1, Everywhere, top: true);
                worldCanvases.Add((list, toWorld));
                Graphics.AddWorldOverlay(list, toWorld);
            }
        }
    }

    public static void Forget(Canvas canvas) => worldLists.Remove(canvas);

    static void Draw(Transform here, in Matrix4x4 worldToTarget, float alpha, Rect clip, bool top = false)
    {
        var item = here.sceneObject;
        // A canvas that splits off is skipped when met as a child, since DrawAll starts a walk of
        // its own for it; top lets that walk past the check.
        if (!item.Active || !top && Canvas.SplitsOff(item))
            return;
        // Under a parent at 0.5, a group at 0.5 gives 0.25, or stays at 0.5 if it ignores parent
        // groups.
        if (item.Get<CanvasGroup>() is { enabled: true } group)
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
        if (alpha <= 0.001f)
            return;
        if (item.Get<UiRect>() is { } rect)
        {
            var toTarget = here.LocalToWorld * worldToTarget;
            var area = rect.LaidRect;
            var mask = item.Get<Mask>();
            var masked = mask is { enabled: true } || item.Get<RectMask>() is { enabled: true };
            painter.toTarget = toTarget;
            painter.alpha = alpha;
            painter.clip = clip;
            var scale = painter.pixelScale;
            // No rotation or skew, and a scale equal to the pixel scale: at pixelScale 2, M11 and
            // M22 must both be 2 within 0.001.
            painter.upright =
                MathF.Abs(toTarget.M12) < 1e-4f
                && MathF.Abs(toTarget.M21) < 1e-4f
                && MathF.Abs(toTarget.M11 - scale) < 1e-3f
                && MathF.Abs(toTarget.M22 - scale) < 1e-3f;
            if (mask is not { enabled: true, showMaskGraphic: false })
            {
                var components = item.Components;
                for (var i = 0; i < components.Count; i++)
                    if (components[i] is Graphic graphic && graphic.isActiveAndEnabled)
                        graphic.Paint(painter, area);
            }
            // Narrowed only after the element's own graphics have painted, so a mask cuts its
            // children and not itself.
            if (masked)
                clip = clip.Intersect(UiGeometry.Bounds(toTarget, area));
        }
        for (var c = 0; c < here.childCount; c++)
            Draw(here.GetChild(c), worldToTarget, alpha, clip);
    }
}
