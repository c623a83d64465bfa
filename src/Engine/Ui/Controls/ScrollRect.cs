namespace Kerbside.Engine;

public enum MovementType
{
    /// <summary>The content moves without limit.</summary>
    Unrestricted,

    /// <summary>The content may be pulled past its ends and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}

/// <summary>
/// A view onto a larger content that the player drags or scrolls with the wheel. Let go after a flick, the content
/// glides on and slows down; pulled past an end, it springs back. Timing follows real time, so lists work while
/// the game is paused.
/// </summary>
public sealed partial class ScrollRect
    : Component,
        IInitializePotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    public UiRect? content;

    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public UiRect? viewport;

    public bool horizontal = true;

    public bool vertical = true;

    public MovementType movementType = MovementType.Elastic;

    /// <summary>Seconds the content takes, roughly, to spring back.</summary>
    public float elasticity = 0.1f;

    public bool inertia = true;

    /// <summary>The part of its speed a gliding content keeps after one second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units per wheel step.</summary>
    public float scrollSensitivity = 30;

    public Scrollbar? horizontalScrollbar;

    public Scrollbar? verticalScrollbar;

    public GameEvent<Vector2> onValueChanged = new();

    Vector2 velocity;
    bool dragging;
    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 previousPosition;
    Action<float>? onHorizontalBar;
    Action<float>? onVerticalBar;

    /// <summary>Canvas units per second the content moves by itself.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public UiRect View => viewport.Exists() ? viewport : sceneObject.GetOrAdd<UiRect>();

    /// <summary>0 at the left and bottom ends, 1 at the right and top.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(value, 1);
    }

    protected internal override void OnEnable()
    {
        onHorizontalBar ??= v => SetNormalized(v, 0);
        onVerticalBar ??= v => SetNormalized(v, 1);
        horizontalScrollbar?.onValueChanged.AddListener(onHorizontalBar);
        verticalScrollbar?.onValueChanged.AddListener(onVerticalBar);
    }

    protected internal override void OnDisable()
    {
        if (onHorizontalBar is not null)
            horizontalScrollbar?.onValueChanged.RemoveListener(onHorizontalBar);
        if (onVerticalBar is not null)
            verticalScrollbar?.onValueChanged.RemoveListener(onVerticalBar);
        dragging = false;
        velocity = Vector2.Zero;
    }

    public void OnInitializePotentialDrag(PointerData pointer) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerData pointer)
    {
        if (!content.Exists() || !ToViewLocal(pointer.position, out pointerStart))
            return;
        contentStart = content!.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerData pointer)
    {
        if (!dragging || !content.Exists() || !ToViewLocal(pointer.position, out var now))
            return;
        var wanted = contentStart + (now - pointerStart);
        var current = content!.AnchoredPosition;
        var offset = Offset(wanted - current);
        wanted += offset;
        if (movementType == MovementType.Elastic)
        {
            var viewSize = View.rectangle.size;
            if (offset.X != 0)
                wanted.X -= Rubber(offset.X, viewSize.X);
            if (offset.Y != 0)
                wanted.Y -= Rubber(offset.Y, viewSize.Y);
        }
        Move(wanted);
    }

    public void OnEndDrag(PointerData pointer) => dragging = false;

    public void OnScroll(PointerData pointer)
    {
        if (!content.Exists())
            return;
        var steps = pointer.scrollDelta;
        // The wheel turns vertical lists; a horizontal-only list takes it across.
        if (!vertical && steps.X == 0)
            steps = new Vector2(-steps.Y, 0);
        var wanted = content!.AnchoredPosition + new Vector2(steps.X, -steps.Y) * scrollSensitivity;
        if (movementType == MovementType.Clamped || movementType == MovementType.Elastic)
            wanted += Offset(wanted - content.AnchoredPosition);
        Move(wanted);
    }

    protected internal override void OnLateFrame()
    {
        if (!content.Exists())
            return;
        var dt = Time.RealDelta;
        var position = content!.AnchoredPosition;
        var offset = Offset(Vector2.Zero);
        if (!dragging && dt > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            for (var axis = 0; axis < 2; axis++)
            {
                var speed = axis == 0 ? velocity.X : velocity.Y;
                var shift = axis == 0 ? offset.X : offset.Y;
                var at = axis == 0 ? position.X : position.Y;
                if (movementType == MovementType.Elastic && shift != 0)
                {
                    at = SmoothDamp(at, at + shift, ref speed, elasticity, dt);
                    if (MathF.Abs(speed) < 1)
                        speed = 0;
                }
                else if (inertia)
                {
                    speed *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(speed) < 1)
                        speed = 0;
                    at += speed * dt;
                }
                else
                    speed = 0;
                if (axis == 0)
                {
                    position.X = at;
                    velocity.X = speed;
                }
                else
                {
                    position.Y = at;
                    velocity.Y = speed;
                }
            }
            if (movementType == MovementType.Clamped)
                position += Offset(position - content.AnchoredPosition);
            Move(position);
        }
        if (dragging && inertia && dt > 0)
        {
            var measured = (content.AnchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, measured, MathF.Min(1, dt * 10));
        }
        if (content.AnchoredPosition != previousPosition)
        {
            ShowOnBars();
            onValueChanged.Invoke(normalizedPosition);
            previousPosition = content.AnchoredPosition;
        }
    }

    void Move(Vector2 wanted)
    {
        var current = content!.AnchoredPosition;
        if (!horizontal)
            wanted.X = current.X;
        if (!vertical)
            wanted.Y = current.Y;
        content.AnchoredPosition = wanted;
    }

    bool ToViewLocal(Vector2 screen, out Vector2 local) =>
        UiGeometry.ToLocal(View.transform.LocalToWorld, screen, out local);
}
