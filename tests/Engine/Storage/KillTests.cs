/*
 * Tests what is left on disk and in the folder lock when a process dies without warning. A helper
 * process saves or holds the lock and reports on its standard output, the test kills it, and then
 * opens the same folder itself.
 */
using Kerbside.Engine.Tests.Platform;

namespace Kerbside.Engine.Tests.Storage;

public sealed class KillTests
{
    [Fact]
    public void A_process_killed_while_saving_leaves_the_save_as_it_was_at_the_end_of_some_frame()
    {
        using var folder = new TempFolder();
        // Carries the count found on disk from one run to the next, since each child goes on from
        // the save the previous one left.
        var last = 0;
        // Each run is killed once it has reported a different number of frames, landing anywhere in a frame.
        foreach (var frames in new[] { 1, 7, 40, 3, 150, 11, 400, 2 })
        {
            using var child = SavingChild.Start(folder.Path);
            var reported = 0;
            // The child prints a running total, so subtracting last gives this run's share. A null
            // line means it exited early, which the check below reports with its error output.
            while (reported < frames && child.StandardOutput.ReadLine() is { } line)
                reported = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture) - last;
            child.Kill();
            child.WaitForExit();
            Assert.True(reported >= frames, "the child saved: " + child.StandardError.ReadToEnd());

            using var reopened = PreferenceFile.TryOpen(folder.File(Preferences.FileName), out var damaged, out _);
            Assert.False(damaged);
            var values = reopened!.ReadAll().ToDictionary(p => p.Key, p => p.Value);
            var bought = (int)values["bought"];
            // Money and purchases always add up to a million, and the note's length follows from
            // the same count. Values from two different frames would break one of these.
            Assert.Equal(1_000_000, (int)values["money"] + bought);
            Assert.Equal(new string('n', bought % 3000), values["note"]);
            // Everything the child reported as saved is there; at most the frame it was killed in is lost.
            Assert.InRange(bought, last + frames, last + frames + 1_000_000);
            last = bought;
        }
    }

    [Fact]
    public void A_second_copy_on_a_data_folder_in_use_is_refused_until_the_first_one_dies()
    {
        using var folder = new TempFolder();
        using (var child = SavingChild.Start(folder.Path, "hold-lock"))
        {
            // Waiting for this line ensures the child holds the lock before the test tries to take
            // it.
            Assert.Equal("locked", child.StandardOutput.ReadLine());
            var refused = Assert.Throws<DataFolderInUseException>(() => InstanceLock.Acquire(folder.Path));
            Assert.Contains(folder.Path, refused.Message);
            // A killed process gets no chance to release anything, so the lock must vanish with
            // it.
            child.Kill();
            child.WaitForExit();
        }
        // A second attempt is refused within one process too, and disposing the first lets the
        // last line acquire it again.
        using (var first = InstanceLock.Acquire(folder.Path))
            Assert.Throws<DataFolderInUseException>(() => InstanceLock.Acquire(folder.Path));
        using var again = InstanceLock.Acquire(folder.Path);
    }
}
