namespace Kerbside.Engine;

public enum CanvasMode
{
    /// <summary>Drawn over every camera's view, in screen pixels.</summary>
    Screen,

    /// <summary>Placed in the 3D world by its transform, like the tell-tales in a cab.</summary>
    World,
}

/// <summary>
/// The root of an interface: everything below it with a <see cref="UiRect"/> is laid out against it and drawn by it.
/// Screen canvases are drawn in order of <see cref="sortingOrder"/>, higher on top, and take the pointer in the
/// reverse order. A canvas below another canvas is part of that one.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasMode renderMode = CanvasMode.Screen;

    public int sortingOrder;

    /// <summary>On a world canvas: text is drawn with this many pixels per canvas unit.</summary>
    public float textPixelsPerUnit = 2;

    UiRect? rect;

    internal int order;

    /// <summary>Canvas units per screen pixel are the inverse of this; 1 without a scaler.</summary>
    public float ScaleFactor =>
        renderMode == CanvasMode.Screen && Get<CanvasScaler>() is { } scaler
            ? scaler.ScaleFor(Screen.width, Screen.height)
            : 1;

    public UiRect Rect => rect ??= sceneObject.GetOrAdd<UiRect>();

    /// <summary>The outermost canvas this one belongs to.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var up = transform.parent; up is not null; up = up.parent)
                if (up.sceneObject.Get<Canvas>() is { } outer)
                    root = outer;
            return root;
        }
    }

    public bool IsRoot => RootCanvas == this;

    protected internal override void OnCreate() => rect ??= sceneObject.GetOrAdd<UiRect>();

    protected internal override void OnEnable() => UiSystem.AddCanvas(this);

    protected internal override void OnDisable() => UiSystem.RemoveCanvas(this);
}
