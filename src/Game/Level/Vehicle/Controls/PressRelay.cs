namespace Kerbside.Game;

/// <summary>Hands a control's pointer presses and releases to code that holds it, with the control's object.</summary>
public sealed class PressRelay : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action<SceneObject>? onDown;
    public Action<SceneObject>? onUp;

    /// <summary>The relay on the object, added first when it has none.</summary>
    public static PressRelay Get(SceneObject target) => target.GetOrAdd<PressRelay>();

    public void OnPointerDown(PointerData pointer) => onDown?.Invoke(sceneObject);

    public void OnPointerUp(PointerData pointer) => onUp?.Invoke(sceneObject);
}
