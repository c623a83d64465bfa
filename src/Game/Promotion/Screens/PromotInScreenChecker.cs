using Corvane;

namespace Kerbside.Game.Promotion;

/// <summary>
/// Decides when a card has really been seen: its whole rectangle must stay on the screen, and inside every masked
/// area above it, for the required real time without a break. Cards in scrolled lists so count only when viewed.
/// </summary>
public sealed class PromotInScreenChecker : Component
{
    /// <summary>Real seconds the card must stay in view.</summary>
    public float requireTime = 2;

    float inView;

    public bool HasBeenSeen { get; private set; }

    /// <summary>Starts over, for a card that shows another game.</summary>
    public void ResetCheck()
    {
        inView = 0;
        HasBeenSeen = false;
    }

    protected override void OnFrame()
    {
        if (HasBeenSeen)
            return;
        if (!IsInView())
        {
            inView = 0;
            return;
        }
        inView += Time.RealDelta;
        if (inView >= requireTime)
            HasBeenSeen = true;
    }

    public bool IsInView()
    {
        if (!sceneObject.ActiveInHierarchy || Get<UiRect>() is not { } rect)
            return false;
        var area = rect.ScreenRect;
        if (area.width <= 0 || area.height <= 0)
            return false;
        // A little slack: edges that land on a pixel border still count as inside.
        var screen = new Rect(-1, -1, Screen.width + 2, Screen.height + 2);
        if (!Inside(area, screen))
            return false;
        for (var parent = transform.parent; parent is not null; parent = parent.parent)
            if (parent.sceneObject.Get<RectMask>() is not null && parent.sceneObject.Get<UiRect>() is { } masked)
            {
                var clip = masked.ScreenRect;
                if (!Inside(area, new Rect(clip.x - 1, clip.y - 1, clip.width + 2, clip.height + 2)))
                    return false;
            }
        return true;
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.x >= outer.x && inner.y >= outer.y && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;
}
