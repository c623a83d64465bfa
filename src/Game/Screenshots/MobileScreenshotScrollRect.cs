namespace MobileScreenshot;

/// <summary>Passes the drags of the gallery's strip on to the gallery, which settles it on a page when let go.</summary>
public sealed class MobileScreenshotScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameEvent onBeginDragEvent = new();

    public GameEvent onDragEvent = new();

    public GameEvent onEndDragEvent = new();

    public void OnBeginDrag(PointerData pointer) => onBeginDragEvent.Invoke();

    public void OnDrag(PointerData pointer) => onDragEvent.Invoke();

    public void OnEndDrag(PointerData pointer) => onEndDragEvent.Invoke();
}
