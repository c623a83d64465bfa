/*
 * Checks where reward effects fly to and how a reward panel pays out and counts up. Coins are
 * added to the user data at the moment of the grant, while the panel's text catches up later. The
 * tests therefore read the balance at once but run the game before reading the text.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class RewardTests
{
    [Fact]
    public void The_marker_enabled_last_wins_and_a_disabled_or_destroyed_one_is_never_returned()
    {
        using var game = MenuGame.Stage();
        var first = new SceneObject("First").Add<FinalPosition>();
        var second = new SceneObject("Second").Add<FinalPosition>();
        Assert.Same(second, FinalPosition.GetFinalPosition(FinalPosition.PositionType.Money));
        // Disabling the latest marker must bring back the earlier one, so the markers have to be
        // remembered and not just the last.
        second.sceneObject.SetActive(false);
        Assert.Same(first, FinalPosition.GetFinalPosition(FinalPosition.PositionType.Money));
        SceneObject.Destroy(first.sceneObject);
        game.Step();
        Assert.Null(FinalPosition.GetFinalPosition(FinalPosition.PositionType.Money));
    }

    /// <summary>
    /// The panel takes its starting amount from the reward text, so the strings passed here are the
    /// input of the sum as well as the display.
    /// </summary>
    static RewardResponses Panel(string reward, string multiplier)
    {
        var panel = new SceneObject("Reward").Add<RewardResponses>();
        var label = new SceneObject("Label", panel.transform);
        label.Add<UiRect>();
        panel.cashAnimText = label.Add<Text>();
        panel.cashAnim = new SceneObject("Anim", panel.transform);
        panel.cashAnim.Add<GetRewardAnim>(a => a.targetText = label.transform);
        panel.TargetText = new SceneObject("Reward").Add<Text>(t => t.text = reward);
        panel.TargetMultiText = new SceneObject("Multi").Add<Text>(t => t.text = multiplier);
        return panel;
    }

    [Fact]
    public void Coins_are_stored_when_granted_and_survive_a_restart_before_the_effect_ends()
    {
        using var game = MenuGame.Stage();
        var before = MenuGame.User.money;
        Panel("75", "x1").CoinRewardWithAnim(0.5f);
        // Half of 75 is 37.5, and the fraction is dropped: 37 coins are added.
        Assert.Equal(before + 37, MenuGame.User.money);
        game.Step();
        game.Restart();
        Assert.Equal(before + 37, Main.Sington().GetUserData().money);
    }

    [Fact]
    public void The_count_up_runs_on_real_time_while_the_game_is_paused_and_a_plain_grant_keeps_the_multiplier()
    {
        using var game = MenuGame.Stage();
        var share = Panel("250", "x1");
        share.CoinRewardWithAnim(1);
        var plain = Panel("250", "x3");
        plain.CoinCountRewardWithAnim(40);
        // Game time stands still from here, so the texts can reach their end values only if the
        // count-up ignores the time scale.
        TimeManager.scale = 0;
        game.Run(5);
        // A share of 1 adds the whole reward again, 250 + 250 = 500, and raises the multiplier to
        // x2. The plain grant adds its 40 coins to reach 290 and leaves x3 alone.
        Assert.Equal(("500", "x2"), (share.TargetText!.text, share.TargetMultiText!.text));
        Assert.Equal(("290", "x3"), (plain.TargetText!.text, plain.TargetMultiText!.text));
    }
}
