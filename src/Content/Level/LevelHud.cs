namespace Kerbside.Content;

/// <summary>
/// The level's heads-up display: the countdown and the next star threshold at the top, the info line, the side-task
/// banner, and the pause, win and fail panels, in the game's look. The middle of the screen is left to the road.
/// </summary>
internal static class LevelHud
{
    public static CarParkUICtrl Build(CarParkGameRule rule)
    {
        // The end panels' offers and the gift use the menus' icons, also in a level opened on its own.
        MenuIcons.Register();
        var canvas = Kit.Canvas("HUD", 5);
        var hud = canvas.Add<CarParkUICtrl>(h => h.gameRule = rule);

        // The clock and the passenger count belong to the career; free ride shows the fuel instead.
        var career = Kit.Fill(canvas.transform, "Career");
        hud.ctrls = [career];
        var clock = Kit.Panel(
            career.transform,
            "Clock",
            new Vector2(0.5f, 1),
            new Vector2(0, -36),
            new Vector2(176, 58)
        );
        hud.gameTimeText = Kit.Label(
            clock.transform,
            "Time",
            "00:00",
            28,
            new Vector2(0.5f),
            new Vector2(0, 8),
            new Vector2(170, 34),
            FontWeight.Heavy
        );
        // Under the clock, what it still promises: the stars and the time they last until.
        var deadline = Kit.Element(
            clock.transform,
            "Stars",
            new Vector2(0.5f),
            new Vector2(0, -16),
            new Vector2(150, 18)
        );
        BestStars(deadline.transform);
        Kit.Label(
            deadline.transform,
            "Until",
            "until",
            13,
            new Vector2(0.5f),
            new Vector2(-2, 0),
            new Vector2(40, 18),
            align: TextAnchor.MiddleRight,
            color: Palette.TextDim
        );
        hud.bestTime = Kit.Label(
            deadline.transform,
            "Best",
            "00:00",
            13,
            new Vector2(0.5f),
            new Vector2(48, 0),
            new Vector2(50, 18),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            Palette.Amber
        );
        hud.bestTimeRow = deadline;

        var riders = Kit.Panel(
            career.transform,
            "Passengers",
            new Vector2(0.5f, 1),
            new Vector2(130, -34),
            new Vector2(64, 40)
        );
        Kit.Icon(riders.transform, "rider", new Vector2(0, 0.5f), new Vector2(16, 0), 18, Palette.Amber);
        var count = Kit.Label(
            riders.transform,
            "Count",
            "0/0",
            15,
            new Vector2(0.5f),
            new Vector2(9, 0),
            new Vector2(40, 30),
            FontWeight.Heavy
        );
        // The counter lives beside its panel, which it shows once the first passenger boards.
        career.Add<NodeCalculate>(n => (n.showtext, n.panel) = (count, riders));
        ParkHint(career.transform);
        GuideDial(career, rule);

        var info = Kit.Panel(
            canvas.transform,
            "Info",
            new Vector2(0.5f, 1),
            new Vector2(0, -100),
            new Vector2(280, 44),
            Palette.Coral
        );
        hud.infoText = Kit.Label(
            info.transform,
            "Text",
            "",
            22,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(270, 40),
            FontWeight.Heavy
        );
        info.Add<UITween>(t => t.tweenName = "ShowInfo");
        info.SetActive(false);

        hud.missionInfoUI = Banner(canvas.transform);
        var pause = Kit.IconButton(
            canvas.transform,
            "Pause",
            "pause",
            new Vector2(1, 1),
            new Vector2(-40, -36),
            rule.ShowPause
        );
        var camera = Kit.IconButton(
            canvas.transform,
            "Camera",
            "view",
            new Vector2(1, 1),
            new Vector2(-100, -36),
            rule.CameraNextChange
        );
        var (shot, gallery) = ScreenshotKit.AddButtons(canvas.transform, new Vector2(1, 1), new Vector2(-40, -100));
        // While passengers walk the buttons and the bus's controls make way for the boarding view.
        SceneObject[] giveWay = [pause.sceneObject, camera.sceneObject, shot.sceneObject, gallery.sceneObject];
        canvas.Add<BoardingHud>(b => (b.rule, b.groups) = (rule, [.. giveWay.Select(o => o.Add<CanvasGroup>())]));

        hud.pause = PausePanel(canvas.transform, rule);
        canvas.Add<HudKeys>(k =>
            (k.camera, k.pause, k.resume) = (
                camera,
                pause,
                hud.pause.transform.Find("Panel/Resume")?.sceneObject.Get<Button>()
            )
        );
        hud.win = WinPanel(canvas.transform, rule, hud);
        hud.fail = FailPanel(canvas.transform, rule, hud);
        FlyingGift.Build();
        return hud;
    }

    /// <summary>Under the clock, in the cab view only: which way the guide arrow points.</summary>
    static void GuideDial(SceneObject career, CarParkGameRule rule)
    {
        var face = Kit.Element(
            career.transform,
            "GuideDial",
            new Vector2(0.5f, 1),
            new Vector2(0, -98),
            new Vector2(48)
        );
        Kit.Picture(Kit.Fill(face.transform, "Face"), KitArt.Sprite(KitArt.Round), Palette.Navy, sliced: true);
        var needle = Kit.Icon(face.transform, "ahead", new Vector2(0.5f), Vector2.Zero, 34, Color.Green);
        // The dial hides its face, so it lives on the HUD beside it.
        career.Add<GuideDial>(d =>
            (d.rule, d.face, d.needle, d.mainColor, d.otherColor) = (rule, face, needle, Color.Green, Palette.Coral)
        );
    }

    /// <summary>
    /// Where a box's bar fills while the bus holds still in it: what the box waits for while the bus stands in it
    /// uncounted.
    /// </summary>
    static void ParkHint(Transform career)
    {
        var panel = Kit.Panel(career, "ParkHint", new Vector2(0.5f, 1), new Vector2(0, -148), new Vector2(330, 44));
        Kit.Icon(panel.transform, "park", new Vector2(0, 0.5f), new Vector2(24, 0), 24, Palette.Coral);
        var text = Kit.Label(
            panel.transform,
            "Text",
            "",
            14,
            new Vector2(0.5f),
            new Vector2(18, 0),
            new Vector2(270, 30),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft
        );
        (text.wrap, text.bestFit, text.minSize, text.maxSize) = (false, true, 11, 14);
        // The hint hides its panel, so it lives on the HUD beside it.
        career.sceneObject.Add<ParkHint>(h => (h.panel, h.text) = (panel, text));
    }

    /// <summary>
    /// Free ride's own part of the HUD: the fuel gauge, and beside the camera button a button that puts a stuck or
    /// overturned bus back where it last passed a spawn point of the traffic.
    /// </summary>
    public static SceneObject FreeRide(Transform canvas, CarParkGameRule rule)
    {
        var group = Kit.Fill(canvas, "FreeRide");
        FuelGauge(group.transform).SetActive(true);
        Kit.IconButton(
            group.transform,
            "ResetBus",
            "flag",
            new Vector2(1, 1),
            new Vector2(-160, -36),
            rule.OnResetPosition
        );
        group.SetActive(false);
        return group;
    }

    /// <summary>The fuel gauge of free ride: a filled bar, the percentage and the time until the tank is full.</summary>
    public static SceneObject FuelGauge(Transform canvas)
    {
        var gauge = Kit.Panel(canvas, "Fuel", new Vector2(0, 1), new Vector2(110, -34), new Vector2(190, 52));
        Kit.Icon(gauge.transform, "fuel", new Vector2(0, 0.5f), new Vector2(22, 0), 24, Palette.Amber);
        var barBack = Kit.Element(gauge.transform, "Bar", new Vector2(0.5f), new Vector2(14, 8), new Vector2(120, 12));
        Kit.Picture(barBack, null, Palette.NavyDeep);
        var fill = Kit.Picture(Kit.Fill(barBack.transform, "Fill", 2), null, Palette.Teal);
        (fill.type, fill.fillMethod) = (ImageType.Filled, FillMethod.Horizontal);
        var percent = Kit.Label(
            gauge.transform,
            "Percent",
            "100%",
            13,
            new Vector2(0.5f),
            new Vector2(-30, -12),
            new Vector2(50, 18),
            FontWeight.Heavy
        );
        var remain = Kit.Label(
            gauge.transform,
            "Remain",
            "",
            12,
            new Vector2(0.5f),
            new Vector2(36, -12),
            new Vector2(90, 18),
            color: Palette.TextDim
        );
        gauge.Add<OiShowlPanel>(p => (p.pesentText, p.pesentImage, p.remainText) = (percent, fill, remain));
        gauge.SetActive(false);
        return gauge;
    }

    /// <summary>
    /// The three stars the clock still promises, before the next threshold: the right one goes first, when the time
    /// left falls to the third star's threshold, and the left one last.
    /// </summary>
    static void BestStars(Transform clock)
    {
        for (var i = 0; i < 3; i++)
        {
            var star = Kit.Icon(clock, "star", new Vector2(0.5f), new Vector2(-26 - 15 * i, 0), 15, Palette.Amber);
            star.sceneObject.Add<UITween>(t =>
            {
                (t.tweenName, t.tweenType) = ($"BestStar{i + 1}", UITween.UITweenType.uiScale);
                (t.showTargetScale, t.hideScale, t.hideTime, t.hideEase) = (
                    Vector3.One,
                    Vector3.Zero,
                    0.3f,
                    Ease.InBack
                );
            });
        }
    }

    /// <summary>
    /// The lives on the fail panel: one dot a life, filled while it is there, and the time until the next one comes
    /// back. Another try costs a life.
    /// </summary>
    static void Lives(Transform panel, float y)
    {
        var row = Kit.Element(panel, "Lives", new Vector2(0.5f), new Vector2(0, y), new Vector2(320, 20));
        var cells = new Image[Math.Max(1, Main.Sington().GetUserData().maxPP)];
        var step = Math.Min(20f, 220f / cells.Length);
        // The cells stand in the middle; the time to the next life, shown only while one is on its way, trails them.
        var left = -step * (cells.Length - 1) / 2;
        for (var i = 0; i < cells.Length; i++)
        {
            var at = new Vector2(left + step * i, 0);
            var socket = Kit.Element(row.transform, "Socket", new Vector2(0.5f), at, new Vector2(14));
            Kit.Picture(socket, KitArt.Sprite(KitArt.Pill), new Color(1, 1, 1, 0.14f), sliced: true);
            var dot = Kit.Element(row.transform, "Life", new Vector2(0.5f), at, new Vector2(14));
            cells[i] = Kit.Picture(dot, KitArt.Sprite(KitArt.Pill), Palette.Coral, sliced: true);
            // A cell starts empty; the display fills it, with a pop, once the panel opens.
            cells[i].enabled = false;
            dot.transform.LocalScale = Vector3.Zero;
        }
        var time = Kit.Label(
            row.transform,
            "Next",
            "",
            13,
            new Vector2(0.5f),
            new Vector2(-left + 46, 0),
            new Vector2(70, 20),
            FontWeight.Bold,
            color: Palette.TextDim
        );
        // Named before the cells, as the dots alone say nothing.
        Kit.Label(
            row.transform,
            "Caption",
            "Lives",
            13,
            new Vector2(0.5f),
            new Vector2(left - 38, 0),
            new Vector2(50, 20),
            FontWeight.Bold,
            TextAnchor.MiddleRight,
            Palette.TextDim
        );
        row.Add<LifeSlider>(l => (l.cells, l.timeText) = (cells, time));
    }

    static MissionInfoUI Banner(Transform canvas)
    {
        var banner = Kit.Panel(canvas, "TaskBanner", new Vector2(0, 1), new Vector2(0, 0), new Vector2(180, 32.5f));
        var rect = banner.Get<UiRect>()!;
        rect.Pivot = new Vector2(0, 0.5f);
        // The text stretches with the banner, which the banner sizes to each message; the mark stands on its left.
        var text = Kit.Label(
            banner.transform,
            "Text",
            "",
            14,
            new Vector2(0.5f),
            Vector2.Zero,
            Vector2.Zero,
            align: TextAnchor.MiddleLeft
        );
        var area = text.sceneObject.Get<UiRect>()!;
        (area.AnchorMin, area.AnchorMax, area.OffsetMin, area.OffsetMax) = (
            Vector2.Zero,
            Vector2.One,
            new Vector2(34, 0),
            new Vector2(-12, 0)
        );
        (text.wrap, text.bestFit, text.minSize, text.maxSize) = (false, true, 11, 14);
        var done = Kit.Icon(banner.transform, "check", new Vector2(0, 0.5f), new Vector2(16, 0), 18, Palette.Teal);
        var failed = Kit.Icon(banner.transform, "close", new Vector2(0, 0.5f), new Vector2(16, 0), 18, Palette.Coral);
        return banner.Add<MissionInfoUI>(b =>
        {
            (b.infoText, b.SuccessImage, b.FailImage) = (text, done, failed);
            (b.showPosition, b.hidePosition) = (new Vector2(16, -100), new Vector2(-400, -100));
        });
    }

    static SceneObject Dialog(Transform canvas, string name, string title, string tween, float height = 300)
    {
        var root = Kit.Fill(canvas, name);
        // A dialog draws over the driving controls, which live on a canvas above the HUD.
        root.Add<Canvas>(c => (c.overrideSorting, c.sortingOrder) = (true, 25));
        Kit.Backdrop(root.transform, new Color(0.05f, 0.08f, 0.14f, 0.6f), swallows: true);
        var panel = Kit.Panel(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(360, height));
        Kit.Title(panel.transform, title, 34, new Vector2(0.5f, 1), new Vector2(0, -46), 340);
        root.Add<CanvasGroup>();
        Kit.PopTween(panel, tween, root);
        Kit.PanelSounds(panel);
        root.SetActive(false);
        return root;
    }

    static SceneObject PausePanel(Transform canvas, CarParkGameRule rule)
    {
        var root = Dialog(canvas, "PausePanel", "Paused", "Pause", 410);
        var panel = root.transform.Find("Panel")!;
        Tasks(panel, rule);
        var resume = Kit.Button(
            panel,
            "Resume",
            "Resume",
            new Vector2(0.5f),
            new Vector2(0, 6),
            new Vector2(260, 54),
            rule.HidePause,
            Kit.Look.Main,
            "play"
        );
        Kit.Button(
            panel,
            "Restart",
            "Restart",
            new Vector2(0.5f),
            new Vector2(0, -56),
            new Vector2(260, 48),
            rule.OnReset,
            icon: "restart"
        );
        Kit.Button(
            panel,
            "Garage",
            "Garage",
            new Vector2(0.5f),
            new Vector2(0, -112),
            new Vector2(260, 48),
            rule.OnLevelSelect,
            icon: "bus"
        );
        Kit.Button(
            panel,
            "MainMenu",
            "Main menu",
            new Vector2(0.5f),
            new Vector2(0, -168),
            new Vector2(260, 48),
            rule.OnMenu,
            icon: "back"
        );
        // Esc resumes, as it closes the menus' popups, before it asks to leave the game.
        root.Add<ClosesOnBack>(c => c.close = resume);
        return root;
    }

    /// <summary>The pause panel's list of the level's side tasks, under its title: a mark and the task's words each.</summary>
    static void Tasks(Transform panel, CarParkGameRule rule)
    {
        var block = Kit.Element(panel, "Tasks", new Vector2(0.5f), new Vector2(0, 92), new Vector2(300, 90));
        var caption = Kit.Label(
            block.transform,
            "Caption",
            "Side tasks",
            13,
            new Vector2(0, 1),
            new Vector2(0, -8),
            new Vector2(200, 18),
            FontWeight.Bold,
            TextAnchor.MiddleLeft,
            Palette.TextDim,
            new Vector2(0, 0.5f)
        );
        var list = panel.sceneObject.Add<TaskList>(l =>
        {
            (l.rule, l.caption) = (rule, caption);
            l.freeRideNote =
            [
                "Drive anywhere in town, with no clock.",
                "The flag button puts the bus back on the road.",
            ];
            l.noTasksNote = ["None in this level: just beat the clock."];
        });
        var (lines, done, failed, open) = (new Text[3], new Image[3], new Image[3], new Image[3]);
        for (var i = 0; i < 3; i++)
        {
            var y = -32 - 22 * i;
            done[i] = Kit.Icon(block.transform, "check", new Vector2(0, 1), new Vector2(9, y), 16, Palette.Teal);
            failed[i] = Kit.Icon(block.transform, "close", new Vector2(0, 1), new Vector2(9, y), 14, Palette.Coral);
            open[i] = Kit.Icon(block.transform, "star", new Vector2(0, 1), new Vector2(9, y), 12, Palette.TextDim);
            lines[i] = Kit.Label(
                block.transform,
                $"Task{i + 1}",
                "",
                14,
                new Vector2(0, 1),
                new Vector2(24, y),
                new Vector2(276, 20),
                align: TextAnchor.MiddleLeft,
                pivot: new Vector2(0, 0.5f)
            );
            (lines[i].wrap, lines[i].bestFit, lines[i].minSize, lines[i].maxSize) = (false, true, 11, 14);
        }
        (list.lines, list.done, list.failed, list.open) = (lines, done, failed, open);
    }

    static SceneObject WinPanel(Transform canvas, CarParkGameRule rule, CarParkUICtrl hud)
    {
        var root = Dialog(canvas, "WinPanel", "Level complete!", "win", 370);
        var panel = root.transform.Find("Panel")!;
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * 64, -104 - (i == 1 ? 8 : 0));
            // The empty star stays as a dim outline under the earned one.
            Kit.Icon(panel, "star", new Vector2(0.5f, 1), at, 56, new Color(1, 1, 1, 0.12f));
            var star = Kit.Icon(panel, "star", new Vector2(0.5f, 1), at, 56, Palette.Amber);
            Pops(star.sceneObject, $"Star{i + 1}");
        }
        var totals = Kit.Element(panel, "Totals", new Vector2(0.5f), new Vector2(0, 0), new Vector2(320, 84));
        Pops(totals, "winOver");
        (hud.starInfo, hud.starBonue) = Row(totals.transform, "Star", "Stars", -12);
        // The row reads as the seconds left times the coins a second.
        (hud.timeInfo, hud.timeBonus) = Row(totals.transform, "Time", "Time left", -36);
        Kit.Picture(
            Kit.Element(totals.transform, "Rule", new Vector2(0.5f, 0), new Vector2(0, 28), new Vector2(300, 2)),
            null,
            new Color(1, 1, 1, 0.15f)
        );
        Kit.Label(
            totals.transform,
            "TotalCaption",
            "Coins",
            16,
            new Vector2(0, 0),
            new Vector2(10, 13),
            new Vector2(100, 24),
            FontWeight.Heavy,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        hud.totalBonus = Kit.Label(
            totals.transform,
            "Total",
            "",
            22,
            new Vector2(1, 0),
            new Vector2(-10, 13),
            new Vector2(140, 26),
            FontWeight.Heavy,
            TextAnchor.MiddleRight,
            Palette.Teal,
            new Vector2(1, 0.5f)
        );
        var buttons = Kit.Element(panel, "Buttons", new Vector2(0.5f, 0), new Vector2(0, 46), new Vector2(320, 56));
        Pops(buttons, "winOverButton");
        Kit.Button(
            buttons.transform,
            "Next",
            "Next",
            new Vector2(0.5f),
            new Vector2(70, 0),
            new Vector2(160, 52),
            rule.OnNextLevel,
            Kit.Look.Main,
            "play"
        );
        Kit.Button(
            buttons.transform,
            "Garage",
            "Garage",
            new Vector2(0.5f),
            new Vector2(-90, 0),
            new Vector2(130, 48),
            rule.OnLevelSelect,
            icon: "bus"
        );
        LevelOffers.WinReward(panel, buttons.transform, hud.totalBonus);
        rule.freeModeUnLockTip = FreeRideTip(root.transform);
        return root;
    }

    /// <summary>Over the win panel, once free ride is open and not yet driven: where to find it.</summary>
    static SceneObject FreeRideTip(Transform root)
    {
        // A ribbon on the panel's top edge, above the title.
        var tip = Kit.Panel(
            root,
            "FreeRideTip",
            new Vector2(0.5f),
            new Vector2(0, 198),
            new Vector2(360, 34),
            Palette.Teal
        );
        Kit.Icon(tip.transform, "road", new Vector2(0, 0.5f), new Vector2(24, 0), 20, Palette.Text);
        Kit.Label(
            tip.transform,
            "Text",
            "Free ride is open: drive the whole town!",
            15,
            new Vector2(0.5f),
            new Vector2(14, 0),
            new Vector2(320, 22),
            FontWeight.Heavy
        );
        tip.SetActive(false);
        return tip;
    }

    /// <summary>A line of the win totals: its caption, the rule's working and the coins it gives.</summary>
    static (Text info, Text amount) Row(Transform totals, string name, string caption, float y)
    {
        Kit.Label(
            totals,
            name + "Caption",
            caption,
            14,
            new Vector2(0, 1),
            new Vector2(10, y),
            new Vector2(70, 20),
            FontWeight.Bold,
            TextAnchor.MiddleLeft,
            Palette.TextDim,
            new Vector2(0, 0.5f)
        );
        var info = Kit.Label(
            totals,
            name + "Info",
            "",
            14,
            new Vector2(0, 1),
            new Vector2(80, y),
            new Vector2(140, 20),
            align: TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 0.5f)
        );
        var amount = Kit.Label(
            totals,
            name + "Bonus",
            "",
            18,
            new Vector2(1, 1),
            new Vector2(-10, y),
            new Vector2(90, 22),
            FontWeight.Heavy,
            TextAnchor.MiddleRight,
            Palette.Amber,
            new Vector2(1, 0.5f)
        );
        return (info, amount);
    }

    /// <summary>The win panel's parts pop in by their tween names, where they stand.</summary>
    static void Pops(SceneObject part, string tweenName) =>
        part.Add<UITween>(t =>
        {
            t.tweenName = tweenName;
            t.tweenType = UITween.UITweenType.uiScale;
            t.showStartScale = Vector3.Zero;
            t.showTargetScale = Vector3.One;
            t.hideScale = Vector3.Zero;
            t.showTime = 0.35f;
            t.hideTime = 0.1f;
            t.showEase = Ease.OutBack;
        });

    static SceneObject FailPanel(Transform canvas, CarParkGameRule rule, CarParkUICtrl hud)
    {
        var root = Dialog(canvas, "FailPanel", "Level failed", "Fail", 360);
        var panel = root.transform.Find("Panel")!;
        hud.failInfoText = Kit.Label(
            panel,
            "Reason",
            "",
            22,
            new Vector2(0.5f),
            new Vector2(0, 70),
            new Vector2(320, 30),
            FontWeight.Heavy,
            color: Palette.Coral
        );
        Lives(panel, 38);
        Kit.Button(
            panel,
            "Retry",
            "Try again",
            new Vector2(0.5f),
            new Vector2(0, -4),
            new Vector2(260, 54),
            rule.OnRetry,
            Kit.Look.Main,
            "restart"
        );
        Kit.Button(
            panel,
            "Garage",
            "Garage",
            new Vector2(0.5f),
            new Vector2(0, -64),
            new Vector2(260, 48),
            rule.OnLevelSelect,
            icon: "bus"
        );
        LevelOffers.SkipOffer(panel);
        return root;
    }
}
