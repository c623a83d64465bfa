/*
 * Puts a running game into bad states by hand and reads the verdict of MonkeyChecks: null when all
 * is well, otherwise a message. One checks object serves throughout, because it remembers unlocks
 * and time from earlier calls.
 */
using Kerbside.Workbench.Monkey;

namespace Kerbside.Journeys.Frame;

public sealed class MonkeyCheckTests
{
    [Fact]
    public void The_monkeys_checks_catch_negative_coins_a_lost_unlock_and_a_dead_end()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        new Player(game).WaitForScene("Cover");
        var checks = new MonkeyChecks();
        Assert.Null(checks.Check(game, 1));

        var user = Main.Sington().GetUserData();
        user.money = -1;
        Assert.StartsWith("negative coins", checks.Check(game, 1));
        user.money = 10;

        var bus = GameDataExtensions.TryGetCustom<CarData>("car2")!;
        bus.isunlcok = true;
        // The unlock must be seen by one check before locking the car again can count as a loss.
        Assert.Null(checks.Check(game, 1));
        bus.isunlcok = false;
        Assert.Equal("unlock lost: car2", checks.Check(game, 1));
        bus.isunlcok = true;

        // A cover whose every control is hidden leaves no way out.
        foreach (var control in World.FindAll<Selectable>())
            control.interactable = false;
        // The seconds add up across calls: this one stops 1 short of the limit, and the next 2
        // pass it by 1.
        Assert.Null(checks.Check(game, MonkeyChecks.MaxSecondsWithoutControl - 1));
        Assert.StartsWith("no way out of Cover", checks.Check(game, 2));
    }
}
