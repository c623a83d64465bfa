/*
 * Plays the screenshot demo scene from outside, finding objects by name and posting pointer and
 * key events at them. Open starts the game and loads the scene; Click and Drag turn names and
 * points into input with a step between events; Shown and PageInTheMiddle read what is on screen.
 * Waits after Save and Discard let the preview finish, since the capture buttons stay off until
 * then.
 */
using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

/// <summary>The screenshot test screen, worked through the real pointer path as a player would.</summary>
public class DemoScreenTests
{
    /// <summary>
    /// The screen size is set before the scene loads, so the scene is built at 1280 by 720. The
    /// caller disposes the game.
    /// </summary>
    static GameHost Open()
    {
        var game = GameHost.Start(GameContent.Register, date: ScreenshotRig.Taken);
        Screen.SetSize(1280, 720);
        Scenes.Load(Kerbside.Content.ScreenshotDemoScene.Name);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// The tests rely on Find returning null once the preview or the gallery has closed.
    /// </summary>
    static bool Shown(string name) => SceneObject.Find(name) is not null;

    // The preview and the gallery name their objects after themselves.
    static void Click(GameHost game, string name)
    {
        // Presses the centre of the object's rectangle. Press and release are posted in separate
        // frames, and a missing or hidden target fails here rather than as a click that does
        // nothing.
        var target = SceneObject.Find(name) ?? throw new InvalidOperationException($"There is no {name} on screen");
        Assert.True(target.ActiveInHierarchy, $"{name} is hidden");
        var at = target.Get<UiRect>()!.ScreenRect.center;
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: at));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: at));
        game.Step();
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: at));
        game.Step();
    }

    static void Drag(GameHost game, Vector2 from, Vector2 to)
    {
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: from));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: from));
        game.Step();
        // Ten moves, one a frame, so the view sees a gradual drag: from x 1000 to 400 that is 60 a
        // frame.
        for (var i = 1; i <= 10; i++)
        {
            Input.Post(new InputEvent(InputEventKind.PointerMove, position: Vector2.Lerp(from, to, i / 10f)));
            game.Step();
        }
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: to));
        game.Step();
    }

    /// <summary>The picture of the page that stands in the middle of the screen, as the player sees it.</summary>
    static string PageInTheMiddle(GameHost game)
    {
        game.Step();
        var pages = World.FindFirst<MobileScreenshotScrollView>()!.screenshotElementList;
        // The pages stand a page apart, so no two share the middle.
        Assert.Equal(
            pages.Count,
            pages.Select(p => MathF.Round(p.Get<UiRect>()!.ScreenRect.center.X)).Distinct().Count()
        );
        // The middle of a 1280 wide screen is 640, and one page must be centred within a pixel of
        // it. Single fails when none is, as in the midst of a glide.
        var middle = pages.Single(p => MathF.Abs(p.Get<UiRect>()!.ScreenRect.center.X - Screen.width / 2f) < 1);
        Assert.NotNull(middle.sprite);
        return middle.data!.path;
    }

    [Fact]
    public void The_screen_button_captures_and_the_preview_saves_into_the_gallery()
    {
        using var game = Open();
        Click(game, "Screen");
        // A headless game draws nothing, so the capture saves nothing and is not previewed.
        Assert.False(Shown("MobileScreenshotAutoShow"));
        Assert.True(SceneObject.Find("Screen")!.Get<Button>()!.enabled);

        Click(game, "One camera");
        Assert.Single(ScreenshotFiles.LoadScreenshotPaths());
        Assert.True(Shown("MobileScreenshotAutoShow"));
        Assert.False(SceneObject.Find("One camera")!.Get<Button>()!.enabled);

        Click(game, "Save");
        // Two seconds cover the 1.35 s flight and the 0.5 s in which the badge's dot pops up.
        game.Run(2);
        Assert.False(Shown("MobileScreenshotAutoShow"));
        Assert.Equal("1", SceneObject.Find("Badge")!.transform.GetChild(0).sceneObject.Get<Text>()!.text);

        // Puts the second picture at a later time, so that the newest-first order is settled.
        game.Clock.Advance(1);
        Click(game, "One camera");
        Click(game, "Save");
        game.Run(2);

        Click(game, "Gallery button");
        Assert.True(Shown("MobileScreenshotScrollView"));
        var counter = SceneObject.Find("Counter")!.transform.GetChild(0).sceneObject.Get<Text>()!;
        var newestFirst = ScreenshotFiles.LoadScreenshotPaths();
        Assert.Equal("1 / 2", counter.text);
        Assert.Equal(newestFirst[0], PageInTheMiddle(game));
        Click(game, "Right");
        game.Run(1);
        Assert.Equal("2 / 2", counter.text);
        Assert.Equal(newestFirst[1], PageInTheMiddle(game));
        // With two pictures, a step right from the last one loops round to the first.
        Click(game, "Right");
        game.Run(1);
        Assert.Equal("1 / 2", counter.text);
        Assert.Equal(newestFirst[0], PageInTheMiddle(game));

        // A drag of more than half a page, let go, settles on the next picture.
        Drag(game, new Vector2(1000, 360), new Vector2(400, 360));
        game.Run(1);
        Assert.Equal("2 / 2", counter.text);
        Click(game, "Close");
        Assert.False(Shown("MobileScreenshotScrollView"));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Each_picture_of_the_preview_and_the_gallery_is_drawn_by_one_image()
    {
        using var game = Open();
        Click(game, "One camera");
        // A second, empty image under the picture would show as a white box beside a picture of another shape.
        var pages = World.FindAll<MobileScreenshotElement>(includeInactive: true);
        // Assert.All passes on an empty list, so the search must be shown to have found pages. It
        // includes inactive objects because the gallery is still closed.
        Assert.NotEmpty(pages);
        Assert.All(pages, page => Assert.Single(page.sceneObject.GetAll<Image>()));
    }

    [Fact]
    public void Both_cameras_capture_discard_deletes_and_delete_all_empties_the_folder()
    {
        using var game = Open();
        // This button too stays off until the preview has closed, so the run after Discard is
        // needed before the next click.
        Click(game, "Both cameras");
        Click(game, "Discard");
        game.Run(1.5);
        Assert.Empty(ScreenshotFiles.LoadScreenshotPaths());

        Click(game, "Both cameras");
        Click(game, "Save");
        game.Run(2);
        Assert.Single(ScreenshotFiles.LoadScreenshotPaths());
        Click(game, "Delete all");
        Assert.Empty(ScreenshotFiles.LoadScreenshotPaths());
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Letting_go_of_the_back_key_quits_even_while_a_preview_is_up()
    {
        using var game = Open();
        Click(game, "One camera");
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Escape));
        game.Step();
        // Pressing the key alone must not quit; the release does.
        Assert.False(App.QuitRequested);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Escape));
        game.Step();
        Assert.True(App.QuitRequested);
    }
}
