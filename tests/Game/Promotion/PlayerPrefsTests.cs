/*
 * Checks how flags and lists survive being kept as text in the preference store. Tests write raw
 * text through the store and read it through the typed accessors, or the other way round, on a
 * fresh host.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class PlayerPrefsTests
{
    /// <summary>
    /// Surrounding spaces and letter case are ignored. The fallback does not rescue text that is
    /// stored but unreadable: "yes" reads false even with a fallback of true.
    /// </summary>
    [Theory]
    [InlineData(" TRUE ", false, true)]
    [InlineData("yes", true, false)]
    [InlineData("False", true, false)]
    public void Stored_flags_read_true_only_for_true(string stored, bool fallback, bool expected)
    {
        using var host = PromotGame.Start();
        PromotPrefsStore.Current.SetString("Corvane.X", stored);
        Assert.Equal(expected, PromotPlayerPrefs.GetBool("Corvane.X", fallback));
    }

    [Fact]
    public void The_install_mark_is_stored_as_text()
    {
        using var host = PromotGame.Start();
        Assert.False(PromotPlayerPrefs.hasSendInstalledEvent);
        PromotPlayerPrefs.hasSendInstalledEvent = true;
        Assert.Equal("True", PromotPrefsStore.Current.GetString("Corvane.HasSendInstallEvent"));
    }

    [Fact]
    public void A_damaged_list_reads_as_empty_and_the_next_add_replaces_it()
    {
        using var host = PromotGame.Start();
        // The text breaks off in the middle of a record. Looking up a game must then give null
        // instead of throwing.
        PromotPrefsStore.Current.SetString(PromotPlayerPrefs.InnerInstallOtherRecordDatasPrefsKey, "[{\"gameId\":");
        Assert.Null(PromotPlayerPrefs.CheckHasRecordInnerInstallOtherClickEvent("g"));
        var game = RecordTests.Game("g");
        PromotPlayerPrefs.AddInnerInstallOtherClickEvent(game, "acc", "me");
        // Adding the same game twice keeps two records, as this list does not merge by game.
        PromotPlayerPrefs.AddInnerInstallOtherClickEvent(game, "acc", "me");
        var stored = JsonCustom.ToObject<List<InnerInstallOtherRecordData>>(
            PromotPrefsStore.Current.GetString(PromotPlayerPrefs.InnerInstallOtherRecordDatasPrefsKey)
        )!;
        Assert.Equal(2, stored.Count);
        Assert.Equal("acc", stored[0].promot_account_id);
        // The lookup hands out the record held in the list, not a copy, so a change made to it
        // would show in the list.
        Assert.Same(
            PromotPlayerPrefs.GetInnerInstallOtherRecordData()[0],
            PromotPlayerPrefs.CheckHasRecordInnerInstallOtherClickEvent("g")
        );
    }
}
