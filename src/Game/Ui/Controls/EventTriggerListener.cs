namespace Kerbside.Game;

/// <summary>A pointer-event listener that code attaches handlers to; each is called with the listener's object.</summary>
public sealed class EventTriggerListener
    : Component,
        IPointerClickHandler,
        IPointerDownHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerUpHandler,
        ISelectHandler,
        IUpdateSelectedHandler
{
    public Action<SceneObject>? onClick;
    public Action<SceneObject>? onDown;
    public Action<SceneObject>? onEnter;
    public Action<SceneObject>? onExit;
    public Action<SceneObject>? onUp;
    public Action<SceneObject>? onSelect;
    public Action<SceneObject>? onUpdateSelect;

    /// <summary>The listener on the object, added first when it has none.</summary>
    public static EventTriggerListener Get(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    public void OnPointerClick(PointerData pointer) => onClick?.Invoke(sceneObject);

    public void OnPointerDown(PointerData pointer) => onDown?.Invoke(sceneObject);

    public void OnPointerEnter(PointerData pointer) => onEnter?.Invoke(sceneObject);

    public void OnPointerExit(PointerData pointer) => onExit?.Invoke(sceneObject);

    public void OnPointerUp(PointerData pointer) => onUp?.Invoke(sceneObject);

    public void OnSelect() => onSelect?.Invoke(sceneObject);

    public void OnUpdateSelected() => onUpdateSelect?.Invoke(sceneObject);
}
