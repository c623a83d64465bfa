namespace Kerbside.Engine;

/// <summary>Sends an event to the handlers of an object, or of the nearest object above it that has one.</summary>
internal static class UiEvents
{
    /// <summary>The nearest object, from this one upwards, with a running component of type T.</summary>
    public static SceneObject? FindUp<T>(SceneObject? from)
        where T : class
    {
        for (var up = from?.transform; up is not null; up = up.parent)
        {
            var components = up.sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].isActiveAndEnabled)
                    return up.sceneObject;
        }
        return null;
    }

    /// <summary>Calls every running handler of type T on the object; false when it has none.</summary>
    public static bool Send<T>(SceneObject? target, PointerData pointer, Action<T, PointerData> call)
        where T : class
    {
        if (!target.Exists() || !target!.ActiveInHierarchy)
            return false;
        var sent = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].isActiveAndEnabled)
                continue;
            sent = true;
            try
            {
                call(handler, pointer);
            }
            catch (Exception error)
            {
                Lifecycle.Report(components[i], error);
            }
            if (i >= components.Count)
                break;
        }
        return sent;
    }

    /// <summary>Sends to the nearest handler upwards and tells which object took it.</summary>
    public static SceneObject? SendUp<T>(SceneObject? from, PointerData pointer, Action<T, PointerData> call)
        where T : class
    {
        var target = FindUp<T>(from);
        Send(target, pointer, call);
        return target;
    }

    // One delegate per event, made once, so sending allocates nothing.
    public static class Calls
    {
        public static readonly Action<IPointerEnterHandler, PointerData> enter = static (h, p) => h.OnPointerEnter(p);
        public static readonly Action<IPointerExitHandler, PointerData> exit = static (h, p) => h.OnPointerExit(p);
        public static readonly Action<IPointerDownHandler, PointerData> down = static (h, p) => h.OnPointerDown(p);
        public static readonly Action<IPointerUpHandler, PointerData> up = static (h, p) => h.OnPointerUp(p);
        public static readonly Action<IPointerClickHandler, PointerData> click = static (h, p) => h.OnPointerClick(p);
        public static readonly Action<IInitializePotentialDragHandler, PointerData> potentialDrag = static (h, p) =>
            h.OnInitializePotentialDrag(p);
        public static readonly Action<IBeginDragHandler, PointerData> beginDrag = static (h, p) => h.OnBeginDrag(p);
        public static readonly Action<IDragHandler, PointerData> drag = static (h, p) => h.OnDrag(p);
        public static readonly Action<IEndDragHandler, PointerData> endDrag = static (h, p) => h.OnEndDrag(p);
        public static readonly Action<IScrollHandler, PointerData> scroll = static (h, p) => h.OnScroll(p);
        public static readonly Action<ISelectHandler, PointerData> select = static (h, _) => h.OnSelect();
        public static readonly Action<IDeselectHandler, PointerData> deselect = static (h, _) => h.OnDeselect();
        public static readonly Action<IUpdateSelectedHandler, PointerData> updateSelected = static (h, _) =>
            h.OnUpdateSelected();
    }
}
