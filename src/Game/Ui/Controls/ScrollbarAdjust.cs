/*
 * Keeps the copied handle and the scrollbar's value in step, in the direction the drag flag picks:
 * while it is set, OnFrame turns the handle's position into the value, otherwise the value into a
 * position. OnStart has to supply the handle first, as OnFrame switches the component off without
 * one. The pointer methods only move the handle and set the flag, leaving the value to OnFrame.
 */
namespace Kerbside.Game;

/// <summary>
/// Replaces a scrollbar's handle by a centred copy sized and placed from the scrollbar's value, with a wider
/// invisible touch area, so that a thin bar is easy to grab.
/// </summary>
public sealed class ScrollbarAdjust : Component, IPointerDownHandler, IDragHandler, IEndDragHandler, IPointerUpHandler
{
    public Scrollbar? scrollbar;
    public UiRect? scrollBarRect;
    public UiRect? handle;
    public UiRect? targetCloneHandle;
    public Vector2 targetAnchorPosition;
    public UiRect? expandArea;

    /// <summary>Thickness of the touch area as a multiple of the bar's.</summary>
    public float expandScrollBarAreaValue = 1;
    public bool drag;

    bool Vertical => scrollbar?.direction is Direction.BottomToTop or Direction.TopToBottom;

    bool Reversed => scrollbar?.direction is Direction.RightToLeft or Direction.TopToBottom;

    int Along => Vertical ? 1 : 0;

    protected override void OnAuthored()
    {
        scrollbar = Get<Scrollbar>();
        handle = scrollbar?.handleRect;
        scrollBarRect = Get<UiRect>();
    }

    protected override void OnStart()
    {
        if (!handle.Exists() || handle!.sceneObject.Get<Image>() is not { } handleImage)
            return;
        // Only the image goes off, and before copying; Copy turns it on again in the copies.
        handleImage.enabled = false;
        expandArea ??= Copy("ExpandScrollArea", transparent: true);
        if (targetCloneHandle is null)
        {
            targetCloneHandle = Copy(handle.name, transparent: false);
            if (scrollbar.Exists())
                scrollbar.targetGraphic = targetCloneHandle.Get<Image>();
        }
    }

    protected override void OnFrame()
    {
        if (!targetCloneHandle.Exists() || !scrollbar.Exists() || !scrollBarRect.Exists())
        {
            enabled = false;
            return;
        }
        var bar = scrollBarRect!.Size;
        var length = bar[Along];
        var thickness = bar[1 - Along];
        targetCloneHandle!.SizeDelta = Vertical
            ? new Vector2(thickness, length * scrollbar!.size)
            : new Vector2(length * scrollbar!.size, thickness);
        if (expandArea.Exists())
            expandArea.SizeDelta = Vertical
                ? new Vector2(thickness * expandScrollBarAreaValue, length)
                : new Vector2(length, thickness * expandScrollBarAreaValue);
        if (drag)
        {
            // On a length of 200 with size 0.25 the handle's centre runs from -75 to 75: at 75,
            // 0.375 / 0.75 + 0.5 gives value 1, or 0 when reversed. A handle filling the bar
            // cannot move and gives 0.5.
            var place = targetCloneHandle.AnchoredPosition[Along] / length;
            var quotient = 1 - scrollbar.size > 0 ? place / (1 - scrollbar.size) : 0;
            scrollbar.value = Reversed ? 0.5f - quotient : quotient + 0.5f;
            return;
        }
        var along = OffsetPercent() * length * (Reversed ? -1 : 1);
        var position = targetCloneHandle.AnchoredPosition;
        targetCloneHandle.AnchoredPosition = Vertical ? position with { Y = along } : position with { X = along };
    }

    public float OffsetPercent() => scrollbar.Exists() ? (scrollbar!.value - 0.5f) * (1 - scrollbar.size) : 0;

    /// <summary>
    /// Inverse of OffsetPercent times the length, taking no account of a reversed direction. A
    /// handle that fills the bar or a length of 0 would divide by zero, so both give the middle.
    /// </summary>
    public float OffsetValue(float offset, float length) =>
        !scrollbar.Exists() || length == 0 || scrollbar!.size >= 1
            ? 0.5f
            : offset / length / (1 - scrollbar.size) + 0.5f;

    public float MaxOffsetValue() => scrollbar.Exists() ? (1 - scrollbar!.size) * 0.5f : 0;

    public void OnPointerDown(PointerData pointer)
    {
        // Set before the next OnFrame, which would otherwise put the handle back where the value
        // says.
        drag = true;
        MoveTo(pointer.position);
    }

    public void OnDrag(PointerData pointer) => MoveTo(pointer.position);

    public void OnEndDrag(PointerData pointer) => MoveTo(pointer.position);

    public void OnPointerUp(PointerData pointer)
    {
        MoveTo(pointer.position);
        drag = false;
        ClampHandle();
    }

    /// <summary>Keeps the handle within the bar along it, and centred across it.</summary>
    public void ClampHandle()
    {
        if (!targetCloneHandle.Exists() || !scrollBarRect.Exists() || !scrollbar.Exists())
            return;
        // Half the room the handle leaves: 200 * 0.75 / 2 = 75, beyond which it would stick out of
        // the bar.
        var limit = scrollBarRect!.Size[Along] * (1 - scrollbar!.size) / 2;
        var position = targetCloneHandle!.AnchoredPosition;
        targetCloneHandle.AnchoredPosition = Vertical
            ? new Vector2(0, Math.Clamp(position.Y, -limit, limit))
            : new Vector2(Math.Clamp(position.X, -limit, limit), 0);
    }

    public void UpDateScrollRect() { }

    void MoveTo(Vector2 screenPoint)
    {
        if (!targetCloneHandle.Exists() || !scrollBarRect.Exists())
            return;
        var screen = scrollBarRect!.ScreenRect;
        // Turns pixels into the bar's units by the width ratio, used for both axes: 20 units shown
        // 40 pixels wide give 0.5, so a point 150 pixels from the centre lands at 75. A bar of no
        // width gets 1.
        var scale = screen.width > 0 ? scrollBarRect.Size.X / screen.width : 1;
        targetAnchorPosition = (screenPoint - screen.center) * scale;
        // Both coordinates are written raw; ClampHandle then limits the one along the bar and
        // zeroes the other.
        targetCloneHandle!.AnchoredPosition = targetAnchorPosition;
        ClampHandle();
    }

    UiRect Copy(string copyName, bool transparent)
    {
        var copy = SceneObject.Instantiate(handle!.sceneObject, handle.transform.parent);
        copy.name = copyName;
        var rect = copy.Get<UiRect>()!;
        // With the anchors in one point, SizeDelta is the full size and position 0 the parent's
        // centre, which the sums in OnFrame rely on.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        copy.transform.LocalRotation = Quaternion.Identity;
        copy.transform.LocalScale = Vector3.One;
        if (copy.Get<Image>() is { } image)
        {
            image.enabled = true;
            if (transparent)
                image.color = new Color(1, 1, 1, 0);
        }
        return rect;
    }
}
