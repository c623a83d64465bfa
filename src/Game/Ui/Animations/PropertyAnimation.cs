namespace Kerbside.Game;

/// <summary>
/// The one piece of code behind the small property tweens that start with their object: a loop from a start to an
/// end value on real time, restarted by StartTween and stopped by EndTween.
/// </summary>
public abstract class PropertyAnimation<TValue> : Component
{
    /// <summary>Seconds before the first loop.</summary>
    public float delay;

    /// <summary>Seconds of one loop.</summary>
    public float duration = 1;
    public TValue startValue = default!;
    public TValue endValue = default!;
    public Ease easeType = Ease.Linear;

    /// <summary>-1 loops without end.</summary>
    public int loopCount = -1;
    public LoopStyle loopType = LoopStyle.Restart;

    /// <summary>What the tweens are killed by: the animated target, or this component for values it holds.</summary>
    protected abstract object? Key { get; }

    protected virtual bool KillWhenDestroyed => true;

    protected abstract void SetStart();

    protected abstract Tween Begin();

    protected override void OnStart() => StartTween();

    protected override void OnDestroy()
    {
        if (KillWhenDestroyed)
            EndTween();
    }

    public void StartTween()
    {
        EndTween();
        SetStart();
        Begin().Loops(loopCount, loopType).RealTime().Ease(easeType).Delay(delay);
    }

    public void EndTween()
    {
        if (Key is { } key)
            Tweens.Kill(key);
    }
}

/// <summary>Moves a UI rectangle's anchored position in a loop.</summary>
public sealed class AnchorPositionAnimation : PropertyAnimation<Vector3>
{
    public UiRect? item;

    protected override object? Key => item;

    protected override void SetStart()
    {
        if (item.Exists())
            item.AnchoredPosition3D = startValue;
    }

    protected override Tween Begin() =>
        item.Exists()
            ? Tweens
                .Value(() => item!.AnchoredPosition3D, v => item!.AnchoredPosition3D = v, endValue, duration)
                .Target(item)
            : default;
}

/// <summary>Turns a UI rectangle's local Euler angles in a loop.</summary>
public sealed class RotationAnimation : PropertyAnimation<Vector3>
{
    public UiRect? item;

    /// <summary>0 the shortest way; otherwise the angles move as numbers, so that turns beyond 360 count.</summary>
    public int rotateMode;

    protected override object? Key => item?.transform;

    protected override void SetStart()
    {
        if (item.Exists())
            item.transform.LocalEulerAngles = startValue;
    }

    protected override Tween Begin() =>
        !item.Exists() ? default
        : rotateMode == 0 ? Tweens.RotateLocal(item!.transform, endValue, duration)
        : Tweens.Spin(item!.transform, endValue, duration);
}

/// <summary>Scales a UI rectangle in a loop.</summary>
public sealed class ScaleAnimation : PropertyAnimation<Vector3>
{
    public UiRect? item;

    protected override object? Key => item?.transform;

    protected override void SetStart()
    {
        if (item.Exists())
            item.transform.LocalScale = startValue;
    }

    protected override Tween Begin() => item.Exists() ? Tweens.Scale(item!.transform, endValue, duration) : default;
}

/// <summary>Colours a UI graphic from a gradient, walking along it in a loop.</summary>
public sealed class ColorAniamtion : PropertyAnimation<float>
{
    public Graphic? item;
    public float currentValue;
    public Gradient colorGradient = Gradient.Between(Color.White, Color.White);

    protected override object? Key => this;

    protected override bool KillWhenDestroyed => false;

    protected override void SetStart()
    {
        currentValue = startValue;
        Refresh();
    }

    protected override Tween Begin() =>
        Tweens
            .Value(() => currentValue, v => (currentValue, _) = (v, Refresh()), endValue, duration)
            .Id(this)
            .Target(this);

    bool Refresh()
    {
        if (item.Exists())
            item.color = colorGradient.Evaluate(currentValue);
        return true;
    }
}

/// <summary>Types a text out, a character at a time, in a loop.</summary>
public sealed class TextAnimation : PropertyAnimation<float>
{
    public Text? item;
    public string tipInfo = "";
    public float currentLength;

    protected override object? Key => this;

    protected override void SetStart()
    {
        currentLength = startValue;
        Refresh();
    }

    protected override Tween Begin() =>
        Tweens
            .Value(() => currentLength, v => (currentLength, _) = (v, Refresh()), endValue, duration)
            .Id(this)
            .Target(this);

    bool Refresh()
    {
        if (item.Exists())
            item.text = tipInfo[..Math.Clamp((int)currentLength, 0, tipInfo.Length)];
        return true;
    }
}
