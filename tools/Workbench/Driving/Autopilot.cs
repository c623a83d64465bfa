namespace Kerbside.Workbench;

/// <summary>
/// Drives a level with a player's keys only, never moving the bus or the clock by other means. For now it knows the
/// straight street: pedal and brake, no steering.
/// </summary>
public static class Autopilot
{
    static void Press(Key key, bool down) =>
        Input.Post(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));

    /// <summary>Drives until the bus's probe stands still at <paramref name="stopZ"/>, slowing in time.</summary>
    public static void DriveTo(GameHost host, float stopZ, double maxSeconds = 60)
    {
        var rule = CarParkGameRule.single!;
        var probe = rule.userCar!.transform.Find(ParkTriger.ProbeName)!;
        var (pedal, brake) = (false, false);
        for (var t = 0.0; t < maxSeconds; t += GameHost.FrameSeconds)
        {
            var left = stopZ - probe.Position.Z;
            var speed = rule.userCar.speed / 3.6f;
            var wanted = Math.Clamp(left * 0.6f, 0, 12);
            var wantPedal = left > 0.3f && speed < wanted;
            var wantBrake = left <= 0.3f || speed > wanted + 1;
            if (wantPedal != pedal)
                Press(Key.W, pedal = wantPedal);
            if (wantBrake != brake)
                Press(Key.Space, brake = wantBrake);
            host.Step();
            if (left < 0.5f && speed < 0.05f)
                break;
        }
        if (pedal)
            Press(Key.W, false);
        if (brake)
            Press(Key.Space, false);
    }

    /// <summary>Drives into a step's box and waits there until the step is done.</summary>
    public static void ServeStep(GameHost host, MissionNode step, float stopZ, double maxSeconds = 40)
    {
        DriveTo(host, stopZ);
        Press(Key.Space, true);
        var done = host.RunUntil(
            () => !step.isActive && step.name.EndsWith("--Done", StringComparison.Ordinal),
            maxSeconds
        );
        Press(Key.Space, false);
        if (!done)
            throw new InvalidOperationException($"{step.name} did not finish");
    }
}
