/*
 * Shapes the progress of tweens through pure formulas that share no state, so calls may come in
 * any order. A motion passes its loop progress to one of the two Apply overloads, by named ease or
 * by curve, and blends its values with the result. Both clamp the input first. The named overload
 * picks a formula in one switch, and leaves whole powers to Pow and the bounces to OutBounce.
 */
namespace Kerbside.Engine;

/// <summary>The ease functions: progress 0..1 in, eased progress out (0 at 0 and 1 at 1; back and elastic overshoot).</summary>
public static class Easing
{
    /// <summary>
    /// Sets how deep the back eases swing: with this value InBack dips to about -0.1, near t =
    /// 0.42.
    /// </summary>
    const float Back = 1.70158f;
    const float BackInOut = Back * 1.525f;

    public static float Apply(Ease ease, float t)
    {
        // Progress outside 0..1 holds at the ends; past 1 the circular eases would take the root
        // of a negative number. The exponential eases also test the ends themselves, since 2^-10
        // would leave them about 0.001 off.
        t = Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - Pow(-2 * t + 2, 2) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - Pow(-2 * t + 2, 3) / 2,
            Ease.InQuart => Pow(t, 4),
            Ease.OutQuart => 1 - Pow(1 - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8 * Pow(t, 4) : 1 - Pow(-2 * t + 2, 4) / 2,
            Ease.InQuint => Pow(t, 5),
            Ease.OutQuint => 1 - Pow(1 - t, 5),
            Ease.InOutQuint => t < 0.5f ? 16 * Pow(t, 5) : 1 - Pow(-2 * t + 2, 5) / 2,
            Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t <= 0 ? 0
            : t >= 1 ? 1
            : t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2
            : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - Pow(t - 1, 2)),
            Ease.InOutCirc => t < 0.5f
                ? (1 - MathF.Sqrt(1 - Pow(2 * t, 2))) / 2
                : (MathF.Sqrt(1 - Pow(-2 * t + 2, 2)) + 1) / 2,
            Ease.InBack => (Back + 1) * t * t * t - Back * t * t,
            Ease.OutBack => 1 + (Back + 1) * Pow(t - 1, 3) + Back * Pow(t - 1, 2),
            Ease.InOutBack => t < 0.5f
                ? Pow(2 * t, 2) * ((BackInOut + 1) * 2 * t - BackInOut) / 2
                : (Pow(2 * t - 2, 2) * ((BackInOut + 1) * (t * 2 - 2) + BackInOut) + 2) / 2,
            Ease.InElastic => t <= 0 ? 0
            : t >= 1 ? 1
            : -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * Tau3),
            Ease.OutElastic => t <= 0 ? 0
            : t >= 1 ? 1
            : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * Tau3) + 1,
            Ease.InOutElastic => t <= 0 ? 0
            : t >= 1 ? 1
            : t < 0.5f ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * Tau45)) / 2
            : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * Tau45) / 2 + 1,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    /// <summary>A curve as an ease: its value at the progress, which runs over the curve's own 0..1.</summary>
    public static float Apply(Curve curve, float t) => curve.Evaluate(Math.Clamp(t, 0, 1));

    /// <summary>
    /// Radians per unit of t * 10, so one elastic swing takes 0.3 of the progress.
    /// </summary>
    const float Tau3 = 2 * MathF.PI / 3;
    /// <summary>
    /// The in-out elastic scales t by 20, so a swing takes 4.5 / 20 = 0.225 of the progress.
    /// </summary>
    const float Tau45 = 2 * MathF.PI / 4.5f;

    /// <summary>
    /// Multiplies n times, so a negative base keeps its sign under an odd power, as OutBack needs
    /// for t - 1.
    /// </summary>
    static float Pow(float x, int n)
    {
        var result = 1f;
        for (var i = 0; i < n; i++)
            result *= x;
        return result;
    }

    /// <summary>
    /// Four parabolas that meet at 1. As n is d squared, the first reaches 1 at t = 1 / d.
    /// </summary>
    static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1 / d)
            return n * t * t;
        // The assignment shifts t to the arc's centre before the second factor reads it. For t =
        // 0.5 the shifted value is about -0.045, which gives 0.0156 + 0.75 = 0.766.
        if (t < 2 / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
