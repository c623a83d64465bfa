/*
 * Checks two tween components that share the base NamedTween: UITween, and the one from
 * Tavolin.Widget, here called WidgetTween. Scaler builds either kind with the same scale
 * animation, and the tests start it through static calls by name or through the instance. Calls
 * such as ShowTween and Hide need frames to run, so the tests follow them with game time, while
 * SetTweenTarget, SetTweenHide and their instance forms take effect at once. Names, delays, end
 * handling, destruction and colour are each covered by a test.
 */
using WidgetTween = Tavolin.Widget.UITween;

namespace Kerbside.Game.Tests.Ui;

public sealed class TweenByNameTests
{
    /// <summary>
    /// Showing goes from scale 0 to 1 and hiding ends at 0.5, each in 0.2 seconds, so a run of 0.3
    /// completes either. The tween type is an enum nested in each class and must be set per type.
    /// The extra action runs last and can override these defaults.
    /// </summary>
    static T Scaler<T>(string name, string tweenName, Action<T>? more = null)
        where T : NamedTween, new() =>
        new SceneObject(name).Add<T>(t =>
        {
            t.tweenName = tweenName;
            if (t is UITween panel)
                panel.tweenType = UITween.UITweenType.uiScale;
            if (t is WidgetTween widget)
                widget.tweenType = WidgetTween.UITweenType.uiScale;
            t.showStartScale = Vector3.Zero;
            t.showTargetScale = Vector3.One;
            t.hideScale = new Vector3(0.5f);
            t.showTime = t.hideTime = 0.2f;
            more?.Invoke(t);
        });

    [Fact]
    public void One_name_plays_every_enabled_component_that_bears_it_even_while_the_game_is_paused()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var a = Scaler<UITween>("A", "Cover");
        var b = Scaler<UITween>("B", "Cover");
        var off = Scaler<UITween>("Off", "Cover");
        off.enabled = false;
        var other = Scaler<UITween>("Other", "Setting");
        // Game time is stopped before the start, yet the tweens must finish within the 0.3 seconds
        // run below.
        TimeManager.scale = 0;

        UITween.ShowTween("Cover");
        Assert.True(UITween.GetIsTweening("Cover"));
        game.Run(0.3);
        Assert.Equal((Vector3.One, Vector3.One), (a.transform.LocalScale, b.transform.LocalScale));
        Assert.Equal((Vector3.One, Vector3.One), (off.transform.LocalScale, other.transform.LocalScale));
        Assert.False(UITween.GetIsTweening("Cover"));
        Assert.False(UITween.GetIsTweening(""));
        Assert.True(a.isShow);

        UITween.HideTween("Cover");
        game.Run(0.3);
        Assert.Equal(new Vector3(0.5f), a.transform.LocalScale);
    }

    [Fact]
    public void The_two_tweens_keep_their_names_apart()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var panel = Scaler<UITween>("Panel", "Shared");
        var widget = Scaler<WidgetTween>("Widget", "Shared");
        // Both components bear the name Shared, but each class looks only among its own kind: this
        // call shows the panel alone, and the hide below reaches the widget alone.
        UITween.SetTweenTarget("Shared");
        Assert.Equal((true, false), (panel.isShow, widget.isShow));
        WidgetTween.SetTweenHide("Shared");
        Assert.Equal(new Vector3(0.5f), widget.transform.LocalScale);
        Assert.Equal(Vector3.One, panel.transform.LocalScale);
    }

    [Fact]
    public void A_root_target_is_on_while_animating_and_takes_the_end_state_after()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var content = new SceneObject("Content");
        var tween = Scaler<UITween>("Setting", "Setting", t => t.rootTarget = content);
        UITween.HideTween("Setting");
        // Even a hide switches the target on, so that the animation can be seen; it goes off only
        // at the end.
        Assert.True(content.Active);
        game.Run(0.3);
        Assert.False(content.Active);
        UITween.ShowTween("Setting");
        Assert.True(content.Active);
        // Jumping to the hidden state in the middle of a show stops the animation and switches the
        // target off without waiting for a frame.
        UITween.SetTweenHide("Setting");
        Assert.Equal((false, false), (content.Active, tween.isTweening));
    }

    [Fact]
    public void The_show_and_hide_messages_and_the_chained_name_follow_their_delays()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var heard = new List<string>();
        var first = Scaler<UITween>(
            "First",
            "First",
            t =>
            {
                // The show starts at 0.5 and ends at 0.7. At 0.4 nothing has been heard, at 0.6
                // the message has arrived but the chained tween has not begun, and at 0.9 it has.
                t.showDelayTime = 0.5f;
                t.useTweenOverCall = true;
                t.ShowOverNextIDToPlayer = "Second";
            }
        );
        first.sceneObject.Add<Ear>(e => e.heard = heard);
        var second = Scaler<UITween>("Second", "Second");

        UITween.ShowTween("First");
        game.Run(0.4);
        Assert.Empty(heard);
        game.Run(0.2);
        Assert.Equal(["MAVUUIShow"], heard);
        Assert.False(second.isShow);
        game.Run(0.3);
        Assert.True(second.isShow);
    }

    [Fact]
    public void The_widget_tweens_end_callback_runs_once_before_the_end_event_and_jumps_never_run_it()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var order = new List<string>();
        var tween = Scaler<WidgetTween>("Panel", "Panel");
        tween.TweenStartEvent.AddListener(() => order.Add("start"));
        tween.TweenOverEvent.AddListener(() => order.Add("over"));
        tween.OverCallBack = () => order.Add("callback");
        tween.SetShow();
        tween.SetTarget();
        // The two jumps together raise a single start event and no end event, and they leave the
        // callback in place for the next real animation.
        Assert.Equal(["start"], order);

        tween.Hide();
        game.Run(0.3);
        tween.Show();
        game.Run(0.3);
        // After the first start, the hide adds callback and over but no start, and the show adds
        // start and over. The callback is cleared once it has run, so the second animation ends
        // without it.
        Assert.Equal(["start", "callback", "over", "start", "over"], order);
        Assert.Null(tween.OverCallBack);
    }

    [Fact]
    public void The_widget_tween_can_skip_components_already_in_the_state_asked_for()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var shown = Scaler<WidgetTween>("Shown", "Tabs");
        var hidden = Scaler<WidgetTween>("Hidden", "Tabs");
        shown.SetTarget();
        hidden.SetHide();
        // With the flag false, a component already shown is passed over and only the hidden one
        // animates. By default a call would restart both.
        WidgetTween.ShowTween("Tabs", ingorePreState: false);
        Assert.Equal((false, true), (shown.isTweening, hidden.isTweening));
        // Neither a null name nor a null component may throw; the log must hold a message about a
        // null target.
        WidgetTween.ShowTween((string?)null);
        WidgetTween.ShowTween((WidgetTween?)null);
        Assert.Contains(game.LogLines, l => l.Contains("Target Item is null. --> ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_destroyed_widget_tween_stops_and_runs_no_end_handling()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var ended = 0;
        // The delay leaves time to destroy the object before its animation begins. Start adds 100
        // and end adds 1 to one counter, so a wrong total tells which event fired.
        var tween = Scaler<WidgetTween>("Panel", "Panel", t => t.showDelayTime = 0.1f);
        tween.TweenOverEvent.AddListener(() => ended++);
        tween.TweenStartEvent.AddListener(() => ended += 100);
        tween.Show();
        SceneObject.Destroy(tween.sceneObject);
        game.Run(0.5);
        Assert.Equal(0, ended);
    }

    [Fact]
    public void A_hide_of_a_widget_tween_may_start_from_where_the_property_is()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        // The hide runs from the current scale of 2 down to 0.5. After one frame it is still above
        // 1.5, which a start from the show target of 1 would not give.
        var tween = Scaler<WidgetTween>("Panel", "Panel", t => t.isHideFromTarget = false);
        tween.transform.LocalScale = new Vector3(2);
        tween.Hide();
        game.Step();
        Assert.True(tween.transform.LocalScale.X > 1.5f);
    }

    /// <summary>
    /// Sits beside a tween and records the messages it receives. The tween reaches these methods by
    /// name, so renaming them would silence the test.
    /// </summary>
    sealed class Ear : Component
    {
        public List<string> heard = [];

        public void MAVUUIShow() => heard.Add("MAVUUIShow");

        public void MAVUUIHide() => heard.Add("MAVUUIHide");
    }

    [Fact]
    public void A_colour_tween_of_a_world_picture_tints_its_own_material_and_leaves_the_shared_one()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var shared = new Material(Shader.Lit, "Door") { color = Color.White };
        var door = new SceneObject("Door");
        var picture = door.Add<MeshRenderer>(r => r.sharedMaterial = shared);
        var tween = door.Add<WidgetTween>(t =>
        {
            (t.tweenName, t.tweenType, t.isSprite) = ("Door", WidgetTween.UITweenType.uiColor, true);
            (t.showStartColor, t.showTargetColor, t.showTime) = (Color.White, new Color(1, 0, 0, 1), 0.2f);
        });
        // With isSprite set, the tween works on the renderer of its own object, here a
        // MeshRenderer.
        Assert.Same(picture, tween.GetSpriteRender());
        WidgetTween.ShowTween("Door");
        game.Run(0.3);
        Assert.Equal(new Color(1, 0, 0, 1), tween.uIComponentColor);
        // The renderer ends up red while the material first assigned to it stays white, so the
        // tween must have given it a material of its own. Other objects using the shared one keep
        // their colour.
        Assert.Equal(new Color(1, 0, 0, 1), picture.sharedMaterial!.color);
        Assert.Equal(Color.White, shared.color);
    }
}
