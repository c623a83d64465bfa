namespace Kerbside.Engine;

/// <summary>Calls that run at the start of the next frame's timers, for services that must never answer at once.</summary>
public static class Later
{
    static List<(int frame, Action call)> calls = [];
    static List<Action> running = [];

    public static void Call(Action call) => calls.Add((Time.FrameCount, call));

    internal static void Step()
    {
        if (calls.Count == 0)
            return;
        running.Clear();
        for (var i = 0; i < calls.Count; i++)
            if (calls[i].frame < Time.FrameCount)
            {
                running.Add(calls[i].call);
                calls.RemoveAt(i--);
            }
        foreach (var call in running)
            try
            {
                call();
            }
            catch (Exception error)
            {
                Lifecycle.Report(null, error);
            }
    }
}
