namespace Corvane;

/// <summary>The house interstitial: one promoted game's house-ad picture over the game, until the player closes it.</summary>
public class PromotInterstital : PromotItem
{
    public override bool IsPromotInfoReady(CorvaneManagers facade) => facade.IsPromotInterstitialReady();

    public override PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    ) => facade.GetPromotInterstitialInfo(true, cullItem);

    /// <summary>Closed by the player; the next show makes it afresh.</summary>
    public void Close() => sceneObject.SetActive(false);
}

/// <summary>The full-screen house interstitial: the same, with the full-screen picture.</summary>
public sealed class PromotFullScreenInterstital : PromotInterstital
{
    public override bool IsPromotInfoReady(CorvaneManagers facade) => facade.IsPromotFullScreenInterstitialReady();

    public override PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    ) => facade.GetPromotFullScreenInterstitialInfo(true, cullItem);
}

/// <summary>A house video: a ready game's short video, looping on its card, placed in a screen.</summary>
public sealed class PromotVideo : PromotItem
{
    public override bool IsPromotInfoReady(CorvaneManagers facade) => facade.IsPromotVideoReady();

    public override PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    ) => facade.GetPromotVideoInfo(cullItem);
}

/// <summary>A house ad over any set of media kinds, named on the item: a game is ready once it has them all.</summary>
public sealed class PromotItem_UnSpecialItem : PromotItem
{
    public PromotResourceType[] resourceTypes = [];

    /// <summary>The facade's ready list for these kinds; filled on the first check.</summary>
    public PromotResourceReadyInfo? targetGroup;

    public override bool IsPromotInfoReady(CorvaneManagers facade) =>
        facade.IsPromotResourceReady(ref targetGroup, resourceTypes);

    public override PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    ) => facade.GetPromotResourceInfo(ref targetGroup, true, resourceTypes, cullItem);
}
