namespace Kerbside.Engine;

/// <summary>
/// A second, separate layer of axes and buttons by name. The game's own buttons write it and props read it; it
/// never mixes with the keys or the on-screen axes.
/// </summary>
public static class VirtualInput
{
    static Dictionary<string, float> axes = [];
    static Dictionary<string, ButtonState> buttons = [];

    record struct ButtonState(bool held, int pressedFrame, int releasedFrame);

    public static void SetAxis(string name, float value) => axes[name] = float.IsFinite(value) ? value : 0;

    public static void SetAxisPositive(string name) => SetAxis(name, 1);

    public static void SetAxisNegative(string name) => SetAxis(name, -1);

    public static void SetAxisZero(string name) => SetAxis(name, 0);

    public static float GetAxis(string name) => axes.GetValueOrDefault(name);

    public static void SetButtonDown(string name)
    {
        var state = buttons.GetValueOrDefault(name, new ButtonState(false, -1, -1));
        if (!state.held)
            buttons[name] = state with { held = true, pressedFrame = Time.FrameCount };
    }

    public static void SetButtonUp(string name)
    {
        if (buttons.TryGetValue(name, out var state) && state.held)
            buttons[name] = state with { held = false, releasedFrame = Time.FrameCount };
    }

    public static bool GetButton(string name) => buttons.TryGetValue(name, out var state) && state.held;

    /// <summary>True in the frame the button went down.</summary>
    public static bool GetButtonDown(string name) =>
        buttons.TryGetValue(name, out var state) && state.held && state.pressedFrame == Time.FrameCount;

    public static bool GetButtonUp(string name) =>
        buttons.TryGetValue(name, out var state) && !state.held && state.releasedFrame == Time.FrameCount;

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public static void ReleaseAll()
    {
        foreach (var name in axes.Keys.ToList())
            axes[name] = 0;
        foreach (var (name, state) in buttons.ToList())
            if (state.held)
                buttons[name] = state with { held = false, releasedFrame = Time.FrameCount };
    }
}
