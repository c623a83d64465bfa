/*
 * Drives the offer wall from a click on a game to the payout of its coins, using a faked web and a
 * faked install check. Clicks enter through the facade, wait in the static click history, and are
 * claimed once the device reports the game's package as installed. The reward is raised through a
 * static event, and a record moves to the reward history only if the handler returns normally. As
 * the history and the event are static, each test that adds a handler also removes it.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class OfferWallTests
{
    /// <summary>
    /// The id at the end of the address is the package name the install check is asked about, so
    /// offer "a" counts as installed once the set holds "com.test.a". The reward travels as text in
    /// gtoken.
    /// </summary>
    static PromotResponseGameInfoAndResource Offer(string id, string token) =>
        new()
        {
            game_id = id,
            url = "https://s.test/details?id=com.test." + id,
            gtoken = token,
            gtoken_desc = "Play for coins",
        };

    static GameHost Start(HashSet<string> installed, out CorvaneManagers facade)
    {
        var host = FakeWeb.StartFacadeGame(out _, out facade);
        // The install check reads the set itself, so a package added later in a test counts as
        // installed at the next check, with no restart.
        PromotDevice.Use(_ => true, installed.Contains);
        return host;
    }

    [Fact]
    public void A_tapped_game_pays_once_installed_and_only_once()
    {
        var installed = new HashSet<string>();
        using var host = Start(installed, out var facade);
        var paid = new List<int>();
        PromotOfferWallList.OfferWallRewardHandler handler = paid.Add;
        PromotOfferWallList.OnOfferWallReward += handler;
        try
        {
            facade.AddClickEvent(new(Offer("a", "50"), ["r"], true));
            facade.AddClickEvent(new(Offer("b", "25"), ["r"], true));
            // A second click on "a" adds no second record, and "c", clicked with the last argument
            // false, is not recorded at all. That leaves "a" and "b".
            facade.AddClickEvent(new(Offer("a", "50"), ["r"], true));
            facade.AddClickEvent(new(Offer("c", "80"), ["r"], false));
            Assert.Equal(["a", "b"], PromotOfferWallList.ClickHistory.Select(r => r.gameId));
            Assert.False(PromotOfferWallList.CheckNeedClaimReward(true));

            installed.Add("com.test.a");
            Assert.True(PromotOfferWallList.CheckNeedClaimReward(true));
            PromotOfferWallList.TryClaimOfferWallReward();
            // The first claim takes "a" out of the click history, so this second one finds no
            // installed game waiting and pays nothing.
            PromotOfferWallList.TryClaimOfferWallReward();
            Assert.Equal([50], paid);
            Assert.Equal(["b"], PromotOfferWallList.ClickHistory.Select(r => r.gameId));
            Assert.Contains(
                "\"gameId\":\"a\"",
                PromotPrefsStore.Current.GetString(PromotPlayerPrefs.OfferWallRewardHistoryPrefsKey)
            );
        }
        finally
        {
            // The event is static and outlives the host, so a handler left behind by a failed
            // assertion would be called by later tests.
            PromotOfferWallList.OnOfferWallReward -= handler;
        }
    }

    [Fact]
    public void A_reward_that_was_not_granted_stays_waiting_and_huge_rewards_do_not_overflow()
    {
        var installed = new HashSet<string> { "com.test.a", "com.test.b" };
        using var host = Start(installed, out var facade);
        facade.AddClickEvent(
            new(Offer("a", int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture)), ["r"], true)
        );
        facade.AddClickEvent(new(Offer("b", "10"), ["r"], true));
        // A throwing handler stands for a grant that failed: both clicks must stay waiting, and
        // nothing may enter the reward history.
        PromotOfferWallList.OfferWallRewardHandler failing = _ =>
            throw new InvalidOperationException("the shop is closed");
        PromotOfferWallList.OnOfferWallReward += failing;
        PromotOfferWallList.TryClaimOfferWallReward();
        PromotOfferWallList.OnOfferWallReward -= failing;
        Assert.Equal(2, PromotOfferWallList.ClickHistory.Count);
        Assert.Empty(PromotOfferWallList.RewardHistory);

        var paid = new List<int>();
        PromotOfferWallList.OfferWallRewardHandler handler = paid.Add;
        PromotOfferWallList.OnOfferWallReward += handler;
        PromotOfferWallList.TryClaimOfferWallReward();
        PromotOfferWallList.OnOfferWallReward -= handler;
        // Both rewards are paid in one call. Their sum, 2147483647 + 10, does not fit an int, so
        // it is held at int.MaxValue instead of wrapping to a negative number.
        Assert.Equal([int.MaxValue], paid);
        Assert.Empty(PromotOfferWallList.ClickHistory);
    }

    /// <summary>
    /// Text that is no number is refused like 0, while -5 passes because only a reward of zero is
    /// ruled out.
    /// </summary>
    [Theory]
    [InlineData("50", "Play", true)]
    [InlineData("0", "Play", false)]
    [InlineData("x", "Play", false)]
    [InlineData("50", "", false)]
    [InlineData("-5", "Play", true)]
    public void A_game_is_an_offer_with_a_description_and_a_reward_other_than_0(
        string token,
        string description,
        bool offer
    ) =>
        Assert.Equal(
            offer,
            PromotOfferWallList.CheckAllowOfferWall(
                new PromotResponseGameInfo { gtoken = token, gtoken_desc = description }
            )
        );
}
