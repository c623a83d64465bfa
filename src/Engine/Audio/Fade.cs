namespace Kerbside.Engine;

/// <summary>A level, 0 to 1, that moves to a target at a steady speed: the fade of a source or of a group.</summary>
internal struct Fade()
{
    public float level = 1;
    public float target = 1;

    /// <summary>Level per second; 0 when the fade stands still.</summary>
    public float speed;

    public readonly bool Moving => speed > 0;

    /// <summary>Heads for a level over so many seconds; none or less sets it at once.</summary>
    public void To(float goal, float seconds)
    {
        target = Math.Clamp(goal, 0, 1);
        if (seconds <= 0)
            (level, speed) = (target, 0);
        else
            speed = MathF.Abs(target - level) / seconds;
    }

    /// <summary>Moves on by so many seconds; true on the step that arrives.</summary>
    public bool Step(float seconds)
    {
        if (speed <= 0)
            return false;
        level = Safe.MoveTowards(level, target, speed * seconds);
        if (level != target)
            return false;
        speed = 0;
        return true;
    }
}
