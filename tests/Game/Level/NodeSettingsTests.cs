/*
 * Checks how a node's settings turn into text records and back, and how a tree of prefab nodes is
 * flattened into a list and rebuilt from it. Sample carries one field of each tested type and
 * registers them by name; GetExData writes them to dataList and SetExData reads records back into
 * the fields. The tree test goes through GetNowData, which fills nodeList, and then LoadAsset,
 * which needs a prefab on the records first.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class NodeSettingsTests
{
    sealed class Sample : EasyPrefabExData
    {
        public bool flag;
        /// <summary>
        /// The default of 7 is what shows that a rejected record left the field untouched.
        /// </summary>
        public int count = 7;
        public float speed;
        public string label = "";
        public List<int> stops = [];

        /// <summary>
        /// Records come out in the order of these calls, and the first test compares them in that
        /// order. The nameof keys must match the field names, because SetExData looks fields up by
        /// name.
        /// </summary>
        public override void GetExData()
        {
            base.GetExData();
            RegisterValue(flag, nameof(flag));
            RegisterValue(count, nameof(count));
            RegisterValue(speed, nameof(speed));
            RegisterValue(label, nameof(label));
            RegisterListValue(stops, nameof(stops));
        }
    }

    static GameHost Start() => GameHost.Start(() => { }, "empty");

    [Fact]
    public void Settings_are_written_in_their_fixed_text_forms()
    {
        using var host = Start();
        var sample = new SceneObject("S").Add<Sample>(s =>
        {
            s.flag = true;
            s.count = -3;
            // Modern .NET prints this float as 0.33333334 by default, so the seven digits expected
            // below pin the older, shorter form.
            s.speed = 1f / 3;
            // The comma in the label is written as it stands, without quotes or escapes.
            s.label = "a, b";
            s.stops = [1, 2, 3];
        });

        sample.GetExData();

        Assert.Equal(
            [
                "(flag,System.Boolean, True)",
                "(count,System.Int32, -3)",
                "(speed,System.Single, 0.3333333)",
                "(label,System.String, a, b)",
                "(stops,List.System.Int32, 1,2,3)",
            ],
            sample.dataList.Select(r => r.ToString())
        );
    }

    /// <summary>
    /// Booleans are read without regard to case or outer spaces, and list items may have spaces
    /// after the commas. An empty list value clears the list, whereas an unparsable number, an
    /// unknown field or a type that does not fit leaves things as they were.
    /// </summary>
    [Theory]
    [InlineData("flag", "System.Boolean", "True", "flag=True")]
    [InlineData("flag", "System.Boolean", " TRUE ", "flag=True")]
    [InlineData("flag", "System.Boolean", "true", "flag=True")]
    [InlineData("count", "System.Int32", "abc", "count=7")]
    [InlineData("stops", "List.System.Int32", "1, 2,3", "stops=1|2|3")]
    [InlineData("stops", "List.System.Int32", "", "stops=")]
    [InlineData("missing", "System.Int32", "5", "count=7")]
    [InlineData("count", "MissionNode+JumpType", "JUMP", "count=7")]
    public void Records_set_fields_by_name_and_bad_ones_leave_the_field_alone(
        string field,
        string type,
        string value,
        string expected
    )
    {
        using var host = Start();
        // Starting from [9] tells an emptied or replaced list apart from one that was never
        // touched.
        var sample = new SceneObject("S").Add<Sample>(s => s.stops = [9]);

        sample.SetExData([new EasyPrefabsStringData(field, type, value)]);

        // The part of the expected text before the equals sign picks the field to show, so the
        // unknown-field row can check that count kept its 7.
        var shown = expected.Split('=')[0] switch
        {
            "flag" => $"flag={sample.flag}",
            "count" => $"count={sample.count}",
            _ => $"stops={string.Join("|", sample.stops)}",
        };
        Assert.Equal(expected, shown);
        if (field == "missing")
            Assert.Contains(host.LogLines, l => l.Contains("S didn't have a field :(missing)"));
        if (value == "abc")
            Assert.Contains(
                host.LogLines,
                l => l.Contains("S -> Field Name count Set Value Error  -> type System.Int32 ->value  abc")
            );
    }

    [Fact]
    public void A_tree_flattens_depth_first_and_rebuilds_the_same_way_twice()
    {
        using var host = Start();
        var root = new SceneObject("Root").Add<EasyPrefabNode>();
        var a = Node("A", root.transform);
        Node("A1", a.transform);
        var b = Node("B", root.transform);
        // A node marked this way is recorded itself but its children are not, which is why B1 is
        // missing from the expected list.
        b.Get<EasyPrefabNode>()!.CreatBySelf = true;
        Node("B1", b.transform);
        var template = Templates.Build("Plain", t => t.Add<EasyPrefabNode>());

        root.GetNowData();

        // The root is not listed, depth counts from 0 at its direct children, and the flag is True
        // for the first child under a parent: A and A1, but not B.
        Assert.Equal(
            ["A 0 True", "A1 1 True", "B 0 False"],
            root.nodeList.Select(n => $"{n.name} {n.depth} {n.isFirsrOfChild}")
        );

        foreach (var record in root.nodeList)
            record.prefab = template;
        root.LoadAsset();
        // Loading again must replace what the first load built: the root still has two children,
        // not four, and the first of them still has its single child.
        root.LoadAsset();
        Assert.Equal(2, root.transform.childCount);
        Assert.Equal(1, root.transform.GetChild(0).childCount);
    }

    static SceneObject Node(string name, Transform parent)
    {
        var node = new SceneObject(name, parent);
        node.Add<EasyPrefabNode>(n => n.assetName = name);
        return node;
    }
}
