/*
 * Opens the developer screens by name in a hosted game, works their controls through a simulated
 * player and reads the outcome from the live components and labels. Most journeys begin with Open,
 * which starts the game, fixes the screen size, loads the scene and lets it settle; the renderer
 * showcases do the same by hand because they have to be registered first. Two theories take their
 * cases from the program's own scene lists, and the help test holds the printed list against those
 * same lists. Time moves only when a journey steps or runs the game, so each wait is a chosen
 * amount of game time.
 */
using Kerbside.Game.DevTools;

namespace Kerbside.Journeys.DevTools;

/// <summary>Every developer and test screen opened by name and worked through its main controls, as a developer would.</summary>
public sealed class DevSceneJourneys
{
    /// <summary>
    /// Taken from the program's list, so a screen added there gets its own run of the theory
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. DevToolScenes.All.Select(s => s.name)];

    /// <summary>
    /// The size is set before the scene loads because later journeys work with pixel positions and
    /// distances on a 1280 by 720 screen. The caller owns the returned game and has to dispose of
    /// it, hence the "using var _ = game" at the top of each journey.
    /// </summary>
    static (GameHost game, Player player) Open(string scene)
    {
        var game = GameHost.Start(GameContent.Register);
        Screen.SetSize(1280, 720);
        Scenes.Load(scene);
        game.Run(1.5);
        return (game, new Player(game));
    }

    /// <summary>
    /// Gives the first component of the type in the world, and fails with the type's name when
    /// there is none, so a missing piece shows up here and not as a null further on.
    /// </summary>
    static T The<T>()
        where T : Component => World.FindFirst<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}");

    static string Text(string name) => SceneObject.Find(name)!.Get<Text>()!.text;

    static string MessageText() => MessageBox.Instance()!.messageText!.text;

    [Theory]
    [MemberData(nameof(Names))]
    public void A_developer_screen_opens_by_name_is_in_no_menu_and_quits_by_its_button(string scene)
    {
        var (game, player) = Open(scene);
        using var _ = game;
        Assert.Equal(scene, player.Scene);
        // An index of -1 means that the scene has no place in the build's list; it can be reached
        // by its name alone.
        Assert.Equal(-1, Scenes.BuildIndexOf(scene));
        Assert.False(App.QuitRequested);
        player.Click(DevScreen.QuitButton);
        Assert.True(App.QuitRequested);
        Assert.Empty(game.Failures);
    }

    public static TheoryData<string> Showcases => [.. Kerbside.Desktop.DeveloperScenes.All.Select(s => s.name)];

    [Theory]
    [MemberData(nameof(Showcases))]
    public void A_renderer_showcase_opens_by_name_is_in_no_menu_shows_its_street_and_quits_by_its_button(string scene)
    {
        using var game = GameHost.Start(GameContent.Register);
        // Has to come before the load: Open does not register the showcases, which is why this
        // journey does its own setting up.
        Kerbside.Desktop.DeveloperScenes.Register();
        Screen.SetSize(1280, 720);
        Scenes.Load(scene);
        game.Run(1.5);
        Assert.Equal(scene, Scenes.Active.name);
        Assert.Equal(-1, Scenes.BuildIndexOf(scene));
        // With no camera or no mesh there would be no street to see, even if the scene had opened.
        Assert.NotNull(Camera.main);
        Assert.NotEmpty(World.FindAll<MeshRenderer>());
        var player = new Player(game);
        Assert.False(App.QuitRequested);
        player.Click(DevScreen.QuitButton);
        Assert.True(App.QuitRequested);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Help_lists_every_developer_screen_and_no_screen_is_listed_that_cannot_be_opened()
    {
        using var game = GameHost.Start(GameContent.Register);
        var help = Kerbside.Desktop.LaunchOptions.Usage;
        // Cuts the usage text at the "--scene NAME (" line, skips that line and takes the first
        // word of each line after it. The scene list must therefore stay the last part of the
        // text: any later line would be counted as a scene, a blank one as an empty name. If the
        // heading is reworded, the cut itself throws.
        var listed = help[help.IndexOf("--scene NAME (", StringComparison.Ordinal)..]
            .Split('\n')
            .Skip(1)
            .Select(l => l.Trim().Split(' ')[0])
            .ToList();
        // Each listed scene is opened by one of the journeys above: the screens with their controls, or the showcases.
        Assert.Equal(
            DevToolScenes.All.Concat(Kerbside.Desktop.DeveloperScenes.All).Select(s => s.name).Order(),
            listed.Order()
        );
        Kerbside.Desktop.DeveloperScenes.Register();
        // Checked after registering, since the showcases are not yet known to Scenes before that.
        Assert.All(listed, name => Assert.True(Scenes.Exists(name), name));
    }

    [Fact]
    public void The_message_box_answers_each_form_with_a_tip_in_the_same_box()
    {
        var (game, player) = Open("MessageBoxDemo");
        using var _ = game;
        player.Click("Tip");
        Assert.Equal("this is a tip!", MessageText());
        // The first Ok does not close the box but brings up the answer as a new tip; the second Ok
        // closes it, which the null below confirms.
        player.Click("Ok");
        Assert.Equal("You click Ok", MessageText());
        player.Click("Ok");
        Assert.Null(World.FindFirst<MessageBox>());
        player.Click("Yes or no");
        player.Click("No");
        Assert.Equal("You click No", MessageText());
        player.Click("Ok");
        player.Click("Options");
        // The two options take the yes and no places.
        player.Click("No");
        Assert.Equal("You choose Live", MessageText());
    }

    [Fact]
    public void The_scene_tools_gather_narrow_and_repaint_the_still_life()
    {
        var (game, player) = Open("SceneTools");
        using var _ = game;
        // The buttons work on the selector's current results, so their order matters: six pieces
        // are gathered, the amber filter leaves three and "Not globes" leaves two. "Swap paints"
        // is then checked on those two.
        var selector = The<GameObjectSelector>();
        Assert.Contains("Gather the still life", Text("Log text"), StringComparison.Ordinal);
        player.Click("Gather all");
        Assert.Equal(6, selector.results.Count);
        player.Click("Only amber");
        Assert.Equal(["Bench", "Barrier", "Globe"], selector.results.Select(r => r.sceneObject.name));
        player.Click("Not globes");
        Assert.Equal(["Bench", "Barrier"], selector.results.Select(r => r.sceneObject.name));
        player.Click("Swap paints");
        // Amber turns coral, and coral teal in the same pass.
        Assert.All(selector.results, r => Assert.Equal("Teal paint", ((Renderer)r).sharedMaterial!.name));
        Assert.Equal("Coral paint", SceneObject.Find("Bin")!.Get<Renderer>()!.sharedMaterial!.name);
        player.Click("Count children");
        // Counting writes the number into the root's own name, so "Still life" with six children
        // reads "Still life:6".
        Assert.Equal("Still life:6", World.FindFirst<GameObjectSelector>()!.roots[0]!.sceneObject.name);
        Assert.Contains("FPS", Text("Frame rate"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_scene_switcher_shows_the_scene_it_is_in_and_loads_the_one_chosen_in_the_background()
    {
        var (game, player) = Open("SceneTools");
        using var _ = game;
        var switcher = The<SceneLoading>();
        // Single also checks that the switcher has exactly one button for changing scenes.
        var choice = switcher.changeButton.Single()!;
        Assert.Equal("SceneTools", choice.Value);
        var progress = switcher.loadingProcessInfoRoot!;
        Assert.False(progress.Active);

        // The button carries the current scene's name. Clicking it opens the choices, and the 0.6
        // seconds let them come up before Help is clicked.
        player.Click("SceneTools");
        game.Run(0.6);
        player.Click("Help");
        // Read before the game is run on, while Help is still loading; the progress panel was
        // hidden until the choice was made.
        Assert.True(progress.Active);
        Assert.EndsWith("%", switcher.loadingPercentText!.text, StringComparison.Ordinal);
        Assert.True(game.RunUntil(() => player.Scene == "Help", 3));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_storage_screen_lists_the_folders_and_copies_packaged_files_telling_each_step()
    {
        var (game, player) = Open("StoragePaths");
        using var _ = game;
        player.Click("Show folders");
        var log = Text("Folder log");
        Assert.Contains("CachesDir:", log, StringComparison.Ordinal);
        Assert.Contains("persistentDataPath: \n  " + Folders.Data, log, StringComparison.Ordinal);
        player.Click("Copy to cache");
        // The copying is spread over frames, so the log is read again after ten of them; the text
        // taken earlier would not have the new lines.
        game.Step(10);
        log = Text("Folder log");
        Assert.Contains("Start ToCache Item Count:2", log, StringComparison.Ordinal);
        Assert.Contains("www.error:     ", log, StringComparison.Ordinal);
        Assert.Contains("End ToCache Item Count:2", log, StringComparison.Ordinal);
        var copy = Path.Combine(LogApplicationPath.CachesDir, StoragePathsScene.BadgeFile);
        Assert.Contains("Write ToCache File :" + copy, log, StringComparison.Ordinal);
        Assert.True(File.Exists(copy));
    }

    [Fact]
    public void The_ads_screen_shows_a_rewarded_video_and_logs_its_reward()
    {
        var (game, player) = Open("AdsTest");
        using var _ = game;
        player.Click("Load banner");
        player.Click("Hide banner");
        player.Click("Rewarded video");
        // Nobody closes the ad here, so the reward has to be logged while these seven seconds run.
        game.Run(7);
        Assert.Contains(
            World.FindFirst<ScrollableText>()!.messages,
            m => m.Contains("OnRewardAdCompleted", StringComparison.Ordinal)
        );
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_ad_buttons_screen_pays_coins_for_a_video_opens_the_house_panel_and_skips_a_level()
    {
        var (game, player) = Open(AdButtonsScene.Name);
        using var _ = game;
        var network = (OfflineAdNetwork)Engine.Ads.Network;
        // Closes the ad through the network and not by a click on its button. The half second
        // makes sure that the full length has passed, and the last second gives the reward time to
        // arrive.
        void WatchToTheEnd()
        {
            game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
            network.Close();
            game.Run(1);
        }
        var user = Main.Sington().GetUserData();
        // Copies the numbers before anything is paid, so the checks are on the difference and hold
        // for any starting balance or level.
        var (coins, level) = (user.money, user.nowlevel);

        player.Click("Watch for 1000 coins");
        WatchToTheEnd();
        Assert.Equal(coins + 1000, user.money);

        var panel = The<InterstitalHouseAdPanel>().itemRoot!;
        player.Click("Open the panel");
        Assert.True(panel.ActiveInHierarchy);
        player.Click("Close");
        Assert.False(panel.ActiveInHierarchy);

        player.Click("Skip it for a video");
        WatchToTheEnd();
        // Skipping a level takes longer to settle than a payment. The scene is checked afterwards
        // too, because the skip must not lead away from this screen.
        game.Run(3);
        Assert.Equal(level + 1, Main.Sington().GetUserData().nowlevel);
        Assert.Equal(AdButtonsScene.Name, player.Scene);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_ui_pieces_screen_settles_dragged_pages_on_a_whole_page_and_lights_its_dot()
    {
        var (game, player) = Open(UiPiecesScene.Name);
        using var _ = game;
        var pages = The<SelectType1>();
        var dots = The<PagePoint1>();
        Assert.Equal(4, dots.points.Count);
        Assert.Equal(dots.choosePoint, dots.points[0].sprite);

        // A slow drag of most of a page to the left goes on a page, and the strip comes to rest on it. The
        // layout's units are 1.6 pixels wide in a 1280-pixel window.
        player.Drag("Pages", new Vector2(-0.8f * 360 * 1.6f, 0));
        // The drag covers 0.8 × 360 × 1.6 = 460.8 pixels, which is 288 of the layout's units. That
        // is short of a page, so the strip has to travel the remaining 72 units by itself during
        // these two seconds.
        game.Run(2);
        Assert.Equal(1, pages.nowPage);
        // Pages are 360 units wide and the strip moves left, so page 1 rests at -360, give or take
        // one unit.
        Assert.Equal(-360, pages.rectTransfrom!.AnchoredPosition.X, 1f);
        Assert.Equal(dots.choosePoint, dots.points[1].sprite);
        Assert.Equal(dots.noChoosePoint, dots.points[0].sprite);

        // The chips go out one after another, and come back the same way.
        float Size(string chip) => SceneObject.Find(chip)!.transform.LocalScale.X;
        player.Click("Out");
        // Short enough to catch the chips part of the way: the last is under half its size while
        // the first has not begun to shrink. A second later they would all be gone and the order
        // could not be seen.
        game.Run(0.17);
        Assert.True(Size("Chip Go") < 0.5f && Size("Chip Stop") > 0.99f, "the last chip goes out first");
        game.Run(1);
        Assert.All(new[] { "Chip Stop", "Chip Board", "Chip Go" }, c => Assert.Equal(0, Size(c), 0.01f));
        player.Click("In");
        game.Run(1);
        Assert.All(new[] { "Chip Stop", "Chip Board", "Chip Go" }, c => Assert.Equal(1, Size(c), 0.01f));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_sdk_screen_freezes_time_counts_hits_and_wipes_the_preferences_after_asking()
    {
        var (game, player) = Open("SdkDemo");
        using var _ = game;
        var dot = SceneObject.Find("Dot")!.transform;
        player.Click("Freeze time");
        Assert.Equal(0, TimeManager.scale);
        // Taken after the freeze, so half a second of running must leave the dot exactly here, and
        // the same half second at normal speed must move it.
        var at = dot.Position;
        // Clicked while time stands still, which also shows that the buttons keep working during a
        // freeze.
        player.Click("Analytics hit");
        game.Run(0.5);
        Assert.Equal(at, dot.Position);
        Assert.Equal(1, SDKDemoScene.Count);
        player.Click("Normal time");
        game.Run(0.5);
        Assert.NotEqual(at, dot.Position);
        // Stored just before the wipe, so that its absence afterwards can only come from the
        // button.
        Preferences.SetInt("kept", 1);
        player.Click("Delete all data");
        Assert.False(Preferences.HasKey("kept"));
        Assert.StartsWith("All stored data has been deleted", MessageText(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_promotion_screen_reports_a_more_games_page_that_is_not_ready()
    {
        var (game, player) = Open("PromotionTest");
        using var _ = game;
        // No promotion server is started in this journey, so there is no page to show, and even a
        // forced request has to end in the failure message.
        player.Click("Right now");
        game.Run(0.5);
        Assert.Equal("Show MoreGameList With forceTimeOut:True Fail", MessageText());
    }

    [Fact]
    public void The_banner_screen_changes_the_banner_by_its_drop_downs()
    {
        var (game, player) = Open("BannerTest");
        using var _ = game;
        var banner = The<SDKBannerAdComponent>();
        player.Click("Position");
        // Gives the drop-down time to open before one of its entries is clicked.
        game.Run(0.6);
        // The banner under test starts in the bottom strip.
        Assert.Equal(AdBannerPosition.BOTTOM, banner.ShowOption.Position);
        player.Click("TOP");
        Assert.Equal(AdBannerPosition.TOP, banner.ShowOption.Position);
        player.Click("Show banner");
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_video_screen_lists_files_steps_speeds_and_mutes()
    {
        var (game, player) = Open("VideoPlayerTest");
        using var _ = game;
        var demo = The<MedaiPlayerTestDemo>();
        // The files fill the buttons from the front and each button left over reads "Null". With
        // no files at all, that is every button.
        Assert.All(demo.buttons.Skip(demo.videoFiles.Count), b => Assert.Equal("Null", b.GetInChildren<Text>()!.text));
        player.Click("Speed");
        player.Click("Speed");
        // Two presses bring the speed to 4, and Normal returns it to 1 in a single press.
        Assert.Equal(4, demo.currentSpeed);
        player.Click("Normal");
        Assert.Equal(1, demo.currentSpeed);
        player.Click("Mute");
        Assert.True(demo.scrMedia!.mute);
        Assert.Equal(" -> mute :True", Text("Mute state"));
        player.Click("Play");
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_compositing_viewer_picks_a_region_of_the_bus_and_recolours_it()
    {
        var (game, _) = Open("CompositingViewer");
        using var __ = game;
        var editor = The<InGameUsageExample>();
        // Finds the bus by the name of its paint and projects the middle of its bounds onto the
        // screen, so the tap lands on it wherever the camera puts it.
        var body = World.FindAll<MeshRenderer>().First(r => r.sharedMaterial?.name == "Composite paint");
        var point = Camera.main!.WorldToScreenPoint(body.bounds.center);
        Tap(game, new Vector2(point.X, point.Y));
        Assert.True(editor.SelectedLayoutLayer >= 0, "a click on the bus picks one of its regions");
        // The diffuse layers are one ahead of the regions: region 0 is coloured by layer 1, so no
        // region leads to layer 0.
        Assert.Equal(editor.SelectedLayoutLayer + 1, editor.SelectedDiffuseLayer);
        // The colour and the texture's version are both taken before the tap, to be compared with
        // what it leaves behind.
        var before = editor.DiffuseCompositeMap!.Layers[editor.SelectedDiffuseLayer].Mul;
        var output = editor.DiffuseCompositeMap.OutputTexture!.version;
        // The editor window's "+" button, right of the colour sliders.
        var rect = editor.EditorRect;
        // The editor's rectangle is measured from the top of the screen and input from the bottom,
        // hence the subtraction. The button lies 22 + 22 + 21 = 65 pixels below the rectangle's
        // top edge and 20 in from its right.
        Tap(game, new Vector2(rect.x + rect.width - 20, Screen.height - (rect.y + 22 + 22 + 21)));
        // Red is only required not to fall; the changed version below is what shows that the
        // texture was made again.
        Assert.True(editor.DiffuseCompositeMap.Layers[editor.SelectedDiffuseLayer].Mul.r >= before.r);
        Assert.NotEqual(output, editor.DiffuseCompositeMap.OutputTexture.version);

        // "-" repeats while held: ten frames take ten steps off red, green and blue.
        var held = editor.DiffuseCompositeMap.Layers[editor.SelectedDiffuseLayer].Mul;
        var minus = new Vector2(rect.x + 20, Screen.height - (rect.y + 22 + 22 + 21));
        // Posted by hand because Tap would let go after one frame, and the button has to stay down
        // for ten.
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: minus));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: minus));
        game.Step(10);
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: minus));
        game.Step();
        var after = editor.DiffuseCompositeMap.Layers[editor.SelectedDiffuseLayer].Mul;
        // Only green is checked, and it stops at 0. A start of 1 must end at 0.89 within 0.011, so
        // between 0.879 and 0.901.
        Assert.Equal(Math.Max(0, held.g - 0.11f), after.g, 0.011f);

        // A click on the empty turntable clears the choice.
        Tap(game, new Vector2(Screen.width * 0.5f, 60));
        Assert.Equal(-1, editor.SelectedLayoutLayer);
    }

    /// <summary>
    /// Presses and releases at a point in pixels counted from the bottom left. Move, press and
    /// release each get a frame of their own, so the editor sees them one after another, and the
    /// extra frame at the end lets the result show.
    /// </summary>
    static void Tap(GameHost game, Vector2 at)
    {
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: at));
        game.Step();
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: at));
        game.Step();
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: at));
        game.Step(2);
    }
}
