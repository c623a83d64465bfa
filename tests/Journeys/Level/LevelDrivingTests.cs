/*
 * Runs levels to a set point or to their end and reads the outcome from the level data, the
 * passenger lists and the rule object. Two tests hand the driving to Autopilot, either for a whole
 * level or until a condition holds; the third posts no input and lets the clock run out. The level
 * is chosen through nowlevel before the scene loads, and the coins are noted first wherever a test
 * compares them afterwards.
 */
namespace Kerbside.Journeys.Level;

/// <summary>Levels played with a player's keys only, by the autopilot, and a bus left standing.</summary>
public sealed class LevelDrivingTests
{
    [Fact]
    public void Level_one_is_won_with_three_stars_and_its_stars_and_coins_are_there_after_a_restart()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        var coins = Main.Sington().GetUserData().money;

        var result = Autopilot.Play(host, 1);

        Assert.Empty(host.Failures);
        Assert.True(result.Won, result.Row());
        Assert.Equal((3, 0), (result.Stars, result.Hits));
        // The stars, coins and unlocked level are read only after the restart, so they must have
        // outlived the running game.
        host.Restart();
        Assert.Equal(3, Main.Sington().GetNowLevelData(1).nowStars);
        Assert.True(Main.Sington().GetUserData().money > coins);
        Assert.True(Main.Sington().GetNowLevelData(2).isunlcok);
    }

    [Fact]
    public void Passengers_board_at_the_first_stop_and_get_off_at_the_next_before_the_box()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 2;
        Scenes.Load("ingame");
        host.Run(1.5);
        // The stops are looked up with inactive ones included, since a step may not be switched on
        // yet, and the same objects are then watched to the end.
        var board = World.FindFirst<GetOnBusNode>(includeInactive: true)!;
        var alight = World.FindFirst<GetOffBusNode>(includeInactive: true)!;

        // A finished step is recognised by the suffix on its object's name, so renaming that
        // suffix would keep this wait from ending as it should.
        Autopilot.PlayUntil(host, 2, () => board.name.EndsWith("--Done", StringComparison.Ordinal));
        Assert.Equal(2, BusContainer.GetSington().inbusPersons.Count);
        Assert.Equal("0/2", NodeCalculate.GetInstance!.showtext!.text);

        Autopilot.PlayUntil(host, 2, () => alight.name.EndsWith("--Done", StringComparison.Ordinal));
        Assert.Empty(BusContainer.GetSington().inbusPersons);
        Assert.All(alight.getOutList, person => Assert.True(person.isOver));
        Assert.Equal("2/2", NodeCalculate.GetInstance!.showtext!.text);
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void A_bus_left_standing_in_its_first_place_loses_by_time_out_and_earns_nothing()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        var coins = Main.Sington().GetUserData().money;
        Main.Sington().GetUserData().nowlevel = 32;
        Scenes.Load("ingame");
        host.Step();
        var rule = CarParkGameRule.single!;
        var levelTime = Main.Sington().GetNowLevelData(32).Time;

        // RunUntil gives false if the fail panel is not up within ten seconds past the level's
        // time.
        Assert.True(host.RunUntil(() => rule.uiCtrl!.isShowFail, levelTime + 10));

        Assert.True(rule.isFail);
        // The lower bound rules out a loss that came early for some other reason.
        Assert.True(Ticks(host) >= levelTime);
        Assert.Equal(0, Main.Sington().GetNowLevelData(32).nowStars);
        Assert.Equal(coins, Main.Sington().GetUserData().money);
        Assert.Empty(host.Failures);
    }

    /// <summary>
    /// Gives seconds on the host's clock, not a count of steps.
    /// </summary>
    static double Ticks(GameHost host) => host.Clock.RealSeconds;
}
