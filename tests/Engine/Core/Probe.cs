/*
 * Records what the engine calls and when, as "label:what" lines in one list shared by all probes,
 * so a test can compare order across objects. The public fields are set by the tests, partly to
 * see whether copying a template redirects references. The remaining methods are targets for calls
 * by name and for routines.
 */
namespace Kerbside.Engine.Tests.Core;

/// <summary>A component that writes each hook it hears into a shared diary.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Static, so entries outlive a host; CoreGame.Start empties it before each game.
    /// </summary>
    public static List<string> diary = [];

    public string label = "";

    public Probe? partner;

    public SceneObject? child;

    public List<Transform> points = [];

    public int frames;

    void Note(string what) => diary.Add($"{label}:{what}");

    protected internal override void OnCreate() => Note($"create partner={partner?.label ?? "none"}");

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnFrame()
    {
        // Only the first frame is noted, to keep the diary short, while the count goes on.
        if (frames++ == 0)
            Note("frame");
    }

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    public void Ping() => Note("ping");

    public void Ping(Notification note) => Note($"ping from {note.sender}");

    public void Tick() => Note($"tick at {Time.Elapsed:0.00}");

    /// <summary>
    /// Notes before it waits, so count 1 comes at once and count n after n - 1 seconds.
    /// </summary>
    public IEnumerator<object?> CountTo(int n)
    {
        for (var i = 1; i <= n; i++)
        {
            Note($"count {i}");
            yield return Wait.Seconds(1);
        }
    }
}
