/*
 * Checks how held keys become a smoothed axis value and how on-screen controls override it. Keys
 * are posted as input events and the host steps frames, since the smoothing moves on only with
 * time. An on-screen axis is registered under the axis name and its value is read back without a
 * step. ServicesGame.Start gives each test a fresh host.
 */
using Kerbside.Engine.Tests.Platform;

namespace Kerbside.Engine.Tests.Input;

using Input = Kerbside.Engine.Input;

public sealed class AxisTests
{
    static void Press(Key key) => Input.Post(new InputEvent(InputEventKind.KeyDown, key));

    static void Release(Key key) => Input.Post(new InputEvent(InputEventKind.KeyUp, key));

    // Keys held for so many frames of 1/60 s, then released for so many more.
    [Theory]
    [InlineData("Horizontal", "D", 10, 0, 0.5f)]
    [InlineData("Horizontal", "Right", 60, 0, 1f)]
    [InlineData("Horizontal", "A", 10, 0, -0.5f)]
    [InlineData("Horizontal", "Left", 60, 10, -0.5f)]
    [InlineData("Horizontal", "A,D", 30, 0, 0f)]
    [InlineData("Vertical", "W", 20, 0, 1f)]
    [InlineData("Vertical", "Up", 60, 60, 0f)]
    [InlineData("Vertical", "S", 60, 0, -1f)]
    [InlineData("Vertical", "Down", 15, 0, -0.75f)]
    [InlineData("Jump", "Space", 1, 0, 1f)]
    [InlineData("Jump", "Space", 5, 1, 0f)]
    [InlineData("Jump", "W", 5, 0, 0f)]
    [InlineData("TX", "D", 5, 0, 0f)]
    public void Held_keys_move_an_axis_at_its_speed_and_it_falls_back_when_let_go(
        string axis,
        string keys,
        int heldFrames,
        int releasedFrames,
        float expected
    )
    {
        using var host = ServicesGame.Start();
        var held = keys.Split(',').Select(Enum.Parse<Key>).ToList();
        held.ForEach(Press);
        host.Step(heldFrames);
        held.ForEach(Release);
        host.Step(releasedFrames);
        // Horizontal and Vertical move 3 units a second, rising and falling alike: 10 frames give
        // 3 × 10 / 60 = 0.5, and 20 reach the limit of 1. Opposite keys cancel out. Jump goes all
        // the way within one frame, and TX answers to no key.
        Assert.Equal(expected, Input.GetAxis(axis), 3);
    }

    [Fact]
    public void Turning_the_other_way_starts_from_the_centre()
    {
        using var host = ServicesGame.Start();
        Press(Key.D);
        host.Step(60);
        Release(Key.D);
        Press(Key.A);
        host.Step(6);
        // The axis stood at 1. Six frames at 3 a second move it 0.3, so -0.3 means that it dropped
        // to 0 first; without that it would read 0.7.
        Assert.Equal(-0.3f, Input.GetAxis("Horizontal"), 3);
        // The raw value skips the smoothing and shows the held key in full.
        Assert.Equal(-1f, Input.GetAxisRaw("Horizontal"));
    }

    [Fact]
    public void A_moved_on_screen_axis_wins_over_the_keys_and_one_at_rest_gives_way()
    {
        using var host = ServicesGame.Start();
        var wheel = new OnScreenAxis("Horizontal");
        OnScreenInput.Register(wheel);
        Press(Key.D);
        host.Step(60);

        wheel.Update(-0.25f);
        Assert.Equal(-0.25f, Input.GetAxis("Horizontal"));
        Assert.Equal(-0.25f, Input.GetAxisRaw("Horizontal"));

        // Zero counts as at rest, not as a command to centre, so the held key shows through at its
        // full 1.
        wheel.Update(0);
        Assert.Equal(1f, Input.GetAxis("Horizontal"));

        // Unregistered while still moved, so the fall back to the keys comes from the removal and
        // not from a zero value.
        wheel.Update(0.5f);
        OnScreenInput.Unregister(wheel);
        Assert.Equal(1f, Input.GetAxis("Horizontal"));
        Assert.Null(OnScreenInput.Get("Horizontal"));
    }

    [Fact]
    public void Axes_that_only_the_screen_feeds_read_zero_until_registered()
    {
        using var host = ServicesGame.Start();
        Assert.Equal(0, Input.GetAxis("TX"));
        var pad = new OnScreenAxis("TX");
        OnScreenInput.Register(pad);
        pad.Update(2.5f);
        // Values from the screen are passed on as they are, not limited to 1.
        Assert.Equal(2.5f, Input.GetAxis("TX"));

        // A second control of the same name takes over; the first one leaving does not unhook it.
        var other = new OnScreenAxis("TX");
        OnScreenInput.Register(other);
        other.Update(-1);
        // Removal goes by the control itself and not just by its name, or this would take away the
        // newer one.
        OnScreenInput.Unregister(pad);
        Assert.Equal(-1, Input.GetAxis("TX"));
    }
}
