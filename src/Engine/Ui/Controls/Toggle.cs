namespace Kerbside.Engine;

/// <summary>
/// An on-off control. Setting it to another value, by a click or in code, shows its mark and raises
/// <see cref="onValueChanged"/>; setting the value it has raises nothing.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>The mark shown while on.</summary>
    public Graphic? graphic;

    public GameEvent<bool> onValueChanged = new();

    [Copied]
    bool on;

    [Copied]
    ToggleGroup? member;

    public bool isOn
    {
        get => on;
        set => Set(value, notify: true);
    }

    /// <summary>The group in which at most one toggle is on.</summary>
    public ToggleGroup? group
    {
        get => member;
        set
        {
            if (member == value)
                return;
            member?.Leave(this);
            member = value;
            if (isActiveAndEnabled)
                member?.Join(this);
            if (on)
                member?.TurnedOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerData pointer)
    {
        if (IsInteractable())
            isOn = !isOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        member?.Join(this);
        ShowMark();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        member?.Leave(this);
    }

    void Set(bool value, bool notify)
    {
        // In a group that must keep one on, the last one on stays on.
        if (!value && on && member is { allowSwitchOff: false } && member.isActiveAndEnabled && !member.AnyOnBut(this))
            return;
        if (on == value)
            return;
        on = value;
        ShowMark();
        if (on)
            member?.TurnedOn(this);
        if (notify)
            onValueChanged.Invoke(on);
    }

    void ShowMark()
    {
        if (graphic.Exists())
            graphic.shown = on ? 1 : 0;
    }
}
