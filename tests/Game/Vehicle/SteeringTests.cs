/*
 * Checks that the three control schemes turn the bus, and that the wheel and the arrow buttons
 * turn pointer input into the Horizontal axis. The scheme number goes into the yard when it is
 * built and comes back as nowId, which also indexes the list of control sets. Right is positive on
 * the axis, while the wheel's own angle runs negative when turned clockwise.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(0, "Arrows")]
    [InlineData(1, "Wheel")]
    [InlineData(2, "Tilt")]
    public void Each_scheme_steers_the_bus_right_with_the_D_key_and_left_with_A(int scheme, string shown)
    {
        using var yard = new BusYard(scheme);
        var schemes = yard.cockpit.ctrlui!;
        Assert.Equal(scheme, schemes.nowId);
        // Comparing whole lists proves that one control set is active and that the others are
        // hidden.
        Assert.Equal([shown], schemes.contrls.Where(c => c.Active).Select(c => c.name));

        // W stays down through both turns so that the bus keeps rolling while it is steered.
        yard.Down(Key.W);
        yard.Hold(2.5, Key.D);
        var right = yard.Yaw;
        Assert.True(right > 10, $"yaw after steering right {right}");

        // A is held twice as long as D, and the result is measured against the yaw reached before,
        // not against zero. After 40 degrees right, the yaw must fall below 30.
        yard.Hold(5, Key.A);
        yard.Up(Key.W);
        yard.host.Step(2);
        Assert.True(yard.Yaw < right - 10, $"yaw after steering left {yard.Yaw}, was {right}");
    }

    [Fact]
    public void A_stored_scheme_outside_the_three_counts_as_the_arrow_buttons()
    {
        using var yard = new BusYard(ctrlType: 7);
        Assert.Equal(0, yard.cockpit.ctrlui!.nowId);
        Assert.True(yard.cockpit.ctrlui.contrls[0].Active);
    }

    [Fact]
    public void Dragging_the_on_screen_wheel_half_a_turn_clockwise_is_full_right_lock_and_it_springs_back()
    {
        using var yard = new BusYard(ctrlType: 1);
        var wheel = yard.cockpit.ctrlui!.contrls[1].Get<SteeringWheel>()!;
        var centre = BusYard.Centre(wheel);
        // At 0.4 of the width the finger stays inside the rectangle, whose edge is 0.5 from the
        // centre.
        var radius = wheel.Get<UiRect>()!.ScreenRect.width * 0.4f;

        yard.Mouse(InputEventKind.PointerDown, centre + new Vector2(0, radius));
        yard.host.Step();
        // The drag goes in 10 degree moves with a step after each. Opposite directions have a
        // cross product of zero, so a single leap to 180 would not tell which way the wheel was
        // turned.
        for (var a = 10; a <= 180; a += 10)
        {
            var turn = a * Angles.ToRadians;
            // Sine for x and cosine for y start at the top and run clockwise: 90 degrees gives (1,
            // 0), the right-hand side.
            yard.Mouse(InputEventKind.PointerMove, centre + new Vector2(MathF.Sin(turn), MathF.Cos(turn)) * radius);
            yard.host.Step();
        }
        Assert.Equal(1, OnScreenInput.GetAxis("Horizontal"), 0.02f);
        Assert.Equal(-180, wheel.zAngle, 2f);

        yard.Mouse(InputEventKind.PointerUp, centre + new Vector2(0, -radius));
        yard.host.Run(0.27);
        Assert.Equal(0, OnScreenInput.GetAxis("Horizontal"));
    }

    [Fact]
    public void With_both_arrows_held_the_one_pressed_last_steers()
    {
        using var yard = new BusYard(ctrlType: 0);
        var arrows = yard.cockpit.ctrlui!.contrls[0].Get<MobileButtonDirHandle>()!;
        yard.Mouse(InputEventKind.PointerDown, BusYard.Centre(arrows.subButton!.Get<UiRect>()!));
        yard.host.Run(0.5);
        Assert.Equal(-1, OnScreenInput.GetAxis("Horizontal"));

        // A second finger on the right arrow while the left is still held.
        UiSystem.PostFinger(1, InputEventKind.PointerDown, BusYard.Centre(arrows.addButton!.Get<UiRect>()!));
        // The axis has twice as far to go here, from -1 to 1 instead of from 0 to -1, and gets 0.8
        // seconds instead of 0.5.
        yard.host.Run(0.8);
        Assert.Equal(1, OnScreenInput.GetAxis("Horizontal"));

        UiSystem.PostFinger(1, InputEventKind.PointerUp, BusYard.Centre(arrows.addButton.Get<UiRect>()!));
        yard.host.Run(0.8);
        Assert.Equal(-1, OnScreenInput.GetAxis("Horizontal"));
    }

    /// <summary>
    /// From up (0, 1) to right (1, 0) the cross product is 0*0 - 1*1 = -1, so a clockwise quarter
    /// turn is -90. A zero vector has no direction and must give 0, not NaN.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 0f, -90f)]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    public void The_angle_between_two_finger_directions_is_signed_by_their_cross_product(
        float x0,
        float y0,
        float x1,
        float y1,
        float degrees
    ) => Assert.Equal(degrees, SteeringWheel.GetAngleDir(new Vector2(x0, y0), new Vector2(x1, y1)), 0.01f);
}
