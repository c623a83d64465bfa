/*
 * Exercises the static Preferences store through a headless game and checks which values survive
 * in its file. A set or delete shows at once to readers, host.Step() ends the frame and saves it,
 * and host.Restart() opens the file afresh, dropping whatever had not been saved. The order of
 * set, step and restart therefore decides what a test expects to read back. Later tests harm the
 * storage itself with a cut journal, garbage bytes, a page limit or a blocked journal name, and
 * check that the game keeps running on values in memory.
 */
using Kerbside.Engine.Tests.Platform;

namespace Kerbside.Engine.Tests.Storage;

public sealed class PreferenceTests
{
    [Fact]
    public void Values_come_back_after_a_restart_by_their_own_type_only()
    {
        using var host = ServicesGame.Start();
        Preferences.SetInt("money", 1200);
        Preferences.SetFloat("gameOil", 37.5f);
        Preferences.SetString("nowcar", "car3");
        Preferences.SetInt("gone", 1);
        host.Step();
        // Deleted a frame after it was saved, so the delete has to remove a stored value and not
        // just cancel a pending one.
        Preferences.DeleteKey("gone");
        host.Step();

        host.Restart();

        Assert.Equal(1200, Preferences.GetInt("money"));
        Assert.Equal(37.5f, Preferences.GetFloat("gameOil"));
        Assert.Equal("car3", Preferences.GetString("nowcar"));
        Assert.False(Preferences.HasKey("gone"));
        // A read of the wrong type gives the default, as for a missing key.
        Assert.Equal(0f, Preferences.GetFloat("money"));
        Assert.Equal(-1, Preferences.GetInt("nowcar", -1));
        Assert.Equal("none", Preferences.GetString("gameOil", "none"));

        Preferences.DeleteAll();
        // Set in the same frame as DeleteAll: the save must keep their order, or this value would
        // be wiped with the rest.
        Preferences.SetInt("after", 2);
        host.Step();
        host.Restart();
        Assert.False(Preferences.HasKey("money"));
        Assert.Equal(2, Preferences.GetInt("after"));
    }

    [Fact]
    public void Writes_reach_the_file_only_at_the_end_of_their_frame()
    {
        using var host = ServicesGame.Start();
        Preferences.SetInt("money", 100);
        host.Step();
        Preferences.SetInt("money", 40);
        Preferences.SetInt("car2_isunlcok", 1);

        // Ended before the frame did, as a killed process would be: neither the payment nor the purchase stays.
        host.Restart();
        Assert.Equal(100, Preferences.GetInt("money"));
        Assert.False(Preferences.HasKey("car2_isunlcok"));

        Preferences.SetInt("money", 40);
        Preferences.SetInt("car2_isunlcok", 1);
        host.Step();
        host.Restart();
        Assert.Equal(40, Preferences.GetInt("money"));
        Assert.Equal(1, Preferences.GetInt("car2_isunlcok"));
    }

    [Fact]
    public void A_file_cut_off_anywhere_reopens_as_it_was_at_the_end_of_some_frame()
    {
        using var host = ServicesGame.Start();
        using var copies = new TempFolder();
        // Each frame moves coins into a purchase: the two always add up to 100.
        for (var frame = 1; frame <= 12; frame++)
        {
            Preferences.SetInt("money", 100 - frame);
            Preferences.SetInt("bought", frame);
            // The note's length, 600 times the frame number, ties it to one frame, and its growing
            // size fills the journal.
            Preferences.SetString("note", new string('x', 600 * frame));
            host.Step();
        }
        var live = Path.Combine(host.DataFolder, Preferences.FileName);
        // Read while the host is still open, because closing the store could fold the journal into
        // the main file and leave nothing to cut.
        var journal = File.ReadAllBytes(live + "-wal");
        Assert.True(journal.Length > 4096, "the frames are still in the journal");

        var seen = new HashSet<int>();
        // Steps of 997 bytes do not line up with power-of-two pages, so cuts fall inside records
        // too. A journal of 5000 bytes would be cut at 0, 997, 1994, 2991, 3988, 4985 and 5000.
        var cuts = Enumerable.Range(0, journal.Length / 997 + 1).Select(i => i * 997).Append(journal.Length);
        foreach (var cut in cuts)
        foreach (var torn in new[] { false, true })
        {
            // Cut short, or torn: the tail of the journal is garbage where the write was interrupted.
            var written = torn
                ? [.. journal[..cut], .. Enumerable.Repeat((byte)0xA7, journal.Length - cut)]
                : journal[..cut];
            // File.Copy throws when the target exists, so the name carries both the cut and the
            // torn flag.
            var copy = copies.File($"cut-{cut}-{torn}.db");
            File.Copy(live, copy);
            File.WriteAllBytes(copy + "-wal", written);
            using var reopened = PreferenceFile.TryOpen(copy, out var damaged, out var trouble);
            Assert.False(damaged);
            Assert.Null(trouble);
            var values = reopened!.ReadAll().ToDictionary(p => p.Key, p => p.Value);
            // With no frame recovered both keys are missing, and the defaults 0 and 100 still
            // satisfy the sum below.
            var bought = values.TryGetValue("bought", out var b) ? (int)b : 0;
            var money = values.TryGetValue("money", out var m) ? (int)m : 100;
            // Frame 5 stores 95 and 5. A half-applied frame 6 could give 94 and 5, and the sum of
            // 99 would show it.
            Assert.Equal(100, money + bought);
            Assert.Equal(bought == 0 ? null : new string('x', 600 * bought), values.GetValueOrDefault("note"));
            seen.Add(bought);
        }
        // The uncut journal must yield the last frame, and the count below proves that recovery
        // does not simply fall back to one early state.
        Assert.Contains(12, seen);
        Assert.True(seen.Count > 3, "cuts land in different frames");
    }

    [Fact]
    public void A_damaged_file_is_set_aside_under_a_new_name_each_time_and_the_player_is_told()
    {
        using var folder = new TempFolder();
        var path = folder.File(Preferences.FileName);
        var garbage = new byte[] { 1, 2, 3 }
            .Concat(Enumerable.Repeat((byte)0x5a, 5000))
            .ToArray();
        File.WriteAllBytes(path, garbage);
        // The first set-aside name is already taken, so the store has to move on to number 2 and
        // leave these two bytes alone.
        File.WriteAllBytes(folder.File("prefs.damaged-1.db"), [9, 9]);

        using (var host = ServicesGame.Start(folder.Path))
        {
            Assert.Equal(folder.File("prefs.damaged-2.db"), Preferences.SetAsidePath);
            Assert.Equal(garbage, File.ReadAllBytes(folder.File("prefs.damaged-2.db")));
            Assert.Equal(new byte[] { 9, 9 }, File.ReadAllBytes(folder.File("prefs.damaged-1.db")));
            Assert.True(Preferences.TryTakeNotice(out var notice));
            Assert.Contains("damaged", notice);
            // Taking the notice uses it up, so the player is not told again.
            Assert.False(Preferences.TryTakeNotice(out _));

            Preferences.SetInt("money", 7);
            host.Step();
            host.Restart();
            // The second start finds the healthy replacement file, so nothing is set aside and the
            // path is null again.
            Assert.Null(Preferences.SetAsidePath);
            Assert.Equal(7, Preferences.GetInt("money"));
        }
    }

    [Fact]
    public void A_full_disk_is_told_once_the_game_plays_on_and_the_last_save_stays()
    {
        using var host = ServicesGame.Start();
        Preferences.SetInt("money", 500);
        host.Step();
        var told = 0;
        Preferences.StorageFailing += () => told++;
        var file = PreferenceFileOf(host);
        // Capping the file at its present page count makes any growth fail, which stands for a
        // full disk.
        file.LimitPages((int)file.PageCount);

        for (var i = 0; i < 5; i++)
        {
            Preferences.SetInt("money", 400 - i);
            // 20000 characters cannot fit in the existing pages, so the save of this frame fails
            // along with the small money value beside it.
            Preferences.SetString("big", new string('b', 20000));
            host.Run(4);
        }

        Assert.Equal(1, told);
        Assert.True(Preferences.IsFailing);
        // Memory holds the last round's value, 400 - 4, although none of the five rounds was
        // saved.
        Assert.Equal(396, Preferences.GetInt("money"));
        Assert.Empty(host.Failures);
        Assert.Single(host.LogLines, l => l.Contains("cannot be saved"));
        Assert.True(Preferences.TryTakeNotice(out _));

        host.Restart();
        // Money alone might have fitted, but a frame is saved whole or not at all, so the 500 from
        // before the limit returns.
        Assert.Equal(500, Preferences.GetInt("money"));
        Assert.False(Preferences.HasKey("big"));
    }

    [Fact]
    public void A_folder_that_refuses_new_files_keeps_the_game_going_and_the_old_file_intact()
    {
        using var folder = new TempFolder();
        using (var host = ServicesGame.Start(folder.Path))
        {
            Preferences.SetInt("money", 250);
            host.Step();
        }
        HeadlessServices.Shutdown();
        var path = folder.File(Preferences.FileName);
        // Taken after the first game has shut down, as the baseline for the byte comparison at the
        // end.
        var before = File.ReadAllBytes(path);
        // The journal cannot be made beside the file, as in a folder that cannot be written.
        File.Delete(path + "-wal");
        // A directory under the journal's name blocks creating the file without any change of
        // permissions.
        Directory.CreateDirectory(path + "-wal");

        using (var host = ServicesGame.Start(folder.Path))
        {
            Assert.True(Preferences.IsFailing);
            Preferences.SetInt("money", 10);
            host.Run(1);
            Assert.Equal(10, Preferences.GetInt("money"));
            Assert.Empty(host.Failures);
            Assert.True(Preferences.TryTakeNotice(out _));
        }
        HeadlessServices.Shutdown();
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Reaches the open file through the private static field "file" of Preferences. Renaming that
    /// field still compiles but makes GetField return null, and the full disk test then fails here.
    /// </summary>
    static PreferenceFile PreferenceFileOf(GameHost host) =>
        (PreferenceFile)
            typeof(Preferences)
                .GetField("file", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!
                .GetValue(null)!;
}
