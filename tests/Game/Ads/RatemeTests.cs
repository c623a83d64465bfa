/*
 * Checks when finishing levels brings up the rate-me dialog and what each answer does. Levels go
 * to RatemeLevelHandler with a callback that continues the game; if a MessageBox appears, the
 * callback is held back until the dialog is answered. A yes leads to the StarHandler, or ends the
 * matter at once when hasTwoLevel is false. The host must step between an action and the look at
 * its result.
 */
namespace Kerbside.Game.Tests.Ads;

public sealed class RatemeTests
{
    /// <summary>Completes the levels in order; answers which of them brought the dialog.</summary>
    static List<int> Complete(AdStage stage, params int[] levels)
    {
        var dialogs = new List<int>();
        foreach (var level in levels)
        {
            // Counts the callback for this level alone. It must be 0 while a dialog is open and
            // exactly 1 at the end, whether or not a dialog came, since a lost callback would
            // leave the player stuck and a doubled one would continue twice.
            var called = 0;
            RatemeLevelHandler.GetInstance().CompleteLevel(level.ToString(), () => called++);
            stage.host.Step();
            if (World.FindFirst<MessageBox>() is { } box)
            {
                dialogs.Add(level);
                Assert.Equal(0, called);
                box.noAction!();
                stage.host.Step();
            }
            Assert.Equal(1, called);
        }
        return dialogs;
    }

    [Fact]
    public void The_dialog_comes_with_the_third_and_sixth_new_level_and_no_more_in_one_run()
    {
        using var stage = new AdStage();
        // Levels 1, 2 and 3 bring the first dialog. The repeated 3 is not new, so 4, 5 and 6 bring
        // the second. Level 9 would be third again, but this run has had its two dialogs. The ten
        // completions count as nine played levels.
        Assert.Equal([3, 6], Complete(stage, 1, 2, 3, 3, 4, 5, 6, 7, 8, 9));
        Assert.Equal(9, RatemeLevelHandler.PlayedLevelCount());
    }

    [Fact]
    public void A_new_run_allows_dialogs_again_three_new_levels_after_the_last()
    {
        using var stage = new AdStage();
        Complete(stage, 1, 2, 3, 4, 5, 6, 7);
        stage.Restart();
        // Level 7 was the first new one after the dialog at 6, so 8 and 9 make three. The progress
        // therefore outlives the restart, while the limit for one run starts afresh.
        Assert.Equal([9], Complete(stage, 8, 9));
    }

    [Fact]
    public void Never_switches_rate_me_off_for_good()
    {
        using var stage = new AdStage();
        Complete(stage, 1, 2);
        // Level 3 is completed by hand because Complete would answer no, and this path needs the
        // yes that brings up the stars.
        RatemeLevelHandler.GetInstance().CompleteLevel("3", () => { });
        stage.host.Step();
        MessageBox.Instance()!.yesAction!();
        stage.host.Step();
        var stars = World.FindFirst<StarHandler>()!;
        stars.NeverClicked();
        stage.host.Step();
        Assert.True(stage.Ads.IsRatemeDisabled());
        stage.Restart();
        // Six new levels would be enough for two dialogs. Complete also checks that each callback
        // still runs with rate-me disabled.
        Assert.Empty(Complete(stage, 4, 5, 6, 7, 8, 9));
    }

    [Fact]
    public void A_star_opens_the_store_page_and_closes_the_dialog_with_its_callback()
    {
        using var stage = new AdStage();
        Complete(stage, 1, 2);
        var called = 0;
        RatemeLevelHandler.GetInstance().CompleteLevel("3", () => called++);
        stage.host.Step();
        MessageBox.Instance()!.yesAction!();
        stage.host.Step();
        World.FindFirst<StarHandler>()!.StarClicked();
        stage.host.Step(2);
        Assert.Equal(1, called);
        Assert.True(stage.Ads.IsRatemeDisabled());
        Assert.Contains(stage.host.LogLines, l => l.Contains("app Page:market://details?id="));
        // Inactive objects are searched too, so a box that was merely hidden would fail the test.
        Assert.Null(World.FindFirst<MessageBox>(includeInactive: true));
    }

    [Fact]
    public void The_one_step_question_closes_on_either_answer()
    {
        using var stage = new AdStage();
        // With this off, a yes finishes the question by itself: it runs the callback, removes the
        // box and disables rate-me with no star step between.
        RatemeLevelHandler.GetInstance().hasTwoLevel = false;
        Complete(stage, 1, 2);
        var called = 0;
        RatemeLevelHandler.GetInstance().CompleteLevel("3", () => called++);
        stage.host.Step();
        Assert.Equal("Would you like to rate us?", MessageBox.Instance()!.messageText!.text);
        MessageBox.Instance()!.yesAction!();
        stage.host.Step(2);
        Assert.Equal(1, called);
        Assert.Null(World.FindFirst<MessageBox>(includeInactive: true));
        Assert.True(stage.Ads.IsRatemeDisabled());
    }
}
