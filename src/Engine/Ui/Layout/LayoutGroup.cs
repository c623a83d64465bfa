namespace Kerbside.Engine;

/// <summary>Sizes along one axis: the least, the wanted, and the share of spare room.</summary>
internal readonly record struct LayoutSize(float min, float preferred, float flexible);

/// <summary>Places the active children of its element; each kind decides how.</summary>
public abstract class LayoutGroup : Component
{
    public RectOffset padding = new();

    /// <summary>Where the children sit when they take less room than there is.</summary>
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    readonly List<UiRect> children = [];

    /// <summary>Sizes of the group itself, measured from its children.</summary>
    internal abstract LayoutSize Measure(int axis, float width);

    /// <summary>Gives the children their anchors, places and sizes inside the group's rectangle.</summary>
    internal abstract void Arrange(Rect area);

    protected internal override void OnEnable() => UiSystem.MarkLayoutDirty();

    protected internal override void OnDisable() => UiSystem.MarkLayoutDirty();

    internal virtual int Stamp()
    {
        var hash = new HashCode();
        hash.Add(padding.Stamp());
        hash.Add(childAlignment);
        foreach (var child in Children())
            hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(child));
        return hash.ToHashCode();
    }

    /// <summary>The children that take part: active, with a rectangle, not set to be ignored.</summary>
    internal List<UiRect> Children()
    {
        children.Clear();
        for (var i = 0; i < transform.childCount; i++)
        {
            var item = transform.GetChild(i).sceneObject;
            if (!item.Active || item.Get<UiRect>() is not { } rect)
                continue;
            if (item.Get<LayoutElement>() is { ignoreLayout: true })
                continue;
            children.Add(rect);
        }
        return children;
    }

    /// <summary>Puts a child's rectangle at a place measured from the group's top-left corner, y downwards.</summary>
    internal static void PlaceChild(UiRect child, Rect area, float left, float fromTop, float width, float height)
    {
        var pivot = child.Pivot;
        var top = new Vector2(0, 1);
        child.SetDriven(
            top,
            top,
            new Vector2(left + width * pivot.X, -(fromTop + height * (1 - pivot.Y))),
            new Vector2(width, height)
        );
    }
}
