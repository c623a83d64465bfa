namespace Kerbside.Engine;

public static partial class Tweens
{
    /// <summary>Any float, through a getter and a setter.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float duration) =>
        Accessors(ValueChannel.Float, get, set, new Vector4(to, 0, 0, 0), duration);

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Accessors(ValueChannel.Vector2, get, set, new Vector4(to, 0, 0), duration);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Accessors(ValueChannel.Vector3, get, set, new Vector4(to, 0), duration);

    /// <summary>A rotation, the shortest way; relative mode turns by the given rotation.</summary>
    public static Tween Value(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        Accessors(ValueChannel.Quaternion, get, set, new Vector4(to.X, to.Y, to.Z, to.W), duration);

    /// <summary>A colour, alpha included; fades and tints of any graphic go through this.</summary>
    public static Tween Value(Func<Color> get, Action<Color> set, Color to, float duration) =>
        Accessors(ValueChannel.Color, get, set, to.ToVector(), duration);

    /// <summary>Only the alpha of a colour, leaving red, green and blue to whoever else changes them.</summary>
    public static Tween Fade(Func<Color> get, Action<Color> set, float to, float duration) =>
        Value(() => get().a, a => set(get().WithAlpha(a)), to, duration);

    public static Tween Move(Transform transform, Vector3 to, float duration) =>
        OnTransform(ValueHome.Position, ValueChannel.Vector3, transform, new Vector4(to, 0), duration);

    public static Tween MoveLocal(Transform transform, Vector3 to, float duration) =>
        OnTransform(ValueHome.LocalPosition, ValueChannel.Vector3, transform, new Vector4(to, 0), duration);

    public static Tween Scale(Transform transform, Vector3 to, float duration) =>
        OnTransform(ValueHome.LocalScale, ValueChannel.Vector3, transform, new Vector4(to, 0), duration);

    public static Tween Scale(Transform transform, float to, float duration) =>
        Scale(transform, new Vector3(to), duration);

    /// <summary>To local Euler angles, the shortest way.</summary>
    public static Tween RotateLocal(Transform transform, Vector3 euler, float duration) =>
        OnTransform(ValueHome.LocalRotation, ValueChannel.Quaternion, transform, Quat(euler), duration);

    /// <summary>Local Euler angles moved as numbers, so that 0 to 720 turns twice; with relative mode, a spin by.</summary>
    public static Tween Spin(Transform transform, Vector3 euler, float duration) =>
        OnTransform(ValueHome.LocalEuler, ValueChannel.Vector3, transform, new Vector4(euler, 0), duration);

    /// <summary>
    /// Turns by Euler degrees from where the object is, about its own axes or the world's; 360 is a whole turn, and
    /// incremental loops keep turning.
    /// </summary>
    public static Tween Turn(Transform transform, Vector3 euler, float duration, bool aroundWorldAxes = false) =>
        OnTransform(
            aroundWorldAxes ? ValueHome.TurnWorld : ValueHome.TurnLocal,
            ValueChannel.Quaternion,
            transform,
            new Vector4(euler, 0),
            duration
        );

    /// <summary>Jitters the local position around where it is, and ends there.</summary>
    public static Tween ShakePosition(
        Transform transform,
        float duration,
        Vector3 strength,
        float vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    ) => Shake(MotionKind.Shake, ValueHome.LocalPosition, transform, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Swings the local scale towards the punch and back, like a spring, and ends where it began.</summary>
    static Tween Accessors(ValueChannel channel, Delegate get, Delegate set, Vector4 to, float duration)
    {
        var motion = Make(MotionKind.Value, duration);
        motion.channel = channel;
        motion.getter = get;
        motion.setter = set;
        motion.given = to;
        return new Tween(motion);
    }

    static Tween OnTransform(ValueHome home, ValueChannel channel, Transform transform, Vector4 to, float duration)
    {
        var motion = Make(MotionKind.Value, duration);
        motion.home = home;
        motion.channel = channel;
        motion.transform = transform;
        motion.target = transform;
        motion.given = to;
        return new Tween(motion);
    }

    static Tween Shake(
        MotionKind kind,
        ValueHome home,
        Transform transform,
        float duration,
        Vector3 strength,
        float vibrato,
        float randomness,
        bool fadeOut
    )
    {
        var channel = home == ValueHome.LocalRotation ? ValueChannel.Quaternion : ValueChannel.Vector3;
        var motion = Make(kind, duration);
        motion.home = home;
        motion.channel = channel;
        motion.transform = transform;
        motion.target = transform;
        motion.strength = strength;
        motion.vibrato = MathF.Max(0, vibrato);
        motion.randomness = Math.Clamp(randomness, 0, 180);
        motion.fadeOut = fadeOut;
        motion.ease = Ease.Linear;
        return new Tween(motion);
    }

    static Vector4 Quat(Vector3 euler)
    {
        var q = Angles.FromEuler(euler);
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }
}
