namespace Corvane;

/// <summary>
/// What the cover and the shop carry of the promotion: on the cover the news panel, in the shop the offer-wall
/// button, whose rewards the shop grants, and a house video. With no server configured nothing is added and no
/// connection is opened.
/// </summary>
public static class PromotionCorners
{
    /// <summary>Adds the news panel (bottom right, under the cover's menu) to a cover canvas; false when promotion is off.</summary>
    public static bool AddToCover(Transform canvas)
    {
        if (!PromotSettings.Current.IsConfigured)
            return false;
        PromotBroadcastLook.Build(canvas);
        return true;
    }

    /// <summary>
    /// Adds the offer-wall button and a house video to a shop canvas, and pays the offer wall's rewards through <paramref name="grantCoins"/> while
    /// the button lives; false when promotion is off.
    /// </summary>
    public static bool AddToShop(Transform canvas, Action<int> grantCoins)
    {
        if (!PromotSettings.Current.IsConfigured)
            return false;
        var holder = PromotLook.Box("OfferWall", canvas, new(1, 0), new(1, 0), new(-212, 12), new(-12, 56));
        var content = PromotLook.Fill("Content", holder.transform);
        var mark = PromotLook.Box("RewardWaits", content.transform, new(1, 1), new(1, 1), new(-14, -14), new(4, 4));
        PromotLook.Panel(mark, PromotLook.coral);
        PromotOfferWallButton? button = null;
        PromotLook.ActionButton(content, "Free coins", PromotLook.amber, () => button?.Press(), 15);
        mark.transform.SetAsLastSibling();
        button = holder.sceneObject.Add<PromotOfferWallButton>(b =>
        {
            b.childRootItem = content.sceneObject;
            b.waitCliamRewardStateItems = [mark.sceneObject];
        });
        holder.sceneObject.Add<PromotOfferWallRewardRegister>(r => r.grant = grantCoins);
        PromotHouseAdLook.VideoTile(canvas);
        return true;
    }
}

/// <summary>Hands the offer wall's rewards to the game while it is enabled.</summary>
public sealed class PromotOfferWallRewardRegister : Component
{
    public Action<int>? grant;

    protected override void OnEnable() => PromotOfferWallList.OnOfferWallReward += ReceiveOfferReward;

    protected override void OnDisable() => PromotOfferWallList.OnOfferWallReward -= ReceiveOfferReward;

    public void ReceiveOfferReward(int value)
    {
        PromotDebug.Log($"{name}.ReceiveOfferReward. value:({value})");
        grant?.Invoke(value);
    }
}
