using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Window;

/// <summary>
/// Turns the window's events into the game's: keys, pointer and text for input, size for the screen, focus and
/// minimising for the application. F11 also switches full screen here, as the host's own key.
/// </summary>
internal sealed unsafe class WindowEvents(GlWindow window)
{
    /// <summary>Set once the window was asked to close.</summary>
    public bool Closing { get; private set; }

    public bool Minimised { get; private set; }

    /// <summary>Set when the window came back from being minimised, so that the loop forgets the time away.</summary>
    public bool Restored { get; set; }

    /// <summary>Handles every waiting event; while minimised, waits for one instead of spinning.</summary>
    public void Pump()
    {
        SDL_Event e;
        if (Minimised && !Closing)
        {
            if (SDL_WaitEventTimeout(&e, 250))
                Handle(e);
        }
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                Closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Screen.SetSize(e.window.data1, e.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimised = true;
                GameLoop.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                if (Minimised)
                {
                    Minimised = false;
                    Restored = true;
                    GameLoop.SetPaused(false);
                }
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(new InputEvent(InputEventKind.ReleaseAll));
                GameLoop.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                GameLoop.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Key(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (GlWindow.Utf8(e.text.text) is { Length: > 0 } typed)
                    Input.Post(new InputEvent(InputEventKind.Text, text: typed));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent(InputEventKind.PointerMove, position: Pixels(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                var down = (SDL_EventType)e.type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
                // SDL counts left 1, middle 2, right 3; the game counts main 0, secondary 1, middle 2.
                var button = e.button.button switch
                {
                    1 => 0,
                    3 => 1,
                    2 => 2,
                    _ => -1,
                };
                if (button >= 0)
                    Input.Post(
                        new InputEvent(
                            down ? InputEventKind.PointerDown : InputEventKind.PointerUp,
                            position: Pixels(e.button.x, e.button.y),
                            button: button
                        )
                    );
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                Input.Post(new InputEvent(InputEventKind.Scroll, scroll: new Vector2(e.wheel.x, e.wheel.y) * flip));
                break;
        }
    }

    void Key(in SDL_KeyboardEvent key)
    {
        var mapped = KeyMap.From(key.scancode);
        if (mapped == Engine.Key.None)
            return;
        if (key.down)
        {
            if (key.repeat)
                return;
            if (mapped == Engine.Key.F11)
                window.Fullscreen = !window.Fullscreen;
            Input.Post(new InputEvent(InputEventKind.KeyDown, mapped));
        }
        else
            Input.Post(new InputEvent(InputEventKind.KeyUp, mapped));
    }

    // Window units from the top left become pixels from the bottom left.
    Vector2 Pixels(float x, float y)
    {
        var density = window.PixelDensity;
        return new Vector2(x * density, Screen.height - y * density);
    }
}
