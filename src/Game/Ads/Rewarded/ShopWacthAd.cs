using CultureInfo = System.Globalization.CultureInfo;

namespace Kerbside.Game;

/// <summary>
/// Coins for a rewarded ad, with the shop's cooldown: three rewards, then a ten-minute wait. It shows one of three
/// panels by tween name: "WatchAd" while an ad is ready, "NoAdToWatch" while none is, "Wait" while the wait runs and
/// after each reward until the next ad is ready.
/// </summary>
public sealed class ShopWacthAd : SDKComponent
{
    public const string WatchPanel = "WatchAd";
    public const string NoAdPanel = "NoAdToWatch";
    public const string WaitPanel = "Wait";

    const int WatchTimes = 3;

    /// <summary>Seconds of the wait.</summary>
    const float WaitTime = 600;

    public bool nowAdState;
    public bool wait;

    /// <summary>Minutes left of the wait, rounded up.</summary>
    public Text? text;

    public int coinCount = 1000;

    /// <summary>The same three keys as a cooldown button with no key word.</summary>
    static CooldownState Cooldown => new("");

    protected override void OnStart()
    {
        nowAdState = RewardAdButtonBase.IsRewardAdReady();
        wait = Cooldown.Waiting;
        if (wait)
            ShowOnly(WaitPanel);
        else
            ShowReadiness();
    }

    protected override void OnFrame()
    {
        // Readiness is only ever taken up here, from none to ready; a reward sets it back to none.
        if (!nowAdState && RewardAdButtonBase.IsRewardAdReady())
        {
            nowAdState = true;
            if (!wait)
                ShowOnly(WatchPanel);
        }
        if (!wait)
            return;
        var left = Cooldown.SecondsLeft(WaitTime);
        if (text is not null)
            text.text = ((int)Math.Ceiling(Math.Max(left, 0) / 60)).ToString(CultureInfo.InvariantCulture);
        if (left > 0)
            return;
        wait = false;
        Cooldown.EndWait();
        ShowReadiness();
    }

    public void OnWatchVideo() => SDKManager.Instance()?.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        Log.Info(name + "OnRewardAdCompleted -> Add Coin Count :" + coinCount.ToString(CultureInfo.InvariantCulture));
        var user = Main.Sington().GetUserData();
        // Held below the largest balance a save can keep.
        user.money = (int)Math.Clamp((long)user.money + coinCount, 0, int.MaxValue);
        wait = Cooldown.Reward(WatchTimes, WaitTime);
        nowAdState = false;
        ShowOnly(WaitPanel);
    }

    void ShowReadiness() => ShowOnly(nowAdState ? WatchPanel : NoAdPanel);

    static void ShowOnly(string panel)
    {
        foreach (var name in new[] { WatchPanel, NoAdPanel, WaitPanel })
            if (name == panel)
                UITween.SetTweenTarget(name);
            else
                UITween.SetTweenHide(name);
    }
}
