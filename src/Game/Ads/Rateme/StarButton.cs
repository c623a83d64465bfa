namespace Kerbside.Game;

/// <summary>One star of the rate panel: lights the stars up to it under the pointer; its button gives the answer, the same for every star.</summary>
public sealed class StarButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    public int ID;
    public StarHandler? Handler;

    public void OnPointerEnter(PointerData pointer) => Handler?.HoverStar(ID);

    public void OnPointerExit(PointerData pointer) => Handler?.HoverExitStar(ID);
}
