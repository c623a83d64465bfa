/*
 * Checks easing as a plain function from progress to value: both ends for each Ease, the midpoint
 * for a chosen set, and progress beyond the range.
 */
namespace Kerbside.Engine.Tests.Tweening;

public sealed class EaseTests
{
    [Fact]
    public void Every_ease_starts_at_0_and_ends_at_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, Easing.Apply(ease, 0), 4);
            Assert.Equal(1, Easing.Apply(ease, 1), 4);
        }
    }

    /// <summary>
    /// InQuad gives 0.5 * 0.5 = 0.25 and OutQuad mirrors it as 1 - 0.25 = 0.75. The Back and
    /// Elastic rows leave the 0 to 1 range, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InCirc, 0.13397f)]
    [InlineData(Ease.InBack, -0.08770f)]
    [InlineData(Ease.OutBack, 1.08770f)]
    [InlineData(Ease.OutBounce, 0.76563f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    [InlineData(Ease.OutElastic, 1.01563f)]
    public void Eases_at_the_half(Ease ease, float expected) => Assert.Equal(expected, Easing.Apply(ease, 0.5f), 4);

    /// <summary>
    /// Unclamped, OutQuad at 3 would give 1 - (1 - 3)² = -3.
    /// </summary>
    [Fact]
    public void Progress_outside_0_to_1_is_clamped() => Assert.Equal(1, Easing.Apply(Ease.OutQuad, 3));
}
