using Panels = Kerbside.Game.UITween;

namespace Kerbside.Game;

/// <summary>The shop's free coins: a rewarded ad pays coins, three times, then a ten-minute wait.</summary>
public sealed class ShopWacthAd : SDKComponent
{
    const int WatchTimes = 3;
    const float WaitTime = 600;

    public bool nowAdState;
    public bool wait;
    public Text? text;
    public int coinCount = 1000;

    static CooldownState Cooldown => new("");

    protected override void OnStart()
    {
        nowAdState = RewardAdButtonBase.IsRewardAdReady();
        wait = Cooldown.Waiting;
        if (wait)
            ShowOnly("Wait");
        else
            ShowOnly(nowAdState ? "WatchAd" : "NoAdToWatch");
    }

    protected override void OnFrame()
    {
        // Readiness is refreshed only from not ready to ready here; a reward clears it.
        if (!nowAdState && RewardAdButtonBase.IsRewardAdReady())
        {
            nowAdState = true;
            if (!wait)
                ShowOnly("WatchAd");
        }
        if (!wait)
            return;
        var left = Cooldown.SecondsLeft(WaitTime);
        if (text is not null)
            text.text = ((int)MathF.Ceiling(left / 60)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (left > 0)
            return;
        wait = false;
        Cooldown.EndWait();
        ShowOnly(nowAdState ? "WatchAd" : "NoAdToWatch");
    }

    public void OnWatchVideo() => SDKManager.Instance()?.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        Log.Info(name + "OnRewardAdCompleted -> Add Coin Count :" + coinCount);
        Main.Sington().GetUserData().money += coinCount;
        wait = Cooldown.Reward(WatchTimes, WaitTime);
        nowAdState = false;
        ShowOnly("Wait");
    }

    static void ShowOnly(string panel)
    {
        foreach (var name in new[] { "WatchAd", "NoAdToWatch", "Wait" })
            if (name == panel)
                Panels.SetTweenTarget(name);
            else
                Panels.SetTweenHide(name);
    }
}
