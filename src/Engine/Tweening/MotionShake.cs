/*
 * Moves a value along random legs around its start and returns it there. RenderShake resets the
 * path on a new loop, ShakeAt draws the legs up to the current progress, and NextPoint picks where
 * each one ends. The current leg is kept between calls, so frames within it follow one line.
 */
namespace Kerbside.Engine;

internal sealed partial class Motion
{
    /// <summary>The largest offset on each axis.</summary>
    public Vector3 strength;

    /// <summary>New directions per second.</summary>
    public float vibrato;

    /// <summary>How far, in degrees, each new direction may stray from straight back.</summary>
    public float randomness;

    public bool fadeOut;

    /// <summary>
    /// Index of the leg held in leg0 and leg1; -1 before any is drawn.
    /// </summary>
    int segment;
    int shakeLoop;
    Vector3 lastDirection;
    Vector3 leg0;
    Vector3 leg1;

    void ClearShake()
    {
        strength = default;
        vibrato = randomness = 0;
        fadeOut = false;
        ResetShake();
    }

    void ResetShake()
    {
        segment = -1;
        shakeLoop = 0;
        lastDirection = leg0 = leg1 = default;
    }

    void RenderShake(float progress, int index)
    {
        if (index != shakeLoop)
        {
            ResetShake();
            // Set after the reset, which zeroes it.
            shakeLoop = index;
        }
        var offset = progress >= 1 ? Vector3.Zero : ShakeAt(progress);
        if (channel == ValueChannel.Quaternion)
            Write(Pack(Unpack(start) * Angles.FromEuler(offset)));
        else
            Write(start + new Vector4(offset, 0));
    }

    Vector3 ShakeAt(float progress)
    {
        // The shake walks straight lines between random points, each roughly opposite the last, and ends at rest.
        var legs = Math.Max(2, (int)MathF.Round(vibrato * duration));
        // With vibrato 10 over 0.5 seconds there are 5 legs, so progress 0.5 is halfway along leg
        // 2.
        var position = progress * legs;
        var leg = Math.Min(legs - 1, (int)position);
        // Earlier legs are not stored, so going back draws a new path.
        if (leg < segment)
            ResetShake();
        // Skipped legs are drawn too, because each starts where the one before ended.
        while (segment < leg)
        {
            segment++;
            leg0 = leg1;
            leg1 = segment == legs - 1 ? Vector3.Zero : NextPoint(segment, legs);
        }
        return Vector3.Lerp(leg0, leg1, position - leg);
    }

    Vector3 NextPoint(int index, int legs)
    {
        var wander = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        // Randomness 0 goes straight back; 90 adds the wander at full weight.
        var direction = index == 0 ? wander : -lastDirection + wander * (randomness / 90f);
        direction = Safe.Normalize(direction);
        if (direction == Vector3.Zero)
            direction = Vector3.UnitX;
        lastDirection = direction;
        // Over 5 legs the fading sizes are 1, 0.8, 0.6 and 0.4, then the last leg goes to zero.
        var size = fadeOut ? 1 - (float)index / legs : 1;
        return direction * strength * size;
    }
}
