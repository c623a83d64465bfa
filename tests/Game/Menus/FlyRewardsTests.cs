/*
 * Checks how FlyRewards picks a reward: by weight from its list, except for the very first claim,
 * which grants a fixed one.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class FlyRewardsTests
{
    [Fact]
    public void Weights_split_the_unit_interval_and_a_draw_of_exactly_one_picks_the_last_action()
    {
        using var game = MenuGame.Stage();
        var rewards = new SceneObject("Gift").Add<FlyRewards>();
        rewards.AddActionList(() => { }, 1);
        rewards.AddActionList(() => { }, 3);
        // Weights 1 and 3 add up to 4, so the first action has 0 up to 0.25 and the second the
        // rest. The border itself belongs to the second, and 1 still gives the last index instead
        // of running off the list.
        Assert.Equal([0, 0, 1, 1, 1], new[] { 0f, 0.2499f, 0.25f, 0.99f, 1f }.Select(rewards.IndexOf));
        rewards.SetActionList([]);
        Assert.Equal(-1, rewards.IndexOf(1));
    }

    [Fact]
    public void The_first_reward_is_granted_once_per_installation_and_later_claims_draw()
    {
        using var game = MenuGame.Stage();
        var granted = new List<string>();
        FlyRewards Make()
        {
            var rewards = new SceneObject("Gift").Add<FlyRewards>();
            rewards.firstRewardAction = new FlyRewards.ActionConfigure(() => granted.Add("first"), 1);
            rewards.AddActionList(() => granted.Add("drawn"), 1);
            return rewards;
        }
        var gift = Make();
        gift.InvokeRandomAction();
        gift.InvokeRandomAction();
        game.Step();
        game.Restart();
        // A new object after a restart draws at once, so the mark of the first claim is kept
        // outside the object and survives the game.
        Make().InvokeRandomAction();
        Assert.Equal(["first", "drawn", "drawn"], granted);
    }
}
