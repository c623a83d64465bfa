/*
 * Checks which daily bonus cell is paid on which date, and that the payment is kept. Collect
 * restarts the game on a given day, builds a bonus with five cells and lets FreashData pay. What
 * was collected before outlives the restart, so a row of Collect calls plays a row of days. The
 * last test looks at a cell's animation alone.
 */
namespace Kerbside.Game.Tests.Menus;

public sealed class DailyBonusTests
{
    static readonly int[] coins = [10, 20, 30, 40, 50];

    /// <summary>Runs the bonus on a day and gives the coins it paid.</summary>
    static int Collect(GameHost game, DateTime day)
    {
        game.Restart(day);
        var bonus = new SceneObject("Daily").Add<DailyBonusCtrl>();
        bonus.list = coins.Select(c => new SceneObject("Cell").Add<DayItem>(d => d.coins = c)).ToArray();
        // Read after the restart, so the difference holds only what this day paid.
        var before = MenuGame.User.money;
        bonus.FreashData();
        game.Step();
        // Paid together with the mark of the day, before any animation has run.
        return MenuGame.User.money - before;
    }

    [Fact]
    public void Consecutive_days_walk_the_cycle_and_start_again_after_the_last_cell()
    {
        using var game = MenuGame.Stage();
        var start = new DateTime(2026, 4, 10);
        // Seven days over five cells: the sixth and seventh pay 10 and 20 again. The call after it
        // is the seventh day once more, five hours later, and pays nothing.
        var paid = Enumerable.Range(0, 7).Select(d => Collect(game, start.AddDays(d))).ToArray();
        Assert.Equal([10, 20, 30, 40, 50, 10, 20], paid);
        Assert.Equal(0, Collect(game, start.AddDays(6).AddHours(5)));
        Assert.True(DailyBonusCtrl.IsGot());
    }

    [Fact]
    public void A_missed_day_or_a_date_set_back_starts_again_and_new_year_counts_as_the_next_day()
    {
        using var game = MenuGame.Stage();
        Assert.Equal(10, Collect(game, new DateTime(2026, 4, 10)));
        // The 11th is missing, so the row starts again at 10, as it does next when the date goes
        // back to the 2nd.
        Assert.Equal(10, Collect(game, new DateTime(2026, 4, 12)));
        Assert.Equal(10, Collect(game, new DateTime(2026, 4, 2)));
        Assert.Equal(10, Collect(game, new DateTime(2026, 12, 30)));
        Assert.Equal(20, Collect(game, new DateTime(2026, 12, 31)));
        // The day of the year falls from 365 to 1 here, but it is still the day after, so the
        // third cell pays 30.
        Assert.Equal(30, Collect(game, new DateTime(2027, 1, 1)));
    }

    [Fact]
    public void Coins_paid_at_the_mark_survive_leaving_before_the_effect()
    {
        using var game = MenuGame.Stage();
        Assert.Equal(10, Collect(game, new DateTime(2026, 4, 10)));
        var money = MenuGame.User.money;
        // Only one frame has run since the payment, so the money must already be saved for the
        // restarted game to show it.
        game.Restart(new DateTime(2026, 4, 10, 12, 0, 0));
        Assert.Equal(money, MenuGame.User.money);
        Assert.True(DailyBonusCtrl.IsGot());
    }

    [Fact]
    public void Collecting_a_cell_pulls_its_animation_trigger_once_and_a_past_cell_pulls_none()
    {
        using var game = MenuGame.Stage(new DateTime(2026, 4, 10));
        var pulls = new List<string>();
        DayItem Cell(int coins)
        {
            var cell = new SceneObject("Cell");
            // The name is read when the trigger is pulled, not when it is bound, so the renaming
            // below still shows up in the list.
            cell.Add<UiAnimator>().On("GetCoins").Bind(() => pulls.Add(cell.name));
            return cell.Add<DayItem>(d => d.coins = coins);
        }
        var today = Cell(10);
        var past = Cell(20);
        past.sceneObject.name = "Past";
        today.sceneObject.name = "Today";
        Assert.NotNull(today.getCoinsAudio);
        today.ShowAnimate();
        past.SetToHasGet();
        // The pull comes with a delay: none after half a second, and exactly one after 1.5
        // seconds.
        game.Run(0.5);
        Assert.Empty(pulls);
        game.Run(1);
        Assert.Equal(["Today"], pulls);
    }
}
