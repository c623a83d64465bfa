namespace Kerbside.Workbench;

/// <summary>
/// The keys the autopilot holds, as a player's fingers on the keyboard: each press and release is posted only when
/// it changes, and taps are a press and a release.
/// </summary>
public sealed class BusKeys
{
    readonly HashSet<Key> down = [];

    /// <summary>-1 left, 0 none, +1 right.</summary>
    public void Steer(int side)
    {
        Hold(Key.A, side < 0);
        Hold(Key.D, side > 0);
    }

    public void Pedal(bool on) => Hold(Key.W, on);

    public void Brake(bool on) => Hold(Key.Space, on);

    public void Hold(Key key, bool on)
    {
        if (on == down.Contains(key))
            return;
        if (on)
            down.Add(key);
        else
            down.Remove(key);
        Input.Post(new InputEvent(on ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));
    }

    /// <summary>A press that the next frame sees, released on the frame after.</summary>
    public void Tap(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
    }

    public void ReleaseAll()
    {
        foreach (var key in down.ToArray())
            Hold(key, false);
    }
}
