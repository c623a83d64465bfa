namespace Kerbside.Game;

/// <summary>
/// The driving keys work the on-screen controls as further fingers would: W presses the pedal, S, ↓ or Space the
/// brake, A and D (or ← and →) the steering of whichever scheme is shown, R the gear selector, and Q, E, X, L, V
/// and H tap their buttons. A control that is hidden or covered is therefore out of reach of its key too.
/// </summary>
public sealed class DrivingKeys : Component
{
    public DpadAxis? pedal;
    public DpadAxis? brake;
    public SceneObject? steerLeft;
    public SceneObject? steerRight;

    /// <summary>The arrows' steering, which a key let go springs back to the middle.</summary>
    public MobileButtonDirHandle? arrows;
    public SteeringWheel? wheel;
    public DirCtrl? gear;
    public Button? drive;
    public Button? reverse;
    public Button? leftFlash;
    public Button? rightFlash;
    public Button? hazard;
    public Button? lights;
    public Button? wipers;
    public Button? horn;

    /// <summary>Degrees per second a held steering key turns the on-screen wheel.</summary>
    public float wheelTurnRate = 400;

    /// <summary>
    /// Units per second the arrows' steering goes back to the middle once its key is let go. The arrows' own pace, a
    /// third of a second from full lock, suits a thumb that holds them; a tapped key should leave the bus as straight
    /// as it found it. The other key still swings the steering across at the arrows' pace, which holds a curve steady.
    /// </summary>
    public float keyCentreRate = 12;

    // Each held key is its own finger; the ids stay clear of the mouse's 0 and of real touches.
    const int PedalFinger = 41;
    const int BrakeFinger = 42;
    const int SteerFinger = 43;
    const int TapFinger = 44;

    readonly Dictionary<int, Vector2> held = [];
    readonly Dictionary<int, SceneObject?> heldControl = [];
    float wheelTurned;
    int wheelSide;
    bool keySteered;

    protected override void OnFrame()
    {
        var free = !UiSystem.KeyboardClaimed;
        Hold(PedalFinger, free && (Input.GetKey(Key.W) || Input.GetKey(Key.Up)), pedal?.sceneObject);
        Hold(
            BrakeFinger,
            free && (Input.GetKey(Key.S) || Input.GetKey(Key.Down) || Input.GetKey(Key.Space)),
            brake?.sceneObject
        );
        Steer(free);
        if (!free)
            return;
        if (Input.GetKeyDown(Key.R))
            Tap(gear.Exists() && gear!.button.Exists() && gear.button!.AxisMultiplier == 1 ? reverse : drive);
        if (Input.GetKeyDown(Key.Q))
            Tap(leftFlash);
        if (Input.GetKeyDown(Key.E))
            Tap(rightFlash);
        if (Input.GetKeyDown(Key.X))
            Tap(hazard);
        if (Input.GetKeyDown(Key.L))
            Tap(lights);
        if (Input.GetKeyDown(Key.V))
            Tap(wipers);
        if (Input.GetKeyDown(Key.H))
            Tap(horn);
    }

    protected override void OnDisable()
    {
        foreach (var (finger, at) in held)
            UiSystem.PostFinger(finger, InputEventKind.PointerUp, at);
        held.Clear();
        heldControl.Clear();
        wheelSide = 0;
    }

    void Steer(bool free)
    {
        var right = free && (Input.GetKey(Key.D) || Input.GetKey(Key.Right));
        var left = free && (Input.GetKey(Key.A) || Input.GetKey(Key.Left));
        var side =
            right == left ? 0
            : right ? 1
            : -1;
        if (IsShown(steerLeft) || IsShown(steerRight))
        {
            Hold(SteerFinger, side != 0, side > 0 ? steerRight : steerLeft);
            Recentre(side);
            return;
        }
        if (wheel.Exists() && wheel!.sceneObject.ActiveInHierarchy)
            TurnWheel(side);
        else
            Hold(SteerFinger, false, null);
    }

    /// <summary>After a steering key is let go, the arrows' steering springs back until it is straight.</summary>
    void Recentre(int side)
    {
        if (!arrows.Exists())
            return;
        keySteered |= side != 0;
        if (!keySteered)
            return;
        if (side == 0)
            arrows!.nowValue = Safe.MoveTowards(arrows.nowValue, 0, keyCentreRate * Time.Delta);
        if (arrows!.nowValue == 0)
            keySteered = false;
    }

    /// <summary>A finger that goes down on the wheel's rim and travels round it, up to half a turn.</summary>
    void TurnWheel(int side)
    {
        if (side != wheelSide)
        {
            Hold(SteerFinger, false, null);
            wheelSide = side;
            wheelTurned = 0;
            if (side == 0)
                return;
            Post(SteerFinger, InputEventKind.PointerDown, RimPoint(0));
            return;
        }
        if (side == 0)
            return;
        wheelTurned = MathF.Min(wheelTurned + wheelTurnRate * Time.RealDelta, 175);
        Post(SteerFinger, InputEventKind.PointerMove, RimPoint(side * wheelTurned));
    }

    /// <summary>A point on the wheel's rim, <paramref name="clockwise"/> degrees round from its top.</summary>
    Vector2 RimPoint(float clockwise)
    {
        var rect = wheel!.Get<UiRect>()!.ScreenRect;
        var radius = rect.width * 0.4f;
        var a = clockwise * Angles.ToRadians;
        return rect.center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius;
    }

    void Hold(int finger, bool down, SceneObject? control)
    {
        var holding = held.TryGetValue(finger, out var at);
        // A key that now means another control (the other arrow) lets go of the first one.
        if (holding && (!down || heldControl.GetValueOrDefault(finger) != control))
        {
            Post(finger, InputEventKind.PointerUp, at);
            holding = false;
        }
        // A key held while its control is covered (by a tip, or a panel that is closing) waits, and presses the
        // control as soon as it is uncovered, instead of pressing the cover and staying dead.
        if (
            down
            && !holding
            && IsShown(control)
            && control!.Get<UiRect>() is { } rect
            && Reachable(control, rect.ScreenRect.center)
        )
        {
            Post(finger, InputEventKind.PointerDown, rect.ScreenRect.center);
            heldControl[finger] = control;
        }
    }

    static bool Reachable(SceneObject control, Vector2 at)
    {
        for (var up = UiSystem.Raycast(at)?.transform; up is not null; up = up.parent)
            if (up.sceneObject == control)
                return true;
        return false;
    }

    /// <summary>Clicks a shown button as a finger would, so a hidden or covered one stays out of reach.</summary>
    internal static void Tap(Button? button)
    {
        if (!button.Exists() || !IsShown(button!.sceneObject) || button.Get<UiRect>() is not { } rect)
            return;
        // A press and release in one frame is still a click.
        UiSystem.PostFinger(TapFinger, InputEventKind.PointerDown, rect.ScreenRect.center);
        UiSystem.PostFinger(TapFinger, InputEventKind.PointerUp, rect.ScreenRect.center);
    }

    void Post(int finger, InputEventKind kind, Vector2 at)
    {
        UiSystem.PostFinger(finger, kind, at);
        if (kind == InputEventKind.PointerUp)
            held.Remove(finger);
        else
            held[finger] = at;
    }

    static bool IsShown(SceneObject? control) => control.Exists() && control!.ActiveInHierarchy;
}
