/*
 * Drives a bus in a BusYard and checks what the player sees and hears in the cab: sounds, paint,
 * steering parts, the driver's pose and grip, and the radio panel. A test presses keys or sets an
 * axis, lets the host run for a while, then reads the resulting state from the yard's objects. The
 * sound tests swap VehicleSounds.Factory for one that hands out Tone fakes, and do so in the build
 * callback so that the fakes are in the dictionary once the yard is constructed.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class CockpitTests
{
    /// <summary>
    /// Stands in for a real sound and only records what the game asks of it. IsPlaying stays true
    /// until Stop is called, because no clip length is simulated, and plays counts repeated Play
    /// calls even when the sound is already playing.
    /// </summary>
    sealed class Tone : IVehicleSound
    {
        public float Volume { get; set; }
        public float Pitch { get; set; } = 1;
        public bool IsPlaying { get; private set; }
        public int plays;

        public void Play()
        {
            IsPlaying = true;
            plays++;
        }

        public void Stop() => IsPlaying = false;
    }

    [Fact]
    public void The_indicator_ticks_only_while_an_indicator_is_on_and_the_game_runs()
    {
        var made = new Dictionary<string, Tone>();
        using var yard = new BusYard(build: () => VehicleSounds.Factory = (_, name) => made[name] = new Tone());
        var tick = made[yard.cockpit.flashSoundClip];
        // The loop plays from the start at volume 0, so the game is expected to switch the ticking
        // by volume alone; IsPlaying says nothing about whether it can be heard.
        Assert.True(tick.IsPlaying);
        Assert.Equal(0, tick.Volume);

        yard.Tap(Key.Q);
        Assert.Equal(1, tick.Volume);
        // A zero time scale stands for a paused game. The indicator stays on throughout, so the
        // volume must drop to 0 and return to 1 without another key press.
        TimeManager.scale = 0;
        yard.host.Step(2);
        Assert.Equal(0, tick.Volume);
        TimeManager.scale = 1;
        yard.host.Step(2);
        Assert.Equal(1, tick.Volume);
        yard.Tap(Key.Q);
        Assert.Equal(0, tick.Volume);
    }

    [Fact]
    public void The_brake_squeals_once_per_stop_until_the_bus_has_driven_faster_again()
    {
        var made = new Dictionary<string, Tone>();
        using var yard = new BusYard(build: () => VehicleSounds.Factory = (_, name) => made[name] = new Tone());
        var squeal = made[yard.cockpit.breakSoundClip];
        yard.Hold(3, Key.W);
        yard.Hold(6, Key.Space);
        Assert.Equal(1, squeal.plays);
        // Stopping the fake by hand makes IsPlaying false, so the next hold of the brake proves
        // that a finished sound is not enough for a second squeal. Only the drive with W further
        // down re-arms it, taking plays from 1 to 2.
        squeal.Stop();
        yard.Hold(2, Key.Space);
        Assert.Equal(1, squeal.plays);
        yard.Hold(3, Key.W);
        yard.Hold(6, Key.Space);
        Assert.Equal(2, squeal.plays);
    }

    [Fact]
    public void The_bus_wears_its_record_s_paint_and_wheels_and_steers_and_runs_as_its_level_allows()
    {
        using var yard = new BusYard();
        var party = yard.bus.Get<PartyBus>()!;
        var record = GameDataExtensions.TryGetCustom<CarData>("car1")!;
        // Same compares references, so this relies on Resources.Load handing back one shared
        // texture for a given path.
        Assert.Same(
            Resources.Load<Texture>(PartyBus.TextureFolder + record.nowpaint!.resouce),
            party.body!.mainTexture
        );
        Assert.Same(
            Resources.Load<Texture>(PartyBus.TextureFolder + record.nowwheel!.resouce),
            party.wheel!.mainTexture
        );
        // Each upgrade level adds a fixed amount to the record's base value, so level 0 gives the
        // base alone and level 2 gives the base plus twice the step.
        Assert.Equal(record.handl + record.handlAdd * record.nowLevel, yard.car.steerAngle);
        Assert.Equal(record.speed + record.speedAdd * record.nowLevel, yard.car.topSpeed);
    }

    [Fact]
    public void The_swivel_part_turns_ten_degrees_at_full_lock_and_the_centre_of_mass_follows_its_marker()
    {
        using var yard = new BusYard();
        var swivel = new SceneObject("Swivel").Add<TLJHear>();
        VirtualInput.SetAxis("Horizontal", 1);
        yard.host.Run(0.21);
        // The comparison is exact, so the part must have completed its whole travel and stopped at
        // the limit within 0.21 s; the return to 0 gets the same time.
        Assert.Equal(10, swivel.nowangel);
        VirtualInput.SetAxis("Horizontal", 0);
        yard.host.Run(0.21);
        Assert.Equal(0, swivel.nowangel);

        var marker = new SceneObject("COM", yard.bus.transform);
        marker.transform.LocalPosition = new Vector3(0, 0.8f, 0.5f);
        yard.bus.Add<SetCenterOfMass>();
        yard.host.Step(2);
        Assert.Equal(0.8f, yard.body.centerOfMass.Y, 0.01f);
        // Moving the marker after the component has already run shows that its position is
        // followed continuously and not read once at the start.
        marker.transform.LocalPosition = new Vector3(0, 0.9f, 0.5f);
        yard.host.Step(2);
        Assert.Equal(0.9f, yard.body.centerOfMass.Y, 0.01f);
    }

    [Fact]
    public void The_driver_leans_into_a_turn_the_keys_steer_and_sits_straight_again_after()
    {
        using var yard = new BusYard();
        var driver = yard.bus.GetInChildren<DriverMan>()!;
        var pose = driver.Get<FigureAnimator>()!;
        Assert.Equal(DriverMan.Idle, pose.CurrentState);
        yard.Down(Key.D);
        yard.host.Run(0.5);
        Assert.Equal(DriverMan.TurnRight, pose.CurrentState);
        // D is released before A goes down, so the two steering keys are never held together and
        // the pose has to swing straight from right to left.
        yard.Up(Key.D);
        yard.Down(Key.A);
        yard.host.Run(0.5);
        Assert.Equal(DriverMan.TurnLeft, pose.CurrentState);
        yard.Up(Key.A);
        yard.host.Run(1);
        Assert.Equal(DriverMan.Idle, pose.CurrentState);
    }

    [Theory]
    [InlineData("car1")]
    [InlineData("car4")]
    [InlineData("car8")]
    public void The_driver_s_hands_hold_the_rim_through_a_turn_and_blend_back_on_after_letting_go(string key)
    {
        using var yard = new BusYard(busKey: key);
        var hands = yard.bus.GetInChildren<DriverMan>()!.sceneObject.GetAll<SetIKPosition>();
        Assert.Equal(2, hands.Count);

        // Compares each hand joint with its grip point. The offset is in the target's local space,
        // so TransformPoint carries it round with the rim, and the check holds at any steering
        // angle; a gap of up to 0.03 is accepted.
        void AssertOnTheRim()
        {
            foreach (var hand in hands)
            {
                var joint = yard.bus.transform.FindDeep(hand.type == Limb.LeftHand ? "Hand.L" : "Hand.R")!;
                Assert.InRange(Vector3.Distance(joint.Position, hand.target!.TransformPoint(hand.offset)), 0, 0.03f);
            }
        }

        AssertOnTheRim();
        yard.Down(Key.D);
        yard.host.Run(0.5);
        AssertOnTheRim();
        yard.Up(Key.D);

        // Let go, and the pull starts again from nothing, full after half a second.
        hands[0].enabled = false;
        hands[0].enabled = true;
        Assert.Equal(0, hands[0].weight);
        yard.host.Run(0.25);
        // A quarter of a second into a half-second blend gives about 0.5, with 0.1 either way for
        // step rounding.
        Assert.InRange(hands[0].weight, 0.4f, 0.6f);
        // Brings the total to 0.65 s, past the end of the blend, so the weight must rest at
        // exactly 1 and not overshoot.
        yard.host.Run(0.4);
        Assert.Equal(1, hands[0].weight);
        AssertOnTheRim();
    }

    [Fact]
    public void The_radio_button_toggles_the_bars_down_and_up()
    {
        using var yard = new BusYard();
        var radio = yard.cockpit.radioui!;
        var button = yard.Panel.audioButton!;
        yard.host.Run(0.6);
        // Asks for just one tall bar, since the bars need not all be high at the same instant.
        // Silence is stricter: below, all of them must have sunk to 0.
        Assert.Contains(radio.bars, b => b.SizeDelta.Y > 10);

        yard.Click(button);
        yard.host.Run(0.55);
        Assert.All(radio.bars, b => Assert.Equal(0, b.SizeDelta.Y, 0.01f));
        Assert.False(yard.Panel.audioMusicText!.sceneObject.Active);
        // The first icon is the one shown while the radio is off.
        Assert.Same(button.icons[0], button.Get<Image>()!.sprite);

        yard.Click(button);
        yard.host.Run(0.6);
        Assert.Contains(radio.bars, b => b.SizeDelta.Y > 10);
        Assert.True(yard.Panel.audioMusicText.sceneObject.Active);
    }
}
