using Kerbside.Game;

namespace Corvane;

/// <summary>
/// The shop's offer-wall button: shown only while the wall has something to offer (or a reward waits), with a
/// mark while a reward waits; a tap claims a waiting reward, else opens the wall.
/// </summary>
public sealed class PromotOfferWallButton : Component
{
    public SceneObject? childRootItem;
    public List<SceneObject> waitCliamRewardStateItems = [];
    public List<SceneObject> notWaitClaimRewardStateItems = [];

    public bool offerWallFlag { get; private set; }

    public bool waitCliamStateFlag { get; private set; }

    protected override void OnCreate() => CheckButtonState();

    protected override void OnFrame() => CheckButtonState();

    public void ShowOfferWall() => PromotOfferWallList.ShowOfferWall();

    public void TryClaimOfferWallReward() => PromotOfferWallList.TryClaimOfferWallReward();

    /// <summary>The button's one action: pay what waits, or show the offers.</summary>
    public void Press()
    {
        if (waitCliamStateFlag)
            TryClaimOfferWallReward();
        else
            ShowOfferWall();
    }

    public void CheckButtonState()
    {
        offerWallFlag = PromotOfferWallList.CheckAllowOfferWallButton();
        waitCliamStateFlag = PromotOfferWallList.CheckNeedClaimReward(true);
        Showing.Set(childRootItem, offerWallFlag);
        foreach (var item in waitCliamRewardStateItems)
            Showing.Set(item, waitCliamStateFlag);
        foreach (var item in notWaitClaimRewardStateItems)
            Showing.Set(item, !waitCliamStateFlag);
    }
}
