/*
 * Keeps four side widths; layout groups subtract the sums and start children from left and top.
 */
namespace Kerbside.Engine;

/// <summary>Padding inside an element, in canvas units.</summary>
public sealed class RectOffset
{
    public float left,
        right,
        top,
        bottom;

    public RectOffset() { }

    public RectOffset(float left, float right, float top, float bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public float horizontal => left + right;

    public float vertical => top + bottom;

    /// <summary>
    /// LayoutGroup.Stamp folds this in, so a side edited in place is noticed.
    /// </summary>
    internal int Stamp() => HashCode.Combine(left, right, top, bottom);
}
