namespace Kerbside.Game;

/// <summary>
/// Holds the events of the first seconds after start-up until the analytics service can take them. It lives on an
/// object kept across scenes and follows real time, so neither a scene change nor a pause loses or delays them.
/// </summary>
public sealed class HeldAnalytics : Component
{
    static HeldAnalytics? single;

    readonly List<(float due, AnalyticsHit hit)> held = [];

    public int Count => held.Count;

    public static void Hold(AnalyticsHit hit, float due)
    {
        if (!single.Exists())
        {
            var holder = new SceneObject("HeldAnalytics");
            SceneObject.KeepAcrossScenes(holder);
            single = holder.Add<HeldAnalytics>();
        }
        single!.held.Add((due, hit));
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].due > Time.RealElapsed)
                continue;
            var hit = held[i].hit;
            held.RemoveAt(i--);
            AnalyticsEvent.Send(hit with { realTime = Time.RealElapsed });
        }
    }
}
