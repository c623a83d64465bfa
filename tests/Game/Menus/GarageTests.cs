/*
 * Runs the garage screen through MenuGame.Garage and drives it by calling the handlers its buttons
 * would call. Browsing, upgrades, purchase, paint, side rails and the mode panel are checked
 * through the bus data, the user's balance and the scene loader. The static Garage.garage gives
 * the live screen, so a game must have been started before it is read. Many handlers take effect
 * over a few frames, which is why tests run or step the game between an action and its check.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class GarageTests
{
    [Fact]
    public void The_arrows_hide_at_the_ends_and_the_right_arrow_stops_at_the_last_bus()
    {
        using var game = MenuGame.Garage();
        var garage = Garage.garage!;
        Assert.Equal((0, false, true), (garage.nowCar, garage.leftButton!.Active, garage.rightButton!.Active));
        // Ten presses are more than the seven steps from bus 0 to bus 7, so the surplus ones must
        // change nothing.
        for (var i = 0; i < 10; i++)
            garage.OnRight();
        Assert.Equal((7, true, false), (garage.nowCar, garage.leftButton.Active, garage.rightButton.Active));
        Assert.True(garage.isnowPageLock);
    }

    [Fact]
    public void Upgrades_pay_each_level_up_to_five_and_one_more_is_refused_without_cost()
    {
        using var game = MenuGame.Garage();
        var garage = Garage.garage!;
        var car = garage.GetNowCar();
        garage.UpgradeClick();
        var mask = World.FindAll<UITween>().Single(t => t.tweenName == "UpgradeButtonMask");
        // Six upgrades are affordable and six are confirmed. Five are paid for, so exactly one
        // price must remain, which shows that the refusal came from the level limit and not from a
        // lack of money.
        MenuGame.User.money = car.upDateMoney * 6;
        for (var level = 1; level <= 6; level++)
            garage.UpgradeYes();
        Assert.Equal((5, car.upDateMoney), (car.nowLevel, MenuGame.User.money));
        Assert.True(mask.isHide);
        // The bar shows top speed as a share of 90, held to 1. A speed of 60 gaining 4 a level
        // would give 80 / 90, about 0.8889. At the last level it must equal the bar for the
        // maximum.
        Assert.Equal(Math.Min(1, (car.speed + car.speedAdd * 5) / 90), garage.speedLevel!.value, 4);
        Assert.Equal(garage.speedMaxLevel!.value, garage.speedLevel.value);
    }

    [Fact]
    public void A_bus_is_bought_once_and_a_locked_bus_is_not_painted_or_started()
    {
        using var game = MenuGame.Garage();
        var garage = Garage.garage!;
        garage.OnRight();
        var car = garage.GetNowCar();
        var paint = car.nowpaint!.Key;
        // The handler reads the chosen paint from the button inside the notification. Sending it
        // directly reaches the locked-bus rule without needing a click on a swatch.
        garage.ChangeColor(new Notification("ChangeColor", Button(car.paint_list[1]), null));
        garage.Play();
        Assert.Equal(paint, car.nowpaint!.Key);
        Assert.Null(Modes());
        Assert.Equal(Garage.LockedBusTip, InfoWindowsCtrl.sington!.info!.text);

        // One coin short is the nearest failing balance: the bus stays locked and the dialog text
        // gives the reason.
        MenuGame.User.money = car.money - 1;
        garage.BuyCarYes();
        Assert.False(car.isunlcok);
        Assert.Equal(InfoWindowsCtrl.notEnoughMoney, InfoWindowsCtrl.sington!.info!.text);

        // Two prices are on hand and the purchase is confirmed twice. One price must be left, so a
        // repeated confirmation cannot charge for a bus already owned.
        MenuGame.User.money = car.money * 2;
        garage.BuyCarYes();
        garage.BuyCarYes();
        Assert.True(car.isunlcok);
        Assert.Equal(car.money, MenuGame.User.money);
        Assert.False(garage.isnowPageLock);
    }

    /// <summary>
    /// Gives null unless a mode panel is active together with its parents, so it also serves as the
    /// test for whether the panel is open.
    /// </summary>
    static ModeSelect? Modes() => World.FindAll<ModeSelect>().FirstOrDefault(m => m.sceneObject.ActiveInHierarchy);

    /// <summary>
    /// Callers must have a scene loaded that holds the button. The null-forgiving mark checks
    /// nothing at run time, so a missing button shows up later in the caller.
    /// </summary>
    static ModeSelectBaseButton Mode<T>()
        where T : ModeSelectBaseButton => World.FindFirst<T>()!;

    [Fact]
    public void Career_stores_the_shown_bus_and_opens_the_level_list()
    {
        using var game = MenuGame.Garage();
        var garage = Garage.garage!;
        garage.Play();
        game.Run(0.3);
        var modes = Modes()!;
        Assert.Equal(Mode<ModeSelect_Career>(), modes.currentModeButton);
        // Starting the mode writes the displayed bus to the user data and names the next scene in
        // the ChangeScene object, which is found by its template path.
        modes.OnPlayCurrentSeelctMode();
        game.Run(0.2);
        Assert.Equal("car1", MenuGame.User.nowcar);
        Assert.Equal("LevelSelect", SceneObject.Find(ChangeScene.TemplatePath)!.Get<ChangeScene>()!.loadName);
    }

    [Fact]
    public void The_mode_panel_opens_on_the_mode_chosen_last_held_to_the_modes_there_are()
    {
        using var game = MenuGame.Garage();
        // The stored index lies beyond the modes on offer, so it must be held to the last one: 7
        // becomes 1, which is free ride.
        Preferences.SetInt(ModeSelect.LastChooseModeIndexPrefKey, 7);
        Garage.garage!.Play();
        game.Run(0.3);
        var modes = Modes()!;
        Assert.Equal((1, Mode<ModeSelect_FreeRide>()), (modes.LastChooseModeIndex, modes.currentModeButton));
        modes.OnModeSelect(Mode<ModeSelect_Career>());
        // The fallback of -1 tells a stored 0 apart from a key that was never written.
        Assert.Equal(0, Preferences.GetInt(ModeSelect.LastChooseModeIndexPrefKey, -1));
        Assert.True(Mode<ModeSelect_Career>().selectFlags[0].Active);
        Assert.False(Mode<ModeSelect_FreeRide>().selectFlags[0].Active);
    }

    [Fact]
    public void Free_ride_is_unlocked_by_coins_before_it_starts()
    {
        using var game = MenuGame.Garage();
        var garage = Garage.garage!;
        garage.Play();
        game.Run(0.3);
        var modes = Modes()!;
        var free = Mode<ModeSelect_FreeRide>();
        modes.OnModeSelect(free);
        Assert.False(modes.playButton!.Active);
        // Both ways in are tried while the mode is locked, the panel's play action and the mode's
        // own, since hiding the button alone would not stop a direct call.
        modes.OnPlayCurrentSeelctMode();
        free.PlayMode();
        game.Run(0.2);
        // No ChangeScene object exists, so no scene change has begun.
        Assert.Null(SceneObject.Find(ChangeScene.TemplatePath));
        Assert.False(ModeInfo.GetSington().IsFreeMode);

        // The balance is exactly the price, so the unlock must succeed and leave 0, which is
        // checked after the ride starts.
        MenuGame.User.money = free.unLockItemPrice.money;
        free.unLockType!.UnLockByCashBuy();
        Assert.True(ModeInfo.GetSington().FreeModeIsUnLock);
        Assert.True(modes.playButton.Active);
        Assert.False(free.lockStateItems[0].Active);
        modes.OnPlayCurrentSeelctMode();
        game.Run(0.2);
        Assert.Equal(("ingame", 0), (Loading.loadName, MenuGame.User.money));
        Assert.True(ModeInfo.GetSington().HaveEnteredFreeMode);
    }

    [Fact]
    public void A_chosen_side_rail_is_kept_for_its_bus_and_the_first_one_counts_until_then()
    {
        using var game = MenuGame.Garage();
        var garage = Garage.garage!;
        var car = garage.GetNowCar();
        // Nothing has been chosen yet, so the first rail in the bus's list counts as the chosen
        // one.
        Assert.Equal(car.borad_list[0]!.Key, Garage.ChosenBoard(car));
        garage.ChangeBoard(new Notification("ChangeBoard", Button(car.borad_list[2]!), null));
        game.Step();
        game.Restart();
        // The bus is looked up again by key because the earlier object was taken before the
        // restart. Only a choice that was stored can be found this way.
        Assert.Equal(car.borad_list[2]!.Key, Garage.ChosenBoard(GameDataExtensions.TryGetCustom<CarData>(car.Key)!));
    }

    [Fact]
    public void The_bus_offer_shows_while_a_bus_is_locked_and_unlocking_all_hides_it()
    {
        using var game = MenuGame.Garage();
        var garage = Garage.garage!;
        // The offer is made by hand and handed to the garage. Moving to the locked second bus then
        // makes the garage decide whether to show it.
        var offer = new SceneObject("UnlockAll").Add<UnlockAllItems_Cars>();
        garage.unlockAllCars = offer;
        garage.OnRight();
        Assert.True(offer.sceneObject.Active);
        // The success handler is called directly, so the result of a purchase is tested without
        // going through one.
        offer.UnlockAllSuccess();
        Assert.All(GameDataExtensions.GetDataList<CarData>(), car => Assert.True(car.isunlcok));
        Assert.False(offer.sceneObject.Active);
        Assert.False(garage.isnowPageLock);
    }

    /// <summary>
    /// Builds a button that carries nothing but its item data, which is what the garage's
    /// notification handlers are given here. Its other fields stay unset, so it is not meant for
    /// tests of the button's looks.
    /// </summary>
    static ItemBuyButton Button(ItemData data)
    {
        var button = new SceneObject("Part").Add<ItemBuyButton>();
        button.data = data;
        return button;
    }

    [Fact]
    public void A_paint_swatch_shows_the_livery_the_bus_wears_and_a_locked_one_shows_it_dimmed()
    {
        using var game = MenuGame.Garage();
        // Buttons without data hold no paint, so they are left out before the swatches are
        // compared.
        var paints = World
            .FindAll<ItemBuyButton>()
            .Where(b => b.type == ItemBuyButton.ItemType.paint && b.data is not null)
            .ToList();
        Assert.NotEmpty(paints);
        foreach (var paint in paints)
        {
            var livery = Resources.Load<Texture>(PartyBus.TextureFolder + paint.data!.resouce);
            // This compares references: the swatch must hold the very texture that loading by this
            // path returns, not one that looks like it.
            Assert.Same(livery, paint.paintColor!.sprite?.texture);
            // The red channel is enough to read the dimming: 1 for an unlocked paint and 0.5 for a
            // locked one.
            Assert.Equal(paint.data.isunlcok ? 1f : 0.5f, paint.paintColor.color.r);
        }
    }

    [Fact]
    public void The_ring_marks_the_paint_the_bus_wears_and_moves_when_another_is_chosen()
    {
        using var game = MenuGame.Garage();
        var paints = World
            .FindAll<ItemBuyButton>()
            .Where(b => b.type == ItemBuyButton.ItemType.paint && b.data is not null)
            .OrderBy(b => b.data!.Key, StringComparer.Ordinal)
            .ToList();
        // The list is built anew on each call, so the second check sees where the ring is after
        // the click. Comparing with a one-element list also proves that no second swatch is
        // marked.
        string[] Worn() => [.. paints.Where(p => p.chosenMark!.Active).Select(p => p.data!.Key)];
        Assert.Equal([Garage.garage!.GetNowCar().nowpaint!.Key], Worn());

        // The paint is unlocked by hand first, so the click chooses it and no purchase comes into
        // play.
        paints[1].data!.isunlcok = true;
        paints[1].OnClick();
        game.Step();
        Assert.Equal([paints[1].data!.Key], Worn());
    }

    [Fact]
    public void The_garage_and_the_shop_show_the_balance_alike_in_thousands()
    {
        using var game = MenuGame.Garage();
        MenuGame.User.money = 25350;
        // The labels are read after a short run, which gives them time to take up the new balance.
        game.Run(0.6);
        Assert.Equal("25,350", Garage.garage!.coinsText!.text);
        Scenes.Load("Shop");
        game.Run(0.6);
        Assert.Equal("25,350", World.FindFirst<Coins>()!.text!.text);
    }
}
