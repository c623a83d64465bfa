namespace Kerbside.Workbench;

/// <summary>
/// Taps the buttons that a level's side tasks ask for, as a player who has read them would: the wipers, the
/// indicators one after the other, the hazard lights for a while, the headlights at night, the cab view for a while
/// (switched while the bus stands, as the camera button is a tap on the screen); and it tells the driver when a task
/// wants the bus at its top speed.
/// </summary>
public sealed class SideTaskHands
{
    /// <summary>Each tap a while after the one before it, some only while the bus stands.</summary>
    readonly Queue<(double after, Action act, bool standing)> plan = new();
    readonly Func<bool> standing;
    readonly List<SideTaskDetector> detectors = [.. World.FindAll<SideTaskDetector>()];
    double clock,
        last = 1.0;

    public SideTaskHands(BusKeys keys, Func<bool> standing)
    {
        this.standing = standing;
        void Then(double after, Key key, bool still = false) => plan.Enqueue((after, () => keys.Tap(key), still));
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
                    Then(0.2, Key.C, still: true);
                    Then(cab.keepTime + 0.6, Key.C, still: true);
                    Then(0.2, Key.C, still: true);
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
    /// The bus-needed judge alone stays on either way, and is asked the question it asks.
    /// </summary>
    public (int done, int of) Tasks => (detectors.Count(Done), detectors.Count);

    static bool Done(SideTaskDetector detector) =>
        detector switch
        {
            CarNeedDetect need => Suits(need),
            InGameTimeDetect or LowSpeedDetect or CarHitDetect or ParkFaildetect => detector
                .sceneObject
                .ActiveInHierarchy,
            _ => !detector.sceneObject.ActiveInHierarchy,
        };

    static bool Suits(CarNeedDetect need)
    {
        var user = Main.Sington().GetUserData();
        GameDataExtensions.TryGetCustom(user.nowcar, out CarData bus);
        return (!need.needCar || user.nowcar == need.CarName)
            && (!need.needPaint || (bus.nowpaint?.Key ?? "").Contains("Paint" + need.paintId, StringComparison.Ordinal))
            && (!need.needWheel || (bus.nowwheel?.Key ?? "").Contains("Wheel" + need.wheelId, StringComparison.Ordinal))
            && (!need.needFullLevel || bus.nowLevel == 5);
    }

    public void Frame(float seconds)
    {
        clock += seconds;
        while (plan.Count > 0 && last + plan.Peek().after <= clock && (!plan.Peek().standing || standing()))
        {
            plan.Dequeue().act();
            last = clock;
        }
    }
}
