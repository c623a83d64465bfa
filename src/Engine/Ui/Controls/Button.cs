namespace Kerbside.Engine;

/// <summary>A control that raises <see cref="onClick"/> when pressed and released on it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public GameEvent onClick = new();

    public void OnPointerClick(PointerData pointer) => Press();

    /// <summary>Clicks the button as the player would, if it is interactable.</summary>
    public void Press()
    {
        if (IsInteractable())
            onClick.Invoke();
    }
}
