/*
 * Turns the input axes into lamp states each frame, and schedules or cancels a repeating beep,
 * with isBackPlaying remembering whether one is scheduled.
 */
namespace Kerbside.Game;

/// <summary>Turn and brake lamps and the reversing beep, worked by the second input layer.</summary>
public sealed class CarLightsCtrl : Component
{
    public SceneObject[] breakLight = [];
    public SceneObject[] rightLight = [];
    public SceneObject[] leftLight = [];
    public bool isBackPlaying;

    RigidBody? body;

    protected override void OnStart() => body = Get<RigidBody>();

    protected override void OnFrame()
    {
        var h = VirtualInput.GetAxis("Horizontal");
        var v = VirtualInput.GetAxis("Vertical");
        // Steering alone lights nothing; the vertical axis must be off centre too.
        SetLightsOn(rightLight, h > 0 && v != 0);
        SetLightsOn(leftLight, h < 0 && v != 0);
        SetLightsOn(breakLight, VirtualInput.GetButton("Jump"));

        // Velocity in the vehicle's own axes, so Z is negative when rolling backwards; without a
        // body it is 0 and no beep starts.
        var forward = body.Exists() ? transform.InverseTransformDirection(body!.Velocity).Z : 0;
        if (v < 0 && forward < -2)
        {
            // Scheduled only on the first reversing frame, as each further call would add another
            // beep a second.
            if (!isBackPlaying)
                InvokeRepeating(nameof(PlayBackSound), 0.1f, 1);
            isBackPlaying = true;
        }
        else if (isBackPlaying)
        {
            isBackPlaying = false;
            CancelInvoke(nameof(PlayBackSound));
        }
    }

    public static void SetLightsOn(SceneObject[] lights, bool isOn)
    {
        foreach (var light in lights)
            if (light.Exists() && light.Active != isOn)
                light.SetActive(isOn);
    }

    public void PlayBackSound() => SoundSetting.PlaySound("CarBackSound", transform.Position, null);
}
