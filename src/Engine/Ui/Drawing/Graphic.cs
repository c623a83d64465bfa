namespace Kerbside.Engine;

/// <summary>Something an element shows: a picture, a text. Its rectangle is the element's.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.White;

    /// <summary>When true the graphic takes the pointer for its element and those above it.</summary>
    public bool raycastTarget = true;

    // Looks set by controls (hover, pressed, a toggle's mark), multiplied in when drawn.
    internal Color tint = Color.White;
    internal float shown = 1;

    /// <summary>A layout has measured this graphic, so changes to it call for another layout.</summary>
    internal bool measuredByLayout;

    UiRect? rect;

    public UiRect uiRect => rect.Exists() ? rect : rect = sceneObject.GetOrAdd<UiRect>();

    /// <summary>The colour as drawn this frame: the set colour under the control's look.</summary>
    public Color ShownColor => color * tint * shown;

    protected internal override void OnCreate() => rect ??= sceneObject.GetOrAdd<UiRect>();

    /// <summary>Adds this graphic's quads; <paramref name="area"/> is the element's rectangle in its own units.</summary>
    internal abstract void Paint(UiPainter painter, Rect area);

    /// <summary>The size the graphic would like, along an axis (0 across, 1 up), at a given width.</summary>
    internal virtual float PreferredSize(int axis, float width) => 0;

    internal virtual float MinSize(int axis) => 0;
}
