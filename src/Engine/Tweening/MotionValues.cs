namespace Kerbside.Engine;

/// <summary>The type of value a motion moves.</summary>
internal enum ValueChannel
{
    Float,
    Vector2,
    Vector3,
    Quaternion,
    Color,
}

/// <summary>Where the value lives: behind a getter and setter, or in a transform.</summary>
internal enum ValueHome
{
    Accessors,
    Position,
    LocalPosition,
    LocalScale,
    Rotation,
    LocalRotation,

    /// <summary>Local Euler angles moved as plain numbers, so that a turn may go past 360 degrees.</summary>
    LocalEuler,

    /// <summary>A turn by Euler degrees about the object's own axes, added to where it started; whole turns count.</summary>
    TurnLocal,

    /// <summary>A turn by Euler degrees about the world's axes, added to where it started.</summary>
    TurnWorld,
}

internal sealed partial class Motion
{
    public ValueChannel channel;
    public ValueHome home;
    public Transform? transform;
    public Delegate? getter;
    public Delegate? setter;

    // Every channel fits four floats: a quaternion as x, y, z, w and a colour as r, g, b, a.
    public Vector4 start;
    public Vector4 end;
    public Vector4 given;

    void ClearValues()
    {
        transform = null;
        getter = setter = null;
        start = end = given = default;
        home = ValueHome.Accessors;
    }

    void ReadStart()
    {
        if (kind is MotionKind.Call or MotionKind.Sequence)
            return;
        start = Read();
        if (home is ValueHome.TurnLocal or ValueHome.TurnWorld)
        {
            // The turn is an amount of degrees, not a place, so it is always "by".
            end = given;
            return;
        }
        if (kind == MotionKind.Value)
            end = relative ? Offset(start, given) : given;
    }

    Vector4 Offset(Vector4 from, Vector4 by) =>
        channel == ValueChannel.Quaternion ? Pack(Unpack(from) * Unpack(by)) : from + by;

    void RenderValue(int index, float progress)
    {
        var backwards = loopStyle == LoopStyle.Yoyo && index % 2 == 1;
        var eased = Eased(backwards ? 1 - progress : progress);
        if (home is ValueHome.TurnLocal or ValueHome.TurnWorld)
        {
            var turned = eased + (loopStyle == LoopStyle.Incremental ? index : 0);
            var turn = Angles.FromEuler(Xyz(given) * turned);
            var from = Unpack(start);
            transform!.LocalRotation = home == ValueHome.TurnLocal ? from * turn : TurnInWorld(from, turn);
            return;
        }
        if (channel == ValueChannel.Quaternion)
        {
            Write(Pack(Quaternion.Slerp(Unpack(start), Unpack(end), eased)));
            return;
        }
        var change = end - start;
        var value = start + change * eased;
        if (loopStyle == LoopStyle.Incremental)
            value += change * index;
        Write(value);
    }

    Vector4 Read()
    {
        var t = transform!;
        switch (home)
        {
            case ValueHome.Position:
                return new Vector4(t.Position, 0);
            case ValueHome.LocalPosition:
                return new Vector4(t.LocalPosition, 0);
            case ValueHome.LocalScale:
                return new Vector4(t.LocalScale, 0);
            case ValueHome.Rotation:
                return Pack(t.Rotation);
            case ValueHome.LocalRotation:
            case ValueHome.TurnLocal:
            case ValueHome.TurnWorld:
                return Pack(t.LocalRotation);
            case ValueHome.LocalEuler:
                return new Vector4(t.LocalEulerAngles, 0);
        }
        return channel switch
        {
            ValueChannel.Float => new Vector4(((Func<float>)getter!)(), 0, 0, 0),
            ValueChannel.Vector2 => new Vector4(((Func<Vector2>)getter!)(), 0, 0),
            ValueChannel.Vector3 => new Vector4(((Func<Vector3>)getter!)(), 0),
            ValueChannel.Quaternion => Pack(((Func<Quaternion>)getter!)()),
            _ => ((Func<Color>)getter!)().ToVector(),
        };
    }

    void Write(Vector4 v)
    {
        var t = transform!;
        switch (home)
        {
            case ValueHome.Position:
                t.Position = Xyz(v);
                return;
            case ValueHome.LocalPosition:
                t.LocalPosition = Xyz(v);
                return;
            case ValueHome.LocalScale:
                t.LocalScale = Xyz(v);
                return;
            case ValueHome.Rotation:
                t.Rotation = Unpack(v);
                return;
            case ValueHome.LocalRotation:
                t.LocalRotation = Unpack(v);
                return;
            case ValueHome.LocalEuler:
                t.LocalEulerAngles = Xyz(v);
                return;
        }
        switch (channel)
        {
            case ValueChannel.Float:
                ((Action<float>)setter!)(v.X);
                break;
            case ValueChannel.Vector2:
                ((Action<Vector2>)setter!)(new Vector2(v.X, v.Y));
                break;
            case ValueChannel.Vector3:
                ((Action<Vector3>)setter!)(Xyz(v));
                break;
            case ValueChannel.Quaternion:
                ((Action<Quaternion>)setter!)(Unpack(v));
                break;
            default:
                ((Action<Color>)setter!)(new Color(v.X, v.Y, v.Z, v.W));
                break;
        }
    }

    /// <summary>Puts the value at its end, as a completion does.</summary>
    public void WriteEnd()
    {
        if (kind == MotionKind.Value)
        {
            var index = loops < 0 ? 0 : loops - 1;
            RenderValue(index, 1);
        }
        else if (kind is MotionKind.Shake)
            RenderShake(1, 0);
    }

    /// <summary>A local rotation turned about world axes: the turn applied after the parent's rotation is undone.</summary>
    Quaternion TurnInWorld(Quaternion local, Quaternion turn)
    {
        var parent = transform!.parent?.Rotation ?? Quaternion.Identity;
        return Quaternion.Inverse(parent) * turn * parent * local;
    }

    static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);

    static Vector4 Pack(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    static Quaternion Unpack(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
