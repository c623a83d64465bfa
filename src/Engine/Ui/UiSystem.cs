namespace Kerbside.Engine;

/// <summary>
/// The interface's place in the frame: it takes the frame's pointer events in order before any frame step, lays
/// out what changed, and fills the draw lists before drawing. It also answers whether the pointer or the keyboard
/// belongs to the interface, so that driving controls can leave them alone.
/// </summary>
public static class UiSystem
{
    /// <summary>Pixels the pointer must move while pressed before a press becomes a drag.</summary>
    public static float dragThreshold = 8;

    static List<Canvas> canvases = [];
    static int nextOrder;
    static bool layoutDirty = true;
    static (int width, int height) laidScreen;
    static int checkedFrame = -1;
    static Dictionary<int, PointerData> pointers = [];
    static List<(int finger, InputEventKind kind, Vector2 position)> touches = [];
    static SceneObject? selected;
    static bool pointerOverUi;
    static int pointerOverUiFrame = -1;
    static int layoutRuns;

    /// <summary>How many times the canvases have been laid out, for tests that check layout is not redone idly.</summary>
    internal static int LayoutRuns => layoutRuns;

    /// <summary>
    /// True while the mouse is over an element that takes the pointer, or a window of the developer GUI. Worked out
    /// when first asked in a frame: the hit test walks every canvas, and most frames nobody asks.
    /// </summary>
    public static bool PointerOverUi
    {
        get
        {
            if (pointerOverUiFrame != Time.FrameCount)
            {
                pointerOverUiFrame = Time.FrameCount;
                pointerOverUi = IsPointerOverUi(Mouse.position);
            }
            return pointerOverUi;
        }
    }

    /// <summary>True while a raised panel or a text field being typed in holds the keyboard.</summary>
    public static bool KeyboardClaimed => RaisedPanel.AnyRaised || InputField.Focused is not null;

    /// <summary>The control last pressed, which hears the keyboard (a text field) until another is pressed.</summary>
    public static SceneObject? Selected => selected.Exists() ? selected : null;

    /// <summary>The mouse, as the interface last saw it.</summary>
    public static PointerData Mouse => Pointer(0);

    /// <summary>Whether a screen point is over an element that takes the pointer.</summary>
    public static bool IsPointerOverUi(Vector2 screenPoint) =>
        HitObject(screenPoint) is not null || Gui.Covers(screenPoint);

    /// <summary>The topmost graphic under a screen point, or none.</summary>
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        UpdateLayout();
        SortCanvases();
        return Gui.Covers(screenPoint) ? null : UiRaycast.Topmost(canvases, screenPoint);
    }

    /// <summary>
    /// A finger beside the mouse, for hosts that press on-screen controls with keys: finger ids from 1, events
    /// PointerDown, PointerMove or PointerUp, at a screen point. They are handled after the mouse's events.
    /// </summary>
    public static void PostFinger(int finger, InputEventKind kind, Vector2 position) =>
        touches.Add((Math.Max(1, finger), kind, position));

    /// <summary>Lays out every canvas now if anything changed; reading a rectangle does this by itself.</summary>
    public static void UpdateLayout()
    {
        if (laidScreen != (Screen.width, Screen.height))
            layoutDirty = true;
        if (checkedFrame != Time.FrameCount)
        {
            checkedFrame = Time.FrameCount;
            if (!layoutDirty && UiLayout.Changed())
                layoutDirty = true;
        }
        if (!layoutDirty)
            return;
        layoutDirty = false;
        layoutRuns++;
        laidScreen = (Screen.width, Screen.height);
        UiLayout.LayOutAll(canvases);
    }

    public static void MarkLayoutDirty() => layoutDirty = true;

    /// <summary>Delivers this frame's pointer events to the UI.</summary>
    internal static void HandlePointer()
    {
        var mouse = Pointer(0);
        foreach (var happened in Input.FrameEvents)
            switch (happened.kind)
            {
                case InputEventKind.PointerMove:
                    PointerRouter.Move(mouse, happened.position);
                    break;
                case InputEventKind.PointerDown when happened.button == 0:
                    if (happened.position != mouse.position)
                        PointerRouter.Move(mouse, happened.position);
                    PointerRouter.Press(mouse);
                    break;
                case InputEventKind.PointerUp when happened.button == 0:
                    if (happened.position != mouse.position)
                        PointerRouter.Move(mouse, happened.position);
                    PointerRouter.Release(mouse);
                    break;
                case InputEventKind.Scroll:
                    PointerRouter.Scroll(mouse, happened.scroll);
                    break;
                case InputEventKind.ReleaseAll:
                    PointerRouter.Release(mouse);
                    foreach (var finger in pointers.Values)
                        PointerRouter.Release(finger);
                    break;
            }
        foreach (var (finger, kind, position) in touches)
        {
            var pointer = Pointer(finger);
            if (position != pointer.position || kind == InputEventKind.PointerMove)
                PointerRouter.Move(pointer, position);
            if (kind == InputEventKind.PointerDown && !pointer.pressed)
                PointerRouter.Press(pointer);
            else if (kind == InputEventKind.PointerUp)
                PointerRouter.Release(pointer);
        }
        touches.Clear();
        if (Selected is { } current)
            UiEvents.Send(current, mouse, UiEvents.Calls.updateSelected);
        // The frame's steps see the interface laid out; after a drawn frame there is seldom anything left to do.
        UpdateLayout();

        // A host that does not draw still runs the immediate-mode hooks, so that what they time (a fade) goes on.
        if (!GameLoop.Draws)
            Gui.RunPass();
    }

    /// <summary>Lays out the canvases that changed and gathers what they draw.</summary>
    internal static void BeforeDraw()
    {
        // Frame steps may have changed what layout reads since the pointer's turn: look again.
        checkedFrame = -1;
        UpdateLayout();
        SortCanvases();
        UiDrawing.DrawAll(canvases);
        Glyphs.Publish();
    }

    internal static SceneObject? HitObject(Vector2 point) => Raycast(point)?.sceneObject;

    internal static PointerData Pointer(int id)
    {
        if (!pointers.TryGetValue(id, out var pointer))
            pointers[id] = pointer = new PointerData(id);
        return pointer;
    }

    internal static void Select(SceneObject? target)
    {
        if (target == selected)
            return;
        var mouse = Pointer(0);
        var before = selected;
        selected = target;
        if (before.Exists())
            UiEvents.Send(before, mouse, UiEvents.Calls.deselect);
        if (target.Exists())
            UiEvents.Send(target, mouse, UiEvents.Calls.select);
    }

    internal static void AddCanvas(Canvas canvas)
    {
        if (canvases.Contains(canvas))
            return;
        canvas.order = nextOrder++;
        canvases.Add(canvas);
        layoutDirty = true;
    }

    internal static void RemoveCanvas(Canvas canvas)
    {
        canvases.Remove(canvas);
        UiDrawing.Forget(canvas);
    }

    static void SortCanvases()
    {
        // Sorting orders may change at any time; the sort is cheap and allocates nothing.
        canvases.Sort(CanvasOrder.Instance);
    }

    sealed class CanvasOrder : IComparer<Canvas>
    {
        public static readonly CanvasOrder Instance = new();

        public int Compare(Canvas? x, Canvas? y) =>
            x!.sortingOrder != y!.sortingOrder ? x.sortingOrder.CompareTo(y.sortingOrder) : x.order.CompareTo(y.order);
    }
}
