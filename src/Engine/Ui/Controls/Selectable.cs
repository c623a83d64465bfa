namespace Kerbside.Engine;

public enum Transition
{
    None,

    /// <summary>The target graphic takes the colour of the state, multiplied into its own.</summary>
    ColorTint,

    /// <summary>The target image shows the state's sprite in place of its own.</summary>
    SpriteSwap,
}

/// <summary>The colours of a control's states, faded between over <see cref="fadeDuration"/> seconds of real time.</summary>
public sealed class ColorBlock
{
    public Color normalColor = Color.White;
    public Color highlightedColor = new(0.92f, 0.92f, 0.92f);
    public Color pressedColor = new(0.76f, 0.76f, 0.76f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float colorMultiplier = 1;
    public float fadeDuration = 0.1f;
}

/// <summary>What a control is doing, for its look.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// The base of controls the player presses: it tracks hover and press, and shows normal, hover, pressed and
/// disabled looks on its target graphic. A control is interactable when it is switched on, its own
/// <see cref="interactable"/> is set, and no canvas group above it says otherwise.
/// </summary>
public abstract class Selectable
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    public bool interactable = true;

    public Transition transition = Transition.ColorTint;

    /// <summary>The graphic that shows the state; the graphic on the same object when not set.</summary>
    public Graphic? targetGraphic;

    public ColorBlock colors = new();

    public Sprite? highlightedSprite;
    public Sprite? pressedSprite;
    public Sprite? disabledSprite;

    bool hovered;
    bool held;
    Color tintFrom = Color.White;
    float tintTime = 1;
    SelectionState shown = (SelectionState)(-1);

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : held && hovered ? SelectionState.Pressed
        : hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public bool IsInteractable()
    {
        if (!interactable || !isActiveAndEnabled)
            return false;
        for (var up = transform; up is not null; up = up.parent)
            if (up.sceneObject.Get<CanvasGroup>() is { enabled: true } group)
            {
                if (!group.interactable)
                    return false;
                if (group.ignoreParentGroups)
                    break;
            }
        return true;
    }

    protected internal override void OnCreate() => targetGraphic ??= Get<Graphic>();

    protected internal override void OnEnable() => ShowState(instant: true);

    protected internal override void OnDisable()
    {
        hovered = held = false;
        if (targetGraphic.Exists())
        {
            targetGraphic!.tint = Color.White;
            if (targetGraphic is Image image)
                image.overrideSprite = null;
        }
        shown = (SelectionState)(-1);
    }

    protected internal override void OnLateFrame() => ShowState(instant: false);

    public virtual void OnPointerEnter(PointerData pointer) => hovered = true;

    public virtual void OnPointerExit(PointerData pointer) => hovered = false;

    public virtual void OnPointerDown(PointerData pointer) => held = true;

    public virtual void OnPointerUp(PointerData pointer) => held = false;

    void ShowState(bool instant)
    {
        if (!targetGraphic.Exists())
            return;
        var state = State;
        var graphic = targetGraphic!;
        if (state != shown)
        {
            shown = state;
            tintFrom = graphic.tint;
            tintTime = instant ? 1 : 0;
            if (graphic is Image image)
                image.overrideSprite =
                    transition != Transition.SpriteSwap
                        ? null
                        : state switch
                        {
                            SelectionState.Highlighted => highlightedSprite,
                            SelectionState.Pressed => pressedSprite,
                            SelectionState.Disabled => disabledSprite,
                            _ => null,
                        };
        }
        if (tintTime >= 1 && graphic.tint == Target(state))
            return;
        tintTime = colors.fadeDuration <= 0 ? 1 : MathF.Min(1, tintTime + Time.RealDelta / colors.fadeDuration);
        graphic.tint = Color.Lerp(tintFrom, Target(state), tintTime);
    }

    Color Target(SelectionState state)
    {
        if (transition != Transition.ColorTint)
            return Color.White;
        var colour = state switch
        {
            SelectionState.Highlighted => colors.highlightedColor,
            SelectionState.Pressed => colors.pressedColor,
            SelectionState.Disabled => colors.disabledColor,
            _ => colors.normalColor,
        };
        return colour * colors.colorMultiplier;
    }
}
