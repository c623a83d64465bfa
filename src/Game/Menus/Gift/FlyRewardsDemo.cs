using CultureInfo = System.Globalization.CultureInfo;

namespace Kerbside.Game;

/// <summary>
/// The gift rewards of free ride: a full tank, announced in the gift dialog. Every reward is granted the moment it
/// is earned; the dialog and the flying label only show it, so leaving the scene loses nothing.
/// </summary>
public sealed class FlyRewardsDemo : Component
{
    public DialogPanel_FlyReward? dialogPanel_FlyReward;
    public FlyRewards? FlyRewardsAciton;
    public Text? moneyRewardText;
    public GetRewardAnim? moneyRewarAnim;
    public Text? goldRewardText;
    public GetRewardAnim? goldRewarAnim;
    public Text? hpRewardText;
    public GetRewardAnim? hpRewarAnim;
    public Text? oilRewardText;
    public GetRewardAnim? oilRewarAnim;
    public bool InitRewardFlag;

    protected override void OnStart() => InitGiftRewardActions();

    public void InitGiftRewardActions()
    {
        if (InitRewardFlag)
            return;
        InitRewardFlag = true;
        foreach (var anim in (GetRewardAnim?[])[moneyRewarAnim, goldRewarAnim, hpRewarAnim, oilRewarAnim])
            UnlockTypePanel.ToggleOjectActive(anim, false);
        FlyRewardsAciton?.SetActionList([new FlyRewards.ActionConfigure(() => AddOil(100), 100)]);
        UnlockTypePanel.ToggleOjectActive(sceneObject, ModeInfo.GetSington().IsFreeMode);
    }

    public void AddOil(int percent)
    {
        var text =
            percent >= 100
                ? "You got full Gas."
                : string.Format(CultureInfo.InvariantCulture, "You got {0}% Gas.", percent);
        Log.Info("Gift fuel " + percent + " at " + Time.RealElapsed.ToString(CultureInfo.InvariantCulture));
        // The fuel goes into the tank now; OK only plays the label.
        OilAdder.GetSington().WatchADsdPlayerLife(percent);
        dialogPanel_FlyReward?.ShowInfo(
            text,
            () => FlyRewards.PlayRewardAnim(percent, oilRewardText, oilRewarAnim, null),
            true,
            null,
            null,
            null
        );
    }

    public void AddMoney(int count)
    {
        Log.Info("Gift coins " + count);
        FlyRewards.PlayRewardAnim(
            count,
            moneyRewardText,
            moneyRewarAnim,
            () => Main.Sington().GetUserData().money += count
        );
    }
}
