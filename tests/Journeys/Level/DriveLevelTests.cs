/*
 * Drives the first two levels through Autopilot, which does the steering of the keys, and checks
 * the outcome in the game's own data. Each test chooses nowlevel before loading the ingame scene,
 * because that decides which level is built. After the drive it runs 6 more seconds for the level
 * to end, which shows as a time scale of 0.
 */
namespace Kerbside.Journeys.Level;

/// <summary>The first levels driven with a player's keys only, straight down the street.</summary>
public sealed class DriveLevelTests
{
    [Fact]
    public void Parking_in_the_box_wins_the_level_and_the_stars_and_coins_are_there_after_a_restart()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        var user = Main.Sington().GetUserData();
        user.nowlevel = 1;
        // Read before the drive, so the total after the restart can be compared with it.
        var coins = user.money;
        Scenes.Load("ingame");
        host.Run(1);

        Autopilot.DriveTo(host, 110);
        host.Run(6);

        Assert.Empty(host.Failures);
        Assert.Equal(0, TimeManager.scale);
        var stars = Main.Sington().GetNowLevelData(1).nowStars;
        Assert.InRange(stars, 1, 3);

        // Stars, coins and the unlocked second level are read after this, so they must come from
        // stored data.
        host.Restart();
        Assert.Equal(stars, Main.Sington().GetNowLevelData(1).nowStars);
        Assert.True(Main.Sington().GetUserData().money > coins);
        Assert.True(Main.Sington().GetNowLevelData(2).isunlcok);
    }

    [Fact]
    public void Passengers_board_at_one_stop_and_get_off_at_the_next_before_the_box()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 2;
        Scenes.Load("ingame");
        host.Run(1);
        // Inactive objects are included so that a stop is found even while it is switched off.
        var board = World.FindFirst<GetOnBusNode>(includeInactive: true)!;
        var alight = World.FindFirst<GetOffBusNode>(includeInactive: true)!;

        Autopilot.ServeStep(host, board, 30);
        Assert.Equal(3, BusContainer.GetSington().inbusPersons.Count);
        // Still 0 with three aboard, and 3/3 after the next stop: the text counts those who have
        // got off.
        Assert.Equal("0/3", NodeCalculate.GetInstance!.showtext!.text);

        Autopilot.ServeStep(host, alight, 150);
        Assert.Empty(BusContainer.GetSington().inbusPersons);
        Assert.All(alight.getOutList, person => Assert.True(person.isOver));
        Assert.Equal("3/3", NodeCalculate.GetInstance!.showtext!.text);

        // Driven only after both stops are served, as the title demands; the box lies beyond them
        // at 260.
        Autopilot.DriveTo(host, 260);
        host.Run(6);
        Assert.Empty(host.Failures);
        Assert.Equal(0, TimeManager.scale);
        Assert.InRange(Main.Sington().GetNowLevelData(2).nowStars, 1, 3);
    }
}
