/*
 * Checks curve values between the keys, outside them and with no keys at all. Evaluate needs no
 * host, so each test builds a curve and compares numbers.
 */
namespace Kerbside.Engine.Tests.Maths;

public sealed class CurveTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 2f)]
    [InlineData(3f, 2f)]
    [InlineData(-1f, 0f)]
    public void A_line_runs_straight_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Curve.Line(0, 0, 2, 2).Evaluate(time), 4);

    [Fact]
    public void Flat_keys_give_a_smooth_s()
    {
        var s = Curve.Smooth(0, 0, 1, 1);
        Assert.Equal(0.5f, s.Evaluate(0.5f), 4);
        // Flat ends give 3t² - 2t³, which at 0.25 is 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(0.15625f, s.Evaluate(0.25f), 4);
    }

    [Theory]
    [InlineData(CurveWrap.Loop, 1.25f, 0.25f)]
    [InlineData(CurveWrap.PingPong, 1.25f, 0.75f)]
    [InlineData(CurveWrap.Clamp, 1.25f, 1f)]
    [InlineData(CurveWrap.Loop, -0.25f, 0.75f)]
    public void Wrap_modes_repeat_or_mirror_outside_the_keys(CurveWrap wrap, float time, float value)
    {
        var line = Curve.Line(0, 0, 1, 1);
        line.before = line.after = wrap;
        // Time 1.25 loops to 0.25, mirrors to 2 - 1.25 = 0.75 or clamps to 1, and -0.25 loops to
        // 0.75.
        Assert.Equal(value, line.Evaluate(time), 4);
    }

    [Fact]
    public void An_infinite_tangent_makes_a_step_and_keys_may_come_in_any_order()
    {
        // The later key is given first. The infinite tangents hold the value at 2 right up to time
        // 1, where it becomes 5.
        var step = new Curve(
            new CurveKey(1, 5, float.PositiveInfinity, 0),
            new CurveKey(0, 2, 0, float.PositiveInfinity)
        );
        Assert.Equal(2, step.Evaluate(0.99f));
        Assert.Equal(5, step.Evaluate(1));
        // A curve without keys gives 0 at the time asked for.
        Assert.Equal(0, new Curve().Evaluate(3));
    }
}
