namespace Kerbside.Game;

/// <summary>
/// The bus's own knocks: a clunk and a breath of air at each change of forward gear, and a bang when it hits
/// something, louder the harder it hit.
/// </summary>
public sealed class BusNoises : Component
{
    public string gearSound = "GearChange";

    public string impactSound = "Impact";

    /// <summary>Metres per second of closing speed below which a touch makes no bang.</summary>
    public float softestHit = 1.5f;

    /// <summary>Metres per second of closing speed at which the bang is at its loudest.</summary>
    public float hardestHit = 9;

    CarController? car;
    int gear;

    protected override void OnStart()
    {
        car = GetInParent<CarController>();
        gear = car?.Gear ?? 0;
    }

    protected override void OnFrame()
    {
        if (car is null || car.Gear == gear)
            return;
        // Into and out of reverse is the selector's business; only the gearbox's own shifts are heard.
        if (gear >= 1 && car.Gear >= 1 && TimeManager.scale != 0)
            SoundSetting.PlaySound(gearSound, transform.Position, transform, 0.8f);
        gear = car.Gear;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        var speed = collision.relativeVelocity.Length();
        if (speed < softestHit)
            return;
        var loud = Math.Clamp((speed - softestHit) / (hardestHit - softestHit), 0.2f, 1);
        SoundSetting.PlaySound(impactSound, collision.point, null, loud, 1 + (1 - loud) * 0.15f);
    }
}
