namespace Kerbside.Game;

/// <summary>
/// A popup's close button target: switches the popup's own object off. A component, so that a copy of a popup
/// closes the copy.
/// </summary>
public sealed class PopupCloser : Component
{
    public void Close() => sceneObject.SetActive(false);
}
