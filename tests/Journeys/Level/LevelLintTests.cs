/*
 * Feeds LevelLint one level text full of faults, one real level with an oversized bus, and then
 * the whole set of levels. The first two read the returned problems, matching whole messages or
 * only their start or end where the rest is detail. The last collects problems in a Verdict and
 * also checks how many levels were looked at.
 */
namespace Kerbside.Journeys.Level;

/// <summary>The level checks find what would spoil a level, and find nothing in the forty there are.</summary>
public sealed class LevelLintTests
{
    /// <summary>
    /// The only bus the faulty level is checked against; the test for a small box passes a longer
    /// one of its own.
    /// </summary>
    static readonly List<(string key, float width, float length)> OneBus = [("car1", 2.15f, 11)];

    /// <summary>
    /// Parses the text as if it were level 32's file, so line numbers in the problems count from
    /// the first line of the text.
    /// </summary>
    static List<string> Problems(string yaml) =>
        [.. LevelLint.Problems(32, LevelFiles.ReadText(yaml, "Level32.yaml"), OneBus)];

    [Fact]
    public void A_level_with_faults_is_told_each_of_them()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        var problems = Problems(
            """
            steps:
              - SetCarPosition: { at: [1.8, 0.1, -45] }
              - GetOnBus: { at: [1.8, 0, 0], waitPeopleCount: 9 }
              - ParkCar: { at: [60, 0, 60] }
            tasks:
              - swperDetect: { missionId: 1 }
            roads:
              start: [0, 0, 0]
              tiles:
                - Straight: [0, 130, 0]
                - Corner: [0, 260, 90]
                - Corner: [-130, 260, 180]
                - Corner: [-130, 130, 270]
              end: [0, 130, 0]
            """
        );

        Assert.Contains("nothing leads from the start to a win", problems);
        Assert.Contains(problems, p => p.StartsWith("the stop on line 3 has 9 people", StringComparison.Ordinal));
        Assert.Contains("the box on line 4 is not on open asphalt", problems);
        Assert.Contains(problems, p => p.StartsWith("side task 2 (", StringComparison.Ordinal));
        Assert.Contains("the country road crosses itself at tile (0, 1)", problems);
        // One side task is listed, so the second is reported and the first must not be.
        Assert.DoesNotContain(problems, p => p.StartsWith("side task 1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_box_too_small_for_a_bus_is_told()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        // The level is the real one; only the bus, 14.5 long, is made up to outgrow a box.
        var level = LevelFiles.Read(LevelFiles.PathOf(32));

        var problems = LevelLint.Problems(32, level, [("longbus", 2.2f, 14.5f)]).ToList();

        Assert.Contains(problems, p => p.EndsWith("cannot hold longbus", StringComparison.Ordinal));
    }

    [Fact]
    public void The_forty_levels_pass_every_check()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        var verdict = new Verdict("lint");

        // The count matters as much as the empty list, which would also come from checking no
        // levels at all.
        Assert.Equal(40, LevelLint.Check(verdict));
        Assert.Empty(verdict.Problems);
    }
}
