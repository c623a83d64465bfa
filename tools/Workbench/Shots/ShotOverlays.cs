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

    /// <summary>Taps away the tips a level shows, as a player reads and dismisses them, so that it can be driven.</summary>
    public static void DismissTips(GameHost game)
    {
        for (var i = 0; i < 4; i++)
        {
            var showing = World.FindAll<TipNode>().FirstOrDefault(t => t.tip is { ActiveInHierarchy: true });
            if (showing?.tip?.transform.Find("Card") is not { } card)
                return;
            // A tip takes a tap only once it has stood a second.
            game.Run(1.2);
            game.Click(card.sceneObject);
            game.Run(0.3);
        }
    }
}
