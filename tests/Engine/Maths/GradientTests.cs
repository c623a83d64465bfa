/*
 * Checks that a gradient blends its colour and alpha keys as two separate tracks, in smooth and in
 * stepped mode.
 */
namespace Kerbside.Engine.Tests.Maths;

public sealed class GradientTests
{
    static Gradient RedToBlueFading() =>
        new(
            [new GradientColorKey(Color.Red, 0.2f), new GradientColorKey(Color.Blue, 0.8f)],
            [new GradientAlphaKey(1, 0), new GradientAlphaKey(0, 1)]
        );

    [Theory]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.9f, 0f, 1f, 0.1f)]
    [InlineData(2f, 0f, 1f, 0f)]
    public void Colour_and_alpha_keys_blend_separately(float time, float red, float blue, float alpha)
    {
        // At 0.9 the colour is past its last key and stays blue, while alpha is still falling: 1 -
        // 0.9 = 0.1.
        var c = RedToBlueFading().Evaluate(time);
        Assert.Equal(red, c.r, 4);
        Assert.Equal(blue, c.b, 4);
        Assert.Equal(alpha, c.a, 4);
    }

    [Fact]
    public void A_stepped_gradient_holds_each_key_and_an_empty_one_is_white()
    {
        var g = RedToBlueFading();
        g.stepped = true;
        // The next colour key is at 0.8 and the next alpha key at 1, so 0.7 still shows red at
        // full alpha.
        Assert.Equal(Color.Red.WithAlpha(1), g.Evaluate(0.7f));
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
    }
}
