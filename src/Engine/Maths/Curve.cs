namespace Kerbside.Engine;

/// <summary>What a curve gives before its first key or after its last.</summary>
public enum CurveWrap
{
    /// <summary>The nearest end key's value.</summary>
    Clamp,

    /// <summary>The curve repeats.</summary>
    Loop,

    /// <summary>The curve runs forwards, then backwards, and so on.</summary>
    PingPong,
}

/// <summary>One key of a curve: a value at a time, with the slopes on its two sides (value per second).</summary>
public record struct CurveKey(float time, float value, float inTangent = 0, float outTangent = 0);

/// <summary>
/// A value over time through keys joined by cubic Hermite pieces. An infinite tangent makes a step. Used for easing,
/// fall-offs and authored animation.
/// </summary>
public sealed class Curve
{
    public List<CurveKey> keys = [];

    public CurveWrap before = CurveWrap.Clamp;

    public CurveWrap after = CurveWrap.Clamp;

    public Curve() { }

    public Curve(params CurveKey[] keys)
    {
        this.keys.AddRange(keys);
        Sort();
    }

    /// <summary>A straight line between two points.</summary>
    public static Curve Line(float time0, float value0, float time1, float value1)
    {
        var slope = Safe.Divide(value1 - value0, time1 - time0);
        return new Curve(new CurveKey(time0, value0, 0, slope), new CurveKey(time1, value1, slope, 0));
    }

    /// <summary>A smooth S between two points, flat at both ends.</summary>
    public static Curve Smooth(float time0, float value0, float time1, float value1) =>
        new(new CurveKey(time0, value0), new CurveKey(time1, value1));

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;
        if (keys.Count == 1)
            return keys[0].value;
        var first = keys[0].time;
        var last = keys[^1].time;
        if (time < first)
            time = Wrap(time, first, last, before);
        else if (time > last)
            time = Wrap(time, first, last, after);
        return Inside(time);
    }

    float Inside(float time)
    {
        // Binary search for the piece that holds the time.
        int low = 0,
            high = keys.Count - 1;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (keys[middle].time <= time)
                low = middle;
            else
                high = middle;
        }
        var a = keys[low];
        var b = keys[high];
        var span = b.time - a.time;
        if (span <= 0)
            return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent))
            return time < b.time ? a.value : b.value;
        var t = Math.Clamp((time - a.time) / span, 0, 1);
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = 2 * t3 - 3 * t2 + 1;
        var h10 = t3 - 2 * t2 + t;
        var h01 = -2 * t3 + 3 * t2;
        var h11 = t3 - t2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }

    static float Wrap(float time, float first, float last, CurveWrap wrap)
    {
        var length = last - first;
        if (length <= 0 || wrap == CurveWrap.Clamp)
            return Math.Clamp(time, first, last);
        var offset = time - first;
        if (wrap == CurveWrap.Loop)
            return first + Modulo(offset, length);
        var doubled = Modulo(offset, 2 * length);
        return first + (doubled <= length ? doubled : 2 * length - doubled);
    }

    static float Modulo(float x, float m) => x - m * MathF.Floor(x / m);

    void Sort() => keys.Sort(static (a, b) => a.time.CompareTo(b.time));
}
