namespace Kerbside.Journeys.Level;

public sealed class LevelSceneTests
{
    [Fact]
    public void The_first_level_builds_places_the_bus_at_its_start_and_runs_its_clock()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 1;
        Scenes.Load("ingame");
        host.Run(1);

        Assert.Empty(host.Failures);
        var rule = CarParkGameRule.single!;
        Assert.NotNull(rule.userCar);
        var start = World.FindFirst<SetCarPositionNode>(includeInactive: true)!.transform.Position;
        var at = rule.userCar!.transform.Position;
        Assert.True(Vector2.Distance(new(at.X, at.Z), new(start.X, start.Z)) < 1, $"the bus is at {at}");
        var time = Main.Sington().GetNowLevelData(1).Time;
        Assert.InRange(rule.time, time - 1.1f, time - 0.5f);
        // Level 1 opens with its first tip, which holds the game still until it is tapped.
        host.Run(0.5);
        Assert.Contains(World.FindAll<TipNode>(), tip => tip.isActive && tip.tip!.ActiveInHierarchy);
        Assert.Equal(0, TimeManager.scale);
        // A tip already holds the game, so there is nothing to pause.
        new Frame.Player(host).Press(Key.P);
        Assert.False(rule.uiCtrl!.pause!.ActiveInHierarchy);
    }

    [Fact]
    public void C_turns_the_camera_to_the_next_view_and_P_pauses_and_resumes()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        // A level that opens without a tip, which would hold the game and take the keys.
        Main.Sington().GetUserData().nowlevel = 8;
        Scenes.Load("ingame");
        host.Run(1.5);
        var rule = CarParkGameRule.single!;
        var player = new Frame.Player(host);
        var view = rule.followCamera!.nowFollowData!.name;

        player.Press(Key.C);
        Assert.NotEqual(view, rule.followCamera.nowFollowData!.name);

        player.Press(Key.P);
        Assert.Equal(0, TimeManager.scale);
        Assert.True(rule.uiCtrl!.pause!.ActiveInHierarchy);
        var clock = rule.time;
        host.Run(3);
        Assert.Equal(clock, rule.time);
        Assert.True(rule.uiCtrl.pause.ActiveInHierarchy);
        player.Press(Key.P);
        Assert.Equal(1, TimeManager.scale);
        // The pedal answers at once, though the panel is still fading out.
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
        host.Run(1);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
        Assert.True(rule.time < clock);
        Assert.True(rule.userCar!.ForwardSpeed > 1, $"the bus drives at {rule.userCar.ForwardSpeed} m/s");

        // P again at once pauses again, though the last panel has hardly faded.
        player.Press(Key.P);
        host.Run(0.2);
        player.Press(Key.P);
        host.Run(0.2);
        player.Press(Key.P);
        Assert.Equal(0, TimeManager.scale);
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void Esc_over_the_pause_panel_resumes_and_only_then_asks_to_leave()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 8;
        Scenes.Load("ingame");
        host.Run(1.5);
        var player = new Frame.Player(host);

        player.Press(Key.P);
        Assert.Equal(0, TimeManager.scale);
        player.Press(Key.Escape);
        Assert.Equal(1, TimeManager.scale);
        Assert.Null(SceneObject.Find("ExitGame"));
        // A panel still fading out is closed already: the next Esc asks to leave.
        host.Step(2);
        player.Press(Key.Escape);
        Assert.NotNull(SceneObject.Find("ExitGame"));
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void A_click_on_the_leave_question_over_a_tip_leaves_the_tip_to_be_read()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 1;
        Scenes.Load("ingame");
        var player = new Frame.Player(host);
        Assert.True(host.RunUntil(() => World.FindAll<TipNode>().Any(t => t.readOver), 5));
        var tip = World.FindAll<TipNode>().Single(t => t.readOver);

        player.Press(Key.Escape);
        player.Click("Stay");
        host.Step(2);
        Assert.Null(SceneObject.Find("ExitGame"));
        Assert.True(tip.readOver && tip.tip!.ActiveInHierarchy);
        // The tip itself still takes the tap.
        player.Click("Card");
        host.Step(2);
        Assert.False(tip.tip!.ActiveInHierarchy);
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void The_pedal_held_while_a_tip_covers_it_drives_once_the_tips_are_read()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 1;
        Scenes.Load("ingame");
        host.Run(2.5);
        var rule = CarParkGameRule.single!;
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
        host.Run(0.5);
        // Level 1 has two tips: the pedal, pressed as the first stood read, read it, and a tap reads the second.
        var taps = 0;
        while (taps < 3 && host.RunUntil(() => World.FindAll<TipNode>().Any(t => t.readOver), 3))
        {
            Input.Post(new InputEvent(InputEventKind.PointerDown, position: new Vector2(640, 360)));
            host.Step();
            Input.Post(new InputEvent(InputEventKind.PointerUp, position: new Vector2(640, 360)));
            host.Step();
            taps++;
        }
        Assert.Equal(1, taps);
        host.Run(2);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
        Assert.True(rule.userCar!.ForwardSpeed > 2, $"the bus drives at {rule.userCar.ForwardSpeed} m/s");
        Assert.Empty(host.Failures);
    }
}
