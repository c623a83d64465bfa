namespace Kerbside.Game;

/// <summary>
/// Pulls one limb of an animated figure onto a point held by a target, a hand onto a steering wheel's rim: each time
/// the component is enabled the pull blends in from nothing over half a second, and the limb's end turns with the
/// target as strongly as its figure already turns it.
/// </summary>
public sealed class SetIKPosition : Component
{
    public Transform? target;

    public FigureAnimator? animator;

    public Limb type = Limb.RightHand;

    /// <summary>The point reached for, in the target's own space.</summary>
    public Vector3 offset;

    /// <summary>How strongly the limb is pulled now, from 0 to 1.</summary>
    public float weight;

    /// <summary>The point last reached for, in world space.</summary>
    public Vector3 pos;

    /// <summary>The figure whose reach pass this listens to.</summary>
    FigureAnimator? heard;

    protected override void OnEnable()
    {
        weight = 0;
        animator ??= Get<FigureAnimator>();
        heard = animator;
        if (heard is not null)
            heard.ReachPass += Reach;
    }

    protected override void OnDisable()
    {
        if (heard is not null)
            heard.ReachPass -= Reach;
        heard = null;
    }

    void Reach(FigureAnimator figure)
    {
        if (target is null)
            return;
        pos = target.TransformPoint(offset);
        weight = Safe.MoveTowards(weight, 1, 2 * Time.Delta);
        figure.SetReachGoal(type, pos, weight);
        figure.SetReachRotation(type, target.Rotation);
    }
}
