/*
 * Covers input beyond plain axes: loss of focus, clicks, tilt and the separate virtual layer.
 * Events are posted to Input and take part in the frames the host steps, whereas calls on
 * VirtualInput show their result at once. A fake gamepad stands in for hardware, and FrameWatcher
 * looks at input from inside a frame.
 */
using Kerbside.Engine.Tests.Platform;

namespace Kerbside.Engine.Tests.Input;

using Input = Kerbside.Engine.Input;

public sealed class DeviceInputTests
{
    /// <summary>
    /// Both properties can be set, so a test can move the stick or unplug the pad in the middle of
    /// a run.
    /// </summary>
    sealed class FakePad : IGamepad
    {
        public bool IsConnected { get; set; } = true;

        public Vector2 LeftStick { get; set; }
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_buttons_axes_tilt_and_the_virtual_layer()
    {
        using var host = ServicesGame.Start();
        var pedal = new OnScreenAxis("Vertical");
        OnScreenInput.Register(pedal);
        pedal.Update(1);
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.D));
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: new Vector2(10, 10)));
        VirtualInput.SetAxisPositive("Vertical");
        VirtualInput.SetButtonDown("Jump");
        // A full second lets the smoothed axis and tilt build up, so there is something to let go
        // of.
        host.Step(60);
        Assert.True(Input.GetAxis("Horizontal") > 0.99f);
        Assert.True(Input.Acceleration.X > 0.4f);

        Input.Post(new InputEvent(InputEventKind.ReleaseAll));
        host.Step();

        Assert.False(Input.GetKey(Key.D));
        Assert.False(Input.GetPointer());
        // One frame is enough for zero. At the usual fall of 3 a second the axis would still read
        // 0.95, so a release of everything skips the smoothing.
        Assert.Equal(0, Input.GetAxis("Horizontal"));
        Assert.Equal(0, Input.GetAxis("Vertical"));
        Assert.Equal(0, Input.Acceleration.X);
        Assert.Equal(0, VirtualInput.GetAxis("Vertical"));
        Assert.False(VirtualInput.GetButton("Jump"));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_still_counts()
    {
        using var host = ServicesGame.Start();
        var at = new Vector2(30, 40);
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: at));
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: at));
        var seen = (down: false, up: false);
        var watcher = new SceneObject("Watcher").Add<FrameWatcher>();
        // Presses and releases are read during the frame and kept in a captured variable, to be
        // compared after the step. Both must be true, although the button went down and up before
        // the frame began.
        watcher.check = () => seen = (Input.GetPointerDown(), Input.GetPointerUp());
        host.Step();
        Assert.Equal((true, true), seen);
        Assert.Equal(at, Input.PointerPosition);
    }

    [Fact]
    public void Tilt_follows_the_gamepad_stick_else_the_steering_keys_smoothly()
    {
        using var host = ServicesGame.Start();
        var pad = new FakePad { LeftStick = new Vector2(-1, 0) };
        Input.Gamepad = pad;
        host.Step();
        // After one frame the tilt has only begun to move towards its goal.
        Assert.InRange(Input.Acceleration.X, -0.1f, -0.01f);
        host.Step(60);
        // A full stick gives a tilt of half a unit, and the steering keys reach the same size
        // below.
        Assert.Equal(-0.5f, Input.Acceleration.X, 2);
        Assert.Equal(-1, Input.Acceleration.Z);

        // A stick in its dead zone, or a pad unplugged, leaves the keys to steer.
        pad.LeftStick = new Vector2(0.05f, 0);
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Right));
        host.Step(60);
        Assert.Equal(0.5f, Input.Acceleration.X, 2);
        pad.IsConnected = false;
        // The stick is pushed hard left after unplugging, so a value that stays at +0.5 shows that
        // the pad is ignored.
        pad.LeftStick = new Vector2(-1, 0);
        host.Step(10);
        Assert.Equal(0.5f, Input.Acceleration.X, 2);
    }

    [Fact]
    public void The_virtual_layer_keeps_its_own_axes_and_buttons()
    {
        using var host = ServicesGame.Start();
        VirtualInput.SetAxisNegative("Vertical");
        Assert.Equal(-1, VirtualInput.GetAxis("Vertical"));
        // The virtual layer and Input keep separate values under the same axis name.
        Assert.Equal(0, Input.GetAxis("Vertical"));
        VirtualInput.SetAxisZero("Vertical");
        Assert.Equal(0, VirtualInput.GetAxis("Vertical"));

        VirtualInput.SetButtonDown("Jump");
        Assert.True(VirtualInput.GetButtonDown("Jump"));
        host.Step();
        Assert.True(VirtualInput.GetButton("Jump"));
        // Down is true only in the frame of the press, while GetButton stays true until the
        // release.
        Assert.False(VirtualInput.GetButtonDown("Jump"));
        VirtualInput.SetButtonUp("Jump");
        Assert.True(VirtualInput.GetButtonUp("Jump"));
        Assert.False(VirtualInput.GetButton("Jump"));
    }
}

/// <summary>Runs a check in its frame step, where the game reads input.</summary>
public sealed class FrameWatcher : Component
{
    /// <summary>
    /// Does nothing by default, so a frame that runs before a test sets it has something to call.
    /// </summary>
    public Action check = () => { };

    protected internal override void OnFrame() => check();
}
