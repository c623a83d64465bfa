using Corvane;

namespace Kerbside.Workbench;

/// <summary>
/// A long shots run plays for minutes, so interstitials come due as they would for a player. Pictures of the game
/// itself are taken with them closed; only the promotion's own pictures show them.
/// </summary>
public static class ShotOverlays
{
    public static void Clear(GameHost game)
    {
        var cleared = false;
        if (Engine.Ads.Network is OfflineAdNetwork { Showing: not AdShowing.None } network)
        {
            network.Close();
            cleared = true;
        }
        if (PromotMoreGamesList.InShowing)
        {
            PromotMoreGamesList.Instance().CloseGameList();
            cleared = true;
        }
        foreach (var house in World.FindAll<PromotInterstital>())
            if (house.sceneObject.ActiveInHierarchy)
            {
                house.Close();
                cleared = true;
            }
        if (cleared)
            game.Step(3);
    }
}
