/*
 * Checks the analytics log file's line format, its switch for collection and its roll-over, and
 * that the dependency check answers late. Each test starts its own game host, which is disposed
 * when the test ends.
 */
namespace Kerbside.Engine.Tests.Ads;

public sealed class AnalyticsFileTests
{
    [Fact]
    public void Events_become_json_lines_and_the_file_rolls_over_at_its_cap()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var path = Path.Combine(host.DataFolder, "small.jsonl");
        // A cap this small lets a handful of lines force the roll-over.
        var file = new AnalyticsFile(path, capBytes: 600);

        file.LogEvent("PlayLevel_3");
        file.LogEvent("Coins", "amount", 50);
        file.SetCollectionEnabled(false);
        file.LogEvent("Ignored");
        for (var i = 0; i < 6; i++)
            file.SetUserProperty("n", $"{i}");

        // Earlier lines may have moved to the ".1" file, so both are searched together. Reading
        // fails if no roll-over took place.
        var lines = File.ReadAllLines(path + ".1").Concat(File.ReadAllLines(path)).ToList();
        Assert.Contains(lines, l => l.Contains("\"name\":\"PlayLevel_3\""));
        Assert.Contains(lines, l => l.Contains("\"parameter\":\"amount\",\"value\":\"50\""));
        Assert.DoesNotContain(lines, l => l.Contains("Ignored"));
        // The bound is twice the cap.
        Assert.True(new FileInfo(path).Length < 1200);
    }

    [Fact]
    public void The_dependency_check_answers_in_a_later_frame()
    {
        using var host = GameHost.Start(() => { }, "empty");
        int? status = null;
        Analytics.Service.CheckDependencies(s => status = s);
        // Still null here, which shows that the callback did not run inside the call itself; one
        // step of the host then delivers 0.
        Assert.Null(status);
        host.Step();
        Assert.Equal(0, status);
    }
}
