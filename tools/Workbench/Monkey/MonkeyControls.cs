/*
 * Tests each selectable at the centre of its rectangle, the point where the monkey clicks, and
 * keeps it only if a raycast there lands on it.
 */
namespace Kerbside.Workbench.Monkey;

/// <summary>The controls a player could press now: shown, enabled, and not covered by anything else.</summary>
public static class MonkeyControls
{
    public static List<Selectable> Reachable()
    {
        UiSystem.UpdateLayout();
        var found = new List<Selectable>();
        foreach (var control in World.FindAll<Selectable>())
        {
            if (!control.interactable || !control.sceneObject.ActiveInHierarchy)
                continue;
            if (control.transform.LossyScale.X < 0.01f || control.Get<UiRect>() is not { } rect)
                continue;
            var middle = rect.ScreenRect.center;
            // A control whose centre is off screen is dropped even if its edge shows: at width
            // 1280, a centre at 1300 fails.
            if (middle.X < 0 || middle.Y < 0 || middle.X > Screen.width || middle.Y > Screen.height)
                continue;
            if (UiSystem.Raycast(middle) is { } hit && IsWithin(hit.sceneObject, control.sceneObject))
                found.Add(control);
        }
        return found;
    }

    static bool IsWithin(SceneObject hit, SceneObject control)
    {
        // The climb starts at the hit object itself, so the control or any descendant counts, but
        // a parent or sibling covering it does not.
        for (var up = hit.transform; up is not null; up = up.parent)
            if (up.sceneObject == control)
                return true;
        return false;
    }
}
