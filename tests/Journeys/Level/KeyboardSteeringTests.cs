namespace Kerbside.Journeys.Level;

/// <summary>The steering keys work the on-screen arrows, and a key let go lets the steering spring back straight.</summary>
public sealed class KeyboardSteeringTests
{
    [Fact]
    public void A_steering_key_let_go_brings_the_steering_back_straight_at_once_and_a_finger_keeps_the_arrows_pace()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        // A level that opens without a tip, which would hold the game and take the keys.
        Main.Sington().GetUserData().nowlevel = 8;
        Scenes.Load("ingame");
        host.Run(1.5);
        var bus = CarParkGameRule.single!.userCar!;
        static float Axis() => OnScreenInput.GetAxis("Horizontal");
        // Rolling, for a bus standing still keeps its wheels where they were.
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
        host.Run(1);

        Hold(host, Key.D, 1);
        Assert.Equal(1, Axis());
        var locked = bus.SteeringAngle;
        Assert.True(locked > 10, $"the wheels turn {locked} degrees");
        host.Run(0.1);
        Assert.Equal(0, Axis());
        Assert.True(host.RunUntil(() => bus.SteeringAngle == 0, 0.4), $"the wheels still turn {bus.SteeringAngle}");

        // A finger on the arrows still steers, and lets go, at their own pace.
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
        var arrows = World.FindFirst<MobileButtonDirHandle>()!;
        host.Run(0.5);
        arrows.OnAddDown(arrows.addButton!);
        host.Run(0.2);
        Assert.InRange(Axis(), 0.5f, 0.7f);
        arrows.OnAddUp(arrows.addButton!);
        host.Run(0.1);
        Assert.InRange(Axis(), 0.2f, 0.4f);
        Assert.Empty(host.Failures);
    }

    static void Hold(GameHost host, Key key, double seconds)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        host.Run(seconds);
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
    }
}
