/*
 * Stateless float and vector helpers that guard small divisors and limit steps towards a target.
 */
namespace Kerbside.Engine;

/// <summary>Arithmetic that gives a harmless answer where the plain form would give infinity or NaN.</summary>
public static class Safe
{
    public static float Divide(float a, float b, float fallback = 0) => MathF.Abs(b) < 1e-12f ? fallback : a / b;

    /// <summary>
    /// An axis with a near-zero divisor keeps its value from a: (6, 5, 4) by (2, 0, 4) gives (3, 5,
    /// 1).
    /// </summary>
    public static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(Divide(a.X, b.X, a.X), Divide(a.Y, b.Y, a.Y), Divide(a.Z, b.Z, a.Z));

    /// <summary>
    /// The limit is on the squared length, so vectors shorter than about 1e-6 become zero.
    /// </summary>
    public static Vector3 Normalize(Vector3 v) => v.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>Linear interpolation with the factor clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));

    /// <summary>
    /// Returns target itself once within reach, so it cannot overshoot: 0 towards 10 by 3 gives 3,
    /// 6, 9, 10.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var gap = target - current;
        var length = gap.Length();
        return length <= maxDistance || length < 1e-9f ? target : current + gap / length * maxDistance;
    }

    /// <summary>Critically damped approach, stable at any step.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        // The floor keeps omega finite when smoothTime is zero or negative. The caller must keep
        // velocity between calls.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * delta;
        // Approximates e^-x: smoothTime 0.2 and delta 0.02 give x = 0.2 and decay of about 0.819.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * decay;
        return target + (change + temp) * decay;
    }
}
