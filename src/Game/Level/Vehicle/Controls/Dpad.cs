namespace Kerbside.Game;

/// <summary>
/// The area that holds the pedals. A press goes to the first pedal, in priority order, whose rectangles hold it,
/// so overlapping pedals never both press; a release lets go of whatever that pointer held.
/// </summary>
public sealed class Dpad : Component, IPointerDownHandler, IPointerUpHandler
{
    public DpadAxis[] DpadAxis = [];

    public Camera? CurrentEventCamera;

    public void OnPointerDown(PointerData eventData)
    {
        foreach (var axis in DpadAxis)
            if (axis.Exists() && axis.RectangleContainsScreenPoint(eventData.position, CurrentEventCamera))
            {
                axis.Press(eventData.position, CurrentEventCamera, eventData.pointerId);
                return;
            }
    }

    public void OnPointerUp(PointerData eventData)
    {
        foreach (var axis in DpadAxis)
            if (axis.Exists())
                axis.TryRelease(eventData.pointerId);
    }
}
