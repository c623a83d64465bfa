/*
 * Runs level nodes (tips, park nodes, guide points, side tasks and the win) inside a live GameHost
 * and checks what they do to the scene, the clock and the level rule. A test builds a small graph
 * by hand, steps the host so that the nodes can set themselves up, calls MissionStart on one node,
 * then lets time pass or posts input before it asserts. Tests that need the rule, its target lists
 * or the win call LevelFixture.Build before making their nodes. Time scale is read through the
 * static TimeManager, and the host is disposed at the end of each test.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class NodeKindTests
{
    /// <summary>
    /// Press and release land on the same spot, so the pair reads as a tap and not a drag. Callers
    /// step or run the host afterwards, before looking at the result.
    /// </summary>
    static void Tap()
    {
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: new Vector2(10, 10)));
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: new Vector2(10, 10)));
    }

    /// <summary>
    /// No link is set between the two nodes: Next follows simply as the sibling after Tip under
    /// Graph.
    /// </summary>
    [Fact]
    public void A_tip_freezes_the_game_ignores_taps_for_a_second_then_moves_on_with_the_first_tap()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var graph = new SceneObject("Graph").transform;
        var tipNode = new SceneObject("Tip", graph).Add<TipNode>(t => (t.nodeName, t.delayTime) = ("Tip", 0.5f));
        var tip = new SceneObject("TipCard", tipNode.transform);
        tipNode.tip = tip;
        var next = new SceneObject("Next", graph).Add<MissionNode>(n => n.nodeName = "Next");
        host.Step();
        Assert.False(tip.Active);

        tipNode.MissionStart();
        // The delay is 0.5 s, so the card must still be hidden at 0.4 s and showing at 0.6 s.
        host.Run(0.4);
        Assert.False(tip.Active);
        host.Run(0.2);
        Assert.True(tip.Active);
        Assert.Equal(0, TimeManager.scale);

        // The card has been up for about 0.1 s here, well inside the second in which taps are
        // ignored, so after another half second Next must still be idle.
        Tap();
        host.Run(0.5);
        Assert.False(next.isActive);

        // Brings the card's time on screen to about 1.2 s, past the ignored second. The scale is 0
        // all this while, so that second has to be counted on a clock that the frozen game does
        // not stop.
        host.Run(0.6);
        Tap();
        host.Step(2);
        Assert.True(next.isActive);
        Assert.False(tip.Active);
        // Dismissing must leave the card hanging under its own node, as well as hiding it and
        // setting the scale back to 1.
        Assert.Same(tipNode.transform, tip.transform.parent);
        Assert.Equal(1, TimeManager.scale);
    }

    /// <summary>
    /// The card appears after 0.1 s and the run lasts 1.3 s, so the key comes about 1.2 s later,
    /// when input is no longer ignored. A key that fails to dismiss the card is therefore being
    /// refused for what it is, not for coming too early.
    /// </summary>
    [Theory]
    [InlineData(Key.W, true)]
    [InlineData(Key.Up, true)]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.C, false)]
    public void A_keyboard_player_goes_on_from_a_tip_with_the_pedal_or_enter(Key key, bool goesOn)
    {
        using var host = GameHost.Start(() => { }, "empty");
        var tipNode = new SceneObject("Tip", new SceneObject("Graph").transform).Add<TipNode>(t => t.delayTime = 0.1f);
        tipNode.tip = new SceneObject("TipCard", tipNode.transform);
        host.Step();
        tipNode.MissionStart();
        host.Run(1.3);
        Assert.True(tipNode.tip.Active);

        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        host.Step(2);

        Assert.Equal(goesOn, !tipNode.tip.Active);
    }

    /// <summary>
    /// The tip is due 0.5 s after its start, but the win is posted straight after MissionStart. The
    /// card must stay hidden both during the win and after a later tap.
    /// </summary>
    [Fact]
    public void A_tip_due_after_the_level_is_won_stays_away_and_leaves_the_win_panel_standing()
    {
        using var host = GameHost.Start(GameDataResource.Register, "game data");
        var rule = LevelFixture.Build(host).Rule;
        var tipNode = new SceneObject("Tip", new SceneObject("Graph").transform).Add<TipNode>(t => t.delayTime = 0.5f);
        var tip = new SceneObject("TipCard", tipNode.transform);
        tipNode.tip = tip;
        host.Step();

        // The tip falls due in the win's slow moment, before the win panel opens.
        tipNode.MissionStart();
        Broadcaster.Post("MissionComplete", "test");
        host.Run(1.5);
        Assert.False(tip.Active);
        host.Run(1.5);
        Tap();
        host.Step(2);

        Assert.False(tip.Active);
        // The win stopped the clock, and a tap must not let a tip that was never shown start it
        // again.
        Assert.Equal(0, TimeManager.scale);
    }

    /// <summary>
    /// The opposite order to the test above: the card is already up when the win arrives.
    /// Dismissing a tip normally puts the scale back to 1, but here the win still holds the game,
    /// so the card goes and the scale stays 0.
    /// </summary>
    [Fact]
    public void A_tip_dismissed_on_the_win_panel_leaves_the_game_stopped()
    {
        using var host = GameHost.Start(GameDataResource.Register, "game data");
        var rule = LevelFixture.Build(host).Rule;
        var tipNode = new SceneObject("Tip", new SceneObject("Graph").transform).Add<TipNode>(t => t.delayTime = 0.1f);
        tipNode.tip = new SceneObject("TipCard", tipNode.transform);
        host.Step();
        tipNode.MissionStart();
        host.Run(0.3);
        Assert.True(tipNode.tip.Active);

        Broadcaster.Post("MissionComplete", "test");
        host.Run(2.5);
        Tap();
        host.Step(2);

        Assert.False(tipNode.tip.Active);
        Assert.Equal(0, TimeManager.scale);
    }

    [Fact]
    public void A_park_node_waits_for_its_box_with_its_own_stand_time_and_the_last_bar_named()
    {
        using var host = GameHost.Start(
            () =>
            {
                // Both bars need a template, since the node below asks for gas and police
                // together.
                Resources.RegisterTemplate("LoadBar/GasInfo", _ => { });
                Resources.RegisterTemplate("LoadBar/PoliceInfo", _ => { });
            },
            "load bars"
        );
        var rule = LevelFixture.Build(host).Rule;
        var box = new SceneObject("Box").Add<ParkArea>();
        var graph = new SceneObject("Graph").transform;
        var node = new SceneObject("Park", graph).Add<ParkCarNode>(n =>
        {
            (n.nodeName, n.parckAre, n.gas, n.police, n.keepTime) = ("Park", box, true, true, 3);
        });
        host.Step();

        // After one step the node has hidden its box and handed over its settings: keepTime 3 has
        // become the box's completeTime, and of the two bars asked for, the police one is named in
        // parkinfo.
        Assert.False(box.sceneObject.Active);
        Assert.Equal("PoliceInfo", box.parkinfo?.name);
        Assert.Equal(3, box.completeTime);

        node.MissionStart();
        Assert.True(box.sceneObject.Active);
        Assert.Contains(box.transform, rule.ingameMission!.mainTarget);
        // Setting succeed directly stands in for a real parking manoeuvre. The node notices it on
        // the next step, ends itself and takes the box off the target list.
        box.succeed = true;
        host.Step();
        Assert.False(node.isActive);
        Assert.Empty(rule.ingameMission.mainTarget);
    }

    [Fact]
    public void Detour_steps_are_marked_red_once_the_level_has_set_them_and_a_main_guide_point_keeps_the_shared_teal()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var rule = LevelFixture.Build(host).Rule;
        // One material instance is shared by both rings, so painting it in place for the detour
        // would recolour the main point too.
        var teal = new Material(Shader.Emissive) { color = Color.Blue };
        teal.SetColor(Material.EmissionProperty, Color.Blue);
        var graph = new SceneObject("Graph").transform;
        (GuidePointNode node, Renderer ring) Point(string name, bool other)
        {
            // The ring sits two levels below the node, under the view, so the node has to search
            // down through its view to find what to paint.
            var root = new SceneObject(name, graph);
            var view = new SceneObject("View", root.transform);
            var ring = new SceneObject("Ring", view.transform).Add<MeshRenderer>(r => r.sharedMaterial = teal);
            var node = root.Add<GuidePointNode>(n => (n.nodeName, n.view) = (name, view));
            // As a level file builds it: the point is made, then given its settings.
            node.isOther = other;
            return (node, ring);
        }
        var (main, mainRing) = Point("Main", false);
        var (detour, detourRing) = Point("Detour", true);
        var bay = new SceneObject("Bay").Add<ParkArea>();
        var bayMark = bay.sceneObject.Add<MiniMapPoint>();
        // isOther is again set after Add has returned, so the red must be decided during the step
        // below and not while the node is being added.
        new SceneObject("Plaza", graph).Add<ParkCarNode>(n => (n.nodeName, n.parckAre) = ("Plaza", bay)).isOther = true;
        host.Step();

        Assert.Equal(Color.Red, bayMark.uiColor);

        // The detour's ring turns red in both base and emission colour, while the shared material
        // keeps its blue emission: the red has to go on a copy that belongs to the ring.
        Assert.Equal(Color.Red, detourRing.material!.color);
        Assert.Equal(Color.Red, detourRing.material.GetColor(Material.EmissionProperty));
        Assert.Same(teal, mainRing.sharedMaterial);
        Assert.Equal(Color.Blue, teal.GetColor(Material.EmissionProperty));

        main.MissionStart();
        detour.MissionStart();
        // Started points are sorted by isOther: main ones go to mainTarget, detours to
        // othertarget, and neither list may hold the other's point.
        Assert.Equal([main.transform], rule.ingameMission!.mainTarget);
        Assert.Equal([detour.transform], rule.ingameMission.othertarget);
    }

    [Fact]
    public void The_success_node_posts_the_win_and_a_side_task_node_reports_its_task()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var level = LevelFixture.Build(host, "a", "b", "c");
        var listener = new SceneObject("Listener").Add<WinListener>();
        Broadcaster.AddObserver(listener, "MissionComplete");
        var graph = new SceneObject("Graph").transform;
        // missionIndex counts from 1: with tasks a, b and c, index 3 reports c.
        var task = new SceneObject("Task", graph).Add<CompleteOneMission>(n => n.missionIndex = 3);
        new SceneObject("Win", graph).Add<SuccessNode>();
        host.Step();

        // There is no step between this call and the asserts, so the task's report, the move to
        // the next sibling and the win post must all happen within MissionStart.
        task.MissionStart();

        Assert.Equal(["done: Task 3 done: c"], level.Reports);
        Assert.Equal(1, listener.wins);
    }

    /// <summary>
    /// The broadcaster is given just the component and a message name, so the method must be called
    /// exactly what the message is called.
    /// </summary>
    sealed class WinListener : Component
    {
        public int wins;

        public void MissionComplete() => wins++;
    }
}
