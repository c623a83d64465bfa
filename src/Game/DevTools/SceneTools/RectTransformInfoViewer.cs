/*
 * Keeps a per-frame copy of a rectangle's layout values and, from them, the pivot's place in the
 * parent as a fraction of the parent's size. The instance setters hand the last copied fraction to
 * the static setters, which bring both anchors together on it, zero the anchored position and put
 * back the size read beforehand. With a current fraction and a parent of non-zero size, the
 * rectangle therefore keeps its place and size while its anchors move.
 */
namespace Kerbside.Game.DevTools;

/// <summary>Shows a layout rectangle's values live, and can anchor it to the point of its parent under its pivot.</summary>
public sealed class RectTransformInfoViewer : Component
{
    /// <summary>
    /// The numbers double as the axis index for Part, With and SetSizeWithCurrentAnchors, so they
    /// must stay 0 and 1.
    /// </summary>
    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public UiRect? targetRect;

    public RectValueInfo valueInfo = new();

    public void Reset() => targetRect = Get<UiRect>();

    protected override void OnAuthored() => Reset();

    protected override void OnFrame()
    {
        if (targetRect.Exists())
            valueInfo.GetValueInfo(targetRect);
    }

    /// <summary>
    /// Works from the fraction stored by the last GetValueInfo call, not a fresh one; before the
    /// first call it is (0, 0), the parent's bottom-left corner.
    /// </summary>
    public void SetHorizontalToParentAnchor() =>
        SetToParentAnchorByAxis(targetRect, valueInfo.inParentAnchor, Axis.Horizontal);

    public void SetVerticalToParentAnchor() =>
        SetToParentAnchorByAxis(targetRect, valueInfo.inParentAnchor, Axis.Vertical);

    public void SetAllAnchorToParentAnchor() => SetToParentAnchorBothAxis(targetRect, valueInfo.inParentAnchor);

    public static void SetToParentAnchorByAxis(UiRect? targetRect, Vector2 inParentAnchor, Axis axis)
    {
        if (!targetRect.Exists())
        {
            Log.Error("SetToParentAnchorByAxis Null targetRect value");
            return;
        }
        // Read before the anchors move, since the size of a stretched rectangle depends on the
        // distance between them.
        var size = targetRect!.Size;
        var a = (int)axis;
        targetRect.AnchorMin = With(targetRect.AnchorMin, a, Part(inParentAnchor, a));
        targetRect.AnchorMax = With(targetRect.AnchorMax, a, Part(inParentAnchor, a));
        // With both anchors on one point, a zero offset puts the pivot exactly there.
        targetRect.AnchoredPosition = With(targetRect.AnchoredPosition, a, 0);
        targetRect.SetSizeWithCurrentAnchors(a, Part(size, a));
    }

    public static void SetToParentAnchorBothAxis(UiRect? targetRect, Vector2 inParentAnchor)
    {
        if (!targetRect.Exists())
        {
            Log.Error("SetToParentAnchorByAxis Null targetRect value");
            return;
        }
        var size = targetRect!.Size;
        targetRect.AnchorMin = targetRect.AnchorMax = inParentAnchor;
        targetRect.AnchoredPosition = Vector2.Zero;
        targetRect.SetSizeWithCurrentAnchors(0, size.X);
        targetRect.SetSizeWithCurrentAnchors(1, size.Y);
    }

    /// <summary>Where the pivot lies in the parent, 0 at its left or bottom edge and 1 at its right or top.</summary>
    public static Vector2 CaculateInParentAnchor(UiRect item)
    {
        // Without a parent rectangle there is nothing to measure against, so the centre is
        // returned.
        if (item.transform.parent?.sceneObject.Get<UiRect>() is not { } parent)
            return new Vector2(0.5f);
        var size = parent.Size;
        return new Vector2(
            CaculateAnchorPosition(item.AnchoredPosition.X, size.X, item.AnchorMin.X, item.AnchorMax.X, item.Pivot.X),
            CaculateAnchorPosition(item.AnchoredPosition.Y, size.Y, item.AnchorMin.Y, item.AnchorMax.Y, item.Pivot.Y)
        );
    }

    /// <summary>
    /// One axis: the pivot's reference point between the anchors, plus the offset as a share of the
    /// parent. Anchors 0 and 1, pivot 0.5 and position 20 in a parent of 200 give 0.5 + 0.1 = 0.6.
    /// Results below 0 or above 1 are kept and mean a pivot outside the parent.
    /// </summary>
    public static float CaculateAnchorPosition(
        float currentPosition,
        float parentSizeValue,
        float contentAnchorMin,
        float contentAnchorMax,
        float contentPivot
    )
    {
        // Avoids dividing by zero when the parent has no extent on this axis.
        if (MathF.Abs(parentSizeValue) <= float.Epsilon)
            return 0.5f;
        return contentAnchorMin
            + (contentAnchorMax - contentAnchorMin) * contentPivot
            + currentPosition / parentSizeValue;
    }

    static float Part(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>
    /// Returns a changed copy, so callers must assign it back.
    /// </summary>
    static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

    /// <summary>A copy of a layout rectangle's values, with where its pivot lies in its parent.</summary>
    public sealed class RectValueInfo
    {
        public Vector2 anchoredPosition;
        public Vector3 anchoredPosition3D;
        public Vector2 anchorMax;
        public Vector2 anchorMin;
        public Vector2 offsetMax;
        public Vector2 offsetMin;
        public Vector2 pivot;
        public Rect rect;
        public Vector2 rectSize;
        public Vector2 sizeDelta;
        public Vector2 inParentAnchor;

        public void GetValueInfo(UiRect? item)
        {
            if (!item.Exists())
                return;
            anchoredPosition = item!.AnchoredPosition;
            anchoredPosition3D = item.AnchoredPosition3D;
            anchorMax = item.AnchorMax;
            anchorMin = item.AnchorMin;
            offsetMax = item.OffsetMax;
            offsetMin = item.OffsetMin;
            pivot = item.Pivot;
            rect = item.rectangle;
            rectSize = item.Size;
            sizeDelta = item.SizeDelta;
            inParentAnchor = CaculateInParentAnchor(item);
        }
    }
}
