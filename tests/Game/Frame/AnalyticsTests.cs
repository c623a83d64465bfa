/*
 * Checks how analytics events are named, counted and held back at the start of a run. Each test
 * starts a game, collects what AnalyticsEvent.Sent raises in a list, logs events and reads the
 * list. Events logged in the first ten seconds wait until second eleven, so the naming and
 * counting tests first run past that point and clear the list.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The returned list keeps filling as events go out, so callers can clear it and read it again
    /// later.
    /// </summary>
    static List<AnalyticsHit> Listen()
    {
        var sent = new List<AnalyticsHit>();
        AnalyticsEvent.Sent += sent.Add;
        return sent;
    }

    /// <summary>
    /// Outer blanks go, but each inner blank becomes an underscore, so two make "__". A name
    /// starting with a digit or an underscore gets "Event_" in front.
    /// </summary>
    [Theory]
    [InlineData("  Watch  Ad Clicked ", "Watch__Ad_Clicked")]
    [InlineData("3D Bus", "Event_3D_Bus")]
    [InlineData("_hidden", "Event__hidden")]
    public void A_name_is_trimmed_joined_by_underscores_and_starts_with_a_letter(string given, string sent)
    {
        using var game = FrameGame.Start();
        var hits = Listen();
        game.Run(11);
        hits.Clear();
        // No step follows before the check, so by now an event goes out within the call itself.
        AnalyticsEvent.LogEventName(given);
        Assert.Equal(sent, Assert.Single(hits).name);
    }

    [Fact]
    public void The_item_builders_skip_empty_words_and_an_empty_name_sends_nothing()
    {
        using var game = FrameGame.Start();
        var hits = Listen();
        game.Run(11);
        hits.Clear();
        // The empty word is left out together with its underscore, giving Vehicle_Coins_Clicked.
        AnalyticsEvent.LogItemClickEvent("Vehicle", "", "Coins");
        AnalyticsEvent.LogUnlockGameModeShowMenu("FreeRide", "Coin");
        AnalyticsEvent.LogUnlockItemSuccessEvent("Paint", "car1", "ByWatch Ad");
        // A name of blanks is empty once trimmed, so this call and the next send nothing.
        AnalyticsEvent.LogEventName("   ");
        AnalyticsEvent.LogEventCount("", "Show");
        Assert.Equal(
            ["Vehicle_Coins_Clicked", "GameModeFreeRide_Coin_Show_Menu", "Unlock_Paint_car1_ByWatch_Ad_Success"],
            hits.Select(h => h.name)
        );
        Assert.True(game.Logged("Error Empty Event Name. "));
    }

    [Fact]
    public void A_counted_event_carries_its_count_and_keeps_the_counter_under_the_name_given()
    {
        using var game = FrameGame.Start();
        var hits = Listen();
        game.Run(11);
        hits.Clear();
        // The count replaces {0} where the name has it, and is otherwise added after an
        // underscore, as with Rateme_1.
        AnalyticsEvent.LogEventCount("exit page display times {0}");
        AnalyticsEvent.LogEventCount("exit page display times {0}");
        AnalyticsEvent.LogEventCount("Rateme");
        AnalyticsEvent.LogEventCount("Rateme");
        Assert.Equal(
            ["exit_page_display_times_1", "exit_page_display_times_2", "Rateme_1", "Rateme_2"],
            hits.Select(h => h.name)
        );
        // The stored key is the raw name, blanks and {0} included, not the cleaned name that is
        // sent.
        Assert.Equal(2, Preferences.GetInt("exit page display times {0}"));
    }

    [Fact]
    public void Events_of_the_first_ten_seconds_go_out_at_eleven_even_across_a_scene_change_and_a_pause()
    {
        using var game = FrameGame.Start();
        var hits = Listen();
        game.Run(4);
        AnalyticsEvent.LogEventHit("Early", "level", 3);
        // Stops game time, so the held event can only come out if the wait is measured in real
        // time.
        TimeManager.scale = 0;
        Scenes.AddByName(new SceneDefinition("Elsewhere", _ => { }));
        Scenes.Load("Elsewhere");
        // 4 + 6.6 = 10.6 seconds: late enough for new events to go straight out, too early for the
        // held one.
        game.Run(6.6);
        AnalyticsEvent.LogEventName("Late");
        Assert.Single(hits, h => h.name == "Late");
        Assert.DoesNotContain(hits, h => h.name == "Early");

        game.RunUntil(() => hits.Any(h => h.name == "Early"), 2);
        var early = hits.Single(h => h.name == "Early");
        Assert.Equal(("level", 3L), (early.parameterName, early.parameterValue));
        Assert.InRange(early.realTime, 11f, 11.05f);
    }
}
