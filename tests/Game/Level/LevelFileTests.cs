/*
 * Follows a level file from YAML text to running objects. LevelFile parses the text, LevelTemplate
 * stores it in a template as a flat list of nodes, and a copy of that template turns the list back
 * into a tree once frames run. Start registers the two templates the files may refer to. Bad files
 * are checked for the message that gives their name and line.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class LevelFileTests
{
    /// <summary>
    /// A node with a number and a list of its own, to show that settings of a derived type are
    /// carried over beside those of MissionNode.
    /// </summary>
    sealed class Waypoint : MissionNode
    {
        public float keepTime = 1;
        public List<int> stops = [];
    }

    const string Level = """
        steps:
          - Waypoint: { at: [0, 0, 5], angle: [0, 90, 0], keepTime: 2.5, jumpType: JUMP, JumpTo: 1 }
          - Waypoint:
              name: Ride
              isParent: true
              stops: [1, 2, 3]
              steps:
                - Waypoint: { at: [1, 0, 0] }
        props:
          - Cone: { at: [3, 0, 20] }
        """;

    static GameHost Start() =>
        GameHost.Start(
            () =>
            {
                // Entries under steps are looked up in Nodes/ and entries under props in Props/,
                // so these paths must agree with the names used in the YAML.
                Resources.RegisterTemplate("Nodes/Waypoint", root => root.Add<Waypoint>());
                Resources.RegisterTemplate("Props/Cone", _ => { });
            },
            "level-files"
        );

    [Fact]
    public void A_level_file_becomes_a_node_tree_that_is_rebuilt_with_its_settings_when_the_level_starts()
    {
        using var host = Start();
        var template = Templates.Build(
            "Level1",
            root => LevelTemplate.Fill(root, LevelFile.Parse(Level, "Level1.yaml"))
        );

        // The list holds each parent before its children, with the depth telling them apart. The
        // inner Waypoint has depth 1 and is the first child of Ride; the Cone returns to depth 0
        // and so belongs to the level itself.
        Assert.Equal(
            ["Waypoint 0 True", "Waypoint 0 False", "Waypoint 1 True", "Cone 0 False"],
            template.Get<EasyPrefabNode>()!.nodeList.Select(n => $"{n.name} {n.depth} {n.isFirsrOfChild}")
        );

        var level = SceneObject.Instantiate(template);
        // The children come from the stored list during these frames, so they can be looked up
        // only afterwards.
        host.Step(2);

        var first = level.transform.GetChild(0);
        var firstStep = first.sceneObject.Get<Waypoint>()!;
        Assert.Equal(new Vector3(0, 0, 5), first.LocalPosition);
        Assert.Equal(2.5f, firstStep.keepTime);
        Assert.Equal((MissionNode.JumpType.JUMP, 1), (firstStep.jumpType, firstStep.JumpTo));
        var ride = level.transform.GetChild(1).sceneObject.Get<Waypoint>()!;
        Assert.Equal("Ride", ride.nodeName);
        Assert.Equal([1, 2, 3], ride.stops);
        Assert.Equal(1, ride.transform.childCount);
        // Two waypoints and the cone. The third waypoint is counted under Ride, not here.
        Assert.Equal(3, level.transform.childCount);
    }

    [Theory]
    [InlineData("steps:\n  - Waypoint: { at: [0, 0] }\n", "Level9.yaml, line 2: a position or angle is [x, y, z]")]
    [InlineData("steps:\n  - Waypoint: { speed: 3 }\n", "Level9.yaml, line 2: Waypoint has no setting \"speed\"")]
    [InlineData("steps:\n  - Teleport: {}\n", "Level9.yaml, line 2: there is no template \"Nodes/Teleport\"")]
    [InlineData("stages:\n  - Waypoint: {}\n", "Level9.yaml, line 1: unknown section \"stages\"")]
    [InlineData("steps: [\n", "Level9.yaml, line 2")]
    public void A_bad_level_file_is_named_with_its_line(string yaml, string expected)
    {
        using var host = Start();
        var problems = new List<string>();
        // Problems reach the test in two ways: unreadable YAML or a wrong layout may throw while
        // parsing, and other faults come back as a list. Both go into one list, which must end up
        // with exactly one entry.
        try
        {
            problems.AddRange(LevelTemplate.Problems(LevelFile.Parse(yaml, "Level9.yaml")));
        }
        catch (LevelFileError error)
        {
            problems.Add(error.Message);
        }
        // Only the beginning is compared, so the unclosed bracket case checks the file and line
        // and leaves the rest of the wording open.
        Assert.StartsWith(expected, Assert.Single(problems));
    }
}
