namespace Kerbside.Game.DevTools;

/// <summary>A read-out that a developer screen keeps up to date, a few times a second.</summary>
public sealed class LiveText : Component
{
    public Text? text;

    public Func<string>? read;

    /// <summary>Seconds between updates, on real time.</summary>
    public float interval = 0.1f;

    float due;

    protected override void OnFrame()
    {
        if (text is null || read is null || Time.RealElapsed < due)
            return;
        due = Time.RealElapsed + interval;
        text.text = read();
    }
}
