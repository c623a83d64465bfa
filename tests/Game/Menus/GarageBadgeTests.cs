/*
 * Checks the three garage badges and the rule that decides whether some bus can be bought. The
 * first test opens the real garage, changes the current bus or the balance, and has the badges
 * worked out again before reading them. The second needs no garage screen, so it calls the static
 * check on lists filtered from the registered bus data.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class GarageBadgeTests
{
    /// <summary>
    /// FreshState is called on each use, so the flags read next reflect the data as it is now and
    /// not as it was when the garage opened.
    /// </summary>
    static GarageUnlockCheck Badges()
    {
        var check = Garage.garage!.Get<GarageUnlockCheck>()!;
        check.FreshState();
        return check;
    }

    static (bool paint, bool tyre, bool upgrade) Shown(GarageUnlockCheck c) =>
        (c.paintUnlockAvailable!.Active, c.tyreUnlockAvailable!.Active, c.upgradeAvailable!.Active);

    [Fact]
    public void Badges_tell_what_an_ad_could_unlock_on_an_owned_bus_and_are_off_on_a_locked_one()
    {
        using var game = MenuGame.Garage();
        game.RunUntil(RewardAdButtonBase.IsRewardAdReady, 30);
        Assert.Equal((true, true, true), Shown(Badges()));

        // With the paints unlocked and the level at its maximum, nothing is left to offer there,
        // so just the tyre badge stays on.
        var car = Garage.garage!.GetNowCar();
        foreach (var part in car.paint_list)
            part!.isunlcok = true;
        car.nowLevel = Garage.MaxLevel;
        Assert.Equal((false, true, false), Shown(Badges()));

        Garage.garage.OnRight();
        // Plenty of coins and a ready ad still light no badge, because this bus is locked.
        MenuGame.User.money = 1_000_000;
        Assert.Equal((false, false, false), Shown(Badges()));
    }

    [Fact]
    public void A_bus_can_be_bought_when_its_price_is_met_or_an_ad_is_ready_and_its_unlock_type_allows_it()
    {
        using var game = MenuGame.Stage();
        var cars = GameDataExtensions.GetDataList<CarData>().Where(c => !c.isunlcok).ToList();
        var coinsOnly = cars.Where(c => c.unlockType?.Key == "Coin").ToList();
        var adOnly = cars.Where(c => c.unlockType?.Key == "WatchAd").ToList();
        // The limit is inclusive: one coin below the lowest price fails and the exact price
        // passes.
        var cheapest = coinsOnly.Min(c => c.money);
        Assert.True(game.RunUntil(RewardAdButtonBase.IsRewardAdReady, 30));
        Assert.Equal(
            (false, true, true, false),
            (
                GarageUnlockCheck.CheckBuyCar(coinsOnly, cheapest - 1),
                GarageUnlockCheck.CheckBuyCar(coinsOnly, cheapest),
                GarageUnlockCheck.CheckBuyCar(adOnly, 0),
                GarageUnlockCheck.CheckBuyCar([], 1_000_000)
            )
        );
    }
}
