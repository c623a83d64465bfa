/*
 * Steps a headless game through the ways of changing scene: a ChangeScene transition that covers
 * the screen, switches and uncovers; the loading scene, which goes on to the static
 * Loading.loadName; and a FadeEffect. A transition or fade that is under way wins over later
 * requests. Tests run the game for times just short of and just past each expected moment, so a
 * changed duration in the game code calls for new numbers here. The last test covers the exit
 * dialog opened by the back key.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class SceneFlowTests
{
    /// <summary>Blank scenes by name, and the real loading scene, so that transitions have somewhere to go.</summary>
    static GameHost Start()
    {
        var game = FrameGame.Start();
        foreach (var name in new[] { "Shop", "Garage", "Help", "Cover" })
            Scenes.AddByName(new SceneDefinition(name, _ => { }));
        Scenes.AddByName(new SceneDefinition(LoadingScene.Name, LoadingScene.Build));
        // Shop becomes the active scene with the step that follows, so each test has a known scene
        // to leave and to come back to.
        Scenes.Load("Shop");
        game.Step();
        return game;
    }

    [Fact]
    public void A_transition_covers_in_half_a_second_even_while_paused_and_remembers_the_scene_left()
    {
        using var game = Start();
        // With the scale at zero the transition can only advance if it runs on unscaled time.
        TimeManager.scale = 0;
        ChangeScene.StartChange("Garage", 2);
        // This request comes while the first is under way and is dropped, which is why Garage is
        // reached below and not Help.
        ChangeScene.StartChange("Help", 2);
        game.Run(0.45);
        Assert.Equal("Shop", Scenes.Active.name);
        game.Run(0.1);
        Assert.Equal("Garage", Scenes.Active.name);
        Assert.Equal("Shop", ChangeScene.lastSceneName);
        Assert.True(game.RunUntil(() => SceneObject.Find(ChangeScene.TemplatePath) is null, 1));
    }

    [Fact]
    public void A_transition_to_an_unknown_scene_uncovers_the_scene_it_started_from()
    {
        using var game = Start();
        ChangeScene.StartChange("Nowhere", 2);
        // Long enough to cover for half a second, find no such scene, uncover again and remove the
        // transition object.
        game.Run(1.2);
        Assert.Equal("Shop", Scenes.Active.name);
        Assert.Null(SceneObject.Find(ChangeScene.TemplatePath));
    }

    [Fact]
    public void The_loading_scene_resumes_time_and_loads_its_target_a_second_later()
    {
        using var game = Start();
        TimeManager.scale = 0;
        Loading.LoadScene("Garage", "Loading");
        // The half-second cover is over, but the loading scene's own wait of a second is not, so
        // isStart is still false.
        game.Run(0.6);
        Assert.Equal("Loading", Scenes.Active.name);
        Assert.Equal(1f, TimeManager.scale);
        var loading = World.FindFirst<Loading>()!;
        Assert.False(loading.isStart);
        Assert.True(game.RunUntil(() => Scenes.Active.name == "Garage", 2));
        // Once Garage is active the Loading component may already be gone with its scene, so its
        // progress counts only while it still exists.
        Assert.True(loading.value > 0 || !loading.Exists());
    }

    [Fact]
    public void A_loading_scene_asked_for_an_unknown_scene_leads_back_to_the_scene_that_asked()
    {
        using var game = Start();
        Loading.LoadScene("Nowhere", "Loading");
        Assert.True(game.RunUntil(() => Scenes.Active.name == "Loading", 1));
        // The way back leads to Shop, which asked, although Loading is the scene that was active
        // when the target turned out to be missing.
        Assert.True(game.RunUntil(() => Scenes.Active.name == "Shop", 3));
        Assert.True(game.RunUntil(() => SceneObject.Find(ChangeScene.TemplatePath) is null, 1));
    }

    [Fact]
    public void In_timed_mode_the_bar_fills_over_its_time_and_then_one_fade_changes_scene()
    {
        using var game = Start();
        // Set by hand because this test adds the component straight into Shop and does not go
        // through LoadScene.
        Loading.loadName = "Garage";
        var loading = new SceneObject("Timed").Add<Loading>(l => (l.isAsync, l.keepTime) = (false, 3));
        game.Run(1.5);
        // Half of the 3 seconds gives a value near 0.5. The next run ends at 3.1 seconds, just
        // after the bar is full, when the fade has begun.
        Assert.InRange(loading.value, 0.45f, 0.55f);
        game.Run(1.6);
        Assert.True(FadeEffect.IsFading);
        Assert.True(game.RunUntil(() => Scenes.Active.name == "Garage", 1));
        Assert.True(game.RunUntil(() => !FadeEffect.IsFading, 2));
    }

    [Fact]
    public void A_fade_with_a_message_tells_its_target_once_the_screen_is_clear_and_drops_requests_meanwhile()
    {
        using var game = Start();
        var target = new SceneObject("Camera");
        var heard = target.Add<Ear>();
        TimeManager.scale = 0;
        // Two fades of 0.5 and the 0.2 add up to 1.2 seconds, so the message must be absent at 1.1
        // and present at 1.3. The scale of zero shows that fades too ignore the pause.
        FadeEffect.DoFade(0.5f, target, "FadeChange", 0.2f);
        FadeEffect.DoChangeScene("Garage");
        game.Run(1.1);
        Assert.Equal(0, heard.count);
        game.Run(0.2);
        Assert.Equal(1, heard.count);
        Assert.Equal("Shop", Scenes.Active.name);
        Assert.False(FadeEffect.IsFading);
    }

    /// <summary>
    /// Nothing brings the screen back in this case, so IsFading stays true and the later scene
    /// change is dropped like any request made during a fade.
    /// </summary>
    [Fact]
    public void A_fade_without_a_target_stays_black()
    {
        using var game = Start();
        FadeEffect.DoFade(0.3f);
        game.Run(2);
        Assert.True(FadeEffect.IsFading);
        FadeEffect.DoChangeScene("Garage");
        game.Run(1);
        Assert.Equal("Shop", Scenes.Active.name);
    }

    [Fact]
    public void The_back_key_opens_one_exit_dialog_except_in_the_loading_scene()
    {
        using var game = Start();
        var watcher = new SceneObject("Watcher").Add<CheckExitGame>(c =>
            c.exitGamePrefab = Resources.Load<SceneObject>(FrameTemplates.ExitDialog)
        );
        // The watcher has to survive the move to the loading scene; otherwise no dialog would open
        // there simply because nobody was listening.
        SceneObject.KeepAcrossScenes(watcher.sceneObject);
        Press(game, Key.Escape);
        Press(game, Key.Escape);
        Assert.Single(World.FindAll<ExitGame>());
        Assert.NotNull(SceneObject.Find("ExitGame"));
        World.FindFirst<ExitGame>()!.No();
        game.Step();
        Assert.Empty(World.FindAll<ExitGame>());

        Scenes.Load("Loading");
        game.Step();
        Press(game, Key.Escape);
        Assert.Empty(World.FindAll<ExitGame>());
    }

    /// <summary>
    /// Each press is released with a step of its own, so a second call counts as a new press and
    /// not as a key held down.
    /// </summary>
    static void Press(GameHost game, Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        game.Step();
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        game.Step();
    }

    sealed class Ear : Component
    {
        public int count;

        /// <summary>
        /// The fade reaches this method through the string "FadeChange", so renaming it breaks the
        /// test without a compile error.
        /// </summary>
        public void FadeChange() => count++;
    }
}
