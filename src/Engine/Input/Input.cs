namespace Kerbside.Engine;

/// <summary>
/// Keys and the pointer as the game reads them in a frame. A host posts events as they come; each frame takes in
/// those that arrived since the last, so that a press and release within one frame still counts as a press.
/// </summary>
public static partial class Input
{
    const int Buttons = 3;

    static Queue<InputEvent> incoming = new();
    static HashSet<Key> held = [];
    static HashSet<Key> pressed = [];
    static HashSet<Key> released = [];
    static bool[] buttonHeld = new bool[Buttons];
    static bool[] buttonPressed = new bool[Buttons];
    static bool[] buttonReleased = new bool[Buttons];
    static Vector2 pointer;
    static Vector2 scroll;

    /// <summary>A host calls this for every key, pointer and focus event, from the thread that steps frames.</summary>
    public static void Post(in InputEvent happened) => incoming.Enqueue(happened);

    public static bool GetKey(Key key) => held.Contains(key);

    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(Key key) => pressed.Contains(key);

    public static bool GetKeyUp(Key key) => released.Contains(key);

    /// <summary>The pointer in screen pixels, origin bottom left.</summary>
    public static Vector2 PointerPosition => pointer;

    /// <summary>Button 0 is the main (left) button.</summary>
    public static bool GetPointer(int button = 0) => button is >= 0 and < Buttons && buttonHeld[button];

    public static bool GetPointerDown(int button = 0) => button is >= 0 and < Buttons && buttonPressed[button];

    public static bool GetPointerUp(int button = 0) => button is >= 0 and < Buttons && buttonReleased[button];

    public static Vector2 ScrollDelta => scroll;

    /// <summary>Events of this frame in order, for the interface, which must see every press and release.</summary>
    public static IReadOnlyList<InputEvent> FrameEvents => frameEvents;

    static List<InputEvent> frameEvents = [];

    internal static void BeginFrame()
    {
        frameEvents.Clear();
        while (incoming.Count > 0)
        {
            var happened = incoming.Dequeue();
            frameEvents.Add(happened);
            Apply(happened);
        }
        StepAxes();
    }

    static void Apply(in InputEvent happened)
    {
        switch (happened.kind)
        {
            case InputEventKind.KeyDown when held.Add(happened.key):
                pressed.Add(happened.key);
                break;
            case InputEventKind.KeyUp when held.Remove(happened.key):
                released.Add(happened.key);
                break;
            case InputEventKind.PointerMove:
                pointer = happened.position;
                break;
            case InputEventKind.PointerDown when happened.button is >= 0 and < Buttons:
                pointer = happened.position;
                if (!buttonHeld[happened.button])
                    buttonPressed[happened.button] = true;
                buttonHeld[happened.button] = true;
                break;
            case InputEventKind.PointerUp when happened.button is >= 0 and < Buttons:
                pointer = happened.position;
                if (buttonHeld[happened.button])
                    buttonReleased[happened.button] = true;
                buttonHeld[happened.button] = false;
                break;
            case InputEventKind.Scroll:
                scroll += happened.scroll;
                break;
            case InputEventKind.ReleaseAll:
                foreach (var key in held)
                    released.Add(key);
                held.Clear();
                for (var b = 0; b < Buttons; b++)
                {
                    if (buttonHeld[b])
                        buttonReleased[b] = true;
                    buttonHeld[b] = false;
                }
                break;
        }
    }

    /// <summary>Moves the named axes one frame on; the axes live beside this file.</summary>
    static partial void StepAxes();

    internal static void EndFrame()
    {
        pressed.Clear();
        released.Clear();
        Array.Clear(buttonPressed);
        Array.Clear(buttonReleased);
        scroll = Vector2.Zero;
    }
}
