/*
 * Carries the arguments of one WidgetManager.Push call, so that a button or the cache of closed
 * widgets can hold a request and make it later through Push. lastActive is false by default here,
 * unlike in WidgetManager.Push, so a plain request hides the current top and takes it off the
 * stack.
 */
namespace Tavolin.Widget;

/// <summary>A push request stored on a template: which widget to open, and how the one below fares.</summary>
public sealed class WidgetPushData
{
    /// <summary>The tabbed composite widget that holds id as a tab, or None.</summary>
    public WidgetName compositieId = WidgetName.None;
    public WidgetName id = WidgetName.None;
    public bool isPlayHideTween = true;
    public bool lastActive;
    public bool lastInteractive;
    public bool firstChild;
    public bool isPlayShowTween = true;

    public WidgetPushData() { }

    /// <summary>
    /// compositieId stays None here, so the manager pushes id itself and does not look for a tab.
    /// </summary>
    public WidgetPushData(
        WidgetName id = WidgetName.None,
        bool isPlayHideTween = true,
        bool lastActive = false,
        bool lastInteractive = false,
        bool firstChild = false,
        bool isPlayShowTween = true
    )
    {
        this.id = id;
        this.isPlayHideTween = isPlayHideTween;
        this.lastActive = lastActive;
        this.lastInteractive = lastInteractive;
        this.firstChild = firstChild;
        this.isPlayShowTween = isPlayShowTween;
    }

    /// <summary>
    /// Gives null when there is no manager, or when the manager finds no template for the widget.
    /// </summary>
    public Widget? Push() =>
        WidgetManager.Instance?.Push(
            compositieId,
            id,
            isPlayHideTween,
            lastActive,
            lastInteractive,
            firstChild,
            isPlayShowTween
        );

    public override string ToString() =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0}, {1}, {2}, {3}, {4}",
            compositieId,
            id,
            isPlayHideTween,
            lastActive,
            lastInteractive
        );
}
