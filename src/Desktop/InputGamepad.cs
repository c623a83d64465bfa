/*
 * Reads the left stick of one gamepad through SDL. Both properties go through Find, which keeps
 * the open pad while it stays connected, and otherwise closes it and tries the first one listed,
 * so merely asking can open a pad. If the subsystem failed to start, no pad is looked for and the
 * stick reads zero.
 */
using SDL;

namespace Kerbside.Desktop;

/// <summary>The first gamepad SDL finds; plugged in or out while the game runs. The window's event loop keeps it fresh.</summary>
internal sealed unsafe class DesktopGamepad : IGamepad, IDisposable
{
    SDL_Gamepad* pad;
    readonly bool ready;

    public DesktopGamepad() => ready = SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public bool IsConnected => Find() is not null;

    public Vector2 LeftStick
    {
        get
        {
            var found = Find();
            if (found is null)
                return Vector2.Zero;
            // SDL's y grows downwards; ours grows up.
            var x = SDL3.SDL_GetGamepadAxis(found, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) / 32767f;
            var y = -SDL3.SDL_GetGamepadAxis(found, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) / 32767f;
            // An axis runs from -32768 to 32767, so a full push one way comes to just over 1
            // before the clamp.
            return Vector2.Clamp(new Vector2(x, y), -Vector2.One, Vector2.One);
        }
    }

    SDL_Gamepad* Find()
    {
        if (!ready)
            return null;
        if (pad is not null && SDL3.SDL_GamepadConnected(pad))
            return pad;
        if (pad is not null)
        {
            SDL3.SDL_CloseGamepad(pad);
            pad = null;
        }
        if (!SDL3.SDL_HasGamepad())
            return null;
        int count;
        var ids = SDL3.SDL_GetGamepads(&count);
        if (ids is null)
            return null;
        // SDL leaves freeing the list to the caller, even when it is empty or the pad fails to
        // open.
        try
        {
            if (count > 0)
                pad = SDL3.SDL_OpenGamepad(ids[0]);
        }
        finally
        {
            SDL3.SDL_free(ids);
        }
        return pad;
    }

    public void Dispose()
    {
        if (pad is not null)
            SDL3.SDL_CloseGamepad(pad);
        // A second Dispose then closes nothing.
        pad = null;
    }
}
