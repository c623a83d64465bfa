/*
 * Turns an unlock-type string, an availability flag and a price into visible options, then runs
 * the option the player presses. The SetUnlockData overloads lead to SetUnlockType, which switches
 * the roots and masks. A coin purchase takes the money at once, while an ad purchase waits for
 * OnRewardAdCompleted; both end in UnlockSuccess, which runs the owner's callbacks. Price and
 * callbacks are fields read at press time. SetUnlockSuccessCallback must come after SetUnlockData,
 * which clears the second callback.
 */
using CultureInfo = System.Globalization.CultureInfo;

namespace Kerbside.Game;

/// <summary>
/// The menus' one unlock panel. An owner configures it with an unlock-type string, whether the item can still be
/// unlocked, a coin price and a success callback; the panel shows the options the string allows, runs the one
/// pressed and calls the owner back once the unlock is paid for. Marking the item unlocked is the owner's job.
/// </summary>
public sealed partial class UnlockTypePanel : SDKComponent
{
    public bool showDubugLog;
    public string analyticsKeyWord = "";
    public int coin;
    /// <summary>
    /// Invoked after successCallback on each unlock; unlike the callbacks, it is kept when
    /// SetUnlockData configures the panel for another item.
    /// </summary>
    public GameEvent successAdditionAction = new();
    public Action? successCallback;
    /// <summary>
    /// Gates the second callback in UnlockSuccess; SetUnlockSuccessCallback turns it on exactly
    /// when it is given one.
    /// </summary>
    public bool checkCallbackAfterFirstPurchase;
    public Action? successCallbackAfterFirstpurchase;

    public SceneObject? unlockTypesRoot;
    public SceneObject? unlockTypeMaskRoot;
    public Text? coinPriceText;
    public SceneObject? coinUnlockRoot;
    public SceneObject? coinUnlockMaskRoot;
    public Action? coinClickAnalyticsAction;
    public Action? coinSuccessAnalyticsAction;
    public SceneObject? watchUnlockRoot;
    public SceneObject? watchUnlockMaskRoot;
    public Action? watchAdClickAnalyticsAction;
    public Action? watchAdSuccessAnalyticsAction;
    public SceneObject? giftUnlockRoot;
    public SceneObject? giftUnlockMaskRoot;

    public void SetUnlockData(UnLockItemData data, bool availableFlag, Action? unlockSuccessCallback) =>
        SetUnlockData(data.unlockType.ToString(), availableFlag, data.money, unlockSuccessCallback);

    public void SetUnlockData(string _unlcokType, bool availableFlag, int _coin, Action? unlockSuccessCallback)
    {
        // The price must be stored before SetUnlockType runs, because that call may write it into
        // the price label.
        coin = _coin;
        successCallback = unlockSuccessCallback;
        // A second callback left from an earlier configuration is dropped, so it cannot fire for
        // the new item.
        successCallbackAfterFirstpurchase = null;
        checkCallbackAfterFirstPurchase = false;
        SetUnlockType(_unlcokType, availableFlag);
    }

    /// <summary>For a record with an unlock type, a lock flag and a price, such as a bus.</summary>
    public void SetUnlockData<T>(T data, Action? unlockSuccessCallback)
        where T : IPropertyUnlockType, IPropertyIsunlcok, IPropertyMoney =>
        SetUnlockData(data.unlockType?.Key ?? "", !data.isunlcok, data.money, unlockSuccessCallback);

    public void SetUnlockType(string unlockType, bool availableFlag)
    {
        // One of these two containers is on at a time: the options while the item can still be
        // unlocked, the mask otherwise.
        ToggleOjectActive(unlockTypesRoot, availableFlag);
        ToggleOjectActive(unlockTypeMaskRoot, !availableFlag);
        // An empty type string allows all three options. Otherwise the option's name must occur in
        // it, with matching case, so a string holding both "Coin" and "WatchAd" offers both.
        var coinAllowed = CoinUnlockAvailable(unlockType);
        if (coinAllowed)
            UpdateCoinPriceText();
        ShowOption(coinUnlockRoot, coinUnlockMaskRoot, availableFlag, coinAllowed);
        ShowOption(watchUnlockRoot, watchUnlockMaskRoot, availableFlag, WatchUnlockAvailable(unlockType));
        ShowOption(giftUnlockRoot, giftUnlockMaskRoot, availableFlag, GiftUnlockAvailable(unlockType));
    }

    /// <summary>
    /// Replaces both callbacks and leaves the price and the visible options as they are.
    /// </summary>
    public void SetUnlockSuccessCallback(Action? unlockSuccessCallback, Action? callbackAfterFirstpurchase)
    {
        successCallback = unlockSuccessCallback;
        successCallbackAfterFirstpurchase = callbackAfterFirstpurchase;
        checkCallbackAfterFirstPurchase = callbackAfterFirstpurchase is not null;
    }

    /// <summary>The callbacks read the keyword when they run; an empty keyword sends no unlock analytics.</summary>
    public void SetUnlockAnalyticsAction(string? keyword)
    {
        analyticsKeyWord = keyword ?? "";
        if (analyticsKeyWord.Length == 0)
        {
            // Clearing all four actions stops those set for an earlier keyword from being run.
            SetUnlockAnalyticsAction(null, null, null, null);
            return;
        }
        SetUnlockAnalyticsAction(
            () => AnalyticsEvent.LogUnlockItemClickEvent(analyticsKeyWord, "", "ByCoins"),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(analyticsKeyWord, "", "ByCoins"),
            () => AnalyticsEvent.LogUnlockItemClickEvent(analyticsKeyWord, "", "ByWatch Ad"),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(analyticsKeyWord, "", "ByWatch Ad")
        );
    }

    public void SetUnlockAnalyticsAction(
        Action? coinClickAction,
        Action? coinSuccessAction,
        Action? watchClickAdAction,
        Action? watchSuccessAdAction
    )
    {
        coinClickAnalyticsAction = coinClickAction;
        coinSuccessAnalyticsAction = coinSuccessAction;
        watchAdClickAnalyticsAction = watchClickAdAction;
        watchAdSuccessAnalyticsAction = watchSuccessAdAction;
    }

    public void UpdatePriceTexts() => UpdateCoinPriceText();

    public void UpdateCoinPriceText()
    {
        // Invariant formatting keeps the device's locale out of the digits handed to the separator
        // helper; a panel without a price label skips the update.
        if (coinPriceText.Exists())
            coinPriceText!.text = TarnwickMethod.ToSeparatedNumber(coin.ToString(CultureInfo.InvariantCulture), 3, ",");
    }

    public void UnLockByCashBuy()
    {
        if (showDubugLog)
            Log.Info("UnLockByCashBuy : " + Seconds());
        // The click is reported before the balance is checked, so presses the player cannot afford
        // are counted too. Guarded keeps a throwing analytics action from stopping the purchase.
        Guarded(coinClickAnalyticsAction, "Invoke Click Action Error:");
        var user = Main.Sington().GetUserData();
        // A balance equal to the price is enough: with coin at 500, a balance of 500 buys and
        // leaves 0, while 499 opens the dialog.
        if (user.money < coin)
        {
            ShowNoEnoughCoinsDialog();
            return;
        }
        // The price is taken before the success callbacks run, so a callback that redraws the
        // balance sees the reduced amount.
        user.money -= coin;
        coinSuccessAnalyticsAction?.Invoke();
        UnlockSuccess();
    }

    public void UnLockByWatchAd()
    {
        if (showDubugLog)
            Log.Info("UnLockByWatchAd : " + Seconds());
        Guarded(watchAdClickAnalyticsAction, "Invoke Click Action Error:");
        // Nothing is unlocked here. The panel passes itself as the receiver of the reward, and the
        // unlock follows in OnRewardAdCompleted.
        if (RewardAdButtonBase.IsRewardAdReady())
            SDKManager.Instance()!.WatchRewardAd(this);
        else
            ShowNoAdDialog();
    }

    public void UnLockByOnGift()
    {
        if (showDubugLog)
            Log.Info("UnLockByOnGift : " + Seconds());
    }

    /// <summary>
    /// ShowNoEnoughCoinsDialog passes this method's name as a string, so renaming one means
    /// changing the other.
    /// </summary>
    public void GoShop() => ChangeScene.StartChange("Shop", 2);

    /// <summary>
    /// The watched ad is the payment, so no coins are touched and the shared success path follows
    /// directly.
    /// </summary>
    public override void OnRewardAdCompleted()
    {
        watchAdSuccessAnalyticsAction?.Invoke();
        UnlockSuccess();
    }

    public void ShowNoEnoughCoinsDialog() =>
        InfoWindowsCtrl.AddInfo(sceneObject, InfoWindowsCtrl.notEnoughMoney, "GoShop", false, "");

    public void ShowNoAdDialog() =>
        InfoWindowsCtrl.AddInfo(sceneObject, InfoWindowsCtrl.notAdCheckinternet, "", true, "");

    /// <summary>
    /// The order is the owner's callback, the event, then the second callback. An exception from
    /// the owner's callback leaves this method and skips the other two; one from the event is
    /// logged and the second callback still runs.
    /// </summary>
    public void UnlockSuccess()
    {
        if (showDubugLog)
            Log.Error(
                name
                    + " Unlock Type Panel Unlock Success :"
                    + GetActionInfo(successCallback)
                    + " --> Time :"
                    + Seconds()
            );
        if (successCallback is null)
            Log.Error("Success Callback is null");
        else
            successCallback();
        try
        {
            successAdditionAction.Invoke();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
        if (checkCallbackAfterFirstPurchase)
            successCallbackAfterFirstpurchase?.Invoke();
    }

    /// <summary>
    /// A type that is not allowed hides both objects. An allowed one shows its root while the item
    /// is available and its mask when it is not.
    /// </summary>
    static void ShowOption(SceneObject? root, SceneObject? mask, bool availableFlag, bool allowed)
    {
        ToggleOjectActive(root, availableFlag && allowed);
        ToggleOjectActive(mask, !availableFlag && allowed);
    }

    /// <summary>
    /// Runs an optional action and turns an exception into a log line starting with the failure
    /// text, so the caller carries on.
    /// </summary>
    static void Guarded(Action? action, string failure)
    {
        if (action is null)
            return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error(failure + e.Message);
        }
    }

    static string Seconds() => Time.RealElapsed.ToString(CultureInfo.InvariantCulture);
}
