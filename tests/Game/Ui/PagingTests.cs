/*
 * Drives a three-page selector and its row of page dots with posted pointer events. Stage builds
 * both under one canvas and hands the selector to the dots, so the dots can follow its page. Drag
 * plays a gesture frame by frame, after which the tests read nowPage at once and positions or
 * sprites only after running the game long enough to settle.
 */
namespace Kerbside.Game.Tests.Ui;

public sealed class PagingTests
{
    static (SelectType1 pages, PagePoint1 dots) Stage()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        canvas.Add<UiRect>();
        var content = new SceneObject("Pages", canvas.transform);
        var rect = content.Add<UiRect>();
        rect.Fill();
        content.Add<Image>(i => i.color = Color.White);
        var pages = content.Add<SelectType1>(s => (s.rectTransfrom, s.maxPage) = (rect, 3));
        var dots = new SceneObject("Dots", canvas.transform).Add<PagePoint1>(d =>
            (d.selector, d.choosePoint, d.noChoosePoint) = (
                pages,
                new Sprite(new Texture(8, 8), name: "on"),
                new Sprite(new Texture(6, 6), name: "off")
            )
        );
        return (pages, dots);
    }

    /// <summary>
    /// Steps the game after each event, so every move falls in its own frame. The same distance
    /// over fewer steps is therefore a faster gesture: -480 over 12 is 40 pixels a frame, -120 over
    /// 2 is 60.
    /// </summary>
    static void Drag(GameHost game, float pixels, int steps)
    {
        var at = new Vector2(640, 360);
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: at));
        game.Step();
        for (var i = 0; i < steps; i++)
        {
            at.X += pixels / steps;
            Input.Post(new InputEvent(InputEventKind.PointerMove, position: at));
            game.Step();
        }
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: at));
        game.Step();
    }

    [Fact]
    public void A_drag_past_half_a_page_settles_on_the_next_page_and_its_dot_lights()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var (pages, dots) = Stage();
        game.Run(0.3);
        Assert.Equal(["point0", "point1", "point2"], dots.points.Select(p => p.name));
        Assert.Equal("on", dots.points[0].sprite!.name);

        Drag(game, -480, 12);
        Assert.Equal(1, pages.nowPage);
        game.Run(2);
        // Page 1 rests one page width, 1280 units, to the left of page 0.
        Assert.Equal(-1280, pages.rectTransfrom!.AnchoredPosition.X, 0);
        Assert.Equal(["off", "on", "off"], dots.points.Select(p => p.sprite!.name));
    }

    [Fact]
    public void A_short_fast_flick_turns_one_page_but_never_past_the_last()
    {
        using var game = Kerbside.Game.Tests.Frame.FrameGame.Start();
        var (pages, _) = Stage();
        game.Step();
        Drag(game, -120, 2);
        Assert.Equal(1, pages.nowPage);
        // Pages count from 0, so 2 is the last of three. The run lets the jump settle before the
        // next flick, which must then change nothing.
        pages.nowPage = 2;
        game.Run(2);
        Drag(game, -120, 2);
        Assert.Equal(2, pages.nowPage);
    }
}
