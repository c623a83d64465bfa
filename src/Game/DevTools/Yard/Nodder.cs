namespace Kerbside.Game.DevTools;

/// <summary>Turns round and nods at once, so that a follower can show which of the two it copies.</summary>
public sealed class Nodder : Component
{
    /// <summary>Degrees per second about the vertical.</summary>
    public float turnRate = 40;

    /// <summary>Degrees either way of the nod, and seconds of one nod.</summary>
    public float nod = 30,
        period = 3;

    float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        var pitch = nod * MathF.Sin(time * MathF.Tau / period);
        transform.LocalEulerAngles = new Vector3(pitch, time * turnRate % 360, 0);
    }
}
