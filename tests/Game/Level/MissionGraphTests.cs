/*
 * Tests how mission nodes start, complete and jump to one another, how their settings are read and
 * written, and how a random layout is chosen. The graph tests build nodes under one root and call
 * them directly; no frames are run, as the calls take effect at once. Each Step node writes to a
 * shared diary, and the order of its entries shows how control passed between parent, child and
 * sibling.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class MissionGraphTests
{
    /// <summary>A node that notes when it starts and completes.</summary>
    sealed class Step : MissionNode
    {
        /// <summary>
        /// Shared by all nodes so that it keeps one order for the whole graph. Start has to clear
        /// it, or entries from an earlier test would remain.
        /// </summary>
        public static List<string> diary = [];

        public override void MissionStart()
        {
            // Written before the base call, which may start other nodes. The other way round, a
            // parent would appear after its children.
            diary.Add($"start {nodeName}");
            base.MissionStart();
        }

        public override void MissionComplete()
        {
            diary.Add($"done {nodeName}");
            base.MissionComplete();
        }
    }

    /// <summary>
    /// The order of calls matters: nodes made under the same parent become siblings in that order,
    /// and jumps go by it.
    /// </summary>
    static Step Node(string name, Transform parent, Action<Step>? setup = null)
    {
        var step = new SceneObject(name, parent).Add<Step>(s => s.nodeName = name);
        setup?.Invoke(step);
        return step;
    }

    static (GameHost host, Transform root) Start()
    {
        Step.diary.Clear();
        var host = GameHost.Start(() => { }, "empty");
        return (host, new SceneObject("Graph").transform);
    }

    [Fact]
    public void A_parallel_parent_starts_every_child_before_it_completes_itself()
    {
        var (host, root) = Start();
        using var _ = host;
        var parent = Node("P", root, p => (p.isParent, p.isParallel, p.isAutoComplete) = (true, true, true));
        Node("A", parent.transform);
        Node("B", parent.transform);

        parent.MissionStart();

        // All of this happens within one MissionStart call. The parent completes itself only after
        // both children have started.
        Assert.Equal(["start P", "start A", "start B", "done P"], Step.diary);
    }

    [Fact]
    public void A_child_that_completes_its_parent_lets_the_parent_jump_first()
    {
        var (host, root) = Start();
        using var _ = host;
        var parent = Node("P", root, p => p.isParent = true);
        Node("Q", root);
        var child = Node("C", parent.transform, c => c.isCompleteParent = true);
        Node("D", parent.transform);

        child.MissionComplete();

        // Completing C completes P first, and P moves on to its sibling Q. Only then does C make
        // its own jump to D.
        Assert.Equal(["done C", "done P", "start Q", "start D"], Step.diary);
        Assert.Equal("C--Done", child.name);
    }

    /// <summary>
    /// There are three siblings, N0 to N2, and JumpTo counts from 0. Going back from N0, jumping to
    /// 3 and going on from N2 all leave the row, so nothing starts.
    /// </summary>
    [Theory]
    [InlineData(MissionNode.JumpType.BACK, 0, 0, "")]
    [InlineData(MissionNode.JumpType.BACK, 0, 1, "start N0")]
    [InlineData(MissionNode.JumpType.JUMP, 3, 0, "")]
    [InlineData(MissionNode.JumpType.JUMP, 2, 0, "start N2")]
    [InlineData(MissionNode.JumpType.NEXT, 0, 2, "")]
    public void Jumps_start_the_chosen_sibling_or_nothing(
        MissionNode.JumpType jump,
        int jumpTo,
        int from,
        string expected
    )
    {
        var (host, root) = Start();
        using var _ = host;
        var nodes = Enumerable.Range(0, 3).Select(i => Node($"N{i}", root)).ToList();
        nodes[from].jumpType = jump;
        nodes[from].JumpTo = jumpTo;

        nodes[from].MissionJump();

        Assert.Equal(expected, string.Join(",", Step.diary));
    }

    /// <summary>
    /// The name must match in case too. "Next" is not NEXT, so the node keeps the BACK it was
    /// given.
    /// </summary>
    [Theory]
    [InlineData("JUMP", MissionNode.JumpType.JUMP)]
    [InlineData("Next", MissionNode.JumpType.BACK)]
    public void The_jump_type_is_read_by_its_exact_name(string value, MissionNode.JumpType expected)
    {
        var (host, root) = Start();
        using var _ = host;
        var node = Node("N", root, n => n.jumpType = MissionNode.JumpType.BACK);

        node.SetExData([new EasyPrefabsStringData("jumpType", "MissionNode+JumpType", value)]);

        Assert.Equal(expected, node.jumpType);
    }

    [Fact]
    public void A_node_exports_the_base_records_in_order()
    {
        var (host, root) = Start();
        using var _ = host;
        var node = Node("Stop", root, n => (n.jumpType, n.JumpTo) = (MissionNode.JumpType.JUMP, 2));

        node.GetExData();

        // Each record holds a name, a type and a value as text. Both the order and the type names
        // are compared, so a new or moved record in the base node shows up here.
        Assert.Equal(
            "(jumpType,MissionNode+JumpType, JUMP) (JumpTo,System.Int32, 2) (isParent,System.Boolean, False) "
                + "(isParallel,System.Boolean, False) (isAutoComplete,System.Boolean, False) "
                + "(isCompleteParent,System.Boolean, False) (nodeName,System.String, Stop)",
            string.Join(" ", node.dataList)
        );
    }

    [Fact]
    public void A_random_layout_keeps_its_number_of_pieces_and_one_finish_and_starts_where_a_removed_piece_stood()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var pieces = Enumerable
            .Range(0, 7)
            .Select(i =>
            {
                var piece = new SceneObject($"Piece{i}");
                // The pieces stand 10 apart, so a piece's x is its index times 10 and tells which
                // one stood there.
                piece.transform.Position = new Vector3(10 * i, 0, 0);
                return piece;
            })
            .ToList();
        var finishes = Enumerable.Range(0, 3).Select(i => new SceneObject($"Finish{i}")).ToList();
        var start = new SceneObject("Start").transform;
        var creator = new SceneObject("Creator").Add<LevelCreator>(c =>
            (c.missionlist, c.finallist, c.startpoint, c.number) = ([.. pieces], [.. finishes], start, 4)
        );

        creator.CreartLevel();

        // Four of the seven pieces are kept and three are destroyed, while the three finishes come
        // down to one. Which ones remain is random, so only the counts are checked.
        Assert.Equal(4, pieces.Count(p => p.Exists()));
        Assert.Equal(1, finishes.Count(f => f.Exists()));
        var gone = pieces.Where(p => !p.Exists()).Select(p => pieces.IndexOf(p) * 10f);
        // The start must stand at one of the three places that were cleared, so its x has to be
        // among theirs.
        Assert.Contains(start.Position.X, gone);
        // The pieces all lie at height 0, so the start is placed 2.5 above the spot.
        Assert.Equal(2.5f, start.Position.Y, 3);
    }
}
