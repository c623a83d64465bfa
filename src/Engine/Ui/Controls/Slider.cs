/*
 * Turns the pointer's place along a track into a number and draws that number back as a fill and a
 * handle. A press or drag goes through Follow, which sets normalizedValue, which in turn sets
 * value. Writes to value end in Set, which limits the number, stores it, redraws and then raises
 * the event. OnEnable redraws without raising it.
 */
namespace Kerbside.Engine;

/// <summary>A value between two bounds, set by pressing or dragging along the control; the fill and handle follow it.</summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    /// <summary>Stretched from the start to the value.</summary>
    public UiRect? fillRect;

    /// <summary>Placed at the value; its parent is the area the pointer is measured in.</summary>
    public UiRect? handleRect;

    public Direction direction = Direction.LeftToRight;

    public float minValue;

    public float maxValue = 1;

    public bool wholeNumbers;

    public GameEvent<float> onValueChanged = new();

    [Copied]
    float current;

    public float value
    {
        // Limited again on reading, because the bounds are public and may change after the number
        // was stored.
        get => Clamp(current);
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0 to 1 between the bounds.</summary>
    public float normalizedValue
    {
        // Equal bounds give 0 instead of a division by zero. Reversed bounds work too: from 10 to
        // 0, a value of 7.5 gives -2.5 / -10 = 0.25.
        get => maxValue == minValue ? 0 : Math.Clamp((value - minValue) / (maxValue - minValue), 0, 1);
        set => this.value = float.Lerp(minValue, maxValue, Math.Clamp(value, 0, 1));
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable())
            Follow(pointer);
    }

    public void OnDrag(PointerData pointer)
    {
        if (IsInteractable())
            Follow(pointer);
    }

    public void OnInitializePotentialDrag(PointerData pointer) => pointer.useDragThreshold = false;

    void Follow(PointerData pointer)
    {
        var area = (handleRect ?? fillRect)?.transform.parent?.sceneObject.Get<UiRect>() ?? Get<UiRect>();
        if (area is not null && Directions.Along(area, direction, pointer.position) is { } t)
            normalizedValue = t;
    }

    float Clamp(float v)
    {
        // Math.Clamp throws when its lower bound is above its upper one, so reversed bounds are
        // put in order first.
        var (low, high) = minValue <= maxValue ? (minValue, maxValue) : (maxValue, minValue);
        v = Math.Clamp(v, low, high);
        // MathF.Round takes halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4.
        return wholeNumbers ? MathF.Round(v) : v;
    }

    void Set(float newValue, bool notify)
    {
        newValue = Clamp(newValue);
        if (current == newValue)
            return;
        // Stored and drawn before the event, so a handler that reads value gets the new number.
        current = newValue;
        ShowValue();
        if (notify)
            onValueChanged.Invoke(newValue);
    }

    void ShowValue()
    {
        var t = normalizedValue;
        if (fillRect.Exists())
            Directions.Span(fillRect!, direction, 0, t);
        if (handleRect.Exists())
            Directions.Span(handleRect!, direction, t, t);
    }
}
