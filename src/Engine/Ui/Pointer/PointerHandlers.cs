namespace Kerbside.Engine;

// What a component implements to hear the pointer. Each event goes to the topmost element under the pointer, or to
// the nearest object above it that has a handler for it.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerData pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerData pointer);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerData pointer);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerData pointer);
}

/// <summary>A press and release on the same object, without a drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerData pointer);
}

/// <summary>At the press, before any drag: the place to stop a running scroll.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerData pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerData pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerData pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerData pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerData pointer);
}

/// <summary>This object became the selected one (by a press on it).</summary>
public interface ISelectHandler
{
    void OnSelect();
}

public interface IDeselectHandler
{
    void OnDeselect();
}

/// <summary>Every frame while this object is the selected one.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected();
}
