namespace Kerbside.Engine;

/// <summary>Where the content stands against its limits, as a share of its travel, and how it is held to them.</summary>
public sealed partial class ScrollRect
{
    /// <summary>The content's box in the view's units; a content smaller than the view counts as the view's size.</summary>
    (Rect view, Rect content) Bounds()
    {
        var viewRect = View.rectangle;
        var c = content!.rectangle;
        var toView = content.transform.LocalToWorld * View.transform.WorldToLocal;
        var box = UiGeometry.Bounds(toView, c);
        var pivot = content.Pivot;
        var size = box.size;
        var min = box.min;
        if (size.X < viewRect.width)
        {
            min.X -= (viewRect.width - size.X) * pivot.X;
            size.X = viewRect.width;
        }
        if (size.Y < viewRect.height)
        {
            min.Y -= (viewRect.height - size.Y) * pivot.Y;
            size.Y = viewRect.height;
        }
        return (viewRect, new Rect(min.X, min.Y, size.X, size.Y));
    }

    /// <summary>How far the content, moved by delta, would have to move back to stand inside its limits.</summary>
    Vector2 Offset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted || !content.Exists())
            return Vector2.Zero;
        var (view, box) = Bounds();
        var offset = Vector2.Zero;
        if (horizontal)
            offset.X = Axis(view.x, view.xMax, box.x + delta.X, box.xMax + delta.X);
        if (vertical)
            offset.Y = Axis(view.y, view.yMax, box.y + delta.Y, box.yMax + delta.Y);
        return offset;

        static float Axis(float viewMin, float viewMax, float min, float max)
        {
            if (min > viewMin + 0.001f)
                return viewMin - min;
            if (max < viewMax - 0.001f)
                return viewMax - max;
            return 0;
        }
    }

    float Normalized(int axis)
    {
        if (!content.Exists())
            return 0;
        var (view, box) = Bounds();
        var hidden = axis == 0 ? box.width - view.width : box.height - view.height;
        if (hidden <= 0.001f)
            return 0;
        return axis == 0 ? (view.x - box.x) / hidden : (view.y - box.y) / hidden;
    }

    void SetNormalized(float value, int axis)
    {
        if (!content.Exists())
            return;
        var (view, box) = Bounds();
        var hidden = axis == 0 ? box.width - view.width : box.height - view.height;
        var wantedMin = (axis == 0 ? view.x : view.y) - Math.Clamp(value, 0, 1) * MathF.Max(0, hidden);
        var shift = wantedMin - (axis == 0 ? box.x : box.y);
        if (MathF.Abs(shift) < 0.001f)
            return;
        var position = content!.AnchoredPosition;
        if (axis == 0)
            position.X += shift;
        else
            position.Y += shift;
        content.AnchoredPosition = position;
        velocity = Vector2.Zero;
    }

    void ShowOnBars()
    {
        var (view, box) = Bounds();
        if (horizontalScrollbar.Exists())
        {
            horizontalScrollbar!.size = box.width > 0 ? Math.Clamp(view.width / box.width, 0, 1) : 1;
            horizontalScrollbar.SetValueWithoutNotify(Normalized(0));
        }
        if (verticalScrollbar.Exists())
        {
            verticalScrollbar!.size = box.height > 0 ? Math.Clamp(view.height / box.height, 0, 1) : 1;
            verticalScrollbar.SetValueWithoutNotify(Normalized(1));
        }
    }

    /// <summary>Pulling past an end gets harder the further it goes.</summary>
    static float Rubber(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / MathF.Max(viewSize, 1) + 1)) * viewSize * MathF.Sign(overStretch);

    /// <summary>
    /// A critically damped spring towards a target, reaching it in about <paramref name="time"/> seconds, that stops
    /// at the target rather than swing past it.
    /// </summary>
    static float SmoothDamp(float current, float target, ref float speed, float time, float dt)
    {
        var result = Safe.SmoothDamp(current, target, ref speed, time, dt);
        if ((target - current > 0) == (result > target))
        {
            result = target;
            speed = (result - target) / dt;
        }
        return result;
    }
}
