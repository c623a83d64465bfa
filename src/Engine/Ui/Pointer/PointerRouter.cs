using static Kerbside.Engine.UiEvents;

namespace Kerbside.Engine;

/// <summary>
/// Turns one pointer's presses, moves and releases into the interface's events, in the order they happened: a
/// press and release within one frame is still a click. A drag starts once the pointer has moved past the
/// threshold while pressed; a press on a control inside a dragged scroll view then stops counting as a click.
/// </summary>
internal static class PointerRouter
{
    public static void Move(PointerData pointer, Vector2 to)
    {
        pointer.delta = to - pointer.position;
        pointer.position = to;
        var hit = UiSystem.HitObject(to);
        pointer.pointerCurrentRaycast = hit;
        Hover(pointer, hit);
        if (!pointer.pressed || !pointer.pointerDrag.Exists())
            return;
        if (!pointer.dragging)
        {
            var far = (to - pointer.pressPosition).Length() >= UiSystem.dragThreshold;
            if (!far && pointer.useDragThreshold)
                return;
            pointer.dragging = true;
            Send(pointer.pointerDrag, pointer, Calls.beginDrag);
            if (pointer.pointerPress != pointer.pointerDrag && pointer.pointerPress.Exists())
            {
                Send(pointer.pointerPress, pointer, Calls.up);
                pointer.eligibleForClick = false;
                pointer.pointerPress = null;
            }
        }
        if (pointer.delta != Vector2.Zero)
            Send(pointer.pointerDrag, pointer, Calls.drag);
    }

    public static void Press(PointerData pointer)
    {
        pointer.delta = Vector2.Zero;
        pointer.pressPosition = pointer.position;
        pointer.pressed = true;
        pointer.dragging = false;
        pointer.useDragThreshold = true;
        pointer.eligibleForClick = true;
        var hit = UiSystem.HitObject(pointer.position);
        pointer.pointerCurrentRaycast = hit;
        Hover(pointer, hit);

        UiSystem.Select(FindUp<Selectable>(hit) ?? FindUp<ISelectHandler>(hit));
        var pressed = SendUp(hit, pointer, Calls.down) ?? FindUp<IPointerClickHandler>(hit);
        pointer.pointerPress = pressed;
        pointer.pressClick = FindUp<IPointerClickHandler>(hit);
        pointer.pointerDrag = FindUp<IDragHandler>(hit);
        if (pointer.pointerDrag is not null)
            Send(pointer.pointerDrag, pointer, Calls.potentialDrag);
    }

    public static void Release(PointerData pointer)
    {
        if (!pointer.pressed)
            return;
        pointer.pressed = false;
        var hit = UiSystem.HitObject(pointer.position);
        pointer.pointerCurrentRaycast = hit;
        if (pointer.pointerPress.Exists())
            Send(pointer.pointerPress, pointer, Calls.up);
        var click = FindUp<IPointerClickHandler>(hit);
        if (
            pointer.eligibleForClick
            && click is not null
            && click == pointer.pressClick
            && pointer.pointerPress is not null
        )
            Send(click, pointer, Calls.click);
        if (pointer.dragging && pointer.pointerDrag.Exists())
            Send(pointer.pointerDrag, pointer, Calls.endDrag);
        pointer.dragging = false;
        pointer.pointerPress = null;
        pointer.pointerDrag = null;
        pointer.pressClick = null;
        Hover(pointer, hit);
    }

    public static void Scroll(PointerData pointer, Vector2 steps)
    {
        pointer.scrollDelta = steps;
        SendUp(UiSystem.HitObject(pointer.position), pointer, Calls.scroll);
        pointer.scrollDelta = Vector2.Zero;
    }

    /// <summary>Exit for what the pointer left, innermost first; enter for what it came onto, outermost first.</summary>
    static void Hover(PointerData pointer, SceneObject? hit)
    {
        var before = pointer.hovered;
        var firstKept = -1;
        for (var i = 0; i < before.Count; i++)
            if (hit is not null && before[i].Exists() && hit.transform.IsChildOf(before[i].transform))
            {
                firstKept = i;
                break;
            }
        var keep = firstKept < 0 ? 0 : before.Count - firstKept;
        // before holds the chain innermost first; drop those no longer under the pointer.
        var leaving = firstKept < 0 ? before.Count : firstKept;
        for (var i = 0; i < leaving; i++)
            Send(before[i], pointer, Calls.exit);
        before.RemoveRange(0, leaving);
        if (hit is null)
            return;
        var top = keep > 0 ? before[0].transform : null;
        var insertAt = 0;
        var added = 0;
        for (var up = hit.transform; up is not null && up != top; up = up.parent)
        {
            before.Insert(insertAt++, up.sceneObject);
            added++;
        }
        for (var i = added - 1; i >= 0; i--)
            Send(before[i], pointer, Calls.enter);
    }
}
