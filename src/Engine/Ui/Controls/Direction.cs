namespace Kerbside.Engine;

/// <summary>Which way a slider or scrollbar grows.</summary>
public enum Direction
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

internal static class Directions
{
    public static int Axis(Direction direction) => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    public static bool Reversed(Direction direction) => direction is Direction.RightToLeft or Direction.TopToBottom;

    /// <summary>Where a screen point falls along an element, 0 to 1 in the direction's sense; none when it is flattened.</summary>
    public static float? Along(UiRect area, Direction direction, Vector2 screenPoint)
    {
        if (!UiGeometry.ToLocal(area.transform.LocalToWorld, screenPoint, out var local))
            return null;
        var r = area.rectangle;
        var axis = Axis(direction);
        var length = axis == 0 ? r.width : r.height;
        if (length <= 0)
            return null;
        var t = Math.Clamp(((axis == 0 ? local.X - r.x : local.Y - r.y)) / length, 0, 1);
        return Reversed(direction) ? 1 - t : t;
    }

    /// <summary>Sets an element's anchors along the axis to span from one fraction to another.</summary>
    public static void Span(UiRect target, Direction direction, float from, float to)
    {
        var axis = Axis(direction);
        if (Reversed(direction))
            (from, to) = (1 - to, 1 - from);
        if (axis == 0)
        {
            target.AnchorMin = new Vector2(from, 0);
            target.AnchorMax = new Vector2(to, 1);
        }
        else
        {
            target.AnchorMin = new Vector2(0, from);
            target.AnchorMax = new Vector2(1, to);
        }
    }
}
