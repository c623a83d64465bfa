namespace Kerbside.Headless;

/// <summary>
/// Presses what a player would press, through the real pointer path: the events go into the input queue and the
/// next frame delivers them. A control that is hidden, flattened, off the screen or covered by something else
/// cannot be pressed, and asking to is a failure.
/// </summary>
public static class Pointer
{
    /// <summary>Clicks the middle of an interface element: press and release within one frame.</summary>
    public static void Click(this GameHost host, SceneObject target)
    {
        var point = host.PointOn(target);
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: point));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: point));
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: point));
        host.Step();
    }

    public static void Click(this GameHost host, Component target) => host.Click(target.sceneObject);

    /// <summary>Clicks the first running object of that name, failing when there is none.</summary>
    public static void Click(this GameHost host, string name) =>
        host.Click(
            SceneObject.Find(name) ?? throw new InvalidOperationException($"Nothing called \"{name}\" is running")
        );

    /// <summary>Presses an element's middle and drags by a distance in screen pixels over some frames, then lets go.</summary>
    public static void Drag(this GameHost host, SceneObject target, Vector2 by, int frames = 10, bool release = true)
    {
        var from = host.PointOn(target);
        host.DragFrom(from, by, frames, release);
    }

    /// <summary>Presses at a screen point (pixels, bottom left) and drags by a distance over some frames.</summary>
    public static void DragFrom(this GameHost host, Vector2 from, Vector2 by, int frames = 10, bool release = true)
    {
        frames = Math.Max(1, frames);
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: from));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: from));
        host.Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Post(new InputEvent(InputEventKind.PointerMove, position: from + by * i / frames));
            host.Step();
        }
        if (!release)
            return;
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: from + by));
        host.Step();
    }

    /// <summary>Turns the wheel over an element: positive steps scroll up.</summary>
    public static void Scroll(this GameHost host, SceneObject target, float steps)
    {
        var point = host.PointOn(target);
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: point));
        Input.Post(new InputEvent(InputEventKind.Scroll, scroll: new Vector2(0, steps)));
        host.Step();
    }

    /// <summary>
    /// The middle of an element on the screen, once checked that a press there would reach it: it is running, not
    /// faded out, has an area on the screen, and the topmost thing under that point is the element or lies inside it.
    /// </summary>
    public static Vector2 PointOn(this GameHost host, SceneObject target)
    {
        _ = host;
        if (!target.Exists() || !target.ActiveInHierarchy)
            throw new InvalidOperationException($"{Describe(target)} is not shown");
        if (target.Get<UiRect>() is not { } rect)
            throw new InvalidOperationException($"{Describe(target)} is not an interface element");
        UiSystem.UpdateLayout();
        for (var up = target.transform; up is not null; up = up.parent)
            if (up.sceneObject.Get<CanvasGroup>() is { enabled: true, alpha: <= 0.01f })
                throw new InvalidOperationException($"{Describe(target)} is faded out by {up.sceneObject.name}");
        var area = rect.ScreenRect;
        if (area.width < 1 || area.height < 1)
            throw new InvalidOperationException($"{Describe(target)} has no area on the screen");
        var point = area.center;
        if (!new Rect(0, 0, Screen.width, Screen.height).Contains(point))
            throw new InvalidOperationException($"{Describe(target)} is off the screen, at {point}");
        var hit = UiSystem.Raycast(point);
        if (hit is null)
            throw new InvalidOperationException($"{Describe(target)} does not take the pointer at {point}");
        if (!hit.transform.IsChildOf(target.transform))
            throw new InvalidOperationException(
                $"{Describe(target)} is covered by {Describe(hit.sceneObject)} at {point}"
            );
        return point;
    }

    static string Describe(SceneObject? item)
    {
        if (item is null)
            return "The element";
        var path = item.name;
        for (var up = item.transform.parent; up is not null; up = up.parent)
            path = up.sceneObject.name + "/" + path;
        return $"\"{path}\"";
    }
}
