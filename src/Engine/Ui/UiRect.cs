namespace Kerbside.Engine;

/// <summary>
/// An interface element's rectangle, placed against its parent's: anchors (fractions of the parent), a pivot
/// (fraction of itself), a position of the pivot from the anchors and a size beyond the anchors, in canvas units.
/// The object's transform follows: its local position is the pivot's place in the parent, so scale and rotation
/// of the transform turn and grow the element about its pivot.
/// </summary>
public sealed class UiRect : Component
{
    [Copied]
    Vector2 anchorMin = new(0.5f, 0.5f);

    [Copied]
    Vector2 anchorMax = new(0.5f, 0.5f);

    [Copied]
    Vector2 pivot = new(0.5f, 0.5f);

    [Copied]
    Vector2 anchoredPosition;

    [Copied]
    Vector2 sizeDelta = new(100, 100);

    Rect rect;

    // What the last layout saw, to tell when it must run again.
    internal int laidStamp;

    /// <summary>The layout pass that last put this element among those it watches.</summary>
    internal int watchedPass;
    Vector3 placedAt;
    Transform? placedUnder;
    bool placed;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's place relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Adopt();
            return anchoredPosition;
        }
        set
        {
            Adopt();
            if (value != anchoredPosition && LaidAlone)
                Shift(value - anchoredPosition);
            else
                Change(ref anchoredPosition, value);
        }
    }

    /// <summary>Moves an element laid out on its own: what it holds is laid out in its rectangle, which goes along.</summary>
    void Shift(Vector2 by)
    {
        anchoredPosition += by;
        var local = transform.LocalPosition;
        transform.LocalPosition = new Vector3(local.X + by.X, local.Y + by.Y, local.Z);
        placedAt = transform.LocalPosition;
    }

    /// <summary>The anchored position with the transform's local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, transform.LocalPosition.Z);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            var local = transform.LocalPosition;
            if (local.Z != value.Z)
            {
                transform.LocalPosition = local with { Z = value.Z };
                placedAt = transform.LocalPosition;
            }
        }
    }

    /// <summary>The size beyond what the anchors span; the full size when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var shift = value - OffsetMin;
            SizeDelta = sizeDelta - shift;
            AnchoredPosition = anchoredPosition + shift * (Vector2.One - pivot);
        }
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var shift = value - OffsetMax;
            SizeDelta = sizeDelta + shift;
            AnchoredPosition = anchoredPosition + shift * pivot;
        }
    }

    /// <summary>The rectangle in its own units, around the pivot, as of the last layout.</summary>
    public Rect rectangle
    {
        get
        {
            UiSystem.UpdateLayout();
            return rect;
        }
    }

    public Vector2 Size => rectangle.size;

    /// <summary>Sets the size along one axis (0 across, 1 up) whatever the anchors span.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentSize();
        var delta = sizeDelta;
        delta =
            axis == 0
                ? delta with
                {
                    X = size - parentSize.X * (anchorMax.X - anchorMin.X),
                }
                : delta with
                {
                    Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y),
                };
        SizeDelta = delta;
    }

    /// <summary>Stretches the element over its whole parent.</summary>
    public void Fill(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(inset, inset);
        OffsetMax = new Vector2(-inset, -inset);
    }

    /// <summary>The four corners in the world (screen pixels on a screen canvas): bottom-left, then clockwise.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rectangle;
        var toWorld = transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.x, r.y, 0), toWorld);
        corners[1] = Vector3.Transform(new Vector3(r.x, r.yMax, 0), toWorld);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), toWorld);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.y, 0), toWorld);
    }

    /// <summary>The screen rectangle that holds the element, in pixels; empty on a canvas in the world.</summary>
    public Rect ScreenRect
    {
        get
        {
            if (Canvas is not { renderMode: CanvasMode.Screen })
                return default;
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(Flat(c[0]), Flat(c[1])), Vector2.Min(Flat(c[2]), Flat(c[3])));
            var max = Vector2.Max(Vector2.Max(Flat(c[0]), Flat(c[1])), Vector2.Max(Flat(c[2]), Flat(c[3])));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Whether a screen point in pixels falls inside the element as drawn (turned and scaled).</summary>
    public bool ContainsScreenPoint(Vector2 point)
    {
        if (Canvas is not { renderMode: CanvasMode.Screen })
            return false;
        return UiGeometry.Contains(transform.LocalToWorld, rectangle, point);
    }

    /// <summary>The canvas this element is drawn on.</summary>
    public Canvas? Canvas => GetInParent<Canvas>() is { } found ? found.RootCanvas : null;

    protected internal override void OnEnable() => UiSystem.MarkLayoutDirty();

    protected internal override void OnDisable() => UiSystem.MarkLayoutDirty();

    internal Rect LaidRect => rect;

    internal Vector2 ParentSize() => transform.parent?.sceneObject.Get<UiRect>() is { } up ? up.rect.size : rect.size;

    /// <summary>Lays the element out inside its parent's rectangle (in the parent's own units).</summary>
    internal void Place(Rect parent)
    {
        var boxMin = parent.min + anchorMin * parent.size;
        var boxSize = (anchorMax - anchorMin) * parent.size;
        var reference = boxMin + boxSize * pivot;
        var local = transform.LocalPosition;
        // Moved to another parent with its place in the world kept: the anchored position follows from there.
        if (placed && transform.parent != placedUnder && local != placedAt)
            anchoredPosition = new Vector2(local.X, local.Y) - reference;
        else
            Adopt();
        var size = boxSize + sizeDelta;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var at = reference + anchoredPosition;
        if (local.X != at.X || local.Y != at.Y)
            transform.LocalPosition = new Vector3(at, local.Z);
        placedAt = transform.LocalPosition;
        placedUnder = transform.parent;
        placed = true;
    }

    /// <summary>A canvas root takes its size and place from the screen or its own settings.</summary>
    internal void PlaceAsRoot(Vector2 size)
    {
        Adopt();
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        placedAt = transform.LocalPosition;
        placedUnder = transform.parent;
        placed = true;
    }

    /// <summary>Layout groups set a child's values without marking the layout again.</summary>
    internal void SetDriven(Vector2 min, Vector2 max, Vector2 position, Vector2 size)
    {
        anchorMin = min;
        anchorMax = max;
        anchoredPosition = position;
        sizeDelta = size;
    }

    /// <summary>
    /// When code or a tween moved the transform itself since the last layout, the anchored position takes that on,
    /// as if it had been set.
    /// </summary>
    void Adopt()
    {
        if (!placed || transform.parent != placedUnder)
            return;
        var local = transform.LocalPosition;
        if (local == placedAt)
            return;
        anchoredPosition += new Vector2(local.X - placedAt.X, local.Y - placedAt.Y);
        placedAt = local;
    }

    /// <summary>
    /// A setting that layout reads has changed. An element laid out already, that no group arranges and nothing
    /// sizes, is laid out again on its own, with what it holds: nothing outside it reads its place or size. Anything
    /// else lays out the whole interface at its next turn. A minimap moves its every marker each frame, and a radio's
    /// bars bounce.
    /// </summary>
    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        if (!LaidAlone || !UiLayout.LayOutAlone(this))
            UiSystem.MarkLayoutDirty();
    }

    /// <summary>
    /// Whether the element, laid out already where it stands, may be laid out on its own: no layout group or size
    /// fitter sets it, and the screen does not place it as a canvas.
    /// </summary>
    bool LaidAlone =>
        placed
        && transform.parent == placedUnder
        && sceneObject.ActiveInHierarchy
        && sceneObject.Get<Canvas>() is not { IsRoot: true }
        && Get<ContentSizeFitter>() is not { enabled: true }
        && !(
            transform.parent?.sceneObject.Get<LayoutGroup>() is { enabled: true }
            && Get<LayoutElement>() is not { ignoreLayout: true }
        );

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
