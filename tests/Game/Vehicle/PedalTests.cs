/*
 * Drives a bus in a yard with simulated keys and pointer events, then checks its speed, its
 * lights, the dashboard and the on-screen input axes. A test builds its own yard, but inside a
 * test the steps lean on each other, because speed, direction and held keys carry on from one to
 * the next. Pointer presses and releases get host steps before an axis is read, while a forced
 * release is expected to show at once.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class PedalTests
{
    [Fact]
    public void The_pedal_drives_the_brake_stops_and_the_selector_reverses()
    {
        using var yard = new BusYard();
        yard.Hold(4, Key.W);
        Assert.True(yard.Forward > 15, $"forward {yard.Forward} km/h after the pedal");
        Assert.Equal("D", yard.Panel.dirText!.text);
        Assert.False(yard.cockpit.backRunLight!.Active);

        yard.Down(Key.Space);
        // The brake light is read while Space is still down. The longer run after it brings the
        // bus to rest, which the reversing part below starts from.
        yard.host.Step(3);
        Assert.True(yard.cockpit.breakLight!.Active);
        yard.host.Run(5);
        yard.Up(Key.Space);
        yard.host.Step(2);
        Assert.True(MathF.Abs(yard.Forward) < 1, $"{yard.Forward} km/h after braking");
        Assert.False(yard.cockpit.breakLight.Active);

        yard.Tap(Key.R);
        Assert.Equal(-1, yard.Panel.carRunDir!.AxisMultiplier);
        Assert.Equal("R", yard.Panel.dirText.text);
        Assert.True(yard.cockpit.backRunLight.Active);
        // The same W key is held as before. Only the selector's multiplier of -1 turns it into
        // reverse, so Forward comes out negative.
        yard.Hold(3, Key.W);
        Assert.True(yard.Forward < -5, $"forward {yard.Forward} km/h in reverse");

        yard.Tap(Key.R);
        Assert.Equal(1, yard.Panel.carRunDir.AxisMultiplier);
    }

    [Fact]
    public void The_driving_keys_do_nothing_while_a_panel_is_raised_over_the_game()
    {
        using var yard = new BusYard();
        var dialog = new SceneObject("Dialog");
        // An active object with a RaisedPanel on it is enough to block the keys. Deactivating it
        // lifts the block without destroying it.
        dialog.Add<RaisedPanel>();
        yard.Hold(2, Key.W, Key.D);
        Assert.Equal(0, yard.Forward, 0.5f);
        Assert.Equal(0, OnScreenInput.GetAxis("Horizontal"));
        dialog.SetActive(false);
        yard.Hold(2, Key.W);
        Assert.True(yard.Forward > 3);
    }

    [Fact]
    public void The_gauges_show_the_speed_half_as_large_again_and_the_needles_turn()
    {
        using var yard = new BusYard();
        yard.Hold(5, Key.W);
        // No step runs between this reading and the gauge checks, so the speed cannot move on from
        // what is compared. At 40 the text must be 60KM/H and the needle must stand at 60 * -1.375
        // = -82.5 degrees. Both angles are wrapped because 277.5 is the same position. The cast
        // drops fractions, so 25.5 gives 38.
        var speed = yard.car.speed;
        Assert.Equal($"{(int)(speed * 1.5f)}KM/H", yard.Panel.speedText!.text);
        Assert.Equal(
            Angles.Wrap180(Math.Clamp(speed * 1.5f * -1.375f, -350, 360)),
            Angles.Wrap180(yard.Panel.speedArrow!.LocalEulerAngles.Z),
            1f
        );
        Assert.True(Angles.Wrap180(yard.Panel.rpmArrow!.LocalEulerAngles.Z) < -10);
        // Above 10 the water needle creeps toward -40 at a degree a second.
        Assert.InRange(Angles.Wrap180(yard.Panel.waterArrow!.LocalEulerAngles.Z), -5f, -1f);
    }

    [Fact]
    public void A_pedal_still_held_when_the_game_resumes_is_let_go_with_one_line_in_the_log()
    {
        using var yard = new BusYard();
        var pedal = yard.Panel.carRunDir!;
        // The pointer goes down and is not lifted, so the pedal is still held when the forced
        // release comes.
        yard.Mouse(InputEventKind.PointerDown, BusYard.Centre(pedal));
        yard.host.Step(2);
        Assert.Equal(1, OnScreenInput.GetAxis("Vertical"));

        DpadAxis.ForceReleaseAllItems();
        Assert.Equal(0, OnScreenInput.GetAxis("Vertical"));
        Assert.Single(yard.host.LogLines, l => l.Contains("Vertical relsease from 1"));
        // The second call finds nothing held, so the log must still have just one such line. The
        // text has to match the game's own spelling.
        DpadAxis.ForceReleaseAllItems();
        Assert.Single(yard.host.LogLines, l => l.Contains("relsease"));
        yard.Mouse(InputEventKind.PointerUp, BusYard.Centre(pedal));
        yard.host.Step();
    }

    [Fact]
    public void Overlapping_pedals_press_only_the_first_listed()
    {
        using var yard = new BusYard();
        var pedal = yard.Panel.carRunDir!;
        var dpad = pedal.Get<UiRect>()!.sceneObject.transform.parent!.sceneObject.Get<Dpad>()!;
        // Single throws unless the pad has exactly one axis besides the pedal.
        var brake = dpad.DpadAxis.Single(a => a != pedal);
        // The brake's rectangles now take the pedal's too.
        brake.rects.Add(pedal.Get<UiRect>()!);
        // Both axes now contain the pressed point, so list order alone decides: the brake takes
        // the press as Jump and Vertical stays at 0.
        dpad.DpadAxis = [brake, pedal];

        yard.Mouse(InputEventKind.PointerDown, BusYard.Centre(pedal));
        yard.host.Step(2);
        Assert.Equal(1, OnScreenInput.GetAxis("Jump"));
        Assert.Equal(0, OnScreenInput.GetAxis("Vertical"));
        yard.Mouse(InputEventKind.PointerUp, BusYard.Centre(pedal));
        yard.host.Step(2);
        Assert.Equal(0, OnScreenInput.GetAxis("Jump"));
    }
}
