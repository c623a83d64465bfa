namespace Kerbside.Game.Tests.Level;

public sealed class LevelRulesTests
{
    static (GameHost host, CarParkGameRule rule) StartLevelOne(int bestStars = 0)
    {
        var host = GameHost.Start(GameDataResource.Register, "game data");
        Main.Sington().GetUserData().nowlevel = 1;
        Main.Sington().GetNowLevelData(1).nowStars = bestStars;
        var level = LevelFixture.Build(host);
        level.Rule.EditorLevel = false;
        return (host, level.Rule);
    }

    static void Win(GameHost host, CarParkGameRule rule, float timeLeft)
    {
        rule.time = timeLeft;
        rule.decreaseTime = false;
        Broadcaster.Post("MissionComplete", "test");
        host.Run(2.2);
    }

    [Fact]
    public void A_win_pays_the_new_stars_and_the_time_left_and_unlocks_the_next_level()
    {
        var (host, rule) = StartLevelOne();
        using var _ = host;
        var coins = Main.Sington().GetUserData().money;

        // Between the second and the third star's time: two stars, their coins and the coins for each second left.
        var record = Main.Sington().GetNowLevelData(1);
        var left = (record.g2st + record.g3st) / 2;
        Win(host, rule, left);

        Assert.Equal(2, Main.Sington().GetNowLevelData(1).nowStars);
        Assert.Equal(coins + 2 * record.money + (int)(left * record.exmoney), Main.Sington().GetUserData().money);
        Assert.True(Main.Sington().GetNowLevelData(2).isunlcok);
        Assert.Equal(0, TimeManager.scale);
    }

    [Fact]
    public void Fewer_stars_than_the_best_pay_only_the_time_and_the_first_outcome_stands()
    {
        var (host, rule) = StartLevelOne(bestStars: 3);
        using var _ = host;
        var coins = Main.Sington().GetUserData().money;

        var record = Main.Sington().GetNowLevelData(1);
        var left = record.g3st + 5;
        Win(host, rule, left);
        Broadcaster.Post("MissionComplete", "again");
        rule.CarDead();
        host.Run(4);

        Assert.Equal(3, Main.Sington().GetNowLevelData(1).nowStars);
        Assert.Equal(coins + (int)(left * record.exmoney), Main.Sington().GetUserData().money);
        Assert.False(rule.uiCtrl!.isShowFail);
    }

    [Fact]
    public void Running_out_of_time_shows_the_fail_screen_a_second_later()
    {
        var (host, rule) = StartLevelOne();
        using var _ = host;
        rule.time = 0.5f;
        rule.decreaseTime = true;

        host.Run(0.7);
        Assert.True(rule.isFail);
        Assert.False(rule.uiCtrl!.isShowFail);
        host.Run(1.1);

        Assert.True(rule.uiCtrl.isShowFail);
        Assert.Equal(0, TimeManager.scale);
    }
}
