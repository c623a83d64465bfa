namespace Kerbside.Workbench.Monkey;

/// <summary>
/// One monkey: the real game in the headless host, played for a number of game minutes by random presses on the
/// controls that are shown, keys, drags, driving, window shapes and restarts, all drawn from its own seeded dice. The
/// checks run every second; the first problem ends the run with its seed and step.
/// </summary>
public sealed class MonkeyRun(int seed, double minutes, PromoServer.PromoServer? server)
{
    const int FramesPerSecond = 60;

    static readonly Key[] keys =
    [
        Key.W,
        Key.S,
        Key.A,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Space,
        Key.R,
        Key.Q,
        Key.E,
        Key.X,
        Key.L,
        Key.V,
        Key.H,
        Key.C,
        Key.P,
    ];

    static readonly (int width, int height)[] shapes = [(1280, 720), (960, 720), (1680, 720), (1024, 768)];

    /// <summary>
    /// The monkey's own seeded dice: the game's dice start again at every restart, and a monkey drawing from them
    /// would play the same few presses after each one.
    /// </summary>
    readonly Random dice = new(seed);

    GameHost host = null!;
    readonly MonkeyChecks checks = new();
    int frames;
    int sinceCheck;
    string? problem;

    public int Step { get; private set; }

    /// <summary>The scenes the monkey reached, to show how far it got.</summary>
    public SortedSet<string> Visited { get; } = [];

    /// <summary>The distinct error lines the game logged, for a look after the run.</summary>
    public SortedSet<string> Errors { get; } = [];

    /// <summary>The last controls pressed, newest last, to tell what led to a problem.</summary>
    public List<string> Pressed { get; } = [];

    public string? Problem => problem;

    /// <summary>True when the whole time went by without a problem.</summary>
    public bool Play()
    {
        using var game = WorkbenchGame.Start(seed);
        host = game;
        PointAtServer();
        var total = (int)(minutes * 60 * FramesPerSecond);
        while (frames < total && problem is null)
        {
            Step++;
            try
            {
                Act();
            }
            catch (Exception error)
            {
                problem = "exception: " + error;
            }
        }
        return problem is null;
    }

    void PointAtServer()
    {
        if (server is null)
            return;
        Settings.Set("promotion.address", server.Address);
        Settings.Set("promotion.appKey", server.AppKey);
        Settings.Set("promotion.appSecretId", server.AppSecretId);
        Corvane.PromotSettings.Reload();
    }

    void Act()
    {
        var roll = dice.Next(0, 100);
        if (roll == 99 && dice.NextDouble() < 0.3)
        {
            Restart();
            return;
        }
        if (roll < 40)
            PressControl();
        else if (roll < 50)
            TapKey(keys[dice.Next(keys.Length)], dice.Next(1, 20));
        else if (roll < 52)
            TapKey(Key.Escape, 1);
        else if (roll < 70)
            Drive();
        else if (roll < 78)
            Drag();
        else if (roll < 82)
            ClickAnywhere();
        else if (roll < 84)
            Resize();
        else
            Run(dice.Next(10, 120));
    }

    void PressControl()
    {
        var controls = MonkeyControls.Reachable();
        if (controls.Count == 0)
        {
            Run(30);
            return;
        }
        var control = controls[dice.Next(controls.Count)];
        Pressed.Add($"{Scenes.Active.name}/{control.name}");
        Click(control.Get<UiRect>()!.ScreenRect.center);
        Run(dice.Next(5, 60));
    }

    void ClickAnywhere() => Click(new Vector2(Between(0, Screen.width), Between(0, Screen.height)));

    void Click(Vector2 at)
    {
        Input.Post(new InputEvent(InputEventKind.PointerMove, position: at));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: at));
        Run(1);
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: at));
        Run(1);
    }

    void TapKey(Key key, int held)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        Run(held);
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        Run(1);
    }

    /// <summary>Holds the pedal, now and then steering, as a player driving off would.</summary>
    void Drive()
    {
        var steer = dice.Next(0, 3) switch
        {
            0 => Key.A,
            1 => Key.D,
            _ => Key.None,
        };
        var pedal = dice.NextDouble() < 0.8 ? Key.W : Key.S;
        Input.Post(new InputEvent(InputEventKind.KeyDown, pedal));
        if (steer != Key.None)
            Input.Post(new InputEvent(InputEventKind.KeyDown, steer));
        Run(dice.Next(30, 240));
        if (steer != Key.None)
            Input.Post(new InputEvent(InputEventKind.KeyUp, steer));
        Input.Post(new InputEvent(InputEventKind.KeyUp, pedal));
        Run(1);
    }

    void Drag()
    {
        var from = new Vector2(Between(0, Screen.width), Between(0, Screen.height));
        var by = new Vector2(Between(-400, 400), Between(-200, 200));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: from));
        for (var i = 1; i <= 10; i++)
        {
            Input.Post(new InputEvent(InputEventKind.PointerMove, position: from + by * (i / 10f)));
            Run(1);
        }
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: from + by));
        Run(1);
    }

    float Between(float min, float max) => min + (max - min) * (float)dice.NextDouble();

    void Resize()
    {
        var (width, height) = shapes[dice.Next(shapes.Length)];
        Screen.SetSize(width, height);
        Run(5);
    }

    /// <summary>Closes the game as a player closing the window would, and starts it again on the same save.</summary>
    void Restart()
    {
        Input.Post(new InputEvent(InputEventKind.ReleaseAll));
        host.Step();
        host.Restart();
        PointAtServer();
        checks.Restarted();
        Restarts++;
    }

    public int Restarts { get; private set; }

    /// <summary>Frames, with the checks every second; the network's answers arrive between frames.</summary>
    void Run(int count)
    {
        for (var i = 0; i < count && problem is null; i++)
        {
            if (server is not null)
                HeadlessServices.AwaitRequests(TimeSpan.FromMilliseconds(50));
            var logged = host.LogLines.Count;
            host.Step();
            frames++;
            for (var line = logged; line < host.LogLines.Count; line++)
                if (host.LogLines[line].StartsWith("Error", StringComparison.Ordinal))
                    Errors.Add(host.LogLines[line].Split(" -> ")[0].Split(" --> ")[0]);
            Visited.Add(Scenes.Active.name);
            if (++sinceCheck >= FramesPerSecond)
            {
                sinceCheck = 0;
                problem = checks.Check(host, 1);
            }
            // A game that asked to quit is started again, as a player would.
            if (App.QuitRequested)
            {
                Restart();
                if (App.QuitRequested)
                    problem = "the game asks to quit again as soon as it starts";
            }
        }
    }
}
