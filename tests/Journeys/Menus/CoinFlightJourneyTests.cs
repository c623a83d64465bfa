/*
 * Follows the coins paid for a shop video from the closing of the ad to the counter. The offline
 * ad network plays the video, and it stays open until the test closes it, which splits the run
 * into a covered part and a visible part. The fixed waits then sample one flight three times:
 * under way, arrived and gone.
 */
using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>Coins paid in the menus fly to the coin counter where the player can see them.</summary>
public sealed class CoinFlightJourneyTests
{
    static OfflineAdNetwork Network => (OfflineAdNetwork)Engine.Ads.Network;

    /// <summary>
    /// A coin object scaled down to 0.01 or less counts as gone even while it is active, so an
    /// empty list means none can be seen.
    /// </summary>
    static List<UiRect> Flying() =>
        [
            .. World
                .FindAll<UiRect>()
                .Where(r =>
                    r.name.StartsWith("FlyingCoins", StringComparison.Ordinal)
                    && r.sceneObject.ActiveInHierarchy
                    && r.transform.LossyScale.X > 0.01f
                ),
        ];

    [Fact]
    public void The_shop_video_coins_fly_to_the_counter_once_the_video_is_closed_and_then_are_gone()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        Scenes.Load("Shop");
        game.Run(2);
        Assert.True(game.RunUntil(() => SceneObject.Find("WatchVideo")?.ActiveInHierarchy == true, 60));
        player.Click("WatchVideo");
        game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
        // Paid under the video, but not flown unseen beneath it.
        Assert.Empty(Flying());

        Network.Close();
        game.Run(1.2);
        var flight = Assert.Single(Flying());
        var counter = SceneObject.Find("Coins")!.Get<UiRect>()!;
        game.Run(0.5);
        // About 1.7 s after closing, the centres must lie within 40 units of each other, which
        // allows for easing and layout.
        Assert.True(
            Vector2.Distance(flight.ScreenRect.center, counter.ScreenRect.center) < 40,
            $"the coins stopped at {flight.ScreenRect.center}, the counter is at {counter.ScreenRect.center}"
        );
        game.Run(1);
        Assert.Empty(Flying());
        Assert.True(game.Failures.Count == 0, string.Join("\n", game.Failures));
    }
}
