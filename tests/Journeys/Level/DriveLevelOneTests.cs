/*
 * Drives level 1 with W and Space alone and checks that the win is stored. DriveTo compares the
 * probe's distance and speed with a wanted speed on each frame and posts key events through Press;
 * the test then lets the win play out and restarts the host to read the result back.
 */
namespace Kerbside.Journeys.Level;

/// <summary>Level 1 driven with a player's keys only: pedal and brake, straight down the street into the box.</summary>
public sealed class DriveLevelOneTests
{
    static void Press(Key key, bool down) =>
        Input.Post(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));

    /// <summary>Drives until the probe's centre stands at <paramref name="stopZ"/>, slowing in time, then holds the brake.</summary>
    static void DriveTo(GameHost host, float stopZ, double maxSeconds)
    {
        var rule = CarParkGameRule.single!;
        var probe = rule.userCar!.transform.Find(ParkTriger.ProbeName)!;
        var (pedal, brake) = (false, false);
        // Running out of time is not reported here; the checks for a win in the test catch it.
        for (var t = 0.0; t < maxSeconds; t += GameHost.FrameSeconds)
        {
            var left = stopZ - probe.Position.Z;
            // Turns km/h into metres a second: 36 becomes 10.
            var speed = rule.userCar.speed / 3.6f;
            // The wanted speed falls with the distance: 12 from 20 m out, 6 at 10 m, 0 at the mark
            // or past it. At 10 m the pedal is down below 6, the brake above 7, and between them
            // the bus rolls, which keeps the keys from flickering.
            var wanted = Math.Clamp(left * 0.6f, 0, 12);
            var wantPedal = left > 0.3f && speed < wanted;
            var wantBrake = left <= 0.3f || speed > wanted + 1;
            // Events go out only when a key changes; the assignment inside the call records the
            // new state.
            if (wantPedal != pedal)
                Press(Key.W, pedal = wantPedal);
            if (wantBrake != brake)
                Press(Key.Space, brake = wantBrake);
            host.Step();
            if (left < 0.5f && speed < 0.05f)
                break;
        }
        // Only the pedal is let go; a brake that is down stays down after the return.
        if (pedal)
            Press(Key.W, false);
    }

    [Fact]
    public void Parking_in_the_box_wins_the_level_and_the_stars_and_coins_are_there_after_a_restart()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        var user = Main.Sington().GetUserData();
        user.nowlevel = 1;
        var coins = user.money;
        Scenes.Load("ingame");
        host.Run(1);

        DriveTo(host, 110, 60);
        host.Run(6);

        Assert.Empty(host.Failures);
        Assert.Equal(0, TimeManager.scale);
        var stars = Main.Sington().GetNowLevelData(1).nowStars;
        Assert.InRange(stars, 1, 3);

        host.Restart();
        Assert.Equal(stars, Main.Sington().GetNowLevelData(1).nowStars);
        Assert.True(Main.Sington().GetUserData().money > coins);
        Assert.True(Main.Sington().GetNowLevelData(2).isunlcok);
    }
}
