using System.Reflection;

namespace Kerbside.Headless;

/// <summary>
/// Runs the real game with a hand-stepped clock, a seeded random source, a settable date and a data folder of its
/// own, as fast as the processor allows. One game at a time per process.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>The seconds of real time one frame stands for.</summary>
    public const double FrameSeconds = 1.0 / 60;

    // Content is registered once per process; a host with other content clears the registries first.
    static string? registeredContent;
    static GameHost? current;

    readonly Action registerContent;
    readonly string contentKey;
    readonly List<string> failures = [];
    readonly List<string> logLines = [];
    readonly bool ownsFolder;

    GameHost(Action registerContent, string contentKey, string dataFolder, bool ownsFolder, int seed)
    {
        this.registerContent = registerContent;
        this.contentKey = contentKey;
        DataFolder = dataFolder;
        this.ownsFolder = ownsFolder;
        Seed = seed;
    }

    public ManualClock Clock { get; private set; } = new();

    public string DataFolder { get; }

    public int Seed { get; }

    /// <summary>The file of analytics lines this game writes.</summary>
    public string AnalyticsPath => Path.Combine(DataFolder, "analytics.jsonl");

    /// <summary>Exceptions that hooks let out; a test fails when any are left here.</summary>
    public IReadOnlyList<string> Failures => failures;

    public IReadOnlyList<string> LogLines => logLines;

    /// <summary>Starts a fresh game on a new, empty data folder.</summary>
    public static GameHost Start(
        Action registerContent,
        string? contentKey = null,
        int seed = 1,
        string? dataFolder = null,
        DateTime? date = null
    )
    {
        var folder = dataFolder ?? Path.Combine(Path.GetTempPath(), "kerbside-headless", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var host = new GameHost(
            registerContent,
            contentKey ?? registerContent.Method.DeclaringType?.FullName + "." + registerContent.Method.Name,
            folder,
            ownsFolder: dataFolder is null,
            seed
        );
        if (date is { } d)
            host.Clock.Start = d;
        host.Boot();
        return host;
    }

    /// <summary>Ends this game as a closed process would and starts another on the same data folder.</summary>
    public void Restart(DateTime? date = null)
    {
        GameLoop.Quit();
        var start = date ?? Clock.LocalNow;
        Clock = new ManualClock { Start = start };
        Boot();
    }

    /// <summary>Runs frames of <see cref="FrameSeconds"/> each.</summary>
    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(frameSeconds);
            GameLoop.Step(frameSeconds);
        }
    }

    /// <summary>Runs for this many seconds of real time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds; false when it has not within the time allowed.</summary>
    public bool RunUntil(Func<bool> done, double maxSeconds = 30)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (done())
                return true;
            Step();
        }
        return done();
    }

    void Boot()
    {
        if (current is not null && current != this)
            throw new InvalidOperationException("Another headless game is running in this process; dispose it first");
        current = this;
        try
        {
            BootGame();
        }
        catch
        {
            current = null;
            throw;
        }
    }

    void BootGame()
    {
        Lifecycle.HookFailed -= Record;
        StaticReset.Run(GameAssemblies(registerContent.Method.DeclaringType?.Assembly));
        Platform.Clock = Clock;
        Platform.LogSink = new MemorySink(logLines);
        Dice.Seed(Seed);
        Analytics.Service = new AnalyticsFile(AnalyticsPath);
        GameLoop.Draws = false;
        HostBoot?.Invoke(this);
        Lifecycle.HookFailed += Record;
        if (registeredContent != contentKey)
        {
            Scenes.ForgetRegistrations();
            Resources.ForgetRegistrations();
            registeredContent = contentKey;
            registerContent();
        }
        // The first scene is built by the first frame, as in the desktop program.
        if (Scenes.BuildCount > 0)
        {
            Scenes.Load(0);
            Step();
        }
    }

    /// <summary>Lets other layers of the host (storage, devices) set themselves up at every boot, before the content.</summary>
    public static event Action<GameHost>? HostBoot;

    void Record(Component? component, Exception error) => failures.Add($"{component}: {error}");

    /// <summary>The engine, game and content assemblies, loaded now so that their first values are seen before any run.</summary>
    static List<Assembly> GameAssemblies(Assembly? contentSide)
    {
        static bool IsGame(string? name) => name is "Kerbside.Engine" or "Kerbside.Game" or "Kerbside.Content";
        var found = new Dictionary<string, Assembly>();
        var pending = new Stack<Assembly>([typeof(GameLoop).Assembly]);
        if (contentSide is not null)
            pending.Push(contentSide);
        var seen = new HashSet<string>();
        while (pending.Count > 0)
        {
            var assembly = pending.Pop();
            if (!seen.Add(assembly.FullName ?? ""))
                continue;
            if (IsGame(assembly.GetName().Name))
                found[assembly.GetName().Name!] = assembly;
            foreach (var reference in assembly.GetReferencedAssemblies())
                if (reference.Name?.StartsWith("Kerbside.", StringComparison.Ordinal) == true)
                    pending.Push(Assembly.Load(reference));
        }
        return [.. found.Values];
    }

    public void Dispose()
    {
        GameLoop.Quit();
        Lifecycle.HookFailed -= Record;
        if (current == this)
            current = null;
        if (ownsFolder)
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException) { }
    }

    sealed class MemorySink(List<string> lines) : ILogSink
    {
        public void Write(LogLevel level, string line) => lines.Add($"{level}: {line}");
    }
}
