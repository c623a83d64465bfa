using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Window;

/// <summary>
/// Turns the window's events into the game's: size for the screen, focus and minimising for the application, and the
/// rest to the input layer. F11 also switches full screen here, as the host's own key.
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
                // Held keys and buttons count as let go before the game hears of the focus.
                InputEvents.Handle(e);
                GameLoop.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                GameLoop.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                window.Fullscreen = !window.Fullscreen;
                InputEvents.Handle(e);
                break;
            default:
                InputEvents.Handle(e, window.PixelDensity);
                break;
        }
    }
}
