namespace Kerbside.Engine;

/// <summary>Overrides the sizes a layout group or size fitter sees for this element; -1 leaves one as measured.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Layout groups pass this element by and leave it where it is.</summary>
    public bool ignoreLayout;

    public float minWidth = -1;
    public float minHeight = -1;
    public float preferredWidth = -1;
    public float preferredHeight = -1;
    public float flexibleWidth = -1;
    public float flexibleHeight = -1;

    protected internal override void OnEnable() => UiSystem.MarkLayoutDirty();

    protected internal override void OnDisable() => UiSystem.MarkLayoutDirty();

    internal int Stamp() =>
        HashCode.Combine(
            ignoreLayout,
            minWidth,
            minHeight,
            preferredWidth,
            preferredHeight,
            flexibleWidth,
            flexibleHeight
        );
}
