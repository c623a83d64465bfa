/*
 * Checks how the fuel tank fills, empties and is shown, with the game data loaded. Start puts
 * known tank figures into the user record, then fetches the adder and runs two frames, so the
 * tests work on the same record the adder changes. The host comes back to the test, which holds it
 * in a using variable so that it is disposed at the end. Time moves only through the host, by
 * frames, by seconds or by a restart at a later clock.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class FuelTests
{
    /// <summary>A tank of 100 units that refills in 1000 s (10 s a unit) and empties in 50 s of throttle.</summary>
    static (GameHost host, OilAdder fuel, UserDataData user) Start(float fuel = 50)
    {
        var host = GameHost.Start(GameDataResource.Register, "game data");
        var user = Main.Sington().GetUserData();
        (user.MaxOil, user.oilAddTime, user.oilUseEmptyTime, user.gameOil) = (100, 1000, 50, fuel);
        var adder = OilAdder.GetSington();
        // The figures are in the record before these frames run, so the adder never counts with
        // the amounts from the game data.
        host.Step(2);
        return (host, adder, user);
    }

    [Theory]
    [InlineData(100, 30, 30)]
    [InlineData(80, 20, 25)]
    public void The_percentage_follows_the_tank(float tank, float fuel, float percent)
    {
        var (host, adder, user) = Start();
        using var _ = host;
        (user.MaxOil, user.gameOil) = (tank, fuel);
        // 20 units in a tank of 80 must give 25, which shows that the fuel is divided by the
        // tank's size. A tank of 100 alone could not tell.
        Assert.Equal(percent, adder.OilPesent(), 3);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(15, 1)]
    [InlineData(25, 2)]
    public void A_passed_deadline_adds_its_whole_units_outside_the_level(double secondsPastDue, float added)
    {
        var (host, adder, user) = Start();
        using var _ = host;
        // A unit takes 1000 s / 100 = 10 s, so the first deadline is 10 s ahead. Restarting 5 s
        // past it adds 1 unit, 15 s past adds 1 and 25 s past adds 2: the whole tens of seconds
        // past due, but at least one.
        host.Restart(host.Clock.LocalNow.AddSeconds(10 + secondsPastDue));
        // Fetched again, so that the check reads the restarted game's record and not the one from
        // before.
        user = Main.Sington().GetUserData();
        OilAdder.GetSington();
        host.Step(3);

        Assert.Equal(50 + added, user.gameOil, 3);
    }

    [Fact]
    public void The_gauge_shows_the_time_to_full_only_where_the_tank_fills()
    {
        using var host = GameHost.Start(
            () =>
            {
                GameDataResource.Register();
                Scenes.AddToBuild(new SceneDefinition("ingame", _ => { }));
                Scenes.AddToBuild(new SceneDefinition("Garage", _ => { }));
            },
            "fuel gauge"
        );
        var user = Main.Sington().GetUserData();
        (user.MaxOil, user.oilAddTime, user.gameOil) = (100, 1000, 50);
        // Builds a new gauge in the given scene and returns its text. The load gets its frames
        // first, so the gauge starts with that scene already running.
        string Shown(string scene)
        {
            Scenes.Load(scene);
            host.Step(2);
            var remain = new SceneObject("Remain").Add<Text>();
            new SceneObject("Gauge").Add<OiShowlPanel>(p => p.remainText = remain);
            host.Step(2);
            return remain.text;
        }

        Assert.Equal("", Shown("ingame"));
        Assert.StartsWith("full in ", Shown("Garage"));
        // A full tank has nothing to wait for, so even the garage shows no time.
        user.gameOil = 100;
        Assert.Equal("", Shown("Garage"));
    }

    [Fact]
    public void Held_throttle_uses_fuel_until_empty_then_asks_once_for_more()
    {
        var (host, adder, user) = Start(fuel: 0.5f);
        using var _ = host;
        var asked = new SceneObject("Listener").Add<BuyListener>();
        Broadcaster.AddObserver(asked, "OnBuyOil");
        // At 100 units in 50 s the throttle burns 2 units a second, so half a unit lasts 0.25 s.
        // The rest of the second would reveal a repeated request or a fuel level below zero.
        adder.decreaseOil = true;

        host.Run(1);

        Assert.Equal(0, user.gameOil);
        Assert.Equal(1, asked.times);
        Assert.False(adder.decreaseOil);
    }

    /// <summary>
    /// Fractions of a second are dropped, and the hours appear from 3600 s on. 90000 s is 25 hours
    /// and shows as 01, since whole days are left out.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3600f, "01:00:00")]
    [InlineData(90000f, "01:00:00")]
    public void Refill_times_show_as_minutes_or_hours(float seconds, string shown) =>
        Assert.Equal(shown, OilAdder.SetTime(seconds));

    sealed class BuyListener : Component
    {
        public int times;

        /// <summary>
        /// Reached by its name through the Broadcaster, so it must match the string given to
        /// AddObserver.
        /// </summary>
        public void OnBuyOil() => times++;
    }
}
