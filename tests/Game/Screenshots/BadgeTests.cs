/*
 * Checks the count on the gallery button, which is kept in the preferences and changed through
 * static calls. One test restarts the game and builds a new button to see the stored count return;
 * the other removes the button to see that counting does not depend on it.
 */
using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

public class BadgeTests
{
    [Fact]
    public void The_badge_count_survives_a_restart_and_shows_at_once()
    {
        using var rig = new ScreenshotRig();
        MobileScreenshotBrowerButton.AddElementCount(1);
        MobileScreenshotBrowerButton.AddElementCount(1);
        rig.game.Step();

        rig.game.Restart();
        // Scene objects are built anew after the restart, so the 2 can only come from what was
        // stored.
        var dot = new SceneObject("Dot").transform;
        var number = new SceneObject("Number").Add<Text>();
        var badge = new SceneObject("Gallery button").Add<MobileScreenshotBrowerButton>(b =>
        {
            b.dotFlag = dot;
            b.targetElementCountText = number;
        });
        rig.game.Step();

        Assert.Equal(2, MobileScreenshotBrowerButton.ElementCount);
        Assert.Equal("2", number.text);
        // Full size after a single step: a stored count shows its dot without the half-second pop.
        Assert.Equal(Vector3.One, dot.LocalScale);
    }

    [Fact]
    public void The_count_never_goes_below_0_and_counts_without_a_button_in_the_scene()
    {
        using var rig = new ScreenshotRig();
        SceneObject.DestroyNow(rig.badge.sceneObject);

        MobileScreenshotBrowerButton.AddElementCount(3);
        Assert.Equal(3, Preferences.GetInt(MobileScreenshotBrowerButton.ElementCountKey));
        // The negative value is held at 0 rather than stored.
        MobileScreenshotBrowerButton.FreshElementCount(-5);
        Assert.Equal(0, MobileScreenshotBrowerButton.GetElementCount());
    }
}
