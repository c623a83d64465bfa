/*
 * Checks how a canvas follows the shape of the window and how the orientation manager holds, frees
 * and restores the screen orientation. Activating a screen either forces its wished orientation
 * through the manager or only matches its canvas to the window; deactivating it gives the game's
 * own setting back. The manager does not free the rotation at once: it first holds one allowed
 * orientation and sets automatic rotation when the window turns. Screen size and orientation are
 * static, so each test that depends on the window sets its size after starting the host and before
 * building anything.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class OrientationTests
{
    /// <summary>
    /// Builds a screen that is still inactive, so the caller can attach listeners and set delays
    /// before activation starts the orientation logic. The out object is listed as a portrait item
    /// and should be active only while the canvas is in portrait.
    /// </summary>
    static PromotCanvasOrientation Screen(bool forcing, ScreenOrientation wish, out SceneObject portraitOnly)
    {
        var canvas = new SceneObject("PromotScreen");
        canvas.SetActive(false);
        canvas.Add<Canvas>();
        // The reference size is given in landscape. In a tall window the canvas swaps its sides,
        // from 800 by 450 to 450 by 800.
        canvas.Add<CanvasScaler>(s => s.referenceResolution = new Vector2(800, 450));
        canvas.Add<UiRect>();
        portraitOnly = new SceneObject("PortraitOnly", canvas.transform);
        var only = portraitOnly;
        return canvas.Add<PromotCanvasOrientation>(o =>
        {
            o.setDeviceOrientation = forcing;
            o.targetScreenOrientation = new ScreenOrientationConfig { orientation = wish };
            o.portraitStateItems = [only];
        });
    }

    [Fact]
    public void A_forced_orientation_is_recorded_the_window_kept_and_the_games_own_given_back_on_close()
    {
        using var host = PromotGame.Start();
        Kerbside.Engine.Screen.SetSize(1280, 720);
        var manager = PromotOrientationManager.Instance()!;
        Assert.Equal(ScreenOrientation.AutoRotation, manager.oldInitOrientationConfig.orientation);
        var turned = 0;
        var screen = Screen(true, ScreenOrientation.Portrait, out var portraitOnly);
        screen._canvasOrientationChangeEvent.AddListener(() => turned++);

        screen.sceneObject.SetActive(true);
        host.Run(2);
        Assert.Equal(ScreenOrientation.Portrait, Kerbside.Engine.Screen.orientation);
        Assert.Equal((1280, 720), (Kerbside.Engine.Screen.width, Kerbside.Engine.Screen.height));
        // The canvas follows the window it really has, not the wish.
        Assert.Equal(new Vector2(800, 450), screen.rootCanvasScaler!.referenceResolution);
        Assert.False(portraitOnly.Active);
        // The window was wider than tall from the start and the forced wish does not resize it, so
        // the canvas never turns and the event stays silent.
        Assert.Equal(0, turned);

        screen.sceneObject.SetActive(false);
        // The game's own setting is automatic rotation, but closing first holds landscape right,
        // an orientation that fits the wide window, and leaves the manager watching for a turn.
        Assert.Equal(ScreenOrientation.LandscapeRight, Kerbside.Engine.Screen.orientation);
        Assert.True(manager.needCheckScreenRotation, "turning freely comes back once the device turns");
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void In_a_tall_window_the_canvas_turns_after_its_delay_and_shows_its_portrait_objects()
    {
        using var host = PromotGame.Start();
        Kerbside.Engine.Screen.SetSize(720, 1280);
        var turned = 0;
        var screen = Screen(false, ScreenOrientation.AutoRotation, out var portraitOnly);
        // The delay applies to turns while the screen is open, not to opening. After the resize
        // below, 0.5 s is still inside it, and the further 1 s takes the total to 1.5 s, past it.
        screen.detectCanvasOrientationDelay = 1;
        screen._canvasOrientationChangeEvent.AddListener(() => turned++);
        screen.sceneObject.SetActive(true);
        host.Step(3);
        // Opening matches the canvas to the screen at once.
        Assert.Equal(new Vector2(450, 800), screen.rootCanvasScaler!.referenceResolution);
        Assert.True(portraitOnly.Active);
        Assert.Equal(1, turned);

        Kerbside.Engine.Screen.SetSize(1280, 720);
        host.Run(0.5);
        Assert.Equal(new Vector2(450, 800), screen.rootCanvasScaler.referenceResolution);
        host.Run(1);
        Assert.Equal(new Vector2(800, 450), screen.rootCanvasScaler.referenceResolution);
        Assert.False(portraitOnly.Active);
        Assert.Equal(2, turned);
        Assert.Equal(ScreenOrientation.AutoRotation, Kerbside.Engine.Screen.orientation);
    }

    [Fact]
    public void Turning_freely_first_fixes_an_allowed_orientation_and_turns_on_once_the_window_turns()
    {
        using var host = PromotGame.Start();
        Kerbside.Engine.Screen.SetSize(720, 1280);
        var manager = PromotOrientationManager.Instance()!;
        // The last two flags are portrait and portrait upside down, as the autorotate checks at
        // the end show. Here both are off, so the tall window cannot be matched and a landscape
        // has to be held.
        manager.SetOrientationConfig(ScreenOrientation.AutoRotation, true, true, false, false);
        // Portrait is not allowed and the device gives no other hint: landscape right is held.
        Assert.Equal(ScreenOrientation.LandscapeRight, manager.tempOrientation);
        Assert.Equal(ScreenOrientation.LandscapeRight, Kerbside.Engine.Screen.orientation);

        manager.SetOrientationConfig(ScreenOrientation.AutoRotation, true, true, true, false);
        Assert.Equal(ScreenOrientation.Portrait, manager.tempOrientation);
        // Automatic rotation was asked for, yet the held portrait stays for as long as the window
        // keeps its tall shape.
        host.Step(5);
        Assert.True(manager.needCheckScreenRotation);
        Assert.Equal(ScreenOrientation.Portrait, Kerbside.Engine.Screen.orientation);

        // Turning the window wide is the signal the manager waits for: it stops watching, sets
        // automatic rotation and passes on the allowed directions.
        Kerbside.Engine.Screen.SetSize(1280, 720);
        host.Step(2);
        Assert.False(manager.needCheckScreenRotation);
        Assert.Equal(ScreenOrientation.AutoRotation, Kerbside.Engine.Screen.orientation);
        Assert.True(Kerbside.Engine.Screen.autorotateToPortrait);
        Assert.False(Kerbside.Engine.Screen.autorotateToPortraitUpsideDown);
    }

    /// <summary>
    /// The rule is one-sided: asking for landscape left is met by a screen fixed to landscape
    /// right, but asking for landscape right is not met by one fixed to landscape left.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.LandscapeLeft, ScreenOrientation.LandscapeRight, true)]
    [InlineData(ScreenOrientation.LandscapeRight, ScreenOrientation.LandscapeLeft, false)]
    [InlineData(ScreenOrientation.Portrait, ScreenOrientation.PortraitUpsideDown, false)]
    public void Landscape_left_is_accepted_wherever_either_landscape_is(
        ScreenOrientation asked,
        ScreenOrientation fixedTo,
        bool available
    )
    {
        Assert.Equal(
            available,
            PromotOrientationManager.CheckIsAvailableOrientation(
                asked,
                new ScreenOrientationConfig { orientation = fixedTo }
            )
        );
        // The same answer must come from a configuration that turns freely with just one direction
        // allowed, so both ways of describing a screen follow one rule.
        var turning = new ScreenOrientationConfig
        {
            autorotateToLandscapeRight = fixedTo == ScreenOrientation.LandscapeRight,
            autorotateToLandscapeLeft = fixedTo == ScreenOrientation.LandscapeLeft,
            autorotateToPortraitUpsideDown = fixedTo == ScreenOrientation.PortraitUpsideDown,
        };
        Assert.Equal(available, PromotOrientationManager.CheckIsAvailableOrientation(asked, turning));
    }

    [Fact]
    public void The_more_games_page_stacks_its_cards_in_threes_in_a_tall_window_and_asks_for_landscape_while_open()
    {
        using var host = PromotGame.Start();
        Kerbside.Engine.Screen.SetSize(500, 720);
        var page = PromotMoreGamesListLook.Build();
        var list = page.Get<PromotMoreGamesList>()!;
        host.Step(3);
        // At 500 by 720 the window is taller than wide, which limits a row to three cards. The
        // grid may use fewer columns than that limit, hence the looser check on its constraint.
        Assert.Equal(3, list.maxColumns);
        Assert.True(list.grid!.constraintCount <= 3);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Kerbside.Engine.Screen.orientation);

        Kerbside.Engine.Screen.SetSize(1280, 720);
        // The wait leaves time for the delayed turn of the canvas, after which all the cards may
        // stand in one row.
        host.Run(1.5);
        Assert.Equal(PromotMoreGamesListLook.CardCount, list.maxColumns);
        // Destroying the page must release its landscape wish just as closing does; the step lets
        // the destruction take effect before the orientation is read.
        SceneObject.Destroy(page);
        host.Step();
        Assert.NotEqual(ScreenOrientation.LandscapeLeft, Kerbside.Engine.Screen.orientation);
    }
}
