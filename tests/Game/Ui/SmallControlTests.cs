/*
 * Covers several small controls, each in its own test: a sprite flip book, a staggered list of
 * tweens, a scrolling log, an unlock pop and a marquee. Each test starts a game, builds just the
 * objects it needs, triggers the control and then runs frames for a chosen time before reading the
 * result. The tests share no state beyond the Picture helper. WidgetTween stands for the tween of
 * Tavolin.Widget, which the tween lists here play.
 */
using WidgetTween = Tavolin.Widget.UITween;
using WidgetTweenList = Tavolin.Widget.UITweenList;

namespace Kerbside.Game.Tests.Ui;

public sealed class SmallControlTests
{
    static Sprite Picture(string name) => new(new Texture(2, 2), name: name);

    /// <summary>
    /// The last sprite, c, stays assigned in both cases; finishShow only decides whether the image
    /// remains enabled.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_flip_book_of_one_pass_calls_its_action_once_and_keeps_or_hides_the_last_frame(
        bool finishShow,
        bool shown
    )
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var image = new SceneObject("Book").Add<Image>();
        var book = image.sceneObject.Add<UiAnimation>(a =>
        {
            a.lSprites = [Picture("a"), Picture("b"), Picture("c")];
            a.loop = 0;
            a.aotoPlay = false;
        });
        var finished = 0;
        // The book must play on while game time stands still, so its frames cannot depend on
        // scaled time.
        TimeManager.scale = 0;
        book.PlayOnce(() => finished++, finishShow);
        game.Run(0.5);
        Assert.Equal(1, finished);
        Assert.Equal(shown, image.enabled);
        Assert.Equal("c", image.sprite!.name);
    }

    [Fact]
    public void Frame_events_fire_on_every_pass()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var book = new SceneObject("Book").Add<UiAnimation>(a =>
        {
            a.lSprites = [Picture("a"), Picture("b")];
            a.loop = 2;
            a.aotoPlay = false;
        });
        var firstFrames = 0;
        // Registered before StartPlay so that the first pass is counted too. A loop of 2 means two
        // repeats after the first pass, hence three calls, whereas 0 in the test above means a
        // single pass.
        book.RegistMovieEvent(0, () => firstFrames++);
        book.StartPlay();
        game.Run(1);
        Assert.Equal(3, firstFrames);
        Assert.False(book.doPlay);
    }

    [Fact]
    public void Staggered_groups_start_a_slot_apart_skip_inactive_groups_and_report_their_length()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        WidgetTween Part(string name, bool active = true)
        {
            var tween = new SceneObject(name).Add<WidgetTween>(t =>
            {
                t.tweenType = WidgetTween.UITweenType.uiScale;
                t.showStartScale = Vector3.Zero;
                t.showTargetScale = Vector3.One;
            });
            tween.sceneObject.SetActive(active);
            return tween;
        }
        var (a, b, off, c) = (Part("A"), Part("B"), Part("Off", active: false), Part("C"));
        var list = new SceneObject("List").Add<WidgetTweenList>(l =>
            l.elementList = [
                new() { items = [a] },
                new() { items = [b] },
                new() { items = [off] },
                new() { items = [c] },
            ]
        );
        // Three active groups at 0.3 seconds a slot make 0.9. They start at 0, 0.3 and 0.6, so at
        // 0.35 B has begun and C has not, and at 0.65 C has. If the inactive group took a slot, C
        // would start only at 0.9.
        Assert.Equal(0.9f, list.ShowTweens(), 3);
        Assert.True(a.isTweening);
        game.Run(0.35);
        Assert.True(b.isShow);
        Assert.False(c.isShow);
        game.Run(0.3);
        Assert.True(c.isShow);
        Assert.False(off.isShow);
    }

    [Fact]
    public void A_later_delayed_request_replaces_an_earlier_one()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var tween = new SceneObject("Part").Add<WidgetTween>(t => t.tweenType = WidgetTween.UITweenType.uiScale);
        var list = new SceneObject("List").Add<WidgetTweenList>(l => l.elementList = [new() { items = [tween] }]);
        // The show is due at 1.0 and the hide, asked for at 0.5, at 1.5. The game stops at 1.6,
        // late enough for both, so a show that was still pending would have run.
        list.ShowTweens(1);
        game.Run(0.5);
        list.HideTweens(1);
        game.Run(1.1);
        Assert.True(tween.isHide);
        Assert.False(tween.isTweening && tween.isShow);
    }

    [Fact]
    public void A_log_cuts_lines_to_the_width_and_colours_them()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var text = new SceneObject("Log", canvas.transform).Add<Text>(t => t.fontSize = 10);
        text.uiRect.SizeDelta = new Vector2(100, 100);
        UiSystem.UpdateLayout();
        var log = text.sceneObject.Add<ScrollableText>(s => s.textCompoment = text);
        game.Step();
        log.Append(new string('x', 25));
        // Ten characters fit the width of 100 at font size 10, so 25 split into 10, 10 and 5.
        // Continuation lines get four spaces of indent, which do not count towards the ten, and
        // each line carries its own colour tag.
        Assert.Equal(
            [
                "<color=#FFFFFFFF>xxxxxxxxxx</color>",
                "<color=#FFFFFFFF>    xxxxxxxxxx</color>",
                "<color=#FFFFFFFF>    xxxxx</color>",
            ],
            log.messages
        );
        // Adds two lines to the three above: the empty one between the breaks is dropped.
        log.Append("one\n\ntwo   ");
        Assert.Equal(5, log.messages.Count);
        Assert.Equal("#FF0000FF", ScrollableText.GetColorHexString(Color.Red));
        Assert.StartsWith("\n", text.text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_unlock_pop_springs_both_parts_back_to_full_size()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var (first, second) = (new SceneObject("Lock").transform, new SceneObject("Badge").transform);
        // A resting scale other than one shows that each part returns to its own scale rather than
        // to a fixed one.
        second.LocalScale = new Vector3(2);
        var pop = new SceneObject("Map").Add<UnlockAnimate>(u => u.list = [first, second]);
        game.Step();
        pop.shake();
        game.Step(2);
        // Two frames in, the second part has already shrunk while the first still stands at full
        // size.
        Assert.True(second.LocalScale.X < 1.9f);
        Assert.Equal(Vector3.One, first.LocalScale);
        game.Run(1);
        Assert.Equal(new Vector3(2), second.LocalScale);
        Assert.Equal(Vector3.One, first.LocalScale);
    }

    [Fact]
    public void A_marquee_leaves_on_one_side_and_comes_back_on_the_other()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var view = new SceneObject("View", canvas.transform).Add<UiRect>();
        view.SizeDelta = new Vector2(200, 40);
        var content = new SceneObject("News", view.transform).Add<UiRect>();
        content.SizeDelta = new Vector2(400, 40);
        UiSystem.UpdateLayout();
        var marquee = view.sceneObject.Add<ContentScrollAnimation>(m =>
            (m.showArea, m.content, m.direction) = (view, content, Direction.RightToLeft)
        );
        game.Step();
        // The content is just out of view when the centres are (200 + 400) / 2 = 300 apart, on
        // either side.
        Assert.Equal(new Vector2(-300, 300), marquee.moveRange);
        // One frame moves it 5 to the left, from -298 to -303. That passes -300, so the full range
        // of 600 is added and it reappears at 297, keeping the 3 units of overshoot.
        content.AnchoredPosition = new Vector2(-298, 0);
        game.Step();
        Assert.Equal(-298 - 5 + 600, content.AnchoredPosition.X, 1);
    }
}
