namespace Kerbside.Engine;

/// <summary>A named state of a figure animator: a motion, its own speed, and events at points of its play.</summary>
public sealed class AnimatorState
{
    internal readonly List<(float at, string method)> events = [];

    internal AnimatorState(string name, FigureMotion motion, float speed)
    {
        Name = name;
        this.motion = motion;
        this.speed = speed;
    }

    public string Name { get; }

    public FigureMotion motion;

    /// <summary>Multiplies the animator's own speed while this state plays.</summary>
    public float speed;

    /// <summary>
    /// Calls a method by name on the figure's object (and raises <see cref="FigureAnimator.EventFired"/>) each time
    /// the play passes a normalised time, 0 to 1.
    /// </summary>
    public AnimatorState AddEvent(float normalizedTime, string method)
    {
        events.Add((Math.Clamp(normalizedTime, 0, 1), method));
        return this;
    }
}

/// <summary>A way from one state to another, taken when all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    internal readonly List<(string name, Func<float, bool> test)> floats = [];
    internal readonly List<(string name, bool value)> bools = [];

    internal AnimatorTransition(string from, string to, float fade)
    {
        From = from;
        To = to;
        this.fade = fade;
    }

    /// <summary>The state it leaves; "*" for any state.</summary>
    public string From { get; }

    public string To { get; }

    /// <summary>Seconds of cross-fade.</summary>
    public float fade;

    /// <summary>A trigger it waits for and uses up; none for none.</summary>
    public string? trigger;

    /// <summary>The normalised time of the state it leaves after which it may go; negative for any time.</summary>
    public float exitTime = -1;

    public AnimatorTransition OnTrigger(string name)
    {
        trigger = name;
        return this;
    }

    public AnimatorTransition When(string boolName, bool value)
    {
        bools.Add((boolName, value));
        return this;
    }

    public AnimatorTransition WhenAbove(string floatName, float value)
    {
        floats.Add((floatName, f => f > value));
        return this;
    }

    public AnimatorTransition AfterPlayed(float normalizedTime = 1)
    {
        exitTime = normalizedTime;
        return this;
    }
}
