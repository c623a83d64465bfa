using SDL;

namespace Kerbside.Desktop;

/// <summary>
/// Turns SDL's keyboard, mouse and focus events into the engine's input events. The window's event loop hands every
/// event here; those that are not input are left to it.
/// </summary>
public static class InputEvents
{
    /// <summary>
    /// Posts the event when it is input; true when it was. <paramref name="pixelScale"/> is the window's pixel
    /// density, from window points to the drawable's pixels.
    /// </summary>
    public static unsafe bool Handle(in SDL_Event happened, float pixelScale = 1)
    {
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                var key = Keys.Of(happened.key.scancode);
                if (key != Key.None)
                    Input.Post(new InputEvent(happened.key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(
                    new InputEvent(
                        InputEventKind.PointerMove,
                        position: ToScreen(happened.motion.x, happened.motion.y, pixelScale)
                    )
                );
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                var button = happened.button.button switch
                {
                    1 => 0,
                    3 => 1,
                    2 => 2,
                    _ => -1,
                };
                if (button >= 0)
                    Input.Post(
                        new InputEvent(
                            happened.button.down ? InputEventKind.PointerDown : InputEventKind.PointerUp,
                            position: ToScreen(happened.button.x, happened.button.y, pixelScale),
                            button: button
                        )
                    );
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var sign = happened.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                Input.Post(
                    new InputEvent(
                        InputEventKind.Scroll,
                        scroll: new Vector2(happened.wheel.x, happened.wheel.y) * sign
                    )
                );
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)happened.text.text);
                if (!string.IsNullOrEmpty(text))
                    Input.Post(new InputEvent(InputEventKind.Text, text: text));
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Whatever was held when focus went counts as let go; the loop still tells the game of the focus.
                Input.Post(new InputEvent(InputEventKind.ReleaseAll));
                return false;
            default:
                return false;
        }
    }

    /// <summary>Window points, origin top left, to screen pixels, origin bottom left.</summary>
    static Vector2 ToScreen(float x, float y, float pixelScale) => new(x * pixelScale, Screen.height - y * pixelScale);

    static class Keys
    {
        static readonly Dictionary<SDL_Scancode, Key> map = Build();

        public static Key Of(SDL_Scancode code) => map.GetValueOrDefault(code, Key.None);

        static Dictionary<SDL_Scancode, Key> Build()
        {
            var found = new Dictionary<SDL_Scancode, Key>();
            foreach (var key in Enum.GetValues<Key>())
            {
                var name = key.ToString() switch
                {
                    var d when d.StartsWith("Digit", StringComparison.Ordinal) => d["Digit".Length..],
                    "Enter" => "RETURN",
                    "LeftShift" => "LSHIFT",
                    "RightShift" => "RSHIFT",
                    "LeftControl" => "LCTRL",
                    "RightControl" => "RCTRL",
                    "LeftAlt" => "LALT",
                    "RightAlt" => "RALT",
                    var other => other.ToUpperInvariant(),
                };
                if (Enum.TryParse<SDL_Scancode>("SDL_SCANCODE_" + name, out var code))
                    found[code] = key;
            }
            return found;
        }
    }
}
