namespace Kerbside.Workbench;

/// <summary>
/// Taps the buttons that a level's side tasks ask for, as a player who has read them would: the wipers, the
/// indicators one after the other, the hazard lights for a while, the headlights at night, the cab view for a while; and it tells the driver when a
/// task wants the bus at its top speed.
/// </summary>
public sealed class SideTaskHands
{
    readonly BusKeys keys;
    readonly Queue<(double at, Action act)> plan = new();
    readonly List<SideTaskDetector> detectors = [.. World.FindAll<SideTaskDetector>()];
    double clock;

    public SideTaskHands(BusKeys keys)
    {
        this.keys = keys;
        var start = 1.0;
        void Then(double after, Key key)
        {
            start += after;
            plan.Enqueue((start, () => keys.Tap(key)));
        }
        foreach (var detector in detectors)
            switch (detector)
            {
                case swperDetect:
                    Then(0.2, Key.V);
                    break;
                case FlashLightDetect flash:
                    Then(0.2, Key.Q);
                    Then(flash.leftKeepTime + 0.6, Key.Q);
                    Then(0.3, Key.E);
                    Then(flash.rightKeepTime + 0.6, Key.E);
                    break;
                case DoubleFlashDetect hazard:
                    Then(0.2, Key.X);
                    Then(hazard.keepTime + 0.6, Key.X);
                    break;
                case FirstCameraDetect cab:
                    Then(0.2, Key.C);
                    Then(cab.keepTime + 0.6, Key.C);
                    Then(0.2, Key.C);
                    break;
            }
        if (Main.Sington().GetNowLevelData(Main.Sington().GetUserData().nowlevel).weather == 4)
            Then(0.2, Key.L);
    }

    /// <summary>A task wants the bus held at its top speed for a while, and has not seen it yet.</summary>
    public static bool FlatOut => World.FindAll<KeepMaxSpeedDetect>().Any(d => d.sceneObject.ActiveInHierarchy);

    /// <summary>
    /// Side tasks done of those the level sets: a detector that reports success switches itself off, and one that
    /// reports failure does the same, so a task is done when its success detector is off or its failure one still on.
    /// </summary>
    public (int done, int of) Tasks =>
        (
            detectors.Count(d =>
                d.sceneObject.ActiveInHierarchy
                == d is InGameTimeDetect or LowSpeedDetect or CarHitDetect or ParkFaildetect
            ),
            detectors.Count
        );

    public void Frame(float seconds)
    {
        clock += seconds;
        while (plan.Count > 0 && plan.Peek().at <= clock)
            plan.Dequeue().act();
    }
}
