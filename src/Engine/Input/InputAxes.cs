namespace Kerbside.Engine;

/// <summary>
/// The named axes. Each reads the on-screen control of that name when one is registered and moved, else its keys,
/// smoothed so that a tap steers a little and a held key steers fully.
/// </summary>
public static partial class Input
{
    static Dictionary<string, float> keyAxes = [];
    static Vector3 acceleration = new(0, 0, -1);

    /// <summary>The gamepad the host found, if any.</summary>
    public static IGamepad? Gamepad { get; set; }

    /// <summary>The names of the axes the keys move.</summary>
    public static IEnumerable<string> KeyAxisNames => AxisTable.all.Select(static a => a.name);

    /// <summary>
    /// The tilt of the device, in units of gravity, with the screen facing up: x is the sideways tilt. A desktop
    /// takes it from a gamepad's left stick, else from the steering keys.
    /// </summary>
    public static Vector3 Acceleration => acceleration;

    /// <summary>The axis's value from −1 to 1: the on-screen control's when it is registered and not at rest, else the keys'.</summary>
    public static float GetAxis(string name)
    {
        var onScreen = OnScreenInput.GetAxis(name);
        if (onScreen != 0)
            return onScreen;
        return keyAxes.TryGetValue(name, out var value) ? value : 0;
    }

    /// <summary>As <see cref="GetAxis"/>, but the keys give −1, 0 or 1 without smoothing.</summary>
    public static float GetAxisRaw(string name)
    {
        var onScreen = OnScreenInput.GetAxis(name);
        if (onScreen != 0)
            return onScreen;
        return AxisTable.Find(name) is { } axis ? Target(axis) : 0;
    }

    static partial void StepAxes()
    {
        var lostFocus = frameEvents.Exists(static e => e.kind == InputEventKind.ReleaseAll);
        if (lostFocus)
        {
            // Nothing the player held before the window lost focus may go on steering the bus.
            keyAxes.Clear();
            acceleration = new Vector3(0, 0, -1);
            OnScreenInput.ReleaseAll();
            VirtualInput.ReleaseAll();
            return;
        }
        var dt = Time.RealDelta;
        foreach (var axis in AxisTable.all)
        {
            keyAxes.TryGetValue(axis.name, out var value);
            keyAxes[axis.name] = Smooth(axis, value, Target(axis), dt);
        }
        StepTilt(dt);
    }

    static float Target(AxisTable.KeyAxis axis)
    {
        var target = 0f;
        if (Array.Exists(axis.positive, GetKey))
            target += 1;
        if (Array.Exists(axis.negative, GetKey))
            target -= 1;
        return target;
    }

    /// <summary>Moves toward a held direction at the sensitivity, back to rest at the gravity; a reversal starts from rest.</summary>
    internal static float Smooth(AxisTable.KeyAxis axis, float value, float target, float dt)
    {
        if (target != 0 && MathF.Sign(target) != MathF.Sign(value) && value != 0)
            value = 0;
        var rate = target == 0 ? axis.gravity : axis.sensitivity;
        return Safe.MoveTowards(value, target, rate * dt);
    }

    static void StepTilt(float dt)
    {
        const float FullTilt = 0.5f;
        const float Response = 8;
        var target = Vector2.Zero;
        if (
            Gamepad is { IsConnected: true } pad
            && pad.LeftStick.LengthSquared() > AxisTable.StickDeadZone * AxisTable.StickDeadZone
        )
            target = pad.LeftStick * FullTilt;
        else
        {
            if (GetKey(Key.D) || GetKey(Key.Right))
                target.X += FullTilt;
            if (GetKey(Key.A) || GetKey(Key.Left))
                target.X -= FullTilt;
        }
        // A phone's sensor reading is filtered too; this keeps key presses from jerking the bus.
        var k = 1 - MathF.Exp(-Response * dt);
        acceleration = new Vector3(
            acceleration.X + (target.X - acceleration.X) * k,
            acceleration.Y + (target.Y - acceleration.Y) * k,
            -1
        );
    }
}
