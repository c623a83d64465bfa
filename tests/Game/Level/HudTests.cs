/*
 * Tests the parts of the level's HUD one by one: the clock text, the side-task banner, the fail
 * panel, the passenger counter, the guide dial and arrow, and the task list on the pause panel.
 * Apart from the clock text, which is a plain static call, each test starts an empty host and
 * builds just the objects its part needs. References are wired in the callback given to Add, and
 * frames are then run where the part needs them. Tests that need level rules take them from
 * LevelFixture.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class HudTests
{
    /// <summary>
    /// Part seconds are cut off and not rounded, so 59.99 stays 00:59. Anything below zero shows as
    /// 00:00, and minutes run on past an hour: 6000 s is 100:00.
    /// </summary>
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(59.99f, "00:59")]
    [InlineData(60f, "01:00")]
    [InlineData(0f, "00:00")]
    [InlineData(-0.5f, "00:00")]
    [InlineData(6000f, "100:00")]
    public void Seconds_show_as_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, CarParkUICtrl.GetTimeString(seconds));

    [Fact]
    public void Side_task_messages_show_one_after_another_in_a_banner_sized_to_the_text()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var banner = new SceneObject("Banner", canvas.transform);
        banner.Add<UiRect>();
        var text = new SceneObject("Text", banner.transform).Add<Text>();
        // As on the level's HUD: the text stretches with the banner, beside the mark.
        var area = text.sceneObject.Get<UiRect>()!;
        (area.AnchorMin, area.AnchorMax, area.OffsetMin, area.OffsetMax) = (
            Vector2.Zero,
            Vector2.One,
            new Vector2(34, 0),
            new Vector2(-12, 0)
        );
        var ui = banner.Add<MissionInfoUI>(b =>
        {
            b.infoText = text;
            b.showPosition = new Vector2(0, -40);
            b.hidePosition = new Vector2(0, 40);
        });
        host.Step();

        // Three messages arrive in the same frame. The first is shown at once and the other two
        // wait their turn, so the text is still TASK1 afterwards.
        ui.ShowInfo("TASK1 Keep it steady", true);
        ui.ShowInfo("TASK2 Second", false);
        ui.ShowInfo("TASK3 Third", true);
        Assert.Equal("TASK1 Keep it steady", text.text);
        Assert.Equal(32.5f, banner.Get<UiRect>()!.SizeDelta.Y);
        // The offsets take 34 on the left and 12 on the right, so the banner has to be at least 46
        // wider than the text, with up to 8 to spare.
        Assert.InRange(area.Size.X, text.preferredWidth, text.preferredWidth + 8);

        // In for 0.5 s, out after 2 s from the start, gone by 2.5 s; the next follows at once.
        host.Run(0.6);
        Assert.Equal(new Vector2(0, -40), banner.Get<UiRect>()!.AnchoredPosition);
        // This brings the time to 2.4 s, just before the first message ends at 2.5 s. The next 0.2
        // s crosses that point.
        host.Run(1.8);
        Assert.Equal("TASK1 Keep it steady", text.text);
        host.Run(0.2);
        Assert.Equal("TASK2 Second", text.text);
        // The second message began at about 2.5 s and is gone by about 5 s. The time is now 5.1 s,
        // so the third one shows.
        host.Run(2.5);
        Assert.Equal("TASK3 Third", text.text);

        // A text too long for the corner stops the banner at its widest, and shrinks instead.
        ui.ShowInfo("Task 1 failed: " + string.Concat(Enumerable.Repeat("Never stand still ", 6)), false);
        // The third message ends at about 7.5 s and the time is now 8.1 s, so the long text is the
        // one being measured.
        host.Run(3);
        Assert.Equal(ui.maxWidth, banner.Get<UiRect>()!.SizeDelta.X);
    }

    [Fact]
    public void The_fail_panel_opens_once_a_level()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var fail = new SceneObject("Fail");
        fail.SetActive(false);
        var hud = new SceneObject("Hud").Add<CarParkUICtrl>(h => h.fail = fail);
        host.Step();

        hud.OpenFail();
        // Hidden by hand, so that a second opening would be noticed. The panel has to stay hidden
        // because isShowFail is already set.
        fail.SetActive(false);
        hud.OpenFail();

        Assert.True(hud.isShowFail);
        Assert.False(fail.Active);
    }

    [Fact]
    public void The_passenger_counter_shows_delivered_of_boarded()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var text = new SceneObject("Counter").Add<Text>();
        text.sceneObject.Add<NodeCalculate>(n => n.showtext = text);
        host.Step();

        // SumNode raises the number after the slash and NodeChange the number before it, so five
        // calls and two calls give 2/5.
        for (var i = 0; i < 5; i++)
            NodeCalculate.GetInstance!.SumNode();
        NodeCalculate.GetInstance!.NodeChange();
        NodeCalculate.GetInstance!.NodeChange();

        Assert.Equal("2/5", text.text);
    }

    /// <summary>
    /// The bus stands at the origin facing +Z, and the needle's angle is the target's bearing with
    /// its sign turned. A target at (30, 30) is 45 degrees to the right and gives -45; one at (-30,
    /// -30) is behind on the left and gives 135. The dial stays hidden in another view, and also
    /// when the target is near, as at (5, 5), about 7 units away.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f, "FristCamera", true, -45f)]
    [InlineData(-30f, -30f, "FristCamera", true, 135f)]
    [InlineData(30f, 30f, "Camera1", false, 0f)]
    [InlineData(5f, 5f, "FristCamera", false, 0f)]
    public void In_the_cab_view_a_dial_points_the_way_the_hidden_guide_arrow_would(
        float x,
        float z,
        string view,
        bool shows,
        float needle
    )
    {
        using var host = GameHost.Start(() => { }, "empty");
        var rule = LevelFixture.Build(host).Rule;
        rule.userCar = new SceneObject("Bus").Add<CarController>();
        var target = new SceneObject("Target").transform;
        target.Position = new Vector3(x, 0, z);
        rule.arrow = new SceneObject("Arrow").Add<MissionArrow>(a => a.lookTarget = target);
        rule.followCamera = new SceneObject("Camera").Add<SmoothFollow>();
        var face = new SceneObject("Dial");
        var arrow = new SceneObject("Needle", face.transform).Add<Image>();
        new SceneObject("Hud").Add<GuideDial>(d => (d.rule, d.face, d.needle) = (rule, face, arrow));
        host.Step(2);
        // The dial knows the cab view by this name alone, so the odd spelling has to match.
        rule.followCamera.nowFollowData = new SmoothFollowData { name = view };
        host.Step(2);

        // The needle matters only while the dial shows. Its angle is wrapped before comparing,
        // since Euler angles may read 315 where -45 is meant.
        Assert.Equal(shows, face.Active);
        if (shows)
            Assert.Equal(needle, Angles.Wrap180(arrow.transform.LocalEulerAngles.Z), 0.5f);
    }

    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(0, 100, 0)]
    [InlineData(0, -100, 0)]
    [InlineData(0, 0, -100)]
    [InlineData(90, 60, 80)]
    [InlineData(90, -60, -80)]
    public void The_guide_arrow_points_at_its_target_and_leans_back_towards_the_view_behind_the_bus(
        float busHeading,
        float x,
        float z
    )
    {
        using var host = GameHost.Start(() => { }, "empty");
        var bus = new SceneObject("Bus").transform;
        bus.EulerAngles = new Vector3(0, busHeading, 0);
        var goal = new SceneObject("Target").transform;
        goal.Position = new Vector3(x, 0, z);
        var arrow = new SceneObject("Arrow").Add<MissionArrow>(a => (a.target, a.lookTarget) = (bus, goal));
        host.Step();

        // Seen from above it points at the target; leaning back foreshortens a slant a little.
        var points = arrow.transform.Forward with
        {
            Y = 0,
        };
        Assert.InRange(Angles.Between(points, goal.Position), 0, 6);
        var back = -(bus.Forward with { Y = 0 });
        // Its face turns up and back, to the chase view, by the lean.
        Assert.Equal(arrow.lean, 90 - Angles.Between(arrow.transform.Up, back), 0.5f);
    }

    [Fact]
    public void The_guide_arrow_turns_red_glow_and_all_and_back_to_its_own_green()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var look = new Material(Shader.Emissive) { color = Color.Green };
        // A glow with some red and blue in it, so that half of plain green cannot pass for it.
        // Turning red sets the glow to half of red, while turning green must bring back this very
        // colour.
        var green = new Color(0.1f, 0.5f, 0.2f);
        look.SetColor(Material.EmissionProperty, green);
        var arrow = new SceneObject("Arrow").Add<MissionArrow>(a => a.arrowMat = look);

        arrow.ChangeColor(Color.Red);
        Assert.Equal(Color.Red, look.color);
        Assert.Equal(new Color(0.5f, 0, 0), look.GetColor(Material.EmissionProperty));

        arrow.ChangeColor(Color.Green);
        Assert.Equal(Color.Green, look.color);
        Assert.Equal(green, look.GetColor(Material.EmissionProperty));
    }

    [Fact]
    public void The_pause_panel_lists_the_side_tasks_with_how_each_stands()
    {
        using var host = GameHost.Start(() => { }, "empty");
        // The third text is empty, which stands for no task: its line must be hidden and none of
        // its three marks enabled.
        var level = LevelFixture.Build(host, "Drive 400 m", "Hit nothing", "");
        var panel = new SceneObject("Pause");
        panel.SetActive(false);
        Image Mark() => new SceneObject("Mark", panel.transform).Add<Image>();
        var lines = new[] { 0, 1, 2 }.Select(i => new SceneObject($"Task{i}", panel.transform).Add<Text>()).ToArray();
        var (done, failed, open) = (
            new[] { Mark(), Mark(), Mark() },
            new[] { Mark(), Mark(), Mark() },
            new[] { Mark(), Mark(), Mark() }
        );
        // The list is wired while its panel is inactive, so it first fills in when the panel is
        // opened below.
        panel.Add<TaskList>(t => (t.rule, t.lines, t.done, t.failed, t.open) = (level.Rule, lines, done, failed, open));

        // Side tasks are numbered from 1, so this completes the text at index 0 and sets the first
        // mark in done.
        level.Rule.CompleteInGameMission(1);
        panel.SetActive(true);
        Assert.Equal(["Drive 400 m", "Hit nothing"], lines.Where(l => l.sceneObject.Active).Select(l => l.text));
        Assert.Equal([true, false, false], done.Select(m => m.enabled));
        Assert.Equal([false, true, false], open.Select(m => m.enabled));

        // Opened again after a failure, the list has caught up.
        panel.SetActive(false);
        // The rules change while the panel is closed. The list reads them again on opening, which
        // moves the second task's mark from open to failed.
        level.Rule.FailInGameMission(2);
        panel.SetActive(true);
        Assert.Equal([false, true, false], failed.Select(m => m.enabled));
        Assert.Equal([false, false, false], open.Select(m => m.enabled));

        // Free ride has no tasks, and says what it is instead.
        panel.SetActive(false);
        // The tasks and their results are still in the rules at this point, so free ride must
        // clear the marks as well as replace the lines.
        level.Rule.isFreeMode = true;
        panel.Get<TaskList>()!.freeRideNote = ["Drive anywhere"];
        panel.SetActive(true);
        Assert.Equal(["Drive anywhere"], lines.Where(l => l.sceneObject.Active).Select(l => l.text));
        Assert.Equal([false, false, false], done.Select(m => m.enabled));
    }
}
