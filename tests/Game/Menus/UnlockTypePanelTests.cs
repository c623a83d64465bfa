/*
 * Checks the panel that offers ways to unlock an item: coins, an ad or a gift. SetUnlockData takes
 * the type string, whether the item can be unlocked, the price and the callback, and switches the
 * matching objects on or off. Paying or calling UnlockSuccess then runs the callbacks. The static
 * helpers for type names, toggling and lists are tested directly.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class UnlockTypePanelTests
{
    /// <summary>
    /// The children hang straight under the panel's root and not under the type roots, so their
    /// Active flags show what the panel set for each of them. The returned tuple holds the ones
    /// that tests read most.
    /// </summary>
    static (UnlockTypePanel panel, SceneObject coin, SceneObject watch, SceneObject gift, SceneObject coinMask) Panel()
    {
        var root = new SceneObject("Panel");
        var panel = root.Add<UnlockTypePanel>();
        SceneObject Child(string name) => new(name, root.transform);
        (panel.unlockTypesRoot, panel.unlockTypeMaskRoot) = (Child("Types"), Child("TypesMask"));
        (panel.coinUnlockRoot, panel.coinUnlockMaskRoot) = (Child("Coin"), Child("CoinMask"));
        (panel.watchUnlockRoot, panel.watchUnlockMaskRoot) = (Child("Watch"), Child("WatchMask"));
        (panel.giftUnlockRoot, panel.giftUnlockMaskRoot) = (Child("Gift"), Child("GiftMask"));
        panel.coinPriceText = Child("Price").Add<Text>();
        return (panel, panel.coinUnlockRoot, panel.watchUnlockRoot, panel.giftUnlockRoot, panel.coinUnlockMaskRoot);
    }

    /// <summary>
    /// One string can offer several options: \"CoinAndWatchAd\" turns on both coins and the ad,
    /// while the gift stays off for all four named types.
    /// </summary>
    [Theory]
    [InlineData("", true, true, true)]
    [InlineData("None", false, false, false)]
    [InlineData("Coin", true, false, false)]
    [InlineData("CoinAndWatchAd", true, true, false)]
    [InlineData("WatchAd", false, true, false)]
    public void The_type_string_decides_which_options_are_offered(string type, bool coin, bool watch, bool gift)
    {
        using var game = MenuGame.Stage();
        var (panel, coinRoot, watchRoot, giftRoot, _) = Panel();
        panel.SetUnlockData(type, true, 10, null);
        Assert.Equal((coin, watch, gift), (coinRoot.Active, watchRoot.Active, giftRoot.Active));
    }

    [Fact]
    public void Only_tests_need_the_exact_name_and_an_item_that_cannot_be_unlocked_shows_the_inactive_looks()
    {
        // These are static checks on strings, so they run before a game is started. A type that
        // merely contains \"Coin\" does not count as coin only.
        Assert.False(UnlockTypePanel.OnlyCoinUnlockAvailable("CoinAndWatchAd"));
        Assert.True(UnlockTypePanel.OnlyCoinUnlockAvailable("Coin"));
        Assert.False(UnlockTypePanel.OnlyCoinUnlockAvailable(""));
        using var game = MenuGame.Stage();
        var (panel, coinRoot, _, _, coinMask) = Panel();
        // The second argument says that the item cannot be unlocked. The panel then swaps the
        // normal group for the masked one, and within that shows the coin mask but not the one for
        // the ad.
        panel.SetUnlockData("Coin", false, 10, null);
        Assert.Equal(
            (false, true, false, true),
            (panel.unlockTypesRoot!.Active, panel.unlockTypeMaskRoot!.Active, coinRoot.Active, coinMask.Active)
        );
        Assert.False(panel.watchUnlockMaskRoot!.Active);
    }

    [Fact]
    public void A_price_equal_to_the_balance_is_paid_and_one_coin_short_opens_the_dialog_and_costs_nothing()
    {
        using var game = MenuGame.Stage();
        var (panel, _, _, _, _) = Panel();
        var unlocked = 0;
        panel.SetUnlockData("Coin", true, 1_000_000, () => unlocked++);
        Assert.Equal("1,000,000", panel.coinPriceText!.text);

        // One coin below the price: the callback count stays 0 and the balance is untouched.
        MenuGame.User.money = 999_999;
        panel.UnLockByCashBuy();
        Assert.Equal((0, 999_999), (unlocked, MenuGame.User.money));
        Assert.Equal(InfoWindowsCtrl.notEnoughMoney, InfoWindowsCtrl.sington!.info!.text);

        // The balance equals the price, so the purchase goes through once and leaves 0.
        MenuGame.User.money = 1_000_000;
        panel.UnLockByCashBuy();
        Assert.Equal((1, 0), (unlocked, MenuGame.User.money));
    }

    [Fact]
    public void A_new_configuration_drops_the_second_callback_and_a_missing_callback_is_reported()
    {
        using var game = MenuGame.Stage();
        var (panel, _, _, _, _) = Panel();
        var calls = new List<string>();
        // Both callbacks run on one success, the first before the second.
        panel.SetUnlockSuccessCallback(() => calls.Add("first"), () => calls.Add("second"));
        panel.UnlockSuccess();
        // Configuring again replaces the whole pair. If the second callback were kept, an old
        // item's action would run for the new item and \"second\" would appear twice.
        panel.SetUnlockData("Coin", true, 0, () => calls.Add("new"));
        panel.UnlockSuccess();
        Assert.Equal(["first", "second", "new"], calls);
        // Without a callback, a success must not throw; it leaves a line in the log that names the
        // cause.
        panel.SetUnlockData("Coin", true, 0, null);
        panel.UnlockSuccess();
        Assert.Contains(game.LogLines, l => l.Contains("Success Callback is null", StringComparison.Ordinal));
    }

    [Fact]
    public void Toggling_an_object_already_in_that_state_sends_no_notifications()
    {
        using var game = MenuGame.Stage();
        var obj = new SceneObject("Watched");
        var counter = obj.Add<EnableCounter>();
        UnlockTypePanel.ToggleOjectActive(obj, true);
        // The one enable comes from adding the component to an active object. Toggling to the
        // state it already had added none.
        Assert.Equal(1, counter.enables);
        UnlockTypePanel.ToggleOjectActive(obj, false);
        UnlockTypePanel.ToggleOjectActive(obj, false);
        Assert.Equal(1, counter.disables);
    }

    /// <summary>
    /// Counts state changes as the engine reports them, which reveals a needless switch that the
    /// Active flag alone would hide.
    /// </summary>
    sealed class EnableCounter : Component
    {
        public int enables;
        public int disables;

        protected override void OnEnable() => enables++;

        protected override void OnDisable() => disables++;
    }

    [Fact]
    public void List_helpers_sort_items_by_a_flag_skip_missing_ones_and_remove_one_occurrence_each()
    {
        // One list starts as null and must be created on demand; the other has an entry that must
        // survive the additions.
        List<string>? show = null,
            hide = ["old"];
        // The flag picks the list: true adds to the first and false to the second. The null item
        // is skipped, and the null collection further down adds nothing.
        UnlockTypePanel.AddList(ref show, ref hide, ["a", null, "b"], true);
        UnlockTypePanel.AddList(ref show, ref hide, ["c"], false);
        UnlockTypePanel.AddList(ref show, ref hide, null, false);
        Assert.Equal(["a", "b"], show);
        Assert.Equal(["old", "c"], hide);

        // Each value removes its first match, so one of the two \"a\" entries stays. The absent
        // \"z\" and the null list are both accepted without effect.
        var all = new List<string> { "a", "b", "a", "c" };
        UnlockTypePanel.RemoveRanger(all, ["a", "z"]);
        UnlockTypePanel.RemoveRanger(null, ["a"]);
        Assert.Equal(["b", "a", "c"], all);
    }
}
