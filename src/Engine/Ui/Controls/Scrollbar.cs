namespace Kerbside.Engine;

/// <summary>
/// A bar whose handle shows how much of a scroll view is visible (<see cref="size"/>) and where (<see cref="value"/>,
/// 0 to 1); dragging the handle, or pressing the bar beside it, scrolls.
/// </summary>
public sealed class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    public UiRect? handleRect;

    public Direction direction = Direction.LeftToRight;

    /// <summary>0 for any value; otherwise the value snaps to this many even steps.</summary>
    public int numberOfSteps;

    public GameEvent<float> onValueChanged = new();

    [Copied]
    float current;

    [Copied]
    float shownSize = 0.2f;

    float grabOffset;

    public float value
    {
        get
        {
            var v = Math.Clamp(current, 0, 1);
            return numberOfSteps > 1 ? MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1) : v;
        }
        set => Set(value, notify: true);
    }

    /// <summary>The handle's length as a fraction of the bar.</summary>
    public float size
    {
        get => shownSize;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (shownSize == value)
                return;
            shownSize = value;
            ShowValue();
        }
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    public void OnInitializePotentialDrag(PointerData pointer) => pointer.useDragThreshold = false;

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        if (
            !IsInteractable()
            || Track() is not { } track
            || Directions.Along(track, direction, pointer.position) is not { } t
        )
            return;
        var start = value * (1 - size);
        if (t >= start && t <= start + size)
        {
            grabOffset = t - start;
            return;
        }
        // A press beside the handle moves it one page towards the press.
        value = t < start ? value - Page() : value + Page();
        grabOffset = size / 2;
    }

    public void OnBeginDrag(PointerData pointer) { }

    public void OnDrag(PointerData pointer)
    {
        if (
            !IsInteractable()
            || Track() is not { } track
            || Directions.Along(track, direction, pointer.position) is not { } t
        )
            return;
        value = size >= 1 ? 0 : (t - grabOffset) / (1 - size);
    }

    UiRect? Track() => handleRect?.transform.parent?.sceneObject.Get<UiRect>() ?? Get<UiRect>();

    float Page() => size >= 1 ? 1 : size / (1 - size);

    void Set(float newValue, bool notify)
    {
        newValue = Math.Clamp(newValue, 0, 1);
        var before = value;
        current = newValue;
        ShowValue();
        if (notify && value != before)
            onValueChanged.Invoke(value);
    }

    void ShowValue()
    {
        if (!handleRect.Exists())
            return;
        var start = value * (1 - size);
        Directions.Span(handleRect!, direction, start, start + size);
    }
}
