namespace Kerbside.Engine;

/// <summary>The application as the game sees it: its names, focus and pause, and the way out.</summary>
public static partial class App
{
    public static bool Focused { get; private set; } = true;

    public static bool Paused { get; private set; }

    /// <summary>Set once the game has asked to quit; the host closes after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>There is no editor: authoring is done in code.</summary>
    public static bool IsEditor => false;

    public static void Quit() => QuitRequested = true;

    internal static void SetFocus(bool focused)
    {
        if (Focused == focused)
            return;
        Focused = focused;
        World.TellFocus(focused);
    }

    internal static void SetPaused(bool paused)
    {
        if (Paused == paused)
            return;
        Paused = paused;
        World.TellPause(paused);
    }
}
