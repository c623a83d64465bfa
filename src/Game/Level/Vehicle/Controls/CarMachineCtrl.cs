/*
 * At start this switches the lamps off, instantiates the panel template, fills cockpit references
 * the bus lacks from that panel, and then sets up sounds, input and radio. Every frame after that
 * is one-way: OnFrame reads the on-screen axes, the controller and the rigid body, and pushes the
 * results to lamps, needles, labels, sounds and the current mission's counters. The panel's gear
 * multiplier and the state fields, such as backFlashType and swperOn, are what the frame methods
 * act on. References are tested before use, so a bus without a panel, body or controller skips the
 * work that needs them.
 */
namespace Kerbside.Game;

/// <summary>
/// The bus's cockpit: it creates the on-screen control panel, works its eight buttons, turns the gauges and the
/// steering wheel, plays the indicator and brake sounds, and adds up the driving counters the side tasks judge.
/// </summary>
public sealed partial class CarMachineCtrl : Component
{
    public const string PanelTemplate = "MobileCarControl";

    public SceneObject? leftBackLight;
    public SceneObject? rightBackLight;
    public SceneObject? backRunLight;
    public SceneObject? breakLight;
    public Transform? swperRight;
    public Transform? swperLeft;
    public SceneObject? nearLight;
    public SceneObject? farLight;
    public Image? leftFlashUiLight;
    public Image? rightFlashUiLight;
    public Image? nearUiLight;
    public Image? farUiLight;
    public Image? noLightUi;
    public Text? dirText;
    public Text? speedText;
    public Transform? steeringWheel;
    public Transform? insideSpeedArrow;
    public Transform? insideRpmArrow;
    public Transform? insideWaterArrow;
    public CarInsideRadio? radioui;

    /// <summary>Names of the sounds the vehicle's sound factory makes.</summary>
    public string flashSoundClip = "IndicatorTick";
    public string breakSoundClip = "BrakeSqueal";

    /// <summary>0 off, 1 left, 2 right, 3 hazard.</summary>
    public int backFlashType;
    public bool backLightIsOn;
    public bool swperOn;

    /// <summary>0 off, 1 dipped, 2 full beam.</summary>
    public int carLightState;
    public TruckUi? ui;
    /// <summary>
    /// Arms the brake squeal: set once the bus moves faster than 2, cleared when the squeal plays,
    /// so one stop gives one squeal.
    /// </summary>
    public bool canBreak;
    public IVehicleSound? flashAudio;
    public IVehicleSound? breakAudio;
    /// <summary>
    /// Degrees, up to 540 either way. It is kept here because Euler angles read back from a
    /// transform can't tell 540 from 180.
    /// </summary>
    public float nowWheelAngle;
    public CarController? carController;
    public RigidBody? rigidBody;
    public CarControlUI? ctrlui;
    public Vector3 oldAngle_swperRight;
    public Vector3 oldAngle_swperLeft;
    public bool leftSwperflag = true;
    public bool rightSwperflag = true;

    static readonly Color TellTaleOn = Color.Hex("#19B8A6");

    protected override void OnStart()
    {
        SetLamp(leftBackLight, false);
        SetLamp(rightBackLight, false);
        SetLamp(backRunLight, false);
        SetLamp(breakLight, false);
        Tint(nearUiLight, Color.White.WithAlpha(0));
        Tint(farUiLight, Color.White.WithAlpha(0));
        Tint(noLightUi, Color.White);

        if (Resources.Load<SceneObject>(PanelTemplate) is { } template)
        {
            var panel = SceneObject.Instantiate(template);
            ui = panel.Get<TruckUi>();
            ctrlui = panel.Get<CarControlUI>();
            WireButtons();
            TakeCockpitFromPanel(panel);
            // The radio plays from the start.
            ui?.audioButton?.ChangeToSelect();
        }

        flashAudio = VehicleSounds.Factory?.Invoke(sceneObject, flashSoundClip);
        // Started silent here; from then on OnFrame only raises or drops its volume, so the
        // ticking is heard without another Play.
        if (flashAudio is not null)
        {
            flashAudio.Volume = 0;
            flashAudio.Play();
        }
        breakAudio = VehicleSounds.Factory?.Invoke(sceneObject, breakSoundClip);
        if (breakAudio is not null)
            breakAudio.Volume = 1;

        carController = Get<CarController>();
        rigidBody = Get<RigidBody>();
        // The bus listens to the on-screen controls only; the keys reach it through them.
        if (carController.Exists())
            carController!.input ??= OnScreenVehicleInput.Instance;
        // Has to come after the panel is built, because radioui may be the one
        // TakeCockpitFromPanel found there.
        if (radioui.Exists())
            radioui!.StartPlay();
        if (swperRight is not null)
            oldAngle_swperRight = swperRight.LocalEulerAngles;
        if (swperLeft is not null)
            oldAngle_swperLeft = swperLeft.LocalEulerAngles;
    }

    protected override void OnFrame()
    {
        // Read once and shared: the brake lamp needs the axis at exactly 1, while the squeal needs
        // only more than 0.5.
        var brake = OnScreenInput.GetAxis("Jump");
        ShowGear();
        SetLamp(breakLight, brake == 1);
        ShowEngine();
        // Silent with no indicator on, while time is stopped, or when the mixer is muted. Checking
        // each frame lets a pause or a settings change take effect at once.
        if (flashAudio is not null)
            flashAudio.Volume = backFlashType != 0 && TimeManager.scale != 0 && MixerAudible ? 1 : 0;
        SquealBrakes(brake);
        TurnGauges();
        TurnSteeringWheel();
        CountDriving();
    }

    /// <summary>The stored mixer volume is unset or not 0.</summary>
    static bool MixerAudible => !SoundSetting.MixerMuted;

    /// <summary>A bus whose cab has no tell-tales or radio of its own shows the panel's.</summary>
    void TakeCockpitFromPanel(SceneObject panel)
    {
        leftFlashUiLight ??= Named<Image>(panel, "LeftFlashLight");
        rightFlashUiLight ??= Named<Image>(panel, "RightFlashLight");
        nearUiLight ??= Named<Image>(panel, "NearLight");
        farUiLight ??= Named<Image>(panel, "FarLight");
        noLightUi ??= Named<Image>(panel, "NoLight");
        // Inactive children are searched too, so a radio that starts hidden on the panel is still
        // found.
        radioui ??= panel.GetInChildren<CarInsideRadio>(includeInactive: true);
        // Repeats OnStart's tinting, since images just taken from the panel were still null when
        // that ran.
        Tint(nearUiLight, Color.White.WithAlpha(0));
        Tint(farUiLight, Color.White.WithAlpha(0));
        Tint(noLightUi, Color.White);
    }

    /// <summary>
    /// Gives null both when no descendant has the name and when the one found lacks the component.
    /// </summary>
    static T? Named<T>(SceneObject root, string name)
        where T : class => root.transform.FindDeep(name)?.sceneObject.Get<T>();

    void ShowGear()
    {
        // Only a multiplier of exactly 1 counts as drive; anything else shows R and lights the
        // reversing lamp.
        var drive = ui.Exists() && ui!.carRunDir.Exists() && ui.carRunDir!.AxisMultiplier == 1;
        SetLamp(backRunLight, !drive);
        var letter = drive ? "D" : "R";
        if (ui.Exists() && ui!.dirText.Exists())
            ui.dirText!.text = letter;
        if (dirText.Exists())
            dirText!.text = letter;
    }

    void ShowEngine()
    {
        if (!ui.Exists() || !ui!.engineButton.Exists() || !carController.Exists())
            return;
        if (carController!.EngineRunning)
            ui.engineButton!.ChangeToSelect();
        else
            ui.engineButton!.ChangeToNormal();
    }

    void SquealBrakes(float brake)
    {
        if (rigidBody is null)
            return;
        // Speed along the bus's own length, without sign, so sideways sliding is ignored and
        // reversing counts like driving forward.
        var forward = MathF.Abs(transform.InverseTransformDirection(rigidBody.Velocity).Z);
        // Plays as the bus is nearly stopped. Braking from 5 arms it above 2, changes nothing
        // between 2 and 1, and sounds once below 1; creeping at 1.5 afterwards doesn't arm it
        // again.
        if (brake > 0.5f && MixerAudible && breakAudio is { IsPlaying: false } && forward < 1 && canBreak)
        {
            canBreak = false;
            breakAudio.Play();
        }
        if (forward > 2)
            canBreak = true;
    }

    void TurnGauges()
    {
        var speed = carController.Exists() ? carController!.speed : 0;
        // The needle has two resting places, 0 below speed 10 and -40 from there up. Time.Delta as
        // the step limit means one degree per second, so the full swing takes about 40 seconds.
        var water = new Vector3(0, 0, speed < 10 ? 0 : -40);
        TurnTowards(ui.Exists() ? ui!.waterArrow : null, water, Time.Delta);
        TurnTowards(insideWaterArrow, water, Time.Delta);

        var rpm = carController.Exists() ? carController!.EngineRpm : 0;
        // Math.Clamp lets NaN through, which would spoil the needles' rotation; skipping leaves
        // them at their last angle.
        if (!float.IsNaN(rpm) && !float.IsNaN(speed))
        {
            var rpmAngle = Math.Clamp(rpm * -0.02f, -350, 360);
            // Uses the same 1.5 scale as the label, then -1.375 degrees per shown unit: speed 40
            // reads 60 and turns the needle to -82.5.
            var speedAngle = Math.Clamp(speed * 1.5f * -1.375f, -350, 360);
            SetNeedle(ui.Exists() ? ui!.rpmArrow : null, rpmAngle);
            SetNeedle(insideRpmArrow, rpmAngle);
            SetNeedle(ui.Exists() ? ui!.speedArrow : null, speedAngle);
            SetNeedle(insideSpeedArrow, speedAngle);
        }

        // The game shows its speed value half as large again as the controller's.
        var shown = (int)(speed * 1.5f);
        if (ui.Exists() && ui!.speedText.Exists())
            ui.speedText!.text = SpeedLabel(upperLabels, shown, "KM/H");
        if (speedText.Exists())
            speedText!.text = SpeedLabel(lowerLabels, shown, "km/h");
    }

    // The gauges' labels are set every frame: each speed's is written once and kept.
    static readonly string?[] upperLabels = new string?[LabelledSpeeds],
        lowerLabels = new string?[LabelledSpeeds];
    const int LabelledSpeeds = 400;

    /// <summary>
    /// Speeds 0 to 399 are cached on first use; others are formatted on each call. The unit isn't
    /// part of the key, so each array must be used with a single unit.
    /// </summary>
    static string SpeedLabel(string?[] labels, int speed, string unit) =>
        speed >= 0 && speed < labels.Length ? labels[speed] ??= $"{speed}{unit}" : $"{speed}{unit}";

    void TurnSteeringWheel()
    {
        // Full lock is one and a half turns, reached at 300 degrees per second, so going from
        // straight to 540 takes 1.8 seconds even if the axis jumps to 1.
        nowWheelAngle = Safe.MoveTowards(nowWheelAngle, OnScreenInput.GetAxis("Horizontal") * 540, 300 * Time.Delta);
        if (steeringWheel is null)
            return;
        var now = steeringWheel.LocalEulerAngles;
        // X and Y are written back unchanged to keep the wheel's tilt in the cab.
        steeringWheel.LocalEulerAngles = new Vector3(now.X, now.Y, nowWheelAngle);
    }

    void CountDriving()
    {
        // Nothing is counted without a current mission.
        if (CarParkGameRule.single?.ingameMission is not { } mission)
            return;
        var dt = Time.Delta;
        if (backFlashType == 1)
            mission.openLeftFlashTime += dt;
        if (backFlashType == 2)
            mission.openRightFlashTime += dt;
        // Hazard lights add to their own counter only, not to the left and right ones.
        if (backFlashType == 3)
            mission.doubleFlashKeepTime += dt;
        if (swperOn)
            mission.swperKeepTime += dt;
        if (carController.Exists())
        {
            // Within 1 of top speed is enough: with a topSpeed of 60, time counts above 59.
            if (carController!.speed > carController.topSpeed - 1)
                mission.maxSpeedKeepTime += dt;
            mission.nowCarspeed = carController.speed;
        }
        if (rigidBody is not null)
        {
            var v = rigidBody.Velocity;
            // Distance over the ground, leaving out vertical movement: a velocity of (3, 1, 4)
            // counts as 5 per second.
            mission.totalRunDistance += new Vector2(v.X, v.Z).Length() * dt;
        }
        // Without a panel the value is -1, which matches no case, so no steering scheme gains
        // time.
        switch (ctrlui.Exists() ? ctrlui!.nowId : -1)
        {
            case 0:
                mission.arrowCtrlKeeptime += dt;
                break;
            case 1:
                mission.wheelCtrlKeepTime += dt;
                break;
            case 2:
                mission.gravityCtrlKeepTime += dt;
                break;
        }
    }

    static void TurnTowards(Transform? needle, Vector3 euler, float maxDegrees)
    {
        if (needle is not null)
            needle.LocalRotation = Angles.RotateTowards(needle.LocalRotation, Angles.FromEuler(euler), maxDegrees);
    }

    static void SetNeedle(Transform? needle, float angle)
    {
        if (needle is not null)
            needle.LocalEulerAngles = new Vector3(0, 0, angle);
    }

    static void SetLamp(SceneObject? lamp, bool on)
    {
        // ShowGear and OnFrame call this every frame, so SetActive is reached only when the state
        // really changes.
        if (lamp.Exists() && lamp!.Active != on)
            lamp.SetActive(on);
    }

    static void Tint(Image? image, Color color)
    {
        if (image.Exists())
            image!.color = color;
    }
}
