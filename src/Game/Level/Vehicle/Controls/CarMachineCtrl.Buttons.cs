/*
 * Gives the dashboard buttons their effects and reports hard collisions. WireButtons attaches the
 * handlers, which change lamps, tell-tales and button looks together so that the panel matches the
 * bus. The indicators share backFlashType (0 off, 1 left, 2 right, 3 both) and backLightIsOn:
 * StartBackFreash sets them up, and BackFreash, invoked repeatedly by name, flips the lamps. The
 * wipers run as endless tweens until the same button stops them. Collisions bypass the buttons and
 * go to the level's rule for the shake and the hit counts.
 */
namespace Kerbside.Game;

public sealed partial class CarMachineCtrl
{
    /// <summary>Relative speed, m/s, from which a collision counts as a hit.</summary>
    const float HardHit = 5;

    /// <summary>
    /// The local X angle an arm swings to, with its sign chosen per arm; it replaces the rest
    /// angle's X and is not added to it.
    /// </summary>
    const float WiperSweep = 84;

    // The radio plays from the start.
    bool radioOn = true;

    void WireButtons()
    {
        if (ui is null)
            return;
        Wire(ui.twoFlashButton, TwoFlash);
        Wire(ui.leftFlashButton, LeftFlash);
        Wire(ui.rightFlashButton, RightFlash);
        Wire(ui.wiperButton, OnSwper);
        Wire(ui.carLightButton, OnCarLight);
        if (ui.trumpetButton.Exists())
            ui.trumpetButton!.onClick.AddListener(OnTrumpet);
        Wire(ui.engineButton, OnEngineStart);
        Wire(ui.audioButton, OnNextAudio);
    }

    static void Wire(TwoStateButton? look, Action handler)
    {
        // A button the panel lacks is skipped, so the others still get their handlers.
        if (look.Exists() && look!.Get<Button>() is { } button)
            button.onClick.AddListener(handler);
    }

    public void TwoFlash() => StartBackFreash(3);

    public void LeftFlash() => StartBackFreash(1);

    public void RightFlash() => StartBackFreash(2);

    /// <summary>Another indicator button switches over and restarts the blink; the lit one's own button switches it off.</summary>
    public void StartBackFreash(int type)
    {
        SetLamp(leftBackLight, false);
        SetLamp(rightBackLight, false);
        // Starting from dark makes the first BackFreash, 0.01 s later, light the lamps; each
        // further call, 0.5 s apart, flips them, which gives one full blink a second.
        backLightIsOn = false;
        CancelInvoke(nameof(BackFreash));
        Tint(leftFlashUiLight, Color.White);
        Tint(rightFlashUiLight, Color.White);
        foreach (var look in IndicatorButtons)
            look?.ChangeToNormal();
        // With left blinking (1), pressing both (3) differs and restarts the blink as 3; pressing
        // both again matches, so the state drops to 0 and the repeat stays cancelled.
        if (type != backFlashType)
        {
            flashAudio?.Stop();
            flashAudio?.Play();
            backFlashType = type;
            InvokeRepeating(nameof(BackFreash), 0.01f, 0.5f);
        }
        else
            backFlashType = 0;
    }

    public void BackFreash()
    {
        backLightIsOn = !backLightIsOn;
        var left = backFlashType is 1 or 3;
        var right = backFlashType is 2 or 3;
        var tell = backLightIsOn ? TellTaleOn : Color.White;
        if (left)
        {
            SetLamp(leftBackLight, backLightIsOn);
            Tint(leftFlashUiLight, tell);
        }
        if (right)
        {
            SetLamp(rightBackLight, backLightIsOn);
            Tint(rightFlashUiLight, tell);
        }
        var pressed = backFlashType switch
        {
            1 => ui?.leftFlashButton,
            2 => ui?.rightFlashButton,
            3 => ui?.twoFlashButton,
            _ => null,
        };
        if (!pressed.Exists())
            return;
        // The pressed button blinks in step with the lamps, so its look shows the present half of
        // the blink.
        if (backLightIsOn)
            pressed!.ChangeToSelect();
        else
            pressed!.ChangeToNormal();
    }

    TwoStateButton?[] IndicatorButtons => [ui?.leftFlashButton, ui?.rightFlashButton, ui?.twoFlashButton];

    /// <summary>Off, dipped, full beam, off.</summary>
    public void OnCarLight()
    {
        // Steps 0, 1, 2 and back, as (2 + 1) % 3 is 0; both lamps are set from this one number, so
        // they are never switched on together.
        carLightState = (carLightState + 1) % 3;
        ui?.carLightButton?.ChangeTo(carLightState);
        SetLamp(nearLight, carLightState == 1);
        SetLamp(farLight, carLightState == 2);
        var hidden = Color.White.WithAlpha(0);
        Tint(nearUiLight, carLightState == 1 ? TellTaleOn : hidden);
        Tint(farUiLight, carLightState == 2 ? TellTaleOn : hidden);
        Tint(noLightUi, carLightState == 0 ? Color.White : hidden);
    }

    public void OnSwper()
    {
        if (!swperOn)
        {
            swperOn = true;
            ui?.wiperButton?.ChangeToSelect();
            Sweep(swperRight, oldAngle_swperRight, leftSwperflag);
            Sweep(swperLeft, oldAngle_swperLeft, rightSwperflag);
        }
        else
        {
            swperOn = false;
            ui?.wiperButton?.ChangeToNormal();
            Rest(swperRight, oldAngle_swperRight);
            Rest(swperLeft, oldAngle_swperLeft);
        }
    }

    static void Sweep(Transform? arm, Vector3 rest, bool up)
    {
        if (arm is null)
            return;
        var to = new Vector3(up ? WiperSweep : -WiperSweep, rest.Y, rest.Z);
        // -1 repeats without end, 0.5 s out and 0.5 s back, so the sweep lasts until Rest kills
        // it.
        Tweens.RotateLocal(arm, to, 0.5f).Ease(Ease.Linear).Loops(-1, LoopStyle.Yoyo);
    }

    static void Rest(Transform? arm, Vector3 rest)
    {
        if (arm is null)
            return;
        // The endless sweep has to go first, or it would keep turning the arm against the way back
        // to rest.
        Tweens.Kill(arm);
        Tweens.RotateLocal(arm, rest, 0.5f);
    }

    public void OnTrumpet() => SoundSetting.PlaySound("TruckSiren");

    public void OnEngineStart() => carController?.ToggleEngine();

    /// <summary>The radio button toggles: off drops the bars and hides the track's name, on brings both back.</summary>
    public void OnNextAudio()
    {
        radioOn = !radioOn;
        if (radioOn)
            ui?.audioButton?.ChangeToSelect();
        else
            ui?.audioButton?.ChangeToNormal();
        if (ui.Exists() && ui!.audioMusicText.Exists())
            ui.audioMusicText!.sceneObject.SetActive(radioOn);
        if (!radioui.Exists())
            return;
        if (radioOn)
            radioui!.StartPlay();
        else
            radioui!.StopPlay();
    }

    // A touch is reported with the speed from before the impact; its first report may not have counted its
    // contact points yet, so a hard hit is judged by that speed alone.
    protected override void OnCollisionBegin(Collision collision)
    {
        if (collision.relativeVelocity.Length() < HardHit)
            return;
        // The shake is refused when the preset forbids it or one is running; the hit is counted
        // all the same.
        CarParkGameRule.single?.followCamera?.ShakeCamera(0.5f, 1, 50, 90, false);
        var mission = CarParkGameRule.single?.ingameMission;
        mission?.AddHit();
        // Hitting an NpcCar adds to both counts, the general one above and this one.
        if (collision.collider.sceneObject.layer == Layers.NameToLayer("NpcCar"))
            mission?.AddNpcHit();
    }
}
