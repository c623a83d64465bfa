namespace Kerbside.Engine;

/// <summary>
/// The layout pass: canvas roots take the screen's size, each element is placed inside its parent, size fitters
/// size their own elements, and layout groups place their children. Sizes are measured on demand from texts,
/// images, groups and layout elements.
/// </summary>
internal static class UiLayout
{
    /// <summary>
    /// The laid elements whose own settings layout reads (groups, layout elements, size fitters, measured texts and
    /// pictures), gathered by each whole pass. Whether the interface must be laid out again is a matter of these
    /// alone: the rest that layout depends on (an element enabled, disabled or moved to another parent) says so
    /// itself when it happens.
    /// </summary>
    static readonly List<UiRect> watched = [];
    static int pass;

    /// <summary>Lays out every root canvas: the whole pass.</summary>
    public static void LayOutAll(IReadOnlyList<Canvas> canvases)
    {
        pass++;
        watched.Clear();
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsRoot)
                LayOut(canvases[i]);
    }

    static void LayOut(Canvas canvas)
    {
        var root = canvas.Rect;
        if (canvas.renderMode == CanvasMode.Screen)
        {
            var scale = canvas.ScaleFactor;
            var pivot = root.Pivot;
            var position = new Vector3(Screen.width * pivot.X, Screen.height * pivot.Y, 0);
            if (canvas.transform.Position != position)
                canvas.transform.Position = position;
            var parentScale = canvas.transform.parent?.LossyScale ?? Vector3.One;
            var wanted = Safe.Divide(new Vector3(scale), parentScale);
            if (canvas.transform.LocalScale != wanted)
                canvas.transform.LocalScale = wanted;
            if (canvas.transform.LocalRotation != Quaternion.Identity)
                canvas.transform.LocalRotation = Quaternion.Identity;
            root.PlaceAsRoot(new Vector2(Screen.width / scale, Screen.height / scale));
        }
        else
            root.PlaceAsRoot(root.SizeDelta);
        Laid(root);
        LayChildren(root.transform, root);
    }

    /// <summary>
    /// Lays out one element and what it holds inside the rectangle of the element it stands in, as the whole pass
    /// would; false when it stands in none.
    /// </summary>
    public static bool LayOutAlone(UiRect rect)
    {
        var up = rect.transform.parent;
        while (up is not null && up.sceneObject.Get<UiRect>() is null)
            up = up.parent;
        if (up?.sceneObject.Get<UiRect>() is not { } area)
            return false;
        rect.Place(area.LaidRect);
        Laid(rect);
        LayChildren(rect.transform, rect);
        return true;
    }

    static void LayChildren(Transform parent, UiRect area)
    {
        var group = parent.sceneObject.Get<LayoutGroup>() is { enabled: true } found ? found : null;
        if (group is not null && parent.sceneObject == area.sceneObject)
            group.Arrange(area.LaidRect);
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            var item = child.sceneObject;
            if (!item.Active)
                continue;
            if (item.Get<UiRect>() is not { } rect)
            {
                LayChildren(child, area);
                continue;
            }
            var drivenByGroup = group is not null && item.Get<LayoutElement>() is not { ignoreLayout: true };
            if (!drivenByGroup && item.Get<ContentSizeFitter>() is { enabled: true } fitter)
                Fit(rect, fitter, area.LaidRect.size);
            rect.Place(area.LaidRect);
            Laid(rect);
            LayChildren(child, rect);
        }
    }

    static void Fit(UiRect rect, ContentSizeFitter fitter, Vector2 parentSize)
    {
        var span = rect.AnchorMax - rect.AnchorMin;
        var delta = rect.SizeDelta;
        if (fitter.horizontalFit != FitMode.Unconstrained)
        {
            var size = Measure(rect, 0, float.PositiveInfinity);
            delta.X = (fitter.horizontalFit == FitMode.MinSize ? size.min : size.preferred) - span.X * parentSize.X;
        }
        if (fitter.verticalFit != FitMode.Unconstrained)
        {
            var width = span.X * parentSize.X + delta.X;
            var size = Measure(rect, 1, width);
            delta.Y = (fitter.verticalFit == FitMode.MinSize ? size.min : size.preferred) - span.Y * parentSize.Y;
        }
        rect.SetDriven(rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition, delta);
    }

    /// <summary>The sizes an element asks for along an axis, at a given width (for the height of wrapped text).</summary>
    public static LayoutSize Measure(UiRect rect, int axis, float width)
    {
        var item = rect.sceneObject;
        var size = new LayoutSize(0, 0, 0);
        if (item.Get<LayoutGroup>() is { enabled: true } group)
            size = group.Measure(axis, width);
        else
            for (var i = 0; i < item.Components.Count; i++)
                if (item.Components[i] is Graphic { enabled: true } graphic)
                {
                    graphic.measuredByLayout = true;
                    var preferred = graphic.PreferredSize(axis, width);
                    var min = graphic.MinSize(axis);
                    size = new LayoutSize(
                        MathF.Max(size.min, min),
                        MathF.Max(size.preferred, preferred),
                        size.flexible
                    );
                }
        if (item.Get<LayoutElement>() is { enabled: true } element)
        {
            var min = axis == 0 ? element.minWidth : element.minHeight;
            var preferred = axis == 0 ? element.preferredWidth : element.preferredHeight;
            var flexible = axis == 0 ? element.flexibleWidth : element.flexibleHeight;
            size = new LayoutSize(
                min >= 0 ? min : size.min,
                preferred >= 0 ? preferred : size.preferred,
                flexible >= 0 ? flexible : size.flexible
            );
        }
        return size with { preferred = MathF.Max(size.min, size.preferred) };
    }

    /// <summary>Notes the settings an element was laid out from, and watches it when they count.</summary>
    static void Laid(UiRect rect)
    {
        rect.laidStamp = Stamp(rect);
        if (rect.watchedPass != pass && ReadsOwnSettings(rect))
        {
            rect.watchedPass = pass;
            watched.Add(rect);
        }
    }

    /// <summary>Whether a setting that layout reads has changed on a watched element since it was laid out.</summary>
    public static bool Changed()
    {
        for (var i = 0; i < watched.Count; i++)
            if (watched[i].laidStamp != Stamp(watched[i]))
                return true;
        return false;
    }

    static bool ReadsOwnSettings(UiRect rect)
    {
        var components = rect.sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (
                components[i]
                is LayoutGroup { enabled: true }
                    or LayoutElement { enabled: true }
                    or ContentSizeFitter { enabled: true }
                    or Graphic { measuredByLayout: true }
            )
                return true;
        return false;
    }

    /// <summary>A number that changes with every setting of the object that layout reads.</summary>
    static int Stamp(UiRect rect)
    {
        var stamp = 0;
        var components = rect.sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var part = components[i] switch
            {
                LayoutGroup { enabled: true } g => g.Stamp(),
                LayoutElement { enabled: true } e => e.Stamp(),
                ContentSizeFitter { enabled: true } f => f.Stamp(),
                Text { measuredByLayout: true } t => t.LayoutStamp(),
                Image { measuredByLayout: true } image => image.ShownSprite is { } s ? s.NativeSize.GetHashCode() : 0,
                _ => 0,
            };
            stamp = stamp * 31 + part;
        }
        return stamp;
    }
}
