/*
 * Checks the tween shortcuts for interface elements by running them together on one panel and
 * comparing the end values, then checks how they are killed or dropped by target.
 */
namespace Kerbside.Engine.Tests.Tweening;

public sealed class UiTweenTests
{
    [Fact]
    public void Interface_shortcuts_move_size_fade_and_fill_their_element()
    {
        using var host = TweenGame.Start();
        var panel = new SceneObject("Panel");
        var rect = panel.Add<UiRect>();
        var image = panel.Add<Image>();
        var group = panel.Add<CanvasGroup>();
        Tweens.MoveAnchored(rect, new Vector2(100, 50), 0.5f);
        Tweens.Size(rect, new Vector2(40, 20), 0.5f);
        Tweens.Fade(image, 0.25f, 0.5f);
        Tweens.Fade(group, 0, 0.5f);
        Tweens.Fill(image, 0.5f, 0.5f);
        host.Play(0.5);
        Assert.Equal(new Vector2(100, 50), rect.AnchoredPosition);
        Assert.Equal(new Vector2(40, 20), rect.SizeDelta);
        Assert.Equal(0.25f, image.color.a, 4);
        // Fading must change alpha alone and leave the colour channels as they were.
        Assert.Equal(1, image.color.r);
        Assert.Equal(0, group.alpha, 4);
        Assert.Equal(0.5f, image.fillAmount, 4);

        Tweens.Tint(image, Color.Red, 1);
        // The earlier image tweens have finished, so just the tint is counted.
        Assert.Equal(1, Tweens.Kill(image));
        Tweens.Fade(group, 1, 1);
        // Destroys the component while its panel lives on; that alone must end the fade.
        SceneObject.Destroy(group);
        host.Step(2);
        Assert.Equal(0, Tweens.Count);
    }
}
