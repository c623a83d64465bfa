namespace Kerbside.Engine;

/// <summary>Where the listener stands this block, and what that makes of each source's gains.</summary>
internal readonly struct Hearing
{
    readonly Vector3 position;
    readonly Vector3 right;

    Hearing(Vector3 position, Vector3 right)
    {
        this.position = position;
        this.right = right;
    }

    public static Hearing From(Transform? ears) =>
        ears is null ? new Hearing(Vector3.Zero, Vector3.UnitX) : new(ears.Position, ears.Right);

    /// <summary>Sets the gains the voice heads for from its source's volume, group, place and pan.</summary>
    public void Aim(Voice voice, AudioSource source)
    {
        // A setting gone wrong (NaN, infinity) must not reach the mixer: it would poison the whole output.
        voice.pitch = float.IsFinite(source.pitch) ? Math.Clamp(source.pitch, 0.01f, 16) : 1;
        voice.group = Audio.Group(source.group);
        if (voice == source.voice)
            voice.loop = source.loop;
        var gain = source.mute ? 0 : MathF.Max(0, source.volume) * voice.volume * source.fade.level * voice.group.Gain;
        var pan = Math.Clamp(source.pan, -1, 1);
        var blend = Math.Clamp(source.spatialBlend, 0, 1);
        if (blend > 0)
        {
            var offset = source.transform.Position - position;
            var distance = offset.Length();
            gain *= 1 - blend + blend * Falloff(source, distance);
            var side = distance > 1e-4f ? Vector3.Dot(offset / distance, right) : 0;
            // Never fully to one ear: a sound beside the head is still heard a little by the other.
            pan = pan * (1 - blend) + side * 0.7f * blend;
        }
        if (!float.IsFinite(gain) || !float.IsFinite(pan))
            (gain, pan) = (0, 0);
        voice.targetLeft = gain * MathF.Min(1, 1 - pan);
        voice.targetRight = gain * MathF.Min(1, 1 + pan);
    }

    /// <summary>The share of volume left at a distance.</summary>
    public static float Falloff(AudioSource source, float distance)
    {
        var near = MathF.Max(0.01f, source.minDistance);
        var far = MathF.Max(near, source.maxDistance);
        var d = Math.Clamp(distance, near, far);
        return source.rolloff == Rolloff.Linear ? 1 - Safe.Divide(d - near, far - near) : near / d;
    }
}
