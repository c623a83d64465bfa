using CultureInfo = System.Globalization.CultureInfo;
using NumberStyles = System.Globalization.NumberStyles;

namespace Kerbside.Game;

/// <summary>
/// Grants coins after a rewarded ad with the fly effect and counts the panel's numbers up. The coins are stored the
/// moment they are granted; the effect and the count-up only show them, so leaving the scene loses nothing.
/// </summary>
public sealed class RewardResponses : Component
{
    public SceneObject? cashAnim;
    public Text? cashAnimText;
    public Text? TargetText;
    public Text? TargetTotalText;
    public Text? TargetMultiText;

    protected override void OnStart() => cashAnim?.SetActive(false);

    public void CoinReward(int coin)
    {
        Main.Sington().GetUserData().money += coin;
        if (cashAnimText.Exists() && cashAnim?.Get<GetRewardAnim>() is { } anim)
        {
            cashAnimText!.text = "+" + coin.ToString(CultureInfo.InvariantCulture);
            anim.PlayAnim();
            Tweens.After(anim.animTime, () => SoundSetting.PlaySound("Buy"), Clock.Real);
            return;
        }
        SoundSetting.PlaySound("Buy");
    }

    /// <summary>The win panel's reward: as many coins again as the level paid.</summary>
    public void DoubleReward() => CoinRewardWithAnim(1);

    public void CoinRewardWithAnim(float pesent)
    {
        var reward = Read(TargetText, 0);
        CoinCountRewardWithAnim(reward, (int)(reward * pesent), pesent);
    }

    public void CoinCountRewardWithAnim(int targetReward) =>
        CoinCountRewardWithAnim(Read(TargetText, 0), targetReward, -1);

    public void CoinCountRewardWithAnim(int reward, int targetReward, float pesent)
    {
        Main.Sington().GetUserData().money += targetReward;
        if (cashAnimText.Exists())
            cashAnimText!.text = "+" + targetReward.ToString(CultureInfo.InvariantCulture);
        if (cashAnim?.Get<GetRewardAnim>() is not { } anim)
            return;
        anim.PlayAnim();
        Tweens.After(anim.animTime, () => ShowGranted(reward, targetReward, pesent), Clock.Real);
    }

    void ShowGranted(int reward, int targetReward, float pesent)
    {
        if (!this.Exists())
            return;
        SoundSetting.PlaySound("Buy");
        if (TargetText.Exists())
        {
            SoundSetting.PlaySound("GetReward");
            StartRoutine(DoAnim(TargetText!, reward, reward + targetReward, 2, ToggleWatchAdButton));
        }
        if (TargetTotalText.Exists())
        {
            var from = Read(TargetTotalText, 0);
            StartRoutine(DoAnim(TargetTotalText!, from, from + targetReward, 1, ToggleWatchAdButton));
        }
        // A grant with no share of the panel's reward leaves the multiplier as it stands.
        if (TargetMultiText.Exists() && pesent >= 0)
        {
            var a = TargetMultiText!.text.Length > 1 ? Read(TargetMultiText.text[1..], 0) : 0;
            TargetMultiText.text = "x" + ((pesent + 1) * a).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Switches off the panel's rewarded-ad button, so that a reward is taken once.</summary>
    public void ToggleWatchAdButton()
    {
        foreach (var button in sceneObject.GetAllInChildren<WatchAdGetReward>())
            button.sceneObject.SetActive(false);
        foreach (var button in sceneObject.GetAllInChildren<WatchAdButtonWithTwoStates>())
            button.sceneObject.SetActive(false);
    }

    public IEnumerator<object?> DoAnim(Text numberText, int from, int to, float time, Action? callback)
    {
        var elapsed = 0f;
        while (elapsed <= time)
        {
            elapsed += TimeManager.scale == 0 ? Time.RealDelta : Time.Delta;
            numberText.text = ((int)(from + (to - from) * Math.Min(elapsed, time) / time)).ToString(
                CultureInfo.InvariantCulture
            );
            yield return null;
        }
        numberText.text = to.ToString(CultureInfo.InvariantCulture);
        callback?.Invoke();
    }

    static int Read(Text? text, int fallback) => text.Exists() ? Read(text!.text, fallback) : fallback;

    static int Read(string text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
