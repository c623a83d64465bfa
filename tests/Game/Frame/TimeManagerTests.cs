/*
 * Checks the two layers of TimeManager: a preferred scale set through TimeManager.scale, and the
 * objects that freeze time, which hold the scale at zero above it. When the last freeze ends,
 * through UnFreezeTime or the loss of its object, the preferred scale returns. The manager imposes
 * its value each frame, so tests step the game to see outside changes undone.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class TimeManagerTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void The_preferred_scale_is_applied_at_once_and_imposed_again_every_frame(float wanted)
    {
        using var game = FrameGame.Start();
        TimeManager.scale = wanted;
        Assert.Equal(wanted, Time.Scale);
        // Written past the manager on purpose; the next step has to put the preferred scale back
        // and log it.
        Time.Scale = 3;
        game.Step();
        Assert.Equal(wanted, Time.Scale);
        Assert.True(game.Logged("Fix TimeSale :"));
    }

    [Fact]
    public void A_freeze_holds_time_at_zero_and_the_preferred_scale_returns_the_frame_after_its_object_is_gone()
    {
        using var game = FrameGame.Start();
        var dialog = new SceneObject("Dialog");
        TimeManager.FreezeTime(dialog);
        // Freezing twice with one object counts once, so a single release is enough.
        TimeManager.FreezeTime(dialog);
        Assert.Equal(1, TimeManager.Instance.lockTimeFreezeItemsCount);

        // Kept for later while the freeze lasts: reading scale still gives 0, and the 0.5 appears
        // only at the end of the test.
        TimeManager.scale = 0.5f;
        game.Step();
        Assert.Equal((0f, 0f, true), (Time.Scale, TimeManager.scale, TimeManager.IsTimeFreeze));

        SceneObject.Destroy(dialog);
        game.Step();
        // The first step after Destroy still runs frozen; the release is noticed only in the
        // frames after it.
        Assert.Equal(0f, TimeManager.scale);
        game.Step(2);
        Assert.Equal((0.5f, 0.5f), (Time.Scale, TimeManager.scale));
    }

    [Fact]
    public void A_pause_made_during_a_freeze_still_holds_when_the_freeze_lets_go()
    {
        using var game = FrameGame.Start();
        var tip = new SceneObject("Tip");
        TimeManager.FreezeTime(tip);
        Assert.Equal(0f, Time.Scale);
        // Both layers are now at zero, so lifting the freeze alone must not start time again.
        TimeManager.scale = 0;

        TimeManager.UnFreezeTime(tip);
        game.Step();
        Assert.Equal((0f, true), (Time.Scale, TimeManager.IsTimeFreeze));

        TimeManager.scale = 1;
        var dialog = new SceneObject("Dialog");
        TimeManager.FreezeTime(dialog);
        TimeManager.UnFreezeTime(dialog);
        // An explicit release takes effect at once, without the step that a destroyed object
        // needs.
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// The limit itself counts as frozen. No object freezes time here, so the answer follows from
    /// the scale alone.
    /// </summary>
    [Theory]
    [InlineData(0.001f, true)]
    [InlineData(0.002f, false)]
    public void Time_counts_as_frozen_at_a_scale_of_a_thousandth_or_less(float scale, bool frozen)
    {
        using var game = FrameGame.Start();
        TimeManager.scale = scale;
        Assert.Equal(frozen, TimeManager.IsTimeFreeze);
    }

    [Fact]
    public void A_freezer_that_only_freezes_keeps_time_still_after_it_is_disabled_until_its_object_goes()
    {
        using var game = FrameGame.Start();
        var panel = new SceneObject("Panel");
        var freezer = panel.Add<TimeFreezer>(f => f.alwaysFreeze = true);
        game.Step();
        Assert.True(TimeManager.IsTimeFreeze);
        // With alwaysFreeze, disabling the component releases nothing; the freeze belongs to the
        // panel and ends when that is destroyed.
        freezer.enabled = false;
        game.Step(2);
        Assert.True(TimeManager.IsTimeFreeze);
        SceneObject.Destroy(panel);
        game.Step(3);
        Assert.False(TimeManager.IsTimeFreeze);
    }

    [Fact]
    public void An_empty_keyword_matches_every_scene_and_freezes_and_releases()
    {
        using var game = FrameGame.Start();
        var panel = new SceneObject("Panel");
        // The panel is inactive while the component is added, so the freeze starts at the
        // activation below. Without alwaysFreeze, deactivating the panel releases it again.
        panel.SetActive(false);
        panel.Add<TimeFreezer>(f => f.freezeTimeSceneKeywords = [""]);
        panel.SetActive(true);
        Assert.True(TimeManager.IsTimeFreeze);
        panel.SetActive(false);
        Assert.False(TimeManager.IsTimeFreeze);
    }

    [Fact]
    public void A_second_manager_destroys_its_own_object()
    {
        using var game = FrameGame.Start();
        var first = TimeManager.Instance;
        var second = new SceneObject("Another").Add<TimeManager>();
        // The newcomer is marked as soon as it is added, and its whole object goes with the next
        // step, not just the component.
        Assert.True(second.WillBeDestroyed);
        game.Step();
        Assert.False(second.sceneObject.Exists());
        Assert.Same(first, TimeManager.Instance);
    }
}
