namespace Kerbside.Game.Tests.Level;

/// <summary>
/// A career played through with two stars a level and no ads: the coins it earns must buy the second bus by about
/// level 5, free ride by about level 8, each map when the player gets there, and something new every two or three
/// levels, a bus and then a paint or wheels for it.
/// </summary>
public sealed class CareerPricesTests
{
    /// <summary>
    /// What the player saves for, in the order they want it: each new bus, then its paint and wheels while saving for
    /// the next; maps are bought when the next level needs one.
    /// </summary>
    static readonly string[] Wishes =
    [
        "car1_Paint2",
        "car2",
        FreeRide,
        "car1_Wheel2",
        "car2_Paint2",
        "car1_Paint3",
        "car3",
        "car2_Wheel2",
        "car3_Paint2",
        "car4",
        "car3_Wheel2",
        "car4_Paint2",
        "car5",
        "car4_Wheel2",
        "car5_Paint2",
        "car6",
        "car5_Wheel2",
        "car6_Paint2",
        "car7",
        "car6_Wheel2",
        "car7_Paint2",
        "car8",
    ];

    const string FreeRide = "free ride";

    [Fact]
    public void Two_stars_a_level_and_no_ads_buy_the_second_bus_free_ride_each_map_and_something_new_every_two_or_three_levels()
    {
        using var host = GameHost.Start(GameDataResource.Register, "game data");
        var bought = Play(out var coinsLeft);

        Assert.InRange(bought["car2"], 4, 6);
        Assert.InRange(bought[FreeRide], 6, 9);
        foreach (var (map, level) in new[] { ("scene2", 10), ("scene3", 20), ("scene4", 30) })
            Assert.Equal(level, bought[map]);
        Assert.All(Wishes, wish => Assert.True(bought.ContainsKey(wish), $"{wish} is never bought"));
        var levels = bought.Values.Append(0).Append(40).Distinct().Order().ToList();
        var longestWait = levels.Zip(levels.Skip(1), (a, b) => b - a).Max();
        Assert.True(longestWait <= 3, $"{longestWait} levels pass with nothing new");
        Assert.True(coinsLeft >= 0);
    }

    /// <summary>The level at which each thing is bought, saving for the next map first.</summary>
    static Dictionary<string, int> Play(out int coins)
    {
        coins = Main.Sington().GetUserData().money;
        var bought = new Dictionary<string, int>();
        var wishes = new Queue<string>(Wishes);
        for (var level = 1; level <= 40; level++)
        {
            coins += Earned(level);
            var map = MapOf(level + 1);
            if (level < 40 && map != MapOf(level) && !bought.ContainsKey(map))
            {
                Assert.True(coins >= PriceOf(map), $"the map {map} costs more than the {coins} coins at level {level}");
                coins -= PriceOf(map);
                bought[map] = level;
            }
            while (wishes.Count > 0 && coins - PriceOf(wishes.Peek()) >= Reserve(level))
            {
                coins -= PriceOf(wishes.Peek());
                bought[wishes.Dequeue()] = level;
            }
        }
        return bought;
    }

    /// <summary>Two stars the first time, and the time bonus for just enough time left to earn them.</summary>
    static int Earned(int level)
    {
        var record = Main.Sington().GetNowLevelData(level);
        return record.money * 2 + (int)(record.g2st * record.exmoney);
    }

    /// <summary>What must be kept back now so that the next map is paid for when it is reached.</summary>
    static int Reserve(int level)
    {
        for (var next = level + 1; next <= 40; next++)
            if (MapOf(next) != MapOf(next - 1))
            {
                var coming = Enumerable.Range(level + 1, next - 1 - level).Sum(Earned);
                return Math.Max(0, PriceOf(MapOf(next)) - coming);
            }
        return 0;
    }

    static string MapOf(int level) => Main.Sington().GetNowLevelData(level).belongscene;

    static int PriceOf(string key)
    {
        if (key == FreeRide)
            return ModePrices.FreeRide;
        if (GameDataExtensions.TryGetCustom(key, out CarData bus))
            return bus.money;
        if (GameDataExtensions.TryGetCustom(key, out SceneDataData map))
            return map.money;
        Assert.True(GameDataExtensions.TryGetCustom(key, out ItemData item), $"nothing called {key} is for sale");
        return item.money;
    }
}
