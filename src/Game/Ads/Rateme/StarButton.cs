namespace Kerbside.Game;

/// <summary>One star of the rate panel: every star gives the same answer.</summary>
public sealed class StarButton : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public int ID;
    public StarHandler? Handler;

    public void OnPointerClick(PointerData pointer) => Handler?.StarClicked();

    public void OnPointerEnter(PointerData pointer) => Handler?.HoverStar(ID);

    public void OnPointerExit(PointerData pointer) => Handler?.HoverExitStar(ID);
}
