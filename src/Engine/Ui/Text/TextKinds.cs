namespace Kerbside.Engine;

/// <summary>Where text or children sit in a rectangle.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public enum VerticalOverflow
{
    /// <summary>Lines that do not fit below are not drawn.</summary>
    Truncate,

    /// <summary>Lines run on past the rectangle.</summary>
    Overflow,
}

internal static class AnchorParts
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Across(TextAnchor anchor) => (int)anchor % 3 * 0.5f;

    /// <summary>0 bottom, 0.5 middle, 1 top.</summary>
    public static float Up(TextAnchor anchor) => 1 - (int)anchor / 3 * 0.5f;
}
