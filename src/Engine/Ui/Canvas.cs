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

    /// <summary>
    /// A canvas inside another screen canvas is drawn with it, in hierarchy order, unless this is set: then it is
    /// drawn, and takes the pointer, by its own sorting order, as a dialog over everything needs.
    /// </summary>
    public bool overrideSorting;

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

    /// <summary>Drawn by its own sorting order: a root, or a nested screen canvas that overrides the order.</summary>
    internal bool DrawsAlone => IsRoot || overrideSorting && RootCanvas.renderMode == CanvasMode.Screen;

    /// <summary>A nested canvas drawn on its own, met while drawing or casting its parent's branch.</summary>
    internal static bool SplitsOff(SceneObject item) =>
        item.Get<Canvas>() is { overrideSorting: true, isActiveAndEnabled: true } nested
        && !nested.IsRoot
        && nested.DrawsAlone;

    /// <summary>The opacity and clip that the branches above a nested canvas give it, in screen pixels.</summary>
    internal void Inherited(out float alpha, out Rect clip, out bool blocks)
    {
        alpha = 1;
        blocks = true;
        clip = new Rect(0, 0, Screen.width, Screen.height);
        var groupsCount = true;
        for (var up = transform.parent; up is not null; up = up.parent)
        {
            var item = up.sceneObject;
            if (groupsCount && item.Get<CanvasGroup>() is { enabled: true } group)
            {
                alpha *= group.alpha;
                blocks &= group.blocksRaycasts;
                groupsCount = !group.ignoreParentGroups;
            }
            if (
                item.Get<UiRect>() is { } area
                && (item.Get<RectMask>() is { enabled: true } || item.Get<Mask>() is { enabled: true })
            )
                clip = clip.Intersect(UiGeometry.Bounds(up.LocalToWorld, area.LaidRect));
        }
    }

    protected internal override void OnCreate() => rect ??= sceneObject.GetOrAdd<UiRect>();

    protected internal override void OnEnable() => UiSystem.AddCanvas(this);

    protected internal override void OnDisable() => UiSystem.RemoveCanvas(this);
}
