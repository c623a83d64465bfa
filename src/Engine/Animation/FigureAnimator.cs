namespace Kerbside.Engine;

/// <summary>
/// Plays motions on a jointed figure made of the transforms under its object: named states, cross-fades,
/// transitions on triggers and parameters, events at points of a play, a speed, and two-bone reaching for the hands
/// and feet. Joints are found by object name; the first of a name wins.
/// </summary>
public sealed class FigureAnimator : Component
{
    /// <summary>Plays everything faster or slower; 0 holds the pose.</summary>
    public float speed = 1;

    /// <summary>The state played when the figure starts; empty plays none until asked.</summary>
    public string defaultState = "";

    // A template's states and transitions go with its copies, which play them on their own joints.
    [Copied]
    Dictionary<string, AnimatorState> states = [];

    [Copied]
    List<AnimatorTransition> transitions = [];
    readonly Dictionary<string, float> values = [];
    readonly HashSet<string> triggers = [];
    readonly (string upper, string middle, string end)[] limbs =
    [
        ("UpperArm.L", "LowerArm.L", "Hand.L"),
        ("UpperArm.R", "LowerArm.R", "Hand.R"),
        ("UpperLeg.L", "LowerLeg.L", "Foot.L"),
        ("UpperLeg.R", "LowerLeg.R", "Foot.R"),
    ];
    readonly (Vector3 target, float weight, Quaternion rotation, float turnWeight)[] goals = new (
        Vector3,
        float,
        Quaternion,
        float
    )[4];

    Dictionary<string, int> index = [];
    Transform[] joints = [];
    Quaternion[] restRotations = [];
    Vector3[] restPositions = [];
    Pose? now,
        before;
    AnimatorState? current,
        previous;
    float time,
        previousTime,
        fadeLength,
        fadeElapsed;

    /// <summary>Raised with the method name of every event as it fires.</summary>
    public event Action<string>? EventFired;

    /// <summary>Raised once an update has posed the figure, so that reach goals can be set for this update.</summary>
    public event Action<FigureAnimator>? ReachPass;

    public string CurrentState => current?.Name ?? "";

    /// <summary>Plays of the current state so far: 0.5 is halfway through the first, 1.25 a quarter into the second.</summary>
    public float NormalizedTime => current is null ? 0 : time / current.motion.Length;

    public bool IsInTransition => previous is not null;

    protected internal override void OnStart()
    {
        Bind();
        if (current is null && defaultState.Length > 0)
            Play(defaultState);
    }

    protected internal override void OnFrame() => Advance(Time.Delta);

    public AnimatorState AddState(string name, FigureMotion motion, float stateSpeed = 1)
    {
        var state = new AnimatorState(name, motion, stateSpeed);
        states[name] = state;
        return state;
    }

    public AnimatorState? GetState(string name) => states.GetValueOrDefault(name);

    /// <summary>A way between two states ("*" leaves any state), with a cross-fade in seconds.</summary>
    public AnimatorTransition AddTransition(string from, string to, float fade = 0.1f)
    {
        var transition = new AnimatorTransition(from, to, fade);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Jumps to a state at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (!states.TryGetValue(state, out var next))
        {
            Log.Warning($"{name} has no animation state \"{state}\"");
            return;
        }
        current = next;
        time = normalizedTime * next.motion.Length;
        previous = null;
        Advance(0);
    }

    /// <summary>Blends from what shows now into a state over the given seconds.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0)
    {
        if (!states.TryGetValue(state, out var next))
        {
            Log.Warning($"{name} has no animation state \"{state}\"");
            return;
        }
        if (seconds <= 0 || current is null)
        {
            Play(state, normalizedTime);
            return;
        }
        if (current == next && previous is null)
            return;
        previous = current;
        previousTime = time;
        current = next;
        time = normalizedTime * next.motion.Length;
        fadeLength = seconds;
        fadeElapsed = 0;
    }

    public void SetTrigger(string trigger) => triggers.Add(trigger);

    public void SetBool(string parameter, bool value) => values[parameter] = value ? 1 : 0;

    public bool GetBool(string parameter) => values.GetValueOrDefault(parameter) != 0;

    public void SetFloat(string parameter, float value) => values[parameter] = value;

    public float GetFloat(string parameter) => values.GetValueOrDefault(parameter);

    /// <summary>Pulls a limb's end towards a world point this update; weight 0 lets the motion alone pose it.</summary>
    public void SetReachGoal(Limb limb, Vector3 target, float weight)
    {
        ref var goal = ref goals[(int)limb];
        goal.target = target;
        goal.weight = Math.Clamp(weight, 0, 1);
    }

    /// <summary>Turns a limb's end (the hand, the foot) towards a world rotation this update.</summary>
    public void SetReachRotation(Limb limb, Quaternion rotation, float weight)
    {
        ref var goal = ref goals[(int)limb];
        goal.rotation = rotation;
        goal.turnWeight = Math.Clamp(weight, 0, 1);
    }

    /// <summary>Gives a limb's end a new rotation to turn towards this update, as strongly as it was already asked to.</summary>
    public void SetReachRotation(Limb limb, Quaternion rotation) => goals[(int)limb].rotation = rotation;

    /// <summary>Moves the play on by seconds of time, poses the figure and fires what was passed.</summary>
    public void Advance(float seconds)
    {
        if (joints.Length == 0)
            Bind();
        if (current is null || now is null || before is null)
            return;
        var step = seconds * speed;
        var startTime = time;
        time += step * current.speed;
        if (previous is not null)
        {
            previousTime += step * previous.speed;
            fadeElapsed += MathF.Abs(step);
            if (fadeElapsed >= fadeLength)
                previous = null;
        }
        var played = current;
        Fire(played, startTime, time);
        if (current == played)
            FollowTransitions();

        SampleInto(now, current, time);
        if (previous is not null)
            SampleInto(before, previous, previousTime);
        var blend = previous is null ? 1 : Math.Clamp(fadeElapsed / fadeLength, 0, 1);
        for (var i = 0; i < joints.Length; i++)
        {
            var rotation = previous is null
                ? now.rotations[i]
                : Quaternion.Slerp(before.rotations[i], now.rotations[i], blend);
            var position = previous is null
                ? now.positions[i]
                : Vector3.Lerp(before.positions[i], now.positions[i], blend);
            joints[i].SetLocalPose(position, rotation);
        }
        Array.Clear(goals);
        ReachPass?.Invoke(this);
        Reach();
    }

    void SampleInto(Pose pose, AnimatorState state, float at)
    {
        pose.CopyFrom(restRotations, restPositions);
        var length = state.motion.Length;
        var local = state.motion.Loop ? ((at % length) + length) % length : Math.Clamp(at, 0, length);
        state.motion.Sample(local, pose);
    }

    void Fire(AnimatorState state, float from, float to)
    {
        if (state.events.Count == 0 || to <= from)
            return;
        var length = state.motion.Length;
        var a = from / length;
        var b = to / length;
        if (!state.motion.Loop)
        {
            a = MathF.Min(a, 1);
            b = MathF.Min(b, 1);
        }
        // Each whole play passed counts its events once.
        for (var play = MathF.Floor(a); play <= MathF.Floor(b); play++)
            foreach (var (at, method) in state.events)
            {
                var when = play + at;
                if (when > a && when <= b || (from == 0 && at == 0 && play == 0))
                {
                    SendMessage(method);
                    EventFired?.Invoke(method);
                }
            }
    }

    void FollowTransitions()
    {
        foreach (var transition in transitions)
        {
            if (transition.From != "*" && transition.From != current!.Name)
                continue;
            if (transition.To == current!.Name)
                continue;
            if (transition.trigger is { } trigger && !triggers.Contains(trigger))
                continue;
            if (transition.exitTime >= 0 && NormalizedTime < transition.exitTime)
                continue;
            if (!transition.bools.TrueForAll(b => GetBool(b.name) == b.value))
                continue;
            if (!transition.floats.TrueForAll(f => f.test(GetFloat(f.name))))
                continue;
            if (transition.trigger is { } used)
                triggers.Remove(used);
            CrossFade(transition.To, transition.fade);
            return;
        }
    }

    void Reach()
    {
        for (var i = 0; i < goals.Length; i++)
        {
            var (target, weight, rotation, turnWeight) = goals[i];
            if (weight <= 0 && turnWeight <= 0)
                continue;
            var (upper, middle, end) = limbs[i];
            if (
                !index.TryGetValue(upper, out var u)
                || !index.TryGetValue(middle, out var m)
                || !index.TryGetValue(end, out var e)
            )
                continue;
            // Knees bend forwards, elbows down and a little back.
            var hint = i >= (int)Limb.LeftFoot ? transform.Forward : -transform.Up - 0.3f * transform.Forward;
            LimbReach.Solve(joints[u], joints[m], joints[e], target, hint, weight);
            if (turnWeight > 0)
                joints[e].Rotation = Quaternion.Slerp(joints[e].Rotation, rotation, turnWeight);
        }
    }

    /// <summary>Finds the joints under the object and notes their rest pose.</summary>
    public void Bind()
    {
        index = [];
        var found = new List<Transform>();
        Collect(transform, found);
        joints = [.. found];
        restRotations = new Quaternion[joints.Length];
        restPositions = new Vector3[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            restRotations[i] = joints[i].LocalRotation;
            restPositions[i] = joints[i].LocalPosition;
        }
        now = new Pose(index, joints.Length);
        before = new Pose(index, joints.Length);
    }

    void Collect(Transform here, List<Transform> into)
    {
        for (var i = 0; i < here.childCount; i++)
        {
            var child = here.GetChild(i);
            if (index.TryAdd(child.sceneObject.name, into.Count))
                into.Add(child);
            Collect(child, into);
        }
    }
}
